"""Drawing kit for the human figures: a piece collects inked, toned shapes in its own space (SVG
coordinates, y down, the pivot at 0 0) and writes itself as one sprite source.

Every filled shape is drawn three times: its base colour, a tone overlay (light from the upper left,
shade to the lower right) and the warm ink outline. Points are nudged a little by a random source
seeded with the piece's name, so curves wobble like a hand-inked line but come out the same on
every run.
"""
import contextlib
import math
import random

INK = "#241710"


def f(v):
    s = "%.1f" % v
    return "0" if s in ("-0.0", "0.0") else (s[:-2] if s.endswith(".0") else s)


def mix(a, b, t):
    """Blends two #rrggbb colours; t = 0 gives a."""
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join("%02x" % round(x + (y - x) * t) for x, y in zip(ca, cb))


def dark(c, t=0.35):
    return mix(c, "#1a0e08", t)


def light(c, t=0.3):
    return mix(c, "#fff4dc", t)


def sharp(x, y):
    """A corner point: the curve comes into it and leaves it without rounding."""
    return (x, y, True)


def _xy(p):
    return p[0], p[1]


def smooth_path(points, closed=True, tension=1.0):
    """A Catmull-Rom curve through the points as cubic Beziers; corner points stay sharp."""
    n = len(points)
    if n < 2:
        return ""
    pts = [_xy(p) for p in points]
    corner = [len(p) > 2 and p[2] for p in points]
    d = ["M%s %s" % (f(pts[0][0]), f(pts[0][1]))]
    segs = n if closed else n - 1
    for i in range(segs):
        i1, i2 = i, (i + 1) % n
        i0 = (i - 1) % n if closed else max(i - 1, 0)
        i3 = (i + 2) % n if closed else min(i + 2, n - 1)
        p0, p1, p2, p3 = pts[i0], pts[i1], pts[i2], pts[i3]
        k = tension / 6.0
        c1 = p1 if corner[i1] else (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
        c2 = p2 if corner[i2] else (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
        d.append("C%s %s %s %s %s %s" % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1])))
    if closed:
        d.append("Z")
    return " ".join(d)


def ellipse_pts(cx, cy, rx, ry, n=10, start=0.0):
    return [(cx + rx * math.cos(start + 2 * math.pi * i / n), cy + ry * math.sin(start + 2 * math.pi * i / n)) for i in range(n)]


def limb_pts(a, b, wa, wb, cap_a=True, cap_b=True, bulge=0.0):
    """Outline of a tapered limb from a to b, width wa at a and wb at b, with round ends."""
    ax, ay = a
    bx, by = b
    dx, dy = bx - ax, by - ay
    ln = math.hypot(dx, dy) or 1.0
    ux, uy = dx / ln, dy / ln
    nx, ny = -uy, ux
    ha, hb = wa / 2, wb / 2
    hm = (ha + hb) / 2 + bulge
    mx, my = (ax + bx) / 2, (ay + by) / 2
    pts = []
    pts.append((ax + nx * ha, ay + ny * ha))
    pts.append((mx + nx * hm, my + ny * hm))
    pts.append((bx + nx * hb, by + ny * hb))
    if cap_b:
        pts.append((bx + ux * hb * 0.95, by + uy * hb * 0.95))
    pts.append((bx - nx * hb, by - ny * hb))
    pts.append((mx - nx * hm, my - ny * hm))
    pts.append((ax - nx * ha, ay - ny * ha))
    if cap_a:
        pts.append((ax - ux * ha * 0.95, ay - uy * ha * 0.95))
    return pts


def along(a, b, t, off=0.0):
    """The point t of the way from a to b, moved off units to the left of the direction."""
    ax, ay = a
    bx, by = b
    dx, dy = bx - ax, by - ay
    ln = math.hypot(dx, dy) or 1.0
    return (ax + dx * t - dy / ln * off, ay + dy * t + dx / ln * off)


class Piece:
    """One sprite source: shapes in the piece's own space, pivot at the origin."""

    def __init__(self, name, jitter=0.5):
        self.name = name
        self.id = name.replace("/", "-")
        self.rng = random.Random(name)
        self.jitter = jitter
        self.items = []
        self.defs = []
        self.box = [1e9, 1e9, -1e9, -1e9]
        self.scale = None  # (cx, cy, s) while drawing in a scaled space

    @contextlib.contextmanager
    def scaled(self, cx, cy, s):
        """Draws what follows grown by s about (cx, cy); the outline keeps its width."""
        if self.scale:  # already inside: keep the outer scale, do not grow twice
            yield
            return
        self.scale = (cx, cy, s)
        try:
            yield
        finally:
            self.scale = None

    def _map(self, x, y):
        if not self.scale:
            return x, y
        cx, cy, s = self.scale
        return cx + (x - cx) * s, cy + (y - cy) * s

    def _grow(self, pts, pad):
        for p in pts:
            x, y = _xy(p)
            self.box[0] = min(self.box[0], x - pad)
            self.box[1] = min(self.box[1], y - pad)
            self.box[2] = max(self.box[2], x + pad)
            self.box[3] = max(self.box[3], y + pad)

    def _wobble(self, pts, amount):
        j = self.jitter if amount is None else amount
        out = []
        for p in pts:
            x, y = self._map(*_xy(p))
            q = (x + self.rng.uniform(-j, j), y + self.rng.uniform(-j, j))
            out.append(q + ((True,) if len(p) > 2 and p[2] else ()))
        return out

    def shape(self, pts, fill, tone=True, stroke=2.5, jitter=None, opacity=None, ink=INK, closed=True):
        pts = self._wobble(pts, jitter)
        d = smooth_path(pts, closed)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        out = ['<path d="%s" fill="%s"%s/>' % (d, fill, op)]
        if tone:
            out.append('<path d="%s" fill="url(#%s-%s)"%s/>' % (d, self.id, "tone" if tone is True else tone, op))
        if stroke:
            out.append('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"/>' % (d, ink, f(stroke)))
        self.items.append("".join(out))
        self._grow(pts, (stroke or 0) / 2 + 2.5)
        return d

    def blob(self, cx, cy, rx, ry, fill, n=9, **kw):
        return self.shape(ellipse_pts(cx, cy, rx, ry, n, self.rng.uniform(0, 1)), fill, **kw)

    def line(self, pts, color=INK, width=1.5, jitter=None, opacity=None, closed=False, cap="round"):
        pts = self._wobble(pts, jitter)
        d = smooth_path(pts, closed)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        self.items.append('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="%s"%s/>' % (d, color, f(width), cap, op))
        self._grow(pts, width / 2 + 2)

    def flat(self, pts, fill, opacity=None, jitter=None):
        """A filled shape with no outline or tone: a painted mark, a shadow, a glint."""
        self.shape(pts, fill, tone=False, stroke=0, jitter=jitter, opacity=opacity)

    def dot(self, x, y, r, fill, opacity=None):
        x, y = self._map(x, y)
        r = r * (self.scale[2] if self.scale else 1)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        self.items.append('<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (f(x), f(y), f(r), fill, op))
        self._grow([(x, y)], r + 1)

    def raw(self, text, pts=(), pad=2):
        self.items.append(text)
        self._grow(pts, pad)

    def svg(self):
        x0, y0, x1, y1 = [round(v) for v in self.box]
        x0, y0 = min(x0, -2), min(y0, -2)
        x1, y1 = max(x1, 2), max(y1, 2)
        i = self.id
        defs = [
            # Light from the upper left: a band of warm light, the middle left as painted, a cold shade below right.
            '<linearGradient id="%s-tone" x1="0.1" y1="0" x2="0.75" y2="1">'
            '<stop offset="0" stop-color="#fff3d6" stop-opacity="0.38"/><stop offset="0.3" stop-color="#fff3d6" stop-opacity="0.06"/>'
            '<stop offset="0.55" stop-color="#140a10" stop-opacity="0"/><stop offset="0.72" stop-color="#140a10" stop-opacity="0.3"/>'
            '<stop offset="1" stop-color="#140a10" stop-opacity="0.5"/></linearGradient>' % i,
            # For metal: a sharper glint and a deeper shade.
            '<linearGradient id="%s-metal" x1="0.15" y1="0" x2="0.7" y2="1">'
            '<stop offset="0" stop-color="#ffffff" stop-opacity="0.6"/><stop offset="0.28" stop-color="#ffffff" stop-opacity="0.12"/>'
            '<stop offset="0.45" stop-color="#0a0a14" stop-opacity="0.05"/><stop offset="0.62" stop-color="#0a0a14" stop-opacity="0.45"/>'
            '<stop offset="1" stop-color="#0a0a14" stop-opacity="0.2"/></linearGradient>' % i,
            # For a glow painted on: bright in the middle, gone at the rim.
            '<radialGradient id="%s-glow"><stop offset="0" stop-color="#ffffff" stop-opacity="0.9"/>'
            '<stop offset="0.4" stop-color="#ffffff" stop-opacity="0.35"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient>' % i,
            # Cloth and skin: fine grain times broad stains, both around 1 so the colours keep their value.
            '<filter id="%s-tex" x="-0.08" y="-0.08" width="1.16" height="1.16">'
            '<feTurbulence type="fractalNoise" baseFrequency="0.9" numOctaves="2" seed="%d" result="fine"/>'
            '<feColorMatrix in="fine" type="matrix" values="0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0 0 0 0 1" result="fineg"/>'
            '<feComposite in="SourceGraphic" in2="fineg" operator="arithmetic" k1="0.45" k2="0.78" k3="0" k4="0" result="a"/>'
            '<feTurbulence type="fractalNoise" baseFrequency="0.06" numOctaves="3" seed="%d" result="broad"/>'
            '<feColorMatrix in="broad" type="matrix" values="0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0 0 0 0 1" result="broadg"/>'
            '<feComposite in="a" in2="broadg" operator="arithmetic" k1="0.5" k2="0.76" k3="0" k4="0" result="b"/>'
            '<feComposite in="b" in2="SourceGraphic" operator="in"/></filter>' % (i, self.rng.randint(1, 99), self.rng.randint(1, 99)),
        ] + self.defs
        return (
            '<svg xmlns="http://www.w3.org/2000/svg" viewBox="%d %d %d %d" data-pivot="0 0">\n'
            "<defs>%s</defs>\n"
            '<g filter="url(#%s-tex)">\n%s\n</g>\n</svg>\n'
        ) % (x0, y0, x1 - x0, y1 - y0, "".join(defs), i, "\n".join(self.items))

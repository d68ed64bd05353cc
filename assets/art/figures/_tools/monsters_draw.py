"""Drawing helpers for the monster, undead, witch and structure figures.

A piece is authored in SVG units with its pivot at (0, 0) and y pointing down; the viewBox is fitted
around what was drawn. Shapes are smooth closed curves through a list of points (a point given as
(x, y, 'c') is a corner), each drawn as a base colour, the shared light-from-the-upper-left tone and
a warm ink outline, so every piece gets its three tones the same way.
"""
import math
import os
import random

INK = "#241710"
ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))

# Where the rig joins the pieces, in a piece's own units (y down, from its pivot). The near upper arm
# hangs from the shoulder to the elbow, the far one likewise, and the far forearm reaches the wrist.
NEAR_ELBOW = (-16.7, 42.5)
FAR_ELBOW = (10.3, 32.8)
WRIST = (26.3, 13.2)
# The near forearm is ours to shape: forward and down, its hand at the end.
NEAR_HAND = (29.0, 15.0)
# The shoulders seen from the torso's centre.
NEAR_SHOULDER = (-27.8, -3.0)
FAR_SHOULDER = (27.0, -14.2)

DEFS = """<defs>
<linearGradient id="tone" x1="0.15" y1="0" x2="0.85" y2="1">
<stop offset="0" stop-color="#fff6e0" stop-opacity="0.45"/><stop offset="0.36" stop-color="#fff6e0" stop-opacity="0"/>
<stop offset="0.56" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.55"/>
</linearGradient>
<radialGradient id="glowdot"><stop offset="0" stop-color="#fff3c0"/><stop offset="0.35" stop-color="{glow}"/><stop offset="1" stop-color="{glow}" stop-opacity="0"/></radialGradient>
<filter id="fgrain" x="-0.1" y="-0.1" width="1.2" height="1.2">
<feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="{seed}" result="noise"/>
<feColorMatrix in="noise" type="matrix" values="0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0 0 0 0 1" result="grey"/>
<feComposite in="SourceGraphic" in2="grey" operator="arithmetic" k1="0.55" k2="0.72" k3="0" k4="0" result="mixed"/>
<feComposite in="mixed" in2="SourceGraphic" operator="in"/>
</filter>
<filter id="fmottle" x="-0.1" y="-0.1" width="1.2" height="1.2">
<feTurbulence type="fractalNoise" baseFrequency="0.06" numOctaves="3" seed="{seed}" result="noise"/>
<feColorMatrix in="noise" type="matrix" values="0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0.33 0.33 0.33 0 0  0 0 0 0 1" result="grey"/>
<feComposite in="SourceGraphic" in2="grey" operator="arithmetic" k1="0.7" k2="0.62" k3="0" k4="0" result="mixed"/>
<feComposite in="mixed" in2="SourceGraphic" operator="in"/>
</filter>
<filter id="fglow" x="-0.6" y="-0.6" width="2.2" height="2.2"><feGaussianBlur stdDeviation="{blur}"/></filter>
<filter id="fshadow" x="-0.3" y="-0.5" width="1.6" height="2"><feGaussianBlur stdDeviation="3"/></filter>
</defs>"""


def f(v):
    s = "%.1f" % v
    return "0" if s in ("-0.0", "0.0") else (s[:-2] if s.endswith(".0") else s)


def rot(p, deg, about=(0, 0)):
    a = math.radians(deg)
    x, y = p[0] - about[0], p[1] - about[1]
    return (about[0] + x * math.cos(a) - y * math.sin(a), about[1] + x * math.sin(a) + y * math.cos(a))


def mirror_x(pts):
    return [(-p[0], p[1]) + tuple(p[2:]) for p in pts]


def shift(pts, dx, dy):
    return [(p[0] + dx, p[1] + dy) + tuple(p[2:]) for p in pts]


def scale(pts, sx, sy=None, about=(0, 0)):
    sy = sx if sy is None else sy
    return [(about[0] + (p[0] - about[0]) * sx, about[1] + (p[1] - about[1]) * sy) + tuple(p[2:]) for p in pts]


def capsule(a, b, ra, rb, n=5):
    """The outline of a limb from a to b, ra wide at a and rb at b, with rounded ends."""
    ang = math.atan2(b[1] - a[1], b[0] - a[0])
    pts = []
    for i in range(n + 1):
        t = ang - math.pi / 2 - math.pi * i / n
        pts.append((a[0] + ra * math.cos(t), a[1] + ra * math.sin(t)))
    for i in range(n + 1):
        t = ang + math.pi / 2 - math.pi * i / n
        pts.append((b[0] + rb * math.cos(t), b[1] + rb * math.sin(t)))
    return pts


def ring(c, rx, ry=None, n=10, start=0):
    ry = rx if ry is None else ry
    return [(c[0] + rx * math.cos(start + 2 * math.pi * i / n), c[1] + ry * math.sin(start + 2 * math.pi * i / n)) for i in range(n)]


class Piece:
    def __init__(self, seed=1, jitter=0.45, glow="#ff9a3a", blur=1.6):
        self.els = []
        self.bb = [1e9, 1e9, -1e9, -1e9]
        self.rnd = random.Random(seed)
        self.seed = seed
        self.jitter = jitter
        self.glow = glow
        self.blur = blur
        self.stack = []

    # --- bounds -------------------------------------------------------------------------------
    def grow(self, pts, pad=0.0):
        for p in pts:
            self.bb[0] = min(self.bb[0], p[0] - pad)
            self.bb[1] = min(self.bb[1], p[1] - pad)
            self.bb[2] = max(self.bb[2], p[0] + pad)
            self.bb[3] = max(self.bb[3], p[1] + pad)

    # --- paths --------------------------------------------------------------------------------
    def path(self, pts, closed=True, jitter=None):
        """A smooth curve through the points; corners keep their point as both handles."""
        j = self.jitter if jitter is None else jitter
        q = [(p[0] + self.rnd.uniform(-j, j), p[1] + self.rnd.uniform(-j, j), len(p) > 2 and p[2] == "c") for p in pts]
        n = len(q)
        self.grow(q)
        if n < 2:
            return ""
        d = "M%s %s" % (f(q[0][0]), f(q[0][1]))
        segs = n if closed else n - 1
        for i in range(segs):
            p0 = q[(i - 1) % n] if (closed or i > 0) else q[0]
            p1 = q[i]
            p2 = q[(i + 1) % n]
            p3 = q[(i + 2) % n] if (closed or i + 2 < n) else p2
            k = 1 / 6
            c1 = p1 if p1[2] else (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
            c2 = p2 if p2[2] else (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
            # a cubic stays inside its handles, so growing by them keeps every curve inside the viewBox
            self.grow([c1, c2])
            d += " C%s %s %s %s %s %s" % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
        return d + (" Z" if closed else "")

    # --- drawing ------------------------------------------------------------------------------
    def shape(self, pts, fill, ink=2.5, tone=True, opacity=None, jitter=None, texture="fgrain"):
        d = self.path(pts, True, jitter)
        op = "" if opacity is None else ' opacity="%s"' % opacity
        tex = "" if texture is None else ' filter="url(#%s)"' % texture
        self.els.append('<path d="%s" fill="%s"%s%s/>' % (d, fill, op, tex))
        if tone:
            self.els.append('<path d="%s" fill="url(#tone)"%s/>' % (d, op))
        if ink:
            self.els.append('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"%s/>' % (d, INK, ink, op))
        self.grow(pts, ink)
        return d

    def flat(self, pts, fill, opacity=None, jitter=None):
        """A shape with no outline and no tone: a shadow, a highlight or a stain."""
        return self.shape(pts, fill, ink=0, tone=False, opacity=opacity, jitter=jitter, texture=None)

    def line(self, pts, color=INK, w=1.6, opacity=None, closed=False, jitter=None):
        d = self.path(pts, closed, jitter)
        op = "" if opacity is None else ' opacity="%s"' % opacity
        self.els.append('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"%s/>' % (d, color, w, op))
        self.grow(pts, w)

    def dot(self, c, r, fill, ink=0):
        s = ' stroke="%s" stroke-width="%s"' % (INK, ink) if ink else ""
        self.els.append('<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (f(c[0]), f(c[1]), f(r), fill, s))
        self.grow([c], r + ink)

    def glow_eye(self, c, r=2.2, color=None):
        """A glowing eye: a soft halo and a hot core, readable at play size."""
        color = color or self.glow
        self.els.append('<circle cx="%s" cy="%s" r="%s" fill="%s" opacity="0.8" filter="url(#fglow)"/>' % (f(c[0]), f(c[1]), f(r * 2.2), color))
        self.els.append('<circle cx="%s" cy="%s" r="%s" fill="url(#glowdot)"/>' % (f(c[0]), f(c[1]), f(r * 1.3)))
        self.els.append('<circle cx="%s" cy="%s" r="%s" fill="#fff6d0"/>' % (f(c[0]), f(c[1]), f(r * 0.45)))
        self.grow([c], r * 3)

    def halo(self, pts, color, opacity=0.6):
        d = self.path(pts, True, 0)
        self.els.append('<path d="%s" fill="%s" opacity="%s" filter="url(#fglow)"/>' % (d, color, opacity))
        self.grow(pts, self.blur * 3)

    def shadow(self, c, rx, ry, opacity=0.55):
        self.els.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#0a0604" opacity="%s" filter="url(#fshadow)"/>' % (f(c[0]), f(c[1]), f(rx), f(ry), opacity))
        self.grow([(c[0] - rx, c[1] - ry), (c[0] + rx, c[1] + ry)], 8)

    def raw(self, el, pts=()):
        self.els.append(el)
        self.grow(pts)

    def begin(self, attrs):
        self.els.append("<g %s>" % attrs)

    def end(self):
        self.els.append("</g>")

    # --- output -------------------------------------------------------------------------------
    def svg(self, pivot=(0, 0), margin=3, box=None):
        x0, y0, x1, y1 = box if box else (self.bb[0] - margin, self.bb[1] - margin, self.bb[2] + margin, self.bb[3] + margin)
        x0, y0 = math.floor(x0), math.floor(y0)
        w, h = math.ceil(x1 - x0), math.ceil(y1 - y0)
        head = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="%d %d %d %d" data-pivot="%s %s">' % (x0, y0, w, h, f(pivot[0]), f(pivot[1]))
        body = "\n".join(self.els)
        defs = DEFS.replace("{glow}", self.glow).replace("{seed}", str(self.seed % 97 + 1)).replace("{blur}", str(self.blur))
        return "%s\n%s\n%s\n</svg>\n" % (head, defs, body)

    def save(self, name, **kw):
        path = os.path.join(ART, name + ".svg")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w") as out:
            out.write(self.svg(**kw))
        return path


def taper(spine, w0, w1=0.0):
    """The outline of a horn, a tail or a tongue along a spine of points, w0 wide at its root and w1 at its tip."""
    n = len(spine)
    left, right = [], []
    for i, (x, y) in enumerate(spine):
        a = spine[max(i - 1, 0)]
        b = spine[min(i + 1, n - 1)]
        dx, dy = b[0] - a[0], b[1] - a[1]
        d = math.hypot(dx, dy) or 1
        nx, ny = -dy / d, dx / d
        w = (w0 + (w1 - w0) * i / (n - 1)) / 2
        left.append((x + nx * w, y + ny * w))
        right.append((x - nx * w, y - ny * w))
    tip = spine[-1]
    return left + ([(tip[0], tip[1], "c")] if w1 == 0 else []) + right[::-1]

"""Drawing helpers for the hero figures: paths written in game units (y up) become SVG (y down),
with a small wobble so that edges look inked by hand, and every shape gets its three tones
(base fill with grain, a light-to-shade overlay from the upper left, a warm dark outline).
"""
import math

INK = "#241710"


def wobble(x, y, amount):
    """A repeatable nudge for a point: the same point always moves the same way, so shared
    corners of two shapes stay joined."""
    if amount == 0:
        return x, y
    h = math.sin(x * 12.9898 + y * 78.233) * 43758.5453
    k = math.sin(x * 39.3467 + y * 11.135) * 24634.6345
    return x + (h - math.floor(h) - 0.5) * 2 * amount, y + (k - math.floor(k) - 0.5) * 2 * amount


class Canvas:
    """Collects the shapes of one piece and the extent they cover."""

    def __init__(self, wobble_amount=0.6):
        self.parts = []
        self.minx = self.miny = 1e9
        self.maxx = self.maxy = -1e9
        self.amount = wobble_amount

    def _see(self, x, y, pad):
        self.minx = min(self.minx, x - pad)
        self.maxx = max(self.maxx, x + pad)
        self.miny = min(self.miny, y - pad)
        self.maxy = max(self.maxy, y + pad)

    def path(self, s, pad=2.0, amount=None):
        """Game-unit path "M x y C ... Z" (absolute M L C Q Z only) to SVG path data. Small shapes
        wobble less, so an eye stays an eye."""
        amount = self.amount if amount is None else amount
        toks = s.replace(",", " ").split()
        items = []
        i = 0
        while i < len(toks):
            t = toks[i]
            if t.isalpha():
                items.append(t)
                i += 1
                continue
            items.append((float(t), float(toks[i + 1])))
            i += 2
        pts = [p for p in items if isinstance(p, tuple)]
        size = max(max(p[0] for p in pts) - min(p[0] for p in pts), max(p[1] for p in pts) - min(p[1] for p in pts))
        amount = min(amount, size * 0.04)
        out = []
        for p in items:
            if isinstance(p, str):
                out.append(p)
                continue
            x, y = wobble(p[0], p[1], amount)
            self._see(x, -y, pad)
            out.append("%s %s" % (fmt(x), fmt(-y)))
        return " ".join(out)

    def add(self, svg):
        self.parts.append(svg)

    def shape(self, s, fill, ink=2.5, tone="hx-tone", grain=True, opacity=None, amount=None):
        d = self.path(s, pad=ink / 2 + 1, amount=amount)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        g = ' filter="url(#grain)"' if grain else ""
        self.add('<path d="%s" fill="%s"%s%s/>' % (d, fill, g, op))
        if tone:
            self.add('<path d="%s" fill="url(#%s)"%s/>' % (d, tone, op))
        if ink:
            self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"%s/>'
                     % (d, INK, fmt(ink), op))

    def flat(self, s, fill, opacity=None, amount=None):
        """A fill with no outline: shade patches, highlights, glows."""
        d = self.path(s, pad=1, amount=amount)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        self.add('<path d="%s" fill="%s"%s/>' % (d, fill, op))

    def line(self, s, color=INK, width=1.6, opacity=None, amount=None):
        d = self.path(s, pad=width, amount=amount)
        op = ' opacity="%s"' % opacity if opacity is not None else ""
        self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"%s/>'
                 % (d, color, fmt(width), op))

    def svg(self, pivot=(0.0, 0.0)):
        """The whole piece; pivot in game units of the piece's own frame."""
        px, py = pivot[0], -pivot[1]
        self._see(px, py, 1)
        x0, y0 = math.floor(self.minx), math.floor(self.miny)
        w, h = math.ceil(self.maxx) - x0, math.ceil(self.maxy) - y0
        return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="%d %d %d %d" data-pivot="%s %s">\n%s\n%s\n</svg>\n'
                % (x0, y0, w, h, fmt(px), fmt(py), DEFS, "\n".join(self.parts)))


def fmt(v):
    s = "%.2f" % v
    s = s.rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


DEFS = """<defs>
  <linearGradient id="hx-tone" x1="0.1" y1="0" x2="0.9" y2="1">
    <stop offset="0" stop-color="#fff6e0" stop-opacity="0.45"/><stop offset="0.36" stop-color="#fff6e0" stop-opacity="0"/>
    <stop offset="0.56" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.55"/>
  </linearGradient>
  <linearGradient id="hx-tone-limb" x1="0" y1="0" x2="1" y2="0">
    <stop offset="0" stop-color="#0a0604" stop-opacity="0.35"/><stop offset="0.45" stop-color="#fff6e0" stop-opacity="0.18"/>
    <stop offset="0.7" stop-color="#fff6e0" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.4"/>
  </linearGradient>
  <radialGradient id="hx-glow-green"><stop offset="0" stop-color="#eaffc8"/><stop offset="0.4" stop-color="#9ef06a" stop-opacity="0.9"/><stop offset="1" stop-color="#5ad02a" stop-opacity="0"/></radialGradient>
  <radialGradient id="hx-glow-violet"><stop offset="0" stop-color="#ffffff"/><stop offset="0.35" stop-color="#d9b8ff" stop-opacity="0.95"/><stop offset="1" stop-color="#8a4ae0" stop-opacity="0"/></radialGradient>
  <radialGradient id="hx-orb" cx="0.35" cy="0.3" r="0.75"><stop offset="0" stop-color="#ffffff"/><stop offset="0.35" stop-color="#c8a0ff"/><stop offset="1" stop-color="#5a2a9a"/></radialGradient>
  <radialGradient id="hx-lens" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#e8fbff"/><stop offset="0.4" stop-color="#7fc4dc"/><stop offset="1" stop-color="#2a5a70"/></radialGradient>
  <radialGradient id="hx-gem-red" cx="0.35" cy="0.3" r="0.8"><stop offset="0" stop-color="#ffc0b0"/><stop offset="0.4" stop-color="#d2281e"/><stop offset="1" stop-color="#5a0a0a"/></radialGradient>
</defs>"""


def limb(a, b, wa, wb, bulge=1.0):
    """An outline from a to b (game units), wa wide at a and wb at b, with rounded ends and a
    slight swell a third of the way down."""
    ax, ay = a
    bx, by = b
    dx, dy = bx - ax, by - ay
    L = math.hypot(dx, dy)
    ux, uy = dx / L, dy / L
    nx, ny = -uy, ux  # left normal
    ha, hb = wa / 2, wb / 2
    hm = (ha + hb) / 2 * bulge + 0.4
    mx, my = ax + dx * 0.4, ay + dy * 0.4

    def p(x, y):
        return "%s %s" % (fmt(x), fmt(y))

    k = 0.56
    s = "M " + p(ax + nx * ha, ay + ny * ha)
    s += " C " + p(ax + nx * ha + ux * L * 0.15, ay + ny * ha + uy * L * 0.15) + " " + p(mx + nx * hm - ux * L * 0.15, my + ny * hm - uy * L * 0.15) + " " + p(mx + nx * hm, my + ny * hm)
    s += " C " + p(mx + nx * hm + ux * L * 0.2, my + ny * hm + uy * L * 0.2) + " " + p(bx + nx * hb - ux * L * 0.15, by + ny * hb - uy * L * 0.15) + " " + p(bx + nx * hb, by + ny * hb)
    # round end at b
    s += " C " + p(bx + nx * hb + ux * hb * k * 1.8, by + ny * hb + uy * hb * k * 1.8) + " " + p(bx - nx * hb + ux * hb * k * 1.8, by - ny * hb + uy * hb * k * 1.8) + " " + p(bx - nx * hb, by - ny * hb)
    s += " C " + p(bx - nx * hb - ux * L * 0.15, by - ny * hb - uy * L * 0.15) + " " + p(mx - nx * hm + ux * L * 0.2, my - ny * hm + uy * L * 0.2) + " " + p(mx - nx * hm, my - ny * hm)
    s += " C " + p(mx - nx * hm - ux * L * 0.15, my - ny * hm - uy * L * 0.15) + " " + p(ax - nx * ha + ux * L * 0.15, ay - ny * ha + uy * L * 0.15) + " " + p(ax - nx * ha, ay - ny * ha)
    # round end at a
    s += " C " + p(ax - nx * ha - ux * ha * k * 1.8, ay - ny * ha - uy * ha * k * 1.8) + " " + p(ax + nx * ha - ux * ha * k * 1.8, ay + ny * ha - uy * ha * k * 1.8) + " " + p(ax + nx * ha, ay + ny * ha)
    return s + " Z"


def ellipse(cx, cy, rx, ry):
    k = 0.5523
    return ("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z" % tuple(
        fmt(v) for v in (cx + rx, cy,
                         cx + rx, cy + ry * k, cx + rx * k, cy + ry, cx, cy + ry,
                         cx - rx * k, cy + ry, cx - rx, cy + ry * k, cx - rx, cy,
                         cx - rx, cy - ry * k, cx - rx * k, cy - ry, cx, cy - ry,
                         cx + rx * k, cy - ry, cx + rx, cy - ry * k, cx + rx, cy)))


def band(a, b, w):
    """A straight strip from a to b, w wide (straps, cuffs, shafts)."""
    ax, ay = a
    bx, by = b
    L = math.hypot(bx - ax, by - ay)
    nx, ny = -(by - ay) / L * w / 2, (bx - ax) / L * w / 2
    return "M %s %s L %s %s L %s %s L %s %s Z" % tuple(fmt(v) for v in (ax + nx, ay + ny, bx + nx, by + ny, bx - nx, by - ny, ax - nx, ay - ny))


def along(a, b, t, off=0.0):
    """The point t of the way from a to b, moved off to the left of the line."""
    ax, ay = a
    bx, by = b
    L = math.hypot(bx - ax, by - ay)
    return ax + (bx - ax) * t - (by - ay) / L * off, ay + (by - ay) * t + (bx - ax) / L * off


def poly(points, closed=True):
    s = "M " + " L ".join("%s %s" % (fmt(x), fmt(y)) for x, y in points)
    return s + (" Z" if closed else "")


def shade(hex_color, f):
    """Darken (f < 1) or lighten (f > 1) a colour."""
    r, g, b = int(hex_color[1:3], 16), int(hex_color[3:5], 16), int(hex_color[5:7], 16)
    if f <= 1:
        r, g, b = r * f, g * f, b * f
    else:
        t = f - 1
        r, g, b = r + (255 - r) * t, g + (255 - g) * t, b + (255 - b) * t
    return "#%02x%02x%02x" % (int(max(0, min(255, r))), int(max(0, min(255, g))), int(max(0, min(255, b))))

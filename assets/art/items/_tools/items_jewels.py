"""Gems (by kind: colour and cut; by level: size and facets), and rings (each its own metal, band and stone)."""
import math
from items_draw import *

LIGHT = (-0.6, -0.8)  # towards the light, upper left


def smooth(fn, n):
    return [fn(2 * math.pi * k / n - math.pi / 2) for k in range(n)]


def corners(points, split):
    out = []
    for i, p in enumerate(points):
        q = points[(i + 1) % len(points)]
        for s in range(split):
            t = s / split
            out.append((p[0] + (q[0] - p[0]) * t, p[1] + (q[1] - p[1]) * t))
    return out


# Unit outlines; y down, a width of about 2.
def oval(n):
    return smooth(lambda a: (0.78 * math.cos(a), math.sin(a)), n)


def roundcut(n):
    return smooth(lambda a: (math.cos(a), math.sin(a)), n)


def pear(n):
    def f(a):
        x, y = math.cos(a), math.sin(a)
        return (0.82 * x * (0.55 + 0.45 * (y + 1) / 2), y)
    pts = smooth(f, n)
    pts[0] = (0, -1.15)
    return pts


def heart(n):
    def f(a):
        t = a + math.pi / 2
        x = 16 * math.sin(t) ** 3
        y = -(13 * math.cos(t) - 5 * math.cos(2 * t) - 2 * math.cos(3 * t) - math.cos(4 * t))
        return (x / 16, (y + 2) / 15)
    return smooth(f, n)


def marquise(n):
    return smooth(lambda a: (0.66 * math.cos(a) * abs(math.cos(a)) ** 0.6, math.sin(a)), n)


CUTS = {
    "trillion": lambda lvl: corners([(0, 1.0), (-1.05, -0.75), (1.05, -0.75)], (1, 1, 2, 2, 3)[lvl]),
    "oval": lambda lvl: oval((7, 8, 10, 12, 16)[lvl]),
    "cushion": lambda lvl: corners([(-0.78, -0.9), (0.78, -0.9), (0.9, -0.78), (0.9, 0.78), (0.78, 0.9), (-0.78, 0.9), (-0.9, 0.78), (-0.9, -0.78)], (1, 1, 1, 2, 2)[lvl]),
    "hexagon": lambda lvl: corners([(math.cos(a), 0.92 * math.sin(a)) for a in [math.pi / 3 * k for k in range(6)]], (1, 1, 2, 2, 3)[lvl]),
    "pear": lambda lvl: pear((7, 8, 10, 12, 16)[lvl]),
    "emerald": lambda lvl: corners([(-0.45, -1), (0.45, -1), (0.72, -0.72), (0.72, 0.72), (0.45, 1), (-0.45, 1), (-0.72, 0.72), (-0.72, -0.72)], (1, 1, 1, 2, 2)[lvl]),
    "brilliant": lambda lvl: roundcut((7, 8, 10, 12, 16)[lvl]),
    "marquise": lambda lvl: marquise((6, 8, 10, 12, 16)[lvl]),
    "heart": lambda lvl: heart((9, 10, 12, 14, 18)[lvl]),
    "lozenge": lambda lvl: corners([(0, -1.1), (0.82, 0), (0, 1.1), (-0.82, 0)], (1, 2, 2, 3, 3)[lvl]),
}

# Kind order is id order: rage, wisdom, protection, ward, power, luck, focus, haste, awareness, agility.
GEMS = [
    ("rage", "trillion", "#c81e24"),
    ("wisdom", "oval", "#2346c0"),
    ("protection", "cushion", "#7a4e2a"),
    ("ward", "hexagon", "#159a9a"),
    ("power", "pear", "#7a2ec0"),
    ("luck", "emerald", "#18864a"),
    ("focus", "brilliant", "#e6b818"),
    ("haste", "marquise", "#dfe8ee"),
    ("awareness", "heart", "#e0569a"),
    ("agility", "lozenge", "#ee7418"),
]

RADII = (17, 20, 23, 27, 31)


def facet_shade(col, nx, ny):
    d = nx * LIGHT[0] + ny * LIGHT[1]
    return shade(col, 1 + 0.45 * d) if d > 0 else shade(col, 1 + 0.55 * d)


def gem(cut, col, cx, cy, r, level, ink=2.0, chipped=False, flaw=False, sparkle=False):
    """A cut stone seen from above: a table, facets lit by their slant, an ink outline."""
    pts = [(cx + x * r, cy + y * r) for x, y in CUTS[cut](level)]
    tx, ty = cx - 0.08 * r, cy - 0.1 * r
    table = [(tx + (x - cx) * 0.5, ty + (y - cy) * 0.5) for x, y in pts]
    out = ""
    n = len(pts)
    for i in range(n):
        p, q = pts[i], pts[(i + 1) % n]
        mx, my = (p[0] + q[0]) / 2 - cx, (p[1] + q[1]) / 2 - cy
        ln = math.hypot(mx, my) or 1
        c = facet_shade(col, mx / ln, my / ln)
        out += fill(poly([p, q, table[(i + 1) % n], table[i]]), c)
    out += fill(poly(table), shade(col, 1.22))
    out += fill(poly(table), "url(#shine)", 0.6)
    edges = "".join("M%.1f %.1f L%.1f %.1f " % (pts[i] + table[i]) for i in range(n))
    out += line(edges, shade(col, 0.45), 0.8, 0.7) + line(poly(table), shade(col, 1.4), 0.8, 0.8)
    if flaw:
        out += line("M%.1f %.1f l%.1f %.1f l%.1f %.1f l%.1f %.1f" % (cx + 0.3 * r, cy - 0.55 * r, -0.2 * r, 0.35 * r, 0.25 * r, 0.2 * r, -0.15 * r, 0.4 * r), "#1a1010", 1.1, 0.8)
    outline = poly(pts)
    out += line(outline, INK, ink)
    if chipped:
        # a bite out of the lower right, showing the dull broken stone
        k = n // 3
        a, b = pts[k], pts[(k + 1) % n]
        mx, my = (a[0] + b[0]) / 2, (a[1] + b[1]) / 2
        bite = poly([a, (mx + (cx - mx) * 0.3, my + (cy - my) * 0.3), b])
        out += solid(bite, shade(col, 0.55), 1.4, tone=False)
    if sparkle:
        sx, sy = tx - 0.25 * r, ty - 0.3 * r
        out += star(sx, sy, 0.55 * r) + star(cx + 0.45 * r, cy + 0.35 * r, 0.28 * r)
    return out


def star(x, y, s):
    return el("path", {"d": "M%.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Z" % (
        x, y - s, x, y, x + s, y, x, y, x, y + s, x, y, x - s, y, x, y, x, y - s)}, fill="#ffffff", opacity=0.95)


def gem_pictures():
    for kind, (name, cut, col) in enumerate(GEMS):
        for level in range(5):
            r = RADII[level]
            body = ground(48, 52 + r * 1.05, r * 0.95, 3.5 + r * 0.08, 0.5)
            if level == 4:
                body += el("circle", {"cx": 48, "cy": 48, "r": r * 1.45}, fill="url(#halo)", opacity=0.55)
            body += gem(cut, col, 48, 48, r, level, ink=1.6 + 0.15 * level, chipped=level == 0, flaw=level == 1,
                        sparkle=level >= 3)
            yield "%d" % (400 + 10 * kind + level), svg(body)


# ---------------------------------------------------------------- rings

METALS = [
    ("iron", "#7c828a"), ("copper", "#c06c3a"), ("bronze", "#a8803a"), ("silver", "#c9ced6"), ("gold", "#dcaa34"),
    ("rose gold", "#d8967c"), ("pewter", "#96948a"), ("blackened iron", "#43454c"), ("electrum", "#d9cf8c"),
    ("brass", "#c4963e"),
]

STONES = ["#c81e24", "#2346c0", "#18864a", "#7a2ec0", "#e09a18", "#efe8dc", "#1c1a20", "#159a9a", "#e0569a", "#e6d018"]

CUT_FOR = ["brilliant", "oval", "emerald", "pear", "cushion", "brilliant", "oval", "hexagon", "heart", "lozenge"]


def band(metal, style):
    """The hoop in three-quarter view, hollow in the middle."""
    d = "M48 34 C78 34 82 54 82 62 C82 76 66 88 48 88 C30 88 14 76 14 62 C14 54 18 34 48 34 Z " \
        "M48 46 C30 46 25 55 25 63 C25 72 35 78 48 78 C61 78 71 72 71 63 C71 55 66 46 48 46 Z"
    if style == "thick":
        d = "M48 32 C80 32 85 54 85 62 C85 78 68 90 48 90 C28 90 11 78 11 62 C11 54 16 32 48 32 Z " \
            "M48 48 C32 48 28 56 28 63 C28 70 36 75 48 75 C60 75 68 70 68 63 C68 56 64 48 48 48 Z"
    out = el("path", {"d": d}, fill=metal, fill_rule="evenodd", filter="url(#grain)")
    out += el("path", {"d": d}, fill="url(#tone)", fill_rule="evenodd")
    # the inside of the hoop turns away from the light
    out += line("M28 70 C34 76 62 78 70 68", shade(metal, 0.55), 2.2, 0.8)
    if style == "twisted":
        for i in range(12):
            a = math.pi * (0.05 + 0.9 * i / 11)
            x, y = 48 - 30 * math.cos(a), 62 + 21 * math.sin(a)
            out += line("M%.1f %.1f l3 -5" % (x - 1.5, y + 2.5), shade(metal, 0.55), 1.2)
    elif style == "braided":
        for i in range(11):
            a = math.pi * (0.05 + 0.9 * i / 10)
            x, y = 48 - 30 * math.cos(a), 63 + 20 * math.sin(a)
            out += el("circle", {"cx": "%.1f" % x, "cy": "%.1f" % y, "r": 2.1}, fill=shade(metal, 1.3), stroke=shade(metal, 0.5), stroke_width=0.8)
    elif style == "engraved":
        out += line("M19 66 C24 80 40 85 48 85 C58 85 72 80 77 66", shade(metal, 0.5), 1.2) + \
            line("M22 70 l3 -3 l3 3 l3 -3 M66 70 l3 -3 l3 3 l3 -3", shade(metal, 0.5), 1)
    out += glint("M19 58 C21 46 32 38 44 37", 2.2, 0.8)
    out += el("path", {"d": d}, fill="none", stroke=INK, stroke_width=2.2, fill_rule="evenodd", stroke_linejoin="round")
    return out


def cabochon(col, cx, cy, r):
    return solid(ellipse(cx, cy, r, r * 0.85), col, 1.8) + fill(ellipse(cx - r * 0.3, cy - r * 0.35, r * 0.35, r * 0.22, rot=-30), "#ffffff", 0.75)


def setting(metal, cx, cy, r, prongs):
    out = solid(ellipse(cx, cy + 2, r + 4, r * 0.9 + 3), shade(metal, 0.9), 1.8)
    if prongs:
        for dx, dy in ((-1, -1), (1, -1), (-1, 1), (1, 1)):
            out += solid(circle(cx + dx * r * 0.8, cy + dy * r * 0.7, 2.4), shade(metal, 1.15), 1.2)
    return out


def ring(group, i):
    metal = METALS[(i + 3 * group) % 10][1]
    stone = STONES[(i * 3 + group * 7) % 10]
    style = ["plain", "twisted", "braided", "engraved", "thick"][(i + group * 2) % 5]
    body = ground(48, 88, 32, 5)
    body += band(metal, style)
    if group == 0:
        # plain rings: a small smooth stone in a low bezel, or a flat signet
        if i % 3 == 2:
            body += solid("M33 22 L63 22 L66 40 L30 40 Z", metal, 2) + solid(ellipse(48, 30, 10, 6), stone, 1.4)
        else:
            body += setting(metal, 48, 32, 9, False) + cabochon(stone, 48, 31, 9)
    elif group == 1:
        # fine rings: a cut stone held high in claws
        body += solid("M36 38 L42 26 L54 26 L60 38 Z", shade(metal, 0.85), 1.8)
        body += setting(metal, 48, 22, 12, True) + gem(CUT_FOR[i], stone, 48, 21, 12, 2, 1.8)
    else:
        # twin rings: two stones side by side on a bridge
        other = STONES[(i * 3 + 4) % 10]
        body += solid("M26 38 Q48 22 70 38 L66 44 Q48 32 30 44 Z", shade(metal, 0.9), 1.8)
        body += setting(metal, 36, 30, 9, True) + gem(CUT_FOR[i], stone, 36, 29, 9, 1, 1.6)
        body += setting(metal, 60, 30, 9, True) + gem(CUT_FOR[(i + 5) % 10], other, 60, 29, 9, 1, 1.6)
    return svg(body)


def ring_pictures():
    for group in range(3):
        for i in range(10):
            yield "%d_%d" % (600 + group, i), ring(group, i)

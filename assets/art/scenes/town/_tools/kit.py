"""Small drawing kit for the town's pictures: wobbly ink shapes, timber walls, windows, props."""
import math
import random

INK = 'stroke="#241710" stroke-linejoin="round" stroke-linecap="round"'


class Pic:
    """An SVG being written: a list of elements and the gradients it declares."""

    def __init__(self, x, y, w, h, pivot=None):
        self.box = (x, y, w, h)
        self.pivot = pivot
        self.defs = []
        self.body = []

    def add(self, s):
        self.body.append(s)

    def grad(self, gid, stops, x2=0, y2=1, x1=0, y1=0):
        st = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                     for o, c, a in [(s + (None,))[:3] for s in stops])
        self.defs.append(f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">{st}</linearGradient>')
        return f"url(#{gid})"

    def radial(self, gid, stops):
        st = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
        self.defs.append(f'<radialGradient id="{gid}">{st}</radialGradient>')
        return f"url(#{gid})"

    def text(self):
        x, y, w, h = self.box
        piv = f' data-pivot="{self.pivot[0]} {self.pivot[1]}"' if self.pivot else ""
        return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {w} {h}"{piv}>\n'
                f'<defs>{"".join(self.defs)}</defs>\n' + "\n".join(self.body) + "\n</svg>\n")


def f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


def pts(points):
    return " ".join(f"{f(a)},{f(b)}" for a, b in points)


def wob(points, rng, amt=1.5):
    return [(a + rng.uniform(-amt, amt), b + rng.uniform(-amt, amt)) for a, b in points]


def poly(points, fill, rng=None, amt=1.2, ink=2.5, extra=""):
    if rng is not None:
        points = wob(points, rng, amt)
    stroke = f' {INK} stroke-width="{ink}"' if ink else ""
    # palette names are written out as colours: the town's own earth and stone tones have no shared class
    fill_attr = f'fill="{PAL.get(fill, fill)}"'
    return f'<polygon points="{pts(points)}" {fill_attr}{stroke}{extra}/>'


def rect(x, y, w, h, fill, rng=None, ink=2.5, extra=""):
    return poly([(x, y), (x + w, y), (x + w, y + h), (x, y + h)], fill, rng, ink=ink, extra=extra)


def path(d, fill="none", ink=2.5, extra=""):
    stroke = f' {INK} stroke-width="{ink}"' if ink else ""
    fl = PAL.get(fill, fill)
    nofill = "" if "fill=" in extra else ' fill="none"'
    return f'<path d="{d}" fill="{fl}"{stroke}{extra}/>' if fill != "none" else f'<path d="{d}"{stroke}{nofill}{extra}/>'


def line(x1, y1, x2, y2, w=2.5, color=None, extra=""):
    if color:
        return f'<line x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}" stroke="{color}" stroke-width="{w}" stroke-linecap="round"{extra}/>'
    return f'<line x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}" {INK} stroke-width="{w}"{extra}/>'


def ell(cx, cy, rx, ry, fill, ink=2.5, extra=""):
    stroke = f' {INK} stroke-width="{ink}"' if ink else ""
    return f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" fill="{PAL.get(fill, fill)}"{stroke}{extra}/>'


PAL = {
    "wood-d": "#2a1a11", "wood": "#4b2f1f", "wood-l": "#6f4a31", "wood-h": "#8d6442",
    "iron-d": "#1c1e22", "iron": "#3f434b", "iron-l": "#727884", "iron-h": "#a3a9b3",
    "brass-d": "#6a4518", "brass": "#b3852f", "brass-l": "#e2bd62", "brass-h": "#f8e6a8",
    "parch-d": "#b89866", "parch": "#e2cc9b", "parch-l": "#f1e3bf",
    "blood": "#8a2b1f", "blood-l": "#b5442f", "moss": "#5f7a3a", "lamp": "#f3b34a", "lamp-h": "#ffe3a1",
    "bone": "#f4f1ea", "bone-d": "#c9c4ba", "bone-dd": "#97918a", "soot": "#120b07", "ink": "#241710",
    # the town's own earth and stone
    "plaster": "#c9b58e", "plaster-d": "#9c8664", "stone": "#857a6c", "stone-l": "#a89c88", "stone-d": "#5a5149",
    "slate": "#4a4a58", "slate-d": "#33323e", "thatch": "#a07a3e", "thatch-d": "#6e5228", "roof-red": "#7a3a26",
    "roof-red-d": "#532519", "glass": "#2b3440", "glass-l": "#4d5a68", "grass": "#6b7a3c", "grass-d": "#4a5a2a",
    "cobble": "#7d7060", "cobble-d": "#5a4f44", "cloth-r": "#8e3426", "cloth-g": "#4f6a3a", "cloth-b": "#3d4f6e",
}


def stones(p, rng, x, y, w, h, base="stone", rows=6, ink=1.2):
    """A wall of dressed stone: courses of slightly uneven blocks, lighter on the upper left of each."""
    rh = h / rows
    for r in range(rows):
        cx = x - rng.uniform(0, 30)
        while cx < x + w:
            bw = rng.uniform(28, 52)
            x0, x1 = max(cx, x), min(cx + bw, x + w)
            if x1 - x0 > 4:
                tone = rng.choice([base] * 5 + [base + "-l" if base + "-l" in PAL else base, base + "-d" if base + "-d" in PAL else base])
                p.add(rect(x0, y + r * rh, x1 - x0, rh, tone, ink=ink, extra=' stroke-opacity="0.7"'))
            cx += bw


def window(p, x, y, w, h, arch=False, bars=True, lit=False, ink=2.5):
    """A window: frame, panes and glazing bars. Lit panes glow lamp-warm, unlit ones hold a cold sky."""
    pane = "url(#tw-pane)" if lit else "url(#tw-glass)"
    if arch:
        d = f"M{f(x)} {f(y + h)} V{f(y + w / 2)} A{f(w / 2)} {f(w / 2)} 0 0 1 {f(x + w)} {f(y + w / 2)} V{f(y + h)} Z"
        p.add(f'<path d="{d}" fill="{pane}" {INK} stroke-width="{ink}"/>')
    else:
        p.add(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w)}" height="{f(h)}" fill="{pane}" {INK} stroke-width="{ink}"/>')
    if bars:
        top = y + (w / 2 if arch else 0)
        p.add(line(x + w / 2, y + (2 if not arch else 0), x + w / 2, y + h, 1.6, "#241710"))
        p.add(line(x, top + (h - (top - y)) / 2, x + w, top + (h - (top - y)) / 2, 1.6, "#241710"))
    # sill, lit from above
    p.add(rect(x - 4, y + h, w + 8, 5, "wood-l", ink=1.5))


def glow(p, cx, cy, r, gid="tw-halo", k=1.0):
    p.add(f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(r)}" ry="{f(r * 0.8 * k)}" fill="url(#{gid})"/>')


def flame(p, cx, cy, s=1.0):
    p.add(path(f"M{f(cx)} {f(cy)} C{f(cx - 6 * s)} {f(cy - 8 * s)} {f(cx - 2 * s)} {f(cy - 14 * s)} {f(cx)} {f(cy - 22 * s)} "
               f"C{f(cx + 3 * s)} {f(cy - 14 * s)} {f(cx + 7 * s)} {f(cy - 8 * s)} {f(cx)} {f(cy)} Z", "#f3b34a", ink=0))
    p.add(path(f"M{f(cx)} {f(cy - 1)} C{f(cx - 3 * s)} {f(cy - 6 * s)} {f(cx - 1 * s)} {f(cy - 10 * s)} {f(cx)} {f(cy - 14 * s)} "
               f"C{f(cx + 2 * s)} {f(cy - 9 * s)} {f(cx + 3 * s)} {f(cy - 5 * s)} {f(cx)} {f(cy - 1)} Z", "#ffe3a1", ink=0))


def candle(p, x, y, h=30, s=1.0):
    p.add(rect(x - 4 * s, y - h, 8 * s, h, "bone-d", ink=1.5))
    p.add(rect(x - 4 * s, y - h, 3 * s, h, "bone", ink=0))
    flame(p, x, y - h - 1, 0.7 * s)


def mug(p, x, y, s=1.0):
    p.add(rect(x, y - 22 * s, 16 * s, 22 * s, "wood-l", ink=1.8))
    p.add(rect(x, y - 22 * s, 16 * s, 5 * s, "parch-l", ink=1.2))
    p.add(path(f"M{f(x + 16 * s)} {f(y - 17 * s)} q{f(8 * s)} 0 {f(8 * s)} {f(6 * s)} t{f(-8 * s)} {f(6 * s)}", ink=1.8))
    p.add(line(x + 2, y - 8 * s, x + 14 * s, y - 8 * s, 1.2, "#6a4518"))


def barrel(p, x, y, w, h, rng):
    p.add(path(f"M{f(x)} {f(y)} Q{f(x - w * 0.12)} {f(y + h / 2)} {f(x)} {f(y + h)} H{f(x + w)} Q{f(x + w * 1.12)} {f(y + h / 2)} {f(x + w)} {f(y)} Z", "wood"))
    p.add(path(f"M{f(x + w * 0.12)} {f(y + 2)} Q{f(x + w * 0.02)} {f(y + h / 2)} {f(x + w * 0.12)} {f(y + h - 2)} L{f(x + w * 0.3)} {f(y + h - 2)} Q{f(x + w * 0.22)} {f(y + h / 2)} {f(x + w * 0.3)} {f(y + 2)} Z", "wood-h", ink=0))
    for k in (0.14, 0.5, 0.86):
        p.add(path(f"M{f(x - w * 0.06)} {f(y + h * k)} Q{f(x + w / 2)} {f(y + h * k + 5)} {f(x + w * 1.06)} {f(y + h * k)}", ink=0, extra=' stroke="#3f434b" stroke-width="4"'))
    p.add(ell(x + w / 2, y, w / 2, w * 0.14, "wood-l", ink=2))


def crate(p, x, y, w, h, rng):
    """A packing crate: planks inside a frame of boards, a diagonal brace, nail heads at the joints; lit from the
    upper left, the lower boards in shade."""
    b = max(5.0, min(w, h) * 0.12)
    p.add(rect(x, y, w, h, "wood-l", rng, ink=2.5))
    planks = max(2, round(h / 34))
    for k in range(1, planks):
        p.add(line(x + b, y + h * k / planks, x + w - b, y + h * k / planks, 1.3, "#3a2519"))
    for k in range(planks):
        yy = y + h * (k + 0.5) / planks + rng.uniform(-3, 3)
        p.add(path(f"M{f(x + b + 4)} {f(yy)} q{f((w - 2 * b) * 0.3)} {f(rng.uniform(-3, 3))} {f((w - 2 * b) * 0.6)} 0", ink=0,
                   extra=' stroke="#5a3a24" stroke-width="1" fill="none" opacity="0.7"'))
    p.add(poly([(x + b, y + h - b - b * 0.6), (x + w - b - b * 0.6, y + b), (x + w - b, y + b), (x + w - b, y + b + b * 0.6),
                (x + b + b * 0.6, y + h - b), (x + b, y + h - b)], "wood-h", ink=1.8))
    for bx, by, bw, bh, fill in ((x, y, w, b, "wood-h"), (x, y + h - b, w, b, "wood"), (x, y, b, h, "wood-h"), (x + w - b, y, b, h, "wood")):
        p.add(rect(bx, by, bw, bh, fill, ink=1.8))
    p.add(line(x + 2, y + 2, x + w - 3, y + 2, 1.4, "#b08a5e"))
    for nx, ny in ((x + b / 2, y + b / 2), (x + w - b / 2, y + b / 2), (x + b / 2, y + h - b / 2), (x + w - b / 2, y + h - b / 2)):
        p.add(ell(nx, ny, max(1.2, b * 0.16), max(1.2, b * 0.16), "iron-l", ink=0.8))
    p.add(rect(x + w * 0.72, y + b, w * 0.28 - b, h - 2 * b, "#000000", ink=0, extra=' opacity="0.12"'))


def sack(p, x, y, w, h, fill="#a88a5a", sheen="#d6bd8c"):
    d = (f"M{f(x + w * 0.1)} {f(y + h)} C{f(x - w * 0.1)} {f(y + h * 0.5)} {f(x + w * 0.15)} {f(y + h * 0.2)} {f(x + w * 0.35)} {f(y + h * 0.12)} "
         f"L{f(x + w * 0.42)} {f(y)} L{f(x + w * 0.6)} {f(y)} L{f(x + w * 0.65)} {f(y + h * 0.12)} "
         f"C{f(x + w * 0.9)} {f(y + h * 0.2)} {f(x + w * 1.1)} {f(y + h * 0.5)} {f(x + w * 0.9)} {f(y + h)} Z")
    p.add(path(d, fill))
    p.add(path(f"M{f(x + w * 0.2)} {f(y + h * 0.8)} C{f(x + w * 0.1)} {f(y + h * 0.5)} {f(x + w * 0.3)} {f(y + h * 0.25)} {f(x + w * 0.4)} {f(y + h * 0.2)}", ink=0, extra=f' stroke="{sheen}" stroke-width="5"'))
    p.add(line(x + w * 0.36, y + h * 0.13, x + w * 0.64, y + h * 0.13, 3))


def smoke(p, x, y, h=160, rng=None):
    rng = rng or random.Random(int(x))
    dx = rng.uniform(-30, 10)
    p.add(path(f"M{f(x - 8)} {f(y)} C{f(x - 30)} {f(y - h * 0.4)} {f(x + 20 + dx)} {f(y - h * 0.6)} {f(x + dx)} {f(y - h)} "
               f"C{f(x + 40 + dx)} {f(y - h * 0.6)} {f(x + 10)} {f(y - h * 0.4)} {f(x + 8)} {f(y)} Z", "url(#tw-smoke)", ink=0))


def common_defs(p):
    p.grad("tw-glass", [(0, "#56657a"), (0.5, "#2b3440"), (1, "#1c2129")])
    p.grad("tw-pane", [(0, "#ffe9a8"), (0.6, "#f3b34a"), (1, "#c26a1e")])
    p.grad("tw-smoke", [(0, "#8c8290", 0), (0.5, "#8c8290", 0.35), (1, "#8c8290", 0.5)])
    p.radial("tw-halo", [(0, "#ffcf70", 0.55), (0.5, "#f3a040", 0.2), (1, "#f3a040", 0)])
    p.radial("tw-dark", [(0, "#0a0604", 0), (0.7, "#0a0604", 0.35), (1, "#0a0604", 0.75)])

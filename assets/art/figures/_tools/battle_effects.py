#!/usr/bin/env python3
"""Writes the pictures of the battle map's pooled effects (what falls from the sky, bursts on a cell, rises
from the ground) as SVG sources under assets/art/effects/.

    python3 assets/art/figures/_tools/battle_effects.py

The folder is rewritten whole, so edit the drawing code here, not the SVGs. Glows are drawn on transparent
ground, bright in the core and falling off softly, for additive blending; pictures the code tints (rings,
circles, beams, smoke, shards) are drawn light and neutral. SVG units, y down: a falling thing points down
the picture and has its pivot at its leading tip, a rising thing has its pivot at its foot.
"""
import math
import os
import random
import sys

sys.dont_write_bytecode = True  # keeps the art folder free of caches
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from gear_lib import Sprite, INK, shape, line, circle, poly, f, glow, ellipse_d, star  # noqa: E402
from gear_effects import blob  # noqa: E402

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))


def fx(name, box, body, pivot=None):
    x, y, w, h = box
    return Sprite("effects/" + name, box, pivot or (x + w / 2, y + h / 2), body)


def arrow_fall():
    # An arrow coming straight down: a dark iron head at the bottom, an ash shaft, grey goose fletching on top.
    b = shape("M-1.6 -44 L1.6 -44 L1.6 -6 L-1.6 -6 Z", "#b8925a", ink=1.4, tone="across")
    b += shape("M0 0 L-5 -9 L-2 -8 L-2 -11 L2 -11 L2 -8 L5 -9 Z", "#4a4a52", ink=1.6, tone="across")
    for side in (-1, 1):
        b += shape(f"M0 -38 Q{side * 7} -44 {side * 7} -54 L{side * 1.5} -48 Z", "#d8d2c4", ink=1.2, tone="tone")
    b += line("M0 -37 L0 -52", "#8a2a1a", 1.2)
    return fx("arrow_fall", (-9, -56, 18, 58), b, pivot=(0, 0))


def fireball():
    # A ball of fire falling, its flames streaming up behind it.
    b = glow(0, -8, 26, 34, "#ff5a10", 0.75)
    b += f'<path d="M-12 0 Q-16 -22 -6 -40 Q-4 -26 0 -46 Q4 -26 8 -38 Q16 -20 12 0 Q0 14 -12 0 Z" fill="#ff7a18" opacity="0.9"/>'
    b += f'<path d="M-7 0 Q-9 -16 -2 -28 Q0 -18 3 -30 Q9 -14 7 0 Q0 8 -7 0 Z" fill="#ffc040"/>'
    b += glow(0, 0, 12, 12, "#fff2c0", 1.0)
    b += circle(0, 1, 5, "#fffbe8", ink=0, tone=None)
    return fx("fireball", (-26, -50, 52, 72), b, pivot=(0, 0))


def bolt_path(seed, height, sway):
    rnd = random.Random(seed)
    pts = [(0.0, 0.0)]
    y = 0.0
    x = 0.0
    while y > -height:
        y -= rnd.uniform(18, 34)
        x = max(-sway, min(sway, x + rnd.uniform(-sway, sway) * 0.8))
        pts.append((x, max(y, -height)))
    return pts


def thunderbolt():
    # The bolt of a storm: a jagged white-violet stroke with a forked branch, in a cold glow. Its foot is the pivot.
    main = bolt_path(5, 330, 22)
    d = "M" + " L".join(f"{f(x)} {f(y)}" for x, y in main)
    fork = bolt_path(11, 120, 16)
    start = main[len(main) // 2]
    fd = "M" + " L".join(f"{f(start[0] + x * 0.9 + (-y * 0.25))} {f(start[1] + y * 0.9)}" for x, y in fork)
    b = glow(0, -160, 40, 180, "#8a6aff", 0.55)
    for width, color, op in ((16, "#6a4ad8", 0.35), (8, "#b8a8ff", 0.7), (3.2, "#ffffff", 1.0)):
        b += line(d, color, width, op)
        b += line(fd, color, width * 0.6, op)
    b += glow(0, 0, 22, 14, "#e8e0ff", 1.0)
    return fx("thunderbolt", (-60, -340, 120, 356), b, pivot=(0, 0))


def skull(cx, cy, bone, shade, eye, s=1.0):
    # A skull seen from the front, its jaw a little apart: cranium, cheekbones, sockets, nose and teeth.
    k = lambda v: v * s  # noqa: E731
    head = (f"M{f(cx - k(13))} {f(cy + k(2))} Q{f(cx - k(15))} {f(cy - k(16))} {f(cx)} {f(cy - k(17))} "
            f"Q{f(cx + k(15))} {f(cy - k(16))} {f(cx + k(13))} {f(cy + k(2))} Q{f(cx + k(12))} {f(cy + k(8))} {f(cx + k(7))} {f(cy + k(9))} "
            f"L{f(cx + k(6))} {f(cy + k(14))} L{f(cx - k(6))} {f(cy + k(14))} L{f(cx - k(7))} {f(cy + k(9))} "
            f"Q{f(cx - k(12))} {f(cy + k(8))} {f(cx - k(13))} {f(cy + k(2))} Z")
    b = shape(head, bone, ink=2.2, tone="tone")
    for side in (-1, 1):
        b += f'<path d="{ellipse_d(cx + side * k(5.5), cy - k(1), k(4.2), k(4.8))}" fill="{shade}"/>'
        b += glow(cx + side * k(5.5), cy - k(1), k(3), k(3), eye, 1.0)
    b += f'<path d="M{f(cx)} {f(cy + k(3))} L{f(cx - k(2))} {f(cy + k(7))} L{f(cx + k(2))} {f(cy + k(7))} Z" fill="{shade}"/>'
    for i in range(-2, 3):
        b += line(f"M{f(cx + i * k(2.4))} {f(cy + k(10))} L{f(cx + i * k(2.4))} {f(cy + k(14))}", shade, 0.9)
    return b


def blood_skull():
    # A skull of clotted blood falling, its gore streaming up behind it.
    b = glow(0, -10, 28, 40, "#c01020", 0.7)
    b += f'<path d="M-12 -6 Q-14 -34 -4 -58 Q-2 -34 2 -64 Q6 -34 10 -50 Q16 -30 12 -6 Z" fill="#8a0a12" opacity="0.9"/>'
    b += f'<path d="M-6 -8 Q-6 -26 -1 -40 Q2 -26 5 -38 Q8 -22 6 -8 Z" fill="#d82028" opacity="0.8"/>'
    b += skull(0, 0, "#b0141c", "#3a0206", "#ffb060")
    for x, y, r in ((-16, -20, 2.4), (15, -30, 2), (-9, -46, 1.6)):
        b += circle(x, y, r, "#c01822", ink=0, tone=None)
    return fx("blood_skull", (-30, -66, 60, 86), b, pivot=(0, 0))


def dark_skull():
    # The dark mage's skull: bone gone grey-violet, sockets burning sickly green, wisps of shadow behind.
    b = glow(0, -10, 30, 40, "#5a2a8a", 0.7)
    for k, (dx, op) in enumerate(((-8, 0.7), (0, 0.85), (8, 0.7))):
        b += f'<path d="M{dx - 5} -4 Q{dx - 9} -30 {dx + (k - 1) * 6} -56 Q{dx + 4} -30 {dx + 5} -4 Z" fill="#2a1440" opacity="{op}"/>'
    b += skull(0, 0, "#c8bcd8", "#1a0a26", "#9aff5a")
    return fx("dark_skull", (-32, -60, 64, 80), b, pivot=(0, 0))


def dark_shard():
    # A long crystal of black glass, pointing down, with a violet glint along its lit edge.
    b = glow(0, -24, 16, 36, "#7a3ac8", 0.6)
    body = "M0 0 L-8 -30 L-4 -52 L2 -58 L7 -34 Z"
    b += shape(body, "#2a1638", ink=1.8, tone="tone")
    b += f'<path d="M0 0 L-8 -30 L-4 -52 L-1 -30 Z" fill="#6a3aa8" opacity="0.8"/>'
    b += line("M-5 -48 L-1 -8", "#e0c8ff", 1.1, 0.9)
    return fx("dark_shard", (-18, -62, 36, 66), b, pivot=(0, 0))


def ring():
    # A bright ring lying on the ground (drawn squashed, as the ground is seen), for the code to tint.
    b = f'<path d="{ellipse_d(0, 0, 46, 19)}" fill="none" stroke="#ffffff" stroke-width="7" opacity="0.35"/>'
    b += f'<path d="{ellipse_d(0, 0, 46, 19)}" fill="none" stroke="#ffffff" stroke-width="2.5"/>'
    b += f'<path d="{ellipse_d(0, 0, 40, 16)}" fill="none" stroke="#ffffff" stroke-width="1.2" opacity="0.6"/>'
    return fx("ring", (-52, -24, 104, 48), b)


def rune_circle():
    # A summoning circle on the ground: two rings with angular runes between them and a star inside.
    rx, ry = 50, 21
    b = glow(0, 0, 56, 26, "#ffffff", 0.35)
    b += f'<path d="{ellipse_d(0, 0, rx, ry)}" fill="none" stroke="#ffffff" stroke-width="2.4"/>'
    b += f'<path d="{ellipse_d(0, 0, rx - 9, ry - 4)}" fill="none" stroke="#ffffff" stroke-width="1.4"/>'
    rnd = random.Random(9)
    for i in range(12):
        a = 2 * math.pi * i / 12
        x, y = (rx - 4.5) * math.cos(a), (ry - 2) * math.sin(a)
        h = rnd.choice(("M-2 -2 L2 2 M2 -2 L0 0", "M-2 2 L0 -2 L2 2", "M-2 -2 L-2 2 L2 0", "M0 -2 L0 2 M-2 0 L2 0"))
        b += f'<path d="{h}" transform="translate({f(x)} {f(y)}) scale(1 0.7)" fill="none" stroke="#ffffff" stroke-width="1"/>'
    inner = []
    for i in range(5):
        a = -math.pi / 2 + i * 4 * math.pi / 5
        inner.append(((rx - 12) * math.cos(a), (ry - 6) * math.sin(a)))
    b += f'<path d="{poly(inner)}" fill="none" stroke="#ffffff" stroke-width="1.2" opacity="0.8"/>'
    return fx("rune_circle", (-58, -28, 116, 56), b)


def beam():
    # A column of light coming down onto a cell, soft at its sides, brightest at its foot. Its foot is the pivot.
    defs = ('<linearGradient id="@col" x1="0" y1="0" x2="1" y2="0">'
            '<stop offset="0" stop-color="#ffffff" stop-opacity="0"/><stop offset="0.35" stop-color="#ffffff" stop-opacity="0.55"/>'
            '<stop offset="0.5" stop-color="#ffffff" stop-opacity="0.95"/><stop offset="0.65" stop-color="#ffffff" stop-opacity="0.55"/>'
            '<stop offset="1" stop-color="#ffffff" stop-opacity="0"/></linearGradient>'
            '<linearGradient id="@fall" x1="0" y1="0" x2="0" y2="1">'
            '<stop offset="0" stop-color="#000000" stop-opacity="1"/><stop offset="0.3" stop-color="#ffffff" stop-opacity="1"/>'
            '<stop offset="1" stop-color="#ffffff" stop-opacity="1"/></linearGradient>'
            '<mask id="@m"><rect x="-30" y="-260" width="60" height="262" fill="url(#@fall)"/></mask>')
    b = f'<g mask="url(#@m)"><path d="M-30 -260 L30 -260 L22 0 L-22 0 Z" fill="url(#@col)"/></g>'
    b += glow(0, 0, 34, 12, "#ffffff", 0.9)
    return Sprite("effects/beam", (-36, -262, 72, 276), (0, 0), b, defs=defs)


def smoke():
    # A puff of smoke, light grey for the code to tint, soft at its edges and shaded below.
    b = ""
    for cx, cy, r, col, op in ((-10, 4, 13, "#c8c4bc", 0.85), (9, 3, 14, "#d8d4cc", 0.85), (0, -7, 14, "#ece8e0", 0.9),
                               (2, 8, 11, "#aeaaa2", 0.8)):
        b += f'<path d="{blob(cx, cy, r, int(r * 11 + cx))}" fill="{col}" opacity="{op}" filter="url(#@blur2)"/>'
    b += f'<path d="{blob(-3, -9, 7, 41)}" fill="#ffffff" opacity="0.55" filter="url(#@blur2)"/>'
    return fx("smoke", (-30, -26, 60, 50), b)


def splinter():
    # A splinter of a tower's plank: raw wood, a dark torn end.
    b = shape("M-12 -3 L9 -4 L13 0 L10 2 L12 4 L-12 3 Z", "#9a6a3a", ink=1.4, tone="down")
    b += line("M-9 -0.5 L7 -1", "#5a3a1a", 0.8)
    return fx("splinter", (-14, -6, 28, 12), b)


def shard():
    # A sliver of ice or glass, light for the code to tint, with a bright edge.
    b = shape("M0 -9 L4 -2 L2 9 L-3 3 Z", "#e4f0f8", ink=1.0, tone="tone")
    b += line("M0 -8 L-2 3", "#ffffff", 0.9)
    return fx("shard", (-6, -11, 12, 22), b)


def ghost():
    # A ghost rising from a haunted wood: a hooded wisp of pale teal with hollow eyes and a trailing tail.
    defs = ('<linearGradient id="@wisp" x1="0" y1="0" x2="0" y2="1">'
            '<stop offset="0" stop-color="#e4fff4" stop-opacity="0.95"/><stop offset="0.55" stop-color="#8ad8c4" stop-opacity="0.7"/>'
            '<stop offset="1" stop-color="#3a8a7a" stop-opacity="0"/></linearGradient>')
    body = ("M-14 -56 Q-16 -76 0 -78 Q16 -76 14 -56 Q18 -36 12 -20 Q8 -8 14 0 Q4 -6 0 2 Q-4 -8 -12 -2 "
            "Q-8 -14 -14 -24 Q-22 -34 -20 -44 Q-18 -50 -14 -56 Z")
    b = glow(0, -50, 30, 36, "#9affe0", 0.45)
    b += f'<path d="{body}" fill="url(#@wisp)"/>'
    b += f'<path d="{body}" fill="none" stroke="#1a3a34" stroke-width="1.4" opacity="0.6"/>'
    b += line("M-14 -44 Q-26 -40 -30 -50", "#bff5e6", 4, 0.6)
    b += line("M14 -44 Q26 -42 28 -52", "#bff5e6", 4, 0.6)
    for side in (-1, 1):
        b += f'<path d="{ellipse_d(side * 5.5, -62, 3.2, 4.5)}" fill="#0e2420"/>'
    b += f'<path d="{ellipse_d(0, -52, 3, 4)}" fill="#0e2420" opacity="0.8"/>'
    return Sprite("effects/ghost", (-34, -82, 68, 86), (0, 0), b, defs=defs)


def root(i):
    # A gnarled root breaking out of the ground and curling over, bark-brown with a lit side. Its foot is the pivot.
    rnd = random.Random(60 + i)
    lean = (-1) ** i
    tip = (lean * rnd.uniform(12, 18), -rnd.uniform(50, 62))
    mid = (-lean * rnd.uniform(4, 9), -rnd.uniform(24, 32))
    d = (f"M-6 0 Q{f(mid[0] - 5)} {f(mid[1])} {f(tip[0] - 1)} {f(tip[1])} Q{f(tip[0] + lean * 6)} {f(tip[1] + 2)} {f(tip[0] + lean * 3)} {f(tip[1] + 6)} "
         f"Q{f(mid[0] + 5)} {f(mid[1] + 4)} 6 0 Z")
    b = shape(d, "#6a4424", ink=2.0, tone="tone", grain=True)
    b += line(f"M-2 -4 Q{f(mid[0])} {f(mid[1] + 2)} {f(tip[0] * 0.8)} {f(tip[1] * 0.8)}", "#a87a4a", 1.2, 0.8)
    tw = (mid[0] * 0.5 + tip[0] * 0.5, (mid[1] + tip[1]) / 2)
    b += shape(f"M{f(tw[0])} {f(tw[1])} Q{f(tw[0] - lean * 10)} {f(tw[1] - 4)} {f(tw[0] - lean * 14)} {f(tw[1] - 12)} "
               f"Q{f(tw[0] - lean * 6)} {f(tw[1] - 4)} {f(tw[0])} {f(tw[1] + 4)} Z", "#5a3a1e", ink=1.4, tone=None)
    b += f'<path d="{ellipse_d(0, 0, 12, 4)}" fill="#2a1a0e" opacity="0.6"/>'
    return fx(f"root_{i}", (-26, -68, 52, 74), b, pivot=(0, 0))


def leaf():
    # A leaf blown on the druid's wind: a green blade with its midrib.
    b = shape("M-7 0 Q-2 -6 7 0 Q-2 6 -7 0 Z", "#5a9a2a", ink=1.0, tone="tone")
    b += line("M-6 0 L6 0", "#2a4a12", 0.7)
    return fx("leaf", (-8, -7, 16, 14), b)


def flame():
    # A tongue of fire licking up from the ground, for additive blending. Its foot is the pivot.
    b = glow(0, -14, 16, 22, "#ff5a10", 0.7)
    b += f'<path d="M-10 0 Q-14 -16 -4 -30 Q-4 -20 0 -40 Q6 -22 6 -28 Q14 -14 10 0 Q0 5 -10 0 Z" fill="#ff7a1a" opacity="0.9"/>'
    b += f'<path d="M-5 0 Q-7 -10 -1 -20 Q2 -12 3 -18 Q7 -8 5 0 Q0 3 -5 0 Z" fill="#ffd060"/>'
    return fx("flame", (-18, -42, 36, 48), b, pivot=(0, 0))


def flare():
    # A flash: a four-pointed star of light with a soft halo, for additive blending and tinting.
    b = glow(0, 0, 40, 40, "#ffffff", 0.7)
    b += f'<path d="{star(0, 0, 40, 4, n=4)}" fill="#ffffff" opacity="0.9"/>'
    b += f'<path d="{star(0, 0, 22, 3, n=4, rot=45)}" fill="#ffffff" opacity="0.6"/>'
    b += circle(0, 0, 6, "#ffffff", ink=0, tone=None)
    return fx("flare", (-42, -42, 84, 84), b)


def tapered(points, width):
    # A fissure along the points, widest at its first point and closing to nothing at its last.
    n = len(points) - 1
    left, right = [], []
    for i, (x, y) in enumerate(points):
        ax, ay = points[max(i - 1, 0)]
        bx, by = points[min(i + 1, n)]
        dx, dy = bx - ax, by - ay
        d = math.hypot(dx, dy) or 1.0
        w = width * (1 - i / n) ** 0.8 / 2
        left.append((x - dy / d * w, y + dx / d * w))
        right.append((x + dy / d * w, y - dx / d * w))
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in left + right[::-1]) + " Z"


def crack():
    # The ground split by a blow, seen lying on the ground: a few fissures of uneven length that open wide near
    # the blow and close to hairlines, forking as they run, with the broken earth lit along their upper lips.
    # Uneven and few, so that the split never reads as a creature with legs.
    rnd = random.Random(31)
    squash = 0.42
    b = f'<path d="{ellipse_d(0, 1, 36, 13)}" fill="#2a1c10" opacity="0.3" filter="url(#@blur2)"/>'
    cracks = []
    for a, reach, width in ((0.15, 50, 8.0), (3.05, 44, 7.0), (4.5, 22, 4.6), (1.45, 15, 3.8), (5.6, 26, 4.4)):
        a += rnd.uniform(-0.15, 0.15)
        start = (3.5 * math.cos(a), 3.5 * squash * math.sin(a))
        pts = [start]
        r = 3.5
        # it zigzags about one line instead of bending away, as dry earth splits
        heading = a
        while r < reach:
            step = rnd.uniform(6, 10)
            r += step
            heading = a + rnd.uniform(-0.4, 0.4)
            x, y = pts[-1]
            pts.append((x + step * math.cos(heading), y + step * squash * math.sin(heading)))
        cracks.append((pts, width))
        # a fork or two off the outer half of the fissure, thinner and shorter; none near the heart, where
        # forks would stand out like legs
        for _ in range(rnd.choice((1, 2)) if reach > 40 else 0):
            k = rnd.randrange(len(pts) // 2, max(len(pts) // 2 + 1, len(pts) - 1))
            fork_heading = heading + rnd.choice((-1, 1)) * rnd.uniform(0.5, 0.9)
            fpts = [pts[k]]
            for _ in range(rnd.randrange(2, 4)):
                fork_heading += rnd.uniform(-0.3, 0.3)
                x, y = fpts[-1]
                step = rnd.uniform(5, 8)
                fpts.append((x + step * math.cos(fork_heading), y + step * squash * math.sin(fork_heading)))
            cracks.append((fpts, width * 0.55 * (1 - k / len(pts))))
    # the lit lip first, a little above, then the dark split over it
    for pts, width in cracks:
        lip = [(x, y - 1.4) for x, y in pts]
        b += f'<path d="{tapered(lip, width + 2.6)}" fill="#d2b080" opacity="0.85"/>'
    for pts, width in cracks:
        b += f'<path d="{tapered(pts, width)}" fill="#140c06"/>'
    # the broken ground at the heart of the blow: a small shattered hollow and a few loose clods
    hollow = [(7 * math.cos(t) * rnd.uniform(0.7, 1.1), 7 * squash * math.sin(t) * rnd.uniform(0.7, 1.1))
              for t in (2 * math.pi * i / 7 for i in range(7))]
    b += f'<path d="{poly(hollow)}" fill="#2a1c10" opacity="0.8"/>'
    for _ in range(4):
        cx, cy = rnd.uniform(-14, 14), rnd.uniform(-5, 5)
        b += shape(f"M{f(cx - 2)} {f(cy)} L{f(cx)} {f(cy - 1.6)} L{f(cx + 2.2)} {f(cy - 0.4)} L{f(cx + 1)} {f(cy + 1.2)} Z",
                   "#8a6a44", ink=0.8, tone=None)
    return fx("crack", (-62, -28, 124, 56), b)


def all_pictures():
    return [arrow_fall(), fireball(), thunderbolt(), blood_skull(), dark_skull(), dark_shard(), ring(), rune_circle(),
            beam(), smoke(), splinter(), shard(), ghost(), root(0), root(1), leaf(), flame(), flare(), crack()]


def main():
    folder = os.path.join(ART, "effects")
    os.makedirs(folder, exist_ok=True)
    for old in os.listdir(folder):
        if old.endswith(".svg"):
            os.remove(os.path.join(folder, old))
    pictures = all_pictures()
    for s in pictures:
        with open(os.path.join(ART, s.name + ".svg"), "w", encoding="utf-8") as out:
            out.write(s.svg())
    print(f"wrote {len(pictures)} effect pictures")


if __name__ == "__main__":
    main()

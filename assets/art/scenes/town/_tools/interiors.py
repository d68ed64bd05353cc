"""The six building interiors, each seen from the doorway.

A room is painted wider than 16:9: its 1920 x 1080 middle is what a 16:9 screen shows (and the middle 1440 of that
what 4:3 shows), and the room carries on SIDE units to each side for screens up to 21:9 (3440 x 1440 shows it all).
The middle is drawn at x 0 to 1920, so the picture's viewBox starts at -SIDE.
"""
import math
import random

from kit import (Pic, common_defs, rect, poly, path, line, ell, window, glow, flame, candle, mug, barrel,
                 crate, sack, smoke, stones, PAL, f)

W, H = 1920, 1080
SIDE = 330             # the room carried on beyond the 16:9 middle, each way
X0, X1 = -SIDE, W + SIDE
FLOOR = 760  # where the back wall meets the floor


def room_pic():
    return Pic(X0, 0, X1 - X0, H)


def room(p, wall, floor, rng, wall_kind="plaster", beams=True):
    """Back wall, plank or flag floor running towards the viewer, side walls in shade at the picture's edges."""
    p.add(f'<rect x="{X0}" width="{X1 - X0}" height="{FLOOR}" fill="{wall}"/>')
    if wall_kind == "stone":
        stones(p, rng, X0, 0, X1 - X0, FLOOR, rows=16, ink=1.2)
    p.add(path(f"M{X0} {FLOOR} H{X1} V{H} H{X0} Z", floor, ink=0))
    # the light falls off towards the sides, more on the right, away from the light of the upper left, so that
    # the 16:9 middle has its edges in shade as well as the wide picture
    def at(x):
        return f"{(x - X0) / (X1 - X0):.4f}"
    falloff = p.grad("tw-falloff", [(0, "#120b07", 0.3), (at(0), "#120b07", 0.2), (at(180), "#120b07", 0),
                                    (at(W - 180), "#120b07", 0), (at(W), "#120b07", 0.32), (1, "#120b07", 0.4)], x2=1, y2=0)
    p.add(f'<rect x="{X0}" width="{X1 - X0}" height="{H}" fill="{falloff}"/>')
    # side walls lean in: shade on the right, light on the left
    p.add(path(f"M{X0} 0 L{X0 + 180} 60 L{X0 + 180} {FLOOR - 20} L{X0} {H} Z", "#241710", ink=0, extra=' opacity="0.25"'))
    p.add(path(f"M{X1} 0 L{X1 - 180} 60 L{X1 - 180} {FLOOR - 20} L{X1} {H} Z", "#120b07", ink=0, extra=' opacity="0.45"'))
    if beams:
        p.add(rect(X0, 0, X1 - X0, 60, "wood-d", ink=3))
        for x in range(120 - 320, X1, 320):
            p.add(poly([(x, 60), (x + 40, 60), (x + 60, 0), (x - 20, 0)], "wood", ink=2.5))


def planks(p, rng, tone="wood"):
    for i in range(-22, 23):
        x0 = W / 2 + i * 60
        x1 = W / 2 + i * 170
        p.add(line(x0, FLOOR, x1, H, 2, "#241710", extra=' opacity="0.6"'))
    for k, y in enumerate([800, 860, 950]):
        p.add(line(X0, y, X1, y, 1.5, "#241710", extra=' opacity="0.35"'))


def flags(p, rng):
    """A floor of stone flags in the same perspective as the planks."""
    ys = [FLOOR, 795, 845, 915, 1000, H]
    for a, b in zip(ys, ys[1:]):
        n = 18 - ys.index(a)
        for i in range(-n, n + 1):
            t0, t1 = (a - FLOOR) / (H - FLOOR), (b - FLOOR) / (H - FLOOR)
            s0, s1 = 1 + 1.6 * t0, 1 + 1.6 * t1
            p.add(line(W / 2 + i * 80 * s0, a, W / 2 + i * 80 * s1, b, 1.8, "#241710", extra=' opacity="0.55"'))
        p.add(line(X0, b, X1, b, 1.8, "#241710", extra=' opacity="0.55"'))


def vignette(p, cx, cy, r=1500):
    """Darkens the room away from its light; past the ellipse's rim the dark of the rim goes on to the edges."""
    ry = r * 0.7
    p.add(f'<ellipse cx="{cx}" cy="{cy}" rx="{r}" ry="{ry}" fill="url(#tw-dark)"/>')
    x, y, w, h = p.box
    if all(((a - cx) / r) ** 2 + ((b - cy) / ry) ** 2 <= 1 for a in (x, x + w) for b in (y, y + h)):
        return
    p.add(f'<path d="M{x} {y} H{x + w} V{y + h} H{x} Z M{f(cx - r)} {f(cy)} A{r} {f(ry)} 0 1 0 {f(cx + r)} {f(cy)} '
          f'A{r} {f(ry)} 0 1 0 {f(cx - r)} {f(cy)} Z" fill="#0a0604" fill-opacity="0.75" fill-rule="evenodd"/>')


def light_beam(p, x, y, w, to_x, to_y, spread):
    p.add(path(f"M{f(x)} {f(y)} L{f(x + w)} {f(y)} L{f(to_x + spread)} {f(to_y)} L{f(to_x - spread)} {f(to_y)} Z",
               "url(#tw-beam)", ink=0))


def base(p):
    common_defs(p)
    p.grad("tw-beam", [(0, "#fff0c0", 0.45), (1, "#fff0c0", 0)])
    p.radial("tw-fire", [(0, "#ffd080", 0.7), (0.45, "#f08a30", 0.3), (1, "#f08a30", 0)])


def table(p, x, y, w, rng, items=True):
    p.add(rect(x, y, w, 16, "wood-l", ink=3))
    p.add(rect(x, y, w, 5, "wood-h", ink=0))
    p.add(rect(x + 12, y + 16, 14, 90, "wood", ink=2.5))
    p.add(rect(x + w - 26, y + 16, 14, 90, "wood", ink=2.5))
    p.add(rect(x - 20, y + 60, w + 40, 12, "wood", ink=2.5))


def shelf_books(p, rng, x, y, w, h, rows=5):
    p.add(rect(x, y, w, h, "wood-d", ink=3))
    rh = h / rows
    cols = ["#8a2b1f", "#3d4f6e", "#5f7a3a", "#6a4518", "#b3852f", "#4b2f1f", "#6e3a5a", "#2f4a4a"]
    for r in range(rows):
        yb = y + (r + 1) * rh
        p.add(rect(x, yb - 10, w, 10, "wood-l", ink=2))
        bx = x + 8
        while bx < x + w - 14:
            bw = rng.uniform(10, 20)
            bh = rng.uniform(rh * 0.55, rh * 0.82)
            if rng.random() < 0.08:
                bx += bw
                continue
            lean = rng.random() < 0.06
            c = rng.choice(cols)
            if lean:
                p.add(poly([(bx, yb - 10), (bx + bw, yb - 10), (bx + bw + bh * 0.3, yb - 10 - bh), (bx + bh * 0.3, yb - 10 - bh)], c, ink=1.5))
                bx += bw + bh * 0.3
            else:
                p.add(rect(bx, yb - 10 - bh, bw, bh, c, ink=1.5))
                p.add(line(bx + 2, yb - 10 - bh * 0.8, bx + bw - 2, yb - 10 - bh * 0.8, 1.2, "#e2bd62"))
            bx += bw + 1


def inn():
    p = room_pic()
    base(p)
    rng = random.Random(101)
    room(p, "#b09a74", "#5a3c28", rng)
    planks(p, rng)
    # timber framing on the plaster
    for x in range(180 - 260, X1 - 200, 260):
        p.add(rect(x, 60, 24, FLOOR - 60, "wood", ink=2.5))
    p.add(rect(X0 + 180, 400, X1 - X0 - 360, 20, "wood", ink=2.5))
    inn_sides(p, rng)
    # the hearth on the left, the room's light
    p.add(rect(230, 360, 380, 400, "stone", ink=3))
    stones(p, rng, 230, 360, 380, 400, rows=10)
    p.add(path("M290 760 V560 Q420 480 550 560 V760 Z", "#1a1210", ink=3))
    p.add(rect(210, 340, 420, 30, "wood-l", ink=3))
    p.add(rect(330, 700, 160, 30, "wood-d", ink=2.5))
    for x1, x2 in [(320, 520), (340, 500)]:
        p.add(line(x1, 712 - (x1 - 320) * 0.3, x2, 700 + (x1 - 320) * 0.3, 16, PAL["wood-l"]))
    for i, s in enumerate([3.0, 4.4, 5.2, 3.8, 2.6]):
        flame(p, 350 + i * 32, 708, s)
    glow(p, 420, 640, 420, "tw-fire")
    glow(p, 420, 660, 200, "tw-fire")
    p.add(path("M310 560 Q420 520 530 560", ink=4))
    p.add(line(420, 540, 420, 600, 3))
    p.add(path("M390 600 H450 Q455 650 420 655 Q385 650 390 600 Z", "iron", ink=2.5))
    mug(p, 260, 340, 1.3)
    mug(p, 560, 340, 1.3)
    p.add(path("M395 340 V300 Q420 280 445 300 V340 Z", "bone-d", ink=2))
    # the bar with barrels behind it on the right
    for i in range(3):
        barrel(p, 1270 + i * 120, 420, 100, 130, rng)
        p.add(rect(1312 + i * 120, 520, 14, 20, "brass", ink=1.5))
    p.add(rect(1200, 300, 480, 14, "wood-l", ink=2.5))
    for i in range(9):
        mug(p, 1220 + i * 50, 300, 1.0)
    p.add(rect(1180, 580, 560, 40, "wood-l", ink=3))
    p.add(rect(1180, 580, 560, 8, "wood-h", ink=0))
    p.add(rect(1195, 620, 530, 170, "wood", ink=3))
    for x in range(1195, 1725, 88):
        p.add(rect(x, 630, 70, 150, "wood-d", ink=2))
    mug(p, 1300, 580, 1.4)
    mug(p, 1560, 580, 1.4)
    # the stair to the rooms upstairs
    for i in range(8):
        p.add(rect(1900 - i * 40, 740 - i * 70, 120, 20, "wood-l", ink=2.5))
    p.add(line(1940, 760, 1620, 200, 8, PAL["wood"]))
    # hanging lantern and the tables of the common room
    p.add(line(880, 60, 880, 220, 3))
    p.add(path("M855 220 H905 L895 280 H865 Z", "iron", ink=2.5))
    p.add(rect(866, 228, 28, 44, "lamp", ink=1.5))
    glow(p, 880, 250, 220)
    for x, y, w in [(700, 820, 340), (1100, 860, 300)]:
        table(p, x, y, w, rng)
        mug(p, x + 60, y, 1.5)
        p.add(ell(x + w / 2, y - 2, 40, 10, "bone-d", ink=2))
        p.add(path(f"M{x + w / 2 - 30} {y - 6} q30 -24 60 0", "#8d6442", ink=1.8))
        mug(p, x + w - 80, y, 1.5)
    p.add(rect(640, 960, 440, 18, "wood-l", ink=2.5))
    p.add(rect(1060, 1000, 380, 18, "wood-l", ink=2.5))
    # a wheel of candles over the tables, a ham and herbs hanging from the beams
    p.add(line(1300, 60, 1300, 150, 2.5))
    p.add(ell(1300, 160, 120, 18, "wood", ink=3))
    for k in range(5):
        candle(p, 1200 + k * 50, 156, 24, 1.1)
        glow(p, 1200 + k * 50, 120, 70)
    p.add(line(620, 60, 620, 130, 2.5))
    p.add(path("M600 130 Q590 200 620 240 Q650 200 640 130 Z", "#9a4a34", ink=2.5))
    p.add(ell(620, 242, 8, 6, "bone-d", ink=1.5))
    for x in (680, 720, 1060, 1100):
        p.add(line(x, 60, x, 110, 2))
        p.add(path(f"M{x - 12} 110 Q{x} 180 {x + 12} 110 Z", "moss", ink=2))
    barrel(p, 1640, 900, 110, 150, rng)
    p.add(ell(1695, 900, 50, 10, "#2b3440", ink=2))
    p.add(line(120, 1080, 200, 760, 6, PAL["wood-l"]))
    p.add(path("M180 760 l40 -10 l-10 60 Z", "thatch", ink=2))
    # a small window on the back wall, evening outside
    window(p, 900, 470, 110, 120)
    p.add(path("M885 470 Q955 440 1025 470", ink=3))
    vignette(p, 900, 560)
    return p


def settle(p, x, y, w):
    """A high-backed bench against the wall, its seat at y, a cushion on it."""
    p.add(rect(x, y - 150, w, 150, "wood", ink=3))
    for k in range(1, 5):
        p.add(line(x + w * k / 5, y - 140, x + w * k / 5, y - 6, 1.5, "#2a1a11"))
    p.add(rect(x - 10, y - 162, w + 20, 16, "wood-l", ink=2.5))
    p.add(rect(x - 6, y, w + 12, 18, "wood-l", ink=2.5))
    p.add(rect(x - 6, y, w + 12, 5, "wood-h", ink=0))
    p.add(rect(x + 4, y + 18, w - 8, 52, "wood-d", ink=2.5))
    p.add(path(f"M{x + 20} {y + 2} q{w * 0.2} -26 {w * 0.45} -4 q6 4 0 6 Z", "cloth-r", ink=2))


def cloak(p, x, y, h, color, rng):
    """A cloak hung by its hood from a peg."""
    p.add(ell(x, y, 5, 5, "wood-l", ink=1.5))
    d = (f"M{x - 14} {y + 4} Q{x} {y - 8} {x + 14} {y + 4} L{x + 28 + rng.uniform(-4, 4)} {y + h} "
         f"Q{x} {y + h + 12} {x - 28 + rng.uniform(-4, 4)} {y + h} Z")
    p.add(path(d, color, ink=2.5))
    p.add(path(f"M{x - 6} {y + 12} Q{x - 14} {y + h * 0.6} {x - 18} {y + h - 4}", ink=1.5))
    p.add(path(f"M{x + 4} {y + 14} Q{x + 8} {y + h * 0.6} {x + 12} {y + h}", ink=1.5))


def sconce(p, x, y):
    """A candle on an iron bracket against the wall, and its light."""
    p.add(path(f"M{x - 10} {y + 30} h20 v-6 h-20 Z M{x} {y + 24} v-8", "iron", ink=2))
    p.add(path(f"M{x - 6} {y + 46} q6 -14 12 0 Z", "iron", ink=2))
    p.add(line(x, y + 30, x, y + 44, 3))
    candle(p, x, y + 20, 22, 1.1)
    glow(p, x, y - 10, 150)


def inn_sides(p, rng):
    """The common room past the 16:9 edges: a settle and the guests' cloaks on the left, the way to the kitchen
    under the stair on the right."""
    # pegs along a rail, cloaks and a hat
    p.add(rect(-150, 230, 320, 14, "wood-l", ink=2.5))
    for i, (x, c) in enumerate([(-110, "cloth-g"), (-40, "#5a4632"), (30, "cloth-b"), (100, "cloth-r")]):
        if i == 2:
            p.add(ell(x, 244, 5, 5, "wood-l", ink=1.5))
            p.add(path(f"M{x - 30} 262 Q{x} 252 {x + 30} 262 Q{x + 18} 256 {x + 14} 236 Q{x} 226 {x - 14} 236 Q{x - 18} 256 {x - 30} 262 Z", "#3a2a1e", ink=2))
            continue
        cloak(p, x, 244, 150 + rng.uniform(-10, 20), c, rng)
    settle(p, -140, 690, 290)
    sconce(p, -60, 470)
    # a stool and a small table near the viewer, a candle left burning on it
    p.add(rect(-280, 900, 180, 14, "wood-l", ink=3))
    p.add(rect(-280, 900, 180, 5, "wood-h", ink=0))
    p.add(rect(-262, 914, 14, 120, "wood", ink=2.5))
    p.add(rect(-132, 914, 14, 120, "wood", ink=2.5))
    candle(p, -230, 900, 30, 1.3)
    glow(p, -230, 850, 120)
    mug(p, -170, 900, 1.4)
    p.add(rect(-60, 980, 90, 12, "wood-l", ink=2.5))
    for x in (-52, 14):
        p.add(rect(x, 992, 10, 70, "wood", ink=2))
    # in the side wall beyond the stair, the kitchen's door stands ajar, firelight through the gap
    p.add(poly([(2096, 770), (2096, 440), (2206, 396), (2206, 830)], "wood-d", ink=3))
    p.add(poly([(2106, 766), (2106, 452), (2196, 416), (2196, 818)], "url(#tw-pane)", ink=2))
    p.add(poly([(2106, 766), (2106, 452), (2150, 448), (2150, 788)], "wood", ink=2.5))
    for y in (520, 700):
        p.add(line(2110, y, 2146, y - 2, 4, PAL["iron"]))
    glow(p, 2170, 620, 170, "tw-fire")
    for r in range(4):
        for c in range(4 - r % 2):
            cx, cy = 1960 + c * 34 + (r % 2) * 17, 1040 - r * 30
            p.add(ell(cx, cy, 17, 15, "wood-l", ink=2))
            p.add(ell(cx, cy, 8, 7, "wood-h", ink=1))
    barrel(p, 2110, 850, 120, 170, rng)
    # a lantern on the last beam
    p.add(line(2140, 60, 2140, 180, 3))
    p.add(path("M2118 180 H2162 L2154 232 H2126 Z", "iron", ink=2.5))
    p.add(rect(2128, 188, 24, 38, "lamp", ink=1.5))
    glow(p, 2140, 206, 190)
    for x in (-200, -250):
        p.add(line(x, 60, x, 100, 2))
        p.add(path(f"M{x - 12} 100 Q{x} 170 {x + 12} 100 Z", "moss", ink=2))


def library_sides(p, rng):
    """The library past the 16:9 edges: a map of the frontier, a lectern and a candle stand on the left, one more
    case of books and a reading chair on the right."""
    # the frontier's map pinned to the stone, curling at its corners
    p.add(path("M-250 240 L-20 232 L-14 470 L-246 478 Z", "parch", ink=3))
    p.add(path("M-236 256 L-34 250 L-30 456 L-232 462 Z", "parch-l", ink=1.2))
    p.add(path("M-220 420 C-180 380 -170 330 -120 320 S-60 300 -50 262", ink=2, extra=' stroke-dasharray="6 5"'))
    for cx, cy in [(-190, 300), (-100, 400), (-70, 300)]:
        p.add(path(f"M{cx - 16} {cy + 10} l16 -24 l16 24 Z", "#8d7a5a", ink=1.5))
    p.add(path("M-210 440 q30 -10 50 4 q20 12 40 0", ink=0, extra=' stroke="#3d4f6e" stroke-width="3" fill="none"'))
    p.add(ell(-120, 320, 6, 6, "blood", ink=1.2))
    for x, y in [(-246, 238), (-18, 232), (-16, 470), (-244, 474)]:
        p.add(ell(x, y, 5, 5, "brass", ink=1.2))
    # a lectern with a chained book
    p.add(poly([(-230, 800), (-70, 780), (-60, 820), (-220, 846)], "wood-l", ink=3))
    p.add(rect(-160, 830, 30, 170, "wood", ink=2.5))
    p.add(poly([(-210, 1000), (-80, 1000), (-100, 1020), (-190, 1020)], "wood", ink=2.5))
    p.add(path("M-210 800 q36 -22 74 -8 q36 -18 70 -8 l-4 -40 q-34 -8 -66 6 q-38 -12 -70 8 Z", "parch-l", ink=2))
    p.add(path("M-136 792 Q-120 880 -140 960", ink=0, extra=' stroke="#727884" stroke-width="3" stroke-dasharray="5 3" fill="none"'))
    # a tall iron candle stand, its three candles lit
    p.add(line(90, 1000, 90, 620, 5, PAL["iron"]))
    p.add(path("M60 1010 L90 990 L120 1010", ink=4))
    p.add(path("M50 640 Q90 660 130 640", ink=4))
    for x, h in [(50, 30), (90, 44), (130, 30)]:
        candle(p, x, 640 - (4 if x == 90 else 0), h, 1.2)
    glow(p, 90, 580, 190)
    # books stacked on the floor by the stand
    for k, (w, c) in enumerate([(120, "#3d4f6e"), (104, "#8a2b1f"), (112, "#5f7a3a"), (90, "#6a4518")]):
        x = 150 + rng.uniform(-6, 6)
        p.add(rect(x, 1040 - k * 22, w, 22, c, ink=1.8))
        p.add(line(x + 4, 1046 - k * 22, x + w - 4, 1046 - k * 22, 1.2, "#e2bd62"))
    # on the right, one more case and a worn reading chair with a book left open on its seat
    shelf_books(p, rng, 1900, 100, 290, 650, rows=6)
    p.add(path("M1960 940 V760 Q1960 700 2040 700 Q2120 700 2120 760 V940 Z", "cloth-r", ink=3))
    p.add(path("M1972 930 V770 Q1972 718 2040 718 Q2108 718 2108 770 V930 Z", "#6e2a20", ink=1.5))
    p.add(rect(1940, 860, 200, 50, "#a03c2c", ink=3))
    p.add(rect(1930, 820, 40, 130, "cloth-r", ink=3))
    p.add(rect(2110, 820, 40, 130, "cloth-r", ink=3))
    for x in (1950, 2120):
        p.add(rect(x, 950, 14, 60, "wood-d", ink=2))
    p.add(path("M2000 862 q20 -12 40 -2 q20 -10 40 2 l-4 -14 q-18 -8 -36 2 q-18 -10 -36 -2 Z", "parch-l", ink=1.5))


def library():
    p = room_pic()
    base(p)
    rng = random.Random(201)
    room(p, "#7d7264", "#4a3f36", rng, wall_kind="stone", beams=False)
    flags(p, rng)
    # tall arched window on the upper left, the day falling in
    p.add(path("M300 620 V250 A110 110 0 0 1 520 250 V620 Z", "url(#tw-glass)", ink=4))
    for x in (355, 410, 465):
        p.add(line(x, 150, x, 620, 2.5, "#241710"))
    for y in (320, 450):
        p.add(line(300, y, 520, y, 2.5, "#241710"))
    p.add(rect(280, 620, 260, 18, "stone-l", ink=3))
    light_beam(p, 300, 250, 220, 980, H, 280)
    # shelves along the wall
    for x in (620, 940, 1260, 1580):
        shelf_books(p, rng, x, 100, 290, 650, rows=6)
    library_sides(p, random.Random(202))
    # a ladder on its rail
    p.add(line(880, 80, 1020, 760, 8, PAL["wood-l"]))
    p.add(line(940, 70, 1080, 750, 8, PAL["wood-l"]))
    for k in range(1, 10):
        t = k / 10
        p.add(line(880 + 140 * t, 80 + 680 * t, 940 + 140 * t, 70 + 680 * t, 5, PAL["wood"]))
    p.add(rect(600, 80, 1620, 16, "iron", ink=2))
    # the reading desk, an open book, a candle and an hourglass
    p.add(poly([(760, 860), (1260, 860), (1300, 900), (720, 900)], "wood-l", ink=3))
    p.add(rect(740, 900, 540, 30, "wood", ink=3))
    p.add(rect(760, 930, 30, 150, "wood", ink=2.5))
    p.add(rect(1230, 930, 30, 150, "wood", ink=2.5))
    p.add(path("M880 870 q70 -30 140 -4 q70 -26 140 4 l-10 -60 q-60 -20 -130 4 q-70 -24 -130 -4 Z", "parch-l", ink=2.5))
    p.add(line(1020, 866, 1020, 814, 2))
    for k in range(4):
        p.add(line(905, 825 + k * 10, 1005, 830 + k * 10, 1.2, PAL["parch-d"]))
        p.add(line(1035, 830 + k * 10, 1135, 825 + k * 10, 1.2, PAL["parch-d"]))
    candle(p, 820, 870, 50, 1.4)
    glow(p, 820, 790, 160)
    p.add(path("M1200 800 h40 l-16 30 l16 30 h-40 l16 -30 Z", "#e2cc9b", ink=2))
    p.add(rect(1196, 794, 48, 8, "wood", ink=1.5))
    p.add(rect(1196, 858, 48, 8, "wood", ink=1.5))
    # scrolls in a basket, a globe on the floor
    p.add(path("M1480 1000 h160 l-20 80 h-120 Z", "#8d6442", ink=3))
    for i in range(5):
        p.add(rect(1500 + i * 26, 930 + (i % 2) * 12, 18, 80, "parch", ink=1.8))
    p.add(f'<circle cx="450" cy="900" r="80" fill="{PAL["cloth-b"]}" stroke="#241710" stroke-width="3"/>')
    p.add(path("M400 870 q30 -20 60 0 q20 30 -10 50 q-40 10 -50 -50 Z", "moss", ink=1.5))
    p.add(path("M370 900 A80 80 0 0 0 530 900", ink=0, extra=' stroke="#b3852f" stroke-width="4"'))
    p.add(rect(430, 980, 40, 60, "wood", ink=2.5))
    vignette(p, 700, 500)
    return p


def blacksmith_sides(p, rng):
    """The smithy past the 16:9 edges: a grindstone, bar iron and horseshoes on the left, a mail coat on its stand,
    shields on the wall and a barrel of rods on the right."""
    # horseshoes on nails and bar stock leaning on the wall
    for i in range(4):
        x, y = -120 + i * 48, 260 + (i % 2) * 16
        p.add(ell(x, y - 4, 3, 3, "iron-d", ink=1))
        p.add(path(f"M{x - 14} {y + 34} V{y + 14} A14 14 0 0 1 {x + 14} {y + 14} V{y + 34}", ink=0,
                   extra=' stroke="#241710" stroke-width="9" fill="none"'))
        p.add(path(f"M{x - 14} {y + 34} V{y + 14} A14 14 0 0 1 {x + 14} {y + 14} V{y + 34}", ink=0,
                   extra=' stroke="#727884" stroke-width="5" fill="none"'))
    for k in range(6):
        x = -240 + k * 16
        p.add(line(x, 770, x + 40 + k * 4, 420 + rng.uniform(-10, 10), 8, "#241710"))
        p.add(line(x, 770, x + 40 + k * 4, 424 + rng.uniform(-10, 10), 5, PAL["iron-l"] if k % 2 else PAL["iron"]))
    # the grindstone on its trestle, a trough under it
    p.add(rect(-40, 860, 16, 150, "wood", ink=2.5))
    p.add(rect(150, 860, 16, 150, "wood", ink=2.5))
    p.add(rect(-60, 850, 240, 18, "wood-l", ink=2.5))
    p.add(path("M-20 1010 h170 l-14 46 h-142 Z", "wood", ink=2.5))
    p.add(f'<circle cx="64" cy="790" r="84" fill="{PAL["stone-l"]}" stroke="#241710" stroke-width="3"/>')
    p.add(f'<circle cx="64" cy="790" r="70" fill="none" stroke="{PAL["stone"]}" stroke-width="6"/>')
    p.add(f'<circle cx="64" cy="790" r="12" fill="{PAL["iron"]}" stroke="#241710" stroke-width="2"/>')
    p.add(path("M64 790 L140 740 L190 760", ink=4))
    p.add(line(180, 756, 200, 800, 6, PAL["wood-l"]))
    # charcoal sacks
    sack(p, -300, 900, 120, 140, "#5a4a3a", "#7d6a54")
    for k in range(5):
        p.add(ell(-262 + k * 12, 904 - (k % 2) * 5, 9, 6, "#1a1210", ink=1))
    sack(p, -200, 930, 100, 120, "#4e4034", "#74624e")
    # shields hung on the wall on the right
    for x, y, c in [(1780, 250, "cloth-r"), (1920, 230, "cloth-b"), (2020, 370, "cloth-g")]:
        p.add(path(f"M{x - 44} {y} H{x + 44} V{y + 60} Q{x + 44} {y + 110} {x} {y + 130} Q{x - 44} {y + 110} {x - 44} {y + 60} Z", c, ink=3))
        p.add(path(f"M{x - 30} {y + 12} H{x + 30} V{y + 60} Q{x + 30} {y + 98} {x} {y + 114} Q{x - 30} {y + 98} {x - 30} {y + 60} Z", "none", ink=0,
                   extra=' stroke="#b3852f" stroke-width="4" fill="none"'))
        p.add(ell(x, y + 52, 12, 12, "iron-l", ink=2))
    # a mail coat and helm on a stand
    p.add(line(1900, 1000, 1900, 560, 8, PAL["wood"]))
    p.add(path("M1860 1010 L1900 990 L1940 1010", ink=5))
    p.add(path("M1830 600 Q1900 570 1970 600 L1990 720 L1970 840 Q1900 860 1830 840 L1810 720 Z", "iron", ink=3))
    for k in range(7):
        y = 612 + k * 34
        p.add(path(f"M{1826 + (2 if k else 8)} {y} q74 14 148 0", ink=0, extra=' stroke="#a3a9b3" stroke-width="2" stroke-dasharray="3 4" fill="none"'))
    p.add(path("M1866 560 Q1866 500 1900 496 Q1934 500 1934 560 Q1900 572 1866 560 Z", "iron-l", ink=3))
    p.add(rect(1872, 540, 56, 8, "iron-d", ink=1.5))
    p.add(line(1900, 548, 1900, 568, 4, "#241710"))
    # a barrel of rods and a coil of chain on the floor
    barrel(p, 2060, 860, 130, 170, rng)
    for k in range(5):
        p.add(line(2080 + k * 22, 870, 2070 + k * 26, 690 + (k % 2) * 30, 6, PAL["iron-l"] if k % 2 else PAL["iron"]))
    for k in range(6):
        p.add(ell(1980 + (k % 3) * 26, 1050 - (k // 3) * 16, 14, 8, "none", ink=4))


def blacksmith():
    p = room_pic()
    base(p)
    rng = random.Random(301)
    room(p, "#4a3e36", "#2e2620", rng, wall_kind="stone")
    flags(p, rng)
    p.add(f'<rect x="{X0}" width="{X1 - X0}" height="{H}" fill="#1a1008" opacity="0.35"/>')
    blacksmith_sides(p, random.Random(302))
    # the forge and its hood on the left, glowing coals and the bellows
    p.add(poly([(220, 120), (720, 120), (640, 420), (300, 420)], "stone-d", ink=3))
    p.add(rect(300, 120, 340, 20, "stone-l", ink=0, extra=''))
    p.add(rect(240, 420, 460, 60, "stone-l", ink=3))
    p.add(rect(260, 480, 420, 280, "stone", ink=3))
    stones(p, rng, 260, 480, 420, 280, rows=7)
    p.add(path("M320 480 Q470 560 620 480 Z", "#1a0c06", ink=3))
    for i in range(14):
        p.add(ell(330 + i * 21, 478 - rng.uniform(0, 10), 14, 8, rng.choice(["#ff8a30", "#ffd060", "#e05a20"]), ink=1))
    for i, s in enumerate([2.2, 3.0, 2.4, 1.8]):
        flame(p, 380 + i * 55, 470, s)
    glow(p, 470, 450, 520, "tw-fire")
    glow(p, 470, 450, 260, "tw-fire")
    p.add(path("M720 560 L900 520 L920 600 L740 640 Z", "wood-l", ink=3))
    p.add(path("M740 640 Q760 690 860 660 L920 600", "#6a4518", ink=3))
    p.add(line(900, 520, 1000, 470, 6))
    # tools on the wall: tongs, hammers, a saw
    p.add(rect(1100, 180, 520, 20, "wood", ink=2.5))
    for i in range(7):
        x = 1130 + i * 70
        p.add(line(x, 200, x, 320 + (i % 3) * 20, 5, PAL["iron"]))
        if i % 2 == 0:
            p.add(rect(x - 18, 320 + (i % 3) * 20, 36, 22, "iron", ink=2))
        else:
            p.add(path(f"M{x} {320 + (i % 3) * 20} l-12 40 M{x} {320 + (i % 3) * 20} l12 40", ink=4))
    # a rack of finished blades
    p.add(rect(1300, 420, 400, 16, "wood", ink=2.5))
    p.add(rect(1300, 700, 400, 16, "wood", ink=2.5))
    for i in range(6):
        x = 1330 + i * 64
        p.add(poly([(x, 430), (x + 10, 330), (x + 20, 430), (x + 20, 690), (x, 690)], "iron-l", ink=2))
        p.add(rect(x - 10, 690, 40, 10, "brass", ink=1.5))
        p.add(rect(x + 4, 700, 12, 40, "wood-l", ink=1.5))
    # anvil on its stump in front, a blade glowing on it
    p.add(rect(880, 840, 160, 240, "wood", ink=3))
    p.add(ell(960, 840, 80, 20, "wood-l", ink=3))
    p.add(path("M820 800 H1120 Q1190 790 1220 760 H860 Q840 780 820 800 Z", "iron", ink=3))
    p.add(rect(880, 800, 180, 40, "iron-d", ink=3))
    p.add(rect(860, 760, 300, 8, "iron-h", ink=0))
    p.add(poly([(900, 752), (1140, 744), (1160, 752), (1140, 760), (900, 760)], "#ff8a30", ink=2))
    glow(p, 1020, 750, 140, "tw-fire")
    p.add(line(1180, 720, 1300, 620, 10, PAL["wood-l"]))
    p.add(rect(1140, 700, 70, 44, "iron", ink=2.5))
    # the quench tub and a crate of ore
    p.add(path("M1400 880 h260 l-20 200 h-220 Z", "wood", ink=3))
    p.add(ell(1530, 880, 130, 24, "#2b3440", ink=3))
    for k in (930, 1010):
        p.add(line(1395, k, 1665, k, 5, PAL["iron"]))
    crate(p, 520, 900, 200, 160, rng)
    for i in range(6):
        p.add(ell(560 + i * 24, 900 - (i % 2) * 10, 18, 12, "iron-l", ink=1.5))
    vignette(p, 600, 480, 1700)
    return p


def trader_sides(p, rng):
    """The shop past the 16:9 edges: a dresser of crocks and baskets on the left, bolts of cloth on the floor;
    a rug and a hide on the wall right of the storeroom's door, staves in a tub."""
    # a dresser against the wall: two open shelves of crocks and baskets over closed cupboards
    p.add(rect(-250, 170, 400, 590, "wood-d", ink=3))
    p.add(rect(-262, 156, 424, 20, "wood-l", ink=3))
    for y in (330, 500):
        p.add(rect(-250, y, 400, 16, "wood-l", ink=2.5))
    for y0, y1 in ((176, 330), (346, 500)):
        x = -236
        while x < 120:
            kind = rng.random()
            if kind < 0.5:
                h = rng.uniform(60, 100)
                w = rng.uniform(44, 60)
                c = rng.choice(["#9c8664", "#6f4a31", "#857a6c", "#a35a3a"])
                p.add(path(f"M{f(x)} {y1} Q{f(x - 6)} {f(y1 - h * 0.6)} {f(x + 8)} {f(y1 - h)} H{f(x + w - 8)} "
                           f"Q{f(x + w + 6)} {f(y1 - h * 0.6)} {f(x + w)} {y1} Z", c, ink=2))
                p.add(rect(x + 6, y1 - h - 6, w - 12, 8, "#c9b58e", ink=1.5))
                p.add(rect(x + 8, y1 - h * 0.8, 6, h * 0.5, "#ffffff", ink=0, extra=' opacity="0.2"'))
                x += w + 10
            else:
                w = rng.uniform(64, 84)
                p.add(path(f"M{f(x)} {f(y1 - 50)} L{f(x + w)} {f(y1 - 50)} L{f(x + w - 6)} {y1} L{f(x + 6)} {y1} Z", "thatch", ink=2))
                for k in range(1, 4):
                    p.add(line(x + 3, y1 - 50 + k * 12, x + w - 3, y1 - 50 + k * 12, 1.2, PAL["thatch-d"]))
                p.add(path(f"M{f(x + 8)} {f(y1 - 50)} Q{f(x + w / 2)} {f(y1 - 100)} {f(x + w - 8)} {f(y1 - 50)}", ink=3))
                x += w + 12
    for x in (-240, -44):
        p.add(rect(x, 530, 184, 214, "wood", ink=2.5))
        p.add(rect(x + 12, 544, 160, 186, "wood-d", ink=1.5))
        p.add(f'<circle cx="{x + (168 if x < 0 else 16)}" cy="640" r="6" fill="{PAL["brass"]}" stroke="#241710" stroke-width="1.5"/>')
    # bolts of cloth lying on the floor
    for k, c in enumerate(["cloth-b", "cloth-g", "cloth-r"]):
        x, y = -300 + k * 30, 1040 - k * 44
        p.add(rect(x, y - 44, 230, 44, c, ink=2.5))
        p.add(ell(x + 230, y - 22, 10, 22, "parch-d", ink=2))
        for j in range(1, 4):
            p.add(line(x + j * 56, y - 42, x + j * 56 + 6, y - 2, 1.2, "#241710", extra=' opacity="0.5"'))
    # furs and a rug hung on the wall beyond the storeroom door
    p.add(line(1900, 250, 2070, 250, 6, PAL["wood-l"]))
    p.add(path("M1910 250 H2060 V560 L2030 580 L2000 560 L1970 580 L1940 560 L1910 580 Z", "cloth-r", ink=3))
    for y in (300, 500):
        p.add(rect(1910, y, 150, 14, "#e2bd62", ink=1.2))
    p.add(path("M1985 350 l30 50 l-30 50 l-30 -50 Z", "cloth-b", ink=2))
    # a wolf's hide stretched on the wall below it, hung from a peg
    hide = ("M1985 600 Q2010 598 2022 612 L2050 596 L2046 630 Q2058 680 2046 730 L2062 770 L2032 760 "
            "Q1985 790 1938 760 L1908 770 L1924 730 Q1912 680 1924 630 L1920 596 L1948 612 Q1960 598 1985 600 Z")
    p.add(path(hide, "#7a6248", ink=2.5))
    p.add(path("M1985 616 Q2030 640 2030 700 Q2020 750 1985 766 Q1950 750 1940 700 Q1940 640 1985 616 Z", "#9a8062", ink=0))
    p.add(path("M1985 612 V770", ink=0, extra=' stroke="#4b3a2a" stroke-width="3" fill="none"'))
    p.add(ell(1985, 596, 6, 6, "wood-l", ink=1.5))
    # staves in a tub, a tall basket, a crate by the wall
    p.add(path("M2080 1000 h110 l-12 60 h-86 Z", "wood", ink=2.5))
    for k in range(6):
        x = 2094 + k * 16
        top = (x - 30 + k * 10, 640 + rng.uniform(0, 60))
        p.add(line(x, 1004, *top, 9))
        p.add(line(x, 1004, *top, 5, PAL["wood-l"] if k % 2 else PAL["wood-h"]))
    crate(p, 1880, 930, 170, 130, rng)


def trader():
    p = room_pic()
    base(p)
    rng = random.Random(401)
    room(p, "#a28c6a", "#4e3826", rng)
    planks(p, rng)
    # shelves of jars, bottles and boxes behind the counter
    for y in (160, 320, 480):
        p.add(rect(260, y, 1400, 18, "wood-l", ink=2.5))
        x = 280
        while x < 1640:
            kind = rng.random()
            c = rng.choice(["#8a2b1f", "#3d6e6e", "#5f7a3a", "#6e3a5a", "#b3852f", "#c9b58e"])
            if kind < 0.45:
                h = rng.uniform(50, 90)
                p.add(path(f"M{x} {y} v-{h * 0.6} q0 -12 10 -16 v-{h * 0.3} h10 v{h * 0.3} q10 4 10 16 v{h * 0.6} Z", c, ink=2))
                p.add(rect(x + 4, y - h * 0.55, 5, h * 0.4, "#ffffff", ink=0, extra=' opacity="0.3"'))
                x += 40
            elif kind < 0.75:
                p.add(rect(x, y - 56, 52, 56, "parch-d", ink=2))
                p.add(rect(x - 3, y - 64, 58, 10, c, ink=2))
                x += 66
            else:
                p.add(rect(x, y - 44, 80, 44, "wood", ink=2))
                p.add(rect(x + 30, y - 30, 20, 10, "brass", ink=1.2))
                x += 94
    # goods hanging from the beam: herbs, a lantern, a coil of rope
    trader_sides(p, random.Random(402))
    for x in range(320, X1 - 100, 150):
        i = (x - 320) // 150 % 3
        p.add(line(x, 60, x, 110 + (i % 3) * 20, 2))
        if i % 3 == 0:
            p.add(path(f"M{x - 16} {120 + (i % 3) * 20} Q{x} {200} {x + 16} {120 + (i % 3) * 20} Z", "moss", ink=2))
        elif i % 3 == 1:
            p.add(ell(x, 150, 26, 26, "#8d6442", ink=2.5))
            p.add(ell(x, 150, 14, 14, "#a28c6a", ink=2))
        else:
            p.add(path(f"M{x - 14} 150 H{x + 14} L{x + 10} 200 H{x - 10} Z", "iron", ink=2))
            p.add(rect(x - 7, 156, 14, 38, "lamp", ink=1.2))
            glow(p, x, 176, 110)
    # the counter with its scales and a ledger
    p.add(rect(200, 640, 1520, 40, "wood-l", ink=3))
    p.add(rect(200, 640, 1520, 8, "wood-h", ink=0))
    p.add(rect(220, 680, 1480, 200, "wood", ink=3))
    for x in range(240, 1700, 160):
        p.add(rect(x, 700, 130, 160, "wood-d", ink=2))
    p.add(line(760, 640, 760, 540, 4))
    p.add(line(690, 545, 830, 545, 4))
    for x in (690, 830):
        p.add(line(x, 545, x - 20, 590, 1.5))
        p.add(line(x, 545, x + 20, 590, 1.5))
        p.add(path(f"M{x - 28} 590 Q{x} 610 {x + 28} 590 Z", "brass", ink=2))
    p.add(rect(1000, 612, 160, 28, "blood", ink=2.5))
    p.add(rect(1004, 608, 152, 8, "parch-l", ink=1.5))
    for i in range(5):
        p.add(ell(1280 + i * 14, 636 - i * 3, 12, 5, "brass-l", ink=1.5))
    p.add(path("M1350 640 Q1340 590 1380 590 Q1420 590 1410 640 Z", "#a88a5a", ink=2))
    candle(p, 560, 640, 40, 1.2)
    glow(p, 560, 590, 150)
    # the storeroom door on the right, and goods on the floor in front
    p.add(path("M1730 760 V330 H1880 V760 Z", "wood-d", ink=3))
    p.add(rect(1748, 350, 114, 400, "wood", ink=2))
    p.add(f'<circle cx="1848" cy="560" r="7" fill="{PAL["brass"]}" stroke="#241710" stroke-width="2"/>')
    for y in (400, 680):
        p.add(rect(1748, y, 114, 14, "iron", ink=1.5))
    crate(p, 100, 900, 170, 140, rng)
    sack(p, 280, 920, 120, 130)
    barrel(p, 1600, 890, 130, 170, rng)
    vignette(p, 900, 500)
    return p


def catacombs_walls(p, rng):
    """The rock round the nearest arch: rough courses of stone, dark with damp, for the niches to be cut in."""
    # everything outside the nearest arch's outline (its pillars stand at x 130 and 1790)
    p.defs.append(f'<clipPath id="cat-rock"><path clip-rule="evenodd" d="M{X0} 0 H{X1} V{H} H{X0} Z '
                  f'M130 {H} V590 A830 710 0 0 1 1790 590 V{H} Z"/></clipPath>')
    p.add('<g clip-path="url(#cat-rock)">')
    stones(p, rng, X0, 0, X1 - X0, FLOOR + 60, base="stone-d", rows=14, ink=1)
    p.add(f'<rect x="{X0}" width="{X1 - X0}" height="{FLOOR + 60}" fill="#0a0705" opacity="0.6"/>')
    p.add('</g>')


def skull(p, x, y, s=1.0):
    p.add(ell(x, y, 15 * s, 13 * s, "bone-d", ink=1.8))
    p.add(ell(x - 5 * s, y, 4 * s, 4 * s, "#241710", ink=0))
    p.add(ell(x + 5 * s, y, 4 * s, 4 * s, "#241710", ink=0))


def catacombs_floor(p, rng):
    """A lidded stone coffin on the left, a heap of skulls and long bones on the right, candles between."""
    p.add(poly([(-300, 880), (-40, 880), (-10, 910), (-290, 910)], "stone-l", ink=3))
    p.add(rect(-290, 910, 280, 110, "stone", ink=3))
    stones(p, rng, -290, 910, 280, 110, rows=2)
    # its lid pushed aside, a dark gap at the head end
    p.add(poly([(-300, 880), (-250, 880), (-262, 896), (-292, 896)], "#0a0705", ink=0))
    p.add(poly([(-262, 862), (-10, 866), (14, 894), (-250, 892)], "stone-l", ink=2.5))
    p.add(poly([(-250, 892), (14, 894), (14, 906), (-250, 904)], "stone", ink=2))
    p.add(path("M-150 884 v-14 M-162 876 h24", ink=3))
    for x, y in [(-120, 1060), (-60, 1046), (20, 1064)]:
        candle(p, x, y, rng.uniform(20, 36), 1.1)
        glow(p, x, y - 40, 80)
    for k in range(8):
        a = rng.uniform(-0.6, 0.6)
        x, y = 1980 + rng.uniform(-60, 140), 1040 - rng.uniform(0, 20)
        p.add(line(x - 40 * math.cos(a), y - 40 * math.sin(a), x + 40 * math.cos(a), y + 40 * math.sin(a), 9, "#241710"))
        p.add(line(x - 40 * math.cos(a), y - 40 * math.sin(a), x + 40 * math.cos(a), y + 40 * math.sin(a), 6, PAL["bone-dd"]))
    for x, y in [(1990, 1040), (2030, 1036), (2070, 1042), (2110, 1040), (2010, 1012), (2050, 1008), (2090, 1012), (2030, 986), (2070, 984), (2052, 960)]:
        skull(p, x, y, 1.4)


def catacombs():
    p = room_pic()
    base(p)
    rng = random.Random(501)
    p.add(f'<rect x="{X0}" width="{X1 - X0}" height="{H}" fill="#2a2622"/>')
    catacombs_walls(p, random.Random(502))
    # arches going back into the dark, one behind the other
    for k, s in enumerate([1.0, 0.72, 0.5, 0.34]):
        cx, top = W / 2, 140 + (1 - s) * 260
        w = 1500 * s
        tone = ["#6a6058", "#544b44", "#403831", "#2e2823"][k]
        d = (f"M{f(cx - w / 2 - 80 * s)} {H} V{f(top + w * 0.3)} A{f(w / 2 + 80 * s)} {f(w * 0.42 + 80 * s)} 0 0 1 {f(cx + w / 2 + 80 * s)} {f(top + w * 0.3)} V{H} "
             f"H{f(cx + w / 2)} V{f(top + w * 0.3 + 40 * s)} A{f(w / 2)} {f(w * 0.42)} 0 0 0 {f(cx - w / 2)} {f(top + w * 0.3 + 40 * s)} V{H} Z")
        p.add(path(d, tone, ink=3 * s + 1))
    p.add(f'<ellipse cx="{W / 2}" cy="560" rx="240" ry="220" fill="#0a0705" opacity="0.7"/>')
    # niches of bones on the walls
    for side in (-1, 1):
        for r in range(3):
            for c in range(-2, 2):
                x = W / 2 + side * (780 - c * 150) - 60
                y = 330 + r * 150
                p.add(path(f"M{x} {y + 100} V{y + 30} A60 30 0 0 1 {x + 120} {y + 30} V{y + 100} Z", "#120b07", ink=2.5))
                for i in range(3):
                    sx = x + 22 + i * 38
                    p.add(ell(sx, y + 80, 15, 13, "bone-d", ink=1.8))
                    p.add(ell(sx - 5, y + 80, 4, 4, "#241710", ink=0))
                    p.add(ell(sx + 5, y + 80, 4, 4, "#241710", ink=0))
                p.add(line(x + 10, y + 96, x + 110, y + 92, 5, PAL["bone-dd"]))
    # flagged floor
    p.add(path(f"M{X0} {FLOOR + 60} H{X1} V{H} H{X0} Z", "#3a332c", ink=0))
    for i in range(-16, 17):
        p.add(line(W / 2 + i * 60, FLOOR + 60, W / 2 + i * 200, H, 1.8, "#120b07", extra=' opacity="0.6"'))
    for y in (860, 930, 1020):
        p.add(line(X0, y, X1, y, 1.8, "#120b07", extra=' opacity="0.6"'))
    # the stone bier in the middle, where the dead are laid to be called back
    p.add(poly([(660, 760), (1260, 760), (1320, 820), (600, 820)], "stone-l", ink=3))
    p.add(rect(600, 820, 720, 140, "stone", ink=3))
    stones(p, rng, 600, 820, 720, 140, rows=3)
    p.add(path("M760 770 Q960 720 1160 770 Z", "#d8cfc0", ink=2.5))
    p.add(path("M820 760 Q960 700 1100 760", ink=1.5))
    for x in (640, 1280):
        p.add(rect(x - 20, 700, 40, 60, "stone-d", ink=2.5))
        candle(p, x, 700, 34, 1.4)
        glow(p, x, 650, 240)
    # torches in brackets and candles on the floor
    for x in (380, 1540, -250, 2170):
        p.add(rect(x - 8, 300, 16, 70, "wood", ink=2.5))
        p.add(path(f"M{x - 16} 300 H{x + 16} L{x + 10} 280 H{x - 10} Z", "iron", ink=2))
        flame(p, x, 282, 2.6)
        glow(p, x, 260, 340)
    for x, y in [(200, 1010), (260, 1040), (1700, 1020), (1660, 990), (1760, 1050)]:
        candle(p, x, y, rng.uniform(20, 40), 1.1)
        glow(p, x, y - 40, 80)
    catacombs_floor(p, random.Random(503))
    for x, y in [(120, 940), (1820, 960)]:
        p.add(ell(x, y, 40, 34, "bone-d", ink=2))
        p.add(ell(x - 12, y - 4, 9, 10, "#241710", ink=0))
        p.add(ell(x + 12, y - 4, 9, 10, "#241710", ink=0))
    vignette(p, W / 2, 700, 1600)
    return p


def temple_sides(p, rng):
    """The nave past the 16:9 edges, between further columns: a narrow coloured window on the left, a saint in his
    niche and a stand of votive candles on the right."""
    p.add(path("M-175 560 V260 A45 45 0 0 1 -85 260 V560 Z", "#2b3440", ink=4))
    cols = ["#8a2b1f", "#3d4f6e", "#e2bd62", "#5f7a3a", "#6e3a5a"]
    for r in range(5):
        for c in range(2):
            p.add(rect(-170 + c * 41, 262 + r * 59, 39, 57, rng.choice(cols), ink=2, extra=' opacity="0.9"'))
    p.add(path("M-175 260 A45 45 0 0 1 -85 260 Z", "#e2bd62", ink=3))
    p.add(rect(-190, 560, 120, 14, "stone-l", ink=2.5))
    light_beam(p, -175, 280, 90, -60, H, 150)
    # the saint, hooded, hands together, in an arched niche
    p.add(path("M1990 700 V330 A70 70 0 0 1 2130 330 V700 Z", "stone-d", ink=3))
    p.add(path("M2000 700 V336 A60 60 0 0 1 2120 336 V700 Z", "#2e2823", ink=0))
    p.add(path("M2028 690 L2036 460 Q2036 400 2060 384 Q2084 400 2084 460 L2092 690 Z", "bone-d", ink=2.5))
    p.add(path("M2060 384 Q2034 392 2034 430 Q2044 470 2060 470 Q2076 470 2086 430 Q2086 392 2060 384 Z", "bone-dd", ink=2))
    p.add(ell(2060, 436, 14, 18, "bone", ink=1.8))
    p.add(path("M2050 520 q10 -20 20 0 v30 h-20 Z", "bone", ink=1.8))
    p.add(path("M2040 560 Q2060 620 2050 690 M2080 560 Q2066 630 2072 690", ink=1.5))
    p.add(rect(1980, 700, 160, 24, "stone-l", ink=2.5))
    # a stand of votive candles before it
    p.add(rect(1980, 860, 170, 14, "iron", ink=2.5))
    p.add(rect(1996, 874, 10, 120, "iron", ink=2))
    p.add(rect(2124, 874, 10, 120, "iron", ink=2))
    for k in range(7):
        x = 1996 + k * 23
        candle(p, x, 860, rng.uniform(14, 30), 0.9)
    glow(p, 2065, 820, 200)
    # a font of holy water on the left, by the narrow window
    p.add(poly([(-250, 1000), (-110, 1000), (-90, 1030), (-270, 1030)], "stone", ink=2.5))
    p.add(path("M-210 1000 L-200 880 H-160 L-150 1000 Z", "stone-l", ink=2.5))
    p.add(path("M-270 840 Q-180 920 -90 840 Z", "stone-l", ink=3))
    p.add(ell(-180, 840, 90, 16, "stone", ink=2.5))
    p.add(ell(-180, 842, 76, 11, "#3d4f6e", ink=1.5))
    p.add(path("M-236 842 q20 -6 40 0", ink=0, extra=' stroke="#a3a9b3" stroke-width="2" fill="none"'))


def temple():
    p = room_pic()
    base(p)
    rng = random.Random(601)
    room(p, "#9a8e7c", "#5c5248", rng, wall_kind="stone", beams=False)
    flags(p, rng)
    # the tall coloured window over the altar, light falling from the upper left
    p.add(path("M820 520 V200 A140 140 0 0 1 1100 200 V520 Z", "#2b3440", ink=5))
    cols = ["#8a2b1f", "#3d4f6e", "#e2bd62", "#5f7a3a", "#6e3a5a"]
    for r in range(5):
        for c in range(4):
            x, y = 830 + c * 67, 200 + r * 64
            p.add(rect(x, y, 62, 60, rng.choice(cols), ink=2.5, extra=' opacity="0.9"'))
    p.add(path("M820 200 A140 140 0 0 1 1100 200 Z", "#e2bd62", ink=4))
    p.add(f'<circle cx="960" cy="140" r="40" fill="{PAL["lamp-h"]}" stroke="#241710" stroke-width="3"/>')
    light_beam(p, 820, 200, 280, 1150, H, 360)
    # columns on both sides
    temple_sides(p, random.Random(602))
    for x in (-280, -20, 240, 500, 1360, 1620, 1880, 2140):
        p.add(rect(x, 80, 90, FLOOR - 60, "stone-l", ink=3))
        p.add(rect(x, 80, 24, FLOOR - 60, "bone-d", ink=0, extra=' opacity="0.5"'))
        p.add(rect(x - 14, 70, 118, 30, "stone", ink=3))
        p.add(rect(x - 14, FLOOR - 10, 118, 30, "stone", ink=3))
    p.add(path(f"M{X0} 0 H{X1} V80 H{X0} Z", "stone-d", ink=3))
    for x in range(-520, X1, 260):
        p.add(path(f"M{x} 80 Q{x + 130} 10 {x + 260} 80", ink=3))
    # the altar, its cloth, candles and the bowl of flowers
    p.add(rect(700, 640, 520, 180, "stone-l", ink=3))
    p.add(rect(680, 620, 560, 30, "stone", ink=3))
    p.add(poly([(860, 650), (1060, 650), (1040, 800), (880, 800)], "#f1e3bf", ink=2.5))
    p.add(poly([(880, 760), (1040, 760), (1040, 800), (880, 800)], "blood", ink=2))
    for x in (730, 790, 1130, 1190):
        candle(p, x, 620, 60 if x in (790, 1130) else 44, 1.5)
        glow(p, x, 540, 150)
    p.add(path("M900 620 Q960 660 1020 620 Z", "brass", ink=2.5))
    for i, c in enumerate(["#c23b4a", "#e2bd62", "#8e6ad0", "#f1e3bf", "#c23b4a", "#8e6ad0"]):
        x = 912 + i * 19
        p.add(line(960, 620, x, 590 - (i % 2) * 12, 2, "#4a5a2a"))
        p.add(f'<circle cx="{x}" cy="{590 - (i % 2) * 12}" r="9" fill="{c}" stroke="#241710" stroke-width="1.5"/>')
    # the pews, seen from the back
    for r, y in enumerate([860, 960]):
        for side in (-1, 1):
            x0 = W / 2 + side * 120 if side > 0 else W / 2 - 120 - 560 - r * 80
            w = 560 + r * 80
            p.add(rect(x0, y, w, 70 + r * 10, "wood", ink=3))
            p.add(rect(x0, y, w, 12, "wood-l", ink=2))
            p.add(rect(x0 + 10, y + 70 + r * 10, 20, 40, "wood-d", ink=2))
            p.add(rect(x0 + w - 30, y + 70 + r * 10, 20, 40, "wood-d", ink=2))
    # a censer on a chain
    p.add(line(1460, 80, 1460, 360, 2.5))
    p.add(path("M1440 360 h40 l-6 40 h-28 Z", "brass", ink=2.5))
    smoke(p, 1460, 360, 140)
    vignette(p, 960, 500)
    return p


STORAGE = (0, 0, 800, 480)
# where each stored good stands in the storage room, in the order they appear as it fills:
# first on the floor, then stacked and on the shelf, the last ones high up
GOODS = [
    ("crate", 70, 330, 120, 110), ("sack", 210, 360, 80, 80), ("barrel", 560, 320, 90, 120),
    ("chest", 320, 380, 120, 60), ("crate", 660, 360, 100, 80), ("sack", 470, 380, 70, 60),
    ("crate", 90, 250, 90, 80), ("jars", 180, 180, 120, 50), ("sack", 560, 270, 70, 52),
    ("bundle", 330, 180, 110, 50), ("crate", 660, 290, 80, 70), ("barrel", 200, 280, 70, 80),
    ("jars", 470, 180, 120, 50), ("rolls", 100, 180, 70, 50), ("chest", 330, 330, 110, 50),
]


def storage():
    """The rented storeroom as it stands empty: the goods are separate pieces laid over it."""
    p = Pic(*STORAGE)
    base(p)
    rng = random.Random(701)
    p.add('<rect width="800" height="480" fill="#5a4a3c"/>')
    stones(p, rng, 0, 0, 800, 330, rows=7)
    p.add('<rect width="800" height="330" fill="#120b07" opacity="0.3"/>')
    p.add(path("M0 330 H800 V480 H0 Z", "wood", ink=0))
    for i in range(-8, 9):
        p.add(line(400 + i * 60, 330, 400 + i * 110, 480, 2, "#241710", extra=' opacity="0.6"'))
    p.add(line(0, 400, 800, 400, 1.5, "#241710", extra=' opacity="0.4"'))
    p.add(rect(0, 0, 800, 26, "wood-d", ink=3))
    for x in (60, 740):
        p.add(rect(x - 12, 26, 24, 310, "wood", ink=2.5))
    # a long shelf and a small barred window high on the left
    p.add(rect(60, 230, 680, 14, "wood-l", ink=2.5))
    for x in (100, 400, 700):
        p.add(poly([(x, 244), (x + 20, 244), (x, 270)], "wood", ink=2))
    p.add(rect(90, 60, 80, 60, "url(#tw-glass)", ink=3))
    for x in (110, 130, 150):
        p.add(line(x, 60, x, 120, 3, "#3f434b"))
    light_beam(p, 90, 80, 80, 360, 480, 120)
    p.add(line(560, 26, 560, 90, 2))
    p.add(path("M545 90 H575 L570 126 H550 Z", "iron", ink=2))
    p.add(rect(553, 96, 14, 26, "lamp", ink=1))
    glow(p, 560, 110, 80)
    vignette(p, 400, 240, 600)
    return p


def good(i):
    kind, x, y, w, h = GOODS[i]
    rng = random.Random(800 + i)
    p = Pic(x, y, w, h, pivot=(x, y))
    common_defs(p)
    if kind == "crate":
        crate(p, x + 2, y + 2, w - 4, h - 4, rng)
    elif kind == "sack":
        sack(p, x + 4, y + 2, w - 8, h - 4)
    elif kind == "barrel":
        barrel(p, x + 10, y + 10, w - 20, h - 14, rng)
    elif kind == "chest":
        p.add(rect(x + 3, y + h * 0.4, w - 6, h * 0.6 - 3, "wood", ink=2.5))
        p.add(path(f"M{x + 3} {y + h * 0.4} Q{x + w / 2} {y} {x + w - 3} {y + h * 0.4} Z", "wood-l", ink=2.5))
        for k in (0.2, 0.8):
            p.add(rect(x + w * k - 5, y + h * 0.15, 10, h * 0.82, "iron", ink=1.5))
        p.add(rect(x + w / 2 - 8, y + h * 0.4, 16, 16, "brass", ink=1.8))
    elif kind == "jars":
        for k in range(4):
            c = ["#8a2b1f", "#3d6e6e", "#5f7a3a", "#b3852f"][(i + k) % 4]
            jx = x + 6 + k * (w - 12) / 4
            jh = h - 4 - (k % 2) * 10
            p.add(path(f"M{jx} {y + h - 2} v-{jh * 0.6} q0 -8 6 -10 v-{jh * 0.25} h10 v{jh * 0.25} q6 2 6 10 v{jh * 0.6} Z", c, ink=1.8))
            p.add(rect(jx + 3, y + h - jh * 0.6, 4, jh * 0.4, "#ffffff", ink=0, extra=' opacity="0.35"'))
    elif kind == "bundle":
        p.add(rect(x + 4, y + h * 0.35, w - 8, h * 0.6, "cloth-g", ink=2.5))
        p.add(rect(x + 4, y + h * 0.35, w - 8, 8, "#7a9a5a", ink=0))
        p.add(line(x + w * 0.3, y + h * 0.3, x + w * 0.3, y + h - 2, 3, "#8d6442"))
        p.add(line(x + w * 0.7, y + h * 0.3, x + w * 0.7, y + h - 2, 3, "#8d6442"))
        p.add(path(f"M{x + w * 0.5 - 14} {y + h * 0.35} q14 -24 28 0", ink=2.5))
    elif kind == "rolls":
        for k in range(3):
            ry = y + h - 10 - k * 14
            rx = x + 6 + (k % 2) * 8
            p.add(rect(rx, ry - 12, w - 20, 14, ["parch", "cloth-r", "cloth-b"][k], ink=1.8))
            p.add(ell(rx + w - 20, ry - 5, 5, 7, "parch-d", ink=1.5))
    return p


def all_pictures():
    out = [("inn", inn()), ("library", library()), ("blacksmith", blacksmith()), ("trader", trader()),
           ("catacombs", catacombs()), ("temple", temple()), ("storage", storage())]
    out += [(f"storage_{i}", good(i)) for i in range(len(GOODS))]
    return out

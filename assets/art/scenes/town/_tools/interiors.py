"""The six building interiors, each a full-screen 1920 x 1080 picture seen from the doorway."""
import math
import random

from kit import (Pic, common_defs, rect, poly, path, line, ell, window, glow, flame, candle, mug, barrel,
                 crate, sack, smoke, stones, PAL, f)

W, H = 1920, 1080
FLOOR = 760  # where the back wall meets the floor


def room(p, wall, floor, rng, wall_kind="plaster", beams=True):
    """Back wall, plank or flag floor running towards the viewer, side walls in shade."""
    p.add(f'<rect width="{W}" height="{FLOOR}" fill="{wall}"/>')
    if wall_kind == "stone":
        stones(p, rng, 0, 0, W, FLOOR, rows=16, ink=1.2)
    p.add(path(f"M0 {FLOOR} H{W} V{H} H0 Z", floor, ink=0))
    # side walls lean in: shade on the right, light on the left
    p.add(path(f"M0 0 L180 60 L180 {FLOOR - 20} L0 {H} Z", "#241710", ink=0, extra=' opacity="0.25"'))
    p.add(path(f"M{W} 0 L{W - 180} 60 L{W - 180} {FLOOR - 20} L{W} {H} Z", "#120b07", ink=0, extra=' opacity="0.45"'))
    if beams:
        p.add(rect(0, 0, W, 60, "wood-d", ink=3))
        for x in range(120, W, 320):
            p.add(poly([(x, 60), (x + 40, 60), (x + 60, 0), (x - 20, 0)], "wood", ink=2.5))


def planks(p, rng, tone="wood"):
    for i in range(-12, 13):
        x0 = W / 2 + i * 60
        x1 = W / 2 + i * 170
        p.add(line(x0, FLOOR, x1, H, 2, "#241710", extra=' opacity="0.6"'))
    for k, y in enumerate([800, 860, 950]):
        p.add(line(0, y, W, y, 1.5, "#241710", extra=' opacity="0.35"'))


def flags(p, rng):
    """A floor of stone flags in the same perspective as the planks."""
    ys = [FLOOR, 795, 845, 915, 1000, H]
    for a, b in zip(ys, ys[1:]):
        n = 12 - ys.index(a)
        for i in range(-n, n + 1):
            t0, t1 = (a - FLOOR) / (H - FLOOR), (b - FLOOR) / (H - FLOOR)
            s0, s1 = 1 + 1.6 * t0, 1 + 1.6 * t1
            p.add(line(W / 2 + i * 80 * s0, a, W / 2 + i * 80 * s1, b, 1.8, "#241710", extra=' opacity="0.55"'))
        p.add(line(0, b, W, b, 1.8, "#241710", extra=' opacity="0.55"'))


def vignette(p, cx, cy, r=1500):
    p.add(f'<ellipse cx="{cx}" cy="{cy}" rx="{r}" ry="{r * 0.7}" fill="url(#tw-dark)"/>')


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
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(101)
    room(p, "#b09a74", "#5a3c28", rng)
    planks(p, rng)
    # timber framing on the plaster
    for x in range(180, W - 170, 260):
        p.add(rect(x, 60, 24, FLOOR - 60, "wood", ink=2.5))
    p.add(rect(180, 400, W - 360, 20, "wood", ink=2.5))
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


def library():
    p = Pic(0, 0, W, H)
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
    # a ladder on its rail
    p.add(line(880, 80, 1020, 760, 8, PAL["wood-l"]))
    p.add(line(940, 70, 1080, 750, 8, PAL["wood-l"]))
    for k in range(1, 10):
        t = k / 10
        p.add(line(880 + 140 * t, 80 + 680 * t, 940 + 140 * t, 70 + 680 * t, 5, PAL["wood"]))
    p.add(rect(600, 80, 1300, 16, "iron", ink=2))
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


def blacksmith():
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(301)
    room(p, "#4a3e36", "#2e2620", rng, wall_kind="stone")
    flags(p, rng)
    p.add(f'<rect width="{W}" height="{H}" fill="#1a1008" opacity="0.35"/>')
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


def trader():
    p = Pic(0, 0, W, H)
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
    for i, x in enumerate(range(320, 1700, 150)):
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


def catacombs():
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(501)
    p.add(f'<rect width="{W}" height="{H}" fill="#2a2622"/>')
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
            for c in range(2):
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
    p.add(path(f"M0 {FLOOR + 60} H{W} V{H} H0 Z", "#3a332c", ink=0))
    for i in range(-10, 11):
        p.add(line(W / 2 + i * 60, FLOOR + 60, W / 2 + i * 200, H, 1.8, "#120b07", extra=' opacity="0.6"'))
    for y in (860, 930, 1020):
        p.add(line(0, y, W, y, 1.8, "#120b07", extra=' opacity="0.6"'))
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
    for x in (380, 1540):
        p.add(rect(x - 8, 300, 16, 70, "wood", ink=2.5))
        p.add(path(f"M{x - 16} 300 H{x + 16} L{x + 10} 280 H{x - 10} Z", "iron", ink=2))
        flame(p, x, 282, 2.6)
        glow(p, x, 260, 340)
    for x, y in [(200, 1010), (260, 1040), (1700, 1020), (1660, 990), (1760, 1050)]:
        candle(p, x, y, rng.uniform(20, 40), 1.1)
        glow(p, x, y - 40, 80)
    for x, y in [(120, 940), (1820, 960)]:
        p.add(ell(x, y, 40, 34, "bone-d", ink=2))
        p.add(ell(x - 12, y - 4, 9, 10, "#241710", ink=0))
        p.add(ell(x + 12, y - 4, 9, 10, "#241710", ink=0))
    vignette(p, W / 2, 700, 1600)
    return p


def temple():
    p = Pic(0, 0, W, H)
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
    for x in (240, 500, 1360, 1620):
        p.add(rect(x, 80, 90, FLOOR - 60, "stone-l", ink=3))
        p.add(rect(x, 80, 24, FLOOR - 60, "bone-d", ink=0, extra=' opacity="0.5"'))
        p.add(rect(x - 14, 70, 118, 30, "stone", ink=3))
        p.add(rect(x - 14, FLOOR - 10, 118, 30, "stone", ink=3))
    p.add(path(f"M0 0 H{W} V80 H0 Z", "stone-d", ink=3))
    for x in range(0, W, 260):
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

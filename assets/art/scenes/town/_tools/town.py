"""Writes every picture of the town: python3 assets/art/scenes/town/_tools/town.py

The view by day, each building's lit windows as an overlay in the view's own coordinates,
the six interiors, the storage room and its fifteen stored goods, and the four event pictures.
"""
import math
import os
import random

from kit import (Pic, common_defs, rect, poly, path, line, ell, window, glow, flame, candle, mug, barrel,
                 crate, sack, smoke, stones, PAL, f)
import interiors
from events import figure
import events

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")

# building name -> its rectangle in the view (x, y, w, h); the lit overlay's viewBox is this rectangle
BUILDINGS = {
    "temple": (60, 250, 330, 470),
    "library": (400, 300, 270, 420),
    "inn": (690, 300, 450, 460),
    "trader": (1150, 390, 260, 360),
    "arena": (1320, 410, 330, 140),
    "blacksmith": (1420, 470, 290, 290),
    "catacombs": (1690, 560, 230, 240),
    "job_board": (470, 720, 180, 230),
}


def write(name, pic):
    with open(os.path.join(OUT, name + ".svg"), "w") as fh:
        fh.write(pic.text())


class Town:
    """Draws the view once; each building records its windows so the lit overlays match exactly."""

    def __init__(self):
        self.p = Pic(0, 0, 1920, 1080)
        self.rng = random.Random(7)
        self.windows = {k: [] for k in BUILDINGS}  # (x, y, w, h, arch)
        self.lamps = {k: [] for k in BUILDINGS}    # (x, y, size): flames

    def win(self, b, x, y, w, h, arch=False):
        window(self.p, x, y, w, h, arch=arch)
        self.windows[b].append((x, y, w, h, arch))

    def sky(self):
        p = self.p
        p.add(f'<rect width="1920" height="1080" fill="{p.grad("tw-sky", [(0, "#e9c98c"), (0.35, "#b7b3a0"), (1, "#6f7f8c")], x1=0, y1=0, x2=0.6, y2=1)}"/>')
        p.add(f'<ellipse cx="220" cy="120" rx="420" ry="300" fill="{p.radial("tw-sun", [(0, "#fff2c8", 0.9), (0.4, "#f7d894", 0.45), (1, "#f7d894", 0)])}"/>')
        for cx, cy, s in [(760, 150, 1.0), (1350, 95, 0.8), (1700, 210, 1.2), (420, 330, 0.6)]:
            p.add(path(f"M{f(cx - 160 * s)} {f(cy)} C{f(cx - 120 * s)} {f(cy - 50 * s)} {f(cx - 40 * s)} {f(cy - 60 * s)} {f(cx)} {f(cy - 30 * s)} "
                       f"C{f(cx + 40 * s)} {f(cy - 70 * s)} {f(cx + 140 * s)} {f(cy - 40 * s)} {f(cx + 170 * s)} {f(cy)} Z", "#efe2c4", ink=0, extra=' opacity="0.55"'))
        # far hills, the forest and the palisade that rings the town
        p.add(path("M0 520 C200 440 420 470 640 430 C900 380 1150 450 1400 410 C1650 370 1800 430 1920 400 V640 H0 Z", "#7d8a7a", ink=0))
        tr = random.Random(3)
        for i in range(90):
            x = i * 22 + tr.uniform(-8, 8)
            h = tr.uniform(40, 80)
            base = 520 - 40 * ((x - 900) / 1000) ** 2 + 20
            p.add(poly([(x - 12, base), (x, base - h), (x + 12, base)], "#4f5e52", ink=0))
        p.add(path("M0 560 C300 520 700 540 1000 520 C1300 500 1600 530 1920 500 V680 H0 Z", "#6d7a4a", ink=0))
        # palisade stakes along the back
        for i in range(0, 1940, 18):
            y = 540 - 12 * ((i - 960) / 960) ** 2
            p.add(poly([(i, y + 60), (i, y + 8), (i + 8, y), (i + 16, y + 8), (i + 16, y + 60)], "wood", ink=1.6))
            p.add(rect(i + 2, y + 10, 4, 48, "wood-l", ink=0))
        # watchtower at the back right, as seen from the road
        p.add(rect(1760, 300, 44, 250, "wood", ink=2.5))
        p.add(rect(1764, 300, 10, 250, "wood-l", ink=0))
        p.add(rect(1745, 270, 74, 40, "wood-l", ink=2.5))
        p.add(poly([(1738, 272), (1782, 225), (1826, 272)], "slate", ink=2.5))
        p.add(line(1782, 225, 1782, 190, 2.5))
        p.add(poly([(1782, 190), (1812, 198), (1782, 206)], "cloth-r", ink=1.6))
        # haze in front of the back
        p.add(f'<rect y="380" width="1920" height="320" fill="{p.grad("tw-haze", [(0, "#d9d0b8", 0), (0.6, "#d9d0b8", 0.35), (1, "#d9d0b8", 0)])}"/>')

    def ground(self):
        p = self.p
        p.add(path("M0 700 C400 680 1500 690 1920 700 V1080 H0 Z", p.grad("tw-square", [(0, "#8c7c64"), (1, "#5a4c3c")])))
        rng = random.Random(11)
        for r in range(9):
            y = 712 + r * r * 5.2 + r * 14
            h = 10 + r * 2.6
            x = -rng.uniform(0, 40)
            while x < 1920:
                w = rng.uniform(30, 52) * (1 + r * 0.15)
                tone = rng.choice(["cobble", "cobble", "cobble-d", "#918470"])
                p.add(f'<rect x="{f(x)}" y="{f(y)}" width="{f(w - 4)}" height="{f(h)}" rx="{f(h / 2.5)}" fill="{PAL.get(tone, tone)}" stroke="#241710" stroke-width="1" opacity="0.85"/>')
                x += w
        # worn path of bare earth to the inn's door
        p.add(path("M880 1080 C900 950 905 860 915 770 L960 770 C985 860 1030 950 1090 1080 Z", "#7a6a52", ink=0, extra=' opacity="0.55"'))
        # a well in the square
        p.add(ell(1260, 900, 70, 22, "stone-d"))
        p.add(path("M1190 900 V850 A70 20 0 0 1 1330 850 V900 A70 22 0 0 1 1190 900 Z", "stone"))
        p.add(path("M1190 850 A70 20 0 0 0 1330 850", ink=2.5))
        stones(p, random.Random(5), 1195, 855, 130, 40, rows=2, ink=1)
        p.add(path("M1190 850 A70 20 0 0 1 1330 850 A70 20 0 0 1 1190 850 Z", "#2b2622"))
        p.add(rect(1196, 760, 10, 92, "wood", ink=2))
        p.add(rect(1314, 760, 10, 92, "wood", ink=2))
        p.add(poly([(1180, 770), (1260, 730), (1340, 770)], "roof-red", ink=2.5))
        p.add(line(1200, 790, 1320, 790, 4))
        p.add(rect(1252, 790, 16, 30, "wood-l", ink=1.8))
        # shade of the houses falls down and to the right
        p.add(path("M0 720 H1920 V760 C1400 780 500 770 0 760 Z", "#241710", ink=0, extra=' opacity="0.22"'))

    def temple(self):
        p, b = self.p, "temple"
        rng = random.Random(21)
        stones(p, rng, 90, 440, 280, 280, rows=9)
        p.add(rect(90, 440, 280, 280, "none", ink=3))
        p.add(poly([(70, 445), (230, 330), (390, 445)], "slate", ink=3))
        p.add(poly([(84, 440), (230, 338), (250, 352), (112, 445)], "#6a6a78", ink=0))
        # bell tower on the left
        stones(p, rng, 95, 300, 90, 150, rows=6)
        p.add(rect(95, 300, 90, 150, "none", ink=3))
        p.add(path("M112 380 V335 A28 28 0 0 1 168 335 V380 Z", "#1c1a1c"))
        p.add(path("M128 352 q12 -16 24 0 v16 h-24 Z", "brass"))
        p.add(poly([(85, 302), (140, 230), (195, 302)], "slate", ink=3))
        p.add(line(140, 230, 140, 196, 3))
        p.add(line(128, 208, 152, 208, 3))
        # rose window and tall windows
        p.add(f'<circle cx="270" cy="500" r="34" fill="url(#tw-glass)" stroke="#241710" stroke-width="3"/>')
        for a in range(6):
            p.add(line(270, 500, 270 + 34 * math.cos(a * 1.047), 500 + 34 * math.sin(a * 1.047), 1.5, "#241710"))
        self.windows[b].append(("rose", 270, 500, 34))
        for x in (125, 205, 305):
            self.win(b, x, 560, 36, 90, arch=True)
        # door
        p.add(path("M236 720 V650 A34 34 0 0 1 304 650 V720 Z", "wood", ink=3))
        p.add(line(270, 618, 270, 720, 1.5))
        p.add(f'<circle cx="292" cy="680" r="3" fill="{PAL["iron-l"]}"/>')
        p.add(rect(220, 716, 100, 10, "stone-l", ink=2))
        # flowers by the door, the temple's offerings
        for i, c in enumerate(["#c23b4a", "#e2bd62", "#8e6ad0", "#f1e3bf", "#c23b4a"]):
            x = 130 + i * 18
            p.add(line(x, 720, x + 2, 700, 2, "#4a5a2a"))
            p.add(f'<circle cx="{x + 2}" cy="698" r="6" fill="{c}" stroke="#241710" stroke-width="1.2"/>')

    def library(self):
        p, b = self.p, "library"
        rng = random.Random(31)
        stones(p, rng, 420, 380, 230, 340, rows=11, base="stone")
        p.add(rect(420, 380, 230, 340, "none", ink=3))
        p.add(poly([(405, 385), (535, 300), (665, 385)], "slate-d", ink=3))
        p.add(poly([(420, 382), (535, 308), (548, 316), (440, 385)], "slate", ink=0))
        p.add(rect(590, 290, 28, 60, "stone-d", ink=2.5))
        smoke(p, 604, 290, 120)
        for row, y in enumerate((410, 520)):
            for x in (440, 510, 580):
                self.win(b, x, y, 44, 80, arch=True)
        # a dormer-less gable window, round
        p.add(f'<circle cx="535" cy="350" r="16" fill="url(#tw-glass)" stroke="#241710" stroke-width="2.5"/>')
        self.windows[b].append(("round", 535, 350, 16))
        p.add(path("M505 720 V650 A30 30 0 0 1 565 650 V720 Z", "wood-d", ink=3))
        p.add(rect(498, 714, 74, 8, "stone-l", ink=2))
        # a hanging sign with an open book painted on it
        p.add(line(650, 610, 690, 610, 3))
        p.add(rect(660, 614, 34, 28, "wood-l", ink=2))
        p.add(path("M666 634 q11 -8 11 0 q0 -8 11 0 v-12 q-11 -6 -11 2 q0 -8 -11 -2 Z", "parch-l", ink=1.2))
        self.lamps[b].append((640, 680, 0.9))
        p.add(rect(634, 680, 12, 16, "iron", ink=1.5))

    def inn(self):
        p, b = self.p, "inn"
        rng = random.Random(41)
        # ground floor stone, timbered upper floors
        stones(p, rng, 720, 620, 400, 140, rows=4)
        p.add(rect(720, 620, 400, 140, "none", ink=3))
        p.add(rect(705, 420, 430, 200, "plaster", ink=3))
        p.add(rect(705, 420, 430, 14, "wood", ink=2))
        p.add(rect(705, 606, 430, 16, "wood", ink=2.5))
        for x in range(705, 1140, 72):
            p.add(rect(x, 420, 12, 200, "wood", ink=1.8))
        for x in range(705, 1100, 72):
            p.add(line(x + 12, 440, x + 72, 600, 7, PAL["wood"]))
        p.add(poly([(690, 425), (920, 300), (1150, 425)], "thatch", rng, amt=2, ink=3))
        for i in range(14):
            x = 710 + i * 31
            p.add(line(x, 420, 920 + (x - 920) * 0.2, 320, 1.5, PAL["thatch-d"]))
        p.add(rect(1040, 310, 34, 70, "stone-d", ink=2.5))
        smoke(p, 1057, 310, 200)
        for x in (730, 820, 1010, 1080):
            self.win(b, x, 460, 44, 56)
        self.win(b, 905, 445, 30, 40)
        self.win(b, 890, 525, 60, 50)
        for x in (740, 1030):
            self.win(b, x, 650, 60, 50)
        # door, bench and the sign of a foaming mug
        p.add(path("M885 760 V680 A35 35 0 0 1 955 680 V760 Z", "wood", ink=3))
        p.add(path("M895 760 V686 A25 25 0 0 1 945 686 V760 Z", "wood-l", ink=1.5))
        self.windows[b].append(("door", 895, 686, 50, 74))
        p.add(line(1120, 560, 1175, 560, 4))
        p.add(line(1130, 560, 1130, 570, 1.5))
        p.add(line(1165, 560, 1165, 570, 1.5))
        p.add(rect(1120, 570, 60, 48, "wood-l", ink=2.5))
        mug(p, 1136, 608, 1.2)
        self.lamps[b].append((870, 690, 1.0))
        self.lamps[b].append((970, 690, 1.0))
        for x in (864, 964):
            p.add(rect(x, 690, 12, 16, "iron", ink=1.5))
        barrel(p, 790, 716, 40, 46, rng)
        barrel(p, 835, 722, 36, 40, rng)
        p.add(rect(1000, 738, 80, 8, "wood-l", ink=2))
        p.add(rect(1006, 746, 6, 16, "wood", ink=1.5))
        p.add(rect(1068, 746, 6, 16, "wood", ink=1.5))

    def trader(self):
        p, b = self.p, "trader"
        rng = random.Random(51)
        p.add(rect(1165, 480, 230, 270, "plaster", ink=3))
        for x in (1165, 1270, 1383):
            p.add(rect(x, 480, 12, 270, "wood", ink=1.8))
        p.add(rect(1165, 600, 230, 12, "wood", ink=2))
        p.add(poly([(1150, 485), (1280, 390), (1410, 485)], "roof-red", rng, ink=3))
        p.add(poly([(1165, 482), (1280, 398), (1292, 406), (1185, 485)], "#9a5238", ink=0))
        self.win(b, 1190, 510, 50, 60)
        self.win(b, 1310, 510, 50, 60)
        self.win(b, 1264, 430, 32, 36)
        # striped awning over the shop window
        for i in range(7):
            c = "cloth-r" if i % 2 == 0 else "parch"
            x = 1175 + i * 30
            p.add(poly([(x, 625), (x + 30, 625), (x + 34, 665), (x + 4, 665)], c, ink=1.6))
        p.add(path("M1179 665 " + " ".join(f"q15 12 30 0" for _ in range(7)), ink=2))
        self.win(b, 1190, 680, 110, 56)
        p.add(rect(1320, 670, 50, 80, "wood-d", ink=3))
        crate(p, 1160, 712, 40, 40, rng)
        sack(p, 1370, 712, 40, 40)
        p.add(line(1395, 560, 1430, 560, 3.5))
        p.add(rect(1402, 566, 28, 28, "brass", ink=2))
        p.add(f'<circle cx="1416" cy="580" r="8" fill="{PAL["brass-l"]}" stroke="#241710" stroke-width="1.5"/>')

    def arena(self):
        p, b = self.p, "arena"
        # a round timber stand on the rise behind the houses, pennants on its posts
        g = '<g transform="translate(-10 -82)">'
        p.add(g)
        p.add(path("M1340 620 C1340 520 1650 520 1650 620 Z", "wood", ink=3))
        p.add(path("M1352 600 C1362 548 1638 548 1648 600", ink=2))
        p.add(path("M1362 580 C1380 540 1620 540 1638 580", ink=2))
        for i in range(12):
            x = 1350 + i * 26
            p.add(line(x, 620, x, 560 - 10 * (1 - abs(i - 5.5) / 6), 3))
        p.add(path("M1340 620 C1340 585 1650 585 1650 620", "wood-l", ink=2))
        for i in range(11):
            x = 1362 + i * 26
            p.add(rect(x, 596, 14, 20, "wood-d", ink=1.5))
        p.add('</g>')
        for x, c in [(1360, "cloth-r"), (1450, "cloth-b"), (1545, "cloth-r"), (1630, "cloth-g")]:
            x -= 10
            p.add(line(x, 518, x, 430, 3))
            p.add(poly([(x, 430), (x + 30, 440), (x, 452)], c, ink=1.6))
            if 1420 < x < 1600:  # the others stand behind the trader's roof and the forge chimney
                self.lamps[b].append((x, 514, 0.9))
        for i in range(11):
            if 1420 < 1352 + i * 26 < 1590:
                self.windows[b].append(("slot", 1352 + i * 26, 514, 14, 20))

    def blacksmith(self):
        p, b = self.p, "blacksmith"
        rng = random.Random(61)
        stones(p, rng, 1440, 580, 250, 180, rows=6, base="stone")
        p.add(rect(1440, 580, 250, 180, "none", ink=3))
        p.add(poly([(1425, 585), (1530, 505), (1705, 585)], "slate-d", ink=3))
        p.add(poly([(1440, 583), (1530, 512), (1544, 520), (1460, 586)], "slate", ink=0))
        p.add(rect(1620, 470, 44, 110, "stone", ink=3))
        p.add(rect(1624, 470, 14, 110, "stone-l", ink=0))
        p.add(rect(1614, 466, 56, 12, "stone-d", ink=2.5))
        smoke(p, 1642, 466, 230)
        smoke(p, 1652, 470, 170)
        # the open forge front with the hearth deep inside
        p.add(path("M1470 760 V660 H1580 V760 Z", "#1a1210", ink=3))
        self.windows[b].append(("forge", 1470, 660, 110, 100))
        p.add(rect(1466, 652, 118, 12, "wood", ink=2.5))
        self.win(b, 1610, 620, 46, 50)
        # anvil on its stump before the forge
        p.add(rect(1600, 724, 26, 36, "wood-l", ink=2))
        p.add(path("M1585 724 H1645 Q1660 716 1666 708 H1596 Q1590 716 1585 724 Z", "iron", ink=2.5))
        p.add(rect(1600, 706, 50, 4, "iron-h", ink=0))
        barrel(p, 1655, 720, 32, 40, rng)
        for i in range(3):
            p.add(line(1450 + i * 8, 600, 1448 + i * 8, 650, 3))

    def catacombs(self):
        p, b = self.p, "catacombs"
        rng = random.Random(71)
        # a walled yard of graves, and a stone crypt with steps going down
        p.add(path("M1700 800 C1760 770 1860 765 1920 770 V820 H1700 Z", "grass-d", ink=0))
        for x, y in [(1718, 760), (1870, 752), (1900, 770)]:
            p.add(path(f"M{x} {y} v-34 a14 14 0 0 1 28 0 v34 Z", "stone", ink=2.5))
            p.add(line(x + 14, y - 36, x + 14, y - 18, 2))
            p.add(line(x + 7, y - 30, x + 21, y - 30, 2))
        stones(p, rng, 1750, 640, 120, 120, rows=4, base="stone-d" if False else "stone")
        p.add(rect(1750, 640, 120, 120, "none", ink=3))
        p.add(poly([(1740, 645), (1810, 590), (1880, 645)], "slate-d", ink=3))
        p.add(path("M1780 760 V700 A30 30 0 0 1 1840 700 V760 Z", "#120b07", ink=3))
        self.windows[b].append(("crypt", 1786, 704, 48, 56))
        for i in range(4):
            p.add(line(1790 + i * 12, 680, 1790 + i * 12, 760, 2.5, PAL["iron"]))
        p.add(rect(1770, 758, 80, 10, "stone-l", ink=2))
        p.add(line(1810, 590, 1810, 566, 3))
        p.add(line(1800, 574, 1820, 574, 3))
        self.lamps[b].append((1762, 690, 0.8))
        p.add(rect(1756, 690, 12, 14, "iron", ink=1.5))

    def job_board(self):
        p, b = self.p, "job_board"
        # a roofed notice board on two posts, its notices pinned crooked
        p.add(rect(488, 790, 12, 150, "wood", ink=2.5))
        p.add(rect(620, 790, 12, 150, "wood", ink=2.5))
        p.add(poly([(475, 760), (560, 728), (645, 760), (640, 772), (480, 772)], "roof-red", ink=2.5))
        p.add(rect(494, 772, 132, 96, "wood-l", ink=2.5))
        rng = random.Random(81)
        for (x, y, w, h) in [(502, 780, 40, 50), (548, 778, 34, 40), (590, 784, 30, 44), (546, 824, 40, 38), (506, 834, 34, 28)]:
            a = rng.uniform(-6, 6)
            p.add(f'<g transform="rotate({f(a)} {x + w / 2} {y + h / 2})">' + rect(x, y, w, h, "parch", ink=1.5)
                  + "".join(line(x + 5, y + 8 + k * 8, x + w - 6, y + 8 + k * 8, 1.2, PAL["parch-d"]) for k in range(int(h / 8) - 1))
                  + f'<circle cx="{x + w / 2}" cy="{y + 4}" r="2.5" fill="{PAL["blood"]}"/></g>')
        self.lamps[b].append((560, 752, 0.8))
        p.add(rect(554, 752, 12, 14, "iron", ink=1.5))
        p.add(ell(560, 944, 90, 10, "#241710", ink=0, extra=' opacity="0.3"'))

    def view(self):
        common_defs(self.p)
        self.sky()
        self.arena()
        self.ground()
        self.temple()
        self.library()
        self.trader()
        self.blacksmith()
        self.catacombs()
        self.inn()
        self.job_board()
        # a little life: a cart by the trader and a hen in the square
        p = self.p
        p.add(rect(1020, 820, 110, 40, "wood-l", ink=2.5))
        p.add(ell(1040, 866, 18, 18, "wood", ink=2.5))
        p.add(ell(1110, 866, 18, 18, "wood", ink=2.5))
        p.add(line(1130, 830, 1190, 850, 3))
        sack(p, 1030, 790, 36, 32)
        sack(p, 1066, 794, 32, 28)
        # townsfolk: a carter by his cart, a woman at the well, two reading the notices, a child with a hen
        figure(p, 1160, 872, 0.62, "#6a5a48", "pack")
        figure(p, 1345, 900, 0.6, "cloth-r")
        figure(p, 690, 950, 0.7, "#5a4a6e")
        figure(p, 420, 960, 0.72, "cloth-g", "staff")
        figure(p, 1520, 850, 0.45, "#7a6a4a")
        p.add(ell(1560, 846, 12, 9, "bone", ink=1.8))
        p.add(poly([(1568, 840), (1576, 836), (1572, 846)], "blood-l", ink=1))
        return p

    def lit(self, b):
        x, y, w, h = BUILDINGS[b]
        p = Pic(x, y, w, h, pivot=(x, y))
        common_defs(p)
        p.radial("tw-hot", [(0, "#ffb050", 0.85), (0.5, "#e86a20", 0.45), (1, "#c04010", 0)])
        for wd in self.windows[b]:
            if wd[0] in ("rose", "round"):
                _, cx, cy, r = wd
                glow(p, cx, cy, r * 2.6)
                p.add(f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="url(#tw-pane)" stroke="#241710" stroke-width="2.5"/>')
                continue
            if wd[0] == "slot":
                _, wx, wy, ww, wh = wd
                p.add(rect(wx, wy, ww, wh, "#e89a3a", ink=1.5))
                continue
            if wd[0] in ("door", "forge", "crypt"):
                kind, wx, wy, ww, wh = wd
                glow(p, wx + ww / 2, wy + wh * 0.6, max(ww, wh) * 1.1, "tw-hot" if kind == "forge" else "tw-halo")
                fill = "url(#tw-pane)"
                if kind == "door":
                    p.add(path(f"M{wx} {wy + wh} V{wy} A{ww / 2} {ww / 2} 0 0 1 {wx + ww} {wy} V{wy + wh} Z", fill, ink=1.5))
                    p.add(f'<rect x="{wx + ww / 2 - 2}" y="{wy - ww / 2}" width="4" height="{wh + ww / 2}" fill="#241710" opacity="0.5"/>')
                elif kind == "forge":
                    p.add(rect(wx + 20, wy + 55, 70, 30, "#e86a20", ink=0))
                    for i in range(6):
                        p.add(ell(wx + 28 + i * 11, wy + 62, 6, 4, "#ffe3a1", ink=0))
                    flame(p, wx + 45, wy + 60, 1.3)
                    flame(p, wx + 65, wy + 60, 1.0)
                else:
                    p.add(f'<rect x="{wx}" y="{wy + 10}" width="{ww}" height="{wh - 10}" fill="#c26a1e" opacity="0.45"/>')
                    flame(p, wx + ww / 2, wy + wh - 6, 0.8)
                continue
            wx, wy, ww, wh, arch = wd
            glow(p, wx + ww / 2, wy + wh / 2, max(ww, wh) * 0.95)
            window(p, wx, wy, ww, wh, arch=arch, lit=True)
        for lx, ly, s in self.lamps[b]:
            glow(p, lx, ly - 6, 34 * s)
            flame(p, lx, ly + 2, s)
        return p


class SkyFade:
    """The view's sky at its top edge carried up and faded out: a window narrower than the view shows the view
    again above it, enlarged and dimmed, and the fade joins the two without a seam."""

    STOPS = [(0, (0xe9, 0xc9, 0x8c)), (0.35, (0xb7, 0xb3, 0xa0)), (1, (0x6f, 0x7f, 0x8c))]
    HEIGHT, SLICES = 160, 48  # 40 units a slice

    @classmethod
    def colour(cls, x):
        # The sky's gradient runs from the top left towards (0.6, 1) of the view's box; along its top edge
        # it reaches only part of the way.
        t = 0.6 * (x / 1920) / (0.6 ** 2 + 1)
        for (t0, c0), (t1, c1) in zip(cls.STOPS, cls.STOPS[1:]):
            if t <= t1:
                k = (t - t0) / (t1 - t0)
                return "#%02x%02x%02x" % tuple(round(a + (b - a) * k) for a, b in zip(c0, c1))
        return "#%02x%02x%02x" % cls.STOPS[-1][1]

    def text(self):
        w = 1920 / self.SLICES
        defs, rects = [], []
        for i in range(self.SLICES):
            c = self.colour((i + 0.5) * w)
            defs.append(f'<linearGradient id="f{i}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{c}" stop-opacity="0"/>'
                        f'<stop offset="1" stop-color="{c}" stop-opacity="1"/></linearGradient>')
            # Whole slices edge to edge: an overlap of two see-through slices would show as a line.
            rects.append(f'<rect x="{i * w:.0f}" y="0" width="{w:.0f}" height="{self.HEIGHT}" fill="url(#f{i})"/>')
        return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 {self.HEIGHT}">\n<defs>' + "".join(defs)
                + "</defs>\n" + "\n".join(rects) + "\n</svg>\n")


def main():
    t = Town()
    write("view", t.view())
    write("sky_fade", SkyFade())
    for b in BUILDINGS:
        write("lit_" + b, t.lit(b))
    for name, pic in interiors.all_pictures():
        write(name, pic)
    for name, pic in events.all_pictures():
        write(name, pic)


if __name__ == "__main__":
    main()

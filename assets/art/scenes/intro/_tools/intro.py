"""Writes the new campaign's story pictures under scenes/intro/: the four pages as layered full-screen pictures,
the crest, ring and rule of the opening display, the backdrop behind the pages and the shade under the story's
words. Run it again after changing it: python3 assets/art/scenes/intro/_tools/intro.py

Every page is laid out at 1920 x 1080 and shown covering the window, so what it tells stays inside the middle
1440 x 820; page 3's picture is drawn a ninth larger, because its zoom starts at nine tenths."""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.normpath(os.path.join(HERE, ".."))
sys.path.insert(0, os.path.normpath(os.path.join(HERE, "..", "..", "adventure", "_tools")))

from kit import INK, f, svg, lin, rad, noise_line, smooth_path, ridge, pine, leafy, dead_tree, rock, grass  # noqa: E402

W, H = 1920, 1080
BLUR = ('    <filter id="soft" x="-0.3" y="-0.3" width="1.6" height="1.6"><feGaussianBlur stdDeviation="{s}"/></filter>\n')


def soft(s=30, id_="soft"):
    return BLUR.replace('id="soft"', f'id="{id_}"').format(s=s)


def write(name, text):
    with open(os.path.join(OUT, name + ".svg"), "w") as fh:
        fh.write(text)


def stars(rng, n, y1, color="#f2ead8"):
    d = ""
    for _ in range(n):
        x, y, r = rng.uniform(0, W), rng.uniform(0, y1), rng.uniform(0.8, 2.4)
        d += f"M{f(x)} {f(y)} m-{f(r)} 0 a{f(r)} {f(r)} 0 1 0 {f(2*r)} 0 a{f(r)} {f(r)} 0 1 0 -{f(2*r)} 0 "
    return f'  <path d="{d}" fill="{color}" opacity="0.7"/>\n'


def cloud_band(rng, y, x0, x1, thick, fill, lit, opacity):
    """A long drift of cloud: a row of soft puffs on a flat base, shaded on top and lit underneath by the low sun."""
    s = ""
    x = x0
    puffs = []
    while x < x1:
        r = thick * rng.uniform(0.7, 1.4)
        puffs.append((x, y - r * 0.45, r))
        x += r * rng.uniform(0.9, 1.4)
    body = "".join(f'<ellipse cx="{f(px)}" cy="{f(py)}" rx="{f(r*1.5)}" ry="{f(r*0.75)}"/>' for px, py, r in puffs)
    s += f'  <g fill="{fill}" opacity="{opacity}" filter="url(#cloudsoft)">{body}</g>\n'
    under = "".join(f'<ellipse cx="{f(px+r*0.2)}" cy="{f(py+r*0.35)}" rx="{f(r*1.2)}" ry="{f(r*0.28)}"/>' for px, py, r in puffs)
    s += f'  <g fill="{lit}" opacity="{opacity*0.8}" filter="url(#cloudsoft)">{under}</g>\n'
    return s


def mix(a, b, t):
    """The colour a part of the way t from a to b."""
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02x}" for x, y in zip(ca, cb))


def fir(rng, x, y, h, fill, shade, light, ink=0.0):
    """A fir of ragged, drooping boughs round a leaning spine: no two alike, lit on the left, shaded on the right."""
    tiers = rng.randint(5, 7)
    lean = rng.uniform(-0.04, 0.04) * h
    top = (x + lean, y - h)
    left, right = [], []
    for i in range(tiers):
        t = (i + 1) / tiers
        by = y - h + h * 0.86 * t
        sx = x + lean * (1 - t)
        reach = h * (0.07 + 0.23 * t) * rng.uniform(0.8, 1.2)
        droop = h * 0.05 * rng.uniform(0.6, 1.3)
        notch = h * 0.86 / tiers * rng.uniform(0.35, 0.55)
        left += [(sx - reach, by + droop), (sx - reach * rng.uniform(0.3, 0.5), by - notch * 0.4)]
        reach = h * (0.07 + 0.23 * t) * rng.uniform(0.8, 1.2)
        right += [(sx + reach * rng.uniform(0.3, 0.5), by - notch * 0.4), (sx + reach, by + droop)]
    left = left[:-1]
    right = right[1:]
    base = (x + lean * 0.1, y - h * 0.1)
    outline = [top] + left + [base] + list(reversed(right))
    body = "M" + " L".join(f"{f(px)} {f(py)}" for px, py in outline) + " Z"
    spine = [top] + [(x + lean * (1 - (i + 1) / tiers), y - h + h * 0.86 * (i + 1) / tiers) for i in range(tiers)]
    half = "M" + " L".join(f"{f(px)} {f(py)}" for px, py in spine + [base] + list(reversed(right))) + " Z"
    lit = ""
    for i in range(0, len(left) - 1, 2):
        (ax, ay), (bx, by2) = left[i], left[i + 1]
        lit += f"M{f(ax)} {f(ay)} L{f((ax + bx) / 2)} {f((ay + by2) / 2 - h * 0.02)} L{f(bx)} {f(by2)} "
    s = f'  <path d="M{f(x-h*0.015)} {f(y)} L{f(x-h*0.012)} {f(y-h*0.14)} L{f(x+h*0.014)} {f(y-h*0.14)} L{f(x+h*0.018)} {f(y)} Z" fill="#2a1a11"/>\n'
    s += f'  <path d="{body}" fill="{fill}"/>\n  <path d="{half}" fill="{shade}"/>\n'
    s += f'  <path d="{lit}" stroke="{light}" stroke-width="{f(max(1.2, h * 0.018))}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>\n'
    if ink:
        s += f'  <path d="{body}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
    return s


def grove_density(phases, x):
    """How thick the wood stands at x: groves and glades of a few widths laid over each other, 0 to 1."""
    v = sum(math.sin(x / wl + ph) * a for wl, ph, a in phases)
    return 0.5 + 0.5 * v / sum(a for _, _, a in phases)


def road_clear(x, y, margin):
    """Whether x, y stands clear of page 1's road, which narrows as it climbs from the foot of the page to the rim."""
    if y < 786:
        return True
    line = ((1090, 730, 95), (1000, 850, 72), (930, 955, 52), (880, 1040, 38), (840, 1110, 28), (800, 1200, 16), (786, 1250, 10))
    for (y0, x0, w0), (y1, x1, w1) in zip(line, line[1:]):
        if y1 <= y <= y0:
            t = (y0 - y) / (y0 - y1)
            return abs(x - (x0 + (x1 - x0) * t)) > w0 + (w1 - w0) * t + margin
    return abs(x - 730) > 95 + margin


CLOUD_SOFT = '    <filter id="cloudsoft" x="-0.2" y="-0.5" width="1.4" height="2"><feGaussianBlur stdDeviation="5"/></filter>\n'


# ---------------------------------------------------------------- page 1: the Marches at first light

def page1():
    rng = random.Random(101)
    L = []
    # 0 sky: night blue over a rose and gold east
    d = [lin("sky", [(0, "#131a2e"), (0.35, "#2e3656"), (0.55, "#6b5470"), (0.7, "#c07a62"), (0.82, "#eeb271"), (1, "#f6d38f")])]
    b = f'  <rect width="{W}" height="{H}" fill="url(#sky)"/>\n' + stars(rng, 140, 380)
    L.append(svg(W, H, b, "".join(d)))
    # 1 the dawn: the sun's glow on the eastern rim and lit cloud bands
    d = [rad("sun", [(0, "#fff6d8", 0.95), (0.1, "#ffe2a0", 0.8), (0.35, "#f5a860", 0.35), (1, "#e07850", 0)]), soft(6), CLOUD_SOFT]
    b = f'  <ellipse cx="1260" cy="600" rx="760" ry="420" fill="url(#sun)"/>\n'
    b += f'  <circle cx="1260" cy="612" r="46" fill="#fff4d6" filter="url(#soft)"/>\n'
    for y, x0, x1, t in ((180, -40, 700, 30), (250, 900, 1980, 40), (340, 150, 1100, 30), (440, 1450, 1980, 28)):
        b += cloud_band(rng, y, x0, x1, t, "#6e5070", "#ffbf84", 0.85)
    L.append(svg(W, H, b, "".join(d)))
    # 2 far: the violet peaks of Witchaven beyond the red badlands, in the air's colour
    d = [lin("peaks", [(0, "#7d6a8a"), (1, "#a88492")]), lin("mesa", [(0, "#c98a6a"), (1, "#b07a68")])]
    b = ""
    pts = [(-20, 640)]
    x = -20
    while x < W + 40:
        x += rng.uniform(70, 160)
        pts.append((x, 640 - rng.uniform(40, 190) * (0.6 + 0.4 * math.sin(x / 300))))
    path = "M" + " L".join(f"{f(px)} {f(py)}" for px, py in pts) + f" L{W+20} 720 L-20 720 Z"
    b += f'  <path d="{path}" fill="url(#peaks)"/>\n'
    for x0, w, top in ((1150, 300, 585), (1480, 220, 600), (1660, 330, 575), (880, 200, 610)):
        b += (f'  <path d="M{x0} 680 L{x0+w*0.1} {top+12} L{x0+w*0.18} {top} L{x0+w*0.78} {top} L{x0+w*0.86} {top+16} L{x0+w} 680 Z" fill="url(#mesa)"/>\n'
              f'  <path d="M{x0+w*0.55} {top} L{x0+w*0.78} {top} L{x0+w*0.86} {top+16} L{x0+w} 680 L{x0+w*0.6} 680 Z" fill="#6a3a40" opacity="0.25"/>\n')
    b += ridge(rng, W, H, 660, 14, 60, "#9a7480")
    L.append(svg(W, H, b, "".join(d)))
    # 3 the Hollow Wood: a pale ridge in the middle distance, its dead trees standing in thickets and alone,
    # teal in the cold half of the sky
    wood = random.Random(131)
    d = [lin("hollow", [(0, "#5a7c7a"), (1, "#3e5a5a")])]
    b = ridge(wood, W, H, 690, 30, 70, "url(#hollow)")
    phases = [(wood.uniform(60, 90), wood.uniform(0, 6.3), 1.0), (wood.uniform(150, 220), wood.uniform(0, 6.3), 1.3)]
    for far, (y0, hmin, hmax, fill) in enumerate(((694, 50, 84, "#4c6a68"), (706, 66, 112, "#3a5452"))):
        x = 520.0 + far * 30
        while x < W + 30:
            dens = grove_density(phases, x + far * 90)
            if dens > 0.5 or wood.random() < 0.05:
                tall = wood.uniform(hmin, hmax) * (0.75 + 0.5 * dens)
                b += dead_tree(wood, x + wood.uniform(-10, 10), y0 + wood.uniform(-6, 8), tall, fill, ink=0, spread=wood.uniform(0.8, 1.25), depth=3)
            x += wood.uniform(16, 44) * (1.6 - dens)
    L.append(svg(W, H, b, "".join(d)))
    # 4 the Mosswood: rolling gold-green hills under a wood of fir that stands in groves and glades, bluer and
    # paler the farther it is, the road winding east through it
    wood = random.Random(141)
    d = [lin("moss", [(0, "#7e8a3e"), (0.5, "#5a6a2e"), (1, "#34421e")]), lin("moss2", [(0, "#6b7a34"), (1, "#2c3a1a")])]
    b = ridge(wood, W, H, 745, 26, 80, "url(#moss)")
    far_fill, far_shade, far_lit = "#6f7c4a", "#5f6c44", "#a4aa68"
    near_fill, near_shade, near_lit = "#2f4a28", "#20361c", "#6a8a3a"
    phases = [(wood.uniform(50, 80), wood.uniform(0, 6.3), 0.7), (wood.uniform(120, 180), wood.uniform(0, 6.3), 1.0),
              (wood.uniform(300, 420), wood.uniform(0, 6.3), 1.2)]
    bands = 5
    trees = []
    for band in range(bands):
        t = band / (bands - 1)
        y0 = 750 + t * 105
        size = 48 + t * 110
        x = -60.0 + wood.uniform(0, 30)
        while x < W + 60:
            dens = grove_density(phases, x + band * 211)
            y = y0 + 14 * math.sin(x / 210 + band * 1.3) + wood.uniform(-9, 9)
            if (band == 0 or dens > 0.56 or wood.random() < 0.03) and road_clear(x, y, size * 0.32):
                trees.append((y, x, size * wood.uniform(0.72, 1.2) * (0.8 + 0.4 * dens), t))
            x += size * wood.uniform(0.16, 0.34) * (1.5 - dens)
    # behind the spires, the wood's own dark mass, so a grove reads as one thing and a glade as the hill showing through
    for band in range(bands - 2):
        t = band / (bands - 1)
        members = sorted((x, y, h) for y, x, h, tt in trees if tt == t)
        groves, cur = [], []
        for x, y, h in members:
            if cur and x - cur[-1][0] > h * 0.6:
                groves.append(cur)
                cur = []
            cur.append((x, y, h))
        groves.append(cur)
        for g in groves:
            if len(g) < 3:
                continue
            top = [(g[0][0] - g[0][2] * 0.25, g[0][1])] + [(x, y - h * 0.45) for x, y, h in g] + [(g[-1][0] + g[-1][2] * 0.25, g[-1][1])]
            b += f'  <path d="{smooth_path(top)} Z" fill="{mix(far_shade, near_shade, t)}"/>\n'
    for y, x, h, t in sorted(trees):
        tone = wood.uniform(-0.08, 0.08)
        fill = mix(mix(far_fill, near_fill, t), "#6a7a2a", 0.12 + tone)
        b += fir(wood, x, y, h, fill, mix(far_shade, near_shade, t), mix(far_lit, near_lit, t), ink=1.2 * t + 0.4 if t > 0.5 else 0)
    for x, y, h in ((930, 838, 118), (1290, 812, 96), (300, 846, 132)):
        b += leafy(wood, x, y, h, "#7d8a36", "#a0a846", "#4a5820", ink=1.6)
    b += ridge(wood, W, H, 850, 22, 70, "url(#moss2)", ink=2.5)
    # the road, a pale ribbon climbing east to the dawn
    road = "M640 1090 C760 980 900 930 1010 880 C1100 840 1180 815 1240 780 L1262 782 C1210 822 1140 858 1060 900 C960 955 880 1010 820 1090 Z"
    b += f'  <path d="{road}" fill="#c59a62" filter="url(#mottle)"/>\n  <path d="{road}" stroke="{INK}" stroke-width="2.5" fill="none"/>\n'
    b += f'  <path d="M1250 782 C1190 825 1110 866 1030 910 C940 960 870 1020 820 1090" stroke="#f1d39a" stroke-width="5" fill="none" opacity="0.7"/>\n'
    # the near edge of the wood on either side of the road: a stand of tall firs and a birch or two among them
    near = []
    for x0, x1, n in ((-40, 560, 15), (1300, 1960, 14)):
        for _ in range(n):
            near.append((wood.uniform(880, 975), wood.uniform(x0, x1)))
    for y, x in sorted(near):
        b += fir(wood, x, y, wood.uniform(140, 250), mix("#34502c", "#2a4426", wood.random()), "#1f3419", "#6e8c3c", ink=2.2)
    for x, y in ((520, 930), (1340, 935), (1470, 960)):
        b += leafy(wood, x, y, wood.uniform(150, 200), "#7d8a36", "#a0a846", "#4a5820", ink=2.2)
    L.append(svg(W, H, b, "".join(d)))
    # 5 haze: mist lying in the valleys between the ridges
    d = [soft(34, "mist")]
    b = ""
    for x, y, w, h, o in ((700, 690, 1700, 60, 0.4), (1500, 740, 1300, 50, 0.3), (400, 840, 1200, 70, 0.3), (1300, 915, 1500, 60, 0.22)):
        b += f'  <ellipse cx="{x}" cy="{y}" rx="{w/2}" ry="{h/2}" fill="#f6dcc0" opacity="{o}" filter="url(#mist)"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 6 light: long thin rays fanning up from the sun on the rim, and its warmth along the tree tops
    d = [lin("ray", [(0, "#ffe3a6", 0), (0.5, "#ffe3a6", 0.5), (1, "#ffe3a6", 0)], vertical=False), soft(40, "warm"),
         '    <radialGradient id="rayfade" gradientUnits="userSpaceOnUse" cx="1260" cy="612" r="1300"><stop offset="0" stop-color="#ffe6b0" stop-opacity="0.32"/>'
         '<stop offset="0.5" stop-color="#ffd79a" stop-opacity="0.12"/><stop offset="1" stop-color="#ffd79a" stop-opacity="0"/></radialGradient>\n']
    b = '  <g>\n'
    for a, w in ((-170, 5), (-158, 8), (-143, 6), (-126, 10), (-108, 6), (-88, 7), (-66, 9), (-44, 6), (-24, 8), (-10, 5)):
        t = math.radians(a)
        x1, y1 = 1260 + math.cos(t) * 1400, 612 + math.sin(t) * 1400
        n = math.radians(a + 90)
        b += (f'  <path d="M1260 612 L{f(x1 + math.cos(n) * w * 6)} {f(y1 + math.sin(n) * w * 6)} L{f(x1 - math.cos(n) * w * 6)} {f(y1 - math.sin(n) * w * 6)} Z" '
              f'fill="url(#rayfade)"/>\n')
    b += "  </g>\n"
    b += f'  <ellipse cx="1260" cy="720" rx="900" ry="90" fill="url(#ray)" opacity="0.5" filter="url(#warm)"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 7 near: a rocky ledge and a great fir on the left, a dead bough on the right, the frame the eye looks out of
    rng = random.Random(1)
    d = [lin("ledge", [(0, "#3b3128"), (1, "#17110c")]), lin("shade", [(0, "#000", 0), (1, "#000", 0.55)])]
    b = f'  <rect x="0" y="780" width="{W}" height="300" fill="url(#shade)"/>\n'
    ledge = "M-20 1100 L-20 930 Q120 905 260 930 Q380 950 470 1000 Q560 1040 640 1100 Z"
    b += f'  <path d="{ledge}" fill="url(#ledge)" filter="url(#mottle)"/>\n  <path d="M-20 930 Q120 905 260 930 Q380 950 470 1000 Q560 1040 640 1100" stroke="#7a6650" stroke-width="5" fill="none"/>\n'
    b += f'  <path d="{ledge}" stroke="{INK}" stroke-width="3.5" fill="none"/>\n'
    b += rock(rng, 350, 985, 160, 70, "#4a3e33", "#7a6650", "#2a221c", 3)
    b += grass(rng, 0, 420, 935, 26, 50, "#55602c", 1.8)
    b += pine(110, 1000, 880, "#22321f", "#152216", ink=3.5)
    b += pine(250, 960, 520, "#273a22", "#182618", ink=3)
    b += dead_tree(rng, 1880, 1090, 760, "#1f1915", 3.5, spread=1.1, depth=4)
    b += rock(rng, 1700, 1085, 300, 110, "#3a3028", "#5e4e40", "#1e1812", 3.5)
    L.append(svg(W, H, b, "".join(d)))
    return L


# ---------------------------------------------------------------- page 2: the night the covens burned

def hut(x, base, w, h, fill, roof, ink=3):
    """A coven hut: a leaning hovel of wattle under a crooked, shaggy roof, bones hung at the door."""
    lean = w * 0.08
    wall = f"M{f(x-w/2)} {f(base)} L{f(x-w/2+lean)} {f(base-h*0.5)} L{f(x+w/2+lean)} {f(base-h*0.52)} L{f(x+w/2)} {f(base)} Z"
    rf = (f"M{f(x-w*0.66)} {f(base-h*0.44)} Q{f(x-w*0.2)} {f(base-h*0.72)} {f(x+lean+w*0.12)} {f(base-h*1.05)} "
          f"Q{f(x+w*0.3)} {f(base-h*0.75)} {f(x+w*0.7)} {f(base-h*0.46)} L{f(x+w*0.5)} {f(base-h*0.5)} L{f(x-w*0.45)} {f(base-h*0.48)} Z")
    s = f'  <path d="{wall}" fill="{fill}"/>\n'
    s += f'  <path d="M{f(x-w*0.12)} {f(base)} L{f(x-w*0.1)} {f(base-h*0.34)} L{f(x+w*0.1)} {f(base-h*0.35)} L{f(x+w*0.1)} {f(base)} Z" fill="#0c0a0c"/>\n'
    s += f'  <path d="{wall}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
    s += f'  <path d="{rf}" fill="{roof}"/>\n'
    for k in range(7):
        xx = x - w * 0.6 + k * w * 0.2
        s += f'  <path d="M{f(xx)} {f(base-h*0.46)} L{f(xx+w*0.04)} {f(base-h*0.36)}" stroke="{roof}" stroke-width="{f(w*0.05)}" stroke-linecap="round"/>\n'
    s += f'  <path d="{rf}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
    s += f'  <path d="M{f(x-w*0.2)} {f(base-h*0.42)} L{f(x-w*0.22)} {f(base-h*0.3)} M{f(x+w*0.2)} {f(base-h*0.43)} L{f(x+w*0.22)} {f(base-h*0.28)}" stroke="#d8cdb4" stroke-width="3"/>\n'
    return s


MOB = [(160 + i * 78 + dx, 960 - i * 10 + dy, 1.0 - i * 0.04) for i, (dx, dy) in
       enumerate(((-8, 4), (10, -6), (-4, 8), (12, -2), (-10, 6), (6, -8), (-2, 2), (8, 6), (-12, -4), (4, 8), (0, -6)))]


def torch_points(people):
    return [(x + 22 * k, y - 110 * k, k) for x, y, k in people]


def mob(rng, people):
    """Hooded townsfolk walking right, each with a torch held high: its pool of light on the ground, the flame,
    and the warm edge it lays on its bearer's hood and shoulder."""
    s = ""
    for (x, y, k), (tx, ty, _) in zip(people, torch_points(people)):
        s += f'  <ellipse cx="{f(tx)}" cy="{f(y)}" rx="{f(110*k)}" ry="{f(26*k)}" fill="#ff9a40" opacity="0.28" filter="url(#t)"/>\n'
    for (x, y, k), (tx, ty, _) in zip(people, torch_points(people)):
        stoop = rng.uniform(-4, 4) * k
        body = (f"M{f(x-19*k)} {f(y)} Q{f(x-22*k)} {f(y-58*k)} {f(x-9*k+stoop)} {f(y-74*k)} A{f(12*k)} {f(13*k)} 0 1 1 {f(x+11*k+stoop)} {f(y-76*k)} "
                f"L{f(x+17*k+stoop)} {f(y-68*k)} Q{f(x+21*k)} {f(y-52*k)} {f(x+19*k)} {f(y)} Z")
        s += f'  <path d="{body}" fill="#0d0a09" stroke="{INK}" stroke-width="2"/>\n'
        s += (f'  <path d="M{f(x+3*k+stoop)} {f(y-96*k)} A{f(12*k)} {f(13*k)} 0 0 1 {f(x+16*k+stoop)} {f(y-72*k)} Q{f(x+21*k)} {f(y-52*k)} {f(x+19*k)} {f(y-20*k)}" '
              f'stroke="#e08a3a" stroke-width="{f(2.4*k)}" fill="none" stroke-linecap="round" opacity="0.85"/>\n')
        s += f'  <path d="M{f(x+12*k)} {f(y-50*k)} L{f(tx)} {f(ty)}" stroke="#2a1a10" stroke-width="{f(5*k)}" stroke-linecap="round"/>\n'
        s += f'  <circle cx="{f(tx)}" cy="{f(ty-14*k)}" r="{f(100*k)}" fill="url(#torch)"/>\n'
        lean = rng.uniform(-5, 2) * k
        k *= 1.5
        s += (f'  <path d="M{f(tx-8*k)} {f(ty)} C{f(tx-11*k)} {f(ty-16*k)} {f(tx-4*k+lean)} {f(ty-26*k)} {f(tx+lean)} {f(ty-40*k)} '
              f'C{f(tx+6*k)} {f(ty-24*k)} {f(tx+11*k)} {f(ty-14*k)} {f(tx+8*k)} {f(ty)} Z" fill="#ff8a1a" filter="url(#t)"/>\n')
        s += (f'  <path d="M{f(tx-4*k)} {f(ty)} C{f(tx-6*k)} {f(ty-10*k)} {f(tx-1*k+lean*0.6)} {f(ty-18*k)} {f(tx+lean*0.6)} {f(ty-26*k)} '
              f'C{f(tx+4*k)} {f(ty-14*k)} {f(tx+6*k)} {f(ty-8*k)} {f(tx+4*k)} {f(ty)} Z" fill="#fff2b0"/>\n')
        s += f'  <path d="M{f(tx-6*k)} {f(ty+2*k)} L{f(tx+6*k)} {f(ty+2*k)}" stroke="#3a2414" stroke-width="{f(6*k)}" stroke-linecap="round"/>\n'
    return s


def page2():
    rng = random.Random(202)
    L = []
    HUTS = ((640, 860, 210, 250), (930, 830, 170, 210), (1220, 850, 230, 270), (1450, 820, 150, 190))
    # 0 the clearing of the covens at night: moonlit firs round crooked huts
    d = [lin("night", [(0, "#0b1020"), (0.6, "#1d2a3a"), (1, "#2c3a3c")]), rad("moon", [(0, "#e8ecdc", 0.9), (0.2, "#a8b8c0", 0.3), (1, "#5a6a80", 0)]),
         lin("clear", [(0, "#2a3a2c"), (1, "#101810")])]
    b = f'  <rect width="{W}" height="{H}" fill="url(#night)"/>\n' + stars(rng, 90, 500, "#c8d0d8")
    b += f'  <circle cx="520" cy="230" r="260" fill="url(#moon)"/><circle cx="520" cy="230" r="44" fill="#e9ecdc"/>\n'
    for i in range(64):
        x = -20 + i * 31 + rng.uniform(-8, 8)
        b += pine(x, 720 + rng.uniform(-10, 20), rng.uniform(150, 260), "#14221c", "#0d1814", ink=0)
    b += ridge(rng, W, H, 800, 16, 70, "url(#clear)", ink=2.5)
    for x, base, w, h in HUTS:
        b += hut(x, base, w, h, "#3a3430", "#463a2a")
    # a bone totem at the clearing's heart
    b += (f'  <path d="M1080 900 L1086 720 L1098 720 L1104 900 Z" fill="#5a4a3a" stroke="{INK}" stroke-width="3"/>\n'
          f'  <path d="M1060 735 Q1092 700 1124 735 Q1092 760 1060 735 Z" fill="#d8cdb4" stroke="{INK}" stroke-width="3"/>\n'
          f'  <circle cx="1082" cy="733" r="5" fill="#0c0a0c"/><circle cx="1102" cy="733" r="5" fill="#0c0a0c"/>\n')
    for i in range(10):
        x = rng.choice([rng.uniform(-40, 420), rng.uniform(1560, 1960)])
        b += pine(x, 1000 + rng.uniform(0, 80), rng.uniform(380, 620), "#0c1410", "#080e0b", ink=3)
    b += grass(rng, 300, 1600, 1000, 40, 40, "#1c2a1c", 1.6)
    # the townsfolk come out of the trees on the left, torches high. They stand in this layer, which the page
    # shows at full strength: the layers above it are shown far darker, too dark for a flame to be drawn in them
    d.append(rad("torch", [(0, "#ffe6a0", 0.9), (0.2, "#ffb040", 0.55), (0.55, "#ff7a20", 0.18), (1, "#ff6010", 0)]))
    d.append(soft(3, "t"))
    b += mob(rng, MOB)
    L.append(svg(W, H, b, "".join(d)))
    # 1 the torches come: the night closes in on the clearing, and only the torches' pools of light stay clear
    d = [lin("veil", [(0, "#000", 0.7), (1, "#000", 0.45)]), rad("hole", [(0, "#000", 1), (0.4, "#000", 0.9), (1, "#000", 0)])]
    holes = "".join(f'<circle cx="{f(tx)}" cy="{f(ty + 30)}" r="{f(150 * k)}" fill="url(#hole)"/>' for tx, ty, k in torch_points(MOB))
    d.append(f'    <mask id="pools" maskUnits="userSpaceOnUse" x="0" y="0" width="{W}" height="{H}"><rect width="{W}" height="{H}" fill="#fff"/>{holes}</mask>\n')
    b = f'  <rect width="{W}" height="{H}" fill="url(#veil)" mask="url(#pools)"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 2 the huts burn: flames on every roof and the clearing red with them. The page shows this layer at half
    # its brightness, so the night round the fire is drawn darker and the flames in pure, full hues: a pale flame
    # would come out olive, and the fire must stay the brightest thing on the page, brighter than the moon.
    d = [rad("blaze", [(0, "#ffb000", 0.95), (0.25, "#ff7000", 0.8), (0.6, "#e03800", 0.45), (1, "#a01800", 0)]),
         rad("night2", [(0, "#000", 0.15), (0.55, "#000", 0.55), (1, "#000", 0.8)], cx=0.55, cy=0.72, r=0.8), soft(40, "glowf")]
    b = f'  <rect width="{W}" height="{H}" fill="url(#night2)"/>\n'
    d.append(soft(14, "reek"))
    for x, base, w, h in HUTS:
        # the smoke of the roof, lit red from under, leaning off with the wind
        b += (f'  <path d="M{f(x-w*0.3)} {f(base-h*1.2)} Q{f(x-w*0.2)} {f(base-h*2.2)} {f(x+w*0.6)} {f(base-h*2.9)} L{f(x+w*1.3)} {f(base-h*2.7)} '
              f'Q{f(x+w*0.5)} {f(base-h*2)} {f(x+w*0.35)} {f(base-h*1.15)} Z" fill="#3a1810" opacity="0.75" filter="url(#reek)"/>\n')
        b += f'  <ellipse cx="{x}" cy="{base-h*0.7}" rx="{w*1.6}" ry="{h*1.5}" fill="url(#blaze)" filter="url(#glowf)"/>\n'
    for x, base, w, h in HUTS:
        # one body of flame over each roof, tallest above the ridge, in three heats from the red rim to the white core
        n = 11
        tongues = []
        for k in range(n):
            u = k / (n - 1) - 0.5
            fx = x + u * w * 1.25 + rng.uniform(-w * 0.04, w * 0.04)
            fh = h * (1.25 - 1.6 * u * u) * rng.uniform(0.65, 1.15)
            tongues.append((fx, fh, rng.uniform(-0.35, 0.35) * w * 0.5))
        roof = base - h * 0.45

        def eave(px):
            # the roof's slope under a tongue: the flames stand out of the thatch, highest at the ridge
            return base - h * 0.44 - max(0.0, 1 - abs(px - x) / (w * 0.68)) * h * 0.55 + h * 0.08
        for fill, scale, width in (("#d82a00", 1.0, 0.16), ("#ff7000", 0.72, 0.12), ("#ffc000", 0.45, 0.08), ("#fff0a0", 0.22, 0.04)):
            path = ""
            for fx, fh, lean in tongues:
                top = roof - fh * scale
                ww = w * width
                foot = eave(fx)
                top = min(top, foot - fh * scale * 0.5)
                path += (f"M{f(fx-ww)} {f(foot)} C{f(fx-ww*1.2)} {f(top+(foot-top)*0.5)} {f(fx+lean*0.5-ww*0.3)} {f(top+(foot-top)*0.25)} {f(fx+lean)} {f(top)} "
                         f"C{f(fx+lean*0.3+ww*0.4)} {f(top+(foot-top)*0.35)} {f(fx+ww*1.2)} {f(top+(foot-top)*0.55)} {f(fx+ww)} {f(foot)} Z ")
            body = ""
            if scale > 0.9:
                inset = (1 - scale) * 0.3
                body = (f"M{f(x-w*(0.66-inset))} {f(base-h*(0.4-inset*0.2))} L{f(x)} {f(base-h*(1.02-inset))} "
                        f"L{f(x+w*(0.7-inset))} {f(base-h*(0.42-inset*0.2))} Z ")
            b += f'  <path d="{body}{path}" fill="{fill}"/>\n'
            if fill == "#d82a00":
                # the black bones of the roof standing in the blaze
                b += (f'  <path d="M{f(x-w*0.55)} {f(roof+h*0.05)} L{f(x+w*0.05)} {f(base-h*1.0)} L{f(x+w*0.62)} {f(roof+h*0.05)} '
                      f'M{f(x-w*0.25)} {f(roof)} L{f(x-w*0.2)} {f(base-h*0.8)} M{f(x+w*0.3)} {f(roof)} L{f(x+w*0.26)} {f(base-h*0.78)}" '
                      f'stroke="#1a0a04" stroke-width="{f(w*0.035)}" fill="none" stroke-linecap="round"/>\n')
        # sparks thrown up the smoke
        sp = ""
        for _ in range(34):
            t = rng.random()
            sx = x + rng.uniform(-w * 0.5, w * 0.5) + t * w * 0.9
            sy = base - h * 1.1 - t * h * 1.8
            r = rng.uniform(1.5, 4) * (1.2 - t * 0.6)
            sp += f"M{f(sx)} {f(sy)} m-{f(r)} 0 a{f(r)} {f(r)} 0 1 0 {f(2*r)} 0 a{f(r)} {f(r)} 0 1 0 -{f(2*r)} 0 "
        b += f'  <path d="{sp}" fill="#ffb000" opacity="0.95"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 3 the morning after: smoke over the black ribs of the huts, and the few who fled going east along the ridge
    d = [soft(22, "sm"), rad("dawn", [(0, "#e8a878", 0.55), (0.5, "#d89a70", 0.25), (1, "#d89a70", 0)])]
    b = f'  <ellipse cx="1700" cy="640" rx="900" ry="520" fill="url(#dawn)"/>\n'
    # the far ridge: its crest drawn, its foot lost in the dark of the wood below, its west end running down into it
    d.append(lin("ridgefall", [(0, "#101612", 1), (0.45, "#101612", 0.92), (1, "#101612", 0)]))
    crest = "M1290 770 Q1330 718 1380 700 Q1500 660 1620 650 Q1760 636 1960 610"
    b += f'  <path d="{crest} L1960 880 L1290 880 Z" fill="url(#ridgefall)"/>\n'
    b += f'  <path d="{crest}" fill="none" stroke="{INK}" stroke-width="2"/>\n'
    for x, base, w, h in HUTS:
        sm = f"M{x} {base-h*0.5}"
        y = base - h * 0.5
        xx = x
        while y > -80:
            y -= 90
            xx += rng.uniform(20, 70)
            sm += f" Q{f(xx-40)} {f(y+45)} {f(xx)} {f(y)}"
        b += f'  <path d="{sm}" stroke="#5a5458" stroke-width="{f(w*0.45)}" stroke-linecap="round" fill="none" opacity="0.6" filter="url(#sm)"/>\n'
    for x, base, w, h in HUTS:
        # what is left of a hut: a black ring of ash, the stumps of its wattle wall, a corner post or two standing,
        # the ridge beam fallen across them, and embers still red in the heap
        # the smoke still pouring up where the roof was: thick enough to hide it, thinning as it climbs
        plume = (f"M{f(x-w*0.78)} {f(base-h*0.3)} C{f(x-w*0.95)} {f(base-h*0.8)} {f(x-w*0.5)} {f(base-h*1.3)} {f(x-w*0.05)} {f(base-h*1.25)} "
                 f"C{f(x+w*0.2)} {f(base-h*1.6)} {f(x+w*0.8)} {f(base-h*1.5)} {f(x+w*0.75)} {f(base-h*1.15)} "
                 f"C{f(x+w*1.0)} {f(base-h*0.9)} {f(x+w*0.95)} {f(base-h*0.5)} {f(x+w*0.8)} {f(base-h*0.3)} Z")
        b += f'  <path d="{plume}" fill="#45404a" filter="url(#plume)"/>\n'
        b += f'  <path d="{plume}" fill="#6a6270" opacity="0.5" transform="translate({f(-w*0.08)} {f(-h*0.06)}) scale(1 1)" filter="url(#plume)"/>\n'
        # the charred wattle walls, burnt down to a ragged edge
        top = "".join(f" L{f(x - w*0.56 + k*w*0.112)} {f(base - h*rng.uniform(0.22, 0.5))}" for k in range(11))
        b += f'  <path d="M{f(x-w*0.56)} {f(base)}{top} L{f(x+w*0.56)} {f(base)} Z" fill="#1a1412" stroke="{INK}" stroke-width="2.5" stroke-linejoin="round"/>\n'
        b += f'  <ellipse cx="{x}" cy="{base-2}" rx="{f(w*0.72)}" ry="{f(h*0.07)}" fill="#141010"/>\n'
        heap = (f"M{f(x-w*0.62)} {f(base)} Q{f(x-w*0.5)} {f(base-h*0.16)} {f(x-w*0.2)} {f(base-h*0.2)} Q{f(x+w*0.05)} {f(base-h*0.3)} "
                f"{f(x+w*0.3)} {f(base-h*0.18)} Q{f(x+w*0.58)} {f(base-h*0.14)} {f(x+w*0.66)} {f(base)} Z")
        b += f'  <path d="{heap}" fill="#1e1714" stroke="{INK}" stroke-width="2.5"/>\n'
        b += f'  <path d="{heap}" fill="#3a3430" opacity="0.5" transform="translate(0 {f(h*0.03)}) scale(1 0.985)" filter="url(#mottle)"/>\n'
        stumps = ""
        for k in range(7):
            sx = x - w * 0.5 + k * w / 6 + rng.uniform(-5, 5)
            sh = h * rng.uniform(0.08, 0.24)
            stumps += f"M{f(sx)} {f(base)} L{f(sx+rng.uniform(-4,4))} {f(base-sh)} "
        posts = ""
        for px, ph, tilt in ((x - w * 0.46, rng.uniform(0.45, 0.62), rng.uniform(-12, -2)), (x + w * 0.44, rng.uniform(0.3, 0.55), rng.uniform(2, 14))):
            posts += f"M{f(px)} {f(base)} L{f(px+tilt)} {f(base-h*ph)} "
        beam = f"M{f(x-w*0.5)} {f(base-h*0.5)} L{f(x+w*0.55)} {f(base-h*0.08)}"
        for d_, wid in ((stumps, 6), (posts, 11), (beam, 10)):
            b += f'  <path d="{d_}" stroke="{INK}" stroke-width="{wid+4}" stroke-linecap="round"/><path d="{d_}" stroke="#2a1c16" stroke-width="{wid}" stroke-linecap="round"/>\n'
        b += f'  <path d="{posts}{beam}" stroke="#5a4a40" stroke-width="2" stroke-linecap="round" opacity="0.7" transform="translate(-2 -1)"/>\n'
        em = ""
        for _ in range(9):
            ex, ey, r = x + rng.uniform(-w * 0.45, w * 0.45), base - h * rng.uniform(0.02, 0.14), rng.uniform(2.5, 6)
            em += f"M{f(ex)} {f(ey)} m-{f(r)} 0 a{f(r)} {f(r*0.6)} 0 1 0 {f(2*r)} 0 a{f(r)} {f(r*0.6)} 0 1 0 -{f(2*r)} 0 "
        b += f'  <path d="{em}" fill="#ff5a1a" opacity="0.85"/>\n'
    # the night's crowd is gone home: the smoke has settled low over the clearing where it stood
    d.append(soft(30, "bank"))
    d.append(soft(10, "plume"))
    for cx, cy, rx, ry, o in ((420, 900, 560, 130, 1), (820, 920, 440, 100, 1), (200, 990, 380, 120, 1), (1000, 880, 300, 60, 0.5), (560, 860, 420, 70, 0.9)):
        b += f'  <ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#6a6670" opacity="{o}" filter="url(#bank)"/>\n'
    # the fleeing witches: hooded, hunched, staves in hand, on the far ridge to the right
    for i, (x, y) in enumerate(((1560, 668), (1620, 656), (1690, 648), (1770, 640), (1840, 630))):
        k = 1 - i * 0.07
        wfig = (f"M{f(x-14*k)} {f(y)} Q{f(x-16*k)} {f(y-34*k)} {f(x-4*k)} {f(y-50*k)} L{f(x+12*k)} {f(y-56*k)} L{f(x+6*k)} {f(y-44*k)} "
                f"Q{f(x+16*k)} {f(y-26*k)} {f(x+14*k)} {f(y)} Z")
        b += f'  <path d="{wfig}" fill="#120c14" stroke="{INK}" stroke-width="1.5"/><path d="M{f(x+12*k)} {f(y)} L{f(x+20*k)} {f(y-62*k)}" stroke="#120c14" stroke-width="{f(3*k)}"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    return L


# ---------------------------------------------------------------- page 3: Westwall

PW, PH = 2134, 1200


def house(x, base, w, h, wall, roof, lit, rng, ink=2):
    """A timber town house under a steep roof, one or two windows lit."""
    rh = h * 0.55
    s = f'  <rect x="{f(x-w/2)}" y="{f(base-h)}" width="{f(w)}" height="{f(h)}" fill="{wall}" stroke="{INK}" stroke-width="{ink}"/>\n'
    s += f'  <path d="M{f(x-w/2)} {f(base-h*0.55)} L{f(x+w/2)} {f(base-h*0.55)} M{f(x-w/2)} {f(base-h)} L{f(x+w/2)} {f(base-h*0.55)}" stroke="#3a2518" stroke-width="{f(ink*1.2)}"/>\n'
    s += f'  <rect x="{f(x+w*0.1)}" y="{f(base-h)}" width="{f(w*0.4)}" height="{f(h)}" fill="#000" opacity="0.18"/>\n'
    s += f'  <path d="M{f(x-w/2-6)} {f(base-h)} L{f(x)} {f(base-h-rh)} L{f(x+w/2+6)} {f(base-h)} Z" fill="{roof}" stroke="{INK}" stroke-width="{ink}" stroke-linejoin="round"/>\n'
    s += f'  <path d="M{f(x)} {f(base-h-rh)} L{f(x+w/2+6)} {f(base-h)} L{f(x+w*0.1)} {f(base-h)} Z" fill="#000" opacity="0.2"/>\n'
    for k in range(rng.randint(1, 2)):
        wx = x - w * 0.3 + k * w * 0.36
        col = lit if rng.random() < 0.7 else "#2a2230"
        s += f'  <rect x="{f(wx)}" y="{f(base-h*0.85)}" width="{f(w*0.18)}" height="{f(h*0.22)}" fill="{col}" stroke="{INK}" stroke-width="1.5"/>\n'
    return s


def page3():
    rng = random.Random(303)
    d = [lin("sky", [(0, "#4e6a8a"), (0.45, "#a9a8a0"), (0.7, "#e8c88e"), (1, "#f3dca6")]),
         rad("sun", [(0, "#fff4d2", 0.9), (0.3, "#ffe0a0", 0.4), (1, "#ffd090", 0)]),
         lin("hill", [(0, "#7b8a44"), (1, "#4c5a28")]), lin("wall", [(0, "#a8967c"), (1, "#7a6a58")]),
         lin("near", [(0, "#4a5a26"), (1, "#1c2410")]), lin("river", [(0, "#c8d2c8"), (1, "#7a94a0")]), soft(30, "haze"), soft(7, "smk"), CLOUD_SOFT]
    b = f'  <rect width="{PW}" height="{PH}" fill="url(#sky)"/>\n'
    b += f'  <circle cx="420" cy="330" r="420" fill="url(#sun)"/>\n'
    for y, x0, x1, t in ((230, 1100, 2200, 44), (330, -40, 640, 34), (170, 300, 1000, 28)):
        b += cloud_band(rng, y, x0, x1, t, "#e4dccc", "#fff6e0", 0.75)
    # far blue hills and forest
    b += ridge(rng, PW, PH, 640, 50, 70, "#8898a0")
    b += ridge(rng, PW, PH, 690, 30, 60, "#6f8a78")
    for i in range(80):
        b += pine(-20 + i * 28 + rng.uniform(-6, 6), 720 + rng.uniform(-6, 10), rng.uniform(50, 80), "#56705a", "#4a6450", ink=0)
    # the town's hill
    hill = "M-20 900 Q300 820 620 760 Q900 700 1080 690 Q1300 690 1500 740 Q1800 810 2160 880 L2160 1220 L-20 1220 Z"
    b += f'  <path d="{hill}" fill="url(#hill)" filter="url(#mottle)"/>\n  <path d="M-20 900 Q300 820 620 760 Q900 700 1080 690 Q1300 690 1500 740 Q1800 810 2160 880" stroke="{INK}" stroke-width="2.5" fill="none"/>\n'
    # houses inside the wall, climbing to the keep
    houses = []
    for i in range(34):
        x = 640 + i * 26 + rng.uniform(-8, 8)
        top = 700 + abs(x - 1080) * 0.16
        houses.append((x, top + rng.uniform(20, 90)))
    for x, base in sorted(houses, key=lambda t: t[1]):
        b += house(x, base, rng.uniform(34, 52), rng.uniform(30, 48), rng.choice(["#d8c8a4", "#c8b088", "#b89a78"]),
                   rng.choice(["#7a3a2a", "#5a4a44", "#8a4a30"]), "#ffd27a", rng)
    # the keep and the temple tower
    b += (f'  <path d="M1030 650 L1030 520 L1020 520 L1020 500 L1040 500 L1040 510 L1060 510 L1060 500 L1080 500 L1080 510 L1100 510 L1100 500 L1120 500 L1120 520 L1110 520 L1110 650 Z" '
          f'fill="#b8a888" stroke="{INK}" stroke-width="2.5"/>\n  <rect x="1075" y="520" width="35" height="130" fill="#000" opacity="0.2"/>\n'
          f'  <rect x="1058" y="560" width="14" height="24" fill="#ffd27a" stroke="{INK}" stroke-width="1.5"/>\n'
          f'  <path d="M1070 500 L1070 440" stroke="{INK}" stroke-width="3"/><path d="M1070 442 L1110 452 L1070 466 Z" fill="#9a2a22" stroke="{INK}" stroke-width="2"/>\n'
          f'  <path d="M1250 700 L1250 560 L1272 520 L1294 560 L1294 700 Z" fill="#cbb898" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M1272 520 L1294 560 L1294 700 L1276 700 Z" fill="#000" opacity="0.2"/>\n')
    # chimney smoke
    for x, y in ((760, 760), (940, 720), (1180, 716), (1400, 760)):
        b += (f'  <path d="M{x} {y} Q{x-10} {y-50} {x+8} {y-100} Q{x+26} {y-150} {x+70} {y-190} Q{x+110} {y-225} {x+170} {y-240}" '
              f'stroke="#8a8680" stroke-width="16" fill="none" opacity="0.3" stroke-linecap="round" filter="url(#smk)"/>\n')
    # the wall: a stone curtain with towers, round the hill's shoulder, the gate open on the road
    wall_top = lambda x: 800 + ((x - 1080) / 520) ** 2 * 40
    wd = "M560 " + f(wall_top(560)) + " " + " ".join(f"L{f(x)} {f(wall_top(x))}" for x in range(580, 1621, 20)) + " L1600 900 L580 900 Z"
    b += f'  <path d="{wd}" fill="url(#wall)" stroke="{INK}" stroke-width="3"/>\n'
    cren = ""
    for x in range(570, 1600, 26):
        cren += f"M{x} {f(wall_top(x))} l0 -12 l14 0 l0 12 "
    b += f'  <path d="{cren}" fill="#a8967c" stroke="{INK}" stroke-width="2"/>\n'
    for yy in range(830, 900, 22):
        b += f'  <path d="M565 {yy} L1610 {yy}" stroke="#6a5a48" stroke-width="1.5" opacity="0.6"/>\n'
    for x in (560, 820, 1340, 1600):
        top = wall_top(x) - 70
        b += (f'  <rect x="{x-34}" y="{f(top)}" width="68" height="{f(900-top)}" fill="#b4a286" stroke="{INK}" stroke-width="3"/>\n'
              f'  <rect x="{x+6}" y="{f(top)}" width="28" height="{f(900-top)}" fill="#000" opacity="0.2"/>\n'
              f'  <path d="M{x-40} {f(top)} L{x} {f(top-50)} L{x+40} {f(top)} Z" fill="#6a3a2a" stroke="{INK}" stroke-width="2.5"/>\n'
              f'  <rect x="{x-6}" y="{f(top+24)}" width="12" height="20" fill="#ffd27a" stroke="{INK}" stroke-width="1.5"/>\n')
    # the gatehouse and its banners
    b += (f'  <path d="M1020 900 L1020 760 L1140 760 L1140 900 Z" fill="#b8a68a" stroke="{INK}" stroke-width="3"/>\n'
          f'  <path d="M1050 900 L1050 830 A30 30 0 0 1 1110 830 L1110 900 Z" fill="#2a1c12" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M1050 900 L1050 830 A30 30 0 0 1 1110 830 L1110 900 Z" fill="#ffcf7a" opacity="0.25"/>\n')
    for x in (1032, 1128):
        b += (f'  <path d="M{x} 770 L{x} 730" stroke="{INK}" stroke-width="3"/>'
              f'<path d="M{x-12} 770 L{x+12} 770 L{x+12} 830 L{x} 816 L{x-12} 830 Z" fill="#9a2a22" stroke="{INK}" stroke-width="2"/>\n')
    # the road out of the gate, down the hill and away east, with a cart of salt on it
    road = "M1060 900 C1040 960 980 1010 860 1060 C760 1100 640 1150 560 1220 L760 1220 C820 1160 920 1100 1010 1050 C1090 1000 1110 950 1100 900 Z"
    b += f'  <path d="{road}" fill="#c8a470" filter="url(#mottle)"/><path d="{road}" stroke="{INK}" stroke-width="2.5" fill="none"/>\n'
    b += (f'  <path d="M930 1032 L990 1008 L1000 1030 L940 1054 Z" fill="#8a5a34" stroke="{INK}" stroke-width="2"/>'
          f'<path d="M934 1020 Q960 996 992 1004 L990 1010 L936 1032 Z" fill="#f2efe6" stroke="{INK}" stroke-width="1.5"/>'
          f'<circle cx="948" cy="1056" r="10" fill="#5a3a22" stroke="{INK}" stroke-width="2"/><circle cx="990" cy="1040" r="10" fill="#5a3a22" stroke="{INK}" stroke-width="2"/>\n')
    # the timber yard below the wall on the left, and the river
    for i in range(5):
        y = 960 + i * 12
        b += f'  <path d="M300 {y} L520 {y-30}" stroke="{INK}" stroke-width="14" stroke-linecap="round"/><path d="M300 {y} L520 {y-30}" stroke="#9a6a3a" stroke-width="10" stroke-linecap="round"/>\n'
    river = "M1500 1220 C1560 1100 1700 1000 1900 960 C2000 940 2100 936 2160 936 L2160 990 C2060 996 1960 1010 1880 1040 C1760 1090 1680 1160 1660 1220 Z"
    b += f'  <path d="{river}" fill="url(#river)" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'  <rect x="0" y="600" width="{PW}" height="260" fill="#f6e2b8" opacity="0.18" filter="url(#haze)"/>\n'
    # near: the meadow's edge and a lone oak framing the right
    b += ridge(rng, PW, PH, 1130, 18, 60, "url(#near)", ink=3)
    b += grass(rng, 0, 800, 1134, 30, 50, "#5d6e2c", 1.8)
    b += grass(rng, 1300, 2134, 1134, 30, 50, "#5d6e2c", 1.8)
    b += leafy(rng, 1960, 1190, 760, "#5e6e2c", "#84903c", "#3a4618", ink=3.5)
    b += leafy(rng, 120, 1210, 520, "#56662a", "#7e8a3a", "#34401a", ink=3)
    return svg(PW, PH, b, "".join(d))


def crows():
    """A loose flight of crows, wings up and down, for page 3's sky."""
    rng = random.Random(33)
    b = ""
    for _ in range(9):
        x, y, k = rng.uniform(30, 490), rng.uniform(30, 170), rng.uniform(0.6, 1.2)
        up = rng.random() < 0.5
        wy = -16 if up else 10
        b += (f'  <path d="M{f(x-30*k)} {f(y+wy*k)} Q{f(x-14*k)} {f(y-4*k)} {f(x)} {f(y)} Q{f(x+14*k)} {f(y-4*k)} {f(x+30*k)} {f(y+wy*k)} '
              f'Q{f(x+14*k)} {f(y+4*k)} {f(x)} {f(y+6*k)} Q{f(x-14*k)} {f(y+4*k)} {f(x-30*k)} {f(y+wy*k)} Z" fill="#1c1614"/>\n')
    return svg(520, 200, b)


# ---------------------------------------------------------------- page 4: the letter and the east road

WINDOW = (1020, 170, 560, 520)  # x, y, w, h of the window onto the road


def scribble(rng, x, y, w, lines, gap, ink="#4a3222"):
    """Lines of a hand that the eye takes for writing but cannot read."""
    d = ""
    for i in range(lines):
        yy = y + i * gap
        xx = x
        end = x + w * (rng.uniform(0.55, 0.8) if i == lines - 1 else rng.uniform(0.9, 1.0))
        d += f"M{f(xx)} {f(yy)}"
        while xx < end:
            step = rng.uniform(6, 14)
            d += f" q{f(step/2)} {f(rng.uniform(-7, 3))} {f(step)} {f(rng.uniform(-1.5, 1.5))}"
            xx += step
            if rng.random() < 0.15:
                xx += 10
                d += " m10 0"
    return f'  <path d="{d}" stroke="{ink}" stroke-width="2.2" fill="none" stroke-linecap="round"/>\n'


def page4():
    rng = random.Random(404)
    L = []
    wx, wy, ww, wh = WINDOW
    d = [lin("plaster", [(0, "#8a7258"), (1, "#5a4634")]), lin("out", [(0, "#9ab0c0"), (0.5, "#f0d8a4"), (1, "#f6e4b4")]),
         lin("table", [(0, "#7a4e2c"), (1, "#4a2c18")]), lin("parch", [(0, "#efe0bc"), (1, "#d6c196")]),
         rad("candle", [(0, "#fff0c0", 0.9), (0.3, "#ffc870", 0.35), (1, "#ff9a40", 0)]), lin("blade", [(0, "#e8ecf0"), (1, "#8a949c")], vertical=False)]
    b = f'  <rect width="{W}" height="{H}" fill="url(#plaster)" filter="url(#mottle)"/>\n'
    # beams of the room
    for x in (150, 720, 1700):
        b += f'  <rect x="{x}" y="0" width="64" height="{H}" fill="#3a2416" stroke="{INK}" stroke-width="3" filter="url(#woodgrain-v)"/>\n'
    b += f'  <rect x="0" y="60" width="{W}" height="56" fill="#3a2416" stroke="{INK}" stroke-width="3" filter="url(#woodgrain)"/>\n'
    # the view: sky, the Mosswood's hills and the road going east into the morning, kept inside the window
    d.append(f'    <clipPath id="view"><rect x="{wx}" y="{wy}" width="{ww}" height="{wh}"/></clipPath>\n')
    b += '  <g clip-path="url(#view)">\n'
    b += f'  <rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" fill="url(#out)"/>\n'
    b += f'  <circle cx="{wx+ww*0.72}" cy="{wy+wh*0.48}" r="60" fill="#fff2cc" opacity="0.9"/>\n'
    hill1 = f"M{wx} {wy+wh*0.62} Q{wx+ww*0.3} {wy+wh*0.52} {wx+ww*0.6} {wy+wh*0.6} T{wx+ww} {wy+wh*0.56} L{wx+ww} {wy+wh} L{wx} {wy+wh} Z"
    hill2 = f"M{wx} {wy+wh*0.74} Q{wx+ww*0.4} {wy+wh*0.66} {wx+ww} {wy+wh*0.76} L{wx+ww} {wy+wh} L{wx} {wy+wh} Z"
    b += f'  <path d="{hill1}" fill="#8a9a70"/>\n  <path d="{hill2}" fill="#5e7a3a"/>\n'
    for i in range(22):
        b += pine(wx + 10 + i * 26 + rng.uniform(-6, 6), wy + wh * 0.7 + rng.uniform(-8, 12), rng.uniform(40, 70), "#3e5a30", "#30482a", ink=0)
    b += (f'  <path d="M{wx+ww*0.2} {wy+wh} C{wx+ww*0.35} {wy+wh*0.88} {wx+ww*0.55} {wy+wh*0.8} {wx+ww*0.7} {wy+wh*0.66} '
          f'L{wx+ww*0.72} {wy+wh*0.67} C{wx+ww*0.6} {wy+wh*0.82} {wx+ww*0.45} {wy+wh*0.9} {wx+ww*0.36} {wy+wh} Z" fill="#d8b478"/>\n')
    b += '  </g>\n'
    # frame, mullions and sill
    b += (f'  <rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" fill="none" stroke="#3a2416" stroke-width="26"/>\n'
          f'  <rect x="{wx-13}" y="{wy-13}" width="{ww+26}" height="{wh+26}" fill="none" stroke="{INK}" stroke-width="3"/>\n'
          f'  <path d="M{wx+ww/2} {wy} L{wx+ww/2} {wy+wh} M{wx} {wy+wh*0.45} L{wx+ww} {wy+wh*0.45}" stroke="#3a2416" stroke-width="14"/>\n'
          f'  <rect x="{wx-40}" y="{wy+wh+6}" width="{ww+80}" height="30" fill="#5a3a22" stroke="{INK}" stroke-width="3"/>\n')
    # a travelling cloak hung by its hood on a peg: heavy wool falling in folds, lit from the window on its right
    b += (f'  <path d="M424 178 L446 178 L446 196 L430 196 Z" fill="#2a1a10" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M400 200 Q430 176 462 198 Q476 230 470 250 Q492 360 506 560 Q470 590 430 584 Q392 596 352 572 Q368 360 398 250 Q390 226 400 200 Z" '
          f'fill="#3e4e3a" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
          f'  <path d="M400 200 Q430 176 462 198 Q470 226 456 246 Q430 262 404 248 Q392 226 400 200 Z" fill="#34422f" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M410 224 Q430 210 452 222" stroke="#1e2a1c" stroke-width="4" fill="none" stroke-linecap="round"/>\n'
          f'  <path d="M384 300 Q376 440 370 570 M420 270 Q414 420 412 586 M448 266 Q458 420 470 586" stroke="#243020" stroke-width="4" fill="none" stroke-linecap="round"/>\n'
          f'  <path d="M462 250 Q486 380 500 556 Q490 566 478 572 Q466 400 450 262 Z" fill="#5e7250" opacity="0.8"/>\n'
          f'  <path d="M430 262 Q438 410 444 580 L460 580 Q452 410 444 262 Z" fill="#56684a" opacity="0.5"/>\n'
          f'  <path d="M352 572 Q392 596 430 584 Q470 590 506 560" stroke="#1e2a1c" stroke-width="3" fill="none"/>\n'
          f'  <circle cx="430" cy="252" r="8" fill="#c8a050" stroke="{INK}" stroke-width="2"/>\n')
    # the table, planks towards the eye
    b += f'  <path d="M-20 700 L1940 700 L1940 1100 L-20 1100 Z" fill="url(#table)"/>\n'
    for k in range(6):
        y = 700 + k * 70
        b += f'  <path d="M-20 {y} L1940 {y}" stroke="{INK}" stroke-width="2.5" opacity="0.8"/><rect x="-20" y="{y}" width="1960" height="70" fill="#000" opacity="{0.03*k}" filter="url(#woodgrain)"/>\n'
    b += f'  <path d="M-20 700 L1940 700" stroke="#a87a4a" stroke-width="5"/>\n'
    # the letter: opened, its broken seal on the fold
    lt = "M560 760 L1040 730 L1080 1000 L600 1040 Z"
    b += f'  <path d="M574 778 L1054 748 L1094 1018 L614 1058 Z" fill="#000" opacity="0.35"/>\n'
    b += f'  <path d="{lt}" fill="url(#parch)" filter="url(#grain)"/>\n  <path d="{lt}" stroke="{INK}" stroke-width="2.5" fill="none"/>\n'
    b += f'  <path d="M580 895 L1060 865" stroke="#b8a27a" stroke-width="2"/>\n'
    b += f'  <g transform="rotate(-3.6 820 880)">\n' + scribble(rng, 620, 790, 400, 4, 22) + scribble(rng, 620, 910, 400, 3, 22) + '  </g>\n'
    b += (f'  <path d="M1020 980 q8 -18 28 -12 q14 10 4 26 q-14 14 -30 2 z" fill="#9a2020" stroke="{INK}" stroke-width="2"/>'
          f'<path d="M1000 990 q10 -10 18 -4 q4 10 -6 16 q-12 4 -12 -12 z" fill="#8a1a1a" stroke="{INK}" stroke-width="2"/>\n')
    # the candle stub and its light
    b += f'  <circle cx="400" cy="700" r="260" fill="url(#candle)"/>\n'
    b += (f'  <ellipse cx="400" cy="840" rx="70" ry="20" fill="#6a5a40" stroke="{INK}" stroke-width="2.5"/>'
          f'<path d="M376 840 L376 760 Q400 750 424 760 L424 840 Z" fill="#e8dcc0" stroke="{INK}" stroke-width="2.5"/>'
          f'<path d="M400 758 L400 742" stroke="{INK}" stroke-width="2"/><path d="M394 742 Q392 716 400 700 Q410 720 406 742 Z" fill="#ffd86a"/>\n')
    # the sword in its scabbard, its belt wound round it, leaning on the table's end
    b += (f'  <path d="M1424 1090 L1652 452 L1684 462 L1458 1098 Z" fill="#3a2416" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
          f'  <path d="M1430 1088 L1656 456 L1664 459 L1440 1091 Z" fill="#5a3a22"/>\n'
          f'  <path d="M1424 1090 L1436 1056 L1468 1066 L1458 1098 Z" fill="#c8a050" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M1630 516 L1664 528 M1612 566 L1648 578" stroke="#c8a050" stroke-width="7"/>\n'
          f'  <path d="M1540 760 Q1500 770 1520 800 Q1560 812 1590 790 Q1600 770 1580 760" stroke="{INK}" stroke-width="12" fill="none" stroke-linecap="round"/>'
          f'<path d="M1540 760 Q1500 770 1520 800 Q1560 812 1590 790 Q1600 770 1580 760" stroke="#6a4a2a" stroke-width="8" fill="none" stroke-linecap="round"/>\n'
          f'  <path d="M1524 790 L1516 806 L1530 810 L1538 796 Z" fill="#c8a050" stroke="{INK}" stroke-width="2"/>\n'
          f'  <path d="M1626 446 L1730 484" stroke="{INK}" stroke-width="18" stroke-linecap="round"/><path d="M1626 446 L1730 484" stroke="#c8a050" stroke-width="11" stroke-linecap="round"/>\n'
          f'  <path d="M1630 444 L1726 479" stroke="#f0d890" stroke-width="3" stroke-linecap="round"/>\n'
          f'  <path d="M1670 462 L1712 344 L1728 350 L1686 468 Z" fill="#4a2c18" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M1676 446 L1692 452 M1682 428 L1698 434 M1688 410 L1704 416 M1694 392 L1710 398 M1700 374 L1716 380" stroke="#2a1a10" stroke-width="3"/>\n'
          f'  <circle cx="1722" cy="334" r="15" fill="#c8a050" stroke="{INK}" stroke-width="2.5"/><circle cx="1717" cy="329" r="5" fill="#f0d890"/>\n')
    # the pack: a leather rucksack with its flap buckled down and the bedroll strapped across its top
    b += (f'  <ellipse cx="1300" cy="1084" rx="150" ry="18" fill="#000" opacity="0.35"/>\n'
          f'  <path d="M1172 1086 Q1158 960 1186 890 Q1300 862 1414 890 Q1444 960 1430 1086 Z" fill="#6a4a2a" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
          f'  <path d="M1186 890 Q1300 862 1414 890 Q1420 930 1412 990 Q1300 1010 1190 990 Q1180 930 1186 890 Z" fill="#7e5a34" stroke="{INK}" stroke-width="2.8"/>\n'
          f'  <path d="M1196 900 Q1300 878 1404 900" stroke="#a07a4a" stroke-width="4" fill="none" stroke-linecap="round"/>\n'
          f'  <path d="M1380 900 Q1420 960 1412 1080 L1428 1084 Q1444 960 1414 890 Z" fill="#3e2a16" opacity="0.7"/>\n'
          f'  <path d="M1190 990 Q1300 1010 1412 990" stroke="#3a2416" stroke-width="2" fill="none" stroke-dasharray="8 6"/>\n')
    for bx in (1250, 1352):
        b += (f'  <path d="M{bx-10} 990 L{bx-10} 1060 L{bx+10} 1060 L{bx+10} 990 Z" fill="#4a3020" stroke="{INK}" stroke-width="2.2"/>\n'
              f'  <rect x="{bx-15}" y="1010" width="30" height="22" rx="3" fill="none" stroke="#c8a050" stroke-width="5"/>\n'
              f'  <path d="M{bx} 1012 L{bx} 1030" stroke="#c8a050" stroke-width="3"/>\n')
    b += (f'  <path d="M1150 844 Q1150 798 1196 794 L1418 794 Q1456 798 1456 844 Q1456 888 1418 892 L1196 892 Q1150 888 1150 844 Z" fill="#7a6a4a" stroke="{INK}" stroke-width="3"/>\n'
          f'  <path d="M1170 820 Q1300 808 1430 820" stroke="#9a8a62" stroke-width="8" fill="none" stroke-linecap="round"/>\n'
          f'  <path d="M1170 870 Q1300 884 1430 870" stroke="#5a4a32" stroke-width="6" fill="none" stroke-linecap="round"/>\n'
          f'  <ellipse cx="1428" cy="843" rx="26" ry="47" fill="#9a8a62" stroke="{INK}" stroke-width="2.5"/>\n'
          f'  <path d="M1428 820 Q1440 843 1428 866 Q1416 843 1428 830 Q1434 843 1428 852" stroke="#5a4a32" stroke-width="3" fill="none"/>\n')
    for sx in (1228, 1372):
        b += f'  <path d="M{sx} 792 Q{sx-6} 844 {sx} 896" stroke="{INK}" stroke-width="14" fill="none"/><path d="M{sx} 792 Q{sx-6} 844 {sx} 896" stroke="#4a3020" stroke-width="10" fill="none"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 1 the morning's sun through the window, laid across the table
    d = [soft(26, "beam")]
    beam = f"M{wx} {wy} L{wx+ww} {wy} L{wx+ww+220} 1100 L{wx-520} 1100 Z"
    b = f'  <path d="{beam}" fill="#fff0c4" opacity="0.3" filter="url(#beam)"/>\n'
    b += f'  <path d="M{wx-300} 760 L{wx+ww+120} 760 L{wx+ww+200} 1060 L{wx-460} 1060 Z" fill="#ffe8a8" opacity="0.28" filter="url(#beam)"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 2 the afternoon's: lower, longer, gone to gold over the letter and the blade
    beam = f"M{wx} {wy+wh*0.3} L{wx+ww} {wy+wh*0.3} L{wx+ww-200} 1100 L{wx-900} 1100 Z"
    b = f'  <path d="{beam}" fill="#ffc870" opacity="0.32" filter="url(#beam)"/>\n'
    b += f'  <rect x="{wx}" y="{wy}" width="{ww}" height="{wh}" fill="#ffb060" opacity="0.35" filter="url(#beam)"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    # 3 dusk: the room gone blue, only the window still bright
    d = [soft(40, "dusk")]
    b = (f'  <path d="M0 0 L{W} 0 L{W} {H} L0 {H} Z M{wx} {wy} L{wx} {wy+wh} L{wx+ww} {wy+wh} L{wx+ww} {wy} Z" fill="#8a9ac8" opacity="0.75" '
         f'fill-rule="evenodd"/>\n')
    L.append(svg(W, H, b, "".join(d)))
    # 4 the walker's shadow across the table as they rise to go
    d = [soft(6, "sh")]
    # a hooded traveller with the pack on one shoulder and the sword's hilt standing over the other
    fig = ("M690 1100 L748 900 Q756 820 820 786 Q862 768 884 756 Q858 724 860 676 Q866 604 934 592 Q1000 590 1018 652 "
           "Q1030 712 994 752 Q1030 764 1068 784 Q1134 818 1142 900 L1200 1100 Z "
           "M1040 772 L1130 560 L1150 568 L1066 780 Z M1106 594 L1172 618 L1164 636 L1098 612 Z M1126 560 L1140 524 L1158 530 L1146 566 Z "
           "M786 800 Q736 840 740 930 Q790 960 846 940 Q850 860 836 806 Z "
           "M868 640 Q900 560 960 576 Q944 600 930 640 Z")
    b = f'  <path d="{fig}" fill="#fff" opacity="0.9" filter="url(#sh)" transform="translate(150 -40) skewX(-10)"/>\n'
    b += f'  <rect width="{W}" height="{H}" fill="#fff" opacity="0.35"/>\n'
    L.append(svg(W, H, b, "".join(d)))
    return L


# ---------------------------------------------------------------- the opening display, the backdrop and the shade

def crest():
    """The crest of Westwall: a walled gate on a shield, in brass and iron, two firs behind it."""
    S = 420
    d = [lin("field", [(0, "#3a4a34"), (1, "#1e2a1c")]), lin("stone", [(0, "#d8c8a4"), (1, "#9a8a6c")]), rad("halo", [(0, "#e0b866", 0.35), (1, "#e0b866", 0)])]
    b = f'  <circle cx="210" cy="210" r="210" fill="url(#halo)"/>\n'
    shield = "M90 80 L330 80 Q336 220 300 290 Q260 356 210 380 Q160 356 120 290 Q84 220 90 80 Z"
    b += f'  <path d="{shield}" fill="url(#field)" filter="url(#mottle)"/>\n'
    b += pine(150, 250, 120, "#4e6a3e", "#3a5230", ink=2) + pine(270, 250, 120, "#4e6a3e", "#3a5230", ink=2)
    wall = "M120 300 L120 220 L140 220 L140 206 L160 206 L160 220 L190 220 L190 186 L230 186 L230 220 L260 220 L260 206 L280 206 L280 220 L300 220 L300 300 Z"
    b += f'  <path d="{wall}" fill="url(#stone)" stroke="{INK}" stroke-width="3" stroke-linejoin="round"/>\n'
    b += f'  <path d="M190 300 L190 262 A20 20 0 0 1 230 262 L230 300 Z" fill="#1a120c" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'  <path d="M198 300 L198 262 M210 300 L210 244 M222 300 L222 262 M192 276 L228 276" stroke="#7a6a58" stroke-width="2.5"/>\n'
    b += f'  <path d="{shield}" fill="none" stroke="url(#brass-face)" stroke-width="16"/>\n  <path d="{shield}" fill="none" stroke="{INK}" stroke-width="3"/>\n'
    b += f'  <path d="M100 92 L320 92" stroke="#f0d898" stroke-width="3" opacity="0.6"/>\n'
    return svg(S, S, b, "".join(d))


def ring():
    d = [rad("ring", [(0, "#000", 0), (0.55, "#000", 0), (0.8, "#000", 0.4), (1, "#000", 0)])]
    b = '  <circle cx="380" cy="380" r="380" fill="url(#ring)"/>\n'
    b += '  <circle cx="380" cy="380" r="250" fill="none" stroke="#e0b866" stroke-width="2" opacity="0.45"/>\n'
    b += '  <circle cx="380" cy="380" r="262" fill="none" stroke="#e0b866" stroke-width="1" opacity="0.25"/>\n'
    return svg(760, 760, b, "".join(d))


def rule():
    d = [lin("fadeline", [(0, "#e0b866", 0), (0.5, "#e0b866", 1), (1, "#e0b866", 0)], vertical=False)]
    b = '  <rect x="20" y="22" width="600" height="3" fill="url(#fadeline)"/>\n'
    b += f'  <path d="M320 8 L336 24 L320 40 L304 24 Z" fill="url(#brass-face)" stroke="{INK}" stroke-width="2"/>\n'
    b += '  <path d="M270 24 L296 24 M344 24 L370 24" stroke="#e0b866" stroke-width="5" stroke-linecap="round"/>\n'
    return svg(640, 48, b, "".join(d))


def backdrop():
    rng = random.Random(9)
    d = [rad("vig", [(0, "#1c1612", 1), (0.7, "#0e0b0a", 1), (1, "#050404", 1)])]
    b = f'  <rect width="{W}" height="{H}" fill="url(#vig)"/>\n'
    b += f'  <rect width="{W}" height="{H}" fill="#3a2a1c" opacity="0.25" filter="url(#mottle)"/>\n'
    b += stars(rng, 40, H, "#6a5a48")
    return svg(W, H, b, "".join(d))


def text_shade():
    d = [rad("shade", [(0, "#000", 0.62), (0.6, "#000", 0.4), (1, "#000", 0)])]
    return svg(1500, 230, '  <ellipse cx="750" cy="115" rx="750" ry="115" fill="url(#shade)"/>\n', "".join(d))


def main():
    os.makedirs(OUT, exist_ok=True)
    for number, layers in ((1, page1()), (2, page2()), (4, page4())):
        for i, text in enumerate(layers):
            write(f"page{number}_{i}", text)
    write("page3_0", page3())
    write("page3_crows", crows())
    write("opening_crest", crest())
    write("opening_ring", ring())
    write("opening_rule", rule())
    write("backdrop", backdrop())
    write("text_shade", text_shade())


if __name__ == "__main__":
    main()

"""The four event pictures shown at the top of the town's event panel, each 1280 x 720.

0: a brawl in the common room; 1: a scandal in the inn's upstairs corridor at night;
2: a hero asleep over the remains of a meal; 3: new companions coming in through the town gate.
"""
import random

from kit import (Pic, common_defs, rect, poly, path, line, ell, window, glow, flame, candle, mug, barrel,
                 crate, sack, smoke, stones, PAL, f)

W, H = 1280, 720


def base(p):
    common_defs(p)
    p.radial("tw-fire", [(0, "#ffd080", 0.7), (0.45, "#f08a30", 0.3), (1, "#f08a30", 0)])
    p.grad("tw-beam", [(0, "#fff0c0", 0.45), (1, "#fff0c0", 0)])


def vignette(p, cx, cy, r=1000):
    p.add(f'<ellipse cx="{cx}" cy="{cy}" rx="{r}" ry="{r * 0.7}" fill="url(#tw-dark)"/>')


def figure(p, x, y, s, cloak, kind="", facing=1):
    """A traveller seen small: cloak, hooded head, and what they carry (staff, bow, shield, pack)."""
    k = facing
    p.add(path(f"M{f(x - 22 * s)} {f(y)} Q{f(x - 18 * s)} {f(y - 60 * s)} {f(x - 8 * s)} {f(y - 86 * s)} H{f(x + 8 * s)} "
               f"Q{f(x + 20 * s)} {f(y - 60 * s)} {f(x + 22 * s)} {f(y)} Z", cloak, ink=2))
    p.add(path(f"M{f(x - 8 * s)} {f(y - 84 * s)} Q{f(x - 10 * s)} {f(y - 60 * s)} {f(x - 18 * s)} {f(y - 4 * s)}", ink=0,
               extra=' stroke="#ffffff" stroke-opacity="0.18" stroke-width="4" fill="none"'))
    p.add(ell(x + 2 * s * k, y - 96 * s, 11 * s, 12 * s, "#c89a72", ink=1.8))
    p.add(path(f"M{f(x - 13 * s)} {f(y - 92 * s)} Q{f(x)} {f(y - 124 * s)} {f(x + 14 * s)} {f(y - 92 * s)} Q{f(x + 4 * s)} {f(y - 104 * s)} {f(x - 13 * s)} {f(y - 92 * s)} Z", cloak, ink=1.8))
    if kind == "staff":
        p.add(line(x + 24 * s * k, y, x + 28 * s * k, y - 140 * s, 4 * s, PAL["wood-l"]))
        p.add(ell(x + 28 * s * k, y - 144 * s, 7 * s, 7 * s, "#8ec8e0", ink=1.5))
    elif kind == "bow":
        p.add(path(f"M{f(x - 10 * s)} {f(y - 120 * s)} Q{f(x - 40 * s)} {f(y - 70 * s)} {f(x - 10 * s)} {f(y - 20 * s)}", ink=3.5 * s, extra=''))
        p.add(line(x - 10 * s, y - 120 * s, x - 10 * s, y - 20 * s, 1.2))
    elif kind == "shield":
        p.add(path(f"M{f(x + 6 * s)} {f(y - 70 * s)} H{f(x + 34 * s)} V{f(y - 40 * s)} Q{f(x + 20 * s)} {f(y - 14 * s)} {f(x + 6 * s)} {f(y - 40 * s)} Z", "cloth-r", ink=2))
        p.add(line(x + 20 * s, y - 66 * s, x + 20 * s, y - 28 * s, 2, PAL["brass-l"]))
    elif kind == "pack":
        p.add(rect(x - 30 * s, y - 80 * s, 18 * s, 34 * s, "wood-l", ink=1.8))
    p.add(ell(x + 10 * s, y + 2, 34 * s, 6 * s, "#241710", ink=0, extra=' opacity="0.35"'))


def brawl():
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(1)
    p.add(f'<rect width="{W}" height="520" fill="#b09a74"/>')
    for x in range(60, W, 240):
        p.add(rect(x, 0, 20, 520, "wood", ink=2.5))
    p.add(rect(0, 0, W, 40, "wood-d", ink=3))
    p.add(path(f"M0 520 H{W} V{H} H0 Z", "#5a3c28", ink=0))
    for i in range(-8, 9):
        p.add(line(W / 2 + i * 70, 520, W / 2 + i * 160, H, 2, "#241710", extra=' opacity="0.6"'))
    # the shadows of two men at it, thrown big on the wall by the hearth: one swings, the other ducks in with a bottle
    sh = ' opacity="0.42"'
    p.add(path("M250 520 L270 380 Q276 320 320 300 Q334 294 350 292 Q336 274 340 252 Q350 222 384 226 Q414 234 410 268 Q408 284 398 294 "
               "Q430 300 452 282 L560 214 Q576 204 584 214 Q590 226 578 236 L470 318 Q440 338 420 350 L426 520 Z", "#241710", ink=0, extra=sh))
    p.add(ell(590, 212, 22, 18, "#241710", ink=0, extra=sh))
    p.add(path("M330 330 Q300 360 286 410 L300 416 Q318 372 346 350 Z", "#241710", ink=0, extra=sh))
    p.add(path("M1010 520 L990 400 Q984 344 940 318 Q924 310 906 312 Q922 296 920 272 Q914 244 882 244 Q850 250 852 282 Q854 300 866 312 "
               "Q830 326 800 312 L720 280 Q704 276 700 290 Q700 302 714 306 L796 344 Q820 356 838 360 L830 520 Z", "#241710", ink=0, extra=sh))
    p.add(path("M712 292 L650 268 L646 280 L706 304 Z M650 262 L626 250 L620 266 L646 282 Z", "#241710", ink=0, extra=sh))
    glow(p, 140, 420, 380, "tw-fire")
    # the table knocked on its side: its top square to the eye, planks and grain, two legs standing out of it
    top = [(470, 648), (512, 470), (806, 522), (772, 700)]
    p.add(poly([(470, 648), (512, 470), (530, 466), (490, 652)], "wood-d", ink=2.5))
    p.add(poly(top, "wood-l", ink=3))
    for k in (1, 2, 3):
        t = k / 4
        x1, y1 = 512 + (806 - 512) * t, 470 + (522 - 470) * t
        x2, y2 = 470 + (772 - 470) * t, 648 + (700 - 648) * t
        p.add(line(x1, y1, x2, y2, 2, "#3a2519"))
    for k in range(6):
        t = rng.uniform(0.05, 0.95)
        x1, y1 = 512 + (806 - 512) * t, 470 + (522 - 470) * t
        x2, y2 = 470 + (772 - 470) * t, 648 + (700 - 648) * t
        p.add(path(f"M{f(x1 + 6)} {f(y1 + 30)} Q{f((x1 + x2) / 2 + 8)} {f((y1 + y2) / 2)} {f(x2 + 8)} {f(y2 - 30)}", ink=0,
                   extra=' stroke="#5a3a24" stroke-width="1.2" fill="none" opacity="0.7"'))
    p.add(poly([(512, 470), (806, 522), (800, 540), (508, 488)], "wood-h", ink=0, extra=' opacity="0.7"'))
    p.add(poly([(772, 700), (806, 522), (818, 526), (786, 704)], "wood", ink=2.5))
    for (x1, y1, x2, y2) in [(560, 500, 604, 396), (744, 532, 794, 436)]:
        p.add(line(x1, y1, x2, y2, 20, "#241710"))
        p.add(line(x1, y1, x2, y2, 14, PAL["wood"]))
        p.add(line(x1 - 3, y1 - 1, x2 - 3, y2 - 1, 4, PAL["wood-h"]))
        p.add(ell(x2, y2, 8, 5, "wood-d", ink=2))
    # the ale spilt across the boards, a shine on it
    p.add(path("M560 694 Q700 654 900 690 Q1000 720 820 720 H540 Q480 710 560 694 Z", "#c2903a", ink=1.5, extra=' opacity="0.85"'))
    p.add(path("M640 690 Q720 676 820 690", ink=0, extra=' stroke="#f0d080" stroke-width="3" fill="none" opacity="0.7" stroke-linecap="round"'))
    # a stool with a leg snapped off, the leg lying by it
    p.add(poly([(896, 598), (990, 598), (994, 614), (892, 614)], "wood-l", ink=2.5))
    p.add(poly([(896, 598), (990, 598), (988, 602), (898, 602)], "wood-h", ink=0))
    p.add(line(914, 614, 896, 680, 9, "#241710"))
    p.add(line(914, 614, 896, 680, 6, PAL["wood"]))
    p.add(line(976, 614, 992, 640, 9, "#241710"))
    p.add(line(976, 614, 992, 640, 6, PAL["wood"]))
    p.add(poly([(990, 640), (996, 634), (1000, 644)], "wood-h", ink=1.2))
    p.add(line(1030, 680, 1086, 660, 9, "#241710"))
    p.add(line(1030, 680, 1086, 660, 6, PAL["wood"]))
    # the flung mug, ale flying out of it in an arc
    p.add('<g transform="rotate(-35 660 250)">')
    mug(p, 640, 270, 2.6)
    p.add('</g>')
    p.add(path("M612 290 Q570 300 540 340 Q580 318 616 304 Z", "#c2903a", ink=1.2, extra=' opacity="0.85"'))
    for x, y, r in [(560, 350, 7), (600, 336, 5), (530, 372, 5), (578, 380, 4)]:
        p.add(ell(x, y, r, r * 0.8, "#d8a040", ink=1.2))
    # shards of a broken mug on the floor
    for x, y in [(380, 680), (420, 650), (440, 700)]:
        p.add(poly([(x, y), (x + 18, y - 6), (x + 10, y + 10)], "wood-l", ink=1.5))
    p.add(ell(1120, 650, 50, 14, "bone-d", ink=2.5))
    p.add(line(1080, 640, 1160, 662, 2))
    vignette(p, 640, 360)
    return p


def scandal():
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(2)
    p.add(f'<rect width="{W}" height="{H}" fill="#2a2030"/>')
    # a narrow corridor upstairs at night, doors on both sides, the end window with the moon
    p.add(poly([(0, 0), (480, 200), (480, 470), (0, H)], "#4a3a34", ink=3))
    p.add(poly([(W, 0), (800, 200), (800, 470), (W, H)], "#3a2c28", ink=3))
    p.add(poly([(480, 200), (800, 200), (800, 470), (480, 470)], "#55443a", ink=3))
    p.add(poly([(0, H), (480, 470), (800, 470), (W, H)], "#3a2818", ink=3))
    for k in range(1, 6):
        t = k / 6
        p.add(line(480 - 480 * t, 470 + 250 * t, 800 + 480 * t, 470 + 250 * t, 1.5, "#120b07", extra=' opacity="0.6"'))
    p.add(rect(590, 260, 100, 120, "url(#tw-glass)", ink=3))
    p.add(f'<circle cx="660" cy="295" r="18" fill="{PAL["bone"]}" opacity="0.9"/>')
    p.add(line(640, 260, 640, 380, 2.5))
    p.add(line(590, 320, 690, 320, 2.5))
    # the closed doors on the left
    p.add(poly([(120, 120), (300, 190), (300, 560), (120, 640)], "wood", ink=3))
    p.add(ell(280, 380, 6, 6, "brass", ink=1.5))
    # a door flung open on the right, candlelight pouring out, a figure's shadow pointing
    p.add(poly([(880, 170), (1080, 90), (1080, 620), (880, 510)], "#ffcf70", ink=3))
    p.add(poly([(880, 170), (1080, 90), (1080, 620), (880, 510)], "url(#tw-pane)", ink=0, extra=' opacity="0.8"'))
    p.add(poly([(880, 170), (800, 140), (800, 540), (880, 510)], "wood-l", ink=3))
    p.add(path("M1000 600 L990 330 Q990 280 1030 270 Q1010 230 1040 215 Q1070 215 1066 250 Q1062 270 1050 280 L960 300 L900 250 L890 262 L960 330 L1040 600 Z", "#241710", ink=0, extra=' opacity="0.75"'))
    p.add(path("M880 510 L1080 620 L1180 720 L760 720 Z", "#ffcf70", ink=0, extra=' opacity="0.35"'))
    glow(p, 980, 400, 420)
    # what was left on the floor: a boot, a shawl and a candlestick knocked over
    p.add(path("M440 640 q10 -60 40 -60 h20 q6 40 30 50 q40 10 40 30 H440 Z", "wood", ink=2.5))
    p.add(path("M620 600 Q680 560 760 600 Q800 640 720 660 Q640 680 600 650 Z", "cloth-r", ink=2.5))
    p.add(path("M640 620 Q690 600 740 625", ink=1.5))
    p.add('<g transform="rotate(80 330 660)">')
    p.add(rect(316, 600, 28, 60, "bone-d", ink=2))
    p.add('</g>')
    p.add(ell(300, 690, 40, 10, "brass", ink=2))
    vignette(p, 900, 400)
    return p


def asleep():
    """Late at night in the common room: a hero asleep on folded arms among the supper's remains, the candle
    burnt down to a stub, the hearth's last glow on the left and the moon at the window."""
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(2)
    p.add(f'<rect width="{W}" height="{H}" fill="{p.grad("tw-nwall", [(0, "#4a3c30"), (1, "#6e5a44")])}"/>')
    p.add(f'<rect width="{W}" height="460" fill="#2a2030" opacity="0.25"/>')
    p.add(rect(0, 0, W, 40, "wood-d", ink=3))
    for x in (140, 560, 980):
        p.add(rect(x, 40, 24, 420, "wood", ink=2.5))
        p.add(rect(x + 2, 40, 7, 420, "wood-l", ink=0))
    p.add(path(f"M0 460 H{W} V{H} H0 Z", "#3a2a1c", ink=0))
    for k in range(1, 5):
        p.add(line(0, 460 + k * 52, W, 460 + k * 52, 1.6, "#241710", extra=' opacity="0.6"'))
    # the hearth's glow from beyond the left edge
    p.add(f'<ellipse cx="-60" cy="520" rx="520" ry="420" fill="{p.radial("tw-embers", [(0, "#ff8a30", 0.55), (0.5, "#c05a20", 0.2), (1, "#c05a20", 0)])}"/>')
    # the window: night, the moon, frost-blue panes
    p.add(rect(320, 120, 160, 170, p.grad("tw-night", [(0, "#1c2a44"), (1, "#3a4a66")]), ink=3))
    p.add(ell(440, 160, 20, 20, "#e8ecdc", ink=0))
    p.add(line(400, 120, 400, 290, 4, "#2a1a11"))
    p.add(line(320, 205, 480, 205, 4, "#2a1a11"))
    p.add(rect(308, 290, 184, 14, "wood-l", ink=2.5))
    p.add(path("M320 120 L480 120 L520 300 L300 300 Z", "#9ab0d0", ink=0, extra=' opacity="0.08"'))
    # the table strewn with the meal's remains
    p.add(poly([(180, 470), (1100, 470), (1180, 560), (100, 560)], "wood-l", ink=3))
    p.add(poly([(180, 470), (1100, 470), (1106, 478), (186, 478)], "wood-h", ink=0))
    for k in (0.33, 0.66):
        p.add(line(180 - 80 * k + 920 * 0, 470 + 90 * k, 1100 + 80 * k, 470 + 90 * k, 1.4, "#3a2519", extra=' opacity="0.6"'))
    p.add(rect(100, 560, 1080, 30, "wood", ink=3))
    for x in (160, 1100):
        p.add(rect(x, 590, 30, 130, "wood", ink=2.5))
    # the candle burnt down to a stub in its dish, and the warm pool it throws
    p.add(f'<ellipse cx="420" cy="500" rx="360" ry="170" fill="{p.radial("tw-candle", [(0, "#ffd080", 0.5), (0.5, "#f0a040", 0.18), (1, "#f0a040", 0)])}"/>')
    p.add(ell(420, 508, 34, 9, "iron-l", ink=2))
    p.add(path("M406 506 L406 478 Q420 470 434 478 L434 506 Z", "#e8dcc0", ink=2))
    p.add(path("M406 484 Q400 498 408 506", ink=0, extra=' stroke="#d8c8a0" stroke-width="5" fill="none"'))
    flame(p, 420, 458, 1.0)
    # plates, bones, a heel of bread, a tipped tankard with its spill
    for x, y in [(300, 510), (1000, 500)]:
        p.add(ell(x, y, 60, 16, "bone-d", ink=2.5))
        p.add(ell(x, y - 2, 40, 9, "bone", ink=0))
    p.add(path("M280 506 q20 -10 40 0 M292 500 l14 10", ink=4))
    p.add(path("M980 498 q18 -8 36 0", ink=3.5))
    p.add(path("M200 530 q30 -26 74 -8 q8 18 -20 26 Z", "#c89a60", ink=2))
    p.add(path("M1010 520 Q1070 540 1140 532 Q1100 560 1020 550 Z", "#c2903a", ink=1.5, extra=' opacity="0.8"'))
    p.add('<g transform="rotate(90 1000 500)">')
    mug(p, 985, 510, 1.6)
    p.add('</g>')
    # the hero asleep, head down on folded arms: the forearms across the boards, the back bowed under a
    # blue tunic, tousled hair, one ear showing
    p.add(ell(660, 560, 200, 20, "#120b07", ink=0, extra=' opacity="0.35"'))
    p.add(path("M520 720 Q480 600 540 512 Q600 456 690 458 Q780 462 812 540 Q830 630 780 720 Z", "cloth-b", ink=3))
    p.add(path("M548 520 Q600 470 680 470", ink=0, extra=' stroke="#7a90b4" stroke-width="10" fill="none" stroke-linecap="round" opacity="0.6"'))
    p.add(path("M600 560 Q640 620 620 720 M720 560 Q760 620 740 720", ink=0, extra=' stroke="#26324a" stroke-width="5" fill="none" stroke-linecap="round"'))
    p.add(path("M526 660 Q650 676 790 660 L788 684 Q650 700 524 684 Z", "wood-d", ink=2))
    p.add(rect(640, 664, 26, 22, "none", ink=0, extra=' stroke="#c99a3e" stroke-width="4"'))
    # the folded arms on the table, sleeves pushed up, and the head sunk on them
    p.add(path("M510 520 Q540 492 620 500 L780 500 Q830 506 836 528 Q820 550 760 548 L600 552 Q520 552 510 520 Z", "#3d4f6e", ink=3))
    p.add(path("M560 502 Q640 494 720 502", ink=0, extra=' stroke="#6a80a4" stroke-width="5" fill="none" stroke-linecap="round"'))
    p.add(path("M800 506 Q850 500 862 520 Q860 538 836 536 Q820 528 800 530 Z", "#c89a72", ink=2.5))
    p.add(path("M500 520 Q490 506 504 498 Q522 496 530 512 Q528 530 510 532 Z", "#c89a72", ink=2.5))
    p.add(ell(660, 474, 72, 50, "#5a3a16", ink=3))
    # tousled locks falling from the crown
    for k in range(6):
        x0 = 612 + k * 18
        lean = (k - 2.5) * 6
        p.add(path(f"M{f(x0)} {f(436 + abs(k - 2.5) * 4)} Q{f(x0 + lean + 10)} {f(452)} {f(x0 + lean)} {f(476 + rng.uniform(-4, 6))} "
                   f"Q{f(x0 + lean - 4)} {f(456)} {f(x0 - 6)} {f(440 + abs(k - 2.5) * 4)} Z", "#7a5224", ink=0))
    p.add(path("M610 444 Q660 420 712 446", ink=0, extra=' stroke="#8d6442" stroke-width="5" fill="none" stroke-linecap="round"'))
    p.add(path("M716 468 Q730 470 730 486 Q724 498 712 494 Z", "#c89a72", ink=2))
    vignette(p, 640, 400)
    return p


def bush(p, rng, x, y, r):
    """A roadside shrub: a mound of leafy lobes, lit on the upper left, dark where it meets the ground."""
    lobes = [(x + rng.uniform(-0.7, 0.7) * r, y - rng.uniform(0.1, 0.55) * r, r * rng.uniform(0.35, 0.55)) for _ in range(7)]
    lobes.sort(key=lambda t: t[1])
    p.add(ell(x + r * 0.1, y + 2, r * 1.1, r * 0.22, "#241710", ink=0, extra=' opacity="0.35"'))
    for cx, cy, rr in lobes:
        p.add(ell(cx, cy, rr, rr * 0.85, "grass-d", ink=2))
    for cx, cy, rr in lobes:
        p.add(ell(cx - rr * 0.25, cy - rr * 0.3, rr * 0.55, rr * 0.4, "#7d8c44", ink=0))
    p.add(path(f"M{f(x - r * 1.0)} {f(y)} Q{f(x)} {f(y - r * 0.3)} {f(x + r * 1.0)} {f(y)} Z", "#2e3a1c", ink=0, extra=' opacity="0.6"'))


def tufts(p, rng, x0, x1, y0, y1, n, clear=lambda x, y: True, color="#56672e"):
    """Tufts of meadow grass, taller towards the eye, kept off the road."""
    d = ""
    for _ in range(n):
        x, y = rng.uniform(x0, x1), rng.uniform(y0, y1)
        if not clear(x, y):
            continue
        h = 8 + (y - y0) / max(1, y1 - y0) * 16
        for k in (-1, 0, 1):
            d += f"M{f(x - 2)} {f(y)} Q{f(x + k * h * 0.2)} {f(y - h * 0.6)} {f(x + k * h * 0.45)} {f(y - h)} Q{f(x + k * h * 0.1)} {f(y - h * 0.5)} {f(x + 2)} {f(y)} Z "
    p.add(path(d, color, ink=0.9))


def companions():
    p = Pic(0, 0, W, H)
    base(p)
    rng = random.Random(3)
    # the morning: a pale sky warming to the east, the sun low on the left, a drift of cloud
    p.add(f'<rect width="{W}" height="{H}" fill="{p.grad("tw-msky", [(0, "#8fa6b4"), (0.45, "#e6d2a6"), (0.75, "#f2d8a0"), (1, "#c9b690")])}"/>')
    p.add(f'<ellipse cx="170" cy="120" rx="360" ry="260" fill="{p.radial("tw-sun", [(0, "#fff6d8", 0.95), (0.25, "#ffe6a8", 0.5), (1, "#f7d894", 0)])}"/>')
    p.add(ell(170, 120, 34, 34, "#fff6dc", ink=0))
    for cx, cy, rx in ((420, 90, 130), (520, 100, 90), (980, 70, 150), (1100, 84, 100), (1180, 60, 70)):
        p.add(ell(cx, cy, rx, rx * 0.16, "#f8ead0", ink=0, extra=' opacity="0.75"'))
        p.add(ell(cx + rx * 0.1, cy + rx * 0.08, rx * 0.8, rx * 0.07, "#c9a98a", ink=0, extra=' opacity="0.5"'))
    # far: blue hills and a line of fir along them
    p.add(path("M0 330 C160 290 330 300 470 318 C640 290 820 270 1000 296 C1120 280 1220 290 1280 284 V460 H0 Z", "#8e9c9e", ink=0))
    d = ""
    for i in range(70):
        x = i * 19 + rng.uniform(-5, 5)
        y = 322 - 12 * abs(((x / 640) - 1)) + rng.uniform(-4, 6)
        hh = rng.uniform(18, 34)
        d += f"M{f(x - hh * 0.22)} {f(y)} L{f(x)} {f(y - hh)} L{f(x + hh * 0.22)} {f(y)} Z "
    p.add(path(d, "#6f8480", ink=0))
    # the town inside the wall: roofs, the temple's spire and chimney smoke over the stakes
    for x, w, h, roof in ((120, 90, 40, "roof-red"), (230, 110, 52, "slate"), (360, 80, 36, "thatch"), (880, 100, 46, "roof-red"),
                          (1000, 120, 58, "slate"), (1140, 90, 40, "thatch")):
        top = 322 - h
        p.add(rect(x, top + h * 0.4, w, 80, "plaster-d", ink=1.6))
        p.add(poly([(x - 8, top + h * 0.45), (x + w / 2, top - h * 0.35), (x + w + 8, top + h * 0.45)], roof, ink=1.8))
        p.add(poly([(x + w / 2, top - h * 0.35), (x + w + 8, top + h * 0.45), (x + w / 2, top + h * 0.45)], "#000000", ink=0, extra=' opacity="0.2"'))
        p.add(rect(x + w * 0.7, top - h * 0.3, 10, 26, "stone-d", ink=1.4))
        smoke(p, x + w * 0.7 + 5, top - h * 0.3, 120, rng)
    p.add(poly([(300, 290), (318, 180), (336, 290)], "slate", ink=2))
    p.add(rect(296, 286, 44, 60, "stone-l", ink=2))
    p.add(line(318, 180, 318, 160, 2.5))
    # haze between the town and the wall
    p.add(f'<rect x="0" y="250" width="{W}" height="140" fill="{p.grad("tw-haze", [(0, "#f2dcb0", 0), (0.6, "#f2dcb0", 0.45), (1, "#f2dcb0", 0)])}"/>')
    # the earth bank the palisade stands on, and the meadow
    p.add(path(f"M0 448 C300 436 900 440 {W} 430 V{H} H0 Z", "grass", ink=0))
    p.add(path(f"M0 448 C300 436 900 440 {W} 430 L{W} 452 C900 462 300 458 0 470 Z", "#5a4a30", ink=0, extra=' opacity="0.45"'))
    p.add(f'<rect x="0" y="440" width="{W}" height="{H - 440}" fill="{p.grad("tw-meadow", [(0, "#ffffff", 0), (1, "#000000", 0.28)])}"/>')
    # the palisade: stakes of uneven height, each sharpened, lit on its left, bound by a rail
    for i in range(0, W + 30, 24):
        if 552 < i < 772:
            continue
        top = 300 + rng.uniform(-8, 10)
        x = i + rng.uniform(-2, 2)
        w = rng.uniform(20, 24)
        foot = 446 - (i - 640) * 0.0
        p.add(poly([(x, foot), (x, top + 18), (x + w * 0.5, top), (x + w, top + 18), (x + w, foot)], "wood", rng=rng, amt=0.8, ink=1.8))
        p.add(poly([(x + 2, foot - 2), (x + 2, top + 18), (x + w * 0.5, top + 3), (x + w * 0.42, foot - 2)], "wood-l", ink=0))
        p.add(line(x + w * 0.75, top + 30, x + w * 0.75, foot - 6, 1.2, "#2a1a11", extra=' opacity="0.6"'))
    for y in (344, 410):
        p.add(path(f"M0 {y} L552 {y + 3} M772 {y + 3} L{W} {y}", ink=0, extra=' stroke="#2a1a11" stroke-width="7"'))
        p.add(path(f"M0 {y - 2} L552 {y + 1} M772 {y + 1} L{W} {y - 2}", ink=0, extra=' stroke="#8d6442" stroke-width="2"'))
    # through the gate: the town's street in the morning, a lamp still lit at a door
    p.add(path("M585 450 V290 Q670 250 755 290 V450 Z", "#c9b58e", ink=0))
    p.add(rect(585, 290, 60, 160, "plaster", ink=1.5))
    p.add(rect(700, 300, 55, 150, "plaster-d", ink=1.5))
    p.add(poly([(585, 300), (615, 262), (645, 300)], "roof-red", ink=1.5))
    p.add(rect(600, 330, 18, 24, "url(#tw-pane)", ink=1.5))
    p.add(rect(715, 340, 22, 30, "wood-d", ink=1.5))
    p.add(path("M645 450 L700 450 L690 300 L655 300 Z", "cobble", ink=0))
    glow(p, 726, 332, 30, k=0.8)
    p.add(path("M585 450 V290 Q670 250 755 290 V450 Z", "#f6d898", ink=0, extra=' opacity="0.3"'))
    # the gate with its two towers: planked, shingled, lamps in the watch windows
    for x in (520, 760):
        p.add(rect(x, 210, 60, 240, "wood", ink=3))
        p.add(rect(x + 4, 212, 16, 236, "wood-l", ink=0))
        for k in range(1, 6):
            p.add(line(x + 2, 210 + k * 40, x + 58, 210 + k * 40, 1.2, "#2a1a11", extra=' opacity="0.7"'))
        p.add(rect(x + 40, 212, 18, 236, "#000000", ink=0, extra=' opacity="0.2"'))
        p.add(rect(x - 12, 186, 84, 36, "wood-l", ink=3))
        p.add(rect(x - 10, 214, 80, 6, "#000000", ink=0, extra=' opacity="0.25"'))
        p.add(poly([(x - 18, 188), (x + 30, 140), (x + 78, 188)], "slate", ink=3))
        p.add(poly([(x + 30, 140), (x + 78, 188), (x + 30, 188)], "slate-d", ink=0))
        for k in range(1, 4):
            yy = 140 + k * 12
            p.add(line(x + 30 - (yy - 140), yy, x + 30 + (yy - 140), yy, 1, "#24232c"))
        p.add(rect(x + 20, 196, 20, 20, "url(#tw-pane)", ink=2))
        glow(p, x + 30, 206, 26, k=0.6)
    p.add(rect(580, 230, 180, 26, "wood-l", ink=3))
    p.add(rect(580, 248, 180, 8, "#000000", ink=0, extra=' opacity="0.25"'))
    p.add(path("M585 290 Q670 250 755 290", ink=3))
    p.add(path("M585 450 V290 M755 290 V450", ink=3))
    # the gate's leaves, swung open against the inside of the towers
    for x0, x1 in ((585, 606), (755, 734)):
        p.add(poly([(x0, 290), (x1, 296), (x1, 450), (x0, 450)], "wood-d", ink=2))
    for x, flag in ((550, 1), (790, -1)):
        p.add(line(x, 140, x, 96, 3))
        p.add(path(f"M{x} 98 Q{x + 20 * flag} 94 {x + 38 * flag} 106 Q{x + 20 * flag} 112 {x} 118 Z", "cloth-r", ink=1.6))
    # the road out of the gate: packed earth with two cart ruts, grass creeping in at its edges
    p.add(path(f"M600 450 L740 450 L1000 {H} L340 {H} Z", "#9c8664", ink=0))
    p.add(path(f"M600 450 L650 450 L560 {H} L340 {H} Z", "#b8a07a", ink=0, extra=' opacity="0.5"'))
    p.add(path(f"M640 452 L520 {H} M702 452 L820 {H}", ink=0, extra=' stroke="#7a6448" stroke-width="9" opacity="0.6"'))
    p.add(path(f"M600 450 L340 {H} M740 450 L1000 {H}", ink=0, extra=' stroke="#5a4a30" stroke-width="4" opacity="0.6"'))
    for _ in range(40):
        t = rng.random()
        y = 460 + t * (H - 470)
        half = 70 + t * 260
        x = 670 + rng.uniform(-half, half)
        r = 2 + t * 5
        p.add(ell(x, y, r * 1.4, r * 0.7, "#7d6a50", ink=0, extra=' opacity="0.7"'))
    def off_road(x, y):
        t = (y - 450) / (H - 450)
        return not (600 - 260 * t - 14 < x < 740 + 260 * t + 14)
    tufts(p, rng, 0, 620, 470, H, 34, off_road)
    tufts(p, rng, 720, W, 470, H, 34, off_road)
    for x, y, r in ((200, 540, 64), (1090, 520, 84), (110, 660, 54), (1190, 668, 76), (420, 480, 36), (930, 476, 40)):
        bush(p, rng, x, y, r)
    # three newcomers just in through the gate, walking down into the town
    figure(p, 610, 640, 1.5, "cloth-g", "bow")
    figure(p, 720, 600, 1.3, "#5a4a6e", "staff")
    figure(p, 800, 680, 1.7, "#6a5a48", "shield")
    vignette(p, 640, 360, 1100)
    return p


def all_pictures():
    return [("event_0", brawl()), ("event_1", scandal()), ("event_2", asleep()), ("event_3", companions())]

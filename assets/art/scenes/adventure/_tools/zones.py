"""The five zone pictures shown as a job sets out, 1920 x 1080: the road east through each zone."""
import random
from kit import *

W, H = 1920, 1080


def sky(defs, top, mid, low, sun=None, sun_r=420):
    defs.append(lin("sky", [(0, top), (0.55, mid), (1, low)]))
    body = f'  <rect x="0" y="0" width="{W}" height="{H}" fill="url(#sky)"/>\n'
    if sun:
        col, core, x, y = sun
        defs.append(rad("sunglow", [(0, core, 0.95), (0.12, col, 0.7), (0.45, col, 0.2), (1, col, 0)]))
        body += f'  <circle cx="{x}" cy="{y}" r="{sun_r}" fill="url(#sunglow)"/>\n'
    return body


def clouds(rng, y0, y1, n, fill, light, opacity=0.8):
    s = ""
    for _ in range(n):
        x = rng.uniform(-100, W)
        y = rng.uniform(y0, y1)
        w = rng.uniform(220, 520)
        d = f"M{f(x)} {f(y)}"
        cx = x
        while cx < x + w:
            step = rng.uniform(40, 90)
            d += f" C{f(cx)} {f(y-rng.uniform(30,70))} {f(cx+step)} {f(y-rng.uniform(30,70))} {f(cx+step)} {f(y)}"
            cx += step
        d += " Z"
        s += f'  <path d="{d}" fill="{fill}" opacity="{opacity}"/>\n'
        s += f'  <path d="M{f(x+20)} {f(y-6)} L{f(cx-20)} {f(y-6)}" stroke="{light}" stroke-width="5" opacity="{opacity*0.5}" stroke-linecap="round"/>\n'
    return s


def scatter(rng, tuft, stone, light, shade):
    """Tufts and stones over the middle ground, smaller towards the horizon, kept off the road."""
    s = ""
    for _ in range(70):
        y = rng.uniform(760, 990)
        t = (y - 740) / 260
        x = rng.uniform(0, W)
        road_l = 1000 - (1000 - 200) * t ** 1.3 - 60
        road_r = 1040 - (1040 - 820) * t ** 1.3 + 60
        if road_l < x < road_r:
            continue
        k = 0.3 + 0.9 * t
        if rng.random() < 0.75:
            s += grass(rng, x - 20 * k, x + 20 * k, y, 3, 34 * k, tuft, 1.2 + k)
        else:
            s += rock(rng, x, y, 50 * k, 22 * k, stone, light, shade, 1.2 + 1.5 * k)
    return s


def light(defs):
    """The light from the upper left laid over the whole picture, and the shade it leaves below right."""
    defs.append('    <linearGradient id="sun-tilt" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff3d0" stop-opacity="0.12"/>'
                '<stop offset="0.5" stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity="0.28"/></linearGradient>\n')
    return f'  <rect x="0" y="0" width="{W}" height="{H}" fill="url(#sun-tilt)"/>\n'


def banded_ridge(defs, rng, id_, stops, y, amp, step, ink):
    """A ridge of ground filled with its own gradient from its crest down."""
    defs.append(lin(id_, stops))
    return ridge(rng, W, H, y, amp, step, f"url(#{id_})", ink=ink)


def mist(defs, x, y, w, h, color, opacity, id_):
    """A band of fog laid over what is drawn so far."""
    d, body = fog(x, y, w, h, color, opacity, id_)
    defs.append(d)
    return body


def haze(defs, id_, stops, y, h):
    """A band of coloured air across the whole width: the far light, the heat over the ground."""
    defs.append(lin(id_, stops))
    return f'  <rect x="0" y="{y}" width="{W}" height="{h}" fill="url(#{id_})"/>\n'


def mosswood():
    rng = random.Random(11)
    defs = []
    b = sky(defs, "#7d93a0", "#e6c98a", "#f3d99a", ("#ffe3a1", "#fff6d8", 330, 250))
    b += clouds(rng, 140, 360, 7, "#f6e2b0", "#fff3d0", 0.55)
    b += ridge(rng, W, H, 560, 70, 60, "#8e9a86")
    b += ridge(rng, W, H, 610, 50, 50, "#6f8465")
    # far treeline
    for i in range(70):
        x = i * 29 + rng.uniform(-8, 8)
        b += pine(x, 660 + rng.uniform(-10, 15), rng.uniform(70, 120), "#4f6a45", "#445c3d", ink=0)
    b += ridge(rng, W, H, 680, 18, 40, "#5d7a3e")
    # mid forest both sides of the road
    b += banded_ridge(defs, rng, "meadow", [(0, "#8a9a45"), (0.5, "#6e8236"), (1, "#4c5f27")], 720, 20, 60, 2.5)
    for i in range(14):
        x = 1100 + i * 60 + rng.uniform(-15, 15)
        b += pine(x, 740 + rng.uniform(0, 20), rng.uniform(150, 230), "#3f5b34", "#2f4628", rng=rng)
    for x in (880, 980, 1010):
        b += leafy(rng, x, 745, rng.uniform(160, 200), "#7a8a3a", "#c2b45a", "#4f5e28")
    # road winding east
    b += road(W, H, 742, 1040, (760, 10), "#b08a55", "#d8b67a")
    b += scatter(rng, "#7f9a3a", "#8a8270", "#b5ac94", "#5e5749")
    # near left trees: big, framing the picture
    b += leafy(rng, 180, 1010, 640, "#6f8232", "#d1bf5c", "#46561f", ink=3.5)
    b += leafy(rng, 420, 960, 430, "#7b8c38", "#dcc767", "#4f5e24", ink=3)
    for x, h in ((1630, 560), (1780, 700), (1900, 620)):
        b += pine(x, 1040, h, "#34512e", "#253c22", ink=3.5)
    # foreground grass and stones
    b += banded_ridge(defs, rng, "near", [(0, "#5f7a2e"), (1, "#3a4a1c")], 1000, 14, 50, 3)
    b += grass(rng, 0, 600, 1004, 40, 46, "#7f9a3a")
    b += grass(rng, 1300, 1920, 1004, 40, 46, "#6d8a32")
    b += rock(rng, 980, 1010, 130, 60, "#8a8270", "#b5ac94", "#5e5749", 3)
    # the far gold light over everything
    b += haze(defs, "haze", [(0, "#ffe3a1", 0.0), (0.55, "#ffe3a1", 0.18), (1, "#ffe3a1", 0)], 400, 400)
    b += light(defs)
    return svg(W, H, b, "".join(defs))


def rustlands():
    rng = random.Random(23)
    defs = []
    b = sky(defs, "#c6945a", "#efc27e", "#f6d9a0", ("#fff0c0", "#ffffff", 300, 220), 380)
    b += clouds(rng, 180, 320, 4, "#f9dfae", "#fff3d8", 0.4)
    # far mesas with flat tops and strata
    def mesa(x, w, top, base, fill, strata, ink=0):
        d = (f"M{f(x)} {f(base)} L{f(x+w*0.12)} {f(top+20)} L{f(x+w*0.18)} {f(top)} L{f(x+w*0.75)} {f(top)} "
             f"L{f(x+w*0.82)} {f(top+25)} L{f(x+w)} {f(base)} Z")
        s = f'  <path d="{d}" fill="{fill}"/>\n'
        for k in range(1, 4):
            yy = top + (base - top) * k / 4
            s += f'  <path d="M{f(x+w*0.1)} {f(yy)} L{f(x+w*0.9)} {f(yy+6)}" stroke="{strata}" stroke-width="6" opacity="0.6"/>\n'
        s += f'  <path d="M{f(x+w*0.5)} {f(top)} L{f(x+w*0.75)} {f(top)} L{f(x+w*0.82)} {f(top+25)} L{f(x+w)} {f(base)} L{f(x+w*0.55)} {f(base)} Z" fill="#000" opacity="0.14"/>\n'
        if ink:
            s += f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
        return s
    b += mesa(-60, 520, 430, 700, "#c98f5f", "#b07a4f")
    b += mesa(1250, 700, 400, 700, "#c48a5a", "#a97147")
    b += mesa(700, 360, 500, 700, "#b67a4c", "#9a623c")
    b += ridge(rng, W, H, 690, 16, 60, "#b3703f")
    b += banded_ridge(defs, rng, "dust", [(0, "#c98443"), (0.5, "#a9632f"), (1, "#7e4422")], 730, 14, 70, 2.5)
    b += mesa(1450, 520, 470, 760, "#9c5a30", "#84482a", ink=3)
    b += road(W, H, 742, 1000, (760, 10), "#d9a86b", "#ecc58d")
    b += scatter(rng, "#8a6a3a", "#b6744a", "#d9a06c", "#7c4527")
    # cracked ground lines
    d = ""
    for _ in range(40):
        x = rng.uniform(0, W); y = rng.uniform(800, 1060)
        d += f"M{f(x)} {f(y)} l{f(rng.uniform(-40,40))} {f(rng.uniform(-6,6))} l{f(rng.uniform(-30,30))} {f(rng.uniform(-8,8))} "
    b += f'  <path d="{d}" stroke="#5a2e16" stroke-width="2.5" fill="none" opacity="0.6"/>\n'
    # a marauder stake line with a rag flag
    for i, x in enumerate((1220, 1270, 1320, 1370)):
        y = 790 + i * 3
        b += f'  <path d="M{x-6} {y} L{x-3} {y-90} L{x} {y-104} L{x+3} {y-90} L{x+6} {y} Z" fill="#6f4a31" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'  <path d="M1372 700 Q1410 690 1440 712 Q1420 722 1440 740 Q1405 730 1372 742 Z" fill="#8a2b1f" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'  <path d="M1369 690 L1369 795" stroke="{INK}" stroke-width="6"/><path d="M1369 690 L1369 795" stroke="#6f4a31" stroke-width="3"/>\n'
    # dead shrubs and rocks
    for x, y, h in ((300, 940, 260), (1650, 980, 320)):
        b += dead_tree(rng, x, y, h, "#5a3a27", 3, spread=1.2, depth=3)
    b += rock(rng, 520, 1020, 260, 110, "#b6744a", "#d9a06c", "#7c4527", 3.5)
    b += rock(rng, 1500, 1050, 340, 140, "#a9673f", "#d39462", "#6e3b21", 3.5)
    # a horned skull on the near ground
    b += (f'  <g transform="translate(760 1000) rotate(-8)">'
          f'<path d="M-50 -18 Q-80 -40 -92 -20 Q-75 -28 -58 -6 Z M50 -18 Q80 -40 92 -20 Q75 -28 58 -6 Z" fill="#e9dfc8" stroke="{INK}" stroke-width="3"/>'
          f'<path d="M-40 -20 Q0 -44 40 -20 L30 10 Q18 30 10 42 L-10 42 Q-18 30 -30 10 Z" fill="#efe6d2" stroke="{INK}" stroke-width="3"/>'
          f'<path d="M6 -16 Q30 -20 36 -12 L26 12 Q14 26 10 40 L4 40 Z" fill="#c9bda3"/>'
          f'<ellipse cx="-17" cy="-4" rx="9" ry="7" fill="#241710"/><ellipse cx="17" cy="-4" rx="9" ry="7" fill="#241710"/>'
          f'<path d="M-40 -20 Q0 -44 40 -20 L30 10 Q18 30 10 42 L-10 42 Q-18 30 -30 10 Z" stroke="{INK}" stroke-width="3" fill="none"/></g>\n')
    b += haze(defs, "heat", [(0, "#fff0c0", 0), (0.6, "#ffe0a0", 0.22), (1, "#ffe0a0", 0)], 520, 260)
    b += light(defs)
    return svg(W, H, b, "".join(defs))


def hollow_wood():
    rng = random.Random(37)
    defs = []
    b = sky(defs, "#0e2024", "#1f4a4c", "#3f6f6a", ("#cfe6d8", "#f4f1ea", 360, 230), 300)
    b += f'  <circle cx="360" cy="230" r="62" fill="#eef0e2"/><circle cx="380" cy="220" r="52" fill="#dfe5d6" opacity="0.5"/>\n'
    b += clouds(rng, 260, 420, 6, "#2f5a58", "#7fa39a", 0.7)
    b += ridge(rng, W, H, 600, 40, 50, "#274845")
    for i in range(40):
        x = i * 50 + rng.uniform(-15, 15)
        b += dead_tree(rng, x, 700, rng.uniform(200, 300), "#1e3836", 0, depth=3)
    b += mist(defs, 960, 680, 2600, 220, "#9fc4b8", 0.5, "fog1")
    b += banded_ridge(defs, rng, "ground", [(0, "#355a4f"), (1, "#15261f")], 720, 18, 60, 2.5)
    b += road(W, H, 740, 1060, (720, 10), "#5d6b5c", "#8a9a86")
    b += scatter(rng, "#4f6e5e", "#7d8a80", "#a9b5a8", "#4f5a52")
    # the graves of the hollow
    for x, y, w, h, t, c in ((1180, 790, 34, 60, -6, False), (1250, 800, 30, 52, 5, True), (1330, 792, 40, 70, 8, False),
                             (1420, 805, 36, 58, -10, False), (1520, 800, 30, 60, 4, True)):
        b += gravestone(x, y, w, h, "#a9b5a8", "#dfe5d6", "#6f7d72", t, 2.5, c)
    # leaning fence
    d = ""
    for i in range(8):
        x = 1120 + i * 58
        d += f"M{x} 812 L{x+4+ (i%3)*3} 760 "
    b += f'  <path d="{d}M1110 785 Q1330 770 1580 790" stroke="{INK}" stroke-width="7" fill="none"/><path d="{d}M1110 785 Q1330 770 1580 790" stroke="#5c5a4a" stroke-width="3.5" fill="none"/>\n'
    # great twisted trees framing
    b += dead_tree(rng, 170, 1060, 900, "#2b2a26", 4, spread=1.1, depth=5)
    b += dead_tree(rng, 1760, 1070, 820, "#2b2a26", 4, spread=1.0, depth=5)
    b += dead_tree(rng, 520, 900, 420, "#34332d", 3, spread=1.1, depth=4)
    b += mist(defs, 700, 930, 2200, 260, "#b9d6c9", 0.35, "fog2")
    b += banded_ridge(defs, rng, "near", [(0, "#20362f"), (1, "#0c1612")], 1010, 16, 50, 3)
    b += grass(rng, 0, 700, 1014, 30, 40, "#3f5e50")
    b += grass(rng, 1200, 1920, 1014, 30, 40, "#3f5e50")
    # bone-pale will-o-wisps
    defs.append(rad("wisp", [(0, "#f4f1ea", 0.95), (0.3, "#bfe8d4", 0.6), (1, "#7fd0b0", 0)]))
    for x, y, r in ((820, 820, 26), (1010, 760, 16), (640, 880, 20), (1600, 860, 22)):
        b += f'  <circle cx="{x}" cy="{y}" r="{r}" fill="url(#wisp)"/>\n'
    b += light(defs)
    return svg(W, H, b, "".join(defs))


def ashen_ruins():
    rng = random.Random(41)
    defs = []
    b = sky(defs, "#3a3033", "#7a5a52", "#a77a62", ("#e9b48a", "#fbe2c4", 330, 300), 360)
    defs.append('    <filter id="smoke" x="-0.5" y="-0.2" width="2" height="1.4"><feGaussianBlur stdDeviation="18"/></filter>\n')
    # columns of smoke
    for x in (900, 1500):
        d = f"M{x} 700"
        y = 700
        while y > -50:
            y -= 80
            d += f" Q{x+rng.uniform(-60,60)} {y+40} {x+ (700-y)*0.25 + rng.uniform(-20,20)} {y}"
        b += f'  <path d="{d}" stroke="#2a2426" stroke-width="110" stroke-linecap="round" fill="none" opacity="0.4" filter="url(#smoke)"/>\n'
    b += clouds(rng, 160, 380, 6, "#5a4548", "#a78070", 0.6)
    # far broken skyline of the dead city
    d = "M-20 700 "
    x = -20
    while x < W + 20:
        wdt = rng.uniform(40, 120)
        top = rng.uniform(470, 640)
        d += f"L{f(x)} {f(top)} L{f(x+wdt*0.3)} {f(top-rng.uniform(0,40))} L{f(x+wdt*0.6)} {f(top+rng.uniform(0,30))} L{f(x+wdt)} {f(top)} "
        x += wdt
    d += f"L{W+20} 720 L-20 720 Z"
    b += f'  <path d="{d}" fill="#5b4a4c"/>\n'
    b += ridge(rng, W, H, 700, 10, 60, "#4a3d3f")
    b += banded_ridge(defs, rng, "ash", [(0, "#7d6b66"), (0.6, "#5a4a48"), (1, "#2c2323")], 730, 14, 60, 2.5)
    b += road(W, H, 745, 1000, (760, 12), "#8f7f76", "#b3a197")
    b += scatter(rng, "#5a5040", "#8a7a72", "#b3a197", "#5a4a46")
    # arches and broken columns, mid
    def column(x, base, h, w, fill, light, shade, broken=True, ink=3):
        top = base - h
        jag = f"L{f(x+w*0.5)} {f(top)} L{f(x+w*0.2)} {f(top+12)} L{f(x-w*0.1)} {f(top-8)} L{f(x-w*0.5)} {f(top+6)}" if broken else f"L{f(x+w*0.5)} {f(top)} L{f(x-w*0.5)} {f(top)}"
        d = f"M{f(x-w*0.5)} {f(base)} L{f(x+w*0.5)} {f(base)} {jag} Z"
        s = f'  <path d="{d}" fill="{fill}"/>\n'
        for k in range(3):
            xx = x - w * 0.3 + k * w * 0.3
            s += f'  <path d="M{f(xx)} {f(base)} L{f(xx)} {f(top+14)}" stroke="{shade}" stroke-width="{f(w*0.06)}" opacity="0.7"/>\n'
        s += f'  <path d="M{f(x+w*0.22)} {f(base)} L{f(x+w*0.5)} {f(base)} L{f(x+w*0.5)} {f(top)} L{f(x+w*0.22)} {f(top+8)} Z" fill="{shade}" opacity="0.8"/>\n'
        s += f'  <path d="M{f(x-w*0.5+3)} {f(base)} L{f(x-w*0.5+3)} {f(top+8)}" stroke="{light}" stroke-width="{f(w*0.08)}"/>\n'
        s += f'  <rect x="{f(x-w*0.62)}" y="{f(base-14)}" width="{f(w*1.24)}" height="16" fill="{fill}" stroke="{INK}" stroke-width="{ink}"/>\n'
        s += f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
        return s
    for x, h in ((1150, 200), (1260, 150), (1370, 230), (1480, 120)):
        b += column(x, 780, h, 42, "#9a8a80", "#c9b8a8", "#6a5a55")
    # a broken gate arch on the left: the left pier and half its arch stand, the right pier is a stump
    import math
    def pt(r, deg):
        return f"{f(550 + r * math.cos(math.radians(deg)))} {f(560 - r * math.sin(math.radians(deg)))}"
    gate = (f"M380 960 L380 560 A170 170 0 0 1 {pt(170, 72)} L{pt(150, 64)} L{pt(125, 78)} L{pt(90, 70)} "
            f"A90 90 0 0 0 460 560 L460 960 Z")
    b += f'  <path d="{gate}" fill="#8a7a72"/>\n'
    for deg in (160, 140, 120, 100, 80):
        b += f'  <path d="M{pt(90, deg)} L{pt(170, deg)}" stroke="{INK}" stroke-width="2.5"/>\n'
    for yy in range(610, 960, 64):
        b += f'  <path d="M380 {yy} L460 {yy+3}" stroke="{INK}" stroke-width="2.5"/>\n'
    b += f'  <path d="M440 960 L440 560 A110 110 0 0 1 {pt(110, 100)}" stroke="#5a4a46" stroke-width="14" fill="none" opacity="0.7"/>\n'
    b += f'  <path d="M390 950 L390 560 A160 160 0 0 1 {pt(160, 110)}" stroke="#c2b0a0" stroke-width="7" fill="none"/>\n'
    b += f'  <path d="{gate}" stroke="{INK}" stroke-width="4" fill="none" stroke-linejoin="round"/>\n'
    stump = "M640 960 L640 700 L660 690 L672 712 L690 684 L706 705 L720 696 L720 960 Z"
    b += f'  <path d="{stump}" fill="#8a7a72"/><path d="M690 960 L690 700 L720 696 L720 960 Z" fill="#5a4a46" opacity="0.8"/>\n'
    b += f'  <path d="M648 950 L648 706" stroke="#c2b0a0" stroke-width="6"/><path d="{stump}" stroke="{INK}" stroke-width="4" fill="none" stroke-linejoin="round"/>\n'
    # a torn banner of dried blood strung across the gate
    b += (f'  <path d="M480 640 L610 640 L610 810 L585 780 L565 830 L540 790 L510 835 L480 800 Z" fill="#6e2219" stroke="{INK}" stroke-width="3.5"/>\n'
          f'  <path d="M488 648 L488 790" stroke="#9a3a2a" stroke-width="6" opacity="0.7"/>\n'
          f'  <path d="M452 636 Q545 650 648 690" stroke="{INK}" stroke-width="8" fill="none" stroke-linecap="round"/><path d="M452 636 Q545 650 648 690" stroke="#6f4a31" stroke-width="4" fill="none" stroke-linecap="round"/>\n')
    b += column(130, 1040, 560, 120, "#7d6d66", "#b3a197", "#4f423f")
    b += column(1750, 1050, 420, 130, "#7d6d66", "#b3a197", "#4f423f")
    # a torn banner of dried blood hanging from the arch
    b += (f'  <path d="M470 600 L600 600 L600 780 L575 750 L555 800 L530 760 L500 805 L470 770 Z" fill="#6e2219" stroke="{INK}" stroke-width="3.5"/>\n'
          f'  <path d="M478 608 L478 760" stroke="#9a3a2a" stroke-width="6" opacity="0.7"/>\n'
          f'  <path d="M460 596 L612 596" stroke="{INK}" stroke-width="9" stroke-linecap="round"/><path d="M460 596 L612 596" stroke="#6f4a31" stroke-width="5" stroke-linecap="round"/>\n')
    b += banded_ridge(defs, rng, "near", [(0, "#4e4140"), (1, "#1c1616")], 1010, 12, 60, 3)
    # rubble
    for _ in range(10):
        x = rng.choice([rng.uniform(200, 700), rng.uniform(1250, 1700)])
        b += rock(rng, x, 1020, rng.uniform(60, 140), rng.uniform(30, 60), "#8a7a72", "#b3a197", "#5a4a46", 3)
    # embers
    d = ""
    for _ in range(60):
        x = rng.uniform(0, W); y = rng.uniform(300, 1000); r = rng.uniform(1.5, 3.5)
        d += f"M{f(x)} {f(y)} m-{f(r)} 0 a{f(r)} {f(r)} 0 1 0 {f(2*r)} 0 a{f(r)} {f(r)} 0 1 0 -{f(2*r)} 0 "
    b += f'  <path d="{d}" fill="#f3b34a" opacity="0.8"/>\n'
    b += light(defs)
    return svg(W, H, b, "".join(defs))


def witchaven():
    rng = random.Random(53)
    defs = []
    b = sky(defs, "#1c1030", "#4a2a62", "#7a5a7a", ("#c6e07a", "#eef7c8", 340, 240), 320)
    b += f'  <circle cx="340" cy="240" r="58" fill="#e2efb0"/><circle cx="365" cy="228" r="50" fill="#4a2a62" opacity="0.85"/>\n'
    b += clouds(rng, 200, 400, 7, "#3a2250", "#8a6aa0", 0.7)
    b += ridge(rng, W, H, 610, 60, 50, "#3a2450")
    # crooked spires of the coven town in the distance
    def spire(x, base, h, w, fill, win, ink=0):
        lean = rng.uniform(-0.15, 0.15) * h
        d = (f"M{f(x-w/2)} {f(base)} L{f(x-w*0.45+lean*0.3)} {f(base-h*0.6)} L{f(x-w*0.75+lean*0.5)} {f(base-h*0.62)} "
             f"L{f(x+lean)} {f(base-h)} L{f(x+w*0.75+lean*0.5)} {f(base-h*0.62)} L{f(x+w*0.45+lean*0.3)} {f(base-h*0.6)} L{f(x+w/2)} {f(base)} Z")
        s = f'  <path d="{d}" fill="{fill}"/>\n'
        if ink:
            s += f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
        for k in range(2):
            yy = base - h * (0.25 + k * 0.2)
            s += f'  <rect x="{f(x-w*0.1+lean*0.2*k)}" y="{f(yy)}" width="{f(w*0.2)}" height="{f(w*0.28)}" fill="{win}"/>\n'
        return s
    for x, h, w in ((1180, 330, 60), (1260, 430, 70), (1340, 280, 52), (1420, 380, 64), (1500, 250, 50)):
        b += spire(x, 700, h, w, "#2a1a3a", "#b6e05a")
    defs.append(rad("witchglow", [(0, "#b6e05a", 0.55), (1, "#b6e05a", 0)]))
    b += f'  <ellipse cx="1340" cy="640" rx="360" ry="180" fill="url(#witchglow)"/>\n'
    b += banded_ridge(defs, rng, "moor", [(0, "#4a3a5a"), (0.6, "#2e2340"), (1, "#150f20")], 720, 16, 60, 2.5)
    b += road(W, H, 738, 1030, (740, 10), "#5a4a62", "#7e6a86")
    b += scatter(rng, "#4a5a30", "#5a4a62", "#7e6a86", "#3a2a42")
    # thorny trees framing
    b += dead_tree(rng, 200, 1060, 820, "#2a1f30", 4, spread=1.3, depth=5)
    b += dead_tree(rng, 1720, 1070, 760, "#2a1f30", 4, spread=1.3, depth=5)
    # a near witch hut on stilts on the right
    b += (f'  <g>\n'
          f'  <path d="M1430 980 L1440 860 M1530 990 L1520 860 M1480 985 L1482 860" stroke="{INK}" stroke-width="12"/>\n'
          f'  <path d="M1430 980 L1440 860 M1530 990 L1520 860 M1480 985 L1482 860" stroke="#4b2f1f" stroke-width="7"/>\n'
          f'  <path d="M1410 870 L1560 860 L1555 760 L1420 770 Z" fill="#4b2f1f" stroke="{INK}" stroke-width="4"/>\n'
          f'  <path d="M1420 770 L1420 870 L1440 869 L1442 770 Z" fill="#6f4a31"/>\n'
          f'  <path d="M1390 780 L1500 640 L1530 600 L1520 650 L1585 770 Z" fill="#3a2a3a" stroke="{INK}" stroke-width="4"/>\n'
          f'  <path d="M1390 780 L1500 640 L1490 700 L1430 775 Z" fill="#5a4a5a"/>\n'
          f'  <rect x="1470" y="795" width="36" height="40" fill="#c6ef6a" stroke="{INK}" stroke-width="3"/>\n'
          f'  <path d="M1488 795 L1488 835 M1470 815 L1506 815" stroke="{INK}" stroke-width="3"/>\n'
          f'  </g>\n')
    defs.append(rad("hutglow", [(0, "#c6ef6a", 0.45), (1, "#c6ef6a", 0)]))
    b += f'  <circle cx="1488" cy="815" r="120" fill="url(#hutglow)"/>\n'
    b += mist(defs, 900, 900, 2400, 240, "#9a7ab0", 0.45, "fog1")
    b += banded_ridge(defs, rng, "near", [(0, "#2c2238"), (1, "#0d0914")], 1010, 14, 50, 3)
    b += grass(rng, 0, 700, 1014, 30, 44, "#4a5a30")
    b += grass(rng, 1150, 1920, 1014, 30, 44, "#4a5a30")
    # a bubbling cauldron by the road with a sickly plume
    b += (f'  <path d="M700 880 Q640 760 700 640 Q760 540 700 420" stroke="#9ad04a" stroke-width="46" fill="none" opacity="0.25" stroke-linecap="round"/>\n'
          f'  <path d="M640 900 Q640 990 720 995 Q800 990 800 900 Z" fill="#1c1e22" stroke="{INK}" stroke-width="4"/>\n'
          f'  <path d="M652 912 Q660 970 700 985" stroke="#727884" stroke-width="6" fill="none"/>\n'
          f'  <ellipse cx="720" cy="900" rx="84" ry="18" fill="#3f434b" stroke="{INK}" stroke-width="4"/>\n'
          f'  <ellipse cx="720" cy="900" rx="70" ry="11" fill="#9ad04a"/>\n'
          f'  <circle cx="700" cy="896" r="7" fill="#d6f08a" stroke="{INK}" stroke-width="2"/><circle cx="742" cy="899" r="5" fill="#d6f08a" stroke="{INK}" stroke-width="2"/>\n')
    b += light(defs)
    return svg(W, H, b, "".join(defs))


ZONES = {"zone_forest": mosswood, "zone_badlands": rustlands, "zone_haunted_forest": hollow_wood,
         "zone_desecrated_ruins": ashen_ruins, "zone_witchaven": witchaven}

"""Effects that sit on a figure. Glows are drawn on transparent ground with a bright core and a soft
falloff, for additive blending; what the code tints (death smoke, drink drops) is light and neutral."""
import math
import random

from gear_lib import Sprite, INK, shape, line, circle, poly, f, glow, ellipse_d, star


def fx(name, box, body, pivot=None):
    x, y, w, h = box
    return Sprite("figures/effects/" + name, box, pivot or (x + w / 2, y + h / 2), body)


def blob(cx, cy, r, seed, n=9, spike=0.0):
    rnd = random.Random(seed)
    p = []
    for i in range(n):
        a = 2 * math.pi * i / n + rnd.uniform(-0.2, 0.2)
        rr = r * rnd.uniform(0.75, 1.15) * (1 + (spike if i % 2 else 0))
        p.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    # smooth closed curve through the points
    d = f"M{f((p[0][0] + p[-1][0]) / 2)} {f((p[0][1] + p[-1][1]) / 2)}"
    for i in range(n):
        a, b = p[i], p[(i + 1) % n]
        d += f" Q{f(a[0])} {f(a[1])} {f((a[0] + b[0]) / 2)} {f((a[1] + b[1]) / 2)}"
    return d + " Z"


def blood_hit(i):
    # A splash thrown forward (+x): a wet body, tapering spurts and loose drops. Drawn in a red whose
    # red channel is full, so the dark tint the code lays over it gives a deep blood colour.
    rnd = random.Random(40 + i)
    b = ""
    for k in range(5):
        a = math.radians(rnd.uniform(-60, 60) + (180 if k == 4 else 0))
        r1 = rnd.uniform(22, 32) * (0.6 if k == 4 else 1)
        w = rnd.uniform(3.5, 5.5)
        nx, ny = -math.sin(a), math.cos(a)
        tip = (r1 * math.cos(a), r1 * math.sin(a))
        spurt = (f"M{f(w * nx)} {f(w * ny)} Q{f(tip[0] * 0.6 + w * 0.5 * nx)} {f(tip[1] * 0.6 + w * 0.5 * ny)} {f(tip[0])} {f(tip[1])} "
                 f"Q{f(tip[0] * 0.6 - w * 0.5 * nx)} {f(tip[1] * 0.6 - w * 0.5 * ny)} {f(-w * nx)} {f(-w * ny)} Z")
        b += f'<path d="{spurt}" fill="#ff2a18"/>'
        d = r1 + rnd.uniform(4, 8)
        b += circle(d * math.cos(a), d * math.sin(a), rnd.uniform(1.8, 3.2), "#ff3a22", ink=0, tone=None)
    b += shape(blob(2, 0, 13, 10 + i, n=10, spike=0.2), "#ff2a18", ink=0, tone=None)
    b += shape(blob(-1, -3, 6, 20 + i), "#ff8a70", ink=0, tone=None)
    return fx(f"blood_hit_{i}", (-36, -32, 72, 64), b)


def bloodless_hit():
    b = glow(0, 0, 24, 24, "#fff0c0", 0.9)
    b += f'<path d="{star(0, 0, 24, 3, n=4)}" fill="#ffffff"/>' + f'<path d="{star(0, 0, 15, 2.5, n=4, rot=45)}" fill="#ffe3a1"/>'
    b += circle(0, 0, 4, "#ffffff", ink=0, tone=None)
    return fx("bloodless_hit", (-26, -26, 52, 52), b)


def bleeding():
    drop = "M0 -7 Q5 0 4 4 Q3 8 0 8 Q-3 8 -4 4 Q-5 0 0 -7 Z"
    b = ""
    for x, y, s in ((-6, -4, 1.0), (5, 3, 0.8), (-1, 10, 0.6)):
        b += f'<g transform="translate({x} {y}) scale({s})">' + shape(drop, "#b5261a", ink=2) \
            + circle(-1.5, 2, 1.3, "#ff9a80", ink=0, tone=None) + "</g>"
    return fx("bleeding", (-12, -13, 24, 30), b)


def stun():
    b = f'<path d="{ellipse_d(0, 0, 26, 8)}" fill="none" stroke="#fff4c0" stroke-width="1.4" opacity="0.7"/>'
    for k, a in enumerate((200, 290, 20, 110)):
        x, y = 26 * math.cos(math.radians(a)), 8 * math.sin(math.radians(a))
        s = 1.0 if y > 0 else 0.75
        b += f'<g transform="translate({f(x)} {f(y)}) scale({s})">' + shape(star(0, 0, 6.5, 2.8, n=5), "#f8d040", ink=1.6) + "</g>"
    return fx("stun", (-34, -15, 68, 30), b)


def frozen():
    # an ice crust over a standing figure: one cracked block, facets lit from the upper left,
    # shards breaking out at its crown and shoulders, rime at its foot
    outline = [(-38, 62), (-42, 24), (-35, -14), (-40, -40), (-26, -58), (-12, -52), (-4, -72), (8, -56), (20, -66),
               (30, -46), (40, -30), (36, 4), (42, 34), (38, 62)]
    b = shape(poly(outline), "#b4e2f8", ink=1.8, opacity=0.8)
    facets = "M-38 -10 L-10 -24 L16 -12 L38 -20 M-10 -24 L-6 -52 M16 -12 L22 30 L38 40 M-10 -24 L-18 20 L-40 30 M-18 20 L4 44 L22 30 M4 44 L0 62"
    b += line(facets, "#eefaff", 1.4, opacity=0.85) + line(facets, "#5a9ac0", 0.8, opacity=0.5)
    for d in ("M-28 -58 L-24 -84 L-16 -56 Z", "M-2 -70 L4 -92 L10 -60 Z", "M22 -64 L34 -80 L30 -50 Z", "M-40 -36 L-54 -46 L-38 -24 Z",
              "M38 -28 L52 -36 L40 -14 Z"):
        b += shape(d, "#d4f2ff", ink=1.6)
    b += line("M-34 -30 L-30 -6 M-36 10 L-33 30 M-20 -48 L-14 -36", "#ffffff", 2.2, opacity=0.9)
    b += f'<path d="{ellipse_d(0, 62, 44, 9)}" fill="#e8f8ff" opacity="0.9"/>'
    return fx("frozen", (-56, -94, 112, 168), b)


def poison_cloud():
    b = ""
    for cx, cy, r, col, op in ((-14, 4, 14, "#4e8a2a", 0.8), (10, 2, 16, "#5e9a30", 0.85), (-2, -8, 15, "#7abf3a", 0.85),
                               (2, 8, 12, "#3e7020", 0.7)):
        b += f'<path d="{blob(cx, cy, r, int(r * 7 + cx))}" fill="{col}" opacity="{op}" filter="url(#@blur2)"/>'
    b += f'<path d="{blob(-2, -8, 9, 77)}" fill="#b8ef6a" opacity="0.6" filter="url(#@blur2)"/>'
    for x, y, r in ((-10, -4, 2.2), (8, -10, 1.6), (14, 6, 2), (-4, 10, 1.4)):
        b += f'<circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="#d8ff9a" stroke-width="1" opacity="0.9"/>'
    return fx("poison_cloud", (-34, -28, 68, 52), b)


def fear():
    # a pale spirit face with hollow eyes and a screaming mouth
    d = "M0 -18 Q13 -18 14 -3 Q15 8 12 14 L8 10 L5 17 L1 11 L-3 17 L-6 10 L-10 15 Q-14 6 -14 -3 Q-13 -18 0 -18 Z"
    b = glow(0, 0, 22, 22, "#b8a0ff", 0.55) + shape(d, "#e8e0ff", ink=2.2)
    b += shape("M-8 -7 Q-5 -11 -2 -7 Q-4 -2 -8 -7 Z", "#1a1020", ink=1, tone=None)
    b += shape("M2 -7 Q5 -11 8 -7 Q6 -2 2 -7 Z", "#1a1020", ink=1, tone=None)
    b += shape(ellipse_d(0, 3, 3, 4.6), "#1a1020", ink=1, tone=None)
    return fx("fear", (-22, -22, 44, 44), b)


def level_up():
    # a rising column of golden light with motes, brightest at its foot
    defs = ('<linearGradient id="@col" x1="0" y1="1" x2="0" y2="0"><stop offset="0" stop-color="#ffe9a0" stop-opacity="0.95"/>'
            '<stop offset="0.5" stop-color="#ffc850" stop-opacity="0.45"/><stop offset="1" stop-color="#ffb030" stop-opacity="0"/></linearGradient>')
    b = '<path d="M-30 60 Q-22 0 -14 -70 L14 -70 Q22 0 30 60 Z" fill="url(#@col)" filter="url(#@blur4)"/>'
    b += '<path d="M-12 60 Q-8 0 -5 -66 L5 -66 Q8 0 12 60 Z" fill="url(#@col)"/>'
    b += glow(0, 56, 40, 12, "#ffe080", 0.9)
    rnd = random.Random(9)
    for _ in range(9):
        x, y = rnd.uniform(-26, 26), rnd.uniform(-60, 50)
        b += f'<path d="{star(x, y, rnd.uniform(3, 6), 0.9, n=4)}" fill="#fff6d0"/>'
    s = fx("level_up", (-42, -74, 84, 148), b)
    s.defs = defs
    return s


def death():
    # a light grey smoke puff with a faint skull in it, tinted by the code
    b = ""
    for cx, cy, r, op in ((-16, 10, 18, 0.7), (16, 8, 17, 0.7), (0, -8, 22, 0.8), (-6, 20, 14, 0.6), (10, -24, 12, 0.6)):
        b += f'<path d="{blob(cx, cy, r, int(cx * 3 + cy))}" fill="#e8e8e4" opacity="{op}" filter="url(#@blur2)"/>'
    b += shape("M-11 -6 Q-11 -20 0 -20 Q11 -20 11 -6 Q11 1 6 2 L6 7 L-6 7 L-6 2 Q-11 1 -11 -6 Z", "#f6f6f2", ink=0, tone=None, opacity=0.95)
    b += circle(-4.5, -7, 3, "#8a8a86", ink=0, tone=None) + circle(4.5, -7, 3, "#8a8a86", ink=0, tone=None)
    b += line("M-2.5 3 L-2.5 7 M2.5 3 L2.5 7", "#8a8a86", 1.4)
    return fx("death", (-44, -44, 88, 88), b)


def spirit_icon():
    d = "M0 12 Q-9 12 -9 3 Q-9 -4 -3 -9 Q-3 -4 0 -3 Q-1 -9 4 -14 Q3 -7 7 -3 Q10 1 9 5 Q8 12 0 12 Z"
    b = glow(0, 0, 13, 15, "#9ab8e0", 0.6) + shape(d, "#8aa6cc", ink=2) + shape("M0 9 Q-4 9 -4 4 Q-4 0 0 -3 Q1 2 3 3 Q4 7 0 9 Z", "#e0ecff", ink=0, tone=None)
    return fx("spirit_icon", (-13, -16, 26, 30), b)


def stamina_icon():
    d = "M3 -13 L-7 2 L-1 2 L-4 13 L7 -3 L1 -3 Z"
    b = shape(d, "#e8c040", ink=2) + line("M2 -10 L-4 1", "#fff3b0", 1.2, opacity=0.9)
    return fx("stamina_icon", (-10, -15, 20, 30), b)


def health_icon():
    d = "M0 10 Q-12 2 -11 -4 Q-10 -10 -5 -10 Q-1 -10 0 -6 Q1 -10 5 -10 Q10 -10 11 -4 Q12 2 0 10 Z"
    b = shape(d, "#d0281c", ink=2) + line("M-7 -6 Q-6 -8 -4 -8", "#ffb0a0", 1.4)
    return fx("health_icon", (-13, -12, 26, 24), b)


def bandage():
    b = shape("M-2 2 Q6 4 14 2 L16 8 Q6 11 -2 8 Z", "#e8e0cc", ink=1.8)
    b += shape(ellipse_d(-6, 0, 9, 9), "#f1e8d4", ink=2) + f'<path d="{ellipse_d(-6, 0, 4, 4)}" fill="none" stroke="#c9bda0" stroke-width="1.2"/>'
    b += f'<path d="{ellipse_d(-6, 0, 6.5, 6.5)}" fill="none" stroke="#d8ccb0" stroke-width="1"/>'
    b += circle(10, 6, 1.6, "#b5442f", ink=0, tone=None)
    return fx("bandage", (-17, -11, 35, 23), b)


def eat():
    b = ""
    rnd = random.Random(3)
    for _ in range(6):
        x, y = rnd.uniform(-10, 10), rnd.uniform(-6, 8)
        b += shape(blob(x, y, rnd.uniform(1.6, 2.6), int(x * 10), n=5), "#c99a5a", ink=1, tone=None)
    for x, y, r in ((-9, -9, 4.5), (8, -6, 3.5), (2, -12, 2.8)):
        b += f'<path d="{star(x, y, r, 0.8, n=4)}" fill="#fff6d8"/>'
    return fx("eat", (-15, -15, 30, 28), b)


def drink():
    d = "M0 -6 Q4 0 4 3 Q4 7 0 7 Q-4 7 -4 3 Q-4 0 0 -6 Z"
    b = f'<path d="{d}" fill="#f0f4f6"/>' + circle(-1.4, 2.4, 1.1, "#ffffff", ink=0, tone=None)
    return fx("drink", (-5, -7, 10, 15), b)


def xp_orb():
    b = glow(0, 0, 13, 13, "#c8a0ff", 0.8) + circle(0, 0, 7, "#8a5ad8", ink=1.8) + circle(-2.4, -2.4, 2.4, "#f4ecff", ink=0, tone=None)
    return fx("xp_orb", (-13, -13, 26, 26), b)


def flame(cx, cy, h, w, col):
    return f"M{f(cx - w)} {f(cy)} Q{f(cx - w)} {f(cy - h * 0.5)} {f(cx)} {f(cy - h)} Q{f(cx + w * 0.3)} {f(cy - h * 0.55)} {f(cx + w)} {f(cy - h * 0.6)} Q{f(cx + w * 1.1)} {f(cy)} {f(cx)} {f(cy + w * 0.4)} Q{f(cx - w)} {f(cy + w * 0.4)} {f(cx - w)} {f(cy)} Z"


def staff_glow(name, outer, mid, core, kind):
    b = glow(0, 0, 20, 20, outer, 0.85) + glow(0, 0, 10, 10, mid, 0.9)
    if kind == "flame":
        b += f'<path d="{flame(0, 2, 22, 7, mid)}" fill="{mid}" opacity="0.85"/>' + f'<path d="{flame(0, 2, 13, 4, core)}" fill="{core}"/>'
    elif kind == "frost":
        b += f'<path d="{star(0, 0, 14, 2.2, n=6)}" fill="{mid}" opacity="0.9"/>' + f'<path d="{star(0, 0, 8, 1.6, n=6, rot=30)}" fill="{core}"/>'
    elif kind == "drip":
        b += f'<path d="{blob(0, -2, 7, 4)}" fill="{mid}" opacity="0.9"/>'
        for x, h in ((-4, 12), (3, 16)):
            b += f'<path d="M{x - 1.5} 2 Q{x} {2 + h} {x + 1.5} 2 Z" fill="{mid}" opacity="0.85"/>'
        b += circle(0, -3, 3.2, core, ink=0, tone=None)
    else:  # wisps curling up round a bright heart
        for a in (0, 120, 240):
            r = math.radians(a)
            b += line(f"M0 0 Q{f(10 * math.cos(r))} {f(10 * math.sin(r))} {f(4 * math.cos(r + 1.2))} {f(-14 + 6 * math.sin(r))}", mid, 2.4, opacity=0.85)
        b += circle(0, 0, 4, core, ink=0, tone=None)
    return fx(name, (-22, -24, 44, 46), b)


def hand_glow(name, outer, mid, core):
    b = glow(0, 0, 19, 19, outer, 0.9)
    for dx, h in ((-6, 17), (0, 23), (6, 15)):
        b += f'<path d="{flame(dx, 4, h, 4, mid)}" fill="{mid}" opacity="0.85"/>'
    b += circle(0, 2, 4.6, core, ink=0, tone=None)
    return fx(name, (-20, -22, 40, 42), b)


def target_cross():
    # a possible bow target: four arrowheads closing on a point, white over a dark rim
    b = ""
    for rot in (45, 135, 225, 315):
        head = poly([(0, -6), (-4.5, -14), (0, -12), (4.5, -14)])
        b += f'<g transform="rotate({rot})">' + shape(head, "#f0ece0", ink=2, tone=None) + line("M0 -13 L0 -19", INK, 3.6) + line("M0 -13 L0 -19", "#f0ece0", 1.6) + "</g>"
    b += circle(0, 0, 2.2, "#f0ece0", ink=1.4, tone=None)
    return fx("target_cross", (-20, -20, 40, 40), b)


def particle():
    b = glow(0, 0, 6, 6, "#ffffff", 1.0) + circle(0, 0, 1.6, "#ffffff", ink=0, tone=None)
    return fx("particle", (-6, -6, 12, 12), b)


def all_effects():
    return ([blood_hit(i) for i in range(4)] + [bloodless_hit(), bleeding(), stun(), frozen(), poison_cloud(), fear(),
            level_up(), death(), spirit_icon(), stamina_icon(), health_icon(), bandage(), eat(), drink(), xp_orb(),
            staff_glow("fire_staff", "#ff6a10", "#ffa030", "#fff0b0", "flame"),
            staff_glow("ice_staff", "#40a8ff", "#a0e0ff", "#ffffff", "frost"),
            staff_glow("witch_venom_staff", "#50c020", "#a0f040", "#f0ffc0", "drip"),
            staff_glow("witch_necro_staff", "#7030c0", "#b080ff", "#e8fff0", "wisps"),
            staff_glow("witch_mother_staff", "#c030a0", "#ff70d0", "#fff0ff", "wisps"),
            hand_glow("fire_hands", "#ff6a10", "#ffa030", "#fff0b0"),
            hand_glow("ice_hands", "#40a8ff", "#a0e0ff", "#ffffff"),
            target_cross(), particle()])

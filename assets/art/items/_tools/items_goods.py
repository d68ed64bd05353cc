"""Coin, orb and bandage, the four flowers, food and drink, weapon parts and books."""
import math
from items_draw import *

GOLD = "#dcaa34"


def coin(cx, cy, r, col=GOLD, tilt=0.45):
    out = solid(ellipse(cx, cy + 2.5, r, r * tilt), shade(col, 0.7), 1.6, tone=False)
    out += solid(ellipse(cx, cy, r, r * tilt), col, 1.6)
    out += el("ellipse", {"cx": cx, "cy": cy, "rx": r * 0.65, "ry": r * tilt * 0.65}, fill="none",
              stroke=shade(col, 0.6), stroke_width=1)
    return out


def gold():
    out = ground(48, 84, 34, 6)
    stacks = [(30, 78, 6), (64, 80, 4), (47, 70, 8)]
    for x, y, h in stacks:
        for k in range(h):
            out += coin(x, y - k * 4.5, 13)
    out += coin(20, 84, 9) + coin(76, 86, 8)
    out += glint("M40 34 L54 34", 1.6) + star_glint(56, 30, 5)
    return out


def star_glint(x, y, s):
    return el("path", {"d": "M%s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Q%s %s %s %s Z" % (
        x, y - s, x, y, x + s, y, x, y, x, y + s, x, y, x - s, y, x, y, x, y - s)}, fill="#ffffff", opacity=0.95)


def xp_orb():
    out = ground(48, 86, 22, 4.5)
    out += solid("M34 80 L62 80 L66 88 L30 88 Z", "#5a3a27", 1.8, grain=True)
    out += solid("M36 74 Q48 80 60 74 L62 80 L34 80 Z", "#b3852f", 1.6)
    out += el("circle", {"cx": 48, "cy": 44, "r": 34}, fill="url(#halo)", opacity=0.5)
    out += solid(circle(48, 46, 28), "#2c6a8e", 2.2)
    out += line("M30 52 Q38 30 56 34 Q68 40 60 54 Q52 64 42 56", "#bff4ff", 3, 0.8)
    out += line("M36 40 L44 48 M52 42 L58 50 M44 58 L52 52", "#ffe3a1", 2, 0.8)
    out += fill(circle(48, 46, 28), "url(#shine)")
    out += glint("M28 38 Q32 26 44 22", 3, 0.8)
    return out


def bandage():
    out = ground(48, 84, 32, 5.5)
    # a loose end trailing off the roll
    out += solid("M52 66 Q70 70 84 62 L88 72 Q72 82 54 78 Z", "#ece4d2", 1.8, grain=True)
    out += line("M58 72 Q70 76 84 68", "#b8ac96", 1)
    out += solid(ellipse(42, 58, 26, 22), "#f1eadb", 2.2, grain=True)
    out += solid(ellipse(42, 58, 10, 8.5), "#d8ceb8", 1.6)
    for r in (14, 18, 22):
        out += el("ellipse", {"cx": 42, "cy": 58, "rx": r * 1.18, "ry": r}, fill="none", stroke="#c2b69e", stroke_width=0.9)
    out += fill(ellipse(42, 58, 4, 3.4), "#6a5a44")
    out += glint("M22 48 Q28 38 40 36", 2.2)
    return out


# ---------------------------------------------------------------- flowers

def stem(d, col="#4f7a2c"):
    return line(d, INK, 4.4) + line(d, col, 2.4)


def leaf(cx, cy, rot, col="#5f8a34", l=14, w=5):
    d = "M%s %s q%s %s %s 0 q%s %s %s 0 Z" % (cx, cy, l / 2, -w, l, -l / 2, w, -l)
    return solid(el_path(d, rot, cx, cy), col, 1.4)


def el_path(d, rot, cx, cy):
    return ("path", {"d": d, "transform": "rotate(%s %s %s)" % (rot, cx, cy)})


def petals(cx, cy, n, r, w, col, rot0=0, ink=1.5):
    out = ""
    for k in range(n):
        a = rot0 + 360 * k / n
        out += solid(("ellipse", {"cx": cx, "cy": cy - r, "rx": w, "ry": r, "transform": "rotate(%s %s %s)" % (a, cx, cy)}), col, ink)
    return out


def bloodroot():
    out = ground(48, 88, 20, 4)
    out += stem("M48 88 Q46 64 48 44") + leaf(48, 74, -150, l=20, w=7) + leaf(48, 66, -30, l=18, w=6)
    out += petals(48, 36, 8, 15, 6.5, "#c8242a")
    out += solid(circle(48, 36, 6), "#f0c040", 1.4) + fill(circle(46, 34, 2), "#fff2b0")
    return out


def grave_lily():
    out = ground(48, 88, 20, 4)
    out += stem("M48 88 Q50 60 46 40") + leaf(48, 80, -120, "#4a6a3a", 26, 6) + leaf(48, 76, -60, "#4a6a3a", 24, 6)
    # a trumpet of six pointed petals, opening upward
    for a in (-50, -25, 0, 25, 50):
        out += solid(("path", {"d": "M46 42 Q36 26 46 8 Q56 26 46 42 Z", "transform": "rotate(%s 46 42)" % a}), "#f2efe6", 1.5)
    out += line("M46 40 L40 24 M46 40 L46 20 M46 40 L52 24", "#c9a25a", 1.2)
    out += fill(circle(40, 23, 1.6), "#a0521e") + fill(circle(46, 19, 1.6), "#a0521e") + fill(circle(52, 23, 1.6), "#a0521e")
    return out


def witchs_bell():
    out = ground(50, 88, 22, 4)
    out += stem("M32 88 Q30 40 50 24 Q64 16 70 30", "#3f5a2c") + leaf(32, 72, -140, "#4a6a34", 18, 6)
    for x, y, s in ((70, 36, 1.0), (52, 30, 0.8), (38, 48, 0.75)):
        out += line("M%s %s l0 %s" % (x, y - 8 * s, 6 * s), "#3f5a2c", 1.6)
        d = "M{0} {1} q-{2} 0 -{2} {3} l-{4} {5} q{6} {4} {7} 0 l-{4} -{5} q0 -{3} -{2} -{3} Z".format(
            x, y - 2 * s, 8 * s, 12 * s, 3 * s, 6 * s, 11 * s, 22 * s)
        d = "M%.1f %.1f C%.1f %.1f %.1f %.1f %.1f %.1f L%.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f L%.1f %.1f C%.1f %.1f %.1f %.1f %.1f %.1f Z" % (
            x, y - 2 * s, x - 9 * s, y - 2 * s, x - 9 * s, y + 8 * s, x - 10 * s, y + 14 * s, x - 12 * s, y + 19 * s,
            x - 6 * s, y + 16 * s, x, y + 19 * s, x + 6 * s, y + 16 * s, x + 12 * s, y + 19 * s, x + 10 * s, y + 14 * s,
            x + 9 * s, y + 8 * s, x + 9 * s, y - 2 * s, x, y - 2 * s)
        out += solid(d, "#7a3aa8", 1.5) + line("M%.1f %.1f L%.1f %.1f" % (x, y + 14 * s, x, y + 22 * s), "#e0c060", 1.4)
    return out


def sunthistle():
    out = ground(48, 88, 20, 4)
    out += stem("M48 88 L48 52", "#6a7a34")
    for y, side in ((78, 1), (68, -1)):
        d = "M48 %d l%d -4 l-2 4 l%d -6 l-2 5 l%d -3 l-%d 4 Z" % (y, 8 * side, 8 * side, 6 * side, 20 * side)
        out += solid(d, "#6a8a3a", 1.3)
    out += solid("M36 58 Q48 70 60 58 L58 48 L38 48 Z", "#6a8a3a", 1.6)
    for i in range(5):
        out += line("M%d 54 l4 4" % (39 + 4 * i), "#3a4a1e", 1)
    for a in range(-70, 71, 14):
        out += el("path", {"d": "M48 48 L48 18", "transform": "rotate(%s 48 48)" % a}, stroke=INK, stroke_width=4.6, stroke_linecap="round")
        out += el("path", {"d": "M48 48 L48 19", "transform": "rotate(%s 48 48)" % a}, stroke="#f0c420", stroke_width=2.6, stroke_linecap="round")
    out += solid(ellipse(48, 48, 12, 4), "#c89a18", 1.4)
    return out


# ---------------------------------------------------------------- food and drink

def bowl(col_food, extra=""):
    out = solid(ellipse(48, 54, 34, 11), col_food, 2)
    out += extra
    out += solid("M14 54 Q16 86 48 86 Q80 86 82 54 Q48 70 14 54 Z", "#6f4a31", 2.2, grain=True)
    out += line("M20 64 Q48 78 76 64", "#8d6442", 1.4)
    return out


def steam(x=48, y=30):
    return line("M%d %d q-6 -8 0 -14 q6 -6 0 -14" % (x - 10, y), "#f4f1ea", 2.2, 0.55) + \
        line("M%d %d q-6 -8 0 -14 q6 -6 0 -14" % (x + 8, y + 2), "#f4f1ea", 2.2, 0.45)


def bread_loaf(cx, cy, s=1.0, rot=0):
    d = "M%.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Z" % (
        cx - 28 * s, cy + 10 * s, cx - 30 * s, cy - 16 * s, cx, cy - 16 * s, cx + 30 * s, cy - 16 * s, cx + 28 * s, cy + 10 * s, cx, cy + 14 * s, cx - 28 * s, cy + 10 * s)
    out = solid(("path", {"d": d, "transform": "rotate(%s %s %s)" % (rot, cx, cy)}), "#c07a34", 2.2, grain=True)
    cuts = "".join("M%.1f %.1f q%.1f %.1f %.1f %.1f " % (cx + dx * s - 5 * s, cy - 9 * s, 4 * s, 4 * s, 9 * s, 6 * s) for dx in (-14, 0, 14))
    out += group(line(cuts, "#7a4418", 2) + line(cuts.replace("M", "M1 ").replace("M1 ", "M", 1), "#f0c890", 0, 0), transform="rotate(%s %s %s)" % (rot, cx, cy))
    return out


def meal(v):
    out = ground(48, 86, 36, 6)
    if v == 0:   # stew with a crust of bread
        out += bowl("#8a4a22", fill(circle(36, 52, 4), "#d88a3a") + fill(circle(56, 50, 3.5), "#d88a3a") + fill(circle(48, 56, 3), "#7a9a3a") + fill(ellipse(62, 56, 4, 2.5), "#e2cc9b"))
        out += bread_loaf(72, 40, 0.5, 25) + steam()
    elif v == 1:  # a roast leg on a board
        out += solid("M10 70 L86 62 L88 76 L12 84 Z", "#8d6442", 2, grain=True)
        out += solid("M22 62 Q24 40 48 38 Q70 38 70 52 Q68 66 44 70 Q28 72 22 62 Z", "#9a4a1e", 2.2, grain=True)
        out += solid("M66 48 L80 40 Q86 34 88 40 Q92 44 86 46 L72 56 Z", "#f1eadb", 1.8)
        out += glint("M30 52 Q34 44 44 42", 2)
        out += steam(44, 34)
    elif v == 2:  # sausages and bread on a plate
        out += solid(ellipse(48, 64, 38, 16), "#c9c4ba", 2)
        out += solid(ellipse(48, 62, 28, 10), "#e4dfd6", 1.2, tone=False)
        for dx, dy, rot in ((-14, -4, -15), (2, -2, 10), (-4, 6, -5)):
            out += solid(("rect", {"x": 28 + dx, "y": 52 + dy, "width": 30, "height": 10, "rx": 5, "transform": "rotate(%s %s %s)" % (rot, 43 + dx, 57 + dy)}), "#8a3a22", 1.8)
        out += bread_loaf(66, 50, 0.42, -20) + steam(46, 36)
    elif v == 3:  # a meat pie
        out += solid(ellipse(48, 66, 36, 14), "#b07a3a", 2)
        out += solid("M14 62 Q16 40 48 38 Q80 40 82 62 Q48 76 14 62 Z", "#d49a4a", 2.2, grain=True)
        out += line("M30 50 l8 6 M46 46 l0 10 M60 50 l-8 6", "#7a4418", 2.2)
        out += solid("M40 60 Q48 64 56 60 L54 70 Q48 72 42 70 Z", "#6a2a16", 1.4)
        out += steam(48, 34)
    else:         # a pot of stew with a ladle
        out += solid("M18 46 L78 46 Q80 84 48 86 Q16 84 18 46 Z", "#3f434b", 2.2, grain=True)
        out += solid(ellipse(48, 46, 30, 8), "#7a3a1a", 2)
        out += fill(circle(40, 46, 3), "#d88a3a") + fill(circle(56, 45, 3), "#e2cc9b")
        out += solid("M58 44 L82 16 L86 19 L62 47 Z", "#8d6442", 1.6)
        out += solid(rect(12, 48, 8, 6, 2), "#2a2c31", 1.4) + solid(rect(76, 48, 8, 6, 2), "#2a2c31", 1.4)
        out += steam(44, 32)
    return out


def carrot(x, y, rot, s=1.0):
    d = "M0 0 Q-7 2 -6 10 L0 %d L6 10 Q7 2 0 0 Z" % (38 * s)
    out = solid(("path", {"d": d, "transform": "translate(%s %s) rotate(%s)" % (x, y, rot)}), "#e0741e", 1.8)
    out += group(line("M-4 10 l3 1 M3 18 l-3 1 M-2 26 l2 1", "#9a4410", 1), transform="translate(%s %s) rotate(%s)" % (x, y, rot))
    out += group(line("M0 0 L-6 -14 M0 0 L0 -16 M0 0 L6 -13", "#2a4a1a", 4) + line("M0 0 L-6 -14 M0 0 L0 -16 M0 0 L6 -13", "#5f9a34", 2.2), transform="translate(%s %s) rotate(%s)" % (x, y, rot))
    return out


def vegetables(v):
    out = ground(48, 86, 34, 6)
    if v == 0:   # a bunch of carrots
        for x, rot in ((36, -18), (48, -4), (60, 12)):
            out += carrot(x, 34, rot)
    elif v == 1:  # turnips
        for x, y, r in ((34, 62, 17), (62, 66, 14)):
            out += line("M%d %d l-4 -18 M%d %d l4 -16" % (x, y - r, x, y - r), "#5f9a34", 3.5)
            out += solid(circle(x, y, r), "#f1eadb", 2)
            out += el("path", {"d": "M%d %d a%d %d 0 0 1 %d 0 Z" % (x - r, y, r, r, 2 * r)}, fill="#a04a9a", opacity=0.0)
            out += solid("M%d %d A%d %d 0 0 1 %d %d Q%d %d %d %d Z" % (x - r, y, r, r, x + r, y, x, y - 4, x - r, y), "#9a3a8a", 1.6)
            out += line("M%d %d l0 8" % (x, y + r), INK, 1.6)
    elif v == 2:  # a cabbage
        out += solid(circle(48, 56, 28), "#6f9a3a", 2.2)
        out += solid("M24 60 Q30 34 48 32 Q40 50 44 80 Q30 78 24 60 Z", "#8ab84a", 1.6)
        out += solid("M72 60 Q66 34 48 32 Q58 50 54 80 Q66 78 72 60 Z", "#5f8a34", 1.6)
        out += line("M48 34 L48 78 M36 44 Q40 56 38 70 M60 44 Q56 56 58 70", "#c8e090", 1.2, 0.8)
    elif v == 3:  # onions and a leek
        out += solid("M20 74 L70 24 L80 30 L30 80 Z", "#e4eec8", 1.8)
        out += solid("M62 32 L82 10 L88 16 L70 38 Z", "#3f7a2c", 1.6) + solid("M66 36 L76 12 L84 14 L72 40 Z", "#5f9a34", 1.4)
        for x, y in ((36, 66), (62, 68)):
            out += solid("M%d %d Q%d %d %d %d Q%d %d %d %d Z" % (x, y - 20, x - 18, y - 4, x, y + 14, x + 18, y - 4, x, y - 20), "#b06a3a", 2)
            out += line("M%d %d Q%d %d %d %d M%d %d Q%d %d %d %d" % (x, y - 18, x - 8, y - 2, x - 2, y + 12, x, y - 18, x + 8, y - 2, x + 2, y + 12), "#7a3a1a", 1)
            out += line("M%d %d l-2 -6 M%d %d l3 -5" % (x, y - 20, x, y - 20), "#7a3a1a", 1.6)
    else:         # a basket of roots and greens
        out += carrot(36, 40, -30, 0.8) + carrot(56, 36, 20, 0.8)
        out += solid(circle(64, 50, 11), "#9a3a4a", 1.8)
        out += solid("M14 48 L82 48 L74 86 L22 86 Z", "#a8803a", 2.2, grain=True)
        out += line("M18 58 L78 58 M20 68 L76 68 M21 78 L75 78 M34 48 L36 86 M48 48 L48 86 M62 48 L60 86", "#6a4a1e", 1.2)
        out += solid(rect(12, 44, 72, 6, 3), "#c09a4a", 1.8)
    return out


def cheese():
    out = ground(48, 84, 34, 5.5)
    out += solid("M12 60 L72 34 L86 56 L86 74 L26 84 L12 76 Z", "#d8a834", 2.2, grain=True)
    out += solid("M12 60 L72 34 L86 56 L26 66 Z", "#f0cc5a", 1.8)
    out += solid("M26 66 L86 56 L86 74 L26 84 Z", "#c89020", 1.8)
    out += solid("M12 60 L26 66 L26 84 L12 76 Z", "#b07a18", 1.8)
    for x, y, rx in ((46, 72, 4), (68, 66, 3), (58, 50, 3.4), (38, 56, 2.6)):
        out += fill(ellipse(x, y, rx, rx * 0.75), "#9a6a14")
    return out


def bread():
    return ground(48, 82, 36, 6) + bread_loaf(48, 60, 1.15)


def wine():
    out = ground(48, 89, 22, 4.5)
    out += solid("M40 8 L56 8 L56 12 L57 32 Q70 40 70 52 L70 84 Q70 89 64 89 L32 89 Q26 89 26 84 L26 52 Q26 40 39 32 L40 12 Z", "#2a3a22", 2.4)
    out += solid(rect(39, 4, 18, 10, 2), "#7a1a22", 1.6)
    out += solid("M28 56 L68 56 L68 76 L28 76 Z", "#e2cc9b", 1.6, grain=True)
    out += fill(ellipse(48, 66, 9, 6), "#7a1a22")
    out += glint("M32 48 L32 82", 2.6, 0.55)
    return out


def beer():
    out = ground(46, 88, 28, 5)
    out += solid("M64 40 Q84 40 84 56 Q84 72 64 72 L64 64 Q76 64 76 56 Q76 48 64 48 Z", "#6f4a31", 2)
    out += solid("M20 32 L66 32 L64 84 Q64 88 60 88 L26 88 Q22 88 22 84 Z", "#8d6442", 2.2, grain=True)
    out += line("M28 34 L29 86 M40 34 L40 87 M52 34 L51 87", "#4b2f1f", 1.2)
    for y in (44, 76):
        out += solid("M20 %d L66 %d L66 %d L20 %d Z" % (y - 3, y - 3, y + 3, y + 3), "#50545d", 1.6)
    out += solid("M16 34 Q14 22 26 22 Q30 12 42 16 Q52 10 60 18 Q72 18 70 32 Q60 38 44 34 Q30 38 16 34 Z", "#f6efdc", 2)
    out += fill(circle(30, 24, 2), "#ffffff") + fill(circle(54, 20, 2.4), "#ffffff")
    return out


# ---------------------------------------------------------------- resources

def weapon_parts(v):
    out = ground(48, 84, 34, 5.5)
    if v == 0:   # a broken blade and rivets
        out += solid("M14 74 L60 30 L70 28 L68 38 L24 84 Z", "#b9c0c9", 2.2)
        out += solid("M60 30 L66 24 L72 30 L66 40 L70 28 Z", "#8a909b", 1.4)
        out += line("M20 78 L64 34", "#ffffff", 1.2, 0.7)
        for x, y in ((66, 68), (76, 76), (58, 80)):
            out += solid(circle(x, y, 4.5), "#8a909b", 1.6) + fill(circle(x - 1.4, y - 1.4, 1.4), "#e6eaf0")
    elif v == 1:  # a strap with a buckle
        out += solid("M10 60 Q40 44 86 50 L86 62 Q42 56 12 72 Z", "#6f4a31", 2, grain=True)
        out += line("M16 64 Q42 52 84 56", "#b08a5a", 1, 0.8)
        out += solid(rect(40, 40, 22, 28, 3), "none", 0)
        out += el("rect", {"x": 40, "y": 42, "width": 20, "height": 26, "rx": 3}, fill="none", stroke=INK, stroke_width=6)
        out += el("rect", {"x": 40, "y": 42, "width": 20, "height": 26, "rx": 3}, fill="none", stroke="#c4963e", stroke_width=3.4)
        out += line("M50 44 L50 66", "#8a909b", 3)
        for x in (70, 78):
            out += fill(circle(x, 56, 1.8), INK)
    elif v == 2:  # a sword hilt without its blade
        out += solid("M16 36 L80 36 Q86 40 80 44 L16 44 Q10 40 16 36 Z", "#8a909b", 2)
        out += solid(rect(42, 44, 12, 28, 3), "#5a3a27", 2, grain=True)
        out += line("M42 50 L54 54 M42 58 L54 62 M42 66 L54 70", "#2a1a11", 1.2)
        out += solid(circle(48, 80, 7), "#c4963e", 2)
        out += solid("M42 36 L44 24 L52 24 L54 36 Z", "#b9c0c9", 1.8)
        out += line("M44 24 l2 -4 l2 3 l2 -4 l2 5", INK, 1.4)
    elif v == 3:  # an axe head
        out += solid("M30 30 L50 34 Q70 14 84 22 Q90 50 84 78 Q70 86 50 66 L30 70 Z", "#8a909b", 2.2, grain=True)
        out += solid("M78 24 Q86 50 78 76 Q82 50 78 24 Z", "#e6eaf0", 1)
        out += solid(rect(24, 38, 14, 24, 3), "#50545d", 2)
        out += fill(ellipse(31, 50, 3, 8), "#1c1e22")
    else:         # a bundle of arrowheads tied with twine, and a few links of chain
        for k in range(4):
            x, y = 22 + k * 12, 70 - k * 3
            out += el("ellipse", {"cx": x, "cy": y + 8, "rx": 7, "ry": 4, "transform": "rotate(%d %d %d)" % (20 + (k % 2) * 60, x, y + 8)}, fill="none", stroke=INK, stroke_width=5.2)
            out += el("ellipse", {"cx": x, "cy": y + 8, "rx": 7, "ry": 4, "transform": "rotate(%d %d %d)" % (20 + (k % 2) * 60, x, y + 8)}, fill="none", stroke="#a3a9b3", stroke_width=2.8)
        for k, rot in enumerate((-24, -4, 16)):
            head = "M60 14 L68 34 L63 32 L63 52 L57 52 L57 32 L52 34 Z"
            out += solid(("path", {"d": head, "transform": "rotate(%d 60 60)" % rot}), ("#b9c0c9", "#a3a9b3", "#8a909b")[k], 1.8)
        out += solid(rect(50, 50, 20, 7, 2), "#c9a25a", 1.6) + line("M54 50 L54 57 M60 50 L60 57 M66 50 L66 57", "#7a5a2a", 1)
    return out


def book(x, y, w, h, col, rot=0, thick=8):
    d = "M%d %d L%d %d L%d %d L%d %d Z" % (x, y, x + w, y, x + w, y + h, x, y + h)
    pages = "M%d %d L%d %d L%d %d L%d %d Z" % (x + w, y + 3, x + w + thick, y + 6, x + w + thick, y + h + 2, x + w, y + h)
    out = solid(pages, "#e2cc9b", 1.6, grain=True) + line("M%d %d l%d 2 M%d %d l%d 2" % (x + w, y + h / 3, thick, x + w, y + 2 * h / 3, thick), "#b89866", 0.8)
    out += solid(d, col, 2, grain=True)
    out += line("M%d %d L%d %d" % (x + 5, y + 2, x + 5, y + h - 2), shade(col, 0.55), 1.6)
    out += fill(ellipse(x + w * 0.6, y + h * 0.45, w * 0.2, h * 0.14), "#6a7a3a", 0.45)  # mould
    return group(out, transform="rotate(%s %s %s)" % (rot, x + w / 2, y + h / 2)) if rot else out


def books(v):
    out = ground(48, 86, 34, 5.5)
    if v == 0:   # one heavy tome with brass corners
        out += book(20, 18, 48, 66, "#6a2a22")
        for cx, cy in ((22, 20), (66, 20), (22, 82), (66, 82)):
            out += solid(circle(cx, cy, 4), "#b3852f", 1.2)
        out += solid(rect(36, 40, 20, 20, 2), "#b3852f", 1.4)
    elif v == 1:  # a stack of three
        out += solid("M16 70 L76 70 L80 86 L12 86 Z", "#3a4a6a", 2, grain=True) + solid("M12 86 L80 86 L80 88 L12 88 Z", "#e2cc9b", 1)
        out += solid("M20 56 L72 54 L74 70 L18 72 Z", "#5a3a27", 2, grain=True)
        out += solid("M26 40 L70 42 L68 56 L24 54 Z", "#6a2a22", 2, grain=True)
        out += line("M18 78 L78 78 M20 63 L72 62 M26 48 L68 49", "#e2cc9b", 1.6)
    elif v == 2:  # an open book
        out += solid("M8 70 Q28 60 48 70 Q68 60 88 70 L88 78 Q68 68 48 78 Q28 68 8 78 Z", "#4b2f1f", 2)
        out += solid("M12 40 Q30 32 48 42 L48 72 Q30 62 12 70 Z", "#f1e3bf", 1.8, grain=True)
        out += solid("M84 40 Q66 32 48 42 L48 72 Q66 62 84 70 Z", "#e2cc9b", 1.8, grain=True)
        out += line("M18 46 Q30 41 42 47 M18 52 Q30 47 42 53 M18 58 Q30 53 42 59 M54 47 Q66 41 78 46 M54 53 Q66 47 78 52", "#6f4a31", 1, 0.7)
        out += fill(ellipse(68, 58, 8, 5), "#6a7a3a", 0.4)
    elif v == 3:  # a book and a tied scroll
        out += book(14, 26, 40, 56, "#2f4a3a", rot=-8)
        out += solid("M40 70 L84 50 Q90 54 86 60 L44 80 Q38 78 40 70 Z", "#e2cc9b", 1.8, grain=True)
        out += solid(ellipse(42, 75, 5, 6, rot=-25), "#c9b07a", 1.4)
        out += line("M62 58 L66 68", "#8a2b1f", 3)
    else:         # a chained grimoire
        out += book(22, 16, 44, 68, "#2a2230")
        out += solid(circle(44, 46, 9), "#97918a", 1.6) + fill(circle(41, 44, 2), "#241710") + fill(circle(47, 44, 2), "#241710")
        for k in range(6):
            x, y = 12 + k * 14, 60 - (k % 2) * 2
            out += el("ellipse", {"cx": x, "cy": y, "rx": 7, "ry": 4}, fill="none", stroke=INK, stroke_width=4.4)
            out += el("ellipse", {"cx": x, "cy": y, "rx": 7, "ry": 4}, fill="none", stroke="#8a909b", stroke_width=2.4)
    return out


def pictures():
    yield "100", svg(gold())
    yield "101", svg(xp_orb())
    yield "102", svg(bandage())
    for v in range(5):
        yield "103_%d" % v, svg(weapon_parts(v))
        yield "104_%d" % v, svg(books(v))
    for i, f in enumerate((bloodroot, grave_lily, witchs_bell, sunthistle)):
        yield "%d" % (110 + i), svg(f())
    yield "300", svg(wine())
    yield "301", svg(beer())
    for v in range(5):
        yield "302_%d" % v, svg(meal(v))
        yield "303_%d" % v, svg(vegetables(v))
    yield "304", svg(cheese())
    yield "305", svg(bread())

"""The hero sheet's and the blacksmith's pictures: a class's weapon, and its armour for each skin.

The weapons are the figures' own weapon drawings laid across the square, so the sheet shows what the
hero holds on the map; the druid fights with bare hands, so its picture is a vine-bound fist."""
import math
import os
import re
from items_draw import *

HERE = os.path.dirname(os.path.abspath(__file__))
WEAPONS = os.path.normpath(os.path.join(HERE, "..", "..", "figures", "weapons"))

# class -> the figure weapon the sheet shows
CLASS_WEAPON = [
    ("warrior", "long_sword_0"), ("archer", "bow_1"), ("fire_wizard", "magic_staff_0"),
    ("ice_wizard", "magic_staff_1"), ("war_engineer", "scorpion_0"), ("rogue", "dagger_1"),
    ("half_vampire", "sword_1"), ("paladin", "halberd_0"), ("conjurer", "conjurer_weapon_0"),
    ("healer", "magic_staff_3"), ("druid", None), ("dark_mage", "magic_staff_4"),
]


def laid_across(name, margin=7):
    """A figure weapon turned so that its blade or head points to the upper right, fitted to the square."""
    text = open(os.path.join(WEAPONS, name + ".svg")).read()
    vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).split()]
    inner = text[text.index(">", text.index("<svg")) + 1:text.rindex("</svg>")]
    x, y, w, h = vb
    angle = 45
    a = math.radians(angle)
    pts = [(px * math.cos(a) - py * math.sin(a), px * math.sin(a) + py * math.cos(a))
           for px, py in ((x, y), (x + w, y), (x, y + h), (x + w, y + h))]
    xs, ys = [p[0] for p in pts], [p[1] for p in pts]
    s = min((96 - 2 * margin) / (max(xs) - min(xs)), (96 - 2 * margin) / (max(ys) - min(ys)))
    cx, cy = (max(xs) + min(xs)) / 2, (max(ys) + min(ys)) / 2
    t = "translate(48 48) scale(%.4f) translate(%.2f %.2f) rotate(%d)" % (s, -cx, -cy, angle)
    return ground(48, 86, 30, 4, 0.35) + group(inner, transform=t)


def fist():
    skin = "#bf8a62"
    out = ground(48, 86, 30, 5)
    out += solid("M30 88 L34 62 L62 62 L66 88 Z", "#6b5a36", 2, grain=True)  # the sleeve's end
    out += solid("M26 30 Q26 20 36 20 L62 20 Q72 20 72 32 L72 56 Q72 66 60 66 L36 66 Q26 66 26 54 Z", skin, 2.4)
    for x in (38, 50, 61):
        out += line("M%d 22 L%d 40" % (x, x), shade(skin, 0.6), 1.4)
    out += solid("M22 40 Q20 30 30 32 L46 36 Q50 44 44 48 L30 50 Q22 50 22 40 Z", shade(skin, 0.95), 2)  # the thumb
    vine = "M24 58 Q48 46 74 54 M26 44 Q50 30 72 40"
    out += line(vine, INK, 5) + line(vine, "#4f7a2c", 3)
    for x, y, r in ((34, 48, -20), (58, 46, 20), (66, 38, -30), (40, 34, 30)):
        out += solid(("ellipse", {"cx": x, "cy": y, "rx": 5, "ry": 2.6, "transform": "rotate(%d %d %d)" % (r, x, y)}), "#6f9a3a", 1.2)
    out += glint("M30 26 Q36 22 46 22", 2)
    return out


# ---------------------------------------------------------------- armour

def body(sw, waist, hem_w, hem_y, neck=9):
    return ("M{a} 14 Q48 24 {b} 14 L{c} 19 L{d} 42 Q{e} 50 {f} 58 L{g} {hy} Q48 {hy4} {h} {hy} L{i} 58 Q{j} 50 {k} 42 L{l} 19 Z"
            .format(a=48 - neck, b=48 + neck, c=48 + sw, d=48 + sw - 4, e=48 + waist + 1, f=48 + waist, g=48 + hem_w,
                    hy=hem_y, hy4=hem_y + 3, h=48 - hem_w, i=48 - waist, j=48 - waist - 1, k=48 - sw + 4, l=48 - sw))


def sleeves(sw, col, kind):
    out = ""
    for side in (-1, 1):
        x = 48 + side * sw
        if kind == "bell":
            d = "M%d 19 L%d 54 Q%d 60 %d 56 L%d 40 Z" % (x, x + side * 14, x + side * 6, x - side * 2, x - side * 4)
        elif kind == "pauldron":
            d = "M%d 14 Q%d 14 %d 30 Q%d 36 %d 34 L%d 22 Z" % (x - side * 10, x + side * 10, x + side * 12, x + side * 4, x - side * 4, x - side * 10)
        else:
            d = "M%d 19 L%d 36 L%d 40 L%d 32 Z" % (x, x + side * 8, x + side * 2, x - side * 3)
        out += solid(d, col if side < 0 else shade(col, 0.85), 2, grain=kind != "pauldron")
    return out


def armour(cls, skin):
    w = skin == 1
    waist = 15 if w else 19
    out = ground(48, 90, 32, 4.5)
    if cls == "warrior":
        steel = "#a3a9b3" if not w else "#b4b0a6"
        out += solid(body(24, waist, 21, 78), steel, 2.4, grain=True)
        out += line("M48 20 L48 58", shade(steel, 0.6), 1.4)
        for y in (62, 70):
            out += solid("M%d %d L%d %d L%d %d L%d %d Z" % (48 - waist - 2, y, 48 + waist + 2, y, 48 + waist + 4, y + 9, 48 - waist - 4, y + 9), shade(steel, 0.85), 1.8)
        out += solid(rect(48 - waist - 3, 56, 2 * waist + 6, 6, 2), "#5a3a26", 1.6) + solid(rect(44, 55, 8, 8, 1), "#c4963e", 1.2)
        out += sleeves(24, shade(steel, 0.95), "pauldron")
        if w:
            out += solid("M40 62 L56 62 L54 88 L42 88 Z", "#8a2b1f", 1.6)
        for x, y in ((34, 26), (62, 26), (32, 48), (64, 48)):
            out += fill(circle(x, y, 1.6), "#e6eaf0")
    elif cls == "paladin":
        out += solid(body(25, waist, 22, 80), "#a3a9b3", 2.4, grain=True)
        out += solid("M38 18 L58 18 L58 %d L48 %d L38 %d Z" % (86, 90, 86), "#ece6da" if not w else "#2a4a8a", 1.8, grain=True)
        out += solid(circle(48, 40, 7), "#c99a3e", 1.6)
        for a in range(0, 360, 45):
            out += el("path", {"d": "M48 30 L48 27", "transform": "rotate(%d 48 40)" % a}, stroke="#c99a3e", stroke_width=2.2, stroke_linecap="round")
        out += solid(rect(48 - waist - 3, 58, 2 * waist + 6, 5, 2), "#c99a3e", 1.6)
        out += sleeves(25, "#b8bec8", "pauldron")
        out += line("M28 22 Q38 16 40 20 M68 22 Q58 16 56 20", "#c99a3e", 2)
    elif cls in ("fire_wizard", "ice_wizard", "conjurer", "healer", "dark_mage"):
        col, trim = {"fire_wizard": ("#a8281c", "#c99a3e"), "ice_wizard": ("#2f64a8", "#e6eef4"),
                     "conjurer": ("#5e2f94", "#b48ae6"), "healer": ("#ece6da", "#4f8a34"),
                     "dark_mage": ("#221a2c", "#3a2a4c")}[cls]
        if w:
            col = shade(col, 1.12) if cls != "healer" else "#e4dccc"
        out += sleeves(22, col, "bell")
        out += solid(body(22, waist, 30 if w else 27, 88), col, 2.4, grain=True)
        out += solid("M38 14 Q48 30 58 14 Q60 8 48 8 Q36 8 38 14 Z", shade(col, 0.7), 1.8)  # the hood lies back
        out += line("M48 26 L48 88", trim, 3.2) + line("M%d 85 Q48 92 %d 85" % (48 - (30 if w else 27) + 2, 48 + (30 if w else 27) - 2), trim, 3)
        out += solid(rect(48 - waist - 2, 54, 2 * waist + 4, 6, 2), trim if cls != "ice_wizard" else "#c8d8e8", 1.6)
        if cls == "fire_wizard":
            out += line("M26 84 Q30 74 34 82 Q38 70 42 82 M54 82 Q58 70 62 82 Q66 74 70 84", "#f3b34a", 2)
        elif cls == "ice_wizard":
            out += solid("M30 20 Q48 32 66 20 L68 26 Q48 40 28 26 Z", "#e6eef4", 1.6, grain=True)
        elif cls == "conjurer":
            for x, y in ((36, 70), (60, 66), (40, 40), (58, 36)):
                out += el("path", {"d": "M%d %d l1.5 3.5 l3.5 1.5 l-3.5 1.5 l-1.5 3.5 l-1.5 -3.5 l-3.5 -1.5 l3.5 -1.5 Z" % (x, y - 5)}, fill="#e6d8ff")
        elif cls == "healer":
            out += solid("M30 22 L66 60 L62 64 L26 26 Z", "#8a5e3a", 1.4) + solid(rect(58, 60, 14, 12, 2), "#8a5e3a", 1.6)
            out += solid(rect(36, 62, 8, 8, 1), "#4f8a34", 1.2, tone=False)
        elif cls == "dark_mage":
            for side in (-1, 1):
                x = 48 + side * 22
                out += solid("M%d 16 L%d 2 L%d 22 Z" % (x - side * 6, x + side * 8, x + side * 4), "#2c2238", 1.6)
            out += solid(circle(48, 40, 5), "#7adf4a", 1.4) + el("circle", {"cx": 48, "cy": 40, "r": 9}, fill="#7adf4a", opacity=0.25)
    elif cls in ("archer", "rogue", "war_engineer", "druid"):
        col, trim = {"archer": ("#3f6a22", "#6f4a31"), "rogue": ("#3a3646", "#6f4a31"),
                     "war_engineer": ("#5a3a24", "#a0703c"), "druid": ("#6b5a36", "#4f8a2c")}[cls]
        if w:
            col = shade(col, 1.1)
        out += sleeves(22, shade(col, 0.9), "short")
        out += solid(body(22, waist, 24, 82), col, 2.4, grain=True)
        if cls == "archer":
            out += line("M48 20 L48 56", trim, 2) + line("M44 26 L52 30 M52 26 L44 30 M44 34 L52 38 M52 34 L44 38 M44 42 L52 46 M52 42 L44 46", "#c9a25a", 1.2)
            out += solid("M28 20 L34 16 L68 74 L62 78 Z", trim, 1.6)
            out += solid(rect(48 - waist - 2, 56, 2 * waist + 4, 5, 2), trim, 1.4)
        elif cls == "rogue":
            out += solid("M36 14 Q48 34 60 14 Q62 2 48 2 Q34 2 36 14 Z", shade(col, 0.75), 1.8)
            for y in (44, 56, 66):
                out += solid("M%d %d L%d %d L%d %d L%d %d Z" % (27, y, 69, y - 6, 69, y - 2, 27, y + 4), trim, 1.3)
            out += solid("M58 52 L64 50 L70 74 L66 76 Z", "#2a2630", 1.4) + fill(circle(61, 50, 2.2), "#a3a9b3")
        elif cls == "war_engineer":
            out += solid("M32 30 L64 30 L66 86 L30 86 Z", "#8a5e3a", 1.8, grain=True)
            out += solid(rect(36, 62, 12, 12, 1), "#6f4a31", 1.4) + solid(rect(50, 62, 12, 12, 1), "#6f4a31", 1.4)
            out += line("M40 62 L40 52 M56 62 L58 50", "#a3a9b3", 2.4)
            for x in (32, 64):
                out += solid(circle(x, 32, 3), "#c4963e", 1.2)
            out += solid(ellipse(40, 20, 6, 4), "#c4963e", 1.4) + solid(ellipse(56, 20, 6, 4), "#c4963e", 1.4) + fill(ellipse(40, 20, 3.5, 2.4), "#6ab4d4") + fill(ellipse(56, 20, 3.5, 2.4), "#6ab4d4")
        else:  # druid: bark and leaves
            out += line("M36 24 Q38 50 34 78 M48 26 L48 80 M60 24 Q58 50 62 78", shade(col, 0.6), 1.4)
            for i, (x, y) in enumerate(((30, 22), (40, 18), (56, 18), (66, 22), (30, 78), (42, 82), (54, 82), (66, 78), (48, 56), (38, 58), (58, 58))):
                out += solid(("ellipse", {"cx": x, "cy": y, "rx": 7, "ry": 3.4, "transform": "rotate(%d %d %d)" % ((i * 47) % 180, x, y)}), "#4f8a2c" if i % 2 else "#6f9a3a", 1.2)
    elif cls == "half_vampire":
        col = "#1e1418" if not w else "#2a1420"
        out += solid("M26 20 L70 20 L78 88 L18 88 Z", "#8a1a24", 2)  # the lining shows at the hem
        out += solid(body(23, waist, 28, 84), col, 2.4, grain=True)
        out += sleeves(23, col, "short")
        out += solid("M30 6 L40 16 L48 24 L56 16 L66 6 L62 24 L48 32 L34 24 Z", "#8a1a24", 1.8)  # the high collar
        out += solid("M42 20 L54 20 L52 38 Q48 44 44 38 Z", "#e6e2da", 1.6) + line("M44 26 Q48 30 52 26 M44 32 Q48 36 52 32", "#b8b0a8", 1)
        for y in (46, 56, 66):
            out += solid(circle(42, y, 2), "#c9ced6", 1) + solid(circle(54, y, 2), "#c9ced6", 1)
    return out


def pictures():
    for cls, weapon in CLASS_WEAPON:
        yield "weapon_" + cls, svg(fist() if weapon is None else laid_across(weapon))
        for skin in (0, 1):
            yield "armour_%s_%d" % (cls, skin), svg(armour(cls, skin))

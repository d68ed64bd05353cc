"""Potions: every kind has its own bottle and its own liquid; the strength is the size of the bottle,
and the stronger ones are tied with a cord (normal) or sealed with wax as well (great)."""
from items_draw import *

GLASS = "#d9eef2"
CORK = "#8a5e3a"


def cork(x0, x1, y0, y1):
    return solid(rect(x0, y0, x1 - x0, y1 - y0, 2), CORK, grain=True) + line("M%s %s L%s %s" % (x0 + 2, y0 + 4, x1 - 2, y0 + 4), shade(CORK, 0.6), 1)


def neck(x0, x1, y0, y1, lip=True):
    out = solid(rect(x0, y0, x1 - x0, y1 - y0), GLASS, tone=False, opacity=None).replace(
        'fill="%s"' % GLASS, 'fill="%s" fill-opacity="0.45"' % GLASS, 1)
    if lip:
        out += solid(rect(x0 - 3, y0 - 2, x1 - x0 + 6, 5, 2), shade(GLASS, 0.9))
    out += glint("M%s %s L%s %s" % (x0 + 2.5, y0 + 5, x0 + 2.5, y1 - 1), 1.2, 0.6)
    return out


# Each bottle: the shapes of its body (liquid fills them), the liquid's top, its neck and stopper.
def round_flask():
    body = [circle(48, 62, 26)]
    return body, 50, neck(41, 55, 24, 39) + cork(42, 54, 10, 24), "M30 56 Q32 44 42 39"


def handled_jug():
    body = ["M38 44 Q22 44 22 60 L22 80 Q22 88 30 88 L66 88 Q74 88 74 80 L74 60 Q74 44 58 44 Z"]
    handle = solid("M72 52 Q88 52 86 66 Q84 78 72 78 L72 72 Q80 72 80 65 Q80 58 72 58 Z", shade(GLASS, 0.85))
    return body, 54, handle + neck(40, 56, 30, 45) + cork(38, 58, 18, 31), "M27 62 Q27 52 36 49"


def cone_flask():
    body = ["M40 30 L40 46 L22 82 Q20 88 27 88 L69 88 Q76 88 74 82 L56 46 L56 30 Z"]
    return body, 58, neck(40, 56, 28, 31) + cork(42, 54, 12, 28), "M37 56 L29 74"


def square_flask():
    body = ["M29 40 L67 40 Q72 40 72 45 L72 83 Q72 88 67 88 L29 88 Q24 88 24 83 L24 45 Q24 40 29 40 Z"]
    return body, 50, neck(41, 55, 27, 41) + cork(42, 54, 12, 27), "M29 48 L29 78"


def crystal():
    body = ["M48 36 L71 50 L68 79 L48 90 L28 79 L25 50 Z"]
    stopper = solid("M48 6 L57 16 L48 27 L39 16 Z", "#e6f6fb") + line("M39 16 L57 16 M48 6 L48 27", "#7fa6b4", 0.9)
    facets = line("M25 50 L48 60 L71 50 M48 60 L48 90 M28 79 L48 60 L68 79", "#ffffff", 1, 0.5)
    return body, 46, neck(42, 54, 26, 38) + stopper, "M30 54 L31 74", facets


def slim_vial():
    body = ["M37 28 L37 82 Q37 90 48 90 Q59 90 59 82 L59 28 Z"]
    return body, 40, neck(38, 58, 24, 28) + cork(40, 56, 10, 25), "M42 34 L42 80"


def thorn_drop():
    body = ["M48 90 L31 62 Q25 44 40 37 L56 37 Q71 44 65 62 Z"]
    thorns = solid("M30 52 L20 48 L31 58 Z", "#2a2230") + solid("M66 52 L76 48 L65 58 Z", "#2a2230") + \
        solid("M38 72 L30 74 L40 77 Z", "#2a2230") + solid("M58 72 L66 74 L56 77 Z", "#2a2230")
    return body, 46, thorns + neck(42, 54, 24, 38) + cork(43, 53, 10, 24), "M35 48 Q33 56 38 64"


def horn():
    body = ["M33 28 L47 28 Q50 58 74 78 Q80 86 70 88 Q40 88 32 62 Q28 44 33 28 Z"]
    cap = solid(rect(31, 22, 18, 8, 2), "#c9b79a") + solid(rect(34, 10, 12, 13, 2), CORK, grain=True)
    return body, 48, cap, "M36 36 Q34 54 42 70"


def teardrop():
    body = ["M44 22 L44 45 Q27 58 30 75 Q33 90 48 90 Q63 90 66 75 Q69 58 52 45 L52 22 Z"]
    return body, 56, neck(44, 52, 20, 23) + cork(43, 53, 7, 21), "M35 66 Q36 56 43 52"


def brick():
    body = ["M22 54 L74 54 Q78 54 78 58 L78 84 Q78 88 74 88 L22 88 Q18 88 18 84 L18 58 Q18 54 22 54 Z"]
    return body, 62, neck(37, 59, 42, 55) + cork(35, 61, 28, 43), "M23 60 L23 82"


def gourd():
    body = [circle(48, 70, 20), circle(48, 42, 13)]
    return body, 46, neck(43, 53, 20, 31) + cork(43, 53, 7, 21), "M33 64 Q34 56 40 53"


def orb():
    body = [circle(48, 50, 25)]
    foot = solid("M43 73 L53 73 L55 83 L41 83 Z", shade(GLASS, 0.8)) + solid(ellipse(48, 85, 16, 4.5), shade(GLASS, 0.75))
    stopper = solid(circle(48, 12, 6), "#ded2ee")
    return body, 40, foot + neck(43, 53, 17, 27) + stopper, "M31 44 Q34 32 44 28"


# id of the smallest, the bottle, the liquid, its surface, and what floats in it.
KINDS = [
    (200, round_flask, "#c8202a", "#ff6a5a", None),        # health: bright blood red
    (203, round_flask, "#2a62cc", "#7fb4ff", None),        # stamina: blue
    (210, handled_jug, "#d6561c", "#ffa060", "thick"),     # might: thick red-orange
    (213, cone_flask, "#4a36c0", "#a896ff", "fizz"),       # sorcery: fizzing indigo
    (216, square_flask, "#80858c", "#b8bcc2", "grit"),     # iron skin: grey grit
    (219, crystal, "#bfe6f2", "#f2fcff", None),            # warding: pale and cold
    (222, slim_vial, "#e6ecc0", "#ffffff", None),          # the eye: clear, a bitter tinge
    (225, thorn_drop, "#18141e", "#6a5a9a", "oil"),        # cruelty: black oil
    (228, horn, "#5a0e14", "#9a2a2e", None),               # slaughter: old blood
    (231, teardrop, "#3cb83a", "#a6f07a", None),           # the hare: sharp green
    (234, brick, "#6a4624", "#9a7044", "grit"),            # the wall: mud
    (237, gourd, "#56602e", "#8a9450", "murk"),            # murky philtre
    (240, orb, "#c0b0dc", "#ffffff", "swirl"),             # clouded philtre
]

SIZES = (0.68, 0.84, 1.0)


def potion(bottle, liquid, surface, extra, strength):
    parts = bottle()
    body, level, top, glint_d = parts[:4]
    facets = parts[4] if len(parts) > 4 else ""
    cid = "liquid"
    defs = clip(cid, *body)
    inside = fill(rect(0, level, 96, 96), liquid)
    inside += fill(rect(0, level, 96, 4), surface, 0.7)
    if extra == "fizz":
        for x, y, r in ((40, 80, 2.2), (52, 72, 1.6), (46, 66, 1.3), (58, 82, 1.8), (36, 70, 1.2), (50, 62, 1)):
            inside += el("circle", {"cx": x, "cy": y, "r": r}, fill="none", stroke="#e0d8ff", stroke_width=0.9)
    elif extra == "grit":
        for i in range(26):
            x, y = 18 + (i * 37) % 62, level + 5 + (i * 23) % (88 - level)
            inside += el("circle", {"cx": x, "cy": y, "r": 0.9 + (i % 3) * 0.4}, fill=shade(liquid, 0.55))
    elif extra == "oil":
        inside += line("M30 52 Q44 46 52 54 Q60 60 68 52", "#5aa090", 2.2, 0.7) + line("M32 60 Q46 56 60 64", "#a05a9a", 1.8, 0.6)
    elif extra == "murk":
        for i in range(9):
            x, y = 32 + (i * 17) % 32, 60 + (i * 13) % 28
            inside += fill(ellipse(x, y, 3.2, 1.6, rot=(i * 40) % 180), "#2e3414", 0.8)
        inside += fill(rect(0, 82, 96, 10), "#2a2a12", 0.8)
    elif extra == "swirl":
        inside += line("M30 52 Q40 40 50 48 Q58 56 66 44", "#ffffff", 3, 0.7) + line("M34 62 Q46 54 56 62 Q62 66 68 58", "#ffffff", 2.2, 0.55)
    elif extra == "thick":
        inside += line("M26 58 Q40 62 52 57 Q64 53 72 58", shade(liquid, 0.65), 2, 0.7)
    b = "".join(el(*geo(s), fill=GLASS, fill_opacity=0.3) for s in body)
    b += group(inside + "".join(el(*geo(s), fill="url(#tone)") for s in body), clip=cid)
    b += facets
    b += "".join(el(*geo(s), fill="none", stroke=INK, stroke_width=2.4 / SIZES[strength] ** 0.5, stroke_linejoin="round") for s in body)
    b += glint(glint_d, 2.4)
    b += top
    if strength >= 1:
        # a cord round the neck
        b += line("M39 29 Q48 33 57 29", "#c9a25a", 2.4) + line("M56 30 Q60 38 57 44 M56 30 Q63 35 64 41", "#c9a25a", 1.6)
    if strength == 2:
        # a wax seal over the stopper
        b += solid("M40 10 Q48 4 56 10 L57 16 Q55 20 53 17 Q50 22 47 17 Q43 21 40 16 Z", "#9a2020", 1.6)
    return b, defs


def pictures():
    for first, bottle, liquid, surface, extra in KINDS:
        for strength in range(3):
            body, defs = potion(bottle, liquid, surface, extra, strength)
            s = SIZES[strength]
            yield str(first + strength), svg(ground(48, 89, 26 * s + 4, 4.5) + scaled(body, s), defs)

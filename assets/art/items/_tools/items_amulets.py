"""The thirty amulets, each drawn as what its name says, on its own chain or cord, and the Rune of Power."""
import math
from items_draw import *
from items_jewels import gem

IRON, SILVER, GOLD, BRONZE, COPPER, BONE, WOOD = "#7c828a", "#c9ced6", "#dcaa34", "#a8803a", "#c06c3a", "#e8e0cc", "#8d6442"
BLACK = "#3a3c42"


def chain(metal, bail=(48, 30)):
    x, y = bail
    d = "M18 0 Q22 %d %d %d Q74 %d 78 0" % (y - 4, x, y, y - 4)
    return line(d, INK, 5) + el("path", {"d": d}, fill="none", stroke=metal, stroke_width=3, stroke_dasharray="4 2.2",
                                 stroke_linecap="round") + line(d, shade(metal, 1.3), 0.8, 0.6)


def cord(col="#5a3a26", bail=(48, 30)):
    x, y = bail
    d = "M16 0 Q22 %d %d %d Q74 %d 80 0" % (y - 2, x, y, y - 2)
    return line(d, INK, 4.6) + line(d, col, 2.6)


def bail(metal, x=48, y=30):
    return el("ellipse", {"cx": x, "cy": y + 2, "rx": 4, "ry": 5}, fill="none", stroke=INK, stroke_width=4.4) + \
        el("ellipse", {"cx": x, "cy": y + 2, "rx": 4, "ry": 5}, fill="none", stroke=metal, stroke_width=2.2)


def disc(metal, r=22, cy=60):
    return solid(circle(48, cy, r), metal, 2.2, grain=True) + el("circle", {"cx": 48, "cy": cy, "r": r - 4}, fill="none", stroke=shade(metal, 0.6), stroke_width=1.2)


def stone(col, cx, cy, r):
    return solid(ellipse(cx, cy, r, r * 0.9), col, 1.6) + fill(ellipse(cx - r * 0.3, cy - r * 0.35, r * 0.35, r * 0.22, rot=-30), "#ffffff", 0.75)


def a1():  # stormward: a silver disc with a cloud and a bolt
    return chain(SILVER) + bail(SILVER) + disc(SILVER) + solid("M36 56 Q34 48 42 48 Q46 42 52 46 Q60 44 60 52 Q64 56 58 58 L38 58 Q34 58 36 56 Z", "#6a86a8", 1.4) + \
        solid("M50 56 L44 66 L49 66 L45 76 L56 62 L51 62 L54 56 Z", "#f3d23a", 1.2)


def a2():  # executioner's mark: an iron axe head
    return chain(IRON) + bail(IRON) + solid("M42 34 L50 34 L50 46 Q70 38 78 60 Q72 84 50 74 L50 86 L42 86 Z", IRON, 2.2, grain=True) + solid("M50 46 Q70 38 78 60 Q72 84 50 74 Z", "#5a5e66", 1.6) + \
        line("M72 50 Q78 62 72 74", "#e6eaf0", 1.6) + stone("#8a1a1a", 48, 44, 3.5)


def a3():  # ironbark: a bark disc bound in iron
    return cord("#4b2f1f") + bail(IRON) + solid(circle(48, 60, 22), "#5a3a22", 2.2, grain=True) + \
        line("M34 48 Q40 60 34 72 M44 42 Q48 60 44 80 M54 42 Q50 60 56 80 M62 48 Q58 60 64 72", "#2a1a11", 1.4) + \
        el("circle", {"cx": 48, "cy": 60, "r": 21}, fill="none", stroke=INK, stroke_width=5.4) + el("circle", {"cx": 48, "cy": 60, "r": 21}, fill="none", stroke=IRON, stroke_width=3)


def a4():  # leech fang: a black fang on a cord, a drop of blood at its tip
    return cord() + bail(SILVER) + solid("M40 34 Q56 34 56 44 Q54 66 42 84 Q46 60 40 34 Z", "#4a2a2a", 2) + line("M44 40 Q48 56 44 74", "#9a6a6a", 1.2, 0.8) + solid(rect(40, 32, 16, 6, 2), SILVER, 1.6) + \
        solid("M42 82 Q38 88 42 90 Q46 88 42 82 Z", "#b0202a", 1.2)


def a5():  # hourglass
    return chain(GOLD) + bail(GOLD) + solid(rect(32, 34, 32, 6, 2), GOLD, 1.8) + solid(rect(32, 82, 32, 6, 2), GOLD, 1.8) + \
        solid("M36 40 L60 40 Q60 54 50 61 Q60 68 60 82 L36 82 Q36 68 46 61 Q36 54 36 40 Z", "#d9eef2", 2) + \
        fill("M39 78 L57 78 Q56 72 48 68 Q40 72 39 78 Z", "#e0b060") + fill("M42 48 L54 48 Q52 56 48 58 Q44 56 42 48 Z", "#e0b060") + \
        line("M34 40 L34 82 M62 40 L62 82", INK, 3) + line("M34 40 L34 82 M62 40 L62 82", GOLD, 1.6)


def a6():  # miser's coin: a holed gold coin
    return cord("#3a2a1a") + solid(circle(48, 60, 23), GOLD, 2.2, grain=True) + el("circle", {"cx": 48, "cy": 60, "r": 18}, fill="none", stroke="#8a6418", stroke_width=1.2) + \
        solid(rect(43, 55, 10, 10, 1), "#3a2a1a", 1.6) + line("M48 30 L48 55", INK, 4) + line("M48 30 L48 55", "#5a3a26", 2)


def a7():  # butcher's hook
    return chain(IRON) + bail(IRON) + line("M48 36 L48 60 Q48 82 34 80 Q24 78 28 66", INK, 9) + line("M48 36 L48 60 Q48 82 34 80 Q24 78 28 66", IRON, 5.5) + \
        solid("M28 66 L22 70 L30 60 Z", "#a3a9b3", 1.4) + line("M46 40 L46 60", "#d0d4da", 1.2)


def a8():  # windstone: a pale holed stone with a feather
    return cord("#8a7a5a") + solid("M26 56 Q28 36 48 38 Q70 38 70 58 Q70 82 48 84 Q26 82 26 56 Z", "#c8ccc0", 2.2, grain=True) + \
        solid(circle(42, 54, 5), "#5f5a52", 1.4) + solid(circle(56, 68, 4), "#5f5a52", 1.4) + line("M36 70 Q44 62 52 56", "#8a8e86", 1.2) + \
        solid("M64 70 Q82 60 86 80 Q76 84 64 70 Z", "#f1eadb", 1.4) + line("M64 70 L84 78", "#b8ac96", 1)


def a9():  # twin serpents, gold, entwined
    d1, d2 = "M48 36 Q30 44 48 56 Q66 68 48 82", "M48 36 Q66 44 48 56 Q30 68 48 82"
    out = chain(GOLD) + bail(GOLD)
    for d, c in ((d2, shade(GOLD, 0.8)), (d1, GOLD)):
        out += line(d, INK, 8) + line(d, c, 4.6)
    out += solid(ellipse(40, 38, 5, 4), GOLD, 1.4) + solid(ellipse(56, 38, 5, 4), shade(GOLD, 0.8), 1.4) + \
        fill(circle(39, 37, 1.1), "#2a9a3a") + fill(circle(57, 37, 1.1), "#2a9a3a")
    return out


def a10():  # bulwark sigil: a little heater shield
    return chain(BRONZE) + bail(BRONZE) + solid("M28 38 L68 38 L68 58 Q68 78 48 86 Q28 78 28 58 Z", BRONZE, 2.2, grain=True) + \
        solid("M34 44 L62 44 L62 58 Q62 72 48 78 Q34 72 34 58 Z", "#3a5a8a", 1.4) + line("M48 44 L48 78 M34 56 L62 56", BRONZE, 3)


def a11():  # veteran's skull
    return cord("#3a2a1a") + solid("M32 52 Q32 34 48 34 Q64 34 64 52 Q64 62 58 64 L58 74 L38 74 L38 64 Q32 62 32 52 Z", BONE, 2.2, grain=True) + \
        fill(ellipse(41, 52, 5, 6), "#241710") + fill(ellipse(55, 52, 5, 6), "#241710") + fill("M48 58 L45 64 L51 64 Z", "#241710") + \
        line("M42 70 L42 74 M46 70 L46 74 M50 70 L50 74 M54 70 L54 74", "#241710", 1.2)


def a12():  # bloodstone: dark green flecked with red, in silver
    return chain(SILVER) + bail(SILVER) + solid(ellipse(48, 60, 20, 24), SILVER, 2.2) + solid(ellipse(48, 60, 15, 19), "#1e4a34", 1.6) + \
        "".join(fill(circle(x, y, r), "#c01e20") for x, y, r in ((42, 52, 2), (52, 60, 2.6), (46, 68, 1.6), (55, 70, 1.3), (40, 62, 1.2))) + \
        fill(ellipse(42, 50, 5, 3, rot=-30), "#ffffff", 0.5)


def a13():  # serpent's tooth: a green-tipped curved tooth
    return cord() + bail(GOLD) + solid("M38 36 L58 36 Q66 60 44 86 Q50 60 38 36 Z", "#f1eadb", 2) + solid("M50 70 Q52 78 44 86 Q48 76 46 70 Z", "#3a9a3a", 1.2) + \
        solid(rect(36, 32, 24, 7, 2), GOLD, 1.6)


def a14():  # circle of four: a ring with four stones at the quarters
    out = chain(SILVER) + bail(SILVER)
    out += el("circle", {"cx": 48, "cy": 60, "r": 20}, fill="none", stroke=INK, stroke_width=8) + el("circle", {"cx": 48, "cy": 60, "r": 20}, fill="none", stroke=SILVER, stroke_width=5)
    for (x, y), c in zip(((48, 40), (68, 60), (48, 80), (28, 60)), ("#c81e24", "#2346c0", "#18864a", "#e6b818")):
        out += stone(c, x, y, 5.5)
    return out


def a15():  # iron scale: overlapping plates
    out = chain(IRON) + bail(IRON)
    for row, (y, xs) in enumerate(((40, (48,)), (52, (38, 58)), (64, (28, 48, 68)), (76, (38, 58)))):
        for x in xs:
            out += solid("M%d %d L%d %d Q%d %d %d %d Q%d %d %d %d Z" % (x - 10, y, x + 10, y, x + 10, y + 10, x, y + 16, x - 10, y + 10, x - 10, y), shade(IRON, 1 + 0.08 * row), 1.8)
    return out


def a16():  # frost and cinder: a stone split blue and ember
    return chain(SILVER) + bail(SILVER) + solid(circle(48, 60, 22), SILVER, 2.2) + solid("M48 42 A18 18 0 0 0 48 78 Q42 60 48 42 Z", "#6ac4ee", 1.4) + \
        solid("M48 42 A18 18 0 0 1 48 78 Q54 60 48 42 Z", "#e2641c", 1.4) + fill(ellipse(40, 50, 4, 2.5, rot=-30), "#ffffff", 0.7) + \
        fill(circle(58, 66, 2.5), "#ffe3a1", 0.9)


def a17():  # hare's foot
    return cord("#6a5a3a") + solid(rect(40, 32, 16, 8, 2), BRONZE, 1.6) + \
        solid("M40 40 L56 40 Q62 56 60 70 Q60 86 48 88 Q36 86 36 70 Q34 56 40 40 Z", "#b09070", 2.2, grain=True) + \
        line("M42 76 L42 86 M48 76 L48 88 M54 76 L54 86", "#6a5030", 1.4) + line("M40 50 Q44 60 42 70", "#e0d0b0", 1.4, 0.7)


def a18():  # hermit's bead: one wooden bead on a plain cord with a knot
    return cord("#8a7a5a", (48, 34)) + solid(circle(48, 58, 17), "#8a5a32", 2.2, grain=True) + line("M36 54 Q48 50 60 54 M36 62 Q48 58 60 62", "#5a3a1e", 1.2) + \
        fill(ellipse(42, 50, 5, 3, rot=-30), "#ffffff", 0.4) + line("M48 75 L44 88 M48 75 L52 88", INK, 4.4) + line("M48 75 L44 88 M48 75 L52 88", "#8a7a5a", 2.4) + solid(circle(48, 75, 3.5), "#8a7a5a", 1.4)


def a19():  # winter's kiss: a snowflake of ice
    out = chain(SILVER) + bail(SILVER)
    arms = "".join("M48 60 L%.1f %.1f " % (48 + 24 * math.cos(a), 60 + 24 * math.sin(a)) for a in [math.pi / 3 * k - math.pi / 2 for k in range(6)])
    ticks = "".join("M%.1f %.1f L%.1f %.1f L%.1f %.1f " % (48 + 14 * math.cos(a) + 6 * math.cos(a - 1), 60 + 14 * math.sin(a) + 6 * math.sin(a - 1), 48 + 14 * math.cos(a), 60 + 14 * math.sin(a), 48 + 14 * math.cos(a) + 6 * math.cos(a + 1), 60 + 14 * math.sin(a) + 6 * math.sin(a + 1)) for a in [math.pi / 3 * k - math.pi / 2 for k in range(6)])
    out += line(arms + ticks, INK, 6.4) + line(arms + ticks, "#bfe8f6", 3.6) + solid(circle(48, 60, 5), "#e6f8ff", 1.4)
    return out


def a20():  # thorned locket: a heart locket wound with thorns
    return chain(SILVER) + bail(SILVER) + solid("M48 84 Q24 66 26 50 Q28 36 40 38 Q46 40 48 46 Q50 40 56 38 Q68 36 70 50 Q72 66 48 84 Z", "#9aa0a8", 2.2, grain=True) + \
        line("M26 52 Q40 64 58 44 Q66 40 70 52", "#3a4a1e", 2.4) + line("M32 60 l-3 -4 M44 56 l2 -5 M58 46 l4 -3 M66 48 l3 3", "#3a4a1e", 1.6) + stone("#8a1a24", 48, 64, 5)


def a21():  # apothecary's charm: a tiny stoppered vial and a sprig
    return chain(BRONZE) + bail(BRONZE) + solid("M42 38 L54 38 L54 48 Q64 54 62 70 Q60 84 48 84 Q36 84 34 70 Q32 54 42 48 Z", "#d9eef2", 2) + \
        fill("M36 64 L60 64 Q60 82 48 82 Q36 82 36 64 Z", "#4f8a34") + solid(rect(41, 32, 14, 8, 2), "#8a5e3a", 1.4) + \
        line("M62 50 Q70 60 66 78", "#3f6a22", 1.6) + fill(ellipse(68, 58, 4, 2, rot=40), "#5f9a34") + fill(ellipse(66, 68, 4, 2, rot=-30), "#5f9a34")


def a22():  # knot of two roads: two bronze loops interlaced
    out = cord("#5a3a26") + bail(BRONZE)
    for cx, c in ((40, BRONZE), (56, shade(BRONZE, 1.2))):
        out += el("ellipse", {"cx": cx, "cy": 60, "rx": 13, "ry": 20}, fill="none", stroke=INK, stroke_width=8) + el("ellipse", {"cx": cx, "cy": 60, "rx": 13, "ry": 20}, fill="none", stroke=c, stroke_width=4.6)
    out += line("M44 44 Q48 46 50 50", INK, 8) + line("M44 44 Q48 46 50 50", BRONZE, 4.6)
    return out


def a23():  # minstrel's bell
    return cord("#8a2b1f") + bail(GOLD) + solid("M48 36 Q34 36 34 56 L30 74 L66 74 L62 56 Q62 36 48 36 Z", GOLD, 2.2, grain=True) + \
        solid(rect(26, 72, 44, 6, 3), shade(GOLD, 0.85), 1.8) + solid(circle(48, 82, 4.5), shade(GOLD, 0.7), 1.6) + glint("M40 44 Q38 56 37 68", 2)


def a24():  # shadow veil: a smoky stone behind a torn veil of grey gauze
    return chain(BLACK) + bail(BLACK) + solid(ellipse(48, 60, 19, 23), BLACK, 2) + solid(ellipse(48, 60, 13, 17), "#6a5a8a", 1.4) + \
        fill(ellipse(44, 52, 5, 3, rot=-30), "#ffffff", 0.6) + \
        solid("M26 40 Q48 32 70 40 L72 70 Q66 66 62 78 Q56 70 50 84 Q44 70 38 80 Q34 68 24 72 Z", "#a8a4b4", 1.6, opacity=0.55) + \
        line("M34 42 Q36 60 32 72 M48 38 Q50 60 46 80 M62 42 Q60 60 64 74", "#e0dce8", 1.2, 0.6)


def a25():  # hunter's claw: three claws on a bronze cap
    out = cord("#5a3a26")
    for x, rot in ((38, 12), (48, 0), (58, -12)):
        out += solid(("path", {"d": "M%d 44 Q%d 62 %d 84 Q%d 80 %d 72 Q%d 58 %d 44 Z" % (x - 5, x - 4, x + 10, x + 4, x + 2, x + 6, x + 5), "transform": "rotate(%d %d 44)" % (rot, x)}), "#e8dcc0", 1.8)
    out += solid("M30 36 Q48 30 66 36 L64 46 Q48 42 32 46 Z", BRONZE, 1.8)
    return out


def a26():  # nightshade vial: purple poison with a berry sprig
    return chain(BLACK) + bail(BLACK) + solid("M40 40 L56 40 L58 82 Q48 88 38 82 Z", "#d9eef2", 2) + fill("M40 56 L56 56 L57 81 Q48 86 39 81 Z", "#5a1e7a") + \
        solid(rect(39, 34, 18, 7, 2), BLACK, 1.4) + line("M58 48 Q68 52 70 64", "#3f6a22", 1.6) + \
        solid(circle(70, 66, 4), "#2a1a3a", 1.2) + solid(circle(64, 70, 3.5), "#2a1a3a", 1.2)


def a27():  # silver nail
    return chain(SILVER) + bail(SILVER) + solid(ellipse(48, 40, 12, 4), SILVER, 1.8) + solid("M44 42 L52 42 L50 80 L48 88 L46 80 Z", SILVER, 2) + \
        line("M46 46 L46 78", "#ffffff", 1.2, 0.8)


def a28():  # oathbound token: a bronze disc bound with a knotted red thread
    return cord("#3a2a1a") + bail(BRONZE) + disc(BRONZE, 20) + line("M30 50 L66 70 M30 70 L66 50", "#a0202a", 3) + \
        solid(circle(48, 60, 5), "#a0202a", 1.4) + line("M46 64 L42 76 M50 64 L54 76", "#a0202a", 2)


def a29():  # reaper's due: a small black scythe
    return chain(IRON) + bail(IRON) + line("M48 34 L50 86", INK, 7) + line("M48 34 L50 86", "#5a3a27", 4) + \
        solid("M48 38 Q70 34 82 52 Q70 44 50 48 Z", "#c9ced6", 1.8)


def a30():  # heartwood: a heart of red-brown wood with a leaf
    return cord("#4b2f1f") + bail(BRONZE) + solid("M48 84 Q22 66 24 50 Q26 36 38 38 Q46 40 48 46 Q50 40 58 38 Q70 36 72 50 Q74 66 48 84 Z", "#9a4a22", 2.2, grain=True) + \
        line("M32 50 Q40 58 36 68 M48 52 Q52 62 48 74 M62 48 Q58 56 62 64", "#5a2a10", 1.2) + \
        solid("M52 42 Q64 30 72 38 Q64 46 52 42 Z", "#5f9a34", 1.4)


def rune():
    """The Rune of Power: a dark carved stone, its grooves burning from within."""
    out = el("circle", {"cx": 48, "cy": 58, "r": 36}, fill="url(#halo)", opacity=0.6)
    out += cord("#2a1a11", (48, 24)) + bail(GOLD, 48, 22)
    out += solid("M48 26 L70 38 L74 66 L56 88 L38 86 L22 64 L26 36 Z", "#3a3238", 2.4, grain=True)
    out += line("M30 40 L48 30 L66 40", "#6a6068", 1.2, 0.8)
    glyph = "M48 38 L48 78 M36 50 L48 60 L60 48 M38 72 L48 62 M58 72 L52 66"
    out += line(glyph, "#f07a1e", 6, 0.45) + line(glyph, "#ffd070", 2.6) + line(glyph, "#fff6d0", 1)
    return out


AMULETS = [a1, a2, a3, a4, a5, a6, a7, a8, a9, a10, a11, a12, a13, a14, a15, a16, a17, a18, a19, a20,
           a21, a22, a23, a24, a25, a26, a27, a28, a29, a30]


def pictures():
    for i, draw in enumerate(AMULETS):
        yield "%d" % (500 + i), svg(ground(48, 88, 24, 4) + draw())
    yield "550", svg(rune())

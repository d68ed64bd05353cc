#!/usr/bin/env python3
"""Writes the cut-out figures of the twelve hero classes: for each class and skin (0 the man,
1 the woman) the torso with its head, the two upper arms and forearms, and the weapon hands.

    python3 assets/art/figures/_tools/heroes.py

Every piece is drawn in game units (y up, the figure faces +x) in the frame of its own pivot:
the torso about the figure's point (it is placed 17 above it), an upper arm about its shoulder,
a forearm about its elbow and a hand about its wrist, where the weapon's grip sits. The joints
are where the rig puts them in the battle stance:

    near upper arm: shoulder (0, 0), elbow (-17, -42)
    far upper arm:  shoulder (0, 0), elbow (10.3, -32.8)
    far forearm:    elbow (0, 0), wrist (26.3, -13.2)

Skin 0 and 1 of a class share its shapes and differ in face, hair and skin colour, so every
class keeps one silhouette.
"""
import math
import os

from heroes_draw import Canvas, band, ellipse, limb, poly, shade, along

HERE = os.path.dirname(os.path.abspath(__file__))
FIGURES = os.path.normpath(os.path.join(HERE, ".."))

TORSO_Y = 17.0  # where the rig places the torso above the figure's point
L_ELBOW = (-17.0, -42.0)
R_ELBOW = (10.3, -32.8)
R_WRIST = (26.3, -13.2)
L_WRIST = (23.0, -11.5)

EYE_DARK = "#2a1a12"
WHITE = "#f4ece0"


# ---------------------------------------------------------------- the body

def robe(c, fill, wide=1.0, hem="plain", flare=1.0, trim=None):
    """The body from the shoulders to the ground, in the figure's own frame (the point is 0, 0)."""
    w = wide
    f = flare
    r = lambda x: x * w
    s = ("M %s 41 C %s 43 %s 42 %s 40 C %s 39 %s 37 %s 31 C %s 24 %s 14 %s 4 C %s -6 %s -12 %s -20 "
         % (r(-6), r(4), r(10), r(14), r(22), r(29), r(31), r(34), r(34), r(31), r(29), r(28), r(29)))
    s += "C %s -30 %s -38 %s -44 " % (r(31) * f, r(33) * f, r(34) * f)
    if hem == "plain":
        s += "C %s -48 %s -48 %s -44 " % (r(20) * f, r(-20) * f, r(-34) * f)
    elif hem == "jagged":
        pts = []
        n = 9
        for i in range(1, n):
            x = (34 - 68 * i / n) * w * f
            y = -47 if i % 2 else -40.5
            pts.append("L %s %s" % (x, y))
        s += " ".join(pts) + " L %s -44 " % (r(-34) * f)
    s += ("C %s -36 %s -28 %s -20 C %s -12 %s -4 %s 6 C %s 16 %s 24 %s 30 C %s 36 %s 40 %s 41 Z"
          % (r(-33) * f, r(-30), r(-29), r(-28), r(-29), r(-31), r(-33), r(-34), r(-30), r(-26), r(-16), r(-6)))
    c.shape(s, fill, ink=2.8)
    # shade down the far side and along the hem, and a light edge at the back shoulder
    c.flat("M %s 28 C %s 14 %s 0 %s -20 C %s -32 %s -40 %s -44 C %s -46 %s -46 %s -45 C %s -30 %s -10 %s 28 Z"
           % (r(26), r(30), r(26), r(25), r(27) * f, r(30) * f, r(31) * f, r(20) * f, r(10) * f, r(12) * f,
              r(16), r(18), r(20)), shade(fill, 0.55), opacity=0.55)
    c.line("M %s 27 C %s 33 %s 38 %s 39" % (r(-28), r(-24), r(-16), r(-6)), shade(fill, 1.5), 2, opacity=0.6)
    # folds
    c.line("M %s -6 C %s -20 %s -32 %s -44" % (r(-8), r(-10), r(-12) * f, r(-15) * f), shade(fill, 0.6), 1.6, opacity=0.8)
    c.line("M %s -8 C %s -22 %s -34 %s -45" % (r(10), r(12), r(14) * f, r(17) * f), shade(fill, 0.6), 1.6, opacity=0.8)
    if trim:
        c.shape("M %s -38 C %s -42 %s -42 %s -38 L %s -44 C %s -48 %s -48 %s -44 Z"
                % (r(-33) * f, r(-20) * f, r(20) * f, r(33) * f, r(34) * f, r(20) * f, r(-20) * f, r(-34) * f),
                trim, ink=2)


def belt(c, fill, y=-8, buckle="#b3852f", wide=1.0, x0=-28.5, x1=28.5):
    x0 *= wide
    x1 *= wide
    c.shape("M %s %s C %s %s %s %s %s %s L %s %s C %s %s %s %s %s %s Z"
            % (x0, y + 3, x0 / 2, y + 4.5, x1 / 2, y + 4.5, x1, y + 3, x1 + 0.5, y - 3,
               x1 / 2, y - 1.5, x0 / 2, y - 1.5, x0 - 0.5, y - 3), fill, ink=2)
    if buckle:
        c.shape("M 8 %s L 15 %s L 15 %s L 8 %s Z" % (y + 4, y + 4, y - 3, y - 3), buckle, ink=1.8)
        c.flat("M 10 %s L 13 %s L 13 %s L 10 %s Z" % (y + 2, y + 2, y - 1, y - 1), shade(fill, 0.6))


def neck(c, skin):
    c.shape("M -4 33 L 11 33 L 10.5 49 L -3.5 49 Z", shade(skin, 0.8), ink=2.2)


def face(c, skin, woman, eye=EYE_DARK, glow=None, brow="#3a2416"):
    """A head in three-quarter profile, looking along +x."""
    nose = "L 22.5 58.5 L 18.6 56.6" if not woman else "L 21.6 59 L 18.4 57"
    c.shape("M 4 78 C 14 78 19 72 18.4 64.5 %s C 19.3 55 18.8 53.4 17.8 52.2 C 18.4 50 17.2 47.2 14 46 "
            "C 9 44.2 3 45 -1 48 C -8 50.5 -12.5 58 -12.5 64 C -12.5 72 -6 78 4 78 Z" % nose, skin, ink=2.6)
    # shade on the jaw and the back of the head, light on the brow
    c.flat("M -1 48 C 4 45.5 10 45 14 46.5 C 11 49 6 50 2 52 C 0 54 -2 56 -4 56 Z", shade(skin, 0.7), opacity=0.6)
    c.line("M 6 76 C 12 75 16 71 17 66", shade(skin, 1.45), 1.8, opacity=0.7)
    c.shape(ellipse(-1.5, 59.5, 3.2, 4.4), skin, ink=1.8)
    c.line("M -1 62 C -2.5 60 -2.5 58.5 -1 57", shade(skin, 0.6), 1.2)
    if glow:
        c.flat(ellipse(14.5, 63, 5, 4), "url(#%s)" % glow)
        c.flat(ellipse(14.5, 63, 2.2, 1.4), "#eaffc8")
    else:
        c.flat("M 11.8 63 C 13 64.7 15.6 64.7 16.9 63.2 C 15.6 61.8 13 61.7 11.8 63 Z", WHITE)
        c.flat(ellipse(14.6, 63.1, 1.15, 1.3), eye)
        c.line("M 11.5 63.4 C 13 65.2 15.8 65.2 17.2 63.4", "#241710", 1.3)
        if woman:
            c.line("M 16.6 63.6 L 18.2 64.6", "#241710", 1.0)
    c.line("M 10.8 66.6 C 13 67.6 15.4 67.6 17.2 67", brow, 1.7 if not woman else 1.2)
    c.line("M 15.4 52.8 C 16.4 53.1 17.2 53 18 52.6", "#6a3a2a", 1.3)
    if woman:
        c.flat(ellipse(17.2, 52.6, 1.3, 0.8), "#b5604a", opacity=0.9)
    c.flat(ellipse(10, 56.5, 4, 2.6), "#d0604a", opacity=0.16)


def hair_short(c, col):
    c.shape("M 17.8 69 C 17 78.5 7 81.5 -4 78.5 C -11.5 75.5 -14.5 66 -12.5 57 C -10 59 -7.5 62 -5.5 66 "
            "C 1 70 9 70.5 17.8 69 Z", col, ink=2.2)


def hair_long(c, col):
    c.shape("M 17.8 69 C 17 79 4 82.5 -6.5 78.5 C -14.5 74.5 -16 62 -15 48 C -14.5 40 -13 34 -10 29 "
            "L -2.5 33 C -4 42 -4 52 -3 60 C 2 67.5 10 69.5 17.8 69 Z", col, ink=2.2)
    c.line("M -11 66 C -12 56 -11 44 -8 34", shade(col, 1.4), 1.2, opacity=0.6)


def hair_back(c, col, length=30):
    """Long hair falling behind the neck, drawn before the head."""
    c.shape("M -12 66 C -16 56 -16 %s -12 %s L -1 %s C -2 %s -2 56 -2 60 Z"
            % (66 - length * 0.6, 66 - length, 66 - length + 2, 66 - length * 0.5), col, ink=2.2)


def hood_hair(c, col):
    """Hair framing the face inside a hood."""
    c.shape("M 2.5 45 C 1 52 1.5 62 5 71.8 C 9 73.4 13 73.4 16 72.6 C 11 71 8 68 7 63 C 6 58 6.5 51 8 45.5 Z", col, ink=1.6)
    c.line("M 5 68 C 4 62 4 54 5 48", shade(col, 1.35), 1.1, opacity=0.7)


def beard(c, col, style):
    if style == "full":
        c.shape("M -0.5 53 C 0.5 44 6 38.5 13 38.5 C 19 39.5 21 45 19.6 51.6 L 17.4 52.4 C 15 49.6 11 49.6 9 51.6 "
                "C 6 53 3 54.5 -0.5 53 Z", col, ink=2)
    elif style == "long":
        c.shape("M -0.5 53 C 0 42 6 31 11 23 C 15 30 21 40 20.2 51.6 L 17.4 52.4 C 15 49.6 11 49.6 9 51.6 "
                "C 6 53 3 54.5 -0.5 53 Z", col, ink=2)
        c.line("M 8 46 C 9 40 10 34 11 28 M 14 47 C 15 42 15.5 36 14.5 30", shade(col, 0.7), 1.1)
    elif style == "goatee":
        c.shape("M 13.4 49.5 C 14 44.5 15.6 40.5 16.6 37.5 C 18.6 41 19.6 45.5 18.6 50.5 Z", col, ink=1.8)
    if style in ("full", "long", "goatee", "mustache"):
        c.shape("M 11.8 54.4 C 14.8 56.2 18.6 55.6 20.4 53.4 C 18.6 52 14.6 52 11.8 54.4 Z", col, ink=1.6)


# ---------------------------------------------------------------- the classes

def head_common(c, s):
    neck(c, s["skin"])
    if s.get("hair_back"):
        hair_back(c, s["hair"], s.get("hair_back"))
    face(c, s["skin"], s["woman"], eye=s.get("eye", EYE_DARK), glow=s.get("glow"), brow=shade(s["hair"], 0.8))
    if s.get("beard"):
        beard(c, s.get("beard_col", s["hair"]), s["beard"])


def warrior(c, s):
    mail, leather, steel = "#6f757f", "#5a3a26", "#a3a9b3"
    # heavy cloak behind, flaring at the back
    c.shape("M -24 36 C -36 22 -42 -10 -46 -44 L -40 -40 L -36 -46 L -30 -41 L -24 -46 L -20 -20 Z", "#4a2e1e", ink=2.4)
    robe(c, mail, wide=1.16, hem="jagged")
    for y in (-20, -28, -36):
        c.line("M -33 %s C -10 %s 10 %s 35 %s" % (y, y - 2, y - 2, y), "#3f434b", 1.4, opacity=0.8)
    # leather cuirass over the mail
    c.shape("M -30 31 C -16 39 13 39 31 31 C 35 20 34 6 31 -10 C 12 -14 -12 -14 -30 -10 C -33 4 -34 18 -30 31 Z",
            leather, ink=2.6)
    c.line("M 2 35 C 3 20 3 4 2 -10", shade(leather, 0.6), 1.6)
    c.line("M -22 20 C -10 24 12 24 24 20", shade(leather, 1.5), 1.4, opacity=0.6)
    for x in (-22, -10, 14, 25):
        c.flat(ellipse(x, -6, 1.1, 1.1), "#c9ced6")
    belt(c, "#3a2416", y=-10, wide=1.16)
    # fur mantle on the shoulders
    c.shape("M -35 30 C -29 43 -10 47 4 46 C 17 46 31 43 37 32 L 32 27 L 28 33 L 22 26 L 17 33 L 10 27 L 4 33 "
            "L -3 26 L -9 32 L -16 25 L -22 31 L -28 24 Z", "#6a4a32", ink=2.4)
    c.line("M -24 39 C -12 43 10 43 26 39", "#8d6442", 1.5, opacity=0.7)
    head_common(c, s)
    # mail hood under the helmet, round the back of the head
    c.shape("M -14.5 66 C -17 56 -15 46 -10 39 L 2 40 C 1 46 -1 52 -2 58 C -5 63 -10 65 -14.5 66 Z", "#8a909b", ink=2.2)
    for y in (60, 54, 48, 43):
        c.line("M -14 %s L -3 %s" % (y, y + 1), "#3f434b", 1.1, opacity=0.9)
    if s["woman"]:
        # a thick braid from under the helmet, over the shoulder
        c.shape("M -14 62 C -20 52 -22 40 -20 26 C -19 20 -16 18 -13 19 C -14 30 -12 44 -6 56 Z", s["hair"], ink=2.2)
        for y in (54, 46, 38, 30, 23):
            c.line("M -19 %s C -17 %s -14 %s -12 %s" % (y, y - 1, y - 1, y - 3), shade(s["hair"], 0.6), 1.2)
        c.shape(ellipse(-16, 18, 3, 2.2), "#6a4a32", ink=1.4)
    # kettle helm with a nasal and a spike, its rim above the eye
    c.shape("M 0 89 L 3.5 98 L 7 89 Z", "#8a909b", ink=2)
    c.shape("M -15 68 C -15 83 -4 90 4.5 90 C 13.5 90 21 83 21 70 C 10 72.5 -4 72 -15 68 Z", steel, ink=2.8)
    c.shape("M -16.5 69.5 C -4 74.5 10 74.5 22.5 70.5 L 22 66.5 C 10 70 -4 70 -16 65.5 Z", "#727884", ink=2.2)
    c.shape(band((19.5, 67), (21, 57.5), 3), "#8a909b", ink=1.8)
    c.line("M -8 83 C -2 88 6 88.5 12 86", "#eef1f4", 2, opacity=0.7)
    c.line("M 4 89 L 4 73", "#50545d", 1.4, opacity=0.8)
    for x in (-10, -3, 4, 11, 17):
        c.flat(ellipse(x, 70 + (0.8 if 0 < x < 12 else 0), 0.9, 0.9), "#3f434b")


def archer(c, s):
    tunic, hood, leather = "#3f6a22", "#4f8a2c", "#6f4a31"
    # quiver on the back, arrows poking over the near shoulder
    for i, (x, col) in enumerate(((-36, "#b5442f"), (-31, "#e6e2da"), (-26.5, "#b5442f"))):
        c.line("M %s 38 L %s 58" % (x + 6, x), "#8d6442", 1.8)
        c.shape("M %s 56 L %s 66 L %s 63 L %s 54 Z" % (x - 2.5, x - 3.2, x + 2.6, x + 1.6), col, ink=1.4, grain=False)
    c.shape("M -34.5 54 C -38 52 -40 48 -38 45 L -26 -4 C -24 -7 -19 -6 -18 -2 L -26 52 C -28 55 -31 56 -34.5 54 Z",
            leather, ink=2.4)
    c.line("M -36 44 C -33 46 -29 47 -25.5 46", "#3a2416", 1.6)
    robe(c, tunic, wide=1.0, flare=0.96)
    c.shape("M 29 -26 C 30 -34 32 -40 33 -44 L 24 -46 C 24 -38 23 -32 22 -26 Z", shade(tunic, 0.75), ink=1.6)
    belt(c, leather, y=-8)
    # strap from the far shoulder to the near hip
    c.shape(band((24, 34), (-26, -4), 5), leather, ink=2)
    # hood and hood mantle
    c.shape("M 21 70 C 20.5 84 11 94 -6 104 C -8 93 -15 86 -18 74 C -21 62 -19 48 -14 40 "
            "C -8 36.5 4 36.5 12 40 C 18 44 20 50 18 56 Z", shade(hood, 0.7), ink=2.6)
    head_common(c, s)
    c.shape("M 21.5 70.5 C 20.5 84 11 94.5 -6 104 C -8 93 -15 86 -18 74 C -20.5 62 -19 48 -14 40 L 2.5 45 "
            "C 1 52 1.5 62 5 71.8 C 9 74 16 73.5 21.5 70.5 Z", hood, ink=2.6)
    c.line("M -4 99 C -10 90 -14 82 -15.5 72", shade(hood, 1.45), 1.8, opacity=0.7)
    if s["woman"]:
        hood_hair(c, s["hair"])
    c.shape("M -29 31 C -20 42 -8 45 2 44.5 C 12 44 23 41 31 33 C 26 28 18 26 8 27.5 L 3 22 L -2 27.5 "
            "C -12 27 -22 27 -29 31 Z", hood, ink=2.4)


def fire_wizard(c, s):
    red, gold = "#a8281c", "#c99a3e"
    robe(c, red, wide=1.0, flare=1.08, trim=gold)
    c.line("M 3 34 C 4 10 4 -20 3 -44", shade(red, 0.55), 1.8)
    # flames stitched above the hem
    for x in (-20, 20):
        c.shape("M %s -26 C %s -30 %s -34 %s -37 C %s -34 %s -33 %s -35 C %s -31 %s -28 %s -26 Z"
                % (x, x + 4, x + 4, x + 1, x + 0.5, x - 1.5, x - 2.5, x - 5, x - 4, x), "#f0a640", ink=1.2,
                grain=False)
    belt(c, "#5a1a12", y=-6, buckle=gold)
    # gold yoke
    c.shape("M -28 31 C -14 43 12 43 31 33 L 26 24 C 14 31 -10 31 -25 24 Z", gold, ink=2.4)
    c.line("M -22 30 C -10 37 10 37 24 31", "#f3d98c", 1.4, opacity=0.8)
    if s["woman"]:
        hair_back(c, s["hair"], 36)
    head_common(c, s)
    if not s["woman"]:
        c.shape("M -13 70 C -16 62 -15 54 -10 48 L -5 52 C -7 58 -6 64 -4 68 Z", s["hair"], ink=2)
    else:
        c.shape("M 18 69 C 10 72 0 72 -8 70 C -12 64 -13 58 -12 52 L -5 52 C -6 58 -4 64 0 67 C 6 69 12 69.5 18 69 Z",
                s["hair"], ink=2)
    # wide-brimmed pointed hat, its tip bent back
    c.shape("M -9 76 C -7 88 -5 99 -14 113 C -1 109 8 98 17 77 Z", red, ink=2.6)
    c.line("M -7 80 C -6 92 -7 102 -12 110", shade(red, 1.35), 1.6, opacity=0.7)
    c.shape("M -9 78.5 C 0 81.5 10 81.5 16.8 78.5 L 15.6 84 C 7 86.5 -1 86 -8 84 Z", gold, ink=2)
    c.shape("M -27 74 C -22 70 0 69 14 70.5 C 26 71.5 36 73.5 37 76.5 C 36 79 26 79.5 12 78.5 C -4 78 -22 78.5 -27 74 Z",
            shade(red, 0.85), ink=2.6)
    c.line("M -22 74 C -8 72 12 72 30 75", shade(red, 1.4), 1.3, opacity=0.6)


def ice_wizard(c, s):
    blue, fur, hood = "#2f64a8", "#e6eef4", "#8cc8ea"
    robe(c, blue, wide=1.0, flare=1.06, trim="#dce8f0")
    c.line("M 3 30 C 4 8 4 -20 3 -44", "#dff4ff", 1.8, opacity=0.8)
    belt(c, "#1e3a60", y=-6, buckle="#c9d8e4")
    # hood behind the head
    c.shape("M 21 70 C 21 82 12 90 2 90 C -10 90 -18 80 -18 70 C -20 58 -18 46 -14 40 C -6 36 6 36 13 40 "
            "C 18 44 20 50 18 56 Z", shade(hood, 0.7), ink=2.6)
    if s["woman"]:
        hair_back(c, s["hair"], 24)
    head_common(c, s)
    c.shape("M 21.5 70.5 C 21.5 82 12 90.5 2 90.5 C -10 90.5 -18.5 80 -18.5 70 C -20 58 -18.5 46 -14 40 L 2.5 45 "
            "C 1 52 1.5 62 5 71.8 C 9 74 16 73.5 21.5 70.5 Z", hood, ink=2.6)
    if s["woman"]:
        hood_hair(c, s["hair"])
    c.line("M -14 76 C -8 86 4 88.5 12 86", "#e8f6ff", 1.8, opacity=0.8)
    # crown of ice along the top of the hood
    for x, h, lean in ((-14, 10, -3), (-7.5, 15, -1.5), (1.5, 19, 0), (10, 15, 1.5), (16.5, 10, 3)):
        base = 88 if abs(x - 1.5) < 8 else 83
        if x < -10 or x > 14:
            base = 79
        c.shape("M %s %s L %s %s L %s %s Z" % (x - 3, base - 2, x + lean, base + h, x + 3, base - 2), "#d8f2ff", ink=1.8,
                grain=False)
        c.flat("M %s %s L %s %s L %s %s Z" % (x - 1.5, base - 1, x + lean * 0.8, base + h - 3, x, base - 1), "#ffffff",
               opacity=0.8)
    # fur mantle
    c.shape("M -31 30 C -26 44 -10 47 4 46.5 C 16 46 30 42 34 31 C 30 24 22 22 10 24 C -2 25 -16 24 -24 24 "
            "C -28 25 -31 27 -31 30 Z", fur, ink=2.6)
    c.line("M -22 30 C -16 27 -10 27 -4 29 M 4 28 C 10 26 18 27 24 30", "#9fb2c2", 1.3)


def war_engineer(c, s):
    coat, apron, steel = "#5a3a24", "#a0703c", "#9aa0aa"
    # a wrench slung on the back
    c.shape(band((-22, -14), (-31, 52), 4.5), steel, ink=2)
    c.shape("M -38 50 C -38 58 -34 63 -28 63 L -29 57 L -25 55 L -22 59 C -20 54 -22 49 -27 48 C -31 47 -35 47 -38 50 Z",
            steel, ink=2)
    robe(c, coat, wide=1.04, flare=1.0)
    # apron with a pocket
    c.shape("M -10 30 C -4 33 10 33 19 29 C 24 10 27 -20 29 -42 C 14 -46 -4 -46 -16 -43 C -14 -20 -12 10 -10 30 Z",
            apron, ink=2.4)
    c.shape("M -4 -14 L 18 -14 L 19 -28 L -3 -28 Z", shade(apron, 0.8), ink=1.8)
    c.line("M 7 -14 L 7.5 -28", shade(apron, 0.5), 1.2)
    belt(c, "#2a1a11", y=-4, buckle="#b3852f", wide=1.04)
    # hammer hung on the belt
    c.shape(band((-20, -4), (-22, -24), 3), "#6f4a31", ink=1.6)
    c.shape("M -28 -22 L -15 -22 L -15 -28 L -28 -28 Z", "#727884", ink=1.8)
    # shoulder straps
    c.shape(band((-8, 32), (-10, 10), 4), "#2a1a11", ink=1.6)
    c.shape(band((17, 31), (20, 10), 4), "#2a1a11", ink=1.6)
    if s["woman"]:
        # a tail of hair tied behind the cap
        c.shape("M -10 64 C -20 62 -26 52 -27 40 C -24 44 -20 46 -17 46 C -18 52 -14 58 -8 60 Z", s["hair"], ink=2.2)
        c.line("M -13 60 C -19 56 -23 50 -24 44", shade(s["hair"], 1.35), 1.2, opacity=0.7)
    head_common(c, s)
    c.line("M 9 57 L 12 61 M 10.5 56 L 13.5 60", "#8a3a2a", 1.1)  # the scar
    # leather cap with ear flaps
    c.shape("M 18.5 70 C 17 80 6 84 -4 81 C -12 78 -15 70 -14 62 L -9 56 L -4 58 L -3 66 C 4 70 12 71 18.5 70 Z",
            "#4b2f1f", ink=2.4)
    c.line("M -8 78 C -2 81 6 82 12 79", "#8d6442", 1.5, opacity=0.8)
    # goggles pushed up on the cap
    c.shape("M -6 76 C 2 80 12 80 20 75 L 20 72 C 12 76 2 76 -6 72 Z", "#2a1a11", ink=1.6)
    for x, y in ((9, 77.5), (17.5, 76)):
        c.shape(ellipse(x, y, 5, 5), "#b3852f", ink=2)
        c.shape(ellipse(x, y, 3.3, 3.3), "url(#hx-lens)", ink=1, tone=None, grain=False)
        c.flat(ellipse(x - 1.2, y + 1.2, 1, 1), "#ffffff", opacity=0.9)


def rogue(c, s):
    cloth, hood, leather = "#3a3646", "#3a3644", "#6f4a31"
    # short cloak behind, ragged at the back
    c.shape("M -26 34 C -34 20 -38 0 -40 -20 L -36 -17 L -35 -25 L -30 -20 L -28 -28 L -24 -22 L -20 -10 Z",
            shade(hood, 0.85), ink=2.2)
    robe(c, cloth, wide=0.93, flare=0.95, hem="jagged")
    # straps crossing the chest, with the hilts of spare knives
    c.shape(band((22, 32), (-22, -6), 4.5), leather, ink=1.8)
    c.shape(band((-20, 30), (24, -6), 4.5), leather, ink=1.8)
    for (x, y) in ((-10, 20), (-4, 15)):
        c.shape(band((x, y), (x + 4, y + 10), 2.2), "#c9ced6", ink=1.3, grain=False)
        c.shape(band((x - 0.5, y - 1), (x - 2.5, y - 6), 2.8), "#3a2416", ink=1.3)
        c.shape(band((x - 3, y + 0.5), (x + 2, y - 2), 2), "#b3852f", ink=1.2)
    belt(c, leather, y=-10, wide=0.93, buckle="#8a909b")
    # hood with a long drooping tail
    outer = "M 23.5 66 C 22.5 77 15 86.5 3 88.5 C -8 90 -16 84 -20 73 C -26 62 -34 52 -42 38 C -32 40 -24 41 -16 42 "
    c.shape(outer + "C -10 38 4 37 12 40 C 18 44 20 50 18 56 Z", shade(hood, 0.7), ink=2.6)
    head_common(c, s)
    c.shape(outer + "L 2.5 45 C 1 52 1.5 62 5 71.8 C 11 74 18 71.5 23.5 66 Z", hood, ink=2.6)
    c.line("M 6 71 C 11 72.5 17 70.5 21.5 66.5", "#6a6478", 1.4, opacity=0.9)
    c.line("M -12 84 C -16 78 -22 68 -30 56", "#5a5664", 1.6, opacity=0.8)
    if s["woman"]:
        hood_hair(c, s["hair"])
    # mask over the nose and mouth
    c.shape("M 23 59.5 C 23 54 21 49 16 45.5 C 10 43.5 3 45 -3 48.5 L -4.5 56 C 5 59.5 14 60.5 23 59.5 Z",
            "#3d3a46", ink=2)
    c.line("M 0 52 C 6 54 14 55 21 54.5 M 2 48 C 7 49.5 12 50 17 49", "#1b191c", 1.1)


def half_vampire(c, s):
    coat, lining, pale = "#1e1418", "#8a1a24", s["skin"]
    # cape behind
    c.shape("M -26 34 C -36 10 -40 -20 -40 -44 L -20 -44 Z", shade(lining, 0.6), ink=2.2)
    robe(c, coat, wide=1.0, flare=1.04)
    c.shape("M 14 38 C 18 20 22 -10 27 -44 L 34 -44 C 33 -20 32 0 30 20 C 28 30 22 36 14 38 Z", lining, ink=2)
    c.line("M 3 32 C 4 10 5 -20 6 -44", "#3a2a30", 1.4)
    for y in (20, 8, -4):
        c.flat(ellipse(8, y, 1.3, 1.3), "#8a2b1f")
    belt(c, "#0e0a0c", y=-8, buckle="#a3a9b3")
    # the high collar that stands up round the head
    c.shape("M -6 40 C -16 52 -24 68 -27 86 C -18 78 -10 66 -2 52 Z", lining, ink=2.4)
    c.shape("M -6 40 C -16 52 -24 68 -27 86 C -26 72 -20 56 -12 44 Z", coat, ink=2)
    c.shape("M 15 40 C 25 50 31 64 33 80 C 25 70 19 58 11 48 Z", lining, ink=2.4)
    c.shape("M 15 40 C 25 50 31 64 33 80 C 30 64 25 52 19 44 Z", coat, ink=2)
    if s["woman"]:
        hair_back(c, s["hair"], 34)
    head_common(c, s)
    if s["woman"]:
        hair_long(c, s["hair"])
    else:
        c.shape("M 18 69 C 17 79 6 82 -4 79 C -12 76 -14 66 -12.5 56 C -9 59 -7 63 -5 66 C 2 68 8 67 12 66 "
                "L 14 70 Z", s["hair"], ink=2.2)
    c.flat("M 16.8 51.4 L 17.4 49.4 L 18.2 51.2 Z", "#ffffff")
    # brooch at the throat
    c.shape("M -4 36 C 2 40 10 40 16 36 L 14 30 C 8 33 2 33 -2 30 Z", "#e6e2da", ink=1.8)
    c.shape(ellipse(6, 31, 3.2, 3.2), "url(#hx-gem-red)", ink=1.6, tone=None, grain=False)


def paladin(c, s):
    steel, tabard, gold = "#a3a9b3", "#ece2c8", "#c99a3e"
    # round shield slung on the back
    c.shape(ellipse(-33, 10, 17, 21), gold, ink=2.6)
    c.shape(ellipse(-33, 10, 13.5, 17.5), "#efe6cf", ink=1.8)
    c.shape(ellipse(-34, 10, 4, 5), gold, ink=1.6)
    robe(c, steel, wide=1.07, flare=1.02)
    for y in (-18, -28, -38):
        c.line("M -31 %s C -10 %s 10 %s 32 %s" % (y, y - 2.5, y - 2.5, y), "#50545d", 1.5)
    # tabard with a sun
    c.shape("M -16 34 C -4 38 12 38 22 34 C 24 10 25 -20 26 -40 C 14 -43 -6 -43 -18 -40 C -18 -20 -17 10 -16 34 Z",
            tabard, ink=2.4)
    c.shape("M -18 -34 C -6 -37 14 -37 26 -34 L 26 -40 C 14 -43 -6 -43 -18 -40 Z", gold, ink=1.6)
    rays = []
    for i in range(12):
        a = i * math.pi / 6
        r = 8 if i % 2 == 0 else 5
        rays.append((4 + math.cos(a) * r, 14 + math.sin(a) * r))
    c.shape(poly(rays), "#e2b453", ink=1.4)
    c.shape(ellipse(4, 14, 3, 3), "#f8e6a8", ink=1.2)
    belt(c, "#6a4518", y=-8, buckle=gold, wide=1.07)
    head_common(c, s)
    if s["woman"]:
        c.shape("M -12 60 C -15 50 -16 40 -14 32 L -9 31 C -10 40 -9 50 -6 58 Z", s["hair"], ink=2)
    # helm with cheek guards and a golden crest, open round the eye
    c.shape("M -8 87 C -4 101 10 105 22 98 C 12 97 6 93 3 86 Z", gold, ink=2.4)
    c.shape("M -15 67 C -16 83 -5 91 4 91 C 14 91 21.5 83 21 70 L 10 70 C 8 64 7 56 5 50 L -2 50 "
            "C -6 55 -9 61 -15 67 Z", steel, ink=2.8)
    c.flat("M 5 50 C 7 56 8 64 10 70 L 20 70 L 20 72 C 12 73 7.5 71.5 6.8 68 C 6 62 4.5 56 2.5 50 Z", "#c9ced6",
           opacity=0.8)
    c.shape("M -15.5 72 C -4 76.5 10 76.5 21.8 73 L 21.6 69 C 10 72 -4 72 -15 68 Z", gold, ink=2)
    c.line("M -9 84 C -3 89 5 90 11 88", "#f4f6f8", 2, opacity=0.8)


def conjurer(c, s):
    violet, trim, gold = "#5e2f94", "#b48ae6", "#c99a3e"
    # a drifting orb behind
    c.flat(ellipse(-30, 74, 9, 9), "url(#hx-glow-violet)", opacity=0.8)
    c.shape(ellipse(-30, 74, 4.5, 4.5), "url(#hx-orb)", ink=1.6, tone=None, grain=False)
    robe(c, violet, wide=1.0, flare=1.05, trim=trim)
    c.shape("M 6 34 C 10 10 12 -20 14 -44 L 22 -44 C 19 -20 16 10 12 34 Z", shade(violet, 0.65), ink=1.6)
    for (x, y) in ((-16, -26), (-6, 6), (22, -18)):
        c.line("M %s %s L %s %s M %s %s L %s %s" % (x - 2.5, y, x + 2.5, y, x, y - 2.5, x, y + 2.5), "#e3c8ff", 1.3,
               opacity=0.9)
    belt(c, "#2a1440", y=-6, buckle=gold)
    # stiff collar standing up behind the neck
    c.shape("M -14 34 C -20 44 -22 54 -20 64 C -14 56 -8 48 -2 42 C 4 40 12 40 20 42 C 26 46 30 52 32 58 "
            "C 33 48 30 40 24 34 C 12 30 -4 30 -14 34 Z", trim, ink=2.4)
    c.shape("M -14 34 C -20 44 -22 54 -20 64 C -18 54 -14 46 -8 40 Z", violet, ink=1.8)
    if s["woman"]:
        hair_back(c, s["hair"], 32)
    head_common(c, s)
    if s["woman"]:
        hair_long(c, s["hair"])
    else:
        hair_short(c, s["hair"])
    # circlet with a gem on the brow
    c.shape("M -12.5 68 C -2 72 8 73 18.6 70.5 L 18.8 68 C 8 70.5 -2 70 -12 65.5 Z", gold, ink=1.6)
    c.flat(ellipse(14, 71.5, 5, 5), "url(#hx-glow-violet)")
    c.shape(ellipse(14, 71.5, 2.4, 2.4), "url(#hx-orb)", ink=1.2, tone=None, grain=False)
    # and an orb in front, over the far shoulder
    c.flat(ellipse(37, 64, 10, 10), "url(#hx-glow-violet)", opacity=0.85)
    c.shape(ellipse(37, 64, 5.5, 5.5), "url(#hx-orb)", ink=1.8, tone=None, grain=False)


def healer(c, s):
    white, green, leafc = "#ece6da", "#4f8a34", "#86ae52"
    c.shape("M -10 88 C -26 82 -34 62 -39 40 C -42 26 -43 12 -41 2 L -30 10 C -27 30 -20 50 -12 62 Z",
            shade(white, 0.82), ink=2.4)
    c.line("M -16 78 C -26 66 -32 48 -36 24", "#ffffff", 1.6, opacity=0.7)
    robe(c, white, wide=1.0, flare=1.05)
    # the green stole down the front
    c.shape("M 2 40 C 4 20 5 -10 4 -44 L 14 -44 C 14 -10 13 20 12 40 Z", green, ink=2.2)
    c.shape("M 4 -36 L 14 -36 L 14 -44 L 4 -44 Z", "#c99a3e", ink=1.4)
    belt(c, "#8a7a5a", y=-6, buckle=None)
    # satchel of herbs on the near hip, its strap over the far shoulder
    c.shape(band((26, 36), (-28, -8), 4), "#8a6a44", ink=1.8)
    c.shape("M -42 -4 C -43 -14 -41 -24 -34 -26 L -22 -26 C -19 -18 -19 -10 -21 -4 Z", "#8a6a44", ink=2.4)
    c.shape("M -43 -3 C -38 1 -26 1 -20 -3 L -21 -11 C -28 -8 -36 -8 -42 -11 Z", "#6f4a31", ink=2)
    leaf(c, -38, -2, 1.9, 8, leafc)
    leaf(c, -34, -1, 1.2, 9, "#5f8a34")
    # hood behind
    c.shape("M 21 70 C 21 83 12 91 2 91 C -10 91 -19 82 -19 70 C -20 58 -18 46 -13 40 C -6 36 6 36 13 40 "
            "C 18 44 20 50 18 56 Z", shade(white, 0.72), ink=2.6)
    head_common(c, s)
    if s["woman"]:
        hood_hair(c, s["hair"])
    c.shape("M 21.5 70.5 C 21.5 83 12 91.5 2 91.5 C -10 91.5 -19.5 82 -19.5 70 C -20 58 -18.5 46 -13 40 L 2.5 45 "
            "C 1 52 1.5 62 5 71.8 C 9 74 16 73.5 21.5 70.5 Z", white, ink=2.6)
    c.shape("M 3 71.8 C 9 74.2 16 73.8 21.6 70.6 L 21.8 73.4 C 16 76.8 9 77 2.5 74.4 Z", green, ink=1.6)
    c.line("M -14 80 C -8 88 4 90 12 87", "#ffffff", 2, opacity=0.8)
    # mantle and the leaf pin
    c.shape("M -30 30 C -22 42 -8 45 2 44.5 C 12 44 24 41 32 32 C 26 27 16 26 6 27 C -6 27 -20 26 -30 30 Z",
            white, ink=2.4)
    for (x, y, a) in ((24, 34, 1), (28, 30, -1)):
        c.shape("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z"
                % (x, y, x + 3 * a, y + 5, x + 8 * a, y + 5, x + 9 * a, y + 1, x + 6 * a, y - 2, x + 2 * a, y - 2,
                   x, y), leafc, ink=1.4)


def leaf(c, x, y, ang, size, col):
    ux, uy = math.cos(ang), math.sin(ang)
    nx, ny = -uy, ux
    tx, ty = x + ux * size, y + uy * size
    m1 = (x + ux * size * 0.5 + nx * size * 0.32, y + uy * size * 0.5 + ny * size * 0.32)
    m2 = (x + ux * size * 0.5 - nx * size * 0.32, y + uy * size * 0.5 - ny * size * 0.32)
    c.shape("M %s %s Q %s %s %s %s Q %s %s %s %s Z" % (x, y, m1[0], m1[1], tx, ty, m2[0], m2[1], x, y), col, ink=1.4)


def druid(c, s):
    robe_col, leaf1, leaf2, bone = "#6b5a36", "#4f8a2c", "#7aa03a", "#dccaa0"
    robe(c, robe_col, wide=1.0, flare=1.05, hem="jagged")
    c.shape("M 4 30 C 6 0 7 -24 8 -44 L 16 -44 C 14 -24 12 0 10 30 Z", shade(robe_col, 0.7), ink=1.4)
    # rope belt with a hanging pouch
    belt(c, "#a08a5a", y=-6, buckle=None)
    c.shape("M -20 -8 C -24 -14 -24 -20 -19 -23 C -14 -24 -11 -20 -12 -14 Z", "#6f4a31", ink=1.6)
    # antlers, behind the head
    for side, x0 in ((-1, -4), (1, 9)):
        c.shape(band((x0, 74), (x0 + side * 5, 96), 4.4), bone, ink=2.2)
        c.shape(band((x0 + side * 5, 95), (x0 + side * 3, 109), 3.6), bone, ink=2)
        c.shape(band((x0 + side * 2.5, 84), (x0 + side * 13, 92), 3.6), bone, ink=2)
        c.shape(band((x0 + side * 4.5, 93), (x0 + side * 14, 104), 3.4), bone, ink=2)
    if s["woman"]:
        hair_back(c, s["hair"], 36)
    head_common(c, s)
    if s["woman"]:
        hair_long(c, s["hair"])
    else:
        hair_short(c, s["hair"])
    # wreath of leaves round the brow
    c.line("M -12.5 67 C -4 72 8 74 18.5 70", "#6f4a31", 2.2)
    for i, (x, y) in enumerate(((-12, 67.5), (-3, 71.5), (6, 73.5), (14, 72))):
        leaf(c, x, y, 0.7 if i % 2 else -0.5, 8, leaf2 if i % 2 else leaf1)
    # mantle of leaves on the shoulders: a dark ground under rows of leaves hanging from the collar
    c.shape("M -31 30 C -24 42 -10 46 3 45.5 C 16 45 28 42 33 31 C 30 25 24 22 18 21 C 6 20 -10 20 -22 21 "
            "C -27 23 -30 26 -31 30 Z", shade(leaf1, 0.6), ink=2.4)
    cols = (leaf1, leaf2, "#5f8a34")
    for row, (y, size, spread) in enumerate(((27, 12, 30), (35, 11, 26), (42, 9, 18))):
        n = 8 - row * 2
        for i in range(n + 1):
            x = -spread + 2 * spread * i / n + (2 if row % 2 else 0)
            ang = -1.57 + (x / spread) * 0.35 + (0.15 if i % 2 else -0.15)
            leaf(c, x, y, ang, size, cols[(i + row) % 3])


def dark_mage(c, s):
    black, inner, bone = "#221a2c", "#3a2a4c", "#e3dccb"
    robe(c, black, wide=1.02, flare=1.1, hem="jagged")
    c.shape("M 4 34 C 6 10 8 -20 10 -44 L 18 -44 C 16 -20 13 10 12 34 Z", inner, ink=1.6)
    belt(c, "#120c16", y=-6, buckle=None)
    # spiked mantle
    c.shape("M -32 26 L -38 42 L -26 36 L -22 46 L -12 40 L 0 46 L 12 41 L 22 47 L 28 38 L 38 44 L 33 28 "
            "C 20 22 -20 20 -32 26 Z", "#2c2238", ink=2.4)
    # tall pointed hood
    c.shape("M 21 68 C 20 86 12 102 1 124 C -4 106 -12 92 -17 76 C -21 62 -19 48 -14 40 "
            "C -8 36.5 4 36.5 12 40 C 18 44 20 50 18 56 Z", "#140e1a", ink=2.6)
    head_common(c, s)
    # shadow of the hood over the face, eyes glowing through it
    c.flat("M 19 70 C 16 62 20 56 16 46 C 10 44 2 45 -4 48 L -6 70 Z", "#0e0a12", opacity=0.55)
    c.flat(ellipse(14.5, 63, 4.5, 3.5), "url(#hx-glow-green)")
    c.flat(ellipse(14.6, 63, 2, 1.2), "#eaffc8")
    c.shape("M 21.5 68.5 C 20.5 86 12 102.5 1 124 C -4 106 -12 92 -17.5 76 C -20.5 62 -19 48 -14 40 L 2.5 45 "
            "C 1 52 1.5 62 5 70.8 C 9 72.5 16 72 21.5 68.5 Z", black, ink=2.6)
    c.line("M -1 116 C -6 102 -12 90 -15 76", "#4a3a5c", 1.8, opacity=0.8)
    if s["woman"]:
        hood_hair(c, "#2a2236")
    # skull clasp
    c.shape("M 1 30 C 1 36 11 36 11 30 C 11 27 9 26 9 24 L 3 24 C 3 26 1 27 1 30 Z", bone, ink=1.6)
    c.flat(ellipse(4.2, 30.5, 1.3, 1.4), "#1a1420")
    c.flat(ellipse(7.8, 30.5, 1.3, 1.4), "#1a1420")


# ---------------------------------------------------------------- arms and hands

def fist(c, x, y, col):
    """A closed hand round a grip that runs along y through (x, y): knuckles forward, the thumb
    wrapped over the top, narrow enough that the grip shows above and below."""
    pts = [(-6, 5), (-7, 1), (-7, -4), (-5, -6.5), (-2, -8.5), (3, -8.5), (6, -7.5), (8.6, -7), (8.6, -4.5),
           (7, -3.8), (9.1, -3.2), (9.1, -0.5), (7.2, 0), (9.3, 0.6), (9.1, 3.4), (7, 3.8), (8.6, 4.6), (8, 7),
           (5.5, 7), (2, 7.6), (-3, 7.5), (-6, 5)]
    q = ["%s %s" % (x + px, y + py) for px, py in pts]
    c.shape("M %s C %s %s %s C %s %s %s C %s %s %s C %s %s %s C %s %s %s C %s %s %s C %s %s %s Z"
            % tuple(q), col, ink=2.2)
    for yy in (-3.6, 0.1, 3.7):
        c.line("M %s %s L %s %s" % (x + 7.2, y + yy, x + 2.8, y + yy + 0.2), shade(col, 0.55), 1.1)
    c.shape("M %s %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z"
            % (x - 4, y + 5.2, x - 2, y + 8.8, x + 3.5, y + 9.2, x + 6.4, y + 6.6, x + 5, y + 4.4, x + 2, y + 3.8,
               x - 4, y + 5.2), shade(col, 1.18), ink=1.5)


def upper_arm(c, end, s):
    a = s["arm"]
    c.shape(limb((0, 1), end, a.get("w0", 15), a.get("w1", 12)), a["upper"], ink=2.6, tone="hx-tone-limb")
    c.line(limb((0, 1), end, a.get("w0", 15) - 6, a.get("w1", 12) - 6), shade(a["upper"], 1.35), 1.2, opacity=0.35)
    style = a.get("style", "cloth")
    if style == "plate":
        # stacked lames over the shoulder
        for t, r in ((0.42, 8.5), (0.26, 9.5)):
            cx, cy = along((0, 0), end, t)
            c.shape(ellipse(cx, cy, r, 6), shade(a["plate"], 0.85), ink=2)
        k = a.get("pauldron", 1.0)
        c.shape("M %s %s C %s %s %s %s 1 %s C %s %s %s %s %s %s C %s %s %s %s %s %s Z"
                % (-11 * k, -2 * k, -12 * k, 8 * k, -6 * k, 13 * k, 13 * k, 8 * k, 13 * k, 13 * k, 8 * k, 12 * k,
                   -2 * k, 6 * k, -6 * k, -5 * k, -6 * k, -11 * k, -2 * k), a["plate"], ink=2.6)
        if a.get("plate_trim"):
            c.line("M -10.5 -1.5 C -4 -5 6 -5 11.5 -1.5", a["plate_trim"], 2.2)
        c.line("M -6 9 C -3 11 2 11 5 10", "#f4f6f8", 1.6, opacity=0.8)
    elif style == "fur":
        c.shape("M -10 0 C -11 8 -5 12 1 12 C 7 12 11 8 10 0 L 7 -4 L 4 0 L 1 -5 L -2 0 L -5 -4 L -8 0 Z", a["plate"],
                ink=2.2)
    elif style == "leaves":
        for t, ang in ((0.05, -1.2), (0.2, -2.0), (0.12, -0.6)):
            x, y = along((0, 0), end, t)
            leaf(c, x, y + 4, ang, 10, "#5f8a34" if ang < -1 else "#7aa03a")
    elif style == "spiked":
        c.shape("M -9 2 L -14 12 L -4 8 L 1 16 L 5 8 L 13 10 L 9 0 C 4 -4 -4 -4 -9 2 Z", a.get("plate", "#2c2238"),
                ink=2.2)
    # a crease at the elbow
    ex, ey = along((0, 0), end, 0.86)
    c.line("M %s %s L %s %s" % (ex - 3, ey + 1, ex + 3, ey - 0.5), shade(a["upper"], 0.6), 1.2)


def forearm(c, wrist, s, with_hand):
    a = s["arm"]
    style = a.get("fore_style", "sleeve")
    col = a["fore"]
    wx, wy = wrist
    if style == "bell":
        # a wide sleeve that opens towards the wrist, the hand coming out of it
        end = along((0, 0), wrist, 0.92)
        c.shape(limb((0, 0), end, 12, 18, bulge=0.9), col, ink=2.6, tone="hx-tone-limb")
        c.shape(band(along((0, 0), end, 0.8), along((0, 0), end, 1.0), 19), a["cuff"], ink=2)
        c.line("M %s %s L %s %s" % (along((0, 0), end, 0.35, 2) + along((0, 0), end, 0.7, 5)), shade(col, 0.6), 1.2)
    else:
        c.shape(limb((0, 0), wrist, a.get("fw0", 12), a.get("fw1", 10)), col, ink=2.6, tone="hx-tone-limb")
        if a.get("cuff"):
            q1 = along((0, 0), wrist, 0.55)
            q2 = along((0, 0), wrist, 0.88)
            c.shape(band(q1, q2, a.get("fw1", 10) + 2), a["cuff"], ink=2)
            if a.get("lace"):
                c.line("M %s %s L %s %s" % (along(q1, q2, 0.3, 6) + along(q1, q2, 0.3, -6)), a["lace"], 1.3)
                c.line("M %s %s L %s %s" % (along(q1, q2, 0.7, 6) + along(q1, q2, 0.7, -6)), a["lace"], 1.3)
    if with_hand:
        ux, uy = wx / (wx * wx + wy * wy) ** 0.5, wy / (wx * wx + wy * wy) ** 0.5
        fist(c, wx + ux * 3, wy + uy * 3, s["left_hand"])


def claw(c, x, y, ux, uy, col):
    """An open hand reaching out to feed: the fingers spread wide and hooked, red at the nails, with the
    victim's blood glowing round the palm."""
    c.flat(ellipse(x + ux * 5, y + uy * 5, 12, 11), "#d2281e", opacity=0.28)
    c.flat(ellipse(x + ux * 4, y + uy * 4, 8, 7.5), "#ff5a40", opacity=0.3)
    for deg, length in ((-80, 7.5), (-32, 11.5), (-6, 13), (20, 12.5), (46, 10)):
        a = math.radians(deg)
        dx, dy = ux * math.cos(a) - uy * math.sin(a), ux * math.sin(a) + uy * math.cos(a)
        tip = (x + dx * (length + 3), y + dy * (length + 3))
        # each finger hooks a little toward the palm at its end
        hook = (tip[0] - dy * 1.8 - dx * 1.2, tip[1] + dx * 1.8 - dy * 1.2)
        c.shape(band((x + dx * 2, y + dy * 2), tip, 3.8), col, ink=1.6)
        c.shape(poly([(tip[0] - dy * 1.3, tip[1] + dx * 1.3), (tip[0] + dy * 1.3, tip[1] - dx * 1.3), hook]),
                "#8a1a24", ink=1.0, grain=False)
    c.shape(ellipse(x + ux * 1.5, y + uy * 1.5, 6.2, 5.8), col, ink=2.0)


def draining_forearm(c, wrist, s):
    forearm(c, wrist, s, with_hand=False)
    wx, wy = wrist
    n = (wx * wx + wy * wy) ** 0.5
    claw(c, wx + wx / n * 2, wy + wy / n * 2, wx / n, wy / n, s["left_hand"])


def hand_piece(col):
    c = Canvas()
    fist(c, 0, 0, col)
    return c.svg((0, 0))


# ---------------------------------------------------------------- the table

SKIN = {
    "warrior": ("#c98e6a", "#e2b592"), "archer": ("#8a5a3c", "#f0c8a8"), "fire_wizard": ("#dca686", "#a8704c"),
    "ice_wizard": ("#ecc8b0", "#d9a98a"), "war_engineer": ("#b07a56", "#e8b898"), "rogue": ("#d2a07e", "#7a4a30"),
    "half_vampire": ("#d8d0cc", "#e2d6d2"), "paladin": ("#e4b090", "#96603e"), "conjurer": ("#c69070", "#f2cdb0"),
    "healer": ("#9c6a48", "#e6bc9c"), "druid": ("#bf8a62", "#8e5e40"), "dark_mage": ("#cdb8a8", "#b89480"),
}

GLOVE = "#5a3a26"

CLASSES = {
    "warrior": dict(draw=warrior, hair=("#5a3a22", "#c0602a"), beard=("full", None),
                    arm=dict(upper="#6f757f", fore="#5a3a26", cuff="#8a909b", style="plate", plate="#a3a9b3", w0=17,
                             w1=14, fw0=14, fw1=12, pauldron=1.25), left_hand=GLOVE, hands=["#5a3a26"]),
    "archer": dict(draw=archer, hair=("#1a1210", "#c9a25a"), beard=("full", None),
                   arm=dict(upper="#3f6a22", fore="#3f6a22", cuff="#6f4a31", style="cloth"), left_hand="skin",
                   hands=["#6f4a31"]),
    "fire_wizard": dict(draw=fire_wizard, hair=("#e6e2da", "#1a1210"), beard=("long", None),
                        arm=dict(upper="#a8281c", fore="#a8281c", cuff="#c99a3e", style="cloth",
                                 fore_style="bell"), left_hand=GLOVE, hands=[]),
    "ice_wizard": dict(draw=ice_wizard, hair=("#eef0f2", "#2a2026"), beard=("long", None),
                       arm=dict(upper="#2f64a8", fore="#2f64a8", cuff="#e6eef4", style="fur", plate="#e6eef4",
                                fore_style="bell"), left_hand=GLOVE, hands=[]),
    "war_engineer": dict(draw=war_engineer, hair=("#3a2416", "#a8401e"), beard=("mustache", None),
                         arm=dict(upper="#5a3a24", fore="#5a3a24", cuff="#a0703c", style="cloth"), left_hand=GLOVE,
                         hands=["#7a5234", "#8a5e3a"]),
    "rogue": dict(draw=rogue, hair=("#2a1a12", "#1a1210"), beard=(None, None),
                  arm=dict(upper="#3a3646", fore="#3a3646", cuff="#6f4a31", style="cloth", w0=14, w1=11, fw0=11, fw1=9),
                  left_hand="#2a2630", hands=["#2a2630"]),
    "half_vampire": dict(draw=half_vampire, hair=("#141018", "#3a1018"), beard=(None, None), eye="#c2281e",
                         arm=dict(upper="#1e1418", fore="#1e1418", cuff="#8a1a24", style="cloth", lace="#e6e2da"),
                         left_hand="skin", hands=["#d8d0cc", "#e2d6d2"]),
    "paladin": dict(draw=paladin, hair=("#c9a25a", "#1a1210"), beard=("full", None),
                    arm=dict(upper="#8a909b", fore="#a3a9b3", cuff="#c99a3e", style="plate", plate="#a3a9b3",
                             plate_trim="#c99a3e", w0=16, w1=13, fw0=13, fw1=11), left_hand="#a3a9b3",
                    hands=["#a3a9b3"]),
    "conjurer": dict(draw=conjurer, hair=("#1a1418", "#6a2a4a"), beard=("goatee", None),
                     arm=dict(upper="#5e2f94", fore="#5e2f94", cuff="#b48ae6", style="cloth"), left_hand="#3a1e5a",
                     hands=["#3a1e5a"]),
    "healer": dict(draw=healer, hair=("#ece8e0", "#6a4a30"), beard=("full", None),
                   arm=dict(upper="#ece6da", fore="#ece6da", cuff="#4f8a34", style="cloth"), left_hand="skin",
                   hands=["#9c6a48", "#e6bc9c"]),
    "druid": dict(draw=druid, hair=("#6a5a3a", "#3a2a18"), beard=("full", None),
                  arm=dict(upper="#6b5a36", fore="#6b5a36", cuff="#4f8a2c", style="leaves"), left_hand="skin", hands=[],
                  right_hand=True),
    "dark_mage": dict(draw=dark_mage, hair=("#1a1420", "#1a1420"), beard=(None, None), glow="hx-glow-green",
                      arm=dict(upper="#221a2c", fore="#221a2c", cuff="#3a2a4c", style="spiked", plate="#2c2238",
                               fore_style="bell"), left_hand="skin",
                      hands=["#cdb8a8", "#b89480"]),
}


def skin_spec(name, skin):
    k = CLASSES[name]
    woman = skin == 1
    s = dict(skin=SKIN[name][skin], woman=woman, hair=k["hair"][skin], beard=k["beard"][skin],
             arm=k["arm"], eye=k.get("eye", EYE_DARK), glow=k.get("glow"))
    s["left_hand"] = s["skin"] if k["left_hand"] == "skin" else k["left_hand"]
    if name in ("fire_wizard", "ice_wizard", "healer") and not woman:
        s["beard_col"] = "#eef0f2"
    return s


def far_side(s):
    """The far arm turns away from the light, so it is painted a shade darker."""
    f = dict(s)
    f["arm"] = {k: (shade(v, 0.84) if isinstance(v, str) and v.startswith("#") else v) for k, v in s["arm"].items()}
    f["left_hand"] = shade(s["left_hand"], 0.9)
    return f


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


def build():
    written = 0
    for name, k in CLASSES.items():
        folder = os.path.join(FIGURES, name)
        for skin in (0, 1):
            s = skin_spec(name, skin)
            c = Canvas()
            k["draw"](c, s)
            # the torso's pivot is its place on the rig, so the drawing is in the figure's frame
            write(os.path.join(folder, "torso_%d.svg" % skin), c.svg((0, TORSO_Y)))
            c = Canvas()
            upper_arm(c, L_ELBOW, s)
            write(os.path.join(folder, "left_arm_%d.svg" % skin), c.svg())
            c = Canvas()
            forearm(c, L_WRIST, s, with_hand=True)
            write(os.path.join(folder, "left_elbow_%d.svg" % skin), c.svg())
            far = far_side(s)
            c = Canvas()
            upper_arm(c, R_ELBOW, far)
            write(os.path.join(folder, "right_arm_%d.svg" % skin), c.svg())
            c = Canvas()
            forearm(c, R_WRIST, far, with_hand=k.get("right_hand", False))
            write(os.path.join(folder, "right_elbow_%d.svg" % skin), c.svg())
            written += 5
        for i, col in enumerate(k["hands"]):
            write(os.path.join(folder, "hand_%d.svg" % i), hand_piece(col))
            written += 1
    # The half-vampire's forearms while it drains, after the two of each skin: entries 2 and 3.
    for skin in (0, 1):
        s = skin_spec("half_vampire", skin)
        folder = os.path.join(FIGURES, "half_vampire")
        c = Canvas()
        draining_forearm(c, L_WRIST, s)
        write(os.path.join(folder, "left_elbow_%d.svg" % (2 + skin)), c.svg())
        c = Canvas()
        draining_forearm(c, R_WRIST, far_side(s))
        write(os.path.join(folder, "right_elbow_%d.svg" % (2 + skin)), c.svg())
        written += 2
    print("wrote %d pieces" % written)


if __name__ == "__main__":
    build()

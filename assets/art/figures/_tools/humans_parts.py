"""Body parts of the human figures, drawn into a Piece in the torso's own space.

The torso's origin is its pivot, where the rig sets it (about 17 above the figure's point); y runs down.
Landmarks every torso is drawn around, so the arms join in the battle stance:
  near shoulder (-28, -3)   the near arm's cap covers it
  far shoulder  (27, -14)   the far arm hangs behind the torso, so the torso hides that joint
  head          (7, -36)    the face turned towards +x, three-quarters, drawn about (7, -34) and grown
  hem           y 56        the legless piece stands on its base a little below
"""
import functools

from humans_draw import INK, dark, light, mix, sharp, ellipse_pts, limb_pts, along

# Heads and all they wear are drawn about (7, -34) and then grown about the base of the neck, so a
# storybook head stands large and high over the shoulders.
HEAD_GROW = (7.0, -18.0, 1.12)
HX, HY = 7.0, -34.0


def head_part(fn):
    @functools.wraps(fn)
    def draw(p, *args, **kw):
        with p.scaled(*HEAD_GROW):
            return fn(p, *args, **kw)
    return draw


# ---------------------------------------------------------------- bodies

def body_outline(style="tunic", ragged=False, hem=56.0):
    """The silhouette of the clothed body below the neck."""
    if style == "dress":
        top = [(-3, -19), (-17, -15), (-24, -8), (-25, 4), (-25, 14), (-31, 32), (-38, 46)]
        bottom_back, bottom_front = (-42, hem), (43, hem)
        front = [(39, 44), (33, 30), (29, 14), (31, 2), (34, -10), (31, -18.5), (22, -20.5), (13, -19)]
    elif style == "robe":
        top = [(-4, -19), (-19, -15), (-27, -8), (-30, 6), (-32, 28), (-35, 44)]
        bottom_back, bottom_front = (-37, hem), (37, hem)
        front = [(35, 38), (35, 16), (36.5, 0), (36, -11), (31, -18.5), (22, -20.5), (14, -19)]
    elif style == "coat":
        top = [(-4, -19), (-19, -15), (-28, -8), (-30, 6), (-32, 26), (-37, 44)]
        bottom_back, bottom_front = (-42, hem + 1), (34, hem)
        front = [(33, 36), (35, 16), (36.5, 0), (36, -11), (31, -18.5), (22, -20.5), (14, -19)]
    elif style == "bulky":
        top = [(-4, -17), (-24, -20), (-36, -11), (-41, 6), (-42, 26), (-40, 44)]
        bottom_back, bottom_front = (-39, hem), (44, hem)
        front = [(45, 38), (47, 16), (46, 0), (43, -13), (36, -22), (22, -23.5), (14, -19)]
    elif style == "fat":
        top = [(-4, -19), (-19, -15), (-28, -8), (-31, 6), (-33, 26), (-32, 44)]
        bottom_back, bottom_front = (-32, hem), (36, hem)
        front = [(40, 38), (43, 20), (40, 2), (37, -11), (31, -18.5), (22, -20.5), (14, -19)]
    else:  # tunic
        top = [(-4, -19), (-19, -15), (-27, -8), (-30, 6), (-31, 26), (-32, 44)]
        bottom_back, bottom_front = (-33, hem), (33, hem)
        front = [(33, 36), (35, 16), (36.5, 0), (36, -11), (31, -18.5), (22, -20.5), (14, -19)]
    x0, x1 = bottom_back[0], bottom_front[0]
    if ragged:
        hemline = [sharp(*bottom_back)]
        n = 7
        for k in range(1, n):
            x = x0 + (x1 - x0) * k / n
            hemline.append(sharp(x, hem + (4 if k % 2 else -1.5)))
        hemline.append(sharp(*bottom_front))
    else:
        hemline = [sharp(*bottom_back), (x0 * 0.4, hem + 2.5), (x1 * 0.4, hem + 2.8), sharp(*bottom_front)]
    return top + hemline + front


def body(p, cloth, style="tunic", ragged=False, hem=56.0, stroke=2.8):
    p.shape(body_outline(style, ragged, hem), cloth, stroke=stroke)


def shade_back(p, cloth, style="tunic", hem=56.0):
    """A hard shadow down the back and under the arm, the third tone of the cloth."""
    x0 = {"dress": -33, "robe": -33, "coat": -36, "bulky": -35, "fat": -31}.get(style, -30)
    p.flat([(x0 + 4, 0), (x0 + 12, 8), (x0 + 14, 30), (x0 + 10, hem - 2), (x0 + 2, hem - 1), (x0, 30)], dark(cloth, 0.35), opacity=0.55, jitter=0.3)


def fold_lines(p, cloth, xs, y0=26, y1=54):
    for x in xs:
        p.line([(x, y0), (x - 1, (y0 + y1) / 2), (x + 0.5, y1)], dark(cloth, 0.5), 1.3, opacity=0.8)


def belt(p, colour, y=16.0, buckle="#c9a24a", x0=-31, x1=35.5, h=5.0):
    p.shape([sharp(x0, y - h / 2 + 1), (2, y - h / 2 + 0.5), sharp(x1, y - h / 2), sharp(x1 + 0.5, y + h / 2), (2, y + h / 2 + 1), sharp(x0, y + h / 2 + 1)], colour, stroke=2)
    if buckle:
        p.shape([sharp(17, y - 3.5), sharp(24, y - 3.5), sharp(24, y + 3.5), sharp(17, y + 3.5)], buckle, tone="metal", stroke=1.6)


def sash(p, colour, y=15.0):
    p.shape([(-31, y - 3), (5, y - 4), (36, y - 5), (36.5, y + 4), (5, y + 5), (-31, y + 4)], colour, stroke=2)
    p.shape([(-24, y + 2), (-20, y + 20), (-27, y + 24), (-31, y + 6)], colour, stroke=2)


def apron(p, colour, top=10.0, x0=3.0, x1=34.0, bib=False):
    pts = [(x0, top), (x1 - 1, top - 1), sharp(x1 + 1, 53), (x0 + 14, 55.5), sharp(x0 - 1, 54)]
    if bib:
        pts = [(x0 + 4, -12), (x1 - 6, -14), (x1 - 3, top - 1)] + pts[1:]
    p.shape(pts, colour, stroke=2.2)
    p.line([(x0 + 10, top + 6), (x0 + 9, 50)], dark(colour, 0.3), 1.2, opacity=0.7)
    if not bib:
        p.line([(x0, top), (x1 - 1, top - 1)], dark(colour, 0.45), 2.2)


def vest(p, colour, open_x=18.0):
    p.shape([(-4, -18), (-19, -15), (-27, -8), (-30, 6), (-31, 22), (open_x - 6, 25), (open_x - 4, 0), (open_x - 10, -17)], colour, stroke=2.2)
    p.shape([(open_x + 4, -16), (open_x + 4, 2), (open_x + 2, 25), (35, 22), (36, 0), (36, -11), (31, -18.5), (24, -20)], colour, stroke=2.2)


def tabard(p, colour, trim, emblem=None):
    p.shape([(0, -16), (26, -19), sharp(31, 52), (16, 55), sharp(1, 53)], colour, stroke=2.4)
    p.line([(1, -14), (2.5, 51)], trim, 2.4)
    p.line([(26, -17), (30, 50)], trim, 2.4)
    if emblem:
        emblem(p)


def collar_v(p, skin, colour=None):
    """The open neck of a shirt."""
    p.shape([(6, -20), (12, -19), (15, -10), (11, -6), (7, -12)], skin, stroke=1.8)


def patches(p, colour, spots):
    for (x, y, w, h) in spots:
        p.shape([sharp(x, y), sharp(x + w, y - 0.5), sharp(x + w + 0.5, y + h), sharp(x - 0.3, y + h + 0.3)], colour, stroke=1.5, jitter=0.4)
        p.line([(x + 1, y + 1), (x + w - 1, y + 1)], INK, 0.8, opacity=0.6)


def buttons(p, xs_ys, colour="#d8b45a"):
    for x, y in xs_ys:
        p.dot(x, y, 1.4, INK)
        p.dot(x - 0.3, y - 0.3, 0.9, colour)


def fur(p, colour, pts_top, pts_bottom, tufts=9):
    """A fur mantle: a band between two lines with a tufted lower edge."""
    bottom = []
    n = len(pts_bottom)
    for k, (x, y) in enumerate(pts_bottom):
        bottom.append(sharp(x, y + (3 if k % 2 else -1)))
    p.shape(pts_top + bottom[::-1], colour, stroke=2.4, jitter=0.8)
    for k in range(0, n - 1, 2):
        x, y = pts_bottom[k]
        p.line([(x, y - 6), (x + 1, y - 1)], dark(colour, 0.45), 1.1, opacity=0.8)


def chest_brand(p, glow="#ff6a2a"):
    """A burnt sigil on bare skin: an eye in a ring, still raw."""
    p.shape(ellipse_pts(20, 2, 5.5, 5, 8), "#7a2a1c", tone=False, stroke=1.2, ink="#3a120c")
    p.line([(16, 2), (20, -0.5), (24, 2), (20, 4.5), (16, 2)], glow, 1.3)
    p.dot(20, 2, 1.1, glow)


def runes(p, colour, pts, size=2.4, width=1.3):
    shapes = [
        [(0, -1), (0, 1), (0.8, 0.3)],
        [(-0.8, 1), (0, -1), (0.8, 1)],
        [(-0.7, -1), (0.7, 1), (-0.7, 1)],
        [(0, -1), (0, 1), (-0.8, -0.2), (0.8, -0.2)],
    ]
    for k, (x, y) in enumerate(pts):
        s = shapes[k % len(shapes)]
        p.line([(x + a * size, y + b * size) for a, b in s], colour, width, jitter=0.1)
        p.dot(x, y, size * 1.6, colour, opacity=0.18)


# ---------------------------------------------------------------- heads

@head_part
def neck(p, skin, thick=1.0):
    w = 6 * thick
    p.shape([(HX - w, -24), (HX + w, -24), (HX + w + 1, -14), (HX - w - 1, -14)], skin, stroke=2.2)


def head_outline(jaw=1.0, nose=1.0, chin=0.0):
    return [(-6.5, -37), (-4, -46), (5, -50.5), (15, -47.5), (19.5, -41), (20.5, -36.5),
            sharp(20 + 4 * nose, -30.5), (20.5, -28.5), (20.5, -25.5), (18 + chin, -20.5 + chin * 0.5),
            (10 * jaw, -18.5), (1, -21.5), (-5, -28)]


@head_part
def head(p, skin, eyes="plain", jaw=1.0, nose=1.0, chin=0.0, brow=INK, ear=True, mouth="plain", age=0, scar=False, cheeks=True):
    p.shape(head_outline(jaw, nose, chin), skin, stroke=2.6)
    if ear:
        p.shape(ellipse_pts(4.5, -31.5, 2.4, 3.4, 7), mix(skin, "#b5603f", 0.15), stroke=1.5)
        p.line([(4.2, -33), (5, -30.5)], mix(skin, INK, 0.5), 0.9)
    face(p, skin, eyes, brow, mouth, age, scar, cheeks)


@head_part
def face(p, skin, eyes="plain", brow=INK, mouth="plain", age=0, scar=False, cheeks=True):
    if cheeks:
        p.dot(14, -27.5, 3.6, "#d86a4e", opacity=0.28)
    if eyes == "glow":
        return
    if eyes == "wild":
        p.flat(ellipse_pts(12, -34.5, 4.2, 3.4, 8), "#9a2a22", opacity=0.45)
        p.shape(ellipse_pts(12, -34.5, 2.9, 2.2, 8), "#fbf4e4", tone=False, stroke=1.1)
        p.shape(ellipse_pts(18.5, -34.8, 1.8, 1.8, 8), "#fbf4e4", tone=False, stroke=1.0)
        p.dot(13.2, -34.6, 0.8, INK)
        p.dot(19.2, -34.8, 0.6, INK)
        p.line([(8, -39.5), (12, -38.5), (15.5, -40.5)], brow, 1.6)
        p.line([(17, -39.5), (20, -40.5)], brow, 1.3)
    elif eyes == "patch":
        p.shape(ellipse_pts(12, -34.5, 3.6, 3.2, 8), "#1c1410", tone=False, stroke=1.2)
        p.line([(2, -41), (12, -34), (20.5, -41.5)], "#1c1410", 1.2)
        p.shape(ellipse_pts(18.5, -34.5, 1.6, 1.3, 7), "#f6efe2", tone=False, stroke=0.9)
        p.dot(19, -34.5, 0.9, INK)
        p.line([(16.5, -38.5), (20, -39.5)], brow, 1.5)
    elif eyes == "closed":
        p.line([(9.5, -34.5), (12, -33.5), (14.5, -34.5)], INK, 1.3)
        p.line([(17, -35), (19.5, -34.5)], INK, 1.1)
        p.line([(9, -38.5), (14, -38.5)], brow, 1.6)
    else:
        p.shape(ellipse_pts(12, -34.5, 2.6, 1.9, 8), "#f6efe2", tone=False, stroke=1.0)
        p.shape(ellipse_pts(18.5, -34.5, 1.6, 1.4, 7), "#f6efe2", tone=False, stroke=0.9)
        p.dot(13, -34.5, 1.25, INK)
        p.dot(19, -34.5, 0.95, INK)
        if eyes == "stern":
            p.line([(8.5, -38), (12, -37.2), (15.5, -36.8)], brow, 2)
            p.line([(16.5, -37), (20, -38.5)], brow, 1.6)
        else:
            p.line([(8.5, -38.5), (12, -39.3), (15, -38.6)], brow, 1.7)
            p.line([(16.8, -38.5), (19.8, -38.8)], brow, 1.4)
    if mouth == "fangs":
        p.line([(14.5, -24.5), (19, -25)], "#5a1a1a", 1.4)
        p.shape([sharp(15.5, -24.6), sharp(17, -24.8), sharp(16.2, -21.8)], "#fbf7ee", tone=False, stroke=0.7)
        p.shape([sharp(17.6, -24.8), sharp(19, -25), sharp(18.4, -22.2)], "#fbf7ee", tone=False, stroke=0.7)
    elif mouth == "snarl":
        p.shape([(13.5, -25.5), (19.5, -26), (19, -23), (14, -23.2)], "#3a1210", tone=False, stroke=1.2)
        p.line([(14.2, -24.6), (19, -24.8)], "#f0e6d0", 1.0)
    elif mouth == "grin":
        p.shape([(12.5, -26), (19.5, -26.5), (17, -23), (13.5, -24)], "#4a1a14", tone=False, stroke=1.2)
        p.line([(13.4, -25.4), (18.6, -25.8)], "#f6efe2", 1.1)
    elif mouth:
        p.line([(14.5, -24.5), (17, -24.2), (19.2, -24.8)], mix(skin, INK, 0.55), 1.4)
    if age:
        p.line([(5, -42.5), (9, -43.3), (13, -42.8)], mix(skin, INK, 0.45), 1.0, opacity=0.8)
        p.line([(15.5, -31), (16.5, -27.5)], mix(skin, INK, 0.45), 1.0, opacity=0.8)
        p.line([(8, -32), (10, -30.5)], mix(skin, INK, 0.45), 0.9, opacity=0.7)
    if scar:
        p.line([(6, -44), (11, -38), (14, -31), (16, -26)], "#8a2e24", 1.6)
        for t in (0.25, 0.5, 0.75):
            x, y = along((6, -44), (16, -26), t)
            p.line([(x - 1.6, y + 0.9), (x + 1.6, y - 0.9)], "#8a2e24", 0.9)


@head_part
def forehead_brand(p, glow="#ff5a2a"):
    p.shape([(10, -45), (14, -41.5), (10, -38.5), (6, -41.5)], "#7a2a1c", tone=False, stroke=1.0, ink="#3a120c")
    p.line([(10, -44), (10, -39.5)], glow, 1.1)
    p.line([(8, -41.5), (12, -41.5)], glow, 1.1)


@head_part
def warpaint(p, colour="#efe6d2"):
    p.line([(9, -31), (15.5, -30)], colour, 1.8)
    p.line([(9.5, -28), (15.5, -27)], colour, 1.8)
    p.flat([(8, -37), (20, -37.5), (20.5, -32.5), (8.5, -32)], "#1a1410", opacity=0.45)


# ---------------------------------------------------------------- hair and beards

@head_part
def hair_back_long(p, colour, length=-2.0):
    """Long hair falling behind the head, drawn before it."""
    p.shape([(2, -50), (-8, -44), (-11, -32), (-12, -18), (-13, length), (-6, length + 3), (-1, -8), (2, -20), (6, -30)], colour, stroke=2.3)
    p.line([(-8, -36), (-9, length + 1)], dark(colour, 0.4), 1.1, opacity=0.8)


@head_part
def hair_cap(p, colour, style="short"):
    if style == "bald":
        p.flat([(0, -48), (8, -50), (14, -47.5), (9, -46), (3, -45.5)], "#fff2d8", opacity=0.45)
        return
    if style == "fringe":  # bald crown, hair round the back
        p.shape([(-7, -30), (-7.5, -40), (-3, -45), (1.5, -41), (0.5, -33), (-1, -27)], colour, stroke=2)
        p.flat([(2, -48), (9, -50), (15, -47.5), (10, -46), (4, -45.5)], "#fff2d8", opacity=0.45)
        return
    if style == "mohawk":
        p.shape([sharp(-6, -34), (-8, -45), sharp(-6, -56), (0, -55), sharp(4, -62), (8, -58), sharp(12, -62), (14, -55), sharp(19, -55), (17, -48), (11, -49), (3, -50), (-2, -45)], colour, stroke=2.3)
        return
    if style == "slick":
        p.shape([(-7, -30), (-7.5, -42), (-2, -49), (6, -52), (14, -50), (19, -45), sharp(13, -41), (10.5, -45), sharp(7.5, -40.5), (3, -43), (0, -38), (-1, -30)], colour, stroke=2.2)
        p.line([(0, -48), (8, -49.5), (15, -47)], light(colour, 0.25), 1.1, opacity=0.8)
        return
    if style == "messy":
        pts = [(-7.5, -29), sharp(-10, -37), (-7, -42), sharp(-8, -50), (-1, -50), sharp(2, -56), (7, -52), sharp(12, -56), (14, -50), sharp(21, -49), (19, -43),
               sharp(16, -40.5), (13, -43), sharp(9, -40), (5, -43), (1, -38), (0, -30)]
    elif style == "bun":
        p.blob(-6, -45, 6, 5.5, colour, stroke=2.2)
        pts = [(-7.5, -30), (-7, -42), (0, -50.5), (9, -52), (17, -48.5), (20.5, -42), (16, -41.5), (10, -43.5), (4, -42), (1, -37), (0, -31)]
    else:
        pts = [(-7.5, -30), (-7, -42), (0, -50.5), (9, -52), (18, -48), (21, -41.5), (16, -42.5), (10, -42), (5, -42.5), (1, -37), (0, -31)]
    p.shape(pts, colour, stroke=2.2)
    p.line([(2, -47), (8, -49.5), (14, -48)], light(colour, 0.3), 1.0, opacity=0.7)


@head_part
def braid(p, colour):
    for k in range(5):
        y = -26 + k * 6
        p.blob(-7 - k * 0.6, y, 3.6 - k * 0.2, 3.4, colour, n=7, stroke=1.6)
    p.blob(-9.6, 4, 2.2, 1.8, "#a33a2a", n=6, stroke=1.2)


@head_part
def pigtails(p, colour, ribbon="#c23a3a"):
    for (x, y) in [(-6, -30)]:
        for k in range(4):
            p.blob(x - 1 - k * 0.8, y + k * 5.5, 3.4, 3.2, colour, n=7, stroke=1.6)
        p.blob(x - 4, y + 22, 2.4, 2, ribbon, n=6, stroke=1.2)


@head_part
def beard(p, colour, style="short"):
    if style == "stubble":
        p.flat([(2, -24), (10, -19.5), (18, -20.5), (20.5, -25.5), (16, -24.5), (12, -27.5), (5, -28)], dark(colour, 0.1), opacity=0.45)
        return
    if style == "moustache":
        p.shape([(12, -27.5), (17, -28.5), (21, -27), (20, -25), (17, -26.5), (13, -25)], colour, stroke=1.4)
        return
    if style == "goatee":
        p.shape([(12, -27.5), (17, -28.5), (21, -27), (20, -25), (17, -26.5), (13, -25)], colour, stroke=1.4)
        p.shape([(15, -23), (19, -23.5), (19.5, -18), sharp(17, -14), (15, -19)], colour, stroke=1.4)
        return
    if style == "full":
        pts = [(1, -30), (4, -25), (9, -27.5), (13, -28), (17, -28.5), (21, -27), (21.5, -22), (20, -14), sharp(15, -6), (10, -10), (5, -15), (1, -21)]
    elif style == "long":
        pts = [(1, -30), (4, -25), (9, -27.5), (13, -28), (17, -28.5), (21, -27), (22, -20), (21, -8), sharp(16, 4), (11, -3), (6, -10), (2, -19)]
    elif style == "braided":
        pts = [(0, -30), (4, -25), (9, -27.5), (13, -28), (17, -28.5), (22, -27), (23, -20), (21, -13), (15, -11), (8, -14), (2, -20)]
    else:  # short
        pts = [(2, -28), (5, -24), (9, -27), (13, -27.5), (17, -28.2), (21, -27), (21, -22), (18, -17.5), (11, -17), (5, -20)]
    p.shape(pts, colour, stroke=2)
    p.line([(12, -23), (13, -18)], dark(colour, 0.4), 1.0, opacity=0.8)
    p.line([(17, -23), (17.5, -18)], dark(colour, 0.4), 1.0, opacity=0.8)
    if style == "braided":
        for k in range(4):
            p.blob(16 + k * 0.3, -9 + k * 4.5, 3.2, 2.6, colour, n=7, stroke=1.5)
        p.blob(16.5, 7.5, 2.4, 1.6, "#c9a24a", n=6, stroke=1.1, tone="metal")
    # the mouth shows through
    p.line([(14.5, -24.6), (19, -25)], dark(colour, 0.6), 1.3)


# ---------------------------------------------------------------- headgear

@head_part
def hat_flatcap(p, colour):
    p.shape([(-7.5, -38), (-5, -47), (5, -52.5), (16, -50), sharp(27, -43), (22, -41.5), (13, -43.5), (3, -42.5), (-4, -37)], colour, stroke=2.3)
    p.line([(13, -44), (22, -42)], dark(colour, 0.5), 1.2)


@head_part
def hat_straw(p, colour, band="#8a2b1f", brim=1.0):
    b = brim
    p.shape([sharp(-22 * b + 7, -41), (-8, -47), (6, -49.5), (22, -47), sharp(31 * b + 3, -42), (18, -39), (4, -38.5), (-10, -39)], colour, stroke=2.3)
    p.shape([(-5, -46.5), (-2, -57), (6, -64), sharp(9, -66), (12, -62), (18, -52), (20, -46.5), (8, -45)], colour, stroke=2.3)
    p.shape([(-4.5, -48.5), (8, -47), (19.5, -48.5), (19.8, -51.5), (8, -50), (-3.8, -51.5)], band, stroke=1.5)
    for k in range(-3, 5):
        x = 6 + k * 6.5
        p.line([(x, -47), (x * 1.25 - 1.5, -40.5)], dark(colour, 0.35), 0.9, opacity=0.7)
    p.line([(0, -53), (8, -62)], dark(colour, 0.3), 0.9, opacity=0.7)


@head_part
def hat_kettle(p, steel, brim_trim=None):
    p.shape([sharp(-18, -42), (-6, -45.5), (8, -46.5), (22, -45), sharp(33, -42), (26, -38.5), (8, -38), (-10, -38.5)], steel, tone="metal", stroke=2.3)
    p.shape([(-6, -44), (-5, -53), (3, -60), (11, -61), (18, -55), (20, -44.5), (7, -43)], steel, tone="metal", stroke=2.3)
    p.line([(7, -60.5), (7.5, -44)], dark(steel, 0.45), 1.2)
    for x, y in [(-3, -45.5), (3, -45.8), (12, -45.5), (18, -45.3)]:
        p.dot(x, y, 0.9, dark(steel, 0.5))
    if brim_trim:
        p.line([(-16, -41.5), (8, -41.8), (31, -41.8)], brim_trim, 1.2, opacity=0.8)


@head_part
def cowl(p, colour):
    """A hood let down: it lies in folds round the neck and behind the head."""
    p.shape([(-16, -14), (-14, -26), (-6, -30), (0, -22), (10, -18), (22, -21), (31, -16), (28, -9), (14, -8), (0, -10), (-12, -8)], colour, stroke=2.4)
    p.line([(-10, -13), (2, -14), (16, -12), (26, -13)], dark(colour, 0.4), 1.2)


@head_part
def hood(p, colour, face_skin, lined=None, peak=0.0, eyes="plain", glow=None, mantle=True, face_cover=None, tail=False, ragged=False):
    """A deep hood pulled over the head; the face shows in its opening. peak > 0 gives the hood a tall tip that flops back;
    tail gives it a long tip hanging down the back; ragged tears the mantle's edge."""
    if tail:
        p.shape([(-8, -46), (-14, -40), (-19, -24), sharp(-24, 0), (-17, -12), (-10, -30)], dark(colour, 0.1), stroke=2.2)
    back = [(-12, -20), (-13, -34), (-10, -46)]
    if peak:
        back = [(-12, -20), (-14, -34), (-13, -48), sharp(-14 - peak * 0.5, -52 - peak), (-4, -54), (6, -56)]
    else:
        back += [(-2, -54), (6, -56)]
    outer = back + [(16, -53), (23, -45), (25, -36), (25, -26), (22, -17), (12, -13)]
    if mantle:
        edge = [(37, -8), (32, -2), (14, 0), (-6, -1)]
        if ragged:
            edge = [sharp(39, -4), sharp(33, -5), sharp(30, 4), sharp(24, -1), sharp(18, 7), sharp(12, 0), sharp(5, 6), sharp(0, -1), sharp(-7, 5), sharp(-12, -2), sharp(-20, 2)]
        outer = [(-20, -6), (-14, -14)] + back[1:] + [(16, -53), (23, -45), (25, -36), (25.5, -24), (30, -17)] + edge
    p.shape(outer, colour, stroke=2.6)
    # the dark inside of the opening and the face inside it
    p.shape([(5, -47), (15, -48), (21.5, -40), (22, -28), (19, -19), (11, -18), (6, -28)], dark(lined or colour, 0.6), tone=False, stroke=1.8)
    p.shape([(9, -44), (16.5, -44), (20, -37), sharp(23.5, -30.5), (20.5, -28.5), (20.5, -24), (17, -19.5), (11, -20), (8.5, -30)], face_skin, stroke=2)
    if eyes == "glow":
        for x, y, r in [(12.5, -34.5, 1.6), (18.5, -35, 1.2)]:
            p.dot(x, y, r * 2.6, glow, opacity=0.35)
            p.dot(x, y, r, glow)
            p.dot(x, y, r * 0.45, "#fffbe8")
    else:
        face(p, face_skin, eyes, cheeks=False)
    if face_cover:
        face_cover(p)
    # shadow under the hood's brim
    p.flat([(8, -45), (17, -46), (21.5, -39.5), (18, -41), (10, -41)], "#0d0806", opacity=0.55)
    p.line([(5.5, -47.5), (15, -48.5), (21.8, -41), (22.5, -28)], light(colour, 0.25), 1.1, opacity=0.6)
    if peak:
        p.line([(-4, -50), (-12 - peak * 0.4, -50 - peak * 0.8)], dark(colour, 0.4), 1.1)


@head_part
def face_mask(p, colour, knot=True):
    """A scarf over nose and mouth, tied behind the head."""
    p.shape([(1, -31), (11, -32), (19, -33), sharp(24, -31), (22.5, -25), (20, -19), (12, -16), (4, -18), (0, -24)], colour, stroke=2)
    p.line([(6, -27), (20, -28)], dark(colour, 0.45), 1.1, opacity=0.8)
    p.line([(7, -22), (19, -23)], dark(colour, 0.45), 1.1, opacity=0.8)
    if knot:
        p.shape([(-1, -30), (-9, -31), sharp(-15, -25), (-10, -26), sharp(-13, -20), (-6, -25), (-1, -26)], colour, stroke=1.8)


@head_part
def hat_bandana(p, colour):
    p.shape([(-7.5, -37), (-6, -46), (3, -51.5), (13, -51), (20, -44), (20.5, -39), (12, -41), (3, -40.5), (-2, -37)], colour, stroke=2.2)
    p.shape([(-6, -41), sharp(-15, -45), (-13, -39), sharp(-16, -33), (-9, -36)], colour, stroke=1.8)
    for x, y in [(4, -47), (11, -48), (15, -44), (8, -43.5)]:
        p.dot(x, y, 0.9, light(colour, 0.55))


@head_part
def hat_leather_cap(p, colour):
    p.shape([(-7.5, -36), (-6, -46), (3, -52.5), (13, -52), (20, -45), (21, -40), (13, -42), (5, -41.5), (1, -37), (2, -24), (-4, -23), (-7, -28)], colour, stroke=2.3)
    p.line([(7, -52), (8, -42)], dark(colour, 0.45), 1.1)
    p.line([(-3, -37), (0.5, -26)], dark(colour, 0.45), 1.0)


@head_part
def hat_wide(p, colour, band=None, battered=True, tilt=0.0):
    p.shape([sharp(-20, -44 + tilt), (-8, -48 + tilt), (8, -49), (24, -47), sharp(36, -43 - tilt), (22, -40), (6, -40.5), (-10, -41 + tilt)], colour, stroke=2.3)
    crown = [(-5, -47), (-5, -56), (1, -62), (8, -60), (13, -63), (18, -57), (19, -47), (7, -45)]
    p.shape(crown, colour, stroke=2.3)
    if band:
        p.shape([(-5, -49.5), (7, -48.5), (19, -49.5), (19, -52.5), (7, -51.5), (-5, -52.5)], band, stroke=1.4)
    if battered:
        p.line([(8, -60), (8.5, -52)], dark(colour, 0.45), 1.1)


@head_part
def plume(p, colour, root=(-4, -52), tip=(-24, -72), width=9.0):
    (rx, ry), (tx, ty) = root, tip
    mx, my = (rx + tx) / 2, (ry + ty) / 2
    p.shape([(rx, ry), (mx + 4, my - width * 0.6), sharp(tx, ty), (mx - 6, my + width * 0.3), (rx - 3, ry + 2)], colour, stroke=1.8)
    for t in (0.3, 0.5, 0.7):
        x, y = rx + (tx - rx) * t, ry + (ty - ry) * t
        p.line([(x, y), (x - 3, y + 3.5)], dark(colour, 0.3), 0.9)
    p.line([(rx, ry), (tx, ty)], dark(colour, 0.35), 1.0)


@head_part
def hat_cavalier(p, colour, band, feather):
    plume(p, feather, (-2, -52), (-25, -70), 10)
    p.shape([sharp(-19, -43), (-8, -50), (8, -51), (24, -49), sharp(37, -47), (26, -42), (6, -41.5), (-10, -41)], colour, stroke=2.3)
    p.shape([(-6, -48), (-6, -58), (4, -63), (14, -61), (18, -49), (6, -46.5)], colour, stroke=2.3)
    p.shape([(-6, -50), (6, -48.5), (18, -50.5), (18, -53.5), (6, -52), (-6, -53.5)], band, stroke=1.4)


@head_part
def hat_tricorn(p, colour, trim, feather):
    plume(p, feather, (0, -53), (-18, -70), 8)
    p.shape([(-5, -47), (-5, -56), (5, -61), (15, -57), (18, -47), (6, -45)], colour, stroke=2.3)
    p.shape([sharp(-16, -52), (-8, -47), (6, -45), (20, -46), sharp(32, -50), (28, -42), (8, -39.5), (-12, -42)], colour, stroke=2.3)
    p.line([(-14, -50), (-9, -45.5), (6, -43.5), (20, -44.5), (30, -48.5)], trim, 1.5)


@head_part
def hat_horned(p, steel, horn="#e9dcc0"):
    for side in (-1,):
        p.shape([(-3, -45), (-14, -48), (-24, -58), sharp(-26, -74), (-18, -64), (-10, -57), (-1, -52)], horn, stroke=2.3)
        p.line([(-8, -50), (-10, -53)], dark(horn, 0.4), 1.2)
        p.line([(-15, -54), (-18, -57)], dark(horn, 0.4), 1.2)
    p.shape([(17, -47), (26, -52), (34, -62), sharp(37, -77), (40, -62), (35, -50), (22, -42)], horn, stroke=2.3)
    p.line([(26, -49), (29, -52)], dark(horn, 0.4), 1.2)
    p.line([(32, -57), (36, -58)], dark(horn, 0.4), 1.2)
    p.shape([(-8, -35), (-7, -48), (1, -56), (10, -57), (19, -52), (23, -42), (21, -38), (10, -41), (1, -40), (-2, -33)], steel, tone="metal", stroke=2.4)
    p.shape([(10, -41), (13, -41), (14, -28), (11, -27)], steel, tone="metal", stroke=1.6)
    p.line([(-7, -44), (2, -45), (12, -45.5), (21, -44)], dark(steel, 0.5), 1.4)
    for x in (-3, 4, 16):
        p.dot(x, -44.8, 0.9, light(steel, 0.5))


@head_part
def hat_spiked(p, steel, leather):
    p.shape([(-7.5, -36), (-6, -46), (3, -52.5), (13, -52), (20, -45), (21, -40), (13, -42), (5, -41.5), (1, -37), (1, -28), (-5, -27)], leather, stroke=2.3)
    p.shape([(-5, -45), (-3, -51), (4, -55), sharp(7, -69), (10, -55), (16, -52), (19, -45), (7, -43)], steel, tone="metal", stroke=2.2)
    p.shape([sharp(-8, -46), sharp(-15, -52), (-8, -50.5)], steel, tone="metal", stroke=1.6)
    p.shape([sharp(19, -47), sharp(27, -52), (21, -44)], steel, tone="metal", stroke=1.6)


@head_part
def hat_knit(p, colour):
    p.shape([(-7.5, -38), (-6, -47), (3, -53), (13, -52), (17, -50), (10, -57), (0, -62), sharp(-10, -60), (-14, -54), sharp(-19, -53), (-14, -50), (-9, -46)], colour, stroke=2.2)
    p.shape([(-8, -37.5), (6, -42.5), (20.5, -42), (20, -38), (6, -38.5), (-7.5, -34)], dark(colour, 0.15), stroke=2)
    p.blob(-20, -52, 3, 3, light(colour, 0.3), n=7, stroke=1.5)


@head_part
def hat_tall(p, colour, band):
    p.shape([sharp(-12, -42), (-2, -45), (10, -45.5), (22, -44.5), sharp(29, -42), (20, -39.5), (5, -39.5), (-6, -40)], colour, stroke=2.3)
    p.shape([(-3, -43), (-4, -58), sharp(-3, -70), sharp(17, -71), (18, -58), (18, -43), (7, -42)], colour, stroke=2.3)
    p.shape([(-3.5, -46), (7, -45), (18, -46), (18, -50), (7, -49), (-3.8, -50)], band, stroke=1.4)
    p.shape([sharp(3, -46.5), sharp(8, -46.5), sharp(8, -50.5), sharp(3, -50.5)], "#d8b45a", tone="metal", stroke=1.1)


@head_part
def headscarf(p, colour, dots=None):
    p.shape([(-9, -30), (-8, -44), (1, -52), (12, -52.5), (19.5, -46), (21.5, -40), (14, -42), (7, -41.5), (2, -36), (1, -24), (-5, -20), sharp(-13, -13), (-10, -24)], colour, stroke=2.3)
    p.shape([(-8, -30), sharp(-16, -25), (-13, -22), sharp(-15, -15), (-8, -24)], colour, stroke=1.8)
    if dots:
        for x, y in [(4, -47), (11, -48.5), (-3, -43), (-4, -33), (15, -45), (2, -29)]:
            p.dot(x, y, 1.0, dots)


@head_part
def bonnet(p, colour, ties="#e7dcc6"):
    p.shape([(-10, -28), (-10, -44), (-2, -54), (10, -56), (19, -52), (24, -44), (22, -40), (17, -45), (10, -47), (4, -43), (1, -34), (1, -24), (-6, -20)], colour, stroke=2.3)
    p.line([(20, -42), (17.5, -46), (10, -48.5), (3, -44.5), (0, -34)], dark(colour, 0.2), 1.1)
    p.line([(1, -24), (8, -17), (12, -12)], ties, 1.6)


@head_part
def veil(p, colour, band):
    p.shape([(-2, -50), (-10, -42), (-14, -24), (-17, -4), (-6, 0), (0, -14), (3, -26), (5, -40), (12, -46), (19, -44), (20, -48), (10, -53)], colour, stroke=2.2)
    p.shape([(-2, -47), (8, -50.5), (19, -47.5), (20, -44.5), (8, -47.5), (-1.5, -44)], band, tone="metal", stroke=1.4)


@head_part
def wimple(p, colour):
    p.shape([(-1, -24), (7, -18.5), (17, -19.5), (22, -22), (24, -14), (12, -9), (-2, -12)], colour, stroke=1.8)


def shawl(p, colour, fringe=None):
    p.shape([(-8, -22), (-22, -16), (-30, -6), (-31, 6), (-25, 16), (-6, 22), (14, 24), sharp(26, 33), (28, 20), (33, 2), (34, -10), (28, -18), (16, -20), (6, -22)], colour, stroke=2.4)
    p.line([(-26, 12), (-6, 19), (14, 21)], dark(colour, 0.4), 1.2)
    if fringe:
        for k in range(8):
            x = -26 + k * 6.5
            p.line([(x, 17 + k * 0.6), (x, 21 + k * 0.6)], fringe, 1.1)


@head_part
def high_collar(p, outer, lining, clasp="#d8b45a"):
    """A tall standing cloak collar, red inside, rising behind the head."""
    p.shape([(-8, -18), (-16, -30), sharp(-20, -56), (-9, -47), (-2, -36), (2, -24)], lining, stroke=2.3)
    p.shape([(-10, -16), (-22, -25), sharp(-24, -58), (-19, -55), (-14, -38), (-5, -22)], outer, stroke=2.3)
    p.shape([(20, -18), (26, -27), sharp(34, -48), (36, -30), (33, -17), (26, -13)], lining, stroke=2.3)
    p.shape([(26, -14), (34, -22), sharp(37, -49), (40, -28), (36, -11)], outer, stroke=2.3)
    p.shape(ellipse_pts(14, -14, 3.4, 3, 8), clasp, tone="metal", stroke=1.4)


def torn_cape(p, colour):
    """Rags of a cape hanging down the back, torn into strips."""
    p.shape([(-6, -18), (-28, -12), (-36, 4), (-41, 24), sharp(-47, 52), sharp(-41, 44), sharp(-40, 56), sharp(-34, 46), sharp(-30, 54), (-26, 30), (-14, 0)], colour, stroke=2.4)
    p.line([(-30, -4), (-40, 40)], dark(colour, 0.4), 1.1)


def cloak_back(p, outer, lining, hem=56.0):
    """The cloak's back, drawn before the body: it flares out behind and shows its lining."""
    p.shape([(-6, -18), (-30, -12), (-37, 8), (-41, 32), sharp(-46, hem + 1), (-20, hem + 3), (-12, hem - 2)], lining, stroke=2.6)
    p.shape([(-6, -18), (-30, -12), (-37, 8), (-41, 32), sharp(-46, hem + 1), (-40, 30), (-33, 6), (-24, -8)], outer, stroke=2.2)


def bone_necklace(p, bone="#ece1c8"):
    for k in range(6):
        t = k / 5
        x, y = 0 + 26 * t, -15 + 6 * (1 - (2 * t - 1) ** 2)
        p.shape([sharp(x - 1, y), sharp(x + 1, y), sharp(x + 0.3, y + 4.5)], bone, tone=False, stroke=1)
    p.line([(0, -15), (13, -10), (26, -15)], "#5a3a22", 1.1)


def strap(p, colour, a=(-24, -10), b=(34, 30), w=5.0, studs=None):
    p.shape(limb_pts(a, b, w, w, cap_a=False, cap_b=False), colour, stroke=1.8)
    if studs:
        for t in (0.2, 0.4, 0.6, 0.8):
            x, y = along(a, b, t)
            p.dot(x, y, 1.0, studs)


def bandolier_knives(p, leather, steel="#a3a9b3"):
    strap(p, leather, (-26, -6), (33, 32), 5.5)
    for t in (0.35, 0.55, 0.75):
        x, y = along((-26, -6), (33, 32), t)
        p.shape([sharp(x - 1.2, y - 1), sharp(x + 1.2, y - 1), sharp(x, y - 7)], steel, tone="metal", stroke=1)

"""Witches (initiated, wretched, the old witch) and the witch mother in her two forms."""
from monsters_draw import Piece, capsule, ring, shift, scale, mirror_x, NEAR_ELBOW, FAR_ELBOW, WRIST, NEAR_HAND, INK
from monsters_undead import hood, robe

# Initiated witches differ only in their robes and skin; the wretched witch is the same cult gone to rags.
COVENS = [dict(robe="#4a2a62", trim="#7a4a9a", skin="#a3ae6e", eye="#c8ff5a"),
          dict(robe="#274a30", trim="#4f7a3e", skin="#b2a684", eye="#ffd84a"),
          dict(robe="#5e1e2c", trim="#8e3a3e", skin="#9fae86", eye="#9af0ff"),
          dict(robe="#4e4a2a", trim="#6e6a3a", skin="#a8b07a", eye="#d8ff4a")]
OLD = dict(robe="#2e2a3a", shawl="#5a3a4a", hat="#262232", skin="#b8ab8a", hair="#e4e0d4", eye="#ffcf5a")
MOTHER = [dict(robe="#2a1a3e", trim="#b3852f", skin="#c9c0b0", antler="#d8ccb0", eye="#c06aff"),
          dict(robe="#1e1a22", trim="#5e8a2a", skin="#8a9a6a", antler="#8a7a5e", eye="#b4ff3a")]


def crone_face(p, c, s=1.0, skin="#a3ae6e", eye="#c8ff5a", nose=1.0, chin=1.0, mouth=True):
    """A face in profile facing +x with a hooked nose and a jutting chin; c is the eye."""
    x, y = c

    def q(dx, dy, k=None):
        return (x + dx * s, y + dy * s) + ((k,) if k else ())
    face = [q(-6, -9), q(2, -10), q(6, -6), q(7, -2), q(9 + 4 * nose, 2 + 2 * nose), q(10 + 5 * nose, 6 + 4 * nose, "c"),
            q(7 + 2 * nose, 6.5 + 2 * nose), q(6, 7), q(7, 10), q(5, 11), q(7 + 3 * chin, 14 + 2 * chin, "c"), q(2, 16 + chin),
            q(-4, 14), q(-8, 6)]
    p.shape(face, skin, ink=2.2, texture="fmottle")
    p.line([q(-2, -3.5), q(4.5, -4.5)], "#2a1f18", 1.8)
    p.glow_eye(q(2, -1), 1.6 * s, eye)
    p.dot(q(6 + 3 * nose, 4 + 2 * nose), 1.2 * s, "#6a4a3a")
    if mouth:
        p.line([q(3.5, 11), q(6.5, 10.5)], "#3a1a14", 1.4)
        p.shape([q(5, 10.6), q(5.6, 12.6, "c"), q(6.3, 10.5)], "#efe6cf", ink=0.6)
    p.line([q(-3, 7), q(1, 10)], "#6a5a40", 1.0, opacity=0.7)


def straggle(p, c, n, length, spread, color, lean=-1):
    x, y = c
    for i in range(n):
        o = (i - (n - 1) / 2) * spread
        p.line([(x + o, y), (x + o + lean * 3, y + length * 0.5), (x + o + lean * 6 + (i % 2) * 3, y + length)], color, 2.2)


def witch_torso(skin):
    c = COVENS[skin]
    wretched = skin == 3
    p = Piece(seed=50 + skin, glow=c["eye"], jitter=0.5)
    # a robe to the ground with a torn hem, a rope belt and a pouch
    robe(p, top=-24, bottom=58, back=-25, front=26, color=c["robe"])
    p.shape([(-26, 18), (27, 14), (28, 20), (-26, 24)], "#6e5a3a", ink=1.8)
    p.shape([(-10, 20), (-4, 20), (-2, 34), (-12, 34)], "#5a3a27", ink=1.8)
    if wretched:
        # patches and a necklace of small bones; the hood torn down off the head
        for pt in ((12, 34), (-16, 44), (18, 6)):
            p.shape(ring(pt, 6, 5, n=4, start=0.4), "#6e5432", ink=1.6)
            p.line([(pt[0] - 4, pt[1] - 3), (pt[0] + 4, pt[1] + 3)], INK, 0.9, opacity=0.6)
        for i in range(7):
            p.shape(capsule((-2 + i * 4, -20 + abs(i - 3) * 1.5), (-2 + i * 4, -14 + abs(i - 3) * 1.5), 1.4, 1.4, n=3), "#eadcb4", ink=1)
    head = (6, -44)
    if wretched:
        # hunched forward: the hood hangs off the back, wild hair stands out
        p.shape([(-28, -20), (-30, -40), (-18, -52), (-4, -40), (-6, -24)], c["robe"], ink=2.6, texture="fmottle")
        for hx, hy, dx, dy in ((-6, -58, -10, -10), (0, -62, -6, -14), (6, -63, 0, -14), (12, -60, 5, -11), (-10, -52, -14, -4),
                               (-10, -44, -16, 2)):
            p.shape([(hx - 2.5, hy + 3), (hx + dx, hy + dy, "c"), (hx + 2.5, hy + 2)], "#8e8a7a", ink=1.6)
        p.shape(ring((2, -52), 13, 10, n=8), "#8e8a7a", ink=2.4, texture="fmottle")
        crone_face(p, (head[0] + 4, head[1] + 2), 1.15, c["skin"], c["eye"], nose=1.4, chin=1.2)
        straggle(p, (-4, -48), 4, 18, 3.2, "#a8a494")
    else:
        opening = hood(p, (head[0], head[1] - 2), 15, color=c["robe"], peak=1.35)
        crone_face(p, (head[0] + 8, head[1] - 2), 1.05, c["skin"], c["eye"], nose=1.8, chin=1.2)
        # the hood's ragged rim hangs over the brow
        p.shape([(head[0] - 2, head[1] - 13), (head[0] + 12, head[1] - 15), (head[0] + 20, head[1] - 7, "c"), (head[0] + 14, head[1] - 9),
                 (head[0] + 12, head[1] - 5, "c"), (head[0] + 8, head[1] - 10), (head[0] + 2, head[1] - 6, "c")], c["robe"], ink=2)
        p.line([(head[0] - 18, head[1] + 24), (head[0] - 14, head[1] + 10)], c["trim"], 1.8, opacity=0.8)
    return p


def old_witch_torso():
    c = OLD
    p = Piece(seed=55, glow=c["eye"], jitter=0.5)
    robe(p, top=-20, bottom=58, back=-24, front=24, color=c["robe"])
    # a hump of a back under a shawl
    p.shape([(-30, -6), (-32, -26), (-20, -38), (0, -36), (18, -28), (28, -12), (20, 4), (4, -2, "c"), (-8, 12), (-20, 4, "c")],
            c["shawl"], ink=2.6, texture="fmottle")
    for i in range(6):
        p.line([(-26 + i * 8, 2 + (i % 2) * 6), (-27 + i * 8, 10 + (i % 2) * 6)], c["shawl"], 2.2)
    # long white hair down the back, face low and forward
    p.shape([(-4, -52), (-22, -44), (-28, -20), (-22, -4, "c"), (-16, -22), (-8, -30), (-2, -40)], c["hair"], ink=2.2)
    crone_face(p, (14, -42), 1.2, c["skin"], c["eye"], nose=1.6, chin=1.5)
    # the tall crooked hat: a wide brim and a cone bent back at the tip
    p.shape([(-18, -50), (-4, -56), (16, -58), (34, -52, "c"), (18, -48), (-2, -46), (-20, -46, "c")], c["hat"], ink=2.6, texture="fmottle")
    p.shape([(-4, -55), (-2, -72), (-6, -90), (-18, -100, "c"), (-10, -86), (4, -74), (12, -57)], c["hat"], ink=2.6, texture="fmottle")
    p.shape([(-4, -58), (12, -59), (12, -63), (-4, -62)], "#7a5a2a", ink=1.4)
    p.line([(-2, -70), (-6, -86)], "#ffffff", 1.6, opacity=0.25)
    return p


def rag_arm(far, robe_col, skin, old=False):
    p = Piece(seed=57 + far + old * 2, jitter=0.5)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    sleeve = capsule((0, 0), (elbow[0] * 1.02, elbow[1] * 1.02), 8, 7.5)
    p.shape(sleeve, robe_col if not far else "#1c1620", ink=2.4, texture="fmottle")
    ex, ey = elbow
    p.shape([(ex - 8, ey - 4), (ex - 12, ey + 8, "c"), (ex - 5, ey + 4), (ex - 3, ey + 11, "c"), (ex + 1, ey + 3), (ex + 6, ey + 6, "c"),
             (ex + 6, ey - 4)], robe_col if not far else "#1c1620", ink=2.0, texture="fmottle")
    p.line([(-4, 6), (elbow[0] * 0.6 - 2, elbow[1] * 0.6)], "#ffffff", 1.4, opacity=0.18)
    return p


def rag_forearm(far, robe_col, skin, nails="#2a2a1a", old=False, hand=True):
    p = Piece(seed=59 + far + old * 2, jitter=0.5)
    end = WRIST if far else NEAR_HAND
    # a bony arm out of a torn, hanging sleeve
    p.shape(capsule((0, 0), end, 4.2, 3.4), skin, ink=2, texture="fmottle")
    cuff = [(-9, -6), (4, -8), (end[0] * 0.45, end[1] * 0.45 - 6), (end[0] * 0.5, end[1] * 0.5 + 8, "c"), (end[0] * 0.3, end[1] * 0.3 + 6),
            (end[0] * 0.22, end[1] * 0.22 + 14, "c"), (end[0] * 0.1, end[1] * 0.1 + 7), (-6, 14, "c"), (-9, 4)]
    p.shape(cuff, robe_col if not far else "#1c1620", ink=2.2, texture="fmottle")
    if hand:
        x, y = end
        p.shape(ring((x + 1, y + 1), 4.2, 3.6, n=7), skin, ink=1.8)
        for dx, dy in ((7, -1), (8, 3), (6.5, 6.5), (3, 8)):
            p.shape(capsule((x + dx * 0.3, y + dy * 0.3), (x + dx, y + dy), 1.3, 1.0, n=3), skin, ink=1.2)
            p.dot((x + dx, y + dy), 1.0, nails)
    return p


def gnarled_hand(skin, nails="#2a2a1a", rings=None, talon=False):
    """A bony hand closed around the grip, long nails over the knuckles."""
    p = Piece(seed=63 + talon, jitter=0.3)
    p.shape(ring((-2, 0), 4.4, 5.4, n=7), skin, ink=1.8, texture="fmottle")
    for k in range(4):
        yy = -5 + k * 3.2
        p.shape(capsule((0, yy), (5.5, yy + 0.6), 1.6, 1.4, n=3), skin, ink=1.3)
        if talon:
            p.shape([(5, yy - 1.4), (12, yy + 2.5, "c"), (5, yy + 1.6)], nails, ink=1.1)
        else:
            p.dot((6.3, yy + 0.8), 1.1, nails)
    p.shape(capsule((-2, -4), (3, -8), 1.6, 1.4, n=3), skin, ink=1.3)
    if rings:
        p.shape([(1.5, -4.5), (3.5, -4.5), (3.5, -1.8), (1.5, -1.8)], rings, ink=0.8)
    return p


def mother_torso(form):
    c = MOTHER[form]
    p = Piece(seed=70 + form, glow=c["eye"], jitter=0.5 if form == 0 else 0.9, blur=2.2)
    if form == 0:
        # tall and straight: a cape flaring to the ground behind, a long gown with a gold-trimmed front
        p.shape([(-20, -40), (-34, 10), (-44, 58, "c"), (-30, 52), (-22, 60, "c"), (-10, 40), (-8, -30)], "#1c1228", ink=2.6, texture="fmottle")
        robe(p, top=-36, bottom=58, back=-24, front=24, color=c["robe"])
        p.shape([(6, -32), (16, -32), (22, 58), (4, 58)], "#3e2a5a", ink=2)
        p.line([(6, -30), (4, 56)], c["trim"], 2.2)
        p.line([(16, -30), (22, 56)], c["trim"], 2.2)
        for i in range(4):
            p.shape(ring((11 + i * 1.6, -18 + i * 16), 2.6, 3.4, n=6), "#eadcb4", ink=1.2)
        # a standing collar fanned behind the head
        p.shape([(-14, -36), (-26, -58, "c"), (-18, -62), (-14, -76, "c"), (-6, -68), (-2, -80, "c"), (2, -48), (14, -36)],
                "#3e2a5a", ink=2.4, texture="fmottle")
        p.line([(-20, -58), (-10, -42)], c["trim"], 1.4)
        head = (8, -64)
        p.shape([(head[0] - 8, head[1] + 4), (head[0] - 10, head[1] - 12), (head[0] - 2, head[1] - 18), (head[0] + 6, head[1] - 16),
                 (head[0] + 4, head[1] + 6)], "#16101e", ink=2.2)
        crone_face(p, (head[0] + 4, head[1] - 5), 1.05, c["skin"], c["eye"], nose=1.0, chin=1.3)
        # antlers branch up and back from a thin gold circlet
        p.line([(head[0] - 8, head[1] - 14), (head[0] + 10, head[1] - 15)], c["trim"], 3)
        for side, base in ((-1, (head[0] - 4, head[1] - 16)), (1, (head[0] + 6, head[1] - 17))):
            bx, by = base
            main = [(bx, by), (bx + side * 4 - 4, by - 14), (bx + side * 10 - 8, by - 26), (bx + side * 16 - 10, by - 36)]
            p.line(main, INK, 6)
            for tip in ((bx + side * 4 - 4, by - 14, bx + side * 12 - 2, by - 20), (bx + side * 10 - 8, by - 26, bx + side * 2 - 10, by - 38),
                        (bx + side * 10 - 8, by - 26, bx + side * 20 - 6, by - 30)):
                p.line([(tip[0], tip[1]), (tip[2], tip[3])], INK, 5)
            p.line(main, c["antler"], 3.2)
            for tip in ((bx + side * 4 - 4, by - 14, bx + side * 12 - 2, by - 20), (bx + side * 10 - 8, by - 26, bx + side * 2 - 10, by - 38),
                        (bx + side * 10 - 8, by - 26, bx + side * 20 - 6, by - 30)):
                p.line([(tip[0], tip[1]), (tip[2], tip[3])], c["antler"], 2.4)
    else:
        # the risen mother: a hulk of tattered robe, thorned back, broken great antlers and a maw
        p.halo(ring((0, -10), 40, 56, n=10), "#7aff3a", 0.25)
        body = [(-38, 58, "c"), (-42, 24), (-40, -10), (-30, -40), (-14, -52), (10, -50), (30, -36), (38, -8), (36, 26), (40, 58, "c"),
                (28, 50), (20, 60, "c"), (10, 50), (0, 60, "c"), (-10, 50), (-20, 60, "c"), (-28, 50)]
        p.shape(body, c["robe"], ink=3, texture="fmottle")
        for i, (bx, by) in enumerate(((-36, -20), (-38, -2), (-30, -38), (-40, 16))):
            p.shape([(bx + 4, by - 5), (bx - 16, by - 12 + i * 3, "c"), (bx + 5, by + 5)], "#3a3226", ink=2)
        for a, b in (((-20, -20), (-4, 10)), ((10, -30), (20, 0)), ((-24, 20), (-6, 34)), ((12, 18), (26, 40))):
            p.line([a, b], "#3a7a10", 3)
            p.line([a, b], "#c8ff5a", 1.4)
        head = (14, -58)
        for side, base in ((-1, (head[0] - 10, head[1] - 14)), (1, (head[0] + 4, head[1] - 18))):
            bx, by = base
            main = [(bx, by), (bx + side * 8 - 8, by - 18), (bx + side * 18 - 14, by - 34), (bx + side * 30 - 18, by - 42)]
            p.line(main, INK, 7.5)
            for tip in ((bx + side * 8 - 8, by - 18, bx + side * 20 - 4, by - 24), (bx + side * 18 - 14, by - 34, bx + side * 6 - 16, by - 50)):
                p.line([(tip[0], tip[1]), (tip[2], tip[3])], INK, 6)
            p.line(main, c["antler"], 4.2)
            for tip in ((bx + side * 8 - 8, by - 18, bx + side * 20 - 4, by - 24), (bx + side * 18 - 14, by - 34, bx + side * 6 - 16, by - 50)):
                p.line([(tip[0], tip[1]), (tip[2], tip[3])], c["antler"], 3)
        skullish = [(head[0] - 14, head[1] + 8), (head[0] - 14, head[1] - 10), (head[0] - 2, head[1] - 18), (head[0] + 12, head[1] - 14),
                    (head[0] + 20, head[1] - 4), (head[0] + 22, head[1] + 8, "c"), (head[0] + 12, head[1] + 20), (head[0] - 4, head[1] + 18)]
        p.shape(skullish, c["skin"], ink=2.6, texture="fmottle")
        p.shape([(head[0] + 2, head[1] + 4), (head[0] + 22, head[1] + 6), (head[0] + 12, head[1] + 16)], "#2a0a08", ink=1.6, tone=False, texture=None)
        for i in range(4):
            tx = head[0] + 6 + i * 4
            p.shape([(tx - 1.5, head[1] + 5), (tx, head[1] + 10, "c"), (tx + 1.5, head[1] + 5)], "#efe6cf", ink=0.8)
        for e in ((head[0] + 6, head[1] - 6), (head[0] + 14, head[1] - 4), (head[0] + 1, head[1] - 1)):
            p.glow_eye(e, 1.9, c["eye"])
    return p


def mother_arm(form, far):
    c = MOTHER[form]
    p = Piece(seed=74 + form * 2 + far, jitter=0.5)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    w = 9 if form == 0 else 12
    col = c["robe"] if not far else "#120c18"
    p.shape(capsule((0, 0), elbow, w, w * 0.9), col, ink=2.4, texture="fmottle")
    if form == 0:
        p.line([(-w + 2, 2), (elbow[0] - w + 2, elbow[1])], c["trim"], 1.6)
    else:
        for t in (0.3, 0.6):
            x, y = elbow[0] * t, elbow[1] * t
            p.shape([(x - w, y - 3), (x - w - 9, y - 2, "c"), (x - w, y + 3)], "#3a3226", ink=1.6)
    return p


def mother_forearm(form, far):
    c = MOTHER[form]
    p = Piece(seed=78 + form * 2 + far, jitter=0.5)
    end = WRIST if far else NEAR_HAND
    col = c["robe"] if not far else "#120c18"
    if form == 0:
        # a bell sleeve that hangs from the forearm in a long point
        p.shape(capsule((0, 0), end, 4, 3.4), c["skin"], ink=2, texture="fmottle")
        bell = [(-8, -6), (end[0] * 0.55, end[1] * 0.55 - 7), (end[0] * 0.75, end[1] * 0.75 - 2), (end[0] * 0.55, end[1] * 0.55 + 26, "c"),
                (end[0] * 0.2, end[1] * 0.2 + 14), (-8, 6)]
        p.shape(bell, col, ink=2.2, texture="fmottle")
        p.line([(end[0] * 0.75, end[1] * 0.75 - 2), (end[0] * 0.55, end[1] * 0.55 + 26)], c["trim"], 1.6)
        if not far:
            x, y = end
            p.shape(ring((x + 1, y), 3.8, 3.4, n=7), c["skin"], ink=1.6)
            for dx, dy in ((9, -2), (10, 2), (8.5, 6), (4, 8)):
                p.shape(capsule((x + dx * 0.3, y + dy * 0.3), (x + dx, y + dy), 1.2, 0.9, n=3), c["skin"], ink=1.1)
    else:
        p.shape(capsule((0, 0), end, 7, 6), c["skin"], ink=2.4, texture="fmottle")
        for t in (0.3, 0.6):
            x, y = end[0] * t, end[1] * t
            p.shape([(x - 3, y - 5), (x - 2, y - 14, "c"), (x + 3, y - 5)], "#3a3226", ink=1.5)
        p.line([(2, 2), (end[0] * 0.8, end[1] * 0.8)], "#c8ff5a", 1.2, opacity=0.9)
        if not far:
            x, y = end
            p.shape(ring((x + 1, y + 1), 6, 5.4, n=7), c["skin"], ink=2)
            for dx, dy in ((8, -3), (10, 2), (8, 7), (3, 9)):
                p.shape([(x + dx * 0.4 - 1.5, y + dy * 0.4 - 1.5), (x + dx * 1.6, y + dy * 1.5, "c"), (x + dx * 0.4 + 1.5, y + dy * 0.4 + 1.5)],
                        "#2a2418", ink=1.2)
    return p


def build(out):
    for skin in range(4):
        witch_torso(skin).save("figures/witch/torso_%d" % skin)
    old_witch_torso().save("figures/witch/torso_4")
    rag = "#54424a"
    rag_arm(False, rag, COVENS[0]["skin"]).save("figures/witch/left_arm_0")
    rag_arm(True, rag, COVENS[0]["skin"]).save("figures/witch/right_arm_0")
    rag_forearm(False, rag, COVENS[0]["skin"]).save("figures/witch/left_elbow_0")
    rag_forearm(True, rag, COVENS[0]["skin"], hand=False).save("figures/witch/right_elbow_0")
    gnarled_hand(COVENS[0]["skin"]).save("figures/witch/hand_0")
    rag_arm(False, OLD["shawl"], OLD["skin"], old=True).save("figures/witch/left_arm_1")
    rag_arm(True, OLD["shawl"], OLD["skin"], old=True).save("figures/witch/right_arm_1")
    rag_forearm(False, OLD["shawl"], OLD["skin"], old=True).save("figures/witch/left_elbow_1")
    # the old witch holds nothing: her far hand is part of the forearm
    rag_forearm(True, OLD["shawl"], OLD["skin"], old=True).save("figures/witch/right_elbow_1")
    for form in (0, 1):
        mother_torso(form).save("figures/witch_mother/torso_%d" % form)
        mother_arm(form, False).save("figures/witch_mother/left_arm_%d" % form)
        mother_arm(form, True).save("figures/witch_mother/right_arm_%d" % form)
        mother_forearm(form, False).save("figures/witch_mother/left_elbow_%d" % form)
        mother_forearm(form, True).save("figures/witch_mother/right_elbow_%d" % form)
    gnarled_hand(MOTHER[0]["skin"], "#2a1a3e", rings=MOTHER[0]["trim"]).save("figures/witch_mother/hand_0")
    gnarled_hand(MOTHER[1]["skin"], "#2a2418", talon=True).save("figures/witch_mother/hand_1")

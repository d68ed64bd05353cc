"""The werewolf, the werebear and Rogus, and the fire, ice and rock elementals."""
import math

from monsters_draw import Piece, capsule, ring, rot, shift, scale, taper, NEAR_ELBOW, FAR_ELBOW, WRIST, NEAR_HAND, INK


def shaggy(a, b, ra, rb, tufts=5, depth=4.0, seed_side=1):
    """A furred limb: a capsule whose back edge breaks into pointed tufts."""
    ang = math.atan2(b[1] - a[1], b[0] - a[0])
    nx, ny = -math.sin(ang), math.cos(ang)
    pts = []
    for i in range(6):
        t = ang - math.pi / 2 - math.pi * i / 5
        pts.append((a[0] + ra * math.cos(t), a[1] + ra * math.sin(t)))
    for i in range(tufts):
        t = (i + 0.5) / tufts
        r = ra + (rb - ra) * t
        cx, cy = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
        out = r + depth if i % 2 == 0 else r
        pts.append((cx - nx * out * seed_side, cy - ny * out * seed_side, "c" if i % 2 == 0 else None))
    for i in range(6):
        t = ang + math.pi / 2 - math.pi * i / 5
        pts.append((b[0] + rb * math.cos(t), b[1] + rb * math.sin(t)))
    return [p if len(p) < 3 or p[2] else p[:2] for p in pts]


def claws(p, base, direction, n=4, length=9, spread=3.2, color="#efe6cf"):
    dx, dy = direction
    norm = math.hypot(dx, dy)
    dx, dy = dx / norm, dy / norm
    nx, ny = -dy, dx
    for k in range(n):
        o = (k - (n - 1) / 2) * spread
        sx, sy = base[0] + nx * o, base[1] + ny * o
        tip = (sx + dx * length + nx * 2, sy + dy * length + ny * 2)
        p.shape([(sx - nx * 1.6, sy - ny * 1.6), tip + ("c",), (sx + nx * 1.6, sy + ny * 1.6)], color, ink=1.3)


def paw(p, c, r, fur, pad=None, direction=(1, 0.6), claw_len=9, claw_color="#efe6cf"):
    p.shape(ring(c, r, r * 0.85, n=9), fur, ink=2.4, texture="fmottle")
    claws(p, (c[0] + direction[0] * r * 0.75, c[1] + direction[1] * r * 0.75), direction, 4, claw_len, r * 0.42, claw_color)


# --- werewolf ------------------------------------------------------------------------------------
WOLF = dict(fur="#75604a", dark="#3a2a20", light="#c2a47e", eye="#ffcf3a")


def werewolf_torso():
    c = WOLF
    p = Piece(seed=11, glow=c["eye"], jitter=0.6)
    # hunched back with a bristling mane, chest thrust forward
    body = [(-30, -14), (-34, -26, "c"), (-24, -28), (-26, -40, "c"), (-14, -38), (-12, -50, "c"), (-2, -44), (4, -52, "c"),
            (10, -40), (26, -26), (30, -6), (28, 14), (24, 34), (26, 56, "c"), (16, 50), (10, 58, "c"), (2, 50), (-6, 58, "c"),
            (-12, 50), (-20, 56, "c"), (-24, 40), (-32, 20), (-34, 2)]
    p.shape(body, c["fur"], ink=2.8, texture="fmottle")
    # a dark saddle of fur down the back
    p.flat([(-30, -14), (-32, -26), (-22, -30), (-12, -44), (0, -44), (-8, -30), (-20, -8), (-26, 14), (-32, 4)], c["dark"], opacity=0.8)
    chest = [(6, -30), (22, -22), (28, -4), (24, 16), (20, 36), (12, 30), (8, 12), (2, -10)]
    p.shape(chest, c["light"], ink=1.8, texture="fmottle")
    for y in (-12, 2, 16):
        p.line([(10, y), (16, y + 4), (22, y + 1)], c["dark"], 1.4, opacity=0.7)
    # the head: long muzzle forward, ears laid back, jaws open
    hx, hy = 12, -46
    p.shape([(hx - 8, hy - 10), (hx - 14, hy - 26, "c"), (hx - 2, hy - 16), (hx + 2, hy - 14)], c["dark"], ink=2.2)
    head = [(hx - 14, hy + 4), (hx - 12, hy - 8), (hx - 2, hy - 15), (hx + 8, hy - 14), (hx + 16, hy - 9), (hx + 32, hy - 4),
            (hx + 36, hy - 1, "c"), (hx + 33, hy + 2), (hx + 16, hy + 4), (hx + 6, hy + 10), (hx - 6, hy + 12)]
    jaw = [(hx + 2, hy + 5), (hx + 16, hy + 4), (hx + 30, hy + 8, "c"), (hx + 14, hy + 12), (hx + 2, hy + 14)]
    p.shape(jaw, c["dark"], ink=2.2)
    p.shape([(hx + 8, hy + 3), (hx + 31, hy + 2), (hx + 29, hy + 7), (hx + 12, hy + 9)], "#5a1612", ink=0, tone=False, texture=None)
    for tx in (hx + 14, hx + 20, hx + 26):
        p.shape([(tx - 1.4, hy + 2), (tx, hy + 6, "c"), (tx + 1.4, hy + 2)], "#f4ecd6", ink=0.8)
    p.shape(head, c["fur"], ink=2.6, texture="fmottle")
    p.shape([(hx + 4, hy - 14), (hx + 2, hy - 30, "c"), (hx + 12, hy - 16)], c["fur"], ink=2.2)
    p.shape([(hx + 5.5, hy - 15), (hx + 4.5, hy - 24, "c"), (hx + 9, hy - 16)], "#b07a6a", ink=0, tone=False)
    p.dot((hx + 35, hy - 1.5), 2.2, "#140c0a")
    p.line([(hx + 10, hy - 8), (hx + 18, hy - 6)], c["dark"], 1.6)
    p.glow_eye((hx + 11, hy - 5), 2.1, c["eye"])
    p.line([(hx - 8, hy - 6), (hx + 4, hy - 12), (hx + 20, hy - 8)], c["light"], 1.6, opacity=0.6)
    return p


def werewolf_arm(far):
    c = WOLF
    p = Piece(seed=13 + far, jitter=0.5)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    if far:
        p.shape(shaggy((0, 0), elbow, 11, 9, tufts=3, depth=2, seed_side=-1), c["dark"], ink=2.4, texture="fmottle")
    else:
        p.shape(shaggy((0, 0), elbow, 10, 7, tufts=5, depth=4, seed_side=-1), c["fur"], ink=2.4, texture="fmottle")
    p.line([(-3, 4), (elbow[0] * 0.6, elbow[1] * 0.6)], c["light"], 1.5, opacity=0.5)
    return p


def werewolf_forearm(far):
    c = WOLF
    p = Piece(seed=15 + far, jitter=0.5)
    end = WRIST if far else NEAR_HAND
    fur = c["dark"] if far else c["fur"]
    p.shape(shaggy((0, 0), end, 7, 6, tufts=5, depth=3.5, seed_side=1), fur, ink=2.3, texture="fmottle")
    paw(p, (end[0] + 2, end[1] + 1), 7.5, fur, direction=(0.9, 0.5), claw_len=11)
    return p


# --- bears -------------------------------------------------------------------------------------
BEAR = [dict(fur="#6a4228", dark="#3e2516", light="#a0704a", muzzle="#c8a27a", eye="#ffb030"),
        dict(fur="#3a2a20", dark="#1e1510", light="#6e5a48", muzzle="#8a7058", eye="#ff5a2a")]


def bear_torso(big):
    c = BEAR[big]
    p = Piece(seed=21 + big, glow=c["eye"], jitter=0.8)
    s = 1.3 if big else 1.0
    body = [(-34, -10), (-30, -32), (-14, -44), (8, -42), (28, -28), (36, -4), (36, 22), (30, 44), (20, 58, "c"), (8, 52),
            (-2, 59, "c"), (-12, 52), (-24, 58, "c"), (-30, 40), (-38, 16)]
    body = scale(body, s, s * 1.02, about=(0, 20))
    p.shape(body, c["fur"], ink=3, texture="fmottle")
    belly = scale([(4, -18), (24, -14), (32, 8), (28, 36), (14, 44), (4, 24)], s, s, about=(0, 20))
    p.shape(belly, c["light"], ink=2, texture="fmottle")
    for y in (-6, 10, 26):
        p.line(scale([(8, y), (16, y + 5), (26, y + 2)], s, s, about=(0, 20)), c["dark"], 1.5, opacity=0.6)
    hx, hy = (17, -50) if not big else (20, -68)
    r = 17 if not big else 20
    if big:
        # iron collar and a spiked leather pauldron: Rogus is kept, and fights for whoever holds the chain
        p.shape([(-40, -40), (-22, -56), (-2, -52), (4, -36), (-14, -24), (-38, -22)], "#4b2f1f", ink=2.6, texture="fmottle")
        for sx, sy in ((-34, -44), (-22, -52), (-10, -50)):
            p.shape([(sx - 3, sy + 1), (sx - 3, sy - 10, "c"), (sx + 3, sy)], "#a3a9b3", ink=1.5)
        p.line([(-18, -40), (-4, -36)], "#b3852f", 2)
    # head: rounded ears, a heavy brow and a short muzzle
    p.shape(ring((hx - r * 0.55, hy - r * 0.85), r * 0.36, n=7), c["fur"], ink=2.3)
    p.shape(ring((hx - r * 0.55, hy - r * 0.85), r * 0.17, n=6), c["dark"], ink=0, tone=False)
    head = [(hx - r * 1.0, hy + r * 0.4), (hx - r * 1.05, hy - r * 0.3), (hx - r * 0.5, hy - r * 0.9), (hx + r * 0.3, hy - r * 0.85),
            (hx + r * 0.9, hy - r * 0.4), (hx + r * 1.6, hy - r * 0.1), (hx + r * 1.75, hy + r * 0.3, "c"), (hx + r * 1.5, hy + r * 0.6),
            (hx + r * 0.9, hy + r * 0.85), (hx + r * 0.1, hy + r * 1.05), (hx - r * 0.6, hy + r * 0.95)]
    p.shape(head, c["fur"], ink=2.8, texture="fmottle")
    p.shape([(hx + r * 0.7, hy - r * 0.2), (hx + r * 1.6, hy - r * 0.05), (hx + r * 1.7, hy + r * 0.35, "c"), (hx + r * 1.35, hy + r * 0.6),
             (hx + r * 0.7, hy + r * 0.55)], c["muzzle"], ink=1.6)
    p.shape(ring((hx + r * 1.62, hy + r * 0.02), r * 0.17, r * 0.13, n=6), "#140c0a", ink=0, tone=False, texture=None)
    p.line([(hx + r * 0.9, hy + r * 0.6), (hx + r * 1.45, hy + r * 0.62)], INK, 1.4)
    # a snarl: the lower jaw dropped, fangs showing
    p.shape([(hx + r * 0.5, hy + r * 0.6), (hx + r * 1.45, hy + r * 0.62), (hx + r * 1.2, hy + r * 0.95), (hx + r * 0.6, hy + r * 1.0)],
            "#5a1612", ink=1.6, tone=False, texture=None)
    for tx in (hx + r * 0.95, hx + r * 1.25):
        p.shape([(tx - 1.6, hy + r * 0.6), (tx, hy + r * 0.92, "c"), (tx + 1.6, hy + r * 0.6)], "#f4ecd6", ink=1)
    if big:
        p.line([(hx + r * 0.1, hy - r * 0.65), (hx + r * 0.65, hy + r * 0.2)], "#c07a6a", 2)
        p.line([(-30, 0), (-14, 14)], "#8a2b1f", 3, opacity=0.8)
        p.line([(-30, 8), (-16, 22)], "#8a2b1f", 3, opacity=0.8)
    p.line([(hx - r * 0.1, hy - r * 0.38), (hx + r * 0.7, hy - r * 0.3)], c["dark"], 2.4)
    p.glow_eye((hx + r * 0.45, hy - r * 0.12), 1.9 if not big else 2.3, c["eye"])
    if big:
        p.shape([(hx - r * 1.4, hy + r * 0.8), (hx + r * 0.8, hy + r * 0.8), (hx + r * 0.9, hy + r * 1.35), (hx - r * 1.3, hy + r * 1.5)],
                "#5d636d", ink=2.4, texture="fmottle")
        for k in range(4):
            p.dot((hx - r * 1.05 + k * r * 0.55, hy + r * 1.12), 1.5, "#a3a9b3")
        for k in range(3):
            p.shape(ring((hx - r * 0.6 - k * 4, hy + r * 1.7 + k * 5), 3.6, 2.4, n=6), "#6d6a66", ink=1.5)
    return p


def bear_arm(big, far):
    c = BEAR[big]
    p = Piece(seed=25 + big * 2 + far, jitter=0.7)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    w = 13 if not big else 16
    p.shape(shaggy((0, 0), elbow, w, w * 0.75, tufts=3 if far else 5, depth=2 if far else 3.5, seed_side=-1), c["dark"] if far else c["fur"],
            ink=2.6, texture="fmottle")
    p.line([(-w * 0.3, 4), (elbow[0] * 0.6 - 3, elbow[1] * 0.6)], c["light"], 1.6, opacity=0.5)
    return p


def bear_forearm(big, far):
    c = BEAR[big]
    p = Piece(seed=29 + big * 2 + far, jitter=0.7)
    end = WRIST if far else NEAR_HAND
    fur = c["dark"] if far else c["fur"]
    w = 10 if not big else 12.5
    p.shape(shaggy((0, 0), end, w, w * 0.9, tufts=5, depth=3, seed_side=1), fur, ink=2.5, texture="fmottle")
    if big:
        cuff = capsule((end[0] * 0.3, end[1] * 0.3), (end[0] * 0.65, end[1] * 0.65), w + 1, w + 0.5)
        p.shape(cuff, "#4b2f1f", ink=2.2, texture="fmottle")
        for t in (0.38, 0.58):
            p.dot((end[0] * t, end[1] * t - 2), 1.6, "#a3a9b3")
    paw(p, (end[0] + 2, end[1] + 1), w * 1.0, fur, direction=(0.9, 0.5), claw_len=11 if not big else 14)
    return p


# --- elementals --------------------------------------------------------------------------------
def flame_outline(cx, top, bottom, half, tongues=5, rnd=None, lean=4):
    """A flame: a rounded belly that rises into pointed tongues."""
    pts = [(cx + half * 0.5, bottom, "c")]
    pts.append((cx + half, bottom - (bottom - top) * 0.35))
    for i in range(tongues):
        t = i / (tongues - 1)
        x = cx + half * (0.9 - 1.8 * t)
        hgt = top + (bottom - top) * (0.45 * abs(t - 0.4)) + (0 if i % 2 == 0 else 10)
        pts.append((x + lean * (1 - t), hgt, "c" if i % 2 == 0 else None))
    pts.append((cx - half, bottom - (bottom - top) * 0.3))
    return [p if len(p) < 3 or p[2] else p[:2] for p in pts]


def tongue(base, w, h, lean, curl=0.0):
    """One tongue of flame: a swollen foot narrowing to a curling point."""
    x, y = base
    return [(x - w, y), (x - w * 1.05, y - h * 0.3), (x - w * 0.55 + lean * 0.4, y - h * 0.62), (x + lean + curl, y - h, "c"),
            (x + w * 0.25 + lean * 0.5, y - h * 0.6), (x + w * 0.9, y - h * 0.32), (x + w, y)]


FLAMES = [((-16, 10), 15, 76, -10), ((2, 6), 17, 96, -6, 4), ((18, 12), 13, 70, -2), ((-26, 26), 10, 50, -12), ((28, 24), 9, 46, 4)]


def fire_torso():
    p = Piece(seed=31, glow="#ffb040", jitter=0.6, blur=3)
    foot = [(-22, 56, "c"), (-34, 34), (-30, 10), (0, -4), (30, 10), (34, 34), (22, 56, "c"), (8, 48), (0, 58, "c"), (-8, 48)]
    p.halo(ring((0, -14), 40, 62, n=10), "#ff6a1a", 0.45)
    for fl in FLAMES:
        p.shape(tongue(*fl), "#c4321a", ink=2.4)
    p.shape(foot, "#c4321a", ink=2.4)
    for fl in FLAMES:
        (x, y), w, h, lean = fl[:4]
        p.shape(tongue((x + 2, y + 4), w * 0.62, h * 0.78, lean * 0.8), "#f07a1e", ink=0, tone=False)
    p.shape(scale(foot, 0.72, 0.8, about=(0, 50)), "#f07a1e", ink=0, tone=False)
    p.shape(tongue((4, 30), 14, 70, -4), "#ffc23a", ink=0, tone=False)
    p.flat(ring((6, 10), 9, 18, n=8), "#fff0b0", opacity=0.9)
    # a face in the fire: dark brows and white-hot eyes
    p.shape([(-4, -42), (14, -40), (22, -34, "c"), (10, -36), (-2, -37)], "#5a1208", ink=0, tone=False)
    p.glow_eye((8, -33), 2.6, "#fff6c0")
    p.glow_eye((19, -31), 2.0, "#fff6c0")
    p.shape([(6, -20), (20, -21), (16, -15)], "#5a1208", ink=0, tone=False)
    for spark in ((-32, -60), (26, -78), (-14, -96), (36, -44)):
        p.dot(spark, 1.6, "#ffe08a")
    return p


def fire_limb(a, b, ra, rb, hand, turn=0.0):
    """A limb of fire; turn is the limb's angle in the stance, so its flames still rise there."""
    p = Piece(seed=33 + int(b[0]), glow="#ffb040", jitter=0.5, blur=2.4)
    outline = capsule(a, b, ra, rb, n=5)
    p.halo(outline, "#ff6a1a", 0.5)
    # licks of flame trail upwards off the limb, and the heat shows through in the middle
    for t, hgt, lean in ((0.3, 16, -6), (0.8, 13, -5)):
        x, y = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
        for w, h, col, ink in ((ra * 1.1, hgt + ra * 1.6, "#d8401a", 2.0), (ra * 0.55, hgt * 0.85 + ra, "#f5922a", 0)):
            pts = [rot(q[:2], turn) + tuple(q[2:]) for q in tongue((0, 0), w, h, lean, -2)]
            p.shape(shift(pts, x, y), col, ink=ink, tone=bool(ink))
    # the limb itself burns: a swelling, wavering body of flame with a hot heart, no hard core
    n = 6
    spine = []
    for i in range(n):
        t = i / (n - 1)
        wob = 1.6 * (1 if i % 2 else -1) * (0 < i < n - 1)
        dx, dy = b[0] - a[0], b[1] - a[1]
        L = math.hypot(dx, dy)
        spine.append((a[0] + dx * t - dy / L * wob, a[1] + dy * t + dx / L * wob))
    body = capsule(a, b, ra, rb, n=5)
    p.shape(body, "#d8401a", ink=2.2)
    p.shape(taper(spine, ra * 1.3, rb * 1.1), "#f07a1e", ink=0, tone=False)
    p.shape(taper(spine[1:-1], ra * 0.6, rb * 0.5), "#ffc23a", ink=0, tone=False)
    if hand:
        tip = (b[0] + 4, b[1] + 1)
        for dx, dy in ((6, -9), (11, -3), (10, 4), (5, 9)):
            p.shape(tongue((b[0] + dx * 0.3, b[1] + dy * 0.3), 3, 12, dx * 0.4, dy * 0.3), "#e8561c", ink=1.6)
        p.shape(ring(b, rb * 1.1, rb, n=7), "#e8561c", ink=2)
        p.flat(ring(tip, 4, 4, n=7), "#ffe08a", opacity=0.9)
    return p


def ice_torso():
    p = Piece(seed=35, glow="#a8f0ff", jitter=0.3)
    p.halo([(-30, 50), (-34, -20), (0, -84), (34, -20), (30, 50)], "#7fd8ff", 0.25)
    # a body of crystal: great shards leaning out of a core, all hard corners
    shards = [
        ([(-26, 56), (-34, 10), (-40, -30), (-20, -6), (-10, 56)], "#4f97c8"),
        ([(18, 56), (40, 0), (44, -36), (24, -10), (8, 56)], "#5aa5d4"),
        ([(-22, 56), (-28, -10), (-10, -40), (8, -30), (24, -4), (22, 56)], "#8fcff0"),
        ([(-8, -30), (-14, -60), (2, -88), (12, -58), (16, -30)], "#bfe8fb"),
        ([(-20, -34), (-34, -56), (-10, -44)], "#7cbfe6"),
        ([(12, -40), (30, -62), (22, -34)], "#9ad4f2"),
    ]
    for pts, col in shards:
        p.shape([q + ("c",) for q in pts], col, ink=2.4)
    for a, b in (((-10, -20), (-4, 40)), ((6, -26), (12, 30)), ((-2, -80), (4, -40))):
        p.line([a, b], "#ffffff", 1.6, opacity=0.7)
    p.flat([(-18, -6), (-6, -34), (-2, -10), (-12, 20)], "#ffffff", opacity=0.35)
    # a face in the head shard
    p.line([(-2, -52), (12, -50)], "#1f4a78", 2.4)
    p.glow_eye((3, -47), 2.2, "#d8fbff")
    p.glow_eye((11, -46), 1.8, "#d8fbff")
    return p


def ice_limb(a, b, ra, rb, hand):
    p = Piece(seed=37 + int(b[0]), glow="#a8f0ff", jitter=0.25)
    ang = math.atan2(b[1] - a[1], b[0] - a[0])
    ux, uy, nx, ny = math.cos(ang), math.sin(ang), -math.sin(ang), math.cos(ang)
    L = math.hypot(b[0] - a[0], b[1] - a[1])

    def at(t, o):
        return (a[0] + ux * L * t + nx * o, a[1] + uy * L * t + ny * o, "c")
    p.shape([at(-0.15, 0), at(0.1, ra), at(0.55, ra * 1.15), at(1.05, rb), at(1.25, 0), at(0.9, -rb), at(0.4, -ra * 1.1), at(0.05, -ra)],
            "#7cc0e8", ink=2.3)
    p.shape([at(0.05, 0), at(0.45, ra * 0.6), at(1.05, rb * 0.3), at(0.6, -ra * 0.3)], "#c6ecfb", ink=0, tone=False)
    p.shape([at(0.6, -ra * 0.9), at(0.45, -ra * 2.1), at(0.8, -ra * 0.7)], "#9ad4f2", ink=1.8)
    if hand:
        for k, (dx, dy) in enumerate(((10, -4), (13, 3), (9, 9))):
            base = (b[0] + ux * rb, b[1] + uy * rb)
            p.shape([(base[0] - 2, base[1] - 2, "c"), (base[0] + dx, base[1] + dy, "c"), (base[0] + 2, base[1] + 3, "c")], "#bfe8fb", ink=1.6)
    return p


ROCK = dict(base="#8a7a66", dark="#5a4c3e", light="#b8a68a", moss="#6f8a3a", crack="#ffb040")


def boulder(p, c, rx, ry, col=ROCK["base"], moss=True, n=9):
    pts = ring(c, rx, ry, n=n, start=0.3)
    pts = [(x + ((i * 7) % 5 - 2) * 0.5, y + ((i * 3) % 4 - 1.5) * 0.6) for i, (x, y) in enumerate(pts)]
    p.shape(pts, col, ink=2.6, texture="fmottle")
    p.line([(c[0] - rx * 0.6, c[1] - ry * 0.5), (c[0] - rx * 0.1, c[1] - ry * 0.8)], ROCK["light"], 2, opacity=0.7)
    if moss:
        p.flat([(c[0] - rx * 0.7, c[1] - ry * 0.55), (c[0] - rx * 0.2, c[1] - ry * 0.95), (c[0] + rx * 0.3, c[1] - ry * 0.9),
                (c[0] + rx * 0.1, c[1] - ry * 0.6), (c[0] - rx * 0.4, c[1] - ry * 0.4)], ROCK["moss"], opacity=0.9)


def rock_torso():
    p = Piece(seed=39, glow=ROCK["crack"], jitter=0.8)
    boulder(p, (-16, 42), 22, 16, ROCK["dark"], moss=False)
    boulder(p, (16, 44), 20, 15, ROCK["dark"], moss=False)
    boulder(p, (0, 4), 40, 36)
    boulder(p, (-28, -28), 16, 14, ROCK["dark"])
    boulder(p, (26, -32), 17, 15)
    for a, b, c in (((-8, -14), (2, 2), (-4, 18)), ((14, -6), (22, 10), (16, 22))):
        p.line([a, b, c], "#2a1a11", 3)
        p.line([a, b, c], ROCK["crack"], 1.4, opacity=0.9)
    # a small head of stone sunk between the shoulders, eyes glowing in a seam
    boulder(p, (6, -50), 16, 14)
    p.shape([(-2, -52), (21, -51), (19, -47), (0, -48)], "#1a100a", ink=0, tone=False, texture=None)
    p.glow_eye((8, -49.5), 1.9, ROCK["crack"])
    p.glow_eye((16, -49.2), 1.6, ROCK["crack"])
    return p


def rock_limb(a, b, ra, rb, hand):
    p = Piece(seed=41 + int(b[0]), glow=ROCK["crack"], jitter=0.7)
    mid = ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
    boulder(p, a, ra, ra * 0.9)
    boulder(p, mid, (ra + rb) / 2 * 0.95, (ra + rb) / 2 * 0.85, ROCK["dark"], moss=False)
    if hand:
        boulder(p, (b[0] + 3, b[1] + 2), rb * 1.35, rb * 1.2)
        p.line([(b[0] - 2, b[1] - 3), (b[0] + 4, b[1] + 3)], ROCK["crack"], 1.3, opacity=0.9)
    else:
        boulder(p, b, rb, rb * 0.9, moss=False)
    return p


# The limbs' angles in the battle stance (upper arms, then forearms), for flames that must rise.
STANCE_TURN = dict(left_arm=63.7, right_arm=8.1, left_elbow=15.1, right_elbow=-42.45)


def elemental_limbs(i, make):
    sizes = [(9, 7, 7, 6), (8, 6, 6, 5), (12, 10, 9, 8)][i]
    extra = (lambda part: {"turn": STANCE_TURN[part]}) if make is fire_limb else (lambda part: {})
    make((0, 0), NEAR_ELBOW, sizes[0], sizes[1], False, **extra("left_arm")).save("figures/elemental/left_arm_%d" % i)
    make((0, 0), FAR_ELBOW, sizes[0] * 0.9, sizes[1] * 0.9, False, **extra("right_arm")).save("figures/elemental/right_arm_%d" % i)
    make((0, 0), NEAR_HAND, sizes[2], sizes[3], True, **extra("left_elbow")).save("figures/elemental/left_elbow_%d" % i)
    make((0, 0), WRIST, sizes[2] * 0.9, sizes[3] * 0.9, True, **extra("right_elbow")).save("figures/elemental/right_elbow_%d" % i)


def build(out):
    werewolf_torso().save("figures/werewolf/torso_0")
    werewolf_arm(False).save("figures/werewolf/left_arm_0")
    werewolf_arm(True).save("figures/werewolf/right_arm_0")
    werewolf_forearm(False).save("figures/werewolf/left_elbow_0")
    werewolf_forearm(True).save("figures/werewolf/right_elbow_0")
    for big in (0, 1):
        bear_torso(big).save("figures/rogus/torso_%d" % big)
        bear_arm(big, False).save("figures/rogus/left_arm_%d" % big)
        bear_arm(big, True).save("figures/rogus/right_arm_%d" % big)
        bear_forearm(big, False).save("figures/rogus/left_elbow_%d" % big)
        bear_forearm(big, True).save("figures/rogus/right_elbow_%d" % big)
    fire_torso().save("figures/elemental/torso_0")
    ice_torso().save("figures/elemental/torso_1")
    rock_torso().save("figures/elemental/torso_2")
    elemental_limbs(0, fire_limb)
    elemental_limbs(1, ice_limb)
    elemental_limbs(2, rock_limb)

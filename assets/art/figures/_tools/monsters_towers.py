"""Structures that stand on a cell: three watch towers, two spawner pits and the black-gem shrine.
A tower is about 100 x 170 with its feet at the bottom; its pivot is its middle, as the set-ups place
it. A pit is a hole in the ground seen at the map's tilt, with what rises out of it."""
from monsters_draw import Piece, capsule, ring, scale, shift, INK
from monsters_undead import skull

WOOD = dict(d="#3e2a1c", m="#6a4a30", l="#8d6a46", h="#b08a5c")


def post(p, a, b, w=4.2, col=WOOD["m"]):
    p.shape(capsule(a, b, w, w * 0.9, n=3), col, ink=2.2, texture="fmottle")
    p.line([(a[0] - w * 0.4, a[1] + 2), (b[0] - w * 0.4, b[1] - 2)], WOOD["h"], 1.3, opacity=0.6)


def plank(p, pts, col=WOOD["m"]):
    p.shape(pts, col, ink=2, texture="fmottle")


def frame(p, top, bottom, half_top, half_bottom, cross=True, w=4.2):
    """Four legs seen from the side (two in front, two behind), splayed, with X braces."""
    for x0, x1, col in ((-half_bottom + 14, -half_top + 10, WOOD["d"]), (half_bottom - 14, half_top - 10, WOOD["d"])):
        post(p, (x1, top), (x0, bottom), w * 0.85, col)
    if cross:
        for ya, yb in ((top + 8, (top + bottom) / 2), ((top + bottom) / 2, bottom - 6)):
            def x_at(y, side):
                t = (y - top) / (bottom - top)
                return side * (half_top + (half_bottom - half_top) * t - 4)
            p.line([(x_at(ya, -1), ya), (x_at(yb, 1), yb)], INK, 4.6)
            p.line([(x_at(ya, -1), ya), (x_at(yb, 1), yb)], WOOD["l"], 2.6)
            p.line([(x_at(ya, 1), ya), (x_at(yb, -1), yb)], INK, 4.6)
            p.line([(x_at(ya, 1), ya), (x_at(yb, -1), yb)], WOOD["l"], 2.6)
    for x0, x1 in ((-half_bottom, -half_top), (half_bottom, half_top)):
        post(p, (x1, top), (x0, bottom), w)


def ladder(p, x, top, bottom):
    for dx in (-5, 5):
        p.line([(x + dx, top), (x + dx + 4, bottom)], INK, 3.4)
        p.line([(x + dx, top), (x + dx + 4, bottom)], WOOD["l"], 1.8)
    for k in range(int((bottom - top) / 10)):
        y = top + 6 + k * 10
        t = (y - top) / (bottom - top)
        p.line([(x - 5 + 4 * t, y), (x + 5 + 4 * t, y)], WOOD["h"], 2)


def bandit_tower():
    p = Piece(seed=121, jitter=0.7)
    p.shadow((0, 80), 46, 9)
    frame(p, -20, 82, 30, 44)
    ladder(p, 22, -12, 80)
    # the platform: rough boards, a fence of sharpened stakes and a lean-to of patched hide
    plank(p, [(-42, -26), (44, -28), (46, -18), (-44, -16)], WOOD["m"])
    for k in range(8):
        x = -40 + k * 11.5
        p.shape([(x - 4, -16), (x - 4, -46 - (k % 3) * 3), (x, -54 - (k % 2) * 4, "c"), (x + 4, -46 - (k % 3) * 3), (x + 4, -16)],
                WOOD["l"] if k % 2 else WOOD["m"], ink=2, texture="fmottle")
    p.line([(-44, -36), (46, -38)], INK, 3.2)
    p.line([(-44, -36), (46, -38)], "#8a7a5a", 1.6)
    post(p, (-34, -84), (-34, -26), 3.2, WOOD["d"])
    post(p, (30, -70), (30, -26), 3.2, WOOD["d"])
    p.shape([(-46, -76), (-30, -92), (10, -86), (40, -72), (44, -64, "c"), (20, -66), (-6, -70), (-42, -66, "c")], "#7a6040", ink=2.4, texture="fmottle")
    for x in (-30, -12, 8, 26):
        p.line([(x, -84), (x + 4, -70)], "#4a3520", 1.3, opacity=0.7)
    # a red rag on a pole, the bandits' mark
    p.line([(-34, -84), (-34, -104)], INK, 3.2)
    p.line([(-34, -84), (-34, -104)], WOOD["l"], 1.6)
    p.shape([(-33, -104), (-12, -100), (-18, -96, "c"), (-10, -90), (-33, -93)], "#a8321e", ink=1.8, texture="fmottle")
    return p


def guard_tower():
    p = Piece(seed=122, jitter=0.35)
    p.shadow((0, 80), 44, 9)
    # a stone footing, a square frame of sawn timber and a planked room under a shingled roof
    p.shape([(-40, 66), (40, 66), (44, 82), (-44, 82)], "#7c7a74", ink=2.4, texture="fmottle")
    for x in (-30, -10, 10, 30):
        p.line([(x, 68), (x + 1, 80)], "#3a3834", 1.2, opacity=0.7)
    frame(p, -18, 66, 30, 36, w=4.6)
    ladder(p, 20, -10, 66)
    room = [(-38, -24), (38, -24), (38, -64), (-38, -64)]
    plank(p, [q + ("c",) for q in room], WOOD["l"])
    for y in (-54, -44, -34):
        p.line([(-36, y), (36, y)], WOOD["d"], 1.2, opacity=0.7)
    p.shape([(-12, -56), (2, -56), (2, -40), (-12, -40)], "#241710", ink=1.6, tone=False, texture=None)
    p.shape([(-10, -54), (0, -54), (0, -42), (-10, -42)], "#f3b34a", ink=0, tone=False, texture=None)
    p.halo([(-14, -58), (4, -58), (4, -38), (-14, -38)], "#ffc766", 0.5)
    plank(p, [(-44, -24), (44, -24), (44, -16), (-44, -16)], WOOD["m"])
    roof = [(-48, -62), (0, -96), (48, -62), (42, -58), (-42, -58)]
    p.shape([q + ("c",) for q in roof], "#4e5a6a", ink=2.6, texture="fmottle")
    for k in range(4):
        y = -88 + k * 8
        half = 8 + k * 11
        p.line([(-half, y), (half, y)], "#2a3038", 1.3, opacity=0.7)
    p.line([(-40, -64), (-2, -92)], "#a8b6c6", 1.8, opacity=0.7)
    # the town's banner: deep blue with a brass wall, hung from a pole on the roof
    p.line([(0, -96), (0, -118)], INK, 3.4)
    p.line([(0, -96), (0, -118)], "#b3852f", 1.8)
    p.shape([(1, -117), (26, -116), (24, -106, "c"), (28, -96), (1, -98)], "#22407a", ink=2, texture="fmottle")
    p.shape([(6, -110), (20, -110), (20, -103), (6, -103)], "#e2bd62", ink=1.2)
    for x in (8, 13, 18):
        p.line([(x, -110), (x, -112)], "#e2bd62", 1.6)
    return p


def marauder_tower():
    p = Piece(seed=123, jitter=0.9)
    p.shadow((0, 80), 48, 9)
    frame(p, -22, 82, 28, 46)
    # bone totems and spikes lashed to the legs
    for x, y in ((-44, 40), (44, 30)):
        p.shape([(x - 3, y), (x + (-12 if x < 0 else 12), y - 10, "c"), (x + 3, y + 4)], "#eadcb4", ink=1.6)
    plank(p, [(-44, -28), (44, -30), (46, -20), (-46, -18)], WOOD["d"])
    # walls of stretched hides, stitched and stained
    for x0, x1, col in ((-46, -14, "#9a6a40"), (-16, 16, "#b58452"), (14, 46, "#8a5a34")):
        hide = [(x0, -20), (x0 - 3, -40), (x0 + 2, -56), ((x0 + x1) / 2, -52), (x1 - 2, -58), (x1 + 2, -40), (x1, -20), ((x0 + x1) / 2, -24)]
        p.shape(hide, col, ink=2.2, texture="fmottle")
        p.line([(x0 + 4, -44), (x1 - 4, -46)], "#3a2416", 1.2, opacity=0.6)
    # stakes with skulls, and a pair of great horns over the top
    for x, h in ((-38, -78), (0, -86), (36, -76)):
        post(p, (x, h), (x, -50), 2.8, WOOD["d"])
        p.shape([(x - 7, h - 4), (x - 6, h - 13), (x + 2, h - 16), (x + 8, h - 10), (x + 7, h), (x, h + 4)], "#eadcb4", ink=2.2)
        p.dot((x + 2, h - 8), 2.2, "#1c120c")
        p.line([(x + 1, h + 1), (x + 6, h)], INK, 1.2)
    p.shape([(-14, -92), (-34, -104), (-44, -124, "c"), (-26, -108), (-8, -100)], "#d8ccb0", ink=2.2)
    p.shape([(14, -92), (34, -104), (44, -124, "c"), (26, -108), (8, -100)], "#d8ccb0", ink=2.2)
    p.shape(ring((0, -94), 14, 7, n=8), "#6a4426", ink=2.2, texture="fmottle")
    return p


def flesh_pit(stage=0):
    """The flesh pit at rest (stage 0) and as its brood swells out of the gore (stages 1 to 3)."""
    p = Piece(seed=124, glow="#d8ff6a", jitter=1.0)
    p.shadow((0, 14), 60, 18, 0.45)
    # torn ground, mounds of sewn flesh round a raw rim and a pool of gore inside it
    p.shape(ring((0, 10), 62, 24, n=14), "#5a4030", ink=2.4, texture="fmottle")
    for x, y, rx, ry in ((-44, -2, 20, 13), (40, -4, 22, 14), (4, -12, 24, 12)):
        p.shape(ring((x, y), rx, ry, n=10), "#c99484", ink=2.6, texture="fmottle")
        p.line([(x - rx * 0.6, y - ry * 0.2), (x + rx * 0.5, y - ry * 0.5)], "#6a2a26", 2)
        for t in (0.2, 0.5, 0.8):
            cx = x - rx * 0.6 + rx * 1.1 * t
            cy = y - ry * 0.2 - ry * 0.3 * t
            p.line([(cx - 1, cy - 3), (cx + 1, cy + 3)], "#140c0a", 1.2)
    p.shape(ring((0, 10), 50, 18, n=14), "#b86a6a", ink=2.8, texture="fmottle")
    p.shape(ring((2, 10), 40, 12, n=12), "#4a0e10", ink=2, tone=False)
    p.flat(ring((6, 10), 28, 7, n=10), "#8a1c1c", opacity=0.9)
    for b in ((-16, 8, 5), (10, 12, 4), (24, 7, 3), (-2, 14, 3)):
        p.shape(ring(b[:2], b[2], b[2] * 0.7, n=7), "#c0454a", ink=1.4)
        p.dot((b[0] - 1, b[1] - 1.5), b[2] * 0.3, "#ffd0c0")
    for x in (-30, -8, 18, 36):
        p.shape([(x - 2, 20), (x, 30, "c"), (x + 2, 20)], "#8a1c1c", ink=1.2)
    if stage:
        brood(p, stage)
    # hooked poles over the pit, meat hung on their chains
    for x, lean in ((-42, 6), (42, -6)):
        side = 1 if lean > 0 else -1
        post(p, (x + lean, -52), (x, 8), 3.4, WOOD["d"])
        p.line([(x + lean, -52), (x + lean + 14 * side, -54), (x + lean + 16 * side, -46)], INK, 4)
        p.line([(x + lean, -52), (x + lean + 14 * side, -54), (x + lean + 16 * side, -46)], "#a3a9b3", 2.2)
        cx = x + lean + 16 * side
        for k in range(3):
            p.shape(ring((cx, -42 + k * 6), 2.6, 2, n=6), "#6d6a66", ink=1.2)
        p.shape([(cx - 6, -26), (cx - 2, -30), (cx + 6, -27), (cx + 7, -16), (cx + 2, -8, "c"), (cx - 5, -14)], "#a8343a", ink=2.2, texture="fmottle")
        p.shape([(cx - 2, -22), (cx + 3, -23), (cx + 3, -17), (cx - 1, -16)], "#eadcb4", ink=1)
    p.glow_eye((-6, 6), 2.0, "#d8ff6a")
    p.glow_eye((4, 7), 1.6, "#d8ff6a")
    return p


def brood(p, stage):
    """A sewn mass rising out of the gore, taller and more awake at each stage; at the last a hand claws out."""
    h = 10 + stage * 9
    w = 16 + stage * 5
    p.halo([(-w - 6, 12), (-w, 4 - h), (0, -4 - h * 1.2), (w, 4 - h), (w + 6, 12)], "#d8ff6a", 0.12 + 0.08 * stage)
    p.shape([(-w, 12), (-w + 2, 2 - h * 0.6, "c"), (-w * 0.5, -h, "c"), (0, -h * 1.15, "c"), (w * 0.55, -h * 0.95, "c"),
             (w - 1, 2 - h * 0.5, "c"), (w, 12)], "#c99484", ink=2.6, texture="fmottle")
    # stitches across the swelling, and veins that darken as it ripens
    for k in range(stage + 1):
        y = 6 - h * (0.25 + 0.2 * k)
        p.line([(-w * 0.6, y + 3), (w * 0.5, y - 2)], "#6a2a26", 1.8)
        for t in (0.15, 0.45, 0.75):
            cx = -w * 0.6 + w * 1.1 * t
            cy = y + 3 - 5 * t
            p.line([(cx - 1, cy - 3), (cx + 1, cy + 3)], "#140c0a", 1.1)
    p.line([(-w * 0.3, 8), (-w * 0.4, -h * 0.5), (-w * 0.1, -h * 0.9)], "#7a2430", 1.6, opacity=0.5 + 0.15 * stage)
    p.line([(w * 0.4, 8), (w * 0.3, -h * 0.4)], "#7a2430", 1.6, opacity=0.5 + 0.15 * stage)
    eyes = [(-6, 4 - h * 0.7, 2.2), (5, 3 - h * 0.75, 1.8), (-12, 6 - h * 0.35, 1.6), (11, 5 - h * 0.3, 1.5)]
    for x, y, r in eyes[:stage + 1]:
        p.glow_eye((x, y), r, "#d8ff6a")
    if stage >= 3:
        # a clawed hand already over the rim
        p.shape(capsule((w - 4, -h * 0.4), (w + 14, -h * 0.9), 4.2, 3.4, n=3), "#b98474", ink=2.2, texture="fmottle")
        for dx, dy in ((6, -6), (9, -1), (8, 4)):
            p.shape([(w + 14, -h * 0.9), (w + 14 + dx, -h * 0.9 + dy - 2), (w + 16 + dx, -h * 0.9 + dy, "c")], "#eadcb4", ink=1.4)


def grave_pit(stage=0):
    """The grave pit at rest (stage 0) and with its dead already half out of it (stage 1)."""
    p = Piece(seed=125, glow="#9fe0ff", jitter=0.8)
    p.shadow((0, 14), 60, 18, 0.45)
    p.raw('<defs><radialGradient id="pitglow" cx="0.5" cy="0.75" r="0.6"><stop offset="0" stop-color="#7ad8ff" stop-opacity="0.85"/>'
          '<stop offset="0.5" stop-color="#1e4a66" stop-opacity="0.6"/><stop offset="1" stop-color="#120b07" stop-opacity="0"/></radialGradient></defs>')
    # spoil heaped high at the back, a dark open pit, a low lip of earth in front
    p.shape([(-58, 8), (-50, -12), (-30, -20), (0, -22), (30, -20), (52, -12), (60, 8), (30, 4), (-30, 4)], "#5a4430", ink=2.4, texture="fmottle")
    p.shape([(-62, 14), (-52, -2), (-30, -6), (0, -8), (32, -6), (56, 0), (64, 14), (46, 28), (0, 32), (-46, 28)], "#6e5238", ink=2.4, texture="fmottle")
    pit = [(-40, 10), (-32, -1), (32, -2), (44, 8), (34, 21), (-34, 21)]
    p.shape(pit, "#120b07", ink=2.4, tone=False, texture=None)
    p.raw('<path d="%s" fill="url(#pitglow)"/>' % p.path(pit, True, 0))
    p.shape([(-40, 10), (-32, -1), (32, -2), (44, 8), (34, 3), (-30, 5)], "#3a2a1c", ink=0, tone=False)
    # a skeletal arm and a skull climbing out of the pit
    p.shape(capsule((-8, 14), (-14, -22), 2.8, 2.3, n=3), "#eadcb4", ink=1.8)
    p.shape(ring((-14, -24), 4.2, 3.6, n=6), "#eadcb4", ink=1.6)
    for dx, dy in ((-5, -8), (-1, -10), (3, -8), (6, -3)):
        p.shape(capsule((-14, -25), (-14 + dx, -25 + dy), 1.3, 1.0, n=3), "#eadcb4", ink=1.2)
    skull(p, (14, 2), 8, eyes="#9fe0ff")
    if stage:
        # the glow wells up and more of the dead reach out of the dark
        p.halo([(-40, 16), (-30, -6), (0, -14), (30, -6), (42, 16)], "#7ad8ff", 0.35)
        for root, hand in (((24, 16), (34, -20)), ((-26, 16), (-34, -14))):
            p.shape(capsule(root, hand, 2.6, 2.1, n=3), "#eadcb4", ink=1.8)
            p.shape(ring(hand, 3.8, 3.2, n=6), "#eadcb4", ink=1.6)
            for dx, dy in ((-4, -7), (0, -9), (4, -7)):
                p.shape(capsule(hand, (hand[0] + dx, hand[1] + dy), 1.2, 0.9, n=3), "#eadcb4", ink=1.1)
        skull(p, (-2, 8), 7, eyes="#9fe0ff")
    # skulls, a ribcage and long bones on the spoil heap
    for x, y in ((-46, 18), (40, 20), (-28, -14)):
        p.shape([(x - 7, y + 2), (x - 6, y - 6), (x + 2, y - 8), (x + 8, y - 2), (x + 7, y + 4), (x, y + 7)], "#eadcb4", ink=2)
        p.dot((x + 2, y - 1), 2.0, "#1c120c")
    for k in range(4):
        p.line([(-56 + k * 4, 4 - k), (-50 + k * 4, -6 - k * 2), (-44 + k * 4, -2 - k)], "#eadcb4", 2.2)
    for a, b in (((-54, 14), (-36, 8)), ((46, 6), (60, 12)), ((-20, 28), (2, 30)), ((24, -12), (40, -16))):
        p.shape(capsule(a, b, 1.9, 1.9, n=3), "#d8ccb0", ink=1.4)
        p.shape(ring(a, 2.8, n=6), "#d8ccb0", ink=1.2)
        p.shape(ring(b, 2.8, n=6), "#d8ccb0", ink=1.2)
    # grave markers at the back: a leaning stone and a broken wooden cross
    p.shape([(26, -12), (24, -42), (32, -52), (42, -46), (40, -36, "c"), (36, -28), (38, -12)], "#8a8680", ink=2.4, texture="fmottle")
    p.line([(28, -36), (36, -40)], "#4a4640", 1.4)
    post(p, (-40, -46), (-36, -12), 2.6, WOOD["m"])
    post(p, (-50, -36), (-28, -38), 2.2, WOOD["l"])
    return p


def blackgem_shrine():
    p = Piece(seed=126, glow="#c06aff", jitter=0.3, blur=3)
    p.shadow((0, 80), 42, 9)
    # a plinth of old stone, cracked and stained
    p.shape([(-40, 60), (40, 60), (44, 82), (-44, 82)], "#6a6660", ink=2.4, texture="fmottle")
    p.shape([(-32, 48), (32, 48), (36, 62), (-36, 62)], "#7c7872", ink=2.4, texture="fmottle")
    p.line([(-20, 64), (-12, 80)], "#2a2826", 1.4)
    # the obelisk: one black gem, faceted, with runes burning violet
    p.halo([(-22, 50), (-24, -40), (0, -96), (24, -40), (22, 50)], "#9a3aff", 0.45)
    gem = [(-20, 48), (-24, -36), (0, -92), (24, -36), (20, 48)]
    p.shape([q + ("c",) for q in gem], "#1c1424", ink=2.8)
    p.shape([(-20, 48, "c"), (-24, -36, "c"), (0, -92, "c"), (-2, -30, "c"), (-4, 48, "c")], "#2e2240", ink=0, tone=False)
    p.shape([(-4, 48, "c"), (-2, -30, "c"), (0, -92, "c"), (24, -36, "c"), (20, 48, "c")], "#120c18", ink=0, tone=False)
    p.line([(-18, -34), (-4, -84)], "#b49ad8", 2, opacity=0.7)
    for y in (-50, -28, -6, 16, 36):
        p.line([(-8, y), (-4, y - 6), (0, y), (4, y - 6)], "#d89aff", 1.8)
    p.line([(10, -30), (16, 10), (8, 40)], "#9a3aff", 1.6, opacity=0.9)
    # shards floating round its crown
    for x, y, s in ((-30, -70, 7), (30, -62, 6), (-18, -104, 5)):
        p.shape([(x, y - s * 1.4, "c"), (x + s, y, "c"), (x, y + s * 1.4, "c"), (x - s, y, "c")], "#2a1e38", ink=1.8)
        p.line([(x - s * 0.4, y - s * 0.6), (x, y - s * 1.2)], "#b49ad8", 1.2)
    return p


def build(out):
    # A tower's pivot is its middle, 82 above its feet; the set-up lifts it by 28, so the feet stand
    # just in front of the cell's centre.
    for name, make in (("watch_tower_0", bandit_tower), ("watch_tower_2", guard_tower), ("watch_tower_3", marauder_tower),
                       ("blackgem_tower", blackgem_shrine)):
        make().save("figures/towers/" + name, pivot=(0, 0))
    # A pit's ground ring lies 29 below its pivot, which the set-up drops by 16: the hole opens on the cell.
    # Their growth stages follow in the order the pits' bodies are numbered: the flesh pit's three, then the grave pit's one.
    pits = [("spawner_0", flesh_pit, 0), ("spawner_1", flesh_pit, 1), ("spawner_2", flesh_pit, 2), ("spawner_3", flesh_pit, 3),
            ("spawner_4", grave_pit, 0), ("spawner_5", grave_pit, 1)]
    for name, make, stage in pits:
        make(stage).save("figures/towers/" + name, pivot=(0, -19))

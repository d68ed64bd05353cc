"""The weapons the figures hold, by array and index. Grip at (0, 0), blade or shaft up the picture.
Who holds which index decides its look: a bandit's first axe is a rusty hatchet, the bandit captain's
a double-bitted brute; skeletons carry notched, rusty iron; the Westwall guard clean steel and blue."""
from gear_lib import Sprite, INK, shape, line, circle, poly, pts, f, glow, ellipse_d, wobble, star

STEEL = "#b9c0c9"
STEEL_D = "#8d959f"
DARK_STEEL = "#5a5f6a"
RUST = "#8a6a55"
RUST_D = "#6e4e3a"
BRASS = "#c99a3e"
WOOD = "#6f4a31"
WOOD_D = "#4b2f1f"
LEATHER = "#5a3a27"
BONE = "#e6dcc4"
BONE_D = "#bfb296"


def box(x0, y0, x1, y1, pad=4):
    return (x0 - pad, y0 - pad, (x1 - x0) + 2 * pad, (y1 - y0) + 2 * pad)


def sprite(name, bounds, body, pad=4):
    return Sprite("figures/weapons/" + name, box(*bounds, pad=pad), (0, 0), body)


# ---- swords ---------------------------------------------------------------------------------

def blade_path(kind, w, y0, length, notches=(), seed=0):
    y1 = y0 - length
    h = w / 2
    if kind == "straight":
        p = [(-h, y0), (-h * 0.9, y1 + w * 1.3), (0, y1), (h * 0.9, y1 + w * 1.3), (h, y0)]
        for i, (t, depth) in enumerate(notches):
            # a bite out of the edge, from the base upwards by t of the length
            y = y0 - length * t
            p.insert(-1 - i * 0, (h * 0.95 - depth, y))
        return poly(sorted_edge(p))
    if kind == "scimitar":
        tx = w * 1.1
        return (f"M{f(-h)} {f(y0)} Q{f(-h * 0.6)} {f(y0 - length * 0.6)} {f(tx)} {f(y1)} "
                f"Q{f(w * 1.7)} {f(y0 - length * 0.45)} {f(h)} {f(y0)} Z")
    if kind == "sabre":
        tx = w * 0.7
        return (f"M{f(-h)} {f(y0)} Q{f(-h * 0.4)} {f(y0 - length * 0.7)} {f(tx)} {f(y1)} "
                f"Q{f(w * 0.95)} {f(y0 - length * 0.5)} {f(h)} {f(y0)} Z")
    if kind == "flame":
        # a wavy two-handed blade, widest at its third
        left, right = [], []
        n = 7
        for i in range(n + 1):
            t = i / n
            wave = (1.6 if i % 2 else -0.6) if 0 < i < n else 0
            width = h * (1.2 - 0.5 * t)
            y = y0 - length * 0.9 * t
            left.append((-width - wave * 0.6, y))
            right.append((width + wave, y))
        return poly(left + [(0, y1)] + right[::-1])
    if kind == "cleaver":
        # the abomination's butcher blade: broad, squared off, a hook at the back of the tip
        return poly([(-h * 0.7, y0), (-h * 0.9, y1 + 10), (-h * 1.4, y1 + 4), (-h * 0.6, y1), (h * 1.5, y1 + 2),
                     (h * 1.35, y0 - length * 0.55), (h * 1.1, y0 - length * 0.45), (h * 1.15, y0 - length * 0.3), (h, y0)])
    raise ValueError(kind)


def sorted_edge(p):
    """Keeps a blade's right-hand points (notches among them) in order from the tip down to the base."""
    left = [q for q in p if q[0] < 0]
    tip = [q for q in p if q[0] == 0]
    right = sorted([q for q in p if q[0] > 0], key=lambda q: q[1])
    return left + tip + right


def sword(name, length, w, guard, grip, steel, hilt, grip_col, kind="straight", notches=(), pommel=3.2,
          gem=None, fuller=True, guard_shape="bar", wrap=True, extra=""):
    y0 = -grip / 2 - 3.5
    blade = blade_path(kind, w, y0, length, notches)
    out = shape(blade, steel, ink=2.2, tone="across", grain=True)
    if fuller and kind in ("straight", "flame"):
        out += line(f"M0 {f(y0 - 3)} L0 {f(y0 - length * 0.72)}", INK, 1.3, opacity=0.55)
    # lit edge, along the straight back of a straight blade
    if kind in ("straight", "flame"):
        out += line(f"M{f(-w / 2 + 1.2)} {f(y0 - 2)} L{f(-w / 2 + 1.6)} {f(y0 - length * 0.6)}", "#ffffff", 1.1, opacity=0.6)
    elif kind in ("sabre", "scimitar"):
        k = 0.4 if kind == "sabre" else 0.6
        reach = 0.7 if kind == "sabre" else 0.6
        out += line(f"M{f(-w / 2 + 1.4)} {f(y0 - 2)} Q{f(-w / 2 * k + 1.4)} {f(y0 - length * reach)} {f(w * 0.5)} {f(y0 - length * 0.92)}",
                    "#ffffff", 1.1, opacity=0.6)
    # grip
    g = poly([(-2.6, grip / 2), (-2.6, -grip / 2), (2.6, -grip / 2), (2.6, grip / 2)])
    out += shape(g, grip_col, ink=2)
    if wrap:
        out += line(" ".join(f"M-2.4 {f(y)} L2.4 {f(y - 2)}" for y in frange(grip / 2 - 2, -grip / 2 + 2, 3.2)), INK, 1, opacity=0.6)
    # guard
    gy = -grip / 2 - 1.5
    if guard_shape == "bar":
        gd = f"M{f(-guard / 2)} {f(gy + 1)} Q0 {f(gy - 3)} {f(guard / 2)} {f(gy + 1)} L{f(guard / 2 - 1)} {f(gy + 4)} Q0 {f(gy + 1)} {f(-guard / 2 + 1)} {f(gy + 4)} Z"
    elif guard_shape == "wings":
        gd = (f"M{f(-guard / 2)} {f(gy - 4)} Q{f(-guard / 4)} {f(gy + 2)} 0 {f(gy)} Q{f(guard / 4)} {f(gy + 2)} {f(guard / 2)} {f(gy - 4)} "
              f"Q{f(guard / 3)} {f(gy + 5)} 0 {f(gy + 3.5)} Q{f(-guard / 3)} {f(gy + 5)} {f(-guard / 2)} {f(gy - 4)} Z")
    elif guard_shape == "disc":
        gd = ellipse_d(0, gy + 1, guard / 2, 3)
    else:  # crude: a lump of iron
        gd = poly([(-guard / 2, gy - 1), (guard / 2, gy - 2), (guard / 2 - 1, gy + 3), (-guard / 2 + 1, gy + 3.5)])
    out += shape(gd, hilt, ink=2)
    if pommel:
        out += circle(0, grip / 2 + pommel * 0.8, pommel, hilt, ink=2)
    if gem:
        out += circle(0, gy + 1, 2, gem, ink=1.2)
    out += extra
    half = max(guard / 2, w * 1.8) + 1
    return sprite(name, (-half, y0 - length - 2, half, grip / 2 + pommel * 2 + 1), out)


def frange(a, b, step):
    out, v = [], a
    while v > b:
        out.append(v)
        v -= step
    return out


def swords():
    return [
        # 0: the first skeleton's blade, rusted and bitten
        sword("sword_0", 54, 8, 17, 13, RUST, RUST_D, "#4a3a30", notches=((0.3, 2.2), (0.55, 1.8), (0.75, 2.5)),
              guard_shape="crude", pommel=2.6),
        # 1: the half-vampire's slim sabre, crimson hilt
        sword("sword_1", 58, 6.5, 18, 14, "#c7ccd6", "#8a1f2a", "#2a1418", kind="sabre", guard_shape="wings", gem="#d0283a"),
        # 2: the Westwall guard's arming sword: clean steel, brass, blue grip
        sword("sword_2", 56, 8, 22, 14, STEEL, BRASS, "#2f4f7a"),
        # 3: a plain soldier's sword
        sword("sword_3", 54, 8, 20, 13, STEEL_D, "#727884", LEATHER),
        # 4: the marauder's broad scimitar
        sword("sword_4", 54, 9, 18, 14, "#c2b8a6", "#8d6442", "#6a2a1a", kind="scimitar", guard_shape="disc"),
        # 5: the second skeleton's: longer, less rust, still notched
        sword("sword_5", 60, 8.5, 20, 14, "#9a9286", "#5a5048", "#3a302a", notches=((0.4, 1.8), (0.7, 2)),
              guard_shape="bar"),
        # 6: the skeleton captain's: a heavy old blade with a bone hilt
        sword("sword_6", 64, 10, 24, 15, "#a8a49a", BONE, "#5a4a3a", notches=((0.5, 2),), guard_shape="wings"),
        # 7: the vampire's: black steel, a blood-red fuller and a ruby
        sword("sword_7", 62, 8, 22, 14, "#4a4652", "#7a1422", "#1a1014", guard_shape="wings", gem="#e0304a",
              extra=line("M0 -15 L0 -56", "#c0182c", 2, opacity=0.9)),
    ]


def long_swords():
    return [
        # 0: the warrior's two-handed sword: bright steel, brass cross, leather grip (as on his portrait)
        sword("long_sword_0", 80, 10, 30, 20, STEEL, BRASS, LEATHER, pommel=3.6),
        # 1: a blued knightly long sword
        sword("long_sword_1", 82, 9.5, 28, 20, "#98a8bc", "#727884", "#2a2c31", guard_shape="wings", pommel=3.4),
        # 2: the abomination's butcher cleaver, rust and old blood
        sword("long_sword_2", 78, 16, 18, 20, "#8f857a", RUST_D, "#3a2a22", kind="cleaver", fuller=False,
              guard_shape="crude", pommel=0,
              extra=line("M-2 -40 Q4 -44 2 -52 M3 -66 Q8 -70 6 -78", "#6a1a12", 3, opacity=0.8)),
    ]


def berserker():
    # the wicked man's wavy two-hander, red rags tied under the guard
    rags = shape("M2.5 -12 Q10 -8 12 2 Q7 -2 4 -4 Q6 4 4 10 Q1 2 2.5 -6 Z", "#8a2b1f", ink=1.6)
    stains = line("M-3 -30 L2 -34 M-2 -62 L3 -60", "#7a1a12", 2.5, opacity=0.85)
    # each blow that lands feeds the blade: the steel darkens with blood and the wave of the edge smoulders
    ember = line("M-1 -24 L1 -40 L-1 -56 L1 -72 L0 -82", "#ff6a2a", 2.2, opacity=0.55)
    blaze = line("M-1 -22 L1 -40 L-1 -56 L1 -72 L0 -86", "#ffb347", 3.2, opacity=0.8)
    return [
        sword("berserker_long_sword_0", 86, 12, 30, 20, "#a09a96", "#3a2a22", "#2a1a14", kind="flame",
              guard_shape="crude", pommel=3.4, extra=rags + stains),
        sword("berserker_long_sword_1", 86, 12, 30, 20, "#9a7a74", "#3a2a22", "#2a1a14", kind="flame",
              guard_shape="crude", pommel=3.4, extra=rags + stains + ember),
        sword("berserker_long_sword_2", 86, 12, 30, 20, "#8e4a40", "#3a2a22", "#2a1a14", kind="flame",
              guard_shape="crude", pommel=3.4, extra=rags + stains + blaze + ember),
    ]


def daggers():
    return [
        # 0: the thug's crude knife
        sword("dagger_0", 24, 7, 10, 10, "#a39d92", RUST_D, "#4b2f1f", notches=((0.5, 1.5),), guard_shape="crude", pommel=2.2),
        # 1: the rogue's curved dagger, steel and brass as on the rogue's crest
        sword("dagger_1", 26, 6.5, 13, 10, STEEL, BRASS, "#2a2c31", kind="sabre", guard_shape="bar", pommel=2.4),
    ]


# ---- axes -----------------------------------------------------------------------------------

def haft(bottom, top, col=WOOD, w=2.8):
    d = poly([(-w, bottom), (-w * 0.85, top), (w * 0.85, top), (w, bottom)])
    return shape(d, col, ink=2, tone="across", grain=True) + line(f"M-2.4 {f(bottom - 4)} L2.4 {f(bottom - 6)} M-2.4 {f(bottom - 8)} L2.4 {f(bottom - 10)}", INK, 1, opacity=0.6)


def war_axe(name, size, head, edge, handle, beard=False, spike=False, rusty=False):
    top = -52 * size
    out = haft(12, top - 2, handle)
    ytop = top + 2
    # the bit, sweeping forward (+x) from the haft
    if beard:
        bit = (f"M1 {f(ytop + 2)} L{f(9 * size)} {f(ytop)} Q{f(22 * size)} {f(ytop - 4 * size)} {f(24 * size)} {f(ytop + 6 * size)} "
               f"Q{f(22 * size)} {f(ytop + 18 * size)} {f(14 * size)} {f(ytop + 26 * size)} Q{f(12 * size)} {f(ytop + 16 * size)} 1 {f(ytop + 12 * size)} Z")
    else:
        bit = (f"M1 {f(ytop + 1)} L{f(10 * size)} {f(ytop - 1)} Q{f(20 * size)} {f(ytop - 4 * size)} {f(21 * size)} {f(ytop + 6 * size)} "
               f"Q{f(20 * size)} {f(ytop + 15 * size)} {f(10 * size)} {f(ytop + 12 * size)} L1 {f(ytop + 10 * size)} Z")
    out += shape(bit, head, ink=2.2)
    # the ground edge
    out += line(f"M{f(19 * size)} {f(ytop - 1 * size)} Q{f(22.5 * size)} {f(ytop + 6 * size)} {f(19 * size)} {f(ytop + 13 * size)}", edge, 1.6, opacity=0.9)
    if rusty:
        out += line(f"M{f(8 * size)} {f(ytop + 3)} l3 1 M{f(12 * size)} {f(ytop + 8 * size)} l2 2", RUST_D, 2, opacity=0.9)
    if spike:
        out += shape(poly([(-1, ytop + 2), (-12 * size, ytop + 5 * size), (-1, ytop + 9 * size)]), head, ink=2)
    out += shape(poly([(-3.4, ytop - 3), (3.4, ytop - 3), (3.4, ytop + 11 * size), (-3.4, ytop + 11 * size)]), DARK_STEEL, ink=1.8)
    left = -13 * size if spike else -6
    return sprite(name, (left, top - 6 * size, 25 * size, 14), out)


def war_axes():
    return [
        # 0: the lowest bandit's rusty hatchet
        war_axe("war_axe_0", 0.9, "#8a8278", "#c9c2b6", WOOD_D, rusty=True),
        # 1: the veteran bandit's bearded axe with a back spike
        war_axe("war_axe_1", 1.2, "#9aa1ab", "#e6ebf0", WOOD, beard=True, spike=True),
        # 2: the seasoned bandit's bearded axe
        war_axe("war_axe_2", 1.05, "#8d959f", "#d8dde3", WOOD, beard=True),
    ]


def battle_axe(name, head, edge, handle, black=False):
    top = -74
    out = haft(16, top - 4, handle, w=3.2)
    yc = top + 14
    if black:
        # the black skeleton's: one great jagged crescent and a top spike
        bit = (f"M2 {f(yc - 12)} Q18 {f(yc - 26)} 30 {f(yc - 22)} L26 {f(yc - 14)} L33 {f(yc - 8)} L27 {f(yc - 1)} L33 {f(yc + 6)} "
               f"L26 {f(yc + 10)} Q18 {f(yc + 22)} 2 {f(yc + 12)} Z")
        back = poly([(-2, yc - 6), (-16, yc - 2), (-19, yc + 4), (-2, yc + 4)])
        out += shape(back, head, ink=2.2)
        out += shape(bit, head, ink=2.4)
        out += line(f"M28 {f(yc - 20)} L31 {f(yc - 8)} L30 {f(yc + 6)}", edge, 1.6, opacity=0.8)
        out += shape(poly([(-3, top - 2), (0, top - 16), (3, top - 2)]), head, ink=2)
        left, right = -22, 36
    else:
        # the bandit leader's: two moon bits and brass studs
        for s in (1, -1):
            bit = (f"M{f(2 * s)} {f(yc - 8)} Q{f(14 * s)} {f(yc - 12)} {f(22 * s)} {f(yc - 22)} Q{f(30 * s)} {f(yc)} {f(22 * s)} {f(yc + 20)} "
                   f"Q{f(14 * s)} {f(yc + 10)} {f(2 * s)} {f(yc + 8)} Z")
            out += shape(bit, head, ink=2.4)
            out += line(f"M{f(23 * s)} {f(yc - 19)} Q{f(29 * s)} {f(yc)} {f(23 * s)} {f(yc + 17)}", edge, 1.6, opacity=0.85)
        out += shape(poly([(-3, top - 1), (0, top - 10), (3, top - 1)]), head, ink=2)
        left, right = -30, 30
    out += shape(poly([(-4, yc - 10), (4, yc - 10), (4, yc + 10), (-4, yc + 10)]), DARK_STEEL, ink=2)
    out += circle(0, yc - 5, 1.5, BRASS, ink=0.8) + circle(0, yc + 5, 1.5, BRASS, ink=0.8)
    return sprite(name, (left, top - 16, right, 20), out)


def battle_axes():
    return [
        battle_axe("battle_axe_0", "#a3a9b3", "#eef1f4", WOOD),
        battle_axe("battle_axe_1", "#2e2a30", "#7a7088", "#1e1a1c", black=True),
    ]


# ---- tools, polearms, javelins --------------------------------------------------------------

def tools():
    # 0: the war engineer's mallet for raising a barricade: a squat iron-banded maul on a short haft
    mallet = haft(16, -46, WOOD) + shape("M-12 -64 Q-13 -56 -12 -46 L12 -46 Q13 -56 12 -64 Z", WOOD_D, ink=2.2, grain=True) \
        + shape(poly([(-13, -62), (13, -62), (13, -59), (-13, -59)]), DARK_STEEL, ink=1.4) \
        + shape(poly([(-13, -51), (13, -51), (13, -48), (-13, -48)]), DARK_STEEL, ink=1.4) \
        + shape("M-5 18 L5 18 L5 22 L-5 22 Z", WOOD_D, ink=1.6)
    # 1: the farmer's pitchfork
    fork = haft(16, -64, WOOD)
    fork += shape("M-12 -64 Q-12 -56 0 -56 Q12 -56 12 -64 L10 -64 Q10 -59 0 -59 Q-10 -59 -10 -64 Z", "#727884", ink=1.8)
    for x in (-11, 0, 11):
        fork += shape(poly([(x - 1.4, -63), (x - 0.6, -88), (x, -91), (x + 0.6, -88), (x + 1.4, -63)]), "#8d959f", ink=1.6)
    # 2: the rogue's blinding bomb: a round iron shell, a brass collar and a lit fuse, held in the fist
    bomb = glow(9, -33, 7, 7, "#ffd060", 0.9) \
        + circle(0, -12, 11, "#2c2a2e", ink=2.4) \
        + shape(poly([(-4, -22), (4, -22), (4, -26), (-4, -26)]), BRASS, ink=1.4) \
        + line("M0 -26 Q2 -31 7 -32", "#6e5a3a", 1.6) \
        + circle(8, -33, 1.8, "#fff2b0", ink=0) \
        + line("M-5 -16 Q-3 -19 0 -19", "#ffffff", 1.4, opacity=0.45)
    # 3: the war horn: a curved ox horn with brass bands and a mouthpiece, bell forward and up
    horn = shape("M-3 6 Q-6 -14 4 -30 Q12 -42 24 -46 L26 -38 Q16 -33 10 -24 Q4 -12 4 6 Z", "#e8dcc0", ink=2.2, grain=True) \
        + shape("M23 -47 Q31 -50 33 -44 Q31 -37 26 -38 Z", "#4a3a2a", ink=1.8) \
        + shape(poly([(-5, -6), (5, -4), (5, -1), (-5, -3)]), BRASS, ink=1.2) \
        + shape(poly([(2, -27), (10, -21), (8, -18), (0, -24)]), BRASS, ink=1.2) \
        + shape("M-3 6 L4 6 L3 12 L-2 12 Z", BRASS, ink=1.4)
    return [sprite("tool_0", (-15, -66, 15, 23), mallet), sprite("tool_1", (-13, -92, 13, 17), fork),
            sprite("tool_2", (-13, -42, 19, 2), bomb), sprite("tool_3", (-9, -52, 36, 14), horn)]


def halberd():
    # the paladin's halberd: silver head, gold collar, white shaft wrap
    return sprite("halberd_0", (-15, -111, 31, 27), halberd_body())


def javelin(name, level):
    body_col = ["#8d6442", "#7a5337", "#5a3a27", "#3a2430"][level]
    out = haft(34, -46, body_col, w=2.2)
    head_col = ["#9aa1ab", "#a3a9b3", "#b9c0c9", "#d8c6f0"][level]
    if level == 0:
        head = poly([(-3.2, -46), (0, -62), (3.2, -46)])
    elif level == 1:
        head = poly([(-4, -46), (-2.2, -58), (0, -66), (2.2, -58), (4, -46)])
    else:
        head = poly([(-3, -46), (-6, -48), (-3, -54), (0, -70), (3, -54), (6, -48), (3, -46)])
    out += shape(head, head_col, ink=2)
    if level >= 1:
        out += line("M-2.6 -40 L2.6 -43 M-2.6 -37 L2.6 -40", "#c9c4ba", 1.4)
    if level >= 2:
        out += shape("M2 -40 Q10 -36 12 -26 Q7 -30 3 -31 Z", "#8a2b1f", ink=1.4)
    if level == 3:
        out = glow(0, -58, 10, 16, "#b070ff", 0.8) + out + line("M0 -66 L0 -50", "#ffffff", 1, opacity=0.8)
    return sprite(name, (-13 if level == 3 else -7, -72, 13, 37), out)


# ---- shields (pivot at the grip, the shield's middle) ----------------------------------------

def shields():
    out = []
    # 0: Westwall town guard: a heater shield, blue field, pale wall with three merlons, brass rim
    d = "M-17 -22 Q0 -25 17 -22 L17 -4 Q16 14 0 24 Q-16 14 -17 -4 Z"
    b = shape(d, "#2f4f7a", ink=2.6, grain=True)
    b += shape("M-11 2 L-11 -8 L-7 -8 L-7 -4 L-2 -4 L-2 -8 L2 -8 L2 -4 L7 -4 L7 -8 L11 -8 L11 2 Q6 8 0 10 Q-6 8 -11 2 Z",
               "#e2dccd", ink=1.8)
    b += line("M-11 -1 L11 -1 M-4 2 L-4 7 M4 2 L4 7", "#8d857a", 1, opacity=0.8)
    b += line("M-15 -20 Q0 -23 15 -20", "#f3d98c", 1.6, opacity=0.8)
    b += f'<path d="{d}" fill="none" stroke="{BRASS}" stroke-width="1.4" transform="scale(0.88)"/>'
    out.append(Sprite("figures/weapons/shield_0", box(-17, -25, 17, 24), (0, 0), b))
    # 1: the paladin's kite shield: cream field, golden sun, gold rim (as on the paladin's crest)
    d = "M-16 -24 Q0 -28 16 -24 Q18 -2 10 14 Q4 24 0 30 Q-4 24 -10 14 Q-18 -2 -16 -24 Z"
    b = shape(d, "#efe6cf", ink=2.6, grain=True)
    b += f'<path d="{d}" fill="none" stroke="{BRASS}" stroke-width="2.2" transform="scale(0.86)"/>'
    b += shape(star(0, -4, 11, 6.5, n=12), "#e2bd62", ink=1.4) + circle(0, -4, 5, "#f3d98c", ink=1.4)
    out.append(Sprite("figures/weapons/shield_1", box(-18, -28, 18, 30), (0, 0), b))
    # 2: the skeleton captain's round shield: grey planks, a rusted boss, a bite out of the rim
    d = "M-19 0 Q-19 -19 0 -19 Q19 -19 19 0 Q19 12 10 17 L8 12 L3 15 L1 19 Q-19 19 -19 0 Z"
    b = shape(d, "#7a6e60", ink=2.6, grain=True)
    b += line("M-12 -14 L-12 15 M-4 -18 L-4 19 M5 -18 L5 14", "#3a302a", 1.2, opacity=0.8)
    b += circle(0, 0, 6, "#6e5a4a", ink=1.8) + circle(-1.5, -1.5, 2, "#9a8270", ink=0)
    b += line("M-16 -8 Q-8 -17 0 -17", "#a89a88", 1.4, opacity=0.7)
    out.append(Sprite("figures/weapons/shield_2", box(-19, -19, 19, 19), (0, 0), b))
    # 3: the wicked woman's tall shield: dark crimson, a black eye in a flame, an iron spike boss
    d = "M-14 -27 Q0 -31 14 -27 Q17 0 14 22 Q0 30 -14 22 Q-17 0 -14 -27 Z"
    b = shape(d, "#6a1a1a", ink=2.6, grain=True)
    b += shape("M0 -20 Q9 -10 7 2 Q5 12 0 16 Q-5 12 -7 2 Q-9 -10 0 -20 Z", "#1e1216", ink=1.2, tone=None)
    b += shape("M-6 0 Q0 -6 6 0 Q0 6 -6 0 Z", "#d8c49a", ink=1.2) + circle(0, 0, 1.8, "#120b07", ink=0, tone=None)
    b += line("M-12 -24 Q0 -28 12 -24", "#c25a4a", 1.4, opacity=0.7)
    out.append(Sprite("figures/weapons/shield_3", box(-16, -31, 16, 28), (0, 0), b))
    return out


# ---- staves (grip a third of the way up) ----------------------------------------------------

def knotty_shaft(bottom, top, col, seed, w=2.6, bend=2.0):
    pts_l, pts_r = [], []
    n = 8
    import random
    rnd = random.Random(seed)
    for i in range(n + 1):
        t = i / n
        y = bottom + (top - bottom) * t
        x = bend * (t - 0.5) * (1 - t) * 4 * (0.5 - t) + rnd.uniform(-0.5, 0.5)
        ww = w * (1.1 - 0.25 * t) + rnd.uniform(-0.3, 0.4)
        pts_l.append((x - ww, y))
        pts_r.append((x + ww, y))
    d = poly(pts_l + pts_r[::-1])
    return shape(d, col, ink=2, tone="across", grain=True)


def staff(name, bounds, body):
    return sprite(name, bounds, body)


def headed(name, bounds, body, k=1.55, cut=None):
    """A staff whose head is drawn larger than life about the shaft's top, so it reads at play size.
    The shaft is the first drawn part (up to the first head piece); what follows is the head."""
    cut = _shaft_cut(body) if cut is None else cut
    shaft, head = body[:cut], body[cut:]
    x0, y0, x1, y1 = bounds
    top = _head_anchor(y0, y1)
    grown = f'<g transform="translate(0 {f(top)}) scale({f(k)}) translate(0 {f(-top)})">{head}</g>'
    hx0, hx1 = x0 * k, x1 * k
    hy0 = top + (y0 - top) * k
    return sprite(name, (min(x0, hx0), hy0, max(x1, hx1), y1), shaft + grown)


def _shaft_cut(body):
    # the shaft is one shape(): fill, tone and ink paths, so the head starts after its third path
    pos = 0
    for _ in range(3):
        pos = body.index("/>", pos) + 2
    return pos


def _head_anchor(y0, y1):
    # heads sit on shafts that end about 82 above the grip
    return -82.0


def staves():
    out = []
    # 0: bandit fire wizard: rough wood, a red stone lashed on with rope
    b = knotty_shaft(20, -84, WOOD, 1) + shape("M-5 -84 Q-6 -94 0 -98 Q6 -94 5 -84 Q0 -80 -5 -84 Z", "#c0301c", ink=2)
    b += line("M-4 -86 L4 -82 M-4 -82 L4 -86", "#c9a66b", 1.6) + circle(-1.5, -92, 1.5, "#ffd0a0", ink=0, tone=None)
    out.append(headed("magic_staff_0", (-7, -99, 7, 21), b))
    # 1: bandit ice wizard: the same rough staff, a pale blue crystal
    b = knotty_shaft(20, -84, WOOD, 2) + shape(poly([(-4, -84), (-5, -94), (0, -104), (5, -94), (4, -84)]), "#9fd6f0", ink=2)
    b += line("M-4 -86 L4 -82 M-4 -82 L4 -86", "#c9a66b", 1.6) + line("M-1.5 -99 L-2.5 -90", "#ffffff", 1.2, opacity=0.9)
    out.append(headed("magic_staff_1", (-7, -105, 7, 21), b))
    # 2: the witches' crooked staff: grey driftwood with a hooked top, a bird skull and charms
    b = knotty_shaft(20, -80, "#7a6a58", 3, bend=4)
    b += shape("M-2.5 -78 Q-6 -96 6 -102 Q16 -104 16 -94 Q14 -88 10 -92 Q10 -97 5 -95 Q0 -92 2.5 -78 Z", "#7a6a58", ink=2)
    b += shape("M10 -92 Q16 -92 18 -86 L26 -84 L17 -81 Q12 -80 10 -86 Z", BONE, ink=1.8) + circle(13, -87.5, 1.3, INK, ink=0, tone=None)
    b += line("M-2 -80 Q-6 -74 -5 -66", "#5a4a3a", 1) + circle(-5, -64, 2.2, "#6a8a3a", ink=1.2)
    b += line("M3 -82 Q6 -76 5 -70", "#5a4a3a", 1) + shape("M3 -70 L7 -70 L5 -64 Z", BONE_D, ink=1)
    out.append(headed("magic_staff_2", (-8, -104, 27, 21), b))
    # 3: the healer's staff: pale wood, brass bands, a ring holding a green stone (as on the portrait)
    b = knotty_shaft(20, -82, "#a8825a", 4, bend=0.5)
    # an open ring, the stone held small in its middle by two prongs, so the ring reads in silhouette
    b += shape("M-10 -93 a10 10 0 1 1 20 0 a10 10 0 1 1 -20 0 Z M-7 -93 a7 7 0 1 0 14 0 a7 7 0 1 0 -14 0 Z", BRASS, ink=2)
    b += line("M0 -86 L0 -89.5 M0 -100 L0 -96.5", BRASS, 1.8)
    b += circle(0, -93, 3.2, "#7ac85a", ink=1.3) + circle(-1, -94, 1.1, "#e0ffc8", ink=0, tone=None)
    b += shape(poly([(-3.6, -84), (3.6, -84), (3.2, -80), (-3.2, -80)]), BRASS, ink=1.4)
    out.append(headed("magic_staff_3", (-10, -102, 10, 21), b))
    # 4: the dark mage's staff: black twisted wood, a horned skull with green eyes
    b = knotty_shaft(20, -78, "#2a2230", 5, bend=3)
    b += shape("M-6 -82 Q-16 -92 -12 -104 Q-10 -94 -4 -90 Z", "#c9c4ba", ink=1.8)
    b += shape("M6 -82 Q16 -92 12 -104 Q10 -94 4 -90 Z", "#c9c4ba", ink=1.8)
    b += shape("M-7 -86 Q-7 -96 0 -96 Q7 -96 7 -86 Q7 -80 3 -79 L3 -76 L-3 -76 L-3 -79 Q-7 -80 -7 -86 Z", BONE, ink=2)
    b += circle(-2.8, -86, 1.7, "#7aff6a", ink=0.8, tone=None) + circle(2.8, -86, 1.7, "#7aff6a", ink=0.8, tone=None)
    out.append(headed("magic_staff_4", (-16, -105, 16, 21), b))
    # 5: the skeleton spellcaster's bone staff: knuckled bone, a small skull, a green spark
    b = ""
    for i, y in enumerate(range(18, -82, -12)):
        b += shape(f"M-2.8 {y} Q-3.8 {y - 6} -2.8 {y - 12} L2.8 {y - 12} Q3.8 {y - 6} 2.8 {y} Z", BONE_D if i % 2 else BONE, ink=1.6)
    bones = len(b)
    b += shape("M-6 -86 Q-6 -96 0 -96 Q6 -96 6 -86 Q6 -82 3 -81 L3 -79 L-3 -79 L-3 -81 Q-6 -82 -6 -86 Z", BONE, ink=2)
    b += circle(-2.4, -87, 1.5, "#2a1a12", ink=0, tone=None) + circle(2.4, -87, 1.5, "#2a1a12", ink=0, tone=None)
    b += glow(0, -87, 6, 6, "#8aff7a", 0.7)
    out.append(headed("magic_staff_5", (-7, -97, 7, 19), b, cut=bones))
    # 6: the witch mother's staff: tall black wood splitting into antler-like branches round a black gem
    b = knotty_shaft(20, -86, "#2e2620", 6, w=3, bend=3)
    b += shape("M-2 -84 Q-14 -94 -16 -112 Q-10 -100 -4 -98 Q-8 -106 -6 -114 Q-2 -102 0 -96 Z", "#2e2620", ink=2)
    b += shape("M2 -84 Q14 -94 16 -112 Q10 -100 4 -98 Q8 -106 6 -114 Q2 -102 0 -96 Z", "#2e2620", ink=2)
    b += glow(0, -100, 12, 12, "#9a5ad0", 0.8)
    b += shape(poly([(0, -110), (5, -100), (0, -90), (-5, -100)]), "#1a1420", ink=1.8)
    b += line("M-1.5 -104 L-3 -100", "#c8a0ff", 1.2, opacity=0.9)
    out.append(headed("magic_staff_6", (-17, -115, 17, 21), b))
    # 7: the fire wizard's staff: wood burnt black at the top, a brass crown holding an ember
    b = knotty_shaft(20, -84, WOOD, 7, bend=1)
    b += shape("M-3 -84 L3 -84 L2.6 -74 L-2.6 -74 Z", "#2a1a11", ink=1.4)
    b += shape("M-7 -86 L-5 -96 L-2 -90 L0 -98 L2 -90 L5 -96 L7 -86 Q0 -82 -7 -86 Z", BRASS, ink=1.8)
    b += circle(0, -90, 3.6, "#f06a1e", ink=1.2) + circle(-1, -91, 1.4, "#ffe3a1", ink=0, tone=None)
    out.append(headed("magic_staff_7", (-8, -99, 8, 21), b))
    # 8: the ice wizard's staff: silver-white wood with a cluster of ice shards (as on the crest)
    b = knotty_shaft(20, -82, "#c8d4de", 8, bend=0.5)
    for pts_, col in (([(-2, -82), (-9, -92), (-4, -86)], "#8fc8ec"), ([(2, -82), (10, -94), (4, -85)], "#8fc8ec"),
                      ([(-3, -82), (0, -108), (3, -82)], "#bfe6fa")):
        b += shape(poly(pts_), col, ink=1.8)
    b += line("M-0.8 -104 L-1.6 -86", "#ffffff", 1.1, opacity=0.9)
    b += shape(poly([(-3.4, -82), (3.4, -82), (3, -78), (-3, -78)]), "#727884", ink=1.4)
    out.append(headed("magic_staff_8", (-11, -109, 11, 21), b))
    return out


# ---- bows (stave only; the string is its own piece) ----------------------------------------

# The string runs 21 units behind the grip, its ends 44 above and below the string's middle, which
# sits 6.7 below the grip (as the rig places it).
TIP_X, TIP_TOP, TIP_BOT = -21.0, -37.3, 50.7


def bow(name, col, tip_col, grip_col, recurve=0.0, w=2.6, bone=False):
    mid = (TIP_TOP + TIP_BOT) / 2
    # back of the stave (forward, +x) and its belly, each as two curves through the grip
    top = (TIP_X + recurve, TIP_TOP)
    bot = (TIP_X + recurve, TIP_BOT)
    outer = (f"M{f(top[0])} {f(top[1])} Q{f(2 + recurve)} {f(TIP_TOP + 6)} {f(w)} {f(-6)} L{f(w)} 6 "
             f"Q{f(2 + recurve)} {f(TIP_BOT - 6)} {f(bot[0])} {f(bot[1])}")
    inner = (f"L{f(bot[0] - 1.5)} {f(bot[1] - 2)} Q{f(-3 + recurve)} {f(TIP_BOT - 10)} {f(-w)} 6 L{f(-w)} -6 "
             f"Q{f(-3 + recurve)} {f(TIP_TOP + 10)} {f(top[0] - 1.5)} {f(top[1] + 2)} Z")
    out = shape(outer + " " + inner, col, ink=2.2, tone="across", grain=True)
    if bone:
        out += line(" ".join(f"M{f(x - 2)} {f(y)} l4 0" for x, y in ((-4, -24), (-1, -14), (-4, 24), (-1, 14), (-9, 34), (-9, -28))), "#7a7088", 1.2)
    # nocks and tips
    for x, y in (top, bot):
        out += circle(x - 0.5, y, 2.2, tip_col, ink=1.4)
    if recurve:
        out += line(f"M{f(top[0])} {f(top[1])} q4 -3 6 -1 M{f(bot[0])} {f(bot[1])} q4 3 6 1", tip_col, 2.2)
    out += shape(poly([(-3.2, -7), (3.6, -7), (3.6, 7), (-3.2, 7)]), grip_col, ink=1.8)
    out += line("M-3 -3 L3.4 -5 M-3 1 L3.4 -1 M-3 5 L3.4 3", INK, 0.9, opacity=0.6)
    return sprite(name, (TIP_X - 3, TIP_TOP - 4, 8 + max(0, recurve), TIP_BOT + 4), out)


def bows():
    return [
        bow("bow_0", WOOD, "#8d6442", LEATHER),                     # bandits, ranged guard, first skeleton archer
        bow("bow_1", "#5a3a27", BRASS, "#4a6a2a", recurve=3),        # the archer (forest green grip) and the marauder boss
        bow("bow_2", "#c9b48a", "#2a1a11", "#8a2b1f", recurve=5),    # horn bow of marauders and veteran bandits
        bow("bow_3", "#3a3440", BONE, "#2a1a14", recurve=2, bone=True),  # the skeleton archer captain's black bone bow
    ]


def bow_strings():
    relaxed = line("M0 -44 L0 44", "#2a1a11", 2.2, opacity=0.55) + line("M0 -44 L0 44", "#efe6d2", 1.2)
    # drawn: from the nock point (the pivot) forward to both tips
    v = "M27 -41.1 L0 0 L27 46.9"
    drawn = line(v, "#2a1a11", 2.2, opacity=0.55) + line(v, "#efe6d2", 1.2)
    return [Sprite("figures/weapons/bow_string_0", (-2, -46, 4, 92), (0, 0), relaxed),
            Sprite("figures/weapons/bow_string_1", (-2, -43, 31, 92), (0, 0), drawn)]


# ---- arrows, bolts (pivot at the nock, pointing +x) -----------------------------------------

def arrow(name, length, shaft, head, fletch, heavy=False, barbs=False, magic=None):
    t = 3.0 if heavy else 1.9
    out = ""
    if magic:
        out += glow(length * 0.5, 0, length * 0.6, 7, magic, 0.9)
    out += shape(poly([(0, -t / 2), (length - 8, -t / 2), (length - 8, t / 2), (0, t / 2)]), shaft, ink=1.4, tone="down")
    hd = poly([(length - 10, -4.2 if heavy else -3.4), (length, 0), (length - 10, 4.2 if heavy else 3.4), (length - 8, 0)])
    if barbs:
        hd = poly([(length - 12, -4.6), (length - 9, -1), (length, 0), (length - 9, 1), (length - 12, 4.6), (length - 8, 0)])
    out += shape(hd, head, ink=1.5, tone="down")
    fl = f"M1 {f(-t / 2)} L4 -5 L12 -5 L11 {f(-t / 2)} Z M1 {f(t / 2)} L4 5 L12 5 L11 {f(t / 2)} Z"
    out += shape(fl, fletch, ink=1.3, tone="down")
    if magic:
        out += line(f"M2 0 L{f(length - 2)} 0", "#ffffff", 0.9, opacity=0.9)
    return Sprite("figures/weapons/" + name, (-3, -9, length + 6, 18), (0, 0), out)


def projectiles():
    return [
        arrow("projectile_0", 58, "#a8825a", "#8d959f", "#e8e0d0"),                    # the common arrow
        arrow("projectile_1", 46, "#5a3a27", "#5a5f6a", "#8a5a3a", heavy=True),        # the scorpion's bolt
        arrow("projectile_2", 50, "#6f4a31", "#727884", "#b5442f", heavy=True),        # a tower's heavy quarrel
        arrow("projectile_3", 58, "#3a3028", "#4a4652", "#1e1a1c", barbs=True),        # a black-fletched barbed arrow
        arrow("projectile_4", 58, "#c8a8ff", "#f0e8ff", "#a070ff", magic="#9a6aff"),   # the conjurer's conjured arrow
    ]


# ---- the conjurer's summoned blade and bow: violet glass with a glow --------------------------

def conjured():
    sw = sword("conjurer_weapon_0", 60, 9, 22, 14, "#b496f0", "#7a50d0", "#4a2a8a", guard_shape="wings", gem="#e8d8ff")
    sw.body = glow(0, -38, 17, 46, "#a070ff", 1.0) + sw.body
    sw.name = "figures/weapons/conjurer_weapon_0"
    bw = bow("conjurer_weapon_1", "#a080f0", "#e8d8ff", "#5a3aa0", recurve=4)
    bw.body = glow(-8, 6, 16, 50, "#9a6aff", 0.7) + bw.body
    return [sw, bw]


# ---- slash trails: light crescents so the code can fade them ---------------------------------

def slashes():
    # The trail hangs from the hand, its pivot about 120 above and 37 behind the wrist, turned 61
    # degrees. At the strike it lies over the head and in front of the figure, so the crescent runs
    # from the upper left down to the bottom, bowed forward (+x), thickest towards its leading end.
    def crescent(name, s, thick, claws=0):
        a, b = (-80 * s, -58 * s), (5 * s, 56 * s)
        c_out = (40 * s, -42 * s)
        mid = ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
        c_in = (mid[0] + thick * (c_out[0] - mid[0]), mid[1] + thick * (c_out[1] - mid[1]) + 6 * s)
        d = (f"M{f(a[0])} {f(a[1])} Q{f(c_out[0])} {f(c_out[1])} {f(b[0])} {f(b[1])} "
             f"Q{f(c_in[0])} {f(c_in[1])} {f(a[0])} {f(a[1])} Z")
        body = ""
        if claws:
            # three torn streaks, as of claws or a bare fist's sweep
            for k in range(claws):
                o = (k - 1) * 9 * s
                dd = (f"M{f(a[0] + o)} {f(a[1] + o * 0.3)} Q{f(c_out[0] + o)} {f(c_out[1] + o * 0.2)} {f(b[0] + o * 0.6)} {f(b[1])} "
                      f"Q{f(c_out[0] + o - 10 * s)} {f(c_out[1] + o * 0.2 + 4 * s)} {f(a[0] + o)} {f(a[1] + o * 0.3)} Z")
                body += f'<path d="{dd}" fill="#ffffff" opacity="0.3" filter="url(#@blur2)"/><path d="{dd}" fill="#f4f6ff" opacity="0.9"/>'
        else:
            body += f'<path d="{d}" fill="#ffffff" opacity="0.35" filter="url(#@blur2)"/>'
            body += f'<path d="{d}" fill="#f4f6ff" opacity="0.9"/>'
            body += line(f"M{f(a[0] + 3 * s)} {f(a[1] + 3 * s)} Q{f(c_out[0] - 3 * s)} {f(c_out[1])} {f(b[0] - 1)} {f(b[1] - 4 * s)}", "#ffffff", 1.8)
        return Sprite("figures/weapons/" + name, (-86 * s, -62 * s, 122 * s, 124 * s), (0, 0), body)
    return [crescent("slashing_0", 1.0, 0.45), crescent("slashing_1", 0.85, 0.5, claws=3), crescent("slashing_2", 1.2, 0.4)]


def all_weapons():
    return (swords() + long_swords() + berserker() + daggers() + war_axes() + battle_axes() + tools()
            + [halberd()] + [javelin(f"javelin_{i}", i) for i in range(4)] + shields()
            + staves() + bows() + bow_strings() + projectiles() + scorpion_sprites() + conjured() + slashes())


def halberd_body():
    out = haft(22, -80, "#8d6442", w=2.8)
    out += line("M-2.4 -30 L2.4 -34 M-2.4 -36 L2.4 -40 M-2.4 -42 L2.4 -46", "#f4f1ea", 1.6)
    out += shape("M2 -78 Q14 -80 24 -90 Q30 -74 24 -56 Q14 -64 2 -62 Z", "#c5ccd6", ink=2.4)
    out += line("M24 -87 Q28 -74 24 -59", "#f4f8ff", 1.6, opacity=0.9)
    out += shape(poly([(-2, -76), (-14, -70), (-2, -66)]), "#a3a9b3", ink=2)
    out += shape(poly([(-2.6, -80), (0, -110), (2.6, -80)]), "#c5ccd6", ink=2.2)
    out += shape(poly([(-4, -82), (4, -82), (4, -60), (-4, -60)]), BRASS, ink=2)
    out += circle(0, 24, 2.6, BRASS, ink=1.6)
    return out


def scorpion_body(string_y=-30):
    # the war engineer's scorpion: a heavy crossbow, stock up the picture, prod across the top
    out = shape("M-4 22 L-5 6 L-3.5 -52 L3.5 -52 L5 6 L4 22 Q0 26 -4 22 Z", WOOD, ink=2.2, tone="across")
    out += line("M-29 -36 Q-14 -48 0 -50 Q14 -48 29 -36", "#2a1a11", 5)
    out += line("M-29 -36 Q-14 -48 0 -50 Q14 -48 29 -36", "#8d6442", 3)
    out += line(f"M-28 -36 L0 {string_y} L28 -36", "#efe6d2", 1.1)
    out += shape(poly([(-6, -54), (6, -54), (6, -44), (-6, -44)]), "#727884", ink=1.8)
    out += shape("M-1.5 -30 L1.5 -30 L1.5 -64 L0 -70 L-1.5 -64 Z", "#5a5f6a", ink=1.2)
    out += shape(poly([(4, 0), (10, 4), (10, 10), (4, 8)]), "#3f434b", ink=1.6)
    out += circle(0, -16, 2.6, "#a3a9b3", ink=1.4) + line("M-4 -4 L4 -4 M-4 10 L4 10", "#3f434b", 1.6)
    return out


def scorpion_sprite():
    return sprite("scorpion_0", (-31, -71, 31, 26), scorpion_body())


def scorpion_stand():
    # set up on the ground: two iron-shod legs splay out from the stock, a brace bar between them
    out = line("M-3 8 L-22 40", "#2a1a11", 5) + line("M-3 8 L-22 40", WOOD, 3)
    out += line("M3 8 L22 40", "#2a1a11", 5) + line("M3 8 L22 40", WOOD, 3)
    out += line("M-14 26 L14 26", "#3f434b", 2.2)
    out += shape(poly([(-25, 38), (-19, 38), (-20, 43), (-24, 43)]), "#5a5f6a", ink=1.4)
    out += shape(poly([(19, 38), (25, 38), (24, 43), (20, 43)]), "#5a5f6a", ink=1.4)
    return out


def scorpion_sprites():
    # 0 folded and carried, 1 set up on its stand, 2 set up with the string spanned and a bolt laid in the groove
    set_up = sprite("scorpion_1", (-31, -71, 31, 44), scorpion_stand() + scorpion_body())
    loaded = scorpion_stand() + scorpion_body(string_y=-18)
    loaded += shape("M-1.6 -18 L1.6 -18 L1.6 -62 L0 -68 L-1.6 -62 Z", "#8a5a3a", ink=1.2)
    loaded += shape(poly([(-4, -60), (0, -72), (4, -60)]), "#c5ccd6", ink=1.4)
    loaded += line("M-3 -20 L0 -24 L3 -20", "#efe6d2", 1.2)
    return [scorpion_sprite(), set_up, sprite("scorpion_2", (-31, -73, 31, 44), loaded)]
"""Skeletons (warriors, archers, casters), the black skeleton and the abomination."""
from monsters_draw import (Piece, capsule, ring, shift, mirror_x, taper, NEAR_ELBOW, FAR_ELBOW, WRIST, NEAR_HAND,
                           NEAR_SHOULDER, FAR_SHOULDER, INK)

BONE = dict(base="#eadcb4", shade="#b19f7a", deep="#6e5d44", hole="#1c120c", glow="#9fe0ff")
CHAR = dict(base="#3a302b", shade="#241c18", deep="#120c09", hole="#0a0605", glow="#ff7a1e")
RUST = "#8a4a22"
MAIL = "#6d6a66"
IRON = "#5d636d"


def skull(p, c, r=14, col=BONE, horns=False, jaw=True, eyes=None):
    """A skull in profile facing +x, centred on the cranium."""
    x, y = c
    cranium = [(x - r, y - 2), (x - r * 0.8, y - r * 0.75), (x - r * 0.1, y - r * 1.05), (x + r * 0.7, y - r * 0.85),
               (x + r * 1.1, y - r * 0.25), (x + r * 1.25, y + r * 0.25, "c"), (x + r * 1.05, y + r * 0.45),
               (x + r * 1.15, y + r * 0.72, "c"), (x + r * 0.8, y + r * 0.85), (x + r * 0.35, y + r * 0.8),
               (x - r * 0.2, y + r * 0.95), (x - r * 0.75, y + r * 0.6)]
    if horns:
        # two horns sweeping up and back, their points turned forward
        for dx, shade, w in ((r * 0.55, "deep", r * 0.8), (-r * 0.2, "shade", r * 0.95)):
            spine_pts = [(x + dx, y - r * 0.5), (x + dx - r * 0.6, y - r * 1.15), (x + dx - r * 0.5, y - r * 1.75), (x + dx + r * 0.25, y - r * 2.05)]
            p.shape(taper(spine_pts, w), "#241c18" if shade == "deep" else "#4a3c34", ink=2.2)
    p.shape(cranium, col["base"], ink=2.6)
    p.flat([(x - r * 0.9, y + r * 0.1), (x - r * 0.4, y + r * 0.5), (x + r * 0.2, y + r * 0.7), (x - r * 0.6, y + r * 0.75)],
           col["shade"], opacity=0.8)
    if jaw:
        p.shape([(x + r * 0.05, y + r * 0.8), (x + r * 1.05, y + r * 0.95), (x + r * 1.1, y + r * 1.3, "c"),
                 (x + r * 0.5, y + r * 1.45), (x - r * 0.05, y + r * 1.3)], col["shade"], ink=2.2)
        p.line([(x + r * 0.45, y + r * 0.85), (x + r * 0.5, y + r * 1.1)], INK, 1.2)
        p.line([(x + r * 0.75, y + r * 0.88), (x + r * 0.8, y + r * 1.12)], INK, 1.2)
    # eye socket and nose hole
    p.shape(ring((x + r * 0.45, y - r * 0.05), r * 0.36, r * 0.4, n=7), col["hole"], ink=1.2, tone=False, texture=None)
    p.shape([(x + r * 1.0, y + r * 0.2), (x + r * 1.15, y + r * 0.45, "c"), (x + r * 0.9, y + r * 0.5, "c")], col["hole"], ink=0, tone=False, texture=None)
    if eyes:
        p.glow_eye((x + r * 0.5, y - r * 0.02), r * 0.17, eyes)
    p.line([(x - r * 0.5, y - r * 0.65), (x + r * 0.2, y - r * 0.85)], "#fff8e6", 1.6, opacity=0.6)


def ribcage(p, col=BONE, top=-22, bottom=12, back=-22, front=24):
    """Ribs over a dark hollow, with the spine behind them."""
    cage = [(back, top + 6), (back * 0.4, top - 2), (front * 0.6, top), (front, top + 10), (front * 1.02, (top + bottom) / 2),
            (front * 0.8, bottom - 2), (front * 0.25, bottom + 2), (back * 0.55, bottom), (back * 1.05, (top + bottom) / 2 + 4)]
    p.shape(cage, col["hole"], ink=2.6, tone=False, texture=None)
    # spine, seen through the ribs
    for i in range(6):
        yy = top + 4 + i * (bottom - top) / 6
        p.shape(ring((back * 0.55, yy), 3.2, 2.6, n=6), col["shade"], ink=1.2, tone=False)
    n = 5
    for i in range(n):
        t = i / (n - 1)
        y0 = top + 3 + t * (bottom - top - 8)
        span = front * (0.95 - 0.15 * t)
        rib = [(back * 0.55, y0), (span * 0.3, y0 - 3), (span, y0 + 2), (span * 0.95, y0 + 6), (span * 0.3, y0 + 2.5),
               (back * 0.5, y0 + 4)]
        p.shape(rib, col["base"], ink=1.8)
    # sternum
    p.shape([(front * 0.72, top + 4), (front * 0.86, top + 5), (front * 0.84, bottom - 10), (front * 0.7, bottom - 12)], col["base"], ink=1.6)


def pelvis(p, col=BONE, y=32):
    p.shape([(-20, y - 4), (-8, y - 9), (0, y - 4), (10, y - 10), (22, y - 5), (18, y + 6), (8, y + 9), (0, y + 5),
             (-10, y + 9), (-19, y + 5)], col["base"], ink=2.4)
    p.shape(ring((-8, y + 1), 3.5, 2.6, n=6), col["hole"], ink=0, tone=False, texture=None)
    p.shape(ring((10, y + 1), 3.5, 2.6, n=6), col["hole"], ink=0, tone=False, texture=None)


def femurs(p, col=BONE, y0=38, y1=58):
    for x, lean in ((-9, -2), (10, 3)):
        p.shape(capsule((x, y0), (x + lean, y1 - 3), 3.4, 4.2), col["shade"], ink=2.2)
        p.shape(ring((x + lean, y1 - 3), 5.2, 3.8, n=7), col["base"], ink=2.2)


def spine(p, col=BONE, y0=10, y1=30, x=-10):
    for i in range(4):
        yy = y0 + i * (y1 - y0) / 4 + 2
        p.shape(ring((x + i * 2.4, yy), 4.2, 3.0, n=6), col["base"], ink=1.6)


def mail_shirt(p, color=MAIL, rust=RUST, top=-24, bottom=40, back=-25, front=27, sleeves=True):
    shirt = [(back, top + 6), (back * 0.3, top - 1), (front * 0.7, top), (front, top + 8), (front + 2, bottom - 20),
             (front - 2, bottom - 2), (front * 0.4, bottom + 2, "c"), (front * 0.1, bottom - 5), (-2, bottom + 1, "c"),
             (back * 0.5, bottom - 4), (back - 2, bottom, "c"), (back - 1, bottom - 22)]
    p.shape(shirt, color, ink=2.6, texture="fmottle")
    for i in range(9):
        yy = top + 6 + i * (bottom - top - 8) / 9
        p.line([(back + 3, yy), (front - 2, yy + 1)], "#2f2d2a", 1.1, opacity=0.55, jitter=0.3)
    for spot in ((front * 0.5, top + 20), (back * 0.5, bottom - 12), (front * 0.7, bottom - 6), (back * 0.2, top + 8)):
        p.flat(ring(spot, 6, 4, n=7), rust, opacity=0.75)
    # torn hem
    p.line([(back, bottom - 4), (front, bottom - 3)], "#2a1a11", 1.2, opacity=0.4)


def belt(p, y=28, back=-25, front=27, color="#4b2f1f", buckle="#b3852f"):
    p.shape([(back - 1, y - 3), (front + 1, y - 5), (front + 1, y + 2), (back - 1, y + 4)], color, ink=2)
    p.shape([(6, y - 4.5), (13, y - 5), (13, y + 2.5), (6, y + 3)], buckle, ink=1.6)


def helm(p, c, r=14, kind="kettle", color=IRON, rust=RUST):
    x, y = c
    if kind == "kettle":  # a broad-brimmed kettle hat, rusting
        p.shape([(x - r * 1.35, y - r * 0.1), (x - r * 0.9, y - r * 0.5), (x - r * 0.6, y - r * 1.15), (x + r * 0.2, y - r * 1.4),
                 (x + r * 0.95, y - r * 1.05), (x + r * 1.2, y - r * 0.5), (x + r * 1.75, y - r * 0.2, "c"),
                 (x + r * 1.2, y + r * 0.02), (x - r * 0.2, y - r * 0.15), (x - r * 1.3, y + r * 0.15, "c")], color, ink=2.6, texture="fmottle")
        p.flat([(x - r * 0.6, y - r * 0.6), (x + r * 0.1, y - r * 0.9), (x + r * 0.5, y - r * 0.55), (x - r * 0.1, y - r * 0.4)], rust, opacity=0.8)
        p.line([(x - r * 0.5, y - r * 0.95), (x + r * 0.2, y - r * 1.2)], "#d7dde6", 2, opacity=0.7)
        p.dot((x + r * 0.2, y - r * 1.42), 2.2, "#8a909b", ink=1.4)
    elif kind == "sallet":  # a sallet sweeping back to a tail
        p.shape([(x - r * 1.9, y + r * 0.35, "c"), (x - r * 1.0, y - r * 0.5), (x - r * 0.4, y - r * 1.15), (x + r * 0.5, y - r * 1.25),
                 (x + r * 1.15, y - r * 0.7), (x + r * 1.25, y - r * 0.15, "c"), (x + r * 0.4, y - r * 0.18), (x - r * 0.8, y + r * 0.05)],
                color, ink=2.6, texture="fmottle")
        p.shape([(x + r * 0.1, y - r * 0.3), (x + r * 1.25, y - r * 0.35), (x + r * 1.2, y - r * 0.1), (x + r * 0.1, y - r * 0.08)], "#1c1e22", ink=0, tone=False, texture=None)
        p.line([(x - r * 0.9, y - r * 0.6), (x + r * 0.2, y - r * 1.05)], "#d7dde6", 2, opacity=0.7)
        p.flat(ring((x - r * 1.0, y - r * 0.1), r * 0.35, r * 0.2, n=6), rust, opacity=0.8)


def hood(p, c, r=14, color="#3c2f4a", lining="#120b07", ragged=True, peak=1.0, back=1.0):
    """A deep hood around a head facing +x; the face opening shows the lining."""
    x, y = c
    outer = [(x - r * 1.25 * back, y + r * 1.9, "c"), (x - r * 1.55 * back, y + r * 0.6), (x - r * 1.3, y - r * 0.6),
             (x - r * 0.7, y - r * 1.35), (x + r * 0.1 - r * 0.4 * (peak - 1), y - r * 1.45 * peak, "c"), (x + r * 0.9, y - r * 1.05),
             (x + r * 1.45, y - r * 0.2), (x + r * 1.6, y + r * 0.7, "c"), (x + r * 1.05, y + r * 1.1), (x + r * 0.6, y + r * 1.8, "c")]
    p.shape(outer, color, ink=2.8, texture="fmottle")
    opening = [(x + r * 0.05, y - r * 0.75), (x + r * 0.95, y - r * 0.75), (x + r * 1.4, y + r * 0.2), (x + r * 1.2, y + r * 1.0),
               (x + r * 0.3, y + r * 1.0), (x - r * 0.2, y + r * 0.1)]
    p.shape(opening, lining, ink=1.6, tone=False, texture=None)
    p.line([(x - r * 1.0, y - r * 0.5), (x - r * 0.3, y - r * 1.15), (x + r * 0.3, y - r * 1.3)], "#ffffff", 2, opacity=0.22)
    return opening


def robe(p, top=-20, bottom=58, back=-26, front=28, color="#3c2f4a", ragged=True):
    pts = [(back + 4, top), (front - 6, top - 2), (front, top + 12), (front + 4, bottom - 24), (front + 9, bottom, "c")]
    if ragged:
        xs = [front + 9, front - 2, front - 9, front - 16, 5, -4, -12, back + 2, back - 6]
        for i, xx in enumerate(xs[1:]):
            pts.append((xx, bottom - (6 if i % 2 == 0 else 0), "c"))
    pts += [(back - 7, bottom, "c"), (back - 3, bottom - 28), (back - 2, top + 14)]
    p.shape(pts, color, ink=2.8, texture="fmottle")
    for xx in (back + 8, 3, front - 6):
        p.line([(xx, top + 20), (xx - 2, bottom - 8)], "#0a0604", 1.4, opacity=0.35)


def quiver(p, x=-24, y=-20):
    """A quiver slung on the back, a fan of arrows standing well over the shoulder."""
    body = [(x - 7, y - 6), (x + 4, y - 9), (x + 13, y + 34, "c"), (x + 4, y + 38, "c")]
    for k, dx in enumerate((-4, 1, 6, 10)):
        tip = (x - 10 + dx * 1.2, y - 32 - (k % 2) * 5)
        p.line([(x - 2 + dx * 0.6, y), tip], INK, 3.2)
        p.line([(x - 2 + dx * 0.6, y), tip], "#8d6442", 1.6)
        p.shape([(tip[0] - 3.5, tip[1] + 8), tip + ("c",), (tip[0] + 3.5, tip[1] + 7), (tip[0] + 0.5, tip[1] + 12)],
                "#8a2b1f" if k % 2 else "#d9d2c0", ink=1.3)
    p.shape(body, "#5a3a27", ink=2.4, texture="fmottle")
    p.line([(x - 4, y + 2), (x + 7, y - 1)], "#b3852f", 2.2)
    p.line([(x - 1, y + 14), (x + 9, y + 12)], "#b3852f", 2.2)


def skeleton_torso(level, kind="warrior"):
    p = Piece(seed=40 + level + {"warrior": 0, "archer": 5, "caster": 9}[kind], glow=BONE["glow"])
    head = (5, -44)
    if kind == "archer":
        quiver(p)
    if kind == "caster":
        robe(p, color=["#3b2a4e", "#1f4744", "#4a1c1c"][level], top=-20)
        spine(p, y0=-24, y1=-12, x=-4)
    else:
        femurs(p)
        pelvis(p)
        spine(p)
        if level >= 1:
            mail_shirt(p, bottom=36 if kind == "warrior" else 30)
            if level >= 2:
                belt(p, y=26)
                # a torn tabard over the mail
                tab = [(-6, -18), (14, -20), (18, 10), (16, 46, "c"), (10, 40), (6, 47, "c"), (1, 40), (-4, 46, "c"), (-8, 10)]
                p.shape(tab, "#5b1f1c" if kind == "warrior" else "#3e4a26", ink=2.2, texture="fmottle")
        else:
            ribcage(p)
    # collarbones to both shoulders
    p.shape(capsule((1, -24), (FAR_SHOULDER[0] - 2, FAR_SHOULDER[1] - 1), 2.6, 3.2), BONE["base"], ink=1.8)
    p.shape(capsule((1, -24), (NEAR_SHOULDER[0] + 4, NEAR_SHOULDER[1] - 14), 2.6, 3.2), BONE["shade"], ink=1.8)
    p.shape(ring((FAR_SHOULDER[0] - 1, FAR_SHOULDER[1]), 6.5, 6, n=8), BONE["base"], ink=2.2)
    # neck
    for i in range(3):
        p.shape(ring((2 - i * 0.6, -31 + i * 3.2), 3.2, 2.2, n=6), BONE["shade"], ink=1.3)
    if kind == "caster":
        hood(p, head, 14, color=["#3b2a4e", "#1f4744", "#4a1c1c"][level], peak=1.0 + 0.25 * level)
        skull(p, (head[0] + 2, head[1] + 2), 11.5, jaw=True, eyes=["#b78cff", "#7cf0c8", "#ff6a3a"][level])
        if level == 1:
            for i in range(6):
                p.dot((-2 + i * 4.5, -12 + abs(i - 2.5) * 1.6), 2.4, BONE["base"], ink=1.2)
        if level == 2:  # a crown of finger bones on the hood
            for i in range(5):
                bx = head[0] - 10 + i * 5.5
                p.shape([(bx - 2, head[1] - 16), (bx, head[1] - 26 - (i % 2) * 4, "c"), (bx + 2, head[1] - 16)], BONE["base"], ink=1.4)
    else:
        skull(p, head, 14, eyes=BONE["glow"] if level >= 1 else None)
        if kind == "archer" and level >= 1:
            if level == 1:  # a leather cowl over the back of the skull
                p.shape([(head[0] - 17, head[1] + 14, "c"), (head[0] - 16, head[1] - 4), (head[0] - 8, head[1] - 15), (head[0] + 6, head[1] - 16),
                         (head[0] + 14, head[1] - 10), (head[0] + 4, head[1] - 6), (head[0] - 4, head[1] + 4), (head[0] - 6, head[1] + 16, "c")],
                        "#5a3a27", ink=2.5, texture="fmottle")
            else:
                helm(p, (head[0] + 1, head[1] - 3), 14, "sallet")
        if kind == "warrior" and level == 2:
            helm(p, (head[0] + 1, head[1] - 2), 14, "kettle")
    return p


def bone_arm(level, col=BONE, far=False, armour=None):
    """An upper arm: a humerus from the shoulder to the elbow, with mail or plate above level 0."""
    p = Piece(seed=60 + level + (7 if far else 0), glow=col["glow"])
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    if level >= 1 and armour != "char":
        sleeve = capsule((0, 0), (elbow[0] * 0.8, elbow[1] * 0.8), 9.5, 7.5)
        p.shape(sleeve, MAIL, ink=2.4, texture="fmottle")
        for t in (0.3, 0.55):
            p.line([(elbow[0] * t - 7, elbow[1] * t), (elbow[0] * t + 7, elbow[1] * t - 2)], "#2f2d2a", 1.1, opacity=0.6)
        p.flat(ring((elbow[0] * 0.4, elbow[1] * 0.45), 4, 3, n=6), RUST, opacity=0.8)
    p.shape(capsule((0, 0), elbow, 3.6, 3.4), col["base"], ink=2.2)
    p.shape(ring(elbow, 5, 4.4, n=7), col["base"], ink=2.2)
    p.shape(ring((0, 0), 6.5, 6.5, n=8), col["base"], ink=2.2)
    if level >= 2 or armour == "char":
        plate = [(-10, -8), (-2, -12), (9, -9), (11, 2, "c"), (5, 9), (-5, 10), (-11, 3, "c")]
        if armour == "char":  # spiked bone pauldron
            for sx in (-7, 0, 7):
                p.shape([(sx - 3, -7), (sx - 1, -20 + abs(sx) * 0.5, "c"), (sx + 3, -8)], col["base"], ink=1.6)
            p.shape(plate, col["shade"], ink=2.4)
        else:
            p.shape(plate, IRON, ink=2.4, texture="fmottle")
            p.line([(-7, -6), (4, -9)], "#d7dde6", 1.8, opacity=0.7)
            p.flat(ring((4, 3), 3.2, 2.2, n=6), RUST, opacity=0.8)
    return p


def bone_forearm(level, col=BONE, far=False, claw_hand=True):
    """A forearm of two bones; the near one ends in a bony hand, the far one at the wrist."""
    p = Piece(seed=70 + level + (7 if far else 0), glow=col["glow"])
    end = WRIST if far else NEAR_HAND
    p.shape(capsule((0, 0), end, 2.6, 2.4), col["shade"], ink=1.8)
    p.shape(capsule((1.5, 1.5), (end[0] - 1, end[1] + 1.5), 2.4, 2.2), col["base"], ink=1.8)
    p.shape(ring((0, 0), 4.6, 4.2, n=7), col["base"], ink=2)
    if level >= 2:
        bracer = capsule((end[0] * 0.35, end[1] * 0.35), (end[0] * 0.8, end[1] * 0.8), 5.2, 5)
        p.shape(bracer, IRON, ink=2.2, texture="fmottle")
        p.flat(ring((end[0] * 0.6, end[1] * 0.6), 2.2, 1.6, n=5), RUST, opacity=0.8)
    if not far and claw_hand:
        x, y = end
        p.shape(ring((x, y), 4.5, 4, n=7), col["base"], ink=1.8)
        for k, (dx, dy) in enumerate(((6, 2), (6.5, 5), (5, 8), (1, 8.5))):
            p.shape(capsule((x + dx * 0.4, y + dy * 0.4), (x + dx, y + dy), 1.5, 1.2, n=3), col["base"], ink=1.4)
    return p


def bone_hand(level, col=BONE):
    """A bony fist around the grip, the wrist at its pivot."""
    p = Piece(seed=80 + level, glow=col["glow"])
    if level >= 2 or col is CHAR:
        glove = [(-6, -6), (3, -7), (8, -3), (8, 5), (2, 8), (-6, 6), (-8, 0)]
        p.shape(glove, IRON if col is BONE else col["shade"], ink=2.2, texture="fmottle")
        p.line([(-4, -4), (4, -5)], "#d7dde6" if col is BONE else "#6a5a50", 1.6, opacity=0.7)
        if col is CHAR:
            for k in range(3):
                p.shape([(2 + k * 2.5, -5), (4 + k * 2.5, -11, "c"), (5 + k * 2.5, -5)], col["base"], ink=1.2)
        return p
    p.shape(ring((-2, 0), 4.2, 4.8, n=7), col["shade"], ink=1.8)
    for k in range(4):
        yy = -4.5 + k * 3
        p.shape(capsule((0, yy), (6, yy + 0.5), 1.6, 1.6, n=3), col["base"], ink=1.3)
    p.shape(capsule((-2, -4), (3, -7), 1.6, 1.4, n=3), col["base"], ink=1.3)
    return p


def black_skeleton_torso():
    col = CHAR
    p = Piece(seed=91, glow=col["glow"])
    head = (6, -46)
    femurs(p, col, y1=58)
    pelvis(p, col)
    spine(p, col)
    # a heavier cage with ember cracks glowing through
    ribcage(p, col, top=-24, bottom=14, back=-26, front=28)
    for a, b in (((-10, -10), (6, -4)), ((-4, 2), (14, 6)), ((2, -16), (18, -14))):
        p.line([a, b], "#ff7a1e", 1.6, opacity=0.9)
        p.line([a, b], "#ffd08a", 0.7, opacity=0.9)
    p.halo(ring((4, -4), 12, 9, n=8), "#ff5a12", opacity=0.35)
    p.shape(capsule((1, -26), (FAR_SHOULDER[0] - 2, FAR_SHOULDER[1] - 1), 3, 3.5), col["base"], ink=1.8)
    p.shape(capsule((1, -26), (NEAR_SHOULDER[0] + 4, NEAR_SHOULDER[1] - 16), 3, 3.5), col["shade"], ink=1.8)
    # spikes of bone from the back, unlike any plain skeleton
    for i, (bx, by) in enumerate(((-22, -20), (-25, -8), (-26, 4))):
        p.shape([(bx + 2, by - 3), (bx - 12 - i * 2, by - 8 + i * 2, "c"), (bx + 2, by + 4)], "#5a4a40", ink=1.8)
    for i in range(3):
        p.shape(ring((2 - i * 0.6, -33 + i * 3.2), 3.4, 2.4, n=6), col["shade"], ink=1.3)
    skull(p, head, 15, col=col, horns=True, eyes="#ff8a1e")
    p.glow_eye((head[0] + 15 * 0.5, head[1]), 2.8, "#ff8a1e")
    return p


def abomination_torso():
    flesh, bruise, scar = "#c9a48c", "#8e6a86", "#6a2a26"
    p = Piece(seed=95, glow="#d8ff6a", jitter=0.8)
    # a hulk wider than any man: a hump, a belly, a small head sunk between the shoulders
    body = [(-34, -28), (-20, -44), (2, -46), (20, -38), (34, -20), (38, 4), (36, 30), (28, 50), (10, 60, "c"), (-12, 60, "c"),
            (-30, 50), (-40, 28), (-42, 2)]
    p.shape(body, flesh, ink=3, texture="fmottle")
    belly = [(4, 0), (28, -4), (40, 16), (34, 44), (14, 52), (0, 40), (-2, 16)]
    p.shape(belly, "#d9b49a", ink=2.4, texture="fmottle")
    for spot in ((-24, -20, 9, 6), (20, 30, 8, 5), (-28, 30, 7, 9), (10, -30, 6, 4)):
        p.flat(ring(spot[:2], spot[2], spot[3], n=8), bruise, opacity=0.55)
    # seams sewn with black thread
    for seam in ([(-30, -10), (-10, -4), (6, 4), (20, 2)], [(-36, 24), (-18, 28), (0, 40)], [(8, -40), (4, -20), (6, -4)],
                 [(24, -30), (36, -6)]):
        p.line(seam, scar, 2.4)
        for i in range(len(seam) - 1):
            (ax, ay), (bx, by) = seam[i], seam[i + 1]
            for t in (0.25, 0.5, 0.75):
                cx, cy = ax + (bx - ax) * t, ay + (by - ay) * t
                p.line([(cx - 1.5, cy - 3), (cx + 1.5, cy + 3)], "#140c0a", 1.2)
    # an iron hook through the hump and a length of chain
    p.line([(-22, -42), (-30, -54), (-22, -60), (-16, -54)], "#241710", 4)
    p.line([(-22, -42), (-30, -54), (-22, -60), (-16, -54)], "#8a909b", 2)
    for i in range(4):
        p.shape(ring((-34 + i * 3, -36 + i * 7), 3.4, 2.2, n=6), "#6d6a66", ink=1.4)
    # small head, half a face, pushed forward
    h = (16, -44)
    p.shape([(h[0] - 9, h[1] + 6), (h[0] - 8, h[1] - 8), (h[0] + 2, h[1] - 13), (h[0] + 11, h[1] - 8), (h[0] + 14, h[1] + 2),
             (h[0] + 10, h[1] + 10), (h[0], h[1] + 12)], "#b88f80", ink=2.6, texture="fmottle")
    p.line([(h[0] - 6, h[1] - 10), (h[0] + 2, h[1] - 2), (h[0] + 12, h[1] - 4)], scar, 2.2)
    p.glow_eye((h[0] + 7, h[1] - 3), 2.2, "#d8ff6a")
    p.shape([(h[0] + 2, h[1] + 4), (h[0] + 13, h[1] + 3), (h[0] + 10, h[1] + 8)], "#3a1210", ink=1.4, tone=False, texture=None)
    for i in range(3):
        p.line([(h[0] + 4 + i * 3, h[1] + 4), (h[0] + 4.5 + i * 3, h[1] + 6.5)], "#f0e6cc", 1.4)
    # a stained apron of hide at the bottom
    p.shape([(-26, 40), (24, 38), (26, 60, "c"), (14, 56), (4, 62, "c"), (-6, 56), (-18, 62, "c"), (-28, 58)], "#5e3a24", ink=2.4, texture="fmottle")
    return p


def abomination_arm(far):
    p = Piece(seed=97 + far, jitter=0.8)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    p.shape(capsule((0, 0), elbow, 14, 10, n=6), "#c9a48c" if not far else "#a8846e", ink=2.8, texture="fmottle")
    p.line([(elbow[0] * 0.2 - 8, elbow[1] * 0.3), (elbow[0] * 0.5 + 8, elbow[1] * 0.45)], "#6a2a26", 2.2)
    for t in (0.3, 0.5, 0.7):
        cx = elbow[0] * 0.2 - 8 + (elbow[0] * 0.3 + 16) * t
        cy = elbow[1] * 0.3 + elbow[1] * 0.15 * t
        p.line([(cx - 1, cy - 3), (cx + 1, cy + 3)], "#140c0a", 1.2)
    p.flat(ring((elbow[0] * 0.6, elbow[1] * 0.6), 6, 4, n=7), "#8e6a86", opacity=0.5)
    return p


def abomination_forearm(far):
    p = Piece(seed=99 + far, jitter=0.8)
    end = WRIST if far else NEAR_HAND
    p.shape(capsule((0, 0), end, 10, 8, n=6), "#c9a48c" if not far else "#a8846e", ink=2.8, texture="fmottle")
    # a rusted iron cuff with a broken chain
    cuff = capsule((end[0] * 0.45, end[1] * 0.45), (end[0] * 0.7, end[1] * 0.7), 10, 9.5)
    p.shape(cuff, "#5d636d", ink=2.2, texture="fmottle")
    p.flat(ring((end[0] * 0.55, end[1] * 0.6), 3, 2, n=5), RUST, opacity=0.8)
    if not far:
        x, y = end
        p.shape(ring((x + 2, y + 2), 10, 9, n=9), "#c9a48c", ink=2.6, texture="fmottle")
        for dx in (-4, 1, 6):
            p.line([(x + dx + 4, y - 2), (x + dx + 9, y + 4)], "#6a4a3c", 1.4)
    return p


def abomination_hand():
    p = Piece(seed=101, jitter=0.6)
    p.shape([(-10, -9), (2, -11), (11, -6), (12, 5), (5, 11), (-8, 9), (-12, 0)], "#c9a48c", ink=2.6, texture="fmottle")
    for k in range(3):
        p.line([(4, -6 + k * 5), (11, -5 + k * 5)], "#6a4a3c", 1.4)
    p.line([(-8, -5), (-2, 6)], "#6a2a26", 1.8)
    return p


def build(out):
    for lv in range(3):
        skeleton_torso(lv, "warrior").save("figures/skeleton/torso_%d" % lv)
        skeleton_torso(lv, "archer").save("figures/skeleton_archer/torso_%d" % lv)
        skeleton_torso(lv, "caster").save("figures/skeleton_caster/torso_%d" % lv)
        bone_arm(lv).save("figures/skeleton/left_arm_%d" % lv)
        bone_arm(lv, far=True).save("figures/skeleton/right_arm_%d" % lv)
        bone_forearm(lv).save("figures/skeleton/left_elbow_%d" % lv)
        bone_forearm(lv, far=True).save("figures/skeleton/right_elbow_%d" % lv)
        bone_hand(lv).save("figures/skeleton/hand_%d" % lv)
    black_skeleton_torso().save("figures/black_skeleton/torso_0")
    bone_arm(0, CHAR, armour="char").save("figures/black_skeleton/left_arm_0")
    bone_arm(0, CHAR, far=True, armour="char").save("figures/black_skeleton/right_arm_0")
    bone_forearm(0, CHAR).save("figures/black_skeleton/left_elbow_0")
    bone_forearm(0, CHAR, far=True).save("figures/black_skeleton/right_elbow_0")
    bone_hand(0, CHAR).save("figures/black_skeleton/hand_0")
    abomination_torso().save("figures/abomination/torso_0")
    abomination_arm(False).save("figures/abomination/left_arm_0")
    abomination_arm(True).save("figures/abomination/right_arm_0")
    abomination_forearm(False).save("figures/abomination/left_elbow_0")
    abomination_forearm(True).save("figures/abomination/right_elbow_0")
    abomination_hand().save("figures/abomination/hand_0")

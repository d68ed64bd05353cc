"""The sand scorpion: a body on eight legs, a tail of six pieces that curls over its back into a
stinger, and two pincers. Each tail piece reaches from its own joint to the next one's, so the chain
closes in every pose; the stance offsets of the joints are below."""
import math

from monsters_draw import Piece, capsule, ring, INK

SHELL = dict(base="#b8772c", dark="#74431a", light="#e6aa55", deep="#3e220e", sting="#5a1a10")
# Where each tail piece's child joint sits, in the piece's own units (y down).
TAIL = [(-20.8, -33.4), (-1.5, -23.8), (13.9, -20.4), (23.9, 5.3), (15.9, 16.5)]
TAIL_WIDTH = [13, 11.5, 10.2, 9, 8, 7.5]
NEAR_ELBOW = (3.9, 31.5)   # the near pincer's upper arm, shoulder to elbow
FAR_ELBOW = (27.8, 8.9)    # the far one's


def plate(p, a, b, ra, rb, col, ridges=2):
    """One armoured segment from joint a to joint b, lit from the upper left, with ridge lines."""
    p.shape(capsule(a, b, ra, rb, n=6), col, ink=2.5, texture="fmottle")
    ang = math.atan2(b[1] - a[1], b[0] - a[0])
    nx, ny = -math.sin(ang), math.cos(ang)
    for k in range(1, ridges + 1):
        t = k / (ridges + 1)
        cx, cy = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
        r = ra + (rb - ra) * t
        p.line([(cx + nx * r * 0.9, cy + ny * r * 0.9), (cx - nx * r * 0.9, cy - ny * r * 0.9)], SHELL["deep"], 1.3, opacity=0.6)
    p.line([(a[0] - nx * ra * 0.55, a[1] - ny * ra * 0.55), (b[0] - nx * rb * 0.55, b[1] - ny * rb * 0.55)], SHELL["light"], 1.8, opacity=0.7)


def leg(p, hip, knee, foot, col, w=3.2):
    p.shape(capsule(hip, knee, w, w * 0.85, n=4), col, ink=2)
    p.shape(capsule(knee, foot, w * 0.85, 1.2, n=4), col, ink=2)
    p.shape(ring(knee, w * 1.1, n=6), col, ink=1.6)


def body_main():
    c = SHELL
    p = Piece(seed=81, jitter=0.4)
    # far legs behind, in shade: each rises to a high knee, then bends down to a pointed foot
    for hx, kx, ky, fx in ((-22, -38, -20, -40), (-10, -20, -24, -20), (4, 8, -24, 10), (16, 30, -20, 38)):
        ankle = ((kx + fx) / 2 + 3, 34)
        p.shape(capsule((hx + 3, 6), (kx + 3, ky + 4), 2.6, 2.4, n=4), c["deep"], ink=1.8)
        p.shape(capsule((kx + 3, ky + 4), ankle, 2.4, 2.0, n=4), c["deep"], ink=1.8)
        p.shape(capsule(ankle, (fx + 5, 56), 2.0, 0.9, n=4), c["deep"], ink=1.8)
    # the carapace: a deep shield of plates over a pale belly, the head forward
    p.shape([(-30, 10), (-10, 22), (14, 22), (30, 12), (20, 4), (-20, 4)], "#d9b070", ink=2.4, texture="fmottle")
    shell = [(-38, 4), (-34, -10), (-18, -18), (4, -19), (22, -15), (34, -8), (40, 2, "c"), (34, 12), (14, 16), (-10, 16), (-32, 12)]
    p.shape(shell, c["base"], ink=2.8, texture="fmottle")
    for x in (-26, -14, -2, 10):
        p.line([(x, -17), (x + 2, 14)], c["deep"], 1.5, opacity=0.65)
    p.line([(-32, -8), (-6, -17), (20, -14)], c["light"], 2.4, opacity=0.75)
    # eyes on the head plate, and mouthparts
    for ex in (27, 32):
        p.dot((ex, -6), 2.0, "#120804", ink=0)
        p.dot((ex - 0.6, -6.6), 0.7, "#ffe6b0")
    p.shape([(36, 6), (45, 8, "c"), (38, 12)], c["dark"], ink=1.4)
    # near legs, in light
    for hx, kx, ky, fx in ((-26, -44, -14, -48), (-12, -26, -18, -28), (4, 0, -18, 2), (18, 34, -14, 44)):
        ankle = ((kx + fx) / 2 - 2, 36)
        p.shape(capsule((hx, 12), (kx, ky + 8), 3.4, 3.0, n=4), c["dark"], ink=2)
        p.shape(capsule((kx, ky + 8), ankle, 3.0, 2.5, n=4), c["base"], ink=2)
        p.shape(capsule(ankle, (fx, 58), 2.5, 1.0, n=4), c["dark"], ink=2)
        p.shape(ring((kx, ky + 8), 3.6, n=6), c["base"], ink=1.6)
    return p


def tail_piece(k):
    c = SHELL
    p = Piece(seed=82 + k, jitter=0.3)
    w = TAIL_WIDTH[k]
    if k < 5:
        end = TAIL[k]
        plate(p, (0, 0), (end[0] * 1.05, end[1] * 1.05), w, TAIL_WIDTH[k + 1] + 0.5, c["base"] if k % 2 == 0 else "#a86a26")
        p.shape(ring((0, 0), w * 0.95, n=8), c["dark"], ink=2.2, texture="fmottle")
    else:
        # the stinger: a swollen bulb and a hooked barb, dark at the tip
        p.shape(ring((0, 0), w * 0.9, n=8), c["dark"], ink=2.2)
        bulb = [(-6, -4), (2, -8), (12, -4), (16, 6), (12, 14), (4, 15), (-4, 8)]
        p.shape(bulb, c["base"], ink=2.6, texture="fmottle")
        barb = [(8, 12), (14, 12), (14, 22), (8, 30), (2, 33, "c"), (6, 26), (8, 18)]
        p.shape(barb, c["sting"], ink=2.2)
        p.line([(-2, -3), (8, -5)], c["light"], 2, opacity=0.8)
        p.dot((3, 33), 1.4, "#d8ff6a")
    return p


def pincer_arm(far):
    c = SHELL
    p = Piece(seed=90 + far, jitter=0.3)
    elbow = FAR_ELBOW if far else NEAR_ELBOW
    plate(p, (0, 0), elbow, 7 if far else 8, 6 if far else 7, c["dark"] if far else c["base"], ridges=1)
    p.shape(ring(elbow, 6.5, n=7), c["dark"], ink=2)
    return p


def pincer_claw(far):
    """The claw, pointing forward and a little up from the elbow: a heavy hand and two jaws."""
    c = SHELL
    p = Piece(seed=92 + far, jitter=0.3)
    s = 0.72 if far else 1.05
    rot = 38 if far else -6  # turned so that the stance holds the claw forward

    def r(x, y, k=None):
        a = math.radians(-rot)
        q = (s * (x * math.cos(a) - y * math.sin(a)), s * (x * math.sin(a) + y * math.cos(a)))
        return q + ((k,) if k else ())
    col = c["dark"] if far else c["base"]
    plate(p, (0, 0), r(14, 0), 6 * s, 7 * s, col, ridges=1)
    hand = [r(8, -6), r(22, -11), r(32, -8), r(34, 2), r(26, 9), r(12, 8)]
    p.shape(hand, col, ink=2.5, texture="fmottle")
    upper = [r(30, -8), r(40, -12), r(52, -8), r(56, -1, "c"), r(46, -4), r(34, -1)]
    lower = [r(32, 2), r(44, 3), r(54, 2, "c"), r(44, 8), r(30, 9)]
    p.shape(upper, col, ink=2.3)
    p.shape(lower, c["dark"], ink=2.2)
    p.line([r(12, -4), r(28, -8)], c["light"], 1.8, opacity=0.75)
    return p


def build(out):
    body_main().save("figures/scorpion/body_1")
    for k in range(6):
        tail_piece(k).save("figures/scorpion/body_%d" % (k + 2))
    # the body's near parts take the sprites named right, and its far parts those named left
    pincer_arm(False).save("figures/scorpion/right_arm_0")
    pincer_claw(False).save("figures/scorpion/right_elbow_0")
    pincer_arm(True).save("figures/scorpion/left_arm_0")
    pincer_claw(True).save("figures/scorpion/left_elbow_0")

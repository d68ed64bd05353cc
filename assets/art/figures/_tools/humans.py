#!/usr/bin/env python3
"""Writes the cut-out pieces of the human figures: townspeople, farmers, the town guard, bandits and
their wizards, thugs, marauders and their boss, bandit leaders, the wicked, the evil conjurer and
vampires.

    python3 assets/art/figures/_tools/humans.py

Every file it writes is a generated source: change the tables and parts here, not the SVGs.
Pieces join at fixed joints (see humans_parts.py for the torso's landmarks):
  left_arm    pivot at the near shoulder, elbow at (-16.7, 42.5)
  left_elbow  pivot at the near elbow, pointing forward and down to a fist about 29 away
  right_arm   pivot at the far shoulder, elbow at (10.3, 32.8)
  right_elbow pivot at the far elbow, wrist at (26.3, 13.2)
  hand        pivot at the wrist, which is also the weapon's grip; a fist around it
"""
import math
import os

from humans_draw import INK, Piece, dark, light, mix, sharp, ellipse_pts, limb_pts, along
import humans_parts as hp

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))

NEAR_ELBOW = (-16.7, 42.5)
FAR_ELBOW = (10.3, 32.8)
FAR_WRIST = (26.3, 13.2)
NEAR_DIR = (math.cos(math.radians(40)), math.sin(math.radians(40)))

# Skin tones, warm and a little saturated, since the map's filter takes half of it away.
SKIN = {"fair": "#efbd98", "light": "#e2a57e", "tan": "#c98a62", "brown": "#a46a48", "dark": "#7a4a32",
        "pale": "#e6e0da", "ashen": "#c2aa98", "grey": "#b9a49a"}
HAIR = {"black": "#231813", "brown": "#5a3620", "auburn": "#8a3b1e", "ginger": "#c0602a", "blond": "#d8aa4c",
        "grey": "#9a938a", "white": "#e8e2d6", "straw": "#c8a25a"}


def write(piece):
    path = os.path.join(ART, piece.name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as out:
        out.write(piece.svg())


# ---------------------------------------------------------------- arms and hands

def sleeve_trim(p, a, b, t, colour, w):
    x, y = along(a, b, t)
    ux, uy = b[0] - a[0], b[1] - a[1]
    ln = math.hypot(ux, uy)
    ux, uy = ux / ln, uy / ln
    nx, ny = -uy, ux
    h = w / 2 + 0.6
    p.shape([(x + nx * h - ux * 1.8, y + ny * h - uy * 1.8), (x + nx * h + ux * 1.8, y + ny * h + uy * 1.8),
             (x - nx * h + ux * 1.8, y - ny * h + uy * 1.8), (x - nx * h - ux * 1.8, y - ny * h - uy * 1.8)], colour, stroke=1.8)


def fist(p, colour, cx=0.0, cy=0.0, r=6.0, claws=None, grip=True, knuckle_dir=1):
    """A closed hand around a grip running up and down through its middle."""
    pts = [(cx - r * 0.9, cy - r * 0.8), (cx, cy - r * 1.05), (cx + r * 0.95, cy - r * 0.75), (cx + r * 1.1, cy),
           (cx + r * 0.9, cy + r * 0.85), (cx, cy + r * 1.05), (cx - r * 0.95, cy + r * 0.7), (cx - r * 1.05, cy)]
    p.shape(pts, colour, stroke=2.2)
    for k in (-0.45, 0.05, 0.55):
        y = cy + r * k
        p.line([(cx + r * 0.15, y), (cx + r * 0.95 * knuckle_dir, y - 0.4)], dark(colour, 0.5), 1.0)
    p.line([(cx - r * 0.6, cy - r * 0.55), (cx + r * 0.5, cy - r * 0.75)], dark(colour, 0.45), 1.1)
    if claws:
        for k in (-0.45, 0.05, 0.55):
            y = cy + r * k
            p.shape([sharp(cx + r * 0.9, y - 1), sharp(cx + r * 1.7, y + 0.6), sharp(cx + r * 0.9, y + 1.2)], claws, tone=False, stroke=0.8)


# A hostage's tied hands hold the townsfolk's elbows a little higher and further forward than the battle
# stance does; their loose sleeves end wide enough to take the elbow in both places.
TIED_NEAR_ELBOW = (-4.3, 39.9)
TIED_FAR_ELBOW = (16.9, 38.5)


def arm_set(kind, i, sleeve, hand, cuff=None, width=1.0, bare=False, upper=None, cap=None, ragged=False, mail=False,
            bracer=None, lace=None, claws=None, pattern=None, loose=False):
    """The four arm pieces of one arm set. upper is the colour of the upper arm when it differs from the forearm."""
    up = upper or sleeve
    w = width

    def limb(p, a, b, wa, wb, colour):
        p.shape(limb_pts(a, b, wa, wb, bulge=0.8 * w), colour, stroke=2.5)
        if mail:
            for t in (0.3, 0.5, 0.7):
                x0, y0 = along(a, b, t, -(wa + wb) / 5)
                x1, y1 = along(a, b, t, (wa + wb) / 5)
                p.line([(x0, y0), ((x0 + x1) / 2, (y0 + y1) / 2 + 1.2), (x1, y1)], dark(colour, 0.45), 1.0)
        if pattern:
            pattern(p, a, b)

    # near upper arm
    p = Piece("figures/%s/left_arm_%d" % (kind, i))
    if loose:
        end = ((NEAR_ELBOW[0] + TIED_NEAR_ELBOW[0]) / 2, (NEAR_ELBOW[1] + TIED_NEAR_ELBOW[1]) / 2 + 1)
        limb(p, (0, -1), end, 14.5 * w, 18.5 * w, up)
        p.line([along((0, -1), end, 0.55, 4), along((0, -1), end, 0.95, 6)], dark(up, 0.35), 1.1)
    else:
        limb(p, (0, -1), NEAR_ELBOW, 15.5 * w, 12.5 * w, up)
    if ragged:
        p.line([(-6 * w, 10), (-9 * w, 20)], dark(up, 0.5), 1.1)
    if cap:
        cap(p)
    write(p)

    # near forearm, with its fist
    p = Piece("figures/%s/left_elbow_%d" % (kind, i))
    wrist = (NEAR_DIR[0] * 23, NEAR_DIR[1] * 23)
    fc = (NEAR_DIR[0] * 29, NEAR_DIR[1] * 29)
    if bare:
        limb(p, (0, 0), wrist, 12.5 * w, 9.5 * w, sleeve)
    else:
        limb(p, (0, 0), wrist, 12.5 * w, 10.5 * w, sleeve)
    if bracer:
        sleeve_trim(p, (0, 0), wrist, 0.72, bracer, 10.5 * w)
    if cuff:
        sleeve_trim(p, (0, 0), wrist, 0.9, cuff, 11.5 * w)
    if lace:
        p.shape([(wrist[0] - 2, wrist[1] - 6), (wrist[0] + 5, wrist[1] - 4), (wrist[0] + 7, wrist[1] + 1), (wrist[0] + 3, wrist[1] + 6), (wrist[0] - 3, wrist[1] + 5)], lace, stroke=1.5)
    fist(p, hand, fc[0], fc[1], 6.2 * min(w, 1.15), claws=claws)
    write(p)

    # far upper arm, mostly behind the body
    p = Piece("figures/%s/right_arm_%d" % (kind, i))
    if loose:
        end = ((FAR_ELBOW[0] + TIED_FAR_ELBOW[0]) / 2, (FAR_ELBOW[1] + TIED_FAR_ELBOW[1]) / 2)
        limb(p, (0, -1), end, 14 * w, 17.5 * w, dark(up, 0.12))
    else:
        limb(p, (0, -1), FAR_ELBOW, 15 * w, 12.5 * w, dark(up, 0.12))
    write(p)

    # far forearm; the weapon hand covers its end
    p = Piece("figures/%s/right_elbow_%d" % (kind, i))
    limb(p, (0, 0), FAR_WRIST, 12.5 * w, 10 * w, dark(sleeve, 0.12))
    if bracer:
        sleeve_trim(p, (0, 0), FAR_WRIST, 0.6, dark(bracer, 0.1), 10 * w)
    if cuff:
        sleeve_trim(p, (0, 0), FAR_WRIST, 0.78, dark(cuff, 0.1), 10.5 * w)
    if lace:
        x, y = along((0, 0), FAR_WRIST, 0.86)
        p.shape([(x - 2, y - 6), (x + 4, y - 5), (x + 6, y + 1), (x + 2, y + 6), (x - 3, y + 5)], lace, stroke=1.5)
    write(p)


def hand_piece(kind, i, colour, claws=None, cuff=None):
    p = Piece("figures/%s/hand_%d" % (kind, i))
    if cuff:
        # a glove's gauntlet, pointing back up the forearm the way the stance holds it
        p.shape(limb_pts((-2.5, -4.5), (-5.5, -10.5), 10, 11.5), cuff, stroke=2)
    fist(p, colour, 0, 0, 6.4, claws=claws)
    write(p)


# ---------------------------------------------------------------- torsos

def torso(kind, i):
    return Piece("figures/%s/torso_%d" % (kind, i))


def plain_head(p, skin, hair, hair_style="short", beard=None, beard_style="short", eyes="plain", **kw):
    hp.neck(p, skin)
    hp.head(p, skin, eyes=eyes, **kw)
    if hair_style:
        hp.hair_cap(p, hair, hair_style)
    if beard:
        hp.beard(p, beard, beard_style)


def townsman(i, cloth, skin, hair, hair_style="short", hat=None, beard=None, beard_style="short", extras=(), style="tunic", eyes="plain", age=0, **kw):
    p = torso("townsperson", i)
    hp.body(p, cloth, style)
    hp.shade_back(p, cloth, style)
    hp.fold_lines(p, cloth, [-12, 10])
    for e in extras:
        e(p)
    plain_head(p, skin, hair, None if hat and hair_style == "short" else hair_style, beard, beard_style, eyes=eyes, age=age, **kw)
    if hat:
        hat(p)
    write(p)


def townswoman(i, cloth, skin, hair, hair_style="short", long_hair=True, hat=None, extras=(), eyes="plain", age=0, after=()):
    p = torso("townsperson", i)
    if long_hair:
        hp.hair_back_long(p, hair, -4 if long_hair is True else long_hair)
    hp.body(p, cloth, "dress")
    hp.shade_back(p, cloth, "dress")
    hp.fold_lines(p, cloth, [-18, 4, 22], 28, 54)
    for e in extras:
        e(p)
    hp.neck(p, skin, 0.85)
    hp.head(p, skin, eyes=eyes, jaw=0.9, nose=0.6, chin=-0.5, age=age)
    if hair_style:
        hp.hair_cap(p, hair, hair_style)
    if hat:
        hat(p)
    for e in after:
        e(p)
    write(p)


def bodice(colour, lace="#efe6d2"):
    def draw(p):
        p.shape([(-2, -16), (10, -18), (20, -19), (30, -15), (33, 0), (31, 16), (20, 20), (2, 19), (-4, 6)], colour, stroke=2.2)
        for y in (-6, 2, 10):
            p.line([(14, y), (22, y + 1)], lace, 1.1)
        p.line([(18, -12), (18, 17)], dark(colour, 0.4), 1.0)
    return draw


def blouse_neck(colour):
    def draw(p):
        p.shape([(-2, -20), (10, -20), (20, -21), (30, -17), (22, -12), (8, -13)], colour, stroke=1.8)
    return draw


def draw_townspeople():
    S, H = SKIN, HAIR
    # Men: arm set 0 (skins 0-2) has linen sleeves, set 1 (3-5) rust wool, set 2 (6-8) slate blue.
    linen, rust, slate = "#e0cfa8", "#a4532e", "#4f6a8a"
    townsman(0, "#7a5232", S["light"], H["brown"], "messy", extras=[lambda p: hp.vest(p, "#6a3f22"), lambda p: hp.collar_v(p, S["light"]), lambda p: hp.belt(p, "#3a2416")])
    townsman(1, "#8a7a62", S["fair"], H["white"], "fringe", beard=H["white"], beard_style="long", age=1,
             extras=[lambda p: hp.belt(p, "#4b2f1f", buckle=None), lambda p: hp.patches(p, "#6f5a40", [(-20, 30, 7, 6)])])
    townsman(2, linen, S["tan"], H["black"], hat=lambda p: hp.hat_flatcap(p, "#5a4a3a"), beard=H["black"], beard_style="moustache",
             extras=[lambda p: hp.apron(p, "#f2ead8", -6, bib=True), lambda p: p.flat([(10, 30), (15, 28), (17, 34), (12, 36)], "#a33a2a", opacity=0.7)])
    townsman(3, "#3f3a36", S["brown"], H["black"], "bald", beard=H["black"], beard_style="short", scar=False,
             extras=[lambda p: hp.apron(p, "#6a3e22", -12, 2, 35, bib=True), lambda p: hp.belt(p, "#2a1a11", y=12)])
    townsman(4, "#3f6a3a", S["fair"], H["auburn"], style="fat", hat=lambda p: hp.hat_wide(p, "#5a3a24", band="#a33a2a", battered=False),
             beard=H["auburn"], beard_style="goatee",
             extras=[lambda p: hp.belt(p, "#5a3620", y=22, x1=40), lambda p: hp.buttons(p, [(30, -6), (33, 4), (34, 14), (36, 30)])])
    townsman(5, "#c09838", S["light"], H["ginger"], "messy",
             extras=[lambda p: hp.patches(p, "#8a6a28", [(-22, 28, 8, 7), (18, 40, 7, 6)]), lambda p: hp.belt(p, "#4b2f1f", buckle=None, y=20)])
    townsman(6, "#5c6a4a", S["tan"], H["brown"], "messy", beard=H["brown"], beard_style="stubble",
             extras=[lambda p: hp.belt(p, "#3a2416", buckle=None, y=20), lambda p: hp.cowl(p, "#6a7a52")])
    townsman(7, "#2f5a8a", S["light"], H["blond"], "short", hat=lambda p: hp.hat_knit(p, "#b03a2a"),
             extras=[lambda p: hp.collar_v(p, S["light"]), lambda p: hp.belt(p, "#4b2f1f", y=18)])
    townsman(8, "#4a3a4a", S["fair"], H["grey"], "short", beard=H["grey"], beard_style="full", age=1,
             hat=lambda p: hp.hat_tall(p, "#2a2220", "#6a2a2a"), extras=[lambda p: hp.buttons(p, [(31, -8), (32, 6), (33, 20)])])
    arm_set("townsperson", 0, linen, S["light"], cuff=dark(linen, 0.15), loose=True)
    arm_set("townsperson", 1, rust, S["light"], cuff=None, upper=dark(rust, 0.05), loose=True)
    arm_set("townsperson", 2, slate, S["light"], cuff="#3a4a5e", loose=True)

    # Women: set 3 (9-11) white blouse sleeves, set 4 (12-14) dark wool, set 5 (15-17) teal.
    blouse, wool, teal = "#ece4d0", "#5a4238", "#2f7a78"
    townswoman(9, "#3f7a3a", S["fair"], H["auburn"], "short", extras=[lambda p: hp.apron(p, "#f2ead8", 12, 3, 30), blouse_neck(blouse), lambda p: hp.belt(p, "#5a3620", y=12, x0=-25, x1=30, buckle=None, h=4)])
    townswoman(10, "#7a4a2a", S["tan"], H["black"], None, long_hair=False, hat=lambda p: hp.headscarf(p, "#c0392b", dots="#f2e2b0"),
               extras=[blouse_neck(blouse), lambda p: hp.patches(p, "#5a3620", [(-24, 36, 8, 7)])])
    townswoman(11, "#a8322a", S["light"], H["blond"], "bun", long_hair=False, extras=[blouse_neck(blouse), bodice("#3a2a22")])
    townswoman(12, "#5a4a5e", S["fair"], H["grey"], "bun", long_hair=False, eyes="closed", age=1, extras=[lambda p: hp.apron(p, "#8a8272", 14, 3, 30)],
               after=[lambda p: hp.shawl(p, "#7a5a8a", fringe="#d8c6e0")])
    townswoman(13, "#2f4f8a", S["light"], H["brown"], None, long_hair=False, hat=lambda p: hp.bonnet(p, "#f2ece0"),
               extras=[lambda p: hp.apron(p, "#e8e0cc", 12, 3, 30), lambda p: hp.belt(p, "#2a2a3a", y=12, x0=-25, x1=30, buckle=None, h=4)])
    townswoman(14, "#c08a2a", S["brown"], H["black"], "short", long_hair=False, extras=[lambda p: hp.apron(p, "#5a3a24", 10, 3, 30), lambda p: hp.braid(p, H["black"])])
    townswoman(15, "#c04a6a", S["fair"], H["ginger"], "short", long_hair=False, extras=[lambda p: hp.pigtails(p, H["ginger"]), lambda p: hp.apron(p, "#f2ead8", 14, 3, 30)])
    townswoman(16, "#2a6a6a", S["fair"], H["brown"], None, long_hair=False, hat=lambda p: hp.veil(p, "#e8e4dc", "#c9a24a"),
               extras=[lambda p: hp.belt(p, "#c9a24a", y=12, x0=-25, x1=30, buckle=None, h=3.5)], after=[lambda p: hp.wimple(p, "#e8e4dc")])
    townswoman(17, "#8a6a4a", S["tan"], H["straw"], None, long_hair=-8, hat=lambda p: hp.headscarf(p, "#5a7a3a"),
               extras=[lambda p: hp.patches(p, "#6a5036", [(-26, 34, 8, 7), (20, 44, 7, 6)]), lambda p: hp.belt(p, "#4b2f1f", y=14, x0=-25, x1=30, buckle=None, h=4)])
    arm_set("townsperson", 3, blouse, S["fair"], width=0.9, loose=True)
    arm_set("townsperson", 4, wool, S["fair"], width=0.9, cuff=dark(wool, 0.2), loose=True)
    arm_set("townsperson", 5, teal, S["fair"], width=0.9, cuff="#e8e0cc", loose=True)
    hand_piece("townsperson", 0, S["light"])


def draw_farmers():
    S, H = SKIN, HAIR
    for i, (smock, straps, skin, hair, beard_style, scarf) in enumerate([
            ("#6a8aa0", "#5a3a24", S["tan"], H["brown"], "stubble", None),
            ("#7a8a3a", "#4a3020", S["light"], H["grey"], "short", "#b03a2a")]):
        p = torso("farmer", i)
        hp.body(p, smock, "tunic", ragged=False)
        hp.shade_back(p, smock)
        hp.fold_lines(p, smock, [-14, 8, 22])
        # breeches bib and straps over the smock
        p.shape([(0, 6), (32, 4), (34, 54), (2, 56)], dark(straps, 0.0), stroke=2.2)
        hp.strap(p, straps, (2, -16), (6, 8), 4.5)
        hp.strap(p, straps, (26, -18), (28, 6), 4.5)
        hp.buttons(p, [(5, 6), (28, 4)])
        hp.patches(p, "#8a6a4a", [(12, 36, 8, 7)])
        if scarf:
            p.shape([(2, -21), (20, -22), (26, -16), (18, -12), (4, -14)], scarf, stroke=2)
        plain_head(p, skin, hair, None, hair, beard_style, age=i)
        hp.hat_straw(p, "#e0bc5a", band="#8a2b1f" if i == 0 else "#3a5a7a", brim=1.0 + 0.15 * i)
        write(p)
        arm_set("farmer", i, smock, skin, cuff=dark(smock, 0.25), upper=smock)


def guard_emblem(p):
    # Westwall's sign: a gold tower over a wall, on the town's blue
    p.shape([sharp(9, 4), sharp(9, -6), sharp(11, -6), sharp(11, -4), sharp(13.5, -4), sharp(13.5, -6), sharp(15.5, -6), sharp(15.5, -4),
             sharp(18, -4), sharp(18, -6), sharp(20, -6), sharp(20, 4)], "#e2b440", tone="metal", stroke=1.3)
    p.shape([sharp(4, 4), sharp(25, 4), sharp(25, 12), sharp(4, 12)], "#e2b440", tone="metal", stroke=1.3)
    p.line([(4, 8), (25, 8)], "#8a6a1a", 0.9)


def draw_guard():
    S, H = SKIN, HAIR
    blue, gold, mail = "#2a4f9a", "#e2b440", "#8a909b"
    p = torso("guard", 0)
    hp.body(p, mail, "tunic")
    hp.shade_back(p, mail)
    for y in range(-10, 56, 6):
        p.line([(-28, y), (-8, y + 1), (33, y - 0.5)], dark(mail, 0.4), 0.9, opacity=0.7)
    hp.tabard(p, blue, gold, guard_emblem)
    hp.belt(p, "#4b2f1f", y=22, x0=-31, x1=35)
    plain_head(p, S["light"], H["brown"], None, H["brown"], "moustache", eyes="stern")
    # mail coif under the helm
    with p.scaled(*hp.HEAD_GROW):
        p.shape([(-8, -40), (-9, -26), (-4, -18), (2, -17), (3, -28), (2, -38)], mail, tone="metal", stroke=2)
    hp.hat_kettle(p, "#9aa1ad", brim_trim=gold)
    write(p)
    arm_set("guard", 0, mail, "#6a4226", cuff=blue, mail=True, upper=mail,
            cap=lambda p: p.shape(limb_pts((0, -3), (-3, 10), 20, 16, cap_a=True), blue, stroke=2.3))


def draw_bandits():
    S, H = SKIN, HAIR
    leather, olive = "#6a4428", "#4f5634"
    looks = [
        # hood and a blood-red mask: eyes only
        dict(cloth="#5a4630", skin=S["tan"], vest="#3a2818", draw="hood", hood="#4a3a2a", mask="#8a2b1f"),
        # red bandana, eye patch, stubble
        dict(cloth="#7a5a3a", skin=S["light"], vest=leather, draw="bandana", bandana="#b0302a", hair=H["black"]),
        # leather cap with flaps, grey mask
        dict(cloth="#5a5048", skin=S["fair"], vest="#4a3020", draw="cap", cap="#5a3a22", mask="#6a6660"),
        # wild hair and beard, bandolier of knives
        dict(cloth="#4a4a30", skin=S["brown"], vest=olive, draw="wild", hair=H["brown"]),
        # battered wide hat, green mask, long dark coat
        dict(cloth="#3a3430", skin=S["light"], vest="#2a2420", draw="wide", hat="#4a3a2a", mask="#3f6a3a"),
    ]
    for i, L in enumerate(looks):
        p = torso("bandit", i)
        style = "coat" if L["draw"] == "wide" else "tunic"
        hp.body(p, L["cloth"], style, ragged=True)
        hp.shade_back(p, L["cloth"], style)
        hp.fold_lines(p, L["cloth"], [-14, 12])
        hp.vest(p, L["vest"], 16)
        hp.belt(p, "#2a1a11", y=18, buckle="#8a7a5a")
        if i in (0, 2):
            hp.strap(p, "#3a2416", (-24, -10), (34, 26), 4.5, studs="#a3a9b3")
        hp.patches(p, dark(L["cloth"], 0.2), [(-24, 34, 7, 6)])
        skin = L["skin"]
        if L["draw"] == "hood":
            hp.hood(p, L["hood"], skin, eyes="stern", mantle=True, tail=True, face_cover=lambda p, m=L["mask"]: hp.face_mask(p, m, knot=False))
        elif L["draw"] == "bandana":
            plain_head(p, skin, L["hair"], None, L["hair"], "stubble", eyes="patch", mouth="grin", scar=True)
            hp.hat_bandana(p, L["bandana"])
        elif L["draw"] == "cap":
            plain_head(p, skin, H["brown"], None, eyes="stern")
            hp.face_mask(p, L["mask"])
            hp.hat_leather_cap(p, L["cap"])
        elif L["draw"] == "wild":
            hp.bandolier_knives(p, "#3a2416")
            plain_head(p, skin, L["hair"], "messy", L["hair"], "full", eyes="stern", mouth="snarl")
        else:
            plain_head(p, skin, H["black"], None, eyes="stern")
            hp.face_mask(p, L["mask"])
            hp.hat_wide(p, L["hat"], band="#2a1a11", tilt=3)
        write(p)
    arm_set("bandit", 0, leather, "#4a2e1a", upper="#5a4630", ragged=True, bracer="#3a2416")
    arm_set("bandit", 1, olive, "#4a2e1a", upper="#4a4a30", ragged=True, bracer="#2a1a11")
    hand_piece("bandit", 0, "#5a3620", cuff="#3a2416")


def draw_bandit_wizards():
    S = SKIN
    for i, (robe, trim, glow, rune) in enumerate([("#a8281e", "#e08a2a", "#ffb040", "#ffb040"), ("#2a5aa8", "#8ac8f0", "#a8f0ff", "#bff4ff")]):
        p = torso("bandit_wizard", i)
        hp.body(p, "#5a4630" if i == 0 else "#4a4a30", "tunic", ragged=True)
        hp.shade_back(p, "#5a4630")
        # the long hooded mantle over the jerkin
        p.shape([(-6, -18), (-26, -12), (-33, 6), (-36, 30), sharp(-38, 52), (-24, 46), (-14, 54), (-8, 40), (4, 30), (14, 38), (24, 28), (34, 34), (36, 12), (36, -8), (30, -18)], robe, stroke=2.6)
        hp.runes(p, rune, [(-24, 30), (-14, 40), (24, 20)], 2.2)
        hp.belt(p, "#2a1a11", y=22, x0=-14, x1=36, buckle=None)
        hp.hood(p, robe, S["tan"], lined=robe, peak=10, eyes="glow", glow=glow, mantle=False,
                face_cover=lambda p: hp.face_mask(p, "#2a2220", knot=False))
        with p.scaled(*hp.HEAD_GROW):
            p.line([(-6, -44), (-12, -54)], trim, 1.4, opacity=0.9)
        write(p)


def draw_thugs():
    S, H = SKIN, HAIR
    for i, (skin, vest, beard_style, beard) in enumerate([(S["light"], "#5a3a22", "stubble", H["brown"]), (S["dark"], "#6a2a22", "full", H["black"])]):
        p = torso("thug", i)
        hp.body(p, skin, "bulky")
        hp.shade_back(p, skin, "bulky")
        # bare chest with a sleeveless leather vest and a heavy belt
        p.line([(10, -6), (20, -2), (30, -6)], dark(skin, 0.4), 1.3)
        p.line([(22, 6), (22, 14)], dark(skin, 0.4), 1.1)
        p.shape([(-4, -16), (-22, -14), (-33, -6), (-36, 8), (-37, 26), (-36, 44), sharp(-36, 56), (4, 58), (4, 20), (2, -6)], vest, stroke=2.4)
        p.shape([(2, 24), (40, 22), (41, 56), (4, 58)], "#3a2a20", stroke=2.2)
        hp.belt(p, "#2a1a11", y=24, x0=-36, x1=41, h=7, buckle="#8a8f98")
        hp.strap(p, "#2a1a11", (-10, -14), (30, 24), 5, studs="#a3a9b3")
        # scars across the chest
        p.line([(28, -14), (36, -4)], "#8a2e24", 1.5)
        p.line([(30, -10), (33, -11)], "#8a2e24", 0.9)
        # a small head sunk between big shoulders
        hp.neck(p, skin, 1.5)
        hp.head(p, skin, eyes="stern", jaw=1.2, scar=True, mouth="snarl" if i else "plain")
        hp.hair_cap(p, H["black"], "bald")
        hp.beard(p, beard, beard_style)
        with p.scaled(*hp.HEAD_GROW):
            p.dot(3, -27, 1.3, "#d8b45a")
        write(p)
        arm_set("thug", i, skin, skin, width=1.3, bare=True, bracer="#3a2416", upper=skin)


def draw_marauders():
    S, H = SKIN, HAIR
    rust, ochre, tan = "#9a4a22", "#c08a3a", "#b89a6a"
    # marauder 0: red crest and war paint; 1: a spiked half-helm and a desert wrap
    for i, (cloth, furc) in enumerate([(rust, "#8a7a62"), ("#7a5a2a", "#5a4a3a")]):
        p = torso("marauder", i)
        hp.body(p, cloth, "tunic", ragged=True)
        hp.shade_back(p, cloth)
        hp.fold_lines(p, cloth, [-14, 10])
        for y in (26, 34, 42):
            p.line([(-28, y), (0, y + 1), (32, y)], dark(cloth, 0.45), 1.1)
        hp.belt(p, "#2a1a11", y=18, buckle="#c9c2b0")
        hp.fur(p, furc, [(-28, -8), (-10, -18), (10, -20), (34, -14)], [(-30, 4), (-20, 2), (-10, 0), (0, -2), (10, -2), (20, -3), (30, -4), (38, -4)])
        hp.bone_necklace(p)
        if i == 0:
            plain_head(p, S["tan"], "#b0302a", "mohawk", eyes="stern", mouth="snarl")
            hp.warpaint(p)
        else:
            plain_head(p, S["brown"], H["black"], None, eyes="stern")
            hp.face_mask(p, tan)
            hp.hat_spiked(p, "#8a8078", "#5a3a22")
        write(p)
    # the boss: bigger, a horned helm, a heavy fur mantle and a braided beard
    p = torso("marauder", 2)
    hp.body(p, "#7a3a1e", "bulky", ragged=True)
    hp.shade_back(p, "#7a3a1e", "bulky")
    for y in (28, 36, 44):
        p.line([(-34, y), (0, y + 1), (40, y)], dark("#7a3a1e", 0.45), 1.2)
    hp.belt(p, "#2a1a11", y=20, x0=-36, x1=42, h=7, buckle="#e2b440")
    hp.fur(p, "#6a5a48", [(-36, -6), (-14, -20), (14, -22), (42, -14)], [(-38, 10), (-28, 8), (-18, 6), (-8, 5), (2, 4), (12, 3), (22, 2), (32, 1), (44, 0)])
    hp.bone_necklace(p, "#f2e6cc")
    hp.neck(p, S["tan"], 1.4)
    hp.head(p, S["tan"], eyes="stern", jaw=1.2, scar=True, mouth="snarl")
    hp.beard(p, "#7a2a1a", "braided")
    hp.warpaint(p, "#e0d8c6")
    hp.hat_horned(p, "#7a7f88")
    write(p)
    arm_set("marauder", 0, rust, "#4a2e1a", upper="#8a7a62", bracer="#5a3a22", width=1.1,
            cap=lambda p: p.shape([(-10, -6), (0, -10), (10, -6), (11, 4), sharp(4, 2), sharp(0, 8), sharp(-5, 3), sharp(-10, 6)], "#8a7a62", stroke=2.2, jitter=0.8))
    arm_set("marauder", 1, tan, "#4a2e1a", upper="#7a5a2a", bracer="#6a4a2a", width=1.05)


def draw_bandit_leaders():
    S, H = SKIN, HAIR
    for i, (coat, trim, hat, band, feather, skin, hair) in enumerate([
            ("#7a1e2a", "#d8b45a", "#2a1e1a", "#7a1e2a", "#f2ece0", S["light"], H["black"]),
            ("#1e4a4a", "#c9c2b0", "#5a3a22", "#2a1a11", "#c0302a", S["tan"], H["auburn"])]):
        p = torso("bandit_leader", i)
        hp.body(p, coat, "coat")
        hp.shade_back(p, coat, "coat")
        # the shirt and waistcoat showing where the coat hangs open
        p.shape([(8, -19), (22, -20), (28, 12), (24, 36), (10, 30), (6, 4)], "#e8dcc0", stroke=2)
        p.shape([(10, -8), (24, -10), (27, 14), (22, 30), (12, 24)], "#3a2a22", stroke=1.8)
        hp.buttons(p, [(18, -2), (19, 6), (19, 14)], trim)
        p.shape([(-4, -18), (8, -19), (12, 10), (6, 52), (-2, 54), (0, 10)], coat, stroke=2.2)
        p.line([(8, -19), (11, 12), (6, 52)], trim, 1.5)
        p.line([(-26, 48), (-3, 53)], trim, 1.5)
        hp.sash(p, "#c0302a" if i == 0 else "#d8b45a", 24)
        p.shape([(2, -20), (12, -14), (6, -6), (0, -12)], "#f2ece0", stroke=1.6)
        plain_head(p, skin, hair, "short", hair, "goatee", eyes="patch" if i else "stern", mouth="grin" if i == 0 else "plain")
        if i == 0:
            hp.hat_cavalier(p, hat, band, feather)
        else:
            hp.hat_tricorn(p, hat, trim, feather)
        write(p)
        arm_set("bandit_leader", i, coat, "#3a2416", cuff=trim if i == 0 else "#2a5a5a", upper=coat)


def draw_wicked():
    S, H = SKIN, HAIR
    # the fanatic man: a grey hood, bare branded chest, a rope belt and a torn robe
    p = torso("wicked", 0)
    robe = "#6a625a"
    hp.torn_cape(p, "#4a1e18")
    hp.body(p, robe, "dress", ragged=True)
    hp.shade_back(p, robe, "dress")
    hp.fold_lines(p, robe, [-16, 8, 24])
    p.shape([(4, -16), (24, -18), (30, -2), (22, 12), (10, 6)], S["ashen"], stroke=2)
    hp.chest_brand(p)
    p.flat([(-28, 40), (-10, 44), (-20, 52)], "#6a1e18", opacity=0.6)
    hp.sash(p, "#7a1a16", 20)
    p.line([(30, 18), (31, 32), (29, 36)], "#8a7a5a", 2.4)
    hp.hood(p, "#4a423a", S["ashen"], eyes="wild", peak=6, mantle=True, ragged=True, face_cover=lambda p: (hp.forehead_brand(p), p.line([(14, -25), (19, -25.5)], "#3a1210", 1.6)))
    write(p)
    # the fanatic woman: a blood-red hood with hair spilling out, a bone charm, a branded cheek
    p = torso("wicked", 1)
    robe = "#5a5450"
    hp.torn_cape(p, "#4a1414")
    hp.hair_back_long(p, H["black"], 6)
    hp.body(p, robe, "dress", ragged=True)
    hp.shade_back(p, robe, "dress")
    hp.fold_lines(p, robe, [-18, 4, 22], 28, 54)
    hp.belt(p, "#6a1a16", y=14, buckle=None, h=4, x0=-25, x1=30)
    for k, (x, y) in enumerate([(8, 22), (14, 26), (20, 28)]):
        p.shape([sharp(x - 1, y), sharp(x + 1, y), sharp(x + 0.3, y + 6)], "#ece1c8", tone=False, stroke=1)
    hp.hood(p, "#6a1a16", S["ashen"], eyes="wild", peak=6, mantle=True, ragged=True,
            face_cover=lambda p: (p.shape([(12, -30), (15, -27.5), (12, -25), (9, -27.5)], "#7a2a1c", tone=False, stroke=0.9, ink="#3a120c"), p.line([(14, -24.5), (19.5, -25)], "#3a1210", 1.5)))
    with p.scaled(*hp.HEAD_GROW):
        p.shape([(20, -38), (24, -30), sharp(27, -14), (22, -22), (21, -30)], H["black"], stroke=1.6)
    write(p)
    arm_set("wicked", 0, "#4a423a", S["ashen"], upper="#6a625a", ragged=True, bracer="#8a7a5a")
    arm_set("wicked", 1, S["ashen"], S["ashen"], upper="#5a5450", bare=True, bracer="#d8ccb4", width=0.9,
            pattern=lambda p, a, b: p.line([along(a, b, 0.45, -2), along(a, b, 0.5, 0), along(a, b, 0.45, 2)], "#8a2e24", 1.2))
    hand_piece("wicked", 0, S["ashen"])


def draw_evil_conjurer():
    S = SKIN
    robe, deep, rune = "#47246a", "#1e1030", "#9cff6a"
    p = torso("evil_conjurer", 0)
    p.shape([(-6, -18), (-30, -12), (-37, 8), (-41, 32), sharp(-44, 56), (-20, 58), (-12, 54)], deep, stroke=2.6)
    hp.body(p, robe, "robe", ragged=True)
    hp.shade_back(p, robe, "robe")
    hp.fold_lines(p, robe, [-16, 6, 22])
    p.shape([(4, -16), (26, -18), (30, 54), (18, 57), (8, 54)], "#24123a", stroke=2.2)
    hp.runes(p, rune, [(17, -4), (18, 8), (19, 20), (20, 32), (21, 44), (-24, 40)], 2.4)
    hp.belt(p, "#1a1018", y=18, buckle="#6ad04a")
    hp.hood(p, "#2e1846", "#b8b0a8", lined=deep, peak=4, eyes="glow", glow=rune, mantle=True)
    with p.scaled(*hp.HEAD_GROW):
        hp.runes(p, rune, [(-6, -40)], 2.2)
    write(p)


def draw_vampires():
    S, H = SKIN, HAIR
    for i, (doublet, lining, hair) in enumerate([("#6a1424", "#b01e2a", H["black"]), ("#7a1a44", "#d0283a", "#2a1420")]):
        p = torso("vampire", i)
        hp.cloak_back(p, "#1a1216", lining)
        if i == 1:
            hp.hair_back_long(p, hair, 2)
        hp.body(p, doublet, "dress" if i else "tunic")
        hp.shade_back(p, doublet, "dress" if i else "tunic")
        if i == 0:
            p.shape([(8, -18), (24, -20), (26, 10), (18, 30), (10, 10)], "#1a1216", stroke=2)
            hp.buttons(p, [(17, -8), (18, 2), (18, 12)], "#d8b45a")
            hp.belt(p, "#1a1216", y=20, buckle="#d8b45a")
            p.shape([(6, -20), (16, -18), (12, -8), (8, -10)], "#f2ece0", stroke=1.6)
        else:
            p.shape([(-2, -16), (10, -18), (20, -19), (30, -15), (33, 0), (31, 16), (20, 20), (2, 19), (-4, 6)], "#1a1216", stroke=2.2)
            p.shape([(6, -20), (20, -20), (14, -6)], S["pale"], stroke=1.6)
            p.shape(ellipse_pts(14, -13, 2.4, 2.8, 7), "#c0283a", tone="metal", stroke=1.2)
        hp.neck(p, S["pale"], 0.9)
        hp.head(p, S["pale"], eyes="stern", jaw=1.0 if i == 0 else 0.9, nose=1.1 if i == 0 else 0.6, mouth="fangs", cheeks=False)
        with p.scaled(*hp.HEAD_GROW):
            p.dot(13, -34.5, 1.3, "#c0182a")
            p.dot(19, -34.5, 1.0, "#c0182a")
        hp.hair_cap(p, hair, "slick" if i == 0 else "bun")
        hp.high_collar(p, "#1a1216", lining)
        write(p)
        arm_set("vampire", i, "#1a1216" if i == 0 else "#5a1434", S["pale"], upper="#1a1216" if i == 0 else "#2a1420", lace="#f2ece0" if i == 0 else None,
                cuff=lining if i else None, claws="#f2ece0")
        hand_piece("vampire", i, S["pale"], claws="#f2ece0", cuff="#1a1216" if i == 0 else "#5a1434")


def main():
    draw_townspeople()
    draw_farmers()
    draw_guard()
    draw_bandits()
    draw_bandit_wizards()
    draw_thugs()
    draw_marauders()
    draw_bandit_leaders()
    draw_wicked()
    draw_evil_conjurer()
    draw_vampires()


if __name__ == "__main__":
    main()

#!/usr/bin/env python3
"""Puts the monster, undead, witch and structure figures together the way the map shows them and
renders one sheet, so they can be judged assembled and at play size.

    dotnet build tools/Hexmarch.Baker -c Release
    python3 assets/art/figures/_tools/monsters_preview.py OUT_DIR [family ...]

Each figure is composed from its pieces in the battle stance (a warrior's joints), on a hex cell with
a stand-in base and weapon, and baked by the game's own baker. OUT_DIR/monsters-<family>.png shows
every figure large, at play size through the default screen filter (half grey), and as a solid black
silhouette at play size. The sand scorpion is shown in each of its poses. Needs ImageMagick's convert.
"""
import glob
import json
import os
import re
import shutil
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", "..", "..", ".."))
ART = os.path.join(ROOT, "assets", "art")
FIG = os.path.join(ART, "figures")
PLAY = 1.125  # pixels per unit at 1920 x 1080 with the camera's half-height of 480

# The warrior's battle stance: part, parent, position (y up), angle (counter-clockwise).
STANCE = {
    "torso": (None, (0, 16.7), 0),
    "left_arm": (None, (-27.8, 19.7), 63.7),
    "left_elbow": ("left_arm", (-16.7, -42.5), -48.6),
    "right_arm": (None, (27, 30.9), 8.1),
    "right_elbow": ("right_arm", (10.3, -32.8), -50.55),
    "hand": ("right_elbow", (26.3, -13.2), 35),
    "weapon": ("hand", (0, 0), 0),
}
# Back to front, as the map sorts them.
ORDER = ["right_arm", "right_elbow", "torso", "left_arm", "weapon", "hand", "left_elbow"]

SCORPION_POSES = {  # part: [(x, y, angle) for stance, prepare, attack, hit, dodge, block]
    "body_1": [(0, 16.7, 0), (-2.3, 16.7, 0), (16, 16.7, -33.2), (0, 16.7, 2.7), (-19.2, 19.5, -22.73), (0, 16.7, 0)],
    "body_2": [(-30.3, 11.9, 0)] * 6,
    "body_3": [(-20.8, 33.4, a) for a in (0, 8.53, -15.72, 0, 0, 0)],
    "body_4": [(-1.5, 23.8, a) for a in (0, 5.78, -16.92, 0, 0, 0)],
    "body_5": [(13.9, 20.4, a) for a in (0, 1.97, 52.85, 0, 0, 0)],
    "body_6": [(23.9, -5.3, a) for a in (0, -20.09, 21.01, 0, 0, 0)],
    "body_7": [(15.9, -16.5, a) for a in (3.21, 9.99, 9.99, 3.21, 3.21, 3.21)],
    "near_arm": [(-21.8, 7.2, -55.79), (-23.6, 7.8, -65.6), (-8.7, 11.3, -78.5), (-21.8, 7.2, -50.8), (-38.2, 13.6, -93.5), (-21.8, 7.2, 103.2)],
    "near_elbow": [(3.9, -31.5, 58.9)] * 6,
    "far_arm": [(32.3, 27.3, 25.9), (30.5, 27.6, 32.48), (39.7, 24.5, 49.5), (32.3, 27.3, 28.42), (10.3, 25.9, 55.5), (32.3, 27.3, 97.33)],
    "far_elbow": [(27.8, -8.9, -65)] * 6,
}
# The body's near parts take the sprites named right, and the far parts those named left.
SCORPION_SPRITES = {"near_arm": "right_arm_0", "near_elbow": "right_elbow_0", "far_arm": "left_arm_0", "far_elbow": "left_elbow_0"}
# The tail is a chain hung from the body, and the pincers are the body's children too.
SCORPION_PARENT = {"body_2": "body_1", "body_3": "body_2", "body_4": "body_3", "body_5": "body_4", "body_6": "body_5",
                   "body_7": "body_6", "body_1": None, "near_arm": "body_1", "near_elbow": "near_arm", "far_arm": "body_1", "far_elbow": "far_arm"}
SCORPION_ORDER = ["far_arm", "body_2", "body_1", "far_elbow", "near_arm", "body_3", "body_4", "near_elbow", "body_5", "body_6", "body_7"]

WEAPONS = {
    "sword": '<path d="M-3 -4 L-3 -50 L0 -57 L3 -50 L3 -4 Z" fill="#c9ced6" stroke="#241710" stroke-width="2"/><path d="M-10 -4 L10 -4" stroke="#241710" stroke-width="4"/><path d="M0 -4 L0 10" stroke="#4b2f1f" stroke-width="4"/>',
    "staff": '<path d="M0 18 L0 -62" stroke="#241710" stroke-width="5.5" stroke-linecap="round"/><path d="M0 18 L0 -62" stroke="#6f4a31" stroke-width="3"/><circle cx="0" cy="-64" r="5" fill="#7fd04a" stroke="#241710" stroke-width="2"/>',
    "bow": '<path d="M-2 -40 Q14 0 -2 40" fill="none" stroke="#241710" stroke-width="5"/><path d="M-2 -40 Q14 0 -2 40" fill="none" stroke="#8d6442" stroke-width="2.5"/><path d="M-2 -40 L-2 40" stroke="#ddd" stroke-width="0.8"/>',
    "axe": '<path d="M0 14 L0 -46" stroke="#241710" stroke-width="5"/><path d="M0 14 L0 -46" stroke="#6f4a31" stroke-width="3"/><path d="M0 -44 Q18 -50 20 -30 Q10 -32 0 -28 Z" fill="#a3a9b3" stroke="#241710" stroke-width="2"/>',
    "longsword": '<path d="M-3.5 -4 L-3.5 -70 L0 -78 L3.5 -70 L3.5 -4 Z" fill="#9aa0a8" stroke="#241710" stroke-width="2"/><path d="M-11 -4 L11 -4" stroke="#241710" stroke-width="4"/>',
}

# family: [(label, kind folder, torso, arm set, hand (kind/hand_i) or None, weapon stub)]
FAMILIES = {
    "beasts": [
        ("werewolf", "werewolf", 0, ("werewolf", 0), None, None),
        ("werebear", "rogus", 0, ("rogus", 0), None, None),
        ("Rogus", "rogus", 1, ("rogus", 1), None, None),
        ("fire elemental", "elemental", 0, ("elemental", 0), None, None),
        ("ice elemental", "elemental", 1, ("elemental", 1), None, None),
        ("rock elemental", "elemental", 2, ("elemental", 2), None, None),
    ],
    "witches": [
        ("initiated witch 0", "witch", 0, ("witch", 0), "witch/hand_0", "staff"),
        ("initiated witch 1", "witch", 1, ("witch", 0), "witch/hand_0", "staff"),
        ("initiated witch 2", "witch", 2, ("witch", 0), "witch/hand_0", "staff"),
        ("wretched witch", "witch", 3, ("witch", 0), "witch/hand_0", "staff"),
        ("old witch", "witch", 4, ("witch", 1), None, None),
        ("witch mother", "witch_mother", 0, ("witch_mother", 0), "witch_mother/hand_0", "staff"),
        ("witch mother risen", "witch_mother", 1, ("witch_mother", 1), "witch_mother/hand_1", "staff"),
    ],
    "undead": [
        ("skeleton 1", "skeleton", 0, ("skeleton", 0), "skeleton/hand_0", "sword"),
        ("skeleton 2", "skeleton", 1, ("skeleton", 1), "skeleton/hand_1", "sword"),
        ("skeleton 3", "skeleton", 2, ("skeleton", 2), "skeleton/hand_2", "sword"),
        ("archer 1", "skeleton_archer", 0, ("skeleton", 0), "skeleton/hand_0", "bow"),
        ("archer 2", "skeleton_archer", 1, ("skeleton", 1), "skeleton/hand_1", "bow"),
        ("archer 3", "skeleton_archer", 2, ("skeleton", 2), "skeleton/hand_2", "bow"),
        ("caster 1", "skeleton_caster", 0, ("skeleton", 0), "skeleton/hand_0", "staff"),
        ("caster 2", "skeleton_caster", 1, ("skeleton", 1), "skeleton/hand_1", "staff"),
        ("caster 3", "skeleton_caster", 2, ("skeleton", 2), "skeleton/hand_2", "staff"),
        ("black skeleton", "black_skeleton", 0, ("black_skeleton", 0), "black_skeleton/hand_0", "axe"),
        ("abomination", "abomination", 0, ("abomination", 0), "abomination/hand_0", "longsword"),
    ],
}
STRUCTURES = [("bandit tower", "figures/towers/watch_tower_0", (6, 28)), ("guard tower", "figures/towers/watch_tower_2", (6, 28)),
              ("marauder tower", "figures/towers/watch_tower_3", (6, 28)), ("flesh pit", "figures/towers/spawner_0", (-4, -16)),
              ("skeleton pit", "figures/towers/spawner_4", (-4, -16)), ("black-gem shrine", "figures/towers/blackgem_tower", (0, 30))]

ID_RE = re.compile(r'id="([^"]+)"')


def piece(name, key):
    """The inside of a piece's SVG, with its ids made unique, as a group placed by its pivot."""
    path = os.path.join(ART, name + ".svg")
    if not os.path.exists(path):
        return ""
    text = open(path).read()
    root = re.search(r"<svg[^>]*>", text).group(0)
    vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
    pv = re.search(r'data-pivot="([^"]+)"', root)
    px, py = [float(v) for v in pv.group(1).split()] if pv else (vb[0] + vb[2] / 2, vb[1] + vb[3] / 2)
    inner = text[text.index(root) + len(root):text.rindex("</svg>")]
    for i in set(ID_RE.findall(inner)):
        inner = inner.replace('id="%s"' % i, 'id="%s_%s"' % (i, key)).replace("url(#%s)" % i, "url(#%s_%s)" % (i, key))
    return '<g transform="translate(%g %g)">%s</g>' % (-px, -py, inner)


def place(x, y, a, body):
    return '<g transform="translate(%g %g) rotate(%g)">%s' % (x, -y, -a, body)


def humanoid(kind, torso, arms, hand, weapon, key):
    names = {"torso": "figures/%s/torso_%d" % (kind, torso)}
    if arms:
        for p in ("left_arm", "left_elbow", "right_arm", "right_elbow"):
            names[p] = "figures/%s/%s_%d" % (arms[0], p, arms[1])
    if hand:
        names["hand"] = "figures/" + hand
    own = {p: piece(n, "%s_%s" % (key, p)) for p, n in names.items()}
    if hand and weapon:
        own["weapon"] = WEAPONS[weapon]
    # Every part is drawn on its own, in sort order, wrapped in the transforms of its ancestors.
    out = []
    for p in ORDER:
        if p not in own:
            continue
        chain = []
        q = p
        while q:
            chain.append(q)
            q = STANCE[q][0]
        opened = ""
        for q in reversed(chain):
            _, (x, y), a = STANCE[q]
            opened += '<g transform="translate(%g %g) rotate(%g)">' % (x, -y, -a)
        out.append(opened + own[p] + "</g>" * len(chain))
    return "".join(out)


def scorpion(pose, key):
    out = []
    for p in SCORPION_ORDER:
        chain, q = [], p
        while q:
            chain.append(q)
            q = SCORPION_PARENT[q]
        opened = ""
        for q in reversed(chain):
            x, y, a = SCORPION_POSES[q][pose]
            opened += '<g transform="translate(%g %g) rotate(%g)">' % (x, -y, -a)
        name = "figures/scorpion/" + SCORPION_SPRITES.get(p, p)
        out.append(opened + piece(name, "%s_%s" % (key, p)) + "</g>" * len(chain))
    return "".join(out)


def cell(body, base=True, ground=True):
    # The charPoint stands 45 above the cell's centre; the ground is squashed to 0.82.
    hexpts = " ".join("%g,%g" % (64 * c, 45 + 48 * 0.82 * s) for c, s in
                      ((0, -1), (0.866, -0.5), (0.866, 0.5), (0, 1), (-0.866, 0.5), (-0.866, -0.5)))
    land = '<rect x="-95" y="-150" width="190" height="220" fill="#6b6a4a"/><polygon points="%s" fill="#7d7a52" stroke="#4a4632" stroke-width="1.5"/>' % hexpts
    stand = '<ellipse cx="0" cy="44" rx="30" ry="11" fill="#2b2117" stroke="#120b07" stroke-width="2"/><ellipse cx="0" cy="41" rx="27" ry="9" fill="#5a4a36"/>' if base else ""
    return '<svg xmlns="http://www.w3.org/2000/svg" viewBox="-95 -150 190 220" data-large="true">%s%s%s</svg>' % (
        land if ground else "", stand, body)


def main():
    if len(sys.argv) < 2:
        print(__doc__)
        return 2
    out = os.path.abspath(sys.argv[1])
    wanted = sys.argv[2:] or list(FAMILIES) + ["scorpion", "structures"]
    work = os.path.join(out, "_work")
    shutil.rmtree(os.path.join(work, "art"), ignore_errors=True)
    os.makedirs(os.path.join(work, "art", "_shared"))
    os.makedirs(os.path.join(work, "art", "p"))
    shutil.copy(os.path.join(ART, "_shared", "defs.svg"), os.path.join(work, "art", "_shared", "defs.svg"))
    sheets = {}
    for fam in wanted:
        items = []
        if fam in FAMILIES:
            for i, (label, kind, torso, arms, hand, weapon) in enumerate(FAMILIES[fam]):
                items.append((label, humanoid(kind, torso, arms, hand, weapon, "k%d" % i), True))
        elif fam == "scorpion":
            for i, label in enumerate(["stance", "prepare", "attack", "hit", "dodge", "block"]):
                items.append((label, scorpion(i, "s%d" % i), True))
        elif fam == "structures":
            for i, (label, name, (x, y)) in enumerate(STRUCTURES):
                items.append((label, '<g transform="translate(%g %g)">%s</g>' % (x, -y, piece(name, "t%d" % i)), False))
        sheets[fam] = []
        for i, (label, body, base) in enumerate(items):
            name = "%s_%02d" % (fam, i)
            with open(os.path.join(work, "art", "p", name + ".svg"), "w") as fh:
                fh.write(cell(body, base))
            with open(os.path.join(work, "art", "p", name + "_bare.svg"), "w") as fh:
                fh.write(cell(body, base, ground=False))
            sheets[fam].append((label, name))
    baker = glob.glob(os.path.join(ROOT, "tools", "Hexmarch.Baker", "bin", "Release", "*", "*", "hexmarch-baker.dll"))[0]
    subprocess.run(["dotnet", baker, os.path.join(work, "art"), os.path.join(work, "atlas"), os.path.join(work, "cache")], check=True)
    gray = "0.6063 0.3576 0.0361 0.1063 0.8576 0.0361 0.1063 0.3576 0.5361"
    for fam, entries in sheets.items():
        tiles = []
        for label, name in entries:
            png = os.path.join(work, "atlas", "large", "p", name + ".png")
            big = os.path.join(work, name + "_big.png")
            small = os.path.join(work, name + "_play.png")
            sil = os.path.join(work, name + "_sil.png")
            pct = "%g%%" % (PLAY / 2 * 100)
            subprocess.run(["convert", png, "-resize", "75%", "-gravity", "south", "-splice", "0x16", "-pointsize", "13",
                            "-annotate", "+0+2", label, big], check=True)
            subprocess.run(["convert", png, "-resize", pct, "-color-matrix", gray, small], check=True)
            bare = os.path.join(work, "atlas", "large", "p", name + "_bare.png")
            subprocess.run(["convert", bare, "-resize", pct, "-fill", "black", "-colorize", "100", "-background", "#cfc6ad",
                            "-flatten", sil], check=True)
            tile = os.path.join(work, name + "_tile.png")
            subprocess.run(["convert", "(", small, sil, "-background", "#222", "-gravity", "south", "+append", ")", big, "-gravity", "center",
                            "-background", "#222", "+swap", "-append", tile], check=True)
            tiles.append(tile)
        rows = []
        for r in range(0, len(tiles), 6):
            row = os.path.join(work, "%s_row%d.png" % (fam, r))
            subprocess.run(["convert"] + tiles[r:r + 6] + ["-background", "#222", "-gravity", "north", "+append", row], check=True)
            rows.append(row)
        subprocess.run(["convert"] + rows + ["-background", "#222", "-gravity", "west", "-append", os.path.join(out, "monsters-%s.png" % fam)], check=True)
        print(os.path.join(out, "monsters-%s.png" % fam))
    return 0


if __name__ == "__main__":
    sys.exit(main())

#!/usr/bin/env python3
"""Puts each hero's pieces together on the rig and renders the figures with the game's own baker,
so the joints can be judged as the map shows them.

    python3 assets/art/figures/_tools/heroes_preview.py OUT_DIR [class ...]

Writes OUT_DIR/heroes-poses.png (each skin in the battle stance, out of combat, winding up,
striking and blocking, then the stance in solid black), OUT_DIR/heroes-play.png (every stance at play size under the map's
default half-grey filter) and OUT_DIR/heroes-silhouettes.png (the same in solid black).
Needs dotnet and ImageMagick's convert and montage. Weapons that are not drawn yet stand in as
plain shapes.
"""
import os
import re
import shutil
import subprocess
import sys
import tempfile

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", "..", "..", ".."))
ART = os.path.join(ROOT, "assets", "art")
CLASSES = ["warrior", "archer", "fire_wizard", "ice_wizard", "war_engineer", "rogue", "half_vampire", "paladin",
           "conjurer", "healer", "druid", "dark_mage"]
HAND = {"fire_wizard": "warrior/hand_0", "ice_wizard": "warrior/hand_0"}
HANDS_PER_SKIN = {"war_engineer", "half_vampire", "healer", "dark_mage"}

# the warrior's rows: part -> (x, y, angle)
POSES = {
    "stance": dict(torso=(0, 16.7, 0), leftArm=(-27.8, 19.7, 63.7), leftElbow=(-16.7, -42.5, -48.6),
                   rightArm=(27, 30.9, 8.1), rightElbow=(10.3, -32.8, -50.55), hand=(26.3, -13.2, 35), weapon=(0, 0, 0)),
    "rest": dict(torso=(0, 16.7, 0), leftArm=(-27.8, 19.7, 14.4), leftElbow=(-16.7, -42.5, -32.3),
                 rightArm=(28, 31.6, 3.06), rightElbow=(14.7, -36.9, -28.92), hand=(27.1, -15.5, 44.5), weapon=(0, 0, 0)),
    "windup": dict(torso=(-2.9, 19, 4), leftArm=(-30.7, 22, 154), leftElbow=(-16.7, -42.5, -48.6),
                   rightArm=(24, 33.2, 168.4), rightElbow=(10.3, -32.8, -50.55), hand=(26.3, -13.2, -47.3),
                   weapon=(0, 0, 0)),
    "strike": dict(torso=(5.5, 16.7, -8.6), leftArm=(-22.3, 19.7, 90.2), leftElbow=(-16.7, -42.5, -64.6),
                   rightArm=(25.2, 32.5, 26.8), rightElbow=(8.2, -27.4, -36.5), hand=(26.3, -13.2, -29.3),
                   weapon=(0, 0, 0)),
    "block": dict(torso=(-1.8, 16.6, 2.04), leftArm=(-29.6, 19.6, -3.4), leftElbow=(-15.6, -30.8, 102.47),
                  rightArm=(25.2, 30.8, 114.9), rightElbow=(11.6, -28.5, -55.7), hand=(26.3, -13.2, 56.6),
                  weapon=(0, 0, 0)),
}
PARENT = dict(torso=None, leftArm=None, leftElbow="leftArm", rightArm=None, rightElbow="rightArm", hand="rightElbow",
              weapon="hand")
# drawing order on the map, back to front (the weapon sits in front of the torso in battle)
ORDER = ["rightArm", "rightElbow", "torso", "leftArm", "weapon", "hand", "leftElbow"]

# stand-ins for the weapons, along +y from the grip (svg y is down)
STAND_IN = {
    "sword": '<path d="M-2 8 L2 8 L2 -2 L-2 -2 Z M-8 -2 L8 -2 L8 -5 L-8 -5 Z M-3 -5 L3 -5 L2.5 -62 L0 -68 L-2.5 -62 Z" fill="#c9ced6" stroke="#241710" stroke-width="2"/>',
    "bow": '<path d="M0 -40 C-22 -30 -22 30 0 40" fill="none" stroke="#6f4a31" stroke-width="4"/><path d="M0 -40 L-6 0 L0 40" fill="none" stroke="#e6e2da" stroke-width="1"/>',
    "staff": '<path d="M-2 30 L2 30 L2 -70 L-2 -70 Z" fill="#6f4a31" stroke="#241710" stroke-width="2"/><circle cx="0" cy="-74" r="6" fill="#f0a640" stroke="#241710" stroke-width="2"/>',
    "dagger": '<path d="M-2 6 L2 6 L2 -2 L-2 -2 Z M-5 -2 L5 -2 L5 -4 L-5 -4 Z M-2.5 -4 L2.5 -4 L0 -24 Z" fill="#c9ced6" stroke="#241710" stroke-width="1.6"/>',
    "halberd": '<path d="M-2 30 L2 30 L2 -80 L-2 -80 Z" fill="#6f4a31" stroke="#241710" stroke-width="2"/><path d="M2 -60 C14 -62 16 -74 14 -80 L2 -76 Z M0 -80 L0 -92" fill="#c9ced6" stroke="#241710" stroke-width="2"/>',
    "crossbow": '<path d="M-3 10 L3 10 L3 -30 L-3 -30 Z" fill="#6f4a31" stroke="#241710" stroke-width="2"/><path d="M-20 -24 C-8 -32 8 -32 20 -24" fill="none" stroke="#3f434b" stroke-width="3"/>',
    "none": "",
}
WEAPON = {"warrior": "sword", "archer": "bow", "fire_wizard": "staff", "ice_wizard": "staff", "war_engineer": "crossbow",
          "rogue": "dagger", "half_vampire": "sword", "paladin": "halberd", "conjurer": "sword", "healer": "staff",
          "druid": "none", "dark_mage": "staff"}


def read_piece(name):
    path = os.path.join(ART, name + ".svg")
    if not os.path.exists(path):
        return None
    text = open(path).read()
    root = re.search(r"<svg\b[^>]*>", text).group(0)
    vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
    pv = re.search(r'data-pivot="([^"]+)"', root)
    px, py = ([float(v) for v in pv.group(1).split()] if pv else (vb[0] + vb[2] / 2, vb[1] + vb[3] / 2))
    body = text[text.index(root) + len(root):text.rindex("</svg>")]
    return vb, (px, py), body


def chain(part, pose):
    steps = []
    p = part
    while p:
        x, y, a = pose[p]
        steps.append("translate(%g %g) rotate(%g)" % (x, -y, -a))
        p = PARENT[p]
    return " ".join(reversed(steps))


def compose(kind, skin, pose_name, clip_id):
    pose = POSES[pose_name]
    pieces = {
        "torso": "figures/%s/torso_%d" % (kind, skin),
        "leftArm": "figures/%s/left_arm_%d" % (kind, skin),
        "leftElbow": "figures/%s/left_elbow_%d" % (kind, skin),
        "rightArm": "figures/%s/right_arm_%d" % (kind, skin),
        "rightElbow": "figures/%s/right_elbow_%d" % (kind, skin),
        "hand": HAND.get(kind, "figures/%s/hand_%d" % (kind, skin if kind in HANDS_PER_SKIN else 0)),
    }
    out = ['<ellipse cx="0" cy="45" rx="34" ry="11" fill="#1a120c" opacity="0.45"/>']
    order = list(ORDER)
    if pose_name == "rest":
        order.remove("weapon")
        order.insert(2, "weapon")
    for part in order:
        t = chain(part, pose)
        if part == "weapon":
            out.append('<g transform="%s">%s</g>' % (t, STAND_IN[WEAPON[kind]]))
            continue
        name = pieces[part]
        if kind == "druid" and part == "hand":
            continue
        got = read_piece(name)
        if got is None:
            continue
        (vx, vy, vw, vh), (px, py), body = got
        clip_id[0] += 1
        cid = "clip%d" % clip_id[0]
        out.append('<clipPath id="%s"><rect x="%g" y="%g" width="%g" height="%g"/></clipPath>' % (cid, vx, vy, vw, vh))
        out.append('<g transform="%s translate(%g %g)"><g clip-path="url(#%s)">%s</g></g>' % (t, -px, -py, cid, body))
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="-80 -140 180 200" data-large="true">\n%s\n</svg>\n'
            % "\n".join(out))


def main():
    if len(sys.argv) < 2:
        print(__doc__)
        return 2
    out_dir = os.path.abspath(sys.argv[1])
    kinds = sys.argv[2:] or CLASSES
    os.makedirs(out_dir, exist_ok=True)
    work = tempfile.mkdtemp(prefix="heroes-preview-")
    art = os.path.join(work, "art")
    os.makedirs(os.path.join(art, "_shared"))
    shutil.copy(os.path.join(ART, "_shared", "defs.svg"), os.path.join(art, "_shared", "defs.svg"))
    os.makedirs(os.path.join(art, "prev"))
    clip = [0]
    names = []
    for kind in kinds:
        for skin in (0, 1):
            for pose in POSES:
                n = "%s_%d_%s" % (kind, skin, pose)
                with open(os.path.join(art, "prev", n + ".svg"), "w") as f:
                    f.write(compose(kind, skin, pose, clip))
                names.append(n)
    cache = os.path.join(ROOT, "artifacts", "heroes-preview-cache")
    subprocess.run(["dotnet", "run", "--project", os.path.join(ROOT, "tools", "Hexmarch.Baker"), "-c", "Release", "--",
                    art, os.path.join(work, "atlas"), cache], check=True, stdout=subprocess.DEVNULL)
    png = lambda n: os.path.join(work, "atlas", "large", "prev", n + ".png")
    black = lambda n: os.path.join(work, n + "-black.png")
    for n in names:
        subprocess.run(["convert", png(n), "-fill", "black", "-colorize", "100", black(n)], check=True)
    # poses: one row per skin: stance, rest, wind-up, then the stance in black
    tiles = []
    for kind in kinds:
        for skin in (0, 1):
            base = "%s_%d_" % (kind, skin)
            tiles += [png(base + p) for p in POSES] + [black(base + "stance")]
    subprocess.run(["montage"] + tiles + ["-tile", "12x", "-geometry", "+4+4", "-background", "#7d8a6a",
                                          os.path.join(out_dir, "heroes-poses.png")], check=True)
    # play size: 1.125 pixels a unit; the bake is at 2, and the map's filter takes half the colour
    stances = [png("%s_%d_stance" % (k, s)) for k in kinds for s in (0, 1)]
    subprocess.run(["montage"] + stances + ["-tile", "12x", "-geometry", "+0+0", "-background", "#6f7a4e",
                                            os.path.join(work, "play.png")], check=True)
    gray = "0.5 0 0 0.5 0 0 0.5 0 0"
    L = (0.2126, 0.7152, 0.0722)
    m = []
    for i in range(3):
        m += ["%.4f" % (L[j] * 0.5 + (0.5 if i == j else 0)) for j in range(3)]
    subprocess.run(["convert", os.path.join(work, "play.png"), "-resize", "56.25%", "-color-matrix", " ".join(m),
                    os.path.join(out_dir, "heroes-play.png")], check=True)
    blacks = [black("%s_%d_stance" % (k, s)) for k in kinds for s in (0, 1)]
    subprocess.run(["montage"] + blacks + ["-tile", "12x", "-geometry", "+0+0", "-background", "#c8c0b0",
                                           "-resize", "56.25%", os.path.join(out_dir, "heroes-silhouettes.png")],
                   check=True)
    shutil.rmtree(work)
    print("wrote", out_dir)
    return 0


if __name__ == "__main__":
    sys.exit(main())

#!/usr/bin/env python3
"""Puts the human figures together in a pose, bakes them with the game's baker and lays them out
as contact sheets, so they can be judged the way the map shows them.

    dotnet build tools/Hexmarch.Baker -c Release
    python3 assets/art/figures/_tools/humans_preview.py OUT_DIR [--pose stance|rest|prepare|bow|tied] [--only KIND] [--art OTHER_ART_DIR]

Writes OUT_DIR/humans-play.png (play size, through the map's default half-grey filter, on ground),
OUT_DIR/humans-silhouette.png (solid black at play size) and OUT_DIR/humans-large.png (twice play
size, no filter). Weapons come from figures/weapons when they are there; otherwise a plain stand-in
is drawn so the hand reads. Needs ImageMagick.
"""
import argparse
import glob
import json
import os
import re
import shutil
import subprocess
import tempfile

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", ".."))
ART = os.path.join(ROOT, "assets", "art")
BAKER = os.path.join(ROOT, "tools", "Hexmarch.Baker", "bin", "Release", "net10.0", "linux-x64", "hexmarch-baker.dll")
PLAY = 1080 / 960  # pixels a unit at 1920 x 1080 with the camera's half-height of 480

# Rig poses: part -> (x, y, angle), in the parent's space, y up, angles counter-clockwise.
POSES = {
    "stance": {"torso": (0, 16.7, 0), "leftArm": (-27.8, 19.7, 63.7), "leftElbow": (-16.7, -42.5, -48.6),
               "rightArm": (27, 30.9, 8.1), "rightElbow": (10.3, -32.8, -50.55), "hand": (26.3, -13.2, 35), "weapon": (0, 0, 0)},
    "rest": {"torso": (0, 16.7, 0), "leftArm": (-27.8, 19.7, 14.4), "leftElbow": (-16.7, -42.5, -32.3),
             "rightArm": (28, 31.6, 3.06), "rightElbow": (14.7, -36.9, -28.92), "hand": (27.1, -15.5, 44.5), "weapon": (0, 0, 0)},
    "prepare": {"torso": (-2.9, 19, 4), "leftArm": (-30.7, 22, 154), "leftElbow": (-16.7, -42.5, -48.6),
                "rightArm": (24, 33.2, 168.4), "rightElbow": (10.3, -32.8, -50.55), "hand": (26.3, -13.2, -47.3), "weapon": (0, 0, 0)},
    "bow": {"torso": (0, 16.7, 0), "leftArm": (-27.8, 19.7, 95), "leftElbow": (-16.7, -42.5, -60),
            "rightArm": (27, 30.9, 90), "rightElbow": (10.3, -32.8, -63), "hand": (26.3, -13.2, -27), "weapon": (0, 0, 0)},
    "tied": {"torso": (0, 16.7, 0), "leftArm": (-27.5, 15, -37.8), "leftElbow": (-4.3, -39.9, 67.2),
             "rightArm": (20.4, 37, -1.1), "rightElbow": (16.9, -38.5, -142.81), "hand": (26.3, -13.2, 35), "weapon": (0, 0, 0)},
}
PARENT = {"torso": None, "leftArm": None, "leftElbow": "leftArm", "rightArm": None, "rightElbow": "rightArm", "hand": "rightElbow", "weapon": "hand"}
# Back to front, as the map sorts a figure's parts.
ORDER = ["base", "rightArm", "rightElbow", "torso", "leftArm", "weapon", "hand", "leftElbow"]

STAND_INS = {
    "sword": '<path d="M-2 4 L2 4 L2 -6 L-2 -6 Z M-9 -6 L9 -6 L9 -9 L-9 -9 Z M-3 -9 L3 -9 L2 -62 L0 -68 L-2 -62 Z" fill="#c8ccd4" stroke="#241710" stroke-width="2"/>',
    "axe": '<path d="M-2 8 L2 8 L2 -58 L-2 -58 Z" fill="#6f4a31" stroke="#241710" stroke-width="2"/><path d="M2 -56 C14 -60 18 -46 14 -36 L2 -42 Z" fill="#a3a9b3" stroke="#241710" stroke-width="2"/>',
    "staff": '<path d="M-2 30 L2 30 L2 -70 L-2 -70 Z" fill="#6f4a31" stroke="#241710" stroke-width="2"/><circle cx="0" cy="-74" r="6" fill="#f3b34a" stroke="#241710" stroke-width="2"/>',
    "fork": '<path d="M-1.5 30 L1.5 30 L1.5 -60 L-1.5 -60 Z M-8 -60 L8 -60 L8 -78 M0 -60 L0 -80 M-8 -60 L-8 -78" fill="#8d6442" stroke="#241710" stroke-width="2"/>',
    "bow": '<path d="M0 44 C-16 20 -16 -20 0 -44" fill="none" stroke="#6f4a31" stroke-width="4"/>',
    "dagger": '<path d="M-2 4 L2 4 L2 -4 L-2 -4 Z M-6 -4 L6 -4 L6 -6 L-6 -6 Z M-2 -6 L2 -6 L0 -30 Z" fill="#c8ccd4" stroke="#241710" stroke-width="1.6"/>',
    "javelin": '<path d="M-1.5 40 L1.5 40 L1.5 -60 L-1.5 -60 Z M-4 -60 L4 -60 L0 -74 Z" fill="#8d6442" stroke="#241710" stroke-width="1.6"/>',
}


def figures():
    """(label, torso, arms kind, arm set, hand sprite, weapon sprite, stand-in)."""
    out = []
    for s in range(18):
        out.append(("townsperson %d" % s, "townsperson/torso_%d" % s, "townsperson", s // 3, "townsperson/hand_0", None, None))
    for s in range(2):
        out.append(("farmer %d" % s, "farmer/torso_%d" % s, "farmer", s, "townsperson/hand_0", "weapons/tool_1", "fork"))
    out.append(("guard", "guard/torso_0", "guard", 0, "bandit/hand_0", "weapons/sword_2", "sword"))
    for s in range(5):
        out.append(("bandit %d" % s, "bandit/torso_%d" % s, "bandit", 0 if s < 3 else 1, "bandit/hand_0", "weapons/war_axe_0", "axe"))
    for s in range(2):
        out.append(("bandit wizard %d" % s, "bandit_wizard/torso_%d" % s, "bandit", s, "bandit/hand_0", "weapons/magic_staff_%d" % s, "staff"))
    for s in range(2):
        out.append(("thug %d" % s, "thug/torso_%d" % s, "thug", s, "bandit/hand_0", "weapons/dagger_0", "dagger"))
    for s in range(3):
        out.append(("marauder %d" % s, "marauder/torso_%d" % s, "marauder", min(s, 1) if s < 2 else 0, "bandit/hand_0", "weapons/sword_4", "sword"))
    for s in range(2):
        out.append(("bandit leader %d" % s, "bandit_leader/torso_%d" % s, "bandit_leader", s, "bandit/hand_0", "weapons/battle_axe_0", "axe"))
    out.append(("wicked man", "wicked/torso_0", "wicked", 0, "wicked/hand_0", "weapons/berserker_long_sword_0", "sword"))
    out.append(("wicked woman", "wicked/torso_1", "wicked", 1, "wicked/hand_0", "weapons/javelin_0", "javelin"))
    out.append(("evil conjurer", "evil_conjurer/torso_0", "conjurer", 0, "conjurer/hand_0", "weapons/conjurer_weapon_0", "sword"))
    for s in range(2):
        out.append(("vampire %d" % s, "vampire/torso_%d" % s, "vampire", s, "vampire/hand_%d" % s, "weapons/sword_7", "sword"))
    return out


EXTRA = []  # further art folders to take missing pieces from (another branch's work in progress)


def read_piece(name):
    for folder in [ART] + EXTRA:
        path = os.path.join(folder, "figures", name + ".svg")
        if os.path.exists(path):
            break
    else:
        return None
    text = open(path).read()
    root = re.search(r"<svg[^>]*>", text).group(0)
    pivot = re.search(r'data-pivot="([^"]+)"', root)
    vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).split()]
    px, py = [float(v) for v in pivot.group(1).split()] if pivot else (vb[0] + vb[2] / 2, vb[1] + vb[3] / 2)
    inner = text[text.index(root) + len(root): text.rindex("</svg>")]
    return inner, px, py


def chain(part, pose):
    steps = []
    while part:
        x, y, a = pose[part]
        steps.append("translate(%.2f %.2f) rotate(%.2f)" % (x, -y, -a))
        part = PARENT[part]
    return " ".join(reversed(steps))


def compose(fig, pose_name):
    label, torso, arms, arm_set, hand, weapon, stand_in = fig
    pose = POSES[pose_name]
    names = {"torso": torso, "leftArm": "%s/left_arm_%d" % (arms, arm_set), "leftElbow": "%s/left_elbow_%d" % (arms, arm_set),
             "rightArm": "%s/right_arm_%d" % (arms, arm_set), "rightElbow": "%s/right_elbow_%d" % (arms, arm_set), "hand": hand, "weapon": weapon}
    body = []
    for part in ORDER:
        if part == "base":
            base = read_piece("marks/base")
            if base:
                inner, px, py = base
                body.append('<g transform="translate(0 45) translate(%.2f %.2f)">%s</g>' % (-px, -py, inner))
            else:
                body.append('<ellipse cx="0" cy="45" rx="36" ry="11" fill="#2a1a11" stroke="#120b07" stroke-width="2" opacity="0.85"/>')
            continue
        if part == "hand" and pose_name == "tied":
            continue
        if part == "weapon" and pose_name == "tied":
            continue
        piece = read_piece(names[part]) if names[part] else None
        if piece is None:
            if part == "weapon" and stand_in:
                body.append('<g transform="%s">%s</g>' % (chain(part, pose), STAND_INS[stand_in]))
            continue
        inner, px, py = piece
        body.append('<g transform="%s translate(%.2f %.2f)">%s</g>' % (chain(part, pose), -px, -py, inner))
    return '<svg xmlns="http://www.w3.org/2000/svg" viewBox="-70 -115 160 175">\n%s\n</svg>\n' % "\n".join(body)


def run(cmd):
    subprocess.run(cmd, check=True)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("out")
    ap.add_argument("--pose", default="stance", choices=sorted(POSES))
    ap.add_argument("--only", default=None, help="only figures whose label starts with this")
    ap.add_argument("--art", action="append", default=[], help="another assets/art folder to take missing pieces from")
    args = ap.parse_args()
    EXTRA.extend(args.art)
    os.makedirs(args.out, exist_ok=True)
    figs = [fg for fg in figures() if not args.only or fg[0].startswith(args.only)]
    work = tempfile.mkdtemp(prefix="humans-preview-")
    art = os.path.join(work, "art")
    os.makedirs(os.path.join(art, "pv"))
    shutil.copytree(os.path.join(ART, "_shared"), os.path.join(art, "_shared"))
    for k, fg in enumerate(figs):
        with open(os.path.join(art, "pv", "f%02d.svg" % k), "w") as out:
            out.write(compose(fg, args.pose))
    run(["dotnet", BAKER, art, os.path.join(work, "atlas"), os.path.join(work, "cache")])
    index = json.load(open(os.path.join(work, "atlas", "index.json")))
    pages = [os.path.join(work, "atlas", p["file"]) for p in index["pages"]]
    sprites = {s["name"]: s for s in index["sprites"]}
    tiles = {"play": [], "silhouette": [], "large": []}
    gray = "0.5 0 0 0 0.5 0 0 0 0.5"  # stand-in; replaced below with the half-luma matrix
    L = (0.2126, 0.7152, 0.0722)
    rows = []
    for i in range(3):
        rows.append(" ".join("%.4f" % (L[j] * 0.5 + (0.5 if i == j else 0)) for j in range(3)))
    gray = " ".join(rows)
    for k, fg in enumerate(figs):
        s = sprites["pv/f%02d" % k]
        crop = os.path.join(work, "c%02d.png" % k)
        run(["convert", pages[s.get("page", 0)], "-crop", "%dx%d+%d+%d" % (s["w"], s["h"], s.get("x", 0), s.get("y", 0)), "+repage", crop])
        w, h = round(s["unitW"] * PLAY), round(s["unitH"] * PLAY)
        play = os.path.join(work, "p%02d.png" % k)
        run(["convert", "-size", "%dx%d" % (w, h), "xc:#6b6a3c", crop, "-resize", "%dx%d!" % (w, h), "-composite",
             "-color-matrix", gray, play])
        sil = os.path.join(work, "s%02d.png" % k)
        run(["convert", crop, "-resize", "%dx%d!" % (w, h), "-alpha", "extract", "-threshold", "50%", "-negate",
             "-background", "#d8d2c4", "-flatten", sil])
        big = os.path.join(work, "b%02d.png" % k)
        run(["convert", "-size", "%dx%d" % (s["w"], s["h"]), "xc:#7b7a4c", crop, "-composite", big])
        tiles["play"].append((play, fg[0]))
        tiles["silhouette"].append((sil, fg[0]))
        tiles["large"].append((big, fg[0]))
    for key, items in tiles.items():
        cmd = ["montage"]
        for path, label in items:
            cmd += ["-label", label, path]
        cmd += ["-tile", "10x" if key != "large" else "6x", "-geometry", "+4+4", "-pointsize", "11" if key != "large" else "16",
                "-background", "#3a3630", "-fill", "#f0e6d0", os.path.join(args.out, "humans-%s-%s.png" % (key, args.pose))]
        run(cmd)
    shutil.rmtree(work)


if __name__ == "__main__":
    main()

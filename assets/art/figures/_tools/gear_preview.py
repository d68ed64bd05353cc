#!/usr/bin/env python3
"""Puts the gear together the way the rig holds it and renders it through the game's own baker.

    dotnet build -c Release          # once, so the baker exists
    python3 assets/art/figures/_tools/gear_preview.py OUT_DIR [--bodies ART_DIR]

Writes to OUT_DIR:
  held.png         every hand weapon in the warrior's battle stance (and the attack pose beside it),
                   with the slash trail where the rig hangs it; at twice play size
  held-play.png    the same at play size, under the default screen filter (half the colour gone)
  held-black.png   the same in solid black, for the silhouettes
  gear.png         every gear picture at twice play size on a checker, a red dot on its pivot
  bars.png         a figure on its base with ring, bars, badge and icons, at twice and at play size

Body pieces come from ART_DIR/figures/warrior/ when they exist there (the default is this art
folder); otherwise a plain grey stand-in body is drawn. Needs ImageMagick's convert.
"""
import argparse
import math
import os
import re
import shutil
import subprocess
import sys
import tempfile

sys.dont_write_bytecode = True  # keeps the art folder free of caches
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import gear  # noqa: E402
from gear_lib import f  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", ".."))
ROOT = os.path.normpath(os.path.join(ART, "..", ".."))
BAKER = os.path.join(ROOT, "tools", "Hexmarch.Baker", "bin", "Release", "net10.0", "linux-x64", "hexmarch-baker.dll")
CONVERT = shutil.which("convert-im6.q16") or "convert"
PLAY = 1080 / 960  # pixels per unit on a 1920 x 1080 screen at the camera's starting height

# The warrior's battle stance and attack pose: (x, y, angle) of each part in its parent's space.
STANCE = {"torso": (0, 16.7, 0), "leftArm": (-27.8, 19.7, 63.7), "leftElbow": (-16.7, -42.5, -48.6),
          "rightArm": (27, 30.9, 8.1), "rightElbow": (10.3, -32.8, -50.55), "hand": (26.3, -13.2, 35),
          "weapon": (0, 0, 0), "slash": (-37.5, 119, 61.26), "bowString": (-21.6, -6.7, 0), "arrow": (-7.4, 6.3, 0)}
ATTACK = dict(STANCE, torso=(5.5, 16.7, -8.6), leftArm=(-22.3, 19.7, 90.2), leftElbow=(-16.7, -42.5, -64.6),
              rightArm=(25.2, 32.5, 26.8), rightElbow=(8.2, -27.4, -36.5), hand=(26.3, -13.2, -29.3))
DRAWN = dict(STANCE, torso=(-2.9, 19, 4), leftArm=(-30.7, 22, 154), rightArm=(24, 33.2, 168.4),
             hand=(26.3, -13.2, -47.3), bowString=(-53.2, -3.8, -1.64), arrow=(-54.2, 0.1, 3.64))


class Piece:
    """A picture ready to be placed: its content with private ids, and its pivot."""

    def __init__(self, inner, pivot):
        self.inner, self.pivot = inner, pivot

    def at(self, transform=""):
        px, py = self.pivot
        return f'<g transform="{transform} translate({f(-px)} {f(-py)})">{self.inner}</g>'


_count = [0]


def from_sprite(s):
    _count[0] += 1
    return Piece(s.inner(f"p{_count[0]}-"), s.pivot)


def from_file(path):
    text = open(path, encoding="utf-8").read()
    root = re.search(r"<svg\b[^>]*>", text).group(0)
    box = [float(v) for v in re.search(r'viewBox="([^"]+)"', root).group(1).replace(",", " ").split()]
    m = re.search(r'data-pivot="([^"]+)"', root)
    pivot = [float(v) for v in m.group(1).split()] if m else [box[0] + box[2] / 2, box[1] + box[3] / 2]
    inner = text[text.index(root) + len(root):text.rindex("</svg>")]
    _count[0] += 1
    p = f"b{_count[0]}-"
    inner = re.sub(r'id="([^"]+)"', lambda m_: f'id="{p}{m_.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m_: f"url(#{p}{m_.group(1)})", inner)
    inner = re.sub(r'href="#([^"]+)"', lambda m_: f'href="#{p}{m_.group(1)}"', inner)
    return Piece(inner, pivot)


def node(xya):
    x, y, a = xya
    return f"translate({f(x)} {f(-y)}) rotate({f(-a)})"


def stand_in():
    """Grey stand-in pieces for a body nobody has drawn yet, pivots where the rig expects them."""
    g = 'fill="#8a8580" stroke="#241710" stroke-width="2.5"'
    torso = Piece(f'<path d="M-22 40 Q-26 -10 -8 -20 L12 -20 Q26 -10 24 40 Q0 50 -22 40 Z" {g}/>'
                  f'<circle cx="4" cy="-36" r="15" {g}/>', (0, 0))
    arm = Piece(f'<path d="M-6 0 Q-7 24 -5 44 L5 44 Q7 24 6 0 Q0 -6 -6 0 Z" {g}/>', (0, 0))
    fore = Piece(f'<path d="M-5 0 Q-5 18 -4 34 L4 34 Q5 18 5 0 Q0 -5 -5 0 Z" {g}/>', (0, 0))
    hand = Piece(f'<circle cx="0" cy="0" r="5.5" {g}/>', (0, 0))
    return {"torso": torso, "leftArm": arm, "leftElbow": fore, "rightArm": arm, "rightElbow": fore, "hand": hand}


def bodies(art):
    parts = stand_in()
    folder = os.path.join(art, "figures", "warrior")
    names = {"torso": "torso_0", "leftArm": "left_arm_0", "leftElbow": "left_elbow_0",
             "rightArm": "right_arm_0", "rightElbow": "right_elbow_0", "hand": "hand_0"}
    for key, name in names.items():
        path = os.path.join(folder, name + ".svg")
        if os.path.exists(path):
            parts[key] = from_file(path)
    return parts


def figure(parts, pose, weapon=None, slash=None, string=None, arrow=None, shield=None, base=None):
    """One figure in a pose, drawn in the order the game sorts the parts."""
    ra, re_, hd = node(pose["rightArm"]), node(pose["rightElbow"]), node(pose["hand"])
    la, le = node(pose["leftArm"]), node(pose["leftElbow"])
    hand_space = f"{ra} {re_} {hd}"
    out = base.at("translate(0 45)") if base else ""
    out += parts["rightArm"].at(ra) + parts["rightElbow"].at(f"{ra} {re_}")
    if string:
        out += string.at(f"{hand_space} {node(pose['weapon'])} {node(pose['bowString'])}")
    if weapon:
        out += weapon.at(f"{hand_space} {node(pose['weapon'])}")
    out += parts["torso"].at(node(pose["torso"])) + parts["leftArm"].at(la)
    if arrow:
        out += arrow.at(f"{hand_space} {node(pose['weapon'])} {node(pose['arrow'])}")
    out += parts["hand"].at(hand_space)
    if slash:
        out += slash.at(f"{hand_space} {node(pose['slash'])}")
    out += parts["leftElbow"].at(f"{la} {le}")
    if shield:
        out += shield.at(f"{la} {le} translate(4 -30)")
    return out


def held_sheet(parts, by_name):
    hand_held = [n for n in by_name if "/weapons/" in n and not any(k in n for k in ("bow", "projectile", "slashing", "shield", "conjurer_weapon_1"))]
    slash = {n: from_sprite(by_name["figures/weapons/slashing_0"]) for n in hand_held}
    for n in hand_held:
        if "halberd" in n:
            slash[n] = from_sprite(by_name["figures/weapons/slashing_2"])
    cells = []
    for n in hand_held:
        w = from_sprite(by_name[n])
        cells.append(figure(parts, STANCE, weapon=w, base=from_sprite(by_name["figures/marks/base"])))
        cells.append(figure(parts, ATTACK, weapon=from_sprite(by_name[n]), slash=slash[n]))
    for n in sorted(x for x in by_name if re.search(r"/bow_\d|conjurer_weapon_1", x)):
        cells.append(figure(parts, STANCE, weapon=from_sprite(by_name[n]),
                            string=from_sprite(by_name["figures/weapons/bow_string_0"]),
                            arrow=from_sprite(by_name["figures/weapons/projectile_0"]), base=from_sprite(by_name["figures/marks/base"])))
        cells.append(figure(parts, DRAWN, weapon=from_sprite(by_name[n]),
                            string=from_sprite(by_name["figures/weapons/bow_string_1"]),
                            arrow=from_sprite(by_name["figures/weapons/projectile_0"])))
    for n in sorted(x for x in by_name if "/weapons/shield_" in x):
        cells.append(figure(parts, STANCE, weapon=from_sprite(by_name["figures/weapons/sword_2"]),
                            shield=from_sprite(by_name[n]), base=from_sprite(by_name["figures/marks/base"])))
    return grid(cells, 150, 230, 10, offset=(70, 135))


def gear_sheet(sprites):
    cells = []
    for s in sprites:
        x, y, w, h = s.box
        scale = min(1.0, 110 / max(w, h))
        p = from_sprite(s)
        cells.append(f'<g transform="scale({f(scale)})">{p.at()}</g>'
                     f'<circle cx="0" cy="0" r="1.8" fill="#ff2020" stroke="#ffffff" stroke-width="0.6"/>')
    return grid(cells, 130, 130, 14, offset=(65, 65))


def bars_sheet(parts, by_name):
    p = lambda n: from_sprite(by_name["figures/marks/" + n])  # noqa: E731
    e = lambda n: from_sprite(by_name["figures/effects/" + n])  # noqa: E731
    one = p("ring").at("translate(0 45)") + p("selection").at("translate(0 45)")
    one += figure(parts, STANCE, weapon=from_sprite(by_name["figures/weapons/long_sword_0"]), base=p("base"))
    # the bars as the code lays them out: back and fill share a left edge, fill stretched to 120 x 12
    # placed as the game places them, in its units above the cell (y up): bars at 150 and 166
    bar = p("health_bar_back").at("translate(-60 -105)")
    bar += f'<g transform="translate(-60 -105) scale(84 12)">{p("health_bar").at()}</g>'
    bar += p("shield_bar_back").at("translate(-60 -121)")
    bar += f'<g transform="translate(-60 -121) scale(60 8)">{p("shield_bar").at()}</g>'
    bar += p("badge").at("translate(-60 -105)")
    icons = p("invisible_icon").at("translate(-78 -105)") + p("marked_icon").at("translate(0 -140)") + p("target_mark").at("translate(0 -17)")
    two = one + bar + icons
    cells = [two, one + e("frozen").at("translate(0 -20)"), one + e("level_up").at("translate(0 -20)"),
             one + e("death").at("translate(0 -40)"), one + e("stun").at("translate(0 -75)") + e("bleeding").at("translate(20 -30)"),
             one + e("poison_cloud").at("translate(0 -10)") + e("fear").at("translate(4 39)"),
             one + e(f"blood_hit_{0}").at("translate(10 -30)") + e("fire_staff").at("translate(60 -75)"),
             one + e("bloodless_hit").at("translate(0 -50)") + e("ice_hands").at("translate(52 28)")]
    cells.append(p("balloon").at("translate(40 -125)") + one)
    cells.append(one + p("trait_panel").at("translate(0 20)") + p("trait_arrow").at("translate(90 20)"))
    return grid(cells, 260, 300, 4, offset=(130, 165))


def grid(cells, cw, ch, cols, offset):
    out = []
    for i, c in enumerate(cells):
        x, y = (i % cols) * cw + offset[0], (i // cols) * ch + offset[1]
        out.append(f'<g transform="translate({x} {y})">{c}</g>')
    rows = (len(cells) + cols - 1) // cols
    return "".join(out), (cols * cw, rows * ch)


def page(name, content, size, ground):
    w, h = size
    back = f'<rect x="0" y="0" width="{w}" height="{h}" fill="{ground}"/>'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" data-large="true">{back}{content}</svg>', name)


def render(pages, out_dir):
    tmp = tempfile.mkdtemp(prefix="gear-preview-")
    art = os.path.join(tmp, "art")
    os.makedirs(os.path.join(art, "_shared"))
    os.makedirs(os.path.join(art, "preview"))
    shutil.copy(os.path.join(ART, "_shared", "defs.svg"), os.path.join(art, "_shared", "defs.svg"))
    for text, name in pages:
        open(os.path.join(art, "preview", name + ".svg"), "w").write(text)
    subprocess.run(["dotnet", BAKER, art, os.path.join(tmp, "atlas"), os.path.join(tmp, "cache")], check=True)
    results = {}
    for _, name in pages:
        src = os.path.join(tmp, "atlas", "large", "preview", name + ".png")
        if not os.path.exists(src):
            src = os.path.join(tmp, "atlas", "large", f"preview/{name}.png")
        dst = os.path.join(out_dir, name + ".png")
        shutil.copy(src, dst)
        results[name] = dst
    shutil.rmtree(tmp)
    return results


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("out")
    ap.add_argument("--bodies", default=ART)
    a = ap.parse_args()
    os.makedirs(a.out, exist_ok=True)
    sprites = gear.all_gear()
    by_name = {s.name: s for s in sprites}
    parts = bodies(a.bodies)
    held, size = held_sheet(parts, by_name)
    gs, gsize = gear_sheet(sprites)
    bs, bsize = bars_sheet(parts, by_name)
    pages = [page("held", held, size, "#6b6a4a"), page("gear", gs, gsize, "#7a7a74"), page("bars", bs, bsize, "#6b6a4a")]
    out = render(pages, a.out)
    # play size, with the default screen filter: half the colour taken out
    for name in ("held", "bars"):
        src = out[name]
        play = os.path.join(a.out, name + "-play.png")
        subprocess.run([CONVERT, src, "-resize", f"{PLAY * 50:.1f}%", "-modulate", "100,50", play], check=True)
        print(play)
    black = os.path.join(a.out, "held-black.png")
    subprocess.run([CONVERT, out["held"], "-fill", "#6b6a4a", "-fuzz", "1%", "-opaque", "#6b6a4a",
                    "-fill", "black", "+opaque", "#6b6a4a", "-resize", f"{PLAY * 50:.1f}%", black], check=True)
    for v in out.values():
        print(v)


if __name__ == "__main__":
    main()

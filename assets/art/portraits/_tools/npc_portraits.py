#!/usr/bin/env python3
"""Composes the portraits of every kind that is not a hero from its own figure art.

A portrait is the kind's torso (head and shoulders) enlarged into a framed card, the same 256 x 256 card with
rounded corners that the heroes' portraits use, on a ground in the colour of the kind's family. Every skin that
the figure art has gets its portrait: figures/bandit/torso_3.svg gives portraits/bandit_3.svg. The towers, pits
and the black-gem shrine are shown whole, the sand scorpion by its body and pincers. Run from anywhere:
    python3 assets/art/portraits/_tools/npc_portraits.py
"""
import re
from pathlib import Path

ART = Path(__file__).resolve().parents[2]
FIGURES = ART / "figures"
OUT = ART / "portraits"

HEROES = {"warrior", "archer", "fire_wizard", "ice_wizard", "war_engineer", "rogue", "half_vampire", "paladin",
          "conjurer", "healer", "druid", "dark_mage"}
NOT_KINDS = {"effects", "marks", "weapons", "towers", "scorpion"} | HEROES

# Grounds by family: light, middle and dark of a radial ground lit from the upper left.
GROUNDS = {
    "outlaw": ("#9a6a3a", "#4e3320", "#1f140d"),
    "town": ("#8a8a7a", "#4a4a40", "#1c1c18"),
    "beast": ("#6f7a3a", "#3a4220", "#15190c"),
    "witch": ("#7a4f9a", "#3e2750", "#170e20"),
    "undead": ("#6f9a92", "#34504a", "#111d1b"),
    "blood": ("#9a3a3a", "#501e22", "#1f0b0d"),
    "fire": ("#b0602a", "#5a2a14", "#211008"),
}
FAMILY = {
    "bandit": "outlaw", "bandit_leader": "outlaw", "bandit_wizard": "outlaw", "thug": "outlaw", "marauder": "outlaw",
    "townsperson": "town", "farmer": "town", "guard": "town",
    "werewolf": "beast", "rogus": "beast", "scorpion": "beast", "abomination": "beast",
    "witch": "witch", "witch_mother": "witch", "evil_conjurer": "witch", "wicked": "witch",
    "skeleton": "undead", "skeleton_archer": "undead", "skeleton_caster": "undead", "black_skeleton": "undead",
    "vampire": "blood", "elemental": "fire", "towers": "outlaw",
}

CARD = 256
VIEW = re.compile(r'viewBox="([-\d.]+) ([-\d.]+) ([-\d.]+) ([-\d.]+)"')


def inner(svg_text):
    """The drawing of a source without its root element, and the root's viewBox."""
    x, y, w, h = (float(v) for v in VIEW.search(svg_text).groups())
    body = svg_text[svg_text.index(">", svg_text.index("<svg")) + 1: svg_text.rindex("</svg>")]
    return body, (x, y, w, h)


def card(ground, drawing):
    light, middle, dark = GROUNDS[ground]
    return f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {CARD} {CARD}">
  <defs>
    <radialGradient id="portrait-bg" cx="0.3" cy="0.25" r="0.9"><stop offset="0" stop-color="{light}"/><stop offset="0.55" stop-color="{middle}"/><stop offset="1" stop-color="{dark}"/></radialGradient>
    <radialGradient id="portrait-vignette" cx="0.5" cy="0.45" r="0.7"><stop offset="0.6" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.55"/></radialGradient>
    <clipPath id="portrait-card"><rect x="4" y="4" width="248" height="248" rx="30"/></clipPath>
  </defs>
<rect x="4" y="4" width="248" height="248" rx="30" fill="url(#portrait-bg)"/>
<rect x="4" y="4" width="248" height="248" rx="30" fill="url(#portrait-bg)" filter="url(#mottle)" opacity="0.6"/>
<g clip-path="url(#portrait-card)">
<g filter="url(#shadow)">
{drawing}
</g>
<rect x="4" y="4" width="248" height="248" fill="url(#portrait-vignette)"/>
</g>
</svg>
"""


# Kinds whose headgear stands high above the head: their bust takes more of the torso so that the face and
# the shoulders still show under the antlers or the hat.
TALL = {"witch_mother": 1.45}


def bust(source, kind=""):
    """Head and shoulders: the top of the torso, enlarged so the shoulders fill the card's width."""
    body, (x, y, w, h) = inner(source.read_text())
    crop_h = min(h, w * TALL.get(kind, 1.05))
    scale = 232 / max(w, crop_h)
    dx = CARD / 2 - (x + w / 2) * scale
    dy = 22 - y * scale
    return f'<g transform="translate({dx:.1f} {dy:.1f}) scale({scale:.3f})">{body}</g>'


def whole(*sources):
    """One picture or a few laid over each other, fitted whole into the card."""
    parts = [inner(s.read_text()) for s in sources]
    x0 = min(p[1][0] for p in parts)
    y0 = min(p[1][1] for p in parts)
    x1 = max(p[1][0] + p[1][2] for p in parts)
    y1 = max(p[1][1] + p[1][3] for p in parts)
    scale = 216 / max(x1 - x0, y1 - y0)
    dx = CARD / 2 - (x0 + x1) / 2 * scale
    dy = CARD / 2 - (y0 + y1) / 2 * scale + 6
    return f'<g transform="translate({dx:.1f} {dy:.1f}) scale({scale:.3f})">' + "".join(p[0] for p in parts) + "</g>"


def main():
    written = []
    for kind in sorted(p.name for p in FIGURES.iterdir() if p.is_dir() and not p.name.startswith("_")):
        if kind in NOT_KINDS:
            continue
        for torso in sorted(FIGURES.glob(f"{kind}/torso_*.svg")):
            skin = torso.stem.split("_")[1]
            name = f"{kind}_{skin}.svg"
            (OUT / name).write_text(card(FAMILY.get(kind, "outlaw"), bust(torso, kind)))
            written.append(name)
    for tower in sorted((FIGURES / "towers").glob("*.svg")):
        (OUT / tower.name).write_text(card("outlaw", whole(tower)))
        written.append(tower.name)
    scorpion = FIGURES / "scorpion"
    (OUT / "scorpion_0.svg").write_text(card("beast", whole(scorpion / "body_1.svg")))
    written.append("scorpion_0.svg")
    # A character whose figure is not known yet still gets a card, a hooded stranger's shape.
    (OUT / "unknown.svg").write_text(card("town", '<path d="M128 40 C90 40 70 80 74 120 C60 140 40 170 30 256 L226 256 C216 170 196 140 182 120 C186 80 166 40 128 40 Z" fill="#2a2420" stroke="#241710" stroke-width="3"/>'))
    written.append("unknown.svg")
    print(len(written), "portraits")


if __name__ == "__main__":
    main()

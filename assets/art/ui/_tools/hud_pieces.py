#!/usr/bin/env python3
"""Draws the pieces of the battle interface: turn-order cards and their marks, the ability slots, the status
medallions, the portrait frame, the battle buttons and their glyphs, and the ring a card lights on the map.

Pieces the game tints by side or class (card ground and frame, turn markers, selection frames, the map ring,
the state overlays) are drawn light and neutral so that the tint reads. Run from anywhere:
    python3 assets/art/ui/_tools/hud_pieces.py
"""
from pathlib import Path

OUT = Path(__file__).resolve().parent.parent
INK = "#241710"


def svg(w, h, body, extra=""):
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}"{extra}>\n{body}\n</svg>\n'


def ink(d, width=2.5):
    return f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"/>'


def rrect(x, y, w, h, r, attrs):
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{r}" {attrs}/>'


def disc(cx, cy, r, attrs):
    return f'<circle cx="{cx}" cy="{cy}" r="{r}" {attrs}/>'


PIECES = {}

# Turn-order card: a pale ground the side colours, and a frame with corner rivets over it.
PIECES["turn_card_ground"] = svg(76, 96, rrect(2, 2, 72, 92, 8, 'fill="#f4f1ea"') + rrect(2, 2, 72, 92, 8, 'fill="#c9c4ba" filter="url(#mottle)" opacity="0.5"'),
                                 ' data-slice="14 14 14 14"')
PIECES["turn_card_frame"] = svg(76, 96,
                                '<path d="M2 10 Q2 2 10 2 H66 Q74 2 74 10 V86 Q74 94 66 94 H10 Q2 94 2 86 Z M8 12 V84 Q8 88 12 88 H64 Q68 88 68 84 V12 Q68 8 64 8 H12 Q8 8 8 12 Z" fill="#f4f1ea" fill-rule="evenodd" filter="url(#grain)"/>'
                                + ink("M2 10 Q2 2 10 2 H66 Q74 2 74 10 V86 Q74 94 66 94 H10 Q2 94 2 86 Z", 2)
                                + ink("M8 12 V84 Q8 88 12 88 H64 Q68 88 68 84 V12 Q68 8 64 8 H12 Q8 8 8 12 Z", 1.5)
                                + "".join(disc(x, y, 2.2, 'fill="#97918a" stroke="#241710" stroke-width="1"') for x, y in ((6, 6), (70, 6), (6, 90), (70, 90))),
                                ' data-slice="14 14 14 14"')
PIECES["turn_marker"] = svg(18, 30, '<path d="M2 3 L16 15 L2 27 L5 15 Z" fill="#f4f1ea"/>' + ink("M2 3 L16 15 L2 27 L5 15 Z", 2))
# The dead: the portrait darkened to the red of old blood, and a skull over it.
PIECES["card_dead"] = svg(56, 76, rrect(0, 0, 56, 76, 6, 'fill="#f4f1ea" opacity="0.6"')
                          + '<path d="M28 18 C16 18 12 28 14 36 C15 40 18 42 18 46 L22 50 L34 50 L38 46 C38 42 41 40 42 36 C44 28 40 18 28 18 Z" fill="#f4f1ea"/>'
                          + ink("M28 18 C16 18 12 28 14 36 C15 40 18 42 18 46 L22 50 L34 50 L38 46 C38 42 41 40 42 36 C44 28 40 18 28 18 Z", 2)
                          + disc(22, 34, 4, 'fill="#241710"') + disc(34, 34, 4, 'fill="#241710"') + ink("M28 39 L26 43 L30 43 Z M23 50 L23 54 M28 50 L28 54 M33 50 L33 54", 1.6)
                          + ink("M8 58 L48 66 M48 58 L8 66", 3))
# Left the battle: the portrait greyed under a veil, and footprints going off the edge.
PIECES["card_left"] = svg(56, 76, rrect(0, 0, 56, 76, 6, 'fill="#3f434b" opacity="0.6"')
                          + "".join(f'<path d="M{x} {y} c3 -1 6 1 6 5 c0 4 -2 7 -5 7 c-3 0 -4 -4 -4 -6 c0 -3 1 -5 3 -6 Z" fill="#c9c4ba" stroke="#241710" stroke-width="1.2" transform="rotate(70 {x} {y})"/>'
                                    for x, y in ((12, 52), (22, 40), (32, 52), (42, 40)))
                          + ink("M14 22 L40 22 M32 14 L42 22 L32 30", 3.5).replace(INK, "#e2cc9b", 1))

# The ability slot: an iron socket with a sunk dark well, three looks.
def slot(face, well_shift=0, glow=False):
    halo = rrect(0, 0, 104, 104, 16, 'fill="#f3b34a" opacity="0.25" filter="url(#glow)"') if glow else ""
    return svg(104, 104, halo + f'<g filter="url(#shadow)">' + rrect(3, 3, 98, 98, 14, f'fill="url(#{face})"') + "</g>"
               + rrect(3, 3, 98, 98, 14, 'fill="none" stroke="#241710" stroke-width="3"')
               + rrect(10, 10 + well_shift, 84, 84, 10, 'fill="#120b07"') + rrect(10, 10 + well_shift, 84, 84, 10, 'fill="none" stroke="#6a4518" stroke-width="1.5"')
               + "".join(disc(x, y + well_shift, 2, 'fill="#e2bd62"') for x, y in ((7, 7), (97, 7), (7, 97), (97, 97))),
               ' data-slice="24 24 24 24"')


PIECES["ability_slot"] = slot("iron-face")
PIECES["ability_slot.hover"] = slot("iron-face", glow=True)
PIECES["ability_slot.pressed"] = slot("iron-face", well_shift=2)
PIECES["ability_cooldown"] = svg(84, 84, rrect(0, 0, 84, 84, 10, 'fill="#f4f1ea"'))
PIECES["ability_selector"] = svg(120, 120, '<path d="M2 18 Q2 2 18 2 H102 Q118 2 118 18 V102 Q118 118 102 118 H18 Q2 118 2 102 Z M9 20 V100 Q9 111 20 111 H100 Q111 111 111 100 V20 Q111 9 100 9 H20 Q9 9 9 20 Z" fill="#f4f1ea" fill-rule="evenodd"/>'
                                 + "".join(f'<path d="{d}" fill="#f4f1ea" stroke="#241710" stroke-width="1.5"/>' for d in ("M0 0 L26 0 L0 26 Z", "M120 0 L94 0 L120 26 Z", "M0 120 L26 120 L0 94 Z", "M120 120 L94 120 L120 94 Z")),
                                 ' data-slice="30 30 30 30"')
PIECES["ability_selector_inner"] = svg(104, 104, rrect(3, 3, 98, 98, 12, 'fill="none" stroke="#f4f1ea" stroke-width="4"'), ' data-slice="20 20 20 20"')

# Status medallion: a dark sunk disc and a brass rim over the icon's edge.
PIECES["status_slot"] = svg(44, 44, disc(22, 22, 20, 'fill="#1f140d"') + disc(22, 22, 20, 'fill="#3a2519" filter="url(#mottle)" opacity="0.6"'))
PIECES["status_slot_rim"] = svg(44, 44, disc(22, 22, 20, 'fill="none" stroke="#241710" stroke-width="4"') + disc(22, 22, 19, 'fill="none" stroke="#b3852f" stroke-width="2"')
                                + '<path d="M8 14 A17 17 0 0 1 22 5" fill="none" stroke="#f8e6a8" stroke-width="1.5" stroke-linecap="round"/>')

# The level sits on a brass shield badge beside the name.
PIECES["level_badge"] = svg(44, 48, '<g filter="url(#shadow)"><path d="M22 2 L41 8 C41 26 34 38 22 46 C10 38 3 26 3 8 Z" fill="url(#brass-face)"/></g>'
                            + ink("M22 2 L41 8 C41 26 34 38 22 46 C10 38 3 26 3 8 Z", 2.5) + ink("M22 7 L36 11 C36 25 31 34 22 40 C13 34 8 25 8 11 Z", 1.2).replace(INK, "#6a4518", 1))
PIECES["portrait_frame"] = svg(168, 168, '<g filter="url(#shadow)">' + rrect(2, 2, 164, 164, 20, 'fill="url(#brass-face)"') + "</g>"
                               + rrect(2, 2, 164, 164, 20, 'fill="none" stroke="#241710" stroke-width="3"') + rrect(8, 8, 152, 152, 16, 'fill="#120b07" stroke="#6a4518" stroke-width="1.5"'),
                               ' data-slice="28 28 28 28"')

# What the panel counts: action points a boot in stride, spirit a candle flame, stamina a lightning stroke.
PIECES["stats/action"] = svg(28, 28, '<path d="M8 3 L15 3 L15 15 L24 18 C27 19 27 24 24 25 L5 25 C4 21 6 18 7 15 Z" fill="#8d6442"/>' + ink("M8 3 L15 3 L15 15 L24 18 C27 19 27 24 24 25 L5 25 C4 21 6 18 7 15 Z", 1.6))
PIECES["stats/spirit"] = svg(28, 28, '<path d="M14 2 C18 8 22 11 22 17 C22 22 18 26 14 26 C10 26 6 22 6 17 C6 11 10 8 14 2 Z" fill="#a8c8f0"/><path d="M14 12 C16 15 18 17 18 20 C18 23 16 24 14 24 C12 24 10 23 10 20 C10 17 12 15 14 12 Z" fill="#f4f8ff"/>'
                                + ink("M14 2 C18 8 22 11 22 17 C22 22 18 26 14 26 C10 26 6 22 6 17 C6 11 10 8 14 2 Z", 1.6))
PIECES["stats/stamina"] = svg(28, 28, '<path d="M16 2 L6 16 L13 16 L10 26 L22 11 L15 11 Z" fill="#f3b34a"/>' + ink("M16 2 L6 16 L13 16 L10 26 L22 11 L15 11 Z", 1.6))


def round_button(size, face, shift=0, glow=False, disabled=False):
    r = size / 2 - 3
    c = size / 2
    halo = disc(c, c, r + 2, 'fill="#f3b34a" opacity="0.3" filter="url(#glow)"') if glow else ""
    shadow = "" if shift else ' filter="url(#shadow)"'
    face = "dull-face" if disabled else face
    return svg(size, size, halo + f'<g{shadow}>' + disc(c, c + shift, r, f'fill="url(#{face})"') + "</g>"
               + disc(c, c + shift, r, 'fill="none" stroke="#241710" stroke-width="3"')
               + disc(c, c + shift, r - 6, 'fill="none" stroke="#6a4518" stroke-width="1.5" opacity="0.7"'))


PIECES["round_button"] = round_button(72, "brass-face")
PIECES["round_button.hover"] = round_button(72, "brass-face-hot", glow=True)
PIECES["round_button.pressed"] = round_button(72, "brass-face-sunk", shift=2)
PIECES["round_button.disabled"] = round_button(72, "brass-face", disabled=True)


def small_button(face, shift=0, glow=False):
    halo = rrect(1, 1, 46, 31, 8, 'fill="#f3b34a" opacity="0.3" filter="url(#glow)"') if glow else ""
    shadow = "" if shift else ' filter="url(#shadow)"'
    return svg(48, 33, halo + f'<g{shadow}>' + rrect(2, 2 + shift, 44, 28, 7, f'fill="url(#{face})"') + "</g>"
               + rrect(2, 2 + shift, 44, 28, 7, 'fill="none" stroke="#241710" stroke-width="2.5"'), ' data-slice="10 10 10 10"')


PIECES["small_button"] = small_button("brass-face")
PIECES["small_button.hover"] = small_button("brass-face-hot", glow=True)
PIECES["small_button.pressed"] = small_button("brass-face-sunk", shift=2)

SWORD = "M20 36 L34 14 L38 12 L36 16 L22 38 Z M17 33 L25 41 M19 39 L14 44"
BOW = "M14 14 C28 12 40 24 38 38 M14 14 L38 38"
for state, face, shift, glow in (("", "brass-face", 0, False), (".hover", "brass-face-hot", 0, True), (".pressed", "brass-face-sunk", 2, False)):
    base = round_button(56, face, shift, glow)
    glyph = (f'<g transform="translate(0 {shift})">' + ink(SWORD, 2.6) + ink("M30 30 C36 38 44 40 48 36", 2) + '<path d="M44 32 L49 36 L43 39 Z" fill="#241710"/>'
             + ink("M26 18 C20 12 12 12 8 18", 2) + '<path d="M12 14 L7 19 L13 21 Z" fill="#241710"/></g>')
    PIECES["swap_weapon" + state] = base.replace("\n</svg>", glyph + "\n</svg>")

# The battle buttons' glyphs, dark ink on brass.
GLYPHS = {
    # Saving the formation: three of the party's marks, and an arrow down into the keeping.
    "save_formation": "".join(disc(x, 14, 5, 'fill="#241710"') for x in (10, 22, 34)) + ink("M22 22 L22 38 M15 31 L22 38 L29 31", 3.4),
    "load_formation": "".join(disc(x, 34, 5, 'fill="#241710"') for x in (10, 22, 34)) + ink("M22 26 L22 6 M15 13 L22 6 L29 13", 3.4),
    # The next hero: two heads with an arrow turning from one to the other.
    "cycle_heroes": disc(13, 24, 6, 'fill="#241710"') + '<path d="M4 40 C4 32 22 32 22 40 Z" fill="#241710"/>'
                    + disc(32, 24, 6, 'fill="#241710" opacity="0.55"') + '<path d="M23 40 C23 32 41 32 41 40 Z" fill="#241710" opacity="0.55"/>'
                    + ink("M10 12 C14 4 28 4 32 12", 3) + '<path d="M34 6 L34 15 L26 13 Z" fill="#241710"/>',
    # Skip the turn: an hourglass with the sand run through.
    "skip_turn": ink("M10 4 L34 4 M10 40 L34 40 M13 4 C13 16 22 18 22 22 C22 26 13 28 13 40 M31 4 C31 16 22 18 22 22 C22 26 31 28 31 40", 3)
                 + '<path d="M15 38 C17 32 27 32 29 38 Z" fill="#241710"/>',
    "faster": '<path d="M6 8 L22 22 L6 36 Z M22 8 L38 22 L22 36 Z" fill="#241710"/>',
    # Walk on: a boot print and the road's arrow east.
    "move_forward": '<path d="M6 14 c4 -1 8 1 8 6 c0 5 -3 9 -7 9 c-4 0 -5 -5 -5 -8 c0 -4 2 -6 4 -7 Z" fill="#241710"/>'
                    + ink("M16 30 L40 30 M32 22 L40 30 L32 38", 3.6),
}
for name, body in GLYPHS.items():
    PIECES["glyphs/" + name] = svg(44, 44, body)

# The ring a card lights under its character: the shape of a base seen on the tilted ground, pale for its tint.
PIECES["battle_order_highlight"] = svg(120, 64,
                                       '<ellipse cx="60" cy="32" rx="56" ry="28" fill="none" stroke="#f4f1ea" stroke-width="6" opacity="0.9" filter="url(#glow)"/>'
                                       + '<ellipse cx="60" cy="32" rx="56" ry="28" fill="none" stroke="#f4f1ea" stroke-width="3"/>'
                                       + '<ellipse cx="60" cy="32" rx="46" ry="21" fill="#f4f1ea" opacity="0.18"/>')


def main():
    for name, text in PIECES.items():
        path = OUT / f"{name}.svg"
        path.parent.mkdir(exist_ok=True)
        path.write_text(text)
    print(len(PIECES), "pieces")


if __name__ == "__main__":
    main()

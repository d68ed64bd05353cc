#!/usr/bin/env python3
"""Writes the library's and the blacksmith's interface pieces into the folder above this one.
Run it again after a change; the SVGs are its output."""
import os

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..")
INK = "#241710"


def write(name, w, h, body, slice_=None):
    extra = f' data-slice="{slice_} {slice_} {slice_} {slice_}"' if slice_ else ""
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}"{extra}>\n{body}\n</svg>\n')


def wood_frame(w, h, band, rx=10):
    """A plank frame round a dark recess, lit from the upper left, with brass studs in the corners."""
    inner = f'<rect x="{band}" y="{band}" width="{w - 2 * band}" height="{h - 2 * band}" rx="{rx / 2}" fill="#1b120c" filter="url(#mottle)"/>'
    studs = "".join(
        f'<circle cx="{x}" cy="{y}" r="5" class="brass-l" stroke="{INK}" stroke-width="2"/>'
        for x in (band / 2 + 2, w - band / 2 - 2) for y in (band / 2 + 2, h - band / 2 - 2))
    return (f'<g filter="url(#shadow)"><rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="{rx}" class="wood"/></g>'
            f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="{rx}" class="wood-l" filter="url(#woodgrain)" opacity="0.9"/>'
            f'<path d="M{3 + rx} 5 H{w - 3 - rx}" stroke="#8d6442" stroke-width="2" opacity="0.8"/>'
            f'{inner}'
            f'<rect x="{band}" y="{band}" width="{w - 2 * band}" height="{h - 2 * band}" rx="{rx / 2}" fill="none" stroke="#120b07" stroke-width="3"/>'
            f'<rect x="3" y="3" width="{w - 6}" height="{h - 6}" rx="{rx}" fill="none" class="ink" stroke-width="3"/>{studs}')


def round_button(face, shadow=True, dy=0, glow=False, dull=False):
    fill = "url(#dull-face)" if dull else f"url(#{face})"
    ring = "#37332e" if dull else "#6a4518"
    disc = f'<circle cx="32" cy="{32 + dy}" r="29" fill="{fill}"/>'
    if shadow:
        disc = f'<g filter="url(#shadow)">{disc}</g>'
    if glow:
        disc = f'<circle cx="32" cy="32" r="31" class="lamp" opacity="0.35" filter="url(#glow)"/>' + disc
    return disc + (f'<circle cx="32" cy="{32 + dy}" r="29" fill="none" stroke="{INK}" stroke-width="3"/>'
                   f'<circle cx="32" cy="{32 + dy}" r="23" fill="none" stroke="{ring}" stroke-width="1.5" opacity="0.7"/>')


def plus(dy=0, colour="#2b1d12"):
    return (f'<path d="M32 {19 + dy} V{45 + dy} M19 {32 + dy} H45" stroke="#f8e6a8" stroke-width="10" stroke-linecap="round" opacity="0.5"/>'
            f'<path d="M32 {19 + dy} V{45 + dy} M19 {32 + dy} H45" stroke="{colour}" stroke-width="6.5" stroke-linecap="round"/>')


def chevron(dy=0):
    return (f'<path d="M27 {20 + dy} L41 {32 + dy} L27 {44 + dy}" stroke="#f8e6a8" stroke-width="11" fill="none" stroke-linecap="round" stroke-linejoin="round" opacity="0.5"/>'
            f'<path d="M27 {20 + dy} L41 {32 + dy} L27 {44 + dy}" stroke="#2b1d12" stroke-width="7" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')


# The seat a hero is brought to, and the lamp-lit rim it shows while chosen.
write("seat", 220, 220, wood_frame(220, 220, 18, 14) +
      '<rect x="18" y="18" width="184" height="184" rx="7" fill="none" stroke="#6a4518" stroke-width="1.5" opacity="0.8"/>', 44)
write("seat.selected", 220, 220,
      '<rect x="6" y="6" width="208" height="208" rx="14" fill="none" stroke="#f3b34a" stroke-width="10" opacity="0.45" filter="url(#glow)"/>'
      '<rect x="6" y="6" width="208" height="208" rx="14" fill="none" stroke="#ffe3a1" stroke-width="4"/>', 44)

# A box of the upgrade and gem-slot pages, and the tray of the ability cards.
write("box", 240, 240, wood_frame(240, 240, 30, 12), 56)
write("stack", 250, 250,
      '<g filter="url(#shadow)"><rect x="4" y="4" width="242" height="242" rx="16" class="wood-d"/></g>'
      '<rect x="4" y="4" width="242" height="242" rx="16" class="wood" filter="url(#woodgrain)" opacity="0.8"/>'
      '<rect x="16" y="16" width="218" height="218" rx="10" fill="url(#groove)" opacity="0.85"/>'
      '<rect x="4" y="4" width="242" height="242" rx="16" class="ink" stroke-width="3"/>', 40)

# An ability card: a brass-edged panel with a dark well for the icon and a plate for the numeral.
write("card", 170, 170,
      '<g filter="url(#shadow)"><rect x="3" y="3" width="164" height="164" rx="14" fill="url(#brass-face)"/></g>'
      '<rect x="3" y="3" width="164" height="164" rx="14" class="ink" stroke-width="3"/>'
      '<rect x="11" y="11" width="148" height="148" rx="9" fill="#120b07" stroke="#6a4518" stroke-width="1.5"/>'
      '<path d="M50 134 H120 L128 158 H42 Z" class="wood-d" stroke="#6a4518" stroke-width="1.5"/>', 30)

# The pay button: a brass stud with a plus, in its four looks.
write("pay", 64, 64, round_button("brass-face") + plus())
write("pay.hover", 64, 64, round_button("brass-face-hot", glow=True) + plus())
write("pay.pressed", 64, 64, round_button("brass-face-sunk", shadow=False, dy=2) + plus(dy=2))
write("pay.disabled", 64, 64, round_button("dull-face", dull=True) + plus(colour="#37332e"))

# The arrows of the card stack and the gem sack; the left one is the same turned round.
write("arrow", 64, 64, round_button("brass-face") + chevron())
write("arrow.hover", 64, 64, round_button("brass-face-hot", glow=True) + chevron())
write("arrow.pressed", 64, 64, round_button("brass-face-sunk", shadow=False, dy=2) + chevron(dy=2))

# A paid row's tick, and the laurel of a value that can rise no more.
write("done", 56, 56,
      '<circle cx="28" cy="28" r="24" class="moss" stroke="#241710" stroke-width="3" filter="url(#shadow)"/>'
      '<path d="M16 29 L25 38 L41 19" class="ink" stroke-width="9"/>'
      '<path d="M16 29 L25 38 L41 19" stroke="#e6f0c8" stroke-width="5" fill="none" stroke-linecap="round" stroke-linejoin="round"/>')
leaves = "".join(
    f'<ellipse cx="0" cy="-36" rx="6" ry="12" class="{cls}" stroke="{INK}" stroke-width="1.6" transform="translate(48 52) rotate({a})"/>'
    for a, cls in [(-120, "moss"), (-100, "moss"), (-80, "moss"), (-60, "moss"), (-40, "moss"),
                   (120, "moss"), (100, "moss"), (80, "moss"), (60, "moss"), (40, "moss")])
write("mastered", 96, 96,
      f'<g filter="url(#shadow)">{leaves}</g>'
      '<path d="M48 22 L55.6 40.3 L75 41.5 L60 54 L64.8 73 L48 62.5 L31.2 73 L36 54 L21 41.5 L40.4 40.3 Z" fill="url(#brass-face)" stroke="#241710" stroke-width="3" stroke-linejoin="round"/>'
      '<path d="M48 30 L53 42 L44 40 Z" fill="#f8e6a8" opacity="0.7"/>')

# The arrow from what is to what it becomes.
write("connector", 120, 64,
      '<g filter="url(#shadow)"><path d="M6 24 H78 V10 L114 32 L78 54 V40 H6 Z" fill="url(#brass-face)"/></g>'
      '<path d="M6 24 H78 V10 L114 32 L78 54 V40 H6 Z" class="ink" stroke-width="3"/>'
      '<path d="M10 27 H80" stroke="#f8e6a8" stroke-width="2" opacity="0.7"/>')

# A gem slot of a piece of gear: an empty iron setting, or one with a stone set in it.
setting = ('<circle cx="28" cy="28" r="24" fill="url(#iron-face)" stroke="#241710" stroke-width="3" filter="url(#shadow)"/>'
           + "".join(f'<circle cx="{28 + 19 * c}" cy="{28 + 19 * s}" r="2.5" class="iron-h"/>'
                     for c, s in [(0, -1), (1, 0), (0, 1), (-1, 0)]))
write("socket", 56, 56, setting + '<circle cx="28" cy="28" r="13" class="soot" stroke="#1c1e22" stroke-width="2"/>'
      '<path d="M20 24 A10 10 0 0 1 32 18" stroke="#3f434b" stroke-width="2" fill="none"/>')
write("socket.cut", 56, 56, setting +
      '<circle cx="28" cy="28" r="14" class="lamp" opacity="0.5" filter="url(#glow)"/>'
      '<path d="M28 14 L40 24 L36 40 L20 40 L16 24 Z" fill="#7fd0e8" stroke="#241710" stroke-width="2" stroke-linejoin="round"/>'
      '<path d="M28 14 L28 26 L40 24 M28 26 L20 40 M28 26 L36 40 M28 26 L16 24" stroke="#2f7f9a" stroke-width="1.2" fill="none"/>'
      '<path d="M22 24 L28 17 L28 25 Z" fill="#e8fbff" opacity="0.85"/>')

# Outlines in the boxes while nobody sits: a blade and a breastplate drawn faint in bone.
write("placeholder_weapon", 150, 150,
      '<g opacity="0.32" transform="rotate(-45 75 75)">'
      '<path d="M70 18 L75 8 L80 18 V98 H70 Z" class="bone-dd" stroke="#f4f1ea" stroke-width="3" stroke-linejoin="round"/>'
      '<rect x="52" y="98" width="46" height="9" rx="4" class="bone-dd" stroke="#f4f1ea" stroke-width="3"/>'
      '<rect x="70" y="107" width="10" height="26" class="bone-dd" stroke="#f4f1ea" stroke-width="3"/>'
      '<circle cx="75" cy="139" r="7" class="bone-dd" stroke="#f4f1ea" stroke-width="3"/></g>')
write("placeholder_armour", 150, 150,
      '<g opacity="0.32">'
      '<path d="M40 30 Q55 22 62 34 Q75 44 88 34 Q95 22 110 30 L126 48 L112 64 L108 60 V118 Q75 134 42 118 V60 L38 64 L24 48 Z" class="bone-dd" stroke="#f4f1ea" stroke-width="3" stroke-linejoin="round"/>'
      '<path d="M75 46 V122 M50 82 Q75 92 100 82" stroke="#f4f1ea" stroke-width="3" fill="none"/></g>')

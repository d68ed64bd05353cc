#!/usr/bin/env python3
"""Writes the character sheet's interface pieces into assets/art/ui/sheet/.
Run: python3 assets/art/ui/sheet/_tools/sheet_pieces.py"""
import os

OUT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))


def write(name, view, body, extra=''):
    path = os.path.join(OUT, name + '.svg')
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, 'w') as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{view}"{extra}>\n{body}\n</svg>\n')


# A value's strip: dark oiled wood with a brass pin at each end; the middle stretches.
write('row', '0 0 120 46', '''<g filter="url(#shadow)"><rect x="2" y="2" width="116" height="40" rx="6" class="wood-d"/></g>
<rect x="4" y="4" width="112" height="36" rx="5" class="wood" filter="url(#woodgrain)"/>
<path d="M8 6 H112" stroke="#8d6442" stroke-width="1.4" opacity="0.7"/>
<path d="M8 38 H112" stroke="#1c110b" stroke-width="1.4" opacity="0.6"/>
<rect x="2" y="2" width="116" height="40" rx="6" class="ink" stroke-width="2"/>
<circle cx="11" cy="22" r="3" class="brass-l"/><circle cx="11" cy="22" r="3" class="ink" stroke-width="1"/>
<circle cx="109" cy="22" r="3" class="brass-l"/><circle cx="109" cy="22" r="3" class="ink" stroke-width="1"/>''',
      ' data-slice="18 14 18 14"')

# The ground of the gear: a darker inset board with iron corners.
write('gear_ground', '0 0 120 120', '''<rect x="2" y="2" width="116" height="116" rx="8" fill="#1f140d"/>
<rect x="2" y="2" width="116" height="116" rx="8" fill="#3a2519" filter="url(#mottle)" opacity="0.7"/>
<rect x="2" y="2" width="116" height="116" rx="8" class="ink" stroke-width="2.5"/>
<path d="M4 22 V8 Q4 4 8 4 H22" fill="none" stroke="#727884" stroke-width="3"/>
<path d="M98 4 H112 Q116 4 116 8 V22" fill="none" stroke="#3f434b" stroke-width="3"/>
<path d="M4 98 V112 Q4 116 8 116 H22" fill="none" stroke="#3f434b" stroke-width="3"/>
<path d="M98 116 H112 Q116 116 116 112 V98" fill="none" stroke="#1c1e22" stroke-width="3"/>''',
      ' data-slice="28 28 28 28"')

# The weapon's and the armour's frame: an iron-bound niche.
write('gear_frame', '0 0 104 104', '''<g filter="url(#shadow)"><rect x="3" y="3" width="96" height="96" rx="10" class="iron-d"/></g>
<rect x="6" y="6" width="90" height="90" rx="8" fill="url(#iron-face)"/>
<rect x="13" y="13" width="76" height="76" rx="5" fill="#1b120c"/>
<rect x="13" y="13" width="76" height="76" rx="5" fill="#2b1c12" filter="url(#mottle)" opacity="0.8"/>
<path d="M10 22 Q10 10 22 10 H80" fill="none" stroke="#a3a9b3" stroke-width="1.6" stroke-linecap="round"/>
<rect x="3" y="3" width="96" height="96" rx="10" class="ink" stroke-width="2.5"/>
<rect x="13" y="13" width="76" height="76" rx="5" class="ink" stroke-width="1.5"/>
<circle cx="11" cy="11" r="2.4" class="brass-l"/><circle cx="91" cy="11" r="2.4" class="brass"/>
<circle cx="11" cy="91" r="2.4" class="brass"/><circle cx="91" cy="91" r="2.4" class="brass-d"/>''')

# A socket or jewel slot: a round brass setting, sunk in the middle.
write('socket', '0 0 84 84', '''<g filter="url(#shadow)"><circle cx="42" cy="42" r="38" class="brass-d"/></g>
<circle cx="42" cy="42" r="36" fill="url(#brass-face)"/>
<circle cx="42" cy="42" r="28" fill="#1b120c"/>
<circle cx="42" cy="42" r="28" fill="#2e1e14" filter="url(#mottle)" opacity="0.8"/>
<path d="M14 32 A30 30 0 0 1 32 12" fill="none" stroke="#f8e6a8" stroke-width="2.2" stroke-linecap="round"/>
<circle cx="42" cy="42" r="38" class="ink" stroke-width="2.5"/>
<circle cx="42" cy="42" r="28" class="ink" stroke-width="2"/>''')

# Empty marks, faint shapes of what belongs in the slot.
write('empty/gem', '0 0 84 84', '''<path d="M42 22 L58 36 L42 62 L26 36 Z" fill="#5f5a52" opacity="0.55"/>
<path d="M26 36 H58 M36 36 L42 22 L48 36 L42 62 Z" fill="none" stroke="#857e73" stroke-width="1.6" opacity="0.7" stroke-linejoin="round"/>''')
write('empty/amulet', '0 0 84 84', '''<path d="M24 18 Q42 40 60 18" fill="none" stroke="#857e73" stroke-width="2.5" opacity="0.7" stroke-linecap="round"/>
<path d="M42 34 L54 48 L42 66 L30 48 Z" fill="#5f5a52" opacity="0.55"/>
<path d="M42 34 L54 48 L42 66 L30 48 Z" fill="none" stroke="#857e73" stroke-width="1.8" opacity="0.7" stroke-linejoin="round"/>''')
write('empty/ring', '0 0 84 84', '''<ellipse cx="42" cy="48" rx="16" ry="14" fill="none" stroke="#857e73" stroke-width="5" opacity="0.6"/>
<path d="M34 30 L42 22 L50 30 L42 36 Z" fill="#5f5a52" opacity="0.7"/>''')

# The mark of unspent level points: a brass star on a round.
write('points_mark', '0 0 36 36', '''<g filter="url(#shadow)"><circle cx="18" cy="18" r="16" fill="url(#brass-face)"/></g>
<circle cx="18" cy="18" r="16" class="ink" stroke-width="2"/>
<path d="M8 12 A12 12 0 0 1 14 6" fill="none" stroke="#f8e6a8" stroke-width="1.4" stroke-linecap="round"/>''')

# The extension's toggle: a small brass tab, and the arrow laid on it.
for suffix, face, dy, shadow in [('', 'brass-face', 0, True), ('.hover', 'brass-face-hot', 0, True), ('.pressed', 'brass-face-sunk', 2, False)]:
    tab = f'<path d="M4 {32+dy} V{10+dy} Q4 {4+dy} 10 {4+dy} H38 Q44 {4+dy} 44 {10+dy} V{32+dy} Z" fill="url(#{face})"/>'
    if shadow:
        tab = f'<g filter="url(#shadow)">{tab}</g>'
    glow = '<path d="M6 30 V10 Q6 6 10 6 H38" fill="none" stroke="#ffe3a1" stroke-width="2" opacity="0.8" filter="url(#glow)"/>' if suffix == '.hover' else ''
    write('extension_toggle' + suffix, '0 0 48 36', tab + glow +
          f'\n<path d="M4 {32+dy} V{10+dy} Q4 {4+dy} 10 {4+dy} H38 Q44 {4+dy} 44 {10+dy} V{32+dy} Z" class="ink" stroke-width="2"/>')
write('extension_arrow', '0 0 28 20', '<path d="M3 16 L14 4 L25 16 Z" class="wood-d"/><path d="M3 16 L14 4 L25 16 Z" class="ink" stroke-width="2"/>')

# The tooltip's ground: smoked slate, opaque, so what lies under it never reads through.
write('tooltip_ground', '0 0 120 120', '''<g filter="url(#shadow)"><rect x="3" y="3" width="114" height="114" rx="10" fill="#120d09"/></g>
<rect x="3" y="3" width="114" height="114" rx="10" fill="#2a1d12" fill-opacity="0.45" filter="url(#mottle)"/>
<rect x="4" y="4" width="112" height="112" rx="9" fill="none" stroke="#6e655c" stroke-width="2"/>
<path d="M8 24 V14 Q8 8 14 8 H40" fill="none" stroke="#a3a9b3" stroke-width="1.4" stroke-linecap="round" opacity="0.7"/>''',
      ' data-slice="24 24 24 24"')

# The rings that tell help from harm round a status icon.
write('status_buff_frame', '0 0 48 48', '''<circle cx="24" cy="24" r="21.5" fill="none" stroke="#241710" stroke-width="4"/>
<circle cx="24" cy="24" r="21" fill="none" stroke="#e2bd62" stroke-width="2.2"/>
<path d="M9 15 A18 18 0 0 1 20 6" fill="none" stroke="#f8e6a8" stroke-width="1.5" stroke-linecap="round"/>''')
write('status_debuff_frame', '0 0 48 48', '''<circle cx="24" cy="24" r="21.5" fill="none" stroke="#241710" stroke-width="4"/>
<circle cx="24" cy="24" r="21" fill="none" stroke="#b5442f" stroke-width="2.2"/>
<path d="M9 15 A18 18 0 0 1 20 6" fill="none" stroke="#e08a6a" stroke-width="1.5" stroke-linecap="round"/>''')

# Blessings: a green-and-gold medallion, each with the thing it grants drawn in ivory.
GLYPHS = [
    # 0 strength: a clenched fist
    '<path d="M15 27 V20 Q15 17 18 17 H29 Q33 17 33 21 V27 Q33 33 27 34 H21 Q15 33 15 27 Z" class="bone"/><path d="M15 27 V20 Q15 17 18 17 H29 Q33 17 33 21 V27 Q33 33 27 34 H21 Q15 33 15 27 Z M20 17 V23 M24 17 V23 M28 17 V23 M15 24 H22" class="ink" stroke-width="1.6"/>',
    # 1 arcana: a four-pointed star
    '<path d="M24 11 L27 21 L37 24 L27 27 L24 37 L21 27 L11 24 L21 21 Z" class="bone"/><path d="M24 11 L27 21 L37 24 L27 27 L24 37 L21 27 L11 24 L21 21 Z" class="ink" stroke-width="1.6"/>',
    # 2 shelter: a kite shield
    '<path d="M24 12 L34 15 Q34 29 24 36 Q14 29 14 15 Z" class="bone"/><path d="M24 12 L34 15 Q34 29 24 36 Q14 29 14 15 Z M24 14 V34" class="ink" stroke-width="1.6"/>',
    # 3 vitality: a heart
    '<path d="M24 35 Q12 27 13 20 Q14 14 19 14 Q23 14 24 18 Q25 14 29 14 Q34 14 35 20 Q36 27 24 35 Z" class="bone"/><path d="M24 35 Q12 27 13 20 Q14 14 19 14 Q23 14 24 18 Q25 14 29 14 Q34 14 35 20 Q36 27 24 35 Z" class="ink" stroke-width="1.6"/>',
    # 4 endurance: a boot
    '<path d="M18 12 H27 V26 L35 29 Q36 34 32 34 H16 Q15 34 15 31 L18 26 Z" class="bone"/><path d="M18 12 H27 V26 L35 29 Q36 34 32 34 H16 Q15 34 15 31 L18 26 Z M17 30 H35" class="ink" stroke-width="1.6"/>',
    # 5 precision: a dagger's point on a mark
    '<circle cx="24" cy="24" r="10" fill="none" stroke="#f4f1ea" stroke-width="3"/><circle cx="24" cy="24" r="3" class="bone"/><circle cx="24" cy="24" r="11.5" class="ink" stroke-width="1.2"/><path d="M24 8 V16 M24 32 V40 M8 24 H16 M32 24 H40" stroke="#f4f1ea" stroke-width="2.5" stroke-linecap="round"/>',
    # 6 accuracy: an arrow
    '<path d="M13 35 L33 15" stroke="#f4f1ea" stroke-width="3" stroke-linecap="round"/><path d="M35 13 L27 15 L33 21 Z" class="bone"/><path d="M35 13 L27 15 L33 21 Z" class="ink" stroke-width="1.4"/><path d="M13 35 L13 29 M13 35 L19 35 M16 32 L16 27 M16 32 L21 32" stroke="#f4f1ea" stroke-width="2" stroke-linecap="round"/>',
    # 7 haste: a wing
    '<path d="M12 30 Q16 16 34 13 Q30 18 35 19 Q29 23 33 25 Q25 29 12 30 Z" class="bone"/><path d="M12 30 Q16 16 34 13 Q30 18 35 19 Q29 23 33 25 Q25 29 12 30 Z M16 27 Q22 21 30 18" class="ink" stroke-width="1.5"/>',
    # 8 readiness: an hourglass
    '<path d="M16 12 H32 L25 24 L32 36 H16 L23 24 Z" class="bone"/><path d="M16 12 H32 L25 24 L32 36 H16 L23 24 Z M14 12 H34 M14 36 H34" class="ink" stroke-width="1.6"/>',
    # 9 bulwark: a tower shield with a boss
    '<rect x="15" y="12" width="18" height="24" rx="3" class="bone"/><rect x="15" y="12" width="18" height="24" rx="3" class="ink" stroke-width="1.6"/><circle cx="24" cy="24" r="3.5" class="bone-dd"/><circle cx="24" cy="24" r="3.5" class="ink" stroke-width="1.2"/>',
    # 10 frugality: a coin
    '<circle cx="24" cy="24" r="11" class="bone"/><circle cx="24" cy="24" r="11" class="ink" stroke-width="1.6"/><circle cx="24" cy="24" r="7" fill="none" stroke="#97918a" stroke-width="1.5"/><path d="M24 19 V29" stroke="#97918a" stroke-width="2" stroke-linecap="round"/>',
    # 11 quiet: a crescent moon
    '<path d="M29 12 Q18 14 18 24 Q18 34 29 36 Q14 38 12 24 Q14 10 29 12 Z" class="bone"/><path d="M29 12 Q18 14 18 24 Q18 34 29 36 Q14 38 12 24 Q14 10 29 12 Z" class="ink" stroke-width="1.6"/><circle cx="32" cy="20" r="1.5" class="bone"/><circle cx="35" cy="27" r="1" class="bone"/>',
]
MEDALLION = '''<g filter="url(#shadow)"><circle cx="24" cy="24" r="21" fill="#0e5a1e"/></g>
<circle cx="24" cy="24" r="19" fill="#15762c"/><circle cx="24" cy="24" r="19" fill="#0ea229" filter="url(#mottle)" opacity="0.45"/>
<path d="M9 17 A16 16 0 0 1 19 7" fill="none" stroke="#8fe09c" stroke-width="1.6" stroke-linecap="round" opacity="0.8"/>
<circle cx="24" cy="24" r="21" fill="none" stroke="#e2bd62" stroke-width="2.4"/><circle cx="24" cy="24" r="22.5" class="ink" stroke-width="2"/>'''
for i, glyph in enumerate(GLYPHS):
    write(f'blessings/{i:02d}', '0 0 48 48', MEDALLION + '\n' + glyph)

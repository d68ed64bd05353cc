"""The story events' pictures (256 x 256, shown in the event panel's portrait frame) and the defeat screen
(1920 x 1080, behind the panel that sends a lost campaign back to the menu)."""
import random
from kit import *


def frame_bg(defs, c0, c1, c2):
    defs.append(rad("bg", [(0, c0), (0.55, c1), (1, c2)], 0.3, 0.25, 0.9))
    return '  <rect x="0" y="0" width="256" height="256" fill="url(#bg)"/>\n'


def vignette(defs):
    defs.append(rad("vig", [(0.55, "#000", 0), (1, "#000", 0.55)], 0.5, 0.5, 0.72))
    return '  <rect x="0" y="0" width="256" height="256" fill="url(#vig)"/>\n'


def witch_sighting():
    """A witch on the road at dusk beside the wrecked wagon: its bed on its side, a wheel in the air, goods spilt."""
    rng = random.Random(5)
    defs = []
    b = frame_bg(defs, "#f0c98a", "#a06a4a", "#3a2230")
    defs.append(rad("sunset", [(0, "#fff0c0", 0.9), (0.4, "#f6b870", 0.4), (1, "#f6b870", 0)]))
    b += '  <circle cx="188" cy="112" r="90" fill="url(#sunset)"/>\n'
    b += ridge(rng, 256, 256, 150, 8, 26, "#7a6a78")
    b += "".join(pine(x, 168 + rng.uniform(-4, 4), rng.uniform(40, 60), "#4a5a4a", "#3e4e40", 0) for x in range(150, 270, 16))
    b += ridge(rng, 256, 256, 170, 6, 30, "#5d6a3a", ink=2)
    b += pine(22, 178, 120, "#34512e", "#253c22", 2.2, rng) + pine(48, 186, 84, "#2e4a2a", "#213620", 2, rng)
    # the road, ruts leading to the wreck
    b += ('  <path d="M96 256 Q140 214 190 196 L222 198 Q184 220 170 256 Z" fill="#a88a5a"/>\n'
          '  <path d="M118 256 Q150 222 196 200 M150 256 Q170 226 212 200" stroke="#7a6040" stroke-width="2.5" fill="none" opacity="0.7"/>\n')
    # the wagon bed on its side, boards sprung, a barrel and a sack thrown out
    b += ('  <ellipse cx="190" cy="236" rx="62" ry="8" fill="#120b07" opacity="0.45"/>\n'
          '  <path d="M140 232 L150 178 L238 170 L234 228 Z" fill="#6f4a31" stroke="#241710" stroke-width="3" stroke-linejoin="round"/>\n'
          '  <path d="M146 214 L236 208 M148 196 L237 189" stroke="#3a2519" stroke-width="2.5"/>\n'
          '  <path d="M150 178 L238 170 L236 178 L149 186 Z" fill="#8d6442"/>\n'
          '  <path d="M196 228 L206 244 M212 226 L230 240" stroke="#241710" stroke-width="5" stroke-linecap="round"/>'
          '<path d="M196 228 L206 244 M212 226 L230 240" stroke="#8d6442" stroke-width="2.5" stroke-linecap="round"/>\n')
    b += ('  <circle cx="206" cy="146" r="25" fill="none" stroke="#241710" stroke-width="10"/><circle cx="206" cy="146" r="25" fill="none" stroke="#8d6442" stroke-width="5.5"/>\n'
          '  <path d="M206 122 L206 170 M182 146 L230 146 M189 129 L223 163 M223 129 L189 163" stroke="#241710" stroke-width="3.2"/>\n'
          '  <path d="M188 134 A25 25 0 0 1 206 121" stroke="#c9a070" stroke-width="2" fill="none"/>\n'
          '  <circle cx="206" cy="146" r="5.5" fill="#b3852f" stroke="#241710" stroke-width="2"/>\n'
          '  <path d="M150 232 Q146 214 158 210 L174 210 Q184 214 182 232 Z" fill="#8a6a3a" stroke="#241710" stroke-width="2.5"/>'
          '<path d="M150 222 L182 222" stroke="#3f434b" stroke-width="3"/>\n'
          '  <path d="M112 238 Q108 224 122 220 Q136 220 138 236 Q126 244 112 238 Z" fill="#b89a66" stroke="#241710" stroke-width="2.5"/>\n')
    # the witch: a tall crooked hat, a ragged cloak, a hooked profile, bone staff, green fire in her hand
    b += ('  <ellipse cx="84" cy="242" rx="34" ry="6" fill="#120b07" opacity="0.45"/>\n'
          '  <path d="M46 244 L62 236 L56 160 Q60 134 80 128 Q100 130 108 150 L114 236 L104 230 L98 246 L90 234 L82 248 L74 234 L64 246 Z" '
          'fill="#2a1f30" stroke="#241710" stroke-width="3" stroke-linejoin="round"/>\n'
          '  <path d="M62 236 L58 162 Q62 140 78 134 Q70 160 72 236 Z" fill="#3e2f4a"/>\n'
          '  <path d="M58 140 Q64 130 86 132 Q96 150 92 164 Q84 168 76 162 Q64 158 58 140 Z" fill="#1a1320"/>\n'
          '  <path d="M84 140 Q92 142 96 150 L102 152 L96 156 Q94 162 88 162 Q82 156 84 140 Z" fill="#b8c0a0" stroke="#241710" stroke-width="2"/>\n'
          '  <path d="M88 147 L92 147" stroke="#8ad05a" stroke-width="2.5" stroke-linecap="round"/>\n'
          '  <path d="M44 132 Q80 120 118 130 Q84 140 44 132 Z" fill="#3a2a4a" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M62 128 Q66 96 78 78 Q82 60 70 48 Q92 56 92 80 Q90 104 98 128 Z" fill="#3a2a4a" stroke="#241710" stroke-width="3" stroke-linejoin="round"/>\n'
          '  <path d="M70 48 Q88 58 88 80 Q86 100 92 126 L84 126 Q80 100 82 82 Q84 62 70 48 Z" fill="#4e3a62"/>\n'
          '  <path d="M64 120 Q80 116 96 122" stroke="#8a2b1f" stroke-width="4" fill="none"/>\n')
    b += ('  <path d="M40 250 L48 150" stroke="#241710" stroke-width="7" stroke-linecap="round"/><path d="M40 250 L48 150" stroke="#e4ddcc" stroke-width="3.5" stroke-linecap="round"/>\n'
          '  <path d="M42 156 Q40 142 50 138 Q58 144 52 156 Z" fill="#e4ddcc" stroke="#241710" stroke-width="2"/><circle cx="47" cy="147" r="1.6" fill="#241710"/>\n'
          '  <path d="M106 168 Q124 170 134 156" stroke="#241710" stroke-width="9" fill="none" stroke-linecap="round"/><path d="M106 168 Q124 170 134 156" stroke="#2a1f30" stroke-width="5" fill="none" stroke-linecap="round"/>\n'
          '  <path d="M132 158 L138 150 M134 160 L142 154" stroke="#c9c4ba" stroke-width="2.5" stroke-linecap="round"/>\n')
    defs.append(rad("wf", [(0, "#f0ffc0", 1), (0.3, "#9ad04a", 0.8), (1, "#9ad04a", 0)]))
    b += '  <circle cx="140" cy="146" r="30" fill="url(#wf)"/>\n'
    b += ('  <path d="M134 150 Q132 136 140 126 Q142 136 148 134 Q150 146 144 152 Z" fill="#c8f070" stroke="#4a7a20" stroke-width="1.5"/>\n'
          '  <path d="M84 160 Q98 168 108 164 Q114 170 126 168" stroke="#9ad04a" stroke-width="1.2" fill="none" opacity="0.6"/>\n')
    return svg(256, 256, b + vignette(defs), "".join(defs))


def black_gems():
    """A leather pouch torn open on the rocks of the badlands, black gems spilt from it glowing sickly from within."""
    rng = random.Random(7)
    defs = []
    b = frame_bg(defs, "#e0a070", "#8a4a34", "#2a140e")
    # mesas against the dusk, then the rock shelf the pouch lies on
    b += ('  <path d="M0 150 L0 118 L18 116 L24 104 L70 104 L78 120 L96 122 L104 150 Z" fill="#9a5a44"/>\n'
          '  <path d="M150 150 L160 96 L170 92 L220 92 L228 102 L236 100 L256 106 L256 150 Z" fill="#8a4c3a"/>\n'
          '  <path d="M196 92 L220 92 L228 102 L236 100 L256 106 L256 150 L204 150 Z" fill="#6a3428" opacity="0.5"/>\n')
    b += ridge(rng, 256, 256, 150, 5, 26, "#b0704c")
    defs.append(lin("shelf", [(0, "#7a4a34"), (1, "#3a2016")]))
    b += ('  <path d="M-10 266 L-10 176 Q40 160 110 168 Q180 160 266 172 L266 266 Z" fill="url(#shelf)" filter="url(#mottle)"/>\n'
          '  <path d="M-10 176 Q40 160 110 168 Q180 160 266 172" stroke="#241710" stroke-width="3" fill="none"/>\n'
          '  <path d="M-10 180 Q40 164 110 172 Q180 164 266 176" stroke="#c08a60" stroke-width="2" fill="none" opacity="0.6"/>\n'
          '  <path d="M20 210 L46 222 L40 240 M200 200 L214 218 L236 222 M150 236 L170 250" stroke="#241710" stroke-width="2" fill="none" opacity="0.7"/>\n')
    defs.append(rad("gg", [(0, "#c6f06a", 0.75), (0.4, "#9ad04a", 0.3), (1, "#9ad04a", 0)]))
    b += '  <ellipse cx="190" cy="210" rx="90" ry="44" fill="url(#gg)"/>\n'
    # the pouch tipped on its side, its gathered neck open towards the gems, the drawstring loose and trailing
    b += '  <ellipse cx="86" cy="236" rx="74" ry="11" fill="#120b07" opacity="0.5"/>\n'
    pouch = ('<path d="M-50 40 Q-62 -20 -22 -44 L-14 -54 L14 -54 L22 -44 Q62 -20 50 40 Q30 64 0 64 Q-30 64 -50 40 Z" fill="#7a4e2e" stroke="#241710" stroke-width="3.2" stroke-linejoin="round"/>'
             '<path d="M-42 34 Q-52 -14 -18 -38 Q-30 -10 -30 20 Q-30 44 -20 58 Q-36 52 -42 34 Z" fill="#a0704a"/>'
             '<path d="M44 36 Q54 -10 22 -40 Q36 -6 34 24 Q32 48 20 60 Q38 54 44 36 Z" fill="#4a2c18"/>'
             '<path d="M-16 -52 Q-24 -66 -32 -80 Q0 -70 32 -80 Q24 -66 16 -52 Z" fill="#8a5a34" stroke="#241710" stroke-width="2.8" stroke-linejoin="round"/>'
             '<ellipse cx="0" cy="-79" rx="31" ry="7" fill="#140c08" stroke="#241710" stroke-width="2.5"/>'
             '<path d="M-8 -56 L-14 -76 M2 -55 L2 -74 M10 -56 L16 -75" stroke="#4a2c18" stroke-width="2" stroke-linecap="round"/>'
             '<path d="M-20 -48 Q0 -40 20 -48" stroke="#241710" stroke-width="7" fill="none" stroke-linecap="round"/>'
             '<path d="M-20 -48 Q0 -40 20 -48" stroke="#b5442f" stroke-width="3.5" fill="none" stroke-linecap="round"/>'
             '<path d="M-36 10 L-30 14 M-38 -6 L-32 -4 M-30 28 L-24 30" stroke="#3a2214" stroke-width="2" stroke-linecap="round"/>')
    b += f'  <g transform="translate(70 192) rotate(96)">{pouch}</g>\n'
    b += ('  <path d="M118 214 Q112 236 88 240 Q64 244 50 254" stroke="#241710" stroke-width="5" fill="none" stroke-linecap="round"/>'
          '<path d="M118 214 Q112 236 88 240 Q64 244 50 254" stroke="#b5442f" stroke-width="2.5" fill="none" stroke-linecap="round"/>\n')
    # the gems: faceted, black, lit green from inside along one crack each
    for x, y, sz in ((184, 206, 1.2), (220, 220, 1.0), (170, 234, 0.8), (236, 190, 0.8), (204, 186, 0.7), (150, 240, 0.55), (248, 236, 0.5)):
        d = f"M{x-12*sz} {y} L{x-6*sz} {y-20*sz} L{x+8*sz} {y-24*sz} L{x+14*sz} {y-4*sz} L{x+4*sz} {y+10*sz} Z"
        b += (f'  <ellipse cx="{x+2*sz}" cy="{y+9*sz}" rx="{14*sz}" ry="{4*sz}" fill="#120b07" opacity="0.5"/>'
              f'<path d="{d}" fill="#16181c"/>'
              f'<path d="M{x-12*sz} {y} L{x-6*sz} {y-20*sz} L{x+1*sz} {y-6*sz} Z" fill="#3a3446"/>'
              f'<path d="M{x-6*sz} {y-20*sz} L{x+8*sz} {y-24*sz} L{x+1*sz} {y-6*sz} Z" fill="#5a5a6e"/>'
              f'<path d="M{x+1*sz} {y-6*sz} L{x+14*sz} {y-4*sz} L{x+4*sz} {y+10*sz} Z" fill="#0c0d10"/>'
              f'<path d="M{x-4*sz} {y-14*sz} L{x} {y-6*sz} L{x+6*sz} {y-2*sz}" stroke="#c6f06a" stroke-width="{2.2*sz}" fill="none" stroke-linecap="round"/>'
              f'<path d="M{x-8*sz} {y-8*sz} L{x-5*sz} {y-16*sz}" stroke="#a8a4c0" stroke-width="1.4" stroke-linecap="round"/>'
              f'<path d="{d}" stroke="#241710" stroke-width="2.5" fill="none" stroke-linejoin="round"/>\n')
    return svg(256, 256, b + vignette(defs), "".join(defs))


def burial_site():
    """The ancient grave opened: a stone slab pushed aside, the rune's warm glow rising out."""
    rng = random.Random(9)
    defs = []
    b = frame_bg(defs, "#6f9a90", "#2f5a58", "#0e2024")
    b += dead_tree(rng, 40, 200, 200, "#2b2a26", 2.5, depth=4) + dead_tree(rng, 220, 190, 170, "#2b2a26", 2.5, depth=4)
    b += ridge(rng, 256, 256, 190, 5, 30, "#2a4a40", ink=2)
    b += ('  <path d="M50 214 L206 214 L228 244 L28 244 Z" fill="#7d8a80" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M70 220 L186 220 L200 240 L56 240 Z" fill="#120b07"/>\n')
    defs.append(rad("rg", [(0, "#ffe3a1", 1), (0.3, "#f3b34a", 0.7), (1, "#f3b34a", 0)]))
    b += '  <ellipse cx="128" cy="200" rx="90" ry="70" fill="url(#rg)"/>\n'
    # the rune, a brass disc with a carved sign
    b += ('  <circle cx="128" cy="196" r="22" fill="url(#brass-face)" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M128 180 L128 212 M118 186 L138 206 M138 186 L118 206" stroke="#6a4518" stroke-width="3"/>\n'
          '  <circle cx="128" cy="196" r="14" stroke="#6a4518" stroke-width="2" fill="none"/>\n')
    # the slab leaning on the grave's edge, a headstone behind
    b += ('  <path d="M150 236 L236 196 L248 214 L164 252 Z" fill="#9aa59a" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M150 236 L236 196 L238 200 L154 240 Z" fill="#c9d1c6"/>\n')
    b += gravestone(128, 150, 60, 90, "#a9b5a8", "#dfe5d6", "#6f7d72", -4, 3)
    b += '  <path d="M116 112 L140 112 M128 102 L128 132" stroke="#4f5a52" stroke-width="4"/>\n'
    return svg(256, 256, b + vignette(defs), "".join(defs))


def witch_mother(true_shape):
    """The witch mother: first as the old woman of the covens, then risen in her true shape."""
    rng = random.Random(13)
    defs = []
    if true_shape:
        b = frame_bg(defs, "#9ad04a", "#3a2450", "#0d0914")
    else:
        b = frame_bg(defs, "#8a6aa0", "#3a2450", "#120b18")
    defs.append(rad("aura", [(0, "#b6e05a", 0.7 if true_shape else 0.35), (1, "#b6e05a", 0)]))
    b += '  <circle cx="128" cy="118" r="120" fill="url(#aura)"/>\n'
    if true_shape:
        # horns and a crown of green fire, hollow eyes, a skeletal hand raised
        b += ('  <path d="M128 20 Q110 40 116 56 Q96 44 98 26 Q80 50 96 70 L160 70 Q176 50 158 26 Q160 44 140 56 Q146 40 128 20 Z" fill="#9ad04a"/>\n'
              '  <path d="M128 34 Q118 50 122 62 L134 62 Q138 50 128 34 Z" fill="#e2f5a8"/>\n'
              '  <path d="M84 92 Q50 70 48 30 Q66 60 96 74 Z M172 92 Q206 70 208 30 Q190 60 160 74 Z" fill="#c9c4ba" stroke="#241710" stroke-width="3.5"/>\n'
              '  <path d="M40 256 Q50 170 92 150 L164 150 Q206 170 216 256 Z" fill="#2a1f30" stroke="#241710" stroke-width="3.5"/>\n'
              '  <path d="M128 64 Q176 64 178 116 Q178 140 158 150 L154 174 L102 174 L98 150 Q78 140 78 116 Q80 64 128 64 Z" fill="#d9d2c0" stroke="#241710" stroke-width="3.5"/>\n'
              '  <path d="M140 70 Q174 78 174 116 Q174 136 156 146 L152 170 L136 170 Z" fill="#a9a292"/>\n'
              '  <path d="M96 112 Q108 100 122 114 Q110 128 96 112 Z M160 112 Q148 100 134 114 Q146 128 160 112 Z" fill="#120b07"/>\n'
              '  <circle cx="109" cy="114" r="4.5" fill="#d6f08a"/><circle cx="147" cy="114" r="4.5" fill="#d6f08a"/>\n'
              '  <path d="M122 140 L128 130 L134 140 Z" fill="#120b07"/>\n'
              '  <path d="M110 174 L110 160 M120 174 L120 160 M130 174 L130 160 M140 174 L140 160 M150 172 L148 160" stroke="#241710" stroke-width="3"/>\n'
              '  <path d="M200 250 L206 180 M206 180 L196 150 M206 180 L212 146 M206 180 L222 154 M206 180 L230 168" stroke="#241710" stroke-width="9" stroke-linecap="round"/>\n'
              '  <path d="M200 250 L206 180 M206 180 L196 150 M206 180 L212 146 M206 180 L222 154 M206 180 L230 168" stroke="#c9c4ba" stroke-width="5" stroke-linecap="round"/>\n')
        defs.append(rad("hf", [(0, "#f0ffc0", 1), (0.35, "#9ad04a", 0.8), (1, "#9ad04a", 0)]))
        b += '  <circle cx="212" cy="140" r="30" fill="url(#hf)"/>\n'
    else:
        # her den behind her: bundles of herbs and a skull hung from a beam, the cauldron's green light from below
        b += ('  <path d="M0 30 L256 22" stroke="#1a1220" stroke-width="10"/>\n'
              '  <path d="M30 30 L30 46 M58 29 L58 52 M226 24 L226 44" stroke="#1a1220" stroke-width="2"/>\n'
              '  <path d="M22 46 Q30 42 38 46 L34 78 Q30 82 26 78 Z M50 52 Q58 48 66 52 L62 88 Q58 92 54 88 Z" fill="#2a2434"/>\n'
              '  <path d="M216 44 Q226 38 236 44 Q238 58 226 60 Q214 58 216 44 Z" fill="#3a3040"/><circle cx="222" cy="50" r="2" fill="#9ad04a"/><circle cx="230" cy="50" r="2" fill="#9ad04a"/>\n')
        defs.append(rad("cg", [(0, "#b6e05a", 0.55), (1, "#b6e05a", 0)]))
        b += '  <ellipse cx="128" cy="262" rx="150" ry="60" fill="url(#cg)"/>\n'
        # a hunched old woman in a ragged hood: wild grey hair, a hooked nose, eyes with a green glint, a bone
        # charm at her throat and a knotted hand on a crooked staff topped with a green stone
        b += ('  <path d="M30 256 Q40 160 80 120 Q96 58 132 52 Q176 56 186 110 Q214 150 226 256 L214 248 L206 256 L196 246 L186 256 L60 256 L50 246 L40 256 Z" fill="#3a2a4a" stroke="#241710" stroke-width="3.5" stroke-linejoin="round"/>\n'
              '  <path d="M80 120 Q96 58 132 52 Q112 70 106 116 Q92 170 70 256 L40 256 Q40 160 80 120 Z" fill="#5a4a6a"/>\n'
              '  <path d="M150 130 Q176 160 186 256 L172 256 Q164 170 146 140 Z" fill="#2a1e36"/>\n'
              '  <path d="M100 110 Q104 80 132 76 Q162 80 164 112 Q164 150 132 160 Q100 150 100 110 Z" fill="#c2b494" stroke="#241710" stroke-width="3"/>\n'
              '  <path d="M140 80 Q162 86 162 112 Q162 146 136 158 Q150 130 140 80 Z" fill="#9a8868"/>\n'
              '  <path d="M92 118 Q90 72 132 66 Q172 70 172 120 L166 156 Q168 116 156 96 Q142 84 130 90 Q116 84 106 98 Q98 116 100 156 Z" fill="#bdb6a8" stroke="#241710" stroke-width="2.5" stroke-linejoin="round"/>\n'
              '  <path d="M96 126 Q86 138 92 150 Q84 160 88 170 M102 138 Q94 150 100 162 Q94 170 96 178 M166 126 Q176 138 170 150 Q178 160 174 170 M162 140 Q170 152 164 164 Q170 172 168 180" stroke="#241710" stroke-width="4.6" fill="none" stroke-linecap="round"/>'
              '<path d="M96 126 Q86 138 92 150 Q84 160 88 170 M102 138 Q94 150 100 162 Q94 170 96 178 M166 126 Q176 138 170 150 Q178 160 174 170 M162 140 Q170 152 164 164 Q170 172 168 180" stroke="#cfc8ba" stroke-width="2.4" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M108 108 Q118 100 126 108 M138 108 Q146 100 156 108" stroke="#241710" stroke-width="3" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M112 116 Q118 112 124 116 Q118 120 112 116 Z M140 116 Q146 112 152 116 Q146 120 140 116 Z" fill="#120b07"/>\n'
              '  <circle cx="119" cy="116" r="2.2" fill="#c6f06a"/><circle cx="147" cy="116" r="2.2" fill="#c6f06a"/>\n'
              '  <path d="M134 106 Q132 122 116 138 Q120 144 130 142 Q140 140 140 130 Q138 118 134 106 Z" fill="#a08868" stroke="#241710" stroke-width="2.5" stroke-linejoin="round"/>'
              '<path d="M132 114 Q130 124 122 134" stroke="#d8caa8" stroke-width="1.6" fill="none" stroke-linecap="round"/>\n'
              '  <circle cx="146" cy="134" r="2.4" fill="#7a6a4a" stroke="#241710" stroke-width="1"/>\n'
              '  <path d="M116 146 Q124 140 134 144 Q142 140 150 146" stroke="#241710" stroke-width="2.5" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M122 146 L124 150 M140 146 L138 150" stroke="#e8e2d0" stroke-width="2" stroke-linecap="round"/>\n'
              '  <path d="M112 164 Q132 176 152 164" stroke="#241710" stroke-width="1.6" fill="none"/>\n'
              '  <path d="M126 172 Q132 166 138 172 Q138 180 132 184 Q126 180 126 172 Z" fill="#e4ddcc" stroke="#241710" stroke-width="2"/>'
              '<circle cx="130" cy="174" r="1.2" fill="#241710"/><circle cx="134" cy="174" r="1.2" fill="#241710"/>\n'
              '  <path d="M206 256 L198 110 Q194 92 206 80" stroke="#241710" stroke-width="10" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M206 256 L198 110 Q194 92 206 80" stroke="#6f4a31" stroke-width="6" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M204 136 Q210 128 206 120" stroke="#3a2519" stroke-width="3" fill="none"/>\n'
              '  <path d="M196 178 Q182 176 178 166 Q186 160 196 162 L208 160 Q212 170 206 178 Z" fill="#c2b494" stroke="#241710" stroke-width="2.5" stroke-linejoin="round"/>\n'
              '  <path d="M186 162 Q188 154 196 156 M194 160 Q198 152 204 156 M202 160 Q208 154 212 160" stroke="#241710" stroke-width="2.2" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M206 64 L214 76 L206 90 L198 76 Z" fill="#9ad04a" stroke="#241710" stroke-width="2.5"/>\n'
              '  <path d="M200 76 L206 66 L210 74 Z" fill="#e2f5a8"/>\n')
        defs.append(rad("sg", [(0, "#f0ffc0", 0.9), (0.35, "#9ad04a", 0.6), (1, "#9ad04a", 0)]))
        b += '  <circle cx="206" cy="77" r="26" fill="url(#sg)"/>\n'
    return svg(256, 256, b + vignette(defs), "".join(defs))


def defeat():
    """The lost company: a broken sword in the mud before a fallen banner, crows, the last light going."""
    rng = random.Random(17)
    W, H = 1920, 1080
    defs = [lin("sky", [(0, "#15100e"), (0.5, "#3a2622"), (0.8, "#6e3a2a"), (1, "#8a4a2a")])]
    b = f'  <rect width="{W}" height="{H}" fill="url(#sky)"/>\n'
    defs.append(rad("dusk", [(0, "#c86a3a", 0.6), (1, "#c86a3a", 0)]))
    b += '  <ellipse cx="520" cy="640" rx="900" ry="300" fill="url(#dusk)"/>\n'
    b += ridge(rng, W, H, 650, 30, 60, "#2a1c1a")
    for i in range(40):
        b += dead_tree(rng, i * 52 + rng.uniform(-10, 10), 690, rng.uniform(90, 160), "#1e1514", 0, depth=3)
    defs.append(lin("mud", [(0, "#3a2a22"), (1, "#120b07")]))
    b += ridge(rng, W, H, 720, 20, 60, "url(#mud)", ink=3)
    # the fallen banner of the company, torn, across the ground
    b += '  <g transform="translate(970 960) scale(1.5) translate(-970 -960)">\n'
    b += ('  <path d="M560 900 L1500 800" stroke="#241710" stroke-width="20" stroke-linecap="round"/><path d="M560 900 L1500 800" stroke="#4b2f1f" stroke-width="12" stroke-linecap="round"/>\n'
          '  <path d="M1180 836 Q1260 880 1300 960 L1250 940 L1230 990 L1190 950 L1150 1000 L1120 940 Q1110 880 1050 852 Z" fill="#5e1713" stroke="#241710" stroke-width="4"/>\n'
          '  <path d="M1060 858 Q1120 880 1130 930" stroke="#8a2b1f" stroke-width="10" fill="none" opacity="0.8"/>\n'
          '  <path d="M1050 852 L1180 836" stroke="#b3852f" stroke-width="8"/>\n')
    # the sword in the mud, its blade snapped
    b += ('  <path d="M948 940 L952 720 L972 700 L992 720 L988 940 Z" fill="url(#iron-face)" stroke="#241710" stroke-width="4"/>\n'
          '  <path d="M956 930 L958 722" stroke="#c6cbd3" stroke-width="5"/>\n'
          '  <path d="M952 720 L962 690 L970 712 L980 684 L992 720 Z" fill="#50545d" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M890 700 L1050 700 L1050 720 L890 720 Z" fill="url(#brass-face)" stroke="#241710" stroke-width="4"/>\n'
          '  <path d="M958 700 L982 700 L982 610 L958 610 Z" fill="#4b2f1f" stroke="#241710" stroke-width="4"/>\n'
          '  <path d="M958 620 L982 632 M958 650 L982 662 M958 680 L982 692" stroke="#2a1a11" stroke-width="3"/>\n'
          '  <circle cx="970" cy="598" r="16" fill="url(#brass-knob)" stroke="#241710" stroke-width="4"/>\n')
    # the blade's tip lying apart and a dented helm
    b += ('  <path d="M1340 990 L1500 960 L1530 972 L1502 986 L1342 1004 Z" fill="url(#iron-face)" stroke="#241710" stroke-width="3.5"/>\n'
          '  <path d="M640 990 Q640 900 720 890 Q800 900 800 990 Z" fill="url(#iron-face)" stroke="#241710" stroke-width="4"/>\n'
          '  <path d="M650 960 L790 960" stroke="#241710" stroke-width="4"/><path d="M716 900 L724 990" stroke="#241710" stroke-width="5"/>\n'
          '  <path d="M660 950 Q664 910 712 900" stroke="#a3a9b3" stroke-width="5" fill="none"/>\n')
    b += '  </g>\n'
    b += rock(rng, 300, 1040, 380, 120, "#3a302a", "#5a4a40", "#1e1814", 4)
    b += grass(rng, 0, 1920, 1050, 60, 50, "#3a3a22", 2)
    # crows
    for x, y, s in ((620, 300, 1.4), (760, 380, 1.0), (1400, 260, 1.2), (1240, 420, 0.8)):
        b += (f'  <path d="M{x} {y} q{-30*s} {-24*s} {-64*s} {-8*s} q{26*s} {0} {40*s} {18*s} q{10*s} {-4*s} {24*s} {0} q{14*s} {-22*s} {64*s} {-20*s} q{-36*s} {6*s} {-40*s} {24*s} q{-8*s} {8*s} {-24*s} {-14*s} Z" fill="#120b07"/>\n')
    defs.append(rad("vig", [(0.5, "#000", 0), (1, "#000", 0.75)], 0.5, 0.5, 0.75))
    b += f'  <rect width="{W}" height="{H}" fill="url(#vig)"/>\n'
    return svg(W, H, b, "".join(defs))


SCENES = {"event_witch_sighting": witch_sighting, "event_black_gems": black_gems, "event_burial_site": burial_site,
          "event_witch_mother": lambda: witch_mother(False), "event_witch_mother_risen": lambda: witch_mother(True),
          "defeat": defeat}

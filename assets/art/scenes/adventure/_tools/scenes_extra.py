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
    """A witch on the road at dusk beside the overturned wagon."""
    rng = random.Random(5)
    defs = []
    b = frame_bg(defs, "#e6c98a", "#9a7a4a", "#3a2a1a")
    b += ridge(rng, 256, 256, 170, 6, 30, "#5d6a3a", ink=2)
    b += pine(30, 175, 110, "#34512e", "#253c22", 2, rng) + pine(230, 180, 130, "#34512e", "#253c22", 2, rng)
    # the wagon on its side, a wheel in the air
    b += ('  <path d="M120 214 L212 200 L220 236 L128 250 Z" fill="#6f4a31" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M124 226 L216 212 M126 238 L218 224" stroke="#3a2519" stroke-width="2"/>\n'
          '  <circle cx="200" cy="186" r="24" fill="none" stroke="#241710" stroke-width="9"/><circle cx="200" cy="186" r="24" fill="none" stroke="#8d6442" stroke-width="5"/>\n'
          '  <path d="M200 162 L200 210 M176 186 L224 186 M183 169 L217 203 M217 169 L183 203" stroke="#241710" stroke-width="3"/>\n'
          '  <circle cx="200" cy="186" r="5" fill="#b3852f" stroke="#241710" stroke-width="2"/>\n')
    # the witch: a tall hat and a ragged cloak, a green light in her hand
    b += ('  <path d="M70 240 L56 150 Q62 122 78 118 L66 66 Q84 80 92 116 Q108 124 110 150 L104 240 L96 228 L88 242 L80 228 Z" fill="#2a1f30" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M52 122 Q84 110 116 124 Q86 132 52 122 Z" fill="#3a2a4a" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M66 66 Q84 80 92 116 L84 118 Q78 90 66 66 Z" fill="#4a3560"/>\n'
          '  <path d="M76 136 Q86 130 96 136 L94 150 Q86 156 78 150 Z" fill="#c9c4ba"/><path d="M80 142 L84 142 M88 142 L92 142" stroke="#7fd05a" stroke-width="2.5"/>\n'
          '  <path d="M104 160 Q124 170 130 156" stroke="#241710" stroke-width="8" fill="none" stroke-linecap="round"/><path d="M104 160 Q124 170 130 156" stroke="#2a1f30" stroke-width="4" fill="none" stroke-linecap="round"/>\n')
    defs.append(rad("wf", [(0, "#f0ffc0", 1), (0.3, "#9ad04a", 0.8), (1, "#9ad04a", 0)]))
    b += '  <circle cx="134" cy="148" r="26" fill="url(#wf)"/>\n'
    return svg(256, 256, b + vignette(defs), "".join(defs))


def black_gems():
    """A split pouch spilling black gems that glow sickly from within."""
    rng = random.Random(7)
    defs = []
    b = frame_bg(defs, "#c98f5f", "#7a4a2a", "#2a160c")
    b += ridge(rng, 256, 256, 180, 6, 30, "#8a5a34", ink=2)
    defs.append(rad("gg", [(0, "#b6e05a", 0.6), (1, "#b6e05a", 0)]))
    b += '  <ellipse cx="140" cy="190" rx="110" ry="60" fill="url(#gg)"/>\n'
    b += ('  <path d="M40 200 Q30 130 70 100 L84 86 L118 86 L128 100 Q160 130 150 180 Q130 214 96 216 Q56 216 40 200 Z" fill="#8d6442" stroke="#241710" stroke-width="3.5" filter="url(#shadow)"/>\n'
          '  <path d="M80 90 L122 90 L130 70 L114 78 L102 60 L90 78 L72 70 Z" fill="#8d6442" stroke="#241710" stroke-width="3"/>\n'
          '  <path d="M78 92 L124 92" stroke="#8a2b1f" stroke-width="6"/>\n'
          '  <path d="M48 180 Q40 130 74 108" stroke="#c9a070" stroke-width="5" fill="none" stroke-linecap="round"/>\n')
    for x, y, s in ((140, 196, 1.3), (176, 212, 1.0), (118, 222, 0.9), (200, 196, 0.8), (160, 178, 0.7)):
        d = f"M{x-12*s} {y} L{x-6*s} {y-20*s} L{x+8*s} {y-24*s} L{x+14*s} {y-4*s} L{x+4*s} {y+10*s} Z"
        b += (f'  <path d="{d}" fill="#1c1e22"/>'
              f'<path d="M{x-12*s} {y} L{x-6*s} {y-20*s} L{x+1*s} {y-6*s} Z" fill="#3a3446"/>'
              f'<path d="M{x-6*s} {y-20*s} L{x+8*s} {y-24*s} L{x+1*s} {y-6*s} Z" fill="#4a4a5a"/>'
              f'<path d="M{x-4*s} {y-14*s} L{x} {y-6*s}" stroke="#b6e05a" stroke-width="2"/>'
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
        # a hunched old woman in a hood, grey hair, a crooked staff topped with a green stone
        b += ('  <path d="M30 256 Q40 160 80 120 Q96 58 132 52 Q176 56 186 110 Q214 150 226 256 Z" fill="#3a2a4a" stroke="#241710" stroke-width="3.5"/>\n'
              '  <path d="M80 120 Q96 58 132 52 Q112 70 106 116 Q92 170 70 256 L30 256 Q40 160 80 120 Z" fill="#5a4a6a"/>\n'
              '  <path d="M100 110 Q104 80 132 76 Q162 80 164 112 Q164 150 132 158 Q100 150 100 110 Z" fill="#c9b89a" stroke="#241710" stroke-width="3"/>\n'
              '  <path d="M136 78 Q162 84 162 112 Q162 146 134 156 Z" fill="#a08a6a"/>\n'
              '  <path d="M96 112 Q98 74 132 70 Q168 74 168 116 L160 150 Q162 110 150 92 Q132 84 114 92 Q104 110 104 150 Z" fill="#bdb6a8" stroke="#241710" stroke-width="2.5"/>\n'
              '  <path d="M112 112 Q118 106 124 112 M140 112 Q146 106 152 112" stroke="#241710" stroke-width="3" fill="none"/>\n'
              '  <circle cx="118" cy="114" r="2.5" fill="#b6e05a"/><circle cx="146" cy="114" r="2.5" fill="#b6e05a"/>\n'
              '  <path d="M130 118 Q126 132 134 134" stroke="#241710" stroke-width="2.5" fill="none"/>\n'
              '  <path d="M118 142 Q132 136 146 142" stroke="#241710" stroke-width="2.5" fill="none"/>\n'
              '  <path d="M206 256 L198 110 Q194 92 206 80" stroke="#241710" stroke-width="10" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M206 256 L198 110 Q194 92 206 80" stroke="#6f4a31" stroke-width="6" fill="none" stroke-linecap="round"/>\n'
              '  <path d="M198 168 Q188 160 180 170 Q186 180 198 176 Z" fill="#c9b89a" stroke="#241710" stroke-width="2.5"/>\n'
              '  <path d="M206 64 L214 76 L206 90 L198 76 Z" fill="#9ad04a" stroke="#241710" stroke-width="2.5"/>\n')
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

"""The roadside stops' pictures: the emblems of the demand, the two houses, the shrine, the trading post and the
tavern, the speaker's frame, the shrine's offer card and its glow, and the shovel and pickaxe of the road's tools.
Run it from anywhere; it rewrites the SVGs beside its folder."""
import os

OUT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
INK = "#241710"


def doc(w, h, body, extra=""):
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}"{extra}>\n{body}</svg>\n'


def shape(d, fill, w=3, shadow=True, filt=None):
    """A filled shape with its contact shadow and ink outline."""
    inner = f'<path d="{d}" fill="{fill}"' + (f' filter="url(#{filt})"' if filt else '') + '/>'
    s = f'  <g filter="url(#shadow)">{inner}</g>\n' if shadow else f'  {inner}\n'
    return s + f'  <path d="{d}" class="ink" stroke-width="{w}"/>\n'


def line(d, color=INK, w=2.5, op=1.0):
    return f'  <path d="{d}" stroke="{color}" stroke-opacity="{op}" stroke-width="{w}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>\n'


def hi(d, color="#fff3c4", w=2.5, op=0.75):
    return line(d, color, w, op)


def coin(x, y, r):
    return (f'  <circle cx="{x}" cy="{y}" r="{r}" fill="url(#brass-face)" filter="url(#shadow)"/>\n'
            f'  <circle cx="{x}" cy="{y}" r="{r}" class="ink" stroke-width="2.5"/>\n'
            f'  <circle cx="{x}" cy="{y}" r="{r * 0.6:.1f}" stroke="#7a531b" stroke-width="1.6" fill="none"/>\n')


def write(name, text):
    with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(text)


# The demanding hero's open palm held out, a coin on it and two more dropping in.
def finger(x0, y0, x1, y1, w):
    return line(f"M{x0} {y0} L{x1} {y1}", INK, w + 4) + line(f"M{x0} {y0} L{x1} {y1}", "#c99a72", w)


demand = (shape("M2 58 L20 54 L24 86 L4 90 Z", "#5a3a24", filt="woodgrain")
          + finger(44, 84, 74, 84, 8) + finger(46, 77, 82, 76, 9) + finger(46, 69, 86, 67, 9) + finger(46, 61, 84, 59, 9)
          + shape("M18 56 Q34 50 52 58 Q56 72 50 86 Q34 90 20 86 Z", "#c99a72", filt="mottle")
          + finger(26, 58, 40, 44, 9)
          + line("M30 74 Q38 70 46 72", "#8e6446", 2, 0.8)
          + hi("M22 60 Q30 55 44 57", "#f1d2ae")
          + coin(66, 50, 9) + coin(72, 28, 7) + coin(54, 12, 6))
write("demand", doc(96, 96, demand))

# The trade house's basket: a loaf and a bottle over woven willow.
basket = (shape("M48 8 Q56 8 56 16 L56 30 Q64 34 64 44 L64 56 L40 56 L40 44 Q40 34 48 30 Z", "#3f6a3a", filt="grain")
          + shape("M44 2 L52 2 L52 10 L44 10 Z", "#8a5a2e", 2)
          + hi("M45 36 Q44 44 45 52", "#b8e0a0")
          + shape("M10 50 Q12 30 34 34 Q46 36 44 52 Z", "#c88a3e", filt="mottle")
          + line("M18 40 L22 46 M26 38 L30 45 M34 38 L37 44", "#7a4a1a", 2)
          + shape("M6 50 L90 50 L80 88 Q48 94 16 88 Z", "#a8783e", filt="woodgrain")
          + line("M10 62 L86 62 M13 74 L83 74", "#5a3a1a", 2.5)
          + line("M24 52 L28 88 M40 52 L42 90 M56 52 L54 90 M72 52 L68 88", "#5a3a1a", 2, 0.8)
          + line("M20 50 Q48 16 76 50", INK, 5) + line("M20 50 Q48 16 76 50", "#c89a5e", 2.5))
write("trade_house", doc(96, 96, basket))

# The pleasure house's red lantern on its iron bracket, lit from within.
lantern = (line("M8 10 L70 10 Q80 10 80 20", INK, 6) + line("M8 10 L70 10 Q80 10 80 20", "#6c6a70", 3)
           + line("M12 10 Q20 24 30 10", INK, 3)
           + f'  <circle cx="52" cy="58" r="30" fill="#ffb060" opacity="0.35" filter="url(#glow)"/>\n'
           + shape("M40 30 L64 30 L60 24 L44 24 Z", "#3a3236", 2.5)
           + shape("M36 34 Q28 58 36 80 L68 80 Q76 58 68 34 Z", "#b0302a", filt="mottle")
           + f'  <path d="M44 40 Q40 58 44 74 L60 74 Q64 58 60 40 Z" fill="#ffcf6a" opacity="0.85"/>\n'
           + line("M36 34 L68 34 M34 57 L70 57 M36 80 L68 80", INK, 3)
           + line("M52 34 L52 80", "#6a1a14", 2, 0.8)
           + shape("M44 80 L60 80 L56 88 L48 88 Z", "#3a3236", 2.5)
           + line("M52 88 L52 94", "#b0302a", 3) + line("M80 20 L80 24 L52 24", INK, 2))
write("pleasure_house", doc(96, 96, lantern))

# The wayside shrine: a little roofed stone with a candle and a flower laid before it.
shrine = (f'  <circle cx="48" cy="46" r="20" fill="#ffd98a" opacity="0.35" filter="url(#glow)"/>\n'
          + shape("M14 30 L48 8 L82 30 L74 32 L48 16 L22 32 Z", "#6b3a24", filt="woodgrain")
          + shape("M26 32 L70 32 L70 80 L26 80 Z", "#8a8478", filt="mottle")
          + f'  <path d="M36 40 Q48 30 60 40 L60 64 L36 64 Z" fill="#2a2220"/>\n'
          + line("M36 40 Q48 30 60 40 L60 64 L36 64 Z", INK, 2.5)
          + shape("M44 52 L52 52 L52 64 L44 64 Z", "#efe3c8", 2)
          + f'  <path d="M48 42 Q44 47 48 50 Q52 47 48 42 Z" fill="#ffcf6a"/>\n'
          + line("M30 46 L30 76", "#b8b2a6", 2, 0.7)
          + shape("M18 80 L78 80 L84 90 L12 90 Z", "#6e685e", filt="grain")
          + shape("M62 84 Q66 76 72 80 Q76 86 68 88 Z", "#c84a7a", 2)
          + line("M60 88 L70 84", "#3f6a3a", 2))
write("shrine", doc(96, 96, shrine))

# The trading post's scales: a brass beam on its post, a coin weighed against a sack.
scales = (shape("M44 20 L52 20 L54 84 L42 84 Z", "#6b4a2e", filt="woodgrain")
          + shape("M28 84 L68 84 L74 92 L22 92 Z", "#4e3624")
          + line("M12 24 L84 24", INK, 6) + line("M12 24 L84 24", "#e0b866", 3)
          + f'  <circle cx="48" cy="22" r="5" fill="url(#brass-knob)"/>\n  <circle cx="48" cy="22" r="5" class="ink" stroke-width="2"/>\n'
          + line("M16 24 L6 56 M16 24 L26 56 M80 24 L70 52 M80 24 L90 52", INK, 1.8)
          + shape("M2 56 L30 56 Q28 66 16 66 Q4 66 2 56 Z", "#c9a050")
          + shape("M66 52 L94 52 Q92 62 80 62 Q68 62 66 52 Z", "#c9a050")
          + coin(16, 50, 7)
          + shape("M70 50 Q70 34 80 34 Q90 34 90 50 Z", "#b89868", 2.5, filt="mottle")
          + line("M74 38 Q80 42 86 38", INK, 2))
write("trader", doc(96, 96, scales))

# The tavern's barrel on its side with the tap running into a cup.
barrel = (shape("M10 30 Q8 52 10 74 Q40 82 70 74 Q72 52 70 30 Q40 22 10 30 Z", "#8d5a2e", filt="woodgrain")
          + line("M10 36 Q40 28 70 36 M10 68 Q40 76 70 68", "#4a4650", 4)
          + line("M24 28 Q22 52 24 78 M40 26 L40 80 M56 28 Q58 52 56 78", "#5a3416", 2, 0.8)
          + f'  <ellipse cx="70" cy="52" rx="8" ry="22" fill="#a8703a"/>\n  <ellipse cx="70" cy="52" rx="8" ry="22" class="ink" stroke-width="2.5"/>\n'
          + shape("M74 48 L86 48 L86 54 L80 54 L80 58 L76 58 L76 54 L74 54 Z", "#e0b866", 2)
          + line("M78 60 L78 70", "#e0a030", 3)
          + shape("M70 72 L88 72 L86 92 L72 92 Z", "#c9c2b4", 2.5)
          + f'  <path d="M72 76 L86 76 L85 90 L73 90 Z" fill="#d89a30"/>\n'
          + hi("M14 40 Q12 52 14 64", "#d8a070"))
write("tavern", doc(96, 96, barrel))

# The speaker's frame: pale metal the code tints for the speaker's side, round a dark socket cut to the
# portraits' own rounded corners, so the face fills it edge to edge.
frame = (f'  <rect x="6" y="6" width="184" height="184" rx="34" fill="url(#white-face)" filter="url(#shadow)"/>\n'
         f'  <rect x="6" y="6" width="184" height="184" rx="34" class="ink" stroke-width="4"/>\n'
         + hi("M10 150 L10 40 A30 30 0 0 1 40 10 L150 10", "#ffffff", 3, 0.7)
         + f'  <rect x="15" y="15" width="166" height="166" rx="22" fill="#2b1d12"/>\n'
         f'  <rect x="15" y="15" width="166" height="166" rx="22" stroke="#8c8578" stroke-width="3" fill="none"/>\n'
         + "".join(f'  <circle cx="{x}" cy="{y}" r="3" fill="#f4efe4" stroke="{INK}" stroke-width="1.2"/>\n'
                   for x, y in [(98, 10.5), (98, 185.5), (10.5, 98), (185.5, 98)]))
write("portrait_frame", doc(196, 196, frame))

# A blessing's card: parchment in a thin brass edge, stretched by its middle.
card = (f'  <rect x="3" y="3" width="294" height="324" rx="14" fill="url(#parch-face)" filter="url(#mottle)"/>\n'
        f'  <rect x="3" y="3" width="294" height="324" rx="14" class="ink" stroke-width="3"/>\n'
        f'  <rect x="10" y="10" width="280" height="310" rx="10" stroke="#b08a3e" stroke-width="2.5" fill="none"/>\n'
        f'  <path d="M40 236 L260 236" stroke="#8c7a62" stroke-width="1.5" stroke-dasharray="6 5"/>\n'
        + "".join(f'  <path d="M{x} {y} l6 6 l-6 6 l-6 -6 Z" fill="#b08a3e" stroke="{INK}" stroke-width="1"/>\n'
                  for x, y in [(24, 14), (276, 14), (24, 304), (276, 304)]))
write("offer", doc(300, 330, card, ' data-slice="30 30 30 100"'))

# The glow round the chosen card: warm lamplight with a bright edge.
glow = (f'  <rect x="6" y="6" width="316" height="346" rx="20" stroke="#ffcf6a" stroke-width="10" fill="none" opacity="0.55" filter="url(#glow)"/>\n'
        f'  <rect x="9" y="9" width="310" height="340" rx="18" stroke="#ffe6a8" stroke-width="4" fill="none"/>\n')
write("offer_selected", doc(328, 358, glow))

# The shovel: an ash handle with its grip, and an iron blade with earth on its edge.
shovel = (shape("M30 4 L42 4 L42 10 L38 10 L38 34 L34 34 L34 10 L30 10 Z", "#a8783e", 2.5)
          + shape("M26 32 L46 32 L48 46 Q48 60 36 62 Q24 60 24 46 Z", "#8a8c94", filt="grain")
          + f'  <path d="M25 52 Q36 58 47 52 Q46 60 36 62 Q26 60 25 52 Z" fill="#6b4a2e"/>\n'
          + hi("M29 36 L28 48", "#e4e8f0"))
write("shovel", doc(72, 66, shovel))

# The pickaxe: a curved iron head on a haft, one end broken by use.
pick = (shape("M33 18 L39 18 L41 64 L31 64 Z", "#a8783e", 2.5)
        + shape("M4 22 Q34 2 68 22 Q60 20 52 20 L40 24 L32 24 L20 20 Q12 20 4 22 Z", "#8a8c94", filt="grain")
        + shape("M30 14 L42 14 L42 26 L30 26 Z", "#5a5c64", 2)
        + hi("M10 18 Q34 6 60 18", "#e4e8f0", 2))
write("pickaxe", doc(72, 66, pick))
print("roadside pictures written")

#!/usr/bin/env python3
"""Draws the status icons of the selected hero's panel, 00 to 34 by status number, one SVG each.

Each icon is the thing itself on a transparent 64 x 64 ground, inked and toned from the upper left like
the rest of the interface; the slot it sits in supplies the medallion. Run from anywhere:
    python3 assets/art/status/_tools/status_icons.py
"""
from pathlib import Path

OUT = Path(__file__).resolve().parent.parent
INK = "#241710"

HEAD = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
  <defs>
    <linearGradient id="tone" x1="0.15" y1="0" x2="0.85" y2="1">
      <stop offset="0" stop-color="#fff8e6" stop-opacity="0.45"/><stop offset="0.4" stop-color="#fff8e6" stop-opacity="0"/>
      <stop offset="0.6" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.45"/>
    </linearGradient>
  </defs>
"""


def shape(d, fill, width=2.2):
    """A filled path with its light and shade and the warm ink outline."""
    return (f'<path d="{d}" fill="{fill}"/><path d="{d}" fill="url(#tone)"/>'
            f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"/>')


def line(d, colour=INK, width=2.0, opacity=1.0):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round" opacity="{opacity}"/>'


def circle(cx, cy, r, fill):
    return shape(f"M{cx - r} {cy} a{r} {r} 0 1 0 {2 * r} 0 a{r} {r} 0 1 0 {-2 * r} 0 Z", fill)


DROP = "M32 10 C40 24 46 32 46 40 C46 49 40 55 32 55 C24 55 18 49 18 40 C18 32 24 24 32 10 Z"
SHIELD = "M32 8 L52 15 C52 34 46 48 32 57 C18 48 12 34 12 15 Z"
FLAME = "M32 6 C36 16 46 20 46 36 C46 48 40 56 32 57 C24 56 18 48 18 36 C18 28 22 24 25 18 C27 26 30 28 31 30 C31 20 30 14 32 6 Z"
BONE = "M14 20 C10 16 14 10 18 13 C19 9 25 9 24 15 L40 40 C46 38 50 43 47 47 C51 48 50 55 45 52 C44 56 38 56 39 50 L24 24 C18 26 14 24 14 20 Z"
TREE = "M32 6 L44 24 L39 24 L48 36 L41 36 L50 48 L14 48 L23 36 L16 36 L25 24 L20 24 Z"

ICONS = {
    # 0 battle roar: a head thrown back, bellowing, and the shout going out of it.
    0: shape("M8 34 C6 20 16 8 28 10 C34 11 38 16 38 22 L44 26 L38 30 L40 34 L36 36 C36 44 30 52 22 52 C14 52 9 44 8 34 Z", "#c98e6a")
       + shape("M37 23 L47 22 L42 33 L35 31 Z", "#4a1410", 1.6)
       + shape("M8 34 C10 46 18 54 26 52 C22 46 22 40 24 36 C18 38 12 38 8 34 Z", "#5a3a22", 1.6)
       + line("M48 14 C54 20 55 30 51 38 M54 8 C62 18 62 34 56 44", "#f3b34a", 3),
    # 1 battle rage: a clenched red fist.
    1: shape("M16 30 C16 22 22 18 28 20 L28 16 C30 12 36 12 38 16 C40 12 46 13 46 18 C50 17 53 21 52 26 L52 40 C52 50 44 56 34 56 C24 56 16 50 16 40 Z", "#c0503a")
       + line("M28 20 L28 32 M38 16 L38 30 M46 18 L46 30 M16 32 C22 30 28 32 30 36", INK, 1.8),
    # 2 bleeding: a drop of blood with another falling.
    2: shape(DROP, "#a3261a") + shape("M48 6 C51 12 53 15 53 18 C53 21 51 23 48 23 C45 23 43 21 43 18 C43 15 45 12 48 6 Z", "#a3261a", 1.6)
       + line("M26 34 C24 40 26 46 30 48", "#f0a090", 2, 0.8),
    # 3 fire aura: a flame wreathed round a body.
    3: shape(FLAME, "#e8742a") + shape("M32 26 C36 32 40 36 40 44 C40 50 36 54 32 54 C28 54 24 50 24 44 C24 38 28 34 32 26 Z", "#ffd36a", 1.6),
    # 4 high ground: a hill with a figure's mark atop it.
    4: shape("M4 54 C14 36 24 28 34 28 C44 28 52 38 60 54 Z", "#6f8a3c") + shape("M30 12 L38 12 L34 24 Z", "#e2bd62", 1.8),
    # 5 higher ground: a crag with the mark high above.
    5: shape("M4 56 L20 26 L28 34 L38 12 L60 56 Z", "#8a8478") + line("M20 26 L24 40 M38 12 L36 30", "#5a544a", 1.6)
       + shape("M34 2 L42 2 L38 10 Z", "#e2bd62", 1.6),
    # 6 forest: a pine.
    6: shape(TREE, "#3f6b33") + shape("M28 48 L36 48 L36 58 L28 58 Z", "#5a3a22"),
    # 7 glacial shield: a shield of ice.
    7: shape(SHIELD, "#8fd4ea") + line("M32 14 L32 50 M20 22 L44 40 M44 22 L20 40", "#e8fbff", 2.2, 0.9),
    # 8 mounted scorpio: a crossbow on its tripod.
    8: shape("M12 22 C22 14 42 14 52 22 L50 26 C42 20 22 20 14 26 Z", "#8d6442") + shape("M29 18 L35 18 L35 40 L29 40 Z", "#6f4a31")
       + line("M32 40 L18 58 M32 40 L46 58 M32 40 L32 58", INK, 3) + line("M14 24 L32 34 L50 24", "#e2cc9b", 1.4),
    # 9 barricade: sharpened stakes lashed together.
    9: "".join(shape(f"M{x} 58 L{x} 20 L{x + 5} 10 L{x + 10} 20 L{x + 10} 58 Z", "#8d6442", 2) for x in (8, 22, 36, 50 - 4))
       + line("M6 30 L58 40 M6 44 L58 34", "#4b2f1f", 3),
    # 10 invisible: a figure of dashed outline, half gone.
    10: line("M32 10 a8 8 0 1 0 0.1 0 M18 56 C18 38 24 28 32 28 C40 28 46 38 46 56", "#cfe8ff", 3, 1) .replace('stroke-linecap', 'stroke-dasharray="4 4" stroke-linecap'),
    # 11 unused: a worn waystone with a carved rune, the mark of an effect without a face of its own.
    11: shape("M14 40 C12 26 20 12 32 10 C44 10 52 22 50 38 C49 50 42 56 32 56 C22 56 15 50 14 40 Z", "#8f8a80")
        + line("M25 20 L32 44 L39 20 M24 31 L40 31", "#4c4640", 3.2) + line("M26 21 L33 45 M25 32 L40 32", "#c9c3b6", 1, 0.7)
        + line("M18 44 C22 48 26 50 31 51", "#c9c3b6", 1.4, 0.6),
    12: shape("M16 6 C26 4 40 4 46 8 C44 18 38 28 30 38 C30 26 24 14 16 6 Z", "#f4f1ea") + line("M24 10 C30 16 32 24 31 30", "#c9c4ba", 1.6)
        + shape("M30 40 C35 47 38 50 38 54 C38 58 35 61 30 61 C25 61 22 58 22 54 C22 50 25 47 30 40 Z", "#a3261a", 1.8),
    # 13 shield form, guard: a big shield raised.
    13: shape(SHIELD, "#3f6ea8") + shape("M32 16 L44 20 C44 32 40 42 32 48 C24 42 20 32 20 20 Z", "#e2bd62", 1.6),
    # 14 shield form, slow: a heavy boot sunk under a weight.
    14: shape("M20 14 L34 14 L34 40 L50 44 C54 46 54 54 50 56 L18 56 C16 50 18 44 20 40 Z", "#6f4a31") + shape("M14 4 L40 4 L36 12 L18 12 Z", "#727884", 1.8),
    # 15 holy light: a sun whose rays fall on the ground.
    15: circle(32, 24, 10, "#ffe3a1") + line("M32 4 L32 9 M48 10 L44 14 M16 10 L20 14 M54 24 L48 24 M10 24 L16 24 M22 38 L16 58 M32 38 L32 60 M42 38 L48 58", "#f3b34a", 3),
    # 16 poisoned: a green drop with a skull.
    16: shape(DROP, "#5fa83a") + shape("M26 36 C26 31 38 31 38 36 C38 40 36 41 36 44 L28 44 C28 41 26 40 26 36 Z", "#f4f1ea", 1.5)
        + '<circle cx="29.5" cy="37" r="1.8" fill="#241710"/><circle cx="34.5" cy="37" r="1.8" fill="#241710"/>',
    # 17 enlightened area: a candle whose light makes a circle on the ground.
    17: shape("M8 50 C8 42 56 42 56 50 C56 58 8 58 8 50 Z", "#f8e6a8", 1.6) + shape("M28 24 L36 24 L36 50 L28 50 Z", "#f1e3bf")
        + shape("M32 6 C36 12 38 15 38 18 C38 22 35 24 32 24 C29 24 26 22 26 18 C26 15 28 12 32 6 Z", "#f3b34a", 1.6),
    # 18 reckless: a cracked shield, its guard dropped.
    18: shape(SHIELD, "#8a909b") + line("M34 8 L28 22 L36 30 L26 44 L32 57", INK, 2.6),
    # 19 vicious: three claw marks that bleed.
    19: "".join(shape(f"M{x} 8 C{x + 8} 20 {x + 10} 36 {x + 4} 56 C{x + 2} 40 {x} 24 {x - 4} 12 Z", "#b5442f", 1.8) for x in (14, 28, 42)),
    # 20 low spirit: a candle guttering out, its smoke rising.
    20: shape("M26 34 L38 34 L38 56 L26 56 Z", "#c9c4ba") + shape("M20 56 L44 56 L46 60 L18 60 Z", "#5a3a22", 1.6)
        + line("M32 34 L32 28 M32 26 C26 20 38 16 32 10 C28 6 34 4 34 2", "#857e73", 2.4),
    # 21 inattentive: a drooping eye and a question mark.
    21: shape("M6 38 C16 26 36 26 46 38 C36 46 16 46 6 38 Z", "#f4f1ea") + circle(26, 40, 5, "#3f434b") + line("M6 36 C16 30 36 30 46 36", INK, 3)
        + line("M46 10 C46 4 58 4 58 11 C58 16 52 16 52 22 M52 28 L52 29", "#e2bd62", 3.2),
    # 22 bone fracture: a bone with a crack.
    22: shape(BONE, "#f1e3bf") + line("M30 28 L34 32 L31 35 L35 38", "#8a2b1f", 2),
    # 23 bone break: a bone snapped in two.
    23: shape("M14 20 C10 16 14 10 18 13 C19 9 25 9 24 15 L31 26 L27 32 L24 24 C18 26 14 24 14 20 Z", "#f1e3bf")
        + shape("M36 30 L40 40 C46 38 50 43 47 47 C51 48 50 55 45 52 C44 56 38 56 39 50 L33 38 Z", "#f1e3bf") + line("M26 34 L20 40 M40 26 L46 20", "#8a2b1f", 2),
    # 24 poison in the blood: a stoppered vial of green.
    24: shape("M26 6 L38 6 L38 12 L36 12 L36 22 C46 26 50 34 50 42 C50 52 42 58 32 58 C22 58 14 52 14 42 C14 34 18 26 28 22 L28 12 L26 12 Z", "#e6f0ea")
        + shape("M16 42 C22 38 42 46 48 40 C48 52 42 56 32 56 C22 56 16 52 16 42 Z", "#5fa83a", 1.6) + shape("M27 2 L37 2 L37 7 L27 7 Z", "#8d6442", 1.6),
    # 25 cold: a snowflake with a drip from the nose of it.
    25: line("M32 6 L32 50 M13 17 L51 39 M51 17 L13 39 M26 10 L32 16 L38 10 M26 46 L32 40 L38 46", "#bfe8ff", 3.4)
        + shape("M48 44 C51 50 53 53 53 56 C53 59 51 61 48 61 C45 61 43 59 43 56 C43 53 45 50 48 44 Z", "#8fd4ea", 1.6),
    # 26 mind sickness: a head with a spiral in it.
    26: shape("M20 56 L20 46 C12 42 10 32 12 24 C16 10 34 6 44 12 C52 18 54 30 50 38 L54 44 L48 46 L48 56 Z", "#c98e6a")
        + line("M32 28 C34 26 37 29 34 32 C30 35 26 30 29 25 C33 19 42 23 40 31 C38 39 26 40 24 30", "#6a2a8a", 2.4),
    # 27 worms: a worm coiling out of the ground.
    27: shape("M4 54 L60 54 L60 60 L4 60 Z", "#4b2f1f", 1.6) + line("M14 54 C14 40 28 40 28 30 C28 20 40 18 44 26 C46 30 44 34 40 34", "#d88a7a", 7) + line("M14 54 C14 40 28 40 28 30 C28 20 40 18 44 26", "#241710", 1.4, 0.6),
    # 28 pneumonia: two lungs, one darkened.
    28: shape("M30 10 L30 26 C30 40 26 52 16 54 C8 54 6 44 8 32 C10 20 18 14 30 18 Z", "#d88a7a") + shape("M34 10 L34 26 C34 40 38 52 48 54 C56 54 58 44 56 32 C54 20 46 14 34 18 Z", "#6a4a4a")
        + line("M30 4 L30 12 L34 12 L34 4", INK, 2.4),
    # 29 tired: a half-shut eye under a heavy lid.
    29: shape("M6 34 C16 22 48 22 58 34 C48 46 16 46 6 34 Z", "#f4f1ea") + circle(32, 36, 6, "#5a3a22") + shape("M6 34 C16 22 48 22 58 34 C48 34 16 34 6 34 Z", "#c98e6a", 2.4)
        + line("M44 10 L52 10 L44 18 L52 18", "#8c7a62", 2.2),
    # 30 exhausted: an hourglass run dry.
    30: shape("M16 6 L48 6 L48 10 L16 10 Z", "#6f4a31", 1.8) + shape("M16 54 L48 54 L48 58 L16 58 Z", "#6f4a31", 1.8)
        + shape("M20 10 L44 10 C44 22 36 28 34 32 C36 36 44 42 44 54 L20 54 C20 42 28 36 30 32 C28 28 20 22 20 10 Z", "#e6f0ea")
        + shape("M22 54 C24 46 40 46 42 54 Z", "#e2bd62", 1.4),
    # 31 weak foot: a bandaged foot.
    31: shape("M18 6 L32 6 L32 36 L52 42 C58 44 58 54 52 56 L16 56 C12 48 16 40 18 34 Z", "#c98e6a")
        + shape("M16 22 L34 22 L34 34 L16 34 Z", "#f1e3bf", 1.8) + line("M16 28 L34 28", "#b5442f", 1.6),
    # 32 black flesh: an open hand gone black from the fingertips, the rot creeping down towards the palm.
    32: line("M24 13 L24 34 M31 9 L31 34 M38 11 L38 34 M45 17 L44 36 M13 31 L20 44", INK, 8.6)
        + shape("M19 32 L48 32 L48 45 C48 53 42 58 33 58 C25 58 19 53 19 45 Z", "#c98e6a")
        + line("M24 13 L24 34 M31 9 L31 34 M38 11 L38 34 M45 17 L44 36 M13 31 L20 44", "#c98e6a", 5.2)
        + line("M24 13 L24 21 M31 9 L31 19 M38 11 L38 20 M45 17 L44.6 24 M13 31 L15 35", "#1a1412", 5.2)
        + line("M24 21 L23.4 27 M31 19 L31.6 26 M38 20 L37.4 28 M44.6 24 L44 29 M24 40 C28 38 32 42 36 39", "#3a2520", 1.3, 0.8),
    33: circle(32, 24, 20, "#d8f0a0").replace('fill="#d8f0a0"', 'fill="#d8f0a0" opacity="0.5"', 1)
        + shape("M28 58 L30 36 C22 36 12 30 14 22 C16 12 26 8 32 10 C38 8 48 12 50 22 C52 30 42 36 34 36 L36 58 Z", "#5f7a3a"),
    # 34 entangling roots: roots coiled round an ankle.
    34: shape("M24 4 L40 4 L40 44 L24 44 Z", "#c98e6a") + line("M4 58 C14 46 24 50 26 40 C28 32 38 36 40 28 M60 58 C50 48 40 52 38 44 C36 36 26 38 24 30 M14 60 C20 52 30 56 32 46", "#6f4a31", 5)
        + line("M4 58 C14 46 24 50 26 40 M60 58 C50 48 40 52 38 44", INK, 1.2, 0.7),
}


def main():
    assert sorted(ICONS) == list(range(35)), "every status number needs its icon"
    for number, body in ICONS.items():
        (OUT / f"{number:02d}.svg").write_text(HEAD + '<g filter="url(#shadow)">' + body + "</g>\n</svg>\n")


if __name__ == "__main__":
    main()

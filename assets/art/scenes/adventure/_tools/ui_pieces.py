"""The adventure's interface pieces: job icons, faction crests, the result banners and their button,
the travel bar with its marks and marker, and the quest summary's frame and marks."""
from kit import INK, f

S = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}"{extra}>\n{body}</svg>\n'


def doc(w, h, body, extra=""):
    return S.format(w=w, h=h, body=body, extra=extra)


def ink(d, w=3):
    return f'  <path d="{d}" class="ink" stroke-width="{w}"/>\n'


def shape(d, fill, w=3, shadow=True):
    """A filled shape with its contact shadow and ink outline."""
    s = f'  <g filter="url(#shadow)"><path d="{d}" fill="{fill}"/></g>\n' if shadow else f'  <path d="{d}" fill="{fill}"/>\n'
    return s + ink(d, w)


def hi(d, color="#fff3c4", w=2.5, op=0.8):
    return f'  <path d="{d}" stroke="{color}" stroke-opacity="{op}" stroke-width="{w}" fill="none" stroke-linecap="round"/>\n'


# ---- job icons: 96 x 96, one thing each, read at 48 pixels ---------------------------------------

def icon(body):
    return doc(96, 96, body)


def coin(x, y, r):
    return (f'  <circle cx="{x}" cy="{y}" r="{r}" fill="url(#brass-face)" filter="url(#shadow)"/>\n'
            f'  <circle cx="{x}" cy="{y}" r="{r}" class="ink" stroke-width="2.5"/>\n'
            f'  <circle cx="{x}" cy="{y}" r="{r*0.62}" stroke="#7a531b" stroke-width="1.8" fill="none"/>\n'
            + hi(f"M{x-r*0.7} {y-r*0.2} A{r*0.75} {r*0.75} 0 0 1 {x-r*0.1} {y-r*0.72}"))


JOBS = {}


def job(name):
    def reg(fn):
        JOBS[name] = fn
        return fn
    return reg


@job("road")  # the road itself: a signpost
def _():
    b = shape("M44 20 L52 20 L52 86 L44 86 Z", "url(#wood-face)")
    b += shape("M18 26 L66 26 L78 35 L66 44 L18 44 Z", "#8d6442")
    b += shape("M78 50 L30 50 L18 59 L30 68 L78 68 Z", "#6f4a31")
    b += hi("M22 30 L64 30", "#c9a070") + hi("M32 54 L74 54", "#b08a55")
    b += '  <path d="M30 86 Q48 80 66 86 Z" class="moss"/>\n' + ink("M30 86 Q48 80 66 86 Z", 2.5)
    return icon(b)


@job("strongbox")
def _():
    b = shape("M14 40 L82 40 L82 82 L14 82 Z", "url(#wood-face)")
    b += shape("M14 40 Q14 18 48 18 Q82 18 82 40 Z", "#6f4a31")
    b += '  <path d="M24 40 L24 82 M72 40 L72 82 M24 40 Q24 22 30 20 M72 40 Q72 22 66 20" stroke="#a3a9b3" stroke-width="6" fill="none"/>\n'
    b += ink("M24 40 L24 82 M72 40 L72 82", 1.5)
    b += shape("M40 44 L56 44 L56 62 L40 62 Z", "url(#brass-face)", 2.5, False)
    b += '  <circle cx="48" cy="51" r="3" class="ink-fill"/><path d="M47 52 L49 52 L50 58 L46 58 Z" class="ink-fill"/>\n'
    b += hi("M20 26 Q34 21 48 21", "#c9a070")
    return icon(b)


@job("hunt")  # a named foe: a hooded head behind a marked target
def _():
    b = shape("M48 12 Q76 14 78 46 L80 84 L16 84 L18 46 Q20 14 48 12 Z", "#3f434b")
    b += '  <path d="M30 46 Q48 32 66 46 L64 66 Q48 76 32 66 Z" class="soot"/>\n'
    b += '  <path d="M36 52 L44 55 L36 57 Z M60 52 L52 55 L60 57 Z" fill="#f3b34a"/>\n'
    b += hi("M24 44 Q26 20 46 16", "#a3a9b3", 3)
    b += '  <circle cx="48" cy="52" r="30" stroke="#8a2b1f" stroke-width="4" fill="none"/>\n'
    b += '  <path d="M48 16 L48 28 M48 76 L48 88 M12 52 L24 52 M72 52 L84 52" stroke="#b5442f" stroke-width="4"/>\n'
    b += ink("M48 16 L48 28 M48 76 L48 88 M12 52 L24 52 M72 52 L84 52", 1.2)
    return icon(b)


@job("investigate")  # a lantern held into the dark
def _():
    b = '  <circle cx="48" cy="56" r="34" fill="#f3b34a" opacity="0.25"/>\n'
    b += shape("M40 12 L56 12 L56 20 L40 20 Z", "url(#iron-face)", 2.5)
    b += ink("M42 12 Q48 2 54 12", 3)
    b += shape("M30 24 L66 24 L62 80 L34 80 Z", "url(#ember)")
    b += '  <path d="M30 24 L66 24 L64 30 L32 30 Z M34 74 L62 74 L62 80 L34 80 Z" class="iron"/>\n'
    b += '  <path d="M48 30 L48 74 M38 30 L40 74 M58 30 L56 74" stroke="#3f434b" stroke-width="3"/>\n'
    b += '  <path d="M48 46 Q42 56 48 64 Q54 56 48 46 Z" class="lamp-h"/>\n'
    b += shape("M28 80 L68 80 L66 88 L30 88 Z", "url(#iron-face)", 2.5, False)
    b += ink("M30 24 L66 24 L62 80 L34 80 Z")
    return icon(b)


@job("bandits")  # highway robbery: two crossed daggers
def _():
    def dagger(rot):
        d = ("M48 8 L54 22 L54 58 L42 58 L42 22 Z")
        g = (f'  <g transform="rotate({rot} 48 60)">\n' + shape(d, "url(#iron-face)") + hi("M45 20 L45 56", "#e6e9ee", 2)
             + shape("M32 58 L64 58 L64 65 L32 65 Z", "url(#brass-face)", 2.5, False)
             + shape("M44 65 L52 65 L52 84 L44 84 Z", "url(#wood-face)", 2.5, False)
             + '  <circle cx="48" cy="87" r="4.5" fill="url(#brass-knob)"/>\n' + ink("M52.5 87 A4.5 4.5 0 1 1 43.5 87 A4.5 4.5 0 1 1 52.5 87", 2) + "  </g>\n")
        return g
    return icon(dagger(-35) + dagger(35))


@job("rescue")  # a broken shackle
def _():
    b = shape("M18 30 Q18 12 36 12 Q54 12 54 30 L54 46 L44 46 L44 30 Q44 22 36 22 Q28 22 28 30 L28 46 L18 46 Z", "url(#iron-face)")
    b += shape("M12 44 L60 44 L60 78 Q36 90 12 78 Z", "url(#iron-face)")
    b += '  <circle cx="36" cy="60" r="5" class="soot"/><path d="M34 62 L38 62 L39 70 L33 70 Z" class="soot"/>\n'
    b += hi("M16 50 L56 50", "#c6cbd3")
    # the chain, its last link snapped
    b += '  <ellipse cx="70" cy="36" rx="10" ry="6" transform="rotate(-30 70 36)" stroke="#241710" stroke-width="8" fill="none"/>\n'
    b += '  <ellipse cx="70" cy="36" rx="10" ry="6" transform="rotate(-30 70 36)" stroke="#a3a9b3" stroke-width="4" fill="none"/>\n'
    b += '  <path d="M80 24 Q88 16 84 10 M84 30 Q92 30 90 22" stroke="#241710" stroke-width="7" fill="none" stroke-linecap="round"/>\n'
    b += '  <path d="M80 24 Q88 16 84 10 M84 30 Q92 30 90 22" stroke="#a3a9b3" stroke-width="3.5" fill="none" stroke-linecap="round"/>\n'
    b += '  <path d="M74 12 L78 6 M90 12 L94 8 M92 36 L95 40" stroke="#f3b34a" stroke-width="2.5" stroke-linecap="round"/>\n'
    return icon(b)


@job("search")  # looking for something lost: a sprig of herbs and a torn cloth
def _():
    b = shape("M46 88 Q44 56 52 20", "none", 0, False)
    b += '  <path d="M46 88 Q44 56 52 20" stroke="#241710" stroke-width="7" fill="none" stroke-linecap="round"/><path d="M46 88 Q44 56 52 20" stroke="#6f8a3a" stroke-width="3.5" fill="none" stroke-linecap="round"/>\n'
    leaves = [(50, 28, -40), (46, 44, 35), (46, 58, -45), (45, 72, 40), (52, 22, 10)]
    for x, y, r in leaves:
        d = f"M{x} {y} Q{x+10} {y-14} {x+26} {y-10} Q{x+14} {y+4} {x} {y} Z"
        b += f'  <g transform="rotate({r} {x} {y})">' + f'<path d="{d}" fill="#6f9a3a" filter="url(#shadow)"/>' + f'<path d="M{x+2} {y-1} Q{x+12} {y-8} {x+22} {y-9}" stroke="#c2d47a" stroke-width="1.8" fill="none"/>' + f'<path d="{d}" class="ink" stroke-width="2.5"/></g>\n'
    b += '  <circle cx="30" cy="34" r="4" fill="#f4f1ea" stroke="#241710" stroke-width="1.8"/><circle cx="24" cy="44" r="3.4" fill="#f4f1ea" stroke="#241710" stroke-width="1.8"/><circle cx="34" cy="46" r="3" fill="#f3b34a" stroke="#241710" stroke-width="1.6"/>\n'
    return icon(b)


@job("farmers")  # trouble with the farm folk: a pitchfork
def _():
    b = '  <g transform="rotate(20 48 48)">\n'
    b += shape("M45 40 L51 40 L51 92 L45 92 Z", "url(#wood-face)", 2.5)
    b += shape("M30 44 L66 44 L66 38 Q48 30 30 38 Z", "url(#iron-face)", 2.5)
    for x in (31, 48, 65):
        b += shape(f"M{x-3} 38 L{x-3} 12 L{x} 4 L{x+3} 12 L{x+3} 38 Z", "url(#iron-face)", 2.5, False)
        b += hi(f"M{x-1} 12 L{x-1} 34", "#e6e9ee", 1.5)
    b += "  </g>\n"
    return icon(b)


@job("supplies")  # carry goods: a tied sack on a crate
def _():
    b = shape("M12 58 L84 58 L84 88 L12 88 Z", "url(#wood-face)")
    b += '  <path d="M12 68 L84 68 M12 78 L84 78" stroke="#2a1a11" stroke-width="2"/>\n'
    b += ink("M12 58 L84 88 M84 58 L12 88", 2.5)
    b += shape("M30 60 Q18 40 32 24 L40 20 L56 20 L64 24 Q80 40 66 60 Z", "#c9a874")
    b += shape("M38 22 L58 22 L54 12 L42 12 Z", "#c9a874", 2.5, False)
    b += '  <path d="M36 22 L60 22" stroke="#8a2b1f" stroke-width="5"/>\n' + ink("M36 19.5 L60 19.5 M36 24.5 L60 24.5", 1.5)
    b += hi("M30 52 Q24 40 34 28", "#f1e3bf", 3)
    return icon(b)


@job("beast")  # a wild thing: the claw marks it leaves
def _():
    b = ""
    for i, x in enumerate((26, 44, 62)):
        d = f"M{x} {12+i*3} Q{x+18} 46 {x+6} {86-i*4} Q{x+10} 48 {x-4} {16+i*3} Z"
        b += shape(d, "#8a2b1f", 2.5)
        b += hi(f"M{x+1} {20+i*3} Q{x+10} 46 {x+5} {70-i*4}", "#e07a5a", 2, 0.9)
    return icon(b)


@job("wagon")  # a supply wagon: its wheel
def _():
    b = '  <circle cx="48" cy="48" r="36" fill="url(#wood-face)" filter="url(#shadow)"/>\n'
    b += '  <circle cx="48" cy="48" r="27" class="wood-d"/>\n'
    for k in range(8):
        b += f'  <path d="M48 48 L48 22" transform="rotate({k*45} 48 48)" stroke="#241710" stroke-width="8" stroke-linecap="round"/>\n'
        b += f'  <path d="M48 48 L48 22" transform="rotate({k*45} 48 48)" stroke="#8d6442" stroke-width="4" stroke-linecap="round"/>\n'
    b += '  <circle cx="48" cy="48" r="36" stroke="#727884" stroke-width="5" fill="none"/>\n'
    b += '  <circle cx="48" cy="48" r="38.5" class="ink" stroke-width="3"/><circle cx="48" cy="48" r="27" class="ink" stroke-width="2.5"/>\n'
    b += '  <circle cx="48" cy="48" r="9" fill="url(#brass-knob)"/><circle cx="48" cy="48" r="9" class="ink" stroke-width="2.5"/>\n'
    b += hi("M20 36 A30 30 0 0 1 36 16", "#c6cbd3", 2.5)
    return icon(b)


@job("tower")  # a watchtower to take or to hold
def _():
    b = shape("M28 88 L32 34 L64 34 L68 88 Z", "#8a8270")
    b += shape("M24 34 L24 16 L32 16 L32 24 L40 24 L40 16 L56 16 L56 24 L64 24 L64 16 L72 16 L72 34 Z", "#9a927e")
    b += '  <path d="M52 34 L64 34 L68 88 L56 88 Z" fill="#5e5749" opacity="0.8"/>\n'
    b += '  <path d="M32 50 L62 50 M31 66 L65 66" stroke="#5e5749" stroke-width="2"/>\n'
    b += shape("M42 88 L42 72 Q48 64 54 72 L54 88 Z", "#241710", 2, False)
    b += '  <path d="M44 40 L52 40 L52 52 L44 52 Z" fill="#f3b34a" stroke="#241710" stroke-width="2.5"/>\n'
    b += hi("M30 40 L28 84", "#cfc7b0", 2.5)
    return icon(b)


@job("sellswords")  # dealings with hired blades: a purse of coin
def _():
    b = shape("M26 50 Q14 80 34 88 L62 88 Q82 80 70 50 Q62 38 56 34 L40 34 Q34 38 26 50 Z", "#8d6442")
    b += shape("M36 34 L60 34 L66 22 L54 26 L48 16 L42 26 L30 22 Z", "#8d6442", 2.5, False)
    b += '  <path d="M36 34 L60 34" stroke="#241710" stroke-width="5"/>\n'
    b += hi("M28 60 Q24 74 34 82", "#c9a070", 3)
    b += coin(70, 78, 12) + coin(58, 84, 10)
    return icon(b)


@job("stronghold")  # storm a fort: a palisade under a war flag
def _():
    b = shape("M54 10 L58 10 L58 60 L54 60 Z", "url(#wood-face)", 2.5)
    b += shape("M58 12 L86 18 L76 26 L86 34 L58 36 Z", "#8a2b1f", 2.5)
    b += hi("M60 16 L80 19", "#d06a50", 2)
    for i, x in enumerate(range(10, 90, 13)):
        top = 44 + (i % 2) * 6
        b += shape(f"M{x} 90 L{x} {top+8} L{x+6} {top} L{x+12} {top+8} L{x+12} 90 Z", "url(#wood-face)", 2.5)
        b += hi(f"M{x+2.5} {top+9} L{x+2.5} 86", "#a07a52", 2)
    b += '  <path d="M8 70 L90 66" stroke="#241710" stroke-width="6"/><path d="M8 70 L90 66" stroke="#8d6442" stroke-width="3"/>\n'
    return icon(b)


@job("witch")  # the witches' work: a pointed hat with a sickly charm
def _():
    b = shape("M10 74 Q48 60 86 74 Q48 88 10 74 Z", "#3a2a4a")
    b += shape("M26 72 Q40 40 50 30 Q54 16 70 10 Q60 22 62 36 Q66 54 70 70 Q48 78 26 72 Z", "#4a3560")
    b += '  <path d="M30 66 Q48 72 68 64 L69 70 Q48 78 28 72 Z" fill="#9ad04a"/>\n' + ink("M30 66 Q48 72 68 64 M28 72 Q48 78 69 70", 2)
    b += hi("M34 62 Q42 42 52 32", "#8a6aa0", 3)
    b += '  <path d="M48 66 L52 60 L56 66 L52 72 Z" fill="#d6f08a" stroke="#241710" stroke-width="2"/>\n'
    return icon(b)


@job("black_gems")  # the black-gem diggings: a dark crystal and a pick
def _():
    b = '  <g transform="translate(8 -4) rotate(35 48 48) scale(0.85)">\n' + shape("M45 26 L51 26 L51 92 L45 92 Z", "url(#wood-face)", 2.5)
    b += shape("M10 34 Q30 18 46 20 L50 20 Q66 18 86 34 Q66 28 50 30 L46 30 Q30 28 10 34 Z", "url(#iron-face)", 2.5)
    b += hi("M18 30 Q32 22 46 23", "#c6cbd3", 1.8) + "  </g>\n"
    b += '  <g transform="translate(-4 -14) scale(1.2)">\n'
    b += '  <ellipse cx="56" cy="66" rx="30" ry="22" fill="#7fd05a" opacity="0.3"/>\n'
    b += shape("M40 86 L36 60 L50 38 L64 56 L72 86 Z", "#1c1e22")
    b += '  <path d="M36 60 L50 38 L50 86 L40 86 Z" fill="#3a3446"/><path d="M50 38 L64 56 L58 86 L50 86 Z" fill="#120b07"/>\n'
    b += ink("M50 38 L50 86 M36 60 L64 56", 1.6)
    b += hi("M40 62 L49 44", "#b6e05a", 2, 0.9) + "  </g>\n"
    return icon(b)


@job("witch_mother")  # the witch mother: a horned skull crowned with green fire
def _():
    b = '  <path d="M48 6 Q36 18 40 28 Q30 22 30 12 Q20 26 30 36 L66 36 Q76 26 66 12 Q66 22 56 28 Q60 18 48 6 Z" fill="#9ad04a" opacity="0.9"/>\n'
    b += '  <path d="M48 14 Q42 22 44 30 L52 30 Q54 22 48 14 Z" fill="#e2f5a8"/>\n'
    b += shape("M22 40 Q6 30 8 12 Q16 28 30 34 Z M74 40 Q90 30 88 12 Q80 28 66 34 Z", "#c9c4ba", 2.5)
    b += shape("M48 28 Q74 28 74 54 Q74 66 64 70 L62 84 L34 84 L32 70 Q22 66 22 54 Q22 28 48 28 Z", "#e8e2d4")
    b += '  <path d="M56 32 Q72 36 72 54 Q72 64 62 68 L60 82 L52 82 Z" fill="#c9c4ba" opacity="0.8"/>\n'
    b += '  <path d="M30 50 Q36 44 44 52 Q38 60 30 50 Z M66 50 Q60 44 52 52 Q58 60 66 50 Z" class="soot"/>\n'
    b += '  <circle cx="37" cy="52" r="3" fill="#b6e05a"/><circle cx="59" cy="52" r="3" fill="#b6e05a"/>\n'
    b += '  <path d="M44 64 L48 58 L52 64 Z" class="soot"/>\n' + ink("M38 84 L38 76 M44 84 L44 76 M50 84 L50 76 M56 84 L56 76", 2)
    return icon(b)


JOB_ORDER = ["road", "strongbox", "hunt", "investigate", "bandits", "rescue", "search", "farmers", "supplies",
             "beast", "wagon", "tower", "sellswords", "stronghold", "witch", "black_gems", "witch_mother"]


def objective_icons():
    """The objective's own marks, drawn light and neutral for the code to tint."""
    start = ('  <g filter="url(#shadow)"><path d="M30 86 L30 10 L36 10 L36 86 Z M36 14 L82 22 L66 36 L82 50 L36 52 Z" fill="url(#white-face)"/></g>\n'
             + ink("M30 86 L30 10 L36 10 L36 86 Z") + ink("M36 14 L82 22 L66 36 L82 50 L36 52 Z")
             + '  <path d="M40 22 L70 26" stroke="#ffffff" stroke-width="2.5" fill="none"/>\n'
             + '  <path d="M20 86 Q33 78 46 86 Z" class="bone-d"/>' + ink("M20 86 Q33 78 46 86 Z", 2.5))
    check = ('  <g filter="url(#shadow)"><path d="M10 50 L24 36 L40 52 L74 14 L88 28 L40 82 Z" fill="url(#white-face)"/></g>\n'
             + ink("M10 50 L24 36 L40 52 L74 14 L88 28 L40 82 Z") + hi("M16 50 L24 42 L40 58 L74 20", "#ffffff", 2.5, 0.9))
    return {"objective_start": icon(start), "objective_done": icon(check)}


# ---- faction crests: 128 x 148 shields ---------------------------------------------------------

SHIELD = "M14 14 L114 14 L114 70 Q114 116 64 140 Q14 116 14 70 Z"


def crest(field, field_l, charge, rim="url(#brass-face)"):
    b = f'  <g filter="url(#shadow)"><path d="{SHIELD}" fill="{rim}"/></g>\n'
    inner = "M22 22 L106 22 L106 70 Q106 110 64 131 Q22 110 22 70 Z"
    defs = (f'  <defs><linearGradient id="fld" x1="0" y1="0" x2="0.6" y2="1"><stop offset="0" stop-color="{field_l}"/>'
            f'<stop offset="1" stop-color="{field}"/></linearGradient></defs>\n')
    b += f'  <path d="{inner}" fill="url(#fld)" filter="url(#mottle)"/>\n'
    b += charge
    b += ink(inner, 2.5) + ink(SHIELD, 3.5)
    b += hi("M20 20 L108 20", "#fff3c4", 2, 0.7) + hi("M19 22 L19 70 Q20 100 40 118", "#fff3c4", 2, 0.5)
    for x, y in ((30, 30), (98, 30)):
        b += f'  <circle cx="{x}" cy="{y}" r="3.5" fill="url(#brass-knob)"/>' + f'<circle cx="{x}" cy="{y}" r="3.5" class="ink" stroke-width="1.3"/>\n'
    return doc(128, 148, defs + b)


def crests():
    # Westwall: the wall and its gate, crenellated, on the Watch's blue
    wall = ('  <path d="M30 112 L30 58 L40 58 L40 50 L50 50 L50 58 L58 58 L58 50 L70 50 L70 58 L78 58 L78 50 L88 50 L88 58 L98 58 L98 104 Q80 118 64 124 Q46 118 30 112 Z" fill="#e2cc9b"/>\n'
            '  <path d="M82 58 L98 58 L98 104 Q90 110 82 113 Z" fill="#b89866"/>\n'
            '  <path d="M52 120 L52 92 Q64 78 76 92 L76 118 Q70 122 64 124 Q58 122 52 120 Z" class="wood-d"/>\n'
            '  <path d="M30 74 L98 74 M30 92 L52 92 M76 92 L98 92" stroke="#8a6f48" stroke-width="2"/>\n'
            + ink("M30 112 L30 58 L40 58 L40 50 L50 50 L50 58 L58 58 L58 50 L70 50 L70 58 L78 58 L78 50 L88 50 L88 58 L98 58 L98 104 M52 120 L52 92 Q64 78 76 92 L76 118", 2.5)
            + '  <path d="M64 26 L64 46" stroke="#241710" stroke-width="3"/><path d="M64 28 L80 33 L64 38 Z" fill="#b5442f" stroke="#241710" stroke-width="2"/>\n')
    # the Followers: a lamp of the faith with rays, on white and gold
    lamp = ('  <path d="M64 34 L64 26 M44 42 L38 36 M84 42 L90 36 M36 60 L28 60 M92 60 L100 60" stroke="#b3852f" stroke-width="4" stroke-linecap="round"/>\n'
            '  <path d="M64 40 Q54 56 64 66 Q74 56 64 40 Z" class="lamp-h"/>' + ink("M64 40 Q54 56 64 66 Q74 56 64 40 Z", 2.5)
            + '  <path d="M40 72 Q64 92 88 72 L82 88 Q64 98 46 88 Z" fill="url(#brass-face)"/>' + ink("M40 72 Q64 92 88 72 L82 88 Q64 98 46 88 Z", 2.5)
            + '  <path d="M56 94 L72 94 L76 112 L52 112 Z" fill="url(#brass-face)"/>' + ink("M56 94 L72 94 L76 112 L52 112 Z", 2.5)
            + '  <path d="M64 66 L64 78" stroke="#241710" stroke-width="3"/>\n')
    # the Blade and Arrow: a sword crossed with an arrow, on red
    sword = ('  <g transform="rotate(-30 64 76)"><path d="M61 30 L64 22 L67 30 L67 96 L61 96 Z" fill="url(#iron-face)"/>' + ink("M61 30 L64 22 L67 30 L67 96 L61 96 Z", 2.5)
             + '<path d="M50 96 L78 96 L78 102 L50 102 Z" fill="url(#brass-face)"/>' + ink("M50 96 L78 96 L78 102 L50 102 Z", 2.2)
             + '<path d="M61 102 L67 102 L67 118 L61 118 Z" class="wood"/>' + ink("M61 102 L67 102 L67 118 L61 118 Z", 2.2) + "</g>\n"
             + '  <g transform="rotate(30 64 76)"><path d="M64 30 L64 120" stroke="#241710" stroke-width="6"/><path d="M64 30 L64 120" stroke="#8d6442" stroke-width="3"/>'
             + '<path d="M58 38 L64 22 L70 38 Z" fill="url(#iron-face)"/>' + ink("M58 38 L64 22 L70 38 Z", 2.2)
             + '<path d="M64 104 L56 112 L56 124 L64 116 L72 124 L72 112 Z" fill="#f4f1ea"/>' + ink("M64 104 L56 112 L56 124 L64 116 L72 124 L72 112 Z", 2) + "</g>\n")
    # the Smiths of the Ore: a hammer over an anvil, on iron
    smith = ('  <path d="M34 92 L94 92 Q86 100 80 102 L80 110 L90 118 L38 118 L48 110 L48 102 Q38 100 34 92 Z" fill="url(#iron-face)"/>'
             + ink("M34 92 L94 92 Q86 100 80 102 L80 110 L90 118 L38 118 L48 110 L48 102 Q38 100 34 92 Z", 2.5)
             + '  <path d="M34 92 Q22 90 20 84 L34 84 Z" class="iron-l"/>' + ink("M34 92 Q22 90 20 84 L34 84 L34 92", 2.2)
             + '  <g transform="rotate(35 64 60)"><path d="M61 52 L67 52 L67 96 L61 96 Z" class="wood-l"/>' + ink("M61 52 L67 52 L67 96 L61 96 Z", 2.2)
             + '<path d="M46 36 L82 36 L82 54 L46 54 Z" fill="url(#iron-face)"/>' + ink("M46 36 L82 36 L82 54 L46 54 Z", 2.5) + "</g>\n"
             + '  <path d="M96 44 L100 36 M100 52 L108 50 M92 36 L92 28" stroke="#f3b34a" stroke-width="3" stroke-linecap="round"/>\n')
    return {"crest_westwall": crest("#1e3550", "#3f6a8f", wall),
            "crest_followers": crest("#c9c4ba", "#f4f1ea", lamp),
            "crest_blade_arrow": crest("#5e1713", "#a33a2a", sword),
            "crest_smiths_ore": crest("#2a2c31", "#6a707a", smith)}


# ---- result banners: 520 x 160; the title is written by the code over the cloth's middle -------

def banner(cloth, hem, emblem_l, emblem_r, torn=False, tails="#4a120e"):
    top, mid, bot = cloth
    defs = (f'  <defs><linearGradient id="cloth" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="0.45" stop-color="{mid}"/><stop offset="1" stop-color="{bot}"/></linearGradient>\n'
            '  <linearGradient id="fold" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#000" stop-opacity="0.35"/>'
            '<stop offset="0.1" stop-color="#000" stop-opacity="0"/><stop offset="0.9" stop-color="#000" stop-opacity="0"/>'
            '<stop offset="1" stop-color="#000" stop-opacity="0.35"/></linearGradient></defs>\n')
    tl = "M6 44 H92 V134 H6 L32 89 Z"
    tr = "M514 44 H428 V134 H514 L488 89 Z"
    b = f'  <g filter="url(#shadow)"><path d="{tl}" fill="{tails}"/><path d="{tr}" fill="{tails}"/></g>\n' + ink(tl, 2.5) + ink(tr, 2.5)
    b += f'  <path d="M60 44 L92 44 L92 60 Z M460 44 L428 44 L428 60 Z" fill="#000" opacity="0.35"/>\n'
    if torn:
        body = "M40 26 H480 V120 L462 132 L446 118 L420 136 L396 120 L360 134 L330 120 L300 136 L260 122 L226 138 L190 120 L160 134 L120 120 L92 136 L68 120 L40 132 Z"
    else:
        body = "M40 26 H480 V122 Q260 134 40 122 Z"
    b += f'  <g filter="url(#shadow)"><path d="{body}" fill="url(#cloth)"/></g>\n'
    b += f'  <path d="{body}" fill="url(#cloth)" filter="url(#mottle)"/>\n  <path d="{body}" fill="url(#fold)"/>\n'
    b += f'  <rect x="40" y="26" width="440" height="10" fill="{hem}"/>\n' + ink("M40 36 H480", 1.6)
    if not torn:
        b += f'  <path d="M40 112 Q260 124 480 112 L480 122 Q260 134 40 122 Z" fill="{hem}"/>\n' + ink("M40 112 Q260 124 480 112", 1.6)
    b += '  <path d="M52 44 H468 M52 104 Q260 114 468 104" stroke="#f8e6a8" stroke-opacity="0.3" stroke-width="1.2" stroke-dasharray="6 5" fill="none"/>\n'
    b += ink(body, 3)
    # the pole the cloth hangs from
    b += '  <g filter="url(#shadow)"><rect x="24" y="16" width="472" height="12" rx="6" fill="url(#wood-face)"/></g>\n' + ink("M30 16 H490 A6 6 0 0 1 490 28 H30 A6 6 0 0 1 30 16 Z", 2.5)
    for x in (20, 500):
        b += f'  <circle cx="{x}" cy="22" r="9" fill="url(#brass-knob)"/><circle cx="{x}" cy="22" r="9" class="ink" stroke-width="2.5"/>\n'
    b += f'  <g transform="translate(92 76)">\n{emblem_l}  </g>\n  <g transform="translate(428 76)">\n{emblem_r}  </g>\n'
    return doc(520, 160, defs + b)


def medallion(inner, rim="url(#brass-face)"):
    return (f'  <g filter="url(#shadow)"><circle r="34" fill="{rim}"/></g>\n  <circle r="26" fill="#2a1a11"/>\n'
            + '  <g transform="scale(1.25)">\n' + inner + '  </g>\n' + '  <circle r="34" class="ink" stroke-width="3"/><circle r="26" class="ink" stroke-width="2"/>\n'
            + hi("M-28 -10 A30 30 0 0 1 -10 -28", "#fff3c4", 2.5))


def crossed_swords(color="#d8dce2"):
    s = ""
    for r in (-40, 40):
        s += (f'    <g transform="rotate({r})"><path d="M-2.5 -22 L0 -28 L2.5 -22 L2.5 10 L-2.5 10 Z" fill="{color}"/>'
              '<path d="M-2.5 -22 L0 -28 L2.5 -22 L2.5 10 L-2.5 10 Z" class="ink" stroke-width="1.6"/>'
              '<path d="M-9 10 L9 10 L9 14 L-9 14 Z" fill="url(#brass-face)"/><path d="M-9 10 L9 10 L9 14 L-9 14 Z" class="ink" stroke-width="1.4"/>'
              '<path d="M-2 14 L2 14 L2 22 L-2 22 Z" class="wood"/></g>\n')
    return s


def dagger_eye():
    return ('    <path d="M-18 0 Q0 -14 18 0 Q0 14 -18 0 Z" fill="#e2cc9b"/><circle r="6" fill="#8a2b1f"/><circle r="2.5" class="ink-fill"/>'
            '<path d="M-18 0 Q0 -14 18 0 Q0 14 -18 0 Z" class="ink" stroke-width="2"/>\n'
            '    <path d="M-16 16 L14 -14" stroke="#241710" stroke-width="5"/><path d="M-16 16 L14 -14" stroke="#a3a9b3" stroke-width="2.5"/>\n')


def laurel(col="#9ab04a"):
    s = '    <path d="M-14 16 Q-22 -4 -6 -20 M14 16 Q22 -4 6 -20" stroke="#241710" stroke-width="3" fill="none"/>\n'
    for side in (-1, 1):
        for k in range(4):
            y = 12 - k * 9
            x = side * (16 - k * 2)
            s += f'    <ellipse cx="{x}" cy="{y}" rx="3.5" ry="7" transform="rotate({side*-40} {x} {y})" fill="{col}" stroke="#241710" stroke-width="1.4"/>\n'
    s += '    <path d="M-6 -4 L0 -12 L6 -4 L4 6 L-4 6 Z" fill="url(#brass-face)" stroke="#241710" stroke-width="1.6"/>\n'
    return s


def broken_sword():
    return ('    <g transform="scale(1.25) rotate(20)"><path d="M-2.5 -6 L2.5 -10 L2.5 10 L-2.5 10 Z" fill="url(#iron-face)"/>'
            '<path d="M-2.5 -6 L2.5 -10 L2.5 10 L-2.5 10 Z" class="ink" stroke-width="1.6"/>'
            '<path d="M-9 10 L9 10 L9 14 L-9 14 Z" class="iron-l"/><path d="M-9 10 L9 10 L9 14 L-9 14 Z" class="ink" stroke-width="1.4"/>'
            '<path d="M-2 14 L2 14 L2 22 L-2 22 Z" class="wood"/></g>\n'
            '    <path d="M6 -12 L10 -19 L14 -6 L9 -3 Z" fill="#a3a9b3" stroke="#241710" stroke-width="1.4"/>\n')


def seal_check():
    return ('    <path d="M-14 0 L-5 9 L14 -12" stroke="#241710" stroke-width="8" fill="none" stroke-linecap="round" stroke-linejoin="round"/>'
            '<path d="M-14 0 L-5 9 L14 -12" stroke="#e2bd62" stroke-width="4" fill="none" stroke-linecap="round" stroke-linejoin="round"/>\n')


def chest_small():
    return ('    <path d="M-16 -2 L16 -2 L16 16 L-16 16 Z" fill="url(#wood-face)" stroke="#241710" stroke-width="2"/>'
            '<path d="M-16 -2 Q-16 -14 0 -14 Q16 -14 16 -2 Z" class="wood-l"/><path d="M-16 -2 Q-16 -14 0 -14 Q16 -14 16 -2 Z" class="ink" stroke-width="2"/>'
            '<path d="M-4 0 L4 0 L4 8 L-4 8 Z" fill="url(#brass-face)" stroke="#241710" stroke-width="1.4"/>\n')


def coins_small():
    s = ""
    for x, y in ((-8, 8), (8, 8), (0, -4)):
        s += (f'    <circle cx="{x}" cy="{y}" r="9" fill="url(#brass-face)"/><circle cx="{x}" cy="{y}" r="9" class="ink" stroke-width="1.8"/>'
              f'<circle cx="{x}" cy="{y}" r="5" stroke="#7a531b" stroke-width="1.2" fill="none"/>\n')
    return s


def banners():
    red = ("#7a1f1a", "#5e1713", "#3b0e0b")
    m = medallion
    return {
        "banner_battle": banner(red, "url(#brass-face)", m(crossed_swords()), m(crossed_swords())),
        "banner_ambush": banner(("#3a2a2a", "#2a1c1c", "#160e0e"), "url(#iron-face)", m(dagger_eye(), "url(#iron-face)"),
                                m(dagger_eye(), "url(#iron-face)"), tails="#1c1212"),
        "banner_victory": banner(("#8a2b1f", "#6e2219", "#4a150f"), "url(#brass-face)", m(laurel()), m(laurel())),
        "banner_defeat": banner(("#3a3a3e", "#26262a", "#141416"), "url(#iron-face)", m(broken_sword(), "url(#dull-face)"),
                                m(broken_sword(), "url(#dull-face)"), torn=True, tails="#1a1a1c"),
        "banner_quest_complete": banner(("#2f5a3a", "#22452c", "#142a1a"), "url(#brass-face)", m(seal_check()), m(seal_check()), tails="#163020"),
        "banner_quest_complete_loot": banner(("#2f5a3a", "#22452c", "#142a1a"), "url(#brass-face)", m(seal_check()), m(chest_small()), tails="#163020"),
        "banner_quest_complete_gold": banner(("#2f5a3a", "#22452c", "#142a1a"), "url(#brass-face)", m(seal_check()), m(coins_small()), tails="#163020"),
    }


def banner_button():
    """The banner's round brass button that leads on (to the summary or the loot): an arrow east."""
    out = {}
    for look, face, knob, dy, glow in (("", "brass-face", "brass-knob", 0, False), (".hover", "brass-face-hot", "brass-knob-hot", 0, True),
                                       (".pressed", "brass-face-sunk", "brass-knob-sunk", 2, False)):
        b = ""
        c = f'<circle cx="36" cy="{34+dy}" r="28" fill="url(#{face})"/>'
        if glow:
            b += f'  <g filter="url(#glow)">{c}</g>\n'
        if dy:
            b += f'  <circle cx="36" cy="{36}" r="28.5" class="soot" opacity="0.6"/>\n'
        else:
            b += f'  <g filter="url(#shadow)">{c}</g>\n'
        b += f'  <circle cx="36" cy="{34+dy}" r="28" fill="url(#{face})" filter="url(#grain)"/>\n'
        b += f'  <circle cx="36" cy="{34+dy}" r="20" fill="url(#wood-face{"-sunk" if dy else ("-hot" if glow else "")})"/>\n'
        arrow = f"M24 {28+dy} L38 {28+dy} L38 {20+dy} L52 {34+dy} L38 {48+dy} L38 {40+dy} L24 {40+dy} Z"
        b += f'  <path d="{arrow}" fill="url(#{face})"/>' + ink(arrow, 2.5)
        if not dy:
            b += hi(f"M14 {26} A24 24 0 0 1 28 {10}", "#ffffff" if glow else "#fff3c4", 2.5)
        b += f'  <circle cx="36" cy="{34+dy}" r="28" class="ink" stroke-width="3"/><circle cx="36" cy="{34+dy}" r="20" class="ink" stroke-width="2"/>\n'
        out["banner_button" + look] = doc(72, 72, b)
    return out


# ---- the travel bar: a 620-unit track centred in a 680 x 44 frame --------------------------------

def travel():
    b = '  <g filter="url(#shadow)"><rect x="4" y="6" width="672" height="32" rx="16" fill="url(#wood-face)"/></g>\n'
    b += '  <rect x="4" y="6" width="672" height="32" rx="16" fill="url(#wood-face)" filter="url(#woodgrain)"/>\n'
    b += '  <rect x="24" y="16" width="632" height="12" rx="6" fill="url(#groove)"/>\n'
    b += '  <path d="M34 22 H646" stroke="#b08a55" stroke-width="4" stroke-dasharray="10 8" stroke-linecap="round" opacity="0.85"/>\n'
    b += ink("M30 16 H650 A6 6 0 0 1 650 28 H30 A6 6 0 0 1 30 16 Z", 2)
    b += hi("M20 9.5 H660", "#a07a52", 2, 0.7)
    b += '  <rect x="4" y="6" width="672" height="32" rx="16" class="ink" stroke-width="3"/>\n'
    for x in (14, 666):
        b += f'  <circle cx="{x}" cy="22" r="5" fill="url(#brass-knob)"/><circle cx="{x}" cy="22" r="5" class="ink" stroke-width="1.6"/>\n'
    out = {"travel_bar": doc(680, 44, b)}
    # a point on the road: a brass stud; the last one is the goal, a small flag stud
    m = ('  <g filter="url(#shadow)"><circle cx="12" cy="12" r="8" fill="url(#brass-knob)"/></g>\n'
         '  <circle cx="12" cy="12" r="8" class="ink" stroke-width="2.5"/><circle cx="10" cy="10" r="2.2" class="brass-h"/>\n')
    out["travel_mark"] = doc(24, 24, m)
    g = ('  <g filter="url(#shadow)"><circle cx="14" cy="30" r="9" fill="url(#brass-knob)"/></g>\n'
         '  <circle cx="14" cy="30" r="9" class="ink" stroke-width="2.5"/>\n'
         '  <path d="M13 30 L13 4" stroke="#241710" stroke-width="4.5"/><path d="M13 30 L13 4" stroke="#6f4a31" stroke-width="2"/>\n'
         '  <path d="M14 4 L30 9 L24 13 L30 18 L14 20 Z" class="blood-l"/>' + ink("M14 4 L30 9 L24 13 L30 18 L14 20 Z", 2))
    out["travel_mark.goal"] = doc(34, 42, g, ' data-pivot="14 30"')
    # the marker of the company on the road: a pin pointing down at the bar, its tip the pivot
    p = ('  <g filter="url(#shadow)"><path d="M18 44 L6 24 A14 14 0 1 1 30 24 Z" fill="url(#brass-face)"/></g>\n'
         '  <path d="M18 44 L6 24 A14 14 0 1 1 30 24 Z" fill="url(#brass-face)" filter="url(#grain)"/>\n'
         + ink("M18 44 L6 24 A14 14 0 1 1 30 24 Z")
         + '  <circle cx="18" cy="16" r="7.5" fill="#8a2b1f"/><circle cx="18" cy="16" r="7.5" class="ink" stroke-width="2"/>\n'
         + '  <path d="M14.5 16 L18 11.5 L21.5 16 L18 20.5 Z" fill="#f1e3bf"/>\n' + hi("M9 12 A11 11 0 0 1 15 5", "#fff3c4", 2))
    out["travel_marker"] = doc(36, 48, p, ' data-pivot="18 44"')
    return out


# ---- the quest summary: a framed parchment, a hero row, the reward and death marks ----------------

def summary():
    out = {}
    # 800 x 640, nine-slice: wood frame 40 wide with brass corner plates
    b = '  <g filter="url(#shadow)"><rect x="6" y="6" width="788" height="628" rx="10" fill="url(#wood-face)"/></g>\n'
    b += '  <rect x="6" y="6" width="788" height="628" rx="10" fill="url(#wood-face)" filter="url(#woodgrain)"/>\n'
    b += '  <rect x="40" y="40" width="720" height="560" class="parch" filter="url(#mottle)"/>\n'
    b += '  <rect x="40" y="40" width="720" height="560" fill="url(#parch-face)" opacity="0.6"/>\n'
    b += '  <path d="M40 40 H760 V46 H46 V600 H40 Z" fill="#7a5a34" opacity="0.35"/>\n'
    b += ink("M40 40 H760 V600 H40 Z", 2.5)
    b += hi("M16 12 H784", "#a07a52", 2.5, 0.7) + hi("M12 16 V624", "#a07a52", 2.5, 0.6)
    b += '  <rect x="6" y="6" width="788" height="628" rx="10" class="ink" stroke-width="3"/>\n'
    for x, y, sx, sy in ((6, 6, 1, 1), (794, 6, -1, 1), (6, 634, 1, -1), (794, 634, -1, -1)):
        d = f"M{x} {y+sy*10} Q{x} {y} {x+sx*10} {y} L{x+sx*56} {y} L{x+sx*56} {y+sy*18} L{x+sx*18} {y+sy*18} L{x+sx*18} {y+sy*56} L{x} {y+sy*56} Z"
        b += f'  <path d="{d}" fill="url(#brass-face)"/>' + ink(d, 2.5)
        b += f'  <circle cx="{x+sx*11}" cy="{y+sy*11}" r="3.2" class="brass-d"/><circle cx="{x+sx*11}" cy="{y+sy*11}" r="3.2" class="ink" stroke-width="1.2"/>\n'
    out["summary_frame"] = doc(800, 640, b, ' data-slice="60 60 60 60"')
    # a hero's row: a shallow inked band across the parchment, nine-slice
    r = ('  <rect x="2" y="2" width="676" height="92" rx="6" fill="#b89866" opacity="0.45"/>\n'
         '  <rect x="2" y="2" width="676" height="92" rx="6" class="ink" stroke-width="2" opacity="0.8"/>\n'
         '  <path d="M10 5 H670" stroke="#f1e3bf" stroke-width="2" opacity="0.8"/>\n'
         '  <path d="M100 12 V84" stroke="#7a5a34" stroke-width="2" opacity="0.6"/>\n')
    out["summary_row"] = doc(680, 96, r, ' data-slice="110 16 16 16"')
    # the death mark over a fallen hero's portrait: a skull on a black ribbon
    d = ('  <path d="M8 74 L40 50 L72 74 L64 80 L40 62 L16 80 Z" class="soot"/>' + ink("M8 74 L40 50 L72 74 L64 80 L40 62 L16 80 Z", 2)
         + '  <g filter="url(#shadow)"><path d="M40 8 Q64 8 64 32 Q64 44 56 48 L54 60 L26 60 L24 48 Q16 44 16 32 Q16 8 40 8 Z" class="bone"/></g>\n'
         + '  <path d="M48 12 Q62 16 62 32 Q62 42 54 46 L52 58 L44 58 Z" class="bone-d"/>\n'
         + '  <path d="M24 32 Q30 26 37 33 Q31 40 24 32 Z M56 32 Q50 26 43 33 Q49 40 56 32 Z M37 46 L40 40 L43 46 Z" class="ink-fill"/>\n'
         + ink("M40 8 Q64 8 64 32 Q64 44 56 48 L54 60 L26 60 L24 48 Q16 44 16 32 Q16 8 40 8 Z M33 60 L33 53 M40 60 L40 53 M47 60 L47 53", 2.5))
    out["summary_dead"] = doc(80, 84, d)
    # the reward line's icon: a purse with a coin
    out["summary_reward"] = JOBS["sellswords"]()
    return out


def pieces():
    out = {}
    for i, name in enumerate(JOB_ORDER):
        out[f"job_{name}"] = JOBS[name]()
    out.update(objective_icons())
    out.update(crests())
    out.update(banners())
    out.update(banner_button())
    out.update(travel())
    out.update(summary())
    return out

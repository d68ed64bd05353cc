"""Marks and bars of a figure: the base it stands on, the rings under it, its bars, badge and icons,
the speech balloon and the trait banner. Whatever the code tints is drawn light and neutral."""
from gear_lib import Sprite, INK, shape, line, circle, poly, f, glow, ellipse_d, star


def mark(name, box, pivot, body, slice_=None):
    return Sprite("figures/marks/" + name, box, pivot, body, slice_)


def base():
    # a round wooden disc seen at the map's tilt: top face, its rim below, a stone-grey edge band
    top = ellipse_d(0, 0, 35, 12)
    side = "M-35 0 L-35 5 A35 12 0 0 0 35 5 L35 0 A35 12 0 0 1 -35 0 Z"
    b = f'<ellipse cx="2" cy="9" rx="37" ry="11" fill="#0a0604" opacity="0.45" filter="url(#@blur2)"/>'
    b += shape(side, "#3a2519", ink=2.4, tone=None)
    b += line("M-33 6.5 A35 12 0 0 0 33 6.5", "#6f4a31", 1.2, opacity=0.6)
    b += shape(top, "#6f4a31", ink=2.4, grain=True)
    b += f'<path d="{ellipse_d(0, 0, 29, 9.2)}" fill="none" stroke="#4b2f1f" stroke-width="1.4" opacity="0.8"/>'
    b += line("M-26 -3 A29 9.2 0 0 1 8 -9", "#a47a52", 1.6, opacity=0.8)
    b += line("M-14 1 Q-2 -1 10 2 M-6 -4 Q6 -5 16 -2", "#4b2f1f", 1, opacity=0.6)
    return mark("base", (-38, -14, 78, 34), (0, 0), b)


def ring():
    # the coloured ground ring: light grey-white, soft at its edges, tinted and faded by the code
    d = ellipse_d(0, 0, 44, 17) + " " + ellipse_d(0, 0, 35, 12)
    b = f'<path d="{d}" fill="#f2f2ef" fill-rule="evenodd" filter="url(#@blur1)"/>'
    b += f'<path d="{ellipse_d(0, 0, 40, 14.6)}" fill="none" stroke="#ffffff" stroke-width="2"/>'
    return mark("ring", (-47, -20, 94, 40), (0, 0), b)


def selection():
    # the selected character's ring: a bright band with four chevrons pointing in
    b = f'<path d="{ellipse_d(0, 0, 46, 18)}" fill="none" stroke="#ffffff" stroke-width="7" opacity="0.35" filter="url(#@blur2)"/>'
    b += f'<path d="{ellipse_d(0, 0, 46, 18)}" fill="none" stroke="#4a4a48" stroke-width="4.2"/>'
    b += f'<path d="{ellipse_d(0, 0, 46, 18)}" fill="none" stroke="#f4f4f0" stroke-width="2.4"/>'
    for x, y, rot, s in ((-52, 0, 0, 1), (52, 0, 180, 1), (0, 22, -90, 0.7), (0, -22, 90, 0.7)):
        c = poly([(-5, -5), (4, 0), (-5, 5), (-2, 0)])
        b += (f'<g transform="translate({f(x)} {f(y)}) rotate({f(rot)}) scale({f(s * 1.3)} {f(1.3 * (0.6 if rot % 180 else 1))})">'
              + shape(c, "#f4f4f0", ink=1.8, tone=None) + "</g>")
    return mark("selection", (-60, -26, 120, 52), (0, 0), b)


def selection_glow():
    b = glow(0, 0, 12, 12, "#ffffff", 0.9) + f'<path d="{star(0, 0, 11, 1.6, n=4)}" fill="#ffffff"/>'
    b += f'<path d="{star(0, 0, 6, 1.2, n=4, rot=45)}" fill="#ffffff" opacity="0.7"/>'
    return mark("selection_glow", (-12, -12, 24, 24), (0, 0), b)


def bar_fill(name, top, bottom):
    # one unit square, pivot at its left-middle: the code stretches it to 120 x 12 and tints it
    defs = (f'<linearGradient id="@fill" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
            f'<stop offset="1" stop-color="{bottom}"/></linearGradient>')
    s = mark(name, (0, 0, 1, 1), (0, 0.5), '<rect x="0" y="0" width="1" height="1" fill="url(#@fill)"/>')
    s.defs = defs
    return s


def bar_back(name, trim, slot, fill_h):
    # the frame: 124 wide and 4 taller than its fill, its pivot on the left end of the slot (2 in
    # from the edge, at mid-height) so that the 120-wide fill laid at the same point fills the slot
    h = fill_h / 2 + 2
    edge = f"M-1 {f(-h)} L121 {f(-h)} Q122 {f(-h)} 122 {f(1 - h)} L122 {f(h - 1)} Q122 {f(h)} 121 {f(h)} L-1 {f(h)} Q-2 {f(h)} -2 {f(h - 1)} L-2 {f(1 - h)} Q-2 {f(-h)} -1 {f(-h)} Z"
    b = shape(edge, "#2a2c31", ink=0, grain=True)
    b += f'<rect x="0" y="{f(-fill_h / 2)}" width="120" height="{f(fill_h)}" fill="{slot}"/>'
    b += f'<rect x="0" y="{f(-fill_h / 2)}" width="120" height="{f(fill_h / 4)}" fill="#000000" opacity="0.35"/>'
    b += line(f"M-1.5 {f(0.8 - h)} L121.5 {f(0.8 - h)}", trim, 1.2, opacity=0.9, cap="butt")
    b += line(f"M-1.5 {f(h - 0.7)} L121.5 {f(h - 0.7)}", "#0e0a08", 1.2, opacity=0.9, cap="butt")
    return mark(name, (-2, -h, 124, 2 * h), (0, 0), b)


def badge():
    # the boss badge at the bar's left end: a crowned skull on a dark iron plaque with a brass rim
    b = circle(0, 1, 12, "#2a2c31", ink=2.2)
    b += f'<path d="{ellipse_d(0, 1, 10.4, 10.4)}" fill="none" stroke="#c99a3e" stroke-width="1.6"/>'
    b += shape("M-6 2 Q-6 -6 0 -6 Q6 -6 6 2 Q6 5 3.5 6 L3.5 9 L-3.5 9 L-3.5 6 Q-6 5 -6 2 Z", "#f4f1ea", ink=1.6)
    b += circle(-2.4, 1.5, 1.7, "#241710", ink=0, tone=None) + circle(2.4, 1.5, 1.7, "#241710", ink=0, tone=None)
    b += line("M-1.5 7 L-1.5 9 M1.5 7 L1.5 9", "#241710", 0.9)
    b += shape("M-6 -5 L-7 -12 L-3.5 -8.5 L0 -13 L3.5 -8.5 L7 -12 L6 -5 Z", "#e2bd62", ink=1.5)
    return mark("badge", (-13.5, -14.5, 27, 28), (0, 0), b)


def target_mark():
    # the mark on a target: a rust-red ring round the chest with four arrowheads closing on it from the corners.
    # Its middle is left open, so the figure under it still shows
    ring = "M-20 -5 A20.6 20.6 0 0 1 -5 -20 M5 -20 A20.6 20.6 0 0 1 20 -5 M20 5 A20.6 20.6 0 0 1 5 20 M-5 20 A20.6 20.6 0 0 1 -20 5"
    b = f'<path d="{ring}" fill="none" stroke="#0a0604" stroke-width="8" stroke-linecap="round" opacity="0.25" filter="url(#@blur1)"/>'
    b += f'<path d="{ring}" fill="none" stroke="{INK}" stroke-width="6.6" stroke-linecap="round"/>'
    b += f'<path d="{ring}" fill="none" stroke="#e04a2a" stroke-width="3.6" stroke-linecap="round"/>'
    b += f'<path d="M-17 -10 A20.6 20.6 0 0 1 -10 -17" fill="none" stroke="#ff9a6a" stroke-width="1.1" stroke-linecap="round"/>'
    head = "M0 -13.5 L6.6 -24.5 L2 -23 L0 -27.8 L-2 -23 L-6.6 -24.5 Z"
    for angle in (45, 135, 225, 315):
        b += f'<g transform="rotate({angle})">' + shape(head, "#e04a2a", ink=2.2) + "</g>"
    return mark("target_mark", (-29, -29, 58, 58), (0, 0), b)


def invisible_icon():
    eye = "M-12 0 Q0 -11 12 0 Q0 11 -12 0 Z"
    b = shape(eye, "#f1e3bf", ink=2) + circle(0, 0, 4.6, "#5a7aa0", ink=1.4) + circle(0, 0, 2, "#120b07", ink=0, tone=None)
    b += line("M-10 9 L10 -9", INK, 5) + line("M-10 9 L10 -9", "#d04030", 2.6)
    return mark("invisible_icon", (-14, -12, 28, 24), (0, 0), b)


def marked_icon():
    # the rogue's mark: a blood-red brushed circle struck through by a small dagger
    b = f'<path d="M-9 -5 Q-6 -11 1 -11 Q10 -10 10 -1 Q10 9 1 10 Q-8 10 -10 2" fill="none" stroke="{INK}" stroke-width="5.5" stroke-linecap="round"/>'
    b += f'<path d="M-9 -5 Q-6 -11 1 -11 Q10 -10 10 -1 Q10 9 1 10 Q-8 10 -10 2" fill="none" stroke="#c0281c" stroke-width="3" stroke-linecap="round"/>'
    b += '<g transform="rotate(-45)">' + shape("M-1.8 -4 L0 -16 L1.8 -4 Z", "#c9ced6", ink=1.4) \
        + shape("M-5 -4 L5 -4 L5 -2 L-5 -2 Z", "#c99a3e", ink=1.2) + shape("M-1.4 -2 L1.4 -2 L1.4 6 L-1.4 6 Z", "#3a2519", ink=1.2) + "</g>"
    b += shape("M8 9 Q9 13 8 15 Q7 13 8 9 Z", "#c0281c", ink=1)
    return mark("marked_icon", (-14, -15, 28, 32), (0, 0), b)


def balloon():
    # parchment speech balloon, wide enough for a line of speech at body size; the pivot is the middle of the
    # body, where the line is set. The balloon hangs above the bars of its row, so its tail is long: it leaves
    # the lower-left corner and slants down and out to the speaker's head, past the body's left edge.
    d = ("M10 2 L270 2 Q278 2 278 10 L278 60 Q278 68 270 68 L46 68 L-24 94 L22 68 L10 68 Q2 68 2 60 L2 10 Q2 2 10 2 Z")
    b = f'<path d="{d}" fill="#0a0604" opacity="0.35" transform="translate(1.5 2.5)"/>'
    b += shape(d, "#ead8ab", ink=2.4, tone=None)
    b += line("M6 8 Q6 5 10 5 L270 5", "#f6ebcb", 1.6, opacity=0.9)
    b += line("M275 12 L275 60 Q275 65 270 65 L46 65", "#c4a675", 1.6, opacity=0.8)
    return mark("balloon", (-32, 0, 312, 98), (140, 35), b, slice_=(84, 14, 14, 34))


def trait_panel():
    # a dark iron-bound plate for the trait banner, rivets in the corners, brass inner line
    b = shape("M6 1 L214 1 Q219 1 219 6 L219 38 Q219 43 214 43 L6 43 Q1 43 1 38 L1 6 Q1 1 6 1 Z", "#2a1d15", ink=2, tone=None, grain=True)
    b += '<rect x="3" y="3" width="214" height="12" fill="#ffffff" opacity="0.06"/>'
    b += '<rect x="3" y="29" width="214" height="12" fill="#000000" opacity="0.25"/>'
    b += '<rect x="7" y="7" width="206" height="30" rx="3" fill="none" stroke="#b3852f" stroke-width="1.4" opacity="0.85"/>'
    for x, y in ((7, 7), (213, 7), (7, 37), (213, 37)):
        b += circle(x, y, 2.6, "#c99a3e", ink=1.2)
    return mark("trait_panel", (0, 0, 220, 44), (110, 22), b, slice_=(14, 14, 14, 14))


def trait_arrow():
    d = "M-11 -4 L2 -4 L2 -10 L12 0 L2 10 L2 4 L-11 4 Z"
    b = shape(d, "#f4f4f0", ink=2.2, tone=None) + line("M-9 -2 L3 -2 L3 -6", "#ffffff", 1.2, opacity=0.9)
    return mark("trait_arrow", (-13, -12, 27, 24), (0, 0), b)


def all_marks():
    return [base(), ring(), selection(), selection_glow(),
            bar_fill("health_bar", "#ffffff", "#c8c8c4"), bar_back("health_bar_back", "#727884", "#120b07", 12),
            bar_fill("shield_bar", "#ffffff", "#d4dbe2"), bar_back("shield_bar_back", "#9ab4d0", "#0c1018", 8),
            badge(), target_mark(), invisible_icon(), marked_icon(), balloon(), trait_panel(), trait_arrow()]

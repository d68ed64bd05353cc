"""Small drawing kit shared by the adventure's pictures: noisy ridges, trees, rocks, stones and ruins,
all written as SVG strings. Light comes from the upper left; near shapes carry the ink outline,
far ones fade into the air."""
import math
import random

INK = "#241710"


def f(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


def svg(w, h, body, defs="", extra=""):
    d = f"  <defs>\n{defs}  </defs>\n" if defs else ""
    return f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}"{extra}>\n{d}{body}</svg>\n'


def lin(id_, stops, vertical=True):
    x2, y2 = ("0", "1") if vertical else ("1", "0")
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for o, c, a in [(t + (None,))[:3] for t in stops])
    return f'    <linearGradient id="{id_}" x1="0" y1="0" x2="{x2}" y2="{y2}">{s}</linearGradient>\n'


def rad(id_, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"' + (f' stop-opacity="{a}"' if a is not None else "") + "/>"
                for o, c, a in [(t + (None,))[:3] for t in stops])
    return f'    <radialGradient id="{id_}" cx="{cx}" cy="{cy}" r="{r}">{s}</radialGradient>\n'


def noise_line(rng, x0, x1, y, amp, step, rough=0.5):
    """Points of a wandering horizon from x0 to x1 around y."""
    pts = []
    v = 0.0
    x = x0
    while x <= x1 + step:
        v = v * rough + rng.uniform(-1, 1) * (1 - rough)
        pts.append((min(x, x1), y + v * amp))
        x += step
    return pts


def smooth_path(pts):
    """A path through the points with quadratic joins (midpoint smoothing)."""
    d = f"M{f(pts[0][0])} {f(pts[0][1])}"
    for i in range(1, len(pts) - 1):
        mx = (pts[i][0] + pts[i + 1][0]) / 2
        my = (pts[i][1] + pts[i + 1][1]) / 2
        d += f" Q{f(pts[i][0])} {f(pts[i][1])} {f(mx)} {f(my)}"
    d += f" L{f(pts[-1][0])} {f(pts[-1][1])}"
    return d


def ridge(rng, w, h, y, amp, step, fill, rough=0.55, ink=0, extra=""):
    pts = noise_line(rng, -20, w + 20, y, amp, step, rough)
    d = smooth_path(pts) + f" L{w + 20} {h + 20} L-20 {h + 20} Z"
    s = f'  <path d="{d}" fill="{fill}"{extra}/>\n'
    if ink:
        s += f'  <path d="{smooth_path(pts)}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
    return s


def pine(x, y, h, fill, shade, ink=2.5, rng=None):
    """A fir: tiers of jagged skirts, lit on the left."""
    w = h * 0.38
    tiers = 4
    s = f'  <path d="M{f(x-2)} {f(y)} L{f(x-2)} {f(y-h*0.18)} L{f(x+3)} {f(y-h*0.18)} L{f(x+3)} {f(y)} Z" fill="#2a1a11"/>\n'
    body = ""
    for i in range(tiers):
        top = y - h + i * h * 0.2
        bot = y - h * 0.14 - (tiers - 1 - i) * h * 0.12
        ww = w * (0.45 + 0.55 * (i + 1) / tiers)
        body += (f"M{f(x)} {f(top)} L{f(x-ww*0.55)} {f(bot-h*0.05)} L{f(x-ww*0.35)} {f(bot-h*0.07)} L{f(x-ww)} {f(bot)} "
                 f"L{f(x+ww)} {f(bot)} L{f(x+ww*0.35)} {f(bot-h*0.07)} L{f(x+ww*0.55)} {f(bot-h*0.05)} Z ")
    s += f'  <path d="{body}" fill="{fill}"/>\n'
    # shade on the right half
    sh = ""
    for i in range(tiers):
        top = y - h + i * h * 0.2
        bot = y - h * 0.14 - (tiers - 1 - i) * h * 0.12
        ww = w * (0.45 + 0.55 * (i + 1) / tiers)
        sh += f"M{f(x)} {f(top)} L{f(x+ww*0.55)} {f(bot-h*0.05)} L{f(x+ww*0.35)} {f(bot-h*0.07)} L{f(x+ww)} {f(bot)} L{f(x+ww*0.1)} {f(bot)} Z "
    s += f'  <path d="{sh}" fill="{shade}"/>\n'
    if ink:
        s += f'  <path d="{body}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
    return s


def leafy(rng, x, y, h, fill, light, shade, ink=2.5, trunk="#3a2519"):
    """A broadleaf tree: a trunk and a crown of lobes, lit from the upper left."""
    r = h * 0.22
    s = (f'  <path d="M{f(x-h*0.03)} {f(y)} Q{f(x-h*0.02)} {f(y-h*0.3)} {f(x-h*0.06)} {f(y-h*0.5)} L{f(x+h*0.04)} {f(y-h*0.5)} '
         f'Q{f(x+h*0.03)} {f(y-h*0.3)} {f(x+h*0.05)} {f(y)} Z" fill="{trunk}" stroke="{INK}" stroke-width="{ink*0.8}"/>\n')
    lobes = []
    for i in range(7):
        a = -math.pi / 2 + (i - 3) * 0.55
        cx = x + math.cos(a) * r * 0.9 + rng.uniform(-r * 0.2, r * 0.2)
        cy = y - h * 0.62 + math.sin(a) * r * 0.7 + rng.uniform(-r * 0.2, r * 0.2)
        lobes.append((cx, cy, r * rng.uniform(0.55, 0.8)))
    lobes.append((x, y - h * 0.6, r * 0.9))
    for cx, cy, rr in lobes:
        s += f'  <circle cx="{f(cx)}" cy="{f(cy)}" r="{f(rr)}" fill="{fill}" stroke="{INK}" stroke-width="{ink}"/>\n'
    for cx, cy, rr in lobes:
        s += f'  <circle cx="{f(cx)}" cy="{f(cy)}" r="{f(rr-ink*0.5)}" fill="{fill}"/>\n'
    for cx, cy, rr in lobes:
        s += f'  <circle cx="{f(cx+rr*0.25)}" cy="{f(cy+rr*0.3)}" r="{f(rr*0.6)}" fill="{shade}" opacity="0.75"/>\n'
    for cx, cy, rr in lobes[:5]:
        s += f'  <circle cx="{f(cx-rr*0.3)}" cy="{f(cy-rr*0.35)}" r="{f(rr*0.35)}" fill="{light}" opacity="0.8"/>\n'
    return s


def dead_tree(rng, x, y, h, fill, ink=2.5, spread=1.0, depth=4):
    """A bare tree of tapering branches, drawn as filled wedges with an ink outline."""
    out = []

    def branch(x0, y0, ang, length, width, d):
        x1 = x0 + math.cos(ang) * length
        y1 = y0 + math.sin(ang) * length
        nx, ny = -math.sin(ang), math.cos(ang)
        w1 = width * 0.6
        bend = rng.uniform(-0.15, 0.15) * length
        mx = (x0 + x1) / 2 + nx * bend
        my = (y0 + y1) / 2 + ny * bend
        out.append(f"M{f(x0+nx*width)} {f(y0+ny*width)} Q{f(mx+nx*(width+w1)/2)} {f(my+ny*(width+w1)/2)} {f(x1+nx*w1)} {f(y1+ny*w1)} "
                   f"L{f(x1-nx*w1)} {f(y1-ny*w1)} Q{f(mx-nx*(width+w1)/2)} {f(my-ny*(width+w1)/2)} {f(x0-nx*width)} {f(y0-ny*width)} Z")
        if d > 0:
            for k in range(2 if d < depth else 3):
                a = ang + rng.uniform(-0.7, 0.7) * spread
                branch(x1, y1, a, length * rng.uniform(0.55, 0.75), w1, d - 1)

    branch(x, y, -math.pi / 2 + rng.uniform(-0.1, 0.1), h * 0.42, h * 0.05, depth)
    d = " ".join(out)
    return (f'  <path d="{d}" fill="{fill}"/>\n'
            f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n'
            f'  <path d="{d}" fill="{fill}"/>\n')


def rock(rng, x, y, w, h, fill, light, shade, ink=2.5):
    """A boulder: an irregular lump, a lit facet up-left and a shaded one down-right."""
    n = 9
    pts = []
    for i in range(n):
        a = math.pi + i * math.pi / (n - 1)
        rr = rng.uniform(0.8, 1.05)
        pts.append((x + math.cos(a) * w / 2 * rr, y + math.sin(a) * h * rr))
    d = "M" + " L".join(f"{f(px)} {f(py)}" for px, py in pts) + " Z"
    lit = f"M{f(pts[0][0])} {f(pts[0][1])} L{f(pts[1][0])} {f(pts[1][1])} L{f(pts[2][0])} {f(pts[2][1])} L{f(pts[3][0])} {f(pts[3][1])} L{f(x-w*0.05)} {f(y-h*0.45)} L{f(x-w*0.3)} {f(y-h*0.2)} Z"
    sh = f"M{f(pts[5][0])} {f(pts[5][1])} L{f(pts[6][0])} {f(pts[6][1])} L{f(pts[7][0])} {f(pts[7][1])} L{f(pts[8][0])} {f(pts[8][1])} L{f(x+w*0.1)} {f(y)} L{f(x+w*0.15)} {f(y-h*0.4)} Z"
    return (f'  <path d="{d}" fill="{fill}"/>\n  <path d="{lit}" fill="{light}"/>\n  <path d="{sh}" fill="{shade}"/>\n'
            f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n')


def grass(rng, x0, x1, y, n, h, fill, ink=1.6):
    """Tufts of blades standing on a line."""
    d = ""
    for _ in range(n):
        x = rng.uniform(x0, x1)
        for k in range(3):
            dx = (k - 1) * h * 0.25 + rng.uniform(-2, 2)
            hh = h * rng.uniform(0.6, 1.1)
            d += f"M{f(x-2)} {f(y)} Q{f(x+dx*0.4)} {f(y-hh*0.6)} {f(x+dx)} {f(y-hh)} Q{f(x+dx*0.3)} {f(y-hh*0.5)} {f(x+2)} {f(y)} Z "
    return f'  <path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="{ink}" stroke-linejoin="round"/>\n'


def gravestone(x, y, w, h, fill, light, shade, tilt=0, ink=2.5, cross=False):
    if cross:
        d = (f"M{f(x-w*0.15)} {f(y)} L{f(x-w*0.15)} {f(y-h*0.62)} L{f(x-w*0.5)} {f(y-h*0.62)} L{f(x-w*0.5)} {f(y-h*0.8)} "
             f"L{f(x-w*0.15)} {f(y-h*0.8)} L{f(x-w*0.15)} {f(y-h)} L{f(x+w*0.15)} {f(y-h)} L{f(x+w*0.15)} {f(y-h*0.8)} "
             f"L{f(x+w*0.5)} {f(y-h*0.8)} L{f(x+w*0.5)} {f(y-h*0.62)} L{f(x+w*0.15)} {f(y-h*0.62)} L{f(x+w*0.15)} {f(y)} Z")
        sh = f"M{f(x+w*0.02)} {f(y)} L{f(x+w*0.02)} {f(y-h)} L{f(x+w*0.15)} {f(y-h)} L{f(x+w*0.15)} {f(y)} Z"
    else:
        d = f"M{f(x-w/2)} {f(y)} L{f(x-w/2)} {f(y-h+w/2)} A{f(w/2)} {f(w/2)} 0 0 1 {f(x+w/2)} {f(y-h+w/2)} L{f(x+w/2)} {f(y)} Z"
        sh = f"M{f(x+w*0.18)} {f(y)} L{f(x+w*0.18)} {f(y-h+w*0.25)} A{f(w/2)} {f(w/2)} 0 0 1 {f(x+w/2)} {f(y-h+w/2)} L{f(x+w/2)} {f(y)} Z"
    g = f'  <g transform="rotate({tilt} {f(x)} {f(y)})">\n'
    g += f'  <path d="{d}" fill="{fill}"/>\n  <path d="{sh}" fill="{shade}"/>\n'
    if not cross:
        g += f'  <path d="M{f(x-w*0.38)} {f(y-h+w*0.5)} A{f(w*0.38)} {f(w*0.38)} 0 0 1 {f(x-w*0.05)} {f(y-h+w*0.13)}" stroke="{light}" stroke-width="{f(max(1.5,w*0.06))}" fill="none"/>\n'
    g += f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n  </g>\n'
    return g


def fog(x, y, w, h, color, opacity, id_):
    """A soft band of mist: returns (defs, body)."""
    defs = rad(id_, [(0, color, opacity), (0.6, color, opacity * 0.5), (1, color, 0)], 0.5, 0.5, 0.5)
    return defs, f'  <ellipse cx="{f(x)}" cy="{f(y)}" rx="{f(w/2)}" ry="{f(h/2)}" fill="url(#{id_})"/>\n'


def road(w, h, y_far, x_far, widths, fill, edge, ink=3):
    """A road that comes from the near left bottom and winds away east into the distance."""
    wn, wf = widths
    d = (f"M{f(-40)} {f(h+10)} C{f(w*0.25)} {f(h*0.93)} {f(w*0.2)} {f(y_far+90)} {f(x_far-wf)} {f(y_far)} "
         f"L{f(x_far+wf)} {f(y_far)} C{f(w*0.38)} {f(y_far+110)} {f(w*0.52)} {f(h*0.95)} {f(wn)} {f(h+10)} Z")
    return (f'  <path d="{d}" fill="{fill}" filter="url(#mottle)"/>\n'
            f'  <path d="M{f(x_far+wf)} {f(y_far)} C{f(w*0.38)} {f(y_far+110)} {f(w*0.52)} {f(h*0.95)} {f(wn)} {f(h+10)}" stroke="{edge}" stroke-width="8" fill="none" opacity="0.6"/>\n'
            f'  <path d="{d}" stroke="{INK}" stroke-width="{ink}" fill="none" stroke-linejoin="round"/>\n')

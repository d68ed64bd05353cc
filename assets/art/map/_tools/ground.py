#!/usr/bin/env python3
"""Writes the battle map's ground art: plain ground, mud, farmland, raised and lowered ground,
deformations, ground cover, roads, flowers, the cell marks and the backdrop, for the five zones.

    python3 assets/art/map/_tools/ground.py

Every picture is drawn from seeded noise and hand-set shapes, so running it again gives the same files.
A ground cell is a pointy-top hex 128 x 96 units (rows 72 apart), drawn as seen from straight above;
the camera squashes it to 0.82 of its height. Tiles bleed past the hex edge with a soft, noisy rim so
that neighbours join without a seam.

The zones tint their ground (grey levels multiplied in by the game): plain ground by GROUND_TINT and
raised ground by RAISED_TINT. Colours below are what should show on screen; each is divided by the
tint it will get, so the zones look as chosen once the game has darkened them.
"""
import math
import os
import random

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))

HW, HH, HS = 64, 48, 24          # half width, half height, half side of the hex
GROUND_TINT = [0.8235, 1.0, 0.8235, 0.8235, 0.85]
RAISED_TINT = [0.745, 1.0, 0.745, 0.745, 0.85]
LIFT = [20, 35]                  # what elevation 1 and 2 lift a cell by

# ---------------------------------------------------------------------------------------------
# colour helpers


def rgb(h):
    h = h.lstrip("#")
    return tuple(int(h[i:i + 2], 16) for i in (0, 2, 4))


def hexc(c):
    return "#%02x%02x%02x" % tuple(max(0, min(255, int(round(v)))) for v in c)


def mix(a, b, t):
    a, b = rgb(a), rgb(b)
    return hexc(tuple(a[i] + (b[i] - a[i]) * t for i in range(3)))


def scale(c, k):
    return hexc(tuple(v * k for v in rgb(c)))


def untint(c, tint):
    return scale(c, 1.0 / tint)


# ---------------------------------------------------------------------------------------------
# zones: what the ground should look like on screen

ZONES = [
    dict(  # forest: moss and gold
        name="forest",
        base="#5b7a2c", dark="#3e5c1f", light="#86a13c", accent="#c2a23a",
        soil="#6e5230", soil_d="#47331d", soil_l="#93734a",
        blade_d="#35531a", blade_l="#9cb84a", tip="#d8bf4e",
        speck="#e0c95a", stone="#8a8574",
        road="#8d6d43", road_d="#5e4528", road_l="#b08f5c",
    ),
    dict(  # badlands: ochre and rust
        name="badlands",
        base="#a4702f", dark="#7e4e22", light="#c08e48", accent="#9a3c1e", accent_amount=0.6,
        soil="#8a5a30", soil_d="#5e3a1e", soil_l="#b68450",
        blade_d="#7a5a22", blade_l="#cbb060", tip="#e0c47a",
        speck="#e9cf92", stone="#a58b6c",
        road="#c09a62", road_d="#8a6538", road_l="#dcc08a",
    ),
    dict(  # haunted forest: teal and bone
        name="haunted",
        base="#35655c", dark="#224842", light="#4f8676", accent="#c9c1a0",
        soil="#4c4a3e", soil_d="#2f2e27", soil_l="#6f6a58",
        blade_d="#1d3f3a", blade_l="#6aa08e", tip="#d6d0b4",
        speck="#e6e0c6", stone="#8e9a92",
        road="#6a6450", road_d="#3f3b2e", road_l="#8f8870",
    ),
    dict(  # desecrated ruins: ash and dried blood
        name="ruins",
        base="#77716a", dark="#56504a", light="#9a948a", accent="#7a2a22",
        soil="#5a4a40", soil_d="#3a2e28", soil_l="#7c6a5c",
        blade_d="#4c4a3c", blade_l="#8f8c72", tip="#b3ab8c",
        speck="#c4bcaa", stone="#a29c92",
        road="#5e5046", road_d="#3e322c", road_l="#7e6e60",
    ),
    dict(  # Witchaven: violet and sickly green
        name="witchaven",
        base="#5e4672", dark="#3f2d52", light="#7d6392", accent="#93a83a",
        soil="#4a3848", soil_d="#2e2230", soil_l="#6c5668",
        blade_d="#2f2440", blade_l="#a2b44a", tip="#c8d85a",
        speck="#c6dc62", stone="#8a8096",
        road="#5e4a40", road_d="#3a2a26", road_l="#806a5a",
    ),
]

# ---------------------------------------------------------------------------------------------
# geometry


def hex_pts(grow=0.0, cx=0.0, cy=0.0):
    """The hex's corners from the top, clockwise, pushed out by grow units along each corner's direction."""
    k = 1.0 + grow / HH
    kx = 1.0 + grow / HW
    pts = [(0, -HH), (HW, -HS), (HW, HS), (0, HH), (-HW, HS), (-HW, -HS)]
    return [(cx + x * kx, cy + y * k) for x, y in pts]


def inside_hex(x, y, margin=0.0):
    """Whether (x, y) lies inside the hex shrunk by margin units."""
    ax, ay = abs(x), abs(y)
    if ax > HW - margin:
        return False
    # the slanted edge from (0, HH) to (HW, HS): distance along its normal
    nx, ny = HS, HW  # normal of the slanted edge (unnormalised)
    n = math.hypot(nx, ny)
    d = (nx * ax + ny * ay - ny * HH) / n
    return d < -margin


def poly(pts):
    return "M" + " L".join("%.1f %.1f" % p for p in pts) + " Z"


def smooth_closed(pts):
    """A closed Catmull-Rom curve through pts, as a path."""
    n = len(pts)
    d = "M%.1f %.1f" % pts[0]
    for i in range(n):
        p0, p1, p2, p3 = pts[i - 1], pts[i], pts[(i + 1) % n], pts[(i + 2) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += " C%.1f %.1f %.1f %.1f %.1f %.1f" % (c1 + c2 + p2)
    return d + " Z"


def blob(r, cx, cy, rx, ry, jitter=0.25, n=9, rot=0.0):
    pts = []
    for i in range(n):
        a = rot + 2 * math.pi * i / n + r.uniform(-0.2, 0.2)
        k = 1 + r.uniform(-jitter, jitter)
        pts.append((cx + math.cos(a) * rx * k, cy + math.sin(a) * ry * k))
    return smooth_closed(pts)


def rough_hex(r, grow, jitter, steps=4, cy=0.0):
    """The hex grown by grow units, each edge broken into steps with a little wobble."""
    corners = hex_pts(grow, 0, cy)
    pts = []
    for i in range(6):
        a, b = corners[i], corners[(i + 1) % 6]
        for s in range(steps):
            t = s / steps
            x, y = a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t
            if s:
                x += r.uniform(-jitter, jitter)
                y += r.uniform(-jitter, jitter)
            pts.append((x, y))
    return pts


def scatter(r, count, margin, cy=0.0, clusters=3, spread=22):
    """Points inside the hex, gathered loosely around a few random centres so no two tiles match."""
    centres = []
    while len(centres) < clusters:
        x, y = r.uniform(-HW, HW), r.uniform(-HH, HH)
        if inside_hex(x, y, margin + 6):
            centres.append((x, y))
    pts = []
    tries = 0
    while len(pts) < count and tries < count * 40:
        tries += 1
        if r.random() < 0.25:
            x, y = r.uniform(-HW, HW), r.uniform(-HH, HH)
        else:
            c = r.choice(centres)
            x, y = r.gauss(c[0], spread), r.gauss(c[1], spread * 0.75)
        if inside_hex(x, y, margin):
            pts.append((x, y + cy))
    return pts


# ---------------------------------------------------------------------------------------------
# filters written into a source (ids are local to it)


def soft_ground_filter(fid, seed, base, patches, grain=0.35, wobble=7.0, blur=2.2, freq=0.03):
    """Paints the whole filter region base colour with noise-shaped patches of other colours and a fine grain,
    and keeps it where the filtered shape is, its edge wobbled and softened."""
    out = ['<filter id="%s" x="-0.15" y="-0.15" width="1.3" height="1.3" color-interpolation-filters="sRGB">' % fid]
    out.append('<feFlood flood-color="%s" result="c0"/>' % base)
    last = "c0"
    for i, (col, f, amount, thresh) in enumerate(patches):
        out.append('<feTurbulence type="fractalNoise" baseFrequency="%.3f" numOctaves="3" seed="%d" result="n%d"/>'
                   % (f, seed * 7 + i * 13, i))
        # alpha rises steeply from the threshold, so patches have soft but definite shapes
        a = 6.0
        out.append('<feColorMatrix in="n%d" type="matrix" values="0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 %.2f 0 0 0 %.2f" result="m%d"/>'
                   % (i, a * amount, -a * thresh * amount, i))
        out.append('<feFlood flood-color="%s" result="f%d"/>' % (col, i))
        out.append('<feComposite in="f%d" in2="m%d" operator="in" result="p%d"/>' % (i, i, i))
        out.append('<feComposite in="p%d" in2="%s" operator="over" result="c%d"/>' % (i, last, i + 1))
        last = "c%d" % (i + 1)
    out.append('<feTurbulence type="fractalNoise" baseFrequency="0.7" numOctaves="2" seed="%d" result="g"/>' % (seed + 3))
    out.append('<feColorMatrix in="g" type="matrix" values="0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0 0 0 0 1" result="gg"/>')
    out.append('<feComposite in="%s" in2="gg" operator="arithmetic" k1="%.2f" k2="%.2f" k3="0" k4="0" result="col"/>'
               % (last, grain * 2, 1 - grain))
    out.append('<feTurbulence type="fractalNoise" baseFrequency="0.09" numOctaves="2" seed="%d" result="w"/>' % (seed + 5))
    out.append('<feDisplacementMap in="SourceAlpha" in2="w" scale="%.1f" xChannelSelector="R" yChannelSelector="G" result="d"/>' % wobble)
    out.append('<feGaussianBlur in="d" stdDeviation="%.1f" result="edge"/>' % blur)
    out.append('<feComposite in="col" in2="edge" operator="in"/>')
    out.append('</filter>')
    return "".join(out)


def texture_filter(fid, seed, freq=0.05, k1=0.8, k2=0.6, octaves=3):
    """Multiplies a shape by grey noise (around 1), keeping its shape."""
    return ('<filter id="%s" x="-0.1" y="-0.1" width="1.2" height="1.2" color-interpolation-filters="sRGB">'
            '<feTurbulence type="fractalNoise" baseFrequency="%.3f" numOctaves="%d" seed="%d" result="n"/>'
            '<feColorMatrix in="n" type="matrix" values="0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0 0 0 0 1" result="g"/>'
            '<feComposite in="SourceGraphic" in2="g" operator="arithmetic" k1="%.2f" k2="%.2f" k3="0" k4="0" result="m"/>'
            '<feComposite in="m" in2="SourceGraphic" operator="in"/></filter>') % (fid, freq, octaves, seed, k1, k2)


def blur_filter(fid, sd, wobble=0.0, seed=1):
    if wobble:
        return ('<filter id="%s" x="-0.3" y="-0.3" width="1.6" height="1.6">'
                '<feTurbulence type="fractalNoise" baseFrequency="0.12" numOctaves="2" seed="%d" result="w"/>'
                '<feDisplacementMap in="SourceGraphic" in2="w" scale="%.1f" xChannelSelector="R" yChannelSelector="G" result="d"/>'
                '<feGaussianBlur in="d" stdDeviation="%.1f"/></filter>') % (fid, seed, wobble, sd)
    return '<filter id="%s" x="-0.3" y="-0.3" width="1.6" height="1.6"><feGaussianBlur stdDeviation="%.1f"/></filter>' % (fid, sd)


# ---------------------------------------------------------------------------------------------
# small drawn details


def blade_tuft(r, x, y, z, size=1.0, n=None, dark=None, light=None, tip=None, opacity=0.9):
    """A few grass blades fanning up from (x, y)."""
    dark = dark or z["blade_d"]
    light = light or z["blade_l"]
    tip = tip or z["tip"]
    n = n or r.randint(3, 6)
    out = []
    for i in range(n):
        a = -math.pi / 2 + r.uniform(-0.9, 0.9)
        ln = r.uniform(4, 9) * size
        bx = x + r.uniform(-2, 2) * size
        ex, ey = bx + math.cos(a) * ln, y + math.sin(a) * ln
        cx, cy = bx + math.cos(a) * ln * 0.5 + r.uniform(-2, 2), y + math.sin(a) * ln * 0.5
        col = r.choice([dark, dark, light, light, tip]) if tip else r.choice([dark, light])
        out.append('<path d="M%.1f %.1f Q%.1f %.1f %.1f %.1f" stroke="%s" stroke-width="%.1f" stroke-linecap="round" fill="none" opacity="%.2f"/>'
                   % (bx, y, cx, cy, ex, ey, col, r.uniform(0.9, 1.5) * size, opacity))
    return "".join(out)


def pebble(r, x, y, z, size=1.0, col=None):
    col = col or z["stone"]
    rx, ry = r.uniform(1.6, 3.2) * size, r.uniform(1.2, 2.4) * size
    rot = r.uniform(0, 180)
    return ('<g transform="translate(%.1f %.1f) rotate(%.0f)">'
            '<ellipse cx="0.8" cy="1.1" rx="%.1f" ry="%.1f" fill="#140c06" opacity="0.35"/>'
            '<ellipse rx="%.1f" ry="%.1f" fill="%s"/>'
            '<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="#ffffff" opacity="0.28"/></g>'
            % (x, y, rot, rx, ry, rx, ry, col, -rx * 0.3, -ry * 0.35, rx * 0.45, ry * 0.4))


def leaf(r, x, y, col, size=1.0, opacity=0.85):
    a = r.uniform(0, 360)
    ln = r.uniform(2.5, 4) * size
    return ('<path transform="translate(%.1f %.1f) rotate(%.0f)" d="M-%.1f 0 Q0 -%.1f %.1f 0 Q0 %.1f -%.1f 0 Z" fill="%s" opacity="%.2f"/>'
            % (x, y, a, ln, ln * 0.55, ln, ln * 0.55, ln, col, opacity))


def crack(r, x, y, length, col="#2a1a0e", width=1.0, opacity=0.6, branches=2):
    out = []
    a = r.uniform(0, 2 * math.pi)
    pts = [(x, y)]
    for _ in range(5):
        a += r.uniform(-0.7, 0.7)
        x += math.cos(a) * length / 5
        y += math.sin(a) * length / 5 * 0.9
        pts.append((x, y))
    out.append('<path d="M%s" stroke="%s" stroke-width="%.1f" fill="none" stroke-linecap="round" stroke-linejoin="round" opacity="%.2f"/>'
               % (" L".join("%.1f %.1f" % p for p in pts), col, width, opacity))
    for _ in range(branches):
        px, py = r.choice(pts[1:-1])
        b = a + r.choice([-1, 1]) * r.uniform(0.8, 1.6)
        ln = length * r.uniform(0.2, 0.4)
        out.append('<path d="M%.1f %.1f L%.1f %.1f" stroke="%s" stroke-width="%.1f" fill="none" stroke-linecap="round" opacity="%.2f"/>'
                   % (px, py, px + math.cos(b) * ln, py + math.sin(b) * ln, col, width * 0.7, opacity))
    return "".join(out)


# ---------------------------------------------------------------------------------------------
# sources


def svg(view, body, defs="", pivot=None, large=False):
    x, y, w, h = view
    attrs = ' viewBox="%g %g %g %g"' % (x, y, w, h)
    if pivot is not None:
        attrs += ' data-pivot="%g %g"' % pivot
    if large:
        attrs += ' data-large="true"'
    return ('<svg xmlns="http://www.w3.org/2000/svg"%s>\n<defs>%s</defs>\n%s\n</svg>\n' % (attrs, defs, body))


def write(name, text):
    path = os.path.join(ART, *name.split("/")) + ".svg"
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


GROUND_VIEW = (-80, -64, 160, 128)


def ground_patches(z, tint, lighten=1.0):
    """The noise patches of a zone's ground: broad dark and light mottles and a sprinkle of the accent."""
    return [
        (untint(scale(z["dark"], lighten), tint), 0.030, 0.75, 0.52),
        (untint(scale(z["light"], lighten), tint), 0.045, 0.65, 0.56),
        (untint(scale(z["accent"], lighten), tint), 0.080, z.get("accent_amount", 0.35), 0.62),
    ]


def ground_details(r, zi, z, tint, cy=0.0, margin=9, density=1.0, lighten=1.0):
    """The small things lying on a zone's ground, kept inside the hex so nothing is cut at an edge."""
    u = lambda c: untint(scale(c, lighten), tint)  # noqa: E731
    out = []
    blades = dict(dark=u(z["blade_d"]), light=u(z["blade_l"]), tip=u(z["tip"]))
    # soft darker hollows and lighter sunlit spots, off-centre
    for _ in range(r.randint(2, 3)):
        x, y = scatter(r, 1, margin + 10, cy, clusters=1)[0]
        col = u(z["dark"]) if r.random() < 0.6 else u(z["light"])
        out.append('<path d="%s" fill="%s" opacity="%.2f" filter="url(#b4)"/>'
                   % (blob(r, x, y, r.uniform(12, 22), r.uniform(8, 14)), col, r.uniform(0.12, 0.22)))
    if zi == 0:  # forest: grass, clover, fallen gold leaves, a pebble
        for x, y in scatter(r, int(26 * density), margin, cy, clusters=3):
            out.append(blade_tuft(r, x, y, z, size=r.uniform(0.7, 1.1), **blades))
        for x, y in scatter(r, int(8 * density), margin, cy, clusters=2, spread=12):
            out.append(leaf(r, x, y, u(r.choice([z["accent"], z["tip"], "#a8782e"])), 1.0))
        for x, y in scatter(r, int(14 * density), margin, cy, clusters=2, spread=10):
            out.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.8"/>' % (x, y, r.uniform(0.7, 1.3), u(z["speck"])))
        for x, y in scatter(r, r.randint(1, 2), margin + 4, cy, clusters=1):
            out.append(pebble(r, x, y, z, 0.9, u(z["stone"])))
    elif zi == 1:  # badlands: cracked crust, grit, sparse dry tufts
        for x, y in scatter(r, int(5 * density), margin + 8, cy, clusters=3, spread=16):
            out.append(crack(r, x, y, r.uniform(14, 24), col=u("#4e2c14"), width=1.1, opacity=0.55))
        for x, y in scatter(r, int(18 * density), margin, cy, clusters=3, spread=14):
            out.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.7"/>'
                       % (x, y, r.uniform(0.6, 1.2), u(r.choice([z["speck"], z["soil_d"], z["accent"]]))))
        for x, y in scatter(r, r.randint(2, 4), margin + 4, cy, clusters=2):
            out.append(pebble(r, x, y, z, r.uniform(0.8, 1.3), u(z["stone"])))
        for x, y in scatter(r, int(7 * density), margin, cy, clusters=2):
            out.append(blade_tuft(r, x, y, z, size=r.uniform(0.6, 0.9), **blades))
    elif zi == 2:  # haunted forest: dark blades, pale dead leaves and twigs
        for x, y in scatter(r, int(20 * density), margin, cy, clusters=3):
            out.append(blade_tuft(r, x, y, z, size=r.uniform(0.7, 1.1), dark=u(z["blade_d"]), light=u(z["blade_l"]), tip=None))
        for x, y in scatter(r, int(7 * density), margin, cy, clusters=2, spread=12):
            out.append(leaf(r, x, y, u(r.choice([z["accent"], "#a59c7c", "#7d8a70", "#5a7a6a"])), 1.0, 0.7))
        for x, y in scatter(r, r.randint(1, 3), margin + 6, cy, clusters=2):
            a = r.uniform(0, math.pi)
            ln = r.uniform(6, 11)
            out.append('<path d="M%.1f %.1f l%.1f %.1f" stroke="%s" stroke-width="1.2" stroke-linecap="round" opacity="0.85"/>'
                       % (x, y, math.cos(a) * ln, math.sin(a) * ln, u(z["accent"])))
        for x, y in scatter(r, int(4 * density), margin, cy, clusters=2, spread=12):
            out.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.6"/>' % (x, y, r.uniform(0.6, 1.1), u(z["speck"])))
    elif zi == 3:  # ruins: ash, chips of worked stone, dried blood, charred sticks
        for x, y in scatter(r, r.randint(3, 5), margin + 4, cy, clusters=2):
            w, h = r.uniform(3, 6), r.uniform(2, 4)
            out.append('<g transform="translate(%.1f %.1f) rotate(%.0f)"><rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="0.8" fill="#140c06" opacity="0.35" transform="translate(0.8 1)"/>'
                       '<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="0.8" fill="%s"/>'
                       '<rect x="%.1f" y="%.1f" width="%.1f" height="1" fill="#ffffff" opacity="0.25"/></g>'
                       % (x, y, r.uniform(-30, 30), -w / 2, -h / 2, w, h, -w / 2, -h / 2, w, h, u(z["stone"]), -w / 2, -h / 2, w))
        for x, y in scatter(r, r.randint(1, 2), margin + 12, cy, clusters=1):
            out.append('<path d="%s" fill="%s" opacity="0.55" filter="url(#b1)"/>'
                       % (blob(r, x, y, r.uniform(4, 8), r.uniform(3, 5), 0.4, 8), u(z["accent"])))
        for x, y in scatter(r, int(12 * density), margin, cy, clusters=3):
            out.append(blade_tuft(r, x, y, z, size=r.uniform(0.6, 0.9), dark=u(z["blade_d"]), light=u(z["blade_l"]), tip=None, opacity=0.8))
        for x, y in scatter(r, int(14 * density), margin, cy, clusters=3, spread=14):
            out.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.6"/>'
                       % (x, y, r.uniform(0.6, 1.3), u(r.choice(["#2a2420", z["speck"]]))))
        for x, y in scatter(r, r.randint(0, 2), margin + 6, cy, clusters=1):
            a = r.uniform(0, math.pi)
            out.append('<path d="M%.1f %.1f l%.1f %.1f" stroke="#1c1612" stroke-width="1.6" stroke-linecap="round" opacity="0.8"/>'
                       % (x, y, math.cos(a) * 8, math.sin(a) * 8))
    else:  # Witchaven: thorny dark weeds, sickly moss, pale green motes
        for x, y in scatter(r, r.randint(2, 3), margin + 8, cy, clusters=2):
            out.append('<path d="%s" fill="%s" opacity="0.55" filter="url(#b1)"/>'
                       % (blob(r, x, y, r.uniform(5, 10), r.uniform(3, 7), 0.35, 8), u(z["accent"])))
        for x, y in scatter(r, int(18 * density), margin, cy, clusters=3):
            out.append(blade_tuft(r, x, y, z, size=r.uniform(0.7, 1.1), dark=u(z["blade_d"]), light=u(z["light"]), tip=u(z["tip"])))
        for x, y in scatter(r, int(10 * density), margin, cy, clusters=2, spread=12):
            out.append('<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.85"/>' % (x, y, r.uniform(0.6, 1.1), u(z["speck"])))
        for x, y in scatter(r, r.randint(1, 2), margin + 4, cy, clusters=1):
            out.append(pebble(r, x, y, z, 0.9, u(z["stone"])))
    return "".join(out)


COMMON_BLURS = blur_filter("b1", 1.0) + blur_filter("b4", 4.0)


def ground_tile(zi, variant, seed):
    z = ZONES[zi]
    t = GROUND_TINT[zi]
    r = random.Random(seed)
    defs = soft_ground_filter("g", seed, untint(z["base"], t), ground_patches(z, t)) + COMMON_BLURS
    body = '<path d="%s" fill="#000" filter="url(#g)"/>\n' % poly(rough_hex(r, 7, 1.5))
    body += ground_details(r, zi, z, t)
    return svg(GROUND_VIEW, body, defs)


SHARED_ROAD = dict(road="#a68a60", road_d="#6e5638", road_l="#c6ac80", soil_d="#52402a")


def road_tile(zi, variant, seed, shared=False):
    """A cell of road: packed earth (and in the ruins old paving) worn by wheels and feet; no direction,
    since the road is a band of these cells. The shared road is laid in the forest and the badlands, and
    wherever a road is restored, so its earth sits between the two."""
    z = dict(ZONES[zi], **SHARED_ROAD) if shared else ZONES[zi]
    t = 0.9 if shared else GROUND_TINT[zi]
    r = random.Random(seed)
    u = lambda c: untint(c, t)  # noqa: E731
    patches = [(u(z["road_d"]), 0.035, 0.7, 0.53), (u(z["road_l"]), 0.05, 0.6, 0.56), (u(z["soil_d"]), 0.11, 0.3, 0.64)]
    defs = soft_ground_filter("g", seed, u(z["road"]), patches, grain=0.4, wobble=9, blur=2.6) + COMMON_BLURS
    body = '<path d="%s" fill="#000" filter="url(#g)"/>\n' % poly(rough_hex(r, 7, 2.0))
    # wheel ruts and foot-worn darker lanes run east to west along the road
    for lane in (-14 + r.uniform(-3, 3), 12 + r.uniform(-3, 3)):
        pts = []
        for i in range(7):
            x = -60 + i * 20
            pts.append((x, lane + r.uniform(-2.5, 2.5)))
        d = "M" + " L".join("%.1f %.1f" % p for p in pts)
        out_w = r.uniform(5, 7)
        body += '<path d="%s" stroke="%s" stroke-width="%.1f" fill="none" stroke-linecap="round" opacity="0.45" filter="url(#b2)"/>' % (d, u(z["road_d"]), out_w)
        body += '<path d="%s" stroke="%s" stroke-width="1.2" fill="none" opacity="0.35" transform="translate(0 %.1f)" filter="url(#b1)"/>' % (d, u(z["road_l"]), out_w * 0.6)
    if zi == 3:  # broken paving of the old roads
        for _ in range(r.randint(9, 13)):
            x, y = r.uniform(-46, 46), r.uniform(-32, 32)
            if not inside_hex(x, y, 14):
                continue
            w, h = r.uniform(9, 15), r.uniform(7, 11)
            rot = r.uniform(-12, 12)
            body += ('<g transform="translate(%.1f %.1f) rotate(%.0f)"><rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="1.5" fill="#1a1410" opacity="0.45" transform="translate(1 1.5)"/>'
                     '<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="1.5" fill="%s" filter="url(#tx)"/>'
                     '<path d="M%.1f %.1f h%.1f" stroke="#ffffff" stroke-width="1" opacity="0.22"/></g>'
                     % (x, y, rot, -w / 2, -h / 2, w, h, -w / 2, -h / 2, w, h, u(mix(z["stone"], "#4a4642", r.uniform(0.2, 0.6))), -w / 2 + 1, -h / 2 + 0.8, w - 2))
        defs += texture_filter("tx", seed + 9, 0.2, 0.8, 0.6)
    for x, y in scatter(r, r.randint(4, 8), 10, 0, clusters=3, spread=16):
        body += pebble(r, x, y, z, r.uniform(0.6, 1.1), u(mix(z["stone"], z["road_l"], 0.3)))
    for x, y in scatter(r, 16, 8, 0, clusters=3, spread=14):
        body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.5"/>' % (x, y, r.uniform(0.5, 1.0), u(r.choice([z["road_d"], z["road_l"]])))
    if zi in (2, 4):  # trails: a little ground cover creeps in at the sides
        for x, y in scatter(r, 5, 9, 0, clusters=2):
            if abs(y) > 22:
                body += blade_tuft(r, x, y, z, size=0.7, dark=u(z["blade_d"]), light=u(z["blade_l"]), tip=None, opacity=0.75)
    defs += blur_filter("b2", 2.0)
    return svg(GROUND_VIEW, body, defs)


def farm_tile(seed):
    """Ploughed furrows with rows of green shoots, on forest ground."""
    z = ZONES[0]
    t = GROUND_TINT[0]
    r = random.Random(seed)
    u = lambda c: untint(c, t)  # noqa: E731
    patches = [(u("#4a3520"), 0.04, 0.6, 0.54), (u("#8a6a42"), 0.06, 0.5, 0.58)]
    defs = soft_ground_filter("g", seed, u("#6a4c2c"), patches, grain=0.4) + COMMON_BLURS + blur_filter("b2", 0.8)
    defs += '<clipPath id="in"><path d="%s"/></clipPath>' % poly(hex_pts(0.5))
    body = '<path d="%s" fill="#000" filter="url(#g)"/>\n<g clip-path="url(#in)">' % poly(rough_hex(r, 7, 1.5))
    # furrows run east to west, 9 units apart, a whole number of them to a row of cells, so the furrows of
    # neighbouring fields run on into each other; each has a lit ridge above its dark trench
    for k in range(-6, 7):
        y = k * 9 + 4.5
        wob = lambda: r.uniform(-0.6, 0.6)  # noqa: E731
        d = "M-70 %.1f Q-35 %.1f 0 %.1f T70 %.1f" % (y + wob(), y + wob(), y + wob(), y + wob())
        body += '<path d="%s" stroke="%s" stroke-width="4.6" opacity="0.8" fill="none" filter="url(#b2)"/>' % (d, u("#2e1c0e"))
        body += '<path d="%s" stroke="%s" stroke-width="2.6" opacity="0.75" fill="none" transform="translate(0 -3.2)" filter="url(#b2)"/>' % (d, u("#a8875a"))
        for j in range(12):
            x = r.uniform(-62, 62)
            if inside_hex(x, y - 3, 3) and r.random() < 0.8:
                body += blade_tuft(r, x, y - 3, z, size=0.55, n=3, dark=u("#4f7a22"), light=u("#8db43a"), tip=None)
    body += '</g>'
    return svg(GROUND_VIEW, body, defs)


def wall_path(r, h, bulge=3.0, cy_top=0.0):
    """The visible earthen side of raised ground: below the top's lower edges, down to the ground."""
    top = []
    bottom = []
    n = 10
    for i in range(n + 1):
        x = -HW + 2 * HW * i / n
        yl = HH - HS * abs(x) / HW  # lower edge of the ground hex at x
        top.append((x, yl - h))
        wob = r.uniform(-1.5, 1.5) if 0 < i < n else 0
        bottom.append((x, yl + wob + bulge * math.sin(math.pi * i / n) ** 0.5 * (0.6 if 0 < i < n else 0)))
    return top, bottom


def raised_tile(zi, level, seed):
    z = ZONES[zi]
    t = RAISED_TINT[zi]
    h = LIFT[level]
    r = random.Random(seed)
    u = lambda c: untint(c, t)  # noqa: E731
    lighten = [1.2, 1.13, 1.2, 1.1, 1.15][zi]
    view = (-80, -64 - h, 160, 128 + h)
    defs = soft_ground_filter("g", seed, untint(scale(z["base"], lighten), t), ground_patches(z, t, lighten), wobble=6, blur=2.0)
    defs += COMMON_BLURS + blur_filter("sh", 4.0) + texture_filter("wt", seed + 1, 0.06, 0.9, 0.55) + blur_filter("b2", 1.5)
    defs += ('<radialGradient id="dome"><stop offset="0" stop-color="#fff6d8" stop-opacity="0.2"/>'
             '<stop offset="0.6" stop-color="#fff6d8" stop-opacity="0.08"/><stop offset="1" stop-color="#fff6d8" stop-opacity="0"/></radialGradient>')
    for gid, k in (("wl", 1.0), ("wr", 0.7)):
        stops = ((0, scale(z["soil_d"], 0.8 * k)), (0.22, scale(z["soil"], k)), (0.7, scale(z["soil"], 0.88 * k)), (1, scale(z["soil_d"], 0.9 * k)))
        defs += '<linearGradient id="%s" x1="0" y1="0" x2="0" y2="1">%s</linearGradient>' % (
            gid, "".join('<stop offset="%g" stop-color="%s"/>' % (o, u(c)) for o, c in stops))
    body = ""
    # contact shadow on the ground, down and to the right
    body += '<path d="%s" fill="#0a0604" opacity="0.65" filter="url(#sh)" transform="translate(4 7)"/>' % poly(hex_pts(2))
    # the top, lifted
    body += '<path d="%s" fill="#000" filter="url(#g)"/>\n' % poly([(x, y - h) for x, y in rough_hex(r, 6, 1.2)])
    # the top swells a little: lit towards the upper left, so a cluster reads as rolling hills
    body += '<ellipse cx="-12" cy="%.1f" rx="58" ry="40" fill="url(#dome)"/>' % (-h - 8)
    # the side
    top, bottom = wall_path(r, h)
    mid = len(top) // 2
    left = top[:mid + 1] + list(reversed(bottom[:mid + 1]))
    right = top[mid:] + list(reversed(bottom[mid:]))
    body += '<path d="%s" fill="url(#wl)" filter="url(#wt)"/>' % poly(left)
    body += '<path d="%s" fill="url(#wr)" filter="url(#wt)"/>' % poly(right)
    # strata and embedded stones and roots, following each face
    for k in range(2 if level == 0 else 3):
        f = (k + 1) / (3 if level == 0 else 4)
        for face, sgn in ((left, -1), (right, 1)):
            pts = []
            for i in range(6):
                x = sgn * HW * (1 - i / 5) if sgn < 0 else HW * i / 5
                yl = HH - HS * abs(x) / HW
                pts.append((x, yl - h + h * f + r.uniform(-1.2, 1.2)))
            body += '<path d="M%s" stroke="%s" stroke-width="%.1f" fill="none" opacity="0.4" stroke-linecap="round" stroke-dasharray="%.1f %.1f"/>' % (
                " L".join("%.1f %.1f" % p for p in pts), u(z["soil_d"]), 1.3, r.uniform(6, 14), r.uniform(3, 8))
    for _ in range(3 + 2 * level):
        x = r.uniform(-56, 56)
        yl = HH - HS * abs(x) / HW
        y = yl - h * r.uniform(0.25, 0.8)
        body += pebble(r, x, y, z, r.uniform(0.9, 1.6), u(z["stone"]))
    for _ in range(2 + level):
        x = r.uniform(-50, 50)
        yl = HH - HS * abs(x) / HW
        y0 = yl - h + 2
        ln = h * r.uniform(0.3, 0.6)
        body += '<path d="M%.1f %.1f q%.1f %.1f %.1f %.1f" stroke="%s" stroke-width="1.1" fill="none" opacity="0.7" stroke-linecap="round"/>' % (
            x, y0, r.uniform(-3, 3), ln * 0.5, r.uniform(-4, 4), ln, u(z["soil_d"]))
    # the vertical crease at the front corner, shade on the right face
    body += '<path d="M0 %.1f L0 %.1f" stroke="%s" stroke-width="1.2" opacity="0.5"/>' % (HH - h, HH, u(z["soil_d"]))
    # dark foot where the side meets the ground, and the ink line of the foot
    foot = "M" + " L".join("%.1f %.1f" % p for p in bottom)
    body += '<path d="%s" stroke="#120a05" stroke-width="4" fill="none" opacity="0.45" filter="url(#b2)"/>' % foot
    body += '<path d="%s" stroke="#241710" stroke-width="1.4" fill="none" opacity="0.8" stroke-linejoin="round"/>' % foot
    # the lip: the top's ground overhangs the side a little, with a lit edge
    lip = []
    for i, (x, y) in enumerate(top):
        lip.append((x, y))
    lipb = [(x, y + (r.uniform(1.5, 3.5) if 0 < i < len(top) - 1 else 0.5)) for i, (x, y) in enumerate(top)]
    lipd = smooth_open(lip + list(reversed(lipb)))
    body += '<path d="%s" fill="%s"/>' % (lipd, untint(scale(z["dark"], 1.0), t))
    body += '<path d="M%s" stroke="%s" stroke-width="1.2" fill="none" opacity="0.55" stroke-linecap="round"/>' % (
        " L".join("%.1f %.1f" % p for p in top[1:-1]), untint(scale(z["light"], 1.15), t))
    # hanging blades and roots over the lip
    for x, y in top[1:-1]:
        for _ in range(2):
            xx = x + r.uniform(-5, 5)
            yy = HH - HS * abs(xx) / HW - h
            if zi != 1 or r.random() < 0.4:
                body += '<path d="M%.1f %.1f q%.1f %.1f %.1f %.1f" stroke="%s" stroke-width="1.1" fill="none" stroke-linecap="round" opacity="0.85"/>' % (
                    xx, yy, r.uniform(-1, 1), 2, r.uniform(-2, 2), r.uniform(3, 5), u(r.choice([z["blade_d"], z["dark"]])))
    body += ground_details(r, zi, z, t, cy=-h, margin=11, lighten=lighten)
    return svg(view, body, defs, pivot=(0, 0))


def smooth_open(pts):
    return poly(pts)


def lowered_tile(seed):
    """A hollow: the ground sinks into a bowl, lit on its far (lower right) inner slope."""
    r = random.Random(seed)
    soil, soil_d, soil_l = "#5e4a34", "#2c2118", "#8a7252"
    patches = [(soil_d, 0.04, 0.6, 0.55), (soil_l, 0.06, 0.5, 0.58)]
    defs = soft_ground_filter("g", seed, soil, patches, grain=0.4) + COMMON_BLURS + blur_filter("b3", 3.0)
    defs += ('<radialGradient id="bowl" cx="0.42" cy="0.38" r="0.62"><stop offset="0" stop-color="#1a120c" stop-opacity="0.85"/>'
             '<stop offset="0.55" stop-color="#2a1d14" stop-opacity="0.6"/><stop offset="1" stop-color="#2a1d14" stop-opacity="0"/></radialGradient>')
    body = '<path d="%s" fill="#000" filter="url(#g)"/>\n' % poly(rough_hex(r, 7, 1.5))
    bowl = blob(r, 0, 2, 44, 30, 0.08, 10)
    body += '<path d="%s" fill="url(#bowl)" filter="url(#b3)"/>' % bowl
    # the lit far slope and the shaded near lip
    body += '<path d="M-30 22 Q8 40 40 8" stroke="%s" stroke-width="6" fill="none" opacity="0.45" filter="url(#b3)"/>' % soil_l
    body += '<path d="M-40 -6 Q-20 -30 26 -26" stroke="#140c08" stroke-width="5" fill="none" opacity="0.5" filter="url(#b3)"/>'
    body += '<path d="%s" stroke="#241710" stroke-width="1.2" fill="none" opacity="0.45" filter="url(#b1)"/>' % bowl
    for x, y in scatter(r, 6, 14, 0, clusters=2, spread=18):
        body += pebble(r, x, y, ZONES[0], r.uniform(0.7, 1.2), "#847a6a")
    for x, y in scatter(r, 14, 8, 0, clusters=3):
        body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.5"/>' % (x, y, r.uniform(0.5, 1.1), r.choice([soil_d, soil_l]))
    return svg(GROUND_VIEW, body, defs)


def wet_overlay(variant, seed):
    """Mud over whatever ground is there (the game darkens it first): a wet brown wash over the whole cell,
    so muddy neighbours run together, churned earth, ruts that hold water and flat puddles. Neutral brown,
    so it suits every zone."""
    r = random.Random(seed)
    defs = COMMON_BLURS + blur_filter("b2", 2.0)
    defs += soft_ground_filter("w", seed, "#4a2e18", [("#2e1a0c", 0.05, 0.8, 0.5), ("#6a4626", 0.08, 0.6, 0.6)], grain=0.3, wobble=8, blur=3.0)
    defs += ('<linearGradient id="water" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#4a5a62"/>'
             '<stop offset="0.5" stop-color="#74888e"/><stop offset="1" stop-color="#a2b4b8"/></linearGradient>')
    body = '<path d="%s" fill="#000" filter="url(#w)" opacity="0.72"/>' % poly(rough_hex(r, 5, 2))
    # churned ridges (lit on their upper side) and wet dark troughs
    for x, y in scatter(r, 12, 12, 0, clusters=3, spread=18):
        w = r.uniform(4, 12)
        body += '<path d="M%.1f %.1f q%.1f %.1f %.1f 0" stroke="#160c05" stroke-width="1.6" fill="none" opacity="0.6" stroke-linecap="round"/>' % (x - w / 2, y + 1, w / 2, 2, w)
        body += '<path d="M%.1f %.1f q%.1f %.1f %.1f 0" stroke="#a07a52" stroke-width="1.0" fill="none" opacity="0.5" stroke-linecap="round"/>' % (x - w / 2, y - 0.8, w / 2, -1.5, w)
    # a rut or two, pressed dark and wet
    for lane in [r.uniform(-14, 14)][: 1 if variant else 0] + ([r.uniform(-16, -6), r.uniform(6, 16)] if variant == 2 else []):
        a = math.radians(r.uniform(-25, 25))
        ln = r.uniform(22, 34)
        cx = r.uniform(-10, 10)
        x0, y0, x1, y1 = cx - math.cos(a) * ln, lane - math.sin(a) * ln, cx + math.cos(a) * ln, lane + math.sin(a) * ln
        d = "M%.1f %.1f Q%.1f %.1f %.1f %.1f" % (x0, y0, cx, lane + r.uniform(-6, 6), x1, y1)
        body += '<path d="%s" stroke="#140a04" stroke-width="6" fill="none" stroke-linecap="round" opacity="0.5" filter="url(#b1)"/>' % d
        body += '<path d="%s" stroke="#a08060" stroke-width="1" fill="none" stroke-linecap="round" opacity="0.4" transform="translate(0 3.2)"/>' % d
    # puddles: lobed pools of water that hold the grey sky, a dark wet edge, ripples and a glint
    for i in range(r.randint(2, 3)):
        x, y = scatter(r, 1, 24, 0, clusters=1)[0]
        k = 1.5 if i == 0 else 0.9
        lobes = []
        for j in range(r.randint(2, 3)):
            lobes.append(blob(r, x + r.uniform(-9, 9) * k, y + r.uniform(-4, 4) * k, r.uniform(7, 11) * k, r.uniform(4, 6) * k, 0.3, 9))
        d = " ".join(lobes)
        body += '<path d="%s" fill="none" stroke="#1a0e06" stroke-width="2.6" opacity="0.7"/>' % d
        body += '<path d="%s" fill="url(#water)"/>' % d
        for g in range(3):
            gx, gy = x + r.uniform(-8, 6) * k, y + r.uniform(-3, 3) * k
            body += '<path d="M%.1f %.1f q%.1f -1 %.1f 0" stroke="#f0f6f6" stroke-width="0.9" fill="none" opacity="0.75" stroke-linecap="round"/>' % (gx, gy, 2.5 * k, 5 * k)
    # boot prints pressed in the mud
    for x, y in scatter(r, r.randint(3, 5), 20, 0, clusters=1, spread=10):
        a = r.uniform(-30, 30)
        body += '<ellipse transform="translate(%.1f %.1f) rotate(%.0f)" rx="2.2" ry="3.6" fill="#0e0703" opacity="0.6"/>' % (x, y, a)
    return svg(GROUND_VIEW, body, defs)


# ---------------------------------------------------------------------------------------------
# deformations: zone-neutral marks that darken or lighten whatever ground is under them

DEFORM_VIEW = (-56, -40, 112, 80)


def deformation(i, seed):
    r = random.Random(seed)
    defs = COMMON_BLURS + blur_filter("b2", 2.0) + blur_filter("bw", 2.0, wobble=4, seed=seed)
    body = ""
    if i == 0:  # dried earth split into plates: a network of fine cracks, each with a lit lower lip
        body += '<path d="%s" fill="#3a2410" opacity="0.22" filter="url(#bw)"/>' % blob(r, 0, 0, 30, 20, 0.2, 10)
        nodes = [(r.uniform(-24, 24), r.uniform(-15, 15)) for _ in range(9)]
        for k, (x, y) in enumerate(nodes):
            near = sorted(nodes, key=lambda p: (p[0] - x) ** 2 + (p[1] - y) ** 2)[1:3]
            for nx, ny in near:
                pts = [(x, y)]
                for t in (0.2, 0.4, 0.6, 0.8):
                    pts.append((x + (nx - x) * t + r.uniform(-2.2, 2.2), y + (ny - y) * t + r.uniform(-1.8, 1.8)))
                pts.append((nx, ny))
                d = "M" + " L".join("%.1f %.1f" % p for p in pts)
                body += '<path d="%s" stroke="#d8c098" stroke-width="0.8" fill="none" opacity="0.35" transform="translate(0.4 0.9)" stroke-linejoin="round"/>' % d
                body += '<path d="%s" stroke="#1a0c04" stroke-width="0.9" fill="none" opacity="0.6" stroke-linejoin="round" stroke-linecap="round"/>' % d
    elif i == 1:  # a small crater of churned earth
        body += '<path d="%s" fill="#2a1a0c" opacity="0.2" filter="url(#bw)"/>' % blob(r, 0, 0, 22, 15, 0.15, 10)
        body += '<path d="%s" fill="#120904" opacity="0.3" filter="url(#b2)"/>' % blob(r, -1, -1, 11, 7, 0.2, 8)
        body += '<path d="M-12 6 Q0 14 14 4" stroke="#c8a878" stroke-width="2.4" fill="none" opacity="0.35" filter="url(#b1)"/>'
        for _ in range(8):
            a = r.uniform(0, 2 * math.pi)
            d = r.uniform(18, 28)
            body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#2a1a0c" opacity="0.5"/>' % (math.cos(a) * d, math.sin(a) * d * 0.7, r.uniform(0.8, 1.8))
    elif i == 2:  # scattered stones half sunk in the ground
        z = dict(stone="#8c8578")
        for _ in range(7):
            x, y = r.gauss(0, 14), r.gauss(0, 9)
            body += '<path d="%s" fill="#1a1008" opacity="0.3" filter="url(#b1)"/>' % blob(r, x + 1, y + 1.5, 4, 3, 0.2, 7)
            body += pebble(r, x, y, z, r.uniform(0.9, 1.8), r.choice(["#8c8578", "#9a9080", "#767064"]))
    elif i == 3:  # a scorched patch
        body += '<path d="%s" fill="#0e0906" opacity="0.32" filter="url(#bw)"/>' % blob(r, 0, 0, 26, 18, 0.25, 11)
        body += '<path d="%s" fill="#050302" opacity="0.25" filter="url(#b2)"/>' % blob(r, 2, 1, 13, 9, 0.3, 9)
        for _ in range(10):
            a = r.uniform(0, 2 * math.pi)
            d = r.uniform(8, 24)
            body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="%s" opacity="0.6"/>' % (
                math.cos(a) * d, math.sin(a) * d * 0.7, r.uniform(0.5, 1.2), r.choice(["#6a645e", "#2a2420", "#8a4a22"]))
    else:  # a trampled, scuffed strip with heel marks
        body += '<path d="%s" fill="#3a2812" opacity="0.3" filter="url(#bw)"/>' % blob(r, 0, 0, 30, 12, 0.2, 10, 0.3)
        for k in range(5):
            x = -18 + k * 9 + r.uniform(-2, 2)
            y = (-3 if k % 2 else 3) + r.uniform(-1, 1)
            body += '<ellipse transform="translate(%.1f %.1f) rotate(%.0f)" rx="2.2" ry="3.6" fill="#1a0e06" opacity="0.45"/>' % (x, y, 70 + r.uniform(-10, 10))
        body += '<path d="M-26 -8 Q0 -12 24 -6" stroke="#d0b488" stroke-width="1.4" fill="none" opacity="0.3" filter="url(#b1)"/>'
    return svg(DEFORM_VIEW, body, defs)


# ---------------------------------------------------------------------------------------------
# ground cover and flowers: small standing things, drawn as seen from the map's camera

COVER_VIEW = (-44, -36, 88, 72)


def shadow_ellipse(rx, ry, cx=1.5, cy=2.0, op=0.35):
    return '<ellipse cx="%.1f" cy="%.1f" rx="%.1f" ry="%.1f" fill="#0a0604" opacity="%.2f" filter="url(#b2)"/>' % (cx, cy, rx, ry, op)


def fan_blades(r, x, y, n, ln, spread, cols, width=1.6, curl=0.3, ink=False):
    out = []
    for k in range(n):
        a = -math.pi / 2 + spread * (k / max(1, n - 1) - 0.5) * 2 + r.uniform(-0.12, 0.12)
        L = ln * r.uniform(0.7, 1.1)
        ex, ey = x + math.cos(a) * L, y + math.sin(a) * L
        cx, cy = x + math.cos(a - curl) * L * 0.55, y + math.sin(a - curl) * L * 0.55
        col = cols[k % len(cols)]
        w = width * r.uniform(0.85, 1.15)
        # a blade is a thin leaf: two curves meeting at the tip
        nx, ny = -math.sin(a) * w, math.cos(a) * w
        d = "M%.1f %.1f Q%.1f %.1f %.1f %.1f Q%.1f %.1f %.1f %.1f Z" % (
            x - nx, y - ny, cx - nx * 0.6, cy - ny * 0.6, ex, ey, cx + nx * 0.6, cy + ny * 0.6, x + nx, y + ny)
        if ink:
            out.append('<path d="%s" fill="%s" stroke="#241710" stroke-width="0.6" stroke-opacity="0.6"/>' % (d, col))
        else:
            out.append('<path d="%s" fill="%s"/>' % (d, col))
    return "".join(out)


def cover_tuft(r, z, big=1.0, cols=None):
    cols = cols or [z["blade_d"], z["dark"], z["base"], z["light"], z["blade_l"], z["tip"]]
    out = shadow_ellipse(14 * big, 4 * big, 1.5, 10)
    for cx in (-6 * big, 5 * big, 0):
        out += fan_blades(r, cx + r.uniform(-2, 2), 10, r.randint(5, 7), r.uniform(14, 20) * big, 0.75, r.sample(cols, len(cols)), 1.5)
    return out


def roots(r, col, lit, n=3, knots=True):
    """Roots breaking out of the ground and diving back in: tapered, lit along their top, with a mound of
    soil where each end goes under."""
    out = ""
    for k in range(n):
        y0 = -5 + k * 5 + r.uniform(-1, 1)
        x0, x1 = r.uniform(-22, -14), r.uniform(14, 22)
        mid = r.uniform(-4, 4)
        arch = r.uniform(4, 7)
        d = "M%.1f %.1f C%.1f %.1f %.1f %.1f %.1f %.1f" % (x0, y0, x0 + 8, y0 - arch, mid - 4, y0 - arch, mid, y0 - arch * 0.6)
        d2 = "M%.1f %.1f C%.1f %.1f %.1f %.1f %.1f %.1f" % (mid, y0 - arch * 0.6, mid + 5, y0 - arch * 0.3, x1 - 6, y0 - arch, x1, y0 + 1)
        w = 3.6 - k * 0.7
        for dd, ww in ((d, w), (d2, w * 0.8)):
            out += '<path d="%s" stroke="#241710" stroke-width="%.1f" fill="none" stroke-linecap="round"/>' % (dd, ww + 1.2)
            out += '<path d="%s" stroke="%s" stroke-width="%.1f" fill="none" stroke-linecap="round"/>' % (dd, col, ww)
            out += '<path d="%s" stroke="%s" stroke-width="0.8" fill="none" stroke-linecap="round" transform="translate(-0.3 -%.1f)"/>' % (dd, lit, ww * 0.3)
        for x, y in ((x0, y0), (x1, y0 + 1)):
            out += '<ellipse cx="%.1f" cy="%.1f" rx="3.5" ry="1.8" fill="#1a120c" opacity="0.6"/>' % (x, y + 0.5)
    return out


def cover(zi_group, i, seed):
    """Ground cover sprite i of the whole set (0 to 29)."""
    r = random.Random(seed)
    z = ZONES[{"forest": 0, "badlands": 1, "haunted": 2, "witch": 4}[zi_group]]
    defs = COMMON_BLURS + blur_filter("b2", 1.6) + texture_filter("tx", seed, 0.15, 0.8, 0.6) + blur_filter("gl", 2.5)
    body = ""
    if zi_group == "forest":
        kind = i % 12
        if kind in (0, 1, 2):  # grass tufts of three sizes
            body += cover_tuft(r, z, [0.8, 1.0, 1.2][kind])
        elif kind == 3:  # a fern
            body += shadow_ellipse(16, 5, 2, 10)
            for k in range(5):
                a = -math.pi / 2 + (k - 2) * 0.5
                L = r.uniform(16, 22)
                x0, y0 = 0, 10
                ex, ey = x0 + math.cos(a) * L, y0 + math.sin(a) * L * 0.9
                body += '<path d="M%.1f %.1f Q%.1f %.1f %.1f %.1f" stroke="%s" stroke-width="1.1" fill="none"/>' % (x0, y0, (x0 + ex) / 2 + 3, (y0 + ey) / 2 - 3, ex, ey, z["blade_d"])
                for s in range(1, 7):
                    t = s / 7
                    px, py = x0 + (ex - x0) * t, y0 + (ey - y0) * t
                    for sg in (-1, 1):
                        ln = (1 - t) * 6 + 1.5
                        b = a + sg * 1.2
                        body += '<path d="M%.1f %.1f l%.1f %.1f" stroke="%s" stroke-width="1.6" stroke-linecap="round"/>' % (
                            px, py, math.cos(b) * ln, math.sin(b) * ln, r.choice([z["base"], z["light"], z["blade_l"]]))
        elif kind == 4:  # clover patch
            body += shadow_ellipse(14, 5, 1, 6, 0.25)
            for _ in range(9):
                x, y = r.gauss(0, 7), r.gauss(2, 4)
                for k in range(3):
                    a = k * 2.1 + r.uniform(0, 0.4)
                    body += '<circle cx="%.1f" cy="%.1f" r="2.1" fill="%s"/>' % (x + math.cos(a) * 1.9, y + math.sin(a) * 1.6, r.choice([z["base"], z["light"]]))
                body += '<circle cx="%.1f" cy="%.1f" r="0.6" fill="%s"/>' % (x, y, z["blade_l"])
        elif kind == 5:  # a low bush: dark leaf masses, lit from the upper left
            body += shadow_ellipse(18, 6, 3, 9, 0.5)
            masses = [(r.uniform(-11, 11), r.uniform(-7, 5), r.uniform(6, 8)) for _ in range(7)]
            masses.sort(key=lambda m: m[1])
            for x, y, rr in masses:
                body += '<path d="%s" fill="%s" stroke="#241710" stroke-width="0.8" stroke-opacity="0.7"/>' % (blob(r, x, y, rr, rr * 0.85, 0.18, 8), z["blade_d"])
                body += '<path d="%s" fill="%s" filter="url(#tx)"/>' % (blob(r, x - rr * 0.2, y - rr * 0.25, rr * 0.7, rr * 0.55, 0.2, 7), z["base"])
                body += '<path d="%s" fill="%s" opacity="0.85"/>' % (blob(r, x - rr * 0.35, y - rr * 0.45, rr * 0.35, rr * 0.25, 0.2, 6), z["blade_l"])
            for _ in range(4):
                body += '<circle cx="%.1f" cy="%.1f" r="1.1" fill="%s"/>' % (r.uniform(-10, 10), r.uniform(-9, 2), z["tip"])
        elif kind == 6:  # fallen leaves
            for _ in range(12):
                body += leaf(r, r.gauss(0, 10), r.gauss(0, 6), r.choice([z["accent"], z["tip"], "#a8642a", "#8a5a22"]), 1.6, 0.95)
        elif kind == 7:  # mossy stones
            for _ in range(3):
                x, y = r.uniform(-10, 10), r.uniform(-4, 6)
                body += pebble(r, x, y, z, 3.0, "#8a8676")
                body += '<path d="%s" fill="%s" opacity="0.85"/>' % (blob(r, x - 1, y - 2.5, 4, 2.2, 0.3, 7), z["light"])
        elif kind == 8:  # twigs and a fallen branch
            body += shadow_ellipse(18, 3, 2, 3, 0.3)
            body += '<path d="M-18 2 Q-4 -4 16 -1" stroke="#3c2816" stroke-width="3" fill="none" stroke-linecap="round"/>'
            body += '<path d="M-18 1.2 Q-4 -4.8 16 -1.8" stroke="#7a5a38" stroke-width="1" fill="none" stroke-linecap="round"/>'
            body += '<path d="M-4 -2 l-5 -8 M6 -2 l6 -6 M10 -1 l4 5" stroke="#3c2816" stroke-width="1.6" fill="none" stroke-linecap="round"/>'
            for _ in range(4):
                body += leaf(r, r.uniform(-14, 14), r.uniform(-6, 6), r.choice([z["accent"], z["base"]]), 1.3)
        elif kind == 9:  # small brown toadstools (harmless)
            body += shadow_ellipse(12, 4, 1, 8)
            for _ in range(r.randint(3, 4)):
                x, y = r.uniform(-8, 8), r.uniform(2, 8)
                s = r.uniform(0.8, 1.3)
                body += '<path d="M%.1f %.1f l0 %.1f" stroke="#e8dcc0" stroke-width="%.1f" stroke-linecap="round"/>' % (x, y, -6 * s, 2 * s)
                body += '<path d="M%.1f %.1f a%.1f %.1f 0 0 1 %.1f 0 Z" fill="#9a5a2a" stroke="#241710" stroke-width="0.7"/>' % (x - 4 * s, y - 5.5 * s, 4 * s, 3.5 * s, 8 * s)
                body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#e0b070"/>' % (x - 1.5 * s, y - 7 * s, 0.9 * s)
            body += cover_tuft(r, z, 0.5)
        elif kind == 10:  # tall seeding grass with gold heads
            body += shadow_ellipse(12, 4, 2, 10)
            body += fan_blades(r, 0, 10, 7, 22, 0.5, [z["blade_d"], z["base"], z["light"]], 1.2)
            for k in range(4):
                a = -math.pi / 2 + (k - 1.5) * 0.25
                ex, ey = math.cos(a) * 26, 10 + math.sin(a) * 26
                body += '<path d="M0 10 L%.1f %.1f" stroke="%s" stroke-width="0.8"/>' % (ex, ey, z["tip"])
                body += '<ellipse cx="%.1f" cy="%.1f" rx="1.6" ry="3.5" fill="%s" transform="rotate(%.0f %.1f %.1f)"/>' % (ex, ey, z["accent"], math.degrees(a) + 90, ex, ey)
        else:  # a moss cushion
            body += '<path d="%s" fill="%s" filter="url(#tx)"/>' % (blob(r, 0, 3, 16, 8, 0.2, 10), z["dark"])
            body += '<path d="%s" fill="%s" filter="url(#tx)"/>' % (blob(r, -2, 1, 11, 5, 0.25, 9), z["light"])
            for _ in range(10):
                body += '<circle cx="%.1f" cy="%.1f" r="0.9" fill="%s"/>' % (r.uniform(-10, 10), r.uniform(-2, 6), z["tip"])
    elif zi_group == "badlands":
        kind = i - 12
        if kind == 0:  # a dry thorny scrub
            body += shadow_ellipse(16, 5, 2, 9)
            for k in range(9):
                a = -math.pi / 2 + (k - 4) * 0.28
                L = r.uniform(14, 22)
                ex, ey = math.cos(a) * L, 9 + math.sin(a) * L
                body += '<path d="M0 9 Q%.1f %.1f %.1f %.1f" stroke="%s" stroke-width="1.2" fill="none" stroke-linecap="round"/>' % (ex * 0.4 + r.uniform(-3, 3), 9 + (ey - 9) * 0.6, ex, ey, "#5a3a1c")
                for s in (0.5, 0.75):
                    px, py = ex * s, 9 + (ey - 9) * s
                    body += '<path d="M%.1f %.1f l%.1f %.1f" stroke="#6e4a26" stroke-width="0.8"/>' % (px, py, r.choice([-3, 3]), -2)
                body += '<circle cx="%.1f" cy="%.1f" r="1.4" fill="%s"/>' % (ex, ey, r.choice(["#8a9a4a", "#b0883a"]))
        elif kind == 1:  # a dead grass tuft, bleached
            body += cover_tuft(r, z, 1.0, ["#8a6a32", "#b8954e", "#d8bf7e", "#a07a3a", "#e6d49a"])
        else:  # a sun-whitened bone and stones
            for _ in range(3):
                body += pebble(r, r.uniform(-12, 12), r.uniform(-2, 8), z, 2.0, "#a8906e")
            body += shadow_ellipse(12, 3, 1, 3, 0.35)
            body += '<path d="M-11 2 L9 -3" stroke="#e8e0cc" stroke-width="3" stroke-linecap="round"/>'
            body += '<circle cx="-11" cy="2" r="2.4" fill="#e8e0cc"/><circle cx="-10" cy="4.2" r="2" fill="#d8d0b8"/>'
            body += '<circle cx="9.5" cy="-3" r="2.4" fill="#e8e0cc"/><circle cx="11" cy="-1" r="2" fill="#d8d0b8"/>'
            body += '<path d="M-11 2 L9 -3" stroke="#ffffff" stroke-width="0.8" opacity="0.6" transform="translate(0 -0.8)"/>'
    elif zi_group == "haunted":
        kind = i - 15
        if kind in (0, 1):  # grey-teal grass, bone-tipped
            body += cover_tuft(r, z, 0.9 + 0.25 * kind, [z["blade_d"], z["dark"], z["base"], z["light"], z["tip"], "#8fa896"])
        elif kind == 2:  # pale ghost caps
            body += shadow_ellipse(12, 4, 1, 8)
            for _ in range(5):
                x, y = r.uniform(-9, 9), r.uniform(0, 8)
                s = r.uniform(0.7, 1.2)
                body += '<path d="M%.1f %.1f l0 %.1f" stroke="#d8d4c0" stroke-width="%.1f" stroke-linecap="round"/>' % (x, y, -7 * s, 1.6 * s)
                body += '<path d="M%.1f %.1f q%.1f %.1f %.1f 0 Z" fill="#e8e4d4" stroke="#241710" stroke-width="0.6"/>' % (x - 3.5 * s, y - 6 * s, 3.5 * s, -6 * s, 7 * s)
            body += '<ellipse cx="0" cy="0" rx="14" ry="9" fill="#bfe8dc" opacity="0.25" filter="url(#gl)"/>'
        elif kind == 3:  # scattered bones
            body += shadow_ellipse(16, 4, 1, 5, 0.3)
            for k in range(3):
                x, y, a = r.uniform(-10, 10), r.uniform(-4, 6), r.uniform(-40, 40)
                body += '<g transform="translate(%.1f %.1f) rotate(%.0f)"><path d="M-6 0 L6 0" stroke="#ded6bc" stroke-width="2.2" stroke-linecap="round"/>' \
                        '<circle cx="-6.5" cy="-1" r="1.6" fill="#ded6bc"/><circle cx="-6.5" cy="1" r="1.6" fill="#ded6bc"/>' \
                        '<circle cx="6.5" cy="-1" r="1.6" fill="#ded6bc"/><circle cx="6.5" cy="1" r="1.6" fill="#ded6bc"/></g>' % (x, y, a)
            body += '<path d="M6 -4 a5 4 0 1 1 0.1 0 Z" fill="#e4dcc4" stroke="#241710" stroke-width="0.7"/><circle cx="4.8" cy="-1" r="1.1" fill="#241710"/><circle cx="8" cy="-1" r="1.1" fill="#241710"/>'
        elif kind == 4:  # twisted roots breaking the ground
            body += shadow_ellipse(20, 5, 1, 3, 0.35)
            body += roots(r, "#4a4a3c", "#9a9a80", 3)
        else:  # a patch of dead, bone-grey leaves
            for _ in range(14):
                body += leaf(r, r.gauss(0, 10), r.gauss(0, 6), r.choice(["#c9c1a0", "#a59c7c", "#6e7a64", "#8a9488"]), 1.5, 0.95)
    else:  # Witchaven 21 to 29
        kind = i - 21
        if kind in (0, 1):  # sickly grass
            body += cover_tuft(r, z, 0.9 + 0.3 * kind, ["#2f2440", "#4a3a60", "#7a8a2a", "#a2b44a", "#c8d85a", "#5a4a72"])
        elif kind == 2:  # violet thistles
            body += shadow_ellipse(12, 4, 2, 10)
            body += fan_blades(r, 0, 10, 6, 14, 0.8, ["#2f2440", "#4a3a60"], 1.8)
            for k in range(3):
                x, y = -6 + k * 6, r.uniform(-8, -4)
                body += '<path d="M0 10 L%.1f %.1f" stroke="#3a3a22" stroke-width="1"/>' % (x, y)
                body += '<circle cx="%.1f" cy="%.1f" r="3" fill="#8a4aa8" stroke="#241710" stroke-width="0.7"/>' % (x, y)
                body += '<path d="M%.1f %.1f l-2 -4 M%.1f %.1f l0 -4.5 M%.1f %.1f l2 -4" stroke="#c07ad8" stroke-width="0.9"/>' % (x, y - 2, x, y - 2, x, y - 2)
        elif kind == 3:  # witch toadstools, spotted green
            body += shadow_ellipse(12, 4, 1, 8)
            for _ in range(3):
                x, y = r.uniform(-8, 8), r.uniform(2, 8)
                s = r.uniform(0.9, 1.4)
                body += '<path d="M%.1f %.1f l0 %.1f" stroke="#d8d0b8" stroke-width="%.1f" stroke-linecap="round"/>' % (x, y, -6 * s, 1.8 * s)
                body += '<path d="M%.1f %.1f a%.1f %.1f 0 0 1 %.1f 0 Z" fill="#6a3a88" stroke="#241710" stroke-width="0.7"/>' % (x - 4 * s, y - 5.5 * s, 4 * s, 3.4 * s, 8 * s)
                body += '<circle cx="%.1f" cy="%.1f" r="%.1f" fill="#b8d850"/><circle cx="%.1f" cy="%.1f" r="%.1f" fill="#b8d850"/>' % (x - 1.5 * s, y - 7 * s, 0.8 * s, x + 1.8 * s, y - 6.5 * s, 0.6 * s)
            body += '<ellipse cx="0" cy="2" rx="12" ry="7" fill="#b8e050" opacity="0.22" filter="url(#gl)"/>'
        elif kind == 4:  # a ring of small stones, a witch's mark
            for k in range(8):
                a = k * math.pi / 4
                body += pebble(r, math.cos(a) * 13, 2 + math.sin(a) * 8, z, 1.3, "#8a8096")
            body += '<path d="M-5 2 L5 2 M0 -2 L0 6" stroke="#a2c040" stroke-width="1.2" opacity="0.7"/>'
            body += '<ellipse cx="0" cy="2" rx="10" ry="6" fill="#a8d040" opacity="0.18" filter="url(#gl)"/>'
        elif kind == 5:  # black thorny bramble: stems arching up from one root, thorns, a few sick berries
            body += shadow_ellipse(16, 5, 2, 9, 0.45)
            for k in range(7):
                a = -math.pi / 2 + (k - 3) * 0.32 + r.uniform(-0.1, 0.1)
                L = r.uniform(16, 24)
                ex, ey = math.cos(a) * L, 9 + math.sin(a) * L * 0.9
                cx, cy = math.cos(a) * L * 0.6 + (3 if k > 3 else -3), 9 + math.sin(a) * L * 0.9 - 4
                d = "M0 9 Q%.1f %.1f %.1f %.1f" % (cx, cy, ex, ey)
                body += '<path d="%s" stroke="#241710" stroke-width="2.6" fill="none" stroke-linecap="round"/>' % d
                body += '<path d="%s" stroke="#3a2a48" stroke-width="1.5" fill="none" stroke-linecap="round"/>' % d
                for t in (0.35, 0.6, 0.85):
                    px = (1 - t) ** 2 * 0 + 2 * (1 - t) * t * cx + t * t * ex
                    py = (1 - t) ** 2 * 9 + 2 * (1 - t) * t * cy + t * t * ey
                    sg = r.choice([-1, 1])
                    body += '<path d="M%.1f %.1f l%.1f %.1f" stroke="#241710" stroke-width="1" stroke-linecap="round"/>' % (px, py, sg * 2.2, -1.2)
                if k % 2 == 0:
                    body += '<path d="%s" fill="#2a3a1c" stroke="#241710" stroke-width="0.5"/>' % blob(r, ex, ey + 2, 2.4, 1.5, 0.2, 6)
            for _ in range(4):
                x, y = r.uniform(-10, 10), r.uniform(-10, 0)
                body += '<circle cx="%.1f" cy="%.1f" r="1.5" fill="#9ab82a" stroke="#241710" stroke-width="0.5"/>' % (x, y)
        elif kind == 6:  # green bog moss, faintly aglow
            body += '<ellipse cx="0" cy="2" rx="16" ry="9" fill="#a8d040" opacity="0.25" filter="url(#gl)"/>'
            body += '<path d="%s" fill="#5a6a1e" filter="url(#tx)"/>' % blob(r, 0, 3, 15, 7, 0.25, 10)
            body += '<path d="%s" fill="#98b038" filter="url(#tx)"/>' % blob(r, -2, 1, 10, 4.5, 0.3, 9)
            for _ in range(8):
                body += '<circle cx="%.1f" cy="%.1f" r="0.9" fill="#e0f07a"/>' % (r.uniform(-10, 10), r.uniform(-2, 6))
        elif kind == 7:  # gnarled dead roots with pale violet shelf fungus
            body += shadow_ellipse(20, 5, 1, 3, 0.35)
            body += roots(r, "#3a2c38", "#8a7488", 2)
            for _ in range(3):
                x, y = r.uniform(-12, 12), r.uniform(-8, -2)
                body += '<path d="M%.1f %.1f a3.2 1.8 0 0 1 6.4 0 Z" fill="#c4a8dc" stroke="#241710" stroke-width="0.6"/>' % (x - 3.2, y)
        else:  # a bone charm on a stick, tied with cord
            body += shadow_ellipse(8, 3, 3, 10)
            body += '<path d="M0 10 L-1 -16" stroke="#3a2818" stroke-width="2" stroke-linecap="round"/>'
            body += '<path d="M-1 -12 L-7 -4 M-1 -12 L5 -4" stroke="#c8b890" stroke-width="0.8"/>'
            body += '<path d="M-7 -4 l-1.5 4 l3 0 Z M5 -4 l-1.5 4 l3 0 Z" fill="#e4dcc4" stroke="#241710" stroke-width="0.5"/>'
            body += '<circle cx="-1" cy="-17" r="3" fill="#e4dcc4" stroke="#241710" stroke-width="0.7"/><circle cx="-2" cy="-17.5" r="0.8" fill="#241710"/><circle cx="0.4" cy="-17.5" r="0.8" fill="#241710"/>'
            body += cover_tuft(r, z, 0.5, ["#2f2440", "#7a8a2a", "#a2b44a"])
    # drawn small for the numbers above, shown a size up so a tuft holds its own on a 128 unit cell
    return svg(COVER_VIEW, '<g transform="scale(1.35)">%s</g>' % body, defs)


def flower(i, seed):
    """The four shrine flowers (bloodroot, grave lily, witch's bell, sunthistle) and the rare herb.
    They stand out from the ground cover so a passer-by sees them."""
    r = random.Random(seed)
    defs = COMMON_BLURS + blur_filter("b2", 1.6) + blur_filter("gl", 3.0)
    body = shadow_ellipse(14, 4, 2, 11, 0.4)
    leaves = ["#2f5a1c", "#4a7a26", "#6e9a34"]
    body += fan_blades(r, 0, 11, 6, 12, 0.9, leaves, 2.2, ink=True)
    if i == 0:  # bloodroot: red cups
        for x, y in ((-7, -8), (3, -13), (9, -5), (-1, -3)):
            body += '<path d="M0 11 Q%.1f %.1f %.1f %.1f" stroke="#3a5a1c" stroke-width="1.1" fill="none"/>' % (x * 0.4, y * 0.3, x, y)
            for k in range(5):
                a = k * 2 * math.pi / 5 + r.uniform(0, 0.3)
                body += '<ellipse cx="%.1f" cy="%.1f" rx="2.8" ry="1.9" transform="rotate(%.0f %.1f %.1f)" fill="#c02a1c" stroke="#241710" stroke-width="0.6"/>' % (
                    x + math.cos(a) * 2.4, y + math.sin(a) * 2.0, math.degrees(a), x + math.cos(a) * 2.4, y + math.sin(a) * 2.0)
            body += '<circle cx="%.1f" cy="%.1f" r="1.4" fill="#f0c040"/><circle cx="%.1f" cy="%.1f" r="1" fill="#ff8a6a" opacity="0.7"/>' % (x, y, x - 1.6, y - 1.4)
    elif i == 1:  # grave lily: white trumpets
        for x, y, a in ((-6, -12, -30), (5, -15, 20), (1, -5, 80)):
            body += '<path d="M0 11 Q%.1f %.1f %.1f %.1f" stroke="#3a5a1c" stroke-width="1.2" fill="none"/>' % (x * 0.3, y * 0.2, x, y)
            body += ('<g transform="translate(%.1f %.1f) rotate(%.0f)"><path d="M0 0 L-5 -7 Q0 -5 0 -9 Q0 -5 5 -7 Z" fill="#f4f1ea" stroke="#241710" stroke-width="0.7"/>'
                     '<path d="M0 -1 L-2.5 -6" stroke="#c9c4ba" stroke-width="0.7"/><circle cx="0" cy="-7.5" r="0.9" fill="#e0c050"/></g>') % (x, y, a)
        body += '<ellipse cx="0" cy="-8" rx="12" ry="9" fill="#ffffff" opacity="0.18" filter="url(#gl)"/>'
    elif i == 2:  # witch's bell: violet bells hanging from an arched stem
        body += '<path d="M-2 11 Q-3 -14 10 -14" stroke="#2e4a1a" stroke-width="1.4" fill="none"/>'
        body += '<path d="M1 11 Q0 -6 -11 -8" stroke="#2e4a1a" stroke-width="1.2" fill="none"/>'
        for x, y in ((10, -12), (4, -15.5), (-3, -9), (-10, -6)):
            body += ('<path d="M%.1f %.1f q-3.5 1 -3.8 7 q3.8 1.6 7.6 0 q-0.3 -6 -3.8 -7 Z" fill="#7a3aa0" stroke="#241710" stroke-width="0.7"/>'
                     '<path d="M%.1f %.1f q-1.6 1.5 -1.8 5" stroke="#c08ae0" stroke-width="0.9" fill="none"/>') % (x, y, x - 1, y + 1)
    elif i == 3:  # sunthistle: spiky yellow heads
        for x, y in ((-6, -10), (5, -14), (8, -3)):
            body += '<path d="M0 11 Q%.1f %.1f %.1f %.1f" stroke="#4a5a1c" stroke-width="1.3" fill="none"/>' % (x * 0.3, 2, x, y + 3)
            body += '<path d="M%.1f %.1f q-3 -0.5 -3 -3 q3 -1.2 6 0 q0 2.5 -3 3 Z" fill="#5a7a2a" stroke="#241710" stroke-width="0.6"/>' % (x, y + 4)
            for k in range(11):
                a = -math.pi + k * math.pi / 10
                body += '<path d="M%.1f %.1f l%.1f %.1f" stroke="%s" stroke-width="1.3" stroke-linecap="round"/>' % (
                    x, y + 1, math.cos(a) * 5, math.sin(a) * 5, r.choice(["#f2c21c", "#ffd84a", "#d89a10"]))
            body += '<circle cx="%.1f" cy="%.1f" r="1.8" fill="#e8a810"/>' % (x, y + 1)
    else:  # the unusual herb: silver-green leaves with a pale glow
        body += '<ellipse cx="0" cy="-2" rx="16" ry="13" fill="#c8f0d0" opacity="0.35" filter="url(#gl)"/>'
        for k in range(7):
            a = -math.pi / 2 + (k - 3) * 0.42
            L = 13 + (3 - abs(k - 3)) * 2.5
            ex, ey = math.cos(a) * L, 11 + math.sin(a) * L
            body += ('<path d="M0 11 Q%.1f %.1f %.1f %.1f Q%.1f %.1f 0 11 Z" fill="%s" stroke="#241710" stroke-width="0.6"/>'
                     % (ex * 0.5 - 3, 11 + (ey - 11) * 0.5, ex, ey, ex * 0.5 + 3, 11 + (ey - 11) * 0.5, ["#6aa88a", "#9ad0b0", "#7ab898"][k % 3]))
            body += '<path d="M0 11 L%.1f %.1f" stroke="#e0f8e8" stroke-width="0.6" opacity="0.8"/>' % (ex * 0.85, 11 + (ey - 11) * 0.85)
        for _ in range(4):
            body += '<circle cx="%.1f" cy="%.1f" r="0.9" fill="#f0fff4"/>' % (r.uniform(-10, 10), r.uniform(-14, 2))
    return svg(COVER_VIEW, '<g transform="scale(1.5)">%s</g>' % body, defs)


# ---------------------------------------------------------------------------------------------
# marks and what lies beyond the map

MARK_VIEW = (-68, -52, 136, 104)


def marks():
    defs = blur_filter("b2", 2.0) + blur_filter("b3", 3.0)
    out = {}
    hexd = poly(hex_pts(0))
    out["grid"] = svg(MARK_VIEW, '<path d="%s" fill="none" stroke="#1a120c" stroke-width="1.6" stroke-opacity="0.4" stroke-linejoin="round"/>'
                      '<path d="%s" fill="none" stroke="#f4e6c0" stroke-width="0.7" stroke-opacity="0.18" stroke-linejoin="round"/>' % (hexd, poly(hex_pts(-1.6))), defs)
    # move: a pale lamp-lit cell with a bright inner rim
    inner = poly(hex_pts(-5))
    out["move"] = svg(MARK_VIEW,
                      '<path d="%s" fill="#fff0c0" opacity="0.22"/>'
                      '<path d="%s" fill="none" stroke="#ffd470" stroke-width="7" stroke-opacity="0.35" stroke-linejoin="round" filter="url(#b2)"/>'
                      '<path d="%s" fill="none" stroke="#fff0c4" stroke-width="2.6" stroke-opacity="0.9" stroke-linejoin="round"/>'
                      % (poly(hex_pts(-2)), inner, inner), defs)
    # target: a red cell with corner brackets
    br = ""
    corners = hex_pts(-5)
    for i, (x, y) in enumerate(corners):
        a, b = corners[i - 1], corners[(i + 1) % 6]
        pa = (x + (a[0] - x) * 0.28, y + (a[1] - y) * 0.28)
        pb = (x + (b[0] - x) * 0.28, y + (b[1] - y) * 0.28)
        br += "M%.1f %.1f L%.1f %.1f L%.1f %.1f " % (pa + (x, y) + pb)
    out["target"] = svg(MARK_VIEW,
                        '<path d="%s" fill="#e02a14" opacity="0.38"/>'
                        '<path d="%s" fill="none" stroke="#ff3a1a" stroke-width="10" stroke-opacity="0.45" stroke-linejoin="round" filter="url(#b2)"/>'
                        '<path d="%s" fill="none" stroke="#ff5a30" stroke-width="2" stroke-opacity="0.95" stroke-linejoin="round"/>'
                        '<path d="%s" fill="none" stroke="#241710" stroke-width="7" stroke-linejoin="round" stroke-linecap="round" opacity="0.85"/>'
                        '<path d="%s" fill="none" stroke="#ff6a3a" stroke-width="4.2" stroke-linejoin="round" stroke-linecap="round"/>'
                        '<path d="%s" fill="none" stroke="#ffc0a0" stroke-width="1.2" stroke-linejoin="round" stroke-linecap="round" transform="translate(-0.5 -0.8)"/>'
                        % (poly(hex_pts(-2)), poly(hex_pts(-5)), poly(hex_pts(-5)), br, br, br), defs)
    # pointer: a brass ring with studs at the corners
    studs = "".join('<circle cx="%.1f" cy="%.1f" r="3.4" fill="url(#brass-knob)" stroke="#241710" stroke-width="1.2"/>' % p for p in hex_pts(-4))
    out["selection"] = svg(MARK_VIEW,
                              '<path d="%s" fill="#ffe3a1" opacity="0.14"/>'
                              '<path d="%s" fill="none" stroke="#ffc766" stroke-width="9" stroke-opacity="0.45" stroke-linejoin="round" filter="url(#b3)"/>'
                              '<path d="%s" fill="none" stroke="#241710" stroke-width="5.5" stroke-linejoin="round"/>'
                              '<path d="%s" fill="none" stroke="#e2bd62" stroke-width="3" stroke-linejoin="round"/>'
                              '<path d="%s" fill="none" stroke="#fff3c4" stroke-width="1" stroke-opacity="0.8" stroke-linejoin="round" transform="translate(-0.5 -0.8)"/>%s'
                              % (poly(hex_pts(-3)), poly(hex_pts(-4)), poly(hex_pts(-4)), poly(hex_pts(-4)), poly(hex_pts(-4)), studs), defs)
    # border: a grey mist over the dead ground beyond the field of play, soft-edged so the map fades into it
    r = random.Random(77)
    bdefs = soft_ground_filter("g", 77, "#5a5854", [("#45433f", 0.03, 0.7, 0.52), ("#6e6c66", 0.05, 0.6, 0.56)], grain=0.2, wobble=9, blur=3.5)
    out["border"] = svg(GROUND_VIEW, '<path d="%s" fill="#000" filter="url(#g)" opacity="0.6"/>' % poly(rough_hex(r, 6, 1.5)), bdefs)
    return out


def backdrop(zone=0):
    """Dark, misty moor beyond the map: tiles with itself, so it can repeat across any window. The forest's is
    the first; each other zone's moor is its own dark ground, dimmed and greyed as the forest's is, so that the
    land beyond a violet or ochre map does not turn green."""
    w, h = 1024, 1024
    ground = mix(scale(ZONES[zone]["dark"], 0.36), "#1e1e1e", 0.45)
    shift = [a - b for a, b in zip(rgb(ground), rgb("#1c2018"))]

    def moor(c):
        return c if zone == 0 else hexc(tuple(v + d for v, d in zip(rgb(c), shift)))

    defs = ('<filter id="m" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB">'
            '<feTurbulence type="fractalNoise" baseFrequency="0.00390625 0.0078125" numOctaves="4" seed="4" stitchTiles="stitch" result="n"/>'
            '<feColorMatrix in="n" type="matrix" values="0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0 0 0 0 1" result="g"/>'
            '<feComposite in="SourceGraphic" in2="g" operator="arithmetic" k1="1.3" k2="0.4" k3="0" k4="0" result="a"/>'
            '<feTurbulence type="fractalNoise" baseFrequency="0.03125" numOctaves="3" seed="9" stitchTiles="stitch" result="f"/>'
            '<feColorMatrix in="f" type="matrix" values="0 0 0 0 0.55 0 0 0 0 0.6 0 0 0 0 0.58 1.6 0 0 0 -0.78" result="fog"/>'
            '<feComposite in="fog" in2="a" operator="over" result="b"/>'
            '<feTurbulence type="fractalNoise" baseFrequency="0.5" numOctaves="2" seed="2" stitchTiles="stitch" result="gr"/>'
            '<feColorMatrix in="gr" type="matrix" values="0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0.33 0.33 0.33 0 0 0 0 0 0 1" result="gg"/>'
            '<feComposite in="b" in2="gg" operator="arithmetic" k1="0.6" k2="0.7" k3="0" k4="0" result="c"/>'
            '<feComposite in="c" in2="SourceGraphic" operator="in"/></filter>')
    body = '<rect x="0" y="0" width="%d" height="%d" fill="%s" filter="url(#m)"/>' % (w, h, moor("#1c2018"))
    r = random.Random(5)
    z = dict(blade_d=moor("#10140c"), blade_l=moor("#2c3422"), tip=moor("#3a3e2a"), stone=moor("#3a3a34"))
    things = ""
    for _ in range(260):
        x, y = r.uniform(0, w), r.uniform(0, h)
        if r.random() < 0.8:
            t = blade_tuft(r, 0, 0, z, size=r.uniform(1.2, 2.2), opacity=0.8)
        else:
            t = pebble(r, 0, 0, z, r.uniform(1.5, 3))
        # each thing at its wrapped copies as well, so the picture tiles without a cut
        for dx in (-w, 0, w):
            for dy in (-h, 0, h):
                if -40 < x + dx < w + 40 and -40 < y + dy < h + 40:
                    things += '<g transform="translate(%.1f %.1f)">%s</g>' % (x + dx, y + dy, t)
    body += things
    return svg((0, 0, w, h), body, defs, large=True)


# ---------------------------------------------------------------------------------------------


def main():
    seed = 1000
    for zi in range(5):
        for v in range(3):
            write("map/grassSprites/%d" % (zi * 3 + v), ground_tile(zi, v, seed + zi * 100 + v))
        for lv in range(2):
            write("map/upTerrainSprites/%d" % (zi * 2 + lv), raised_tile(zi, lv, seed + 50 + zi * 100 + lv))
    road_zones = [0, 0, 1, 1, 2, 2, 3, 3, 4, 4]
    for i, zi in enumerate(road_zones):
        write("map/terrainRoadSprites/%d" % i, road_tile(zi, i % 2, seed + 600 + i, shared=i < 2))
    for i in range(3):
        write("map/wetTerrainSprites/%d" % i, wet_overlay(i, seed + 700 + i))
    write("map/farmTerrain/0", farm_tile(seed + 800))
    write("map/downTerrainSprites/0", lowered_tile(seed + 810))
    for i in range(5):
        write("map/terrainDeformationsSprites/%d" % i, deformation(i, seed + 820 + i))
    for i in range(30):
        group = "forest" if i < 12 else "badlands" if i < 15 else "haunted" if i < 21 else "witch"
        write("map/terrainVegetationSprites/%d" % i, cover(group, i, seed + 900 + i))
    for i in range(5):
        write("map/terrainFlowerSprites/%d" % i, flower(i, seed + 950 + i))
    for name, text in marks().items():
        write("map/marks/%s" % name, text)
    write("map/backdrop", backdrop())
    for zone in range(1, len(ZONES)):
        write("map/backdrop_%s" % ZONES[zone]["name"], backdrop(zone))


if __name__ == "__main__":
    main()

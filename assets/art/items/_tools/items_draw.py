"""A small drawing kit for the item pictures: 96 x 96 squares, ink outlines, light from the upper left."""

SIZE = 96
INK = "#241710"


def shade(col, f):
    """Darkens a colour towards black (f below 1) or lightens it towards white (f above 1)."""
    col = col.lstrip("#")
    r, g, b = (int(col[i:i + 2], 16) for i in (0, 2, 4))
    if f <= 1:
        r, g, b = (round(v * f) for v in (r, g, b))
    else:
        t = min(f - 1, 1)
        r, g, b = (round(v + (255 - v) * t) for v in (r, g, b))
    return "#%02x%02x%02x" % (r, g, b)


def mix(a, b, t):
    a, b = a.lstrip("#"), b.lstrip("#")
    va = [int(a[i:i + 2], 16) for i in (0, 2, 4)]
    vb = [int(b[i:i + 2], 16) for i in (0, 2, 4)]
    return "#%02x%02x%02x" % tuple(round(x + (y - x) * t) for x, y in zip(va, vb))


def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        k = k.rstrip("_").replace("_", "-")
        if isinstance(v, float):
            v = ("%.2f" % v).rstrip("0").rstrip(".")
        out.append('%s="%s"' % (k, v))
    return " ".join(out)


def el(tag, a, **kw):
    """One element; `a` is the geometry as a dict (d for a path, cx/cy/r for a circle...)."""
    return "<%s %s %s/>" % (tag, attrs(**a), attrs(**kw))


def geo(shape):
    """A shape is a path string or a (tag, dict) pair."""
    if isinstance(shape, str):
        return "path", {"d": shape}
    return shape


def solid(shape, fill, ink=2.2, tone=True, grain=False, opacity=None):
    """A painted shape: its colour, the tone ramp (light upper left, shade lower right), an ink outline."""
    tag, a = geo(shape)
    out = el(tag, a, fill=fill, filter="url(#grain)" if grain else None, opacity=opacity)
    if tone:
        out += el(tag, a, fill="url(#tone)")
    if ink:
        out += el(tag, a, fill="none", stroke=INK, stroke_width=ink, stroke_linejoin="round", stroke_linecap="round")
    return out


def line(d, col=INK, w=1.5, opacity=None):
    return el("path", {"d": d}, fill="none", stroke=col, stroke_width=w, stroke_linecap="round",
              stroke_linejoin="round", opacity=opacity)


def glint(d, w=1.6, opacity=0.75):
    """A highlight stroke on the lit side."""
    return line(d, "#fffbef", w, opacity)


def circle(cx, cy, r):
    return ("circle", {"cx": cx, "cy": cy, "r": r})


def ellipse(cx, cy, rx, ry, rot=None):
    a = {"cx": cx, "cy": cy, "rx": rx, "ry": ry}
    if rot:
        a["transform"] = "rotate(%s %s %s)" % (rot, cx, cy)
    return ("ellipse", a)


def rect(x, y, w, h, r=0):
    return ("rect", {"x": x, "y": y, "width": w, "height": h, "rx": r or None})


def poly(points):
    return "M" + " L".join("%.1f %.1f" % p for p in points) + " Z"


def fill(shape, col, opacity=None):
    tag, a = geo(shape)
    return el(tag, a, fill=col, opacity=opacity)


def group(body, transform=None, clip=None, opacity=None, filt=None):
    return "<g %s>%s</g>" % (attrs(transform=transform, clip_path="url(#%s)" % clip if clip else None,
                                   opacity=opacity, filter=filt), body)


def clip(cid, *shapes):
    inner = "".join(el(*geo(s)) for s in shapes)
    return '<clipPath id="%s">%s</clipPath>' % (cid, inner)


def scaled(body, s, ox=48, oy=90):
    """Scales a drawing about a point (the foot of a bottle)."""
    if s == 1:
        return body
    return group(body, transform="translate(%s %s) scale(%s) translate(%s %s)" % (ox, oy, s, -ox, -oy))


DEFS = (
    '<linearGradient id="tone" x1="0.15" y1="0" x2="0.85" y2="1">'
    '<stop offset="0" stop-color="#fff8e6" stop-opacity="0.42"/><stop offset="0.4" stop-color="#fff8e6" stop-opacity="0"/>'
    '<stop offset="0.6" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.5"/>'
    '</linearGradient>'
    '<radialGradient id="shine" cx="0.35" cy="0.3" r="0.7">'
    '<stop offset="0" stop-color="#ffffff" stop-opacity="0.75"/><stop offset="0.35" stop-color="#ffffff" stop-opacity="0.1"/>'
    '<stop offset="1" stop-color="#000000" stop-opacity="0.35"/></radialGradient>'
    '<radialGradient id="halo"><stop offset="0" stop-color="#fff1c0" stop-opacity="0.8"/>'
    '<stop offset="1" stop-color="#fff1c0" stop-opacity="0"/></radialGradient>'
    '<filter id="soft" x="-0.5" y="-0.5" width="2" height="2"><feGaussianBlur stdDeviation="2.2"/></filter>'
)


def ground(cx=48, cy=88, rx=30, ry=5, opacity=0.45):
    """The soft contact shadow an item casts on the slot."""
    return el("ellipse", {"cx": cx, "cy": cy, "rx": rx, "ry": ry}, fill="#0a0604", opacity=opacity,
              filter="url(#soft)")


def svg(body, defs=""):
    return ('<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 %d %d">\n<defs>%s%s</defs>\n%s\n</svg>\n'
            % (SIZE, SIZE, DEFS, defs, body))

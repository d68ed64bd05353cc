"""Shared pieces of the gear generator: the sprite record, the ink-and-three-tone shape and the
local gradients every gear picture may use.

Coordinates are SVG's (y down). A held weapon has its grip at (0, 0) and its blade or shaft running
up the picture (towards -y), which is +y in the game. Ids inside a picture are written with an '@'
("url(#@tone)"); the writer swaps it for a prefix of the sprite's own, so pictures composed side by
side in a preview never share an id.
"""
import math
import random
import re

INK = "#241710"

# Local gradients, added to a picture only when its body names them.
GRADIENTS = {
    # Light from the upper left over any shape: a warm sheen above, shade below and to the right.
    "tone": '<linearGradient id="@tone" x1="0.15" y1="0" x2="0.85" y2="1">'
            '<stop offset="0" stop-color="#fff8e6" stop-opacity="0.45"/><stop offset="0.38" stop-color="#fff8e6" stop-opacity="0"/>'
            '<stop offset="0.58" stop-color="#0a0604" stop-opacity="0"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.5"/>'
            '</linearGradient>',
    # Across a blade or a shaft: lit left edge, dark right edge.
    "across": '<linearGradient id="@across" x1="0" y1="0" x2="1" y2="0">'
              '<stop offset="0" stop-color="#ffffff" stop-opacity="0.5"/><stop offset="0.45" stop-color="#ffffff" stop-opacity="0.05"/>'
              '<stop offset="0.55" stop-color="#0a0604" stop-opacity="0.1"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.55"/>'
              '</linearGradient>',
    # Down a shape lying along x (arrows, bars): lit top, dark bottom.
    "down": '<linearGradient id="@down" x1="0" y1="0" x2="0" y2="1">'
            '<stop offset="0" stop-color="#ffffff" stop-opacity="0.5"/><stop offset="0.45" stop-color="#ffffff" stop-opacity="0.05"/>'
            '<stop offset="0.6" stop-color="#0a0604" stop-opacity="0.1"/><stop offset="1" stop-color="#0a0604" stop-opacity="0.55"/>'
            '</linearGradient>',
    # Soft round glows for additive effects: white core to nothing.
    "glow": '<radialGradient id="@glow" cx="0.5" cy="0.5" r="0.5">'
            '<stop offset="0" stop-color="#ffffff" stop-opacity="1"/><stop offset="0.25" stop-color="#ffffff" stop-opacity="0.75"/>'
            '<stop offset="0.6" stop-color="#ffffff" stop-opacity="0.22"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/>'
            '</radialGradient>',
}

FILTERS = {
    "blur1": '<filter id="@blur1" x="-0.5" y="-0.5" width="2" height="2"><feGaussianBlur stdDeviation="1"/></filter>',
    "blur2": '<filter id="@blur2" x="-0.5" y="-0.5" width="2" height="2"><feGaussianBlur stdDeviation="2"/></filter>',
    "blur4": '<filter id="@blur4" x="-0.6" y="-0.6" width="2.2" height="2.2"><feGaussianBlur stdDeviation="4"/></filter>',
    "blur8": '<filter id="@blur8" x="-0.8" y="-0.8" width="2.6" height="2.6"><feGaussianBlur stdDeviation="8"/></filter>',
}


class Sprite:
    """One picture: its name below assets/art, viewBox (x, y, w, h), pivot in viewBox units, body."""

    def __init__(self, name, box, pivot, body, slice_=None, defs=""):
        self.name, self.box, self.pivot, self.body, self.slice, self.defs = name, box, pivot, body, slice_, defs

    def prefix(self):
        return self.name.replace("figures/", "").replace("/", "-") + "-"

    def local_defs(self, prefix):
        used = [g for k, g in {**GRADIENTS, **FILTERS}.items() if "#@" + k + ")" in self.body]
        used += [glow_gradient(h) for h in sorted(set(re.findall(r"#@g([0-9a-f]{6})\)", self.body)))]
        text = "".join(used) + self.defs
        return text.replace("@", prefix)

    def inner(self, prefix):
        """The picture's content with its own ids, for a file or for composing several."""
        defs = self.local_defs(prefix)
        body = self.body.replace("#@", "#" + prefix).replace('id="@', 'id="' + prefix)
        return ("<defs>" + defs + "</defs>\n" if defs else "") + body

    def svg(self):
        x, y, w, h = self.box
        attrs = f'viewBox="{f(x)} {f(y)} {f(w)} {f(h)}" data-pivot="{f(self.pivot[0])} {f(self.pivot[1])}"'
        if self.slice:
            attrs += ' data-slice="' + " ".join(f(v) for v in self.slice) + '"'
        return f'<svg xmlns="http://www.w3.org/2000/svg" {attrs}>\n{self.inner(self.prefix())}\n</svg>\n'


def f(v):
    """A number as short as it reads: 3, 2.5, -0.25."""
    s = ("%.2f" % v).rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def pts(points):
    return " ".join(f"{f(x)} {f(y)}" for x, y in points)


def poly(points):
    """A closed path through points."""
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in points) + " Z"


def shape(d, fill, ink=2.5, tone="tone", grain=False, opacity=None):
    """Ink outline over a base fill and a light ramp: the three tones of every figure part."""
    op = f' opacity="{f(opacity)}"' if opacity is not None else ""
    out = f'<path d="{d}" fill="{fill}"' + (' filter="url(#grain)"' if grain else "") + op + "/>"
    if tone:
        out += f'<path d="{d}" fill="url(#@{tone})"{op}/>'
    if ink:
        out += f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="{f(ink)}" stroke-linejoin="round" stroke-linecap="round"{op}/>'
    return out


def line(d, color, width, opacity=None, cap="round"):
    op = f' opacity="{f(opacity)}"' if opacity is not None else ""
    return f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{f(width)}" stroke-linecap="{cap}" stroke-linejoin="round"{op}/>'


def circle(cx, cy, r, fill, ink=2.0, tone="tone"):
    d = f"M{f(cx - r)} {f(cy)} a{f(r)} {f(r)} 0 1 0 {f(2 * r)} 0 a{f(r)} {f(r)} 0 1 0 {f(-2 * r)} 0 Z"
    return shape(d, fill, ink=ink, tone=tone)


def ellipse_d(cx, cy, rx, ry):
    return f"M{f(cx - rx)} {f(cy)} a{f(rx)} {f(ry)} 0 1 0 {f(2 * rx)} 0 a{f(rx)} {f(ry)} 0 1 0 {f(-2 * rx)} 0 Z"


def glow(cx, cy, rx, ry, color, opacity=1.0):
    """A soft additive blob of one colour: bright core, falling off to nothing."""
    return (f'<ellipse cx="{f(cx)}" cy="{f(cy)}" rx="{f(rx)}" ry="{f(ry)}" '
            f'fill="url(#@g{color.strip("#").lower()})" opacity="{f(opacity)}"/>')


def glow_gradient(hex6):
    c = "#" + hex6
    return (f'<radialGradient id="@g{hex6}" cx="0.5" cy="0.5" r="0.5">'
            f'<stop offset="0" stop-color="{c}" stop-opacity="1"/><stop offset="0.3" stop-color="{c}" stop-opacity="0.7"/>'
            f'<stop offset="0.65" stop-color="{c}" stop-opacity="0.2"/><stop offset="1" stop-color="{c}" stop-opacity="0"/>'
            '</radialGradient>')


def star(cx, cy, r_out, r_in, n=4, rot=0.0):
    out = []
    for i in range(2 * n):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180.0 / n - 90)
        out.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return poly(out)


def wobble(points, amount, seed):
    """Points nudged a little, so hand-drawn edges are never ruler-straight."""
    rnd = random.Random(seed)
    return [(x + rnd.uniform(-amount, amount), y + rnd.uniform(-amount, amount)) for x, y in points]

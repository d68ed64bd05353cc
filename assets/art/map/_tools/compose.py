#!/usr/bin/env python3
"""Lays out a patch of battle map for each zone from the baked atlas, the way the game stacks a cell:
plain ground, a road across, a hill cluster with a second level, mud (on flat and raised ground),
a hollow, ground cover, deformations, a flower and the herb, the grid, move and target marks and the
pointer, and a grey out-of-map column on the left. The ground is squashed to 0.82 of its height and the
default screen filter (half grayscale) is laid over it.

    dotnet build   # bakes artifacts/atlas
    python3 assets/art/map/_tools/compose.py OUT_DIR [--scale 1] [--raw]

Writes OUT_DIR/map-<zone>.png (and map-<zone>-raw.png without the filter with --raw).
Needs ImageMagick's convert.
"""
import argparse
import json
import os
import random
import subprocess
import tempfile

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", ".."))
ATLAS = os.path.join(ROOT, "artifacts", "atlas")
TILT = 0.82
COLS, ROWS = 13, 9  # one grey column of out-of-map cells, then 12 x 8 of play
GROUND_TINT = [0.8235, 1.0, 0.8235, 0.8235, 0.85]
RAISED_TINT = [0.745, 1.0, 0.745, 0.745, 0.85]
MUD_TINT = 0.6320754
OUT_TINT = 0.4
ZONE_NAMES = ["forest", "badlands", "haunted", "ruins", "witchaven"]
GRASS = [(0, 2), (3, 5), (6, 8), (9, 11), (12, 14)]
ROADS = [(0, 1), (0, 1), (4, 5), (6, 7), (8, 9)]
COVER_CHANCE = [3, 7, 3, 3, 9]
COVER = [[range(0, 12)], [range(12, 15)], [range(15, 21)], [range(0, 12), range(0, 12), range(15, 21)], [range(21, 30)]]
SIDE_CHANCE = [1, 5, 8, 8, 8]
LIFT = {1: 20, 2: 35}
# the grayscale the game lays over the map by default (half of Rec. 709 luma)
GRAY = 0.5
L = (0.2126, 0.7152, 0.0722)


def gray_matrix(a):
    rows = []
    for i in range(3):
        rows.append(" ".join("%.4f" % (L[j] * a + ((1 - a) if i == j else 0)) for j in range(3)))
    return "3x3: " + " ".join(rows)


class Atlas:
    def __init__(self, scale, tmp):
        with open(os.path.join(ATLAS, "index.json")) as f:
            index = json.load(f)
        self.pages = [os.path.join(ATLAS, p["file"]) for p in index["pages"]]
        self.sprites = {s["name"]: s for s in index["sprites"]}
        self.scale = scale
        self.tmp = tmp
        self.cache = {}

    def piece(self, name, flip=False, tint=1.0, tilt=TILT):
        """A sprite cut from its page, squashed and tinted; returns (file, pivot x, pivot y) in output pixels."""
        key = (name, flip, round(tint, 4), tilt)
        if key in self.cache:
            return self.cache[key]
        s = self.sprites[name]
        page = self.pages[s.get("page", 0)]
        w = max(1, round(s["unitW"] * self.scale))
        h = max(1, round(s["unitH"] * self.scale * tilt))
        out = os.path.join(self.tmp, "p%d.png" % len(self.cache))
        cmd = ["convert", page, "-crop", "%dx%d+%d+%d" % (s["w"], s["h"], s.get("x", 0), s.get("y", 0)), "+repage"]
        if flip:
            cmd.append("-flop")
        cmd += ["-resize", "%dx%d!" % (w, h)]
        if tint != 1.0:
            cmd += ["-channel", "RGB", "-evaluate", "multiply", "%.4f" % tint, "+channel"]
        cmd.append(out)
        subprocess.run(cmd, check=True)
        px = s["pivotX"] * self.scale
        if flip:
            px = s["unitW"] * self.scale - px
        self.cache[key] = (out, px, s["pivotY"] * self.scale * tilt)
        return self.cache[key]


def neighbours(c, r):
    odd = r % 2
    dirs = [(1, 0), (-1, 0), (0 + odd, 1), (-1 + odd, 1), (0 + odd, -1), (-1 + odd, -1)]
    return [(c + dc, r + dr) for dc, dr in dirs if 0 <= c + dc < COLS and 0 <= r + dr < ROWS]


def plan(zone, rnd):
    """What each cell holds, following the zone's recipe loosely."""
    cells = {}
    for r in range(ROWS):
        for c in range(COLS):
            cells[(c, r)] = dict(elev=0, road=False, mud=False, lower=False, farm=False, cover=None, flower=None,
                                 deform=None, out=c == 0, mark=None, grass=rnd.randint(*GRASS[zone]), flip=rnd.random() < 0.5)
    mid = ROWS // 2
    for c in range(COLS):
        cells[(c, mid)]["road"] = zone != 4 or rnd.randint(0, 2) == 0
        for n in neighbours(c, mid):
            if n[1] != mid and rnd.randint(1, SIDE_CHANCE[zone]) == 1:
                cells[n]["road"] = True
    # hills: a cluster behind the road with a second level in it, a smaller one in front
    for seed, size in (((4, 7), 1), ((9, 1), 0)):
        cells[seed]["elev"] = 1
        for n in neighbours(*seed):
            if not cells[n]["road"] and (size or rnd.random() < 0.6):
                cells[n]["elev"] = 1
        if size:
            cells[(5, 7)]["elev"] = 2
            cells[(4, 8)]["elev"] = 2
            cells[(3, 6)]["elev"] = 1
    # mud: a puddled stretch of ground, road and one raised cell
    for p in ((8, 6), (9, 6), (8, 7), (7, 4), (8, 4), (5, 6)):
        cells[p]["mud"] = True
    cells[(9, 7)]["elev"] = 1
    cells[(9, 7)]["mud"] = True
    cells[(11, 6)]["lower"] = True
    if zone == 0:
        for p in ((2, 1), (3, 1), (2, 2)):
            cells[p]["farm"] = True
    for cell in cells.values():
        if rnd.randint(0, 2) == 0:
            cell["deform"] = rnd.randint(0, 4)
        if not cell["road"] and not cell["farm"] and rnd.randint(0, COVER_CHANCE[zone] - 1) == 0:
            cell["cover"] = rnd.choice(rnd.choice(COVER[zone]))
    cells[(6, 2)]["flower"] = zone % 4
    cells[(11, 2)]["flower"] = 4
    for p in ((6, 3), (7, 3), (5, 3), (6, 5), (7, 5), (5, 4), (6, 4)):
        cells[p]["mark"] = "move"
    cells[(8, 3)]["mark"] = "target"
    cells[(4, 4)]["mark"] = "selection"
    return cells


def compose(zone, atlas, out_dir, raw, grid=True):
    rnd = random.Random(zone * 31 + 5)
    cells = plan(zone, rnd)
    s = atlas.scale
    width = round((COLS * 128 + 64 + 64) * s)
    height = round(((ROWS - 1) * 72 + 96 + 80) * TILT * s)
    ymax = (ROWS - 1) * 72 + 48 + 60

    def at(x, y):
        return (x + 64) * s, (ymax - y) * TILT * s

    layers = []  # (layer, order, index, name, x, y, flip, tint)

    def put(layer, order, idx, name, x, y, flip=False, tint=1.0):
        layers.append((layer, order, idx, name, x, y, flip, tint))

    for (c, r), cell in cells.items():
        idx = r * COLS + c
        x = c * 128 + (64 if r % 2 else 0)
        y = r * 72
        row_order = 860 - 20 * r
        parity = 1 if idx % 2 == 0 else 0
        gtint = GROUND_TINT[zone]
        rtint = RAISED_TINT[zone]
        if cell["out"]:
            put(0, r + parity, idx, "map/grassSprites/%d" % cell["grass"], x, y, cell["flip"], OUT_TINT)
            put(0, 60, idx, "map/marks/border", x, y)
            continue
        e = cell["elev"]
        if cell["mud"] and e == 0:
            gtint = MUD_TINT
        if cell["mud"] and e:
            rtint = MUD_TINT
        if cell["lower"]:
            put(0, r + parity - 2, idx, "map/downTerrainSprites/0", x, y, cell["flip"], gtint)
        elif cell["farm"]:
            put(0, r + parity + 2, idx, "map/farmTerrain/0", x, y, False, gtint)
        elif cell["road"]:
            put(0, r + parity, idx, "map/terrainRoadSprites/%d" % rnd.randint(*ROADS[zone]), x, y, cell["flip"], gtint)
        else:
            put(0, r + parity, idx, "map/grassSprites/%d" % cell["grass"], x, y, cell["flip"], gtint)
        if cell["mud"] and e == 0:
            put(0, r + parity + 1, idx, "map/wetTerrainSprites/%d" % rnd.randint(0, 2), x, y)
        if cell["deform"] is not None and not cell["lower"]:
            put(0, 60, idx, "map/terrainDeformationsSprites/%d" % cell["deform"], x, y)
        if grid:
            put(0, 60, idx, "map/marks/grid", x, y)
        if e:
            lift = LIFT[e]
            put(1, row_order + (10 if e == 2 else 0), idx, "map/upTerrainSprites/%d" % (2 * zone + e - 1), x, y, False, rtint)
            if cell["mud"]:
                put(1, row_order + (11 if e == 2 else 1), idx, "map/wetTerrainSprites/%d" % rnd.randint(0, 2), x - 2, y + lift)
        lift = LIFT.get(e, 0)
        cover_layer, cover_order = (0, 61) if not e else (1, row_order + (12 if e == 2 else 2))
        if cell["flower"] is not None:
            put(cover_layer, cover_order, idx, "map/terrainFlowerSprites/%d" % cell["flower"], x, y + 15 + (25 if e == 1 else 45 if e == 2 else 0), rnd.random() < 0.5)
        elif cell["cover"] is not None:
            put(cover_layer, cover_order, idx, "map/terrainVegetationSprites/%d" % cell["cover"], x, y + 15 + (25 if e == 1 else 45 if e == 2 else 0), rnd.random() < 0.5)
        if cell["mark"] in ("move", "target"):
            put(0 if not e else 1, 60 if not e else row_order + 1, idx, "map/marks/" + cell["mark"], x, y + lift)
        elif cell["mark"]:
            put(2, 0, idx, "map/marks/" + cell["mark"], x, y + lift)

    layers.sort(key=lambda t: (t[0], t[1], t[2]))
    back, _, _ = atlas.piece("map/backdrop", tilt=1.0)
    args = ["convert", "-size", "%dx%d" % (width, height), "tile:" + back]
    for _, _, _, name, x, y, flip, tint in layers:
        f, px, py = atlas.piece(name, flip, tint)
        X, Y = at(x, y)
        args += [f, "-geometry", "%+d%+d" % (round(X - px), round(Y - py)), "-composite"]
    name = ZONE_NAMES[zone]
    if raw:
        subprocess.run(args + [os.path.join(out_dir, "map-%s-raw.png" % name)], check=True)
    out = os.path.join(out_dir, "map-%s.png" % name)
    subprocess.run(args + ["-color-matrix", gray_matrix(GRAY), out], check=True)
    print(out)


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("out")
    ap.add_argument("--scale", type=float, default=1.0)
    ap.add_argument("--raw", action="store_true")
    ap.add_argument("--zones", default="01234")
    ap.add_argument("--nogrid", action="store_true", help="leave the grid overlay off, to look for seams")
    a = ap.parse_args()
    os.makedirs(a.out, exist_ok=True)
    with tempfile.TemporaryDirectory() as tmp:
        atlas = Atlas(a.scale, tmp)
        for z in a.zones:
            compose(int(z), atlas, a.out, a.raw, not a.nogrid)


if __name__ == "__main__":
    main()

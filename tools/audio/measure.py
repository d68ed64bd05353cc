#!/usr/bin/env python3
"""Measures every clip under assets/audio and checks it against the limits the game's sound keeps to.

    python3 tools/audio/measure.py [--all] [AUDIO_FOLDER]

Each clip is decoded whole (a clip that does not decode is a fault). Per clip: length, peak (dBFS) and the
loudness its class is leveled by: music by its plain RMS, ambience by its RMS through the A curve, effects by
the RMS of their loudest 50 ms (what a short sound is heard at). The loops (every ambience, and the pieces that
repeat) also get their seam measured: `step` is the jump from the last sample to the first over the clip's
99.9th-percentile jump (a click is 10 and more), `hf` the high-frequency energy across the seam against the
clip's median (dB), `lvl` the change in level from the last 50 ms to the first, and `lvl99` the change
between two neighbouring 50 ms that is outdone only once in a hundred elsewhere in the clip: a seam's level
jump is a fault only where it is larger than both 3 dB and that (a patter of rain jumps often on its own).

The variants of a numbered family (sword_hit_1 to sword_hit_10) are compared too: their likeness is the largest
normalised cross-correlation of their first second over small shifts, and two that are alike past 0.95 are copies.

Prints the faults and the figures of each class (lowest, median and highest loudness against the window),
the clips far from their class with --all every clip, and exits 1 when anything is out of its limits.
"""
import itertools
import math
import os
import re
import statistics
import subprocess
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "audio", "amb"))
import _measure  # noqa: E402  the seam and loudness measures shared with the ambience's own tool

PEAK_LIMIT_DB = -1.0
# Loudness windows, dB: where a class's clips must sit so one can follow another without a jump.
WINDOWS = {
    "music": (-22.0, -18.0),    # plain RMS; the pieces are set to -20, the story songs a shade under
    "ambience": (-33.5, -27.5),  # through the A curve; the beds sit at -30.5 and the rains at -32.5 to -28.5
    "effects": (-28.0, -8.0),   # loudest 50 ms; the interface's clicks and footsteps sit low, blasts high
}
# Pieces of music that repeat: the menu's theme and the witch mother's.
LOOPING_MUSIC = {"music/main_theme", "music/witch_mother"}
STEP_LIMIT = 2.0
HF_LIMIT_DB = 6.0
LEVEL_LIMIT_DB = 3.0


def ordinary_level_jump(x):
    """The 99th percentile of the level change between neighbouring 50 ms windows, inside the clip."""
    k = _measure.RATE // 20
    levels = [_measure.db(_measure.rms(x[i:i + k])) for i in range(0, len(x) - k, k)]
    jumps = sorted(abs(b - a) for a, b in zip(levels, levels[1:]))
    return jumps[int(len(jumps) * 0.99)] if jumps else 0.0


COPY_LIKENESS = 0.95


def likeness(a, b):
    """The largest normalised cross-correlation of two clips' first second, over shifts of up to 10 ms."""
    a, b = a[:_measure.RATE], b[:_measure.RATE]
    n = min(len(a), len(b))
    ea = math.sqrt(sum(v * v for v in a[:n])) or 1.0
    eb = math.sqrt(sum(v * v for v in b[:n])) or 1.0
    best = 0.0
    for shift in range(-400, 401, 50):
        acc = sum(a[i] * b[i + shift] for i in range(max(0, -shift), min(n, n - shift), 3))
        best = max(best, abs(acc) * 3 / (ea * eb))
    return best


def families(names):
    """Numbered families of two or more: "sfx/char/sword_hit" to its clips."""
    found = {}
    for name in names:
        m = re.match(r"(.*)_(\d+)$", name)
        if m:
            found.setdefault(m.group(1), []).append(name)
    return {k: sorted(v) for k, v in found.items() if len(v) > 1}


def kind_of(name):
    if name.startswith("music/"):
        return "music"
    if name.startswith("amb/"):
        return "ambience"
    return "effects"


def sox_stats(path):
    out = subprocess.run(["sox", path, "-n", "stats"], check=True, capture_output=True, text=True).stderr
    values = {}
    for line in out.splitlines():
        for key in ("Pk lev dB", "RMS lev dB", "RMS Pk dB"):
            if line.startswith(key):
                values[key] = float(line.split()[len(key.split())])
    return values


def measure(root, name):
    path = os.path.join(root, name + ".ogg")
    kind = kind_of(name)
    row = {"name": name, "kind": kind}
    try:
        x = _measure.decode(path)
        s = sox_stats(path)
    except subprocess.CalledProcessError as e:
        row["fault"] = "does not decode: " + (e.stderr.decode(errors="replace").strip() if e.stderr else str(e))
        return row
    if len(x) == 0:
        row["fault"] = "decodes to nothing"
        return row
    row["length"] = len(x) / _measure.RATE
    row["peak"] = s["Pk lev dB"]
    if kind == "music":
        row["loudness"] = s["RMS lev dB"]
    elif kind == "ambience":
        row["loudness"] = _measure.stats(path, _measure.A_CURVE)[1]
    else:
        row["loudness"] = s["RMS Pk dB"]
    if kind == "ambience" or name in LOOPING_MUSIC:
        row["step"], row["hf"], row["lvl"] = _measure.seam(x)
        row["lvl99"] = ordinary_level_jump(x)
    return row


def faults_of(row):
    if "fault" in row:
        return [row["fault"]]
    found = []
    if row["peak"] > PEAK_LIMIT_DB:
        found.append(f"peak {row['peak']:.2f} dBFS above {PEAK_LIMIT_DB}")
    low, high = WINDOWS[row["kind"]]
    if not low <= row["loudness"] <= high:
        found.append(f"loudness {row['loudness']:.1f} dB outside {low} to {high}")
    if "step" in row:
        if row["step"] >= STEP_LIMIT:
            found.append(f"seam step {row['step']:.2f} (a click)")
        if abs(row["hf"]) >= HF_LIMIT_DB:
            found.append(f"seam hf {row['hf']:+.1f} dB")
        if abs(row["lvl"]) >= max(LEVEL_LIMIT_DB, row["lvl99"]):
            found.append(f"seam level jump {row['lvl']:+.1f} dB")
    return found


def line(row):
    text = f"{row['name']:42} {row['length']:7.2f} {row['peak']:8.2f} {row['loudness']:8.2f}"
    if "step" in row:
        text += f" {row['step']:6.2f} {row['hf']:6.1f} {row['lvl']:6.1f} {row['lvl99']:6.1f}"
    return text


def main(argv):
    every = "--all" in argv
    args = [a for a in argv if a != "--all"]
    root = args[0] if args else os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "assets", "audio")
    names = sorted(os.path.relpath(os.path.join(d, f), root)[:-4].replace(os.sep, "/")
                   for d, _, files in os.walk(root) for f in files if f.endswith(".ogg"))
    rows = [measure(root, n) for n in names]
    size = sum(os.path.getsize(os.path.join(root, n + ".ogg")) for n in names)

    header = f"{'clip':42} {'s':>7} {'peak dB':>8} {'loud dB':>8} {'step':>6} {'hf dB':>6} {'lvl dB':>6} {'lvl99':>6}"
    faults = [(r["name"], f) for r in rows for f in faults_of(r)]
    if every:
        print(header)
        for r in rows:
            if "fault" not in r:
                print(line(r))
        print()
    for kind, (low, high) in WINDOWS.items():
        of = [r for r in rows if r["kind"] == kind and "fault" not in r]
        if not of:
            continue
        louds = [r["loudness"] for r in of]
        print(f"{kind:9} {len(of):4} clips  loudness {min(louds):6.1f} / {statistics.median(louds):6.1f} / "
              f"{max(louds):6.1f} dB (window {low} to {high})  loudest peak {max(r['peak'] for r in of):6.2f} dBFS  "
              f"spread {statistics.pstdev(louds):4.1f} dB")
        loops = [r for r in of if "step" in r]
        if loops:
            print(f"{'':9} {len(loops):4} loops  worst seam step {max(r['step'] for r in loops):5.2f}, "
                  f"hf {max(abs(r['hf']) for r in loops):4.1f} dB, level {max(abs(r['lvl']) for r in loops):4.1f} dB")
    decoded = {}
    alike = []
    for family, members in sorted(families(names).items()):
        for m in members:
            decoded[m] = _measure.decode(os.path.join(root, m + ".ogg"))
        score, a, b = max((likeness(decoded[a], decoded[b]), a, b) for a, b in itertools.combinations(members, 2))
        alike.append((score, family, len(members)))
        if score > COPY_LIKENESS:
            faults.append((family, f"{a} and {b} are copies (likeness {score:.2f})"))
        for m in members:
            del decoded[m]
    if alike:
        score, family, count = max(alike)
        print(f"variants  {len(alike):4} families, the most alike pair in {family} ({count} clips) at {score:.2f} "
              f"(copies from {COPY_LIKENESS})")
    print(f"{len(rows)} clips decoded, {size / 1e6:.2f} MB in all (limit 30 MB)")
    if size > 30e6:
        faults.append(("all", f"{size / 1e6:.2f} MB is over 30 MB"))
    for name, fault in faults:
        print(f"FAULT {name}: {fault}")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))

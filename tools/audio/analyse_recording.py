#!/usr/bin/env python3
"""Reads what the game sent to its sound device (raw samples in the format SDL's disk driver reported, kept in
FILE.format beside FILE.raw as "format=S16LE channels=2 freq=44100") and prints, per recording: its length, where sound starts, its peak and RMS, samples at full scale
(clipping), drop-outs (runs of exact digital silence of 5 ms to 2 s with sound above -50 dB in the 20 ms on
both sides: the mixer had nothing to give for a buffer or a few, where a sound ending by itself fades out
first), pauses (silences of a second or more between sounds, such as the splash's quiet before the menu's
theme), and the loudness in 2-second steps so the course of a run can be read.

    python3 tools/audio/analyse_recording.py [--silent | --some | --continuous] FILE.raw...

--silent fails a recording that has any sample above -90 dBFS; --some fails one that is silent or clips;
--continuous (music or ambience under it all) also fails one that drops out for 20 ms or more. Exits 1 on a failure.
"""
import array
import math
import sys

DROPOUT_SECONDS = (0.005, 2.0)
EDGE_DB = -50.0
SILENT_DB = -90.0


def db(x):
    return 20 * math.log10(x) if x > 0 else -200.0


def read(path):
    """The recording as floats of -1 to 1, with its channel count and rate."""
    with open(path[:-len(".raw")] + ".format") as f:
        layout = dict(part.split("=") for part in f.read().split())
    kind, channels, rate = layout["format"], int(layout["channels"]), int(layout["freq"])
    with open(path, "rb") as f:
        data = f.read()
    if kind == "F32LE":
        samples = array.array("f")
        samples.frombytes(data[:len(data) // 4 * 4])
    elif kind == "S16LE":
        ints = array.array("h")
        ints.frombytes(data[:len(data) // 2 * 2])
        samples = array.array("f", (v / 32768.0 for v in ints))
    else:
        raise ValueError(f"{path}: cannot read {kind}")
    return samples, channels, rate


def analyse(path):
    samples, channels, rate = read(path)
    if channels != 2:
        raise ValueError(f"{path}: {channels} channels; the measures read stereo")
    frames = len(samples) // 2
    mono_peak = [max(abs(samples[2 * i]), abs(samples[2 * i + 1])) for i in range(frames)]
    nonzero = [i for i in range(0, frames) if mono_peak[i] > 0]
    first = nonzero[0] if nonzero else None
    last = nonzero[-1] if nonzero else None
    peak = max(mono_peak) if mono_peak else 0.0
    total = sum(v * v for v in samples)
    rms = math.sqrt(total / max(1, len(samples)))
    # A 16-bit sample at either end of its range has been clipped on its way there.
    clipped = sum(1 for v in mono_peak if v >= 32767 / 32768.0)
    # Every run of exact zeros between the first sound and the last, as (start, length) in frames.
    runs = []
    if first is not None:
        run = 0
        for i in range(first, last + 2):
            if i <= last and samples[2 * i] == 0.0 and samples[2 * i + 1] == 0.0:
                run += 1
            elif run:
                runs.append((i - run, run))
                run = 0
    low, high = (int(d * rate) for d in DROPOUT_SECONDS)
    edge = rate // 50  # 20 ms

    def heard(a, b):
        chunk = samples[2 * max(0, a):2 * min(frames, b)]
        return db(math.sqrt(sum(v * v for v in chunk) / max(1, len(chunk)))) > EDGE_DB

    # A sound that ends by itself fades to nothing first; a starved mixer stops dead, loud on both sides.
    dropouts = [(a / rate, n / rate) for a, n in runs if low <= n <= high and heard(a - edge, a) and heard(a + n, a + n + edge)]
    pauses = [(a / rate, n / rate) for a, n in runs if n > high or not (heard(a - edge, a) and heard(a + n, a + n + edge))]
    pauses = [p for p in pauses if p[1] >= 1.0]
    steps = []
    step = 2 * rate
    for s in range(0, frames, step):
        chunk = samples[2 * s:2 * min(frames, s + step)]
        steps.append(db(math.sqrt(sum(v * v for v in chunk) / max(1, len(chunk)))))
    return {
        "path": path, "seconds": frames / rate, "first": None if first is None else first / rate,
        "peak": db(peak), "rms": db(rms), "clipped": clipped, "dropouts": dropouts, "pauses": pauses,
        "steps": steps,
    }


def main(argv):
    silent = "--silent" in argv
    continuous = "--continuous" in argv
    sound = continuous or "--some" in argv
    failed = False
    for path in (a for a in argv if not a.startswith("--")):
        r = analyse(path)
        start = "never" if r["first"] is None else f"{r['first']:.2f} s"
        print(f"{r['path']}: {r['seconds']:.1f} s, sound from {start}, peak {r['peak']:.2f} dBFS, RMS {r['rms']:.1f} dB, "
              f"{r['clipped']} samples at full scale, {len(r['dropouts'])} drop-outs"
              + "".join(f" ({n * 1000:.0f} ms at {a:.2f} s)" for a, n in r["dropouts"][:5])
              + ", pauses: " + (", ".join(f"{n:.1f} s at {a:.1f} s" for a, n in r["pauses"]) or "none"))
        print("    RMS every 2 s: " + " ".join("-inf" if v < -150 else f"{v:.0f}" for v in r["steps"]))
        faults = []
        if silent and r["peak"] > SILENT_DB:
            faults.append(f"not silent: peak {r['peak']:.1f} dBFS")
        if sound:
            if r["first"] is None or r["peak"] < -60:
                faults.append("no sound")
            if r["clipped"]:
                faults.append(f"{r['clipped']} samples clip")
            if continuous and r["dropouts"]:
                faults.append(f"{len(r['dropouts'])} drop-outs")
        for fault in faults:
            print(f"    FAULT {fault}")
        failed |= bool(faults)
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))

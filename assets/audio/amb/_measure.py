#!/usr/bin/env python3
"""Measures rendered clips: length, channels, peak and RMS over all channels, RMS through the A curve (`A`),
and for loops the seam, which is looked for in the clip folded to mono.

    python3 assets/audio/amb/_measure.py FILE.ogg...

The seam is where the last sample runs back into the first. A click there shows as a sample step, and as a burst
of high-frequency energy, far above what the rest of the clip has: `step` is the seam's sample-to-sample jump over
the 99.9th percentile of all jumps, `hf` the energy of the first difference in the 10 ms around the seam over
the median of the same window slid along the clip (dB), `lvl` the change in RMS from the last 50 ms to the first
50 ms (dB). A clean loop has step below 1 and hf and level within a few dB of 0.
"""
import array
import math
import subprocess
import sys

RATE = 44100
# the A curve, through which the ambience is leveled: a quiet sound as an ear weighs it
A_CURVE = ["highpass", "-1", "20.6", "highpass", "-1", "20.6", "highpass", "-1", "107.7", "highpass", "-1", "737.9",
           "lowpass", "-1", "12194", "lowpass", "-1", "12194"]


def decode(path):
    raw = subprocess.run(["sox", path, "-t", "raw", "-e", "floating-point", "-b", "32", "-r", str(RATE), "-c", "1", "-"],
                         check=True, capture_output=True).stdout
    samples = array.array("f")
    samples.frombytes(raw)
    return samples


def channels(path):
    return int(subprocess.run(["soxi", "-c", path], check=True, capture_output=True, text=True).stdout)


def stats(path, effects=()):
    """Peak and RMS in dB over every channel, as sox counts them."""
    out = subprocess.run(["sox", path, "-n", *effects, "stats"], check=True, capture_output=True, text=True).stderr
    values = {}
    for line in out.splitlines():
        for key in ("Pk lev dB", "RMS lev dB"):
            if line.startswith(key):
                values[key] = float(line.split()[len(key.split())])
    return values["Pk lev dB"], values["RMS lev dB"]


def db(x):
    return 20 * math.log10(x) if x > 0 else -200.0


def rms(xs):
    return math.sqrt(sum(v * v for v in xs) / max(1, len(xs)))


def seam(x):
    n = len(x)
    jumps = sorted(abs(x[i + 1] - x[i]) for i in range(0, n - 1, 7))
    p999 = jumps[int(len(jumps) * 0.999)]
    step = abs(x[0] - x[-1]) / p999 if p999 > 0 else 0.0
    w = RATE // 100  # 10 ms

    def hf_at(centre):
        d = [x[(centre + i + 1) % n] - x[(centre + i) % n] for i in range(-w // 2, w // 2)]
        return rms(d)

    others = sorted(hf_at(c) for c in range(w, n - w, n // 400))
    median = others[len(others) // 2]
    hf = db(hf_at(0) / median) if median > 0 else 0.0
    k = RATE // 20  # 50 ms
    level = db(rms(x[:k])) - db(rms(x[-k:]))
    return step, hf, level


def main(paths):
    print(f"{'clip':34} {'s':>7} {'ch':>2} {'peak dB':>8} {'rms dB':>7} {'A dB':>7} {'step':>6} {'hf dB':>6} {'lvl dB':>6}")
    for path in paths:
        x = decode(path)
        peak, loudness = stats(path)
        heard = stats(path, A_CURVE)[1]
        step, hf, level = seam(x)
        print(f"{path:34} {len(x) / RATE:7.2f} {channels(path):2d} {peak:8.2f} {loudness:7.2f} {heard:7.2f} "
              f"{step:6.2f} {hf:6.1f} {level:6.1f}")


if __name__ == "__main__":
    main(sys.argv[1:])

# Refused: two dull knocks on a shut wooden door, the second lower, muffled by the wood.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
knock() { # knock FILE PITCH
    $s "$t/k1.wav" synth 0.09 sine "$2" fade l 0 0.09 0.085 fade t 0 -0 0.006
    $s "$t/k2.wav" synth 0.05 sine "$(awk -v p="$2" 'BEGIN {print p * 2.7}')" fade l 0 0.05 0.048 fade t 0 -0 0.006
    $s "$t/k3.wav" synth 0.03 brownnoise vol 0.4 lowpass 1100 fade t 0.001 0.03 0.028
    sox -R -m -v 0.35 "$t/k1.wav" -v 0.158 "$t/k2.wav" -v 0.28 "$t/k3.wav" "$1" lowpass 1600
}
knock "$t/a.wav" 210
knock "$t/b.wav" 170
sox -R "$t/b.wav" "$t/b2.wav" pad 0.13 vol 0.8
sox -R -m -v 0.35 "$t/a.wav" -v 0.35 "$t/b2.wav" "$t/mix.wav" pad 0 0.1 reverb 20 70 20
sox -R "$t/mix.wav" "$out" trim 0 0.32 fade t 0 -0 0.08 gain -n -5

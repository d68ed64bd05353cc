# The splash swell: a soft D-minor chord that breathes in and out over three seconds, with a breath of air.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 2 -b 16"
n=0
for f in 73.42 146.83 220.00 293.66 349.23 440.00; do
    $s "$t/p$n.wav" synth 3.2 sine "$f" sine "$(awk -v f="$f" 'BEGIN {print f * 1.003}')" tremolo 0.$((3 + n)) 12
    n=$((n + 1))
done
$s "$t/air.wav" synth 3.2 pinknoise pinknoise bandpass 1800 1.2q
sox -R -m -v 0.2 "$t/p0.wav" -v 0.18 "$t/p1.wav" -v 0.13 "$t/p2.wav" -v 0.1 "$t/p3.wav" -v 0.07 "$t/p4.wav" \
    -v 0.05 "$t/p5.wav" -v 0.04 "$t/air.wav" "$t/mix.wav" fade q 1.2 3.2 1.5 pad 0 0.4 reverb 60 50 80
sox -R "$t/mix.wav" "$out" trim 0 3.4 fade t 0 -0 0.3 gain -n -6

# Picking an ability: two quick rising plucks of a taut string over a soft tap, brighter than a click.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/low.wav" synth 0.12 pluck 660 fade l 0 0.12 0.11
$s "$t/high.wav" synth 0.14 pluck 990 fade l 0 0.14 0.13 pad 0.045
$s "$t/shine.wav" synth 0.1 sine 1980 fade l 0 0.1 0.095 fade t 0 -0 0.004 pad 0.045
$s "$t/tap.wav" synth 0.008 whitenoise vol 0.35 bandpass 3000 1q fade t 0 0.008 0.007
sox -R -m -v 0.34 "$t/low.wav" -v 0.34 "$t/high.wav" -v 0.06 "$t/shine.wav" -v 0.2 "$t/tap.wav" \
    "$t/mix.wav" pad 0 0.06 reverb 20 50 30
sox -R "$t/mix.wav" "$out" trim 0 0.24 fade t 0 -0 0.06 gain -n -5

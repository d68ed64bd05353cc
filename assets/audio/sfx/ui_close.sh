# Closing a window: a soft, low thud of a wooden cover settling, rounder and quieter than a click.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/thud.wav" synth 0.16 sine 190:105 fade l 0 0.16 0.15 fade t 0 -0 0.006
$s "$t/wood.wav" synth 0.05 sine 520 fade l 0 0.05 0.048 fade t 0 -0 0.006
$s "$t/air.wav" synth 0.05 brownnoise vol 0.4 lowpass 900 fade t 0.003 0.05 0.045
sox -R -m -v 0.35 "$t/thud.wav" -v 0.122 "$t/wood.wav" -v 0.175 "$t/air.wav" "$t/mix.wav" pad 0 0.08 reverb 20 60 25
sox -R "$t/mix.wav" "$out" trim 0 0.24 fade t 0 -0 0.06 gain -n -6

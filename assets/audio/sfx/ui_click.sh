# A button press: a small wooden knock under a brass tick, over in a tenth of a second.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/wood.wav" synth 0.05 sine 1150 fade l 0 0.05 0.048 fade t 0 -0 0.006
$s "$t/body.wav" synth 0.03 sine 2350 fade l 0 0.03 0.029 fade t 0 -0 0.006
$s "$t/brass.wav" synth 0.09 sine 3650 fade l 0 0.09 0.088 fade t 0 -0 0.006
$s "$t/ring.wav" synth 0.07 sine 5230 fade l 0 0.07 0.068 fade t 0 -0 0.006
$s "$t/tick.wav" synth 0.006 whitenoise vol 0.4 highpass 2500 fade t 0 0.006 0.005
sox -R -m -v 0.315 "$t/wood.wav" -v 0.175 "$t/body.wav" -v 0.098 "$t/brass.wav" -v 0.042 "$t/ring.wav" -v 0.21 "$t/tick.wav" \
    "$t/mix.wav" pad 0 0.05 reverb 15 50 20
sox -R "$t/mix.wav" "$out" trim 0 0.14 fade t 0 -0 0.03 gain -n -4

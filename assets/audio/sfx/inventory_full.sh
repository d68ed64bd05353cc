# No room: a stuffed pack is shoved and will not give, a dull thump and the clack of a buckle against it.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/thump.wav" synth 0.16 brownnoise vol 0.7 lowpass 380 fade t 0.004 0.16 0.13
$s "$t/body.wav" synth 0.12 sine 95 fade l 0 0.12 0.11
$s "$t/clack.wav" synth 0.03 sine 1450 fade l 0 0.03 0.028 pad 0.07
$s "$t/thump2.wav" synth 0.12 brownnoise vol 0.5 lowpass 300 fade t 0.004 0.12 0.1 pad 0.2
sox -R -m -v 0.8 "$t/thump.wav" -v 0.5 "$t/body.wav" -v 0.2 "$t/clack.wav" -v 0.6 "$t/thump2.wav" "$t/mix.wav" pad 0 0.1 reverb 10 60 15
sox -R "$t/mix.wav" "$out" trim 0 0.45 fade t 0 -0 0.1 gain -n -5

# The conjurer turns sword into bow: a short airy swish that rises into a thin ringing shimmer of summoned steel.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/swish.wav" synth 0.22 pinknoise sinc 1200-5200 fade q 0.06 0.22 0.12
$s "$t/ring1.wav" synth 0.3 sine 1760:2090 fade l 0 0.3 0.28 fade t 0 -0 0.005 pad 0.08
$s "$t/ring2.wav" synth 0.28 sine 2637:3136 tremolo 24 40 fade l 0 0.28 0.26 fade t 0 -0 0.005 pad 0.1
$s "$t/body.wav" synth 0.12 sine 440:660 fade l 0 0.12 0.11 fade t 0 -0 0.005 pad 0.06
sox -R -m -v 0.32 "$t/swish.wav" -v 0.14 "$t/ring1.wav" -v 0.08 "$t/ring2.wav" -v 0.18 "$t/body.wav" \
    "$t/mix.wav" pad 0 0.1 reverb 35 50 50
sox -R "$t/mix.wav" "$out" trim 0 0.48 fade t 0 -0 0.12 gain -n -6

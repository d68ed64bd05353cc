# A chest is opened: the iron latch snaps back, then the heavy wooden lid creaks up on dry hinges and settles.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
# the latch: a sharp iron tick and its ring, a second softer one as the hasp drops
$s "$t/l1.wav" synth 0.008 whitenoise vol 0.6 highpass 1800
$s "$t/l2.wav" synth 0.12 sine 2450 fade l 0 0.12 0.12 fade t 0 -0 0.005
$s "$t/l3.wav" synth 0.09 sine 3890 fade l 0 0.09 0.09 fade t 0 -0 0.005
sox -R -m -v 0.5 "$t/l1.wav" -v 0.25 "$t/l2.wav" -v 0.15 "$t/l3.wav" "$t/latch.wav"
sox -R "$t/latch.wav" "$t/hasp.wav" pad 0.11 vol 0.5 lowpass 3000
# the creak: a hinge that sticks and slips, a train of ticks whose rate wanders, rung through the wood
$s "$t/k1.wav" synth 1.1 square 22:61 vol 0.5 bandpass 780 5q bandpass 1400 3q tremolo 5 40 fade h 0.15 1.1 0.3
$s "$t/k2.wav" synth 1.1 square 35:26 vol 0.4 bandpass 1150 6q fade h 0.3 1.1 0.4
sox -R -m -v 0.6 "$t/k1.wav" -v 0.35 "$t/k2.wav" "$t/creak.wav" pad 0.3 gain -n -1
# the lid comes to rest against its stay
$s "$t/thud.wav" synth 0.2 sine 140:90 fade l 0 0.2 0.2 fade t 0 -0 0.005 pad 1.42
$s "$t/knock.wav" synth 0.05 brownnoise vol 0.6 lowpass 700 fade t 0.002 0.05 0.045 pad 1.42
sox -R -m -v 0.3 "$t/latch.wav" -v 0.3 "$t/hasp.wav" -v 0.6 "$t/creak.wav" -v 0.45 "$t/thud.wav" -v 0.4 "$t/knock.wav" \
    "$t/mix.wav" pad 0 0.3 reverb 25 50 30
sox -R "$t/mix.wav" "$out" trim 0 1.9 fade t 0 -0 0.2 gain -n -4

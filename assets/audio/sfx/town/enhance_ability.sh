# An ability grows stronger: a rush of air climbs as a pair of tones bends upward together, and opens out at the
# top into a bright chord.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
$S "$T/rush.wav" synth 0.8 pinknoise gain -6 bandpass 500 1.5q bend 0,1900,0.75 fade q 0.6 0.8 0.2 gain -n -3
$S2 "$T/rise.wav" synth 0.75 sine 196:587 sine 294:880 gain -6 remix - fade q 0.55 0.75 0.15
effect "$T/rise.wav" tremolo 9 30
shimmer "$T/top.wav" 0.55 587 1 1.26 1.5 2
later "$T/top.wav" 0.62
_spark() { tick "$1" "$2" 3500 0.09; }
scatter "$T/sparks.wav" 12 6 0.35 _spark
later "$T/sparks.wav" 0.66
mix "$T/mix.wav" 0.45 "$T/rush.wav" 0.6 "$T/rise.wav" 0.7 "$T/top.wav" 0.2 "$T/sparks.wav"
finish "$1" "$T/mix.wav" 42

# A paladin hallows the ground: a bell and a shining chord swell and hang in the air.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
ring "$T/bell.wav" 1.4 784 1 2 2.4 3 4.2 5.4
shimmer "$T/chord.wav" 1.4 587 1 1.26 1.5 2
$S "$T/air.wav" synth 1.4 pinknoise gain -6 sinc 4000-10000 fade q 0.6 1.4 0.6 gain -n -3
mix "$T/mix.wav" 0.8 "$T/bell.wav" 0.9 "$T/chord.wav" 0.06 "$T/air.wav"
finish "$1" "$T/mix.wav" 40

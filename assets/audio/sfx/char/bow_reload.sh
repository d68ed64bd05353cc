# An archer reloads: an arrow slides out of the quiver, its nock clicks onto the string.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/slide.wav" synth 0.28 pinknoise gain -6 bandpass 2600 2q fade q 0.06 0.28 0.12 bend 0,300,0.25 gain -n -3
_rattle() { tick "$1" "$2" 1400 0.15; }
scatter "$T/shafts.wav" 3 4 0.2 _rattle
tick "$T/nock.wav" 2 2900 0.1
later "$T/nock.wav" 0.38
mix "$T/mix.wav" 0.35 "$T/slide.wav" 0.3 "$T/shafts.wav" 0.8 "$T/nock.wav"
finish "$1" "$T/mix.wav" 15

# A wooden tower comes down: beams crack and split, and the timbers crash to the ground.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/creak.wav" synth 0.5 square 25:12 gain -6 bandpass 600 5q fade h 0.1 0.5 0.1 gain -n -3
burst "$T/split.wav" 0.1 whitenoise 300 6000
later "$T/split.wav" 0.4
_beam() { thump "$1" 0.2 $((110 + ($2 % 4) * 40)) 50; ring "$T/bw.wav" 0.15 $((380 + ($2 % 5) * 60)) 1 2.6; mix "$T/bm.wav" 0.8 "$1" 0.4 "$T/bw.wav"; mv "$T/bm.wav" "$1"; }
scatter "$T/crash.wav" 131 9 0.9 _beam
later "$T/crash.wav" 0.5
boom "$T/ground.wav" 0.5 50
later "$T/ground.wav" 0.6
mix "$T/mix.wav" 0.5 "$T/creak.wav" 0.6 "$T/split.wav" 1 "$T/crash.wav" 0.6 "$T/ground.wav"
finish "$1" "$T/mix.wav" 30

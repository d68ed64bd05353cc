# A corrupted shrine is destroyed: the stone splits, falls in pieces and a dark breath escapes with a sigh.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
boom "$T/split.wav" 0.6 60
_stone() { thump "$1" 0.1 $((120 + ($2 % 5) * 35)) 60; }
scatter "$T/fall.wav" 121 12 0.9 _stone
later "$T/fall.wav" 0.1
$S "$T/breath.wav" synth 1.2 pinknoise gain -6 bandpass 700 1.5q fade q 0.2 1.2 0.8 bend 0,-900,1.1 gain -n -3
voice "$T/sigh.wav" 1.0 220 110 o 1 5 40 0.6 0.2
later "$T/breath.wav" 0.35; later "$T/sigh.wav" 0.4
mix "$T/mix.wav" 0.9 "$T/split.wav" 0.7 "$T/fall.wav" 0.5 "$T/breath.wav" 0.35 "$T/sigh.wav"
finish "$1" "$T/mix.wav" 40

# An abomination heaves at its foe: a wet, gurgling roar from a throat full of rot.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 90 0.62 uh 0.9 20 0.15 1.15
_bubble() { $S "$1" synth 0.04 sine $((180 + ($2 % 6) * 60)):$((400 + ($2 % 4) * 90)) fade q 0.005 0.04 0.03; }
scatter "$T/wet.wav" 112 12 0.5 _bubble
mix "$T/all.wav" 1 "$T/g.wav" 0.5 "$T/wet.wav"
finish "$1" "$T/all.wav" 22

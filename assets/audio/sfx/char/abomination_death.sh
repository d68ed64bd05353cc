# An abomination dies: a long wet groan, a choking gurgle and the slump of its bulk.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/groan.wav" 1.2 85 45 o 0.85 13 80 0.4 0.05
_bubble() { $S "$1" synth 0.05 sine $((150 + ($2 % 6) * 50)):$((350 + ($2 % 4) * 80)) fade q 0.005 0.05 0.04; }
scatter "$T/gurgle.wav" 111 20 1.1 _bubble
later "$T/gurgle.wav" 0.3
thump "$T/slump.wav" 0.35 90 35
burst "$T/splat.wav" 0.2 pinknoise 150 2500
later "$T/slump.wav" 1.15; later "$T/splat.wav" 1.15
mix "$T/mix.wav" 1 "$T/groan.wav" 0.5 "$T/gurgle.wav" 0.9 "$T/slump.wav" 0.5 "$T/splat.wav"
finish "$1" "$T/mix.wav" 28

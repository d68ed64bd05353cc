# A barricade goes up: planks are dropped into place and knocked tight with a mallet.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_plank() { thump "$1" 0.14 $((170 + ($2 % 3) * 30)) 80; ring "$T/pl.wav" 0.12 $((480 + ($2 % 3) * 70)) 1 2.6; mix "$T/plm.wav" 0.8 "$1" 0.5 "$T/pl.wav"; mv "$T/plm.wav" "$1"; }
scatter "$T/planks.wav" 24 3 0.5 _plank
_mallet() { thump "$1" 0.07 $((360 + ($2 % 2) * 50)) 200; }
scatter "$T/mallet.wav" 25 3 0.4 _mallet
later "$T/mallet.wav" 0.65
mix "$T/mix.wav" 1 "$T/planks.wav" 0.8 "$T/mallet.wav"
finish "$1" "$T/mix.wav" 20

# A shield of ice forms: crackling frost climbs into a ringing, glassy wall.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_frost() { tick "$1" "$2" 2600 0.1; }
scatter "$T/grow.wav" 16 16 0.7 _frost
shimmer "$T/wall.wav" 1.2 880 1 1.5 2.01 3.02
later "$T/wall.wav" 0.2
ring "$T/set.wav" 0.8 1320 1 1.5 2.76
later "$T/set.wav" 0.7
mix "$T/mix.wav" 0.6 "$T/grow.wav" 0.6 "$T/wall.wav" 0.5 "$T/set.wav"
finish "$1" "$T/mix.wav" 30

# A hero eats: a hard bite into an apple and a crunchy chew.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
_chew() { burst "$1" 0.06 pinknoise 600 3900 0.005; }
scatter "$T/bite.wav" 202 7 0.07 _chew
thump "$T/jaw.wav" 0.06 200 90
_munch() { burst "$1" 0.09 brownnoise 150 1800 0.02; }
scatter "$T/chew.wav" 212 3 0.7 _munch
later "$T/chew.wav" 0.25
mix "$T/mix.wav" 1 "$T/bite.wav" 0.6 "$T/jaw.wav" 0.6 "$T/chew.wav"
finish "$1" "$T/mix.wav" 12

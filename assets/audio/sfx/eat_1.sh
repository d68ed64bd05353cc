# A hero eats: a crisp bite into bread crust and two slow chews.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
_chew() { burst "$1" 0.06 pinknoise 450 3200 0.005; }
scatter "$T/bite.wav" 201 5 0.07 _chew
thump "$T/jaw.wav" 0.06 180 90
_munch() { burst "$1" 0.09 brownnoise 150 1500 0.02; }
scatter "$T/chew.wav" 211 3 0.7 _munch
later "$T/chew.wav" 0.25
mix "$T/mix.wav" 1 "$T/bite.wav" 0.6 "$T/jaw.wav" 0.6 "$T/chew.wav"
finish "$1" "$T/mix.wav" 12

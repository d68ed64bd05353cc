# A hero eats: tearing a strip of dried meat and chewing it down.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
_chew() { burst "$1" 0.06 pinknoise 750 4600 0.005; }
scatter "$T/bite.wav" 203 9 0.07 _chew
thump "$T/jaw.wav" 0.06 220 90
_munch() { burst "$1" 0.09 brownnoise 150 2100 0.02; }
scatter "$T/chew.wav" 213 3 0.7 _munch
later "$T/chew.wav" 0.25
mix "$T/mix.wav" 1 "$T/bite.wav" 0.6 "$T/jaw.wav" 0.6 "$T/chew.wav"
finish "$1" "$T/mix.wav" 12

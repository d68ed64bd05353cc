# A shield of light closes around someone: a shimmering sweep that sets with a clear glassy ring.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
swell "$T/sweep.wav" 0.5 pinknoise 1500 7000 0.8
shimmer "$T/wall.wav" 0.9 660 1 1.5 2.01
later "$T/wall.wav" 0.15
ring "$T/set.wav" 0.6 1320 1 2.01 3.02
later "$T/set.wav" 0.45
mix "$T/mix.wav" 0.4 "$T/sweep.wav" 0.6 "$T/wall.wav" 0.6 "$T/set.wav"
finish "$1" "$T/mix.wav" 30

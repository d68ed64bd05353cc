# A shield of light closes around someone: a lower sweep, and the shell rings as it seals.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
swell "$T/sweep.wav" 0.45 pinknoise 1200 6000 0.8
shimmer "$T/wall.wav" 0.9 587 1 1.5 2.01
later "$T/wall.wav" 0.12
ring "$T/set.wav" 0.6 1175 1 2.01 2.76
later "$T/set.wav" 0.4
mix "$T/mix.wav" 0.4 "$T/sweep.wav" 0.6 "$T/wall.wav" 0.6 "$T/set.wav"
finish "$1" "$T/mix.wav" 30

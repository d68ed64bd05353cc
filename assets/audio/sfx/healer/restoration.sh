# A mending beam falls on someone: a gentle rising chord, like breath let out after pain.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
shimmer "$T/low.wav" 1.1 392 1 1.25 1.5
shimmer "$T/high.wav" 0.9 784 1 1.25 1.5 2
later "$T/high.wav" 0.2
swell "$T/breath.wav" 1.0 pinknoise 600 3000 0.5
mix "$T/mix.wav" 0.7 "$T/low.wav" 0.6 "$T/high.wav" 0.3 "$T/breath.wav"
finish "$1" "$T/mix.wav" 40

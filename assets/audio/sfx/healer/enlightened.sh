# Ground is enlightened: a low warm drone blooms and soft chimes settle over it.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
shimmer "$T/drone.wav" 1.3 294 1 1.5 2
_chime() { tick "$1" "$2" 1568 0.12; }
scatter "$T/chimes.wav" 23 7 0.9 _chime
later "$T/chimes.wav" 0.15
mix "$T/mix.wav" 0.8 "$T/drone.wav" 0.5 "$T/chimes.wav"
finish "$1" "$T/mix.wav" 45

# The volley comes back down: a sheaf of thin whistles falling in pitch as the arrows near the ground.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_fall() { swish "$1" 0.7 $((3200 + ($2 % 5) * 280)) -1900; }
scatter "$T/air.wav" 37 8 0.45 _fall
finish "$1" "$T/air.wav" 20

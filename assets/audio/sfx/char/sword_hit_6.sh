# A sword bites: a swish, the ring of steel and the cut into cloth and flesh.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
blade "$T/b.wav" 6 1
finish "$1" "$T/b.wav" 18

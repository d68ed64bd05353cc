# A footstep on a beaten road: a dull heel, grit and a few pebbles under the sole.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
step "$1" dirt 3

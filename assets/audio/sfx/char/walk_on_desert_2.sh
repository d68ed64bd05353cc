# A footstep in sand and dust: a hushed crunch that slides a little.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
step "$1" sand 2

# A footstep in grass: a soft press and the brush of blades against the boot.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
step "$1" grass 1

# A woman's sharp cry of effort as she strikes.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
shout "$1" female 1 attack

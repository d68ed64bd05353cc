# A man's grunt of effort as he strikes.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
shout "$1" male 2 attack

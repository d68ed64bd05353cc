# A werewolf lunges: a snarling growl through bared teeth.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 97 0.51 a 1.05 52 0.45 1.4
finish "$1" "$T/g.wav" 20

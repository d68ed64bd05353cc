# A werewolf lunges: a snarling growl through bared teeth.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 115 0.63 a 1.05 64 0.45 1.6
finish "$1" "$T/g.wav" 20

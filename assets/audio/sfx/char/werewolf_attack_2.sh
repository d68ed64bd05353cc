# A werewolf lunges: a snarling growl through bared teeth.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 106 0.57 ae 1.05 58 0.45 1.5
finish "$1" "$T/g.wav" 20

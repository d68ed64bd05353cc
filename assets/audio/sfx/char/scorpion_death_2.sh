# A sand scorpion dies: a shrill chittering screech and the crumple of its shell.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/scr.wav" 0.61 1140 600 i 1.4 80 80 0.5 0.02
_shell() { tick "$1" "$2" 2000 0.11; }
scatter "$T/shell.wav" 102 12 0.5 _shell
later "$T/shell.wav" 0.25
mix "$T/mix.wav" 0.7 "$T/scr.wav" 0.8 "$T/shell.wav"
finish "$1" "$T/mix.wav" 20

# A sand scorpion dies: a shrill chittering screech and the crumple of its shell.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/scr.wav" 0.69 1260 640 i 1.4 90 80 0.5 0.02
_shell() { tick "$1" "$2" 2200 0.11; }
scatter "$T/shell.wav" 103 12 0.5 _shell
later "$T/shell.wav" 0.25
mix "$T/mix.wav" 0.7 "$T/scr.wav" 0.8 "$T/shell.wav"
finish "$1" "$T/mix.wav" 20

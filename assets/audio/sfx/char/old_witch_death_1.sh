# A witch dies: a shrill, wavering shriek that cracks into a rasping last breath.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/sh.wav" 1 680 400 i 1.3 11 55 0.35 0.04
voice "$T/rasp.wav" 0.5 275 190 a 1.2 34 80 1 0.05
later "$T/rasp.wav" 0.85
mix "$T/mix.wav" 1 "$T/sh.wav" 0.5 "$T/rasp.wav"
finish "$1" "$T/mix.wav" 28

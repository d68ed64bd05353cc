# A witch dies: a shrill, wavering shriek that cracks into a rasping last breath.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/sh.wav" 1.2 800 440 i 1.3 15 55 0.35 0.04
voice "$T/rasp.wav" 0.5 305 190 a 1.2 42 80 1 0.05
later "$T/rasp.wav" 1.05
mix "$T/mix.wav" 1 "$T/sh.wav" 0.5 "$T/rasp.wav"
finish "$1" "$T/mix.wav" 28

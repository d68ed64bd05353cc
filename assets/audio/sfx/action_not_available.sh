# Refused: a locked latch is tried and will not lift, its iron bar knocking twice against the keeper with a
# dull, dead sound and the door not giving under it. The second try is lower and weaker, a shrug.
source "$(dirname "${BASH_SOURCE[0]}")/town/_town.bash"
try() { # try OUT BAR_HZ WOOD_HZ: one jolt of the bar in its keeper
    ring "$T/bar.wav" 0.07 "$2" 1 1.83 2.71
    effect "$T/bar.wav" lowpass 3000
    burst "$T/rattle.wav" 0.03 pinknoise 700 3500
    thump "$T/wood.wav" 0.09 "$3" "$(calc "$3 * 0.7")"
    mix "$1" 0.9 "$T/bar.wav" 0.35 "$T/rattle.wav" 0.7 "$T/wood.wav"
}
try "$T/a.wav" 820 190
try "$T/b.wav" 700 150
later "$T/b.wav" 0.14
mix "$T/mix.wav" 1 "$T/a.wav" 0.75 "$T/b.wav"
finish "$1" "$T/mix.wav" 14 -4

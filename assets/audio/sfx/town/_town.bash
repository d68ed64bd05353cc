# Shared by the town's recipes: the character effects' tools and room, and a few things only the town makes.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"

# creak OUT LEN RATE_FROM RATE_TO BODY_HZ: a dry hinge that sticks and slips, a train of ticks whose rate
# sweeps from one to the other, rung through the planks at BODY_HZ and an octave and a bit above.
creak() {
    local out=$1 len=$2 a=$3 b=$4 f=$5
    $S "$T/ck1.wav" synth "$len" square "$a:$b" gain -6 bandpass "$f" 6q bandpass "$(calc "$f * 2.1")" 3q \
        tremolo 6 35 fade h "$(calc "$len * 0.2")" "$len" "$(calc "$len * 0.35")" gain -n -3
    $S "$T/ck2.wav" synth "$len" square "$(calc "$a * 1.6"):$(calc "$b * 1.3")" gain -6 bandpass "$(calc "$f * 1.45")" 7q \
        fade h "$(calc "$len * 0.35")" "$len" "$(calc "$len * 0.4")" gain -n -3
    mix "$out" 1 "$T/ck1.wav" 0.5 "$T/ck2.wav"
}

# clink FILE N BASE: a small buckle or fitting knocking shut, brass rather than steel.
clink() {
    local f
    f=$(calc "$3 * (1 + ($2 % 4) * 0.07)")
    ring "$1" 0.14 "$f" 1 2.12 3.47 5.02
    burst "$T/cl.wav" 0.005 whitenoise 2500 11000
    mix "$T/cl2.wav" 0.8 "$1" 0.5 "$T/cl.wav"
    mv "$T/cl2.wav" "$1"
}

# plank OUT LEN FROM_HZ TO_HZ: heavy wood struck, its boom and the dull slap of the blow.
plank() {
    thump "$T/pk1.wav" "$2" "$3" "$4"
    burst "$T/pk2.wav" "$(calc "$2 * 0.6")" brownnoise 60 1100 0.002
    burst "$T/pk3.wav" 0.015 pinknoise 800 4000
    mix "$1" 1 "$T/pk1.wav" 0.8 "$T/pk2.wav" 0.25 "$T/pk3.wav"
}

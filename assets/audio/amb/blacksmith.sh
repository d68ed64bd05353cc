# The blacksmith's, 30 s that repeat: the forge roaring, the bellows breathing into it, a hammer ringing on the
# anvil in runs of strokes, and the hiss of hot iron in the quench tub.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/forge.wav" synth $T brownnoise vol 0.6 lowpass 420 tremolo 0.35 25
$s "$t/flame.wav" synth $T pinknoise vol 0.3 bandpass 1200 1q tremolo 0.6 40
bed "$t/forge.wav" 0.3
bed "$t/flame.wav" 0.15

# the bellows: a swell of air every 5 s, six of them fill the loop
$s "$t/puff.wav" synth 1.6 brownnoise vol 0.6 lowpass 700 fade h 0.7 1.6 0.8
at "$t/puff.wav" "$t/bellows.wav" 0.5 5.5 10.5 15.5 20.5 25.5
events "$t/bellows.wav" 0.6

# the anvil: a hard click and the bright partials of struck steel, dying away
strike() { # strike OUT
    local out=$1 k=0 mix=()
    for pair in "1 0.7 0.3" "2.76 0.5 0.18" "5.4 0.35 0.1" "8.93 0.25 0.06"; do
        set -- $pair
        $s "$t/an$k.wav" synth "$2" sine "$(calc "1130 * $1")" vol "$3" fade l 0 "$2" "$2"
        mix+=(-v 1 "$t/an$k.wav")
        k=$((k + 1))
    done
    $s "$t/hit.wav" synth 0.02 whitenoise vol 0.6 fade q 0.001 0.02 0.018
    mix+=(-v 1 "$t/hit.wav")
    sox -R -m "${mix[@]}" $F "$out" reverb 30 50 50
}
strike "$t/strike.wav"
# runs of strokes: a heavy one, then lighter ones in time, a pause to turn the work
list=()
k=0
for run in 2 9.4 17 23.6; do
    for beat in 0 0.52 1.04 1.56 2.08 2.6; do
        g=0.8; [[ $beat == 0 ]] && g=1
        sox -R -v "$g" "$t/strike.wav" "$t/st$k.wav" pad "$(calc "$run + $beat")" 0
        list+=(-v 1 "$t/st$k.wav")
        k=$((k + 1))
    done
done
sox -R -m "${list[@]}" $F "$t/anvil.wav"
events "$t/anvil.wav" 0.5

# the quench: a sharp hiss that boils down, once
$s "$t/hs.wav" synth 2.4 whitenoise vol 0.4 highpass 2500 lowpass 9000 tremolo 30 30 fade l 0.02 2.4 2.3
sox -R "$t/hs.wav" "$t/quench0.wav" reverb 30 50 40
at "$t/quench0.wav" "$t/quench.wav" 13
events "$t/quench.wav" 0.25

finish "$1"

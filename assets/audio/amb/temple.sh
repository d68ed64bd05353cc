# The temple, 30 s that repeat: voices humming a slow round of four chords in D under a high vault, and a
# small bell rung once. In the game it plays together with the library's hush.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"
out=$1

# a humming voice: a soft buzz through two vowel bands, with a slow waver
hum() { # hum OUT HZ
    $s "$t/hz.wav" synth 9.5 sawtooth "$2" vol 0.2 tremolo 4.8 6 lowpass 1400
    sox -R -m -v 1 <(sox -R "$t/hz.wav" -t wav - bandpass 500 2q) -v 0.5 <(sox -R "$t/hz.wav" -t wav - bandpass 900 3q) \
        "$1" fade q 1.8 9.5 2.5
}
# four chords, 7.5 s each, each swelling in as the last one fades, so the round closes on itself
chords=("146.8 220 293.7 349.2" "130.8 196 261.6 329.6" "116.5 174.6 233.1 293.7" "110 164.8 220 277.2")
list=()
k=0
for c in 0 1 2 3; do
    v=()
    for hz in ${chords[$c]}; do
        hum "$t/h$k.wav" "$hz"
        v+=(-v 1 "$t/h$k.wav")
        k=$((k + 1))
    done
    sox -R -m "${v[@]}" $F "$t/ch$c.wav" pad "$(calc "$c * 7.5")" 0
    list+=(-v 1 "$t/ch$c.wav")
done
sox -R -m "${list[@]}" $F "$t/round0.wav"
sox -R "$t/round0.wav" "$t/round.wav" reverb 90 40 100 60
events "$t/round.wav" 1

$s "$t/room.wav" synth $T brownnoise vol 0.5 lowpass 200
bed "$t/room.wav" 0.25

# the bell: a small bright bell, once
k=0
mix=()
for pair in "1 3" "2.4 2" "3.9 1.2" "5.4 0.8"; do
    set -- $pair
    $s "$t/bl$k.wav" synth "$2" sine "$(calc "880 * $1")" vol "$(calc "0.25 / $1")" fade l 0 "$2" "$2"
    mix+=(-v 1 "$t/bl$k.wav")
    k=$((k + 1))
done
sox -R -m "${mix[@]}" $F "$t/bell0.wav" reverb 80 40 100
at "$t/bell0.wav" "$t/bell.wav" 16.2
events "$t/bell.wav" 0.35

finish "$out"

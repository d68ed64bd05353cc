# The inn's common room, 30 s that repeat: a crowd talking over one another, a laugh now and then, the fire
# crackling in the hearth and mugs knocking on the tables.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

# the talk: each voice a buzz at its own pitch, shaped into syllables by two vowel bands that move from one
# syllable to the next; a voice pauses between its sentences. The talk runs on past the loop, so it is
# crossfaded over the start like any steady layer
voice() { # voice OUT PITCH_HZ SEED
    local k=0 list=() d g lo hi a1 a2
    while read -r d g lo hi a1 a2; do
        $s "$t/syl.wav" synth "$d" sawtooth "$(calc "$2 * $lo"):$(calc "$2 * $hi")" vol 0.3
        sox -R -m -v 1 <(sox -R "$t/syl.wav" -t wav - bandpass "$a1" 3q) -v 0.6 <(sox -R "$t/syl.wav" -t wav - bandpass "$a2" 4q) \
            "$t/vs$k.wav" fade h 0.03 -0 0.05 pad 0 "$g"
        list+=("$t/vs$k.wav")
        k=$((k + 1))
    done < <(awk -v seed="$3" -v T="$((T + 1))" 'BEGIN {srand(seed); total = 0
        while (total < T) { d = 0.09 + rand() * 0.21; g = 0.02 + rand() * 0.1; if (rand() < 0.11) g = 0.6 + rand() * 1.9
            printf "%.3f %.3f %.3f %.3f %d %d\n", d, g, 0.85 + rand() * 0.35, 0.8 + rand() * 0.35, 350 + rand() * 450, 1000 + rand() * 1300
            total += d + g } }')
    sox -R "${list[@]}" "$1" trim 0 "$T"
    rm -f "$t"/vs[0-9]*.wav
}
i=0
mix=()
for p in 112 98 186 128 165 90 210 140; do
    voice "$t/v$i.wav" $p $((40 + i * 7))
    mix+=(-v 0.3 "$t/v$i.wav")
    i=$((i + 1))
done
sox -R -m "${mix[@]}" $F "$t/talk0.wav"
sox -R "$t/talk0.wav" "$t/talk.wav" lowpass 2400 highpass 160 reverb 50 60 60
bed "$t/talk.wav" 0.8

# a laugh: a few quick falling hahs
$s "$t/ha.wav" synth 0.12 sawtooth 240:190 vol 0.3 bandpass 800 2q fade q 0.01 0.12 0.05
sox -R "$t/ha.wav" "$t/laugh0.wav" pad 0 0.07 repeat 4
sox -R "$t/laugh0.wav" "$t/laugh1.wav" reverb 50 60 60 lowpass 3000
at "$t/laugh1.wav" "$t/laugh.wav" 5.3 19.6
events "$t/laugh.wav" 0.35

# the hearth: a soft roar and snapping sparks
$s "$t/roar.wav" synth $T brownnoise vol 0.5 lowpass 250 tremolo 0.4 30
bed "$t/roar.wav" 0.3
list=()
i=0
while read -r when f; do
    $s "$t/sp$i.wav" synth 0.012 whitenoise vol 0.4 bandpass "$f" 1.5q fade q 0.001 0.012 0.01 pad "$when" 0
    list+=(-v 1 "$t/sp$i.wav")
    i=$((i + 1))
done < <(awk 'BEGIN {srand(91); for (i = 0; i < 70; i++) printf "%.3f %d\n", rand() * 30, 1500 + rand() * 3500}')
sox -R -m "${list[@]}" $F "$t/sparks.wav" lowpass 7000
events "$t/sparks.wav" 0.35

# mugs: a dull knock of wood and the ring of pewter set down
$s "$t/mk.wav" synth 0.06 pinknoise vol 0.4 bandpass 600 2q fade q 0.001 0.06 0.05
$s "$t/mr.wav" synth 0.4 sine 2350 vol 0.12 fade l 0 0.4 0.39
sox -R -m "$t/mk.wav" "$t/mr.wav" "$t/mug0.wav" reverb 40 50 50
at "$t/mug0.wav" "$t/mugs.wav" 2.1 3.0 9.8 14.4 16.1 24.7 27.3
events "$t/mugs.wav" 0.9

finish "$1"

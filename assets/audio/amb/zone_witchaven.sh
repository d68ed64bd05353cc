# Witchaven, 30 s that repeat: fog lying over a dead town, a bell tolling slowly somewhere inside it, a
# cauldron bubbling behind a wall, crows, and a deep drone that will not settle.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/fog.wav" synth $T brownnoise vol 0.6 lowpass 300 tremolo 0.04 50
$s "$t/air.wav" synth $T pinknoise vol 0.4 bandpass 700 1q tremolo 0.07 60
tones "$t/drone0.wav" 65.4 69.3 98
sox -R "$t/drone0.wav" "$t/drone.wav" tremolo 0.05 45
bed "$t/fog.wav" 0.25
bed "$t/air.wav" 0.5
bed "$t/drone.wav" 0.08

# the bell: a low bronze stroke with its hum and bright partials, every 7.5 s, so four strokes fill the loop
stroke() { # stroke FILE
    local k=0 file=$1 mix=()
    for pair in "0.5 7" "1 5.5" "1.19 4" "1.5 3.5" "2 2.6" "2.52 1.8" "3.01 1.3"; do
        set -- $pair
        $s "$t/p$k.wav" synth "$2" sine "$(calc "196 * $1")" vol 0.2 fade l 0 "$2" "$2"
        mix+=(-v 1 "$t/p$k.wav")
        k=$((k + 1))
    done
    sox -R -m "${mix[@]}" "$file" lowpass 2500 pad 0 1 reverb 80 40 100
}
stroke "$t/stroke.wav"
at "$t/stroke.wav" "$t/bell.wav" 1 8.5 16 23.5
events "$t/bell.wav" 0.35

# the cauldron: thick bubbles rising and bursting, random in pitch
i=0
list=()
while read -r when f; do
    $s "$t/b$i.wav" synth 0.06 sine "$f:$(calc "$f * 1.8")" vol 0.3 fade q 0.005 0.06 0.03 pad "$when" 0
    list+=(-v 1 "$t/b$i.wav")
    i=$((i + 1))
done < <(awk 'BEGIN {srand(271); for (i = 0; i < 90; i++) printf "%.3f %d\n", rand() * 30, 180 + rand() * 260}')
sox -R -m "${list[@]}" $F "$t/bubbles0.wav"
sox -R "$t/bubbles0.wav" "$t/bubbles.wav" lowpass 1400 reverb 30 60 50
events "$t/bubbles.wav" 0.25

# crows over the roofs
$s "$t/caw.wav" synth 0.3 sawtooth 560:450 vol 0.3 bandpass 1200 1.2q tremolo 36 40 fade q 0.02 0.3 0.12
sox -R "$t/caw.wav" "$t/caws0.wav" pad 0 0.3 repeat 2
sox -R "$t/caws0.wav" "$t/caws.wav" reverb 60 50 90 lowpass 3500
at "$t/caws.wav" "$t/crows.wav" 12.2
events "$t/crows.wav" 0.25

finish "$1"

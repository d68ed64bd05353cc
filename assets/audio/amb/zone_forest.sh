# The forest by day, 30 s that repeat: wind moving through the leaves, songbirds near and far, a cuckoo
# somewhere off the path and a woodpecker at work.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

# leaves: bright noise that swells with each breath of wind, over a soft low rush
$s "$t/leaves.wav" synth $T pinknoise vol 0.6 highpass 1500 lowpass 7000 tremolo 0.11 55 tremolo 0.043 40
$s "$t/rush.wav" synth $T brownnoise vol 0.6 lowpass 350 tremolo 0.06 45
bed "$t/leaves.wav" 0.5
bed "$t/rush.wav" 0.35

# a songbird: a phrase of quick rising and falling chirps, sung from a few branches
chirp() { # chirp OUT FROM_HZ TO_HZ SECONDS
    $s "$1" synth "$4" sine "$2:$3" vol 0.4 fade q 0.005 "$4" 0.02
}
phrase() { # phrase OUT SEED
    local k=0 list=() f d g
    while read -r f d g; do
        chirp "$t/c$k.wav" "$f" "$(calc "$f * 1.35")" "$d"
        sox -R "$t/c$k.wav" "$t/cp$k.wav" pad 0 "$g"
        list+=("$t/cp$k.wav")
        k=$((k + 1))
    done < <(awk -v seed="$2" 'BEGIN {srand(seed); n = 4 + int(rand() * 5); base = 2800 + rand() * 1800
        for (i = 0; i < n; i++) printf "%d %.3f %.3f\n", base * (0.85 + rand() * 0.4), 0.05 + rand() * 0.07, 0.03 + rand() * 0.08}')
    sox -R "${list[@]}" "$1" reverb 30 50 60
}
birds=()
i=0
for when in $(times 311 9 0 $L); do
    phrase "$t/ph$i.wav" $((900 + i * 37))
    sox -R "$t/ph$i.wav" "$t/phv$i.wav" vol "$(awk -v i=$i 'BEGIN {srand(i * 13 + 5); printf "%.2f", 0.3 + rand() * 0.7}')" pad "$when" 0
    birds+=(-v 1 "$t/phv$i.wav")
    i=$((i + 1))
done
sox -R -m "${birds[@]}" $F "$t/birds.wav" lowpass 8000
events "$t/birds.wav" 0.5

# the cuckoo: two falling notes, twice, far off
$s "$t/cu1.wav" synth 0.22 sine 720:690 vol 0.4 fade q 0.03 0.22 0.1
$s "$t/cu2.wav" synth 0.32 sine 590:570 vol 0.4 fade q 0.03 0.32 0.15
sox -R "$t/cu1.wav" "$t/cu2.wav" "$t/cuckoo1.wav" pad 0 0.6
sox -R "$t/cuckoo1.wav" "$t/cuckoo1.wav" "$t/cuckoo2.wav" reverb 60 50 90
at "$t/cuckoo2.wav" "$t/cuckoo.wav" 6.5 21
events "$t/cuckoo.wav" 0.25

# the woodpecker: a fast roll of knocks on hollow wood
$s "$t/knock.wav" synth 0.02 pinknoise vol 0.5 bandpass 1300 2q fade q 0.001 0.02 0.017
sox -R "$t/knock.wav" "$t/roll.wav" pad 0 0.045 repeat 13 reverb 40 40 70
at "$t/roll.wav" "$t/wood.wav" 13.4 26.2
events "$t/wood.wav" 0.9

finish "$1"

# Shared by the rain beds: source it, then `rain OUT LOOP_SECONDS HISS HUSH DROPS PATTER [RUMBLE]`.
# RAIN_LOUD_DB, set before the call, is the bed's loudness through the A curve (default -30.5 dB, where the
# other ambience sits).
# HISS is the level of the fine high wash of drops, HUSH the soft body under it, DROPS how many single drops
# land on leaves and puddles each second, PATTER their level, RUMBLE the level of thunder far off (0 for none).
# A bed is made 3 s longer than its loop and that overhang is folded over the start, so it repeats without a seam.
set -euo pipefail
t=$(mktemp -d)
trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
A_CURVE="highpass -1 20.6 highpass -1 20.6 highpass -1 107.7 highpass -1 737.9 lowpass -1 12194 lowpass -1 12194"
calc() { awk "BEGIN {printf \"%.4f\", $*}"; }

rain() {
    local out=$1 L=$2 hiss=$3 hush=$4 drops=$5 patter=$6 rumble=${7:-0}
    local X=3 T=$(($2 + 3))
    # the wash: two bands of noise that breathe slowly against each other, like gusts driving the rain
    $s "$t/hiss.wav" synth $T whitenoise vol 0.5 highpass 2600 lowpass 9000 tremolo 0.11 18
    $s "$t/hush.wav" synth $T pinknoise vol 0.5 bandpass 700 0.5q tremolo 0.07 25 lowpass 2200
    # single drops: short ticks at seeded random times, each a little bright knock
    # Each drop is mixed at its own level: sox would otherwise share the level out among the inputs of a mix,
    # and the drops of every earlier batch would fade to nothing under the last few. The sum is kept in floats,
    # so drops that land together do not clip before the bed is levelled.
    local n i at f v list=()
    n=$(calc "$drops * $T" | cut -d. -f1)
    for ((i = 0; i < n; i++)); do
        at=$(awk -v i="$i" -v n="$n" -v T="$T" 'BEGIN {srand(4099 + i * 17); printf "%.4f", rand() * T}')
        f=$(awk -v i="$i" 'BEGIN {srand(77 + i * 5); printf "%d", 1400 + rand() * 3200}')
        v=$(awk -v i="$i" 'BEGIN {srand(313 + i * 11); printf "%.3f", 0.35 + rand() * 0.65}')
        $s "$t/d$i.wav" synth 0.025 sine "$f:$((f / 2))" vol "$v" fade t 0 0.025 0.024 pad "$at" 0
        list+=(-v 0.2 "$t/d$i.wav")
        if ((${#list[@]} == 120 || i == n - 1)); then
            if [[ -f "$t/drops.wav" ]]; then list+=(-v 1 "$t/drops.wav"); fi
            sox -R -m "${list[@]}" -e floating-point -b 32 "$t/drops_new.wav" trim 0 $T
            mv "$t/drops_new.wav" "$t/drops.wav"
            rm -f "$t"/d[0-9]*.wav
            list=()
        fi
    done
    [[ -f "$t/drops.wav" ]] || $s "$t/drops.wav" trim 0 $T
    sox -R "$t/drops.wav" "$t/drops_n.wav" pad 0 $T trim 0 $T gain -n -3
    local layers=(-v "$hiss" "$t/hiss.wav" -v "$hush" "$t/hush.wav" -v "$patter" "$t/drops_n.wav")
    if [[ "$rumble" != 0 ]]; then
        # thunder rolling far off, twice in the loop: deep noise that swells and dies away slowly
        $s "$t/r1.wav" synth 6 brownnoise vol 0.9 lowpass 160 lowpass 220 fade q 0.6 6 4.5 pad 2 0
        $s "$t/r2.wav" synth 7 brownnoise vol 0.9 lowpass 130 lowpass 200 fade q 1.2 7 5 pad $((L / 2 + 1)) 0
        sox -R -m "$t/r1.wav" "$t/r2.wav" "$t/rumble.wav" pad 0 $T trim 0 $T gain -n -3
        layers+=(-v "$rumble" "$t/rumble.wav")
    fi
    sox -R -m "${layers[@]}" -e floating-point -b 32 "$t/bed0.wav" trim 0 $T
    sox -R "$t/bed0.wav" "$t/bed.wav" highpass 50 remix 1 1 gain -n -3
    sox -R "$t/bed.wav" "$t/head.wav" trim 0 $X fade q $X
    sox -R "$t/bed.wav" "$t/tail.wav" trim $L $X fade q 0 $X $X
    sox -R "$t/bed.wav" "$t/mid.wav" trim $X $((L - X))
    sox -R -m -v 1 "$t/head.wav" -v 1 "$t/tail.wav" "$t/start.wav"
    sox -R "$t/start.wav" "$t/mid.wav" "$t/loop.wav"
    # set to its loudness; a bed whose peaks would pass -3 dBFS there is held at -3 dBFS instead
    local gain pk
    # shellcheck disable=SC2086
    gain=$(sox -R "$t/loop.wav" -n $A_CURVE stats 2>&1 | awk -v r="${RAIN_LOUD_DB:--30.5}" '/^RMS lev dB/ {printf "%.2f", r - $4}')
    pk=$(sox -R "$t/loop.wav" -n stats 2>&1 | awk -v g="$gain" '/^Pk lev dB/ {print $4 + g}')
    if awk -v pk="$pk" 'BEGIN {exit !(pk > -3)}'; then gain=$(sox -R "$t/loop.wav" -n stats 2>&1 | awk '/^Pk lev dB/ {printf "%.2f", -3 - $4}'); fi
    sox -R "$t/loop.wav" "$out" gain "$gain"
}

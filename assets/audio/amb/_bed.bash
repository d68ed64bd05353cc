# Shared by the ambience loops: source it, build the layers in "$t", then `finish OUT` mixes them into one mono
# loop of L seconds at the ambience loudness.
#   bed FILE GAIN       a continuous layer, L + X seconds long; the overhang past L is crossfaded over the start
#   events FILE GAIN    a layer of single sounds, any length from 0; whatever rings past L wraps to the start
# Both ways the last sample leads straight into the first, so the loop repeats without a click.
set -euo pipefail
t=$(mktemp -d)
trap 'rm -rf "$t"' EXIT
L=${L:-30}                  # loop length, whole seconds
X=3                         # overhang of the continuous layers
T=$((L + X))
# Loudness is measured through the A curve, as an ear hears a quiet sound: a deep rumble counts for little,
# so a room of low hush and a bright forest come out equally loud. -30.5 dB is where the town sits.
AMB_LOUD_DB=${AMB_LOUD_DB:--30.5}
A_CURVE="highpass -1 20.6 highpass -1 20.6 highpass -1 107.7 highpass -1 737.9 lowpass -1 12194 lowpass -1 12194"
AMB_PEAK_DB=-3                  # peaks stay at or below this
s="sox -R -n -r 44100 -c 1 -b 16"
F="-e floating-point -b 32"   # the mix is kept in floats until the end, so nothing clips on the way
calc() { awk "BEGIN {printf \"%.4f\", $*}"; }
beds=()
layers=()

bed() { beds+=(-v "$2" "$1"); }
events() { layers+=("$1:$2"); }

# at CLIP OUT TIME...: the clip laid down at each time, one file
at() {
    local clip=$1 out=$2 k=0 list=()
    shift 2
    for when in "$@"; do
        sox -R "$clip" "$t/at$k.wav" pad "$when" 0
        list+=(-v 1 "$t/at$k.wav")
        k=$((k + 1))
    done
    if ((${#list[@]} == 3)); then mv "${list[2]}" "$out"; else sox -R -m "${list[@]}" $F "$out"; fi
    rm -f "$t"/at[0-9]*.wav
}

# tones FILE HZ...: held sines, one each, mixed; for drones that beat slowly against each other
tones() {
    local out=$1 k=0 list=()
    shift
    for hz in "$@"; do
        $s "$t/tone$k.wav" synth $T sine "$hz" vol 0.3
        list+=(-v 1 "$t/tone$k.wav")
        k=$((k + 1))
    done
    sox -R -m "${list[@]}" $F "$out"
    rm -f "$t"/tone[0-9]*.wav
}

# times SEED COUNT FROM TO: COUNT seeded random times between FROM and TO, sorted
times() {
    awk -v seed="$1" -v n="$2" -v a="$3" -v b="$4" 'BEGIN {srand(seed); for (i = 0; i < n; i++) printf "%.3f\n", a + rand() * (b - a)}' | sort -n
}

# circular EFFECT...: runs a sox effect over "$t/loop.wav" as if it were playing round and round, so a reverb's
# tail or a compressor's memory carries over the seam as well
circular() {
    sox -R "$t/loop.wav" "$t/loop.wav" "$t/loop.wav" "$t/three.wav"
    sox -R "$t/three.wav" $F "$t/three_fx.wav" "$@"
    sox -R "$t/three_fx.wav" "$t/loop.wav" trim "$L" "$L"
}

finish() {
    local out=$1 parts=() f g
    # continuous layers: fold the overhang over the start
    if ((${#beds[@]} > 0)); then
        if ((${#beds[@]} == 3)); then sox -R "${beds[@]}" $F "$t/beds.wav" trim 0 $T
        else sox -R -m "${beds[@]}" $F "$t/beds.wav" trim 0 $T; fi
        sox -R "$t/beds.wav" "$t/head.wav" trim 0 $X fade q $X
        sox -R "$t/beds.wav" "$t/tail.wav" trim $L $X fade q 0 $X $X
        sox -R "$t/beds.wav" "$t/mid.wav" trim $X $((L - X))
        sox -R -m -v 1 "$t/head.wav" -v 1 "$t/tail.wav" $F "$t/start.wav"
        sox -R "$t/start.wav" "$t/mid.wav" "$t/folded.wav"
        parts+=(-v 1 "$t/folded.wav")
    fi
    # single sounds: wrap what rings past the end over the start
    local k=0
    for layer in "${layers[@]}"; do
        f=${layer%:*}; g=${layer##*:}
        sox -R "$f" "$t/ev.wav" pad 0 "$L"
        sox -R "$t/ev.wav" "$t/ev_body.wav" trim 0 "$L"
        sox -R "$t/ev.wav" "$t/ev_ring.wav" trim "$L"
        sox -R -m -v 1 "$t/ev_body.wav" -v 1 "$t/ev_ring.wav" $F "$t/ev_w$k.wav" trim 0 "$L"
        parts+=(-v "$g" "$t/ev_w$k.wav")
        k=$((k + 1))
    done
    if ((${#parts[@]} == 3)); then sox -R "${parts[@]}" $F "$t/loop.wav"
    else sox -R -m "${parts[@]}" $F "$t/loop.wav" trim 0 "$L"; fi
    circular highpass 40
    # set the loudness; where that pushes a knock past the peak limit, hold the loudest moments down first
    level
    if awk -v pk="$(stat_of "$t/loop.wav" 'Pk lev dB')" -v p="$AMB_PEAK_DB" 'BEGIN {exit !(pk > p)}'; then
        circular compand 0.002,0.2 -60,-60,-18,-18,0,-9 0 -90 0.002
        level
    fi
    # still too hot after that: give up loudness rather than clip
    if awk -v pk="$(stat_of "$t/loop.wav" 'Pk lev dB')" -v p="$AMB_PEAK_DB" 'BEGIN {exit !(pk > p)}'; then
        sox -R "$t/loop.wav" "$t/lv.wav" gain -n "$AMB_PEAK_DB"
        mv "$t/lv.wav" "$t/loop.wav"
    fi
    sox -R "$t/loop.wav" -e signed-integer -b 16 "$out"
}

level() {
    local gain
    gain=$(awk -v t="$AMB_LOUD_DB" -v r="$(loudness "$t/loop.wav")" 'BEGIN {printf "%.2f", t - r}')
    sox -R "$t/loop.wav" $F "$t/lv.wav" gain "$gain"
    mv "$t/lv.wav" "$t/loop.wav"
}
# shellcheck disable=SC2086
loudness() { sox -R "$1" -n $A_CURVE stats 2>&1 | awk '/^RMS lev dB/ {print $4}'; }
stat_of() { sox -R "$1" -n stats 2>&1 | awk -v k="$2" 'index($0, k) == 1 {print $(split(k, w, " ") + 1)}'; }

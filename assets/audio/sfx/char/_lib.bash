# Shared by the character recipes: source it, build layers in $T with the functions below, then
# `finish OUT MIX` sets the clip in a little room and brings it to the loudness every effect shares.
# Everything is rendered with a fixed noise seed, so a recipe gives the same file every time; variants differ
# by their numbers, not by luck.
set -euo pipefail

T=$(mktemp -d)
trap 'rm -rf "$T"' EXIT
# Layers are kept as floats, so a loud sum never clips before the final level is set.
S="sox -R -r 44100 -c 1 -n -e floating-point -b 32"
S2="sox -R -r 44100 -c 2 -n -e floating-point -b 32" # two tones at once, one a channel, for `remix -` to sum

FX_RMS_PK_DB=${FX_RMS_PK_DB:--13} # the loudest 50 ms of every effect sits here
FX_PEAK_DB=-1.5                   # and no sample goes past this

calc() { awk "BEGIN {printf \"%.4f\", $*}"; }

# mix OUT VOL FILE [VOL FILE ...]: lays the layers over one another.
mix() {
    local out=$1
    shift
    if (($# == 2)); then
        sox -R -v "$1" "$2" "$out"
        return
    fi
    # sox sums at full scale, so each layer is taken down by the number of layers and the sum set again.
    local args=() n=$(($# / 2))
    while (($#)); do
        args+=(-v "$(calc "$1 / $n")" "$2")
        shift 2
    done
    sox -R -m "${args[@]}" "$out" gain -n -3
}

# later FILE SECONDS: moves a layer later in time.
later() { sox -R "$1" "$T/later.wav" pad "$2" && mv "$T/later.wav" "$1"; }

# effect FILE EFFECT...: runs sox effects on a layer in place.
effect() {
    local f=$1
    shift
    sox -R "$f" "$T/effect.wav" "$@" && mv "$T/effect.wav" "$f"
}

# thump OUT LEN FROM_HZ TO_HZ: a body blow, a falling sine that dies quickly.
# Struck things die away as two linear fades over one another, close enough to a natural decay.
thump() { $S "$1" synth "$2" sine "$3:$4" fade t 0 "$2" "$2" fade t 0 "$2" "$2"; }

# burst OUT LEN COLOUR LOW_HZ HIGH_HZ [ATTACK]: a puff of noise in a band, sharp in and dying away.
burst() {
    local a=${6:-0.001}
    $S "$1" synth "$2" "$3" gain -6 sinc "$4-$5" fade t "$a" "$2" "$(calc "$2 - $a")" gain -n -3
}

# swell OUT LEN COLOUR LOW_HZ HIGH_HZ [IN_SHARE]: noise that rises and sinks in a band (wind, flame, breath).
swell() {
    local a
    a=$(calc "$2 * ${6:-0.4}")
    $S "$1" synth "$2" "$3" gain -6 sinc "$4-$5" fade q "$a" "$2" "$(calc "$2 - $a")" gain -n -3
}

# swish OUT LEN CENTRE_HZ CENTS: a blade or an arrow through the air, its band swept by CENTS.
swish() {
    local a
    a=$(calc "$2 * 0.55")
    $S "$1" synth "$2" pinknoise bandpass "$3" 1.2q fade q "$a" "$2" "$(calc "$2 - $a")" \
        bend 0,"$4","$(calc "$2 * 0.9")" gain -n -3
}

# ring OUT LEN BASE_HZ RATIO...: struck metal or glass, partials that die faster the higher they are.
ring() {
    local out=$1 len=$2 base=$3 i=0 args=()
    shift 3
    for r in "$@"; do
        local d
        d=$(calc "$len / (1 + $i * 0.6)")
        $S "$T/ring$i.wav" synth "$d" sine "$(calc "$base * $r")" 0 $((i * 37 % 100)) fade t 0 "$d" "$d" fade t 0 "$d" "$d" pad 0 "$(calc "$len - $d")"
        args+=("$(calc "1 / (1 + $i * 0.5)")" "$T/ring$i.wav")
        i=$((i + 1))
    done
    mix "$out" "${args[@]}"
}

# pluck OUT LEN NOTE [TONE]: a plucked string.
pluck() { $S "$1" synth "$2" pluck "$3" 0 0 "${4:-60}" fade t 0 -0 0.01; }

# scatter OUT SEED COUNT SPAN MAKER ARGS...: COUNT copies of a short sound made by `MAKER FILE N ARGS`,
# spread over SPAN seconds at seeded random times and levels (bone rattle, falling stones, ice shards, rain).
scatter() {
    local out=$1 seed=$2 count=$3 span=$4 maker=$5
    shift 5
    local args=() i at v
    for ((i = 0; i < count; i++)); do
        "$maker" "$T/sc$i.wav" "$i" "$@"
        at=$(awk -v s="$seed" -v i="$i" -v n="$count" -v w="$span" 'BEGIN {srand(s * 131 + i); x = (i + rand() * 0.9) / n; printf "%.4f", x * x * w}')
        v=$(awk -v s="$seed" -v i="$i" 'BEGIN {srand(s * 71 + i * 7); printf "%.3f", 0.35 + rand() * 0.65}')
        later "$T/sc$i.wav" "$at"
        args+=("$v" "$T/sc$i.wav")
    done
    mix "$out" "${args[@]}"
}

# Formants of the vowels a voice can shout, in hertz: first, second, third.
declare -A VOWEL=(
    [a]="730 1090 2440" [o]="570 840 2410" [u]="300 870 2240" [e]="530 1840 2480"
    [i]="270 2290 3010" [uh]="640 1190 2390" [ae]="660 1720 2410"
)

# voice OUT LEN F0_FROM F0_TO VOWEL FORMANT_SCALE ROUGH_HZ ROUGH_DEPTH BREATH [ATTACK]
# A throat: two saws a hair apart for the wobble of a real voice, rough at ROUGH_HZ (a growl, a rattle),
# shaped by the vowel's formants (scaled up for a smaller throat) and mixed with breath.
voice() {
    local out=$1 len=$2 fa=$3 fb=$4 v=$5 k=$6 rh=$7 rd=$8 br=$9 at=${10:-0.03}
    local f1 f2 f3
    read -r f1 f2 f3 <<<"${VOWEL[$v]}"
    f1=$(calc "$f1 * $k")
    f2=$(calc "$f2 * $k")
    f3=$(calc "$f3 * $k")
    local shape=(equalizer "$f1" 3q +16 equalizer "$f2" 4q +13 equalizer "$f3" 5q +9 lowpass 3800 lowpass 6000 highpass 70)
    $S "$T/vs1.wav" synth "$len" sawtooth "$fa:$fb"
    $S "$T/vs2.wav" synth "$len" sawtooth "$(calc "$fa * 1.012"):$(calc "$fb * 0.993")"
    mix "$T/vs.wav" 0.5 "$T/vs1.wav" 0.5 "$T/vs2.wav"
    effect "$T/vs.wav" gain -n -24 "${shape[@]}" tremolo "$rh" "$rd" gain -n -3
    $S "$T/vb.wav" synth "$len" pinknoise gain -n -24 equalizer "$f1" 3q +10 equalizer "$f2" 4q +10 equalizer "$f3" 5q +8 sinc 400-8000 gain -n -3
    mix "$out" 1 "$T/vs.wav" "$br" "$T/vb.wav"
    effect "$out" fade q "$at" "$len" "$(calc "$len * 0.45")" gain -n -3
}

# finish OUT MIX [ROOM] [LEVEL_DB]: a small room (reverberance ROOM, default 20), the ring cut where it has
# died away, and the shared loudness (LEVEL_DB moves one clip off it, for quiet things like footsteps).
finish() {
    local out=$1 in=$2 room=${3:-20} off=${4:-0}
    sox -R "$in" "$T/fin_room.wav" pad 0 0.4 reverb "$room" 50 30 8
    sox -R "$T/fin_room.wav" "$T/fin_cut.wav" reverse silence 1 0.005 -52d reverse
    effect "$T/fin_cut.wav" fade t 0 -0 0.03
    local target pass
    target=$(calc "$FX_RMS_PK_DB + $off")
    # Peaks go to the ceiling first; a clip still too quiet there has its transients held down (a few times over),
    # and whatever is louder than the target is brought down to it.
    sox -R "$T/fin_cut.wav" "$T/fin_level.wav" gain -n "$FX_PEAK_DB"
    for pass in 1 2 3 4 5; do
        awk -v r="$(fx_stat "$T/fin_level.wav" 'RMS Pk dB')" -v t="$target" 'BEGIN {exit !(r < t - 0.2)}' || break
        sox -R "$T/fin_level.wav" "$T/fin_held.wav" compand 0.0005,0.06 -70,-70,-30,-24,-20,-16,0,-9 0 -90 0.001 gain -n "$FX_PEAK_DB"
        mv "$T/fin_held.wav" "$T/fin_level.wav"
    done
    sox -R "$T/fin_level.wav" "$T/fin_held.wav" gain "$(awk -v g="$(fx_gain_to "$T/fin_level.wav" "$target")" 'BEGIN {print (g < 0 ? g : 0)}')"
    mv "$T/fin_held.wav" "$T/fin_level.wav"
    sox -R "$T/fin_level.wav" -e signed-integer -b 16 "$out"
}

fx_stat() { sox -R "$1" -n stats 2>&1 | awk -v k="$2" 'index($0, k) == 1 {print $(split(k, w, " ") + 1)}'; }
fx_gain_to() { awk -v t="$2" -v r="$(fx_stat "$1" 'RMS Pk dB')" 'BEGIN {printf "%.2f", t - r}'; }

# ---- Families: each writes OUT from a few numbers, so its variants are real variants. ----

# step OUT GROUND N: one footstep. Dirt is a dull heel with grit, grass a soft press and a brush of blades,
# sand a hushed crunch that slides.
step() {
    local out=$1 g=$2 n=$3
    local p
    p=$(calc "1 + ($n - 2) * 0.09")
    case $g in
        dirt)
            thump "$T/heel.wav" 0.07 "$(calc "150 * $p")" "$(calc "70 * $p")"
            burst "$T/grit.wav" 0.11 brownnoise "$(calc "250 * $p")" "$(calc "2600 * $p")"
            scatter "$T/peb.wav" "$n" $((2 + n)) 0.09 _grain 1800 "$p"
            later "$T/peb.wav" 0.015
            mix "$T/mix.wav" 0.7 "$T/heel.wav" 0.6 "$T/grit.wav" 0.22 "$T/peb.wav"
            ;;
        grass)
            thump "$T/heel.wav" 0.06 "$(calc "120 * $p")" "$(calc "65 * $p")"
            swell "$T/blades.wav" "$(calc "0.12 + $n * 0.02")" pinknoise "$(calc "1200 * $p")" "$(calc "5500 * $p")" 0.3
            scatter "$T/tw.wav" "$((n + 10))" $((5 + n)) 0.12 _grain 3000 "$p"
            mix "$T/mix.wav" 0.6 "$T/heel.wav" 0.4 "$T/blades.wav" 0.3 "$T/tw.wav"
            ;;
        sand)
            thump "$T/heel.wav" 0.05 "$(calc "110 * $p")" "$(calc "60 * $p")"
            swell "$T/slide.wav" "$(calc "0.1 + $n * 0.02")" pinknoise "$(calc "1500 * $p")" "$(calc "6000 * $p")" 0.25
            scatter "$T/cr.wav" "$((n + 20))" $((12 + n * 2)) 0.13 _grain 2600 "$p"
            mix "$T/mix.wav" 0.5 "$T/heel.wav" 0.3 "$T/slide.wav" 0.55 "$T/cr.wav"
            ;;
    esac
    finish "$out" "$T/mix.wav" 8 -7
}
_grain() { burst "$1" 0.012 whitenoise "$(calc "$3 * $4")" "$(calc "$3 * $4 * 2.5")"; }

# shout OUT SEX N KIND: a fighter's voice. KIND attack is a short grunt of effort, death a longer cry that
# breaks and sinks into a last breath. The variants differ in vowel, pitch and roughness: three throats.
shout() {
    local out=$1 sex=$2 n=$3 kind=$4
    local f0 k vows rough
    if [[ $sex == male ]]; then
        f0=(0 128 102 150)
        k=(0 1 0.94 1.05)
        rough=(0 34 27 42)
    else
        f0=(0 262 228 300)
        k=(0 1.18 1.12 1.24)
        rough=(0 0 0 0)
    fi
    vows=(0 a uh ae)
    local f=${f0[$n]} kk=${k[$n]} v=${vows[$n]} r=${rough[$n]} depth=40
    [[ $sex == female ]] && r=$((22 + n * 5)) && depth=18
    if [[ $kind == attack ]]; then
        local len
        len=$(calc "0.24 + $n * 0.04")
        voice "$T/v.wav" "$len" "$(calc "$f * 1.2")" "$(calc "$f * 0.88")" "$v" "$kk" "$r" "$depth" 0.18 0.015
        burst "$T/ex.wav" 0.09 pinknoise 500 3000 0.01
        mix "$T/mix.wav" 1 "$T/v.wav" 0.25 "$T/ex.wav"
    else
        local len
        len=$(calc "0.8 + $n * 0.12")
        voice "$T/v1.wav" "$len" "$(calc "$f * 1.45")" "$(calc "$f * 0.8")" "$v" "$kk" "$r" "$(calc "$depth + 10")" 0.22 0.03
        # the breath goes out of him as the cry breaks
        voice "$T/v2.wav" 0.5 "$(calc "$f * 0.85")" "$(calc "$f * 0.6")" uh "$kk" "$((r + 6))" 60 0.9 0.05
        later "$T/v2.wav" "$(calc "$len * 0.8")"
        swell "$T/br.wav" 0.5 pinknoise 300 2500 0.2
        later "$T/br.wav" "$(calc "$len * 0.8 + 0.3")"
        mix "$T/mix.wav" 1 "$T/v1.wav" 0.45 "$T/v2.wav" 0.1 "$T/br.wav"
    fi
    finish "$out" "$T/mix.wav" 22
}

# beast OUT F0 LEN VOWEL SCALE ROUGH_HZ SNARL [RISE]: a growl or roar of a big throat; SNARL adds teeth.
beast() {
    local out=$1 f=$2 len=$3 v=$4 kk=$5 rh=$6 sn=$7 rise=${8:-1.3}
    voice "$T/gg.wav" "$len" "$(calc "$f * $rise")" "$(calc "$f * 0.8")" "$v" "$kk" "$rh" 75 0.5 0.04
    voice "$T/g2.wav" "$len" "$(calc "$f * $rise * 0.5")" "$(calc "$f * 0.41")" uh "$(calc "$kk * 0.8")" "$(calc "$rh * 0.7")" 85 0.2 0.06
    swell "$T/sn.wav" "$(calc "$len * 0.8")" whitenoise 2500 7000 0.15
    mix "$out" 1 "$T/gg.wav" 0.6 "$T/g2.wav" "$sn" "$T/sn.wav"
}

# clack FILE N BASE: one dry bone knocking on another.
clack() {
    local f
    f=$(calc "$3 * (1 + ($2 % 5) * 0.13)")
    ring "$1" 0.06 "$f" 1 2.3 3.9
    burst "$T/clk.wav" 0.008 whitenoise 1500 8000
    thump "$T/clkb.wav" 0.05 "$(calc "$f * 0.3")" "$(calc "$f * 0.2")"
    mix "$T/clk2.wav" 0.8 "$1" 0.35 "$T/clk.wav" 0.7 "$T/clkb.wav"
    mv "$T/clk2.wav" "$1"
}

# tick FILE N BASE SPREAD: a short resonant tick, its pitch stepping with N (stones, chitin, ice, coins).
tick() {
    local f
    f=$(calc "$3 * (1 + ($2 % 7) * $4)")
    ring "$1" 0.07 "$f" 1 1.71 2.93
    burst "$T/tk.wav" 0.006 whitenoise 2000 10000
    mix "$T/tk2.wav" 0.8 "$1" 0.4 "$T/tk.wav"
    mv "$T/tk2.wav" "$1"
}

# crackle OUT SEED LEN DENSITY: the spit and pop of fire.
crackle() {
    scatter "$1" "$2" "$4" "$3" _pop
}
_pop() { burst "$1" 0.01 whitenoise "$(calc "1500 + ($2 % 5) * 700")" 9000; }

# blade OUT N WEIGHT: a blade or axe biting: the swish, the steel, the cut. WEIGHT 1 is a sword, more is an axe.
# N moves everything at once (the swing's length and pitch, the ring, how deep the cut goes), and odd ones
# also scrape along the edge as the blade is pulled free.
blade() {
    local out=$1 n=$2 w=$3
    local base swing ringlen cut deep
    base=$(calc "(2100 + ($n % 5) * 230 + ($n % 3) * 170) / $w")
    swing=$(calc "0.07 + ($n % 4) * 0.025")
    ringlen=$(calc "(0.22 + ($n % 3) * 0.12) / $w")
    cut=$(calc "(0.06 + ($n % 5) * 0.02) * $w")
    deep=$(calc "(150 + ($n % 6) * 28) / $w")
    swish "$T/sw.wav" "$(calc "$swing + 0.05")" "$(calc "(1900 + ($n % 3) * 500) / $w")" "$((-300 - (n % 4) * 150))"
    ring "$T/st.wav" "$ringlen" "$base" 1 1.37 2.05 2.91
    burst "$T/cut.wav" "$cut" pinknoise "$(calc "300 / $w")" "$(calc "(4000 + ($n % 4) * 800) / $w")"
    thump "$T/meat.wav" "$(calc "0.09 * $w")" "$deep" "$(calc "70 / $w")"
    $S "$T/scr.wav" synth 0.12 whitenoise gain -6 bandpass "$(calc "(3500 + $n * 150) / $w")" 4q fade q 0.01 0.12 0.08 gain -n -3
    local at
    at=$(calc "$swing + 0.02")
    for f in st cut meat; do later "$T/$f.wav" "$at"; done
    later "$T/scr.wav" "$(calc "$at + 0.05")"
    local sv sc
    sv=$(calc "1.1 / ($w * $w)")
    sc=$(calc "($n % 2) * 0.3")
    mix "$out" 0.25 "$T/sw.wav" "$sv" "$T/st.wav" 0.55 "$T/cut.wav" 0.7 "$T/meat.wav" "$sc" "$T/scr.wav"
}

# flame OUT LEN LOW HIGH IN_SHARE: the roar of burning air, with its crackle.
flame() {
    swell "$T/fl.wav" "$2" brownnoise "$3" "$4" "$5"
    swell "$T/fl2.wav" "$2" pinknoise "$(calc "$3 * 3")" "$(calc "$4 * 1.6")" "$5"
    effect "$T/fl2.wav" tremolo 13 40
    crackle "$T/fc.wav" "$(calc "$3 + $4" | cut -d. -f1)" "$2" "$(awk -v l="$2" 'BEGIN {printf "%d", 8 + l * 18}')"
    mix "$1" 0.7 "$T/fl.wav" 0.45 "$T/fl2.wav" 0.3 "$T/fc.wav"
}

# boom OUT LEN DEPTH_HZ: a blast: a falling thump, a rush of air and its long low tail.
boom() {
    thump "$T/bm.wav" "$2" "$(calc "$3 * 2.2")" "$(calc "$3 * 0.5")"
    burst "$T/air.wav" "$(calc "$2 * 0.8")" brownnoise 40 1800
    burst "$T/snap.wav" 0.05 whitenoise 800 9000
    burst "$T/body.wav" "$(calc "$2 * 0.35")" pinknoise 150 5000 0.004
    mix "$1" 1 "$T/bm.wav" 0.8 "$T/air.wav" 0.5 "$T/snap.wav" 0.6 "$T/body.wav"
}

# shimmer OUT LEN BASE RATIO...: glassy partials that swell and glint, beating against each other (ice, holy light, magic).
shimmer() {
    local out=$1 len=$2 base=$3 i=0 args=()
    shift 3
    for r in "$@"; do
        $S2 "$T/sh$i.wav" synth "$len" sine "$(calc "$base * $r")" sine "$(calc "$base * $r * 1.004")" gain -6 remix - \
            tremolo "$(calc "5 + $i * 1.7")" 50 fade q "$(calc "$len * 0.3")" "$len" "$(calc "$len * 0.5")"
        args+=("$(calc "1 / (1 + $i * 0.4)")" "$T/sh$i.wav")
        i=$((i + 1))
    done
    mix "$out" "${args[@]}"
}

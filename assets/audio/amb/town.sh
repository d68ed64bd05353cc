# A market town heard from its edge, 64 s that repeat without a seam: wind over the roofs, people talking
# somewhere down the street, a cart rolling past, a dog, and the church bell striking twice.
# The bed is made 4 s longer than the loop and that overhang is faded in over the start.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
RANDOM=1771   # the same town every render
L=64; X=4; T=$((L + X))
s="sox -R -n -r 44100 -c 1 -b 16"
rnd() { awk -v a="$1" -v b="$2" -v r="$RANDOM" 'BEGIN {printf "%.3f", a + (b - a) * r / 32767}'; }

# wind: two slow gusting layers of filtered noise
$s "$t/w1.wav" synth $T brownnoise vol 0.5 lowpass 380 tremolo 0.07 60
$s "$t/w2.wav" synth $T pinknoise vol 0.3 bandpass 900 0.6q tremolo 0.045 80 lowpass 1500

# voices: each speaker a run of syllables, a buzz through two vowel bands that move from syllable to syllable
speaker() { # speaker FILE PITCH_HZ
    local n=0 total=0 f=$2
    : >"$t/list"
    while awk -v a="$total" -v b="$T" 'BEGIN {exit !(a < b + 1)}'; do
        local d g lo hi a1 a2
        d=$(rnd 0.09 0.3); g=$(rnd 0.02 0.12)
        if (( RANDOM % 9 == 0 )); then g=$(rnd 0.6 2.5); fi
        lo=$(rnd 0.85 1.2); hi=$(rnd 0.8 1.15)
        a1=$(rnd 350 800); a2=$(rnd 1000 2300)
        $s "$t/syl.wav" synth "$d" sawtooth "$(awk -v f="$f" -v k="$lo" 'BEGIN {print f * k}'):$(awk -v f="$f" -v k="$hi" 'BEGIN {print f * k}')" vol 0.3
        sox -R -m -v 1 <(sox -R "$t/syl.wav" -t wav - bandpass "$a1" 3q) -v 0.6 <(sox -R "$t/syl.wav" -t wav - bandpass "$a2" 4q) \
            "$t/s$n.wav" fade h 0.03 -0 0.05 pad 0 "$g"
        echo "$t/s$n.wav" >>"$t/list"
        total=$(awk -v a="$total" -v d="$d" -v g="$g" 'BEGIN {print a + d + g}')
        n=$((n + 1))
    done
    sox -R $(cat "$t/list") "$t/run.wav"
    sox -R "$t/run.wav" "$1" trim 0 $T
    xargs rm -f <"$t/list"
}
i=0
for p in 118 104 196 132 176 92 220; do
    speaker "$t/v$i.wav" $p
    i=$((i + 1))
done
sox -R -m -v 0.3 "$t/v0.wav" -v 0.3 "$t/v1.wav" -v 0.3 "$t/v2.wav" -v 0.3 "$t/v3.wav" -v 0.3 "$t/v4.wav" -v 0.3 "$t/v5.wav" -v 0.3 "$t/v6.wav" "$t/voices.wav" lowpass 2200 highpass 180 reverb 70 60 90 gain -n -12

# a dog barks three times down the lane, and later once more
bark() { # bark FILE
    $s "$t/b1.wav" synth 0.13 sawtooth 520:340 vol 0.4 bandpass 800 1.2q fade t 0.006 0.13 0.09
    $s "$t/b2.wav" synth 0.13 pinknoise vol 0.3 bandpass 1400 1q fade t 0.004 0.13 0.1
    sox -R -m -v 0.6 "$t/b1.wav" -v 0.3 "$t/b2.wav" "$1"
}
bark "$t/bark.wav"
sox -R "$t/bark.wav" "$t/barks.wav" pad 0 0.22 repeat 2
sox -R "$t/barks.wav" "$t/dog1.wav" pad 15.2
sox -R "$t/bark.wav" "$t/dog2.wav" pad 44.7
sox -R -m "$t/dog1.wav" "$t/dog2.wav" "$t/dog.wav" lowpass 2600 reverb 60 50 80 pad 0 3 gain -n -7

# a cart: wheels knocking over cobbles and a low rumble, rising and falling as it passes
$s "$t/c1.wav" synth 9 square 6.8:5.6 vol 0.5 bandpass 420 2q
$s "$t/c2.wav" synth 9 square 9.3:8.1 vol 0.4 bandpass 700 3q
$s "$t/c3.wav" synth 9 brownnoise vol 0.5 lowpass 220
sox -R -m -v 0.4 "$t/c1.wav" -v 0.4 "$t/c2.wav" -v 0.3 "$t/c3.wav" "$t/cart0.wav" fade h 4 9 4.5
sox -R "$t/cart0.wav" "$t/cart.wav" pad 24 reverb 40 50 60 gain -n -7

# the church bell: a hum, its strike tone and the bright partials of a bronze bell, struck twice
stroke() { # stroke FILE
    local k=0 file=$1
    for pair in "0.5 6" "1 4.5" "1.19 3.5" "1.5 3" "2 2.4" "2.52 1.6" "3.01 1.2"; do
        set -- $pair
        $s "$t/p$k.wav" synth "$2" sine "$(awk -v r="$1" 'BEGIN {print 312 * r}')" fade l 0 "$2" "$2" fade t 0 -0 0.01
        k=$((k + 1))
    done
    sox -R -m -v 0.22 "$t/p0.wav" -v 0.26 "$t/p1.wav" -v 0.15 "$t/p2.wav" -v 0.11 "$t/p3.wav" -v 0.13 "$t/p4.wav" \
        -v 0.07 "$t/p5.wav" -v 0.05 "$t/p6.wav" "$file" pad 0 1
}
stroke "$t/stroke.wav"
sox -R "$t/stroke.wav" "$t/s1.wav" pad 50
sox -R "$t/stroke.wav" "$t/s2.wav" pad 52.6
sox -R -m "$t/s1.wav" "$t/s2.wav" "$t/bell.wav" lowpass 3000 reverb 80 40 100 gain -n -3

sox -R -m -v 0.9 "$t/w1.wav" -v 0.6 "$t/w2.wav" "$t/wind.wav" gain -n -17
sox -R -m "$t/wind.wav" "$t/voices.wav" -v 0.8 "$t/dog.wav" -v 0.8 "$t/cart.wav" -v 0.7 "$t/bell.wav" "$t/bed0.wav" trim 0 $T
sox -R "$t/bed0.wav" "$t/bed.wav" highpass 60 remix 1 1 gain -n -3

# fold the overhang over the start so the last sample leads straight into the first
sox -R "$t/bed.wav" "$t/head.wav" trim 0 $X fade q $X
sox -R "$t/bed.wav" "$t/tail.wav" trim $L $X fade q 0 $X $X
sox -R "$t/bed.wav" "$t/mid.wav" trim $X $((L - X))
sox -R -m -v 1 "$t/head.wav" -v 1 "$t/tail.wav" "$t/start.wav"
sox -R "$t/start.wav" "$t/mid.wav" "$t/loop.wav"
sox -R "$t/loop.wav" "$out" gain -n -3

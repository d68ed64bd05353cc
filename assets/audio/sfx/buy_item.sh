# Paying: a few coins chink into one another and drop into a leather purse, which is drawn shut.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
coin() { # coin FILE BASE_HZ LENGTH: a small disc rings at a few unrelated partials
    local f=$2 d=$3
    $s "$t/c1.wav" synth "$d" sine "$f" fade l 0 "$d" "$d" fade t 0 -0 0.005
    $s "$t/c2.wav" synth "$d" sine "$(awk -v f="$f" 'BEGIN {print f * 1.59}')" fade l 0 "$d" "$d" fade t 0 -0 0.005
    $s "$t/c3.wav" synth 0.6 sine "$(awk -v f="$f" 'BEGIN {print f * 2.41}')" fade l 0 0.6 0.6 fade t 0 -0 0.005
    $s "$t/c4.wav" synth 0.004 whitenoise vol 0.5 highpass 4000
    sox -R -m -v 0.35 "$t/c1.wav" -v 0.25 "$t/c2.wav" -v 0.12 "$t/c3.wav" -v 0.3 "$t/c4.wav" "$1"
}
coin "$t/a.wav" 2930 0.35
coin "$t/b.wav" 3410 0.28
coin "$t/c.wav" 2610 0.4
coin "$t/d.wav" 3820 0.22
coin "$t/e.wav" 3150 0.3
sox -R "$t/b.wav" "$t/b2.wav" pad 0.07
sox -R "$t/c.wav" "$t/c2.wav" pad 0.16 vol 0.8
sox -R "$t/d.wav" "$t/d2.wav" pad 0.21 vol 0.6
sox -R "$t/e.wav" "$t/e2.wav" pad 0.33 vol 0.5
# the purse: a dull leather slump as the coins land, and the drawstring
$s "$t/slump.wav" synth 0.18 brownnoise vol 0.6 lowpass 500 fade t 0.005 0.18 0.16 pad 0.36
$s "$t/string.wav" synth 0.22 pinknoise vol 0.3 bandpass 2500 0.8q fade h 0.08 0.22 0.12 pad 0.55
sox -R -m -v 0.6 "$t/a.wav" -v 0.5 "$t/b2.wav" -v 0.5 "$t/c2.wav" -v 0.5 "$t/d2.wav" -v 0.5 "$t/e2.wav" \
    -v 0.9 "$t/slump.wav" -v 0.25 "$t/string.wav" "$t/mix.wav" pad 0 0.2 reverb 15 60 20
sox -R "$t/mix.wav" "$out" trim 0 0.95 fade t 0 -0 0.15 gain -n -4

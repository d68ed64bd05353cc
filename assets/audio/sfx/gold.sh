# Gold picked up: a handful of coins chink together as they are scooped off the ground, bright and quick.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
coin() { # coin FILE BASE_HZ LENGTH: a small disc rings at a few unrelated partials
    local f=$2 d=$3
    $s "$t/c1.wav" synth "$d" sine "$f" fade l 0 "$d" "$d" fade t 0 -0 0.005
    $s "$t/c2.wav" synth "$d" sine "$(awk -v f="$f" 'BEGIN {print f * 1.71}')" fade l 0 "$d" "$d" fade t 0 -0 0.005
    $s "$t/c3.wav" synth 0.003 whitenoise vol 0.5 highpass 5000
    sox -R -m -v 0.4 "$t/c1.wav" -v 0.25 "$t/c2.wav" -v 0.3 "$t/c3.wav" "$1"
}
coin "$t/a.wav" 3300 0.3
coin "$t/b.wav" 3950 0.25
coin "$t/c.wav" 2870 0.35
sox -R "$t/b.wav" "$t/b2.wav" pad 0.05 vol 0.8
sox -R "$t/c.wav" "$t/c2.wav" pad 0.12 vol 0.7
sox -R -m -v 0.6 "$t/a.wav" -v 0.6 "$t/b2.wav" -v 0.6 "$t/c2.wav" "$t/mix.wav" pad 0 0.15 reverb 12 50 20
sox -R "$t/mix.wav" "$out" trim 0 0.6 fade t 0 -0 0.12 gain -n -5

# Falling ill: three wet, rasping coughs over a low, uneasy drone that swells and sinks away.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
cough() { # cough FILE LENGTH VOICE_HZ
    $s "$t/n.wav" synth "$2" pinknoise vol 0.5 bandpass 900 0.7q fade t 0.008 "$2" "$(awk -v d="$2" 'BEGIN {print d * 0.8}')"
    $s "$t/v.wav" synth "$2" sawtooth "$3:$(awk -v f="$3" 'BEGIN {print f * 0.8}')" vol 0.4 lowpass 1200 fade t 0.01 "$2" "$(awk -v d="$2" 'BEGIN {print d * 0.85}')"
    $s "$t/r.wav" synth "$2" square 38 vol 0.3 bandpass 600 1q fade t 0.02 "$2" "$(awk -v d="$2" 'BEGIN {print d * 0.7}')"
    sox -R -m -v 0.45 "$t/n.wav" -v 0.3 "$t/v.wav" -v 0.15 "$t/r.wav" "$1" fade t 0 -0 0.01
}
cough "$t/a.wav" 0.26 170
cough "$t/b.wav" 0.2 155
cough "$t/c.wav" 0.34 140
sox -R "$t/b.wav" "$t/b2.wav" pad 0.42 vol 0.8
sox -R "$t/c.wav" "$t/c2.wav" pad 0.8
$s "$t/drone.wav" synth 2.8 sine 55 sine 55.7 remix - tremolo 0.7 35 fade q 0.5 2.8 1.6 pad 0.1
$s "$t/drone2.wav" synth 2.8 sine 77.8 vol 0.5 tremolo 0.43 50 fade q 0.8 2.8 1.6 pad 0.1
sox -R -m -v 0.4 "$t/a.wav" -v 0.4 "$t/b2.wav" -v 0.4 "$t/c2.wav" -v 0.22 "$t/drone.wav" -v 0.15 "$t/drone2.wav" \
    "$t/mix.wav" pad 0 0.3 reverb 30 60 40
sox -R "$t/mix.wav" "$out" trim 0 3.1 fade t 0 -0 0.4 gain -n -6

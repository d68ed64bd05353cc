# A dark mage gathers a spell: a breathy whisper swells over a low, sinking drone, and a hollow chime tolls at its height.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
$s "$t/whisper.wav" synth 0.9 pinknoise bandpass 1800 1.2q tremolo 11 45 fade q 0.55 0.9 0.3
$s "$t/drone.wav" synth 1.0 sine 98:73 sine 146.8:110 remix - tremolo 5 30 fade q 0.3 1.0 0.4
$s "$t/low.wav" synth 1.0 sawtooth 49:41 lowpass 300 fade q 0.4 1.0 0.5
$s "$t/chime.wav" synth 0.5 sine 622 sine 932 remix - fade l 0 0.5 0.48 fade t 0 -0 0.005 pad 0.5
sox -R -m -v 0.35 "$t/whisper.wav" -v 0.3 "$t/drone.wav" -v 0.18 "$t/low.wav" -v 0.12 "$t/chime.wav" \
    "$t/mix.wav" pad 0 0.2 reverb 45 50 70
sox -R "$t/mix.wav" "$out" trim 0 1.2 fade t 0 -0 0.3 gain -n -6

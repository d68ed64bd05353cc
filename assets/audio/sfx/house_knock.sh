# A knock on a cottage door: three knuckle raps on thick planks, the second a little softer, the wood booming under each.
set -euo pipefail
out=$1; t=$(mktemp -d); trap 'rm -rf "$t"' EXIT
s="sox -R -n -r 44100 -c 1 -b 16"
rap() { # rap FILE PITCH_HZ: a sharp click on the surface and the plank's short hollow boom
    $s "$t/click.wav" synth 0.012 whitenoise vol 0.7 bandpass 2200 1.2q fade t 0 0.012 0.01
    $s "$t/boom.wav" synth 0.16 sine "$2" vol 0.9 fade p 0.002 0.16 0.15
    $s "$t/body.wav" synth 0.12 brownnoise vol 0.6 lowpass 700 fade p 0.001 0.12 0.11
    sox -R -m -v 0.35 "$t/click.wav" -v 0.55 "$t/boom.wav" -v 0.45 "$t/body.wav" "$1"
}
rap "$t/a.wav" 165
rap "$t/b.wav" 172
rap "$t/c.wav" 160
sox -R "$t/b.wav" "$t/b2.wav" vol 0.8 pad 0.19
sox -R "$t/c.wav" "$t/c2.wav" pad 0.36
sox -R -m "$t/a.wav" "$t/b2.wav" "$t/c2.wav" "$t/mix.wav" pad 0 0.3 reverb 12 50 15
sox -R "$t/mix.wav" "$out" trim 0 0.7 fade t 0 -0 0.1 gain -n -5

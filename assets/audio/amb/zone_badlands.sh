# Wind over the badlands, 30 s that repeat: a dry gale that howls through the rocks on a few shifting
# notes, sand hissing along the ground, and a hawk crying high over it once.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

# the howl: narrow bands of noise that rise and fall against each other, each gusting at its own pace
$s "$t/h1.wav" synth $T whitenoise vol 0.5 bandpass 420 12q tremolo 0.09 85
$s "$t/h2.wav" synth $T whitenoise vol 0.5 bandpass 610 14q tremolo 0.057 90
$s "$t/h3.wav" synth $T whitenoise vol 0.5 bandpass 880 16q tremolo 0.13 80
$s "$t/gale.wav" synth $T brownnoise vol 0.6 lowpass 500 tremolo 0.07 55
$s "$t/sand.wav" synth $T whitenoise vol 0.4 highpass 3500 lowpass 9000 tremolo 0.1 70
bed "$t/h1.wav" 0.9
bed "$t/h2.wav" 0.8
bed "$t/h3.wav" 0.6
bed "$t/gale.wav" 0.3
bed "$t/sand.wav" 0.2

# the hawk: a thin scream that falls away, twice in a breath
$s "$t/cry1.wav" synth 0.7 sine 2600:1900 vol 0.3 fade q 0.05 0.7 0.4
sox -R "$t/cry1.wav" "$t/cry1.wav" "$t/cries.wav" pad 0 0.5 reverb 50 60 100 lowpass 6000
at "$t/cries.wav" "$t/hawk.wav" 17.3
events "$t/hawk.wav" 0.25

finish "$1"

# The haunted forest, 30 s that repeat: a cold low wind, two notes that never quite agree humming under it,
# an owl, trees creaking, and breath-like whispers that come and go.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/wind.wav" synth $T brownnoise vol 0.6 lowpass 450 tremolo 0.05 60
$s "$t/air.wav" synth $T pinknoise vol 0.4 bandpass 1100 1.5q tremolo 0.08 70
# the hum: two sines a few hertz apart beat slowly, a fifth above them fainter still
tones "$t/hum0.wav" 98 101.5 147.5
sox -R "$t/hum0.wav" "$t/hum.wav" tremolo 0.03 40
bed "$t/wind.wav" 0.3
bed "$t/air.wav" 0.4
bed "$t/hum.wav" 0.06

# the owl: a long hoot, a pause, two short ones
$s "$t/hoo.wav" synth 0.45 sine 390:360 vol 0.4 fade q 0.08 0.45 0.2
$s "$t/ho.wav" synth 0.2 sine 380:365 vol 0.4 fade q 0.04 0.2 0.1
sox -R "$t/hoo.wav" "$t/ho.wav" "$t/ho.wav" "$t/owl0.wav" pad 0 0.3
sox -R "$t/owl0.wav" "$t/owl1.wav" lowpass 1200 reverb 70 50 100
at "$t/owl1.wav" "$t/owl.wav" 4.2 19.8
events "$t/owl.wav" 0.35

# a tree creaking: a slow saw that sticks and slips
$s "$t/cr.wav" synth 1.6 sawtooth 95:70 vol 0.3 tremolo 23 90 bandpass 650 2q fade q 0.3 1.6 0.5
sox -R "$t/cr.wav" "$t/creak1.wav" reverb 40 50 70
at "$t/creak1.wav" "$t/creak.wav" 11.1 25.4
events "$t/creak.wav" 0.9

# whispers: hissing noise shaped into syllables, low in the mix
$s "$t/wh.wav" synth 1.8 whitenoise vol 0.3 bandpass 2600 3q tremolo 5.5 95 fade q 0.4 1.8 0.7
sox -R "$t/wh.wav" "$t/whisper1.wav" reverb 80 50 100
at "$t/whisper1.wav" "$t/whisper.wav" 7.6 15.3 27.7
events "$t/whisper.wav" 0.3

finish "$1"

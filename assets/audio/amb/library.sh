# The library, 30 s that repeat: the hush of a big quiet room, a tall clock ticking, pages turned and a quill
# scratching now and then. The trader's shop and the temple use it too, under their own sounds.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/room.wav" synth $T brownnoise vol 0.5 lowpass 180 tremolo 0.05 20
$s "$t/air.wav" synth $T pinknoise vol 0.3 bandpass 900 0.7q lowpass 3000
bed "$t/room.wav" 0.15
bed "$t/air.wav" 0.3

# the clock: tick and tock a second apart, the tock a shade lower; 30 of each fill the loop exactly
$s "$t/tick.wav" synth 0.018 pinknoise vol 0.5 bandpass 3200 3q fade q 0.001 0.018 0.015
$s "$t/tock.wav" synth 0.018 pinknoise vol 0.5 bandpass 2500 3q fade q 0.001 0.018 0.015
sox -R "$t/tick.wav" "$t/tick1.wav" pad 0 0.982
sox -R "$t/tock.wav" "$t/tock1.wav" pad 0 0.982
sox -R "$t/tick1.wav" "$t/tock1.wav" "$t/pair.wav"
sox -R "$t/pair.wav" "$t/clock0.wav" repeat $((L / 2 - 1)) reverb 40 50 60 pad 0.5 0
events "$t/clock0.wav" 0.4

# a page turned: a soft rush of paper that rises and falls
$s "$t/pg.wav" synth 0.45 pinknoise vol 0.4 bandpass 3000 0.8q highpass 800 fade h 0.15 0.45 0.25 tremolo 14 40
sox -R "$t/pg.wav" "$t/page.wav" reverb 30 50 40
at "$t/page.wav" "$t/pages.wav" 4.3 12.8 21.1 27.9
events "$t/pages.wav" 0.45

# a quill: short scratches in runs
$s "$t/qs.wav" synth 0.11 whitenoise vol 0.3 bandpass 5200 2q fade q 0.02 0.11 0.05
sox -R "$t/qs.wav" "$t/quill0.wav" pad 0 0.07 repeat 6 reverb 20 50 30
at "$t/quill0.wav" "$t/quill.wav" 8.1 17.2 24.4
events "$t/quill.wav" 0.25

finish "$1"

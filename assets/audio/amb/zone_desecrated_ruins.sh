# The desecrated ruins, 30 s that repeat: wind moaning through broken halls, a low minor drone in the stone,
# water dripping in the dark and crows quarrelling on the walls.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/moan.wav" synth $T pinknoise vol 0.5 bandpass 320 4q tremolo 0.06 80
$s "$t/wind.wav" synth $T brownnoise vol 0.6 lowpass 400 tremolo 0.09 50
tones "$t/drone0.wav" 73.4 87.3 110.2
sox -R "$t/drone0.wav" "$t/drone.wav" tremolo 0.04 30
bed "$t/moan.wav" 0.6
bed "$t/wind.wav" 0.25
bed "$t/drone.wav" 0.07

# drips: a short falling ping in a big stone room
$s "$t/drip.wav" synth 0.05 sine 1900:950 vol 0.4 fade q 0.001 0.05 0.04
sox -R "$t/drip.wav" "$t/drip1.wav" pad 0 1 reverb 60 60 80
at "$t/drip1.wav" "$t/drips.wav" $(times 5127 11 0 $L)
events "$t/drips.wav" 0.45

# crows: harsh caws, three and then two
$s "$t/caw.wav" synth 0.28 sawtooth 610:480 vol 0.3 bandpass 1300 1.2q tremolo 38 40 fade q 0.02 0.28 0.12
sox -R "$t/caw.wav" "$t/caw3.wav" pad 0 0.25 repeat 2
sox -R "$t/caw.wav" "$t/caw2.wav" pad 0 0.3 repeat 1
sox -R "$t/caw3.wav" "$t/caws_a.wav" reverb 50 50 80 lowpass 4000
sox -R "$t/caw2.wav" "$t/caws_b.wav" reverb 50 50 80 lowpass 4000
at "$t/caws_a.wav" "$t/crow_a.wav" 8.4
at "$t/caws_b.wav" "$t/crow_b.wav" 22.9
events "$t/crow_a.wav" 0.3
events "$t/crow_b.wav" 0.22

finish "$1"

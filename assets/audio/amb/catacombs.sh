# The catacombs, 30 s that repeat: the deep still air of tunnels under the town, a draught sighing along them,
# water dripping into a pool and, far down, a chain stirring.
source "$(dirname "${BASH_SOURCE[0]}")/_bed.bash"

$s "$t/deep.wav" synth $T brownnoise vol 0.6 lowpass 120 tremolo 0.03 30
$s "$t/draught.wav" synth $T pinknoise vol 0.4 bandpass 260 3q tremolo 0.05 75
tones "$t/hum0.wav" 55 82.6
sox -R "$t/hum0.wav" "$t/hum.wav" tremolo 0.07 35
bed "$t/deep.wav" 0.25
bed "$t/draught.wav" 0.45
bed "$t/hum.wav" 0.05

# drips into a pool: a plink and the small splash after it, in a long stone passage
$s "$t/pl.wav" synth 0.07 sine 1500:2300 vol 0.35 fade q 0.001 0.07 0.05
$s "$t/sp.wav" synth 0.05 pinknoise vol 0.2 bandpass 1800 2q fade q 0.002 0.05 0.04
sox -R "$t/pl.wav" "$t/sp.wav" "$t/drip0.wav" pad 0 1.5 reverb 85 40 100
at "$t/drip0.wav" "$t/drips.wav" 1.7 6.3 7.1 12.9 18.4 19.2 24.6 28.8
events "$t/drips.wav" 0.5

# a chain: a few loose links knocking, far off
$s "$t/ln.wav" synth 0.09 sine 3100 vol 0.15 fade l 0 0.09 0.085
$s "$t/lk.wav" synth 0.015 whitenoise vol 0.3 bandpass 4000 2q
sox -R -m "$t/ln.wav" "$t/lk.wav" "$t/link.wav"
sox -R "$t/link.wav" "$t/links.wav" pad 0 0.09 repeat 4 lowpass 5000 reverb 80 50 100
at "$t/links.wav" "$t/chain.wav" 15.5
events "$t/chain.wav" 0.3

finish "$1"

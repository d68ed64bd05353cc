# The Rune of Power is taken up: the stone is set with a low knock and wakes, a deep hum that swells and
# beats against itself while a cold glow rises over it.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
thump "$T/set.wav" 0.1 240 140
burst "$T/grit.wav" 0.03 pinknoise 600 4000
$S2 "$T/hum1.wav" synth 1.1 sine 73.4 sine 74.2 gain -6 remix - fade q 0.35 1.1 0.45
$S2 "$T/hum2.wav" synth 1.1 sawtooth 110 sawtooth 110.7 gain -6 remix - lowpass 600 fade q 0.45 1.1 0.45 tremolo 4 45
swell "$T/breath.wav" 1.0 pinknoise 200 1400 0.5
$S "$T/glow.wav" synth 0.9 sine 440:880 gain -6 fade q 0.5 0.9 0.35
shimmer "$T/sheen.wav" 0.8 1320 1 1.5 2
for f in hum1 hum2 breath; do later "$T/$f.wav" 0.05; done
later "$T/glow.wav" 0.2
later "$T/sheen.wav" 0.35
mix "$T/mix.wav" 0.6 "$T/set.wav" 0.25 "$T/grit.wav" 1 "$T/hum1.wav" 0.7 "$T/hum2.wav" 0.3 "$T/breath.wav" 0.4 "$T/glow.wav" 0.45 "$T/sheen.wav"
finish "$1" "$T/mix.wav" 40

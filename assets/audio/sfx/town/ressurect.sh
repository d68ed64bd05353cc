# A fallen hero is brought back in the catacombs: a low rumble stirs under the stones, a long breath is drawn in,
# rising as it fills, and breaks at the top into a bright, hopeful chord.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
$S "$T/rumble.wav" synth 0.9 brownnoise gain -6 lowpass 180 lowpass 240 fade q 0.25 0.9 0.45 gain -n -3
$S "$T/deep.wav" synth 0.9 sine 42:68 fade q 0.3 0.9 0.4
# the breath drawn in: a band of air whose centre climbs as the chest fills
$S "$T/breath.wav" synth 0.85 pinknoise gain -6 bandpass 350 1.3q bend 0,1500,0.8 fade q 0.66 0.85 0.12 gain -n -3
later "$T/breath.wav" 0.1
# the voice coming back with it, from a low hum up to an open "ah"
voice "$T/rise.wav" 0.8 98 196 u 1 4 10 0.25 0.42
later "$T/rise.wav" 0.12
# the top: an open A major, with a clear tone an octave over it
shimmer "$T/chord.wav" 0.65 440 1 1.25 1.5 2
later "$T/chord.wav" 0.75
ring "$T/light.wav" 0.5 880 1 2.01 3.0
later "$T/light.wav" 0.8
mix "$T/mix.wav" 0.7 "$T/rumble.wav" 0.6 "$T/deep.wav" 0.35 "$T/breath.wav" 0.45 "$T/rise.wav" 0.8 "$T/chord.wav" 0.4 "$T/light.wav"
finish "$1" "$T/mix.wav" 45

# Frost spreads over the ground: a creaking crust of ice runs outwards under a cold hiss.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/hiss.wav" 1.3 whitenoise 3000 10000 0.3
$S "$T/creak.wav" synth 1.2 square 28:16 gain -6 bandpass 1700 8q fade h 0.2 1.2 0.5 gain -n -3
_frost() { tick "$1" "$2" 3300 0.07; }
scatter "$T/crust.wav" 17 14 1.1 _frost
mix "$T/mix.wav" 0.15 "$T/hiss.wav" 0.9 "$T/creak.wav" 0.45 "$T/crust.wav"
finish "$1" "$T/mix.wav" 30

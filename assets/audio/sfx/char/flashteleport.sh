# A flash of teleport: a sharp zap that sucks inwards, a crackle of light and a pop as the body lands.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/zap.wav" synth 0.35 sawtooth 1800:120 gain -6 lowpass 5000 fade q 0.005 0.35 0.2 gain -n -3
crackle "$T/light.wav" 151 0.3 10
$S "$T/suck.wav" synth 0.3 pinknoise gain -6 bandpass 3000 1q fade q 0.25 0.3 0.02 bend 0,900,0.28 gain -n -3
thump "$T/pop.wav" 0.08 420 160
later "$T/pop.wav" 0.32
mix "$T/mix.wav" 0.5 "$T/zap.wav" 0.35 "$T/light.wav" 0.6 "$T/suck.wav" 0.7 "$T/pop.wav"
finish "$1" "$T/mix.wav" 25

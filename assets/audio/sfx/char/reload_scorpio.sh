# The scorpion engine is wound back: a winch ratchets, the rope groans and a bolt drops into the groove.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_pawl() { tick "$1" "$2" 1250 0.04; thump "$T/pw.wav" 0.04 260 180; mix "$T/pwm.wav" 0.7 "$1" 0.6 "$T/pw.wav"; mv "$T/pwm.wav" "$1"; }
scatter "$T/ratchet.wav" 21 9 0.8 _pawl
$S "$T/rope.wav" synth 0.8 square 30:22 gain -6 bandpass 700 6q fade h 0.1 0.8 0.2 gain -n -3
thump "$T/drop.wav" 0.12 240 120
burst "$T/knock.wav" 0.05 brownnoise 200 3000
later "$T/drop.wav" 0.95; later "$T/knock.wav" 0.95
mix "$T/mix.wav" 0.8 "$T/ratchet.wav" 0.35 "$T/rope.wav" 0.8 "$T/drop.wav" 0.6 "$T/knock.wav"
finish "$1" "$T/mix.wav" 20

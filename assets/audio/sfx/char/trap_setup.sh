# A trap is set: iron jaws are forced open against the spring, a ratchet clicks and the catch locks.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/spring.wav" synth 0.45 square 18:45 gain -6 bandpass 1300 6q fade h 0.05 0.45 0.1 gain -n -3
_click() { tick "$1" "$2" 2100 0.03; }
scatter "$T/ratchet.wav" 4 6 0.4 _click
ring "$T/lock.wav" 0.25 1500 1 1.62 2.7
later "$T/lock.wav" 0.5
thump "$T/catch.wav" 0.1 260 140
later "$T/catch.wav" 0.5
mix "$T/mix.wav" 0.7 "$T/spring.wav" 0.45 "$T/ratchet.wav" 0.8 "$T/lock.wav" 0.7 "$T/catch.wav"
finish "$1" "$T/mix.wav" 18

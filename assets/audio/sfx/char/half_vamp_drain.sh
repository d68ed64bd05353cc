# A half-vampire drains a foe: a long, wet, sucking breath drawn in over a slow heartbeat.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/suck.wav" synth 1.0 pinknoise gain -6 bandpass 900 2q fade q 0.7 1.0 0.2 bend 0,700,0.9 gain -n -3
effect "$T/suck.wav" tremolo 9 40
thump "$T/b1.wav" 0.12 70 40
thump "$T/b2.wav" 0.1 62 38
later "$T/b2.wav" 0.18
mix "$T/beat.wav" 1 "$T/b1.wav" 0.8 "$T/b2.wav"
cp "$T/beat.wav" "$T/beat2.wav"
later "$T/beat2.wav" 0.65
mix "$T/mix.wav" 0.8 "$T/suck.wav" 0.7 "$T/beat.wav" 0.6 "$T/beat2.wav"
finish "$1" "$T/mix.wav" 25

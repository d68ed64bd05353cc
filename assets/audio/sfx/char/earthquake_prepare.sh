# The ground gathers itself: a low rumble swells from below and stones begin to tick.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/rumble.wav" 1.3 brownnoise 25 220 0.8
$S "$T/groan.wav" synth 1.3 sine 38:52 tremolo 6 60 fade q 0.9 1.3 0.3
swell "$T/grind.wav" 1.3 brownnoise 90 800 0.85
effect "$T/grind.wav" tremolo 9 50
_stone() { tick "$1" "$2" 900 0.2; }
scatter "$T/stones.wav" 5 10 1.1 _stone
mix "$T/mix.wav" 1 "$T/rumble.wav" 0.6 "$T/groan.wav" 0.5 "$T/grind.wav" 0.35 "$T/stones.wav"
finish "$1" "$T/mix.wav" 30

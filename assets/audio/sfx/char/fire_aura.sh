# A ring of fire wakes around its master: a rolling roar of flame, rising and settling.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
flame "$T/f.wav" 1.4 90 2400 0.35
flame "$T/g.wav" 1.2 200 4000 0.5
later "$T/g.wav" 0.15
$S "$T/low.wav" synth 1.4 sine 55:70 tremolo 3 50 fade q 0.4 1.4 0.6
mix "$T/mix.wav" 1 "$T/f.wav" 0.6 "$T/g.wav" 0.5 "$T/low.wav"
finish "$1" "$T/mix.wav" 25

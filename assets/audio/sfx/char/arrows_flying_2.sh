# A volley takes flight: many bowstrings let go at once and the arrows hiss away overhead.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_fly() { swish "$1" 0.35 $((2600 + ($2 % 5) * 300)) -600; }
scatter "$T/air.wav" 42 7 0.25 _fly
_twang() { pluck "$1" 0.25 $((80 + ($2 % 3) * 12)) 20; }
scatter "$T/str.wav" 52 4 0.08 _twang
mix "$T/mix.wav" 0.9 "$T/air.wav" 0.5 "$T/str.wav"
finish "$1" "$T/mix.wav" 20

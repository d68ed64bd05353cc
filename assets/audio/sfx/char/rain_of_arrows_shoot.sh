# The archer looses a volley straight up: a quick run of bowstrings and the arrows hissing high into the air.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_twang() { pluck "$1" 0.22 $((90 + ($2 % 3) * 14)) 25; }
scatter "$T/str.wav" 17 5 0.12 _twang
_rise() { swish "$1" 0.5 $((1800 + ($2 % 4) * 250)) 1400; }
scatter "$T/air.wav" 23 5 0.15 _rise
later "$T/air.wav" 0.03
mix "$T/mix.wav" 1 "$T/str.wav" 0.55 "$T/air.wav"
finish "$1" "$T/mix.wav" 15

# The scorpion engine is set up: heavy timbers thump down, pegs are hammered and a chain rattles tight.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/down.wav" 0.3 130 50
burst "$T/dust.wav" 0.25 brownnoise 80 1500
_peg() { thump "$1" 0.08 $((330 + ($2 % 2) * 40)) 170; }
scatter "$T/pegs.wav" 22 3 0.5 _peg
later "$T/pegs.wav" 0.35
_link() { tick "$1" "$2" 2200 0.1; }
scatter "$T/chain.wav" 23 6 0.25 _link
later "$T/chain.wav" 1.0
mix "$T/mix.wav" 1 "$T/down.wav" 0.5 "$T/dust.wav" 0.9 "$T/pegs.wav" 0.4 "$T/chain.wav"
finish "$1" "$T/mix.wav" 20

# The satchel is opened: its buckle is slipped, the stiff leather flap is thrown back and the things inside
# shift against each other.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
clink "$T/buckle.wav" 3 2100
swell "$T/flap.wav" 0.26 pinknoise 350 2600 0.35
later "$T/flap.wav" 0.06
_creak() { burst "$1" 0.008 brownnoise "$(calc "500 + ($2 % 5) * 180")" 2400; }
scatter "$T/leather.wav" 41 9 0.22 _creak
later "$T/leather.wav" 0.07
thump "$T/flop.wav" 0.1 190 110
later "$T/flop.wav" 0.3
_shift() { tick "$1" "$2" 1300 0.11; }
scatter "$T/inside.wav" 17 4 0.16 _shift
later "$T/inside.wav" 0.33
mix "$T/mix.wav" 0.4 "$T/buckle.wav" 0.8 "$T/flap.wav" 0.45 "$T/leather.wav" 0.7 "$T/flop.wav" 0.25 "$T/inside.wav"
finish "$1" "$T/mix.wav" 14 -3

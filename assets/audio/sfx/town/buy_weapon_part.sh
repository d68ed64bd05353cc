# Weapon parts bought: a bundle of iron fittings is put down on the wooden counter, the pieces clanking and
# sliding against one another before they lie still.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
plank "$T/counter.wav" 0.14 190 105
# rough iron pieces of different sizes: low dull partials, quick to die
_piece() { ring "$1" "$(calc "0.12 + ($2 % 3) * 0.06")" "$(calc "820 + ($2 % 5) * 310")" 1 2.41 3.87 5.3; }
scatter "$T/iron.wav" 23 7 0.38 _piece
later "$T/iron.wav" 0.01
swell "$T/slide.wav" 0.2 pinknoise 1800 6000 0.3
later "$T/slide.wav" 0.22
mix "$T/mix.wav" 0.8 "$T/counter.wav" 0.9 "$T/iron.wav" 0.2 "$T/slide.wav"
finish "$1" "$T/mix.wav" 18

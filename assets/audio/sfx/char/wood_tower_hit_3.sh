# A wooden tower takes a blow: a blade bites into a thick beam with a dull, woody chop.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/beam.wav" 0.18 300 130
ring "$T/wood.wav" 0.12 700 1 2.6 4.3
burst "$T/chop.wav" 0.06 pinknoise 400 5000
_chip() { tick "$1" "$2" 1900 0.12; }
scatter "$T/chips.wav" 133 4 0.15 _chip
mix "$T/mix.wav" 0.8 "$T/beam.wav" 0.5 "$T/wood.wav" 0.6 "$T/chop.wav" 0.15 "$T/chips.wav"
finish "$1" "$T/mix.wav" 22

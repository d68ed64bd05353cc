# Gear is taken off: the buckle is worked loose, the strap slides free, and the piece is set down on cloth.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
clink "$T/buckle.wav" 1 1900
$S "$T/strap.wav" synth 0.26 pinknoise gain -6 bandpass 1700 2q fade q 0.04 0.26 0.16 bend 0,-600,0.24 gain -n -3
later "$T/strap.wav" 0.05
thump "$T/down.wav" 0.13 150 80
burst "$T/cloth.wav" 0.1 brownnoise 200 1400 0.008
later "$T/down.wav" 0.3
later "$T/cloth.wav" 0.3
mix "$T/mix.wav" 0.6 "$T/buckle.wav" 0.8 "$T/strap.wav" 0.6 "$T/down.wav" 0.5 "$T/cloth.wav"
finish "$1" "$T/mix.wav" 14 -3

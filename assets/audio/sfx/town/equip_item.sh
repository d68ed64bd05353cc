# Gear is put on: a leather strap is drawn tight through its buckle, the tongue clicks into a hole, and the
# piece settles with a dull knock of metal on padding and a shiver of the mail beneath.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
$S "$T/strap.wav" synth 0.22 pinknoise gain -6 bandpass 1300 2q fade q 0.08 0.22 0.1 bend 0,500,0.2 gain -n -3
$S "$T/grip.wav" synth 0.22 square 55:90 gain -6 bandpass 900 5q fade h 0.06 0.22 0.12 gain -n -3
clink "$T/tongue.wav" 0 2900
later "$T/tongue.wav" 0.23
clink "$T/buckle.wav" 2 1750
later "$T/buckle.wav" 0.27
ring "$T/plate.wav" 0.22 640 1 1.53 2.44
thump "$T/pad.wav" 0.12 170 95
later "$T/plate.wav" 0.36
later "$T/pad.wav" 0.36
_link() { tick "$1" "$2" 3300 0.12; }
scatter "$T/mail.wav" 9 8 0.16 _link
later "$T/mail.wav" 0.37
mix "$T/mix.wav" 0.5 "$T/strap.wav" 0.3 "$T/grip.wav" 0.45 "$T/tongue.wav" 0.4 "$T/buckle.wav" 0.45 "$T/plate.wav" 0.8 "$T/pad.wav" 0.3 "$T/mail.wav"
finish "$1" "$T/mix.wav" 16

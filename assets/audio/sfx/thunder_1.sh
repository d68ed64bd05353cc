# Lightning close by: a hard crack, then the roll of thunder dying away.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
burst "$T/crack.wav" 0.25 whitenoise 900 9000
$S "$T/snap.wav" synth 0.5 brownnoise gain -6 lowpass 900 fade t 0.002 0.5 0.45
swell "$T/roll.wav" 3.2 brownnoise 30 260 0.08
later "$T/roll.wav" 0.08
thump "$T/boom.wav" 0.9 70 28
mix "$T/mix.wav" 1 "$T/crack.wav" 0.8 "$T/snap.wav" 1 "$T/roll.wav" 0.9 "$T/boom.wav"
finish "$1" "$T/mix.wav" 70

# A mighty shot: the great bow cracks like a branch and the arrow tears away with a deep roar.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
pluck "$T/string.wav" 0.4 B1 15
thump "$T/crack.wav" 0.09 420 120
burst "$T/snap.wav" 0.03 whitenoise 1000 9000
swish "$T/roar.wav" 0.6 900 -900
$S "$T/low.wav" synth 0.6 sine 75:40 fade q 0.05 0.6 0.4
mix "$T/mix.wav" 0.9 "$T/string.wav" 0.6 "$T/crack.wav" 0.4 "$T/snap.wav" 0.8 "$T/roar.wav" 0.5 "$T/low.wav"
finish "$1" "$T/mix.wav" 22

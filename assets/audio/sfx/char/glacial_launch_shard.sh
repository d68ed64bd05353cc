# A shard of ice is flung: a crisp crack as it breaks free and a glassy whistle as it flies.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/crack.wav" 0.03 whitenoise 2500 10000
ring "$T/chime.wav" 0.4 2640 1 1.52 2.33
swish "$T/fly.wav" 0.45 4200 800
$S "$T/whistle.wav" synth 0.45 sine 2200:2900 fade q 0.1 0.45 0.3
mix "$T/mix.wav" 0.6 "$T/crack.wav" 0.5 "$T/chime.wav" 0.6 "$T/fly.wav" 0.2 "$T/whistle.wav"
finish "$1" "$T/mix.wav" 25

# An arrow strikes home: a hiss, a sharp thwack and the shaft quivering in the body.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/in.wav" 0.09 3400 -300
burst "$T/hit.wav" 0.03 whitenoise 700 6000
thump "$T/body.wav" 0.1 300 120
$S "$T/quiver.wav" synth 0.3 sine 240 tremolo 38 90 fade t 0 0.3 0.3 fade t 0 0.3 0.3
later "$T/hit.wav" 0.08; later "$T/body.wav" 0.08; later "$T/quiver.wav" 0.09
mix "$T/mix.wav" 0.3 "$T/in.wav" 0.55 "$T/hit.wav" 0.8 "$T/body.wav" 0.25 "$T/quiver.wav"
finish "$1" "$T/mix.wav" 15

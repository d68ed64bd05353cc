# An arrow strikes a wooden tower: a hard thunk into the planks and the shaft humming.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/in.wav" 0.08 3500 -300
burst "$T/thunk.wav" 0.03 pinknoise 500 6000
ring "$T/plank.wav" 0.1 500 1 2.4
$S "$T/hum.wav" synth 0.3 sine 225 tremolo 28 90 fade t 0 0.3 0.3 fade t 0 0.3 0.3
later "$T/thunk.wav" 0.07; later "$T/plank.wav" 0.07; later "$T/hum.wav" 0.08
mix "$T/mix.wav" 0.3 "$T/in.wav" 0.7 "$T/thunk.wav" 0.7 "$T/plank.wav" 0.25 "$T/hum.wav"
finish "$1" "$T/mix.wav" 18

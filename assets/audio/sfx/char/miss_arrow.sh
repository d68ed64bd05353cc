# An arrow misses: it hisses past and sticks in the earth with a soft thock.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/past.wav" 0.32 3000 -1000
burst "$T/earth.wav" 0.06 brownnoise 150 2500
$S "$T/hum.wav" synth 0.25 sine 210 tremolo 27 90 fade t 0 0.25 0.25 fade t 0 0.25 0.25
later "$T/earth.wav" 0.3; later "$T/hum.wav" 0.31
mix "$T/mix.wav" 0.8 "$T/past.wav" 0.7 "$T/earth.wav" 0.2 "$T/hum.wav"
finish "$1" "$T/mix.wav" 18

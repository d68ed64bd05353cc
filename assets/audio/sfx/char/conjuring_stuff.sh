# A conjurer works a summoning: a low hum that winds upwards in a swirl of sparks and ends with a puff.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S2 "$T/hum.wav" synth 1.0 sine 130:390 sine 196:588 gain -6 remix - tremolo 7 60 fade q 0.3 1.0 0.3
_spark() { ring "$1" 0.08 $((2500 + ($2 % 7) * 340)) 1 1.6; }
scatter "$T/sparks.wav" 61 12 0.9 _spark
burst "$T/puff.wav" 0.25 pinknoise 200 4000 0.02
later "$T/puff.wav" 0.9
mix "$T/mix.wav" 0.7 "$T/hum.wav" 0.4 "$T/sparks.wav" 0.7 "$T/puff.wav"
finish "$1" "$T/mix.wav" 30

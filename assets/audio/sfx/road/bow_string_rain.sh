# The archer draws for a volley: the stave bends with a long wooden groan and the string tightens, held at full draw.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
$S "$T/bend.wav" synth 0.8 square 30:58 gain -6 bandpass 620 6q bandpass 1300 3q tremolo 7 30 fade h 0.25 0.8 0.25 gain -n -3
$S "$T/taut.wav" synth 0.8 sine 180:320 gain -6 tremolo 23 25 fade h 0.35 0.8 0.3 gain -n -3
$S "$T/fletch.wav" synth 0.5 pinknoise gain -6 bandpass 3200 2q fade q 0.1 0.5 0.25 gain -n -3
tick "$T/nock.wav" 3 2700 0.1
mix "$T/mix.wav" 0.8 "$T/bend.wav" 0.18 "$T/taut.wav" 0.25 "$T/fletch.wav" 0.4 "$T/nock.wav"
finish "$1" "$T/mix.wav" 12 -2

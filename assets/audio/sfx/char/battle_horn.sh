# A war horn is blown: a low, rough call that climbs a fifth and holds, over the hum of a second horn.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
render_score "$T/horn.wav" <<'ABC'
X:1
T:War horn
M:4/4
L:1/8
Q:1/4=90
K:D
V:1
%%MIDI program 60
!f! D,2- D,/A,3/- A,4 |]
V:2
%%MIDI program 58
!mf! D,,8 |]
ABC
$S "$T/rasp.wav" synth 1.9 sawtooth 73.4:110 gain -6 bandpass 500 2q tremolo 23 30 fade q 0.1 1.9 0.8 gain -n -3
effect "$T/horn.wav" remix -
mix "$T/mix.wav" 1 "$T/horn.wav" 0.2 "$T/rasp.wav"
effect "$T/mix.wav" trim 0 2.2 fade t 0 -0 0.3
finish "$1" "$T/mix.wav" 40

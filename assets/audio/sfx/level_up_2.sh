# A level gained, the other way: the lute climbs an A dorian run and the strings answer with a bright chord.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
render_score "$T/run.wav" <<'ABC'
X:1
T:Level up
M:4/4
L:1/16
Q:1/4=126
K:A dor
V:1
%%MIDI program 24
!f! A,CEG Acea- a8 |]
V:2
%%MIDI program 48
!mf! z8 [A^ce]8 |]
V:3
%%MIDI program 9
!mf! z8 a8 |]
ABC
effect "$T/run.wav" remix - trim 0 2.1 fade t 0 -0 0.6
finish "$1" "$T/run.wav" 30

# Setting out: the horn sounds the opening of the main theme over a harp sweep and one stroke of the drum.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-18 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Setting out
M:3/4
L:1/8
Q:1/4=112
K:D dor
V:1
%%MIDI program 60
!f! D2 F2 A2 | d6 |]
V:2
%%MIDI program 46
!mf! D,/F,/A,/D/ F/A/d/f/ a2 | [D,A,DFA]6 |]
V:3
%%MIDI program 42
!f! D,6 | D,,6 |]
V:4
%%MIDI channel 10
!f! F,,6 | F,,2 z4 |]
ABC

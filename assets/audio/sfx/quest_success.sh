# The job is done: a brighter, longer call than a won battle, the horn rising to the upper octave over the consort.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-18 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Job done
M:4/4
L:1/8
Q:1/4=96
K:G
V:1
%%MIDI program 60
!f! D2 G2 B2 d2 | c2 e2 d4 | g8 |]
V:2
%%MIDI program 48
!mf! B,2 D2 G2 B2 | A2 c2 B4 | [Bd]8 |]
V:3
%%MIDI program 46
!mf! z8 | z4 [D,G,B,D]4 | [G,,D,G,B,DG]8 |]
V:4
%%MIDI program 42
!f! G,,8 | C,4 D,4 | G,,8 |]
V:5
%%MIDI channel 10
!f! z8 | F,,2 z2 F,,F,, F,,F,, | F,,8 |]
ABC

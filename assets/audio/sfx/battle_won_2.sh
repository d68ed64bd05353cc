# Victory, the second sting: a rising call in A dorian that turns to A major on the last chord.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-18 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Battle won
M:3/4
L:1/8
Q:1/4=120
K:A dor
V:1
%%MIDI program 60
!f! E2 A2 c2 | d2 B2 G2 | A6 |]
V:2
%%MIDI program 74
!mf! c2 e2 a2 | f2 d2 B2 | ^c'6 |]
V:3
%%MIDI program 48
!mf! [A,E]6 | [G,D]6 | [A,^CE]6 |]
V:4
%%MIDI program 42
!f! A,,6 | G,,6 | A,,6 |]
V:5
%%MIDI program 46
!mf! z6 | z6 | [A,,E,A,^CEA]6 |]
V:6
%%MIDI channel 10
!f! F,,2 F,,2 F,,2 | F,,2 F,,F,, F,,F,, | F,,6 |]
ABC

# The company sets out: a recorder and the frame drum strike up a marching tune in D, two bars, and end on the open fifth.
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Setting out
M:2/4
L:1/16
Q:1/4=112
K:D
V:1
%%MIDI program 74
!f! A2d2 d3e | f2e2 d2A2 | B2c2 d4 |]
V:2
%%MIDI program 25
!mf! [DF]4 [DF]4 | [EA]4 [DF]4 | [EG]4 [DA]4 |]
V:3
%%MIDI program 43
!mf! D,4 A,,4 | A,,4 D,4 | G,,4 D,4 |]
V:4
%%MIDI channel 10
!mf! B,,2F,,F,, B,,2F,,2 | B,,2F,,F,, B,,2F,,2 | B,,2F,,F,, B,,4 |]
ABC

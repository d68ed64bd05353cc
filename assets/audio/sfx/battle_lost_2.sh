# A battle lost, the second sting: the strings sigh down a minor third and the horn answers once, then nothing.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Battle lost again
M:3/4
L:1/8
Q:1/4=60
K:Gm
V:1
%%MIDI program 48
!mp! d4 c2 | B4 G2 | G6 |]
V:2
%%MIDI program 60
!mf! z6 | z2 D4 | G,6 |]
V:3
%%MIDI program 42
!mp! G,4 E,2 | D,6 | G,,6 |]
V:4
%%MIDI channel 10
!mp! z6 | B,,,6 | B,,,6 |]
ABC

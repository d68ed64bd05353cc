# Something happens on the road: a low drum stroke and a harp run rising into a held, questioning chord.
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:On the road
M:4/4
L:1/16
Q:1/4=90
K:Ador
V:1
%%MIDI program 46
!mf! A,CEA cea2 [Ae]8 |]
V:2
%%MIDI program 48
!p! z8 [A,DE]8 |]
V:3
%%MIDI program 47
!f! A,,,4 z4 A,,,8 |]
ABC

# A level gained: the harp runs up a D major arpeggio and a bell rings out over the top.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
render_score "$T/harp.wav" <<'ABC'
X:1
T:Level up
M:4/4
L:1/16
Q:1/4=120
K:D
V:1
%%MIDI program 46
!f! D,F,A,D FAdf a4- a4 |]
V:2
%%MIDI program 14
!mf! z8 [da]8 |]
ABC
effect "$T/harp.wav" remix - trim 0 2.1 fade t 0 -0 0.6
finish "$1" "$T/harp.wav" 30

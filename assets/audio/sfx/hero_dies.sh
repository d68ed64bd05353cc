# A hero has fallen: one deep toll of a bell over a low drum, the consort holding a bare fifth beneath it.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-50
render_score "$1" <<'ABC'
X:1
T:Fallen
M:4/4
L:1/8
Q:1/4=60
K:Am
V:1
%%MIDI program 14
!f! A,8 |]
V:2
%%MIDI program 48
!p! [A,,E,]8 |]
V:3
%%MIDI channel 10
!mf! B,,,8 |]
ABC

# A battle lost, the first sting: the horn falls through a D minor call over a slow drum and the consort sinks.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Battle lost
M:4/4
L:1/8
Q:1/4=66
K:Dm
V:1
%%MIDI program 60
!mf! A4 F2 E2 | D8 |]
V:2
%%MIDI program 48
!mp! F4 D2 ^C2 | A,8 |]
V:3
%%MIDI program 46
!mp! z8 | [D,,A,,D,F,]8 |]
V:4
%%MIDI program 42
!mf! D,4 B,,2 A,,2 | D,,8 |]
V:5
%%MIDI channel 10
!mf! B,,,4 z4 | B,,,8 |]
ABC

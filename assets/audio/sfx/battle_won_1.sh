# Victory, the first sting: the horn climbs a D major call over a drum roll and the consort holds the chord.
source "$(dirname "${BASH_SOURCE[0]}")/../music/score.bash"
MUSIC_RMS_DB=-18 MUSIC_TAIL_DB=-48
render_score "$1" <<'ABC'
X:1
T:Battle won
M:4/4
L:1/8
Q:1/4=104
K:D
V:1
%%MIDI program 60
!f! A,2 D2 F2 A2 | d8 |]
V:2
%%MIDI program 48
!mf! F,2 A,2 D2 F2 | [FA]8 |]
V:3
%%MIDI program 46
!mf! z8 | [D,A,DFAd]8 |]
V:4
%%MIDI program 42
!f! D,8 | D,,8 |]
V:5
%%MIDI channel 10
!f! F,,2 z2 F,,F,, F,,F,, | F,,8 |]
ABC

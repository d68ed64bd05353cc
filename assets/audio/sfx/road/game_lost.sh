# No hero is left: the strings and voices fall through a slow A minor lament, a bell tolls twice and all sinks to one low A.
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_RMS_DB=-20 MUSIC_TAIL_DB=-52
render_score "$1" <<'ABC'
X:1
T:All is lost
M:4/4
L:1/8
Q:1/4=54
K:Am
V:1
%%MIDI program 48
!mf! e4 d2 c2 | B4 ^G4 | A8 |]
V:2
%%MIDI program 52
!p! [Ac]4 [FA]4 | [EB]4 [E^G]4 | [CE]8 |]
V:3
%%MIDI program 14
!mf! A,8 | E,8 | A,,8 |]
V:4
%%MIDI program 42
!mf! A,,4 F,,4 | E,,8 | A,,,8 |]
ABC

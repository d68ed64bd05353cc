# The story begins: one deep bell under a timpani roll, and the consort swells from nothing to a full E minor chord.
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-52
render_score "$1" <<'ABC'
X:1
T:Once upon a time
M:4/4
L:1/8
Q:1/4=60
K:Em
V:1
%%MIDI program 14
!f! E,8 | z8 |]
V:2
%%MIDI program 48
!pp! [E,B,]4 !mp![E,B,E]4 | !mf![E,B,EG]8 |]
V:3
%%MIDI program 47
!p! E,,E,,E,,E,, !mf!E,,E,,E,,E,, | E,,8 |]
V:4
%%MIDI program 60
!p! z4 B,4 | E8 |]
ABC

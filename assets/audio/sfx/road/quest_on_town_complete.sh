# Word reaches town that a task is done: the town's bells ring a quick peal down the scale and the last one is held.
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_RMS_DB=-19 MUSIC_TAIL_DB=-50
render_score "$1" <<'ABC'
X:1
T:Town bells
M:4/4
L:1/8
Q:1/4=132
K:C
V:1
%%MIDI program 14
!f! c'bag fedc | e2g2 c4 |]
V:2
%%MIDI program 48
!mp! z8 | [EGc]8 |]
ABC

# The zone's picture fades as the company arrives: a wind rises over a slow drum, and the strings open on a wide chord.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
source "$(dirname "${BASH_SOURCE[0]}")/../../music/score.bash"
MUSIC_TAIL_DB=-50
render_score "$T/score.wav" <<'ABC'
X:1
T:Arrival
M:4/4
L:1/8
Q:1/4=72
K:Edor
V:1
%%MIDI program 48
!pp! z2 [E,B,E]6 | [E,B,EG]8 |]
V:2
%%MIDI program 47
!mf! E,,2 z2 E,,2 z2 | E,,8 |]
ABC
sox -R "$T/score.wav" -c 1 -r 44100 -e floating-point -b 32 "$T/music.wav"
swell "$T/wind.wav" 2.6 pinknoise 250 3000 0.5
effect "$T/wind.wav" tremolo 0.6 50
mix "$T/mix.wav" 1 "$T/music.wav" 0.4 "$T/wind.wav"
finish "$1" "$T/mix.wav" 20

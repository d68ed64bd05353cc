# Peace on the road, the third: a lilting G mixolydian tune for clarinet over plucked strings, the harp
# answering each phrase. 56 bars of 3/4 at 108.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:Market day
M:3/4
L:1/8
Q:1/4=108
K:G mix
%%MIDI chordprog 45
%%MIDI chordvol 55
%%MIDI bassprog 45
%%MIDI bassvol 70
%%MIDI gchord fzczcz
V:1
%%MIDI program 71
"G" z6 |"F" z6 |"C" z6 |"G" z6 |
|:"G" !mp! D2 G2 B2 |"F" A3 G F2 |"C" E2 G2 c2 |"G" B4 G2 |"G" d2 B2 G2 |"F" c2 A2 F2 |"C" G2 E2 "Dm" F2 |"G" G6 :|
|:"C" e3 d c2 |"Am" A3 B c2 |"F" f2 e2 d2 |"C" e4 c2 |"Am" c3 B A2 |"Em" G3 A B2 |"F" A2 G2 F2 |"D" ^F4 D2 :|
|:"G" D2 G2 B2 |"F" A3 G F2 |"C" E2 G2 c2 |"G" B4 G2 |"G" d2 B2 G2 |"F" c2 A2 F2 |"C" G2 E2 "Dm" F2 |"G" G6 :|
"G" G6 |"F" A6 |"C" G6 |"G" G6 |]
V:2
%%MIDI program 46
!mp! G,2 D2 G2 | F,2 C2 F2 | C,2 G,2 C2 | G,2 D2 G2 |
|: z6 | z2 c2 f2 | z6 | z2 d2 g2 | z6 | z2 a2 f2 | e4 d2 | B6 :|
|: g6 | e6 | a6 | g6 | e6 | B6 | c6 | A6 :|
|: z6 | z2 c2 f2 | z6 | z2 d2 g2 | z6 | z2 a2 f2 | e4 d2 | B6 :|
d6 | c6 | e6 | [Gdg]6 |]
ABC

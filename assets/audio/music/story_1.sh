# The first story song: the menu theme told again, slower and quieter, by harp and recorder alone,
# the strings only for the middle part. 46 bars of 3/4 at 80.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
MUSIC_RMS_DB=-21
render_score "$1" <<'ABC'
X:1
T:The telling
M:3/4
L:1/8
Q:1/4=80
K:D dor
%%MIDI chordprog 46
%%MIDI chordvol 58
%%MIDI gchord ghihgh
V:1
%%MIDI program 74
"Dm" z6 |"C" z6 |"G" z6 |"Dm" z6 |
"Dm" !mp! D2 F2 A2 |"C" G3 F E2 |"Dm" F2 A2 d2 |"Am" c4 A2 |
"G" B2 A2 G2 |"Dm" A3 G F2 |"C" E2 G2 F E |"Dm" D6 |
"Dm" d2 c2 A2 |"C" G2 E2 C2 |"Dm" D2 F2 A2 |"G" B4 A2 |
"F" c2 A2 F2 |"C" G3 A G E |"Am" A2 G2 E2 |"Dm" D6 |
%%MIDI program 48
"F" !p! c4 A2 |"C" G6 |"G" D2 G2 B2 |"C" c6 |
"F" f3 e d c |"Am" e4 c2 |"G" B2 G2 D2 |"A" E6 |
%%MIDI program 74
"Dm" !mp! D2 F2 A2 |"C" G3 F E2 |"Dm" F2 A2 d2 |"Am" c4 A2 |
"G" B2 A2 G2 |"Dm" A3 G F2 |"C" E2 G2 F E |"Dm" D6 |
"Dm" d2 c2 A2 |"C" G2 E2 C2 |"Dm" D2 F2 A2 |"G" B4 A2 |
"F" c2 A2 F2 |"C" G3 A G E |"Am" A2 G2 E2 |"Dm" D6 |
"Dm" z6 |"Dm" z6 |]
V:2
%%MIDI program 42
!pp! D,6 | C,6 | G,,6 | D,6 |
D,6 | C,6 | D,6 | A,,6 | G,,6 | D,6 | C,6 | D,6 |
D,6 | C,6 | D,6 | G,,6 | F,,6 | C,6 | A,,6 | D,6 |
F,,6 | C,6 | G,,6 | C,6 | F,,6 | A,,6 | G,,6 | A,,6 |
D,6 | C,6 | D,6 | A,,6 | G,,6 | D,6 | C,6 | D,6 |
D,6 | C,6 | D,6 | G,,6 | F,,6 | C,6 | A,,6 | D,6 |
D,6 | D,6 |]
ABC

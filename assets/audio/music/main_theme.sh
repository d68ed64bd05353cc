# The main menu theme: a small consort in D dorian. Harp opens, the recorder states the theme, the horn takes
# a brighter middle section over the frame drum, the strings sing the theme again under a recorder descant,
# and a four-bar turn leads back into the harp, so the piece loops. 56 bars of 3/4 at 96: exactly 105 s.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" 105 <<'ABC'
X:1
T:Hexmarch
M:3/4
L:1/8
Q:1/4=96
K:D dor
%%MIDI chordprog 46
%%MIDI chordvol 62
%%MIDI gchord ghihgh
V:1
%%MIDI program 74
%%MIDI drum d2zdd2 64 62 62 90 45 55
% harp alone
"Dm" z6 |"C" z6 |"Dm" z6 |"Am" z6 |
% the theme, recorder
%%MIDI chordprog 24
"Dm" !mf! D2 F2 A2 |"C" G3 F E2 |"Dm" F2 A2 d2 |"Am" c4 A2 |
"G" B2 A2 G2 |"Dm" A3 G F2 |"C" E2 G2 F E |"Dm" D6 |
"Dm" d2 c2 A2 |"C" G2 E2 C2 |"Dm" D2 F2 A2 |"G" B4 A2 |
"F" c2 A2 F2 |"C" G3 A G E |"Am" A2 G2 E2 |"Dm" D6 |
% the horn, with the drum
%%MIDI program 60
%%MIDI drumon
"F" c3 d c A |"C" G4 E2 |"G" D2 G2 B2 |"C" c4 e2 |
"F" f3 e d c |"Am" e3 d c A |"G" B2 G2 D2 |"A" E4 ^C2 |
% the theme on strings
%%MIDI program 48
"Dm" D2 F2 A2 |"C" G3 F E2 |"Dm" F2 A2 d2 |"Am" c4 A2 |
"G" B2 A2 G2 |"Dm" A3 G F2 |"C" E2 G2 F E |"Dm" D6 |
"Dm" d2 c2 A2 |"C" G2 E2 C2 |"Dm" D2 F2 A2 |"G" B4 A2 |
"F" c2 A2 F2 |"C" G3 A G E |"Am" A2 G2 E2 |"Dm" D6 |
% the horn once more
%%MIDI program 60
"F" c3 d c A |"C" G4 E2 |"G" D2 G2 B2 |"C" c4 e2 |
"F" f3 e d c |"Am" e3 d c A |"G" B2 G2 D2 |"A" E4 ^C2 |
% the turn home
%%MIDI program 48
%%MIDI drumoff
"Dm" !mp! d4 A2 |"C" c4 G2 |"G" B4 A2 |"A" ^c6 |
V:2
%%MIDI program 48
z6 | z6 | z6 | z6 |
!p! A,6 | G,6 | A,6 | A,6 | B,6 | A,6 | G,6 | F,6 |
A,6 | G,6 | F,6 | G,6 | A,6 | G,6 | E,6 | F,6 |
!mp! A3 G F2 | E6 | D3 E F G | E6 | A3 B c2 | c3 B A2 | G3 F E D | ^C6 |
%%MIDI program 74
!mp! z2 a2 f2 | e2 g2 c'2 | a4 f2 | e4 c2 | d2 B2 d2 | f4 d2 | e2 c2 G2 | A6 |
f2 e2 d2 | e2 c2 G2 | A2 d2 f2 | g4 d2 | c2 f2 a2 | g4 e2 | c2 e2 c2 | d6 |
%%MIDI program 48
A3 G F2 | E6 | D3 E F G | E6 | A3 B c2 | c3 B A2 | G3 F E D | ^C6 |
!p! F6 | E6 | D6 | E6 |
V:3
%%MIDI program 42
!mp! D,6 | C,6 | D,6 | A,,6 |
D,6 | C,6 | D,6 | A,,6 | G,,6 | D,6 | C,6 | D,6 |
D,6 | C,6 | D,6 | G,,6 | F,,6 | C,6 | A,,6 | D,6 |
F,,4 C,2 | C,4 G,,2 | G,,4 D,2 | C,4 G,,2 | F,,4 C,2 | A,,4 E,2 | G,,4 D,2 | A,,4 E,2 |
D,4 A,,2 | C,4 G,,2 | D,4 A,,2 | A,,4 E,2 | G,,4 D,2 | D,4 A,,2 | C,4 G,,2 | D,4 A,,2 |
D,4 A,,2 | C,4 G,,2 | D,4 A,,2 | G,,4 D,2 | F,,4 C,2 | C,4 G,,2 | A,,4 E,2 | D,4 A,,2 |
F,,4 C,2 | C,4 G,,2 | G,,4 D,2 | C,4 G,,2 | F,,4 C,2 | A,,4 E,2 | G,,4 D,2 | A,,4 E,2 |
D,6 | C,6 | G,,6 | A,,6 |
ABC

# The second story song: the company is hired. The lute picks up the menu theme at a walk, the recorder sings it,
# the horn lifts it into F over the frame drum, and the strings bring it home. 48 bars of 3/4 at 92.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
MUSIC_RMS_DB=-21
render_score "$1" <<'ABC'
X:1
T:The hiring
M:3/4
L:1/8
Q:1/4=92
K:D dor
%%MIDI chordprog 24
%%MIDI chordvol 60
%%MIDI gchord fhghih
V:1
%%MIDI program 74
% the lute alone
"Dm" z6 |"C" z6 |"Dm" z6 |"Am" z6 |
% the theme at a walk, recorder
"Dm" !mp! D F A2 d2 |"C" c3 B A G |"Dm" F2 A2 d2 |"Am" e4 c2 |
"G" d2 c B G2 |"Dm" A3 G F D |"C" E2 G2 c B |"Dm" A6 |
"Dm" D F A2 d2 |"C" c3 B A G |"F" A2 c2 f2 |"C" g4 e2 |
"Bb" f2 d2 _B2 |"F" c3 B A F |"C" G2 E2 C E |"Dm" D6 |
% the horn lifts it, with the drum
%%MIDI program 60
%%MIDI drum d2zdzd 64 62 62 86 50 56
%%MIDI drumon
"F" !mf! c3 d c A |"C" G4 E2 |"Bb" F2 _B2 d2 |"F" c4 A2 |
"Gm" _B3 A G F |"Dm" A3 G F D |"C" E2 G2 c2 |"A" ^c6 |
"F" c3 d c A |"C" G4 c2 |"Bb" d2 f2 d2 |"F" c4 A2 |
"Gm" G2 _B2 d2 |"Dm" f3 e d A |"Bb" _B2 G2 E2 |"A" A6 |
% the theme on strings
%%MIDI program 48
%%MIDI drumoff
"Dm" !mp! D F A2 d2 |"C" c3 B A G |"Dm" F2 A2 d2 |"Am" e4 c2 |
"G" d2 c B G2 |"Dm" A3 G F D |"C" E2 G2 c B |"Dm" A6 |
% home
"Dm" !p! d4 A2 |"C" c4 G2 |"G" B4 A2 |"Dm" D6 |]
V:2
%%MIDI program 48
z6 | z6 | z6 | z6 |
!p! A,6 | G,6 | A,6 | C6 | B,6 | A,6 | G,6 | F,6 |
A,6 | G,6 | C6 | E6 | _B,6 | C6 | C6 | A,6 |
%%MIDI program 73
!mp! a3 f c2 | e4 g2 | f4 d2 | f6 | d4 _B2 | f3 e d2 | c2 e2 g2 | e6 |
a4 f2 | e4 g2 | f4 d2 | a6 | d4 g2 | a4 f2 | g4 e2 | ^c6 |
%%MIDI program 48
A,6 | G,6 | A,6 | C6 | B,6 | A,6 | G,6 | F,6 |
!pp! F6 | E6 | D6 | A,6 |]
V:3
%%MIDI program 42
!mp! D,6 | C,6 | D,6 | A,,6 |
D,4 A,,2 | C,4 G,,2 | D,4 A,,2 | A,,4 E,2 | G,,4 D,2 | D,4 A,,2 | C,4 G,,2 | D,6 |
D,4 A,,2 | C,4 G,,2 | F,,4 C,2 | C,4 G,,2 | _B,,,4 F,,2 | F,,4 C,2 | C,4 G,,2 | D,6 |
F,,4 C,2 | C,4 G,,2 | _B,,,4 F,,2 | F,,4 C,2 | G,,4 D,2 | D,4 A,,2 | C,4 G,,2 | A,,6 |
F,,4 C,2 | C,4 G,,2 | _B,,,4 F,,2 | F,,4 C,2 | G,,4 D,2 | D,4 A,,2 | _B,,,4 F,,2 | A,,6 |
D,4 A,,2 | C,4 G,,2 | D,4 A,,2 | A,,4 E,2 | G,,4 D,2 | D,4 A,,2 | C,4 G,,2 | D,6 |
D,6 | C,6 | G,,6 | D,6 |]
ABC

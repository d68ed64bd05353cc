# The fourth story song: the company sets out. The menu theme in 4/4 as a march for horn and strings over the
# frame drum and a strummed lute; the middle part turns to F with the recorder, the full consort takes the
# theme once more, and the last chord opens to D major. 36 bars at 84.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
MUSIC_RMS_DB=-21
render_score "$1" <<'ABC'
X:1
T:Setting out
M:4/4
L:1/8
Q:1/4=84
K:D dor
%%MIDI chordprog 24
%%MIDI chordvol 58
%%MIDI gchord fzczfzcc
V:1
%%MIDI program 60
%%MIDI drum dzddd2dz 64 62 62 62 62 62
%%MIDI drumon
% drum and lute
"Dm" z8 |"C" z8 |
% the theme as a march, horn
"Dm" !mf! D2 F2 A4 |"C" G3 F E4 |"Dm" F2 A2 d4 |"Am" c6 A2 |
"G" B2 A2 G2 F2 |"Dm" A3 G F4 |"C" E2 G2 F2 E2 |"Dm" D8 |
"Dm" d2 c2 A4 |"C" G2 E2 C4 |"Dm" D2 F2 A4 |"G" B6 A2 |
"F" c2 A2 F4 |"C" G3 A G2 E2 |"Am" A2 G2 E4 |"Dm" D8 |
% the middle part, recorder, in F
%%MIDI program 74
%%MIDI drumoff
"F" !mp! c'3 a f2 a2 |"C" g6 e2 |"Bb" f2 d2 _B2 d2 |"F" c6 A2 |
"Gm" _B2 d2 g3 f |"Am" e2 c2 A4 |"Bb" d3 c _B2 G2 |"A" ^c8 |
% the theme for everyone
%%MIDI program 48
%%MIDI drumon
"Dm" !f! d2 f2 a4 |"C" g3 f e4 |"Dm" f2 a2 d'4 |"Am" c'6 a2 |
"G" b2 a2 g2 f2 |"Dm" a3 g f4 |"C" e2 g2 f2 e2 |"Dm" d8 |
%%MIDI drumoff
"D" !mf! ^f8 |"D" z8 |]
V:2
%%MIDI program 48
z8 | z8 |
!mp! A,4 D4 | E4 G4 | A,4 F4 | E8 | D4 B,4 | D4 A,4 | C4 G,4 | A,8 |
F4 E4 | E4 G,4 | A,4 D4 | D6 ^C2 | A,4 C4 | E4 C4 | E4 C4 | A,8 |
%%MIDI program 46
!p! FAcA FAcA | EGcG EGcG | D_BdB DFdF | CFAF CFAF | D_BdB DGBG | CEAE CEAE | D_BdB DGBG | ^CEAE ^CEA2 |
%%MIDI program 60
!mp! A4 d4 | c4 G4 | A4 F4 | E8 | D4 B4 | A4 F4 | G4 c4 | A8 |
A8 | z8 |]
V:3
%%MIDI program 42
!mf! D,2 D,2 D,2 A,,2 | C,2 C,2 C,2 G,,2 |
D,2 D,2 A,,2 D,2 | C,2 C,2 G,,2 C,2 | D,2 D,2 A,,2 D,2 | A,,2 A,,2 E,2 A,,2 |
G,,2 G,,2 D,2 G,,2 | D,2 D,2 A,,2 D,2 | C,2 C,2 G,,2 C,2 | D,2 A,,2 D,4 |
D,2 D,2 A,,2 D,2 | C,2 C,2 G,,2 C,2 | D,2 D,2 A,,2 D,2 | G,,2 G,,2 A,,2 A,,2 |
F,,2 F,,2 C,2 F,,2 | C,2 C,2 G,,2 C,2 | A,,2 A,,2 E,2 A,,2 | D,2 A,,2 D,4 |
!mp! F,,8 | C,8 | _B,,,8 | F,,8 | G,,8 | A,,8 | _B,,,8 | A,,8 |
!f! D,2 D,2 A,,2 D,2 | C,2 C,2 G,,2 C,2 | D,2 D,2 A,,2 D,2 | A,,2 A,,2 E,2 A,,2 |
G,,2 G,,2 D,2 G,,2 | D,2 D,2 A,,2 D,2 | C,2 C,2 G,,2 C,2 | D,2 A,,2 D,4 |
!mf! D,8 | z8 |]
ABC

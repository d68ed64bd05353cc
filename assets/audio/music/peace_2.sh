# Peace on the road, the second: a slow E dorian song for oboe over harp and held strings; the flute
# takes the tune back after the middle part. 30 bars of 4/4 at 72.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:Still water
M:4/4
L:1/8
Q:1/4=72
K:E dor
%%MIDI chordprog 46
%%MIDI chordvol 62
%%MIDI gchord ghihghih
V:1
%%MIDI program 68
"Em" z8 |"A" z8 |
"Em" !mp! B,4 E2 F2 |"A" G4 F2 E2 |"Em" B4 A2 G2 |"D" F6 z2 |"G" G2 B2 d4 |"A" c2 B2 A2 G2 |"Bm" F2 D2 F2 A2 |"Em" G4 E4 |
"G" d4 B2 G2 |"D" A4 F2 D2 |"A" E2 A2 c2 e2 |"Em" B6 z2 |"G" d2 e2 d2 B2 |"D" A2 F2 A2 d2 |"A" c4 e4 |"Bm" B8 |
%%MIDI program 73
"Em" B4 e2 f2 |"A" g4 f2 e2 |"Em" b4 a2 g2 |"D" f6 z2 |"G" g2 b2 d'4 |"A" c'2 b2 a2 g2 |"Bm" f2 d2 f2 a2 |"Em" g4 e4 |
"Em" E8 |"A" E8 |"D" F8 |"Em" E8 |]
V:2
%%MIDI program 48
!p! E,8 | E,8 |
G,8 | A,8 | G,8 | F,8 | G,8 | A,8 | F,8 | G,8 |
B,8 | A,8 | A,8 | G,8 | B,8 | A,8 | A,8 | B,8 |
B,8 | C8 | B,8 | A,8 | B,8 | C8 | B,8 | B,8 |
B,8 | C8 | A,8 | B,8 |]
V:3
%%MIDI program 42
!p! E,,8 | A,,8 |
E,,8 | A,,8 | E,,8 | D,8 | G,,8 | A,,8 | B,,8 | E,,8 |
G,,8 | D,8 | A,,8 | E,,8 | G,,8 | D,8 | A,,8 | B,,8 |
E,,8 | A,,8 | E,,8 | D,8 | G,,8 | A,,8 | B,,8 | E,,8 |
E,,8 | A,,8 | D,8 | E,,8 |]
ABC

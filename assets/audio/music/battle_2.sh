# Battle, the second: a gallop in E phrygian. Cellos and the frame drum keep a long-short beat, the
# fiddle leads, the horn takes the middle, and the cellos carry the tune low before the fiddle returns.
# 76 bars of 6/8 at 96.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:Riders on the ridge
M:6/8
L:1/8
Q:3/8=96
K:E phr
%%MIDI bassprog 42
%%MIDI bassvol 85
%%MIDI chordprog 48
%%MIDI chordvol 0
%%MIDI gchord f2ff2f
V:1
%%MIDI program 40
%%MIDI drum d2dd2d 41 64 41 64 110 70 100 75
%%MIDI drumon
"Em" z6 |"F" z6 |"Em" z6 |"F" z6 |
|:"Em" !f! E2 F G2 A |"F" B2 A G2 F |"Em" E2 G B2 e |"Dm" d3 A3 |"Em" e2 d c2 B |"F" A2 G F2 E |"G" D2 F G2 F |"Em" E6 :|
%%MIDI program 60
|:"Am" A3 c3 |"G" B3 d3 |"F" c2 B A2 G |"Em" B6 |"Am" A3 e3 |"G" d3 g3 |"F" f2 e d2 c |"Em" B6 :|
%%MIDI program 42
|:"Em" E,2 E, F,2 E, |"Em" G,2 F, E,3 |"F" F,2 F, A,2 F, |"F" E,6 |"Dm" D,2 F, A,2 F, |"Em" E,2 G, B,2 G, |"F" A,2 G, F,2 E, |"Em" E,3 B,3 :|
%%MIDI program 40
|:"Em" E2 F G2 A |"F" B2 A G2 F |"Em" E2 G B2 e |"Dm" d3 A3 |"Em" e2 d c2 B |"F" A2 G F2 E |"G" D2 F G2 F |"Em" E6 :|
"Em" e6 |"F" f6 |"Em" e6 |"F" f6 |"Dm" d3 A3 |"F" c3 B3 |"Em" B,3 E3 |"Em" E6 |]
V:2
%%MIDI program 60
z6 | z6 | z6 | z6 |
|: !mf! B,6 | C6 | B,6 | A,6 | G6 | F6 | D6 | E6 :|
%%MIDI program 40
|: e6 | d6 | c6 | B6 | c'6 | b6 | a6 | g6 :|
%%MIDI program 74
|: e6 | e6 | f6 | e6 | f6 | e6 | f6 | e6 :|
%%MIDI program 60
|: B,6 | C6 | B,6 | A,6 | G6 | F6 | D6 | E6 :|
B6 | c6 | B6 | c6 | A6 | A6 | G6 | E6 |]
ABC

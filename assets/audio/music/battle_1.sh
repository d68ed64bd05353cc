# Battle, the first: D aeolian at a run. Cellos drive eighths under everything, the frame drum and the
# timpani beat the bar, the horn calls the tune and the strings answer in the middle part. 60 bars at 138.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:Steel at the ford
M:4/4
L:1/8
Q:1/4=138
K:Dm
%%MIDI bassprog 42
%%MIDI bassvol 88
%%MIDI chordprog 48
%%MIDI chordvol 0
%%MIDI gchord ffffffff
V:1
%%MIDI program 60
%%MIDI drum d2ddd2dd 41 62 62 41 62 62 110 70 80 105 70 80
%%MIDI drumon
"Dm" z8 |"Dm" z8 |"Bb" z8 |"A" z8 |
|:"Dm" !f! D3 F A2 d2 |"C" c3 A G2 E2 |"Bb" F3 G A2 F2 |"A" E4 ^C4 |"Dm" D3 F A2 d2 |"F" c3 d f2 e2 |"Gm" d3 c B2 G2 |"A" A8 :|
%%MIDI program 48
|:"Bb" f2 f d f2 g2 |"C" e2 e c e2 f2 |"Dm" d2 d A d2 e2 |"A" ^c4 A4 |"Bb" B2 d f b2 a2 |"C" g2 e c g2 f2 |"Gm" d2 g f e d c B |"A" A4 ^c4 :|
%%MIDI program 60
"Dm" D8 |"C" E8 |"Bb" F8 |"A" E8 |
|:"Dm" D3 F A2 d2 |"C" c3 A G2 E2 |"Bb" F3 G A2 F2 |"A" E4 ^C4 |"Dm" D3 F A2 d2 |"F" c3 d f2 e2 |"Gm" d3 c B2 G2 |"A" A8 :|
"Dm" d4 A4 |"Bb" B4 F4 |"A" ^c4 E4 |"Dm" D8 |]
V:2
%%MIDI program 48
z8 | z8 | !mf! [DF]8 | [^CE]8 |
|: [DF]8 | [EG]8 | [DF]8 | [^CE]8 | [DF]8 | [CF]8 | [DG]8 | [^CE]8 :|
%%MIDI program 60
|: B,8 | C8 | D8 | E8 | B,8 | C8 | G,8 | A,8 :|
%%MIDI program 48
[A,D]8 | [G,C]8 | [F,B,]8 | [E,A,]8 |
|: [DF]8 | [EG]8 | [DF]8 | [^CE]8 | [DF]8 | [CF]8 | [DG]8 | [^CE]8 :|
[DF]8 | [DF]8 | [^CE]8 | [DF]8 |]
V:3
%%MIDI program 47
!f! D,2 z2 D,2 z2 | D,2 z2 D,2 D,D, | B,,2 z2 B,,2 z2 | A,,2 z2 A,,A,, A,,A,, |
|: D,2 z2 D,2 z2 | C,2 z2 C,2 z2 | B,,2 z2 B,,2 z2 | A,,2 z2 A,,2 z2 | D,2 z2 D,2 z2 | F,,2 z2 F,,2 z2 | G,,2 z2 G,,2 z2 | A,,2 z2 A,,A,, A,,A,, :|
|: B,,2 z2 B,,2 z2 | C,2 z2 C,2 z2 | D,2 z2 D,2 z2 | A,,2 z2 A,,2 z2 | B,,2 z2 B,,2 z2 | C,2 z2 C,2 z2 | G,,2 z2 G,,2 z2 | A,,2 z2 A,,A,, A,,A,, :|
D,2 z2 D,2 z2 | C,2 z2 C,2 z2 | B,,2 z2 B,,2 z2 | A,,A,, A,,A,, A,,A,, A,,A,, |
|: D,2 z2 D,2 z2 | C,2 z2 C,2 z2 | B,,2 z2 B,,2 z2 | A,,2 z2 A,,2 z2 | D,2 z2 D,2 z2 | F,,2 z2 F,,2 z2 | G,,2 z2 G,,2 z2 | A,,2 z2 A,,A,, A,,A,, :|
D,2 z2 D,2 z2 | B,,2 z2 B,,2 z2 | A,,2 z2 A,,2 z2 | D,8 |]
ABC

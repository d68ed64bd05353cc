# Battle, the third: a heavy march in A aeolian. Tremolo strings and a low sackbut line over cellos, the
# timpani and the drum; the horn climbs in the middle, then everything drops to drums before the end.
# 44 bars of 4/4 at 112.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:The wall holds
M:4/4
L:1/8
Q:1/4=112
K:Am
%%MIDI bassprog 42
%%MIDI bassvol 85
%%MIDI chordprog 48
%%MIDI chordvol 0
%%MIDI gchord f2f2f2ff
V:1
%%MIDI program 57
%%MIDI drum d2zdd2dd 41 41 62 41 62 115 75 70 100 70
%%MIDI drumon
"Am" z8 |"Am" z8 |"G" z8 |"E" z8 |
|:"Am" !f! A,3 B, C2 E2 |"G" D3 C B,2 G,2 |"F" A,3 B, C2 F2 |"E" E6 z2 |"Am" A,3 C E2 A2 |"G" G3 F E2 D2 |"F" C2 D2 E2 F2 |"E" E4 ^G,4 :|
%%MIDI program 60
"C" c4 G4 |"G" B4 d4 |"Am" c3 B A2 E2 |"F" F8 |"C" e4 c4 |"G" d4 B4 |"F" A2 c2 f2 e2 |"E" ^g8 |
%%MIDI program 57
"Am" A,3 B, C2 E2 |"G" D3 C B,2 G,2 |"F" A,3 B, C2 F2 |"E" E6 z2 |"Am" A,3 C E2 A2 |"G" G3 F E2 D2 |"F" C2 D2 E2 F2 |"E" E4 ^G,4 |
"Am" z8 |"Am" z8 |"F" z8 |"E" z8 |
"Am" A,4 E4 |"F" F4 C4 |"E" E4 ^G4 |"Am" A8 |]
V:2
%%MIDI program 44
!mf! [A,E]8 | [A,E]8 | [G,D]8 | [^G,E]8 |
|: [CE]8 | [B,D]8 | [A,C]8 | [B,^G]8 | [CE]8 | [B,D]8 | [A,C]8 | [B,E]8 :|
[EG]8 | [DG]8 | [EA]8 | [FA]8 | [EG]8 | [DG]8 | [FA]8 | [E^G]8 |
[CE]8 | [B,D]8 | [A,C]8 | [B,^G]8 | [CE]8 | [B,D]8 | [A,C]8 | [B,E]8 |
[A,E]8 | [A,E]8 | [A,F]8 | [^G,E]8 |
[CE]8 | [CF]8 | [B,^G]8 | [CE]8 |]
V:3
%%MIDI program 47
!f! A,,2 z2 A,,2 z2 | A,,2 z2 A,,2 A,,A,, | G,,2 z2 G,,2 z2 | E,,2 z2 E,,E,, E,,E,, |
|: A,,2 z2 A,,2 z2 | G,,2 z2 G,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,2 z2 | A,,2 z2 A,,2 z2 | G,,2 z2 G,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,E,, E,,E,, :|
C,2 z2 C,2 z2 | G,,2 z2 G,,2 z2 | A,,2 z2 A,,2 z2 | F,,2 z2 F,,2 z2 | C,2 z2 C,2 z2 | G,,2 z2 G,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,E,, E,,E,, |
A,,2 z2 A,,2 z2 | G,,2 z2 G,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,2 z2 | A,,2 z2 A,,2 z2 | G,,2 z2 G,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,E,, E,,E,, |
A,,2 A,,2 A,,2 A,,A,, | A,,2 A,,2 A,,2 A,,A,, | F,,2 F,,2 F,,2 F,,F,, | E,,E,, E,,E,, E,,E,, E,,E,, |
A,,2 z2 A,,2 z2 | F,,2 z2 F,,2 z2 | E,,2 z2 E,,2 z2 | A,,8 |]
ABC

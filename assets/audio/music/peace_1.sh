# Peace on the road, the first: an A aeolian air for flute over a lute that rocks in 6/8, a strings pad
# below; the middle part wanders off towards C and comes home by way of E. 44 bars at 54.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" <<'ABC'
X:1
T:The long road
M:6/8
L:1/8
Q:3/8=54
K:Am
%%MIDI chordprog 24
%%MIDI chordvol 60
%%MIDI bassprog 42
%%MIDI bassvol 55
%%MIDI gchord fghihg
V:1
%%MIDI program 73
|:"Am" !mp! E3 A2 B | c3 B2 A |"G" B3 G2 E | D6 |"F" C3 F2 A |"G" G3 B2 d |"Am" c2 B A2 E | A6 :|
|:"C" e3 g2 e |"G" d3 B2 G |"F" c3 A2 F |"C" G4 E2 |"Dm" F2 A d2 c |"Em" B3 G2 E |"F" A2 c "G" B2 d |"E" e6 :|
"Am" E3 A2 B | c3 B2 A |"G" B3 G2 E | D6 |"F" C3 F2 A |"G" G3 B2 d |"Am" c2 B A2 E | A6 |
"Am" A3 E3 |"F" F3 C3 |"G" G3 D3 |"Am" A,6 |]
V:2
%%MIDI program 48
|: !p! C6 | E6 | D6 | B,6 | A,6 | B,6 | E6 | C6 :|
|: G6 | D6 | A6 | E6 | F6 | G6 | A3 B3 | ^G6 :|
C6 | E6 | D6 | B,6 | A,6 | B,6 | E6 | C6 |
C6 | A,6 | B,6 | A,6 |]
ABC

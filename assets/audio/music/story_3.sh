# The third story song: the witch is seen in the woods. The menu theme sinks into D minor, slow, the cellos
# carry it over a harp that turns in the dark; the middle part leans on the flat second, the oboe asks the
# theme again and the timpani stir under the horn before it all settles on a bare D. 40 bars of 3/4 at 72.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
MUSIC_RMS_DB=-21
render_score "$1" <<'ABC'
X:1
T:A sighting
M:3/4
L:1/8
Q:1/4=72
K:Dm
V:1
%%MIDI program 42
% harp and a held low D
z6 | z6 | z6 | z6 |
% the theme in the cellos, darkened
!mp! D2 F2 A2 | G3 F E2 | F2 A2 d2 | ^c4 A2 |
_B2 A2 G2 | A3 G F2 | E2 G2 F E | D6 |
% the flat second, recorder high and thin
%%MIDI program 74
!p! a4 _b2 | a3 g f2 | _e4 d2 | d6 |
f2 _e2 d2 | c3 _B A2 | _B2 A2 G2 | A6 |
% the oboe asks the theme again
%%MIDI program 68
!mp! d2 f2 a2 | g3 f e2 | f2 a2 d'2 | ^c'4 a2 |
_b2 a2 g2 | a3 g f2 | e2 g2 f e | d6 |
% the horn, the drums stir
%%MIDI program 60
!mf! A3 _B A G | F4 D2 | G3 A G F | E4 ^C2 |
D2 F2 A2 | _B4 A2 | G2 E2 ^C2 | D6 |
z6 | z6 | z6 | z6 |]
V:2
%%MIDI program 46
!p! D,A,DFAF | D,A,DFAF | _B,,F,_B,DFD | A,,E,A,^CEC |
D,A,DFAF | C,G,CEGE | D,A,DFAF | A,,E,A,^CEC |
G,,D,G,_B,DB, | D,A,DFAF | A,,E,A,CEC | D,A,DFAF |
D,A,DF_BF | D,A,DFAF | C,G,C_EGE | D,A,DFAF |
_B,,F,_B,DFD | F,,C,F,A,CA, | G,,D,G,_B,DB, | A,,E,A,^CEC |
D,A,DFAF | C,G,CEGE | D,A,DFAF | A,,E,A,^CEC |
G,,D,G,_B,DB, | D,A,DFAF | A,,E,A,CEC | D,A,DFAF |
D,A,DF_BF | D,A,DFAF | G,,D,G,_B,DB, | A,,E,A,^CEC |
D,A,DF_BF | _B,,F,_B,DFD | A,,E,A,^CEC | D,A,DFAF |
D,A,DA,D,2 | D,A,DA,D,2 | D,6 | D,6 |]
V:3
%%MIDI program 48
!pp! D,6 | D,6 | _B,,6 | A,,6 |
!pp! A,6 | G,6 | A,6 | E6 | D6 | D6 | ^C6 | A,6 |
D6 | D6 | C6 | _B,6 | _B,6 | F,6 | D6 | ^C6 |
A,6 | G,6 | A,6 | E6 | D6 | F6 | ^C6 | A,6 |
!p! D6 | D6 | _B,6 | A,6 | A,6 | D6 | E6 | D6 |
!pp! A,6 | A,6 | A,6 | A,6 |]
V:4
%%MIDI program 47
z6 | z6 | z6 | z6 |
z6 | z6 | z6 | z6 | z6 | z6 | z6 | z6 |
z6 | z6 | z6 | z6 | z6 | z6 | z6 | z6 |
z6 | z6 | z6 | z6 | z6 | z6 | z6 | z6 |
!mp! D,2 z2 D,D, | D,4 z2 | D,2 z2 D,D, | A,,4 z2 | D,2 z2 D,D, | D,4 z2 | A,,2 A,,2 A,,2 | D,6 |
!p! D,4 z2 | z6 | D,4 z2 | z6 |]
ABC

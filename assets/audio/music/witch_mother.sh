# The witch mother's theme, for the last fight. The menu theme's opening turned sour: its rising third rises
# to a flat fifth, its fall lands on a flat second. Trembling strings over a held low D and a timpani
# heartbeat, the choir sings the theme, the trombones drag it lower, and four held bars lean on the leading
# note back into the start, so it repeats for as long as the fight lasts. 24 bars of 4/4 at 60: exactly 96 s.
source "$(dirname "${BASH_SOURCE[0]}")/score.bash"
render_score "$1" 96 <<'ABC'
X:1
T:The mother
M:4/4
L:1/8
Q:1/4=60
K:Dm
V:1
%%MIDI program 52
% the strings and the heartbeat
z8 | z8 | z8 | z8 |
% the choir
!mf! D2 F2 _A4 | G3 F _E4 | D2 F2 A2 B2 | A8 |
B2 A2 G2 F2 | _E3 D ^C4 | D2 F2 _E2 D2 | ^C8 |
% the trombones drag it down
%%MIDI program 57
!f! B,2 D2 F4 | _A3 G F4 | _G2 F2 _E2 D2 | ^C8 |
D2 _E2 F2 G2 | _A4 G2 F2 | _E2 D2 ^C2 B,2 | A,8 |
% held, leaning back into the start
%%MIDI program 52
!mp! D8 | _E8 | D8 | ^C8 |]
V:2
%%MIDI program 44
!p! [D,A,]8 | [D,A,]8 | [D,_A,]8 | [D,A,]8 |
[D,A,]8 | [D,_A,]8 | [D,B,]8 | [E,A,]8 |
[D,B,]8 | [_E,G,]8 | [F,A,]8 | [E,A,]8 |
!mp! [D,F,]8 | [_E,_A,]8 | [_E,B,]8 | [E,A,]8 |
[F,B,]8 | [F,_A,]8 | [G,B,]8 | [^C,E,]8 |
!p! [F,A,]8 | [G,B,]8 | [F,A,]8 | [E,A,]8 |]
V:3
%%MIDI program 43
!mp! D,,8 | D,,8 | D,,8 | D,,8 |
D,,8 | C,,8 | B,,,8 | A,,,8 |
G,,,8 | _A,,,8 | A,,,4 B,,,4 | A,,,8 |
B,,,8 | C,,8 | _C,,8 | A,,,8 |
B,,,8 | D,,8 | _E,,8 | A,,,8 |
D,,8 | _E,,8 | D,,8 | A,,,8 |]
V:4
%%MIDI program 47
!mp! D,2 z D, z4 | D,2 z D, z4 | D,2 z D, z4 | D,2 z D, A,,2 A,,2 |
D,2 z D, z4 | D,2 z D, z4 | D,2 z D, z4 | A,,2 z A,, z4 |
D,2 z D, z4 | D,2 z D, z4 | D,2 z D, z4 | A,,2 z A,, A,,A,,A,,A,, |
!f! D,2 z D, D,2 z2 | D,2 z D, D,2 z2 | D,2 z D, D,2 z2 | A,,2 z A,, A,,2 z2 |
D,2 z D, D,2 z2 | D,2 z D, D,2 z2 | D,2 z D, D,2 z2 | A,,2 A,,A,, A,,A,,A,,A,, |
!p! D,2 z D, z4 | D,2 z D, z4 | D,2 z D, z4 | A,,2 z A,, z4 |]
ABC

# A hero is hired: two hands clasp on the deal with a hearty slap, and two pewter tankards knock together over
# the inn's table to seal it.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
burst "$T/slap.wav" 0.035 pinknoise 500 4500 0.001
thump "$T/palm.wav" 0.07 260 170
burst "$T/grip.wav" 0.12 brownnoise 200 1600 0.01
later "$T/grip.wav" 0.02
# pewter is soft metal: low, close partials that die fast, under the dull knock of the tankards' bodies
ring "$T/mug1.wav" 0.3 610 1 1.72 2.93 4.1
ring "$T/mug2.wav" 0.3 655 1 1.72 2.93 4.1
thump "$T/body.wav" 0.06 380 240
burst "$T/ale.wav" 0.18 pinknoise 900 5000 0.03
for f in mug1 body; do later "$T/$f.wav" 0.32; done
later "$T/mug2.wav" 0.325
later "$T/ale.wav" 0.34
mix "$T/mix.wav" 0.7 "$T/slap.wav" 0.8 "$T/palm.wav" 0.12 "$T/grip.wav" 1 "$T/mug1.wav" 0.85 "$T/mug2.wav" 0.5 "$T/body.wav" 0.03 "$T/ale.wav"
finish "$1" "$T/mix.wav" 24

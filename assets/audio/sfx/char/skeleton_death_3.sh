# A skeleton falls apart: its bones come down in a heap, bouncing and settling on the ground.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_bone() { clack "$1" "$2" 1320; }
scatter "$T/fall.wav" 93 25 1.25 _bone
thump "$T/skull.wav" 0.15 420 160
later "$T/skull.wav" 0.05
mix "$T/mix.wav" 1 "$T/fall.wav" 0.5 "$T/skull.wav"
finish "$1" "$T/mix.wav" 22

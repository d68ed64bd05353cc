# A skeleton is struck: a bone cracks and the rest of it clatters.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/crack.wav" 0.03 whitenoise 900 7000
ring "$T/bone.wav" 0.12 960 1 2.1 3.4
_bone() { clack "$1" "$2" 1540; }
scatter "$T/rattle.wav" 82 6 0.2 _bone
later "$T/rattle.wav" 0.03
thump "$T/blow.wav" 0.14 220 80
burst "$T/dust.wav" 0.12 brownnoise 150 1800
mix "$T/mix.wav" 0.8 "$T/crack.wav" 0.7 "$T/bone.wav" 0.6 "$T/rattle.wav" 0.8 "$T/blow.wav" 0.5 "$T/dust.wav"
finish "$1" "$T/mix.wav" 18

# A spawning pit is struck: a hollow, earthy thud, dirt and bones rattling back down into the pit.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/earth.wav" 0.25 165 45
burst "$T/dirt.wav" 0.3 brownnoise 100 1600
_bone() { clack "$1" "$2" 1100; }
scatter "$T/bones.wav" 123 5 0.3 _bone
later "$T/bones.wav" 0.06
mix "$T/mix.wav" 0.9 "$T/earth.wav" 0.6 "$T/dirt.wav" 0.3 "$T/bones.wav"
finish "$1" "$T/mix.wav" 35

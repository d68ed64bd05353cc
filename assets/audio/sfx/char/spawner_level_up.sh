# A spawning pit grows stronger: the earth rumbles, bones rattle and an eerie tone rises from below.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/rumble.wav" 1.3 brownnoise 30 300 0.5
_bone() { clack "$1" "$2" 900; }
scatter "$T/bones.wav" 161 12 1.0 _bone
later "$T/bones.wav" 0.15
shimmer "$T/rise.wav" 1.3 220 1 1.06 1.5
$S "$T/up.wav" synth 1.3 sine 110:220 fade q 0.6 1.3 0.4
mix "$T/mix.wav" 0.8 "$T/rumble.wav" 0.5 "$T/bones.wav" 0.4 "$T/rise.wav" 0.4 "$T/up.wav"
finish "$1" "$T/mix.wav" 35

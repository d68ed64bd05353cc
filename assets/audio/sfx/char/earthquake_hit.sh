# The earth breaks: a huge, deep crack and heavy stones tumbling and grinding.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
boom "$T/b.wav" 1.1 36
burst "$T/crack.wav" 0.12 whitenoise 300 6000
_rock() { thump "$1" 0.1 $((90 + ($2 % 5) * 25)) 50; }
scatter "$T/rocks.wav" 8 14 1.0 _rock
swell "$T/grind.wav" 1.2 brownnoise 60 900 0.1
mix "$T/mix.wav" 1 "$T/b.wav" 0.5 "$T/crack.wav" 0.6 "$T/rocks.wav" 0.6 "$T/grind.wav"
finish "$1" "$T/mix.wav" 30

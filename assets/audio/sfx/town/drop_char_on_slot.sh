# A hero takes a place: a soft thud of someone settling onto a bench, cloth and leather giving under them,
# the bench's wood answering once.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
thump "$T/sit.wav" 0.14 135 68
burst "$T/cloth.wav" 0.1 brownnoise 150 1600 0.012
swell "$T/rustle.wav" 0.18 pinknoise 900 4000 0.3
later "$T/rustle.wav" 0.02
thump "$T/bench.wav" 0.08 310 240
later "$T/bench.wav" 0.05
mix "$T/mix.wav" 1 "$T/sit.wav" 0.7 "$T/cloth.wav" 0.2 "$T/rustle.wav" 0.3 "$T/bench.wav"
finish "$1" "$T/mix.wav" 12 -4

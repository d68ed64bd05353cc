# Lightning right overhead: a splitting double crack and a deep, long roll.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
burst "$T/crack.wav" 0.18 whitenoise 1200 10000
burst "$T/crack2.wav" 0.3 whitenoise 700 7000
later "$T/crack2.wav" 0.11
swell "$T/roll.wav" 3.8 brownnoise 25 220 0.12
later "$T/roll.wav" 0.15
thump "$T/boom.wav" 1.2 60 24
mix "$T/mix.wav" 1 "$T/crack.wav" 0.8 "$T/crack2.wav" 1 "$T/roll.wav" 1 "$T/boom.wav"
finish "$1" "$T/mix.wav" 80

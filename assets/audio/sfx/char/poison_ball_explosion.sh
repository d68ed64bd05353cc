# A ball of poison bursts: a wet splat, a gush of hissing vapour and bubbles popping.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/splat.wav" 0.15 200 70
burst "$T/wet.wav" 0.12 pinknoise 300 4000
swell "$T/vapour.wav" 0.9 whitenoise 1500 7000 0.15
_bubble() { $S "$1" synth 0.05 sine $((220 + ($2 % 6) * 70)):$((500 + ($2 % 4) * 120)) fade q 0.005 0.05 0.04; }
scatter "$T/bubbles.wav" 71 14 0.9 _bubble
later "$T/bubbles.wav" 0.08
mix "$T/mix.wav" 0.9 "$T/splat.wav" 0.7 "$T/wet.wav" 0.35 "$T/vapour.wav" 0.4 "$T/bubbles.wav"
finish "$1" "$T/mix.wav" 25

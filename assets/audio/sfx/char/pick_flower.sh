# A flower is picked: a green stem snaps, leaves rustle and a little sweetness chimes.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/snap.wav" 0.015 whitenoise 1500 6000
swell "$T/leaves.wav" 0.3 pinknoise 2500 8000 0.2
shimmer "$T/sweet.wav" 0.6 1320 1 1.5 2
later "$T/sweet.wav" 0.05
mix "$T/mix.wav" 0.6 "$T/snap.wav" 0.5 "$T/leaves.wav" 0.4 "$T/sweet.wav"
finish "$1" "$T/mix.wav" 22

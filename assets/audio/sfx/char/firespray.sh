# A spray of fire: a hissing, roaring jet of flame poured out in one breath.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/jet.wav" 1.2 whitenoise 800 6000 0.1
effect "$T/jet.wav" tremolo 17 30
flame "$T/f.wav" 1.2 120 3000 0.1
mix "$T/mix.wav" 0.6 "$T/jet.wav" 1 "$T/f.wav"
finish "$1" "$T/mix.wav" 20

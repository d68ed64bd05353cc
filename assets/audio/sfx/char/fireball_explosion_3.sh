# A fireball bursts: a deep boom, a gust of flame and burning scraps crackling as they fall.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
boom "$T/b.wav" 1.06 96
flame "$T/f.wav" 1 120 3400 0.1
mix "$T/mix.wav" 1 "$T/b.wav" 0.4 "$T/f.wav"
finish "$1" "$T/mix.wav" 30

# A fireball bursts: a deep boom, a gust of flame and burning scraps crackling as they fall.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
boom "$T/b.wav" 0.82 72
flame "$T/f.wav" 0.8 120 2800 0.1
mix "$T/mix.wav" 1 "$T/b.wav" 0.4 "$T/f.wav"
finish "$1" "$T/mix.wav" 30

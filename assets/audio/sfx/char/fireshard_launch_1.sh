# A shard of fire is flung: a short, hot roar that flies off with a crackle.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
flame "$T/f.wav" 0.35 200 3900 0.15
swish "$T/sw.wav" 0.3 2100 450
mix "$T/mix.wav" 1 "$T/f.wav" 0.6 "$T/sw.wav"
finish "$1" "$T/mix.wav" 18

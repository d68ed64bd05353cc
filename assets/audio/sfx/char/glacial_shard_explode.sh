# A shard of ice shatters on impact: a sharp crack and a spray of tinkling splinters.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/crack.wav" 0.05 whitenoise 1500 10000
thump "$T/hit.wav" 0.12 260 110
_splinter() { tick "$1" "$2" 3100 0.13; }
scatter "$T/shards.wav" 15 18 0.6 _splinter
mix "$T/mix.wav" 0.7 "$T/crack.wav" 0.6 "$T/hit.wav" 0.8 "$T/shards.wav"
finish "$1" "$T/mix.wav" 28

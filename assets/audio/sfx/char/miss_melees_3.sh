# A blow misses: only the swish of the weapon through empty air.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/a.wav" 0.37 1950 -750
swish "$T/b.wav" 0.18 3100 -400
later "$T/b.wav" 0.03
mix "$T/mix.wav" 0.8 "$T/a.wav" 0.4 "$T/b.wav"
finish "$1" "$T/mix.wav" 15

# An ice wizard gathers the cold: a thin wind and glassy tones that sharpen as frost forms.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/wind.wav" 1.1 pinknoise 2500 9000 0.7
shimmer "$T/glass.wav" 1.1 1760 1 1.34 1.87 2.51
_frost() { tick "$1" "$2" 3800 0.08; }
scatter "$T/frost.wav" 14 8 0.9 _frost
later "$T/frost.wav" 0.2
mix "$T/mix.wav" 0.5 "$T/wind.wav" 0.7 "$T/glass.wav" 0.3 "$T/frost.wav"
finish "$1" "$T/mix.wav" 35

# A rock elemental crumbles: a grinding crack and its stones tumble down into a heap.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/crack.wav" 0.1 whitenoise 300 5000
swell "$T/grind.wav" 0.8 brownnoise 40 500 0.15
_stone() { thump "$1" 0.09 $((110 + ($2 % 6) * 30)) 60; tick "$T/st.wav" "$2" 900 0.15; mix "$T/stm.wav" 0.8 "$1" 0.3 "$T/st.wav"; mv "$T/stm.wav" "$1"; }
scatter "$T/stones.wav" 91 16 1.1 _stone
later "$T/stones.wav" 0.1
mix "$T/mix.wav" 0.6 "$T/crack.wav" 0.6 "$T/grind.wav" 1 "$T/stones.wav"
finish "$1" "$T/mix.wav" 28

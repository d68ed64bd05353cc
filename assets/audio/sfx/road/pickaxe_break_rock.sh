# A rock is broken: two ringing blows of the pick on stone, a crack running through it, and the pieces tumbling down.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
_blow() { # iron on stone: a hard, short ring with a gritty snap
    ring "$1" 0.18 "$2" 1 1.83 2.61 3.9
    burst "$T/sn.wav" 0.025 whitenoise 1500 10000
    thump "$T/th.wav" 0.07 260 120
    mix "$T/bw.wav" 0.7 "$1" 0.6 "$T/sn.wav" 0.6 "$T/th.wav"
    mv "$T/bw.wav" "$1"
}
_blow "$T/h1.wav" 1830
_blow "$T/h2.wav" 1710
later "$T/h2.wav" 0.42
burst "$T/crack.wav" 0.18 pinknoise 250 6500
later "$T/crack.wav" 0.47
_stone() { thump "$1" 0.08 $((110 + ($2 % 6) * 35)) 55; burst "$T/sg.wav" 0.02 whitenoise 1200 6000; mix "$T/st2.wav" 1 "$1" 0.3 "$T/sg.wav"; mv "$T/st2.wav" "$1"; }
scatter "$T/fall.wav" 4 12 0.8 _stone
later "$T/fall.wav" 0.55
mix "$T/mix.wav" 0.9 "$T/h1.wav" 1 "$T/h2.wav" 0.6 "$T/crack.wav" 0.7 "$T/fall.wav"
finish "$1" "$T/mix.wav" 18

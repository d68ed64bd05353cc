# A trap springs shut: iron jaws snap with a clang and a rattle of chain.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/snap.wav" 0.02 whitenoise 1500 9000
ring "$T/jaw.wav" 0.5 1300 1 1.62 2.7 4.1
thump "$T/bite.wav" 0.18 290 90
_link() { tick "$1" "$2" 2900 0.09; }
scatter "$T/chain.wav" 63 6 0.3 _link
later "$T/chain.wav" 0.05
burst "$T/thud.wav" 0.15 brownnoise 100 1500
mix "$T/mix.wav" 0.6 "$T/snap.wav" 0.9 "$T/jaw.wav" 0.7 "$T/bite.wav" 0.2 "$T/chain.wav" 0.5 "$T/thud.wav"
finish "$1" "$T/mix.wav" 18

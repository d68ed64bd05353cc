# A grave is dug: the spade bites into packed earth twice, the loose soil is thrown aside, and the blade scrapes on a stone.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
_bite() { # the spade driven in: a crunch of soil, a dull knock of the blade
    burst "$1" 0.14 brownnoise 120 2400 0.003
    thump "$T/bt.wav" 0.09 $((170 + $2 * 30)) 70
    ring "$T/br.wav" 0.08 $((1250 + $2 * 140)) 1 1.6 2.7
    mix "$T/b2.wav" 0.8 "$1" 0.7 "$T/bt.wav" 0.18 "$T/br.wav"
    mv "$T/b2.wav" "$1"
}
_bite "$T/b1.wav" 0
_bite "$T/b2x.wav" 1
later "$T/b2x.wav" 0.55
_soil() { burst "$1" 0.03 brownnoise $((300 + ($2 % 5) * 120)) 3500; }
scatter "$T/throw.wav" 11 16 0.5 _soil
later "$T/throw.wav" 0.95
$S "$T/scrape.wav" synth 0.3 whitenoise gain -6 bandpass 2300 5q bend 0.05,-200,0.2 fade q 0.04 0.3 0.12 gain -n -3
later "$T/scrape.wav" 1.45
mix "$T/mix.wav" 1 "$T/b1.wav" 0.9 "$T/b2x.wav" 0.55 "$T/throw.wav" 0.25 "$T/scrape.wav"
finish "$1" "$T/mix.wav" 14

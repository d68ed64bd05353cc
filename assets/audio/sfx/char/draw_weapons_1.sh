# A warrior draws: a sword scrapes out of its scabbard and rings.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S "$T/scrape.wav" synth 0.4 whitenoise gain -6 bandpass 3800 3q fade q 0.05 0.4 0.1 bend 0,400,0.35 gain -n -3
ring "$T/ring.wav" 0.7 1870 1 1.43 2.21 3.05
later "$T/ring.wav" 0.37
mix "$T/mix.wav" 0.6 "$T/scrape.wav" 0.8 "$T/ring.wav"
finish "$1" "$T/mix.wav" 20

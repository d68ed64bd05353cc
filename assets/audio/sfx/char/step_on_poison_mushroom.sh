# A foot comes down on a poison mushroom: a soft squish and a puff of spores hissing out.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/foot.wav" 0.08 130 65
burst "$T/squish.wav" 0.1 pinknoise 300 2500 0.01
_bubble() { $S "$1" synth 0.03 sine $((300 + ($2 % 5) * 90)):$((600 + ($2 % 3) * 120)) fade q 0.004 0.03 0.02; }
scatter "$T/wet.wav" 141 5 0.1 _bubble
swell "$T/spores.wav" 0.6 whitenoise 2000 8000 0.12
later "$T/spores.wav" 0.05
mix "$T/mix.wav" 0.6 "$T/foot.wav" 0.7 "$T/squish.wav" 0.3 "$T/wet.wav" 0.22 "$T/spores.wav"
finish "$1" "$T/mix.wav" 20

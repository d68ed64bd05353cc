# A hero is blessed at the temple's altar: a small bell is struck and a soft choir swells under it on a warm
# major chord, with a glint of light shimmering over the top as it fades.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
# the altar bell: hum, prime, a major third, the fifth and the octave, so it rings warm rather than mournful
ring "$T/bell.wav" 1.1 523 0.5 1 1.25 1.5 2.01
# three voices on C, E and G singing "oh", then "ah" an octave up, each a breath slower to come in
voice "$T/v1.wav" 1.05 261 262 o 1 5 8 0.15 0.4
voice "$T/v2.wav" 1.0 329.5 330 o 1.04 5.6 8 0.15 0.4
voice "$T/v3.wav" 0.95 392 392.5 a 1.1 6.1 8 0.15 0.4
later "$T/v2.wav" 0.05
later "$T/v3.wav" 0.1
shimmer "$T/glint.wav" 0.8 1568 1 1.5 2
later "$T/glint.wav" 0.3
swell "$T/air.wav" 0.9 pinknoise 2500 8000 0.5
later "$T/air.wav" 0.15
mix "$T/mix.wav" 0.55 "$T/bell.wav" 0.8 "$T/v1.wav" 0.7 "$T/v2.wav" 0.6 "$T/v3.wav" 0.25 "$T/glint.wav" 0.08 "$T/air.wav"
finish "$1" "$T/mix.wav" 50

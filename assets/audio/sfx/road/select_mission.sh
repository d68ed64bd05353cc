# A notice taken in hand: the parchment is lifted and unrolled with a dry rustle, and the pin that held it ticks free.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
swell "$T/lift.wav" 0.16 pinknoise 1800 7000 0.3
$S "$T/unroll.wav" synth 0.34 pinknoise gain -6 sinc 1200-6500 tremolo 31 70 fade q 0.05 0.34 0.2 gain -n -3
later "$T/unroll.wav" 0.08
_crinkle() { burst "$1" 0.01 whitenoise $((2600 + ($2 % 4) * 500)) 9000; }
scatter "$T/crinkle.wav" 5 9 0.36 _crinkle
later "$T/crinkle.wav" 0.06
tick "$T/pin.wav" 1 3100 0.1
mix "$T/mix.wav" 0.45 "$T/lift.wav" 0.6 "$T/unroll.wav" 0.35 "$T/crinkle.wav" 0.5 "$T/pin.wav"
finish "$1" "$T/mix.wav" 12 -3

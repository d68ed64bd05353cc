# Two gems are fused into one: they click together twice, their two clear tones ring and beat against each
# other, draw together into one, and a shimmer of light runs over the new stone.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
burst "$T/k1.wav" 0.004 whitenoise 3000 14000
ring "$T/g1.wav" 0.3 3136 1 2.32 4.25
mix "$T/hit1.wav" 0.6 "$T/k1.wav" 0.8 "$T/g1.wav"
burst "$T/k2.wav" 0.004 whitenoise 3000 14000
ring "$T/g2.wav" 0.3 3520 1 2.32 4.25
mix "$T/hit2.wav" 0.6 "$T/k2.wav" 0.8 "$T/g2.wav"
later "$T/hit2.wav" 0.09
# the two stones' tones slide into one pitch as they merge
$S "$T/t1.wav" synth 0.85 sine 1568:1760 gain -6 fade q 0.25 0.85 0.4
$S "$T/t2.wav" synth 0.85 sine 1975:1765 gain -6 fade q 0.25 0.85 0.4
later "$T/t1.wav" 0.18
later "$T/t2.wav" 0.18
shimmer "$T/glow.wav" 0.7 1760 1 2 3
later "$T/glow.wav" 0.45
_glint() { tick "$1" "$2" 4200 0.08; }
scatter "$T/glints.wav" 31 7 0.45 _glint
later "$T/glints.wav" 0.5
mix "$T/mix.wav" 0.8 "$T/hit1.wav" 0.8 "$T/hit2.wav" 0.35 "$T/t1.wav" 0.35 "$T/t2.wav" 0.55 "$T/glow.wav" 0.25 "$T/glints.wav"
finish "$1" "$T/mix.wav" 38

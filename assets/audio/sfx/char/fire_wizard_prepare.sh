# A fire wizard calls up the flame: a soft roar gathers in his hands, crackling as it grows.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
flame "$T/f.wav" 1.1 150 3000 0.8
$S2 "$T/glow.wav" synth 1.1 sine 110:220 sine 165:330 gain -6 remix - fade q 0.8 1.1 0.3
mix "$T/mix.wav" 1 "$T/f.wav" 0.3 "$T/glow.wav"
finish "$1" "$T/mix.wav" 25

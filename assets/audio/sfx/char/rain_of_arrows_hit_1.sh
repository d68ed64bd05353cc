# Arrows fall like rain: a spread of thwacks into earth, wood and flesh over a moment.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_arrow() { burst "$1" 0.025 whitenoise 600 5000; thump "$T/ab.wav" 0.08 $((170 + ($2 % 4) * 40)) 70; mix "$T/ar.wav" 0.6 "$1" 0.7 "$T/ab.wav"; mv "$T/ar.wav" "$1"; }
scatter "$T/hits.wav" 1 8 0.8 _arrow
swish "$T/fall.wav" 0.25 3500 -700
mix "$T/mix.wav" 1 "$T/hits.wav" 0.3 "$T/fall.wav"
finish "$1" "$T/mix.wav" 20

# Roots tear up out of the ground: earth crumbles, wood creaks and twists, tendrils lash tight.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/earth.wav" 1.0 brownnoise 60 900 0.2
$S "$T/creak.wav" synth 0.9 square 17:33 gain -6 bandpass 650 6q bandpass 1100 4q fade h 0.1 0.9 0.3 gain -n -3
$S "$T/creak2.wav" synth 0.7 square 29:19 gain -6 bandpass 900 7q fade h 0.1 0.7 0.2 gain -n -3
later "$T/creak2.wav" 0.35
_dirt() { burst "$1" 0.05 brownnoise 200 3000; }
scatter "$T/clods.wav" 171 8 0.8 _dirt
swish "$T/lash.wav" 0.2 1500 -500
later "$T/lash.wav" 0.85
mix "$T/mix.wav" 0.6 "$T/earth.wav" 0.6 "$T/creak.wav" 0.5 "$T/creak2.wav" 0.4 "$T/clods.wav" 0.6 "$T/lash.wav"
finish "$1" "$T/mix.wav" 25

# A beam of light strikes: a bright bell-like stroke and a hiss of searing air that falls away.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
ring "$T/stroke.wav" 0.9 1046 1 2.01 2.98 4.1
burst "$T/sear.wav" 0.6 whitenoise 3000 11000 0.02
shimmer "$T/glow.wav" 0.9 784 1 1.26 1.5
mix "$T/mix.wav" 0.8 "$T/stroke.wav" 0.4 "$T/sear.wav" 0.6 "$T/glow.wav"
finish "$1" "$T/mix.wav" 35

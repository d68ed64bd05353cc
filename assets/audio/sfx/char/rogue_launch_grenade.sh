# A rogue throws a flask: a quick swing of the arm, a clink of glass and its fuse fizzing away.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/swing.wav" 0.25 1100 700
ring "$T/clink.wav" 0.15 3700 1 1.33 2.4
swell "$T/fuse.wav" 0.5 whitenoise 3500 9000 0.1
effect "$T/fuse.wav" tremolo 37 70
later "$T/clink.wav" 0.04; later "$T/fuse.wav" 0.08
mix "$T/mix.wav" 0.8 "$T/swing.wav" 0.5 "$T/clink.wav" 0.4 "$T/fuse.wav"
finish "$1" "$T/mix.wav" 18

# An arrow is struck aside by a blade: a bright clang and the shaft whirring off.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
ring "$T/clang.wav" 0.5 2350 1 1.41 2.17 2.93 3.8
burst "$T/hit.wav" 0.015 whitenoise 2000 10000
swish "$T/off.wav" 0.25 2800 600
later "$T/off.wav" 0.04
mix "$T/mix.wav" 1 "$T/clang.wav" 0.2 "$T/hit.wav" 0.12 "$T/off.wav"
finish "$1" "$T/mix.wav" 20

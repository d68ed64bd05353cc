# The scorpion engine looses: a heavy wooden arm slams forward, the cord cracks and the bolt whirs away.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/arm.wav" 0.22 180 60
burst "$T/cord.wav" 0.04 whitenoise 800 8000
pluck "$T/string.wav" 0.4 G1 10
ring "$T/frame.wav" 0.2 380 1 2.5 4.1
swish "$T/bolt.wav" 0.5 1600 -800
later "$T/bolt.wav" 0.03
mix "$T/mix.wav" 0.9 "$T/arm.wav" 0.5 "$T/cord.wav" 0.7 "$T/string.wav" 0.5 "$T/frame.wav" 0.6 "$T/bolt.wav"
finish "$1" "$T/mix.wav" 22

# A healer gathers light in her hands: a soft breath of air rises under a warm, swelling hum.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
swell "$T/air.wav" 0.8 pinknoise 900 5000 0.7
shimmer "$T/hum.wav" 0.8 440 1 1.5 2.01
mix "$T/mix.wav" 0.5 "$T/air.wav" 0.7 "$T/hum.wav"
finish "$1" "$T/mix.wav" 30 -4

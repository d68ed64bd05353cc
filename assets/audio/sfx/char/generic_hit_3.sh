# A blunt blow: a fist, a paw or a stone landing on a body with a deep, padded thud.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/body.wav" 0.16 206 50
burst "$T/slap.wav" 0.05 pinknoise 300 4300
burst "$T/cloth.wav" 0.12 brownnoise 80 900
mix "$T/mix.wav" 0.9 "$T/body.wav" 0.45 "$T/slap.wav" 0.5 "$T/cloth.wav"
finish "$1" "$T/mix.wav" 18

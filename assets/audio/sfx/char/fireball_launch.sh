# A fireball is hurled: a heavy whoomph of flame that roars off into the air.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
flame "$T/f.wav" 0.7 100 2800 0.12
thump "$T/whoomph.wav" 0.25 160 60
swish "$T/away.wav" 0.6 1200 -700
mix "$T/mix.wav" 1 "$T/f.wav" 0.7 "$T/whoomph.wav" 0.6 "$T/away.wav"
finish "$1" "$T/mix.wav" 22

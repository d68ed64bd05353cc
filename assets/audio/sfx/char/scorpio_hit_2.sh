# A bolt from the war engineer's scorpion strikes: a heavy, meaty punch and a splintering crack.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/in.wav" 0.1 2200 -500
thump "$T/punch.wav" 0.26 130 38
burst "$T/crack.wav" 0.09 pinknoise 400 5000
burst "$T/meat.wav" 0.14 brownnoise 80 1200
later "$T/punch.wav" 0.08; later "$T/crack.wav" 0.08; later "$T/meat.wav" 0.09
mix "$T/mix.wav" 0.3 "$T/in.wav" 1 "$T/punch.wav" 0.5 "$T/crack.wav" 0.6 "$T/meat.wav"
finish "$1" "$T/mix.wav" 20

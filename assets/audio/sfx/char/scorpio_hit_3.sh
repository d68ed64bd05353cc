# A bolt from the war engineer's scorpion strikes: a heavy, meaty punch and a splintering crack.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/in.wav" 0.1 2400 -500
thump "$T/punch.wav" 0.2 195 45
burst "$T/crack.wav" 0.05 whitenoise 600 7000
burst "$T/meat.wav" 0.14 brownnoise 80 1200
_splinter() { tick "$1" "$2" 1500 0.14; }
scatter "$T/split.wav" 33 5 0.12 _splinter
later "$T/split.wav" 0.09
later "$T/punch.wav" 0.08; later "$T/crack.wav" 0.08; later "$T/meat.wav" 0.09
mix "$T/mix.wav" 0.3 "$T/in.wav" 1 "$T/punch.wav" 0.5 "$T/crack.wav" 0.6 "$T/meat.wav" 0.4 "$T/split.wav"
finish "$1" "$T/mix.wav" 20

# A sand scorpion strikes: its shell clicks, a dry hiss and the stinger stabs down.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_chit() { tick "$1" "$2" 1800 0.12; }
scatter "$T/clicks.wav" 101 7 0.25 _chit
swell "$T/hiss.wav" 0.4 whitenoise 2500 8000 0.3
swish "$T/stab.wav" 0.15 2000 -600
thump "$T/sting.wav" 0.07 350 150
later "$T/stab.wav" 0.25; later "$T/sting.wav" 0.36
mix "$T/mix.wav" 0.7 "$T/clicks.wav" 0.15 "$T/hiss.wav" 0.5 "$T/stab.wav" 0.8 "$T/sting.wav"
finish "$1" "$T/mix.wav" 18

# A skeleton strikes: dry bones rattle as it swings, with a hollow hiss from its jaw.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_bone() { clack "$1" "$2" 1550; }
scatter "$T/rattle.wav" 73 14 0.3 _bone
swish "$T/sw.wav" 0.22 2000 -400
swell "$T/hiss.wav" 0.35 whitenoise 1800 5000 0.3
later "$T/sw.wav" 0.12
mix "$T/mix.wav" 1 "$T/rattle.wav" 0.6 "$T/sw.wav" 0.25 "$T/hiss.wav"
finish "$1" "$T/mix.wav" 20

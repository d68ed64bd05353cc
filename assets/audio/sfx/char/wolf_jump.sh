# A wolf leaps: claws scrabble off the ground, a rush of air and a short snarl.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_claw() { burst "$1" 0.02 whitenoise 1500 6000; }
scatter "$T/claws.wav" 81 4 0.1 _claw
swish "$T/leap.wav" 0.35 900 400
voice "$T/snarl.wav" 0.3 130 100 ae 1.1 55 80 0.5 0.02
later "$T/leap.wav" 0.06; later "$T/snarl.wav" 0.15
mix "$T/mix.wav" 0.5 "$T/claws.wav" 0.6 "$T/leap.wav" 1 "$T/snarl.wav"
finish "$1" "$T/mix.wav" 20

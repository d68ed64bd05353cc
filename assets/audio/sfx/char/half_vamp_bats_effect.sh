# A half-vampire breaks into bats: a burst of leathery wings and thin squeaks scattering.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_wing() { burst "$1" 0.03 pinknoise $((400 + ($2 % 4) * 150)) 3000 0.008; }
scatter "$T/wings.wav" 31 26 1.0 _wing
_squeak() { $S "$1" synth 0.04 sine $((5200 + ($2 % 5) * 500)):$((4200 + ($2 % 3) * 400)) fade q 0.005 0.04 0.03; }
scatter "$T/squeaks.wav" 32 7 0.9 _squeak
swish "$T/rush.wav" 0.6 1200 400
mix "$T/mix.wav" 1 "$T/wings.wav" 0.25 "$T/squeaks.wav" 0.5 "$T/rush.wav"
finish "$1" "$T/mix.wav" 25

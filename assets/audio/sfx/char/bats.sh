# A swarm of bats: fluttering wings and high squeaks whirling past.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_wing() { burst "$1" 0.025 pinknoise $((500 + ($2 % 5) * 120)) 3500 0.006; }
scatter "$T/wings.wav" 51 34 1.2 _wing
_squeak() { $S "$1" synth 0.035 sine $((6000 + ($2 % 4) * 600)):$((4800 + ($2 % 5) * 300)) fade q 0.004 0.035 0.025; }
scatter "$T/squeaks.wav" 52 10 1.1 _squeak
mix "$T/mix.wav" 1 "$T/wings.wav" 0.3 "$T/squeaks.wav"
finish "$1" "$T/mix.wav" 25

# Ice erupts from the ground: a deep heave, then great spikes burst up in a roar of shattering.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
boom "$T/heave.wav" 0.9 45
burst "$T/burst.wav" 0.4 whitenoise 1200 10000 0.01
later "$T/burst.wav" 0.12
_spike() { ring "$1" 0.3 $((1400 + ($2 % 6) * 260)) 1 1.53 2.41; }
scatter "$T/spikes.wav" 18 10 0.8 _spike
later "$T/spikes.wav" 0.12
mix "$T/mix.wav" 0.9 "$T/heave.wav" 0.5 "$T/burst.wav" 0.7 "$T/spikes.wav"
finish "$1" "$T/mix.wav" 32

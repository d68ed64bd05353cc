# An archer makes ready: the bow comes off the shoulder and the string is tested.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/cloth.wav" 0.15 pinknoise 400 3000 0.03
$S "$T/creak.wav" synth 0.25 square 40:55 gain -6 bandpass 900 5q fade h 0.05 0.25 0.08 gain -n -3
pluck "$T/str.wav" 0.4 A2 30
later "$T/creak.wav" 0.12; later "$T/str.wav" 0.38
mix "$T/mix.wav" 0.4 "$T/cloth.wav" 0.5 "$T/creak.wav" 0.8 "$T/str.wav"
finish "$1" "$T/mix.wav" 18

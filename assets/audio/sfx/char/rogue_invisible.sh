# A rogue slips out of sight: a quick swirl of cloak and a hush that sucks the air away.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/cloak.wav" 0.3 1400 500
$S "$T/hush.wav" synth 0.6 pinknoise gain -6 bandpass 2200 1q fade q 0.45 0.6 0.12 bend 0,-1200,0.55 gain -n -3
effect "$T/hush.wav" reverse
shimmer "$T/fade.wav" 0.6 990 1 1.41
later "$T/hush.wav" 0.1
mix "$T/mix.wav" 0.7 "$T/cloak.wav" 0.8 "$T/hush.wav" 0.2 "$T/fade.wav"
finish "$1" "$T/mix.wav" 25

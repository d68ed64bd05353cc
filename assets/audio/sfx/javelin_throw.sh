# A javelin leaves the hand: a grunt of effort in the arm, the shaft whirring through the air, long and falling away.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
burst "$T/heave.wav" 0.09 brownnoise 120 900 0.02
swish "$T/whirr.wav" 0.55 1400 -700
$S "$T/shaft.wav" synth 0.45 sine 160:110 tremolo 34 70 fade q 0.12 0.45 0.3
later "$T/whirr.wav" 0.04; later "$T/shaft.wav" 0.06
mix "$T/mix.wav" 0.6 "$T/heave.wav" 1 "$T/whirr.wav" 0.25 "$T/shaft.wav"
finish "$1" "$T/mix.wav" 15

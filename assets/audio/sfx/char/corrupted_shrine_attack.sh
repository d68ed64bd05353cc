# A corrupted shrine strikes: a dark throb swells out of the stone and lashes forth with a hiss.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
$S2 "$T/throb.wav" synth 0.9 sine 110:82 sine 116:88 gain -6 remix - tremolo 8 80 fade q 0.25 0.9 0.4
shimmer "$T/eerie.wav" 0.9 415 1 1.06 1.5
swish "$T/lash.wav" 0.35 1300 -700
later "$T/lash.wav" 0.4
mix "$T/mix.wav" 1 "$T/throb.wav" 0.6 "$T/eerie.wav" 0.7 "$T/lash.wav"
finish "$1" "$T/mix.wav" 35

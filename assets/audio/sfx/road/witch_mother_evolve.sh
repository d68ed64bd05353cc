# The witch mother takes her true shape: a deep throat roars up out of a rushing dark wind and breaks in a clap of power.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
beast "$T/roar.wav" 62 1.9 a 0.8 21 0.4 1.6
effect "$T/roar.wav" bend 0,500,1.5
$S "$T/rush.wav" synth 1.9 brownnoise gain -6 sinc 60-1500 fade q 1.7 1.9 0.2 gain -n -3
$S "$T/hiss.wav" synth 1.9 pinknoise gain -6 sinc 1500-7000 bend 0.2,900,1.5 fade q 1.6 1.9 0.2 gain -n -3
boom "$T/clap.wav" 1.3 40
later "$T/clap.wav" 1.85
mix "$T/mix.wav" 0.9 "$T/roar.wav" 0.6 "$T/rush.wav" 0.35 "$T/hiss.wav" 1 "$T/clap.wav"
finish "$1" "$T/mix.wav" 40

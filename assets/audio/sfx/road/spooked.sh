# A ghost rises from the broken trees: a thin, hollow wail that bends up and sinks away on a cold breath of wind.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
voice "$T/wail.wav" 1.9 380 300 u 1.25 6 35 0.15 0.5
effect "$T/wail.wav" bend 0.1,400,0.7 0.1,-700,0.9 tremolo 5.5 35
voice "$T/wail2.wav" 1.7 560 430 o 1.3 5 30 0.2 0.6
effect "$T/wail2.wav" bend 0.2,300,0.6 0.1,-500,0.7
later "$T/wail2.wav" 0.25
swell "$T/wind.wav" 2.4 pinknoise 300 2400 0.45
effect "$T/wind.wav" tremolo 0.8 60
mix "$T/mix.wav" 1 "$T/wail.wav" 0.6 "$T/wail2.wav" 0.15 "$T/wind.wav"
effect "$T/mix.wav" reverb 70 40 80 echo 0.8 0.6 110 0.3
finish "$1" "$T/mix.wav" 40 -2

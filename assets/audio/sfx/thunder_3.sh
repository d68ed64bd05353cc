# Lightning a little way off: a duller crack and a roll that rumbles twice before it fades.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
burst "$T/crack.wav" 0.35 pinknoise 500 6000
swell "$T/roll.wav" 2.2 brownnoise 30 240 0.1
swell "$T/roll2.wav" 2.4 brownnoise 25 180 0.3
later "$T/roll.wav" 0.1
later "$T/roll2.wav" 1.3
thump "$T/boom.wav" 0.8 64 30
mix "$T/mix.wav" 1 "$T/crack.wav" 1 "$T/roll.wav" 0.8 "$T/roll2.wav" 0.8 "$T/boom.wav"
finish "$1" "$T/mix.wav" 70

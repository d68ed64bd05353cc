# A blow is turned aside with a bow or a staff: a hard wooden knock and a scuff.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
ring "$T/wood.wav" 0.1 640 1 2.7 4.4
thump "$T/knock.wav" 0.09 300 150
burst "$T/scuff.wav" 0.12 pinknoise 800 4000 0.02
later "$T/scuff.wav" 0.03
mix "$T/mix.wav" 0.7 "$T/wood.wav" 0.8 "$T/knock.wav" 0.2 "$T/scuff.wav"
finish "$1" "$T/mix.wav" 18

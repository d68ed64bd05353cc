# A shield is taken up: a leather strap is pulled through its buckle and the boss clanks on mail.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
burst "$T/strap.wav" 0.2 pinknoise 600 3500 0.05
tick "$T/buckle.wav" 3 2500 0.1
later "$T/buckle.wav" 0.2
ring "$T/boss.wav" 0.3 720 1 1.49 2.31
thump "$T/board.wav" 0.15 210 120
later "$T/boss.wav" 0.32; later "$T/board.wav" 0.32
mix "$T/mix.wav" 0.5 "$T/strap.wav" 0.6 "$T/buckle.wav" 0.7 "$T/boss.wav" 0.7 "$T/board.wav"
finish "$1" "$T/mix.wav" 20

# A blow lands on a shield: the boom of the wooden board and the clank of its iron rim.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/board.wav" 0.22 210 120
ring "$T/rim.wav" 0.3 800 1 1.49 2.31 3.17
burst "$T/knock.wav" 0.07 brownnoise 150 2400
mix "$T/mix.wav" 0.8 "$T/board.wav" 0.7 "$T/rim.wav" 0.6 "$T/knock.wav"
finish "$1" "$T/mix.wav" 20

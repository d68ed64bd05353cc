# An arrow thuds into a raised shield: the board booms and the shaft buzzes in the wood.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swish "$T/in.wav" 0.08 3300 -300
burst "$T/thunk.wav" 0.03 pinknoise 400 5000
thump "$T/board.wav" 0.25 230 130
$S "$T/buzz.wav" synth 0.3 sine 170 tremolo 31 95 fade t 0 0.3 0.3 fade t 0 0.3 0.3
later "$T/thunk.wav" 0.07; later "$T/board.wav" 0.07; later "$T/buzz.wav" 0.08
mix "$T/mix.wav" 0.3 "$T/in.wav" 0.7 "$T/thunk.wav" 0.9 "$T/board.wav" 0.3 "$T/buzz.wav"
finish "$1" "$T/mix.wav" 20

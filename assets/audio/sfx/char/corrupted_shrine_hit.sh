# A corrupted shrine is struck: a hard knock on hollow stone, and something inside moans.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/stone.wav" 0.15 280 150
burst "$T/chip.wav" 0.04 whitenoise 800 6000
ring "$T/hollow.wav" 0.45 210 1 2.3 3.9
voice "$T/moan.wav" 0.6 180 150 u 1 6 30 0.3 0.15
later "$T/moan.wav" 0.1
mix "$T/mix.wav" 0.9 "$T/stone.wav" 0.5 "$T/chip.wav" 0.5 "$T/hollow.wav" 0.3 "$T/moan.wav"
finish "$1" "$T/mix.wav" 35

# A warrior's rage: a raw, rising war cry over the thump of his chest.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/cry.wav" 1.0 110 175 a 0.97 38 55 0.3 0.06
voice "$T/low.wav" 1.0 56 86 uh 0.8 30 70 0.2 0.1
thump "$T/chest.wav" 0.2 90 45
cp "$T/chest.wav" "$T/chest2.wav"
later "$T/chest2.wav" 0.3
mix "$T/mix.wav" 1 "$T/cry.wav" 0.4 "$T/low.wav" 0.6 "$T/chest.wav" 0.5 "$T/chest2.wav"
finish "$1" "$T/mix.wav" 28

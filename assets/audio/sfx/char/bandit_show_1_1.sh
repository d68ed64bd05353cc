# Bandits show themselves: rough men jeer and shout as they close in.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/a.wav" 0.55 162 128 a 1 30 40 0.25 0.03
voice "$T/b.wav" 0.45 127 105 e 0.95 30 45 0.25 0.03
voice "$T/c.wav" 0.6 190 130 ae 1.03 22 35 0.3 0.05
later "$T/b.wav" 0.16; later "$T/c.wav" 0.35
mix "$T/mix.wav" 1 "$T/a.wav" 0.8 "$T/b.wav" 0.7 "$T/c.wav"
finish "$1" "$T/mix.wav" 30

# Bandits show themselves: rough men jeer and shout as they close in.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/a.wav" 0.55 174 136 a 1 34 40 0.25 0.03
voice "$T/b.wav" 0.45 134 105 o 0.95 30 45 0.25 0.03
voice "$T/c.wav" 0.6 200 130 ae 1.03 22 35 0.3 0.05
later "$T/b.wav" 0.2; later "$T/c.wav" 0.4
mix "$T/mix.wav" 1 "$T/a.wav" 0.8 "$T/b.wav" 0.7 "$T/c.wav"
finish "$1" "$T/mix.wav" 30

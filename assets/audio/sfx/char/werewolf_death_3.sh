# A werewolf dies: a snarl that breaks into a long, falling howl of pain.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
voice "$T/howl.wav" 1.36 630 275 o 1.1 10 25 0.2 0.08
beast "$T/g.wav" 98 0.35 a 1 50 0.4
later "$T/howl.wav" 0.2
mix "$T/all.wav" 0.8 "$T/g.wav" 1 "$T/howl.wav"
finish "$1" "$T/all.wav" 30

# An axe lands: a heavy chop, a short dull ring of the head and the crunch of what it split.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
blade "$T/b.wav" 6 2.05
burst "$T/crunch.wav" 0.14 brownnoise 120 1400
later "$T/crunch.wav" 0.1
mix "$T/all.wav" 1 "$T/b.wav" 0.6 "$T/crunch.wav"
finish "$1" "$T/all.wav" 18

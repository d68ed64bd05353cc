# A rogue marks a target: a blade is tapped twice, coldly, and a low note hangs.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
ring "$T/tap1.wav" 0.25 3100 1 1.41 2.13
ring "$T/tap2.wav" 0.35 2950 1 1.41 2.13
later "$T/tap2.wav" 0.14
$S2 "$T/note.wav" synth 0.7 sine 147 sine 148.3 gain -6 remix - fade q 0.1 0.7 0.4
mix "$T/mix.wav" 0.7 "$T/tap1.wav" 0.7 "$T/tap2.wav" 0.45 "$T/note.wav"
finish "$1" "$T/mix.wav" 25

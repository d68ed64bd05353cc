# The witch mother's last blast: a rising shriek, a huge burst of force and a long, rolling fall of rubble.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
voice "$T/shriek.wav" 0.8 500 900 i 1.35 11 60 0.4 0.3
boom "$T/blast.wav" 1.6 34
later "$T/blast.wav" 0.7
flame "$T/fire.wav" 1.3 80 3000 0.05
later "$T/fire.wav" 0.72
shimmer "$T/spell.wav" 0.8 311 1 1.06 1.41
_stone() { thump "$1" 0.12 $((90 + ($2 % 6) * 30)) 45; }
scatter "$T/rubble.wav" 301 16 1.3 _stone
later "$T/rubble.wav" 1.0
mix "$T/mix.wav" 0.6 "$T/shriek.wav" 1 "$T/blast.wav" 0.6 "$T/fire.wav" 0.4 "$T/spell.wav" 0.5 "$T/rubble.wav"
finish "$1" "$T/mix.wav" 40

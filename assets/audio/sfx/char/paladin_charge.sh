# A paladin charges: armour clanks, heavy feet drum the ground and a shout goes up.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
_stride() { thump "$1" 0.1 $((120 + ($2 % 2) * 20)) 50; ring "$T/mail.wav" 0.12 $((1900 + ($2 % 3) * 230)) 1 1.5 2.3; mix "$T/sm.wav" 0.9 "$1" 0.3 "$T/mail.wav"; mv "$T/sm.wav" "$1"; }
scatter "$T/run.wav" 41 5 0.75 _stride
voice "$T/shout.wav" 0.55 140 185 a 1 30 40 0.25 0.05
later "$T/shout.wav" 0.3
mix "$T/mix.wav" 1 "$T/run.wav" 0.7 "$T/shout.wav"
finish "$1" "$T/mix.wav" 25

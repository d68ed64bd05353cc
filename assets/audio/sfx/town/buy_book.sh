# A book bought: a heavy tome is set down flat on the table with a dull slap, and its pages riffle as the
# cover is lifted.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
thump "$T/tome.wav" 0.16 170 85
burst "$T/slap.wav" 0.08 brownnoise 90 2200 0.002
burst "$T/board.wav" 0.06 pinknoise 250 3000 0.001
burst "$T/cover.wav" 0.02 pinknoise 700 3500
_page() { burst "$1" "$(calc "0.018 + ($2 % 3) * 0.006")" pinknoise "$(calc "1800 + ($2 % 4) * 400")" 8000 0.004; }
scatter "$T/pages.wav" 7 7 0.34 _page
later "$T/pages.wav" 0.14
swell "$T/air.wav" 0.36 pinknoise 1200 5000 0.3
later "$T/air.wav" 0.14
mix "$T/mix.wav" 1 "$T/tome.wav" 0.9 "$T/slap.wav" 1 "$T/board.wav" 0.3 "$T/cover.wav" 0.1 "$T/pages.wav" 0.03 "$T/air.wav"
finish "$1" "$T/mix.wav" 16

# A book bought: a heavy tome is set down flat on the table with a dull slap, and its pages riffle as the
# cover is lifted.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
thump "$T/tome.wav" 0.16 115 58
burst "$T/slap.wav" 0.07 brownnoise 80 1500 0.002
burst "$T/cover.wav" 0.02 pinknoise 700 3500
_page() { burst "$1" "$(calc "0.018 + ($2 % 3) * 0.006")" pinknoise "$(calc "1800 + ($2 % 4) * 400")" 8000 0.004; }
scatter "$T/pages.wav" 7 11 0.34 _page
later "$T/pages.wav" 0.2
swell "$T/air.wav" 0.36 pinknoise 1200 5000 0.3
later "$T/air.wav" 0.2
mix "$T/mix.wav" 1 "$T/tome.wav" 0.7 "$T/slap.wav" 0.3 "$T/cover.wav" 0.55 "$T/pages.wav" 0.2 "$T/air.wav"
finish "$1" "$T/mix.wav" 16

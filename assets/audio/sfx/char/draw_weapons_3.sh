# A wizard takes up the staff: its heel knocks the ground and a faint charm hums.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
thump "$T/heel.wav" 0.12 190 90
burst "$T/knock.wav" 0.04 brownnoise 200 2500
shimmer "$T/charm.wav" 0.7 660 1 1.5 2.02
later "$T/charm.wav" 0.05
mix "$T/mix.wav" 0.8 "$T/heel.wav" 0.6 "$T/knock.wav" 0.5 "$T/charm.wav"
finish "$1" "$T/mix.wav" 25

# A heavy wooden door is opened: the iron latch lifts, the hinges groan as it swings in, and the room's air
# moves past.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
clink "$T/latch.wav" 1 1650
thump "$T/lift.wav" 0.06 420 260
creak "$T/hinge.wav" 0.75 13 34 560
later "$T/hinge.wav" 0.12
swell "$T/air.wav" 0.8 pinknoise 150 900 0.6
later "$T/air.wav" 0.15
mix "$T/mix.wav" 0.5 "$T/latch.wav" 0.5 "$T/lift.wav" 0.85 "$T/hinge.wav" 0.35 "$T/air.wav"
finish "$1" "$T/mix.wav" 30

# A heavy wooden door swings shut: a short groan of the hinges, the slam of the planks into the frame, and the
# latch dropping home after it.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
creak "$T/hinge.wav" 0.32 36 18 480
plank "$T/slam.wav" 0.22 105 52
later "$T/slam.wav" 0.3
clink "$T/latch.wav" 2 1400
later "$T/latch.wav" 0.39
burst "$T/rattle.wav" 0.09 pinknoise 300 2500
later "$T/rattle.wav" 0.31
burst "$T/jamb.wav" 0.05 pinknoise 300 3200 0.001
later "$T/jamb.wav" 0.3
mix "$T/mix.wav" 0.6 "$T/hinge.wav" 1 "$T/slam.wav" 0.6 "$T/jamb.wav" 0.6 "$T/latch.wav" 0.5 "$T/rattle.wav"
finish "$1" "$T/mix.wav" 30

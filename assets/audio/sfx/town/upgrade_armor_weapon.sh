# The smith improves a piece: three blows of a hammer on the work over the anvil, each ringing long and high
# under a dull strike, the last the hardest.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
blow() { # blow OUT PITCH: the anvil's ring, the work's duller clang and the hammer's crack
    ring "$T/anvil.wav" 0.5 "$2" 1 2.76 4.1 5.93
    ring "$T/work.wav" 0.16 "$(calc "$2 * 0.43")" 1 1.62 2.3
    burst "$T/crack.wav" 0.012 whitenoise 1500 12000
    thump "$T/mass.wav" 0.08 260 150
    mix "$1" 0.7 "$T/anvil.wav" 0.6 "$T/work.wav" 0.5 "$T/crack.wav" 0.6 "$T/mass.wav"
}
blow "$T/b1.wav" 1210
blow "$T/b2.wav" 1235
blow "$T/b3.wav" 1190
later "$T/b2.wav" 0.34
later "$T/b3.wav" 0.7
mix "$T/mix.wav" 0.6 "$T/b1.wav" 0.5 "$T/b2.wav" 0.9 "$T/b3.wav"
finish "$1" "$T/mix.wav" 28

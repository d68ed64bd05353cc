# Flame washes over a foe: a hot sizzle, a pop of fat and the crackle of scorched cloth.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
swell "$T/sizzle.wav" 0.6 whitenoise 2500 8000 0.05
effect "$T/sizzle.wav" tremolo 41 60
crackle "$T/pops.wav" 12 0.6 14
thump "$T/puff.wav" 0.15 140 70
mix "$T/mix.wav" 0.35 "$T/sizzle.wav" 0.7 "$T/pops.wav" 0.6 "$T/puff.wav"
finish "$1" "$T/mix.wav" 20

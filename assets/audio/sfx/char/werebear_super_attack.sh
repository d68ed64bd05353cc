# A werebear's great blow: a huge roar and a crushing strike that shakes the ground.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 56 0.9 a 0.8 30 0.25 1.35
boom "$T/crush.wav" 0.5 55
burst "$T/crunch.wav" 0.12 brownnoise 120 2500
later "$T/crush.wav" 0.7; later "$T/crunch.wav" 0.7
mix "$T/all.wav" 1 "$T/g.wav" 0.8 "$T/crush.wav" 0.6 "$T/crunch.wav"
finish "$1" "$T/all.wav" 28

# A bear-man dies: a deep roar breaks into a groan and the heavy body falls.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 62 0.8 o 0.8 24 0.15 1.2
voice "$T/groan.wav" 0.6 70 48 uh 0.75 18 70 0.6 0.05
later "$T/groan.wav" 0.7
boom "$T/fall.wav" 0.4 50
later "$T/fall.wav" 1.1
mix "$T/all.wav" 1 "$T/g.wav" 0.6 "$T/groan.wav" 0.7 "$T/fall.wav"
finish "$1" "$T/all.wav" 28

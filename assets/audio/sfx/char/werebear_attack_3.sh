# A great bear rears and strikes: a deep, chesty roar.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
beast "$T/g.wav" 76 0.76 a 0.82 41 0.2 1.2
thump "$T/paw.wav" 0.18 140 45
later "$T/paw.wav" 0.3
mix "$T/all.wav" 1 "$T/g.wav" 0.5 "$T/paw.wav"
finish "$1" "$T/all.wav" 22

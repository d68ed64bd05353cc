# A bow is loosed: the string slaps back with a low twang and the arrow hisses away.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
pluck "$T/string.wav" 0.35 E2 20
thump "$T/slap.wav" 0.06 320 140
swish "$T/away.wav" 0.2 3400 -900
later "$T/away.wav" 0.02
mix "$T/mix.wav" 1 "$T/string.wav" 0.6 "$T/slap.wav" 0.22 "$T/away.wav"
finish "$1" "$T/mix.wav" 15

# A job is signed for: the quill scratches a name across the contract and the seal comes down on it with a dull thud.
source "$(dirname "${BASH_SOURCE[0]}")/../char/_lib.bash"
$S "$T/quill.wav" synth 0.42 whitenoise gain -6 bandpass 4200 3q tremolo 17 80 fade q 0.03 0.42 0.1 gain -n -3
$S "$T/quill2.wav" synth 0.42 whitenoise gain -6 bandpass 2700 4q tremolo 9 60 fade q 0.05 0.42 0.15 gain -n -3
thump "$T/seal.wav" 0.16 210 80
burst "$T/wax.wav" 0.06 brownnoise 200 1800 0.002
at=0.56
later "$T/seal.wav" "$at"
later "$T/wax.wav" "$at"
mix "$T/mix.wav" 0.35 "$T/quill.wav" 0.25 "$T/quill2.wav" 1 "$T/seal.wav" 0.5 "$T/wax.wav"
finish "$1" "$T/mix.wav" 14 -2

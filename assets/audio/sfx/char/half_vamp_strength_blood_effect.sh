# A half-vampire's blood runs hot: heartbeats quicken under a dark, swelling drone.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
args=()
for i in 0 1 2 3 4; do
    thump "$T/b$i.wav" 0.12 $((68 + i * 4)) 40
    later "$T/b$i.wav" "$(calc "0.42 * $i - $i * $i * 0.025")"
    args+=(0.8 "$T/b$i.wav")
done
mix "$T/beats.wav" "${args[@]}"
$S "$T/drone.wav" synth 1.4 sawtooth 55:73 gain -6 lowpass 500 fade q 0.6 1.4 0.4 gain -n -3
swell "$T/blood.wav" 1.2 brownnoise 60 600 0.6
mix "$T/mix.wav" 1 "$T/beats.wav" 0.35 "$T/drone.wav" 0.4 "$T/blood.wav"
finish "$1" "$T/mix.wav" 25

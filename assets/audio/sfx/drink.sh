# A hero drinks: liquid sloshes in a flask and goes down in three gulps, then a breath.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
swell "$T/slosh.wav" 0.25 pinknoise 400 2500 0.3
effect "$T/slosh.wav" tremolo 11 70
args=(0.7 "$T/slosh.wav")
for i in 0 1 2; do
    $S "$T/g$i.wav" synth 0.09 sine $((260 - i * 25)):$((140 - i * 10)) fade q 0.01 0.09 0.06
    burst "$T/gn$i.wav" 0.06 brownnoise 200 1500
    mix "$T/gulp$i.wav" 1 "$T/g$i.wav" 0.5 "$T/gn$i.wav"
    later "$T/gulp$i.wav" "$(calc "0.3 + $i * 0.27")"
    args+=(0.8 "$T/gulp$i.wav")
done
swell "$T/ahh.wav" 0.35 pinknoise 500 3000 0.2
later "$T/ahh.wav" 1.15
args+=(0.4 "$T/ahh.wav")
mix "$T/mix.wav" "${args[@]}"
finish "$1" "$T/mix.wav" 12

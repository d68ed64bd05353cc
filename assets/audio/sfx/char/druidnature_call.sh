# A druid calls on nature: a wooden whistle sings a falling bird call over a rush of leaves.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
args=()
i=0
for f in 1760:1480 1980:1560 1660:1320 2220:1760; do
    $S2 "$T/c$i.wav" synth 0.16 sine "$f" sine "${f%%:*}" gain -6 remix - tremolo 14 30 fade q 0.02 0.16 0.08
    later "$T/c$i.wav" "$(calc "$i * 0.19")"
    args+=(0.8 "$T/c$i.wav")
    i=$((i + 1))
done
mix "$T/call.wav" "${args[@]}"
effect "$T/call.wav" lowpass 4000
swell "$T/leaves.wav" 1.1 pinknoise 1500 7000 0.5
effect "$T/leaves.wav" tremolo 3 60
mix "$T/mix.wav" 1 "$T/call.wav" 0.12 "$T/leaves.wav"
finish "$1" "$T/mix.wav" 35

# Something is happening in town: a frame drum calls attention and a harp runs up a short Dorian figure,
# ending on the fifth so it sounds like news still to be heard.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
thump "$T/drum.wav" 0.28 120 70
burst "$T/skin.wav" 0.05 pinknoise 400 3500
mix "$T/hit.wav" 1 "$T/drum.wav" 0.4 "$T/skin.wav"
cp "$T/hit.wav" "$T/hit2.wav"
later "$T/hit2.wav" 0.42
# D, F, A, then B natural (the Dorian sixth) and the A above, a harp's plucks over a low D
notes=(D4 F4 A4 B4 A5)
at=(0 0.11 0.22 0.33 0.46)
args=()
for i in "${!notes[@]}"; do
    pluck "$T/n$i.wav" 0.7 "${notes[$i]}" 75
    effect "$T/n$i.wav" gain -3 lowpass 5500
    later "$T/n$i.wav" "${at[$i]}"
    args+=(0.6 "$T/n$i.wav")
done
pluck "$T/bass.wav" 0.8 D2 60
effect "$T/bass.wav" gain -3 lowpass 2500
later "$T/bass.wav" 0.46
mix "$T/mix.wav" 0.8 "$T/hit.wav" 0.5 "$T/hit2.wav" "${args[@]}" 0.7 "$T/bass.wav"
finish "$1" "$T/mix.wav" 40

# Gold picked up: a handful of coins chink together as they are scooped off the ground and settle in the purse.
source "$(dirname "${BASH_SOURCE[0]}")/char/_lib.bash"
_coin() { # a small disc rings at a few unrelated partials, each coin a little apart in pitch
    ring "$1" 0.3 $((2870 + ($2 % 5) * 270)) 1 1.71 2.47
    burst "$T/cn.wav" 0.004 whitenoise 5000 12000
    mix "$T/cn2.wav" 0.8 "$1" 0.4 "$T/cn.wav"
    mv "$T/cn2.wav" "$1"
}
scatter "$T/scoop.wav" 3 6 0.22 _coin
# the purse takes them with a soft leather pat
thump "$T/purse.wav" 0.06 180 110
burst "$T/leather.wav" 0.05 pinknoise 400 2500 0.003
mix "$T/pat.wav" 1 "$T/purse.wav" 0.5 "$T/leather.wav"
later "$T/pat.wav" 0.3
mix "$T/mix.wav" 1 "$T/scoop.wav" 0.35 "$T/pat.wav"
finish "$1" "$T/mix.wav" 12 -3

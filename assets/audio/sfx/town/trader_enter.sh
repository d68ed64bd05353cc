# In at the trader's: the shop bell on its spring jangles as the door knocks it, and a little two-note chime
# above the counter answers, as if in greeting.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
# a small brass bell: its partials stand apart the way a bell's do, and it swings, so it is struck again softer
_strike() { ring "$1" 0.7 "$(calc "1480 * (1 + ($2 % 3) * 0.012)")" 1 2.36 3.91 5.43 7.16; }
scatter "$T/bell.wav" 5 4 0.3 _strike
effect "$T/bell.wav" tremolo 7 30
burst "$T/clap.wav" 0.01 whitenoise 3000 10000
$S "$T/c1.wav" synth 0.55 sine 1175 sine 2350 fade t 0.004 0.55 0.5 gain -n -3
$S "$T/c2.wav" synth 0.6 sine 1568 sine 3136 fade t 0.004 0.6 0.55 gain -n -3
ring "$T/c1r.wav" 0.5 1175 1 3.01 5.2
ring "$T/c2r.wav" 0.55 1568 1 3.01 5.2
mix "$T/chime1.wav" 0.6 "$T/c1.wav" 0.6 "$T/c1r.wav"
mix "$T/chime2.wav" 0.6 "$T/c2.wav" 0.6 "$T/c2r.wav"
later "$T/chime1.wav" 0.42
later "$T/chime2.wav" 0.62
mix "$T/mix.wav" 0.9 "$T/bell.wav" 0.4 "$T/clap.wav" 0.5 "$T/chime1.wav" 0.5 "$T/chime2.wav"
finish "$1" "$T/mix.wav" 35

# A gem is pressed into its setting: a tiny hard click of stone on the claws, and the stone rings clear and
# glassy for a moment.
source "$(dirname "${BASH_SOURCE[0]}")/_town.bash"
burst "$T/click.wav" 0.004 whitenoise 3500 14000
ring "$T/claw.wav" 0.05 5200 1 1.8
# glass rings at partials that are no simple multiples of each other
ring "$T/stone.wav" 0.55 2794 1 2.32 4.25
later "$T/stone.wav" 0.004
burst "$T/seat.wav" 0.003 whitenoise 4000 12000
later "$T/seat.wav" 0.045
shimmer "$T/glint.wav" 0.4 5588 1 1.5
later "$T/glint.wav" 0.03
mix "$T/mix.wav" 0.7 "$T/click.wav" 0.4 "$T/claw.wav" 0.8 "$T/stone.wav" 0.35 "$T/seat.wav" 0.12 "$T/glint.wav"
finish "$1" "$T/mix.wav" 22

# A light rain, 20 s that repeat: a thin wash and sparse drops ticking on leaves.
source "$(dirname "${BASH_SOURCE[0]}")/_rain.bash"
RAIN_LOUD_DB=-32.5   # a shade under the other ambience, as light rain should be
rain "$1" 20 0.35 0.25 9 0.7

# A steady rain, 20 s that repeat: a fuller wash over a soft body and drops all about.
source "$(dirname "${BASH_SOURCE[0]}")/_rain.bash"
RAIN_LOUD_DB=-30.5   # at the ambience loudness
rain "$1" 20 0.6 0.5 22 0.55

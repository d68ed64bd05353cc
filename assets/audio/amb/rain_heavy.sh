# A downpour, 20 s that repeat: a roaring wash, a heavy body, drops past counting.
source "$(dirname "${BASH_SOURCE[0]}")/_rain.bash"
RAIN_LOUD_DB=-28.5   # a shade over the other ambience, as a downpour should be
rain "$1" 20 0.85 0.8 45 0.35

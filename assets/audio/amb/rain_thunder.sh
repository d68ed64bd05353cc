# The storm's bed, 24 s that repeat: rain with thunder rolling far off, twice in each pass.
source "$(dirname "${BASH_SOURCE[0]}")/_rain.bash"
RAIN_LOUD_DB=-29.5   # a touch over the other ambience
rain "$1" 24 0.5 0.5 16 0.4 0.9

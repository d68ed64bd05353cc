# A man's death cry: it breaks and sinks into his last breath.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
shout "$1" male 2 death

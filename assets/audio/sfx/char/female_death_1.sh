# A woman's death cry: it breaks and sinks into her last breath.
source "$(dirname "${BASH_SOURCE[0]}")/_lib.bash"
shout "$1" female 1 death

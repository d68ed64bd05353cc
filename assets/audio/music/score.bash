# Shared by the music recipes: `render_score OUT.wav [LOOP_SECONDS] <<'ABC' ... ABC`.
# The score on stdin goes through abc2midi and fluidsynth with the General MIDI font, then sox sets every piece
# to the same loudness so songs can follow one another without anyone touching the volume.
# With LOOP_SECONDS the piece is cut exactly there and the ringing past that point is laid back over the
# start, so the file repeats as if it were played on and on; without it, the tail rings out and stops.
set -euo pipefail

MUSIC_RMS_DB=${MUSIC_RMS_DB:--20}   # loudness every piece is set to
MUSIC_PEAK_DB=-1.5                  # peaks stay at or below this
# the ring left at the end is cut where it falls below MUSIC_TAIL_DB (default -66 dB)

render_score() {
    local out=$1 loop=${2:-}
    local font=${SOUNDFONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
    local tmp
    tmp=$(mktemp -d)
    cat >"$tmp/score.abc"
    abc2midi "$tmp/score.abc" -o "$tmp/score.mid" >/dev/null
    fluidsynth -ni -q -g 0.5 -r 44100 -F "$tmp/raw.wav" "$font" "$tmp/score.mid" >/dev/null
    if [[ -n $loop ]]; then
        sox -R "$tmp/raw.wav" "$tmp/body.wav" trim 0 "$loop"
        sox -R "$tmp/raw.wav" "$tmp/ring.wav" trim "$loop"
        sox -R -m -v 1 "$tmp/body.wav" -v 1 "$tmp/ring.wav" "$tmp/shaped.wav" trim 0 "$loop"
    else
        # Drop what is left once the last chord has died away, with a short fade so it stops softly.
        sox -R "$tmp/raw.wav" "$tmp/cut.wav" reverse silence 1 0.02 "${MUSIC_TAIL_DB:--66}d" reverse
        sox -R "$tmp/cut.wav" "$tmp/shaped.wav" fade t 0 -0 0.4
    fi
    # Set the loudness; where that would push a drum hit past the peak limit, a fast compressor with a
    # little look-ahead holds the loudest moments down first and the level is set again.
    sox -R "$tmp/shaped.wav" "$tmp/level.wav" gain "$(gain_to "$tmp/shaped.wav")"
    if awk -v pk="$(stat_of "$tmp/level.wav" 'Pk lev dB')" -v p="$MUSIC_PEAK_DB" 'BEGIN {exit !(pk > p)}'; then
        sox -R "$tmp/level.wav" "$tmp/held.wav" compand 0.002,0.15 -60,-60,-12,-12,0,-6 0 -90 0.002
        sox -R "$tmp/held.wav" "$tmp/level.wav" gain "$(gain_to "$tmp/held.wav")"
    fi
    sox -R "$tmp/level.wav" -b 16 "$out"
    rm -rf "$tmp"
}

stat_of() { sox -R "$1" -n stats 2>&1 | awk -v k="$2" 'index($0, k) == 1 {print $(split(k, w, " ") + 1)}'; }
gain_to() { awk -v t="$MUSIC_RMS_DB" -v r="$(stat_of "$1" 'RMS lev dB')" 'BEGIN {printf "%.2f", t - r}'; }

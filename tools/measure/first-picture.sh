#!/usr/bin/env bash
# Launch to first picture: starts a published game on a fresh data folder and prints the milliseconds until its window
# is mapped and until the screen first shows a picture (mean brightness over 3 %). A capture takes some tens of
# milliseconds, so the second figure is an upper bound.
#   tools/measure/first-picture.sh GAME [RUNS]
# GAME is the executable of `dotnet publish -c Release src/Kolmvara -o DIR`, that is DIR/Kolmvara. Needs DISPLAY
# (an X server of 1280 x 720), xdotool and ImageMagick.
set -euo pipefail
game=$(realpath "$1")
runs=${2:-5}
: "${DISPLAY:?set DISPLAY to the X server to measure on}"

now_ms() { echo $(($(date +%s%N) / 1000000)); }

echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
for run in $(seq 1 "$runs"); do
    data=$(mktemp -d)
    start=$(now_ms)
    # From another working folder, as a player starts it.
    (cd "$data" && XDG_DATA_HOME="$data" exec "$game" >/dev/null 2>&1) &
    pid=$!
    until xdotool search --onlyvisible --pid "$pid" >/dev/null 2>&1; do sleep 0.01; done
    mapped=$(($(now_ms) - start))
    until [ "$(import -window root -format '%[fx:mean>0.03]' info: 2>/dev/null)" = 1 ]; do :; done
    shown=$(($(now_ms) - start))
    echo "run $run: window open ${mapped} ms, first picture ${shown} ms"
    kill "$pid"
    wait "$pid" 2>/dev/null || true
    rm -rf "$data"
done
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"

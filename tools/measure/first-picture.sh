#!/usr/bin/env bash
# Launch to first picture: starts a published game and prints the milliseconds until its window is mapped, until the
# screen first shows a picture (mean brightness over 3 %: the splash, drawn before the first scene), and the game's
# own word of when its first scene, and the home screen or the first battle, were first shown whole ("Shown whole:
# Home, 1.234 s after the start"). A capture takes some tens of milliseconds, so the picture's figure is an upper bound.
#   tools/measure/first-picture.sh GAME [RUNS] [WINS]
# GAME is the executable of `dotnet publish -c Release src/Kolmvara -o DIR`, that is DIR/Kolmvara. With WINS, each run
# starts on a save with that many missions won, which opens on the home screen; without, on a fresh data folder, which
# opens on the first battle. Needs DISPLAY (an X server of 1280 x 720), xdotool and ImageMagick.
set -euo pipefail
game=$(realpath "$1")
runs=${2:-5}
wins=${3:-}
: "${DISPLAY:?set DISPLAY to the X server to measure on}"
here=$(dirname "$(realpath "$0")")

now_ms() { echo $(($(date +%s%N) / 1000000)); }

save=$(mktemp -d)
trap 'rm -rf "$save"' EXIT
[ -z "$wins" ] || dotnet run -c Release --project "$here/../Playtest" -- save --wins "$wins" --out "$save" >/dev/null
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
for run in $(seq 1 "$runs"); do
    data=$(mktemp -d)
    cp -r "$save/." "$data"
    start=$(now_ms)
    # From another working folder, as a player starts it.
    (cd "$data" && XDG_DATA_HOME="$data" exec "$game" >"$data/out.txt" 2>&1) &
    pid=$!
    until xdotool search --onlyvisible --pid "$pid" >/dev/null 2>&1; do
        kill -0 "$pid" 2>/dev/null || { echo "run $run: the game stopped before its window opened: $(cat "$data/out.txt")" >&2; exit 1; }
        sleep 0.01
    done
    mapped=$(($(now_ms) - start))
    until [ "$(import -window root -format '%[fx:mean>0.03]' info: 2>/dev/null)" = 1 ]; do :; done
    shown=$(($(now_ms) - start))
    # A later start opens on the home screen; a new save, after the title, on the first battle.
    scene=${wins:+Home}
    until grep -q "Shown whole: ${scene:-GamePlay}" "$data/out.txt"; do sleep 0.05; done
    whole=$(grep -o 'Shown whole: .*' "$data/out.txt" | sed 's/ after the start//' | paste -sd ';' -)
    echo "run $run: window open ${mapped} ms, first picture ${shown} ms; ${whole}"
    kill "$pid"
    wait "$pid" 2>/dev/null || true
    rm -rf "$data"
done
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"

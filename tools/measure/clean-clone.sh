#!/usr/bin/env bash
# Clean clone to window, and a rebuild: clones the repository to a new folder, times `dotnet run -c Release` of the game
# until its window is mapped, and then `dotnet build -c Release` of the game with nothing changed. The clone itself is
# not timed; the NuGet packages come from the machine's cache where they are there already.
#   tools/measure/clean-clone.sh [REPOSITORY]
# Needs DISPLAY (an X server) and xdotool.
set -euo pipefail
repo=$(realpath "${1:-.}")
: "${DISPLAY:?set DISPLAY to the X server to measure on}"
clone=$(mktemp -d)
data=$(mktemp -d)
trap 'rm -rf "$clone" "$data"' EXIT

now_ms() { echo $(($(date +%s%N) / 1000000)); }

git clone --quiet "$repo" "$clone/kolmvara"
cd "$clone/kolmvara"
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
start=$(now_ms)
XDG_DATA_HOME="$data" setsid dotnet run -c Release --project src/Kolmvara >/dev/null 2>&1 &
runner=$!
until xdotool search --onlyvisible --name Kolmvara >/dev/null 2>&1; do sleep 0.1; done
echo "clean clone to window: $(($(now_ms) - start)) ms"
kill -- -"$runner"
wait "$runner" 2>/dev/null || true
start=$(now_ms)
dotnet build -c Release src/Kolmvara >/dev/null
echo "rebuild with nothing changed: $(($(now_ms) - start)) ms"
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"

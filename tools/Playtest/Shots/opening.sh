#!/bin/bash
# Pictures the screen every 100 ms from the game's launch until its first screen has been shown whole, and a second
# after, so that each picture can be looked at for one drawn in part. The game says when a scene is first shown whole
# ("Shown whole: Home, 1.234 s after the start"); the pictures are named by the milliseconds since the launch.
#
#   dotnet build -c Release src/Kolmvara
#   tools/Playtest/Shots/opening.sh OUT [DATA]
#
# OUT receives the pictures and the game's output. DATA is the folder that stands for XDG_DATA_HOME: an empty or new
# one for a first launch, one that a launch has used for a later one; a fresh one by default. It needs a display
# (DISPLAY) and ImageMagick's import.
set -euo pipefail
out=$(realpath -m "${1:?usage: opening.sh OUT [DATA]}")
data=$(realpath -m "${2:-$(mktemp -d)}")
game=$(dirname "$0")/../../../artifacts/bin/Kolmvara/release/Kolmvara
[ -x "$game" ] || { echo "Build the game first: dotnet build -c Release src/Kolmvara" >&2; exit 1; }
[ -n "${DISPLAY:-}" ] || { echo "DISPLAY is not set." >&2; exit 1; }
mkdir -p "$out" "$data"
rm -f "$out"/*.png

start=$(date +%s%N)
XDG_DATA_HOME=$data "$game" >"$out/output.txt" 2>"$out/errors.txt" &
game_pid=$!
trap 'kill $game_pid 2>/dev/null || true' EXIT

shot=0
whole_at=""
while :; do
  now=$((($(date +%s%N) - start) / 1000000))
  # The first screen after the title is the battle or home; a second more shows whatever still changes.
  if [ -z "$whole_at" ] && grep -qE "^Shown whole: (Home|GamePlay)" "$out/output.txt"; then whole_at=$now; fi
  if [ -n "$whole_at" ] && [ $((now - whole_at)) -gt 1000 ] || [ "$now" -gt 60000 ]; then break; fi
  kill -0 $game_pid 2>/dev/null || break
  import -window root "$out/$(printf %05d "$now").png" 2>/dev/null || true
  shot=$((shot + 1))
  wait_ms=$((shot * 100 - ($(date +%s%N) - start) / 1000000))
  [ "$wait_ms" -gt 0 ] && sleep "$(printf '0.%03d' "$wait_ms")"
done
grep "^Shown whole" "$out/output.txt" || echo "No screen was shown whole."
echo "$(ls "$out"/*.png | wc -l) pictures in $out"

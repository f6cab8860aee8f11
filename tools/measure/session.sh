#!/usr/bin/env bash
# A session's resident memory, and the time from the play button to a battle's first frame: starts a published game on
# a save with 30 missions won, plays mission 31 for half a minute by clicks, as a player would, leaves it for home, and
# prints the largest resident set of the whole session (`/usr/bin/time -v`).
#   tools/measure/session.sh GAME [SECONDS]
# GAME is the executable of `dotnet publish -c Release src/Kolmvara -o DIR`, that is DIR/Kolmvara; SECONDS is the time
# played in the battle (30). Needs DISPLAY (an X server of 1280 x 720), xdotool, ImageMagick and GNU time.
# The time to the battle runs from the click to the first capture that shows the battle's pause button; a capture
# takes some tens of milliseconds, so it is an upper bound.
set -euo pipefail
game=$(realpath "$1")
seconds=${2:-30}
: "${DISPLAY:?set DISPLAY to the X server to measure on}"
here=$(dirname "$(realpath "$0")")
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

now_ms() { echo $(($(date +%s%N) / 1000000)); }
# The colour of one pixel of the screen, as "R G B".
pixel() { import -window root -format "%[fx:int(255*p{$1,$2}.r)] %[fx:int(255*p{$1,$2}.g)] %[fx:int(255*p{$1,$2}.b)]" info:; }
# Clicks X Y until the pixel at PX PY changes: a click made as a screen opens may be lost. The pointer rests before
# the press, so that the game has seen where it is.
press() {
    local before
    before=$(pixel "$3" "$4")
    for _ in 1 2 3 4 5; do
        xdotool mousemove "$1" "$2" && sleep 0.2 && xdotool click 1
        for _ in $(seq 1 10); do
            sleep 0.3
            [ "$(pixel "$3" "$4")" = "$before" ] || return 0
        done
    done
    echo "a click at $1 $2 changed nothing" >&2
    exit 1
}
# Waits for the home screen, by the blue of its settings button in the top right corner, and a second more.
home() {
    until [ "$(pixel 1210 30)" = "63 140 240" ]; do sleep 0.2; done
    sleep 1
}
# Waits until the game has opened the home screen for the COUNTth time (it prints "Scene: Home" as it opens), and five
# seconds more: a panel may greet a player back, which the session leaves open.
back_home() {
    until [ "$(grep -c "Scene: Home" "$data/out.txt")" -ge "$1" ]; do sleep 0.1; done
    sleep 5
}
# The battle's pause button, orange in its top right corner; no other screen has that colour there.
battle_shown() {
    read -r r g b <<<"$(pixel 1210 30)"
    [ "$r" -gt 240 ] && [ "$g" -gt 170 ] && [ "$g" -lt 220 ] && [ "$b" -lt 110 ]
}
# Clicks play and prints how long the battle took to show.
play() {
    local start
    xdotool mousemove "$1" "$2" && sleep 0.2
    start=$(now_ms)
    xdotool click 1
    until battle_shown; do
        [ $(($(now_ms) - start)) -lt 20000 ] || { echo "$3: no battle within 20 s" >&2; exit 1; }
    done
    echo "$3: play button to the battle's first frame $(($(now_ms) - start)) ms"
}
# Deploys a unit every second, then pauses, goes home and leaves the battle.
fight() {
    for _ in $(seq 1 "$seconds"); do xdotool mousemove 640 650 click 1; sleep 1; done
    press 1228 48 420 493 && press 420 493 520 452 && press 520 452 520 452
}

dotnet run -c Release --project "$here/../Playtest" -- save --wins 30 --out "$data/save" >/dev/null
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"
(cd "$data" && XDG_DATA_HOME="$data/save" exec /usr/bin/time -v -o "$data/time.txt" "$game" >"$data/out.txt" 2>&1) &
timer=$!
home
# The mission's panel offers a free box first, which must be opened before play.
press 1100 640 1100 620 && press 640 320 560 600 && press 640 600 640 320 && sleep 1
play 640 580 "mission 31"
fight
back_home 2
kill "$(pgrep -P "$timer")"
wait "$timer" || true
echo "largest resident set: $(awk -F': ' '/Maximum resident/ {print $2}' "$data/time.txt") KiB"
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg)"

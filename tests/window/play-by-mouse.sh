#!/usr/bin/env bash
# Plays the real window with a real mouse pointer. It needs a display; ./test gives it a virtual one of 1280 x 720.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
program=(dotnet "$root/artifacts/bin/Lumo.Desktop/debug/LumoCity.dll")
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$data"' EXIT

source "$root/tests/window/mouse.sh"

# What the terminal is told; a start that goes well tells it nothing.
"${program[@]}" --data "$data" --size 1280x720 --lang en >"$data/said" 2>&1 &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Lumo City$') || fail "no window appeared"

# In a window of another shape the view lies between bars, and the pointer must still find the buttons.
xdotool windowsize --sync "$window" 640 720
enter_town 320 460
xdotool windowsize --sync "$window" 1280 720

enter_first_room
take_dog_out
return_to_town

kill -TERM $game
wait $game || fail "the game did not close in good order"
! grep -F "Error:" "$data/game.log" || fail "errors were logged"
[ ! -s "$data/said" ] || fail "the game printed: $(head -c 2000 "$data/said")"
echo "The window was played by mouse."

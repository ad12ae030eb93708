#!/usr/bin/env bash
# Makes the Windows archive and plays it under Wine on a virtual screen of 1280 x 720: the title, the town, a room and back, then a restart
# that must find the town as it was left, in the folder that Windows gives the game. It needs Wine, so ./test leaves it out:
# run it before giving a Windows archive away.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
source "$root/tools/setup.sh"
need_packages wine unzip "${TEST_PACKAGES[@]}"

if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24" "$0" "$@"
fi

"$root/dev" publish win-x64 >/dev/null
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wineserver -k 2>/dev/null || true; rm -rf "$work"' EXIT
export WINEPREFIX=$work/wine WINEDEBUG=-all
unzip -q "$root/artifacts/publish/LumoCity-win-x64.zip" -d "$work"
wineboot --init >/dev/null 2>&1
data=$WINEPREFIX/drive_c/users/${USER:-$(id -un)}/AppData/Local/LumoCity
source "$root/tests/window/mouse.sh"

start_game() {
  wine "$work/LumoCity/LumoCity.exe" --size 1280x720 --lang en >"$work/said" 2>&1 &
  game=$!
  window=$(timeout 120 xdotool search --sync --onlyvisible --name '^Lumo City$') || fail "no window appeared"
}

# As Windows closes a program: a request to its window, which saves and ends.
close_game() {
  wine taskkill /im LumoCity.exe >/dev/null 2>&1
  wait $game || fail "the game did not close in good order"
}

start_game
enter_town
enter_first_room
take_dog_out
return_to_town
close_game
grep -qF "The window is open." "$data/game.log" || fail "the game kept no log in $data"
! grep -F "Error:" "$data/game.log" || fail "errors were logged"

start_game
until_logged "步骤：OverMiniGame" click 640 560
close_game
echo "The Windows archive was played under Wine."

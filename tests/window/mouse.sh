# A new child's way through a window of 1280 x 720, for scripts that have set $window and $data.
# The guide lets only the right move through, so the moves of a step are simply repeated until the log says that it is done.

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$data/game.log" >&2 || true
  exit 1
}

# until_logged TEXT COMMAND...: repeats the command until the log has the text.
until_logged() {
  local deadline=$((SECONDS + 180))
  until grep -qsF "$1" "$data/game.log"; do
    ((SECONDS < deadline)) || fail "the log never said '$1'"
    "${@:2}"
    sleep 0.5
  done
}

click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 click 1; }

# pull X Y: draws something out of a tray as a child does, quickly and leaning to one side, and lets it go in the middle.
pull() {
  xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 mousedown 1 sleep 0.03 mousemove_relative 20 -40 sleep 0.03 \
    mousemove_relative 20 -40 sleep 0.03 mousemove_relative 20 -40 sleep 0.03 mousemove --window "$window" 640 360 sleep 0.1 mouseup 1
}

# The building tab, its first card, and the confirm button.
place_building() { click 407 690 && sleep 1 && pull 452 640 && sleep 1 && click 826 285; }

# A child does not wait for the tray to finish opening.
open_bag() { click 70 648 && sleep 0.3; }
pull_dog() { open_bag && pull 430 650; }

# enter_town [X Y]: the start button and the sign-in panel's "No, thanks" lie in the same place.
enter_town() { until_logged "步骤：OverBuildingBtn" click "${1:-640}" "${2:-560}"; }

# A tap on the loading screen would land on the games that it shows, behind the parental gate.
enter_first_room() {
  until_logged "完成进度：1/11" place_building
  until_logged EmergencyRoom click 640 340
  until_logged "EmergencyRoom is open to touch." true
}

take_dog_out() { until_logged "完成进度：2/11" pull_dog; }

return_to_town() { until_logged "步骤：OverMiniGame" click 73 65; }

#!/usr/bin/env bash
# Records what the real program sends to its audio device, and looks in it for what should be heard. It needs a display.
# It listens for the title music; with --room it also walks into the emergency room and picks up the teddy.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
built=$root/artifacts/bin
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$data"' EXIT

skipped=0

# Buttons click as toys do, so what was recorded on the way must not count.
forget_heard() { skipped=$(($(stat -c %s "$data/sound.raw") / 8 * 8)); }

point() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.1; }

# until_heard SOUND...: waits until the recording holds one of the sounds.
until_heard() {
  for _ in {1..20}; do
    sleep 2
    tail -c +$((skipped + 1)) "$data/sound.raw" >"$data/recent.raw" || continue
    dotnet "$built/Lumo.Dev/debug/Lumo.Dev.dll" hear "$data/recent.raw" "$@" >"$data/heard" 2>&1 && cat "$data/heard" && return
  done
  echo "FAILED: never heard $*; $(head -n 1 "$data/heard")" >&2
  exit 1
}

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$data/sound.raw" SDL_AUDIO_FORMAT=F32 SDL_AUDIO_FREQUENCY=44100 SDL_AUDIO_CHANNELS=2 \
  dotnet "$built/Lumo.Desktop/debug/LumoCity.dll" --data "$data" --size 1280x720 --lang en &

until_heard selectRoom_bg
[[ ${1:-} == --room ]] || exit 0

window=$(xdotool search --onlyvisible --name '^Lumo City$')
# The start button, and then "No, thanks" in the same place.
point 640 560 && xdotool click 1 sleep 2 click 1
until_heard SeleRoom_bg
# The building tab, its first card pulled to the middle, a tap on the lawn to leave it there, and a tap on it to go in.
point 407 690 && xdotool sleep 2 click 1 sleep 1
point 453 620 && xdotool mousedown 1 sleep 0.2 mousemove_relative 0 -100 sleep 0.2 mousemove_relative 187 -180 sleep 0.4 mouseup 1 sleep 0.5
point 300 300 && xdotool click 1 sleep 0.5
point 640 300 && xdotool click 1
until_heard EmergencyRoom_bg
forget_heard
point 847 436 && xdotool sleep 0.5 mousedown 1 sleep 0.3 mousemove_relative 0 -60
until_heard click1 click2 click3 click4

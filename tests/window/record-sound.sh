#!/usr/bin/env bash
# Records what the real program sends to its audio device, and looks in it for what should be heard. It needs a display.
# It listens for the title music; with --room it also walks into the emergency room and lifts the dog in the bag.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
built=$root/artifacts/bin
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$data"' EXIT

source "$root/tests/window/mouse.sh"

skipped=0

# Only what is recorded from here on is searched.
forget_heard() { skipped=$(($(stat -c %s "$data/sound.raw") / 8 * 8)); }

# Buttons click as toys do, so the bag's own button must not count.
lift_dog() { open_bag && forget_heard && xdotool mousemove --window "$window" 430 650 sleep 0.1 mousedown 1 sleep 0.6 mouseup 1; }

# until_heard SOUND...: waits until the recording holds one of the sounds, repeating the command in $meanwhile.
until_heard() {
  for _ in {1..20}; do
    ${meanwhile:-true}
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
enter_town
until_heard SeleRoom_bg
enter_first_room
until_heard EmergencyRoom_bg
meanwhile=lift_dog until_heard click1 click2 click3 click4

#!/usr/bin/env bash
# Each reason why the game cannot start must be told on the terminal in one line, and in a window of its own whose button ends the
# program, for a family that started it from an icon. It needs a display; ./test gives it a virtual one.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
built=$root/artifacts/bin/Lumo.Desktop/debug
data=$(mktemp -d)
unmount=()
trap 'kill $(jobs -p) 2>/dev/null || true; for m in "${unmount[@]}"; do umount "$m"; done; rm -rf "$data"' EXIT

fail() {
  echo "FAILED: $1" >&2
  exit 1
}

# The window that says it, as "x y width height", once it is there.
told_in() {
  # In its own locale, which the command's may not be, it can read every title.
  { LC_ALL=C.UTF-8 xwininfo -root -children 2>/dev/null || true; } | sed -nE "/\"$1\"/s/.* ([0-9]+)x([0-9]+)\\+(-?[0-9]+)\\+(-?[0-9]+) .*/\\3 \\4 \\1 \\2/p"
}

# refuses WHAT COMMAND...: the command must end badly, with one line on the terminal that holds WHAT, after its window's button is pressed.
refuses() {
  local what=$1 program box said
  shift
  "$@" >"$data/said" 2>&1 &
  program=$!
  for _ in {1..120}; do
    box=$(told_in "${title:-Lumo City cannot start}")
    [ -n "$box" ] || ! kill -0 $program 2>/dev/null || { sleep 0.5; continue; }
    break
  done
  [ -n "$box" ] || fail "'$*' showed no window"
  read -r x y width height <<<"$box"
  shape="$width $height"
  # A family reads the whole window: none of it may lie off the screen.
  screen=$(xwininfo -root | sed -nE 's/^ *Width: ([0-9]+)/\1/p')
  [ "$x" -ge 0 ] && [ $((x + width)) -le "$screen" ] || fail "'$*' showed a window wider than the screen: $width at $x on $screen"
  # The one button lies in the middle, near the bottom.
  xdotool mousemove $((x + width / 2)) $((y + height - 28)) sleep 0.2 click 1
  for _ in {1..20}; do kill -0 $program 2>/dev/null && sleep 0.5; done
  kill -0 $program 2>/dev/null && fail "'$*' was still there after its window's button"
  wait $program && fail "'$*' was accepted"
  said=$(<"$data/said")
  [[ $said == *"$what"* && $said != *$'\n'* ]] || fail "'$*' said: $said"
}

# refuses_on_terminal WHAT COMMAND...: where no window can be opened, the terminal alone says it.
refuses_on_terminal() {
  local said
  said=$(timeout 60 "${@:2}" 2>&1) && fail "'${*:2}' was accepted"
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "'${*:2}' said: $said"
}

program=(dotnet "$built/LumoCity.dll")
"${program[@]}" --help | grep -q -- --fullscreen || fail "--help"

refuses "--size" "${program[@]}" --size huge
refuses "--lang" "${program[@]}" --lang klingon
refuses "cannot be written" "${program[@]}" --data /proc/lumo

# A folder that was played in and is now read-only, as on a full or write-protected stick, is not another copy playing.
readonly=$data/readonly
mkdir "$readonly"
if [ "$(id -u)" = 0 ] && mount -t tmpfs -o size=1m tmpfs "$readonly" 2>/dev/null; then
  unmount+=("$readonly")
  touch "$readonly/running.lock"
  mount -o remount,ro "$readonly"
else
  touch "$readonly/running.lock"
  chmod 444 "$readonly/running.lock"
  chmod 555 "$readonly"
fi
refuses "cannot be written" "${program[@]}" --data "$readonly"

# A system language whose locale was never installed still has every letter drawn in the window, as in a locale that is.
LANG=fr_FR.UTF-8 title="Lumo City ne peut pas d[^\"]*" refuses "écriture" "${program[@]}" --data "$readonly"
uninstalled=$shape
LANG=C.UTF-8 title="Lumo City ne peut pas d[^\"]*" refuses "écriture" "${program[@]}" --data "$readonly" --lang fr
[ "$shape" = "$uninstalled" ] || fail "the window in an uninstalled locale was $uninstalled, in an installed one $shape"

refuses_on_terminal "no display" env -u DISPLAY -u WAYLAND_DISPLAY "${program[@]}" --data "$data/home"

# A terminal's stream on a full disk loses the line, and the refusal still ends as one, not as an abort.
code=0
env -u DISPLAY -u WAYLAND_DISPLAY timeout 60 "${program[@]}" --data "$data/home" 2>/dev/full || code=$?
[ $code = 1 ] || fail "a full disk under the terminal ended the refusal with $code"

# A display of 256 colours takes no window that can be drawn in, with OpenGL or without.
for number in {90..99}; do [ -e "/tmp/.X$number-lock" ] || break; done
Xvfb ":$number" -screen 0 640x480x8 -nolisten tcp >/dev/null 2>&1 &
for _ in {1..20}; do DISPLAY=":$number" xwininfo -root >/dev/null 2>&1 && break || sleep 0.5; done
DISPLAY=":$number" refuses "cannot show the game's window" "${program[@]}" --data "$data/home"

# Another copy, here in the system's language.
"${program[@]}" --data "$data/home" --size 1280x720 --lang en >"$data/first" 2>&1 &
game=$!
timeout 60 xdotool search --sync --onlyvisible --name '^Lumo City$' >/dev/null || fail "no window appeared"
refuses "already playing" "${program[@]}" --data "$data/home"
LANG=de_DE.UTF-8 title="Lumo City kann nicht starten" refuses "läuft schon" "${program[@]}" --data "$data/home"
kill -TERM $game
wait $game || fail "the game did not close in good order"

# The lock is the game's own file: a link or a folder in its place is no other copy, and play starts.
for way in itself nowhere folder; do
  rm -rf "$data/locked" && mkdir "$data/locked"
  case $way in
    itself) ln -s "$data/locked/running.lock" "$data/locked/running.lock" ;;
    nowhere) ln -s "$data/missing/running.lock" "$data/locked/running.lock" ;;
    folder) mkdir -p "$data/locked/running.lock/inside" ;;
  esac
  "${program[@]}" --data "$data/locked" --size 1280x720 --lang en >"$data/first" 2>&1 &
  game=$!
  timeout 60 xdotool search --sync --onlyvisible --name '^Lumo City$' >/dev/null || fail "a lock in the way ($way) kept the game from starting"
  # Until the title is up the window may not yet take a request to close.
  sleep 5
  kill -TERM $game
  wait $game || fail "the game on a lock in the way ($way) did not close in good order"
done

# A damaged install: a table that the build works out, or a library, is missing.
cp -r "$built" "$data/install"
rm "$data/install/Assets/GameRes/general/config/binary/"*Room*Config.bytes
refuses "is missing" dotnet "$data/install/LumoCity.dll" --data "$data/home"
rm -rf "$data/install" && cp -r "$built" "$data/install"
rm "$data/install/runtimes/"*/native/libSkiaSharp.*
refuses "SkiaSharp" dotnet "$data/install/LumoCity.dll" --data "$data/home"
echo "Every refusal was told."

#!/usr/bin/env bash
# Plays the built game in a real window with real input, and checks the picture and the save.
# It wants a 1280x720 display to itself; test.sh gives it a virtual one.
set -euo pipefail

work=$(mktemp -d)
data=$work/data
game=
trap '[ -z "$game" ] || kill -9 "$game" 2>/dev/null; rm -rf "$work"' EXIT

# The published folder is what a player gets, so that is what is played, from a folder that is not its own.
source "$(dirname "$0")/common.sh"
publish_to "$work/program" >&2
program=("$work/program/Bonetide.Desktop")
cd /

fail() {
  echo "Window test failed: $1" >&2
  cat "$data/game.log" >&2
  exit 1
}

holds() { awk "BEGIN { exit !($1) }"; }

launch() {
  rm -f "$data/game.log"
  "${program[@]}" --data-dir "$data" --seed 1 &
  game=$!
  until grep -qs 'The game is ready' "$data/game.log"; do
    kill -0 "$game" 2>/dev/null && [ $SECONDS -lt 180 ] || fail "the game did not start"
    sleep 0.2
  done
  sleep 1
}

quit() {
  kill -TERM "$game"
  wait "$game" || fail "SIGTERM gave exit code $?"
  game=
  ! grep -q ' Error: ' "$data/game.log" || fail "the log has errors"
}

# Runs a command that must fail with one line that contains the text.
refuses() {
  local text=$1 said
  shift
  ! said=$("$@" 2>&1) || fail "it started where it should have said '$text'"
  [[ $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with '$text', got: $said"
}

# Prints one part of a vector in the player's save record.
saved() { grep -oP "\"$1\":\{[^}]*?\"$2\":\K[^,}]+" "$data/save/PlayerEventHandler"; }

shoot() { sleep 1 && import -window root "$work/$1.png"; }

# A new castaway names themselves first, and then is shown the controls; a tap anywhere closes them.
start_tutorial() { xdotool mousemove 640 451 click 1 sleep 1; close_controls; }
close_controls() { xdotool mousemove 640 620 click 1 sleep 0.5; }

# Prints how much bluer than red a part of a picture is.
blueness() { convert "$work/$1.png" -crop "$2" -scale '1x1!' -format '%[fx:b-r]' info:; }

refuses 'display' env -u DISPLAY -u WAYLAND_DISPLAY "${program[@]}" --data-dir "$data"

launch
refuses 'in use' "${program[@]}" --data-dir "$data"
start_tutorial
shoot ahead
holds "$(blueness ahead 1280x60+0+0) > $(blueness ahead 1280x120+0+480) + 0.15" || fail "there is no sky above ground"
holds "$(identify -format '%k' "$work/ahead.png") > 2000" || fail "the picture is nearly empty"

# Turning right must move the view's middle to the left, or something is mirrored.
for _ in 1 2 3 4 5; do xdotool mousemove_relative 30 0 sleep 0.2; done
shoot turned
convert "$work/ahead.png" -crop 320x160+480+240 +repage -scale 12.5% "$work/middle.png"
convert "$work/turned.png" -crop 1280x160+0+240 +repage -scale 12.5% "$work/strip.png"
found=$(compare -metric RMSE -dissimilarity-threshold 1 -subimage-search "$work/strip.png" "$work/middle.png" null: 2>&1 | grep -oP '@ \K\d+' || true)
holds "${found:-999} * 8 < 400" || fail "turning right did not move the picture left"

xdotool keydown w sleep 2 keyup w
quit
walked="($(saved Position x) - $(saved SpawnPosition x)) ^ 2 + ($(saved Position z) - $(saved SpawnPosition z)) ^ 2"
holds "$walked > 1" || fail "the walk was not saved"

# A key tap and a click that are both shorter than a frame: free the pointer, then open the settings, which dim the world.
launch
close_controls
shoot playing
xdotool key k sleep 1 mousemove 1229 41 sleep 0.5 click 1
shoot settings
holds "$(blueness settings 400x40+300+0) < 0.8 * $(blueness playing 400x40+300+0)" || fail "a click did not open the settings"
quit

# A kill in the middle of play must leave the folder free for the next start, and every record readable.
launch
close_controls
xdotool keydown w sleep 1.5 keyup w
kill -KILL "$game"
wait "$game" 2>/dev/null || true
game=
launch
quit
[ ! -d "$data/damaged" ] || fail "a kill left a damaged record"

echo "The window test passed."

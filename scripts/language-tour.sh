#!/usr/bin/env bash
# Plays the first level in the real window once for each language tag given, on a fresh profile, with the pointer
# moved as a player moves it, and keeps a picture of each step of the way: the splash, the battle, the aim, the win
# and the result over the map. ./scripts/language-tour.sh OUT TAG.. writes OUT/TAG/1-splash.png and so on.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/common.sh"

(($# >= 2)) || fail "Usage: $0 OUT TAG.. (such as: $0 pictures ja ru de)"
out=$(mkdir -p "$1" && cd "$1" && pwd)
shift
install_missing "${play_packages[@]}" "${test_packages[@]}" imagemagick

# The game's canvas is 640 x 1136; on a screen of this size the window shows it at its own size, centred.
screen=(720 1280)
canvas=(640 1136)
left=$(((screen[0] - canvas[0]) / 2))
top=$(((screen[1] - canvas[1]) / 2))

# press X Y, drag X Y, release: the left button at a point of the canvas.
at() { xdotool mousemove $((left + $1)) $((top + $2)); }
press() { at "$@" && sleep 0.2 && xdotool mousedown 1; }
release() { xdotool mouseup 1; }
tap() { press "$@" && sleep 0.12 && release; }
picture() { import -window root "$dir/$1.png"; }

tour() {
  local tag=$1 data
  dir="$out/$tag"
  data=$(mktemp -d)
  mkdir -p "$dir"
  # run.sh replaces itself with the game, so that this is the game's own process.
  "$root/run.sh" --data "$data" --language "$tag" --seed 1 >"$dir/game.log" 2>&1 &
  local game=$!
  xdotool search --sync --name Harrowmere >/dev/null
  sleep 12
  picture 1-splash
  tap 320 963 # the splash's play button
  sleep 14
  picture 2-battle

  # The first level's ring board stands a little above and left of the sights: steer there in three pulls.
  press 320 628
  sleep 1.5
  local pull x y seconds
  for pull in "305 598 0.5" "305 598 0.3" "312 578 0.4"; do
    read -r x y seconds <<<"$pull"
    at "$x" "$y" && sleep "$seconds" && at 320 628 && sleep 0.3
  done
  picture 3-aim
  release
  sleep 6

  # The board's hit is enough for the first medal; the other seven bullets go into the sky, where the win's screen
  # has its stars and no button, should it come before the last of them.
  local shot
  for shot in 1 2 3 4 5 6 7; do
    press 320 250 && sleep 1.2 && release && sleep 5
  done
  # The gold counts up after the medal has come, and a few seconds later the win's screen goes by itself.
  sleep 2
  picture 4-won
  tap 320 1025 # continue
  sleep 10
  picture 5-result
  kill "$game"
  wait "$game" || true
  rm -rf "$data"
}

# The server takes the first free display and says which; it tells of each taken one that it tries on the way.
said=$(mktemp)
Xvfb -displayfd 3 -screen 0 "${screen[0]}x${screen[1]}x24" -nolisten tcp 3>"$said" 2>/dev/null &
server=$!
trap 'kill $server; rm -f "$said"' EXIT
until [[ -s $said ]]; do sleep 0.1; done
DISPLAY=:$(cat "$said")
export DISPLAY
for tag in "$@"; do
  tour "$tag"
  echo "$out/$tag"
done

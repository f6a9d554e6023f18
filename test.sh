#!/usr/bin/env bash
# Builds everything, checks the formatting, the tables and the recipes, runs the tests and lets the bots play.
# Arguments go to the test runner: ./test.sh --filter Renderer
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
cd "$root"

install_missing "${play_packages[@]}" "${test_packages[@]}"
dotnet build -c Release -v q

# A failed check does not hide the tests' results.
status=0
dotnet format whitespace --folder --verify-no-changes --exclude artifacts || status=1
# This also builds the tools once, before the bots below share them.
./dev.sh check || status=1

# The bots play alongside the tests, each into a log of its own that is shown when the tests are done.
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
# The played levels must repeat the recorded runs; a change that means to change the game records them anew with
# --record and says so. The sample is the first thirteen levels, the first level of each field and form, every chapter's
# end and every level that carries a key, played in runs of neighbours side by side, each from a profile.
bots=(
  "play --levels sample --shards 4 --aim exact --expect tests/runs/sample-exact.json"
  "play --levels 1-5 --aim human --expect tests/runs/levels-1-5-human.json"
  "monkey --minutes 10 --seed 1 --level 12"
  # One level of the ranking time trial, from the lobby's ranking tab.
  "play --ranking --levels 1"
  # One cell of the dungeon, from the lobby's Dungeon button.
  "play --dungeon --cells 1"
  # The first combat stage, from the combat lobby.
  "play --combat 1"
)
pids=()
for bot in "${bots[@]}"; do
  # shellcheck disable=SC2086 # the words of a bot's line are its arguments
  ./dev.sh $bot >"$logs/${#pids[@]}.log" 2>&1 &
  pids+=($!)
done

if (($# > 0)); then
  dotnet test -c Release --no-build "$@" || status=1
else
  dotnet test -c Release --no-build tests/Engine.Tests || status=1
  # One process of the game's tests keeps few cores busy, as its many fresh copies of the game's assemblies wait on
  # each other in the runtime. So they run in several, split by how the names of the classes begin into shares of
  # about the same time; the last share takes every class that the others do not.
  shares=("Ad" "An D" "B" "C" "F U" "H W" "L P Q" "M R" "S")
  taken=()
  filters=()
  for share in "${shares[@]}"; do
    read -ra letters <<<"$share"
    taken+=("${letters[@]}")
    filter=$(printf 'FullyQualifiedName~Harrowmere.Tests.%s|' "${letters[@]}")
    filters+=("${filter%|}")
  done
  rest=$(printf 'FullyQualifiedName!~Harrowmere.Tests.%s&' "${taken[@]}")
  filters+=("${rest%&}")
  parts=()
  for filter in "${filters[@]}"; do
    dotnet test -c Release --no-build tests/Game.Tests --filter "$filter" >"$logs/tests-${#parts[@]}.log" 2>&1 &
    parts+=($!)
  done
  for index in "${!parts[@]}"; do
    wait "${parts[index]}" || status=1
    cat "$logs/tests-$index.log"
  done
fi
for index in "${!bots[@]}"; do
  bot_status=0
  wait "${pids[index]}" || bot_status=$?
  echo "./dev.sh ${bots[index]}: exit code $bot_status"
  cat "$logs/$index.log"
  ((bot_status == 0)) || status=1
done
exit $status

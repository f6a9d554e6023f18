#!/usr/bin/env bash
# Builds everything, then checks the formatting, the tables and the recipes, runs the tests and lets the bots play, all
# side by side, and says at its end how long each part took.
# Arguments go to the test runner: ./test.sh --filter Renderer
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
cd "$root"

started=$(date +%s)
install_missing "${play_packages[@]}" "${test_packages[@]}"
dotnet build -c Release -v q

logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
# What one part builds slowly (a body's thinning, a baked shade, a recorded sound) the others find in this folder.
export HARROWMERE_SHARED_BUILDS=$logs/builds
mkdir "$HARROWMERE_SHARED_BUILDS"
results=artifacts/test-results
cores=$(nproc)
# A test process holds fresh copies of the game, and the bodies and sounds that they share, and it grows with the
# tests that it has run: to about 4 GB over a sixth of them, 5.5 GB over a quarter, and a machine that runs out of
# memory brings a process down with it. So the game's tests are cut into twice as many shares as there are lanes, and
# each lane runs two shares one after the other, each in a process of its own. The lanes are as many as the cores, or
# as the memory that is free holds at 3 GB a lane, whichever is fewer; the bots need some of it too.
free_kb=$(awk '/^MemAvailable:/ { print $2 }' /proc/meminfo 2>/dev/null || echo 0)
lanes=$(((free_kb / 1024 - 3072) / 3072))
((lanes <= cores)) || lanes=$cores
((lanes >= 2)) || lanes=2
shares=$((2 * lanes))

# Each part runs in the background into a log of its own, which is shown when all are done, with its time.
parts=()
pids=()
part() {
  local index=${#parts[@]}
  parts+=("$1")
  (
    begun=$(date +%s)
    code=0
    "${@:2}" >"$logs/$index.log" 2>&1 || code=$?
    echo "$code $(($(date +%s) - begun))" >"$logs/$index.end"
  ) &
  pids+=($!)
}

# This builds the tools once, before the parts below share them, and cuts the game's tests into shares that end
# together: one a core, by the times that each class took in the last run here, or else by those kept beside the tests.
# Each share runs two classes at a time, so that the cases at work, each in a fresh copy of the game, stay near twice
# the cores, in the memory of a few.
if (($# == 0)); then
  dotnet test -c Release --no-build tests/Game.Tests --list-tests >"$logs/tests.txt"
  ./dev.sh test-shares "$logs/tests.txt" --shares "$shares" --times tests/test-times.txt artifacts/test-times.txt \
    >"$logs/shares.txt"
else
  ./dev.sh --help >/dev/null
fi

# The played levels must repeat the recorded runs; a change that means to change the game records them anew with
# --record and says so. The sample is the first thirteen levels, the first level of each field and form, every chapter's
# end and every level that carries a key, played in runs of neighbours side by side, each from a profile. The longest
# come first, six at once: with fewer the sample, the longest part, ended well after the game's tests.
bots=(
  # The first combat stage, from the combat lobby.
  "play --combat 1"
  "play --levels sample --shards 6 --aim exact --expect tests/runs/sample-exact.json"
  "play --levels 1-5 --aim human --expect tests/runs/levels-1-5-human.json"
  "monkey --minutes 10 --seed 1 --level 12"
  # One cell of the dungeon, from the lobby's Dungeon button.
  "play --dungeon --cells 1"
  # One level of the ranking time trial, from the lobby's ranking tab.
  "play --ranking --levels 1"
)
for bot in "${bots[@]}"; do
  # shellcheck disable=SC2086 # the words of a bot's line are its arguments
  part "./dev.sh $bot" ./dev.sh $bot
done
part "format" dotnet format whitespace --folder --verify-no-changes --exclude artifacts
part "./dev.sh check" ./dev.sh check

if (($# > 0)); then
  part "tests $*" dotnet test -c Release --no-build "$@"
else
  rm -rf "$results"
  part "engine tests" dotnet test -c Release --no-build tests/Engine.Tests
  planned=()
  filters=()
  while read -r seconds filter; do
    if [[ $seconds == estimated: ]]; then
      echo "$filter" >>"$logs/estimated.txt"
      continue
    fi
    planned+=("$seconds")
    filters+=("$filter")
  done <"$logs/shares.txt"
  # Runs the shares given, one after the other; it fails if any of them does.
  run_shares() {
    local code=0 share
    for share in "$@"; do
      [[ -n ${filters[share]:-} ]] || continue
      echo "Share $share:"
      dotnet test -c Release --no-build tests/Game.Tests --filter "${filters[share]}" \
        --logger "trx;LogFileName=$root/$results/share-$share.trx" -- xUnit.MaxParallelThreads=2 || code=1
    done
    return $code
  }
  for ((lane = 0; lane < lanes; lane++)); do
    next=$((lane + lanes))
    part "game tests, shares $lane and $next (planned ${planned[lane]:-0} s and ${planned[next]:-0} s)" \
      run_shares "$lane" "$next"
  done
fi

status=0
for index in "${!parts[@]}"; do
  wait "${pids[index]}" || true
  read -r code _ <"$logs/$index.end"
  echo "${parts[index]}: exit code $code"
  cat "$logs/$index.log"
  ((code == 0)) || status=1
done

# The next run here cuts its shares by this one's times; ./dev.sh test-times keeps them beside the tests.
if (($# == 0)) && compgen -G "$results/*.trx" >/dev/null; then
  ./dev.sh test-times "$results"/*.trx --out artifacts/test-times.txt >/dev/null || true
fi

echo
echo "How long each part took, side by side on $cores cores, with the game's tests in $lanes lanes of two shares:"
for index in "${!parts[@]}"; do
  read -r code seconds <"$logs/$index.end"
  printf '%6d s  %s%s\n' "$seconds" "${parts[index]}" "$( ((code == 0)) || echo ", failed")"
done
printf '%6d s  in all\n' "$(($(date +%s) - started))"
if [[ -f $logs/estimated.txt ]]; then
  echo "These had no measured time, and were given a share by an estimate:"
  sed 's/^/  /' "$logs/estimated.txt"
fi
exit $status

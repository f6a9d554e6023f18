#!/usr/bin/env bash
# Builds everything, checks the formatting, the tables and the recipes, runs the tests and lets the bot play.
# Arguments go to the test runner: ./test.sh --filter Renderer
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
cd "$root"

install_missing "${play_packages[@]}" "${test_packages[@]}"
dotnet build -c Release -v q

# A failed check does not hide the tests' results.
status=0
dotnet format whitespace --folder --verify-no-changes --exclude artifacts || status=1
./dev.sh check || status=1
dotnet test -c Release --no-build "$@" || status=1
./dev.sh play --levels 1-5 --aim human || status=1
exit $status

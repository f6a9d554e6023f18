#!/usr/bin/env bash
# Plays the game. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
# --tool [NAME] runs one of the developer's tools in the window instead; with no name it lists them.
if [[ ${1:-} == --tool ]]; then
  launch tools/Dev tool "${@:2}"
fi
launch src/App "$@"

#!/usr/bin/env bash
# Plays the game. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
launch src/App "$@"

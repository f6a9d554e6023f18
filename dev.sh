#!/usr/bin/env bash
# The developer's tools. ./dev.sh --help lists the verbs.
set -euo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/common.sh"
launch tools/Dev "$@"

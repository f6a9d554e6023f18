# What run.sh, test.sh and dev.sh share. They source it.
# shellcheck shell=bash

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages.
play_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  libxtst6 libfontconfig1 fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

# install_missing PACKAGE..: installs those that are lacking, or prints the command that will and fails.
install_missing() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: there is no dotnet on the PATH."
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f ' ${Package}=${db:Status-Status} ' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $installed == *" $package=installed "* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  local install="apt-get update -qq && apt-get install -y -qq --no-install-recommends ${missing[*]}"
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive sh -c "$install" >&2 </dev/null && return 0
  fi
  fail "Some system packages are missing. Run: sudo sh -c '$install'"
}

# build_if_stale PROJECT: builds src/App or tools/Dev, unless nothing that goes into it has changed since the last time.
build_if_stale() {
  local stamp="$root/artifacts/${1##*/}.stamp"

  # Folders count too: theirs is the only time that changes when a file is deleted.
  if [[ -f $stamp && -f $(program_of "$1") &&
    -z $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  echo "Building $1" >&2
  mkdir -p "$root/artifacts"
  local started output
  started=$(mktemp "$stamp.XXXXXX")
  if ! output=$(dotnet build "$root/$1" -c Release -v q 2>&1); then
    rm "$started"
    fail "$output"
  fi
  mv "$started" "$stamp"
}

program_of() {
  echo "$root/artifacts/bin/${1##*/}/release/Harrowmere.${1##*/}.dll"
}

# launch PROJECT ARGUMENT..: replaces this shell with the program, which stays in the caller's folder.
launch() {
  install_missing "${play_packages[@]}"
  build_if_stale "$1"
  # The collector's first generation would otherwise grow with the processor's cache, to tens of megabytes on a large
  # one, and a field's load leaves that much garbage uncollected at its peak. 16 MB keeps the peak the same everywhere.
  export DOTNET_GCgen0size=0x1000000
  # The C library gives each thread that allocates outside the collector a heap of its own, up to eight a core, and
  # what the field builders' many threads free stays scattered over theirs: over a hundred battles the memory in use
  # crept up 8% with the collector's heap flat. Two heaps hold it to about 1%.
  export MALLOC_ARENA_MAX=2
  # The program keeps this shell's process, whose start was before the checks and any build above.
  HARROWMERE_LAUNCHED_AT_MS=$(date +%s%3N) exec dotnet "$(program_of "$1")" "${@:2}"
}

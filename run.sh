#!/usr/bin/env bash
# Plays the game. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${game_packages[@]}"
game=$(publish_game)

# Prints the data folder that the options name, or else the game's own.
data_folder() {
  while [ $# -gt 0 ]; do
    case $1 in
      --data-dir=*) echo "${1#*=}" && return ;;
      --data-dir) [ $# -lt 2 ] || { echo "$2" && return; } ;;
    esac
    shift
  done
  if [ "$(uname)" = Darwin ]; then
    echo "$HOME/Library/Application Support/Bonetide"
  else
    echo "${XDG_DATA_HOME:-$HOME/.local/share}/Bonetide"
  fi
}

# Copies what the game says on stderr to the terminal and, dated, to a file. A native crash says its last words there
# and nowhere else, and Ctrl+C must not end this copy before the game's own last lines.
keep_errors() {
  trap '' INT TERM HUP
  local line
  while IFS= read -r line || [ -n "$line" ]; do
    printf '%s\n' "$line" >&2
    printf '%s %s\n' "$(date '+%F %T')" "$line" >>"$1"
  done
}

data=$(data_folder "$@")
if mkdir -p "$data" 2>/dev/null && [ -w "$data" ]; then
  exec dotnet "$game" "$@" 2> >(keep_errors "$data/stderr.log")
fi
exec dotnet "$game" "$@"

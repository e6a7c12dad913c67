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

# Copies what the game says on stderr, dated, to a file and to the terminal. A native crash says its last words there
# and nowhere else, and Ctrl+C must not end this copy before the game's own last lines. Nor must a terminal that went
# away or a pipe closed behind it: the file is written first, and a failed write to the terminal, which would otherwise
# end the copy by its signal or by set -e, is passed over.
keep_errors() {
  trap '' INT TERM HUP PIPE
  local line
  while IFS= read -r line || [ -n "$line" ]; do
    printf '%s %s\n' "$(date '+%F %T')" "$line" >>"$1"
    printf '%s\n' "$line" >&2 2>/dev/null || true
  done
}

data=$(data_folder "$@")
if mkdir -p "$data" 2>/dev/null && [ -w "$data" ]; then
  exec dotnet "$game" "$@" 2> >(keep_errors "$data/stderr.log")
fi
exec dotnet "$game" "$@"

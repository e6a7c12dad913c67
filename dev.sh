#!/usr/bin/env bash
# The developer's tools: check, gallery DIR [FILTER], bench, sturdy. ./dev.sh --help says more.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${game_packages[@]}"
tool=$(build tools/Bonetide.Dev)

# Pictures and frame rates come from a virtual display, so that they are the same on every Linux machine.
# The start is timed on the game as a player gets it.
if [ "${1:-}" = bench ]; then
  set -- "$@" --program "$(publish_game)"
fi

if [[ $(uname) = Linux && ${1:-} =~ ^(gallery|bench)$ ]]; then
  install_packages "${headless_packages[@]}"
  exec xvfb-run -a -s '-screen 0 2560x1440x24' dotnet "$tool" "$@"
fi

# The night fights play the game as a player gets it, by the pointer, on a display of their own.
if [[ ${1:-} = sturdy && ${2:-} =~ ^(heap|crash)$ ]]; then
  set -- "$@" --program "$(publish_game)"
  install_packages "${headless_packages[@]}" "${window_test_packages[@]}"
  exec xvfb-run -a -s '-screen 0 1280x720x24' dotnet "$tool" "$@"
fi
exec dotnet "$tool" "$@"

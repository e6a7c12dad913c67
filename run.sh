#!/usr/bin/env bash
# Plays the game. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${game_packages[@]}"
game=$(build src/Bonetide.Desktop)
exec dotnet "$game" "$@"

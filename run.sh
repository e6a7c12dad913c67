#!/usr/bin/env bash
# Plays the game. ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

install_packages "${game_packages[@]}"
game=$(publish_game)
exec dotnet "$game" "$@"

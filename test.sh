#!/usr/bin/env bash
# Checks format and content, plays the real window, and runs every test.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

install_packages "${game_packages[@]}" "${headless_packages[@]}" "${window_test_packages[@]}"
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release -v q
./dev.sh check
xvfb-run -a -s '-screen 0 1280x720x24' scripts/window-test.sh

results=$(mktemp)
trap 'rm -f "$results"' EXIT
status=0
dotnet test -c Release --no-build | tee "$results" || status=$?
awk -F'[:,] *' '/^(Passed|Failed)!/ { failed += $2; passed += $4 } END { printf "%d passed, %d failed\n", passed, failed }' "$results"
exit $status

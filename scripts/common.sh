# Shared by run.sh, test.sh and dev.sh. Everything here prints to stderr, so that stdout belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 fonts-open-sans fonts-nanum)
headless_packages=(xvfb xauth)
window_test_packages=(xdotool imagemagick)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install ${missing[*]}; going on without." >&2
}

# Builds a project, unless nothing has changed since it was last built, and prints the path of its assembly.
build() {
  local project=$root/$1 log
  local output=$project/bin/Release/net10.0
  local stamp=$output/.built
  if [ ! -e "$stamp" ] || [ -n "$(find "$root"/src "$root"/tools "$root"/*.props \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
    echo "Building $(basename "$project")" >&2
    log=$(dotnet build "$project" -c Release -v q 2>&1) || { echo "$log" >&2; return 1; }
    touch "$stamp"
  fi
  echo "$output/$(basename "$project").dll"
}

# Publishes the game for this machine, compiled ahead, unless nothing has changed since, and prints the path of its assembly.
publish_game() {
  local output=$root/publish/game log
  local stamp=$output/.published
  if [ ! -e "$stamp" ] || [ -n "$(find "$root"/src "$root"/*.props \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
    echo "Building the game" >&2
    log=$(publish_to "$output" 2>&1) || { echo "$log" >&2; return 1; }
    touch "$stamp"
  fi
  echo "$output/Bonetide.Desktop.dll"
}

# Publishes the game for this machine into the named folder, its code compiled ahead, which saves most of a second at
# every start.
publish_to() {
  dotnet publish "$root/src/Bonetide.Desktop" -c Release -v q --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true -o "$1"
}

# Shared by play.sh and test.sh: checks the SDK and installs missing Debian packages.

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Marbello needs the .NET 10 SDK: https://dot.net"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A Japanese font and two for the symbols it lacks, an OpenGL driver, and the X11 libraries that the window loads.
GAME_PACKAGES=(fonts-mplus fonts-dejavu-core fonts-droid-fallback
  libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

# Installs those of the named packages that are missing. Elsewhere than on Debian the game itself says what it lacks.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local advice="Please run: sudo apt-get install ${missing[*]}"
  if [ "$(id -u)" -ne 0 ]; then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null || fail "$advice"
}

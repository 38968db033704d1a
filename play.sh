#!/usr/bin/env bash
# Sets up what is missing, builds the game and starts it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

if [[ " $* " != *" --help "* && " $* " != *" --version "* ]]; then
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    fail "Marbello needs a desktop to open its window in, but neither DISPLAY nor WAYLAND_DISPLAY is set."
  fi
  require_packages "${GAME_PACKAGES[@]}"
fi

dotnet build "$root/src/desktop" -c Release -v minimal -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Marbello.Desktop/release/Marbello.Desktop.dll" "$@"

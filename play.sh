#!/usr/bin/env bash
# Installs what is missing, builds the game and runs it. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

require_dotnet
require_packages "${GAME_PACKAGES[@]}"
build "$root/desktop/Linervale.csproj"
exec dotnet "$root/artifacts/bin/Linervale/release/Linervale.dll" "$@"

#!/usr/bin/env bash
# Builds Boomtown and opens its window. On a fresh Debian machine it first installs the few system
# packages the window, fonts and sound need (only those missing). Arguments go to the game, e.g.
#   ./play.sh --data /tmp/fresh-town
set -euo pipefail
cd "$(dirname "$0")"

packages=(fontconfig fonts-dejavu-core libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libpulse0)

. scripts/ensure-packages.sh

command -v dotnet >/dev/null || { echo "play.sh: the .NET 10 SDK (dotnet) is not on PATH" >&2; exit 1; }
ensure_packages "${packages[@]}"

# The display is the game's own check, made only once it is about to open its window: --help and
# option errors need none.
dotnet build src/Boomtown.Desktop/Boomtown.Desktop.csproj -c Release -nologo -v quiet
exec dotnet src/Boomtown.Desktop/bin/Release/net10.0/Boomtown.Desktop.dll "$@"

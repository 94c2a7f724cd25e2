#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_packages "${game_packages[@]}"

if ! log=$(cd "$root" && dotnet build src/Desktop -c Release -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Hashyard.Desktop.dll" "$@"

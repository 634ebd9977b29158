#!/usr/bin/env bash
# Builds Gloamhall and plays it. Any options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

needs_to_play
install_what_is_missing
build "$root/src/Launcher"
exec dotnet "$root/artifacts/bin/Launcher/release/Gloamhall.dll" "$@"

#!/usr/bin/env bash
# Builds Gloamhall and plays it. Any options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

needs_to_play
install_what_is_missing

# Even a build with nothing to do takes longer than the game takes to start.
game=$root/artifacts/bin/Launcher/release/Gloamhall.dll
built=$game.built
if [[ ! -f $game || ! -f $built || -n $(find "$root"/{src,assets,Directory.*} -newer "$built" -print -quit) ]]; then
  build "$root/src/Launcher"
  touch "$built"
fi
exec dotnet "$game" "$@"

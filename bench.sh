#!/usr/bin/env bash
# Prints one "name: number" line for each figure. Options pick benchmarks by name, as in ./bench.sh start idle.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

needs_to_test
install_what_is_missing
build "$root/benchmarks"
exec dotnet "$root/artifacts/bin/Benchmarks/release/Gloamhall.Benchmarks.dll" "$@"

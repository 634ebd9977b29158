#!/usr/bin/env bash
# Runs every test, the real window's included. Any options go to dotnet test, as in ./test.sh --filter Save.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"

needs_to_test
install_what_is_missing
build "$root/Gloamhall.slnx"

log=$root/artifacts/test.log
status=0
DOTNET_CLI_UI_LANGUAGE=en dotnet test "$root/Gloamhall.slnx" --configuration Release \
  --no-build -nodeReuse:false --tl:off "$@" 2>&1 |
  tee "$log" || status=$?

# Adds up one figure of the summary that each test project prints.
total() {
  awk -v label="$1:" \
    '/^(Passed|Failed)!/ { for (i = 1; i < NF; i++) if ($i == label) sum += $(i + 1) } END { print sum + 0 }' "$log"
}

# A test run that crashes fails without counting a failed test.
failed=$(total Failed)
((status == 0 || failed > 0)) || failed=1
echo "$(total Passed) passed, $failed failed"
exit "$status"

#!/usr/bin/env bash
# Sets up what is missing and runs the tests.
#
#   ./test.sh                    everything, and the format check
#   ./test.sh engine server      those suites: engine, server, content, game, journeys
#   ./test.sh journeys Gacha     tests whose full name contains one of the other words
#   ./test.sh soak               the long form of the soak tests
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh
require_packages "${GAME_PACKAGES[@]}" xvfb xauth xdotool

suites=()
filter=
for word in "$@"; do
  if [ "$word" = soak ]; then
    export MARBELLO_SOAK=long
    filter+="${filter:+|}FullyQualifiedName~Soak"
  elif compgen -G "tests/$word/*.Tests.csproj" >/dev/null; then
    suites+=("tests/$word")
  else
    filter+="${filter:+|}FullyQualifiedName~$word"
  fi
done
[ ${#suites[@]} -gt 0 ] || suites=(Marbello.slnx)

results=artifacts/test-results/$$
rm -rf "$results"
mkdir -p "$results"
trap 'rm -rf "$results"' EXIT

status=0
if [ $# -eq 0 ]; then
  dotnet format whitespace --folder --exclude artifacts --verify-no-changes || status=1
fi
for suite in "${suites[@]}"; do
  dotnet build "$suite" -c Release -v quiet -clp:NoSummary
  dotnet test "$suite" -c Release --no-build ${filter:+--filter "$filter"} \
    --logger trx --results-directory "$results" || status=1
done
if [ $# -eq 0 ]; then
  # The pictures once more as a machine with two processors draws them, with no threads to help.
  DOTNET_PROCESSOR_COUNT=2 dotnet test tests/engine -c Release --no-build --filter "FullyQualifiedName~Picture" \
    --logger trx --results-directory "$results" || status=1
fi

count() { cat "$results"/*.trx 2>/dev/null | grep -o "<Counters [^>]*" | grep -o " $1=\"[0-9]*" | awk -F'"' '{ n += $2 } END { print n + 0 }'; }
passed=$(count passed || true)
failed=$(count failed || true)
[ "$passed" -gt 0 ] || status=1
echo "$passed passed, $failed failed"
exit $status

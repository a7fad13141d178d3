#!/usr/bin/env bash
# Installs what is missing, then builds and checks everything. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")" || exit 1
source tools/setup.sh

results=artifacts/test-results
passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Runs a command as one check.
check() {
  echo "== $*"
  if "$@"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $*"
    return 1
  fi
}

# Runs the xunit tests and counts each of them.
unit_tests() {
  echo "== dotnet test"
  local status=0 good bad
  dotnet test tests --configuration Release --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' || status=$?
  read -r good bad < <(sed -n 's/.*<Counters .* passed="\([0-9]*\)" failed="\([0-9]*\)".*/\1 \2/p' "$results/tests.trx")
  passed=$((passed + ${good:-0}))
  failed=$((failed + ${bad:-0}))
  # A run that crashed, or found nothing to run, has failed though no test did.
  if ((${bad:-0} == 0 && (status != 0 || ${good:-0} == 0))); then
    failed=$((failed + 1))
  fi
}

playtest() {
  dotnet artifacts/bin/playtest/release/playtest.dll "$@"
}

set_up() {
  require_dotnet && require_packages "${GAME_PACKAGES[@]}" xvfb xauth xdotool openbox
}

rm -rf "$results"
check set_up || finish
check build Linervale.slnx || finish
check dotnet format Linervale.slnx --verify-no-changes --no-restore
unit_tests
check playtest check
check playtest play --until end
check playtest play --until end --seed 2 --style contrary --restarts 10
for floor in 1 2 3 4; do
  check playtest idle --floor "$floor" --minutes 20
done
check playtest kill --times 5
check playtest shots "$results/shots"
finish

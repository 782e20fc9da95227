#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test. Arguments go to `dotnet test`.
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

results=artifacts/test-results
failed_steps=0

install_window_tools() {
  command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
  command -v apt-get >/dev/null || return
  local root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" = 0 ] || root=(sudo -n "${root[@]}")
  "${root[@]}" apt-get update -qq &&
    "${root[@]}" apt-get install -y -qq --no-install-recommends \
      xvfb xdotool libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 >/dev/null
}

# Adds up one of the counters in the test projects' reports.
count() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

fail() {
  echo "FAILED: $1" >&2
  failed_steps=$((failed_steps + 1))
}

install_window_tools || echo "Xvfb and xdotool cannot be installed here, so the tests of real windows are skipped." >&2
rm -rf "$results"

if dotnet build -c Release --disable-build-servers; then
  dotnet format whitespace --folder --verify-no-changes --exclude artifacts '**/bin' '**/obj' ||
    fail "formatting (mend it with: dotnet format whitespace --folder)"

  # A test run can also fail by crashing or hanging, which no report counts.
  dotnet test -c Release --no-build --logger trx --results-directory "$results" \
    --blame-hang-timeout 5m --blame-hang-dump-type none "$@" ||
    [ "$(count failed)" -gt 0 ] || fail "the test run"
else
  fail "the build"
fi

failed=$(($(count failed) + failed_steps))
echo "$(count passed) passed, $failed failed"
[ "$failed" = 0 ]

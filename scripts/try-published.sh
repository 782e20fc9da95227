#!/usr/bin/env bash
# Publishes the Linux folder, moves it away from the sources, and starts it from yet another directory. Needs Xvfb.
# It passes when the head unit reaches its home page with nothing to complain of, and quits cleanly when asked.
set -euo pipefail
cd "$(dirname "$0")/.."

scripts/publish.sh linux-x64

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
cp -r artifacts/publish/linux-x64 "$scratch/a copy"
cd "$scratch"

# Waits for a text to appear in a file, for as long as the last process started is alive.
await() {
  for _ in $(seq 600); do
    grep -qs "$1" "$2" && return
    kill -0 $! 2>/dev/null || break
    sleep 0.1
  done
  echo "FAILED: the published game: no '$1' in $2" >&2
  tail -n 20 errors log >&2
  exit 1
}

Xvfb -displayfd 1 -screen 0 1400x1000x24 -nolisten tcp >display 2>/dev/null &
await '[0-9]' display

# An empty environment, so that it cannot lean on an installed .NET.
env -i DISPLAY=":$(cat display)" "a copy/tunora" --data data --radio "127.0.0.1:$((30000 + $$ % 2000))" --verbose >log 2>errors &
await 'ShowUI = Pages/UIMain' log
kill $!
if ! wait $! || [ -s errors ]; then
  echo "FAILED: the published game complained, or did not quit cleanly" >&2
  cat errors >&2
  exit 1
fi
echo "The published game starts from another directory."

#!/usr/bin/env bash
# Builds the game both ways, plays it in real windows and prints the table of docs/speed.md. Needs Linux, Xvfb and xdotool.
# Usage: bench/run.sh [start] [party] [large]    (default: all three, which takes five minutes after the builds)
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build bench -c Release --nologo --disable-build-servers >&2
scripts/publish.sh linux-x64 >&2
bench/bin/Release/net10.0/Tunora.Bench "$@" \
  everyday=src/desktop/bin/Release/net10.0 published=artifacts/publish/linux-x64

#!/usr/bin/env bash
# Makes folders that play without .NET installed, in artifacts/publish/SYSTEM.
# Usage: scripts/publish.sh [SYSTEM...]    (default: linux-x64 win-x64 osx-arm64)
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  folder=artifacts/publish/$system
  rm -rf "$folder"

  # Built apart from the everyday build, whose restored packages and output it would otherwise replace.
  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "$folder" --nologo --disable-build-servers \
    --artifacts-path artifacts/publish-build -p:PublishReadyToRun=true -p:DebugType=none
done

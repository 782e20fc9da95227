#!/usr/bin/env bash
# Runs the reliability tests at their full size and prints what they got through. CI runs a small share of each.
#   scripts/soak.sh [NAME]    only the tests with this in their name, such as PartySoak
#   TUNORA_SEED=7             replays one seed; a failed party also leaves its logs in artifacts/soak
#   TUNORA_JOBS=4             how many seeds run at once (default: one for each core)
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
export TUNORA_SOAK=full TUNORA_KILLS=200 TUNORA_JOBS="${TUNORA_JOBS:-$(getconf _NPROCESSORS_ONLN)}"
# A collection stops every seed that is running, so they should be few.
export DOTNET_GCgen0size=8000000

status=0
soak() {
    dotnet test "$1" -c Release --filter "FullyQualifiedName~$2${3:+&FullyQualifiedName~$3}" \
        --logger 'console;verbosity=detailed' -- xUnit.ParallelizeTestCollections=false | grep -v '^\[xUnit' || status=1
}

soak tests/desktop StorageTests "${1:-}"
soak tests/game Soak "${1:-}"
exit "$status"

#!/usr/bin/env bash
# Runs the reliability tests at their full size and prints what they got through. CI runs a small share of each.
#   scripts/soak.sh [NAME...]    only the tests with one of these in their name, such as PartySoak or StorageTests
#   TUNORA_JOBS=4                how many processes share the seeds (default: one for each core)
#   TUNORA_SEED=7                replays one seed
# Each process's output, and the logs of a party that failed, are left in artifacts/soak.
set -uo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
export TUNORA_SOAK=full TUNORA_KILLS=200 TUNORA_JOBS="${TUNORA_JOBS:-$(getconf _NPROCESSORS_ONLN)}"
[ -z "${TUNORA_SEED:-}" ] || TUNORA_JOBS=1

results=artifacts/soak
chosen=$(printf '|FullyQualifiedName~%s' "${@:-Tunora}")

soak() { # PROJECT NAME REPORT
    dotnet test "$1" -c Release --no-build --filter "FullyQualifiedName~$2&(${chosen#|})" \
        --logger 'console;verbosity=detailed' -- xUnit.ParallelizeTestCollections=false >"$results/$3.txt" 2>&1 ||
        { cat "$results/$3.txt" && false; }
}

dotnet build tests/game -c Release -v quiet && dotnet build tests/desktop -c Release -v quiet || exit
rm -rf "$results" && mkdir -p "$results"

soak tests/desktop StorageTests kills &
running=($!)
for job in $(seq "$TUNORA_JOBS"); do
    TUNORA_JOB=$job soak tests/game .Soak. "job-$job" &
    running+=($!)
done

failed=0
for process in "${running[@]}"; do wait "$process" || failed=$((failed + 1)); done

grep -q 'Passed.*A_process_killed' "$results/kills.txt" && printf '%10d kills\n' "$TUNORA_KILLS"
sed -n 's/^ *Figure: //p' "$results"/job-*.txt |
    awk '{ count = $1; $1 = ""; sum[$0] += count } END { for (what in sum) printf "%10d%s\n", sum[what], what }' | sort -b -k2
sed -n 's/^ *Census of the //p' "$results"/job-*.txt
echo "$failed of ${#running[@]} processes failed"
[ "$failed" = 0 ]

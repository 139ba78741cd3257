#!/usr/bin/env bash
# Checks the format, builds everything, runs every test (the window test under Xvfb included) and plays the first game hour.
set -euo pipefail
cd "$(dirname "$0")"
scripts/system-packages.sh test
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
echo "== format"
dotnet format Tuftwick.slnx --verify-no-changes --severity warn
echo "== build"
dotnet build Tuftwick.slnx -c Release -nologo -v quiet -clp:ErrorsOnly
echo "== tests"
log=$(mktemp)
status=0
dotnet test Tuftwick.slnx -c Release --no-build -nologo 2>&1 | tee "$log" || status=$?
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "Tests: $passed passed, $failed failed, $skipped skipped"
echo "== play (the first game hour from an empty data folder, by pointer)"
dotnet run --project tools/Tuftwick.Tools -c Release --no-build -- play --minutes 60 || status=$?
exit $status

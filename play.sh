#!/usr/bin/env bash
# Builds the game in Release and starts it; arguments go to the game (try --language en).
set -euo pipefail
cd "$(dirname "$0")"
scripts/system-packages.sh run
# The build speaks only when it fails.
built=$(dotnet build src/Tuftwick.Desktop -c Release -nologo -v quiet -clp:ErrorsOnly 2>&1) || { echo "$built" >&2; exit 1; }
exec dotnet src/Tuftwick.Desktop/bin/Release/net10.0/Tuftwick.dll "$@"

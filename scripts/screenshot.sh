#!/usr/bin/env bash
# Starts the built game in a private X server, waits, and saves a picture of the screen.
# Usage: scripts/screenshot.sh [OUT.png] [-- game options]   (default artifacts/screenshot.png, --language en)
set -euo pipefail
cd "$(dirname "$0")/.."
out=artifacts/screenshot.png
if [ $# -gt 0 ] && [ "$1" != "--" ]; then out=$1; shift; fi
[ "${1:-}" = "--" ] && shift
args=("$@")
[ ${#args[@]} -eq 0 ] && args=(--language en)
for tool in xvfb-run xdotool import; do
  command -v "$tool" >/dev/null || { echo "screenshot.sh needs $tool (scripts/system-packages.sh test installs it)" >&2; exit 1; }
done
# The build speaks only when it fails.
built=$(dotnet build src/Tuftwick.Desktop -c Release -nologo -v quiet -clp:ErrorsOnly 2>&1) || { echo "$built" >&2; exit 1; }
mkdir -p "$(dirname "$out")"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
export OUT=$out DATA=$data
# The game runs with a data folder of its own, so a copy you are playing is not disturbed.
xvfb-run -a -s "-screen 0 1280x1024x24" bash -c '
  ALSOFT_DRIVERS=null dotnet src/Tuftwick.Desktop/bin/Release/net10.0/Tuftwick.dll --data-dir "$DATA" "$@" &
  game=$!
  for _ in $(seq 100); do xdotool search --onlyvisible --name "^Tuftwick$" >/dev/null 2>&1 && break; sleep 0.1; done
  sleep 1.5
  import -window root "$OUT"
  kill "$game"; wait "$game" 2>/dev/null || true
' screenshot "${args[@]}"
echo "$out"

#!/usr/bin/env bash
# Publishes the game as a self-contained folder per system, runnable where no .NET is installed.
# Usage: scripts/publish.sh [RID...]   (default: linux-x64 win-x64 osx-arm64; output in artifacts/publish/RID)
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64 osx-arm64)
for rid in "${rids[@]}"; do
  out=artifacts/publish/$rid
  rm -rf "$out"
  # One build at a time: the three share the Game and Engine projects' obj folders.
  dotnet publish src/Tuftwick.Desktop -c Release -r "$rid" --self-contained -maxcpucount:4 -nologo -v quiet -clp:ErrorsOnly -o "$out"
  echo "$out"
done

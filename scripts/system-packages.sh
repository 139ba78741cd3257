#!/usr/bin/env bash
# Installs the system packages the game and its window tests need, on Debian; elsewhere names what is missing.
# Usage: scripts/system-packages.sh run|test
set -euo pipefail
want=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libxcursor1 libxi6 libxrandr2 libxss1 libopenal1 fonts-noto-cjk fonts-quicksand)
if [ "${1:-run}" = test ]; then
  want+=(xvfb xauth xdotool x11-utils openbox imagemagick zip fontconfig)
fi
if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET SDK 10 is needed: install it, then run this again." >&2
  exit 1
fi
if [ ! -r /etc/debian_version ] || ! command -v dpkg-query >/dev/null 2>&1; then
  echo "Not Debian: make sure these (or your system's equivalents) are installed: ${want[*]}" >&2
  exit 0
fi
missing=()
for p in "${want[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0
echo "Installing system packages: ${missing[*]}"
sudo=""
[ "$(id -u)" -ne 0 ] && sudo="sudo"
$sudo apt-get update -qq
DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null

#!/usr/bin/env bash
# The gallery: every scene of TenRoll at a moment that shows what it is (the main screen with its
# notice and after the roll, the ten games mid-round, the results with wins and losses) and the
# two ads, rendered in a real window under Xvfb into docs/screenshots/ (or DIR).
#   tools/gallery.sh [DIR [NAME...]]
set -euo pipefail

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
OUT="${1:-$ROOT/docs/screenshots}"
(($#)) && shift
command -v xvfb-run >/dev/null || { echo "gallery: xvfb-run is missing (apt-get install -y xvfb xauth)" >&2; exit 1; }

dotnet build "$ROOT/tools/TenRoll.Gallery" -c Release -nologo -v quiet >/dev/null
mkdir -p "$OUT"
exec xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet "$ROOT/tools/TenRoll.Gallery/bin/Release/net10.0/TenRoll.Gallery.dll" "$OUT" "$@"

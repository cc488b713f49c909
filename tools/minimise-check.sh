#!/bin/bash
# Plays the part of a person at a desktop: opens the game under Xvfb with openbox, minimises the
# window for AWAY seconds, restores it, closes it politely (Alt+F4: openbox sends WM_DELETE_WINDOW)
# and prints what the store holds. With 30 diamonds stored, the recharge clock runs through the
# time away: OverTime ends about AWAY + the seconds shown below 420.
# Usage: tools/minimise-check.sh [AWAY_SECONDS] [DATA_DIR]   (build first: dotnet build TenRoll.slnx)
set -eu
AWAY=${1:-30}
D=${2:-/tmp/tenroll-minimise-check}
ROOT=$(cd "$(dirname "$0")/.." && pwd)
APP=$ROOT/src/TenRoll/bin/Debug/net10.0/TenRoll.dll
START="2025-05-14 12:00:00"
if [ -z "${DISPLAY:-}" ]; then exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$AWAY" "$D"; fi

rm -rf "$D"; mkdir -p "$D"
python3 - "$D" "$START" <<'PY'
import sqlite3, sys
db = sqlite3.connect(sys.argv[1] + "/settings.db"); db.execute("PRAGMA journal_mode=WAL")
db.execute("CREATE TABLE settings(key TEXT PRIMARY KEY, type TEXT NOT NULL, value)")
db.executemany("INSERT INTO settings VALUES (?, ?, ?)", [("Daimond", "int", 30), ("OverTime", "float", 420.0),
               ("PlayEndTime", "string", sys.argv[2]), ("EventPopup", "string", "Close")])
db.commit()
PY
openbox >/dev/null 2>&1 & WM=$!
sleep 1
T0=$(date +%s.%N)
since() { echo "$(date +%s.%N) - $T0" | bc; }
dotnet "$APP" --data-dir "$D" --clock "$START" 2> "$D/stderr.txt" & GAME=$!
for _ in $(seq 1 100); do W=$(xdotool search --name '^TenRoll$' 2>/dev/null | head -1 || true); [ -n "$W" ] && break; sleep 0.1; done
sleep 3
xdotool windowminimize "$W"; echo "minimised at $(since) s"
sleep "$AWAY"
xdotool windowactivate "$W"; echo "restored at $(since) s"
sleep 3
import -window root "$D/restored.png"
xdotool windowactivate --sync "$W" key --clearmodifiers alt+F4; echo "closed at $(since) s"
wait "$GAME"; echo "exit $? at $(since) s"
kill "$WM"
python3 -c "import sqlite3,sys; print(dict(sqlite3.connect(sys.argv[1] + '/settings.db').execute('SELECT key, value FROM settings')))" "$D"

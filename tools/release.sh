#!/usr/bin/env bash
# The release: the game published self-contained (no .NET needed on the player's machine) for
# Linux, Windows and macOS, each packed into out/release/ with its icon and raylib's library:
#   tenroll-linux-x64.tar.gz   the folder tenroll-linux-x64/, started with ./TenRoll
#   tenroll-win-x64.zip        the folder tenroll-win-x64/, started with TenRoll.exe
#   tenroll-osx-arm64.zip      TenRoll.app, the game as a macOS app bundle
#   tools/release.sh [RID...]  (default: all three)
set -euo pipefail

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
OUT="$ROOT/out/release"
RIDS=("$@")
((${#RIDS[@]})) || RIDS=(linux-x64 win-x64 osx-arm64)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
mkdir -p "$OUT"
VERSION="$(git -C "$ROOT" describe --always --dirty 2>/dev/null || echo dev)"

for rid in "${RIDS[@]}"; do
    stage="$OUT/stage/$rid"
    rm -rf "$stage"
    echo "== $rid" >&2
    dotnet publish "$ROOT/src/TenRoll" -c Release -r "$rid" -o "$stage/tenroll-$rid" -nologo -v quiet >&2
    case "$rid" in
        linux-*)
            tar -C "$stage" -czf "$OUT/tenroll-$rid.tar.gz" "tenroll-$rid"
            ;;
        win-*)
            python3 - "$stage" "tenroll-$rid" "$OUT/tenroll-$rid.zip" <<'PY'
import os, sys, zipfile
stage, top, dest = sys.argv[1:]
with zipfile.ZipFile(dest, "w", zipfile.ZIP_DEFLATED) as z:
    for folder, _, files in os.walk(os.path.join(stage, top)):
        for f in sorted(files):
            path = os.path.join(folder, f)
            z.write(path, os.path.relpath(path, stage))
PY
            ;;
        osx-*)
            # A macOS app is a bundle: the published folder goes into Contents/MacOS, the icon
            # into Contents/Resources, and Info.plist says which is which.
            app="$stage/TenRoll.app"
            mkdir -p "$app/Contents/Resources"
            mv "$stage/tenroll-$rid" "$app/Contents/MacOS"
            cp "$app/Contents/MacOS/TenRoll.icns" "$app/Contents/Resources/TenRoll.icns"
            cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>TenRoll</string>
  <key>CFBundleDisplayName</key><string>TenRoll</string>
  <key>CFBundleIdentifier</key><string>app.tenroll.game</string>
  <key>CFBundleVersion</key><string>$VERSION</string>
  <key>CFBundleShortVersionString</key><string>$VERSION</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleExecutable</key><string>TenRoll</string>
  <key>CFBundleIconFile</key><string>TenRoll</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
            # Zip keeps the executables' mode bits, so the app starts once unpacked.
            python3 - "$stage" "TenRoll.app" "$OUT/tenroll-$rid.zip" <<'PY'
import os, stat, sys, zipfile
stage, top, dest = sys.argv[1:]
with zipfile.ZipFile(dest, "w", zipfile.ZIP_DEFLATED) as z:
    for folder, _, files in os.walk(os.path.join(stage, top)):
        for f in sorted(files):
            path = os.path.join(folder, f)
            info = zipfile.ZipInfo.from_file(path, os.path.relpath(path, stage))
            info.external_attr = (stat.S_IMODE(os.stat(path).st_mode) | stat.S_IFREG) << 16
            info.compress_type = zipfile.ZIP_DEFLATED
            with open(path, "rb") as src:
                z.writestr(info, src.read())
PY
            ;;
        *) echo "release: no packing for $rid" >&2; exit 2 ;;
    esac
    echo "$OUT/tenroll-$rid.$([[ $rid == linux-* ]] && echo tar.gz || echo zip)"
done

#!/usr/bin/env bash
# Builds the packages a player downloads into dist/: the game as one self-contained executable
# (no .NET needed on the player's machine), compiled ahead of time, with the raylib library
# beside it and the icon drawn by the game itself. One archive per system:
#   futsal-lima-VERSION-linux-x64.tar.gz   the game, a desktop entry and its icons
#   futsal-lima-VERSION-win-x64.zip        futsal-lima.exe carrying the icon
#   futsal-lima-VERSION-osx-x64.tar.gz     Futsal Lima.app
#   futsal-lima-VERSION-osx-arm64.tar.gz   Futsal Lima.app
# Usage: bash tools/package.sh [RID...]   (all four when none is named)
set -euo pipefail
cd "$(dirname "$0")/.."

command -v zip >/dev/null || { echo "package.sh: the Windows package needs zip (apt-get install zip)" >&2; exit 1; }
project=src/desktop/FutsalLima.Desktop.csproj
if [ $# -gt 0 ]; then rids=("$@"); else rids=(linux-x64 win-x64 osx-x64 osx-arm64); fi
version="$(dotnet msbuild "$project" -getProperty:Version)"
work=obj/package
dist=dist
rm -rf "$work"
mkdir -p "$work" "$dist"

# The icon's files, drawn by the game's own painter on this machine.
dotnet run -c Release --project src/desktop -- --icons "$work/icons"

for rid in "${rids[@]}"; do
  name="futsal-lima-$version-$rid"
  published="$work/$rid/published"
  extra=()
  case "$rid" in
    win-*) extra+=("-p:ApplicationIcon=$PWD/$work/icons/futsal-lima.ico") ;;
  esac
  dotnet publish "$project" -c Release -r "$rid" --self-contained true \
    -p:PublishSingleFile=true -p:PublishReadyToRun=true -p:DebugType=none \
    "${extra[@]}" -o "$published"

  root="$work/$rid/$name"
  mkdir -p "$root"
  case "$rid" in
    linux-*)
      install -m 755 "$published/FutsalLima.Desktop" "$root/futsal-lima"
      install -m 644 "$published/libraylib.so" "$root/"
      install -m 644 tools/packaging/linux/futsal-lima.desktop "$root/"
      install -m 755 tools/packaging/linux/install-desktop-entry.sh "$root/"
      for png in "$work"/icons/futsal-lima-*.png; do
        size="${png##*-}"; size="${size%.png}"
        install -D -m 644 "$png" "$root/icons/hicolor/${size}x${size}/apps/futsal-lima.png"
      done
      tar -czf "$dist/$name.tar.gz" -C "$work/$rid" "$name"
      ;;
    win-*)
      install -m 755 "$published/FutsalLima.Desktop.exe" "$root/futsal-lima.exe"
      install -m 644 "$published/raylib.dll" "$root/"
      rm -f "$dist/$name.zip"
      (cd "$work/$rid" && zip -qr "$OLDPWD/$dist/$name.zip" "$name")
      ;;
    osx-*)
      app="$root/Futsal Lima.app/Contents"
      mkdir -p "$app/MacOS" "$app/Resources"
      install -m 755 "$published/FutsalLima.Desktop" "$app/MacOS/futsal-lima"
      install -m 644 "$published/libraylib.dylib" "$app/MacOS/"
      install -m 644 "$work/icons/futsal-lima.icns" "$app/Resources/"
      sed "s/@VERSION@/$version/g" tools/packaging/macos/Info.plist > "$app/Info.plist"
      tar -czf "$dist/$name.tar.gz" -C "$work/$rid" "$name"
      ;;
    *)
      echo "package.sh: no package layout for $rid" >&2
      exit 2
      ;;
  esac
  echo "$dist/$(ls "$dist" | grep -F "$name.")"
done

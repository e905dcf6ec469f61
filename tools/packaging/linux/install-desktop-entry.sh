#!/usr/bin/env bash
# Puts Futsal Lima in this user's application menu: its icons into the icon theme and its
# desktop entry, pointing at the game in this folder. Run it again after moving the folder.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
share="${XDG_DATA_HOME:-$HOME/.local/share}"
for icon in "$here"/icons/hicolor/*/apps/futsal-lima.png; do
  size="$(basename "$(dirname "$(dirname "$icon")")")"
  install -D -m 644 "$icon" "$share/icons/hicolor/$size/apps/futsal-lima.png"
done
mkdir -p "$share/applications"
sed "s|^Exec=futsal-lima$|Exec=\"$here/futsal-lima\"|" "$here/futsal-lima.desktop" > "$share/applications/futsal-lima.desktop"
echo "Futsal Lima is in the application menu."

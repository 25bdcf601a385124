#!/usr/bin/env bash
# Rebuilds assets/fonts: copies the Latin UI font (DejaVu Sans) with its licence and
# makes the Chinese subset font and its character list (tools/make-cjk-font.py).
# Run it after adding Chinese text; commit what it changes under assets/fonts.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
fonts="$root/assets/fonts"
mkdir -p "$fonts"

has_fonttools() { "$1" -c 'import fontTools' >/dev/null 2>&1; }

python=""
for candidate in python3 /usr/bin/python3; do
    if command -v "$candidate" >/dev/null 2>&1 && has_fonttools "$candidate"; then
        python="$candidate"
        break
    fi
done

need=()
[ -n "$python" ] || need+=(python3-fonttools)
[ -f /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc ] || need+=(fonts-noto-cjk)
[ -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || need+=(fonts-dejavu-core)
if [ ${#need[@]} -gt 0 ]; then
    sudo=""
    if [ "$(id -u)" -ne 0 ]; then
        command -v sudo >/dev/null 2>&1 || { echo "make-fonts: needs ${need[*]} (apt-get, as root)" >&2; exit 1; }
        sudo="sudo"
    fi
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get update -q
    $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends "${need[@]}"
    python=/usr/bin/python3
fi

dejavu=/usr/share/fonts/truetype/dejavu
cp "$dejavu/DejaVuSans.ttf" "$dejavu/DejaVuSans-Bold.ttf" "$fonts/"
cp /usr/share/doc/fonts-dejavu-core/copyright "$fonts/DejaVu-LICENSE.txt"

# The Noto CJK licence: the font's copyright line, then the SIL Open Font License
# text as Debian's copyright file carries it (indented, "." for blank lines).
{
    echo "Noto Sans CJK SC (subset, converted to TrueType outlines for the game)"
    echo "Copyright 2014-2021 Adobe (http://www.adobe.com/), with Reserved Font Name 'Source'."
    echo "Noto is a trademark of Google Inc."
    echo
    # The stand-alone licence paragraph follows a blank line and ends at the next one.
    awk 'prev == "" && $0 == "License: SIL-1.1" { on = 1; prev = $0; next }
         on && $0 == "" { exit }
         on { sub(/^ /, ""); if ($0 == ".") $0 = ""; print }
         { prev = $0 }' /usr/share/doc/fonts-noto-cjk/copyright
} > "$fonts/NotoSansCJK-LICENSE.txt"

"$python" "$root/tools/make-cjk-font.py"

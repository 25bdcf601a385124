#!/usr/bin/env bash
# Draws the level kit's reference sheet (every kind of piece and body, each in a cell of its own
# with its name) in the game's window and saves it as a PNG: tools/reference-sheet.sh FILE.png
# [WIDTH HEIGHT]. Without a display it runs under xvfb-run.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
if [ $# -lt 1 ]; then
    echo "usage: tools/reference-sheet.sh FILE.png [WIDTH HEIGHT]" >&2
    exit 2
fi
out="$(realpath -m "$1")"
width="${2:-1920}"
height="${3:-1080}"
run=("$root/run" --scene ReferenceSheet --frames 30 --width "$width" --height "$height" --screenshot "$out")
if [ -z "${DISPLAY:-}" ]; then
    exec xvfb-run -a -s "-screen 0 ${width}x${height}x24" "${run[@]}"
fi
exec "${run[@]}"

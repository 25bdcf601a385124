#!/usr/bin/env bash
# Sets the game's window bench beside a bare raylib program drawing the same counts (objects,
# texts) on the same machine, interleaved round by round, and prints the medians of each
# gameplay line and their ratio. Runs under Xvfb with software GL unless DISPLAY is set.
#
#   tools/bench-compare.sh [--rounds N] [--width W] [--height H] [--rlfull DIR]
#
# The bare program is ../shared/tools/rlfull beside the checkout unless --rlfull names another
# copy; it is built once into a scratch folder.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
rounds=5 width=1280 height=720 rlfull="$root/../shared/tools/rlfull"
while [ $# -gt 0 ]; do
    case "$1" in
        --rounds) rounds="$2"; shift 2 ;;
        --width) width="$2"; shift 2 ;;
        --height) height="$2"; shift 2 ;;
        --rlfull) rlfull="$2"; shift 2 ;;
        *) echo "bench-compare: unknown option $1" >&2; exit 2 ;;
    esac
done
[[ "$rounds" =~ ^[1-9][0-9]*$ && "$width" =~ ^[1-9][0-9]*$ && "$height" =~ ^[1-9][0-9]*$ ]] \
    || { echo "bench-compare: --rounds, --width and --height take whole numbers" >&2; exit 2; }
[ -f "$rlfull/Program.cs" ] || { echo "bench-compare: no bare raylib program in $rlfull" >&2; exit 2; }

scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT
cp -r "$rlfull" "$scratch/rlfull"
(cd "$scratch/rlfull" && dotnet build -c Release -nologo -v q >/dev/null)

display=()
if [ -z "${DISPLAY:-}" ]; then
    display=(xvfb-run -a -s "-screen 0 $((width + 64))x$((height + 64))x24")
    export LIBGL_ALWAYS_SOFTWARE=1
fi

for round in $(seq 1 "$rounds"); do
    "${display[@]}" "$root/run" --bench --width "$width" --height "$height" --data-dir "$scratch/data$round" 2>/dev/null \
        | grep '"scene":"GamePlay"' >"$scratch/game$round.jsonl" || true
    while IFS= read -r line; do
        objects="$(sed -n 's/.*"objects":\([0-9]*\).*/\1/p' <<<"$line")"
        texts="$(sed -n 's/.*"texts":\([0-9]*\).*/\1/p' <<<"$line")"
        key="$(sed -n 's/.*"level":\([0-9]*\),"cover":"\([^"]*\)".*/\1 \2/p' <<<"$line")"
        bare="$("${display[@]}" dotnet "$scratch/rlfull/bin/Release/net10.0/rlfull.dll" --width "$width" --height "$height" \
            --inst "$objects" --texts "$texts" 2>/dev/null | tail -n 1)"
        printf '%s|%s|%s\n' "$key" "$(sed -n 's/.*"p50_ms":\([0-9.]*\).*/\1/p' <<<"$line")" \
            "$(sed -n 's/.*"p50_ms":\([0-9.]*\).*/\1/p' <<<"$bare")" >>"$scratch/pairs"
    done <"$scratch/game$round.jsonl"
done

echo "level cover | game p50 ms | bare p50 ms | ratio (medians of $rounds rounds at ${width}x${height})"
cut -d'|' -f1 "$scratch/pairs" | sort -u | while IFS= read -r key; do
    game="$(grep -F "$key|" "$scratch/pairs" | cut -d'|' -f2 | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')"
    bare="$(grep -F "$key|" "$scratch/pairs" | cut -d'|' -f3 | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')"
    ratio="$(awk -v g="$game" -v b="$bare" 'BEGIN { if (b > 0) printf "%.2f", g / b; else print "-" }')"
    echo "$key | $game | $bare | $ratio"
done

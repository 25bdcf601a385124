#!/usr/bin/env bash
# Sets the game's window bench beside a bare raylib program doing the same work on the same
# machine: case by case, the game's run of one bench case and then the bare program with that
# case's counts (objects, texts, panels) and the same passes (shadows, textures, first-person
# pass, fog, the sky drawn per pixel, ground to the horizon), round after round; prints the medians
# of each gameplay case, their ratio, and both start-ups, each timed from its process start. Runs
# under Xvfb with software GL unless DISPLAY is set.
#
#   tools/bench-compare.sh [--rounds N] [--width W] [--height H] [--rlfull DIR] [--case CASE]...
#
# The bare program is ../shared/tools/rlfull beside the checkout unless --rlfull names another
# copy; it is built once into a scratch folder, where tools/rlfull-extras.patch gives it the work the
# game's frame has and the bare program lacks (--sky, --horizon). Without --case every gameplay case
# is compared.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
rounds=3 width=1280 height=720 rlfull="$root/../shared/tools/rlfull"
cases=()
while [ $# -gt 0 ]; do
    case "$1" in
        --rounds) rounds="$2"; shift 2 ;;
        --width) width="$2"; shift 2 ;;
        --height) height="$2"; shift 2 ;;
        --rlfull) rlfull="$2"; shift 2 ;;
        --case) cases+=("$2"); shift 2 ;;
        *) echo "bench-compare: unknown option $1" >&2; exit 2 ;;
    esac
done
[[ "$rounds" =~ ^[1-9][0-9]*$ && "$width" =~ ^[1-9][0-9]*$ && "$height" =~ ^[1-9][0-9]*$ ]] \
    || { echo "bench-compare: --rounds, --width and --height take whole numbers" >&2; exit 2; }
[ -f "$rlfull/Program.cs" ] || { echo "bench-compare: no bare raylib program in $rlfull" >&2; exit 2; }

scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT
cp -r "$rlfull" "$scratch/rlfull"
(cd "$scratch/rlfull" && git apply "$root/tools/rlfull-extras.patch") \
    || { echo "bench-compare: tools/rlfull-extras.patch no longer fits $rlfull/Program.cs" >&2; exit 1; }
# The bare program times its start-up from its Main; the game from its process start. Time both
# from the process start (one more changed line, outside the frame).
sed -i 's/startupMs = startup.Elapsed.TotalMilliseconds;/startupMs = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;/' \
    "$scratch/rlfull/Program.cs"
(cd "$scratch/rlfull" && dotnet build -c Release -nologo -v q >/dev/null)
"$root/run" --help >/dev/null # builds the game once, outside the timed runs

display=()
if [ -z "${DISPLAY:-}" ]; then
    display=(xvfb-run -a -s "-screen 0 $((width + 64))x$((height + 64))x24")
    export LIBGL_ALWAYS_SOFTWARE=1
fi

field() { sed -n "s/.*\"$1\":\\([^,}]*\\).*/\\1/p" <<<"$2" | tr -d '"'; }

if [ ${#cases[@]} -eq 0 ]; then
    # The headless bench lists the cases quickly; the window adds the interstitial ones.
    while IFS= read -r line; do
        level="$(field level "$line")" cover="$(sed -n 's/.*"cover":"\([^"]*\)".*/\1/p' <<<"$line")"
        case "$cover" in
            none) cases+=("GamePlay:$level") ;;
            *enemies*) cases+=("GamePlay:$level:crowd") ;;
        esac
    done < <("$root/run" --headless --bench --data-dir "$scratch/list" 2>/dev/null | grep '"scene":"GamePlay"')
fi
[ ${#cases[@]} -gt 0 ] || { echo "bench-compare: the bench listed no gameplay case" >&2; exit 1; }

for round in $(seq 1 "$rounds"); do
    for key in "${cases[@]}"; do
        out="$("${display[@]}" "$root/run" --bench --bench-case "$key" --width "$width" --height "$height" \
            --data-dir "$scratch/data-$round-${key//:/-}" 2>"$scratch/err" | grep '"scene":"GamePlay"' || true)"
        game_start="$(sed -n 's/^first frame shown \([0-9]*\) ms.*/\1/p' "$scratch/err")"
        [ -n "$out" ] || { echo "bench-compare: the game's case $key printed no line" >&2; continue; }
        flags=(--inst "$(field objects "$out")" --texts "$(field texts "$out")" --ui "$(field panels "$out")")
        [ "$(field shadows "$out")" = true ] && flags+=(--shadows)
        [ "$(field textures "$out")" = true ] && flags+=(--textures)
        [ "$(field viewmodel "$out")" = true ] && flags+=(--viewmodel)
        [ "$(field fog "$out")" = true ] && flags+=(--fog)
        [ "$(field sky "$out")" = true ] && flags+=(--sky)
        [ "$(field horizon "$out")" = true ] && flags+=(--horizon)
        bare="$("${display[@]}" dotnet "$scratch/rlfull/bin/Release/net10.0/rlfull.dll" --width "$width" --height "$height" \
            "${flags[@]}" 2>/dev/null | tail -n 1)"
        printf '%s|%s|%s|%s|%s|%s\n' "$key" "$(field p50_ms "$out")" "$(field p50_ms "$bare")" \
            "${game_start:-}" "$(field startup_ms "$bare")" "${flags[*]}" >>"$scratch/pairs"
    done
done

median() { sort -g | awk 'NF {a[++n]=$1} END {if (n) print a[int((n+1)/2)]; else print "-"}'; }
ratio() { awk -v g="$1" -v b="$2" 'BEGIN { if (b > 0 && g != "-") printf "%.2f", g / b; else print "-" }'; }

echo "case | game p50 ms | bare p50 ms | ratio | bare flags (medians of $rounds interleaved rounds at ${width}x${height})"
for key in "${cases[@]}"; do
    rows="$(grep -F "$key|" "$scratch/pairs" | awk -F'|' -v k="$key" '$1 == k')" || true
    [ -n "$rows" ] || continue
    game="$(cut -d'|' -f2 <<<"$rows" | median)" bare="$(cut -d'|' -f3 <<<"$rows" | median)"
    echo "$key | $game | $bare | $(ratio "$game" "$bare") | $(cut -d'|' -f6 <<<"$rows" | tail -n 1)"
done
game="$(cut -d'|' -f4 "$scratch/pairs" | median)" bare="$(cut -d'|' -f5 "$scratch/pairs" | median)"
echo "first frame after process start: game $game ms, bare $bare ms, ratio $(ratio "$game" "$bare")"

#!/usr/bin/env bash
# Measures what ahead-of-time compilation (ReadyToRun, as tools/package builds) gains at start:
# publishes the self-contained linux-x64 build with and without it, then times, interleaved
# round by round, a headless start to the main menu (60 frames) and a start in the window to
# its first frame (on an Xvfb display of its own with software GL unless DISPLAY is set), and
# prints the medians.
#
#   tools/bench-startup.sh [ROUNDS]     (default 7)
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
rounds="${1:-7}"
[[ "$rounds" =~ ^[1-9][0-9]*$ ]] || { echo "bench-startup: ROUNDS must be a positive number" >&2; exit 2; }
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 MSBUILDDISABLENODEREUSE=1 STRIKEPOINT_AUDIO=off

work="$(mktemp -d "${TMPDIR:-/tmp}/strikepoint-startup.XXXXXX")"
trap 'rm -rf "$work"' EXIT

for kind in jit r2r; do
    r2r=false
    [ "$kind" = r2r ] && r2r=true
    dotnet publish "$root/src/Strikepoint.Desktop" -c Release -r linux-x64 --self-contained \
        -p:PublishReadyToRun=$r2r -o "$work/$kind" -nologo -v q -nodeReuse:false >/dev/null
done

# One virtual display for every round, so that its start is not timed.
xvfb=""
trap '[ -n "$xvfb" ] && kill "$xvfb"; rm -rf "$work"' EXIT
if [ -z "${DISPLAY:-}" ]; then
    Xvfb -displayfd 1 -screen 0 1600x900x24 -nolisten tcp >"$work/display" 2>/dev/null &
    xvfb=$!
    # Xvfb writes its display number once it takes connections.
    for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
    [ -s "$work/display" ] || { echo "bench-startup: Xvfb did not start" >&2; exit 1; }
    export DISPLAY=":$(cat "$work/display")" LIBGL_ALWAYS_SOFTWARE=1
fi

# milliseconds COMMAND...: the wall time of one run.
milliseconds() {
    local start end
    start="$(date +%s%N)"
    "$@" >/dev/null 2>&1 || { echo "bench-startup: $* failed" >&2; exit 1; }
    end="$(date +%s%N)"
    echo $(((end - start) / 1000000))
}

median() { sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }

for case in headless window; do
    for kind in jit r2r; do : >"$work/$case-$kind"; done
done
for ((i = 0; i < rounds; i++)); do
    for kind in jit r2r; do
        exe="$work/$kind/strikepoint"
        milliseconds "$exe" --headless --scene MainMenu --frames 60 --data-dir "$work/data-$kind" >>"$work/headless-$kind"
        milliseconds "$exe" --frames 1 --width 1280 --height 720 --data-dir "$work/data-$kind" >>"$work/window-$kind"
    done
done

printf '%-34s %8s %8s %7s\n' "start (median of $rounds, ms)" JIT R2R gain
for case in headless window; do
    jit="$(median <"$work/$case-jit")"
    r2r="$(median <"$work/$case-r2r")"
    label="headless, 60 frames of the menu"
    [ "$case" = window ] && label="window, first frame"
    printf '%-34s %8d %8d %6d%%\n' "$label" "$jit" "$r2r" $(((jit - r2r) * 100 / jit))
done

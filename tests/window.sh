#!/usr/bin/env bash
# Plays the real window with a real mouse and keyboard, once on OpenGL and once on the CPU. It needs a display.
set -euo pipefail
app=(dotnet "$(dirname "$0")/../artifacts/bin/GameHall.Desktop/release/GameHall.dll")
data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
    echo "Window check failed: $1" >&2
    cat "$data/output" "$data/game-hall.log" >&2 || true
    exit 1
}

# Repeats a step until the condition holds, since a busy machine may still be drawing the last one.
repeat_until() {
    for _ in $(seq 60); do
        eval "$1" && return
        eval "${2:-}"
        sleep 0.5
    done
    fail "timed out waiting for: $1"
}

logged() { grep -qs "$1" "$data/game-hall.log"; }

# The window is 960 x 540, so these screen coordinates also prove the scaling of input.
click() { xdotool mousemove --window "$window" $(($1 * 3 / 4)) $(($2 * 3 / 4)) click 1; }

start() {
    rm -f "$data/game-hall.log"
    GAMEHALL_RENDERER=$1 "${app[@]}" --data-dir "$data" --size 960x540 >"$data/output" 2>&1 &
    pid=$!
    repeat_until "logged '$2'"
    window=$(xdotool search --name 'Game Hall.*play money')
    xdotool windowfocus "$window"
}

quit() {
    repeat_until "! kill -0 $pid 2>/dev/null" "xdotool key Escape; sleep 1; click 763 518 2>/dev/null || true"
    wait "$pid" || fail "the app did not end cleanly"
    ! logged Fault || fail "the app logged a fault"
}

start gl "Drawing with OpenGL"
repeat_until "logged 'Scene Login'"
repeat_until "logged 'Sent {\"en\":\"SEND_OTP\"'" \
    "click 778 518; sleep 1; click 555 256; xdotool key ctrl+a type 9876543210; click 811 255; sleep 1"
repeat_until "grep -qs 'code' '$data/output'"
click 640 328
xdotool type "$(grep -oE '[0-9]{6}$' "$data/output" | tail -n 1)"
click 640 520
repeat_until "logged 'Scene Dashboard'"
quit

start cpu "Drawing on the CPU"
repeat_until "logged 'Scene Dashboard'"
quit

refuses() {
    ! output=$("$@" 2>&1) && [[ $(wc -l <<<"$output") == 1 ]] || fail "expected one line and a failure from $*: $output"
}
refuses "${app[@]}" --size huge
refuses env -u DISPLAY -u WAYLAND_DISPLAY "${app[@]}" --data-dir "$data"
echo "The window logs in, comes back logged in, and quits."

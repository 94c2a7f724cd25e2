#!/usr/bin/env bash
# Everything that CI checks. The last line is "N passed, N failed"; logs and pictures stay in artifacts/test.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
source scripts/packages.sh
need_packages "${game_packages[@]}" xvfb xdotool imagemagick wine64

out=$PWD/artifacts/test
rm -rf "$out" && mkdir -p "$out"
passed=0 failed=0
# Nothing here opens a window on the developer's own screen, or makes a sound.
unset DISPLAY WAYLAND_DISPLAY
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy DOTNET_CLI_UI_LANGUAGE=en

# check NAME COMMAND...: one test. What the command prints is shown only when it fails.
check() {
    local name=$1 started=$SECONDS
    shift
    if "$@" >"$out/last.log" 2>&1; then
        passed=$((passed + 1))
        echo "ok      $name ($((SECONDS - started)) s)"
    else
        failed=$((failed + 1))
        echo "FAILED  $name"
        tail -n 60 "$out/last.log" | sed 's/^/        /'
        return 1
    fi
}

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

playtest() { dotnet artifacts/bin/Playtest/release/Hashyard.Playtest.dll "$@"; }

# A short run of the benchmark: its figures are not judged here, only that each of the eight is taken.
prints_every_figure() {
    local printed
    printed=$(playtest bench --quick) || return 1
    echo "$printed"
    (($(grep -cE '^[a-z0-9_]+: [0-9.]+$' <<<"$printed") == 8))
}

total() { grep -E '^(Passed|Failed)!' "$out/tests.log" | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }'; }

# Each test counts by itself; a run that breaks off or finds none counts as one failure.
run_tests() {
    dotnet test -c Release --no-build >"$out/tests.log" 2>&1
    local status=$? good bad
    good=$(total Passed) bad=$(total Failed)
    if ((status != 0 || good == 0)); then
        ((bad > 0)) || bad=1
        echo "FAILED  $bad of the tests"
        grep -vE '^\s+at (System|Xunit)' "$out/tests.log" | tail -n 100 | sed 's/^/        /'
    else
        echo "ok      $good tests"
    fi
    passed=$((passed + good)) failed=$((failed + bad))
}

check "builds without warnings" dotnet build -c Release -warnaserror -v quiet --disable-build-servers || finish
check "is formatted" dotnet format whitespace --folder --exclude artifacts --verify-no-changes
run_tests
check "the content is sound" playtest check
check "every sound is heard, and the busiest moments mix without clipping" playtest sound
check "bots play one whole game, each location to its end, and start the warehouse over" playtest play all --seed 3
check "two hours of random play keep every location's books" playtest soak --seed 1 --hours 2
check "every scene and screen renders" playtest shots "$out/shots"
check "the renderer leaves no stale pixels" playtest renderer
check "every start after a kill loads a recent save" playtest soak --kill 3
check "the benchmark takes every figure" prints_every_figure
source tests/window.sh
source tests/published.sh
source tests/windows.sh
finish

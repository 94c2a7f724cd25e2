# Sourced by test.sh after published.sh, whose helpers it uses: the self-contained Windows build, run under Wine on the
# same virtual display with software OpenGL, shows the consent screen, starts a new game and quits with its save written.
# Wine ends a program at once on SIGTERM, as Windows ends one from outside, so it is quit the ways Windows asks a
# program to: Ctrl+C to its console (SIGINT) and closing its window.
wine=$(command -v wine64 || echo /usr/lib/wine/wine64)
wineserver=$(command -v wineserver || echo /usr/lib/wine/wineserver)
# Outside the work tree: the prefix links its drive Z to the root, which tools that walk the tree would follow.
wine_prefix=$(mktemp -d)
trap 'kill $game_id $display_id 2>/dev/null; rm -rf "$wine_prefix"' EXIT
export WINEPREFIX=$wine_prefix WINEDEBUG=-all
# SDL on Windows draws through Windows' own video driver, which Wine puts on the X display.
game=(env -u SDL_VIDEO_DRIVER "$wine" "$PWD/artifacts/publish/win-x64/Hashyard.Desktop.exe")
# Wine shows the whole file system as drive Z.
mkdir -p "$out/windows" && data=Z:$out/windows

keeps_the_windows_save() { grep -q '"Level1Scene"' "$out/windows/save.json"; }

opens_its_save() { start_game && ! traced "Let's go!"; }

closes_its_window() {
    xdotool windowfocus --sync "$window" key alt+F4 && eventually has_ended && wait "$game_id" && game_id='' && traced '^quit$'
}

check "a self-contained Windows build is published" scripts/publish.sh win-x64 || return
# A prefix of its own, made without Wine's .NET and browser, which it would offer to install.
check "Wine makes a prefix of its own" env WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init || return
check "the Windows build opens its window under Wine" start_game || return
check "the Windows build shows the consent screen" eventually shows_the_game
check "the Windows build starts a new game" starts_a_new_game
check "the Windows build quits cleanly on Ctrl+C" quits_on INT
check "the Windows build wrote its save" keeps_the_windows_save
check "the Windows build opens its save again" opens_its_save
check "the Windows build quits when its window is closed" closes_its_window
"$wineserver" -k 2>/dev/null
unset WINEPREFIX WINEDEBUG
rm -rf "$wine_prefix"

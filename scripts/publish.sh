#!/usr/bin/env bash
# Publishes the game as self-contained builds, which need no .NET installed: ./scripts/publish.sh [RID...]
# Without a RID it makes all of linux-x64, win-x64, osx-x64 and osx-arm64. Each goes into artifacts/publish/RID/, with
# the runtime, SDL3 (window, input and sound) and SkiaSharp for that platform, and an archive of it beside the folder.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"

platforms=("$@")
((${#platforms[@]} > 0)) || platforms=(linux-x64 win-x64 osx-x64 osx-arm64)
out=$root/artifacts/publish

for rid in "${platforms[@]}"; do
    case $rid in
        linux-x64 | win-x64 | osx-x64 | osx-arm64) ;;
        *) echo "publish.sh: no build for \"$rid\"; it makes linux-x64, win-x64, osx-x64 and osx-arm64" >&2 && exit 2 ;;
    esac
done
if [[ " ${platforms[*]}" == *" win-"* ]]; then need_packages zip; fi

for rid in "${platforms[@]}"; do
    started=$SECONDS
    rm -rf "${out:?}/$rid" "$out/hashyard-$rid".*
    if ! log=$(dotnet publish "$root/src/Desktop" -c Release -r "$rid" --self-contained -o "$out/$rid" -v quiet 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    # The game's own symbols name the lines of a crash; a library's (SkiaSharp's is 93 MB) only make the download larger.
    find "$out/$rid" -name '*.pdb' ! -name 'Hashyard.*' -delete
    # Windows users expect a zip; elsewhere tar keeps the program executable.
    if [[ $rid == win-* ]]; then
        (cd "$out/$rid" && zip -qr "$out/hashyard-$rid.zip" .)
    else
        tar -C "$out/$rid" -czf "$out/hashyard-$rid.tar.gz" .
    fi
    echo "$rid: $out/$rid ($(du -sh "$out/$rid" | cut -f1), $((SECONDS - started)) s)"
done

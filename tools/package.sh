#!/usr/bin/env bash
# Publishes the game, with the editor beside it, for each platform, and packs each as its users expect a download:
# a zip for Windows, a zipped Glintwick.app for each Mac, a tar.gz for Linux. Needs the .NET SDK, zip and tar.
# Usage: tools/package.sh [FOLDER [PLATFORM...]]   (default: publish/downloads, and all four platforms)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

downloads=$(realpath -m "${1:-publish/downloads}")
version=$(dotnet msbuild src/Glintwick -getProperty:Version)
atlas=$(dotnet msbuild src/Glintwick -getProperty:BakedAtlasFolder)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$downloads"

# The bundle's description, which Finder and the Dock read.
info_plist() {
    cat <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key>
    <string>Glintwick</string>
    <key>CFBundleDisplayName</key>
    <string>Glintwick</string>
    <key>CFBundleIdentifier</key>
    <string>org.glintwick.Glintwick</string>
    <key>CFBundleVersion</key>
    <string>$version</string>
    <key>CFBundleShortVersionString</key>
    <string>$version</string>
    <key>CFBundleExecutable</key>
    <string>Glintwick</string>
    <key>CFBundleIconFile</key>
    <string>Glintwick.icns</string>
    <key>CFBundlePackageType</key>
    <string>APPL</string>
    <key>CFBundleInfoDictionaryVersion</key>
    <string>6.0</string>
    <key>CFBundleDevelopmentRegion</key>
    <string>en</string>
    <key>LSApplicationCategoryType</key>
    <string>public.app-category.puzzle-games</string>
    <key>NSHighResolutionCapable</key>
    <true/>
</dict>
</plist>
EOF
}

platforms=("${@:2}")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-x64 osx-arm64)
# Keeps only one processor's part of a universal Mach-O library, as the Mac's own "lipo -thin" would: each part is whole,
# with its own signature. A fat header is big-endian: a magic number, a count, and per part its processor, subtype, offset,
# size and alignment, 32 bits each.
thin() {
    local file=$1 processor=$2 count entry
    [ "$(od -An -tx1 -N4 "$file" | tr -d ' \n')" = cafebabe ] || return 0
    count=$((16#$(od -An -tx1 -j4 -N4 "$file" | tr -d ' \n')))
    for ((i = 0; i < count; i++)); do
        entry=$(od -An -tx1 -j$((8 + 20 * i)) -N20 "$file" | tr -d ' \n')
        if [ "${entry:0:8}" = "$processor" ]; then
            dd if="$file" of="$file.thin" bs=64K iflag=skip_bytes,count_bytes status=none \
                skip=$((16#${entry:16:8})) count=$((16#${entry:24:8}))
            mv "$file.thin" "$file"
            return 0
        fi
    done
    echo "$file holds no part for processor $processor" >&2
    return 1
}

for rid in "${platforms[@]}"; do
    name=Glintwick-$version-$rid
    build=$work/$rid/Glintwick-$version
    # One trimmed publish with both programs as its roots, so that they share one copy of each library.
    dotnet publish src/Glintwick -c Release -r "$rid" --self-contained -p:PublishWithEditor=true -o "$build" -v quiet

    rm -f "$downloads/$name".*
    case $rid in
        win-*)
            (cd "$work/$rid" && zip -q -r -X "$downloads/$name.zip" "Glintwick-$version")
            ;;
        linux-*)
            tar -C "$work/$rid" -czf "$downloads/$name.tar.gz" "Glintwick-$version"
            ;;
        osx-*)
            # The libraries of some packages serve both kinds of Mac; each download needs its own kind's part alone.
            for library in "$build"/*.dylib; do
                thin "$library" "$([ "$rid" = osx-arm64 ] && echo 0100000c || echo 01000007)"
            done
            bundle=$work/$rid/Glintwick.app/Contents
            mkdir -p "$bundle/Resources"
            mv "$build" "$bundle/MacOS"
            cp "$atlas/icon.icns" "$bundle/Resources/Glintwick.icns"
            info_plist >"$bundle/Info.plist"
            # Info-ZIP keeps each file's Unix mode, which the Mac's own unzipping honours: the programs stay runnable.
            (cd "$work/$rid" && zip -q -r -y "$downloads/$name.zip" Glintwick.app)
            ;;
    esac
    file=$(echo "$downloads/$name".*)
    bytes=$(stat -c %s "$file")
    echo "$file: $bytes bytes, $(awk "BEGIN { printf \"%.2f\", $bytes / 1048576 }") MiB"
done

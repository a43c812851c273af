#!/usr/bin/env bash
# Publishes the game, with the editor beside it, for each platform, and packs each as its users expect a download:
# a zip for Windows, a zipped Glintwick.app for each Mac, a tar.gz for Linux. Needs the .NET SDK, zip and tar.
# Usage: tools/package.sh [FOLDER]   (default: publish/downloads)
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

for rid in linux-x64 win-x64 osx-x64 osx-arm64; do
    name=Glintwick-$version-$rid
    build=$work/$rid/Glintwick-$version
    # One after the other: the two share the projects' intermediate folders.
    for project in src/Glintwick src/Glintwick.Editor; do
        dotnet publish "$project" -c Release -r "$rid" --self-contained -o "$build" -v quiet
    done

    rm -f "$downloads/$name".*
    case $rid in
        win-*)
            (cd "$work/$rid" && zip -q -r -X "$downloads/$name.zip" "Glintwick-$version")
            ;;
        linux-*)
            tar -C "$work/$rid" -czf "$downloads/$name.tar.gz" "Glintwick-$version"
            ;;
        osx-*)
            bundle=$work/$rid/Glintwick.app/Contents
            mkdir -p "$bundle/Resources"
            mv "$build" "$bundle/MacOS"
            cp "$atlas/icon.icns" "$bundle/Resources/Glintwick.icns"
            info_plist >"$bundle/Info.plist"
            # Info-ZIP keeps each file's Unix mode, which the Mac's own unzipping honours: the programs stay runnable.
            (cd "$work/$rid" && zip -q -r -y "$downloads/$name.zip" Glintwick.app)
            ;;
    esac
    echo "$downloads/$(basename "$downloads/$name".*)"
done

#!/usr/bin/env bash
# Builds the archives players download: per platform a self-contained, single-file game with its window library,
# its content, the icon, a short README and the licence.
#   packaging/pack.sh                 linux-x64, win-x64 and osx-arm64
#   packaging/pack.sh linux-x64       only the platforms named
# The archives go to artifacts/packages (or $GUNWALL_PACK_OUT), named gunwall-<version>-<platform>.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=${GUNWALL_PACK_OUT:-$root/artifacts/packages}
project=$root/src/Gunwall/Gunwall.csproj
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)
for rid in "${platforms[@]}"; do
    [ -f "$root/src/Gunwall/Properties/PublishProfiles/$rid.pubxml" ] || { echo "pack.sh: no publish profile for '$rid'" >&2; exit 2; }
done

version=$(dotnet msbuild "$project" -getProperty:Version)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

# The icon is drawn by the game's own code: a build for this machine exports it once for every archive.
dotnet build "$project" -c Release -v quiet -nologo -o "$work/tool" >/dev/null
dotnet "$work/tool/Gunwall.dll" --dev --export-icon "$work/icons" >/dev/null

zip_folder() { # zip_folder ARCHIVE PARENT NAME
    python3 - "$@" <<'PY'
import os, sys, zipfile
archive, parent, name = sys.argv[1:]
with zipfile.ZipFile(archive, "w", zipfile.ZIP_DEFLATED) as z:
    for folder, _, files in os.walk(os.path.join(parent, name)):
        for f in sorted(files):
            path = os.path.join(folder, f)
            z.write(path, os.path.relpath(path, parent))
PY
}

for rid in "${platforms[@]}"; do
    name=gunwall-$version-$rid
    stage=$work/stage/$name
    extra=()
    # Windows shows the icon on the executable itself.
    [ "$rid" = win-x64 ] && extra=("-p:ApplicationIcon=$work/icons/gunwall.ico")
    echo "== $name"
    # Symbols embedded in every assembly, the runtime's too: crash reports get line numbers, and no .pdb files ship.
    dotnet publish "$project" -p:PublishProfile="$rid" -p:DebugType=embedded -o "$stage" -v quiet -nologo "${extra[@]}"
    rm -f "$stage"/*.pdb
    sed "s/@VERSION@/$version/" "$root/packaging/README.txt" > "$stage/README.txt"
    cp "$root/LICENSE" "$stage/LICENSE.txt"
    case $rid in
        linux-*)
            mkdir "$stage/icons"
            cp "$work/icons"/gunwall-*.png "$stage/icons/"
            cp "$root/packaging/linux/install.sh" "$root/packaging/linux/uninstall.sh" "$root/packaging/linux/gunwall.desktop.in" "$stage/"
            chmod 755 "$stage/Gunwall" "$stage"/*.so "$stage/install.sh" "$stage/uninstall.sh"
            tar --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" -C "$work/stage" "$name"
            echo "$out/$name.tar.gz"
            ;;
        win-*)
            cp "$work/icons/gunwall.ico" "$stage/"
            rm -f "$out/$name.zip"
            zip_folder "$out/$name.zip" "$work/stage" "$name"
            echo "$out/$name.zip"
            ;;
        osx-*)
            # An app bundle: the game, its libraries and content in Contents/MacOS, where the game looks for them.
            app=$stage/Gunwall.app/Contents
            mkdir -p "$app/MacOS" "$app/Resources"
            mv "$stage/Gunwall" "$stage"/*.dylib "$stage/content" "$app/MacOS/"
            chmod 755 "$app/MacOS/Gunwall" "$app/MacOS"/*.dylib
            cp "$work/icons/gunwall.icns" "$app/Resources/"
            sed "s/@VERSION@/$version/" "$root/packaging/macos/Info.plist" > "$app/Info.plist"
            tar --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" -C "$work/stage" "$name"
            echo "$out/$name.tar.gz"
            ;;
    esac
done

#!/usr/bin/env bash
# CI: the player's Linux archive, unpacked in an empty folder and run from another one with no SDK on the PATH:
# a level to victory, --version, a forced crash (exit 70, a report, progress kept) and install.sh / uninstall.sh.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fail() { echo "ship: $*"; exit 1; }

echo "== pack linux-x64"
GUNWALL_PACK_OUT="$work/packages" packaging/pack.sh linux-x64
version=$(dotnet msbuild src/Gunwall/Gunwall.csproj -getProperty:Version)

mkdir "$work/unpacked" "$work/elsewhere" "$work/home" "$work/empty-bin"
tar -xzf "$work/packages/gunwall-$version-linux-x64.tar.gz" -C "$work/unpacked"
game=$work/unpacked/gunwall-$version-linux-x64
home=$work/home
# A player's machine: a home of their own, nothing on the PATH, so neither dotnet nor anything else can be found.
player() { (cd "$work/elsewhere" && env -i HOME="$home" PATH="$work/empty-bin" "$@"); }
player /bin/sh -c 'command -v dotnet' && fail "dotnet is still on the player's PATH"

echo "== --version"
shown=$(player "$game/Gunwall" --version)
case $shown in "$version" | "$version+"*) echo "version $shown" ;; *) fail "--version printed '$shown', not $version" ;; esac

echo "== a level played by the bot from another folder"
player "$game/Gunwall" --headless --level 1 --autoplay --seed 1 --report "$work/report.json"
grep -q '"result": "victory"' "$work/report.json" || { cat "$work/report.json"; fail "the bot did not win level 1"; }
prefs=$home/.local/share/gunwall/prefs.json
[ -f "$prefs" ] || fail "no progress in the player's data folder ($prefs)"
grep -q '"LevelStars1": [1-3]' "$prefs" || { cat "$prefs"; fail "the victory was not kept in the progress"; }
grep -q "Gunwall $version" "$home/.local/state/gunwall/gunwall.log" || fail "the log's first line does not name the version"
[ -z "$(ls -A "$work/elsewhere")" ] || fail "the game wrote into the working folder: $(ls -A "$work/elsewhere")"

echo "== a forced crash"
cp "$prefs" "$work/prefs-before.json"
set +e
player "$game/Gunwall" --headless --level 2 --autoplay --dev --crash-after 4 --record "$work/crashed-run.json" 2> "$work/crash.err"
code=$?
set -e
[ "$code" -eq 70 ] || { cat "$work/crash.err"; fail "the forced crash exited $code, not 70"; }
report=$(ls "$home"/.local/state/gunwall/crash-*.txt)
grep -q "ForcedCrashException" "$report" || fail "the report lacks the failure"
grep -q "recording: $work/crashed-run.json" "$report" || fail "the report does not name the recording"
grep -q "$report" "$work/crash.err" || fail "standard error does not say where the report is"
[ "$(wc -l < "$work/crash.err")" -eq 1 ] || { cat "$work/crash.err"; fail "the crash took more than one line on standard error"; }
grep -q '"LevelStars1": [1-3]' "$prefs" || { cat "$prefs"; fail "progress was lost in the crash"; }
echo "crash report $(basename "$report"), progress kept"

echo "== install.sh and uninstall.sh"
# A data folder with a space in its path, as a player's may have.
data="$work/data home"
env -i HOME="$home" PATH=/usr/bin:/bin XDG_DATA_HOME="$data" sh "$game/install.sh"
entry="$data/applications/gunwall.desktop"
[ -f "$entry" ] || fail "no menu entry"
grep -qF "Exec=\"$data/gunwall/game/Gunwall\"" "$entry" || { cat "$entry"; fail "the menu entry does not run the installed game"; }
[ -f "$data/icons/hicolor/256x256/apps/gunwall.png" ] || fail "no icon"
if ! command -v desktop-file-validate >/dev/null; then
    apt-get install -y -qq desktop-file-utils >/dev/null 2>&1 || { apt-get update -qq && apt-get install -y -qq desktop-file-utils >/dev/null; } || true
fi
if command -v desktop-file-validate >/dev/null; then desktop-file-validate "$entry"; else echo "desktop-file-validate could not be installed: the entry is not validated"; fi
installed=$(player "$home/.local/bin/gunwall" --version)
[ "$installed" = "$shown" ] || fail "the installed game says '$installed'"
# The installed copy has every library it needs: it reads and writes progress as the unpacked one does.
player XDG_DATA_HOME="$data" "$home/.local/bin/gunwall" --headless --level 1 --autoplay --seed 2 --report "$work/installed.json"
grep -q '"result": "victory"' "$work/installed.json" || fail "the installed game did not play level 1 to a victory"
[ -f "$data/gunwall/prefs.json" ] || fail "the installed game kept no progress"
env -i HOME="$home" PATH=/usr/bin:/bin XDG_DATA_HOME="$data" sh "$data/gunwall/game/uninstall.sh"
[ ! -e "$entry" ] && [ ! -e "$data/gunwall/game" ] && [ ! -e "$home/.local/bin/gunwall" ] || fail "uninstall left the game behind"
[ ! -e "$data/icons/hicolor/256x256/apps/gunwall.png" ] || fail "uninstall left the icon behind"
[ -f "$data/gunwall/prefs.json" ] || fail "uninstall took the progress with it"
echo "ship checks passed"

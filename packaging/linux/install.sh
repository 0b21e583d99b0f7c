#!/bin/sh
# Installs Gunwall for you alone, no administrator needed: the game goes to $XDG_DATA_HOME/gunwall/game
# (~/.local/share when unset), with a menu entry, the icon and a `gunwall` command in ~/.local/bin.
# Running it again installs this copy over the earlier one; progress is never touched.
set -eu

here=$(CDPATH= cd -- "$(dirname -- "$0")" && pwd)
# Relative XDG paths are to be ignored.
case ${XDG_DATA_HOME:-} in
    /*) data=$XDG_DATA_HOME ;;
    *) data=$HOME/.local/share ;;
esac
game=$data/gunwall/game
apps=$data/applications
icons=$data/icons/hicolor

[ -x "$here/Gunwall" ] || { echo "install.sh: Gunwall is not beside this script; run it from the unpacked archive" >&2; exit 1; }
if [ "$here" = "$game" ]; then
    echo "install.sh: this copy is the installed one already ($game)" >&2
    exit 1
fi

# The new copy is put together beside the old one and swapped in, so a failed copy leaves the old game working.
mkdir -p "$data/gunwall"
rm -rf "$game.new"
mkdir "$game.new"
# Everything the archive holds, native libraries included, but what only installing needs.
cp -R "$here/." "$game.new/"
rm -f "$game.new/install.sh" "$game.new/gunwall.desktop.in"
rm -rf "$game"
mv "$game.new" "$game"

for size in 16 32 48 64 128 256; do
    mkdir -p "$icons/${size}x${size}/apps"
    cp "$game/icons/gunwall-$size.png" "$icons/${size}x${size}/apps/gunwall.png"
done

# Exec takes the path in double quotes, with ", `, $ and \ escaped for the quoting and again for the file's own
# string rules, and % doubled; TryExec takes the plain path with only the string rules.
exec_path=$(printf '%s' "$game/Gunwall" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
try_path=$(printf '%s' "$game/Gunwall" | sed -e 's/\\/\\\\/g')
# The replacement text goes through sed as well: its &, \ and the | separator are escaped first.
sed_text() { printf '%s' "$1" | sed -e 's/[\\&|]/\\&/g'; }
mkdir -p "$apps"
sed -e "s|@EXEC@|\"$(sed_text "$exec_path")\"|" -e "s|@TRYEXEC@|$(sed_text "$try_path")|" "$here/gunwall.desktop.in" > "$apps/gunwall.desktop.new"
mv "$apps/gunwall.desktop.new" "$apps/gunwall.desktop"

# A command for the terminal, unless something else already answers to the name.
bin=$HOME/.local/bin
if [ ! -e "$bin/gunwall" ] || [ -L "$bin/gunwall" ]; then
    mkdir -p "$bin"
    ln -sfn "$game/Gunwall" "$bin/gunwall"
fi

if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$apps" || true; fi
if command -v gtk-update-icon-cache >/dev/null 2>&1; then gtk-update-icon-cache -q -t "$icons" 2>/dev/null || true; fi

echo "Gunwall is installed in $game."
echo "Start it from your applications menu, or run: $game/Gunwall"
echo "To uninstall: sh \"$game/uninstall.sh\""

#!/bin/sh
# Removes what install.sh put in place. Progress stays unless --remove-progress is given.
set -eu

remove_progress=false
case ${1:-} in
    "") ;;
    --remove-progress) remove_progress=true ;;
    *) echo "usage: uninstall.sh [--remove-progress]" >&2; exit 2 ;;
esac

case ${XDG_DATA_HOME:-} in
    /*) data=$XDG_DATA_HOME ;;
    *) data=$HOME/.local/share ;;
esac
case ${XDG_STATE_HOME:-} in
    /*) state=$XDG_STATE_HOME ;;
    *) state=$HOME/.local/state ;;
esac
game=$data/gunwall/game

rm -f "$data/applications/gunwall.desktop"
for size in 16 32 48 64 128 256; do
    rm -f "$data/icons/hicolor/${size}x${size}/apps/gunwall.png"
done
# The command is ours only when it points into the installed game.
if [ -L "$HOME/.local/bin/gunwall" ] && [ "$(readlink "$HOME/.local/bin/gunwall")" = "$game/Gunwall" ]; then
    rm -f "$HOME/.local/bin/gunwall"
fi
rm -rf "$game"

if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$data/applications" || true; fi
if command -v gtk-update-icon-cache >/dev/null 2>&1; then gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true; fi

if $remove_progress; then
    rm -rf "$data/gunwall" "$state/gunwall"
    echo "Gunwall and its progress are removed."
else
    rmdir "$data/gunwall" 2>/dev/null || true
    echo "Gunwall is uninstalled. Your progress is kept in $data/gunwall;"
    echo "run this again with --remove-progress to delete it, and the logs in $state/gunwall, too."
fi

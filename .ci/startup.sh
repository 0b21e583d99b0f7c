#!/usr/bin/env bash
# Start-up in a window: broken content stops the game with exit 3 before any window shows and leaves no log; a
# display that does not answer gives a headless run; a second start reads the art and the sounds from their caches
# and logs when each step of the start was done.
set -euo pipefail
cd "$(dirname "$0")/.."

if ! command -v xvfb-run >/dev/null || ! command -v xdotool >/dev/null; then
  apt-get update -qq && apt-get install -y -qq xvfb xdotool >/dev/null
fi
[ -f src/Gunwall/bin/Release/net10.0/Gunwall.dll ] || dotnet build src/Gunwall -c Release -v quiet
game=src/Gunwall/bin/Release/net10.0/Gunwall.dll

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
export XDG_CACHE_HOME="$work/cache" LP_NUM_THREADS=4

# Runs the game in a window session with the given arguments, watching every few milliseconds for a visible game
# window; its exit code goes to $work/NAME.code, its standard error to $work/NAME.err.
watched() {
  local name=$1; shift
  printf '%q ' "$@" > "$work/$name.args"
  cat > "$work/$name.sh" <<SH
XDG_CACHE_HOME="$work/$name-cache" dotnet "$game" \$(cat "$work/$name.args") 2>"$work/$name.err" &
game=\$!
while kill -0 "\$game" 2>/dev/null; do
  if xdotool search --onlyvisible --name Gunwall >/dev/null 2>&1; then echo shown > "$work/$name.shown"; fi
  sleep 0.005
done
wait "\$game"
echo \$? > "$work/$name.code"
SH
  xvfb-run -a -s "-screen 0 1280x720x24" bash "$work/$name.sh" || true
}

echo "== broken content in a window session"
mkdir "$work/content"
echo '{"levels":[{"level":2}]}' > "$work/content/levels.json"
watched broken --frames 1 --content "$work/content" --prefs "$work/prefs.json" --log "$work/broken.log"
code=$(cat "$work/broken.code")
[ "$code" -eq 3 ] || { echo "broken content exited $code, not 3"; cat "$work/broken.err"; exit 1; }
grep -q 'levels.json: at \$.levels\[0\].level' "$work/broken.err" || { echo "the error does not name the file and the spot"; cat "$work/broken.err"; exit 1; }
[ ! -e "$work/broken.shown" ] || { echo "a window showed before the content was checked"; exit 1; }
[ ! -e "$work/broken.log" ] || { echo "broken content left a log file"; exit 1; }
echo "broken content passed"

echo "== a bad command line in a window session"
# The window opens hidden while the command line is parsed: a bad one must still end before anything shows.
watched badline --frames 0 --prefs "$work/prefs.json" --log "$work/badline.log"
code=$(cat "$work/badline.code")
[ "$code" -eq 2 ] || { echo "a bad command line exited $code, not 2"; cat "$work/badline.err"; exit 1; }
grep -q -- '--frames must be 1 or more' "$work/badline.err" || { echo "the bad command line was not explained"; cat "$work/badline.err"; exit 1; }
[ ! -e "$work/badline.shown" ] || { echo "a window showed for a bad command line"; exit 1; }
[ ! -e "$work/badline.log" ] || { echo "a bad command line left a log file"; exit 1; }
echo "bad command line passed"

echo "== a display that does not answer"
# The window library would take the process down on it: the game runs headless instead.
DISPLAY=:31999 XDG_CACHE_HOME="$work/nodisplay-cache" dotnet "$game" --frames 3 --no-ads --prefs "$work/prefs.json" --log "$work/nodisplay.log" 2>/dev/null \
  || { echo "a display that does not answer ended the game"; exit 1; }
grep -q 'Running headless' "$work/nodisplay.log" || { echo "no headless run on a display that does not answer"; cat "$work/nodisplay.log"; exit 1; }
echo "unanswering display passed"

echo "== first and second start"
for run in first second; do
  xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game" --frames 1 --no-ads --prefs "$work/prefs.json" --log "$work/$run.log" 2>/dev/null
done
grep -q 'art painted' "$work/first.log" && grep -q 'sounds synthesised' "$work/first.log" || { echo "the first start did not make its caches"; cat "$work/first.log"; exit 1; }
grep -q 'art read from' "$work/second.log" && grep -q 'sounds read from' "$work/second.log" || { echo "the second start did not read the caches"; cat "$work/second.log"; exit 1; }
grep 'DEBUG Start-up:' "$work/second.log" | grep -q 'first frame' || { echo "no start-up times in the log"; cat "$work/second.log"; exit 1; }
[ -s "$XDG_CACHE_HOME/gunwall/startup.jitprofile" ] || { echo "no record of the start's compiled methods was kept"; exit 1; }
grep -o 'Start-up:.*' "$work/second.log"
echo "start-up checks passed"

#!/usr/bin/env bash
# Random play and killed saves: monkey input through every scene must log no error and keep memory flat,
# and a process killed with SIGKILL while saving must always leave one whole save behind.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
game=src/Gunwall/bin/Release/net10.0/Gunwall.dll
# One fixed seed keeps the landing check repeatable; ROBUST_SEED=N explores others.
seed=${ROBUST_SEED:-1}

# Runs the game in the background, sampling its resident memory each second into $work/$1.rss.
monkey() {
  local name=$1; shift
  dotnet "$game" --headless --seed "$seed" --prefs "$work/$name.json" --log "$work/$name.log" --report "$work/$name.report" "$@" &
  local pid=$!
  : > "$work/$name.rss"
  while kill -0 "$pid" 2>/dev/null; do
    awk '/VmRSS/ { print $2 }' "/proc/$pid/status" >> "$work/$name.rss" 2>/dev/null || true
    sleep 1
  done
  wait "$pid" || { echo "monkey run $name (seed $seed) exited with $?"; tail -20 "$work/$name.log"; exit 1; }
  if grep -q ' ERROR ' "$work/$name.log"; then
    echo "monkey run $name (seed $seed) logged errors:"; grep ' ERROR ' "$work/$name.log" | head -20; exit 1
  fi
  # Flat memory: the last quarter's median within 25 % (and 40 MB) of the second quarter's, warm-up left out.
  python3 - "$work/$name.rss" "$name" "$seed" <<'PY'
import statistics, sys
kb = [int(x) for x in open(sys.argv[1]) if x.strip()]
name, seed = sys.argv[2], sys.argv[3]
if len(kb) < 8:
    print(f"monkey run {name}: {len(kb)} memory samples, too short to judge growth"); sys.exit(0)
q = len(kb) // 4
early, late = statistics.median(kb[q:2 * q]), statistics.median(kb[3 * q:])
print(f"monkey run {name} (seed {seed}): {len(kb)} s, resident memory {early / 1024:.0f} MB -> {late / 1024:.0f} MB")
if late > early * 1.25 + 40 * 1024:
    print(f"monkey run {name}: memory grew"); sys.exit(1)
PY
}

echo "== monkey play, headless"
# A returning player reaches the level map and the levels; a newcomer's Play opens the tutorial.
echo '{"LevelReached": 3}' > "$work/returning.json"
monkey returning --monkey 7200
monkey newcomer --monkey 900
for name in returning newcomer; do
  echo "scenes opened by $name: $(grep -o 'Scene [A-Za-z]* loaded' "$work/$name.log" | sort | uniq -c | awk '{ printf "%s %s, ", $3, $1 }')"
done
grep -q 'Scene Playing loaded' "$work/returning.log" || { echo "the returning player's monkey never reached a level (seed $seed)"; exit 1; }
echo "monkey runs passed"

echo "== saves killed with SIGKILL"
dotnet build tests/Gunwall.SaveKillCheck -c Release -v q -nologo >/dev/null
dotnet tests/Gunwall.SaveKillCheck/bin/Release/net10.0/Gunwall.SaveKillCheck.dll "$work/kill" 300 "$seed"
echo "kill test passed"

#!/usr/bin/env bash
# Random play and killed saves: monkey input through every scene must log no error and leak nothing,
# and a process killed with SIGKILL while saving must always leave one whole save behind.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
game=src/Gunwall/bin/Release/net10.0/Gunwall.dll
# One fixed seed keeps the landing check repeatable; ROBUST_SEED=N explores others.
seed=${ROBUST_SEED:-1}

# Runs the game with monkey input; it must log no error and, at the end, hold no scene it closed.
# Memory is judged from the report's live heap (counted after a full collection), not the resident size:
# that follows the collector's budgets and swung from 190 to 430 MB between two runs of one seed.
monkey() {
  local name=$1 prefs=$2; shift 2
  cp "$prefs" "$work/$name.json"
  dotnet "$game" --headless --seed "$seed" --prefs "$work/$name.json" --log "$work/$name.log" --report "$work/$name.report" "$@" \
    || { echo "monkey run $name (seed $seed) exited with $?"; tail -20 "$work/$name.log"; exit 1; }
  if grep -q ' ERROR ' "$work/$name.log"; then
    echo "monkey run $name (seed $seed) logged errors:"; grep ' ERROR ' "$work/$name.log" | head -20; exit 1
  fi
  python3 - "$work/$name.report" "$name" "$seed" <<'PY'
import json, sys
report, name, seed = json.load(open(sys.argv[1])), sys.argv[2], sys.argv[3]
print(f"monkey run {name} (seed {seed}): {report['frames']} frames, live heap {report['liveHeapBytes'] / 2**20:.1f} MB at the end")
if report["closedScenesHeld"] != 0:
    print(f"monkey run {name}: {report['closedScenesHeld']} closed scenes are still held (a leak)"); sys.exit(1)
PY
}

echo "== monkey play, headless"
# A returning player reaches the level map and the levels; a newcomer's Play opens the tutorial.
echo '{"LevelReached": 3}' > "$work/returning-start.json"
echo '{}' > "$work/newcomer-start.json"
monkey returning-short "$work/returning-start.json" --monkey 1800
monkey returning "$work/returning-start.json" --monkey 7200
monkey newcomer "$work/newcomer-start.json" --monkey 900
# One seed makes the short run the long one's beginning, so a heap that keeps growing shows here.
python3 - "$work/returning-short.report" "$work/returning.report" <<'PY'
import json, sys
short, long = (json.load(open(p))["liveHeapBytes"] for p in sys.argv[1:])
if long > short + 8 * 2**20:
    print(f"monkey run returning: the live heap grew from {short / 2**20:.1f} MB to {long / 2**20:.1f} MB"); sys.exit(1)
PY
for name in returning newcomer; do
  echo "scenes opened by $name: $(grep -o 'Scene [A-Za-z]* loaded' "$work/$name.log" | sort | uniq -c | awk '{ printf "%s %s, ", $3, $1 }')"
done
grep -q 'Scene Playing loaded' "$work/returning.log" || { echo "the returning player's monkey never reached a level (seed $seed)"; exit 1; }
echo "monkey runs passed"

echo "== saves killed with SIGKILL"
dotnet build tests/Gunwall.SaveKillCheck -c Release -v q -nologo >/dev/null
dotnet tests/Gunwall.SaveKillCheck/bin/Release/net10.0/Gunwall.SaveKillCheck.dll "$work/kill" 300 "$seed"
echo "kill test passed"

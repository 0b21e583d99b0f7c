#!/usr/bin/env bash
# CI: the endless siege played by the bot, headless, reaches a wave and reports it.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
echo "== the endless siege, seed 1"
dotnet build src/Gunwall -c Release -v quiet -nologo >/dev/null
dotnet src/Gunwall/bin/Release/net10.0/Gunwall.dll --endless --autoplay --headless --seed 1 --seconds 120 \
  --prefs "$work/prefs.json" --log "$work/endless.log" --report "$work/endless.json"
grep -A3 '"endless"' "$work/endless.json" | grep -Eq '"wave": [1-9]' || { echo "the endless siege reported no wave"; cat "$work/endless.json"; exit 1; }
grep -A3 '"endless"' "$work/endless.json"
echo "endless siege passed"

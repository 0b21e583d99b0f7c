#!/usr/bin/env bash
# A newcomer who opens the tutorial and does nothing for 40 s must not lose: time waits for the first press.
set -euo pipefail
cd "$(dirname "$0")/.."
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
echo "== the tutorial left alone"
dotnet src/Gunwall/bin/Release/net10.0/Gunwall.dll --tutorial --headless --frames 2400 \
  --prefs "$work/prefs.json" --log "$work/tutorial.log" --report "$work/tutorial.json"
grep -q '"result": "running"' "$work/tutorial.json" || { echo "the tutorial did not wait for the first press"; cat "$work/tutorial.json"; exit 1; }
echo "tutorial run passed"

#!/usr/bin/env bash
# CI: the one-seed campaign, with the runs of every level fully upgraded and with nothing bought, and the balance
# rules checked on them and on the content; exits 1 when a rule is broken.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
echo "== the campaign, seed 1, and the balance rules"
dotnet build src/Gunwall -c Release -v quiet -nologo >/dev/null
dotnet src/Gunwall/bin/Release/net10.0/Gunwall.dll --campaign --headless --seed 1 --rules \
  --table "$work/balance" --log "$work/campaign.log" | sed -n '/^## Per level$/,/^## Per level and seed$/p;/balance rules\|^broken/p'
echo "campaign passed"

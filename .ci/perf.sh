#!/usr/bin/env bash
# The performance suite still builds and runs: a short headless, ray and tour pass, figures printed, no timing judged
# (the machine is shared; the numbers belong in reports, not in a pass or fail).
set -euo pipefail
cd "$(dirname "$0")/.."
echo "== performance suite, short headless pass"
dotnet run -c Release --project bench/Gunwall.PerfSuite -- --parts headless,rays,tour --runs 1 --frames 120
echo "performance suite ran"

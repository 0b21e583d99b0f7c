#!/usr/bin/env bash
# The layers hold: code dropped into the game (or the runtime outside Physics/) that reaches for the window or
# physics library, System.Random or wall time must not build. Each probe is built, then removed.
set -euo pipefail
cd "$(dirname "$0")/.."

probe=""
trap '[ -n "$probe" ] && rm -f "$probe"' EXIT

build() { dotnet build "$1" --nologo -v q -clp:NoSummary 2>&1; }

# project|probe file|body of the probe's method, which returns object
probes=(
  "src/Gunwall|src/Gunwall/LayerProbe.cs|Raylib_cs.Raylib.GetScreenWidth()"
  "src/Gunwall|src/Gunwall/LayerProbe.cs|new nkast.Aether.Physics2D.Dynamics.World()"
  "src/Gunwall|src/Gunwall/LayerProbe.cs|new System.Random(1).Next()"
  "src/Gunwall|src/Gunwall/LayerProbe.cs|System.DateTime.Now"
  "src/Gunwall.Runtime|src/Gunwall.Runtime/Drawing/LayerProbe.cs|new nkast.Aether.Physics2D.Dynamics.World()"
  "src/Gunwall.Runtime|src/Gunwall.Runtime/Drawing/LayerProbe.cs|System.DateTimeOffset.UtcNow"
)

echo "== layers: the tree builds without probes"
for project in src/Gunwall src/Gunwall.Runtime; do
  out=$(build "$project") || { echo "$out"; echo "layers: $project does not build even without a probe"; exit 1; }
done

failed=0
for entry in "${probes[@]}"; do
  IFS='|' read -r project probe body <<<"$entry"
  printf 'namespace LayerCheck;\n\ninternal static class LayerProbe\n{\n    internal static object Reach() => %s;\n}\n' "$body" >"$probe"
  if out=$(build "$project"); then
    echo "layers: FAILED, $project builds with a probe calling $body"
    failed=1
  elif grep -q "LayerProbe.cs.*error \(RS0030\|CS0103\|CS0246\|CS0234\)" <<<"$out"; then
    echo "layers: $project refuses $body"
  else
    echo "$out"
    echo "layers: FAILED, $project did not build for another reason than the probe"
    failed=1
  fi
  rm -f "$probe"
  probe=""
done

# Only the composition root (App/) builds the desktop backend; the rest of the game sees IPlatform and IAudioDevice.
desktop_types=$(grep -rhoE --include=*.cs '^public ([a-z]+ )*(class|struct|record|enum|interface) [A-Za-z0-9_]+' src/Gunwall.Desktop \
  | awk '{ print $NF }' | sort -u | paste -sd '|')
outside=$(grep -rlE --include=*.cs "\\b(Gunwall\\.Desktop|$desktop_types)\\b" src/Gunwall | grep -v '^src/Gunwall/App/' || true)
if [ -n "$outside" ]; then
  echo "layers: FAILED, the desktop backend is used outside src/Gunwall/App:"
  echo "$outside"
  failed=1
else
  echo "layers: only src/Gunwall/App uses the desktop backend"
fi

# Leave the outputs as they were before the probes.
build src/Gunwall >/dev/null
[ "$failed" -eq 0 ] || exit 1
echo "layers check passed"

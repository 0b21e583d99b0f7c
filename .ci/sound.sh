#!/usr/bin/env bash
# The game is heard: a level played in the window puts sound on a PulseAudio null sink, and the same level with the
# master volume at 0 puts none. The daemon runs for this script only, on a private socket, and is stopped by its id.
set -euo pipefail
cd "$(dirname "$0")/.."

if ! command -v pulseaudio >/dev/null || ! command -v parec >/dev/null || ! command -v pactl >/dev/null; then
  apt-get update -qq && apt-get install -y -qq pulseaudio pulseaudio-utils >/dev/null
fi
if ! command -v xvfb-run >/dev/null; then
  apt-get update -qq && apt-get install -y -qq xvfb >/dev/null
fi
[ -f src/Gunwall/bin/Release/net10.0/Gunwall.dll ] || dotnet build src/Gunwall -c Release -v quiet

work=$(mktemp -d)
daemon=""
stop() {
  if [ -n "$daemon" ]; then kill "$daemon" 2>/dev/null || true; wait "$daemon" 2>/dev/null || true; fi
  rm -rf "$work"
}
trap stop EXIT

export XDG_RUNTIME_DIR="$work/runtime"
mkdir -m 700 "$XDG_RUNTIME_DIR"
socket="$work/pulse"
pulseaudio -n --daemonize=no --exit-idle-time=-1 --disallow-exit --log-target=file:"$work/pulse.log" \
  -L "module-null-sink sink_name=gunwall" \
  -L "module-native-protocol-unix auth-anonymous=1 socket=$socket" &
daemon=$!
export PULSE_SERVER="unix:$socket"
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
pactl info >/dev/null 2>&1 || { echo "the sound daemon did not start"; cat "$work/pulse.log"; exit 1; }

# Plays level 1 with the bot for 20 s in the window while the sink's monitor is recorded; prints the RMS of the recording.
play_and_measure() {
  local name=$1 prefs=$2
  parec -d gunwall.monitor --format=s16le --rate=22050 --channels=1 >"$work/$name.raw" &
  local recorder=$!
  LP_NUM_THREADS=4 xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Gunwall/bin/Release/net10.0/Gunwall.dll --level 1 --autoplay --seconds 20 --seed 1 \
    --prefs "$prefs" --log "$work/$name.log" >/dev/null 2>&1
  kill "$recorder" 2>/dev/null || true
  wait "$recorder" 2>/dev/null || true
  python3 - "$work/$name.raw" <<'PY'
import array, math, sys
samples = array.array("h")
with open(sys.argv[1], "rb") as f:
    data = f.read()
samples.frombytes(data[: len(data) // 2 * 2])
rms = math.sqrt(sum(s * s for s in samples) / len(samples)) if samples else 0.0
print(f"{rms:.1f} {len(samples)}")
PY
}

echo "== sound on the sink"
echo '{}' >"$work/prefs-loud.json"
read -r loud loud_samples < <(play_and_measure loud "$work/prefs-loud.json")
echo "RMS $loud over $loud_samples samples"
if grep -q "no sound device" "$work/loud.log"; then echo "the game found no sound device"; cat "$work/loud.log"; exit 1; fi
python3 -c "import sys; sys.exit(0 if float('$loud') > 30 else 1)" || { echo "the recording is silent"; cat "$work/loud.log"; exit 1; }

echo "== master volume at 0"
echo '{"MasterVolume": 0}' >"$work/prefs-muted.json"
read -r muted muted_samples < <(play_and_measure muted "$work/prefs-muted.json")
echo "RMS $muted over $muted_samples samples"
python3 -c "import sys; sys.exit(0 if $muted_samples > 0 and float('$muted') < 1 else 1)" || { echo "sound was heard with the master volume at 0"; exit 1; }
echo "sound check passed"

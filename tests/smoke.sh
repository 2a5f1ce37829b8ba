#!/usr/bin/env bash
# Window smoke test: the smoke program (tests/Desktop.Smoke) opens the real desktop window on the demo scene, then
# boots the game and plays each feature's screens on a stepped clock from fixed seeds, saves screenshots and checks
# that they are not blank. Two runs of one commit give the same screenshots.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${SMOKE_OUT:-$(mktemp -d)}"
mkdir -p "$out"
# every run starts a new game: a data folder left by an earlier run into the same folder would carry its orders,
# trucks, customers and counters over and change what the shots find
rm -rf "$out/data"
cmd=(dotnet tests/Desktop.Smoke/bin/Release/net10.0/FarmShop.Desktop.Smoke.dll "$out" --data-dir "$out/data")

# the game plays against the stand-in servers on 127.0.0.1 (a free port, the local test key); the stand-in is
# stopped on every way out and writes what it received to standin-*.json beside the screenshots
standin_key=Ab12Cd34Ef56Gh78
standin_pid=""
stop_standin() {
  if [ -n "$standin_pid" ]; then
    kill "$standin_pid" 2>/dev/null || true
    wait "$standin_pid" 2>/dev/null || true
    standin_pid=""
  fi
}
trap stop_standin EXIT
dotnet tools/StandInServer/bin/Release/net10.0/FarmShop.StandInServer.dll --port 0 --key "$standin_key" \
  --dump "$out" >"$out/standin.log" 2>&1 &
standin_pid=$!
standin=""
for _ in $(seq 1 100); do
  standin="$(sed -n 's/^standin: listening on //p' "$out/standin.log" 2>/dev/null)"
  [ -n "$standin" ] && break
  sleep 0.1
done
if [ -z "$standin" ]; then
  echo "smoke: the stand-in servers did not start (see $out/standin.log)" >&2
  exit 1
fi
export FARMSHOP_ONLINE_SERVER="$standin" FARMSHOP_ENVELOPE_KEY="$standin_key" FARMSHOP_ACCOUNT_SERVER="$standin" \
  FARMSHOP_SOCIAL_GRAPH_SERVER="$standin/graph" FARMSHOP_SOCIAL_TEST_USER=42 FARMSHOP_CLOUDSERVER="$standin" \
  FARMSHOP_CLOUDBUCKET=farmshop-saves FARMSHOP_CLOUDTOKENSERVER="$standin" FARMSHOP_CLOUDROLE=arn:aws:iam::000000000000:role/farm-shop-player
if [ -n "${DISPLAY:-}" ]; then
  "${cmd[@]}"
elif command -v xvfb-run >/dev/null; then
  xvfb-run -a -s "-screen 0 1280x1400x24" "${cmd[@]}"
elif [ -n "${SMOKE_REQUIRED:-}" ]; then
  echo "smoke: no display and no xvfb-run" >&2
  exit 1
else
  echo "smoke: no display and no xvfb-run; skipping the window smoke test" >&2
  exit 0
fi
stop_standin
missing=()
for action in get_config get_timestamp aid_sig_ch aid_sig_base event_log; do
  grep -q "\"action\": \"$action\"" "$out/standin-requests.json" 2>/dev/null || missing+=("$action")
done
for path in /api/user/register /api/user/query_by_fbid /graph/pictures/42.png "/farmshop-saves/VessasTandrowe/dataDatabase_"; do
  grep -q "\"path\": \"$path" "$out/standin-requests.json" 2>/dev/null || missing+=("$path")
done
if [ ${#missing[@]} -gt 0 ]; then
  echo "smoke: the stand-in servers never received: ${missing[*]} (see $out/standin-requests.json): FAILED" >&2
  exit 1
fi
echo "smoke: the stand-in servers received the configuration, time, channel, activity, $(grep -c '"event_name"' "$out/standin-events.json") events, the login and the save's upload"
echo "smoke: screenshots in $out"

#!/usr/bin/env bash
# Window smoke test: starts the real desktop build on the demo scene, steps a fixed number
# of frames, saves screenshots and lets the program check that they are not blank.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${SMOKE_OUT:-$(mktemp -d)}"
mkdir -p "$out"
cmd=(dotnet run -c Release --no-build --project src/Desktop -- --smoke "$out" --data-dir "$out/data")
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
echo "smoke: screenshots in $out"

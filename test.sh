#!/usr/bin/env bash
# Runs every test: the headless xunit suites, then the window smoke test when a display
# (or Xvfb) is available.
set -euo pipefail
cd "$(dirname "$0")"
dotnet build FarmShop.slnx -c Release -v q -nologo
dotnet test FarmShop.slnx -c Release --no-build -v q -nologo
./tests/smoke.sh

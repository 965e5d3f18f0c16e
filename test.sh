#!/usr/bin/env bash
# Runs every test: the headless suite (tests/Boomtown.Tests), then the window suite
# (tests/Boomtown.WindowTests), which starts its own private Xvfb display and PulseAudio server.
# On a fresh Debian machine it first installs the system packages those need (only those missing).
# Ends with one line "N passed, N failed" summed over both suites; exits non-zero on any failure.
set -uo pipefail
cd "$(dirname "$0")"

packages=(fontconfig fonts-dejavu-core libgl1 libgl1-mesa-dri libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libpulse0
          xvfb xauth xdotool pulseaudio pulseaudio-utils sox)

. scripts/ensure-packages.sh

command -v dotnet >/dev/null || { echo "test.sh: the .NET 10 SDK (dotnet) is not on PATH" >&2; exit 1; }
ensure_packages "${packages[@]}"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
results=test-output
rm -rf "$results"
mkdir -p "$results"

if ! dotnet build Boomtown.slnx -c Release -nologo -v quiet; then
  echo "test.sh: build failed"
  echo "0 passed, 1 failed"
  exit 1
fi

status=0
passed=0
failed=0
skipped=0
for suite in Boomtown.Tests Boomtown.WindowTests; do
  echo "== $suite"
  dotnet test "tests/$suite/$suite.csproj" -c Release --no-build --nologo \
    --logger "trx;LogFileName=$suite.trx" --logger "console;verbosity=normal" \
    --results-directory "$results" </dev/null || status=1
  trx="$results/$suite.trx"
  if [ ! -f "$trx" ]; then
    echo "test.sh: $suite wrote no results (the test run itself failed)"
    failed=$((failed + 1))
    status=1
    continue
  fi
  counters=$(grep -o '<Counters [^>]*>' "$trx")
  count() { local v; v=$(echo "$counters" | grep -o " $1=\"[0-9]*\"" | grep -o '[0-9]*'); echo "${v:-0}"; }
  p=$(count passed); f=$(count failed); t=$(count total); e=$(count executed)
  f=$((f + $(count error) + $(count timeout) + $(count aborted)))
  passed=$((passed + p)); failed=$((failed + f)); skipped=$((skipped + t - e))
done

[ "$failed" -gt 0 ] && status=1
[ $((passed + failed)) -eq 0 ] && { echo "test.sh: no test ran"; status=1; }
if [ "$skipped" -gt 0 ]; then
  echo "$passed passed, $failed failed, $skipped skipped"
else
  echo "$passed passed, $failed failed"
fi
exit $status

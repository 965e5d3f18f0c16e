#!/usr/bin/env bash
# Runs every test. Installs what is missing first.
set -euo pipefail
cd "$(dirname "$0")"
dotnet test Boomtown.slnx -c Release

#!/usr/bin/env bash
# Checks the format, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

dotnet build -c Release --nologo
dotnet format whitespace --verify-no-changes --no-restore
dotnet test -c Release --no-build --nologo

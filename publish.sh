#!/usr/bin/env bash
# Makes publish/RID, a folder that plays on a machine without .NET.
# Usage: ./publish.sh [RID], such as linux-x64, win-x64 or osx-arm64. Without one it is for this machine.
set -euo pipefail
cd "$(dirname "$0")"

rid=${1:-$(dotnet msbuild src/Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
if [[ $# -gt 1 || ! $rid =~ ^[a-z]+(-[a-z0-9]+)+$ ]]; then
  echo "Usage: ./publish.sh [RID], such as linux-x64, win-x64 or osx-arm64" >&2
  exit 2
fi

folder=publish/$rid
rm -rf "$folder"

# Compiled ahead of time, it starts sooner. With the invariant culture, it needs no ICU on the player's machine.
dotnet publish src/Desktop -c Release -r "$rid" -o "$folder" --self-contained --nologo \
  -p:PublishReadyToRun=true -p:InvariantGlobalization=true -p:DebugType=embedded --artifacts-path publish/.build

# The native libraries for Windows come with symbols several times their own size.
rm -f "$folder"/*.pdb
echo "Published $folder"

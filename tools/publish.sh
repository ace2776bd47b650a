#!/usr/bin/env bash
# Builds the game for players who have no .NET: one folder for each platform, under artifacts/.
# Usage: tools/publish.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64)

for runtime in "${runtimes[@]}"; do
  folder=artifacts/Tarquel-$runtime
  rm -rf "$folder"

  # The build has a folder of its own, to leave bin/ and obj/ as they are.
  dotnet publish src/Tarquel.Desktop -c Release -r "$runtime" --self-contained -nologo -v quiet \
    -p:DebugType=none --artifacts-path artifacts/build -o "$folder"

  # The native libraries' packages bring debug symbols that are larger than the game.
  rm -f "$folder"/*.pdb
  echo "$folder"
done

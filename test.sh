#!/usr/bin/env bash
# Checks the format, builds everything, publishes it and runs every test, those that need a window included.
set -euo pipefail
cd "$(dirname "$0")"

# Prints the Debian packages that the window tests need and this machine lacks, with the tools that make a file system
# for the trials of the published game on one that counts a single link for every folder.
missing_packages() {
  command -v Xvfb >/dev/null || echo xvfb
  command -v xdotool >/dev/null || echo xdotool
  PATH="$PATH:/sbin:/usr/sbin" command -v mkfs.btrfs >/dev/null || echo btrfs-progs
  local libraries
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)
  [[ $libraries == *libGL.so.1* ]] || echo libgl1
  [[ $libraries == *libGLX_mesa.so* ]] || echo libglx-mesa0 libgl1-mesa-dri
  # The message box's test runs under the X fonts that every desktop has, as well as under the server's own.
  local fonts=/usr/share/fonts/X11
  [[ -f $fonts/misc/6x13.pcf.gz ]] || echo xfonts-base
  [[ -f $fonts/75dpi/courR12.pcf.gz ]] || echo xfonts-75dpi
  [[ -f $fonts/100dpi/courR12.pcf.gz ]] || echo xfonts-100dpi
}

install_packages() {
  command -v apt-get >/dev/null || return 1
  local as_root=()
  [[ $EUID == 0 ]] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"
}

missing=$(missing_packages | xargs)
# shellcheck disable=SC2086 # One word for each package.
if [[ -z $missing ]] || install_packages $missing; then
  export REQUIRE_WINDOW_TESTS=1
else
  echo "The window tests need Xvfb, xdotool, Mesa, X's fonts and btrfs's tools. Missing here (by their Debian names):" \
    "$missing" >&2
  [[ -z ${REQUIRE_WINDOW_TESTS:-} ]] || exit 1
fi

dotnet restore --nologo
dotnet format whitespace --verify-no-changes --no-restore
dotnet build -c Release --no-restore --nologo

# The rules' tests play headless, so nothing of SDL, Silk.NET or Skia may be built into them. Their deps files are
# written anew by every build, where their folders may still hold what an older build left.
for tests in Engine Game Content Local; do
  deps=tests/$tests.Tests/bin/Release/net10.0/$tests.Tests.deps.json
  if [[ ! -f $deps ]] || grep -qE '"(ppy\.SDL3-CS|Silk\.NET\.[A-Za-z]+|SkiaSharp)/' "$deps"; then
    echo "$tests.Tests must build without a window, renderer or text library: see $deps" >&2
    exit 1
  fi
done

if [[ $(uname) == Linux ]]; then
  rid=$(dotnet msbuild src/Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)
  ./publish.sh "$rid"
  export PUBLISHED_GAME=$PWD/publish/$rid/Riverlodge
fi

# Under a culture with a decimal comma, where a number that is written or read the local way shows. Every wait of a
# test gives up within a minute, or within a bound of its own for what takes long by itself; a test that hangs where
# nothing waits, inside a headless game, is ended with its test run after three minutes.
dotnet test -c Release --no-build --nologo --blame-hang-timeout 3m --blame-hang-dump-type none \
  -- RunConfiguration.EnvironmentVariables.LC_ALL=de_DE.UTF-8

[[ -n ${REQUIRE_WINDOW_TESTS:-} ]] || echo "The window tests were not all run. Missing: $missing" >&2

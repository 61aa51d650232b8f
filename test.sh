#!/bin/sh
# Runs every test; any arguments go to the test runner. On Debian, first installs the system packages that are missing.
set -eu
cd "$(dirname "$0")"

if command -v apt-get >/dev/null; then
    missing=
    for package in xvfb xdotool imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libfontconfig1 fonts-noto-cjk; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
    done
    if [ -n "$missing" ]; then
        echo "Installing the system packages that the tests need:$missing"
        as_root=
        [ "$(id -u)" -eq 0 ] || as_root=sudo
        $as_root apt-get update -qq
        $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing
    fi
fi

exec dotnet test -c Release --project tests/DosBandos.Tests "$@"

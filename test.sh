#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual display, a way to click on it, and a software OpenGL. Then the Wayland libraries that most desktops carry: with
# them the window library considers Wayland first, and the tests start the game as most players' machines do. Last, a sound
# server for the tests to restart under the game, and its tools.
packages=(xvfb xdotool libgl1 libegl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  libwayland-egl1 libwayland-cursor0 libdecor-0-0 libxkbcommon0 pulseaudio pulseaudio-utils)

if command -v apt-get >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
fi

dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -c Release
dotnet test --no-build -c Release

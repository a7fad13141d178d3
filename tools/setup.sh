# Sourced by play.sh and test.sh: makes sure that the .NET SDK and the given Debian packages are there.

# OpenGL and X11 for the window, ALSA for sound, fontconfig and fonts for text in every language.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2 libfontconfig1
  fonts-quicksand fonts-noto-core fonts-noto-cjk)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]+\.'; then
    echo "Linervale needs the .NET SDK, version 10 or later, on the PATH." >&2
    return 1
  fi
}

# Newer Debian releases know some libraries under a name that ends in t64.
is_installed() {
  [[ $(dpkg-query -W -f '${db:Status-Abbrev}\n' "$1" "$1t64" 2>/dev/null) == *ii* ]]
}

require_packages() {
  # Other systems have their own package names, and their desktops already hold what the game needs.
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    as_root=(sudo)
    [[ -t 0 ]] || as_root+=(--non-interactive)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >/dev/null 2>&1 || true
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null 2>&1; then
    echo "These packages are missing and could not be installed. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Builds for release, and shows the compiler's output only when it fails.
build() {
  local output
  if ! output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

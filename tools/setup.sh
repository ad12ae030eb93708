# What ./play, ./test and ./dev share: getting a fresh machine ready, and building.

DRAWING_PACKAGES=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libgl1-mesa-dri libasound2)
# The window checks find the game's windows with xwininfo, and the server draws their words in its own fonts.
TEST_PACKAGES=(xvfb xauth xdotool x11-utils xfonts-base)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

is_installed() {
  # Newer Debian releases add "t64" to some libraries' names.
  [[ $(dpkg-query -W -f '${Status}\n' "$1" "$1t64" 2>/dev/null) == *"ok installed"* ]]
}

# Installs the Debian packages that are missing; without root, says how.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  echo "Installing ${missing[*]}" >&2
  apt-get update -qq >&2
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project, and is silent unless that fails.
build() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) || {
    echo "$output" >&2
    exit 1
  }
}

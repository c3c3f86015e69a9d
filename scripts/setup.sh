# Shared by ./play, ./test and ./dev: system packages, the build and a virtual display.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    libasound2)
display_packages=(xvfb xauth)
# Only ./dev fonts needs these: the game carries its own cut of the fonts.
font_packages=(fonts-noto-core fonts-noto-cjk python3-fonttools)

# The SDK needs no ICU when it is told to do without.
if ! { /sbin/ldconfig -p 2>/dev/null || true; } | grep libicuuc >/dev/null; then
    export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
fi

is_installed() {
    dpkg-query -W -f '${Status}\n' "$1" "$1t64" 2>/dev/null | grep 'ok installed' >/dev/null
}

# Installs the Debian packages that are missing. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local install="apt-get update && apt-get install -y --no-install-recommends ${missing[*]}"
    if [ "$(id -u)" -eq 0 ]; then
        DEBIAN_FRONTEND=noninteractive sh -c "$install" >&2
    elif sudo -n true 2>/dev/null; then
        sudo DEBIAN_FRONTEND=noninteractive sh -c "$install" >&2
    else
        printf 'Kerbside needs some system packages. Install them with:\n\n  sudo sh -c '\''%s'\''\n' "$install" >&2
        exit 1
    fi
}

# Builds one project, and says nothing unless that fails.
build() {
    local output
    # A library preloaded to set the clock, to try the game on another day, is meant for the game and upsets the build.
    if ! output=$(env -u LD_PRELOAD dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1); then
        sort -u <<<"$output" >&2
        exit 1
    fi
}

program() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

on_virtual_display() {
    SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"
}

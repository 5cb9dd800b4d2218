# Shared by ./play, ./test and ./dev, which set $root to the repository first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1 fonts-noto-core fonts-noto-cjk)

fail() {
    echo "$*" >&2
    exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"

# Installs those of the given Debian packages that are missing. Other systems bring their own graphics and fonts.
require_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" -ne 0 ]; then
        sudo -n true 2>/dev/null ||
            fail "Some system packages are missing. Install them with:"$'\n'"  sudo apt-get update && sudo apt-get install ${missing[*]}"
        as_root=(sudo -n)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        fail "These system packages could not be installed: ${missing[*]}"
}

# build PROJECT CONFIGURATION: says nothing unless it fails. The projects form a chain, so one process is the quickest.
build() {
    local output
    output=$(dotnet build "$root/$1" -c "$2" -m:1 -v quiet -clp:ErrorsOnly 2>&1) && return
    sed 's/ \[[^]]*proj\]$//' <<<"$output" | awk '!seen[$0]++' >&2
    return 1
}

# publish PROJECT: a release build in artifacts/publish, compiled ahead of time so that it starts and opens screens sooner.
# That takes the compiler's package; without it the same program is compiled as it runs.
publish() {
    local command=(dotnet publish "$root/$1" -c Release -m:1 -v quiet)
    "${command[@]}" -p:PublishReadyToRun=true >/dev/null 2>&1 && return
    build "$1" Release && "${command[@]}" --no-build >&2
}

# By default the C library keeps a heap for each of the renderer's threads, and holds on to the memory of freed textures.
use_lean_heap() {
    export MALLOC_ARENA_MAX=2 MALLOC_MMAP_THRESHOLD_=1048576 MALLOC_TRIM_THRESHOLD_=4194304
}

# Runs a command on the user's display or, if there is none, on a virtual one of its own.
with_display() {
    if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        "$@"
    else
        with_virtual_display "$@"
    fi
}

with_virtual_display() (
    require_packages xvfb
    folder=$(mktemp -d)
    mkfifo "$folder/display"
    Xvfb -displayfd 3 -screen 0 1920x1080x24 -nolisten tcp 3>"$folder/display" 2>"$folder/log" &
    server=$!
    trap 'kill "$server" 2>/dev/null; rm -rf "$folder"' EXIT
    read -r number <"$folder/display" || fail "Xvfb did not start: $(cat "$folder/log")"
    DISPLAY=:$number WAYLAND_DISPLAY= "$@"
)

# Shared by ./run, ./test and ./dev: installs what a bare Debian lacks, and builds quietly.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
    libxrandr2 libxss1 libxtst6 fonts-noto-core)
display_packages=(xvfb xauth xdotool)

# Everything goes to standard error, which keeps standard output free for "./dev drive".
install_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local missing=() name as_root=()
    for name in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$name" 2>/dev/null) == *"ok installed"* ]] || missing+=("$name")
    done
    ((${#missing[@]})) || return 0
    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    {
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
    } >&2 </dev/null || {
        echo "These packages could not be installed; please install them yourself: ${missing[*]}" >&2
        return 1
    }
}

# Says nothing unless the build fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1 </dev/null) || {
        echo "$output" >&2
        return 1
    }
}

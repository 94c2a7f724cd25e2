# Sourced by play.sh and test.sh: finds the .NET SDK and installs the Debian packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What SDL loads to open an OpenGL window and play sound. Of "a|b", either name will do.
game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
    'libasound2t64|libasound2')

if ! dotnet --version >/dev/null 2>&1; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

is_installed() {
    local name
    for name in ${1//|/ }; do
        [[ $(dpkg-query -W -f '<${db:Status-Status}>' "$name" 2>/dev/null) == *'<installed>'* ]] && return 0
    done
    return 1
}

# The first of the names that this release knows.
known_name() {
    local name
    for name in ${1//|/ }; do
        [[ -n $(apt-cache show "$name" 2>/dev/null) ]] && break
    done
    echo "$name"
}

need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() names=() as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    if ((EUID != 0)); then
        # Ask for a password only where somebody can type it.
        if [[ -t 0 ]]; then as_root=(sudo); else as_root=(sudo -n); fi
    fi
    echo "Installing missing packages: ${missing[*]}"
    "${as_root[@]}" apt-get update -qq 2>/dev/null || true
    for package in "${missing[@]}"; do
        names+=("$(known_name "$package")")
    done
    if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq -y --no-install-recommends "${names[@]}" >/dev/null; then
        echo "Could not install them. As root, run: apt-get install ${names[*]}" >&2
        exit 1
    fi
}

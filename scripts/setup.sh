# Shared by ./play, ./playtest and ./test. Everything here writes to standard error and leaves standard input alone.

root=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")/.." && pwd)
opengl_packages=(libgl1 libegl1 libgl1-mesa-dri)
window_packages=(libx11-6 libxext6)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and there is no dotnet on the PATH." >&2
    exit 1
fi

# Installs those of the named Debian packages that are missing. Where there is no apt, the system must bring its own.
install_missing() {
    command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    ((EUID == 0)) || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    echo "Installing ${missing[*]}"
    "${apt[@]}" update || echo "Some package lists could not be updated."
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" || {
        echo "Could not install ${missing[*]}."
        return 1
    }
} >&2 </dev/null

# Builds a project, or the whole solution, and says nothing unless that fails.
build() {
    local output
    output=$(cd "$root" && dotnet build "$@" --verbosity quiet 2>&1) || {
        echo "$output"
        return 1
    }
} >&2 </dev/null

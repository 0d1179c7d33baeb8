# What ./play, ./playtest and ./check share. They set $root first, to the checkout as it really lies: reached through a
# link, the build would see one path and the restore another.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    libxss1 libxtst6 libasound2-plugins fonts-quicksand fonts-noto-core fonts-noto-cjk)

# Installs the Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    if [ "$(id -u)" = 0 ]; then
        echo "Installing ${missing[*]}" >&2
        apt-get update -qq >/dev/null || true
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some packages are missing: sudo apt-get install ${missing[*]}" >&2
}

# On a shared machine DOTNET_PROCESSOR_COUNT=N holds every .NET process to N processors: the build to N jobs, the tests
# to N at a time and the playtest to N games. The build is told so outright as well.
build_jobs=()
[ -z "${DOTNET_PROCESSOR_COUNT:-}" ] || build_jobs=(-maxcpucount:"$DOTNET_PROCESSOR_COUNT")

# Silent unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet "${build_jobs[@]}" 2>&1) || { echo "$output" >&2; return 1; }
}

# System packages for ./play and ./test. Each entry may name alternatives ("a|b") for
# releases that renamed a package; the first one the package index knows is installed.

# The window library loads these at run time: X11, OpenGL (with Mesa's software renderer for
# machines without a GPU driver), and ALSA or PulseAudio for sound. Skia needs fontconfig.
WINDOW_PACKAGES=(
    libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6 libxext6 libxrender1
    libgl1 libglx-mesa0 libgl1-mesa-dri
    "libasound2t64|libasound2" "libpulse0"
    libfontconfig1 libfreetype6 fonts-motoya-l-maruberi
)

# The tests: a virtual X server, synthetic input and screenshots for the real window; a sound
# server with a null output, and sox to make the clips it plays.
TEST_PACKAGES=(xvfb xdotool imagemagick pulseaudio sox libsox-fmt-base)

need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
}

installed() {
    dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "ok installed"
}

# Installs whatever of the given packages is missing, on Debian and Ubuntu; elsewhere says what
# the game needs and goes on.
ensure_packages() {
    if ! command -v dpkg-query >/dev/null 2>&1 || ! command -v apt-get >/dev/null 2>&1; then
        if [ "$(uname -s)" = Linux ]; then
            echo "Not a Debian system; the game needs X11, OpenGL, ALSA, fontconfig and a Japanese font, its tests also Xvfb, xdotool, ImageMagick, PulseAudio and sox." >&2
        fi
        return 0
    fi
    local missing=() entry pkg found alternatives
    for entry in "$@"; do
        IFS='|' read -r -a alternatives <<<"$entry"
        found=""
        for pkg in "${alternatives[@]}"; do
            if installed "$pkg"; then found=1; break; fi
        done
        [ -z "$found" ] && missing+=("$entry")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    local sudo=""
    if [ "$(id -u)" -ne 0 ]; then sudo="sudo"; fi
    echo "Some system packages are missing (${missing[*]}); updating the package index to install them." >&2
    $sudo apt-get update -qq >&2
    local resolved=()
    for entry in "${missing[@]}"; do
        IFS='|' read -r -a alternatives <<<"$entry"
        found="${alternatives[0]}"
        for pkg in "${alternatives[@]}"; do
            if apt-cache policy "$pkg" 2>/dev/null | grep -q 'Candidate: [^(]'; then found="$pkg"; break; fi
        done
        resolved+=("$found")
    done
    echo "Installing: ${resolved[*]}" >&2
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${resolved[@]}" >&2
}

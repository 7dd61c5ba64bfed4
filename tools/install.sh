# Sourced by ./run, ./test and ./bench from the repository's root. Installs only what is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A build leaves nothing running behind it: no MSBuild nodes kept for the next build, no build server, no compiler server.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0
no_servers=(--disable-build-servers)

# A .NET program on a terminal switches its cursor keys to application mode and leaves them so. None of ours reads the
# terminal, so none is given it as input, and one that prints to it prints through a pipe.
dotnet() { command dotnet "$@" </dev/null; }

# Puts the .NET program in the script's place. The pipe ignores Ctrl-C, so that the program's last words still come through.
exec_dotnet() { exec dotnet "$@" </dev/null > >(trap '' INT && exec cat); }

fail() {
  echo "$*" >&2
  exit 1
}

# Runs a command and says nothing unless it fails; then it shows all that the command printed.
quietly() {
  local output
  output=$("$@" 2>&1) || fail "$output"
}

has() { command -v "$1" >/dev/null; }

has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]]; }

# Each argument is "command=package" or "library.so=package". A package with an "@" stands for its numbered releases.
need() {
  [[ $(uname) == Linux ]] || return 0
  local pair wanted found missing=() packages=() sudo=() sources
  for pair; do
    wanted=${pair%=*}
    if [[ $wanted == *.so* ]]; then has_library "$wanted"; else has "$wanted"; fi || missing+=("${pair#*=}")
  done
  ((${#missing[@]})) || return 0

  has apt-get || fail "Please install: ${missing[*]%@}"
  if ((EUID != 0)); then
    has sudo || fail "Installing ${missing[*]%@} needs root, and sudo is not installed: run this once as root, or install sudo."
    sudo=(sudo)
  fi
  echo "Installing ${missing[*]%@}" >&2
  # A package source that cannot be reached is only a warning to apt, so its words are kept for when a package is not found.
  sources=$("${sudo[@]}" apt-get update -qq 2>&1) || cannot_install "$sources"
  for wanted in "${missing[@]}"; do
    if [[ $wanted == *@ ]]; then
      found=$(apt-cache pkgnames "${wanted%@}" | grep -E "^${wanted%@}[0-9]*(t64)?$" | sort | tail -1) ||
        cannot_install "No package source offers ${wanted%@}."$'\n'"$sources"
      wanted=$found
    fi
    packages+=("$wanted")
  done
  found=$("${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" 2>&1) ||
    cannot_install "$found"$'\n'"$sources"
}

# Ends need with what apt said, and the packages that it was missing.
cannot_install() {
  fail "$(printf '%s\n' "$1" | grep .)
The packages could not be installed. Check that this machine reaches a package source (the network, a proxy, the sources
in /etc/apt/sources.list.d/), then try again; or install these yourself: ${missing[*]%@}"
}

# A run as root (sudo ./test) leaves build outputs that nobody else can replace.
need_own_files() {
  local outputs=() theirs
  ((EUID != 0)) || return 0
  for theirs in artifacts tests/peers/node_modules; do [[ ! -e $theirs ]] || outputs+=("$theirs"); done
  ((${#outputs[@]})) || return 0
  theirs=$(find "${outputs[@]}" ! -user "$EUID" -print -quit 2>/dev/null) || true
  [[ -z $theirs ]] || fail "Files here belong to $(stat -c %U "$theirs"), probably from a run with sudo, and this run cannot replace them
(such as $theirs). Mend it with: sudo chown -R $(id -un): ${outputs[*]}"
}

need_dotnet() {
  need libicuuc.so=libicu@
  has dotnet && [[ $(dotnet --list-sdks) =~ (^|$'\n')1[0-9]\. ]] ||
    fail "Zorbanu needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# The C library gives the runtime's first threads heaps of their own before the app can say otherwise, and later threads are
# dealt out among them, so what a long session frees lies scattered in several heaps. One heap for all keeps memory level.
one_heap() { export MALLOC_ARENA_MAX=1; }

need_window() { need libX11.so.6=libx11-6 libXext.so.6=libxext6 libasound.so.2=libasound@; }

need_test_tools() {
  need Xvfb=xvfb xdotool=xdotool xwininfo=x11-utils openbox=openbox dbus-daemon=dbus \
    gnome-keyring-daemon=gnome-keyring secret-tool=libsecret-tools node=nodejs npm=npm
  local installed=tests/peers/node_modules/.installed-lock
  cmp -s tests/peers/package-lock.json $installed && return
  echo "Installing the test peers' node packages" >&2
  (cd tests/peers && quietly npm ci --ignore-scripts --no-audit --no-fund --no-progress --color=false --update-notifier=false)
  cp tests/peers/package-lock.json $installed
}

# Takes the arguments of "dotnet build", and says nothing unless the build fails.
build() { quietly dotnet build -v quiet -clp:NoSummary "${no_servers[@]}" "$@"; }

# Compiled ahead of time, the app starts and opens scenes sooner. Where that compiler cannot be had, a plain build serves.
build_app() {
  local output
  dotnet publish src/desktop -p:PublishReadyToRun=true "${no_servers[@]}" >/dev/null 2>&1 ||
    output=$(dotnet publish -v quiet "${no_servers[@]}" src/desktop 2>&1) || fail "$output"
}

# Sourced by run.sh, test.sh and bench.sh. Finds out what this machine lacks; on Debian and its relatives it installs
# that, and elsewhere it says what is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()

fail() {
  echo "$*" >&2
  exit 1
}

# library SONAME PACKAGE
library() {
  [[ -n ${libraries+set} ]] || libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null || true)
  [[ $libraries == *"$1"* ]] || missing+=("$2")
}

# program NAME PACKAGE
program() {
  command -v "$1" >/dev/null || missing+=("$2")
}

# files PATTERN PACKAGE, for what only Debian is known to keep in that place
files() {
  ! command -v apt-get >/dev/null || compgen -G "$1" >/dev/null || missing+=("$2")
}

needs_to_play() {
  [[ $(dotnet --version 2>/dev/null) == [1-9][0-9].* ]] || fail "Gloamhall needs the .NET 10 SDK, with dotnet on the PATH."
  [[ $(uname) == Linux ]] || return 0

  library libGL.so.1 libgl1
  library libEGL.so.1 libegl1
  files '/usr/lib/*/dri/swrast_dri.so' libgl1-mesa-dri
  library libX11.so.6 libx11-6
  library libXext.so.6 libxext6
  library libXcursor.so.1 libxcursor1
  library libXi.so.6 libxi6
  library libXfixes.so.3 libxfixes3
  library libXrandr.so.2 libxrandr2
  library libXss.so.1 libxss1
  library libfontconfig.so.1 libfontconfig1
  program fc-list fontconfig
  [[ -n $(fc-list Quicksand 2>/dev/null) ]] || missing+=(fonts-quicksand)
}

needs_to_test() {
  needs_to_play
  [[ $(uname) == Linux ]] || return 0

  program Xvfb xvfb
  program xdotool xdotool
  program openbox openbox
}

install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if [[ $(id -u) != 0 ]]; then
    command -v sudo >/dev/null || return 1
    as_root=(sudo)
  fi

  echo "Installing: $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Goes on when something stays missing: the game can do without some of it, and says so itself when it cannot.
install_what_is_missing() {
  ((${#missing[@]} == 0)) || install_packages "${missing[@]}" ||
    echo "Missing, by their Debian names: ${missing[*]}. Install them with your system's package manager." >&2
}

# build PROJECT_OR_SOLUTION: a Release build that prints nothing unless it fails
# build PROJECT: quietly, unless it fails. The first build says how long it takes and, on a terminal, shows a dot every
# few seconds, so that a minute of silence is not taken for a hang.
build() {
  local log status=0 first=
  [[ -d $root/artifacts ]] || first=yes
  [[ -z $first ]] || echo "Building Gloamhall for the first time; this takes about a minute." >&2
  log=$(mktemp)
  dotnet build "$1" --configuration Release --verbosity quiet -nodeReuse:false >"$log" 2>&1 &
  local builder=$!
  # A background job ignores the terminal's Ctrl-C, so it is passed on.
  trap 'kill "$builder" 2>/dev/null; rm -f "$log"; exit 130' INT TERM
  if [[ -n $first && -t 2 ]]; then
    while ! wait_a_little "$builder"; do printf . >&2; done
    echo >&2
  fi
  wait "$builder" || status=$?
  trap - INT TERM
  local output
  output=$(<"$log")
  rm -f "$log"
  ((status == 0)) || fail "$output"
}

# wait_a_little PID: true once the process has ended, false after three seconds if it has not.
wait_a_little() {
  local tick
  for tick in 1 2 3 4 5 6; do
    kill -0 "$1" 2>/dev/null || return 0
    sleep 0.5
  done
  ! kill -0 "$1" 2>/dev/null
}

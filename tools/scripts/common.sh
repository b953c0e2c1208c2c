# Shared by ./run, ./test and ./drive: finds what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

fail() {
  echo "$*" >&2
  exit 1
}

is_linux() { [[ $OSTYPE == linux* ]]; }
has_display() { ! is_linux || [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }
has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]]; }
has_cjk_font() { has_command fc-list && [[ -n $(fc-list :lang=ja) ]]; }

# need "DEBIAN PACKAGES" CHECK...: notes the packages as missing unless the check passes.
need() {
  local packages=$1
  shift
  "$@" || missing+=($packages)
}

need_to_build() {
  has_command dotnet || fail "Sixth Slice needs the .NET 10 SDK, and 'dotnet' was not found."
  need "nodejs npm" has_command npm
  is_linux || return 0
  need "fontconfig fonts-noto-cjk" has_cjk_font
}

need_to_draw() {
  is_linux || return 0
  need "libgl1 libgl1-mesa-dri" has_library libGL.so.1
  need libxext6 has_library libXext.so.6
}

need_virtual_screen() {
  is_linux || return 0
  need xvfb has_command Xvfb
}

install_missing() {
  ((${#missing[@]})) || return 0
  has_command apt-get || fail "Please install what this machine lacks (by its Debian names): ${missing[*]}."

  local as_root=
  if ((EUID != 0)); then
    has_command sudo || fail "Please install, as root, what this machine lacks: ${missing[*]}."
    as_root=sudo
  fi

  echo "Installing what this machine lacks: ${missing[*]}" >&2
  $as_root apt-get update -qq >&2 </dev/null
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# build PROJECT [OPTION...]: says nothing unless the build fails.
build() {
  local log
  log=$(dotnet build "$root/$1" --verbosity quiet -nodeReuse:false -clp:NoSummary "${@:2}" 2>&1 </dev/null) || fail "$log"
}

# What ./play, ./test, ./dev and .ci/run share. Sourced, with $root set to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages; "a|b" means that either will do.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 "libpulse0|libasound2|libasound2t64")
test_packages=(xvfb xdotool openbox wmctrl strace)
# The sound studio's programs: the tests render sounds with them too.
studio_packages=(fluidsynth fluid-soundfont-gm sox vorbis-tools espeak-ng festival festvox-us-slt-hts)

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Oven Bake needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

# Installs those of the named packages that are missing or, without the right to, prints the command that does.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed wanted missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
  for wanted in "$@"; do
    grep -qxE "installed ($wanted)" <<<"$installed" || missing+=("${wanted%%|*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    sudo -n true 2>/dev/null || fail "Some system packages are missing. Run: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true # One unreachable source need not stop the install.
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install ${missing[*]}"
}

# Builds a project, unless its program is there and no source has changed since the last build.
# Folders count as sources, because deleting a file changes nothing but its folder.
build() {
  local project=$1 program=$2 output
  local stamp="$root/artifacts/stamps/${project//\//-}"
  if [ -f "$stamp" ] && [ -f "$program" ] &&
    [ -z "$(find "$root"/* -path "$root/artifacts" -prune -o -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  mkdir -p "$root/artifacts/stamps"
  touch "$stamp.started"
  [ ! -t 2 ] || echo "Building..." >&2
  output=$(dotnet build "$root/$project" --verbosity quiet 2>&1) || fail "$output"
  mv "$stamp.started" "$stamp"
}

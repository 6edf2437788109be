# Sourced by the other scripts.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Scratch folders go when the script ends, whether it passes, fails or is stopped.
scratch_folders=()
trap 'rm -rf ${scratch_folders[@]+"${scratch_folders[@]}"}' EXIT

# Makes a scratch folder and puts its path in the variable named.
scratch_folder() {
  local -n path=$1
  path=$(mktemp -d)
  scratch_folders+=("$path")
}

play_packages=(liblzf1 libfontconfig1 fonts-inter fonts-noto-cjk libgl1 libegl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v q --nologo 2>&1) || { echo "$output" >&2; return 1; }
}

# Sourced by ./play and ./test.

# Installs whichever of the named Debian packages are missing. Elsewhere it leaves the system alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0

  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The Noto faces draw Arabic, which Inter lacks.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-noto-ui-core libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xauth xdotool)

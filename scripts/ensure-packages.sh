# Sourced by play.sh and test.sh: ensure_packages NAME... installs the Debian packages that are missing
# (apt-get update once, only when something is missing; sudo when not root). Does nothing elsewhere.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0
  local who missing=() p
  who=$(basename "$0")
  for p in "$@"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    command -v sudo >/dev/null || { echo "$who: missing packages ${missing[*]}; run as root or install sudo" >&2; exit 1; }
    sudo=(sudo)
  fi
  echo "$who: installing ${missing[*]}"
  "${sudo[@]}" apt-get update -qq || exit 1
  DEBIAN_FRONTEND=noninteractive "${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null || exit 1
}

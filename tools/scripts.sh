# What the three scripts at the top of the repository share.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

for tool in dotnet npm; do
  command -v "$tool" >/dev/null || { echo "Tavrel needs the .NET 10 SDK and Node, but $tool is not on the PATH." >&2; exit 1; }
done

# Builds a project in Release, saying nothing unless that fails, and becomes its program.
build_and_run() {
  local project=$1 name=$2 output
  shift 2
  [ -d "$root/artifacts/bin/$name" ] || echo "Building for the first time; this takes a minute." >&2
  output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}

# Installs the Debian packages that are missing, or says how where it may not.
install_packages() {
  local missing=() package as_root=()
  command -v dpkg-query >/dev/null || return 0
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null) == *" installed" ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || { echo "Please run: sudo apt-get install ${missing[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

#!/usr/bin/env bash
# Builds the player downloads: the game published for Linux (native code), Windows and macOS (self-contained),
# each packed with a README.txt into dist/missiondrive-<version>-<rid>.tar.gz (.zip for Windows). The Linux
# archive also carries a desktop entry and the icon. Run it on a Linux x64 machine with the .NET SDK, clang and
# zlib1g-dev (native code), xvfb (the icon is drawn by the game in a hidden window) and fonts-dejavu-core.
#
#   build/release.sh [OUT_DIR]      (default: dist)
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
out=$(realpath -m "${1:-dist}")
stage="$out/stage"
rids=(linux-x64 win-x64 osx-arm64)
font=/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf
font_license=/usr/share/doc/fonts-dejavu-core/copyright

rm -rf "$stage"
mkdir -p "$stage"

for rid in "${rids[@]}"; do
  echo "publishing $rid"
  dotnet publish "$root/src/MissionDrive.Desktop" -c Release -r "$rid" -o "$stage/$rid" -nologo -v q
done

# The version the game reports is the one the archives are named after.
version=$("$stage/linux-x64/MissionDrive" --version | awk '{print $2}')

# The game draws its icon in a hidden window: it needs a display, a virtual one will do.
icon="$stage/missiondrive.png"
if [ -n "${DISPLAY:-}" ]; then
  "$stage/linux-x64/MissionDrive" --write-icon "$icon"
else
  xvfb-run -a -s "-screen 0 640x480x24" "$stage/linux-x64/MissionDrive" --write-icon "$icon"
fi

readme() {
  local system=$1 start=$2 save=$3
  cat <<TEXT
MissionDrive $version for $system

Hold the mouse button (or Space) to drive along the route and let go to stop; time the crossings, because
touching traffic wrecks you. Escape goes back, F11 is full screen, F12 takes a screenshot.

START
$start

WHERE YOUR PROGRESS IS KEPT
$save
It holds prefs.db (your save and settings), logs/game.log, screenshots/ and an optional settings.json.
Another place: start the game with --data-dir FOLDER, or set MISSIONDRIVE_DATA_DIR.
Delete the folder to start over; deleting the game's own folder leaves your progress where it is.

MORE
MissionDrive --help lists the command-line options; --version prints the version.
The game brings its own runtime: nothing else needs installing.
The text font is DejaVu Sans Bold (resources/fonts, with its licence).
TEXT
}

for rid in "${rids[@]}"; do
  name="missiondrive-$version-$rid"
  dir="$out/$name"
  rm -rf "$dir"
  cp -a "$stage/$rid" "$dir"
  if [ -f "$font" ]; then
    mkdir -p "$dir/resources/fonts"
    cp "$font" "$dir/resources/fonts/"
    [ -f "$font_license" ] && cp "$font_license" "$dir/resources/fonts/LICENSE-DejaVu.txt"
  else
    echo "warning: $font is missing (apt-get install fonts-dejavu-core); $rid falls back to the built-in font where the system has none" >&2
  fi

  case "$rid" in
    linux-*)
      readme "Linux (x64)" \
"Unpack and run ./MissionDrive from the unpacked folder, in a terminal or from a file manager:
    tar xzf $name.tar.gz && cd $name && ./MissionDrive
It needs an X11 desktop (or Wayland with XWayland), OpenGL 3.3 (Mesa is fine) and glibc 2.35 or newer.
For your applications menu, put the desktop entry in place with this folder's full path:
    mkdir -p ~/.local/share/applications && sed \"s|@DIR@|\$PWD|g\" missiondrive.desktop > ~/.local/share/applications/missiondrive.desktop" \
"\$XDG_DATA_HOME/missiondrive, which is ~/.local/share/missiondrive unless you set XDG_DATA_HOME." > "$dir/README.txt"
      cp "$icon" "$dir/missiondrive.png"
      cat > "$dir/missiondrive.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Name=MissionDrive
Comment=Drive your missions: passengers, patients, fires, robbers and cargo
Exec=@DIR@/MissionDrive
Path=@DIR@
Icon=@DIR@/missiondrive.png
Terminal=false
Categories=Game;
ENTRY
      tar -C "$out" --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$name"
      ;;
    win-*)
      readme "Windows (x64)" \
"Unpack the zip (right-click, Extract All) and double-click MissionDrive.exe in the unpacked folder.
The first time, SmartScreen may ask: choose More info, then Run anyway." \
"%LOCALAPPDATA%\\MissionDrive, which is usually C:\\Users\\YOU\\AppData\\Local\\MissionDrive." | sed 's/$/\r/' > "$dir/README.txt"
      rm -f "$out/$name.zip"
      if command -v zip >/dev/null 2>&1; then
        (cd "$out" && zip -qr "$name.zip" "$name")
      else
        python3 -c 'import shutil,sys; shutil.make_archive(sys.argv[1], "zip", sys.argv[2], sys.argv[3])' "$out/$name" "$out" "$name"
      fi
      ;;
    osx-*)
      readme "macOS (Apple silicon)" \
"Unpack (double-click the archive), open Terminal in the unpacked folder and run ./MissionDrive
The game is not notarised by Apple: if macOS refuses to open it, clear the download mark in that folder first:
    xattr -dr com.apple.quarantine ." \
"~/Library/Application Support/MissionDrive" > "$dir/README.txt"
      tar -C "$out" --owner=0 --group=0 --numeric-owner -czf "$out/$name.tar.gz" "$name"
      ;;
  esac
  rm -rf "$dir"
done

rm -rf "$stage"
echo "archives in $out:"
for file in "$out"/missiondrive-"$version"-*; do
  printf '  %s  %s\n' "$(basename "$file")" "$(du -h "$file" | cut -f1)"
done

#!/usr/bin/env bash
# Cuts the Chinese, Japanese and Korean fonts (29 MB whole) down to the characters that the game's texts use.
# Run it after changing content/Text. Needs npm, to fetch the whole fonts, and fonttools.
set -euo pipefail

content="$(cd "$(dirname "$0")/../content" && pwd)"
cache="${XDG_CACHE_HOME:-$HOME/.cache}/orbvale-fonts"
mkdir -p "$cache"
characters="$(mktemp)"
trap 'rm -f "$characters"' EXIT

# What the code shows without a term: the languages' own names and a few signs.
echo '한국어 日本語 简体中文 繁體中文 ★☆♥←↑→↓▲▼◀▶●○✓∞' > "$characters"
shopt -s nullglob
for text in "$content"/Text/*.txt; do cat "$text" >> "$characters"; done

for region in SC TC JP KR; do
  font="package/700Bold/NotoSans${region}_700Bold.ttf"
  if [ ! -f "$cache/$font" ]; then
    package="@expo-google-fonts/noto-sans-$(echo "$region" | tr '[:upper:]' '[:lower:]')"
    (cd "$cache" && archive="$(npm pack --silent "$package")" && tar xzf "$archive" "$font" && rm "$archive")
  fi
  fonttools subset "$cache/$font" --text-file="$characters" --no-hinting --notdef-outline --name-IDs='*' \
    --output-file="$content/Fonts/NotoSans$region-Bold.ttf"
done

#!/bin/sh
# Writes Fonts/ with their licences. Needs npm and Python's fontTools; PYTHON names the interpreter that has it.
# Run it again when a test reports that a text holds a character without a glyph.
set -eu
cd "$(dirname "$0")"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir "$work/Fonts"

# fetch PACKAGE FAMILY WEIGHT...
fetch() {
  package=$1 family=$2
  shift 2
  mkdir "$work/$family"
  tar -xzf "$work/$(npm pack --silent --pack-destination "$work" "@expo-google-fonts/$package")" -C "$work/$family"
  cp "$work/$family/package/LICENSE_FONT" "$work/Fonts/$family-LICENSE.txt"
  for weight; do
    cp "$work/$family/package/$weight/${family}_$weight.ttf" "$work/Fonts/$family-${weight#???}.ttf"
  done
}

fetch nunito@0.4.2 Nunito 700Bold 800ExtraBold 900Black
fetch noto-sans-arabic@0.4.3 NotoSansArabic 700Bold
fetch noto-sans-jp@0.4.3 NotoSansJP 700Bold
fetch noto-sans-kr@0.4.3 NotoSansKR 700Bold
fetch noto-sans-sc@0.4.3 NotoSansSC 700Bold
fetch noto-sans-tc@0.4.3 NotoSansTC 700Bold

"${PYTHON:-/usr/bin/python3}" subset-fonts.py ../Tables/String.json "$work"/Fonts/*.ttf

rm -rf Fonts
mv "$work/Fonts" Fonts

#!/bin/sh
# Writes Icons/<name>.svg for every name in icons.txt. The icons are white, so that the game can tint them.
set -eu
cd "$(dirname "$0")"

package=@mdi/js@7.4.47
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
tar -xzf "$work/$(npm pack --silent --pack-destination "$work" "$package")" -C "$work"

LC_ALL=C sort -u -o icons.txt icons.txt
mkdir "$work/Icons"
node - "$work" <<'JS'
const fs = require("fs");
const work = process.argv[2];
const shapes = require(`${work}/package/commonjs/mdi.js`);

for (const name of fs.readFileSync("icons.txt", "utf8").split("\n").filter(Boolean)) {
  const shape = shapes[`mdi-${name}`.replace(/-(.)/g, (_, letter) => letter.toUpperCase())];
  if (!shape) throw new Error(`There is no icon named ${name}.`);
  fs.writeFileSync(`${work}/Icons/${name}.svg`,
    `<svg xmlns="http://www.w3.org/2000/svg" width="24" height="24" viewBox="0 0 24 24"><path fill="#FFF" d="${shape}"/></svg>\n`);
}
JS
cp "$work/package/LICENSE" "$work/Icons/LICENSE.txt"
cp /usr/share/common-licenses/Apache-2.0 "$work/Icons/Apache-2.0.txt"

rm -rf Icons
mv "$work/Icons" Icons

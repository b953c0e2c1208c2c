import { execSync } from "node:child_process";
import fs from "node:fs";
import { basename, join } from "node:path";
import { assets, fail, filesUnder, root } from "./files.mjs";

const modules = join(assets, "node_modules");
const fontPackage = join(modules, "@expo-google-fonts/nunito");
const emojiPackage = join(modules, "@lobehub/fluent-emoji-3d");
const flagPackage = join(modules, "circle-flags");

const fontWeights = { Bold: 700, ExtraBold: 800, Black: 900 };

// Unions, former countries, aliases and reserved codes that the flag package also has.
const notCountries = ["ac", "an", "cp", "cq", "dg", "ea", "eu", "fx", "ic", "su", "ta", "uk", "un", "xx", "yu"];

/** Installs the pinned packages unless they are already there. */
export function restore() {
  const lock = fs.readFileSync(join(assets, "package-lock.json"), "utf8");
  const stamp = join(modules, ".restored");
  if (!fs.existsSync(stamp) || fs.readFileSync(stamp, "utf8") !== lock) {
    execSync("npm ci --ignore-scripts --no-audit --no-fund --prefer-offline", { cwd: assets, stdio: "inherit" });
    fs.writeFileSync(stamp, lock);
  }
}

/** The weights of Nunito that the game uses. */
export function fonts() {
  return Object.entries(fontWeights).map(([name, weight]) => ({
    path: `Fonts/Nunito-${name}.ttf`,
    source: join(fontPackage, `${weight}${name}`, `Nunito_${weight}${name}.ttf`),
  }));
}

/** The icons that the source code names as Emoji("code point"). */
export function emoji() {
  const users = new Map();
  for (const file of filesUnder(join(root, "src")).filter((file) => file.endsWith(".cs"))) {
    for (const [, code] of fs.readFileSync(file, "utf8").matchAll(/Emoji\("([0-9a-f-]+)"/gi)) {
      users.set(code.toLowerCase(), file);
    }
  }
  return [...users].map(([code, file]) => {
    // Symbols that began as plain text carry a variation selector in their file name.
    const source = [code, `${code}-fe0f`].map((name) => join(emojiPackage, "assets", `${name}.webp`)).find(fs.existsSync);
    if (!source) {
      fail(file, `There is no emoji "${code}".`);
    }
    return { path: `Emoji/${code}.webp`, source };
  });
}

/** The flag of every country, and the table of their English names. */
export function flags() {
  const codes = filesUnder(join(flagPackage, "flags"))
    .filter((file) => /flags.[a-z]{2}\.svg$/.test(file))
    .map((file) => basename(file, ".svg"))
    .filter((code) => !notCountries.includes(code));
  const english = new Intl.DisplayNames("en", { type: "region" });
  const names = codes.map((code) => code.toUpperCase()).map((code) => [code, english.of(code)]);
  return [
    ...codes.map((code) => ({ path: `CountryFlag/${code}.svg`, source: join(flagPackage, "flags", `${code}.svg`) })),
    { path: "Device/regions.json", text: JSON.stringify(Object.fromEntries(names)) },
  ];
}

/** The terms of the three packages; the emoji package states its own in its read-me. */
export function licences() {
  return [
    { path: "Licences/Nunito.txt", source: join(fontPackage, "LICENSE_FONT") },
    { path: "Licences/fluent-emoji-3d.md", source: join(emojiPackage, "README.md") },
    { path: "Licences/circle-flags.md", source: join(flagPackage, "LICENSE.md") },
  ];
}

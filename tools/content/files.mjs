import fs from "node:fs";
import { dirname, join, resolve } from "node:path";
import { fileURLToPath } from "node:url";

export const root = resolve(dirname(fileURLToPath(import.meta.url)), "../..");
export const assets = join(root, "assets");

/** Fails the build, in the form that MSBuild shows as an error. */
export function fail(file, message) {
  console.error(`${file}: error CONTENT: ${message}`);
  process.exitCode = 1;
}

/** Every file under a folder, in a stable order; none if the folder is missing. */
export function filesUnder(folder) {
  if (!fs.existsSync(folder)) {
    return [];
  }
  return fs
    .readdirSync(folder, { withFileTypes: true })
    .filter((entry) => !entry.name.startsWith("."))
    .flatMap((entry) => (entry.isDirectory() ? filesUnder(join(folder, entry.name)) : join(folder, entry.name)))
    .sort();
}

/** Makes a folder hold exactly these entries, each { path, source } or { path, text }, touching only what differs. */
export function synchronise(folder, entries) {
  const stale = new Set(filesUnder(resolve(folder)));
  for (const { path, source, text } of entries) {
    const target = resolve(folder, path);
    const bytes = source ? fs.readFileSync(source) : Buffer.from(text);
    if (!stale.delete(target) || !bytes.equals(fs.readFileSync(target))) {
      fs.mkdirSync(dirname(target), { recursive: true });
      fs.writeFileSync(target, bytes);
    }
  }
  stale.forEach((file) => fs.rmSync(file));
}

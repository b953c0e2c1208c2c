// Builds the game's content folder: node build.mjs OUTPUT_FOLDER DEPENDENCY_FILE [PACKAGE_ROOT [RUNTIME_PACK_FOLDER...]]
// Given the package root, it also gathers the licence of every package that the dependency file lists.
import { join, relative } from "node:path";
import { assets, filesUnder, synchronise } from "./files.mjs";
import { libraryLicences } from "./libraries.mjs";
import { emoji, flags, fonts, licences, restore } from "./packages.mjs";
import { translations } from "./texts.mjs";

function resources() {
  const folder = join(assets, "resources");
  return filesUnder(folder).map((source) => ({ path: relative(folder, source), source }));
}

const [output, dependencyFile, packageRoot, ...runtimePacks] = process.argv.slice(2);
restore();
const entries = [
  ...resources(),
  translations(),
  ...fonts(),
  ...emoji(),
  ...flags(),
  ...licences(),
  ...(packageRoot ? libraryLicences(dependencyFile, packageRoot, runtimePacks) : []),
];
if (!process.exitCode) {
  synchronise(output, entries);
}

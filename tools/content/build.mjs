// Builds the game's content folder: node build.mjs OUTPUT_FOLDER
import { join, relative } from "node:path";
import { assets, filesUnder, synchronise } from "./files.mjs";
import { emoji, flags, fonts, licences, restore } from "./packages.mjs";
import { translations } from "./texts.mjs";

function resources() {
  const folder = join(assets, "resources");
  return filesUnder(folder).map((source) => ({ path: relative(folder, source), source }));
}

restore();
const entries = [...resources(), translations(), ...fonts(), ...emoji(), ...flags(), ...licences()];
if (!process.exitCode) {
  synchronise(process.argv[2], entries);
}

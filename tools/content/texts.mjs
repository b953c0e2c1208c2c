/*
 * Joins the translation files into one JSON array, with a row for each key and a column for each
 * language. The files are read in sorted order, and a map of each key's file catches repeats
 * between them. Errors go to fail and reading goes on, so one run lists them all.
 */
import fs from "node:fs";
import { basename, join } from "node:path";
import { assets, fail, filesUnder } from "./files.mjs";

const languages = ["en", "fr", "jp", "vn", "zh", "kr", "ru", "it", "es", "pt", "de"];

/** The translation table, joined from assets/texts/. */
export function translations() {
  const owners = new Map();
  const rows = [];
  for (const file of filesUnder(join(assets, "texts"))) {
    for (const [key, cells] of read(file)) {
      if (owners.has(key)) {
        fail(file, `"${key}" is already in ${basename(owners.get(key))}.`);
      }
      owners.set(key, file);
      rows.push(row(file, key, cells));
    }
  }
  return { path: "Config/language_config.json", text: JSON.stringify(rows) };
}

function read(file) {
  const text = fs.readFileSync(file, "utf8");
  // JSON.parse keeps only the last of two equal keys, so repeats have to be found in the text itself.
  const keys = [...text.matchAll(/^\s*"([^"]+)"\s*:\s*\{/gm)].map((match) => match[1]);
  // indexOf gives a key's first position, so a key found three times is reported twice.
  for (const key of keys.filter((key, index) => keys.indexOf(key) !== index)) {
    fail(file, `"${key}" is there twice.`);
  }
  try {
    return Object.entries(JSON.parse(text));
  } catch (error) {
    fail(file, error.message);
    // A file that can't be parsed adds no rows, and the remaining files are still checked.
    return [];
  }
}

function row(file, key, cells) {
  const empty = languages.filter((language) => typeof cells?.[language] !== "string" || !cells[language].trim());
  if (empty.length > 0) {
    fail(file, `"${key}" has no text for ${empty.join(", ")}.`);
  }
  return { Code: key, ...Object.fromEntries(languages.map((language) => [language, cells?.[language]])) };
}

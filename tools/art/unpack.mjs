// Copies from the art packages what the content names: the font's four faces, and every "icons/NAME" and "flags/CODE".
// usage: node unpack.mjs OUTPUT CONTENT-FOLDER...
import fs from "node:fs";
import path from "node:path";
import { fileURLToPath } from "node:url";

const [output, ...contentFolders] = process.argv.slice(2);
const packages = fileURLToPath(new URL("../../node_modules", import.meta.url));
const read = (...parts) => fs.readFileSync(path.join(packages, ...parts));

const faces = { regular: "500Medium", italic: "500Medium_Italic", bold: "700Bold", "bold-italic": "800ExtraBold_Italic" };
const iconSet = JSON.parse(read("@iconify-json/game-icons/icons.json"));

// Icons are white, so that a graphic's colour tints them. An unknown name is left for the content check to report.
const sources = {
  icons: (name) =>
    iconSet.icons[name] &&
    `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${iconSet.width} ${iconSet.height}">` +
      `${iconSet.icons[name].body.replaceAll("currentColor", "#fff")}</svg>`,
  flags: (code) => fs.existsSync(path.join(packages, `flag-icons/flags/4x3/${code}.svg`)) && read(`flag-icons/flags/4x3/${code}.svg`),
};

function write(name, bytes) {
  const file = path.join(output, name);
  fs.mkdirSync(path.dirname(file), { recursive: true });
  fs.writeFileSync(file, bytes);
}

fs.rmSync(output, { recursive: true, force: true });
for (const [name, face] of Object.entries(faces))
  write(`fonts/${name}.ttf`, read(`@expo-google-fonts/roboto-condensed/${face}/RobotoCondensed_${face}.ttf`));

for (const folder of contentFolders) {
  for (const file of fs.readdirSync(folder, { recursive: true }).filter((name) => /\.(yaml|csv)$/.test(name))) {
    const text = fs.readFileSync(path.join(folder, file), "utf8");
    for (const [, kind, name] of text.matchAll(/(?<![\w/])(icons|flags)\/([a-z0-9-]+)/g)) {
      const picture = sources[kind](name);
      if (picture) write(`${kind}/${name}.svg`, picture);
    }
  }
}

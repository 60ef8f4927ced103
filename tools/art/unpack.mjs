// Copies from the art packages what the content names: the font's four faces, and every "icons/NAME", "flags/CODE"
// and "coastlines/NAME" (a world map's land, drawn from the atlas package).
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
// The map's frame: longitudes from the west edge east, latitudes from the north edge south, in pixels per degree.
// The game places its cities with the same numbers (CityMapLocation).
const mapFrame = { west: -180, east: 180, north: 80, south: -58, pixelsPerDegree: 6 };

// The land in white on clear, so that the map's material tints it: a solid fill and a brighter line along the coast.
function coastlines(name) {
  const file = path.join(packages, `world-atlas/${name}.json`);
  if (!/^land-(10|50|110)m$/.test(name) || !fs.existsSync(file)) return undefined;

  const topology = JSON.parse(fs.readFileSync(file));
  const { scale, translate } = topology.transform;
  const { west, east, north, south, pixelsPerDegree: k } = mapFrame;
  const decoded = topology.arcs.map((arc) => {
    let [x, y] = [0, 0];
    return arc.map(([dx, dy]) => {
      [x, y] = [x + dx, y + dy];
      return [x * scale[0] + translate[0], y * scale[1] + translate[1]];
    });
  });
  const project = (points, shift) =>
    `M${points.map(([lon, lat]) => `${((lon + shift - west) * k).toFixed(1)} ${((north - lat) * k).toFixed(1)}`).join("L")}Z`;
  // A ring that crosses the date line is kept whole, and drawn again a world to the side, so that both halves show.
  const ring = (indexes) => {
    const points = indexes.flatMap((index, n) => {
      const arc = index < 0 ? [...decoded[~index]].reverse() : decoded[index];
      return n === 0 ? arc : arc.slice(1);
    });
    for (let i = 1; i < points.length; i++) {
      let lon = points[i][0];
      while (lon - points[i - 1][0] > 180) lon -= 360;
      while (lon - points[i - 1][0] < -180) lon += 360;
      points[i] = [lon, points[i][1]];
    }
    const lons = points.map(([lon]) => lon);
    const shifts = [0, ...(Math.min(...lons) < west ? [360] : []), ...(Math.max(...lons) > east ? [-360] : [])];
    return shifts.map((shift) => project(points, shift)).join("");
  };
  const polygons = topology.objects.land.geometries.flatMap((geometry) =>
    geometry.type === "Polygon" ? [geometry.arcs] : geometry.type === "MultiPolygon" ? geometry.arcs : []
  );
  const d = polygons.map((polygon) => polygon.map(ring).join("")).join("");
  const [width, height] = [(east - west) * k, (north - south) * k];
  return (
    `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${width} ${height}">` +
    `<path d="${d}" fill="#fff" fill-opacity="0.55" fill-rule="evenodd" stroke="#fff" stroke-width="1.6" ` +
    `stroke-linejoin="round"/></svg>`
  );
}

const sources = {
  icons: (name) =>
    iconSet.icons[name] &&
    `<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 ${iconSet.width} ${iconSet.height}">` +
      `${iconSet.icons[name].body.replaceAll("currentColor", "#fff")}</svg>`,
  coastlines,
  flags: (code) => fs.existsSync(path.join(packages, `flag-icons/flags/4x3/${code}.svg`)) && read(`flag-icons/flags/4x3/${code}.svg`),
};

// Each file is written beside its place and then renamed into it, and only what this run did not write is removed
// afterwards: a build running at the same time, in the same checkout, never finds the folder empty or a file half
// written.
const written = new Set();
const partial = /\.part-\d+$/;

function write(name, bytes) {
  const file = path.join(output, name);
  fs.mkdirSync(path.dirname(file), { recursive: true });
  const part = `${file}.part-${process.pid}`;
  fs.writeFileSync(part, bytes);
  fs.renameSync(part, file);
  written.add(path.normalize(name));
}

function removeUnwritten() {
  if (!fs.existsSync(output)) return;
  for (const entry of fs.readdirSync(output, { recursive: true, withFileTypes: true })) {
    const file = path.join(entry.parentPath, entry.name);
    if (entry.isFile() && !partial.test(entry.name) && !written.has(path.relative(output, file)))
      fs.rmSync(file, { force: true });
  }
}

for (const [name, face] of Object.entries(faces))
  write(`fonts/${name}.ttf`, read(`@expo-google-fonts/roboto-condensed/${face}/RobotoCondensed_${face}.ttf`));

for (const folder of contentFolders) {
  for (const file of fs.readdirSync(folder, { recursive: true }).filter((name) => /\.(yaml|csv)$/.test(name))) {
    const text = fs.readFileSync(path.join(folder, file), "utf8");
    for (const [, kind, name] of text.matchAll(/(?<![\w/])(icons|flags|coastlines)\/([a-z0-9-]+)/g)) {
      const picture = sources[kind](name);
      if (picture) write(`${kind}/${name}.svg`, picture);
    }
  }
}

removeUnwritten();

// Turns Natural Earth's 1:10m country borders (public domain, as packaged by world-atlas) into the
// score server's border file: per country its ISO 3166-1 alpha-2 code, its English name and its polygons, each ring as
// zig-zag varint steps on the atlas's own quantisation grid (about 400 m by 190 m), gzip-compressed.
// Run `npm ci && npm run convert` here after changing the atlas version; the output is committed.
import { readFileSync, writeFileSync } from "node:fs";
import { createRequire } from "node:module";
import { gzipSync } from "node:zlib";
import { feature } from "topojson-client";
import countries from "i18n-iso-countries";
import english from "i18n-iso-countries/langs/en.json" with { type: "json" };

countries.registerLocale(english);

const require = createRequire(import.meta.url);
const atlas = JSON.parse(readFileSync(require.resolve("world-atlas/countries-10m.json"), "utf8"));
const [scaleX, scaleY] = atlas.transform.scale;
const [originX, originY] = atlas.transform.translate;

// Areas the atlas gives no ISO number: the country whose code a player there would post.
const unnumbered = {
  "Kosovo": "XK",
  "Somaliland": "SO",
  "N. Cyprus": "CY",
  "Cyprus U.N. Buffer Zone": "CY",
  "Dhekelia": "GB",
  "Akrotiri": "GB",
  "USNB Guantanamo Bay": "CU",
  "Baikonur": "KZ",
  "Coral Sea Is.": "AU",
  "Clipperton I.": "FR",
};

function codeOf(geometry) {
  if (geometry.id !== undefined) {
    const code = countries.numericToAlpha2(geometry.id);
    if (code) return code;
  }
  return unnumbered[geometry.properties?.name];
}

const bytes = [];
const varint = (value) => {
  let v = value >>> 0;
  while (v >= 0x80) { bytes.push((v & 0x7f) | 0x80); v >>>= 7; }
  bytes.push(v);
};
const zigzag = (value) => varint((value << 1) ^ (value >> 31));
const float64 = (value) => { const b = Buffer.alloc(8); b.writeDoubleLE(value); bytes.push(...b); };

// The atlas cuts land at the date line, but writes a point on the line as -180 or +180 either way;
// such a point is put on the side of the rest of its ring. Rings that still cross the line then
// jump between +180 and -180; they are made continuous instead, running past 180 (or below -180),
// and the server looks a point up at its longitude and at that longitude a turn east or west. A ring
// that crosses once runs round a pole (Antarctica's) and is kept as it is.
function onItsSide(ring) {
  const east = ring.filter(([lon]) => lon > 0).length >= ring.length / 2;
  return ring.map(([lon, lat]) => (Math.abs(lon) === 180 ? [east ? 180 : -180, lat] : [lon, lat]));
}

function continuous(original) {
  const ring = onItsSide(original);
  const jumps = ring.filter((point, i) => i > 0 && Math.abs(point[0] - ring[i - 1][0]) > 180).length;
  if (jumps === 0 || jumps % 2 === 1) return ring;
  let offset = 0;
  return ring.map(([lon, lat], i) => {
    if (i > 0) {
      const step = lon - ring[i - 1][0];
      if (step > 180) offset -= 360;
      else if (step < -180) offset += 360;
    }
    return [lon + offset, lat];
  });
}

const kept = [];
const skipped = [];
for (const geometry of atlas.objects.countries.geometries) {
  const code = codeOf(geometry);
  const shape = feature(atlas, geometry).geometry;
  if (!code || !shape) { skipped.push(geometry.properties?.name ?? geometry.id); continue; }
  const polygons = (shape.type === "Polygon" ? [shape.coordinates] : shape.coordinates).map((rings) => rings.map(continuous));
  kept.push({ code, polygons });
}

bytes.push(...Buffer.from("ZVGEO2", "ascii"));
float64(scaleX); float64(scaleY); float64(originX); float64(originY);
varint(kept.length);
let points = 0;
for (const { code, polygons } of kept) {
  bytes.push(code.charCodeAt(0), code.charCodeAt(1));
  const name = Buffer.from(countries.getName(code, "en", { select: "official" }) ?? (code === "XK" ? "Kosovo" : code), "utf8");
  varint(name.length);
  bytes.push(...name);
  varint(polygons.length);
  for (const rings of polygons) {
    varint(rings.length);
    for (const ring of rings) {
      varint(ring.length);
      let lastX = 0, lastY = 0;
      for (const [lon, lat] of ring) {
        const x = Math.round((lon - originX) / scaleX);
        const y = Math.round((lat - originY) / scaleY);
        zigzag(x - lastX); zigzag(y - lastY);
        lastX = x; lastY = y;
        points++;
      }
    }
  }
}

const out = process.argv[2];
writeFileSync(out, gzipSync(Buffer.from(bytes), { level: 9 }));
console.log(`${kept.length} areas, ${points} points -> ${out}; without a code: ${skipped.join(", ")}`);

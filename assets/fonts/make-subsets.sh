#!/usr/bin/env bash
# Regenerates the shipped font subsets from Debian's Noto fonts.
#
#   apt-get install fonts-noto-core fonts-noto-cjk python3-fonttools
#   bash assets/fonts/make-subsets.sh
#
# Each subset keeps the characters of a common set for its scripts (so texts written later still
# render) plus every character the game's texts use (used-characters.txt and the sources), and drops hinting and layout
# tables: the game shapes Arabic itself and draws glyphs unhinted, so neither is used.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
root="$(cd "$here/../.." && pwd)"
noto=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto
python=/usr/bin/python3

for f in "$noto/NotoSans-Regular.ttf" "$noto/NotoSans-Bold.ttf" "$noto/NotoSansArabic-Regular.ttf" \
         "$noto/NotoSansArabic-Bold.ttf" "$cjk/NotoSansCJK-Regular.ttc" "$cjk/NotoSansCJK-Bold.ttc"; do
  if [[ ! -f "$f" ]]; then
    echo "missing $f: apt-get install fonts-noto-core fonts-noto-cjk" >&2
    exit 1
  fi
done
"$python" -c 'import fontTools' 2>/dev/null || { echo "missing fontTools: apt-get install python3-fonttools" >&2; exit 1; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Character lists, one file of hexadecimal code points per subset.
"$python" - "$root" "$work" <<'PY'
import pathlib, sys

root, work = pathlib.Path(sys.argv[1]), pathlib.Path(sys.argv[2])

def span(a, b):
    return set(range(a, b + 1))

def double_byte(codec, rows, cells=(0xA1, 0xFE)):
    """Characters of a two-byte national set, decoded row by row (GB 2312, JIS X 0208, KS X 1001)."""
    found = set()
    for lead in rows:
        for trail in range(cells[0], cells[1] + 1):
            try:
                text = bytes([lead, trail]).decode(codec)
            except UnicodeDecodeError:
                continue
            found.update(ord(c) for c in text)
    return found

# Every character the game's texts draw (used-characters.txt, kept up to date by the game's tests) and
# every non-ASCII character of the sources, so the texts of the localization table always render.
used = set()
listed = root / "assets" / "fonts" / "used-characters.txt"
if listed.exists():
    used.update(ord(c) for c in listed.read_text(encoding="utf-8") if ord(c) >= 0x20)
for path in (root / "src").rglob("*.cs"):
    if "/obj/" in str(path) or "/bin/" in str(path):
        continue
    used.update(ord(c) for c in path.read_text(encoding="utf-8", errors="ignore") if ord(c) >= 0x80)

basic = span(0x20, 0x7E) | span(0xA0, 0xFF) | span(0x2000, 0x206F) | {0xFFFD}
latin = (basic | span(0x100, 0x24F) | span(0x2B0, 0x2FF) | span(0x300, 0x36F) | span(0x370, 0x3FF)
         | span(0x400, 0x52F) | span(0x1E00, 0x1EFF) | span(0x20A0, 0x20CF) | span(0x2100, 0x214F)
         | span(0x2190, 0x21FF) | span(0x25A0, 0x25FF))
arabic = ({0x20, 0xA0} | span(0x30, 0x39) | span(0x600, 0x6FF) | span(0x750, 0x77F)
          | span(0xFB50, 0xFDFF) | span(0xFE70, 0xFEFF) | span(0x200C, 0x200F))
cjk_common = basic | span(0x3000, 0x303F) | span(0xFF00, 0xFFEF)
japanese = (cjk_common | span(0x3040, 0x30FF) | span(0x31F0, 0x31FF)
            | double_byte("euc_jp", range(0xA1, 0xA9)) | double_byte("euc_jp", range(0xB0, 0xD0)))
korean = cjk_common | span(0x3130, 0x318F) | double_byte("euc_kr", range(0xA1, 0xAD)) | double_byte("euc_kr", range(0xB0, 0xC9))
chinese = cjk_common | double_byte("gb2312", range(0xA1, 0xAA)) | double_byte("gb2312", range(0xB0, 0xD8))

# The scripts each face answers for, as the engine's LanguageFonts declares them: a used character goes
# into the faces that claim it; others are drawn by a fallback face and need not be copied everywhere.
claims = {
    "latin": [(0x20, 0x24F), (0x2B0, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x21FF), (0x25A0, 0x25FF), (0xFFFD, 0xFFFD)],
    "arabic": [(0x20, 0x20), (0x30, 0x39), (0xA0, 0xA0), (0x600, 0x6FF), (0x750, 0x77F), (0x200C, 0x200F), (0xFB50, 0xFDFF), (0xFE70, 0xFEFF)],
    "japanese": [(0x20, 0xFF), (0x2000, 0x206F), (0x2713, 0x2713), (0x3000, 0x30FF), (0x31F0, 0x31FF), (0x4E00, 0x9FFF), (0xFF00, 0xFFEF)],
    "korean": [(0x20, 0xFF), (0x2000, 0x206F), (0x3000, 0x303F), (0x3130, 0x318F), (0xAC00, 0xD7A3), (0xFF00, 0xFFEF)],
    "chinese": [(0x20, 0xFF), (0x2000, 0x206F), (0x3000, 0x303F), (0x4E00, 0x9FFF), (0xFF00, 0xFFEF)],
}

for name, chars in {"latin": latin, "arabic": arabic, "japanese": japanese, "korean": korean, "chinese": chinese}.items():
    mine = {c for c in used if any(a <= c <= b for a, b in claims[name])}
    chars = sorted(c for c in chars | mine if c >= 0x20)
    (work / f"{name}.txt").write_text(",".join(f"U+{c:04X}" for c in chars))
    print(f"{name}: {len(chars)} code points")
PY

subset() { # source, font number, character list, output name
  "$python" -m fontTools.subset "$1" --font-number="$2" --unicodes-file=<(tr ',' '\n' < "$work/$3.txt") \
    --output-file="$here/$4" --no-hinting --layout-features='' --no-layout-closure \
    --name-IDs='*' --name-languages='*' --drop-tables+=GSUB,GPOS,GDEF,BASE,JSTF,DSIG,vhea,vmtx,VORG
  echo "$4: $(stat -c %s "$here/$4") bytes"
}

# Noto Sans CJK collections hold the JP, KR, SC, TC, HK faces in this order.
subset "$noto/NotoSans-Bold.ttf" 0 latin NotoSans-Bold.subset.ttf
subset "$noto/NotoSans-Regular.ttf" 0 latin NotoSans-Regular.subset.ttf
subset "$noto/NotoSansArabic-Bold.ttf" 0 arabic NotoSansArabic-Bold.subset.ttf
subset "$noto/NotoSansArabic-Regular.ttf" 0 arabic NotoSansArabic-Regular.subset.ttf
subset "$cjk/NotoSansCJK-Bold.ttc" 0 japanese NotoSansCJKjp-Bold.subset.otf
subset "$cjk/NotoSansCJK-Regular.ttc" 0 japanese NotoSansCJKjp-Regular.subset.otf
subset "$cjk/NotoSansCJK-Bold.ttc" 1 korean NotoSansCJKkr-Bold.subset.otf
subset "$cjk/NotoSansCJK-Regular.ttc" 1 korean NotoSansCJKkr-Regular.subset.otf
subset "$cjk/NotoSansCJK-Bold.ttc" 2 chinese NotoSansCJKsc-Bold.subset.otf
subset "$cjk/NotoSansCJK-Regular.ttc" 2 chinese NotoSansCJKsc-Regular.subset.otf

# Licences travel with the fonts: both Debian packages' copyright files carry the full OFL text.
cp /usr/share/doc/fonts-noto-core/copyright "$here/LICENSE-NotoSans.txt"
cp /usr/share/doc/fonts-noto-cjk/copyright "$here/LICENSE-NotoSansCJK.txt"

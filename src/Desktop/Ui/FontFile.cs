/*
 * Turns a font file's bytes into lookup tables for measuring text. Load reads the whole file and
 * runs Parse once: Parse walks the table directory, takes the vertical metrics and advances, then
 * has ReadCmap fill the character map. After that, Has and TryGetAdvance only look things up.
 * Reads past the end of the data throw, and Load turns that into null plus a reason, so callers
 * never receive a half-parsed font.
 */
using System.Buffers.Binary;

namespace Zelvorine.Desktop.Ui;

/// <summary>
/// A font file read far enough to measure text: which characters it maps (cmap formats 4 and 12),
/// their advances (hmtx) and the vertical metrics the rasterizer positions glyphs by (hhea). Raylib
/// draws the glyphs; this tells the layout which face has a character and how wide it is.
/// </summary>
internal sealed class FontFile
{
    /// <summary>
    /// Glyph 0 is never stored, so a key being present means the font really maps that character.
    /// </summary>
    private readonly Dictionary<int, ushort> glyphOf = new();
    /// <summary>
    /// Indexed by glyph number; it can be shorter than the font's glyph range, in which case the
    /// last entry serves all later glyphs.
    /// </summary>
    private ushort[] advances = [];

    private FontFile(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    public string Path { get; }

    /// <summary>
    /// The whole file stays in memory because GlyphAtlas hands it to raylib on every rebuild.
    /// </summary>
    public byte[] Bytes { get; }

    public int UnitsPerEm { get; private set; } = 1000;

    public int Ascent { get; private set; }

    /// <summary>
    /// Signed font units, normally negative below the baseline, so Ascent - Descent gives the full
    /// height.
    /// </summary>
    public int Descent { get; private set; }

    /// <summary>
    /// Counts mapped characters, so two characters sharing one glyph count twice.
    /// </summary>
    public int GlyphCount => glyphOf.Count;

    /// <summary>Reads a font; null (with the reason) when the file is missing or not a font this reader understands.</summary>
    public static FontFile? Load(string path, out string? error)
    {
        error = null;
        try
        {
            var file = new FontFile(path, File.ReadAllBytes(path));
            file.Parse();
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            error = e.Message;
            return null;
        }
    }

    public bool Has(int codepoint) => glyphOf.ContainsKey(codepoint);

    /// <summary>Advance of a character in em; false when the font does not map it.</summary>
    public bool TryGetAdvance(int codepoint, out float advance)
    {
        advance = 0f;
        if (!glyphOf.TryGetValue(codepoint, out var glyph) || advances.Length == 0)
        {
            return false;
        }

        // With 3 advances, glyph 10 uses entry 2; an advance of 1024 at 2048 units per em gives
        // 0.5.
        advance = advances[Math.Min(glyph, advances.Length - 1)] / (float)UnitsPerEm;
        return true;
    }

    private void Parse()
    {
        var data = Bytes.AsSpan();
        var tag = U32(data, 0);
        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565)
        {
            throw new FormatException("not a TrueType or OpenType font");
        }

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        var count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            // A 12-byte header precedes 16-byte records (tag, checksum, offset, length), so record
            // 2 starts at 44.
            var record = 12 + i * 16;
            var name = System.Text.Encoding.ASCII.GetString(Bytes, record, 4);
            tables[name] = ((int)U32(data, record + 8), (int)U32(data, record + 12));
        }

        var head = Table(tables, "head");
        // The floor of 16 keeps a zero in the file from causing a division by zero in the em
        // conversions.
        UnitsPerEm = Math.Max(16, (int)U16(data, head + 18));
        var hhea = Table(tables, "hhea");
        // The cast restores the sign: 0xFF38 reads as -200.
        Ascent = (short)U16(data, hhea + 4);
        Descent = (short)U16(data, hhea + 6);
        int metrics = U16(data, hhea + 34);
        var hmtx = Table(tables, "hmtx");
        advances = new ushort[metrics];
        for (var i = 0; i < metrics; i++)
        {
            // Entries are 4 bytes apart because a side bearing, not needed here, follows each
            // advance.
            advances[i] = U16(data, hmtx + i * 4);
        }

        ReadCmap(data, Table(tables, "cmap"));
    }

    private void ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        int count = U16(data, cmap + 2);
        var best = -1;
        var bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var platform = U16(data, cmap + 4 + i * 8);
            var encoding = U16(data, cmap + 6 + i * 8);
            var offset = cmap + (int)U32(data, cmap + 8 + i * 8);
            var format = U16(data, offset);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            // Format 12 wins over format 4 whatever their order, since only it reaches characters
            // above 0xFFFF; between equal formats the later one wins.
            if (unicode && (format == 12 || (format == 4 && bestFormat != 12)))
            {
                best = offset;
                bestFormat = format;
            }
        }

        if (best < 0)
        {
            throw new FormatException("no Unicode character map");
        }

        if (bestFormat == 12)
        {
            var groups = U32(data, best + 12);
            for (var g = 0; g < groups; g++)
            {
                var at = best + 16 + g * 12;
                var start = U32(data, at);
                var end = U32(data, at + 4);
                var glyph = U32(data, at + 8);
                // Glyphs run in step with characters: a group starting at 0x4E00 with glyph 100
                // gives 0x4E02 glyph 102. The 0x10FFFF cap bounds the loop when the file holds a
                // huge end.
                for (var c = start; c <= end && c <= 0x10FFFF; c++)
                {
                    Map((int)c, (int)(glyph + (c - start)));
                }
            }

            return;
        }

        // The file stores twice the segment count.
        var segments = U16(data, best + 6) / 2;
        var ends = best + 14;
        // The extra 2 skips a padding word after the ends. With 3 segments the arrays start at 14,
        // 22, 28 and 34 from the subtable.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(data, ends + s * 2);
            int start = U16(data, starts + s * 2);
            var delta = (short)U16(data, deltas + s * 2);
            int rangeOffset = U16(data, ranges + s * 2);
            // 0xFFFF is the closing segment's marker, not a character to map.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Wraps modulo 65536: character 65 with delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own position in the ranges array,
                    // hence the s * 2 term.
                    var at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(data, at);
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                Map(c, glyph);
            }
        }
    }

    private void Map(int codepoint, int glyph)
    {
        // Glyph 0 is the font's "missing" glyph; leaving it out makes Has answer false.
        if (glyph != 0)
        {
            glyphOf[codepoint] = (ushort)glyph;
        }
    }

    private static int Table(Dictionary<string, (int Offset, int Length)> tables, string name)
        => tables.TryGetValue(name, out var t) ? t.Offset : throw new FormatException($"no '{name}' table");

    /// <summary>
    /// Font data is big-endian; Slice throws when the two bytes are not all there.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}

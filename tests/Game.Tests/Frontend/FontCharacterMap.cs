/*
 * Works out which code points a font can draw, so that tests can ask whether a text is covered.
 * Parse finds the character table through the font's directory, then hands each Unicode subtable
 * to the reader for its format, and both readers add to one shared set. Every read goes through a
 * bounds-checked slice, and Parse turns the resulting errors into an InvalidDataException naming
 * the font.
 */
using System.Buffers.Binary;

namespace Zelvorine.Game.Tests.Frontend;

/// <summary>
/// The characters a TrueType or OpenType font file has glyphs for, read from its 'cmap' table: the
/// union of every Unicode subtable in format 4 (the Basic Multilingual Plane) or format 12 (all planes).
/// A character mapped to glyph 0 (the "missing" box) counts as absent.
/// </summary>
internal sealed class FontCharacterMap
{
    private readonly HashSet<int> characters;

    private FontCharacterMap(HashSet<int> characters) => this.characters = characters;

    public int Count => characters.Count;

    public bool Contains(int codepoint) => characters.Contains(codepoint);

    /// <summary>
    /// The path doubles as the name in error messages. Failures to read the file itself happen
    /// before Parse and pass through unchanged.
    /// </summary>
    public static FontCharacterMap Load(string path) => Parse(File.ReadAllBytes(path), path);

    /// <summary>Reads the map from the bytes of a font; a damaged file fails with the file's name and the reason.</summary>
    public static FontCharacterMap Parse(ReadOnlySpan<byte> font, string name)
    {
        try
        {
            var found = new HashSet<int>();
            var cmap = FindTable(font, "cmap");
            var subtableCount = U16(cmap, 2);
            for (var i = 0; i < subtableCount; i++)
            {
                var record = 4 + (i * 8);
                var platform = U16(cmap, record);
                var encoding = U16(cmap, record + 2);
                // Platform 0 is Unicode in any encoding; platform 3 is Windows, where 1 covers the
                // basic plane and 10 all planes.
                var isUnicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
                if (!isUnicode)
                {
                    continue;
                }

                // The offset counts from the start of the cmap table, not of the file.
                var subtable = cmap[checked((int)U32(cmap, record + 4))..];
                // Other formats are skipped without error; only finding no character at all is a
                // failure.
                switch (U16(subtable, 0))
                {
                    case 4:
                        ReadFormat4(subtable, found);
                        break;
                    case 12:
                        ReadFormat12(subtable, found);
                        break;
                }
            }

            if (found.Count == 0)
            {
                throw new InvalidDataException("no Unicode subtable in format 4 or 12");
            }

            return new FontCharacterMap(found);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException($"{name}: the font file is truncated or damaged ({e.Message}).", e);
        }
        catch (InvalidDataException e) when (!e.Message.StartsWith(name, StringComparison.Ordinal))
        {
            // The helpers throw without knowing the font, so the name is put in front here; a
            // message that already starts with it passes through.
            throw new InvalidDataException($"{name}: {e.Message}.", e);
        }
    }

    private static ReadOnlySpan<byte> FindTable(ReadOnlySpan<byte> font, string tag)
    {
        var tableCount = U16(font, 4);
        for (var i = 0; i < tableCount; i++)
        {
            // The directory follows a 12-byte header, 16 bytes a record: tag, checksum, offset,
            // length.
            var record = 12 + (i * 16);
            var recordTag = System.Text.Encoding.ASCII.GetString(font.Slice(record, 4));
            if (recordTag == tag)
            {
                var offset = checked((int)U32(font, record + 8));
                var length = checked((int)U32(font, record + 12));
                return font.Slice(offset, length);
            }
        }

        throw new InvalidDataException($"no '{tag}' table");
    }

    // Segments of consecutive characters; a glyph is either the character plus a delta or looked up in
    // the glyph array that follows the range offsets (the offset counts from its own position).
    private static void ReadFormat4(ReadOnlySpan<byte> table, HashSet<int> found)
    {
        // The stored value is twice the segment count. With 4 segments, the ends begin at 14, the
        // starts at 24 after two padding bytes, the deltas at 32 and the range offsets at 40.
        var segments = U16(table, 6) / 2;
        var ends = 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            var start = U16(table, starts + (s * 2));
            var end = U16(table, ends + (s * 2));
            var delta = U16(table, deltas + (s * 2));
            var rangeOffsetAt = rangeOffsets + (s * 2);
            var rangeOffset = U16(table, rangeOffsetAt);
            // 0xFFFF belongs to the closing segment and is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The mask makes large deltas act as negative ones: 0x41 + 0xFFE2 = 0x10023,
                    // which becomes glyph 0x23.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(table, rangeOffsetAt + rangeOffset + ((c - start) * 2));
                    // A zero here already means missing; adding the delta would turn it into a
                    // false glyph.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    // Groups of consecutive characters mapped to consecutive glyphs.
    private static void ReadFormat12(ReadOnlySpan<byte> table, HashSet<int> found)
    {
        var groups = checked((int)U32(table, 12));
        for (var g = 0; g < groups; g++)
        {
            var group = 16 + (g * 12);
            var first = checked((int)U32(table, group));
            var last = checked((int)U32(table, group + 4));
            var firstGlyph = U32(table, group + 8);
            // Checked before the loop, which would otherwise add values beyond Unicode or skip a
            // reversed group silently.
            if (last > 0x10FFFF || last < first)
            {
                throw new InvalidDataException($"format 12 group {first:X}-{last:X} is out of range");
            }

            for (var c = first; c <= last; c++)
            {
                // A group starting at glyph 0 loses only its first character: for 0x20 to 0x22,
                // 0x21 and 0x22 remain.
                if (firstGlyph + (uint)(c - first) != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    /// <summary>
    /// Font files store numbers big-endian. Slice throws when the data is too short, which Parse
    /// reports as damage.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(offset, 2));

    private static uint U32(ReadOnlySpan<byte> data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(offset, 4));
}

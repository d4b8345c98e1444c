using System.Text.Json;

namespace Zelvorine.Engine.Storage;

/// <summary>
/// Reads what can still be read of a damaged preference file: every entry before a cut, past a byte-order mark, a
/// NUL tail, trailing commas, a value of the wrong kind, a key given twice (the later one counts) and text that is
/// not UTF-8 (that entry only is lost). A file without our format marker, or of another version, is not ours to
/// read and gives nothing.
/// </summary>
internal static class PreferenceFileSalvage
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly JsonReaderOptions Tolerant = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 8,
    };

    /// <summary>False when the file is not a version-1 preference file; otherwise the readable entries are in <paramref name="table"/>.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, PreferenceTable table, out string damage)
    {
        var notes = new List<string>();
        if (bytes.StartsWith(ByteOrderMark))
        {
            bytes = bytes[ByteOrderMark.Length..];
            notes.Add("a byte-order mark");
        }

        var found = new Found();
        var reader = new Utf8JsonReader(bytes, Tolerant);
        try
        {
            ReadRoot(ref reader, bytes.Length, table, found, notes);
        }
        catch (JsonException e)
        {
            notes.Add("it breaks off (" + e.Message + ")");
        }

        damage = string.Join("; ", notes);
        if (!found.Ours || found.Version is not null and not PreferenceFileFormat.Version)
        {
            table.Clear();
            return false;
        }

        return true;
    }

    private static void ReadRoot(ref Utf8JsonReader reader, int length, PreferenceTable table, Found found, List<string> notes)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = TextOf(ref reader);
            reader.Read();
            switch (name)
            {
                case "format":
                    found.Ours = reader.TokenType == JsonTokenType.String && TextOf(ref reader) == PreferenceFileFormat.FormatName;
                    break;
                case "version" when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var version):
                    found.Version = version;
                    break;
                case "strings" or "ints" when found.Ours && reader.TokenType == JsonTokenType.StartObject:
                    ReadSection(ref reader, length, name == "strings", table, notes);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
    }

    private static void ReadSection(ref Utf8JsonReader reader, int length, bool texts, PreferenceTable table, List<string> notes)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = TextOf(ref reader);
            reader.Read();
            PreferenceValue? value = null;
            if (texts && reader.TokenType == JsonTokenType.String)
            {
                var text = TextOf(ref reader);
                value = text is null ? null : PreferenceValue.OfText(text);
            }
            else if (!texts && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
            {
                // A number that runs to the very end of the file may have lost digits to the cut: 12 read as 1.
                if (reader.BytesConsumed >= length)
                {
                    notes.Add($"'{key}' is cut off");
                    return;
                }

                value = PreferenceValue.OfNumber(number);
            }
            else
            {
                reader.Skip();
            }

            if (key is null || value is null)
            {
                notes.Add(key is null ? "a key that is not UTF-8" : $"the value of '{key}' is unreadable");
                continue;
            }

            if (table.HasKey(key))
            {
                notes.Add($"'{key}' appears more than once");
            }

            table.Set(key, value.Value);
        }
    }

    // Null for text that is not UTF-8, which the reader lets through until it is decoded.
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private sealed class Found
    {
        public bool Ours { get; set; }

        public int? Version { get; set; }
    }
}

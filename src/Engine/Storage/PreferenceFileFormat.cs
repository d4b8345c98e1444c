using System.Text;
using System.Text.Json;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Storage;

/// <summary>
/// The preference file: one UTF-8 JSON object holding every key.
/// <code>
/// {
///   "format": "zelvorine-preferences",
///   "version": 1,
///   "strings": { "PlayerName": "Zoë;\nline two" },
///   "ints": { "LaunchCount": 12 }
/// }
/// </code>
/// "format" and "version" must match; each key appears once, in "strings" or in "ints"; numbers
/// are 32-bit integers. JSON escaping carries any text (line breaks, ';', quotes, any language)
/// unchanged. Unknown top-level members are ignored so that a later version-1 writer
/// may add some. Anything else is a broken file.
/// </summary>
internal static class PreferenceFileFormat
{
    public const string FormatName = "zelvorine-preferences";
    public const int Version = 1;

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };
    private static readonly JsonDocumentOptions ReaderOptions = new() { MaxDepth = 8 };

    public static byte[] Write(PreferenceTable table)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("format", FormatName);
            writer.WriteNumber("version", Version);
            var sorted = table.Entries.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
            writer.WriteStartObject("strings");
            foreach (var (key, value) in sorted)
            {
                if (value.IsText)
                {
                    writer.WriteString(key, value.Text);
                }
            }

            writer.WriteEndObject();
            writer.WriteStartObject("ints");
            foreach (var (key, value) in sorted)
            {
                if (!value.IsText)
                {
                    writer.WriteNumber(key, value.Number);
                }
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads a whole file into <paramref name="table"/>; on failure the table is left empty and the reason told.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, PreferenceTable table, out string reason)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes, ReaderOptions);
            if (!TryReadRoot(document.RootElement, table, out reason))
            {
                table.Clear();
                return false;
            }

            return true;
        }
        catch (JsonException e)
        {
            table.Clear();
            reason = "not valid JSON (" + e.Message + ")";
            return false;
        }
        catch (InvalidOperationException e)
        {
            // The reader lets text that is not UTF-8 through and fails only when it is decoded.
            table.Clear();
            reason = "not UTF-8 (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>
    /// Text that cannot be written as UTF-8 (half of a surrogate pair) becomes U+FFFD, as the file
    /// would store it; the store keeps that form in memory too, so a value reads the same before and after a restart.
    /// </summary>
    public static string Storable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogate(text[i]))
            {
                return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
            }
        }

        return text;
    }

    private static bool TryReadRoot(JsonElement root, PreferenceTable table, out string reason)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            reason = "the top level is not an object";
            return false;
        }

        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != FormatName)
        {
            reason = "it is not a preference file (no \"format\": \"" + FormatName + "\")";
            return false;
        }

        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number))
        {
            reason = "it has no version number";
            return false;
        }

        if (number != Version)
        {
            reason = $"it has version {number}, this game reads version {Version}";
            return false;
        }

        return TryReadSection(root, "strings", JsonValueKind.String, table, out reason)
            && TryReadSection(root, "ints", JsonValueKind.Number, table, out reason);
    }

    private static bool TryReadSection(JsonElement root, string name, JsonValueKind kind, PreferenceTable table, out string reason)
    {
        if (!root.TryGetProperty(name, out var section))
        {
            reason = string.Empty;
            return true;
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            reason = $"\"{name}\" is not an object";
            return false;
        }

        foreach (var entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind != kind)
            {
                reason = $"the value of '{entry.Name}' in \"{name}\" is not a {(kind == JsonValueKind.String ? "text" : "number")}";
                return false;
            }

            PreferenceValue value;
            if (kind == JsonValueKind.String)
            {
                value = PreferenceValue.OfText(entry.Value.GetString()!);
            }
            else if (entry.Value.TryGetInt32(out var n))
            {
                value = PreferenceValue.OfNumber(n);
            }
            else
            {
                reason = $"the number of '{entry.Name}' is not a 32-bit integer";
                return false;
            }

            if (table.HasKey(entry.Name))
            {
                reason = $"'{entry.Name}' appears more than once";
                return false;
            }

            table.Set(entry.Name, value);
        }

        reason = string.Empty;
        return true;
    }
}

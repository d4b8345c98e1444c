/*
 * Keeps the list of pending reminders as an indented JSON array, one object per reminder.
 * DesktopNotifications reads it once when it is built and then calls Write with the whole list
 * after each change, while holding its own lock; this class has no lock, and each write uses the
 * same side file, so calls must not overlap. WriteOne and ReadOne are the two halves of the format
 * and have to change together. File errors are logged rather than thrown, so the reminders go on
 * in memory.
 */
using System.Globalization;
using System.Text.Json;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Platform;

namespace Zelvorine.Desktop.Notifications;

/// <summary>
/// The pending reminders in the data folder (reminders.json), so that one whose time comes while the game is
/// closed is still shown at the next start. Written whole to a side file and moved over the old one, so a
/// crash mid-write leaves the old list; a damaged file is logged and read as no reminder.
/// </summary>
internal sealed class PendingReminderFile
{
    public const string FileName = "reminders.json";
    /// <summary>
    /// Local wall-clock time in whole seconds without a zone; a fraction is cut off, so 18:30:05.9
    /// is stored as 18:30:05. Reading demands exactly this form.
    /// </summary>
    private const string TimeForm = "yyyy-MM-dd'T'HH:mm:ss";
    private const int MaxReminders = 16;
    private const int MaxText = 1000;

    private readonly ILog log;

    public PendingReminderFile(string folder, ILog log)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        this.log = log;
    }

    public string Path { get; }

    public List<ScheduledNotification> Read()
    {
        if (!File.Exists(Path))
        {
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            var list = new List<ScheduledNotification>();
            var dropped = 0;
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                // Entries are taken in file order, so the first of two with the same id wins. Of
                // 18 good entries with different ids, 16 are kept and 2 are counted as dropped.
                if (list.Count < MaxReminders && ReadOne(entry) is { } reminder && list.TrueForAll(r => r.Id != reminder.Id))
                {
                    list.Add(reminder);
                }
                else
                {
                    dropped++;
                }
            }

            if (dropped > 0)
            {
                log.Warn($"{dropped} of the pending reminders in {Path} are out of shape or too many; they are left out.");
            }

            return list;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or FormatException)
        {
            // A root that is not an array also ends here, through InvalidOperationException.
            // Entries already read are given up too, since the result is a new empty list.
            log.Warn($"The pending reminders in {Path} cannot be read ({e.Message}); none is kept from before.");
            return [];
        }
    }

    public void Write(IReadOnlyList<ScheduledNotification> reminders)
    {
        var temp = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            // Both usings must end before the move below, so that the side file is complete and
            // closed when it takes the real name.
            using (var stream = File.Create(temp))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartArray();
                foreach (var reminder in reminders)
                {
                    WriteOne(writer, reminder);
                }

                writer.WriteEndArray();
                // The writer holds text of its own, so it is emptied into the stream first;
                // otherwise the flush to disk would miss the end of the array.
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The pending reminders could not be kept in {Path}: {e.Message}. They hold for this session only.");
        }
    }

    private static void WriteOne(Utf8JsonWriter writer, ScheduledNotification reminder)
    {
        writer.WriteStartObject();
        writer.WriteNumber("id", reminder.Id);
        writer.WriteString("due", reminder.DueLocal.ToString(TimeForm, CultureInfo.InvariantCulture));
        // The cast drops part seconds; a daily repeat is stored as 86400.
        writer.WriteNumber("repeatSeconds", (long)reminder.Repeat.TotalSeconds);
        writer.WriteString("title", reminder.Title);
        writer.WriteString("message", reminder.Message);
        // Eight hex digits in the order red, green, blue, alpha: 255, 68, 68, 255 becomes
        // FF4444FF.
        writer.WriteString("color", $"{reminder.Color.R:X2}{reminder.Color.G:X2}{reminder.Color.B:X2}{reminder.Color.A:X2}");
        writer.WriteBoolean("sound", reminder.Sound);
        writer.WriteBoolean("vibrate", reminder.Vibrate);
        writer.WriteBoolean("lights", reminder.Lights);
        writer.WriteString("bigIcon", reminder.BigIcon);
        writer.WriteString("smallIcon", reminder.SmallIcon);
        writer.WriteEndObject();
    }

    /// <summary>One entry; an entry out of shape or out of range is left out.</summary>
    private static ScheduledNotification? ReadOne(JsonElement entry)
    {
        // Id, due time, repeat, title and message are required. The repeat may run from 0 to 366
        // days (31,622,400 seconds), and each text may be empty but not longer than 1000
        // characters. The fields read further down are optional and have defaults.
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("id", out var id) || !id.TryGetInt32(out var identifier)
            || !DateTime.TryParseExact(Text(entry, "due"), TimeForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var due)
            || !entry.TryGetProperty("repeatSeconds", out var repeat) || !repeat.TryGetInt64(out var seconds) || seconds is < 0 or > 366L * 86400
            || Text(entry, "title") is not { Length: <= MaxText } title || Text(entry, "message") is not { Length: <= MaxText } message)
        {
            return null;
        }

        // Parsing leaves the kind unspecified; SpecifyKind marks the time as local without
        // shifting the clock.
        return new ScheduledNotification(identifier, DateTime.SpecifyKind(due, DateTimeKind.Local), TimeSpan.FromSeconds(seconds), title, message)
        {
            Color = ReadColor(Text(entry, "color")),
            Sound = Flag(entry, "sound"),
            Vibrate = Flag(entry, "vibrate"),
            Lights = Flag(entry, "lights"),
            BigIcon = Text(entry, "bigIcon") ?? "app_icon",
            SmallIcon = Text(entry, "smallIcon") ?? "notify_icon_small",
        };
    }

    /// <summary>
    /// Gives null both for a missing property and for one that is not a string, so callers handle
    /// the two alike.
    /// </summary>
    private static string? Text(JsonElement entry, string name)
        => entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static bool Flag(JsonElement entry, string name) => entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    /// <summary>
    /// Undoes the hex form by shifting: FF4444FF gives 255, 68, 68, 255. Text of another length or
    /// with other characters gives that same colour as the default.
    /// </summary>
    private static Color32 ReadColor(string? hex)
        => hex is { Length: 8 } && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba)
            ? new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba)
            : new Color32(255, 68, 68, 255);
}

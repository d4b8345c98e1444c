/*
 * Encode and Decode mirror each other field by field, so a change of order or width on one side
 * needs the same on the other, and a new FormatVersion. Encode writes through RecordWriter and
 * appends the check. Decode tests size, magic, format and check before Read parses the fields, and
 * compares version and tuning last. Bad fields raise InvalidDataException inside Read and its
 * helpers, which Decode turns into a refused reading. ToText and FromText wrap the same bytes as
 * text.
 */
namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// The record's bytes: "ZVR", a format number, the build and tuning, the seed, the setup, the end, the frame
/// times as runs of equal lengths, the inputs as frame steps, and an FNV-1a check of all that. Three minutes
/// take a few hundred bytes to a few kilobytes. Reading never trusts a field: sizes have limits, and a record
/// of another format, build or tuning is refused with a line that says which.
/// </summary>
public static class RunRecordCodec
{
    public const byte FormatVersion = 1;

    /// <summary>The longest run a record may hold: an hour of counted frames.</summary>
    public const int MaxFrames = 60 * 60 * 60;

    public const int MaxInputs = 100_000;

    /// <summary>The largest record read: far above a real hour's run.</summary>
    public const int MaxBytes = 256 * 1024;

    /// <summary>
    /// Counted in UTF-8 bytes, not characters, and applied on reading to each of the long setup
    /// texts.
    /// </summary>
    private const int MaxText = 8 * 1024;
    /// <summary>
    /// This number is not written to the record; both sides loop to it, so changing it changes the
    /// format.
    /// </summary>
    private const int UpgradeCount = 6;
    private static readonly byte[] Magic = "ZVR"u8.ToArray();

    public static byte[] Encode(RunRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var w = new RecordWriter();
        foreach (var b in Magic)
        {
            w.Byte(b);
        }

        w.Byte(FormatVersion);
        w.Text(record.GameVersion);
        w.UInt64(record.TuningHash);
        w.Int32(record.Seed);
        w.Int32(record.StreetSeed);
        w.VarUInt((uint)record.MenuFrames);
        WriteSetup(w, record.Setup);
        w.VarUInt((uint)record.End.Frames);
        w.VarInt(record.End.Score);
        w.VarInt(record.End.Coins);
        w.UInt64(record.End.Fingerprint);
        WriteFrameTimes(w, record.FrameTimes);
        w.VarUInt((uint)record.Inputs.Count);
        var last = 0;
        foreach (var input in record.Inputs)
        {
            // Frames are written as steps from the previous input: 5, 5, 9 become 5, 0, 4. The
            // inputs must be in frame order, since a negative step would wrap to a huge number
            // that Read refuses.
            w.VarUInt((uint)(input.Frame - last));
            w.Byte(input.Packed);
            last = input.Frame;
        }

        var body = w.ToArray();
        // The last eight bytes hold the check, which covers everything before them, magic and
        // format number included.
        var whole = new byte[body.Length + 8];
        body.CopyTo(whole, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt64LittleEndian(whole.AsSpan(body.Length), Check(body));
        return whole;
    }

    /// <summary>Reads a record and checks that this build and tuning can play it.</summary>
    public static RunRecordReading Decode(ReadOnlySpan<byte> bytes) => Decode(bytes, GameTuning.Version, GameTuning.Hash);

    public static RunRecordReading Decode(ReadOnlySpan<byte> bytes, string version, ulong tuningHash)
    {
        // The least size is 3 + 1 + 8 = 12 bytes, which keeps the format byte and the eight-byte
        // tail below in range.
        if (bytes.Length < Magic.Length + 1 + 8 || bytes.Length > MaxBytes || !bytes[..Magic.Length].SequenceEqual(Magic))
        {
            return RunRecordReading.Refused(RunRecordRefusal.damaged, "the file is not a run record");
        }

        // Tested before the check and the fields, so a record of another format is named as such
        // even if the rest of it is laid out differently.
        if (bytes[Magic.Length] != FormatVersion)
        {
            return RunRecordReading.Refused(RunRecordRefusal.otherVersion, $"the record is of format {bytes[Magic.Length]}, this game reads format {FormatVersion}");
        }

        var body = bytes[..^8];
        if (Check(body) != System.Buffers.Binary.BinaryPrimitives.ReadUInt64LittleEndian(bytes[^8..]))
        {
            return RunRecordReading.Refused(RunRecordRefusal.damaged, "the record is damaged (its check does not match)");
        }

        try
        {
            var record = Read(body[(Magic.Length + 1)..]);
            // Version comes before tuning, so when both differ the message names the version.
            if (record.GameVersion != version)
            {
                return RunRecordReading.Refused(RunRecordRefusal.otherVersion, $"the record was made by version {record.GameVersion} of the game, this is {version}");
            }

            if (record.TuningHash != tuningHash)
            {
                return RunRecordReading.Refused(RunRecordRefusal.otherTuning, $"the record was made with other tuning ({record.TuningHash:x16}, this game has {tuningHash:x16})");
            }

            return new RunRecordReading(record, RunRecordRefusal.none, "playable");
        }
        catch (InvalidDataException e)
        {
            return RunRecordReading.Refused(RunRecordRefusal.damaged, "the record is damaged: " + e.Message);
        }
    }

    /// <summary>The record as text for a form field: base64 with the URL-safe alphabet and no padding.</summary>
    public static string ToText(RunRecord record) => Convert.ToBase64String(Encode(record)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>Reads a record from its form text; refused as damaged when the text is not base64 of a record.</summary>
    public static RunRecordReading FromText(string? text)
    {
        // Base64 takes four characters for three bytes, so this bounds the text by MaxBytes, with
        // a little room for rounding, before anything is allocated.
        if (string.IsNullOrEmpty(text) || text.Length > MaxBytes * 4 / 3 + 4)
        {
            return RunRecordReading.Refused(RunRecordRefusal.damaged, "the record text is empty or too long");
        }

        var standard = text.Replace('-', '+').Replace('_', '/');
        // Puts back the padding that ToText cut: a length of 10 gets two signs, a length of 8
        // none. The outer remainder keeps a full text from getting four.
        standard += new string('=', (4 - standard.Length % 4) % 4);
        // An upper bound, since padding yields no bytes; only the part counted in written is
        // decoded.
        var bytes = new byte[standard.Length * 3 / 4];
        return Convert.TryFromBase64String(standard, bytes, out var written)
            ? Decode(bytes.AsSpan(0, written))
            : RunRecordReading.Refused(RunRecordRefusal.damaged, "the record text is not base64");
    }

    private static void WriteSetup(RecordWriter w, RunSetup s)
    {
        w.Text(s.HeroCode);
        w.Text(s.BoardCode);
        for (var i = 0; i < UpgradeCount; i++)
        {
            // Missing levels are written as 0 and surplus ones left out, so ReadSetup finds a
            // fixed number of values.
            w.VarInt(i < s.UpgradeLevels.Count ? s.UpgradeLevels[i] : 0);
        }

        w.VarInt(s.Hoverboards);
        w.VarInt(s.Keys);
        w.VarInt(s.HeadStarts);
        w.VarInt(s.ScoreBoosters);
        // Bit 0 is Guide and bit 1 is GuideWhenLaid, so both together give 3; ReadSetup tests the
        // same bits.
        w.Byte((byte)((s.Guide ? 1 : 0) | (s.GuideWhenLaid ? 2 : 0)));
        w.VarInt(s.TrackType);
        w.VarInt(s.TrackRun);
        w.Single(s.TrackPoint);
        w.Single(s.HeroHeight);
        w.Text(s.TrackCodes);
        w.Text(s.Missions);
        w.Text(s.Challenge);
    }

    private static void WriteFrameTimes(RecordWriter w, IReadOnlyList<ushort> times)
    {
        // Equal neighbours are merged first because the number of runs is written ahead of them:
        // 10, 10, 10, 20 goes out as 2, then 10, 3, then 20, 1.
        var runs = new List<(ushort Value, int Count)>();
        foreach (var t in times)
        {
            if (runs.Count > 0 && runs[^1].Value == t)
            {
                runs[^1] = (t, runs[^1].Count + 1);
            }
            else
            {
                runs.Add((t, 1));
            }
        }

        w.VarUInt((uint)runs.Count);
        foreach (var (value, count) in runs)
        {
            w.VarUInt(value);
            w.VarUInt((uint)count);
        }
    }

    private static RunRecord Read(ReadOnlySpan<byte> body)
    {
        var r = new RecordReader(body);
        var version = r.Text(64);
        var tuning = r.UInt64();
        var seed = r.Int32();
        var streetSeed = r.Int32();
        var menuFrames = r.Count(MaxFrames);
        var setup = ReadSetup(ref r);
        // Arguments are evaluated left to right, so these reads follow the order in which Encode
        // wrote frames, score, coins and fingerprint.
        var end = new RunEnd(r.Count(MaxFrames), r.VarInt(), r.VarInt(), r.UInt64());
        // The frame count from the end sizes this array, which is why the end is stored ahead of
        // the times.
        var times = ReadFrameTimes(ref r, end.Frames);
        var inputCount = r.Count(MaxInputs);
        var inputs = new RunInput[inputCount];
        var frame = 0;
        for (var i = 0; i < inputCount; i++)
        {
            frame += r.Count(MaxFrames);
            // An input may fall on the end frame itself but not after it. Checking at each step
            // also keeps the sum small: both parts stay within MaxFrames, so it cannot overflow.
            if (frame > end.Frames || !RunInput.TryUnpack(frame, r.Byte(), out var input))
            {
                throw new InvalidDataException($"input {i} is not an input of this run");
            }

            inputs[i] = input;
        }

        // Leftover bytes mean that the fields were not read as they were written, so the record is
        // refused.
        if (!r.AtEnd)
        {
            throw new InvalidDataException("bytes follow the last input");
        }

        return new RunRecord { GameVersion = version, TuningHash = tuning, Seed = seed, StreetSeed = streetSeed, MenuFrames = menuFrames, Setup = setup, End = end, FrameTimes = times, Inputs = inputs };
    }

    private static RunSetup ReadSetup(ref RecordReader r)
    {
        var hero = r.Text(16);
        var board = r.Text(16);
        var levels = new int[UpgradeCount];
        for (var i = 0; i < UpgradeCount; i++)
        {
            levels[i] = r.VarInt();
        }

        var hoverboards = r.VarInt();
        var keys = r.VarInt();
        var headStarts = r.VarInt();
        var boosters = r.VarInt();
        var guide = r.Byte();
        // Initializers run from top to bottom, so the reads among them must stay in the order of
        // WriteSetup; sorting these lines would mix up the fields.
        return new RunSetup
        {
            HeroCode = hero,
            BoardCode = board,
            UpgradeLevels = levels,
            Hoverboards = hoverboards,
            Keys = keys,
            HeadStarts = headStarts,
            ScoreBoosters = boosters,
            Guide = (guide & 1) != 0,
            GuideWhenLaid = (guide & 2) != 0,
            TrackType = r.VarInt(),
            TrackRun = r.VarInt(),
            TrackPoint = r.Single(),
            HeroHeight = r.Single(),
            TrackCodes = r.Text(MaxText),
            Missions = r.Text(MaxText),
            Challenge = r.Text(MaxText),
        };
    }

    private static ushort[] ReadFrameTimes(ref RecordReader r, int frames)
    {
        var runCount = r.Count(MaxFrames);
        var times = new ushort[frames];
        var at = 0;
        for (var i = 0; i < runCount; i++)
        {
            var value = r.Count(ushort.MaxValue);
            // Limited to the frames still unfilled, so Fill cannot run past the array.
            var count = r.Count(frames - at);
            if (value == 0)
            {
                throw new InvalidDataException("a frame of no length");
            }

            times.AsSpan(at, count).Fill((ushort)value);
            at += count;
        }

        // Runs that stop short would leave frames of length zero at the end of the array.
        if (at != frames)
        {
            throw new InvalidDataException($"{at} frame times for {frames} frames");
        }

        return times;
    }

    /// <summary>
    /// One FNV-1a step per byte: xor first, then multiply, keeping the low 64 bits. Encode and
    /// Decode both call it, so any change here makes records written earlier fail their check.
    /// </summary>
    private static ulong Check(ReadOnlySpan<byte> body)
    {
        var hash = 1469598103934665603UL;
        foreach (var b in body)
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash;
    }
}

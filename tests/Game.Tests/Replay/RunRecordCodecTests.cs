/*
 * Checks that a run record survives encoding to bytes or form text, and that Decode refuses an
 * unplayable one with the right reason. Everything starts from one shared Sample that satisfies
 * the codec's checks; each refusal case either edits its encoded bytes or encodes a copy with one
 * field changed. Edits to raw bytes leave the trailing check stale unless Resealed recomputes it,
 * and that decides which reason Decode can reach.
 */
using Zelvorine.Game.Runner.Replay;

namespace Zelvorine.Game.Tests.Replay;

/// <summary>The record's bytes: read back whole, and refused with a reason when damaged or made by another build or tuning.</summary>
public sealed class RunRecordCodecTests
{
    /// <summary>
    /// Keep the parts consistent: 500 + 2 + 498 frame times make 1000, the frame count given to
    /// End, and the last input falls on frame 1000 itself, the latest frame allowed. Two inputs
    /// share frame 3, so their order must survive too.
    /// </summary>
    private static readonly RunRecord Sample = new()
    {
        GameVersion = GameTuning.Version,
        TuningHash = GameTuning.Hash,
        Seed = -123456,
        StreetSeed = 987654,
        MenuFrames = 77,
        Setup = new RunSetup
        {
            HeroCode = "003",
            BoardCode = "002",
            UpgradeLevels = [1, 2, 3, 4, 5, 6],
            Hoverboards = 4,
            Keys = 12,
            HeadStarts = 1,
            ScoreBoosters = 2,
            Guide = false,
            GuideWhenLaid = true,
            TrackType = 2,
            TrackRun = 7,
            TrackPoint = 123.25f,
            HeroHeight = 0.5f,
            TrackCodes = "D1;D4",
            Missions = "mission;record",
            Challenge = "TAXI;1;2;3",
        },
        FrameTimes = [.. Enumerable.Repeat((ushort)10, 500), 9, 11, .. Enumerable.Repeat((ushort)10, 498)],
        Inputs =
        [
            new RunInput(3, RunInputKind.left, RunInputSlot.touchArea),
            new RunInput(3, RunInputKind.up, RunInputSlot.keys),
            new RunInput(40, RunInputKind.down, RunInputSlot.touchArea, First: false),
            new RunInput(700, RunInputKind.revive, RunInputSlot.interfaceButton),
            new RunInput(1000, RunInputKind.decline, RunInputSlot.interfaceButton),
        ],
        End = new RunEnd(1000, 4321, 77, 0xfeedfacecafebeefUL),
    };

    [Fact]
    public void ARecordReadsBackAsItWasWrittenAsBytesAndAsFormText()
    {
        foreach (var reading in new[] { RunRecordCodec.Decode(RunRecordCodec.Encode(Sample)), RunRecordCodec.FromText(RunRecordCodec.ToText(Sample)) })
        {
            Assert.True(reading.IsPlayable, reading.Message);
            var back = reading.Record!;
            Assert.Equal(Sample.End, back.End);
            Assert.Equal(Sample.Inputs, back.Inputs);
            Assert.Equal(Sample.FrameTimes, back.FrameTimes);
            // The levels are swapped for the ones read back, so record equality does not hinge on
            // how the collection compares; their contents are compared separately on the next
            // line.
            Assert.Equal(Sample.Setup with { UpgradeLevels = back.Setup.UpgradeLevels }, back.Setup);
            Assert.Equal(Sample.Setup.UpgradeLevels, back.Setup.UpgradeLevels);
            Assert.Equal((Sample.Seed, Sample.StreetSeed, Sample.MenuFrames), (back.Seed, back.StreetSeed, back.MenuFrames));
        }
    }

    /// <summary>
    /// Each function receives the encoded Sample; those that ignore it supply other bytes, mostly
    /// from Encode, whose check is then valid. Setting byte 3 to 9 needs resealing, or the case
    /// would end as damaged instead of otherVersion. The input at 1001 is one frame past the end.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, RunRecordRefusal> Damages => new()
    {
        { "one byte flipped", b => Flip(b, b.Length / 2), RunRecordRefusal.damaged },
        { "cut short", b => b[..^5], RunRecordRefusal.damaged },
        { "not a record", _ => "hello, world, hello"u8.ToArray(), RunRecordRefusal.damaged },
        { "another format", b => Resealed(Set(b, 3, 9)), RunRecordRefusal.otherVersion },
        { "another build", _ => RunRecordCodec.Encode(Sample with { GameVersion = "0.0.1" }), RunRecordRefusal.otherVersion },
        { "other tuning", _ => RunRecordCodec.Encode(Sample with { TuningHash = GameTuning.Hash ^ 1 }), RunRecordRefusal.otherTuning },
        { "an input past the end", _ => RunRecordCodec.Encode(Sample with { Inputs = [new RunInput(1001, RunInputKind.left, RunInputSlot.keys)] }), RunRecordRefusal.damaged },
        { "fewer frame times than frames", _ => RunRecordCodec.Encode(Sample with { FrameTimes = [10, 10] }), RunRecordRefusal.damaged },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnplayableRecordIsRefusedWithItsReason(string what, Func<byte[], byte[]> damage, RunRecordRefusal refusal)
    {
        var reading = RunRecordCodec.Decode(damage(RunRecordCodec.Encode(Sample)));

        Assert.False(reading.IsPlayable, what);
        Assert.Equal(refusal, reading.Refusal);
        Assert.False(string.IsNullOrWhiteSpace(reading.Message));
    }

    /// <summary>
    /// The last text is valid base64 but yields only three bytes, fewer than the eight the check
    /// alone takes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]
    public void FormTextThatIsNoRecordIsRefused(string text) => Assert.Equal(RunRecordRefusal.damaged, RunRecordCodec.FromText(text).Refusal);

    /// <summary>
    /// Xor with a single bit changes the byte whatever its value, so the damage is certain.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        copy[at] ^= 0x20;
        return copy;
    }

    /// <summary>
    /// Works on a copy, which lets Resealed write into the result in place.
    /// </summary>
    private static byte[] Set(byte[] bytes, int at, byte value)
    {
        var copy = bytes.ToArray();
        copy[at] = value;
        return copy;
    }

    /// <summary>The check recomputed, so only the changed field speaks.</summary>
    private static byte[] Resealed(byte[] bytes)
    {
        // The start value, the multiplier and the xor-then-multiply order must agree with the
        // codec's own check. The last eight bytes hold the check, so they stay out of the sum.
        var hash = 1469598103934665603UL;
        foreach (var b in bytes.AsSpan(0, bytes.Length - 8))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        System.Buffers.Binary.BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(bytes.Length - 8), hash);
        return bytes;
    }
}

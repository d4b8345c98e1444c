using Zelvorine.Bench;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Track;

/// <summary>
/// Six minutes of the city street, frame by frame, hashed: the hero's position, the score, the state and the
/// live contacts of every frame. Making the engine or the renderer faster must not move a single bit of a run,
/// so the fingerprints are pinned to the values the game has always produced. A change that means to alter
/// play (a new obstacle, a tuned jump) updates them on purpose, with the reason in its commit.
/// </summary>
public sealed class RunFingerprintTests
{
    [Theory]
    [InlineData(false, 0x7b385e5719be5ceaUL)]
    [InlineData(true, 0x2cf858651f1e91c3UL)]
    public void TheCityProbeRunKeepsItsFingerprint(bool withHero, ulong golden)
    {
        RegistryReset.Apply();
        TrackFixture.ClearRunState();
        var run = new CityProbeRun(withHero);

        var fingerprint = run.PlayProbe();

        Assert.Equal(golden.ToString("x16"), fingerprint.ToString("x16"));
    }
}

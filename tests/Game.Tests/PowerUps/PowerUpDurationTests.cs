/*
 * Measures each timed power-up from its start until its flag in Modules drops, and compares that
 * with the time its panel announced. The upgrade level is set first, because it decides the range
 * from which the time comes.
 */
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>How long each timed power-up lasts on the hero, without upgrades and fully upgraded.</summary>
public sealed class PowerUpDurationTests
{
    private readonly PowerUpTrack track = new();

    /// <summary>
    /// Columns are kind, upgrade level, and lowest and highest seconds. Ten levels move both ends
    /// up by 30, as from 5-10 to 35-40.
    /// </summary>
    public static TheoryData<TypeItems, int, int, int> Durations => new()
    {
        { TypeItems.sneaker, 0, 5, 10 },
        { TypeItems.sneaker, 10, 35, 40 },
        { TypeItems.magnet, 0, 5, 10 },
        { TypeItems.magnet, 10, 35, 40 },
        { TypeItems.xpoint, 0, 5, 10 },
        { TypeItems.xpoint, 10, 35, 40 },
        { TypeItems.jetpack, 0, 5, 10 },
        { TypeItems.jetpack, 10, 35, 40 },
        { TypeItems.hoverbike, 0, 5, 10 },
        { TypeItems.hoverbike, 10, 35, 40 },
        { TypeItems.hoverboard, 0, 10, 12 },
        { TypeItems.hoverboard, 10, 40, 42 },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void APowerUpLastsAWholeNumberOfSecondsInItsRangeForItsUpgradeLevel(TypeItems kind, int level, int lowest, int highest)
    {
        PowerUpTrack.SetLevels(level);
        Modules.totalSkis = 3;
        // Touching a board only adds it to the stock, so this kind is started through UseSkis.
        if (kind == TypeItems.hoverboard)
        {
            track.Hero.UseSkis();
            track.Game.Frames(1);
        }
        else
        {
            track.Touch(kind);
        }

        Assert.True(IsOn(kind), $"{kind} did not start");
        var panel = PowerUpTrack.Panel(kind);
        Assert.NotNull(panel);
        // totalTime counts steps of 0.02 s, so 250 steps are 5 seconds.
        var seconds = panel.totalTime * 0.02f;
        Assert.Equal(MathF.Round(seconds), seconds, 3);
        Assert.InRange(seconds, lowest, highest);

        // A power-up that outlasts the limit gives -1, which fails the range check below.
        var lasted = track.SecondsUntil(() => !IsOn(kind), highest + 5f);

        // The panel counts its seconds, closes over 0.3 s, and a flight hovers 0.2 s more before it ends.
        Assert.InRange(lasted, seconds, seconds + 0.6f);
        Assert.Null(PowerUpTrack.Panel(kind));
    }

    private static bool IsOn(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => Modules.usePower,
        TypeItems.magnet => Modules.useMagnet,
        TypeItems.xpoint => Modules.useXPoint,
        TypeItems.jetpack => Modules.useRocket,
        TypeItems.hoverbike => Modules.useCable,
        _ => Modules.useSkis,
    };
}

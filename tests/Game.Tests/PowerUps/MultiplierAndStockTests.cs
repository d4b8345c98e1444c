/*
 * Checks how power-ups change the score multiplier in Modules.xPointPlayer, what a repeated
 * pick-up does, and how the stocks grow. Items are mostly laid on the hero with
 * PowerUpTrack.Touch, which runs the physics that meets them, while RunFunctionItem and UseSkis
 * use an item directly. Results are read from Modules, from the timer panels and from the models
 * on the hero. The multiplier's label is made by the constructor, since the game writes its text
 * through Modules.textXPointPlay.
 */
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>The multiplier and its "+N", a second pick-up of an active kind, and the stocks a pick-up fills.</summary>
public sealed class MultiplierAndStockTests
{
    private readonly PowerUpTrack track = new();
    private readonly Label multiplierLabel;

    /// <summary>
    /// The track is a field initializer, so its world already exists when the label is created in
    /// it.
    /// </summary>
    public MultiplierAndStockTests()
    {
        multiplierLabel = track.Game.World.CreateObject("TextXPointPlay").AddComponent<Label>();
        Modules.textXPointPlay = multiplierLabel;
    }

    private HeroController Hero => track.Hero;

    /// <summary>
    /// A missing label gives an empty string, so a comparison with "+1" fails as an assertion and
    /// not as a null error.
    /// </summary>
    private string ShownPlus => Modules.GetChildGameObject(Modules.containEffectAddPoint, "TextXPoint")?.GetComponent<Label>()?.Text ?? string.Empty;

    [Fact]
    public void TheMultiplierDoublesShowsItsStepAndGivesItBackAtItsEnd()
    {
        // Fixed at five seconds, so the second pick-up falls well inside the first one's time and
        // the wait of six seconds below is enough.
        Modules.timeUseXPoint = new FloatPair(5, 5);
        track.Touch(TypeItems.xpoint);

        Assert.Equal(2, Modules.xPointPlayer);
        Assert.Equal("+1", ShownPlus);
        track.Game.Seconds(0.4f);
        Assert.Equal("x2", multiplierLabel.Text);

        // A second one while it runs keeps x2 and starts its time again.
        track.Game.Seconds(2f);
        var panel = PowerUpTrack.Panel(TypeItems.xpoint)!;
        track.Touch(TypeItems.xpoint);
        Assert.Equal(2, Modules.xPointPlayer);
        Assert.Same(panel, PowerUpTrack.Panel(TypeItems.xpoint));
        // The panel counts upwards, so a value this close to zero, more than two seconds after the
        // first pick-up, shows that the same panel began again.
        Assert.InRange(panel.runTimeCool, 0, 3);

        // A score booster used meanwhile stays for the rest of the run.
        Hero.RunFunctionItem(TypeItems.scoreBooster, 0f, true);
        // The doubling gave 2 and the booster adds 1, making 3. When the doubling ends it takes
        // back only the 1 it had added, which leaves 2.
        Assert.Equal(3, Modules.xPointPlayer);

        Assert.True(track.Game.Until(() => !Modules.useXPoint, 6f));
        Assert.Equal(2, Modules.xPointPlayer);
        Assert.Equal("x2", multiplierLabel.Text);
    }

    [Fact]
    public void TheMultiplierOnABoostedRunAddsWhatItHasAlready()
    {
        // The step equals the multiplier at pick-up: 3 + 3 = 6, shown as "+3". Removing it takes
        // off that 3 and does not halve whatever is there.
        Modules.xPointPlayer = 3;
        track.Touch(TypeItems.xpoint);

        Assert.Equal(6, Modules.xPointPlayer);
        Assert.Equal("+3", ShownPlus);
        Hero.RemoveXPointItem();
        Assert.Equal(3, Modules.xPointPlayer);
        // A second removal has nothing left to give back, so it must leave the multiplier at 3.
        Hero.RemoveXPointItem();
        Assert.Equal(3, Modules.xPointPlayer);
    }

    [Fact]
    public void ASecondMagnetKeepsOneModelAndRestartsItsPanel()
    {
        track.Touch(TypeItems.magnet);
        track.Game.Seconds(2f);
        var panel = PowerUpTrack.Panel(TypeItems.magnet)!;
        var counted = panel.runTimeCool;

        track.Touch(TypeItems.magnet);

        Assert.Equal(1, track.ModelCount(HeroController.ModelMagnet));
        Assert.Same(panel, PowerUpTrack.Panel(TypeItems.magnet));
        Assert.True(panel.runTimeCool < counted);
        Assert.Equal(TypeAniRun.runMagnet, Hero.typeAniRun);
    }

    /// <summary>
    /// Each stock is tried at its cap, where it must not grow (7, 10 and 9999), and below it, where
    /// it gains one.
    /// </summary>
    [Theory]
    [InlineData(TypeItems.scoreBooster, 7, 7)]
    [InlineData(TypeItems.scoreBooster, 2, 3)]
    [InlineData(TypeItems.headStart, 10, 10)]
    [InlineData(TypeItems.headStart, 0, 1)]
    [InlineData(TypeItems.hoverboard, 9999, 9999)]
    [InlineData(TypeItems.hoverboard, 5, 6)]
    public void AStockPickUpAddsOneUpToItsCap(TypeItems kind, int before, int after)
    {
        SetStock(kind, before);
        var multiplier = Modules.xPointPlayer;

        track.Touch(kind);

        Assert.Equal(after, Stock(kind));
        // Picking up a booster or a board only stores it, so neither the multiplier nor the ride
        // may start.
        Assert.Equal(multiplier, Modules.xPointPlayer);
        Assert.False(Modules.useSkis);
    }

    [Fact]
    public void TheBonusRoadTakesEveryPowerUpAway()
    {
        Modules.totalSkis = 1;
        Hero.UseSkis();
        track.Touch(TypeItems.sneaker);
        track.Touch(TypeItems.magnet);
        track.Touch(TypeItems.xpoint);

        // The board and three pick-ups are all active by now, so this one call has to clear each
        // of them.
        Hero.SetAniAddBonus();
        track.Game.Seconds(0.5f);

        Assert.False(Modules.useSkis || Modules.usePower || Modules.useMagnet || Modules.useXPoint);
        Assert.Equal(1, Modules.xPointPlayer);
        Assert.Equal(0, Modules.containMesItems!.Transform.ChildCount);
        foreach (var model in new[] { HeroController.ModelSkis, HeroController.ModelShoeLeft, HeroController.ModelMagnet })
        {
            Assert.Equal(0, track.ModelCount(model));
        }
    }

    /// <summary>
    /// Kinds without a case fall through to the board stock, here and in Stock. A row for another
    /// kind needs a case in both, or it would test the boards.
    /// </summary>
    private static void SetStock(TypeItems kind, int value)
    {
        switch (kind)
        {
            case TypeItems.scoreBooster:
                Modules.totalScoreBooster = value;
                break;
            case TypeItems.headStart:
                Modules.totalHeadStart = value;
                break;
            default:
                Modules.totalSkis = value;
                break;
        }
    }

    private static int Stock(TypeItems kind) => kind switch
    {
        TypeItems.scoreBooster => Modules.totalScoreBooster,
        TypeItems.headStart => Modules.totalHeadStart,
        _ => Modules.totalSkis,
    };

    [Fact]
    public void ARevivedHeroCarriesNoPowerUpAndTheMultiplierLosesItsDoubling()
    {
        Modules.totalSkis = 1;
        Hero.UseSkis();
        track.Touch(TypeItems.sneaker);
        track.Touch(TypeItems.magnet);
        track.Touch(TypeItems.xpoint);
        Assert.Equal(2, Modules.xPointPlayer);

        Hero.ColliderWithBarrier(TypeFalling.front);
        // Keys are given before HandleReborn, which must return true for the checks after it to be
        // about a revived hero.
        Modules.totalKey = 5;
        Assert.True(Modules.HandleReborn());
        track.Game.Frames(2);

        Assert.Equal(1, Modules.xPointPlayer);
        Assert.False(Modules.useSkis || Modules.usePower || Modules.useMagnet || Modules.useXPoint);
        foreach (var model in new[] { HeroController.ModelSkis, HeroController.ModelShoeLeft, HeroController.ModelShoeRight, HeroController.ModelMagnet })
        {
            Assert.Equal(0, track.ModelCount(model));
        }
    }
}

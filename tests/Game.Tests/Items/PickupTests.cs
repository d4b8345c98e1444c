/*
 * Checks the life of a pick-up on the moving street: whether it shows, when it is revealed, what
 * taking it adds and whether that is saved. Lay puts a prepared pick-up on a street piece, and
 * time then brings it to the hero. The tests read the outcome from the item itself and from the
 * counters in Modules. The saving test also swaps the preference store and loads the registry
 * again, so there the order of calls matters.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>Pick-ups on the street coming toward the running hero: showing, revealing, collecting, saving.</summary>
public sealed class PickupTests
{
    private readonly PickupStreet street = new();

    private GameWorld Game => street.Game;

    [Fact]
    public void ACoinGroupStaysHiddenUntilWithinRangeThenIsTakenOnceOnContact()
    {
        var coin = street.Lay(TypeItems.coin, 0, 60f);
        Assert.True(coin.startNow);

        // Stops half a unit before the range, so a reveal that falls between two frames cannot
        // upset the hidden check. The coin then has 0.1 seconds to show and must do so no more
        // than half a unit past the range.
        while (coin.Transform.Position.Z > Modules.rangeShowCoin + 0.5f)
        {
            Assert.False(coin.IsRevealed);
            Game.Frames(1);
        }

        Assert.True(Game.Until(() => coin.IsRevealed, 0.1f));
        Assert.True(coin.Transform.Position.Z > Modules.rangeShowCoin - 0.5f);
        Assert.True(Game.Until(() => Modules.coinPlayer > 0, 5f));

        // Time for a second count to show, should contact with the hero be reported more than
        // once.
        Game.Seconds(1f);
        Assert.Equal(1, Modules.coinPlayer);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.False(coin.startNow);
    }

    [Fact]
    public void AHiddenCoinGroupIsNotTakenEvenWhenTheHeroRunsThroughIt()
    {
        // An airborne coin on the ground stays hidden while the hero does not fly.
        var coin = street.Lay(TypeItems.coin, 0, 10f, airborne: true);

        Game.Seconds(1.5f);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.False(coin.IsRevealed);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void APickUpThatDoesNotShowGivesWayToItsSubstitute(int percentShow, bool shows)
    {
        var key = street.Lay(TypeItems.key, 0, 20f);
        var other = street.Lay(TypeItems.magnet, 1, 20f);
        other.GameObject.SetActive(false);
        key.percentShow = percentShow;
        key.objectOther = other.GameObject;

        // Lay has already prepared the key once; this call decides again, now with the chance and
        // the substitute in place. At 100 the key stays and the substitute remains off, at 0 the
        // two change places.
        key.CallStart();

        Assert.Equal(shows, key.GameObject.ActiveSelf);
        Assert.Equal(!shows, other.GameObject.ActiveSelf && other.startNow);
    }

    [Fact]
    public void DuringAJetpackFlightGroundCoinsStayHiddenAndAirborneOnesShow()
    {
        var ground = street.Lay(TypeItems.coin, 1, 20f);
        var high = street.Lay(TypeItems.coin, -1, 20f, airborne: true);
        // Set after both coins are laid, so the flight must also be noticed by pick-ups already on
        // the street.
        Modules.useRocket = true;
        Game.Seconds(0.2f);

        Assert.False(ground.IsRevealed);
        Assert.True(high.IsRevealed);
    }

    [Fact]
    public void ALetterTokenWhoseLetterHasNoModelIsHidden()
    {
        Modules.dataChallengeUse = "1;ZEL;...";
        Modules.listTextRequire = new List<string> { "Z", "E", "L" };
        // Nothing is collected yet, so a finished word cannot be what hides the token.
        Modules.listTextColect = new List<string>();

        var token = street.Lay(TypeItems.challenge, 0, 20f);

        Assert.False(token.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TypeItems.key)]
    [InlineData(TypeItems.hoverboard)]
    [InlineData(TypeItems.headStart)]
    [InlineData(TypeItems.scoreBooster)]
    public void StockTakenInARunIsSavedTheMomentItIsTaken(TypeItems kind)
    {
        var store = new MemoryPreferenceStore();
        // The store must be in place before loading, and the stock is read only after it, so the
        // comparison starts from the loaded value.
        SaveLoadData.store = store;
        Modules.LoadDataSave();
        var before = Stock(kind);
        Modules.gameGuide = "NO";

        street.Lay(kind, 0, 8f);
        Assert.True(Game.Until(() => Stock(kind) == before + 1, 2f));

        // The program closes now: a fresh start reads the stock back from the store.
        RegistryReset.Apply();
        // The same store is put back after the reset, so the only stock that can reappear is what
        // was written to it during the run.
        SaveLoadData.store = store;
        Modules.LoadDataSave();
        Assert.Equal(before + 1, Stock(kind));
    }

    [Fact]
    public void CoinsTakenAFifthOfASecondApartRaiseTheCoinSoundsPitch()
    {
        // Distance is speed times time: at a game speed of 1 this is 16 x 0.2 = 3.2 units, which
        // puts the coins at 6, 9.2, 12.4 and so on.
        var spacing = PickupStreet.StreetSpeed * 0.2f;
        for (var i = 0; i < 8; i++)
        {
            street.Lay(TypeItems.coin, 0, 6f + (i * spacing));
        }

        var pitches = new List<float>();
        var seen = 0;
        // The result is not checked here: if the time runs out, the list is too short and the
        // comparison below fails.
        Game.Until(
            () =>
            {
                if (Modules.coinPlayer > seen)
                {
                    seen = Modules.coinPlayer;
                    pitches.Add(Modules.pitchCoin);
                }

                return seen >= 8;
            },
            4f);

        // The pitch starts at 0.75 and gains 0.04 a coin, so the sixth reaches 0.75 + 5 x 0.04 =
        // 0.95, where it stays.
        float[] expected = [0.75f, 0.79f, 0.83f, 0.87f, 0.91f, 0.95f, 0.95f, 0.95f];
        Assert.Equal(expected, pitches, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    /// <summary>
    /// Any kind not named falls to the score booster's counter, so a new kind in the test data
    /// needs its own arm here.
    /// </summary>
    private static int Stock(TypeItems kind) => kind switch
    {
        TypeItems.key => Modules.totalKey,
        TypeItems.hoverboard => Modules.totalSkis,
        TypeItems.headStart => Modules.totalHeadStart,
        _ => Modules.totalScoreBooster,
    };
}

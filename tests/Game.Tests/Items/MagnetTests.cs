/*
 * Checks how coins are chosen by a magnet or the sneakers, fly to it, are counted and go back to
 * their places. PickupStreet supplies the moving street, the hero, the coins and the pulling area.
 * Most tests let the controller's own search find the coins; some disable it and start a flight
 * with SetupCoins, to control the moment it begins. Results are read from the coin's flying flag,
 * its parent and position, and the coin count in Modules.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>Coins pulled to a magnet (or to the hero by the sneakers) on the running test street.</summary>
public sealed class MagnetTests
{
    private readonly PickupStreet street = new();

    private GameWorld Game => street.Game;

    [Fact]
    public void TheMagnetPullsOnlyRevealedCoinsWithinItsRadius()
    {
        // The default radius is 10, so the first coin is in reach at 7 and the second is not at
        // 40. The third is near enough at 6, but an airborne coin stays hidden while the hero runs
        // on the ground.
        var side = street.Lay(TypeItems.coin, 1, 7f);
        var far = street.Lay(TypeItems.coin, -1, 40f);
        var hidden = street.Lay(TypeItems.coin, -1, 6f, airborne: true);
        street.Magnet(TypeMagnet.magnet);

        Game.Seconds(0.15f);

        Assert.True(side.IsFlyingToMagnet);
        Assert.False(far.IsFlyingToMagnet);
        Assert.False(hidden.IsFlyingToMagnet);
    }

    [Fact]
    public void CoinsFlyingToTheMagnetCountOnceOnArrivalAndGoBackToTheirPlaces()
    {
        var coins = new List<ItemInformation>();
        var homes = new List<(Transform Parent, Vector3 Local)>();
        for (var i = 0; i < 4; i++)
        {
            // Straight ahead, where the hero's own body also runs through them while they fly.
            var coin = street.Lay(TypeItems.coin, 0, 5f + (i * 1.5f));
            coins.Add(coin);
            // Noted before the flight changes the parent. The position is local because the street
            // piece moves on, so a world position would no longer match when the coin returns.
            homes.Add((coin.Transform.Parent!, coin.Transform.LocalPosition));
        }

        coins.Add(street.Lay(TypeItems.coin, -1, 6f));
        homes.Add((coins[^1].Transform.Parent!, coins[^1].Transform.LocalPosition));
        var magnet = street.Magnet(TypeMagnet.magnet);
        magnet.speedMove = 0.3f;

        Assert.True(Game.Until(() => Modules.coinPlayer == 5, 4f));
        // The extra second gives a second count time to show, since a coin can both touch the
        // hero's body and arrive at the magnet.
        Game.Seconds(1f);

        Assert.Equal(5, Modules.coinPlayer);
        for (var i = 0; i < coins.Count; i++)
        {
            Assert.False(coins[i].GameObject.ActiveSelf);
            Assert.False(coins[i].IsFlyingToMagnet);
            Assert.Same(homes[i].Parent, coins[i].Transform.Parent);
            Assert.Equal(homes[i].Local, coins[i].Transform.LocalPosition);
        }
    }

    [Fact]
    public void TheSearchRunsTenTimesASecond()
    {
        var magnet = street.Magnet(TypeMagnet.magnet);
        var searches = new HashSet<float>();

        for (var i = 0; i < 60; i++)
        {
            Game.Frames(1);
            // The set keeps one entry for each different search time, so its size counts the
            // searches. Eleven is allowed because it may also hold the time that stood before the
            // first new search.
            searches.Add(magnet.oldTime);
        }

        Assert.InRange(searches.Count, 10, 11);
    }

    [Fact]
    public void TheSneakersTakeOnlyTheCoinsTheHeroHasJumpedOverInItsLane()
    {
        street.Magnet(TypeMagnet.sneaker);
        var ahead = street.Lay(TypeItems.coin, 0, 12f);
        Game.SwipeUp();
        Assert.True(Game.Until(() => street.Hero.Transform.Position.Y > 2.2f, 1f));

        // Passes under the hero at the top of the jump, out of reach of its body.
        var under = street.Lay(TypeItems.coin, 0, 1.2f);
        Assert.True(Game.Until(() => under.IsFlyingToMagnet || !under.GameObject.ActiveSelf, 0.5f));
        // The coin must already be behind the hero when it is taken; the one laid at 12 is still
        // in front and must be left alone.
        Assert.True(under.Transform.Position.Z < street.Hero.Transform.Position.Z);
        Assert.False(ahead.IsFlyingToMagnet);
        Assert.True(Game.Until(() => Modules.coinPlayer >= 1, 2f));
    }

    [Fact]
    public void TheSneakersLeaveTheCoinsToTheMagnet()
    {
        var sneakers = street.Magnet(TypeMagnet.sneaker);
        // Only the flag is set and no magnet is added, so nothing else on the street could pull
        // the coin and hide a failure of the sneakers to hold back.
        Modules.useMagnet = true;
        var coin = street.Lay(TypeItems.coin, 0, 8f);

        // Lifted out of the hero's reach: only a pull could take it.
        coin.Transform.Position = new Vector3(0f, -0.5f, -0.5f);
        // Moved under the hero with its world position kept, the coin stays within the sneakers'
        // radius instead of riding away with the street.
        coin.Transform.SetParent(sneakers.Transform.Parent, true);
        Game.Seconds(0.3f);

        Assert.False(coin.IsFlyingToMagnet);
    }

    [Fact]
    public void WhenTheRunEndsFlyingCoinsArePutBackUncounted()
    {
        var coin = street.Lay(TypeItems.coin, 1, 8f);
        var home = coin.Transform.Parent;
        street.Magnet(TypeMagnet.magnet);
        // The run may end only once the coin is in flight, or the test would not reach the case it
        // is about.
        Assert.True(Game.Until(() => coin.IsFlyingToMagnet, 0.3f));

        Modules.statusGame = StatusGame.over;
        Game.Frames(2);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Same(home, coin.Transform.Parent);
    }

    [Fact]
    public void ACoinThatArrivesInItsFirstStepStillSparklesAndCounts()
    {
        var magnet = street.Magnet(TypeMagnet.magnet);
        // The search is off so that it cannot take the coin before it is placed on the magnet. The
        // flight then starts with no distance left to cover.
        magnet.Enabled = false;
        var coin = street.Lay(TypeItems.coin, 1, 8f);
        Game.Frames(1);
        coin.Transform.Position = magnet.Transform.Position;

        magnet.SetupCoins(coin.GameObject, magnet.GameObject);
        Game.Frames(1);

        Assert.Equal(1, Modules.coinPlayer);
        Assert.Contains(street.Pool.listParEatCoins, e => e.GetComponent<ParticleEffect>()!.IsPlaying);
    }

    [Fact]
    public void ACoinStillFlyingWhenItsSegmentIsLaidAgainGoesHomeUncounted()
    {
        var coin = street.Lay(TypeItems.coin, 1, 9f);
        var home = (coin.Transform.Parent, coin.Transform.LocalPosition);
        var magnet = street.Magnet(TypeMagnet.magnet);
        // Slow enough that the coin is still on its way after the five frames below.
        magnet.speedMove = 0.02f;
        Assert.True(Game.Until(() => coin.IsFlyingToMagnet, 0.3f));
        // Without this the search could seize the coin again once it is back home, and the checks
        // would see a new flight.
        magnet.Enabled = false;
        Game.Frames(5);

        // The segment is laid again: the coin is prepared where it was built, not where its flight got to.
        coin.GameObject.SetActive(true);
        coin.CallStart();
        Game.Seconds(1f);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.False(coin.IsFlyingToMagnet);
        Assert.Same(home.Parent, coin.Transform.Parent);
        Assert.Equal(home.LocalPosition, coin.Transform.LocalPosition);
        // Going home is not the same as being taken: the coin must be ready for play again on the
        // segment.
        Assert.True(coin.startNow);
    }

    [Fact]
    public void AFlyingCoinNeitherOvershootsNorCirclesATargetThatMovesSideways()
    {
        var magnet = street.Magnet(TypeMagnet.magnet);
        magnet.Enabled = false;
        // A step five times the arrival distance: a plain step forward would jump past the target for ever.
        magnet.speedMove = 0.5f;
        var coin = street.Lay(TypeItems.coin, -1, 6f);
        Game.Frames(1);
        // Started by hand, since the disabled search would not pick the coin up.
        magnet.SetupCoins(coin.GameObject, magnet.GameObject);

        // The hero swerves from lane to lane while the coin is on its way.
        Game.SwipeRight();
        Game.SwipeRight();
        Game.SwipeLeft();
        // The time limit is the real check: a coin that circled or kept jumping past the hero
        // would never be counted.
        Assert.True(Game.Until(() => Modules.coinPlayer == 1, 4f));
    }
}

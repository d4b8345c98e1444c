using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The coin trail laid high in the air while the hero flies over the city.</summary>
public sealed class AirborneTrailTests
{
    private readonly FlyingOverCity city = new();

    private GameWorld Run => city.Game;

    private HighItemsController Pool => city.Pool;

    [Fact]
    public void AFlightLaysATrailAheadAndItsEndClearsEveryAirbornePickUpAtTheNextStep()
    {
        Modules.useRocket = true;
        Run.Seconds(2f);

        var laid = Pool.listCoins.Where(c => c.ActiveSelf).Select(c => c.Transform.Position).OrderBy(p => p.Z).ToList();
        Assert.InRange(laid.Count, 3, PickupPoolSize);
        for (var i = 0; i < laid.Count; i++)
        {
            Assert.Equal(Pool.heighItems, laid[i].Y, 3);
            Assert.True(laid[i].Z <= Pool.farMaxItems + 0.01f);
            if (i > 0)
            {
                // One coin every few metres, riding in with the track.
                Assert.InRange(laid[i].Z - laid[i - 1].Z, Pool.distance - 0.6f, Pool.distance + 0.6f);
            }
        }

        Modules.useRocket = false;
        Run.World.Step(0.02f);

        Assert.DoesNotContain(Pool.listCoins, c => c.ActiveSelf);
        Assert.DoesNotContain(Pool.listItems, c => c.ActiveSelf);
        Assert.True(Pool.lockAllItem);
    }

    [Fact]
    public void ARunEndingInTheRightLaneGoesOnInTheMiddleWithAHalfStepCoinFirst()
    {
        Modules.useRocket = true;
        Run.Seconds(0.5f);
        Pool.indexLane = 1;
        Pool.oldLane = 1;
        Pool.runCoinLane = Pool.totalCoinLane - 1;
        var before = Pool.oldIndexCoins;

        // The last coin of the run, in the right lane; then the first of the new run, half a lane in.
        Assert.True(Run.Until(() => Pool.oldIndexCoins != before, 1f));
        Assert.Equal(HeroTuning.LaneWidth, Pool.listCoins[Pool.oldIndexCoins].Transform.Position.X, 3);
        Assert.Equal(0, Pool.indexLane);
        before = Pool.oldIndexCoins;
        Assert.True(Run.Until(() => Pool.oldIndexCoins != before, 1f));

        Assert.Equal(0.5f * HeroTuning.LaneWidth, Pool.listCoins[Pool.oldIndexCoins].Transform.Position.X, 3);
    }

    private static int PickupPoolSize => Zelvorine.Game.Items.Models.PickupPool.AirborneCoins;
}

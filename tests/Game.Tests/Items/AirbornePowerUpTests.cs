/*
 * Checks which power-ups are laid next to the airborne coins, and in which lanes. Each test sets a
 * flight flag in Modules, puts the pool's trail counters just short of the laying point, and runs
 * the world until the next coin triggers it. The result is read back from the pool's active
 * objects.
 */
using Zelvorine.Game.Content;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>Power-ups laid beside the airborne coin trail halfway through its shortest run.</summary>
public sealed class AirbornePowerUpTests
{
    private readonly FlyingOverCity city = new();

    private GameWorld Run => city.Game;

    private HighItemsController Pool => city.Pool;

    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(1, -1, 0)]
    [InlineData(0, -1, 1)]
    public void ATrampolineJumpAlwaysLaysTwoPowerUpsInTheLanesBesideTheTrail(int trailLane, int laneA, int laneB)
    {
        Modules.useJumper = true;
        StartRunJustBeforeItsMiddle(trailLane);

        Assert.True(Run.Until(() => Pool.runCoinLane >= 8, 2f));

        // Dividing X by the lane width and rounding gives a lane from -1 to 1. Sorting makes the
        // laying order irrelevant, so each data row names its lower lane first.
        var lanes = LaidPowerUps().Select(p => (int)MathF.Round(p.Transform.Position.X / HeroTuning.LaneWidth)).Order().ToArray();
        Assert.Equal(new[] { laneA, laneB }, lanes);
        Assert.All(LaidPowerUps(), p => Assert.Equal(Pool.heighItems, p.Transform.Position.Y, 3));
    }

    [Fact]
    public void AJetpackFlightNeverLaysAnotherFlightBesideTheTrail()
    {
        Modules.useRocket = true;
        Pool.percentItems = 100;
        for (var run = 0; run < 6; run++)
        {
            StartRunJustBeforeItsMiddle(0);
            Assert.True(Run.Until(() => Pool.runCoinLane >= 8, 2f));

            var laid = LaidPowerUps();
            Assert.InRange(laid.Count, 1, 2);
            Assert.All(laid, p => Assert.NotEqual(0f, p.Transform.Position.X, 3));
            Assert.DoesNotContain(laid, p => p.typeItem is TypeItems.jetpack or TypeItems.hoverbike);
            foreach (var p in laid)
            {
                // Cleared by hand, or the next round would count these power-ups along with its
                // own.
                p.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The counters are overwritten after the 0.3 seconds, so those steps cannot shift them: the
    /// next coin takes runCoinLane from 7 to 8, which the tests wait for.
    /// </summary>
    private void StartRunJustBeforeItsMiddle(int lane)
    {
        Run.Seconds(0.3f);
        Pool.indexLane = lane;
        Pool.oldLane = lane;
        Pool.totalCoinLane = 29;
        Pool.runCoinLane = 7;
    }

    private List<ItemInformation> LaidPowerUps() =>
        Pool.listItems.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<ItemInformation>()!).ToList();
}

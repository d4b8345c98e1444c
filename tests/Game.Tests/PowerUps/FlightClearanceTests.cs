/*
 * Flies the jetpack over the city and fails if FlyChecking reports an intrusion into a building;
 * null means there was none. FlyChecking is given a condition that ends the flight check and a
 * time limit. The tests cover a long flight along the coin trail, a rise begun at set distances
 * before a building, and a descent begun near or over one.
 */
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>Flights over the city: the hero and the camera stay out of the buildings over the street, and the trail pays.</summary>
public sealed class FlightClearanceTests
{
    [Fact]
    public void AJetpackFlightOverAWholeDistrictFollowingTheTrailCollectsItsCoins()
    {
        using var run = new FlyingRun();
        var district = run.Terrain.listShowTerrain[0];
        var pool = Zelvorine.Game.Items.HighItemsController.Find()!;
        // The function passed in does two jobs: it steers on each call, and it ends the flight
        // once the score passes 600.
        var intrusion = run.FlyChecking(
            () =>
            {
                // A player steering into the lane of the next trail coin ahead.
                var next = pool.listCoins.Where(c => c.ActiveInHierarchy && c.Transform.Position.Z > 1f).OrderBy(c => c.Transform.Position.Z).FirstOrDefault();
                if (next != null && Modules.useRocket)
                {
                    // Dividing X by the lane spacing gives the coin's lane number: a coin at minus
                    // one spacing is in lane -1, one at X 0 in lane 0. The hero is then sent one
                    // lane towards it.
                    var lane = (int)MathF.Round(next.Transform.Position.X / run.Hero.moveLeftRight);
                    if (lane < run.Hero.NumberLane)
                    {
                        run.Hero.MoveLeft(false);
                    }
                    else if (lane > run.Hero.NumberLane)
                    {
                        run.Hero.MoveRight(false);
                    }
                }

                return Modules.scorePlayer > 600f;
            },
            60f);

        Assert.Null(intrusion);
        Assert.True(Modules.useRocket);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        // One coin every 5 units along some 600 units: a player on the trail takes most of them.
        Assert.InRange(Modules.coinPlayer, 80, 130);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(20f)]
    [InlineData(45f)]
    [InlineData(80f)]
    [InlineData(130f)]
    public void AFlightTakenOnTheStreetBeforeABuildingRisesWithoutEnteringIt(float ahead)
    {
        using var run = new FlyingRun();
        // The building is caught in a window 3 units deep: for 20, its distance must lie between
        // 17 and 20.
        Assert.True(run.Driver.Game.Until(() => run.NextBuildingAhead() is var z && z < ahead && z > ahead - 3f, 60f), "no building came");

        // The flight begins again from the street here.
        var p = run.Hero.Transform.Position;
        // The jetpack has already begun to lift the hero, so the hero is put back at street level
        // to make the whole rise happen at the distance being tested.
        run.Hero.Transform.Position = new System.Numerics.Vector3(p.X, 0.05f, 0f);
        // Both parts are needed: the hero must be up at flying height, and no building may be left
        // ahead that could still be hit.
        var intrusion = run.FlyChecking(() => run.NextBuildingAhead() == float.PositiveInfinity && run.Hero.Transform.Position.Y > run.Hero.jumpRocketHeight - 0.1f, 20f);

        Assert.Null(intrusion);
    }

    [Theory]
    [InlineData(-20f)]
    [InlineData(0f)]
    [InlineData(10f)]
    [InlineData(30f)]
    [InlineData(60f)]
    public void AFlightEndingNearABuildingComesDownOnTheStreetWithoutEnteringIt(float ahead)
    {
        using var run = new FlyingRun();
        // The descent has to start from the full flying height, so the rise is finished first.
        Assert.True(run.Driver.Game.Until(() => run.Hero.Transform.Position.Y > run.Hero.jumpRocketHeight - 0.01f, 10f));
        // For 10 the building must be between 10 and 13 units ahead. For -20 the result of this
        // wait is ignored, and the block below looks for a building that spans the hero from Z -5
        // to 5.
        Assert.True(run.Driver.Game.Until(() => run.NextBuildingAhead() is var z && z < ahead + 3f && z > ahead, 60f) || ahead < 0f, "no building came");
        if (ahead < 0f)
        {
            // Over the building itself.
            Assert.True(run.Driver.Game.Until(() => run.Buildings().Any(b => b.Min.Z < -5f && b.Max.Z > 5f), 60f), "never over a building");
        }

        run.Hero.RemoveProgress(TypeItems.jetpack);
        // Low height alone would not prove a landing: the jetpack must also be off and the fall
        // over.
        var intrusion = run.FlyChecking(() => !Modules.useRocket && !run.Hero.IsFalling && run.Hero.Transform.Position.Y < 4f, 15f);

        Assert.Null(intrusion);
        Assert.False(Modules.useRocket);
        Assert.InRange(run.Hero.Transform.Position.Y, -0.5f, 4f);
    }
}

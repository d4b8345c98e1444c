/*
 * Puts one tile under a segment in an empty scene and follows the timed movement of its
 * BonusRoadDown. The constructor builds the tile and hands its transform to the road as the thing
 * to move. A test then starts the sequence, by a falling hero or by StartTrap, steps the world and
 * reads the tile's local height and the road's flags.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>A tile of the bonus road under the hero's feet: it dips, comes back, and drops away.</summary>
public sealed class BonusRoadTileTests
{
    private readonly GameWorld game = new();
    private readonly GameObject segment;
    private readonly GameObject tile;
    private readonly BonusRoadDown road;

    public BonusRoadTileTests()
    {
        TrackFixture.ClearRunState();
        game.World.RegisterScene("empty", static _ => { });
        game.Load("empty");
        segment = game.World.CreateObject("Segment");
        tile = game.World.CreateObject("Tile", segment.Transform);
        tile.Layer = Layers.Terrain;
        tile.Transform.LocalScale = new Vector3(2.4f, 0.5f, 4f);
        // Half the 0.5 thickness below zero, so the top of the tile lies at street level, y = 0.
        tile.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        tile.AddComponent<BoxCollider>();
        road = tile.AddComponent<BonusRoadDown>();
        road.parentTran = tile.Transform;
    }

    [Fact]
    public void TheHerosTouchSinksTheTileBringsItBackThenDropsIt()
    {
        DropHeroOnTile();
        Assert.True(game.Until(() => road.statusRun, 2f));
        Assert.True(road.GetStatusTrap());

        // Down 16 a second for 0.2 s, up 8 a second for 0.4 s.
        var lowest = float.MaxValue;
        // 40 frames at 60 a second are about 0.67 s, enough for the 0.6 s of dip and return.
        for (var i = 0; i < 40; i++)
        {
            game.Frames(1);
            lowest = MathF.Min(lowest, tile.Transform.LocalPosition.Y);
        }

        // 16 a second for 0.2 s is 3.2 down, to about -3.45; the range leaves room for whole
        // frames.
        Assert.InRange(lowest, -0.25f - 3.5f, -0.25f - 3f);
        Assert.Equal(-0.25f, tile.Transform.LocalPosition.Y, 0);

        Assert.True(game.Until(() => !road.GetStatusTrap(), 1f));
        game.Seconds(2.1f);
        Assert.True(tile.Transform.LocalPosition.Y < -130f);
        Assert.False(road.GetStatusTrap());
    }

    [Fact]
    public void ASecondTouchDuringTheSequenceChangesNothing()
    {
        DropHeroOnTile();
        Assert.True(game.Until(() => road.statusRun, 2f));
        game.Frames(3);
        var sinking = road.runStart;

        DropHeroOnTile();
        game.Frames(1);

        Assert.True(road.startRunStart || road.startRunEnd);
        // A sequence begun afresh by the second hero would set runStart back below the value noted
        // here.
        Assert.True(road.runStart >= sinking);
    }

    [Fact]
    public void ASunkTileIsBackInPlaceWhenItsSegmentIsLaidAgain()
    {
        road.StartTrap();
        game.Seconds(2.1f);
        Assert.True(tile.Transform.LocalPosition.Y < -100f);

        // Switching the parent segment off and on stands for laying it again.
        segment.SetActive(false);
        segment.SetActive(true);

        Assert.Equal(new Vector3(0f, -0.25f, 0f), tile.Transform.LocalPosition);
        Assert.True(road.GetStatusTrap());
        Assert.False(road.statusRun);
    }

    private void DropHeroOnTile()
    {
        var hero = game.World.CreateObject("Hero");
        hero.Layer = Layers.Hero;
        hero.Transform.Position = new Vector3(0f, 1.2f, 0f);
        hero.AddComponent<BoxCollider>();
        hero.AddComponent<Rigidbody>();
    }
}

using Zelvorine.Game.Content;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The hero on the test track, driven by swipes frame by frame.</summary>
public sealed class HeroMovementTests
{
    private readonly GameWorld game = new();
    private readonly HeroController hero;

    public HeroMovementTests()
    {
        game.Load(TestTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        // Settle on the floor before the first move.
        game.Seconds(0.5f);
    }

    [Fact]
    public void SwipeLeftFromTheMiddleEndsInTheLeftLaneWithinAQuarterSecond()
    {
        game.SwipeLeft();
        var settled = game.Until(() => !hero.IsChangingLane, 0.4f);

        Assert.True(settled);
        Assert.Equal(-1, hero.NumberLane);
        Assert.Equal(-hero.moveLeftRight, hero.Transform.Position.X, 3);
        Assert.Equal(0f, hero.Transform.Position.Z);
    }

    [Theory]
    [InlineData(true, 0)] // left, then right during the change: replayed, back to the middle
    [InlineData(false, -1)] // left, then left again: it points at the outer wall from the left lane, dropped
    public void ASwipeDuringALaneChangeIsBufferedThenReplayedOrDropped(bool secondIsRight, int expectedLane)
    {
        game.Swipe(-300f, 0f, moveFrames: 2);
        Assert.True(hero.IsChangingLane);
        game.Swipe(secondIsRight ? 300f : -300f, 0f, moveFrames: 2);
        Assert.True(hero.IsChangingLane || hero.NumberLane == expectedLane);

        game.Seconds(0.8f);

        Assert.Equal(expectedLane, hero.NumberLane);
        Assert.Equal(expectedLane * hero.moveLeftRight, hero.Transform.Position.X, 3);
    }

    [Fact]
    public void AJumpHoversAtItsApexForTwoTenthsOfASecondThenLands()
    {
        var groundY = hero.Transform.Position.Y;
        game.SwipeUp();
        var maxY = float.MinValue;
        var framesAtTop = 0;
        var airFrames = 0;
        for (var i = 0; i < 120 && (airFrames == 0 || hero.IsJumping || hero.IsFalling); i++)
        {
            game.Frames(1);
            var y = hero.Transform.Position.Y;
            if (y > groundY + 0.05f)
            {
                airFrames++;
            }

            if (y > maxY + 1e-4f)
            {
                maxY = y;
                framesAtTop = 1;
            }
            else if (MathF.Abs(y - maxY) <= 1e-4f)
            {
                framesAtTop++;
            }
        }

        Assert.Equal(groundY + hero.jumpNormalHeight, maxY, 2);
        // 0.2 s at 60 frames a second, counting the frame the apex is reached.
        Assert.InRange(framesAtTop, 12, 14);
        Assert.InRange(airFrames * GameWorld.Frame, 0.55f, 0.85f);
        Assert.False(hero.IsFalling);
        Assert.Equal(StatusHero.run, hero.statusHero);
    }

    [Fact]
    public void ARollCutsAJumpShortAndDives()
    {
        game.SwipeUp();
        game.Seconds(0.1f);
        var yBefore = hero.Transform.Position.Y;
        Assert.True(hero.IsJumping);

        game.SwipeDown();

        Assert.True(hero.IsRolling);
        Assert.False(hero.IsJumping);
        Assert.True(hero.Transform.Position.Y < yBefore);
        Assert.True(game.Until(() => hero.Transform.Position.Y < 0.1f, 0.3f));
        Assert.Equal(0.5f * HeroTuning.BodyHeight, hero.myCollider!.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void WalkingOffTheFloorEdgeStartsAFallAndBelowMinusFiftyTheRunEnds()
    {
        var runOver = false;
        Modules.RunOver += OnOver;
        try
        {
            // The fourth piece of the track has a gap; the treadmill brings it under the hero.
            Assert.True(game.Until(() => hero.IsFalling, 8f), "the hero never started falling into the gap");
            Assert.True(game.Until(() => runOver, 5f), "the run did not end below y = -50");
            Assert.True(hero.Transform.Position.Y < -50f);
            Assert.Equal(StatusGame.over, Modules.statusGame);
        }
        finally
        {
            Modules.RunOver -= OnOver;
        }

        void OnOver() => runOver = true;
    }
}

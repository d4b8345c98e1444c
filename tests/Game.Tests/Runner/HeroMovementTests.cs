using System.Numerics;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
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
        game.Load(PlainTrackScene.Name);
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
    [InlineData(true, 2, 0)] // left, then right during the change: replayed, back to the middle
    [InlineData(false, 1, -1)] // left, then left again: it points at the outer wall from the left lane, dropped
    public void ASwipeDuringALaneChangeIsBufferedThenReplayedOrDropped(bool secondIsRight, int bufferCode, int expectedLane)
    {
        game.Swipe(-300f, 0f, moveFrames: 2);
        Assert.True(hero.IsChangingLane);
        game.Swipe(secondIsRight ? 300f : -300f, 0f, moveFrames: 2);
        Assert.True(hero.IsChangingLane, "the second swipe should arrive while the first change still runs");
        Assert.Equal(bufferCode, hero.BufferedMove);

        // A dropped swipe must not send the hero toward the side scenery (which would bounce it back to the lane).
        var minX = float.MaxValue;
        for (var i = 0; i < 48; i++)
        {
            game.Frames(1);
            minX = MathF.Min(minX, hero.Transform.Position.X);
        }

        Assert.Equal(expectedLane, hero.NumberLane);
        Assert.False(hero.IsChangingLane || hero.IsBouncingBack);
        Assert.Equal(expectedLane * hero.moveLeftRight, hero.Transform.Position.X, 3);
        Assert.True(minX >= -hero.moveLeftRight - 1e-3f, $"the hero went past the left lane to x = {minX}");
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

    /// <summary>
    /// The hover counts the frames that reach the apex and do not fall yet: 0.2 s at any frame rate. At
    /// 50 frames a second ten summed steps of 0.02 s fall a hair short of 0.2 in single precision, which must
    /// not add an eleventh frame.
    /// </summary>
    [Theory]
    [InlineData(60, 12)]
    [InlineData(50, 10)]
    [InlineData(30, 6)]
    public void TheApexHoverLastsTwoTenthsOfASecondAtAnyFrameRate(int framesPerSecond, int expectedHoverFrames)
    {
        var apex = hero.Transform.Position.Y + hero.jumpNormalHeight;
        game.SwipeUp();
        Assert.True(hero.IsJumping);
        var dt = 1f / framesPerSecond;
        var hoverFrames = 0;
        for (var i = 0; i < 3 * framesPerSecond && !hero.IsFalling; i++)
        {
            game.World.Step(dt);
            if (!hero.IsFalling && MathF.Abs(hero.Transform.Position.Y - apex) <= 1e-4f)
            {
                hoverFrames++;
            }
        }

        Assert.True(hero.IsFalling, "the jump never turned into a fall");
        Assert.Equal(expectedHoverFrames, hoverFrames);
    }

    [Fact]
    public void ARollCutsAJumpShortAndDives()
    {
        var box = hero.myCollider!.Transform;
        var boxY = box.LocalPosition.Y;
        game.SwipeUp();
        game.Seconds(0.1f);
        var yBefore = hero.Transform.Position.Y;
        Assert.True(hero.IsJumping);

        game.SwipeDown();

        Assert.True(hero.IsRolling);
        Assert.False(hero.IsJumping);
        Assert.True(hero.Transform.Position.Y < yBefore);
        Assert.True(game.Until(() => hero.Transform.Position.Y < 0.1f, 0.3f));
        Assert.Equal(0.5f * HeroTuning.BodyHeight, box.LocalScale.Y, 3);
        Assert.Equal(0.5f * boxY, box.LocalPosition.Y, 3);

        // The roll ends with its clip; the box stands up again.
        Assert.True(game.Until(() => !hero.IsRolling, 3f), "the roll never ended");
        Assert.Equal(HeroTuning.BodyHeight, box.LocalScale.Y, 3);
        Assert.Equal(boxY, box.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(0f, -50.5f, true)]
    [InlineData(0f, -49.5f, false)]
    [InlineData(10.5f, 1f, true)]
    [InlineData(-10.5f, 1f, true)]
    [InlineData(9.5f, 1f, false)]
    public void AHeroOutsideTheWorldEndsTheRunAtOnce(float x, float y, bool leaves)
    {
        var runsOver = 0;
        Modules.RunOver += OnOver;
        try
        {
            hero.Transform.Position = new Vector3(x, y, 0f);
            game.Frames(1);

            Assert.Equal(leaves ? StatusGame.over : StatusGame.play, Modules.statusGame);
            Assert.Equal(leaves ? 1 : 0, runsOver);
        }
        finally
        {
            Modules.RunOver -= OnOver;
        }

        void OnOver() => runsOver++;
    }

    [Fact]
    public void WalkingOffTheFloorEdgeStartsAFallAndBelowMinusFiftyTheRunEnds()
    {
        var runOver = false;
        Modules.RunOver += OnOver;
        try
        {
            // The fourth piece of the track has a gap; the treadmill brings it under the hero, left to himself.
            game.World.Find("Director")!.GetComponent<PlainTrackDirector>()!.pilotWhenAlone = false;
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

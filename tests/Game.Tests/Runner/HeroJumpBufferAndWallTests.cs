using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>A jump swipe made in the air, and a swipe toward the side scenery from the outer lane.</summary>
public sealed class HeroJumpBufferAndWallTests
{
    private readonly GameWorld game = new();
    private readonly HeroController hero;

    public HeroJumpBufferAndWallTests()
    {
        game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        // The street stands still, so no crate or gap comes by.
        game.World.Find("Track")!.GetComponent<PlainTrackMover>()!.Enabled = false;
        game.Seconds(0.5f);
    }

    [Theory]
    [InlineData(true, true)] // the first swipe of its touch is remembered and made after the landing
    [InlineData(false, false)] // a later swipe of the same touch is lost
    public void AJumpSwipeInTheAirIsMadeAfterTheLandingOnlyWhenItWasTheFirstOfItsTouch(bool firstOfTouch, bool jumpsAgain)
    {
        game.SwipeUp();
        game.Seconds(0.15f);
        Assert.True(hero.IsJumping);

        hero.MoveUp(firstOfTouch);

        Assert.Equal(firstOfTouch ? 3 : 0, hero.BufferedMove);
        Assert.True(game.Until(() => hero.IsFalling, 1f), "the first jump never came down");
        Assert.True(game.Until(() => !hero.IsFalling, 1f), "the first jump never landed");

        // The remembered jump starts in the frame of the landing.
        Assert.Equal(jumpsAgain, game.Until(() => hero.IsJumping, 0.5f));
    }

    [Fact]
    public void OutsideTheGuideASwipeFromTheLeftLaneRunsIntoTheSideWallAndBouncesBack()
    {
        game.SwipeLeft();
        Assert.True(game.Until(() => !hero.IsChangingLane, 1f));
        Assert.Equal(-1, hero.NumberLane);

        game.SwipeLeft();

        Assert.True(hero.IsChangingLane, "the swipe toward the wall was refused");
        Assert.True(game.Until(() => hero.IsBouncingBack, 1f), "the side wall never bounced the hero back");
        Assert.True(game.Until(() => !hero.IsBouncingBack && !hero.IsChangingLane, 2f));
        Assert.Equal(-1, hero.NumberLane);
        Assert.Equal(-hero.moveLeftRight, hero.Transform.Position.X, 2);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}

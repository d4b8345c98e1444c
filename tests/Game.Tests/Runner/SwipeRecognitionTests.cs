/*
 * Tests how the main game page turns pointer movement into hero moves and double taps. Most tests
 * set PointerPosition and call the page's button methods directly, in the order down, stay, up, as
 * one touch would; the pause test sends a finger through the world's input and lets frames run
 * instead. Results are read from the hero, whose state ObservedMove turns into a word, or from the
 * page's remembered tap.
 */
using System.Numerics;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>Swipe thresholds on a 1080 × 1920 screen at the default sensitivity (48 reference pixels).</summary>
public sealed class SwipeRecognitionTests
{
    private readonly GameWorld game = new(1080, 1920);
    private readonly HeroController hero;
    private readonly PageMainGame page;

    public SwipeRecognitionTests()
    {
        game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        page = game.World.Find("PageMainGame")!.GetComponent<PageMainGame>()!;
        game.Seconds(0.5f);
    }

    /// <summary>
    /// The 48 reference pixels scale separately per axis: on this screen the limit lies between 108
    /// and 109 pixels across (about 2.25 times) and between 115 and 116 upwards (about 2.4 times).
    /// </summary>
    [Theory]
    [InlineData(108f, 0f, "none")]
    [InlineData(109f, 0f, "right")]
    [InlineData(-109f, 0f, "left")]
    [InlineData(0f, 115f, "none")]
    [InlineData(0f, 116f, "up")]
    [InlineData(0f, -116f, "down")]
    [InlineData(200f, 200f, "up")] // dx equal to dy counts as vertical
    [InlineData(-200f, -200f, "down")]
    public void AMoveIsASwipeOnlyPastTheScaledThreshold(float dx, float dy, string expected)
    {
        Assert.Equal(48f, page.minSwipeDistX);
        var start = new Vector2(540f, 960f);
        page.PointerPosition = start;
        page.InputButtonDown();
        page.PointerPosition = start + new Vector2(dx, dy);
        page.InputButtonStay();

        Assert.Equal(expected, ObservedMove());
    }

    [Fact]
    public void OneTouchMakesOnlyItsFirstMove()
    {
        var start = new Vector2(540f, 960f);
        page.PointerPosition = start;
        page.InputButtonDown();
        page.PointerPosition = start + new Vector2(-200f, 0f);
        page.InputButtonStay();
        // This point lies 300 pixels right of the start, far past the threshold, yet the touch has
        // already made its move to the left. The 0.6 s afterwards let the lane change finish, so
        // lane -1 shows that nothing followed it.
        page.PointerPosition = start + new Vector2(300f, 0f);
        page.InputButtonStay();
        page.InputButtonUp();
        game.Seconds(0.6f);

        Assert.Equal(-1, hero.NumberLane);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void TwoTapsTwentyPixelsApartAreADoubleTapOnlyWithinAQuarterSecond(float secondsApart, bool doubleTap)
    {
        Modules.totalSkis = 1;
        var tap = new Vector2(500f, 900f);
        page.PointerPosition = tap;
        page.InputButtonDown();
        page.InputButtonUp();
        game.Seconds(secondsApart);
        page.PointerPosition = tap + new Vector2(20f, 0f);
        page.InputButtonDown();

        // A double tap rides the board and forgets the taps; a first tap is remembered for the next one.
        Assert.Equal(doubleTap, page.OldTap == new Vector2(-1000f, -1000f));
        Assert.Equal(doubleTap, Modules.useSkis);
    }

    [Fact]
    public void APausedGameDropsTheTouchUntilTheFingerIsLifted()
    {
        var start = new Vector2(540f, 960f);
        game.World.Input.FingerDown(0, start);
        game.Frames(1);
        game.World.Time.TimeScale = 0f;
        game.Frames(2);
        game.World.Time.TimeScale = 1f;
        // The move of 300 pixels would be a clear left swipe, but the finger has stayed down since
        // before the pause, so the hero must still be in lane 0 thirty frames later.
        game.World.Input.FingerMove(0, start + new Vector2(-300f, 0f));
        game.Frames(30);

        Assert.Equal(0, hero.NumberLane);
    }

    /// <summary>
    /// Reads the move from the hero's state straight after the input, before any frame runs. During
    /// a lane change NumberLane still holds the lane being left, so a smaller target means left.
    /// </summary>
    private string ObservedMove()
    {
        if (hero.IsChangingLane)
        {
            return hero.NumberLaneTarget < hero.NumberLane ? "left" : "right";
        }

        if (hero.IsJumping)
        {
            return "up";
        }

        return hero.IsRolling ? "down" : "none";
    }
}

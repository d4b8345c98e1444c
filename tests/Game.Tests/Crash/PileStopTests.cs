/*
 * Stops the hero at a low pile of road works and checks the animation, the hint, the way out and
 * the pursuer. The constructor does the shared part, so a test begins with the hero already
 * standing at the pile and the track speed factor at 0. From there the tests wait for the jump
 * hint, swipe to get going again, or stand still long enough for the pursuer to fall back.
 */
using System.Numerics;
using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.Content;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>Running into a pile of road works: the track stops until the next move, and the stop reads as one.</summary>
public sealed class PileStopTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public PileStopTests()
    {
        // The run layout is built before the guide panel is handed to Modules, because building it
        // is what fills the page's panel field.
        var canvas = t.Game.World.CreateObject("CanvasRun").AddComponent<Canvas>();
        MainRunLayout.Build(t.Game.World, canvas.Transform, t.Page);
        Modules.panelGameGuide = t.Page.panelGameGuide;
        Modules.gameGuide = "NO";
        // The pursuer has to be far off before the pile is hit, so the chase distance after the
        // stop comes from this one stumble.
        t.WaitPursuerFar();
        t.AddBarrier(4f, new Vector3(2f, 0.7f, 1.4f), TypeBarrier.slowSpeed);
        Assert.True(t.Game.Until(() => t.Hero.StoppedAtPile, 2f), "the hero never stopped at the pile");
    }

    public void Dispose() => t.Dispose();

    private GameObject Guide => t.Page.panelGameGuide!;

    private string GuideText => Modules.GetChildGameObject(Guide, "TextGuide")!.GetComponent<Label>()!.Text;

    [Fact]
    public void TheHeroShovesAtThePileAndAfterAMomentTheHintSaysToJump()
    {
        Assert.Equal(0f, Modules.speedAddMoreUse);
        // Two frames are enough for the pushing animation to begin but too few for the hint, which
        // comes later.
        t.Game.Frames(2);
        Assert.True(t.Hero.aniHero!.IsPlaying(t.Hero.aniPushPile), "the hero runs on the spot");
        Assert.False(Guide.ActiveSelf);

        t.Game.Seconds(1f);

        Assert.True(t.Hero.PileHintShown);
        Assert.True(Guide.ActiveSelf);
        Assert.Equal(AllLanguages.Current(AllLanguages.playSwipeUp), GuideText);
        var arrow = Modules.GetChildGameObject(Guide, "ArrowGuide")!;
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(270f, arrow.Transform.LocalEulerAngles.Z, 1);
        Assert.False(Modules.GetChildGameObject(Guide, "IconItemBuy")!.ActiveSelf);
    }

    [Theory]
    [InlineData("up")]
    [InlineData("left")]
    public void TheNextMoveTakesTheHintAwayAndTheRunGoesOn(string move)
    {
        t.Game.Seconds(1f);
        Assert.True(Guide.ActiveSelf);

        if (move == "up")
        {
            t.Game.SwipeUp();
        }
        else
        {
            t.Game.SwipeLeft();
        }

        // Checked before waiting for the stop to end: the hint goes with the move itself, not with
        // the hero getting clear.
        Assert.False(Guide.ActiveSelf);
        Assert.True(t.Game.Until(() => !t.Hero.StoppedAtPile, 1f), "the stop never ended");
        Assert.Equal(1f, Modules.speedAddMoreUse);
        t.Game.Seconds(1f);
        Assert.False(t.Hero.aniHero!.IsPlaying(t.Hero.aniPushPile));
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void StandingAtThePileIsNoSecondStumbleSoThePursuerClosesInAndFallsBackWithoutACatch()
    {
        // The stop has brought the pursuer to distance 1, as a first stumble does.
        Assert.Equal(1, Modules.distanceEnemy);

        // One second more than the pursuer takes to fall back. If standing here kept counting as
        // stumbling, the run would be over instead of the distance rising to 2.
        t.Game.Seconds(Modules.timeFarEnemy + 1f);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(t.Hero.StoppedAtPile);
        Assert.Equal(2, Modules.distanceEnemy);
    }
}

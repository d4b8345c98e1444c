/*
 * Runs the power-up timer panels on the plain track and checks them through openings, closings, a
 * flight and the end of a run. The constructor resets the static run state, loads the scene,
 * builds the panel layout on a canvas and gives six kinds a fixed time of 5 s. Tests open panels
 * with Modules.SetPanelShowItem, advance the world, and read the panels back through the Panel,
 * Bar and Y helpers. The ended list gathers what the hero's PowerUpEnded reports, which tells a
 * panel that ended its power-up from one that only closed.
 */
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The power-up timer panels on a run screen of the test track: counting, closing, stacking.</summary>
public sealed class TimerPanelTests
{
    /// <summary>
    /// Length of a physics step in seconds; a 5 s power-up therefore lasts 5 / 0.02 = 250 steps.
    /// </summary>
    private const float Step = 0.02f;

    private readonly GameWorld game = new();
    private readonly HeroController hero;
    private readonly List<TypeItems> ended = new();

    public TimerPanelTests()
    {
        // Has to run before the SetDuration calls below, because it writes the standard ranges and
        // would undo the fixed times.
        RunState.Fresh();
        game.Load(PlainTrackScene.Name);
        // The street stands still, so no crate ends the run while the panels count.
        game.World.Find("Track")!.GetComponent<PlainTrackMover>()!.Enabled = false;
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        hero.PowerUpEnded += ended.Add;
        var canvas = game.World.CreateObject("CanvasRun").AddComponent<Canvas>();
        PanelShowUseItemLayout.Build(game.World, canvas.Transform);
        Modules.statusGame = StatusGame.play;
        Modules.gameGuide = "NO";
        foreach (var kind in new[] { TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack, TypeItems.xpoint, TypeItems.hoverboard, TypeItems.hoverbike })
        {
            SetDuration(kind, 5);
        }

        game.Frames(1);
    }

    [Theory]
    [InlineData(Step)] // one physics step a frame
    [InlineData(0.2f)] // a slow frame spans ten steps
    public void APanelCountsItsStepsExactlyAndEndsItsPowerUpOnce(float frame)
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        var panel = Panel(TypeItems.magnet);
        var steps = Modules.SecondsToTimePerFrame(5);
        // The 250 steps take 250 frames of 0.02 s or 25 frames of 0.2 s. Rounding keeps a float
        // error in the division from dropping the last frame.
        var framesForAll = (int)MathF.Round(steps * Step / frame);

        for (var i = 0; i < framesForAll; i++)
        {
            game.World.Step(frame);
        }

        // The totals are the same for both frame lengths, so a slow frame has to count all ten of
        // its steps and not just one.
        Assert.Equal(250, panel.totalTime);
        Assert.Equal(steps, panel.runTimeCool);
        Assert.False(panel.IsClosing);
        Assert.Equal(0f, Bar(panel).FillAmount, 4);

        // The next step sees the time is up; the panel then closes over 0.3 s, at any frame rate.
        game.World.Step(Step);
        Assert.True(panel.IsClosing);
        for (var t = 0f; t < 1f; t += frame)
        {
            game.World.Step(frame);
        }

        // The whole list is compared, so a second ending of the same power-up would fail here.
        Assert.Equal([TypeItems.magnet], ended);
        Assert.Null(Modules.FindPanel(Modules.containMesItems!, TypeItems.magnet));
        Assert.Equal(0, Modules.containMesItems!.Transform.ChildCount);
    }

    /// <summary>
    /// The panel must go in both cases; the flag passed to RemovePanel decides only whether
    /// PowerUpEnded is raised.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void RemovePanelClosesAtTheNextStepAndEndsThePowerUpOnlyWhenAsked(bool handle, int endings)
    {
        Modules.SetPanelShowItem(TypeItems.sneaker, null);
        game.Seconds(0.5f);
        Panel(TypeItems.sneaker).RemovePanel(handle);

        // Leaves room for the step that notices the request and for the 0.3 s the panel takes to
        // close.
        game.Seconds(0.6f);

        Assert.Equal(endings, ended.Count);
        Assert.Null(Modules.FindPanel(Modules.containMesItems!, TypeItems.sneaker));
    }

    [Fact]
    public void APowerUpTakenAgainWhileItsPanelClosesIsNotEndedByTheOldClose()
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        game.Seconds(0.5f);
        var panel = Panel(TypeItems.magnet);
        panel.RemovePanel(true);
        // Three frames are enough for the close to begin and too few for it to finish, so the
        // second pick-up meets a panel that is still there.
        game.Frames(3);
        Assert.True(panel.IsClosing);

        Modules.SetPanelShowItem(TypeItems.magnet, null);
        game.Seconds(1f);

        // The close was asked to end the power-up, so taking the magnet again has to cancel that
        // pending ending too.
        Assert.Empty(ended);
        Assert.Same(panel, Modules.FindPanel(Modules.containMesItems!, TypeItems.magnet));
        Assert.False(panel.IsClosing);
        // One second after the second pick-up is about 50 steps counted from zero. Had the first
        // 0.5 s been kept, the count would be near 75.
        Assert.InRange(panel.runTimeCool, 45, 55);
    }

    [Fact]
    public void ClosingAPanelBringsTheHigherPanelsOfItsColumnDownARow()
    {
        TypeItems[] kinds = [TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack, TypeItems.xpoint, TypeItems.hoverboard, TypeItems.hoverbike];
        foreach (var kind in kinds)
        {
            Modules.SetPanelShowItem(kind, null);
        }

        game.Seconds(0.5f);
        // Slots are given in opening order. Even slots form the left column and odd ones the
        // right, and slot / 2 is the row counted from zero.
        Assert.Equal([0, 1, 2, 3, 4, 5], kinds.Select(k => Panel(k).numberSlot));
        var rightTop = Y(Panel(TypeItems.hoverbike));

        Panel(TypeItems.jetpack).RemovePanel(false);
        game.Seconds(1f);

        Assert.Null(Modules.FindPanel(Modules.containMesItems!, TypeItems.jetpack));
        // The jetpack frees slot 2, so the hoverboard moves from slot 4 to 2 within the left
        // column, while slots 1, 3 and 5 keep their panels.
        Assert.Equal([0, 1, 3, 2, 5], new[] { TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.hoverboard, TypeItems.hoverbike }.Select(k => Panel(k).numberSlot));
        // The panel that was on the third row slid down onto the first; the right column did not move.
        Assert.Equal(Y(Panel(TypeItems.sneaker)) + PanelShowUseItemLayout.PanelSize.Y, Y(Panel(TypeItems.hoverboard)), 0);
        // Precision 0 compares the positions as whole units, so a small remainder from the
        // animation does not matter.
        Assert.Equal(rightTop, Y(Panel(TypeItems.hoverbike)), 0);
    }

    [Theory]
    [InlineData(false)] // both columns: slots 0 to 5
    [InlineData(true)] // head starts held: the right column only, slots 1, 3 and 5
    public void PanelsOpenedInTheSameFrameStackRowOnRowWithoutOverlapping(bool headStartsHeld)
    {
        // Set before any panel opens, because a panel gets its slot at the moment it is opened.
        Modules.totalHeadStart = headStartsHeld ? 1 : 0;
        TypeItems[] kinds = [TypeItems.sneaker, TypeItems.magnet, TypeItems.xpoint, TypeItems.hoverboard, TypeItems.hoverbike, TypeItems.jetpack];
        foreach (var kind in kinds)
        {
            Modules.SetPanelShowItem(kind, null);
        }

        // Long enough for the opening pop to finish and every panel to settle.
        game.Seconds(1f);

        // The first panel opened takes slot 0, or slot 1 when head starts are held. Both are on
        // row 0, so its height serves as the floor.
        var floor = Y(Panel(kinds[0]));
        foreach (var kind in kinds)
        {
            var panel = Panel(kind);
            // Integer division gives the row: slots 2 and 3 both make 1, one panel height above
            // the floor.
            Assert.Equal(floor + (panel.numberSlot / 2) * PanelShowUseItemLayout.PanelSize.Y, Y(panel), 0);
        }
    }

    [Fact]
    public void WhileHeadStartsAreHeldPanelsUseOnlyTheRightColumn()
    {
        Modules.totalHeadStart = 1;

        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.sneaker, null);
        // Opening a kind that already has a panel reuses it, so the magnet keeps slot 1 and the
        // count stays at two.
        Modules.SetPanelShowItem(TypeItems.magnet, null);

        Assert.Equal(1, Panel(TypeItems.magnet).numberSlot);
        Assert.Equal(3, Panel(TypeItems.sneaker).numberSlot);
        Assert.Equal(2, Modules.containMesItems!.Transform.ChildCount);
    }

    [Fact]
    public void AFlightHoldsTheOtherTimersWhileJetpackTimeRunsOn()
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.jetpack, null);
        game.Frames(1);
        var magnet = Panel(TypeItems.magnet);
        var jetpack = Panel(TypeItems.jetpack);
        var magnetBefore = magnet.runTimeCool;
        var jetpackBefore = jetpack.runTimeCool;

        // Setting the flag is enough to put the panels into flight. One second is 50 steps, which
        // the jetpack's count must gain while the magnet's stands still.
        Modules.useRocket = true;
        game.Seconds(1f);
        Assert.Equal(magnetBefore, magnet.runTimeCool);
        Assert.Equal(jetpackBefore + 50, jetpack.runTimeCool, 1f);

        Modules.useRocket = false;
        game.Seconds(1f);
        // The magnet goes on from where it was held and does not catch up on the second spent in
        // flight; one step of tolerance is allowed.
        Assert.Equal(magnetBefore + 50, magnet.runTimeCool, 1f);
    }

    [Fact]
    public void TheEndOfTheRunRemovesThePanelsWithoutEndingTheirPowerUps()
    {
        Modules.SetPanelShowItem(TypeItems.magnet, null);
        Modules.SetPanelShowItem(TypeItems.hoverboard, null);
        game.Frames(2);

        // Nothing here calls RemovePanel: the change of status alone has to clear the panels
        // within two frames.
        Modules.statusGame = StatusGame.over;
        game.Frames(2);

        Assert.Empty(ended);
        Assert.Equal(0, Modules.containMesItems!.Transform.ChildCount);
    }

    [Theory]
    [InlineData(TypeItems.magnet, 4, 17f, 22f)]
    [InlineData(TypeItems.hoverboard, 10, 40f, 42f)]
    [InlineData(TypeItems.trampoline, 10, 40f, 42f)] // any other kind goes by the board's time
    [InlineData(TypeItems.jetpack, 0, 5f, 10f)]
    public void DurationsGrowThreeSecondsAnUpgradeLevel(TypeItems kind, int level, float shortest, float longest)
    {
        // Puts back the standard ranges that the constructor replaced with fixed times.
        RunState.Fresh();
        Modules.levelUpgradeMagnet = kind == TypeItems.magnet ? level : 0;
        Modules.levelUpgradeSkis = kind is TypeItems.hoverboard or TypeItems.trampoline ? level : 0;

        // Both ends of the range grow by 3 s a level: the magnet's 5 to 10 s at level 4 becomes 17
        // to 22 s, and the board's 10 to 12 s at level 10 becomes 40 to 42 s.
        Assert.Equal(new FloatPair(shortest, longest), Modules.GetTimeItemUse(kind));
    }

    [Fact]
    public void ThePlusLabelShowsItsNumberAndGoesAfterItsLifetime()
    {
        var holder = Modules.containEffectAddPoint!;

        Modules.ShowPanelEffectAddPoint(4, System.Numerics.Vector3.Zero, holder, 0.3f);
        game.Frames(1);

        Assert.Equal(1, holder.Transform.ChildCount);
        Assert.Equal("+4", Modules.GetChildGameObject(holder, "TextXPoint")!.GetComponent<Label>()!.Text);
        // Passes the lifetime of 0.3 s given above, after which the label has to be gone from its
        // holder.
        game.Seconds(0.4f);
        Assert.Equal(0, holder.Transform.ChildCount);
    }

    private static void SetDuration(TypeItems kind, float seconds)
    {
        // With both ends equal, the time taken from the range can only be the one asked for.
        var range = new FloatPair(seconds, seconds);
        switch (kind)
        {
            case TypeItems.sneaker: Modules.timeUsePower = range; break;
            case TypeItems.magnet: Modules.timeUseMagnet = range; break;
            case TypeItems.jetpack: Modules.timeUseRocket = range; break;
            case TypeItems.xpoint: Modules.timeUseXPoint = range; break;
            case TypeItems.hoverbike: Modules.timeUseCable = range; break;
            // Of the kinds the constructor passes, only the hoverboard comes here.
            default: Modules.timeUseSkis = range; break;
        }
    }

    /// <summary>
    /// Throws when the panel is missing, so a test stops with the kind named. Tests that expect no
    /// panel call Modules.FindPanel themselves.
    /// </summary>
    private static PanelShowUseItem Panel(TypeItems kind) => Modules.FindPanel(Modules.containMesItems!, kind) ?? throw new InvalidOperationException($"no {kind} panel");

    private static Picture Bar(PanelShowUseItem panel) => Modules.GetChildGameObject(panel.GameObject, "RunTime")!.GetComponent<Picture>()!;

    /// <summary>
    /// Height on the canvas, which is greater for a higher row.
    /// </summary>
    private static float Y(PanelShowUseItem panel) => panel.GetComponent<UIRect>()!.AnchoredPosition.Y;
}

using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The first-run guide on the test track: each swipe at its step moves the hint on.</summary>
public sealed class HeroGuideTests
{
    private readonly GameWorld game = new();
    private readonly HeroController hero;
    private readonly Label text;
    private readonly GameObject arrow;

    public HeroGuideTests()
    {
        game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        // The street stands still, so no crate or gap comes by while the guide is followed.
        game.World.Find("Track")!.GetComponent<PlainTrackMover>()!.Enabled = false;
        game.Seconds(0.5f);

        var panel = game.World.CreateObject("PanelGameGuide");
        text = game.World.CreateObject("TextGuide", panel.Transform).AddComponent<Label>();
        arrow = game.World.CreateObject("ArrowGuide", panel.Transform);
        Modules.panelGameGuide = panel;
        Modules.gameGuide = "YES";
        Modules.stepGuide = 0;
        Modules.indexLanguage = 1;
    }

    [Fact]
    public void EachSwipeAtItsStepAdvancesTheGuideAndOthersAreMadeWithoutIt()
    {
        // step before, swipe, step after, text of the new step (null: unchanged), arrow z (NaN: hidden)
        var steps = new (int Before, Action Swipe, int After, IReadOnlyList<string>? Text, float Arrow)[]
        {
            (0, game.SwipeLeft, 1, AllLanguages.playSwipeRight, 180f),
            (1, game.SwipeUp, 1, null, 180f), // a jump at the right-swipe step: made, guide unchanged
            (1, game.SwipeRight, 2, AllLanguages.playSwipeUp, 270f),
            (2, game.SwipeUp, 3, AllLanguages.playSwipeDown, 90f),
            (3, game.SwipeDown, 4, AllLanguages.playUseHoverboard, float.NaN),
        };

        var expectedText = text.Text;
        foreach (var (before, swipe, after, newText, arrowZ) in steps)
        {
            Assert.Equal(before, Modules.stepGuide);
            swipe();
            Assert.Equal(after, Modules.stepGuide);
            if (newText != null)
            {
                expectedText = newText[Modules.indexLanguage];
            }

            Assert.Equal(expectedText, text.Text);
            if (float.IsNaN(arrowZ))
            {
                Assert.False(arrow.ActiveSelf);
            }
            else
            {
                Assert.True(arrow.ActiveSelf);
                var wanted = Rotation.Euler(0f, 0f, arrowZ);
                Assert.True(MathF.Abs(Quaternion.Dot(wanted, arrow.Transform.LocalRotation)) > 0.9999f, $"arrow not at {arrowZ}° after step {after}");
            }

            // Let the move finish and the hero land before the next swipe.
            Assert.True(game.Until(() => !hero.IsChangingLane && !hero.IsJumping && !hero.IsFalling, 2f));
            game.Seconds(0.3f);
        }
    }

    [Fact]
    public void DuringTheGuideTheOuterLaneRefusesASwipeTowardTheWall()
    {
        game.SwipeLeft();
        Assert.True(game.Until(() => !hero.IsChangingLane, 1f));
        Assert.Equal(-1, hero.NumberLane);

        game.SwipeLeft();

        Assert.False(hero.IsChangingLane);
        Assert.Equal(-1, hero.NumberLane);
        Assert.Equal(1, Modules.stepGuide);
    }
}

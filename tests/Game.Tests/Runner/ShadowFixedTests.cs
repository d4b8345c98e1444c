/*
 * Follows the hero's shadow object while the test track moves beneath him, through jumps, a lane
 * change, the gap, a status change and its own removal. The track is left running, since the gap
 * test waits for it to bring the gap to the hero. Each test changes one condition, lets frames run
 * so that the shadow can react, and then reads whether it is active or calls
 * AssertOnTheStreetUnderTheHero for its place.
 */
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The hero's fake shadow on the test track: on the ground under the hero, hidden over a deep gap and in the bonus effect.</summary>
public sealed class ShadowFixedTests
{
    private readonly GameWorld game = new();
    private readonly HeroController hero;
    private readonly ShadowFixed shadow;

    public ShadowFixedTests()
    {
        game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        shadow = hero.GetComponent<ShadowFixed>()!;
        game.Seconds(0.5f);
    }

    [Fact]
    public void TheShadowLiesJustAboveTheStreetUnderTheHeroAlsoAtTheTopOfAJump()
    {
        AssertOnTheStreetUnderTheHero();

        hero.MoveUp(false);
        game.Seconds(0.25f);
        Assert.True(hero.Transform.Position.Y > 1.5f, "the jump did not rise");
        AssertOnTheStreetUnderTheHero();

        // The swipe comes while the hero is still in the air, and 0.1 s later the shadow must have
        // followed him sideways as well.
        game.SwipeLeft();
        game.Seconds(0.1f);
        AssertOnTheStreetUnderTheHero();
    }

    [Fact]
    public void OverTheDeepGapTheShadowIsHiddenAndOnTheFarSideItIsBackOnTheStreet()
    {
        // The hero does nothing here; the moving track brings the gap. The height check that
        // follows makes sure the shadow goes at the edge and not after a fall.
        Assert.True(game.Until(() => !shadow.ShadowObject!.ActiveSelf, 8f), "the shadow stayed over the gap");
        Assert.True(hero.Transform.Position.Y > -0.5f, "hidden only once the hero had already fallen in");

        // The hero jumps the gap; the shadow comes back where the street begins again.
        hero.MoveUp(false);
        Assert.True(game.Until(() => shadow.ShadowObject!.ActiveSelf, 2f), "the shadow never came back");
        Assert.True(hero.Transform.Position.Y > 0.5f, "the hero did not clear the gap");
        AssertOnTheStreetUnderTheHero();
    }

    [Fact]
    public void TheBonusEffectHidesTheShadowAndAnOtherPageContainerLeavesItAlone()
    {
        Modules.statusGame = StatusGame.bonusEffect;
        game.Frames(2);
        Assert.False(shadow.ShadowObject!.ActiveSelf);

        // With the in-run screen hidden the shadow is not looked after at all.
        Modules.statusGame = StatusGame.play;
        Modules.containMainGame!.SetActive(false);
        game.Frames(3);
        Assert.False(shadow.ShadowObject.ActiveSelf);

        // The shadow was hidden by the bonus effect and stayed so although the status was back to
        // play. Only showing the container again lets it return.
        Modules.containMainGame.SetActive(true);
        game.Frames(3);
        AssertOnTheStreetUnderTheHero();
    }

    [Fact]
    public void ARemovedShadowIsMadeAgainFromTheTemplate()
    {
        var first = shadow.ShadowObject!;

        // Removal destroys the object, so the reference is taken beforehand; the frames that
        // follow must produce a different object under the same container.
        shadow.RemoveShadow();
        game.Frames(3);

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, shadow.ShadowObject);
        Assert.Same(Modules.containMainGame!.Transform, shadow.ShadowObject!.Transform.Parent);
        AssertOnTheStreetUnderTheHero();
    }

    private void AssertOnTheStreetUnderTheHero()
    {
        var shadowObject = shadow.ShadowObject;
        Assert.NotNull(shadowObject);
        // ActiveInHierarchy also takes the parents into account, so a shadow inside a hidden
        // container fails here even if its own flag is on.
        Assert.True(shadowObject.ActiveInHierarchy, "the shadow is hidden");
        var at = shadowObject.Transform.Position;
        var heroAt = hero.Transform.Position;
        Assert.Equal(0.1f, at.Y, 3);
        // Both values are rounded to one decimal for x but to three for z and the height, so x has
        // more room while the hero is changing lanes.
        Assert.Equal(heroAt.X, at.X, 1);
        Assert.Equal(heroAt.Z, at.Z, 3);
    }
}

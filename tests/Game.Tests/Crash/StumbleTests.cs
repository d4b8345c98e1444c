/*
 * Checks when a stumble is survived and when it ends in a catch, by driving a scripted run and
 * reading the static Modules state afterwards. Modules.distanceEnemy carries the rule: 2 once the
 * pursuer has fallen back, 1 after a stumble, 0 at a catch. xUnit builds the class anew for each
 * test, so each one gets its own track and disposes it.
 */
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>Stumbles bring the officer close; a second one before he has fallen back is a catch.</summary>
public sealed class StumbleTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void AStumbleThenASecondWithinTheFallBackTimeIsACatchWithTheOfferThreeSecondsLater()
    {
        t.WaitPursuerFar();
        t.StumbleLeft();
        Assert.Equal(1, Modules.distanceEnemy);
        Assert.Equal(StatusGame.play, Modules.statusGame);

        // Two seconds must stay shorter than the fall-back time, or the next stumble would meet a
        // distant pursuer and be no catch.
        t.Game.Seconds(2f);
        t.AddBarrier(0f, new System.Numerics.Vector3(1f, 3f, 8f), lane: -1);
        t.Game.SwipeLeft();
        Assert.True(t.Game.Until(() => Modules.statusGame == StatusGame.over, 0.5f), "the second stumble was no catch");
        var caught = t.Game.World.Time.FrameTime;

        Assert.Equal(TypeCollider.left, t.Hero.typeCollider);
        Assert.Equal(StatusHero.fallC, t.Hero.statusHero);
        Assert.Equal(0, Modules.distanceEnemy);
        Assert.Equal(t.Pursuer.pointZNear, t.Pursuer.Transform.Position.Z, 3);
        Assert.True(t.Pursuer.IsMeshShown);
        t.Game.Frames(2);
        Assert.True(t.Pursuer.aniEnemy!.IsPlaying(t.Pursuer.aniAttack!.Name));

        // The wait allows 3.2 seconds, beyond the 3.05 accepted below, so a slightly late offer
        // fails on its measured time.
        Assert.True(t.Game.Until(() => t.OfferShown, 3.2f));
        Assert.InRange(t.Game.World.Time.FrameTime - caught, 2.95, 3.05);
    }

    [Fact]
    public void AStumbleAfterThePursuerHasFallenBackAgainIsOnlyAStumble()
    {
        t.WaitPursuerFar();
        t.StumbleLeft();
        t.Game.Seconds(Modules.timeFarEnemy + 1f);
        Assert.Equal(2, Modules.distanceEnemy);

        t.StumbleLeft();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(1, Modules.distanceEnemy);
    }

    [Fact]
    public void AStumbleRightAfterTheRunStartsIsACatch()
    {
        // The run opens with the pursuer already at distance 1, so the very first stumble counts
        // as the second.
        Assert.Equal(1, Modules.distanceEnemy);

        t.StumbleLeft();

        Assert.Equal(StatusHero.fallC, t.Hero.statusHero);
    }

    [Fact]
    public void OnTheHoverboardTheCatchCostsTheBoardAndTheRunGoesOn()
    {
        t.WaitPursuerFar();
        Modules.useSkis = true;
        t.StumbleLeft();
        t.Game.Seconds(1f);

        t.StumbleLeft();

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.False(Modules.useSkis);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.Equal(StatusHero.run, t.Hero.statusHero);
    }
}

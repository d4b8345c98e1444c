/*
 * Follows the officer between his near and far places and checks when he is seen, heard and how
 * late he copies the hero. Modules.distanceEnemy calls him near, and he then travels until
 * IsMovingNearFar drops. Tests that need him far wait for that first, since a run starts with him
 * near.
 */
using System.Numerics;
using Zelvorine.Engine.Input;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.Crash;

namespace Zelvorine.Game.Tests.Pursuer;

/// <summary>The officer behind the hero: near at a run start and after a stumble, far and unseen otherwise, a few steps late on the hero's path.</summary>
public sealed class PursuerTests : IDisposable
{
    private readonly ChaseTrack t = new();

    public void Dispose() => t.Dispose();

    private EnemyController Enemy => t.Pursuer;

    [Fact]
    public void AtARunStartTheOfficerIsNearThenFallsBackWithHisCallAndVanishesOnArrival()
    {
        Assert.True(Enemy.IsMeshShown);
        Assert.Equal(Enemy.pointZNear, Enemy.Transform.Position.Z, 3);

        // The wait allows a little more than timeFarEnemy, the time he stays near at a run start.
        Assert.True(t.Game.Until(() => Enemy.IsMovingNearFar, Modules.timeFarEnemy + 0.2f));
        Assert.InRange(t.Game.World.Time.FrameTime, Modules.timeFarEnemy - 0.1, Modules.timeFarEnemy + 0.4);
        Assert.True(ChaseTrack.IsPlaying(Modules.audioPoFar), "no far call");
        var z = Enemy.Transform.Position.Z;
        t.Game.Seconds(0.25f);
        // He falls back at 15 times speedGame per second, so a quarter of a second takes him 3.75
        // times speedGame.
        Assert.Equal(-15f * Modules.speedGame * 0.25f, Enemy.Transform.Position.Z - z, 1);
        Assert.True(Enemy.IsMeshShown);

        Assert.True(t.Game.Until(() => !Enemy.IsMovingNearFar, 2f));
        Assert.Equal(Enemy.pointZFar, Enemy.Transform.Position.Z, 3);
        Assert.False(Enemy.IsMeshShown);
    }

    [Fact]
    public void AStumbleBringsHimNearAgainWithTheNearCall()
    {
        t.WaitPursuerFar();

        t.StumbleLeft();

        Assert.True(Enemy.IsMeshShown);
        Assert.True(ChaseTrack.IsPlaying(Modules.audioPoNear), "no near call");
        Assert.True(t.Game.Until(() => !Enemy.IsMovingNearFar, 2f));
        Assert.Equal(Enemy.pointZNear, Enemy.Transform.Position.Z, 3);
    }

    [Fact]
    public void HeJumpsTenPhysicsStepsAfterTheHeroAndFollowsItsLane()
    {
        var startX = Enemy.Transform.Position.X;
        var time = t.Game.World.Time;
        t.Game.World.Input.PressKey(Key.Up);
        Assert.True(t.Game.Until(() => t.Hero.IsJumping, 0.2f));
        var jumpedAt = time.FixedStepCount;

        Assert.True(t.Game.Until(() => Enemy.mesRunAniNow == StatusHero.jump, 1f), "the officer never jumped");
        // The delay is counted in physics steps, ten with one either way: a jump at step 100 is
        // copied between 109 and 111.
        Assert.InRange(time.FixedStepCount - jumpedAt, 9, 11);
        Assert.True(Enemy.aniEnemy!.IsPlaying(Enemy.aniJump!.Name));

        t.Game.Seconds(1f);
        t.Game.World.Input.PressKey(Key.Left);
        Assert.True(t.Game.Until(() => t.Hero.Transform.Position.X < -0.01f, 0.2f));
        var movedAt = time.FixedStepCount;
        // The lane change is timed on his target point; his own position is checked a second
        // later, once he has arrived.
        Assert.True(t.Game.Until(() => Enemy.PointNewEnemy.X < startX - 0.01f, 1f));
        Assert.InRange(time.FixedStepCount - movedAt, 9, 11);
        t.Game.Seconds(1f);
        Assert.Equal(startX - t.Hero.moveLeftRight, Enemy.Transform.Position.X, 2);
    }

    [Fact]
    public void AfterAReviveHeStaysOutOfSightUntilTheNextStumble()
    {
        Modules.totalKey = 1;
        t.AddBarrier(15f, new Vector3(2.2f, 3.2f, 6f));
        Assert.True(t.Game.Until(() => t.OfferShown, 3f));
        // Seen at the crash, so his absence after the revive is a real change.
        Assert.True(Enemy.IsMeshShown);

        t.Offer.ButtonSaveMeClick();
        t.Game.Seconds(Modules.timeFarEnemy + 1f);
        Assert.False(Enemy.IsMeshShown);

        t.StumbleLeft();
        Assert.True(Enemy.IsMeshShown);
    }

    [Fact]
    public void OnTheBonusRoadHeStaysHiddenEvenWhenAStumbleBringsHimNear()
    {
        t.WaitPursuerFar();
        Modules.useBonus = true;

        // Set directly, without a stumble, to call him near.
        Modules.distanceEnemy = 1;
        t.Game.Seconds(1.5f);

        Assert.False(Enemy.IsMeshShown);
        // He still makes the move to his near place; the bonus road only keeps his mesh hidden.
        Assert.Equal(Enemy.pointZNear, Enemy.Transform.Position.Z, 3);
    }
}

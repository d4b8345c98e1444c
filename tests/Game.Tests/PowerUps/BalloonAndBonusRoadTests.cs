/*
 * Takes a city run through its two detours, the balloon climb into a new scene and the bonus road.
 * A detour starts with run.Touch, which lays a pick-up on the hero, or with a direct call to the
 * hero's item function; the test then steps the game until Modules.statusGame shows the stage it
 * wants. Whether the scene changed is judged by comparing the terrain's indexScenesNow with the
 * value read before the pick-up. Crashes are made by calling ColliderWithBarrier at a chosen
 * moment. Each test gets its own run, because xUnit builds the class anew, but the totals and
 * flags in Modules are static, so tests set those they count on.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Game.Content.Bending;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.PowerUps;

/// <summary>The balloon ride into a new scene and the bonus road and back, on a city run.</summary>
public sealed class BalloonAndBonusRoadTests
{
    private readonly CityPowerUpRun run = new();

    private HeroController Hero => run.Hero;

    [Fact]
    public void TheBalloonLiftsTheHeroIntoANewSceneAndIsLeftOnTheStreetAfterTheLanding()
    {
        var sceneBefore = run.Terrain.indexScenesNow;
        // Touch steps two frames before it returns, so the change to flyScene has already happened
        // when the next line reads it.
        run.Touch(TypeItems.balloon);
        Assert.Equal(StatusGame.flyScene, Modules.statusGame);
        var balloon = Hero.myHotAirBalloon!;
        Assert.True(balloon.Transform.IsChildOf(Hero.Transform));
        var fog = Hero.cameraController!.GetComponent<ChangeHeightFog>()!;

        Assert.True(run.Game.Until(() => Hero.Transform.Position.Y >= Hero.balloonHeight - 0.01f, 15f), "never reached the top");
        Assert.True(fog.Enabled);
        // fogOrigin keeps the street's fog, start in x and end in y. An end below y shows that the
        // fog has closed in during the climb.
        Assert.True(run.Scene.RenderSettings.FogEnd < fog.fogOrigin.y);
        // The scene index is compared two frames after the top is reached, which leaves room for a
        // change that follows the arrival.
        run.Game.Frames(2);
        Assert.NotEqual(sceneBefore, run.Terrain.indexScenesNow);

        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play, 15f), "never landed");
        Assert.False(balloon.IsDestroyed);
        // On landing the balloon leaves the hero but gets another parent, so it stays behind in
        // the street instead of travelling on with the hero.
        Assert.False(balloon.Transform.IsChildOf(Hero.Transform));
        Assert.NotNull(balloon.Transform.Parent);
        Assert.False(fog.Enabled);
        Assert.Equal(fog.fogOrigin.x, run.Scene.RenderSettings.FogStart);

        run.Game.Seconds(3.2f);
        Assert.True(balloon.IsDestroyed);
    }

    [Fact]
    public void ABalloonLeftOnTheStreetGoesEvenWhenACrashDropsTheHerosTimers()
    {
        run.Touch(TypeItems.balloon);
        var balloon = Hero.myHotAirBalloon!;
        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play, 30f), "never landed");
        Assert.False(balloon.IsDestroyed);

        // The crash falls inside the 3.2 seconds the balloon is left standing. If its removal hung
        // on a timer that the crash drops, the balloon would never go.
        Hero.ColliderWithBarrier(TypeFalling.front);
        run.Game.Seconds(3.2f);

        Assert.True(balloon.IsDestroyed);
    }

    [Fact]
    public void ACrashDuringTheRiseStopsTheRiseAndTheHeroDropsWithoutTheBalloon()
    {
        var sceneBefore = run.Terrain.indexScenesNow;
        run.Touch(TypeItems.balloon);
        // The height of 20 puts the crash well inside the rise and leaves room for the drop of
        // more than 5 units checked below.
        Assert.True(run.Game.Until(() => Hero.mesFlyBalloon && Hero.Transform.Position.Y > 20f, 15f), "the rise never began");
        // The balloon is held in a local because the crash clears Hero.myHotAirBalloon, and its
        // destruction could not be checked through the hero afterwards.
        var balloon = Hero.myHotAirBalloon!;
        var fog = Hero.cameraController!.GetComponent<ChangeHeightFog>()!;

        Hero.ColliderWithBarrier(TypeFalling.front);
        var heightAtCrash = Hero.Transform.Position.Y;
        run.Game.Seconds(1.5f);

        Assert.Equal(StatusGame.over, Modules.statusGame);
        Assert.False(Hero.mesFlyBalloon);
        Assert.False(Hero.isFlying);
        Assert.True(Hero.Transform.Position.Y < heightAtCrash - 5f, $"still up at {Hero.Transform.Position.Y}");
        // The rise was broken off before the top, so the change of scene must not have taken
        // place.
        Assert.Equal(sceneBefore, run.Terrain.indexScenesNow);
        Assert.Null(Hero.myHotAirBalloon);
        Assert.True(balloon.IsDestroyed);
        Assert.False(fog.Enabled);
    }

    [Fact]
    public void TheBonusRoadPaysItsBoxAndReturnsToTheSceneThatWasLeft()
    {
        var sceneBefore = run.Terrain.indexScenesNow;
        // These starting totals make each prize recognisable: keys or skis go from 0 to 15, score
        // boosters from 0 to 7, head starts from 5 to 10.
        Modules.totalHeadStart = 5;
        Modules.totalKey = 0;
        Modules.totalSkis = 0;
        Modules.totalScoreBooster = 0;
        run.Touch(TypeItems.roadBonus);
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        // useBonus is already true while the effect plays, so it does not tell that the road has
        // been reached. The return of the status to play tells that.
        Assert.True(Modules.useBonus);
        Assert.False(Modules.allowUseHoverbike);

        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play, 20f), "the bonus road never came");
        Assert.True(Modules.useBonus);
        Assert.False(Hero.HideMeshBonus);
        Assert.NotEqual(sceneBefore, run.Terrain.indexScenesNow);

        Hero.RunFunctionItem(TypeItems.boxBonus, 0f, false);
        // The status was play on the bonus road too, so it cannot prove the return by itself;
        // useBonus must also have gone false.
        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play && !Modules.useBonus, 5f), "never left the bonus road");

        Assert.Equal(sceneBefore, run.Terrain.indexScenesNow);
        Assert.True(Modules.runAffterDownBonus);
        Assert.True(Modules.allowUseHoverbike);
        // The hero comes back high over the street and still has to come down, so a height near
        // the ground would be wrong here.
        Assert.True(Hero.Transform.Position.Y > 5f);
        // One of the four prizes, head starts within their cap.
        Assert.True(Modules.totalKey == 15 || Modules.totalSkis == 15 || Modules.totalHeadStart == 10 || Modules.totalScoreBooster == 7);
        Assert.InRange(Modules.totalHeadStart, 5, 10);
    }

    [Fact]
    public void UntilTheBackdropCoversTheScreenTheHeroHangsAtItsTakeOffHeightAndTheTrackStaysAsItIs()
    {
        var sceneBefore = run.Terrain.indexScenesNow;
        var backdrop = Modules.panelBGEffectBonus!.GetComponent<Animator>()!;
        run.Touch(TypeItems.roadBonus);
        // The backdrop's fade is held half way, as on a device too slow to finish it.
        backdrop.Speed = 0f;
        Assert.True(run.Game.Until(() => Hero.Transform.Position.Y >= Hero.jumpBonusHeight - 0.01f, 3f), "never took off");

        // The state is checked after each of the 120 frames, so a short dip, an early hiding of
        // the hero or an early change of scene is caught even if it is undone later.
        for (var i = 0; i < 120; i++)
        {
            run.Game.Frames(1);
            Assert.Equal(Hero.jumpBonusHeight, Hero.Transform.Position.Y, 3);
            Assert.False(Hero.HideMeshBonus);
            Assert.Equal(sceneBefore, run.Terrain.indexScenesNow);
            Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        }

        backdrop.Speed = 1f;
        Assert.True(run.Game.Until(() => Hero.HideMeshBonus, 1f), "the hero was never hidden");
        // Checked as soon as the hero is seen hidden: the scene must have changed by then, while
        // the backdrop still covers the screen.
        Assert.NotEqual(sceneBefore, run.Terrain.indexScenesNow);
        Assert.True(run.Game.Until(() => !Modules.panelBGEffectBonus.ActiveSelf, 2f), "the backdrop never went away");
    }

    [Fact]
    public void ACrashOnTheBonusRoadEndsTheBonusRoadNotTheRun()
    {
        run.Touch(TypeItems.roadBonus);
        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play, 20f), "the bonus road never came");

        Hero.ColliderWithBarrier(TypeFalling.front);

        // No frame is stepped after the crash, so the call itself must switch to bonusEffect. The
        // same crash during a balloon rise ends in StatusGame.over.
        Assert.Equal(StatusGame.bonusEffect, Modules.statusGame);
        Assert.Equal(TypeAniRun.dieBack, Hero.mesAniRunNow);
        Assert.True(run.Game.Until(() => Modules.statusGame == StatusGame.play, 2f));
        Assert.False(Modules.useBonus);
    }

    [Fact]
    public void ABonusBoxOutsideTheBonusRoadGivesNothing()
    {
        // With all four totals at zero, the sum checked below shows a prize of whichever kind was
        // paid.
        Modules.totalKey = 0;
        Modules.totalSkis = 0;
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;

        Hero.RunFunctionItem(TypeItems.boxBonus, 0f, false);

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, Modules.totalKey + Modules.totalSkis + Modules.totalHeadStart + Modules.totalScoreBooster);
    }
}

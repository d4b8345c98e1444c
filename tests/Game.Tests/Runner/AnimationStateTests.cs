/*
 * Drives the hero on the plain track, by swipes or by direct controller calls, and checks which
 * clip plays, how fast and with which wrap mode. Two fields carry the state: typeAniRun is the
 * running family that lasts, mesAniRunNow the role of the current clip, which is none after a
 * landing. Many tests write these fields directly to reach a situation without playing up to it.
 * The rest of the state sits in the static Modules, which outlives a test, so the constructor
 * loads the scene, clears the power-up flags and lets the hero settle first.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Runner;

/// <summary>The hero's clips on the test track: the speed rule, the choice per action and family, the return to running.</summary>
public sealed class AnimationStateTests
{
    private readonly GameWorld game = new();
    private readonly HeroController hero;

    public AnimationStateTests()
    {
        game.Load(PlainTrackScene.Name);
        hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        // The power-up flags have no initial value of their own, so a reset registry may still hold them.
        Modules.usePower = Modules.useMagnet = Modules.useSkis = false;
        Modules.useJumper = Modules.useRocket = Modules.useCable = false;
        // Time for the hero to land, which sets mesAniRunNow to none; the tests that expect an
        // unchanged role rely on that starting value.
        game.Seconds(0.5f);
    }

    /// <summary>
    /// Read from the hero on every use, so it is null once a test has cleared aniHero.
    /// </summary>
    private AnimationPlayer Player => hero.aniHero!;

    /// <summary>
    /// The order of the sum matters: 3 × 1 + 0.5 gives 3.5, while adding before multiplying would
    /// give 4.5. The cap is applied last, and -1 switches it off.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 0f, 1.75f, 1.75f)] // a running clip: 3.0 is capped at 1.75
    [InlineData(3f, 1.75f, 0f, -1f, 5.25f)] // a jump, uncapped
    [InlineData(3f, 0.75f, 0f, -1f, 2.25f)] // a lane change
    [InlineData(3f, 2f, 0f, -1f, 6f)] // a sneaker jump
    [InlineData(3f, 1f, 0.5f, -1f, 3.5f)] // the added speed counts after the factor
    [InlineData(3f, 1f, -2f, 1.75f, 1f)] // below the cap the cap does nothing
    [InlineData(0.5f, 1f, 0f, 1.75f, 0.5f)] // a slow template
    public void CallAniNewPlaysFromTheStartAtFactorTimesMorePlusAddCappedUnlessMinusOne(float factor, float speedMore, float speedAdd, float cap, float expected)
    {
        hero.numSpeedAni = factor;
        // Moved off zero beforehand, so that the later check on Time proves a rewind and not just
        // a clip that had never run.
        Player[HeroClipNames.CrashFront]!.Time = 0.4f;

        hero.CallAniNew(HeroClipNames.CrashFront, TypeAniRun.dieFront, false, speedMore, speedAdd, cap);

        var state = Player[HeroClipNames.CrashFront]!;
        Assert.Equal(TypeAniRun.dieFront, hero.mesAniRunNow);
        Assert.Equal(expected, state.Speed, 4);
        Assert.Equal(0f, state.Time);
        Assert.Equal(WrapMode.Once, state.WrapMode);
        Assert.True(state.IsPlaying);
    }

    [Fact]
    public void ARunStartsWithTheRunningClipLoopingAtTheCap()
    {
        // The landing on the floor cleared the role; the running clip loops on regardless.
        Assert.Equal(TypeAniRun.runNormal, hero.typeAniRun);
        Assert.Equal(TypeAniRun.none, hero.mesAniRunNow);
        var run = Player[hero.aniRunNormal]!;
        Assert.True(run.IsPlaying);
        Assert.Equal(WrapMode.Loop, run.WrapMode);
        // Equality holds only while the track starts with a speed factor that reaches the cap; a
        // slower start would leave the clip below it.
        Assert.Equal(Modules.maxSpeedAni, run.Speed, 4);
    }

    [Theory]
    [InlineData(false)] // a lane change
    [InlineData(true)] // a roll, which is undone when its clip ends on the ground
    public void WhenAOnceClipEndsOnTheGroundTheRunningClipReturns(bool roll)
    {
        if (roll)
        {
            hero.MoveDown(false);
            Assert.Equal(TypeAniRun.downNormal, hero.mesAniRunNow);
            Assert.True(hero.IsRolling);
        }
        else
        {
            game.SwipeLeft();
            Assert.Equal(TypeAniRun.moveNormalLeft, hero.mesAniRunNow);
        }

        // Nothing is called in between: the return has to come from the hero's own updates once
        // the clip has ended.
        Assert.True(game.Until(() => hero.mesAniRunNow == TypeAniRun.runNormal, 2f), "the running clip never came back");
        Assert.True(Player.IsPlaying(hero.aniRunNormal));
        Assert.False(hero.IsRolling);
        Assert.Equal(StatusHero.run, hero.statusHero);
    }

    /// <summary>
    /// Sneakers select the Power role in each family that has a jump clip, but only the two Power
    /// jumps without a board loop; the board's play once.
    /// </summary>
    [Theory]
    [InlineData(TypeAniRun.runNormal, false, TypeAniRun.jumpNormal, false)]
    [InlineData(TypeAniRun.runNormal, true, TypeAniRun.jumpPower, true)]
    [InlineData(TypeAniRun.runMagnet, false, TypeAniRun.jumpMagnet, false)]
    [InlineData(TypeAniRun.runMagnet, true, TypeAniRun.jumpMagnetPower, true)]
    [InlineData(TypeAniRun.runSkis, false, TypeAniRun.jumpSkis, false)]
    [InlineData(TypeAniRun.runSkis, true, TypeAniRun.jumpSkisPower, false)]
    [InlineData(TypeAniRun.runSkisMagnet, false, TypeAniRun.jumpSkisMagnet, false)]
    [InlineData(TypeAniRun.runSkisMagnet, true, TypeAniRun.jumpSkisMagnetPower, false)]
    [InlineData(TypeAniRun.runRocket, false, TypeAniRun.none, false)] // no jump clip: the role stays
    [InlineData(TypeAniRun.runJumper, true, TypeAniRun.none, false)]
    public void AJumpPlaysTheClipOfTheFamilyAndTheSneakers(TypeAniRun family, bool sneakers, TypeAniRun expectedRole, bool loops)
    {
        // Only the family is set, not the matching flag in Modules. For the rocket and trampoline
        // rows this matters: with useRocket or useJumper on, the jump would be refused and the
        // status would not change.
        hero.typeAniRun = family;
        Modules.usePower = sneakers;

        game.SwipeUp();

        // The jump itself happens in every row, also where the family has no clip for it.
        Assert.Equal(StatusHero.jump, hero.statusHero);
        Assert.Equal(expectedRole, hero.mesAniRunNow);
        if (expectedRole != TypeAniRun.none)
        {
            var state = PlayingVariant(JumpList(expectedRole));
            Assert.Equal(loops ? WrapMode.Loop : WrapMode.Once, state.WrapMode);
        }
    }

    [Theory]
    [InlineData(TypeAniRun.runNormal, true, TypeAniRun.moveNormalLeft)]
    [InlineData(TypeAniRun.runMagnet, false, TypeAniRun.moveMagnetRight)]
    [InlineData(TypeAniRun.runSkis, true, TypeAniRun.moveSkisLeft)]
    [InlineData(TypeAniRun.runSkisMagnet, false, TypeAniRun.moveSkisMagnetRight)]
    [InlineData(TypeAniRun.runRocket, true, TypeAniRun.moveRocketLeft)]
    [InlineData(TypeAniRun.runRocketMagnet, false, TypeAniRun.moveRocketMagnetRight)]
    [InlineData(TypeAniRun.runCable, true, TypeAniRun.moveCableLeft)]
    [InlineData(TypeAniRun.runCableMagnet, false, TypeAniRun.moveCableMagnetRight)]
    [InlineData(TypeAniRun.runJumper, true, TypeAniRun.none)] // the trampoline has no sideways clip
    public void ALaneChangePlaysTheSidewaysClipOfTheFamily(TypeAniRun family, bool left, TypeAniRun expectedRole)
    {
        hero.typeAniRun = family;

        if (left)
        {
            game.SwipeLeft();
        }
        else
        {
            game.SwipeRight();
        }

        // The lane target moves even for the trampoline, so steering does not depend on a clip
        // being found.
        Assert.Equal(left ? -1 : 1, hero.NumberLaneTarget);
        Assert.Equal(expectedRole, hero.mesAniRunNow);
        // These two cable roles choose from a list of variants, so the role alone does not show
        // that one of them is really playing.
        if (expectedRole is TypeAniRun.moveCableLeft or TypeAniRun.moveCableMagnetRight)
        {
            PlayingVariant(expectedRole == TypeAniRun.moveCableLeft ? hero.aniLeftCable : hero.aniRightCableMagnet);
        }
    }

    /// <summary>
    /// Swiping in a plain jump changes the lane but keeps the jump clip. With useRocket on and the
    /// rocket family set, the same kind of swipe switches to the sideways clip in mid-air.
    /// </summary>
    [Fact]
    public void ALaneChangeInAPlainJumpPlaysNoClipButInAJetpackFlightItBanks()
    {
        hero.MoveUp(false);
        Assert.Equal(TypeAniRun.jumpNormal, hero.mesAniRunNow);
        game.SwipeLeft();
        Assert.Equal(-1, hero.NumberLaneTarget);
        Assert.Equal(TypeAniRun.jumpNormal, hero.mesAniRunNow);

        // Both conditions are needed: the running clip must be back and the first lane change
        // finished, or the second half would start from a half-done move.
        Assert.True(game.Until(() => hero.mesAniRunNow == TypeAniRun.runNormal && !hero.IsChangingLane, 3f));
        Modules.useRocket = true;
        hero.typeAniRun = TypeAniRun.runRocket;
        hero.JumpHero();
        game.Frames(3);
        // The hero stands in lane -1 from the first swipe, so going right leads back to the middle
        // and is not stopped at the edge.
        game.SwipeRight();

        Assert.True(hero.Transform.Position.Y > 1f, "the jetpack flight did not take off");
        Assert.Equal(TypeAniRun.moveRocketRight, hero.mesAniRunNow);
        Assert.True(Player.IsPlaying(hero.aniRightRocket));
    }

    /// <summary>
    /// Neither name leads to a clip. The move and the fall still take effect, while the role and
    /// the clip already playing stay as they were.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("NoSuchClip")]
    public void AMissingClipLeavesTheRoleAndTheClipPlaying(string missing)
    {
        hero.aniLeftNormal = missing;
        hero.aniFallNormal = missing;

        hero.MoveLeft(false);

        Assert.Equal(-1, hero.NumberLaneTarget);
        Assert.Equal(TypeAniRun.none, hero.mesAniRunNow);
        Assert.True(Player.IsPlaying(hero.aniRunNormal));

        hero.SetAniFalling();
        Assert.Equal(StatusHero.fall, hero.statusHero);
        Assert.Equal(TypeAniRun.none, hero.mesAniRunNow);
        // A menu clip that cannot be found reports zero seconds of playing time.
        Assert.Equal(0f, hero.CallAniMenu(missing, 1f, false));
    }

    [Fact]
    public void WithoutAPlayerEveryClipOperationDoesNothing()
    {
        // The clip names used below exist, so the missing player is the only reason for the role
        // to stay none.
        hero.aniHero = null;

        hero.CallAniNew(HeroClipNames.Roll, TypeAniRun.downNormal, false, 1f, 0f, -1f);
        game.SwipeLeft();

        Assert.Equal(TypeAniRun.none, hero.mesAniRunNow);
        Assert.Equal(0f, hero.CallAniMenu(HeroClipNames.MenuAction, 1f, true));
        Assert.Equal(-1, hero.NumberLaneTarget);
    }

    [Fact]
    public void AFallStartsTheFallingClipOfTheBoardFamily()
    {
        hero.typeAniRun = TypeAniRun.runSkisMagnet;

        hero.SetAniFalling();

        Assert.Equal(TypeAniRun.fallSkisMagnet, hero.mesAniRunNow);
        Assert.Equal(StatusHero.fall, hero.statusHero);
        Assert.True(Player.IsPlaying(hero.aniFallSkisMagnet));
    }

    [Fact]
    public void AfterCallingTheBoardItsRunningClipLoopsAndTheSlowdownIsLifted()
    {
        // The street stands still, so no new floor piece arrives (a contact would clear the call's role).
        Modules.speedGame = 0f;
        // The family must be set before the call clip starts, because the clip that follows it is
        // chosen by family: runSkis leads to aniRunSkis.
        hero.typeAniRun = TypeAniRun.runSkis;
        Modules.speedAddMoreUse = 0.5f;

        hero.CallAniNew(hero.aniCallSkis, TypeAniRun.callSkis, false, 1f, 0f, -1f);
        // Starting the clip leaves the slowdown at 0.5; it goes back to 1 only when the clip has
        // ended and the board's run begins.
        Assert.Equal(0.5f, Modules.speedAddMoreUse);

        Assert.True(game.Until(() => hero.mesAniRunNow == TypeAniRun.runSkis, 2f));
        Assert.Equal(WrapMode.Loop, Player[hero.aniRunSkis]!.WrapMode);
        Assert.True(Player.IsPlaying(hero.aniRunSkis));
        Assert.Equal(1f, Modules.speedAddMoreUse);
        Assert.Equal(StatusHero.run, hero.statusHero);
    }

    [Fact]
    public void TheBalloonGrabLeadsToSteeringAndTheLandingBackToTheRun()
    {
        // Set by hand in place of a real balloon pick-up. The end of balloonUp keeps this status
        // and moves on to steering; the end of balloonDown is what returns the game to play.
        Modules.statusGame = StatusGame.flyScene;
        hero.CallAniNew(hero.aniMoveUp, TypeAniRun.balloonUp, false, 1f, 0f, -1f);

        Assert.True(game.Until(() => hero.mesAniRunNow == TypeAniRun.balloonDriver, 2f));
        Assert.Equal(WrapMode.Loop, Player[hero.aniDriver]!.WrapMode);
        Assert.Equal(StatusGame.flyScene, Modules.statusGame);

        hero.CallAniNew(hero.aniMoveDown, TypeAniRun.balloonDown, false, 1f, 0f, -1f);
        Assert.True(game.Until(() => Modules.statusGame == StatusGame.play, 2f));
        Assert.Equal(TypeAniRun.runNormal, hero.mesAniRunNow);
    }

    [Fact]
    public void AMenuClipReportsItsPlayingTimeAndLeavesTheRolesAlone()
    {
        var length = Player[hero.aniActionMenu]!.Length;

        var seconds = hero.CallAniMenu(hero.aniActionMenu, 2f, true);

        // Playing time is length divided by speed, so a clip of 1 second at speed 2 reports 0.5.
        Assert.Equal(length / 2f, seconds, 4);
        Assert.Equal(2f, Player[hero.aniActionMenu]!.Speed);
        Assert.Equal(WrapMode.Loop, Player[hero.aniActionMenu]!.WrapMode);
        Assert.Equal(TypeAniRun.none, hero.mesAniRunNow);
        Assert.Equal(TypeAniRun.runNormal, hero.typeAniRun);
    }

    /// <summary>
    /// The columns follow the order of the asserts. No flight flag is set, so the role alone
    /// decides. Rolling down is allowed in all four rows; its refusal depends on the flight flags,
    /// tested below.
    /// </summary>
    [Theory]
    [InlineData(TypeAniRun.runNormal, true, true, true, true)]
    [InlineData(TypeAniRun.jumpSkisPower, false, false, false, true)]
    [InlineData(TypeAniRun.fallJumper, false, true, false, true)]
    [InlineData(TypeAniRun.moveCableLeft, false, true, true, true)]
    public void TheGuardsFollowTheCurrentRole(TypeAniRun role, bool runBasic, bool allowJump, bool allowReturn, bool allowDown)
    {
        hero.mesAniRunNow = role;

        Assert.Equal(runBasic, hero.CheckAniRunBasic());
        Assert.Equal(allowJump, hero.CheckAniAllowJump());
        Assert.Equal(allowReturn, hero.CheckAniAllowReturnRun());
        Assert.Equal(allowDown, hero.CheckAniAllowDown());
    }

    [Theory]
    [InlineData(nameof(Modules.useJumper))]
    [InlineData(nameof(Modules.useRocket))]
    [InlineData(nameof(Modules.useCable))]
    public void AFlightRefusesJumpsRollsAndTheBoard(string flight)
    {
        // The flags are static fields, hence the null target. Turning one into a property would
        // make GetField return null and fail the test. The flag stays on afterwards until the
        // constructor clears it for the next test.
        typeof(Modules).GetField(flight)!.SetValue(null, true);

        Assert.False(hero.CheckAniAllowJump());
        Assert.False(hero.CheckAniAllowDown());
        Assert.False(hero.CheckAniAllowSkis());
    }

    /// <summary>
    /// The last arm also catches roles that are not jumps, so callers must sort out none
    /// beforehand.
    /// </summary>
    private List<string> JumpList(TypeAniRun role) => role switch
    {
        TypeAniRun.jumpNormal => hero.aniJumpNormal,
        TypeAniRun.jumpPower => hero.aniJumpPower,
        TypeAniRun.jumpMagnet => hero.aniJumpMagnet,
        TypeAniRun.jumpMagnetPower => hero.aniJumpMagnetPower,
        TypeAniRun.jumpSkis => hero.aniJumpSkis,
        TypeAniRun.jumpSkisPower => hero.aniJumpSkisPower,
        TypeAniRun.jumpSkisMagnet => hero.aniJumpSkisMagnet,
        _ => hero.aniJumpSkisMagnetPower,
    };

    /// <summary>The one variant of the list that is playing (the clip before may still be fading out).</summary>
    private AnimationState PlayingVariant(List<string> variants)
    {
        // The test does not fix which variant is picked; it requires that exactly one from the
        // list plays, so two at once fail as well as none.
        var playing = variants.FindAll(Player.IsPlaying);
        Assert.Single(playing);
        return Player[playing[0]]!;
    }
}

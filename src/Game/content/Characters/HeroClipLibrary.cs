using Zelvorine.Engine.Animation;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using N = Zelvorine.Game.Content.Characters.HeroClipNames;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// Every clip a character plays, built once per clip-speed factor and shared by all characters (they share
/// one skeleton). Each clip is authored for the speed its role plays it at, so it lasts on screen what it
/// is meant to: a stride of 0.62 s, a jump of 0.62 s, a roll of 0.65 s, a lean of 0.32 s.
/// </summary>
public static class HeroClipLibrary
{
    /// <summary>
    /// Keyed by the exact float, so two factors that differ only slightly each get a full set of
    /// their own. Entries are not removed, and a set keeps the speeds worked out when it was first
    /// built.
    /// </summary>
    private static readonly Dictionary<float, IReadOnlyList<AnimationClip>> Built = new();
    /// <summary>
    /// Guards Built; a Dictionary must not be read while another thread writes to it.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>The clips for a character whose <see cref="HeroController.numSpeedAni"/> is <paramref name="numSpeedAni"/>.</summary>
    public static IReadOnlyList<AnimationClip> Get(float numSpeedAni)
    {
        // The lock is held during Build too, so a second caller with the same factor waits and
        // then finds the finished list instead of building another.
        lock (Gate)
        {
            if (!Built.TryGetValue(numSpeedAni, out var clips))
            {
                // Stored only after Build returns: if it throws, Built stays without an entry and
                // the next call tries again.
                clips = Build(numSpeedAni);
                Built[numSpeedAni] = clips;
            }

            // This is the cached list itself, not a copy, so a change to one of its clips shows on
            // every character that uses the factor.
            return clips;
        }
    }

    /// <summary>Names the character's clip of every role.</summary>
    public static void AssignRoles(HeroController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        hero.aniRunNormal = N.Run;
        hero.aniRunMagnet = N.RunMagnet;
        hero.aniRunSkis = N.BoardRide;
        hero.aniRunSkisMagnet = N.BoardRideMagnet;
        hero.aniRunRocket = N.JetpackFly;
        hero.aniRunRocketMagnet = N.JetpackFlyMagnet;
        hero.aniRunCable = N.HoverbikeRide;
        hero.aniRunCableMagnet = N.HoverbikeRideMagnet;
        hero.aniRunJumper = N.TrampolineBounce;
        hero.aniRunBonus = N.BonusCheer;

        hero.aniJumpNormal = new() { N.JumpTuck, N.JumpStar };
        hero.aniJumpMagnet = new() { N.JumpTuckMagnet };
        hero.aniJumpSkis = new() { N.BoardGrab, N.BoardSpin };
        hero.aniJumpSkisMagnet = new() { N.BoardGrabMagnet };
        hero.aniJumpPower = new() { N.AirRun };
        hero.aniJumpMagnetPower = new() { N.AirRunMagnet };
        hero.aniJumpSkisPower = new() { N.BoardFlip };
        hero.aniJumpSkisMagnetPower = new() { N.BoardFlipMagnet };

        hero.aniDownNormal = new() { N.Roll, N.RollSlide };
        hero.aniDownMagnet = new() { N.RollMagnet };
        hero.aniDownSkis = new() { N.BoardDuck };
        hero.aniDownSkisMagnet = new() { N.BoardDuckMagnet };

        hero.aniLeftNormal = N.LeanLeft;
        hero.aniRightNormal = N.LeanRight;
        hero.aniLeftMagnet = N.LeanLeftMagnet;
        hero.aniRightMagnet = N.LeanRightMagnet;
        hero.aniLeftSkis = N.BoardCarveLeft;
        hero.aniRightSkis = N.BoardCarveRight;
        hero.aniLeftSkisMagnet = N.BoardCarveLeftMagnet;
        hero.aniRightSkisMagnet = N.BoardCarveRightMagnet;
        hero.aniLeftRocket = N.JetpackBankLeft;
        hero.aniRightRocket = N.JetpackBankRight;
        hero.aniLeftRocketMagnet = N.JetpackBankLeftMagnet;
        hero.aniRightRocketMagnet = N.JetpackBankRightMagnet;
        hero.aniLeftCable = new() { N.HoverbikeBankLeft, N.HoverbikeGlanceLeft };
        hero.aniRightCable = new() { N.HoverbikeBankRight, N.HoverbikeGlanceRight };
        hero.aniLeftCableMagnet = new() { N.HoverbikeBankLeftMagnet };
        hero.aniRightCableMagnet = new() { N.HoverbikeBankRightMagnet };

        hero.aniLeftSkisWall = N.BoardWallLeft;
        hero.aniRightSkisWall = N.BoardWallRight;
        hero.aniLeftSkisWallMagnet = N.BoardWallLeftMagnet;
        hero.aniRightSkisWallMagnet = N.BoardWallRightMagnet;

        hero.aniFallNormal = N.Fall;
        hero.aniFallMagnet = N.FallMagnet;
        hero.aniFallSkis = N.BoardFall;
        hero.aniFallSkisMagnet = N.BoardFallMagnet;
        hero.aniFallRocket = N.JetpackDrop;
        hero.aniFallJumper = N.TrampolineLand;
        hero.aniFallCable = N.HoverbikeDrop;

        hero.aniDieFront = N.CrashFront;
        hero.aniDieBack = N.CrashBack;
        hero.aniDieBackScene = N.CrashScenery;
        hero.aniDieCatch = N.Caught;

        hero.aniMoveUp = N.BalloonGrab;
        hero.aniMoveDown = N.BalloonLand;
        hero.aniDriver = N.BalloonSteer;

        hero.aniIdleMenu = N.MenuIdle;
        hero.aniActionMenu = N.MenuAction;
        hero.aniOhNoMenu = N.MenuOhNo;
        hero.modelIdelWin = N.ResultWin;
        hero.modelIdelLose = N.ResultLose;

        hero.aniSideLeft = N.LookBackLeft;
        hero.aniSideRight = N.LookBackRight;
        hero.aniCallSkis = N.CallBoard;
        hero.aniPushPile = N.PushPile;
    }

    private static List<AnimationClip> Build(float numSpeedAni)
    {
        // The speeds the roles play at (the hero's speed rule with this factor).
        var run = HeroController.AniSpeed(numSpeedAni, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
        var once = HeroController.AniSpeed(numSpeedAni, 1f, 0f, HeroController.NoSpeedCap);
        var jump = HeroController.AniSpeed(numSpeedAni, 1.75f, 0f, HeroController.NoSpeedCap);
        var power = HeroController.AniSpeed(numSpeedAni, 2f, 0f, HeroController.NoSpeedCap);
        var lane = HeroController.AniSpeed(numSpeedAni, 0.75f, 0f, HeroController.NoSpeedCap);
        var idle = HeroController.AniSpeed(numSpeedAni, 1f, 0f, 1f);
        var steer = HeroController.AniSpeed(numSpeedAni, 1f, 0f, Modules.maxSpeedAni);
        const float menu = 1f;

        var clips = new List<AnimationClip>();
        void Loop(string name, float seconds, float speed, Func<float, Pose> pose) => clips.Add(ClipAuthor.Build(name, seconds, speed, true, pose));
        void Once(string name, float seconds, float speed, Func<float, Pose> pose) => clips.Add(ClipAuthor.Build(name, seconds, speed, false, pose));

        Loop(N.Run, 0.62f, run, BasePoses.Run);
        Loop(N.RunMagnet, 0.62f, run, u => BasePoses.HoldMagnet(BasePoses.Run(u), u));
        Loop(N.BoardRide, 1.2f, run, u => RidePoses.Board(u, false));
        Loop(N.BoardRideMagnet, 1.2f, run, u => RidePoses.Board(u, true));
        Loop(N.JetpackFly, 1.1f, run, u => RidePoses.Jetpack(u, false));
        Loop(N.JetpackFlyMagnet, 1.1f, run, u => RidePoses.Jetpack(u, true));
        Loop(N.HoverbikeRide, 1f, run, u => RidePoses.Hoverbike(u, false));
        Loop(N.HoverbikeRideMagnet, 1f, run, u => RidePoses.Hoverbike(u, true));
        Once(N.TrampolineBounce, 1f, once, FootPoses.TrampolineBounce);
        Once(N.BonusCheer, 1f, once, FootPoses.Cheer);

        Once(N.JumpTuck, 0.62f, jump, FootPoses.JumpTuck);
        Once(N.JumpStar, 0.62f, jump, FootPoses.JumpStar);
        Once(N.JumpTuckMagnet, 0.62f, jump, u => BasePoses.HoldMagnet(FootPoses.JumpTuck(u), u));
        Loop(N.AirRun, 0.5f, power, FootPoses.AirRun);
        Loop(N.AirRunMagnet, 0.5f, power, u => BasePoses.HoldMagnet(FootPoses.AirRun(u), u));
        Once(N.BoardGrab, 0.65f, jump, u => RidePoses.BoardGrab(u, false));
        Once(N.BoardSpin, 0.65f, jump, u => RidePoses.BoardSpin(u, false));
        Once(N.BoardGrabMagnet, 0.65f, jump, u => RidePoses.BoardGrab(u, true));
        Once(N.BoardFlip, 0.95f, jump, u => RidePoses.BoardFlip(u, false));
        Once(N.BoardFlipMagnet, 0.95f, jump, u => RidePoses.BoardFlip(u, true));

        Once(N.Roll, 0.65f, once, FootPoses.Tumble);
        Once(N.RollSlide, 0.65f, once, FootPoses.Slide);
        Once(N.RollMagnet, 0.65f, once, u => BasePoses.HoldMagnet(FootPoses.Tumble(u), u));
        Once(N.BoardDuck, 0.65f, once, u => RidePoses.BoardDuck(u, false));
        Once(N.BoardDuckMagnet, 0.65f, once, u => RidePoses.BoardDuck(u, true));

        Once(N.LeanLeft, 0.32f, lane, u => FootPoses.Lean(u, true, false));
        Once(N.LeanRight, 0.32f, lane, u => FootPoses.Lean(u, false, false));
        Once(N.LeanLeftMagnet, 0.32f, lane, u => FootPoses.Lean(u, true, true));
        Once(N.LeanRightMagnet, 0.32f, lane, u => FootPoses.Lean(u, false, true));
        Once(N.BoardCarveLeft, 0.36f, lane, u => RidePoses.BoardCarve(u, true, false));
        Once(N.BoardCarveRight, 0.36f, lane, u => RidePoses.BoardCarve(u, false, false));
        Once(N.BoardCarveLeftMagnet, 0.36f, lane, u => RidePoses.BoardCarve(u, true, true));
        Once(N.BoardCarveRightMagnet, 0.36f, lane, u => RidePoses.BoardCarve(u, false, true));
        Once(N.JetpackBankLeft, 0.4f, lane, u => RidePoses.JetpackBank(u, true, false));
        Once(N.JetpackBankRight, 0.4f, lane, u => RidePoses.JetpackBank(u, false, false));
        Once(N.JetpackBankLeftMagnet, 0.4f, lane, u => RidePoses.JetpackBank(u, true, true));
        Once(N.JetpackBankRightMagnet, 0.4f, lane, u => RidePoses.JetpackBank(u, false, true));
        Once(N.HoverbikeBankLeft, 0.4f, lane, u => RidePoses.HoverbikeBank(u, true, false));
        Once(N.HoverbikeBankRight, 0.4f, lane, u => RidePoses.HoverbikeBank(u, false, false));
        Once(N.HoverbikeGlanceLeft, 0.4f, lane, u => RidePoses.HoverbikeGlance(u, true, false));
        Once(N.HoverbikeGlanceRight, 0.4f, lane, u => RidePoses.HoverbikeGlance(u, false, false));
        Once(N.HoverbikeBankLeftMagnet, 0.4f, lane, u => RidePoses.HoverbikeBank(u, true, true));
        Once(N.HoverbikeBankRightMagnet, 0.4f, lane, u => RidePoses.HoverbikeBank(u, false, true));

        Once(N.BoardWallLeft, 0.6f, once, u => RidePoses.BoardWall(u, true, false));
        Once(N.BoardWallRight, 0.6f, once, u => RidePoses.BoardWall(u, false, false));
        Once(N.BoardWallLeftMagnet, 0.6f, once, u => RidePoses.BoardWall(u, true, true));
        Once(N.BoardWallRightMagnet, 0.6f, once, u => RidePoses.BoardWall(u, false, true));

        Once(N.Fall, 1f, once, FootPoses.Fall);
        Once(N.FallMagnet, 1f, once, u => BasePoses.HoldMagnet(FootPoses.Fall(u), u));
        Once(N.BoardFall, 0.9f, once, u => RidePoses.BoardFall(u, false));
        Once(N.BoardFallMagnet, 0.9f, once, u => RidePoses.BoardFall(u, true));
        Once(N.JetpackDrop, 0.9f, once, RidePoses.JetpackDrop);
        Once(N.TrampolineLand, 0.9f, once, FootPoses.TrampolineLand);
        Once(N.HoverbikeDrop, 0.9f, once, RidePoses.HoverbikeDrop);

        Once(N.CrashFront, 1.1f, once, CrashPoses.Front);
        Once(N.CrashBack, 1.1f, once, CrashPoses.Back);
        Once(N.CrashScenery, 1.3f, once, CrashPoses.Scenery);
        Once(N.Caught, 1.3f, once, CrashPoses.Caught);

        Once(N.BalloonGrab, 0.8f, once, SceneryPoses.BalloonGrab);
        Once(N.BalloonLand, 0.6f, once, SceneryPoses.BalloonLand);
        Loop(N.BalloonSteer, 2f, steer, SceneryPoses.BalloonSteer);

        Loop(N.MenuIdle, 2.4f, idle, SceneryPoses.MenuIdle);
        Loop(N.MenuAction, 1.2f, menu, SceneryPoses.MenuAction);
        Once(N.MenuOhNo, 1.6f, menu, SceneryPoses.MenuOhNo);
        Loop(N.ResultWin, 1.1f, menu, ResultPoses.Win);
        Loop(N.ResultLose, 3f, menu, ResultPoses.Lose);

        Once(N.LookBackLeft, 0.62f, once, u => FootPoses.LookBack(u, true));
        Once(N.LookBackRight, 0.62f, once, u => FootPoses.LookBack(u, false));
        Once(N.CallBoard, 0.7f, once, FootPoses.CallBoard);
        Loop(N.PushPile, 0.9f, idle, FootPoses.PushPile);
        return clips;
    }
}

namespace Zelvorine.Game.Content.Characters;

/// <summary>The names of the characters' clips on their animation players (shared by every character).</summary>
public static class HeroClipNames
{
    public const string Run = "Run";
    /// <summary>
    /// The Magnet suffix marks the variant of the same move with the magnet held; it is a separate
    /// clip, not a layer over the plain one.
    /// </summary>
    public const string RunMagnet = "RunMagnet";
    public const string BoardRide = "BoardRide";
    public const string BoardRideMagnet = "BoardRideMagnet";
    public const string JetpackFly = "JetpackFly";
    public const string JetpackFlyMagnet = "JetpackFlyMagnet";
    public const string HoverbikeRide = "HoverbikeRide";
    public const string HoverbikeRideMagnet = "HoverbikeRideMagnet";
    public const string TrampolineBounce = "TrampolineBounce";
    public const string BonusCheer = "BonusCheer";

    /// <summary>
    /// Tuck and star are alternatives for the same plain jump; the magnet jump has only the tuck.
    /// </summary>
    public const string JumpTuck = "JumpTuck";
    public const string JumpStar = "JumpStar";
    public const string JumpTuckMagnet = "JumpTuckMagnet";
    /// <summary>
    /// Belongs to the power jump without a board, and is a loop, while the other jump names stand
    /// for clips that play once.
    /// </summary>
    public const string AirRun = "AirRun";
    public const string AirRunMagnet = "AirRunMagnet";
    public const string BoardGrab = "BoardGrab";
    public const string BoardSpin = "BoardSpin";
    public const string BoardGrabMagnet = "BoardGrabMagnet";
    public const string BoardFlip = "BoardFlip";
    public const string BoardFlipMagnet = "BoardFlipMagnet";

    /// <summary>
    /// Roll and RollSlide are alternatives for one role; Roll is built from the Tumble pose and
    /// RollSlide from Slide.
    /// </summary>
    public const string Roll = "Roll";
    public const string RollSlide = "RollSlide";
    public const string RollMagnet = "RollMagnet";
    public const string BoardDuck = "BoardDuck";
    public const string BoardDuckMagnet = "BoardDuckMagnet";

    /// <summary>
    /// Left and right are separate clips built from one pose function with a flag, so each side
    /// needs its own name.
    /// </summary>
    public const string LeanLeft = "LeanLeft";
    public const string LeanRight = "LeanRight";
    public const string LeanLeftMagnet = "LeanLeftMagnet";
    public const string LeanRightMagnet = "LeanRightMagnet";
    public const string BoardCarveLeft = "BoardCarveLeft";
    public const string BoardCarveRight = "BoardCarveRight";
    public const string BoardCarveLeftMagnet = "BoardCarveLeftMagnet";
    public const string BoardCarveRightMagnet = "BoardCarveRightMagnet";
    public const string JetpackBankLeft = "JetpackBankLeft";
    public const string JetpackBankRight = "JetpackBankRight";
    public const string JetpackBankLeftMagnet = "JetpackBankLeftMagnet";
    public const string JetpackBankRightMagnet = "JetpackBankRightMagnet";
    public const string HoverbikeBankLeft = "HoverbikeBankLeft";
    public const string HoverbikeBankRight = "HoverbikeBankRight";
    /// <summary>
    /// Alternative to the bank in the hoverbike's side lists; it has no magnet variant.
    /// </summary>
    public const string HoverbikeGlanceLeft = "HoverbikeGlanceLeft";
    public const string HoverbikeGlanceRight = "HoverbikeGlanceRight";
    public const string HoverbikeBankLeftMagnet = "HoverbikeBankLeftMagnet";
    public const string HoverbikeBankRightMagnet = "HoverbikeBankRightMagnet";

    public const string BoardWallLeft = "BoardWallLeft";
    public const string BoardWallRight = "BoardWallRight";
    public const string BoardWallLeftMagnet = "BoardWallLeftMagnet";
    public const string BoardWallRightMagnet = "BoardWallRightMagnet";

    public const string Fall = "Fall";
    public const string FallMagnet = "FallMagnet";
    public const string BoardFall = "BoardFall";
    public const string BoardFallMagnet = "BoardFallMagnet";
    /// <summary>
    /// Ends of the jetpack, trampoline and hoverbike rides; they fill fall roles, next to Fall and
    /// BoardFall.
    /// </summary>
    public const string JetpackDrop = "JetpackDrop";
    public const string TrampolineLand = "TrampolineLand";
    public const string HoverbikeDrop = "HoverbikeDrop";

    public const string CrashFront = "CrashFront";
    public const string CrashBack = "CrashBack";
    /// <summary>
    /// Assigned to the role aniDieBackScene, apart from the plain CrashBack.
    /// </summary>
    public const string CrashScenery = "CrashScenery";
    public const string Caught = "Caught";

    public const string BalloonGrab = "BalloonGrab";
    public const string BalloonLand = "BalloonLand";
    public const string BalloonSteer = "BalloonSteer";

    public const string MenuIdle = "MenuIdle";
    public const string MenuAction = "MenuAction";
    public const string MenuOhNo = "MenuOhNo";
    public const string ResultWin = "ResultWin";
    public const string ResultLose = "ResultLose";

    public const string LookBackLeft = "LookBackLeft";
    public const string LookBackRight = "LookBackRight";
    public const string CallBoard = "CallBoard";
    public const string PushPile = "PushPile";
}

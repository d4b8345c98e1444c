using Zelvorine.Engine.Animation;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The character's clips, by the names they have on its animation player. Each template names its own;
/// a name left empty (or one the player does not have) is a clip the character lacks, and whatever would
/// play it does nothing. A list holds variants, of which one is drawn at random each time.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>Plays every clip of the character by name.</summary>
    public AnimationPlayer? aniHero;

    /// <summary>Multiplier on every clip speed.</summary>
    public float numSpeedAni = 3f;

    /// <summary>Seconds over which a new clip blends in over the one it replaces; 0 switches at once.</summary>
    public float timeFadeAni = 0.08f;

    // ---- running, one per power-up family ----
    public string aniRunNormal = string.Empty;
    public string aniRunMagnet = string.Empty;
    public string aniRunSkis = string.Empty;
    public string aniRunSkisMagnet = string.Empty;
    public string aniRunRocket = string.Empty;
    public string aniRunRocketMagnet = string.Empty;
    public string aniRunCable = string.Empty;
    public string aniRunCableMagnet = string.Empty;
    public string aniRunJumper = string.Empty;
    public string aniRunBonus = string.Empty;

    // ---- jumps, without and with sneakers ----
    public List<string> aniJumpNormal = new();
    public List<string> aniJumpMagnet = new();
    public List<string> aniJumpSkis = new();
    public List<string> aniJumpSkisMagnet = new();
    public List<string> aniJumpPower = new();
    public List<string> aniJumpMagnetPower = new();
    public List<string> aniJumpSkisPower = new();
    public List<string> aniJumpSkisMagnetPower = new();

    // ---- rolls ----
    public List<string> aniDownNormal = new();
    public List<string> aniDownMagnet = new();
    public List<string> aniDownSkis = new();
    public List<string> aniDownSkisMagnet = new();

    // ---- lane changes ----
    public string aniLeftNormal = string.Empty;
    public string aniRightNormal = string.Empty;
    public string aniLeftMagnet = string.Empty;
    public string aniRightMagnet = string.Empty;
    public string aniLeftSkis = string.Empty;
    public string aniRightSkis = string.Empty;
    public string aniLeftSkisMagnet = string.Empty;
    public string aniRightSkisMagnet = string.Empty;
    public string aniLeftRocket = string.Empty;
    public string aniRightRocket = string.Empty;
    public string aniLeftRocketMagnet = string.Empty;
    public string aniRightRocketMagnet = string.Empty;
    public List<string> aniLeftCable = new();
    public List<string> aniRightCable = new();
    public List<string> aniLeftCableMagnet = new();
    public List<string> aniRightCableMagnet = new();

    // ---- hoverboard wall rides ----
    public string aniLeftSkisWall = string.Empty;
    public string aniRightSkisWall = string.Empty;
    public string aniLeftSkisWallMagnet = string.Empty;
    public string aniRightSkisWallMagnet = string.Empty;

    // ---- falls ----
    public string aniFallNormal = string.Empty;
    public string aniFallMagnet = string.Empty;
    public string aniFallSkis = string.Empty;
    public string aniFallSkisMagnet = string.Empty;
    public string aniFallRocket = string.Empty;
    public string aniFallJumper = string.Empty;
    public string aniFallCable = string.Empty;

    // ---- crashes ----
    public string aniDieFront = string.Empty;
    public string aniDieBack = string.Empty;
    public string aniDieBackScene = string.Empty;
    public string aniDieCatch = string.Empty;

    // ---- balloon: rise, landing, steering ----
    public string aniMoveUp = string.Empty;
    public string aniMoveDown = string.Empty;
    public string aniDriver = string.Empty;

    // ---- menus (the action and oh-no clips are played only by the pages) ----
    public string aniIdleMenu = string.Empty;
    public string aniActionMenu = string.Empty;
    public string aniOhNoMenu = string.Empty;

    // ---- the race's result stage: the figure's pose after a won and after a lost race ----
    public string modelIdelWin = string.Empty;
    public string modelIdelLose = string.Empty;

    // ---- looking back after a bounce-back, calling the hoverboard ----
    public string aniSideLeft = string.Empty;
    public string aniSideRight = string.Empty;
    public string aniCallSkis = string.Empty;
}

using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>What the current clip role and the active power-ups allow: a jump, a roll, the hoverboard, the return to running.</summary>
public sealed partial class HeroController
{
    /// <summary>True while a running clip (roles 2 to 10) is the current one.</summary>
    public bool CheckAniRunBasic() => mesAniRunNow is >= TypeAniRun.runNormal and <= TypeAniRun.runJumper;

    /// <summary>True unless a jump or fall clip is current: the hero would still be in the air.</summary>
    public bool CheckAniAllowReturnRun() => mesAniRunNow is < TypeAniRun.jumpNormal or > TypeAniRun.fallJumper;

    /// <summary>True unless a jump clip is current or a trampoline, jetpack or hoverbike flight is on (no double jump).</summary>
    public bool CheckAniAllowJump() => (mesAniRunNow is < TypeAniRun.jumpNormal or > TypeAniRun.jumpSkisMagnetPower) && !InFlight;

    /// <summary>True unless a trampoline, jetpack or hoverbike flight is on.</summary>
    public bool CheckAniAllowDown() => !InFlight;

    /// <summary>True unless a hoverboard is already in use or a flight is on.</summary>
    public bool CheckAniAllowSkis() => !Modules.useSkis && !InFlight;

    private static bool InFlight => Modules.useJumper || Modules.useRocket || Modules.useCable;

    /// <summary>Outside the balloon scene and a wall ride, a contact lets the running clip be chosen again when the current one ends.</summary>
    private void OnContactClipReset()
    {
        if (Modules.statusGame != StatusGame.flyScene && handleJumpSkisWall == 0)
        {
            mesAniRunNow = TypeAniRun.none;
        }
    }
}

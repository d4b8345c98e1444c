namespace Zelvorine.Game.Runner;

/// <summary>
/// Points where the hero's bounce-backs, balloon ride, power-ups and race hand-off plug in. Each is filled
/// by the part of the hero that owns it; until then the hero simply runs without it.
/// </summary>
public sealed partial class HeroController
{
    /// <summary>A double tap: rides a hoverboard when one can be used.</summary>
    public void UseSkis() => OnUseSkis();

    /// <summary>Puts the hero on a hoverboard when one is owned and none is active.</summary>
    partial void OnUseSkis();

    /// <summary>Moves the balloon's rise.</summary>
    partial void StepBalloonRise();

    /// <summary>The balloon carries the hero up once its grab clip has ended.</summary>
    partial void FlyBalloon();

    /// <summary>Shows the board model again when the board's running clip returns after a flight hid it.</summary>
    partial void ShowBoardAgain();

    /// <summary>Starts the descent from the bonus road.</summary>
    partial void SetDownBonusRoad(int step);

    /// <summary>Resets the race room when the hero leaves the world during a race.</summary>
    partial void OnLeaveWorldRace();

    /// <summary>Ends the flight power-up whose flight reached its apex.</summary>
    partial void EndFlightAtApex();

    /// <summary>True while the power-up timer panel holds a jetpack or hoverbike flight at its height.</summary>
    partial void IsFlightHeld(ref bool held);
}

using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The live race's ends of a run. The race itself is not in this build: nothing starts one, so these are
/// never reached in play; if one is, it says so once instead of passing in silence.
/// </summary>
public sealed partial class HeroController
{
    private static bool raceMissingSaid;

    partial void CancelRaceRoom() => SayRaceMissing("leaving the race room");

    partial void OnLeaveWorldRace() => SayRaceMissing("a fall out of the world in a race");

    private void SayRaceMissing(string what)
    {
        if (!raceMissingSaid)
        {
            raceMissingSaid = true;
            World.Log.Info($"The live race is not in this build; {what} does nothing.");
        }

        Modules.startViewOnline = false;
    }
}

using Zelvorine.Game.Race;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner;

/// <summary>
/// The live race's ends of a run: a crash or a fall out of the world in a race leaves the room, which loses
/// the race and tells the opponent (the relay reports the departure to him as his win).
/// </summary>
public sealed partial class HeroController
{
    partial void CancelRaceRoom() => LeaveRace();

    partial void OnLeaveWorldRace() => LeaveRace();

    private void LeaveRace()
    {
        if (NetworkMagnager.Current is { } network)
        {
            network.CancelRoom();
            return;
        }

        World.Log.Info("race: no race manager in the scene; the race ends here");
        Modules.startViewOnline = false;
    }
}

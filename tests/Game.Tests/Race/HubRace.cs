using Zelvorine.Game.Race;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Race;

/// <summary>Two whole games matched through the in-process relay, on a clock both read: fast, and the same every time.</summary>
internal sealed class HubRace
{
    public HubRace()
    {
        Hub = new LoopbackRaceHub(Clock, log: Log.Add);
        Host = RacingGame.Start("device-of-hana", "Hana", Hub, Clock, colour: 200);
        Guest = RacingGame.Start("device-of-gus", "Gus", Hub, Clock, colour: 30);
        Twins = new RaceTwins(Host, Guest, Clock);
    }

    public SteppedClock Clock { get; } = new();

    public List<string> Log { get; } = [];

    public LoopbackRaceHub Hub { get; }

    /// <summary>The first to press ONLINE waits for a partner and becomes the host.</summary>
    public RacingGame Host { get; }

    public RacingGame Guest { get; }

    public RaceTwins Twins { get; }

    public static bool Racing(RacingGame game) => game.With(() => Modules.startViewOnline && Modules.statusGame == StatusGame.play);

    public static bool ResultShown(RacingGame game) => game.With(() => Modules.resultOnlineBox!.ActiveSelf);

    /// <summary>Both press ONLINE; true once both runs play in a race.</summary>
    public bool StartRace()
    {
        PressOnline(Host);
        Twins.Until(() => Host.With(() => NetworkMagnager.Current!.Service is { InRoom: true }), 5);
        PressOnline(Guest);
        return Twins.Until(() => Racing(Host) && Racing(Guest), 20);
    }

    public static void PressOnline(RacingGame game) => game.With(game.Driver.Page.ButtonOnlineClick);

    public (int Win, int Lose, int Fail) Counts(RacingGame game) => game.With(() => (Modules.winNow, Modules.loseNow, Modules.failNow));
}

using Zelvorine.Engine.Storage;
using Zelvorine.Game.Platform;
using Zelvorine.Game.Race;
using Zelvorine.Game.Race.View;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Race;

/// <summary>One of two whole headless games in a race: its main scene, its own saved game, device and pictures.</summary>
internal sealed class RacingGame
{
    private RacingGame(MainGameDriver driver, HeadlessRacePictures pictures)
    {
        Driver = driver;
        Pictures = pictures;
    }

    public MainGameDriver Driver { get; }

    public HeadlessRacePictures Pictures { get; }

    public RegistrySnapshot State { get; } = new();

    /// <summary>The countdown numbers the find box has shown, in order, without repeats.</summary>
    public List<string> CountsSeen { get; } = [];

    public NetworkMagnager Network => NetworkMagnager.Current!;

    public MessageFindOpponent FindBox => Network.messageFindBox!.GetComponent<MessageFindOpponent>()!;

    /// <summary>Builds the game with its registry in place, racing through the relay on <paramref name="relayPort"/>.</summary>
    public static RacingGame Start(string deviceId, string name, int relayPort, LoopbackScoreServer? scores, byte colour, IPreferenceStore? store = null) =>
        Start(deviceId, name, relayPort, scores, colour, store, null);

    /// <summary>Builds the game racing through an in-process relay whose caps and holds count <paramref name="clock"/>.</summary>
    public static RacingGame Start(string deviceId, string name, LoopbackRaceHub hub, SteppedClock clock, byte colour = 100) =>
        Start(deviceId, name, 0, null, colour, null, network =>
        {
            network.clock = clock;
            network.serviceFactory = () => hub.CreateClient(new RaceClientOptions { Time = clock, PlayerId = deviceId, Log = _ => { } });
        });

    private static RacingGame Start(string deviceId, string name, int relayPort, LoopbackScoreServer? scores, byte colour, IPreferenceStore? store, Action<NetworkMagnager>? wire)
    {
        var pictures = new HeadlessRacePictures(colour);
        var driver = new MainGameDriver(store, beforeLoad: () =>
        {
            Modules.device = new FixedDevice { UniqueIdentifier = deviceId };
            Modules.SetRaceRelay(Modules.DefaultRaceRelayHost, relayPort);
            Modules.racePictures = pictures;
            Modules.gameGuide = "NO";
            scores?.Aim();
        }, afterLoad: _ =>
        {
            Modules.namePlayOnline = name;
            wire?.Invoke(NetworkMagnager.Current!);
        });
        var game = new RacingGame(driver, pictures);
        game.State.Take();
        return game;
    }

    /// <summary>Runs <paramref name="act"/> with this game's registry in place.</summary>
    public T With<T>(Func<T> act)
    {
        State.Put();
        try
        {
            return act();
        }
        finally
        {
            State.Take();
        }
    }

    public void With(Action act) => With(() =>
    {
        act();
        return true;
    });

    /// <summary>One frame of this game, noting what its find box counts.</summary>
    public void Step() => With(() =>
    {
        Driver.Game.Frames(1);
        if (FindBox.numLoading is { } count && count.GameObject.ActiveInHierarchy && (CountsSeen.Count == 0 || CountsSeen[^1] != count.Text))
        {
            CountsSeen.Add(count.Text);
        }
    });

    public int PicturesReceived => With(() => Network.syncRead?.PicturesShown ?? 0);

    public RunEffectViewEnemy? OpponentPanel => RunEffectViewEnemy.Current;
}

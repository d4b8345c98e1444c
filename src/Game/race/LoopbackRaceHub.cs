using Zelvorine.Game.Race.Link;
using Zelvorine.Game.Race.Relay;

namespace Zelvorine.Game.Race;

/// <summary>
/// An in-process relay for tests: the same room, call and stream rules as the real relay, with no
/// sockets. Clients made here behave like UDP clients, including events raised only in Service().
/// </summary>
public sealed class LoopbackRaceHub
{
    private readonly Action<string> _log;

    /// <param name="time">Clock for random-join holds and rate caps; the system clock when null.</param>
    /// <param name="randomJoinHold">How long a random join waits for a partner (the relay's default when null).</param>
    public LoopbackRaceHub(TimeProvider? time = null, TimeSpan? randomJoinHold = null, Action<string>? log = null)
    {
        _log = log ?? (message => Console.Error.WriteLine(message));
        var settings = new RelaySettings();
        if (randomJoinHold is { } hold)
        {
            settings = settings with { RandomJoinHold = hold };
        }

        Core = new RelayCore(settings, time ?? TimeProvider.System, _log, observer: null);
    }

    internal RelayCore Core { get; }

    public RaceClient CreateClient(RaceClientOptions? options = null)
    {
        options ??= new RaceClientOptions { Log = _log };
        return new RaceClient(new LoopbackRaceLink(this), options);
    }

    /// <summary>Kills a client's connection without a word: the others hear "player left", it hears "timed out".</summary>
    public void Drop(IRaceService client) => LinkOf(client).Drop();

    /// <summary>Sets the round-trip time a client reports, to exercise the slow-connection rules.</summary>
    public void SetRoundTripTime(IRaceService client, int milliseconds) => LinkOf(client).RoundTripTimeMs = milliseconds;

    private LoopbackRaceLink LinkOf(IRaceService client) =>
        client is RaceClient { Link: LoopbackRaceLink link } ? link : throw new ArgumentException("not a client of this hub", nameof(client));
}

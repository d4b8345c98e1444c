using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>Offers one value to the stream the first time it is asked and reports whether it was taken.</summary>
internal sealed class OneShotWriter(byte[] value, Action<bool> result) : IRaceStreamHandler
{
    public void OnStreamWrite(RaceNetworkObject source, RaceStreamWriter stream) => result(stream.Write(value));

    public void OnStreamRead(RaceNetworkObject source, RaceStreamReader stream)
    {
    }
}

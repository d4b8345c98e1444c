using Zelvorine.Game.Race.Link;

namespace Zelvorine.Game.Race;

/// <summary>Keeps the link's callbacks off the client's public surface.</summary>
internal sealed class RaceClientLinkSink(RaceClient client) : IRaceLinkSink
{
    public void OnLinkMessage(ReadOnlySpan<byte> message) => client.OnMessage(message);

    public void OnLinkClosed(RaceDisconnectReason reason) => client.OnClosed(reason);
}

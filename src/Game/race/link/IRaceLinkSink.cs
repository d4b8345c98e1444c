/*
 * Receives the messages and the closing reason that IRaceLink.Poll hands over.
 */
namespace Zelvorine.Game.Race.Link;

internal interface IRaceLinkSink
{
    void OnLinkMessage(ReadOnlySpan<byte> message);

    void OnLinkClosed(RaceDisconnectReason reason);
}

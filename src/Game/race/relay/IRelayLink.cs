namespace Zelvorine.Game.Race.Relay;

/// <summary>The relay's end of one player's connection, whatever carries it.</summary>
internal interface IRelayLink
{
    /// <summary>Queues a message; stream pieces go unreliable and sequenced, everything else reliable and in order.</summary>
    void Send(ReadOnlySpan<byte> message, bool stream);

    /// <summary>Ends the connection, telling the player why.</summary>
    void Close(Wire.WireCloseReason reason);
}

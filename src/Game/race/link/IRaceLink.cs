namespace Zelvorine.Game.Race.Link;

/// <summary>The client's end of the connection to a relay, over UDP or in-process.</summary>
internal interface IRaceLink : IDisposable
{
    int RoundTripTimeMs { get; }

    /// <summary>Starts connecting; false when the attempt cannot even be made.</summary>
    bool Open(ReadOnlySpan<byte> connectRequest);

    void Send(ReadOnlySpan<byte> message, bool stream);

    /// <summary>Ends the connection politely; nothing more is delivered from it.</summary>
    void Close();

    /// <summary>Hands over everything received since the last poll, on the calling thread.</summary>
    void Poll(IRaceLinkSink sink);

    void Flush();
}

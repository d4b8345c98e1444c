namespace Zelvorine.Game.Race.Wire;

/// <summary>Constants both ends of a race connection must agree on.</summary>
internal static class RaceWire
{
    /// <summary>"ZLVR": leads every connection request so stray datagrams are told apart at once.</summary>
    public const uint Magic = 0x5A4C5652;

    /// <summary>Raised whenever a message changes shape; an older peer is turned away instead of misread.</summary>
    public const byte ProtocolVersion = 2;

    public const int DefaultPort = 47150;

    /// <summary>The application id a relay admits unless configured otherwise.</summary>
    public const string DefaultApplicationId = "zelvorine-race";

    public const byte ReliableChannel = 0;
    public const byte StreamChannel = 1;
    public const int ChannelCount = 2;

    /// <summary>
    /// Picture frames are cut into pieces of this size: unreliable datagrams cannot be fragmented
    /// by the transport, and 960 bytes plus headers stays under the smallest starting MTU (1024).
    /// </summary>
    public const int StreamChunkBytes = 960;

    /// <summary>The chunk count travels in one byte and the receiver tracks chunks in a 64-bit mask.</summary>
    public const int MaxStreamChunks = 64;

    public const int MaxFrameBytesCeiling = StreamChunkBytes * MaxStreamChunks;

    public const int MaxPlayersPerRoom = 2;

    /// <summary>View ids below this belong to scene objects; above it each actor owns a block of this size.</summary>
    public const int ViewIdsPerActor = 1000;

    /// <summary>The view every room-protocol call goes through.</summary>
    public const int RoomViewId = 1;

    public const int MaxGameVersionLength = 16;
    public const int MaxApplicationIdLength = 64;

    /// <summary>A device identifier, as the score server takes it.</summary>
    public const int MaxPlayerIdLength = 128;
    public const int MaxTemplateNameLength = 32;
    public const int MaxCallNameLength = 32;
    public const int MaxCallArguments = 8;

    /// <summary>Separates the names in the room's player list, so it may never appear inside a name.</summary>
    public const char PlayerListSeparator = ';';

    /// <summary>A local game asks "is a relay on this port?" with this datagram (same size as the answer: no amplification).</summary>
    public static ReadOnlySpan<byte> ProbeRequest => "ZLVR?\0\0\u0001"u8;

    public static ReadOnlySpan<byte> ProbeReply => "ZLVR!\0\0\u0001"u8;
}

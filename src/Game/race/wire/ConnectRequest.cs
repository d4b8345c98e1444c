namespace Zelvorine.Game.Race.Wire;

/// <summary>
/// What a client sends with its connection attempt. <paramref name="PlayerId"/> is the device's identifier, the one
/// its score posts carry, so the relay's race records credit the right player; empty when the game has none.
/// </summary>
internal sealed record ConnectRequest(string ApplicationId, string GameVersion, string PlayerName, string PlayerId = "")
{
    public void Write(WireWriter writer)
    {
        writer.Reset().UInt32(RaceWire.Magic).Byte(RaceWire.ProtocolVersion)
            .String(ApplicationId).String(GameVersion).String(PlayerName).String(PlayerId);
    }

    /// <summary>Reads a request; a foreign datagram or another protocol version comes back as a close reason.</summary>
    public static ConnectRequest? TryRead(ReadOnlySpan<byte> data, int maxNameLength, out WireCloseReason refusal)
    {
        try
        {
            var reader = new WireReader(data);
            if (reader.UInt32() != RaceWire.Magic)
            {
                refusal = WireCloseReason.BadRequest;
                return null;
            }

            if (reader.Byte() != RaceWire.ProtocolVersion)
            {
                refusal = WireCloseReason.ProtocolMismatch;
                return null;
            }

            var request = new ConnectRequest(
                reader.String(RaceWire.MaxApplicationIdLength),
                reader.String(RaceWire.MaxGameVersionLength),
                reader.String(maxNameLength),
                reader.String(RaceWire.MaxPlayerIdLength));
            reader.End();
            refusal = 0;
            return request;
        }
        catch (WireFormatException)
        {
            refusal = WireCloseReason.BadRequest;
            return null;
        }
    }
}

/*
 * Turns the relay's close byte into the reason the client reports, for both the UDP and the
 * in-process link. A byte without an arm of its own becomes RelayClosed instead of an exception.
 */
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Link;

internal static class CloseReasons
{
    public static RaceDisconnectReason FromWire(byte value) => (WireCloseReason)value switch
    {
        WireCloseReason.WrongApplication => RaceDisconnectReason.WrongApplication,
        WireCloseReason.ProtocolMismatch => RaceDisconnectReason.ProtocolMismatch,
        WireCloseReason.RelayFull => RaceDisconnectReason.RelayFull,
        WireCloseReason.CutOff => RaceDisconnectReason.CutOff,
        WireCloseReason.Shutdown => RaceDisconnectReason.RelayClosed,
        WireCloseReason.BadRequest => RaceDisconnectReason.Refused,
        _ => RaceDisconnectReason.RelayClosed,
    };
}

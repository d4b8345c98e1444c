namespace Zelvorine.Game.Race;

/// <summary>
/// The serialisation stream of a network object. On this player's own objects the service asks for a
/// frame at its send rate; writing nothing sends nothing. On the opponent's objects it hands over the
/// newest frame that arrived since the last <see cref="IRaceService.Service"/>; older ones are dropped.
/// </summary>
public interface IRaceStreamHandler
{
    void OnStreamWrite(RaceNetworkObject source, RaceStreamWriter stream);

    void OnStreamRead(RaceNetworkObject source, RaceStreamReader stream);
}

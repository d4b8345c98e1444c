namespace Zelvorine.Game.Race.Relay;

/// <summary>
/// Told when a race starts and who leaves it first, as the relay saw it, so results can be credited
/// from the relay's record rather than from what a client claims. Called under the relay's lock: be quick.
/// </summary>
internal interface IRelayObserver
{
    void RaceStarted(RelayRaceStart start);

    void RaceDeparture(RelayRaceDeparture departure);
}

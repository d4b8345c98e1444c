using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Relay;

internal sealed record RelaySettings
{
    public string ApplicationId { get; init; } = RaceWire.DefaultApplicationId;

    /// <summary>How long a random join waits for a partner before it fails, so two players asking at once meet.</summary>
    public TimeSpan RandomJoinHold { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Room lists are pushed to the lobby at most this often.</summary>
    public TimeSpan RoomListInterval { get; init; } = TimeSpan.FromMilliseconds(250);

    public int MaxPeers { get; init; } = 4096;

    public int MaxRoomsListed { get; init; } = 100;

    public RelayLimits Limits { get; init; } = new();
}

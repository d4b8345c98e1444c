using System.Text;

namespace Zelvorine.Game.Race.Relay;

/// <summary>
/// Two players in one room never share a name: the room's player list, the competitor label and a kick all go
/// by name, so a second "Hana" would pass for the first. Names that differ only in letter case or in how an
/// accented letter is encoded count as the same, since they look the same on the other player's screen.
/// </summary>
internal static class RoomNames
{
    public static bool Same(string a, string b) =>
        a.Length > 0 && b.Length > 0
        && string.Equals(a.Normalize(NormalizationForm.FormC), b.Normalize(NormalizationForm.FormC), StringComparison.OrdinalIgnoreCase);

    /// <summary>True when a member of <paramref name="room"/> other than <paramref name="asking"/> goes by <paramref name="name"/>.</summary>
    public static bool IsTaken(RelayRoom room, string name, RelayPeer asking) =>
        room.Members.Exists(member => member != asking && Same(member.Name, name));
}

namespace Zelvorine.Game.Race;

/// <summary>An open room with a free place, as listed in the lobby.</summary>
public sealed record RaceRoomInfo(string Name, int PlayerCount, int MaxPlayers);

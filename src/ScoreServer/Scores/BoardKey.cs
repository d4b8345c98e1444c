using Zelvorine.ScoreServer.Storage;

namespace Zelvorine.ScoreServer.Scores;

/// <summary>One cached list: its kind and, for a country list, the country. Every limit is served from the same entry.</summary>
internal readonly record struct BoardKey(BoardKind Kind, string Country);

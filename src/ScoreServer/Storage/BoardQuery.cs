namespace Zelvorine.ScoreServer.Storage;

/// <summary>One top list: its kind, the country for a country list, and the number of rows.</summary>
internal readonly record struct BoardQuery(BoardKind Kind, string Country, int Limit);

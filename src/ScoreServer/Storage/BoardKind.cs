namespace Zelvorine.ScoreServer.Storage;

internal enum BoardKind
{
    World,
    Country,
    Multiplayer,

    /// <summary>The world list of best scores the server re-played from their run records.</summary>
    WorldVerified,
}

/*
 * Selects which top list is read; only Country comes with a country value.
 */
namespace Zelvorine.ScoreServer.Storage;

internal enum BoardKind
{
    World,
    Country,
    Multiplayer,
}

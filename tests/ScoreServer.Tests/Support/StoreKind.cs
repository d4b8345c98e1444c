/*
 * Names the stores; Stores.Cross enumerates these values to build its rows.
 */
namespace Zelvorine.ScoreServer.Tests.Support;

public enum StoreKind
{
    Sqlite,
    Postgres,
}

namespace Zelvorine.ScoreServer.Storage;

/// <summary>
/// The statements both stores run. Every value travels as a parameter; the only text that differs between the
/// databases is the name of the two-argument maximum.
/// </summary>
internal static class ScoreSql
{
    /// <summary>
    /// The column order is that of PlayerStanding's constructor parameters.
    /// </summary>
    public const string SelectStanding =
        "SELECT best, last_post_at_ms, name, avatar, country FROM players WHERE id_hash = @id";

    public const string SelectWorld =
        "SELECT name, avatar, best, verified FROM players WHERE best > 0 ORDER BY best DESC, best_at_ms, id_hash LIMIT @limit";

    public const string SelectWorldVerified =
        "SELECT name, avatar, best, verified FROM players WHERE best > 0 AND verified = 1 ORDER BY best DESC, best_at_ms, id_hash LIMIT @limit";

    public const string SelectCountry =
        "SELECT name, avatar, best, verified FROM players WHERE country = @country AND best > 0 ORDER BY best DESC, best_at_ms, id_hash LIMIT @limit";

    public const string SelectMultiplayer =
        "SELECT name, avatar, wins, 0 FROM players WHERE wins + losses + fails > 0 ORDER BY wins DESC, losses, fails, id_hash LIMIT @limit";

    /// <summary>Databases made before best scores were re-played lack the column; its default marks their rows unverified.</summary>
    public const string HasVerifiedColumn = "SELECT COUNT(*) FROM pragma_table_info('players') WHERE name = 'verified'";

    public static string AddVerifiedColumn(string integer, string ifMissing) =>
        $"ALTER TABLE players ADD COLUMN {ifMissing}verified {integer} NOT NULL DEFAULT 0";

    public static string CreateSchema(string integer) => $"""
        CREATE TABLE IF NOT EXISTS players (
            id_hash TEXT NOT NULL PRIMARY KEY,
            name TEXT NOT NULL,
            avatar TEXT NOT NULL,
            country TEXT NOT NULL,
            best {integer} NOT NULL,
            best_at_ms {integer} NOT NULL,
            wins {integer} NOT NULL,
            losses {integer} NOT NULL,
            fails {integer} NOT NULL,
            last_post_at_ms {integer} NOT NULL,
            verified {integer} NOT NULL DEFAULT 0
        );
        CREATE INDEX IF NOT EXISTS players_by_best ON players (best DESC, best_at_ms, id_hash);
        CREATE INDEX IF NOT EXISTS players_by_country ON players (country, best DESC, best_at_ms, id_hash);
        CREATE INDEX IF NOT EXISTS players_by_wins ON players (wins DESC, losses, fails, id_hash);
        CREATE TABLE IF NOT EXISTS race_records (
            record_key TEXT NOT NULL PRIMARY KEY,
            credited_at_ms {integer} NOT NULL
        );
        """;

    /// <summary>Notes a race the relay reported; no row is added for one credited before.</summary>
    public const string InsertRaceRecord =
        "INSERT INTO race_records (record_key, credited_at_ms) VALUES (@key, @now) ON CONFLICT (record_key) DO NOTHING";

    /// <summary>
    /// Adds one race to a player; a racer who never posted a score gets a row under the name he raced with, which his
    /// first post then replaces. The best score and the rest of the row stay as his posts left them.
    /// </summary>
    public const string CreditRacer = """
        INSERT INTO players (id_hash, name, avatar, country, best, best_at_ms, wins, losses, fails, last_post_at_ms)
        VALUES (@id, @name, 'Null', 'Null', 0, 0, @wins, @losses, @fails, 0)
        ON CONFLICT (id_hash) DO UPDATE SET
            wins = players.wins + excluded.wins,
            losses = players.losses + excluded.losses,
            fails = players.fails + excluded.fails
        """;

    // The best score only ever grows; its time stays that of the moment it was first reached, which breaks ties.
    // A row is verified while its best score is one the server re-played: a higher unverified best clears the mark,
    // a verified post of the same best sets it.
    public static string Upsert(string greatest) => $"""
        INSERT INTO players (id_hash, name, avatar, country, best, best_at_ms, wins, losses, fails, last_post_at_ms, verified)
        VALUES (@id, @name, @avatar, @country, @score, @now, @wins, @losses, @fails, @now, @verified)
        ON CONFLICT (id_hash) DO UPDATE SET
            verified = CASE WHEN excluded.best > players.best THEN excluded.verified
                WHEN excluded.best = players.best AND excluded.verified = 1 THEN 1 ELSE players.verified END,
            name = excluded.name,
            avatar = excluded.avatar,
            country = excluded.country,
            best_at_ms = CASE WHEN excluded.best > players.best THEN excluded.best_at_ms ELSE players.best_at_ms END,
            best = {greatest}(players.best, excluded.best),
            wins = players.wins + excluded.wins,
            losses = players.losses + excluded.losses,
            fails = players.fails + excluded.fails,
            last_post_at_ms = excluded.last_post_at_ms
        """;

    public static string SelectBoard(BoardKind kind) => kind switch
    {
        BoardKind.World => SelectWorld,
        BoardKind.WorldVerified => SelectWorldVerified,
        BoardKind.Country => SelectCountry,
        _ => SelectMultiplayer,
    };
}

/*
 * Each post or race credit runs on its own pooled connection in one transaction, so its writes
 * land together or not at all; an exception before the commit leaves the transaction to be rolled
 * back when disposed. Board reads and the schema setup take commands straight from the data source
 * instead. The statements come from ScoreSql, and values are bound by parameter name.
 * InitializeAsync prepares the table the other methods use, so it has to finish before them.
 */
using Npgsql;

namespace Zelvorine.ScoreServer.Storage;

/// <summary>The shared store: PostgreSQL through a pooled data source; a post locks its player's row for the read-check-write.</summary>
internal sealed class PostgresScoreStore(string connectionString) : IScoreStore
{
    private readonly NpgsqlDataSource dataSource = NpgsqlDataSource.Create(connectionString);
    /// <summary>
    /// Built once and reused by every post; GREATEST is PostgreSQL's function for the larger of its
    /// arguments.
    /// </summary>
    private readonly string upsertSql = ScoreSql.Upsert("GREATEST");

    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        await using var command = dataSource.CreateCommand(ScoreSql.CreateSchema("BIGINT"));
        await command.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        // Runs after the schema command because a column can only be added to a table that exists;
        // IF NOT EXISTS lets it pass on later starts.
        await using var migrate = dataSource.CreateCommand(ScoreSql.AddVerifiedColumn("BIGINT", "IF NOT EXISTS "));
        await migrate.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
    }

    public async Task<PostOutcome> ApplyPostAsync(PlayerPost post, Func<PlayerStanding?, bool> growthCap, CancellationToken cancellationToken)
    {
        await using var connection = await dataSource.OpenConnectionAsync(cancellationToken).ConfigureAwait(false);
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken).ConfigureAwait(false);

        // The row stays locked until commit or rollback, so a second post of the same player waits
        // here and is then checked against what the first one stored.
        var before = await ReadStandingAsync(connection, transaction, post.IdHash, cancellationToken).ConfigureAwait(false);
        // Called once per post, since it does more than check: ScoreService's callback notes the
        // previous country and may spend one of the address's new players.
        if (!growthCap(before))
        {
            await transaction.RollbackAsync(cancellationToken).ConfigureAwait(false);
            return PostOutcome.Refused;
        }

        // Two first posts of one player may both find no row; the upsert's conflict branch then merges the second.
        await using (var upsert = new NpgsqlCommand(upsertSql, connection, transaction))
        {
            upsert.Parameters.AddWithValue("id", post.IdHash);
            upsert.Parameters.AddWithValue("name", post.Name);
            upsert.Parameters.AddWithValue("avatar", post.Avatar);
            upsert.Parameters.AddWithValue("country", post.Country);
            upsert.Parameters.AddWithValue("score", post.Score);
            upsert.Parameters.AddWithValue("now", post.PostedAtMs);
            upsert.Parameters.AddWithValue("wins", (long)post.Wins);
            upsert.Parameters.AddWithValue("losses", (long)post.Losses);
            upsert.Parameters.AddWithValue("fails", (long)post.Fails);
            upsert.Parameters.AddWithValue("verified", post.Verified ? 1L : 0L);
            await upsert.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        }

        await transaction.CommitAsync(cancellationToken).ConfigureAwait(false);
        // Judged only after the commit, because StoredVisibly makes ScoreService read the lists
        // again, and that read must find this post.
        return PostVisibility.Of(post, before);
    }

    public async Task<bool> CreditRaceAsync(Races.RaceCredit credit, CancellationToken cancellationToken)
    {
        await using var connection = await dataSource.OpenConnectionAsync(cancellationToken).ConfigureAwait(false);
        await using var transaction = await connection.BeginTransactionAsync(cancellationToken).ConfigureAwait(false);
        await using (var record = new NpgsqlCommand(ScoreSql.InsertRaceRecord, connection, transaction))
        {
            record.Parameters.AddWithValue("key", credit.RecordKey);
            record.Parameters.AddWithValue("now", credit.CreditedAtMs);
            // No row inserted means this record key was credited before. The key shares the
            // transaction with the counters below, so a failure there also undoes it and the race
            // can still be credited later.
            if (await record.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false) == 0)
            {
                await transaction.RollbackAsync(cancellationToken).ConfigureAwait(false);
                return false;
            }
        }

        foreach (var player in credit.Players)
        {
            await using var racer = new NpgsqlCommand(ScoreSql.CreditRacer, connection, transaction);
            racer.Parameters.AddWithValue("id", player.IdHash);
            racer.Parameters.AddWithValue("name", player.Name);
            racer.Parameters.AddWithValue("wins", (long)player.Wins);
            racer.Parameters.AddWithValue("losses", (long)player.Losses);
            racer.Parameters.AddWithValue("fails", (long)player.Fails);
            await racer.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
        }

        await transaction.CommitAsync(cancellationToken).ConfigureAwait(false);
        return true;
    }

    public async Task<IReadOnlyList<BoardRow>> ReadBoardAsync(BoardQuery query, CancellationToken cancellationToken)
    {
        await using var command = dataSource.CreateCommand(ScoreSql.SelectBoard(query.Kind));
        command.Parameters.AddWithValue("limit", (long)query.Limit);
        // Bound only for a country list, the one kind whose rows depend on it.
        if (query.Kind == BoardKind.Country)
        {
            command.Parameters.AddWithValue("country", query.Country);
        }

        var rows = new List<BoardRow>(query.Limit);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            // Columns are read by position, so the select must keep the order name, picture,
            // score, verified; the last is a number, stored as 1 or 0 by the upsert.
            rows.Add(new BoardRow(reader.GetString(0), reader.GetString(1), reader.GetInt64(2), reader.GetInt64(3) == 1));
        }

        return rows;
    }

    public ValueTask DisposeAsync() => dataSource.DisposeAsync();

    private static async Task<PlayerStanding?> ReadStandingAsync(
        NpgsqlConnection connection, NpgsqlTransaction transaction, string idHash, CancellationToken cancellationToken)
    {
        // FOR UPDATE locks a row that exists; for an unknown player it finds nothing to lock and
        // null is returned, which the growth check takes as a first post.
        await using var select = new NpgsqlCommand(ScoreSql.SelectStanding + " FOR UPDATE", connection, transaction);
        select.Parameters.AddWithValue("id", idHash);
        await using var reader = await select.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        return await reader.ReadAsync(cancellationToken).ConfigureAwait(false)
            ? new PlayerStanding(reader.GetInt64(0), reader.GetInt64(1), reader.GetString(2), reader.GetString(3), reader.GetString(4))
            : null;
    }
}

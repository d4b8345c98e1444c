/*
 * Keeps the service's data in five tables and hides which of two databases holds them. Each public
 * method passes fixed SQL and named parameters to a few private helpers, which open a connection
 * through the dialect, run one command and close it again. No connection or transaction is held
 * between calls, so a method that issues several commands can interleave with other requests. The
 * tables must be created once before any other call. Times are Unix milliseconds supplied by the
 * caller, and ids are digit strings made here.
 */
using System.Data.Common;
using System.Security.Cryptography;

namespace Zelvorine.SocialServer.Storage;

/// <summary>
/// Accounts, sign-in tokens, pictures, best scores, friendships, invitations and shared media, in SQLite or
/// PostgreSQL. Every value reaches the database as a parameter; the SQL text is fixed.
/// </summary>
internal sealed class SocialStore(SqlDialect dialect)
{
    public string Kind => dialect.Name;

    /// <summary>
    /// Safe to repeat at each start, because every statement skips what already exists. For the
    /// same reason it does not alter an existing table: a new column added to this text reaches
    /// only new databases.
    /// </summary>
    public async Task InitializeAsync(CancellationToken cancellationToken)
    {
        var bytes = dialect.BytesType;
        // The byte column type is the one piece of SQL that differs, and it comes from the
        // dialect's constants, not from input. A friends row has a direction: a asked b, and an
        // accepted friendship is stored as two rows, one each way.
        await ExecuteAsync(
            $"""
            CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, login TEXT NOT NULL UNIQUE, name TEXT NOT NULL, password TEXT NOT NULL,
                best_score BIGINT NOT NULL DEFAULT 0, picture {bytes} NULL, picture_type TEXT NULL, created BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (digest TEXT PRIMARY KEY, account TEXT NOT NULL, expires BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS friends (a TEXT NOT NULL, b TEXT NOT NULL, state INTEGER NOT NULL, PRIMARY KEY (a, b));
            CREATE TABLE IF NOT EXISTS app_requests (id TEXT PRIMARY KEY, sender TEXT NOT NULL, recipient TEXT NOT NULL, message TEXT NOT NULL, created BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS media (id TEXT PRIMARY KEY, account TEXT NOT NULL, content_type TEXT NOT NULL, bytes {bytes} NOT NULL, created BIGINT NOT NULL);
            CREATE INDEX IF NOT EXISTS media_by_account ON media (account, created);
            """,
            cancellationToken).ConfigureAwait(false);
    }

    /// <summary>A new account, or null when the login name is taken.</summary>
    public async Task<Account?> CreateAccountAsync(string login, string name, string passwordHash, long nowMs, CancellationToken cancellationToken)
    {
        // An id is two random draws joined: six digits from 100000 to 999999, then nine padded
        // with zeros. Draws of 123456 and 789 give "123456000000789", which fits a long and has no
        // leading zero.
        var id = NewId();
        // Lets the UNIQUE constraint decide whether the login is free, so two simultaneous
        // sign-ups cannot both get it, as they could with a separate check first. Only a clash on
        // login is absorbed; a clash on id raises an exception.
        var added = await ExecuteAsync(
            "INSERT INTO accounts (id, login, name, password, created) VALUES (@id, @login, @name, @password, @now) ON CONFLICT (login) DO NOTHING",
            cancellationToken, ("@id", id), ("@login", login), ("@name", name), ("@password", passwordHash), ("@now", nowMs)).ConfigureAwait(false);
        // One affected row means the insert happened, and zero means the login was taken. The
        // score of 0 repeats the column's default, which saves reading the row back.
        return added == 1 ? new Account(id, login, name, passwordHash, 0) : null;
    }

    /// <summary>
    /// Matches the login exactly as passed, so the caller must use the same letter case and form as
    /// when the account was created.
    /// </summary>
    public Task<Account?> FindByLoginAsync(string login, CancellationToken cancellationToken) =>
        ReadAccountAsync("SELECT id, login, name, password, best_score FROM accounts WHERE login = @key", login, cancellationToken);

    public Task<Account?> FindAsync(string id, CancellationToken cancellationToken) =>
        ReadAccountAsync("SELECT id, login, name, password, best_score FROM accounts WHERE id = @key", id, cancellationToken);

    /// <summary>
    /// Stores the digest the caller computed, which is the same value the token lookup must be
    /// given later.
    /// </summary>
    public async Task SaveTokenAsync(string digest, string account, long expiresMs, long nowMs, CancellationToken cancellationToken)
    {
        // Sign-ins double as the clean-up, so expired tokens need no background job. The boundary
        // agrees with the token lookup: a token expiring at 1000 is refused at 1000 and can be
        // deleted at 1000.
        await ExecuteAsync("DELETE FROM tokens WHERE expires <= @now", cancellationToken, ("@now", nowMs)).ConfigureAwait(false);
        await ExecuteAsync("INSERT INTO tokens (digest, account, expires) VALUES (@digest, @account, @expires)",
            cancellationToken, ("@digest", digest), ("@account", account), ("@expires", expiresMs)).ConfigureAwait(false);
    }

    /// <summary>The account a token signs in, while it has not expired.</summary>
    public Task<Account?> AccountForTokenAsync(string digest, long nowMs, CancellationToken cancellationToken) =>
        ReadAccountAsync(
            "SELECT a.id, a.login, a.name, a.password, a.best_score FROM tokens t JOIN accounts a ON a.id = t.account WHERE t.digest = @key AND t.expires > @now",
            digest, cancellationToken, ("@now", nowMs));

    /// <summary>Keeps the higher of the stored and the posted best score.</summary>
    public Task SetBestScoreAsync(string account, long score, CancellationToken cancellationToken) =>
        ExecuteAsync("UPDATE accounts SET best_score = @score WHERE id = @id AND best_score < @score", cancellationToken, ("@id", account), ("@score", score));

    /// <summary>
    /// Writes the picture and its type in one statement, so a row with a picture also has a type;
    /// reading the picture back relies on that. An unknown account changes no row and raises no
    /// error.
    /// </summary>
    public Task SetPictureAsync(string account, byte[] picture, string contentType, CancellationToken cancellationToken) =>
        ExecuteAsync("UPDATE accounts SET picture = @picture, picture_type = @type WHERE id = @id",
            cancellationToken, ("@id", account), ("@picture", picture), ("@type", contentType));

    /// <summary>
    /// Gives null both for an unknown account and for one without a picture, since the query
    /// filters out rows whose picture is NULL.
    /// </summary>
    public async Task<(byte[] Bytes, string ContentType)?> PictureAsync(string account, CancellationToken cancellationToken)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, "SELECT picture, picture_type FROM accounts WHERE id = @id AND picture IS NOT NULL", ("@id", account));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        return await reader.ReadAsync(cancellationToken).ConfigureAwait(false) ? ((byte[])reader[0], reader.GetString(1)) : null;
    }

    /// <summary>The account's own best score and its friends', highest first.</summary>
    public Task<IReadOnlyList<ScoreEntry>> FriendsScoresAsync(string account, int limit, CancellationToken cancellationToken) =>
        ReadScoresAsync(
            """
            SELECT id, name, best_score FROM accounts
            WHERE id = @id OR id IN (SELECT b FROM friends WHERE a = @id AND state = 1)
            ORDER BY best_score DESC, id LIMIT @limit
            """,
            cancellationToken, ("@id", account), ("@limit", limit));

    /// <summary>
    /// Returns a list of one entry, or an empty one for an unknown id, so callers can treat it like
    /// the friends' score list.
    /// </summary>
    public Task<IReadOnlyList<ScoreEntry>> OwnScoreAsync(string account, CancellationToken cancellationToken) =>
        ReadScoresAsync("SELECT id, name, best_score FROM accounts WHERE id = @id", cancellationToken, ("@id", account));

    /// <summary>Accounts whose name or login starts with the text, for picking whom to invite or befriend.</summary>
    public Task<IReadOnlyList<ScoreEntry>> SearchAsync(string text, string except, int limit, CancellationToken cancellationToken) =>
        ReadScoresAsync(
            "SELECT id, name, best_score FROM accounts WHERE id <> @except AND (LOWER(name) LIKE @pattern ESCAPE '\\' OR LOWER(login) LIKE @pattern ESCAPE '\\') ORDER BY name, id LIMIT @limit",
            cancellationToken, ("@except", except), ("@pattern", LikePrefix(text)), ("@limit", limit));

    /// <summary>Asks for a friendship, or accepts one the other side asked for; true when the two are now friends.</summary>
    public async Task<bool> BefriendAsync(string from, string to, CancellationToken cancellationToken)
    {
        // Looks for a row in the opposite direction, in any state. If 1 asks 2, there is no row
        // (2, 1), so (1, 2) is stored as asked and the answer is false. When 2 then asks 1, this
        // finds (1, 2) and the friendship is made.
        var asked = await ScalarAsync("SELECT state FROM friends WHERE a = @to AND b = @from", cancellationToken, ("@from", from), ("@to", to)).ConfigureAwait(false);
        if (asked is not null)
        {
            // Accepting needs both directions at state 1, because friend lists and friends' scores
            // only follow rows whose a is the account. The upsert also covers an own request that
            // is still waiting, and repeating the call for existing friends changes nothing.
            await ExecuteAsync(
                "UPDATE friends SET state = 1 WHERE a = @to AND b = @from; INSERT INTO friends (a, b, state) VALUES (@from, @to, 1) ON CONFLICT (a, b) DO UPDATE SET state = 1",
                cancellationToken, ("@from", from), ("@to", to)).ConfigureAwait(false);
            return true;
        }

        // Asking twice leaves the first row alone, so a repeat cannot turn an accepted friendship
        // back into a request.
        await ExecuteAsync("INSERT INTO friends (a, b, state) VALUES (@from, @to, 0) ON CONFLICT (a, b) DO NOTHING",
            cancellationToken, ("@from", from), ("@to", to)).ConfigureAwait(false);
        // Reads the row back because the insert may have done nothing. If the other side accepted
        // an earlier request after the first query, the row is already at 1 and the answer must be
        // true.
        var mine = await ScalarAsync("SELECT state FROM friends WHERE a = @from AND b = @to", cancellationToken, ("@from", from), ("@to", to)).ConfigureAwait(false);
        // The two databases return the integer column as different CLR types (long from SQLite,
        // int from PostgreSQL), which a direct cast would not accept. A missing row converts to 0
        // and counts as not friends. The SQL writes these states as plain numbers, so they must
        // stay in step with the enum.
        return Convert.ToInt32(mine, System.Globalization.CultureInfo.InvariantCulture) == (int)FriendState.friends;
    }

    /// <summary>
    /// Reads one direction only and still finds each friend once, because accepting stores a row
    /// for both sides.
    /// </summary>
    public Task<IReadOnlyList<ScoreEntry>> FriendsAsync(string account, CancellationToken cancellationToken) =>
        ReadScoresAsync("SELECT a.id, a.name, a.best_score FROM friends f JOIN accounts a ON a.id = f.b WHERE f.a = @id AND f.state = 1 ORDER BY a.name, a.id",
            cancellationToken, ("@id", account));

    /// <summary>Who asked this account for a friendship it has not answered.</summary>
    public Task<IReadOnlyList<ScoreEntry>> FriendRequestsAsync(string account, CancellationToken cancellationToken) =>
        ReadScoresAsync(
            "SELECT a.id, a.name, a.best_score FROM friends f JOIN accounts a ON a.id = f.a WHERE f.b = @id AND f.state = 0 ORDER BY a.name, a.id",
            cancellationToken, ("@id", account));

    /// <summary>
    /// Stores one row per recipient and returns the id they share. An empty list stores nothing but
    /// still yields an id.
    /// </summary>
    public async Task<string> AddAppRequestAsync(string sender, IReadOnlyList<string> recipients, string message, long nowMs, CancellationToken cancellationToken)
    {
        var id = NewId();
        foreach (var recipient in recipients)
        {
            // The recipient is appended to keep the primary key unique within one invitation: id 5
            // sent to 7 and 8 gives "5_7" and "5_8". Recipients must therefore be distinct, as a
            // repeated one would break the key.
            await ExecuteAsync("INSERT INTO app_requests (id, sender, recipient, message, created) VALUES (@id, @sender, @recipient, @message, @now)",
                cancellationToken, ("@id", id + "_" + recipient), ("@sender", sender), ("@recipient", recipient), ("@message", message), ("@now", nowMs)).ConfigureAwait(false);
        }

        return id;
    }

    /// <summary>The invitations sent to this account, newest first, with who sent them.</summary>
    public Task<IReadOnlyList<Invitation>> AppRequestsForAsync(string account, CancellationToken cancellationToken) =>
        ReadRowsAsync(
            "SELECT a.id, a.name, r.message, r.created FROM app_requests r JOIN accounts a ON a.id = r.sender WHERE r.recipient = @id ORDER BY r.created DESC LIMIT 100",
            static reader => new Invitation(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3)),
            cancellationToken, ("@id", account));

    /// <summary>
    /// Stores type and bytes as given, so size and format have to be checked before the call. The
    /// returned id is the one the media lookup takes.
    /// </summary>
    public async Task<string> AddMediaAsync(string account, string contentType, byte[] bytes, long nowMs, CancellationToken cancellationToken)
    {
        var id = NewId();
        await ExecuteAsync("INSERT INTO media (id, account, content_type, bytes, created) VALUES (@id, @account, @type, @bytes, @now)",
            cancellationToken, ("@id", id), ("@account", account), ("@type", contentType), ("@bytes", bytes), ("@now", nowMs)).ConfigureAwait(false);
        return id;
    }

    /// <summary>
    /// The only read that loads an item's bytes, so it costs memory in proportion to the file. Null
    /// means that no such id exists.
    /// </summary>
    public async Task<MediaItem?> MediaAsync(string id, CancellationToken cancellationToken)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, "SELECT id, account, content_type, created, bytes FROM media WHERE id = @id", ("@id", id));
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        return await reader.ReadAsync(cancellationToken).ConfigureAwait(false)
            ? new MediaItem(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), (byte[])reader[4])
            : null;
    }

    /// <summary>
    /// Leaves the bytes column out of the query and sets Bytes to null, so listing many videos
    /// stays cheap. The id breaks ties between items of the same millisecond and keeps the order
    /// stable, and the index on account and created serves the query.
    /// </summary>
    public Task<IReadOnlyList<MediaItem>> MediaOfAsync(string account, int limit, CancellationToken cancellationToken) =>
        ReadRowsAsync(
            "SELECT id, account, content_type, created FROM media WHERE account = @id ORDER BY created DESC, id LIMIT @limit",
            static reader => new MediaItem(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), null),
            cancellationToken, ("@id", account), ("@limit", limit));

    /// <summary>A fifteen-digit number: the form the score server's picture addresses expect of an id.</summary>
    private static string NewId() => RandomNumberGenerator.GetInt32(100_000, 1_000_000).ToString(System.Globalization.CultureInfo.InvariantCulture)
        + RandomNumberGenerator.GetInt32(0, 1_000_000_000).ToString("D9", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Escapes the LIKE wildcards so that typed ones match literally: "50%_A" becomes "50\%\_a%".
    /// The backslash must go first, or it would double the backslashes added for the other two.
    /// Lower-casing matches the LOWER calls in the query, and empty text gives "%", which matches
    /// every name.
    /// </summary>
    private static string LikePrefix(string text) =>
        text.ToLowerInvariant().Replace("\\", "\\\\", StringComparison.Ordinal).Replace("%", "\\%", StringComparison.Ordinal).Replace("_", "\\_", StringComparison.Ordinal) + "%";

    private async Task<Account?> ReadAccountAsync(string sql, string key, CancellationToken cancellationToken, params (string Name, object Value)[] more)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, sql, [("@key", key), .. more]);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        return await reader.ReadAsync(cancellationToken).ConfigureAwait(false)
            ? new Account(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetInt64(4))
            : null;
    }

    private Task<IReadOnlyList<ScoreEntry>> ReadScoresAsync(string sql, CancellationToken cancellationToken, params (string Name, object Value)[] parameters) =>
        ReadRowsAsync(sql, static reader => new ScoreEntry(reader.GetString(0), reader.GetString(1), reader.GetInt64(2)), cancellationToken, parameters);

    /// <summary>
    /// Copies all rows into a list before the connection closes, so callers never hold an open
    /// reader. The row function sees only the current row and must take what it needs from it; no
    /// rows give an empty list, not null.
    /// </summary>
    private async Task<IReadOnlyList<T>> ReadRowsAsync<T>(string sql, Func<DbDataReader, T> row, CancellationToken cancellationToken, params (string Name, object Value)[] parameters)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, sql, parameters);
        await using var reader = await command.ExecuteReaderAsync(cancellationToken).ConfigureAwait(false);
        var rows = new List<T>();
        while (await reader.ReadAsync(cancellationToken).ConfigureAwait(false))
        {
            rows.Add(row(reader));
        }

        return rows;
    }

    /// <summary>
    /// Returns the number of affected rows, which account creation uses to tell a new login from a
    /// taken one.
    /// </summary>
    private async Task<int> ExecuteAsync(string sql, CancellationToken cancellationToken, params (string Name, object Value)[] parameters)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, sql, parameters);
        return await command.ExecuteNonQueryAsync(cancellationToken).ConfigureAwait(false);
    }

    private async Task<object?> ScalarAsync(string sql, CancellationToken cancellationToken, params (string Name, object Value)[] parameters)
    {
        await using var connection = await dialect.OpenAsync(cancellationToken).ConfigureAwait(false);
        await using var command = Command(connection, sql, parameters);
        var value = await command.ExecuteScalarAsync(cancellationToken).ConfigureAwait(false);
        // Folds a NULL column into the same null that a missing row gives, so callers have one
        // case to test.
        return value is DBNull ? null : value;
    }

    /// <summary>
    /// Binds the values as parameters, so names in the SQL must match those in the tuples,
    /// including the @. The caller owns the command and disposes it.
    /// </summary>
    private static DbCommand Command(DbConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }

        return command;
    }
}

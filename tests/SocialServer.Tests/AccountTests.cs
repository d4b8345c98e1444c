using System.Net;
using Microsoft.Data.Sqlite;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.SocialServer.Tests.Support;

namespace Zelvorine.SocialServer.Tests;

public sealed class AccountTests
{
    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task An_account_signs_in_with_its_password_and_not_with_another(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var (id, _) = await server.CreateAccountAsync("mira", "Mira Okafor", "long enough secret");

        using var right = await server.PostFormAsync("oauth/access_token", null, ("login", "mira"), ("password", "long enough secret"));
        var signedIn = await SocialTestServer.JsonAsync(right);
        Assert.Equal(HttpStatusCode.OK, right.StatusCode);
        Assert.Equal(id, signedIn.GetProperty("user_id").GetString());

        using var me = await server.GetAsync("me?fields=first_name", signedIn.GetProperty("access_token").GetString());
        Assert.Equal("Mira", (await SocialTestServer.JsonAsync(me)).GetProperty("first_name").GetString());

        foreach (var (login, password) in new[] { ("mira", "long enough secreT"), ("mira", ""), ("nobody", "long enough secret") })
        {
            using var wrong = await server.PostFormAsync("oauth/access_token", null, ("login", login), ("password", password));
            Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);
        }
    }

    [Theory]
    [InlineData("ab", "Mira", "long enough secret")]
    [InlineData("mira; DROP TABLE accounts", "Mira", "long enough secret")]
    [InlineData("mira", "\u202E\u200B\u2066", "long enough secret")]
    [InlineData("mira", "   ", "long enough secret")]
    [InlineData("mira", "Mira", "short")]
    public async Task A_bad_login_name_display_name_or_password_is_refused(string login, string name, string password)
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        using var reply = await server.PostFormAsync("accounts", null, ("login", login), ("name", name), ("password", password));
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [Fact]
    public async Task A_login_name_is_taken_once_and_display_names_are_cleaned()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        var (_, token) = await server.CreateAccountAsync("mira", "  Mira\u202E\u200B   Okafor ");
        using var twice = await server.PostFormAsync("accounts", null, ("login", "mira"), ("name", "Other"), ("password", "long enough secret"));
        Assert.Equal(HttpStatusCode.Conflict, twice.StatusCode);

        using var me = await server.GetAsync("me", token);
        Assert.Equal("Mira Okafor", (await SocialTestServer.JsonAsync(me)).GetProperty("name").GetString());
    }

    [Fact]
    public async Task A_token_expires_and_only_digests_and_hashes_are_stored()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite, options => options.TokenLifetimeHours = 2);
        var (_, token) = await server.CreateAccountAsync("mira", "Mira", "long enough secret");
        using (var fresh = await server.GetAsync("me", token))
        {
            Assert.Equal(HttpStatusCode.OK, fresh.StatusCode);
        }

        server.Clock.Advance(TimeSpan.FromHours(2.01));
        using (var stale = await server.GetAsync("me", token))
        {
            Assert.Equal(HttpStatusCode.Unauthorized, stale.StatusCode);
        }

        await using var database = new SqliteConnection($"Data Source={server.SqliteFile};Mode=ReadOnly;Pooling=False");
        await database.OpenAsync();
        await using var dump = database.CreateCommand();
        dump.CommandText = "SELECT digest FROM tokens UNION ALL SELECT password FROM accounts";
        await using var rows = await dump.ExecuteReaderAsync();
        while (await rows.ReadAsync())
        {
            var stored = rows.GetString(0);
            Assert.DoesNotContain(token, stored, StringComparison.Ordinal);
            Assert.DoesNotContain("long enough secret", stored, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task Sign_ins_to_one_name_are_limited_a_minute_right_or_wrong()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite, options => options.SignInsPerNamePerMinute = 3);
        await server.CreateAccountAsync("mira", "Mira", "long enough secret");
        var statuses = new List<HttpStatusCode>();
        for (var attempt = 0; attempt < 4; attempt++)
        {
            using var reply = await server.PostFormAsync("oauth/access_token", null, ("login", "mira"), ("password", "long enough secret"));
            statuses.Add(reply.StatusCode);
        }

        // The account's creation was the first of the three.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, (HttpStatusCode)429, (HttpStatusCode)429], statuses);
        server.Clock.Advance(TimeSpan.FromMinutes(1.1));
        using var later = await server.PostFormAsync("oauth/access_token", null, ("login", "mira"), ("password", "long enough secret"));
        Assert.Equal(HttpStatusCode.OK, later.StatusCode);
    }
}

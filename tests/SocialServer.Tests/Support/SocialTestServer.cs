/*
 * Runs the social service inside the test process and gives tests small helpers for calling it
 * over HTTP. StartAsync builds the options, a temporary data directory and, for PostgreSQL, a new
 * schema, then starts the host with a manual clock. The request helpers resolve a relative path
 * against the host's address and add the bearer token when there is one. Callers own the replies
 * they receive, and disposing the server stops the host and removes the directory.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Npgsql;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.SocialServer.Settings;

namespace Zelvorine.SocialServer.Tests.Support;

/// <summary>The social service on a free loopback port with a store of its own, reached through real HTTP.</summary>
internal sealed class SocialTestServer : IAsyncDisposable
{
    /// <summary>
    /// A fixed start keeps time-dependent results independent of the day the tests run.
    /// </summary>
    public static readonly DateTimeOffset StartTime = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly SocialServerHost host;
    private readonly string dataDirectory;
    private readonly HttpClient http = new();

    private SocialTestServer(SocialServerHost host, string dataDirectory, ManualClock clock, SocialServerOptions options)
    {
        this.host = host;
        this.dataDirectory = dataDirectory;
        Clock = clock;
        Options = options;
    }

    public ManualClock Clock { get; }

    public SocialServerOptions Options { get; }

    public Uri BaseAddress => host.BaseAddress;

    public string SqliteFile => Path.Combine(dataDirectory, "social.db");

    public static async Task<SocialTestServer> StartAsync(StoreKind kind, Action<SocialServerOptions>? configure = null)
    {
        var directory = Directory.CreateTempSubdirectory("zelvorine-social-test-").FullName;
        // Port 0 lets the system pick a free port, so servers can run side by side; the real
        // address is known only from the host once it has started. The low iteration count keeps
        // creating accounts quick.
        var options = new SocialServerOptions
        {
            Port = 0,
            DataDirectory = directory,
            PasswordIterations = 1_000,
            PerAddressPerMinute = 0,
            SignInsPerNamePerMinute = 0,
            WritesPerAccountPerMinute = 0,
        };
        if (kind == StoreKind.Postgres)
        {
            options.PostgresConnectionString = await FreshSchemaAsync();
        }

        // Runs after the defaults and the PostgreSQL setting, so a test can override any of them,
        // and before the host starts, so the host starts with the changed values.
        configure?.Invoke(options);
        var clock = new ManualClock(StartTime);
        var host = await SocialServerHost.StartAsync(options, clock, logging => logging.SetMinimumLevel(LogLevel.Warning), CancellationToken.None);
        return new SocialTestServer(host, directory, clock, options);
    }

    /// <summary>A new account; its id and sign-in token.</summary>
    public async Task<(string Id, string Token)> CreateAccountAsync(string login, string name, string password = "correct horse")
    {
        using var reply = await PostFormAsync("accounts", null, ("login", login), ("name", name), ("password", password));
        // The body is read before the check so that a failed creation shows the server's own
        // answer in the test output.
        var body = await JsonAsync(reply);
        Assert.True(reply.IsSuccessStatusCode, body.ToString());
        return (body.GetProperty("id").GetString()!, body.GetProperty("access_token").GetString()!);
    }

    public async Task<HttpResponseMessage> GetAsync(string path, string? token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(host.BaseAddress, path));
        Authorize(request, token);
        // SendAsync returns once the whole body has been buffered, so the request can be disposed
        // here while the caller goes on reading the reply.
        return await http.SendAsync(request);
    }

    public async Task<HttpResponseMessage> PostFormAsync(string path, string? token, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(host.BaseAddress, path))
        {
            Content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value))),
        };
        Authorize(request, token);
        return await http.SendAsync(request);
    }

    public async Task<HttpResponseMessage> PostFileAsync(string path, string? token, string field, string fileName, byte[] bytes)
    {
        using var content = new MultipartFormDataContent { { new ByteArrayContent(bytes), field, fileName } };
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(host.BaseAddress, path)) { Content = content };
        Authorize(request, token);
        return await http.SendAsync(request);
    }

    public static async Task<JsonElement> JsonAsync(HttpResponseMessage reply)
    {
        var text = await reply.Content.ReadAsStringAsync();
        // An empty body is read as an empty object instead of failing to parse. Clone detaches the
        // element from its document, so callers can keep it after the reply is gone.
        return JsonDocument.Parse(text.Length == 0 ? "{}" : text).RootElement.Clone();
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: the client closes its connections first, then the host stops and lets
        // go of its files, and only then can the directory be deleted. A leftover file that raises
        // IOException does not fail the test.
        http.Dispose();
        await host.DisposeAsync();
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void Authorize(HttpRequestMessage request, string? token)
    {
        if (token != null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }
    }

    private static async Task<string> FreshSchemaAsync()
    {
        // Reached only for PostgreSQL runs; without a configured database it throws with the same
        // reason that skipped rows give.
        var connectionString = PostgresTestSettings.ConnectionString ?? throw new InvalidOperationException(PostgresTestSettings.SkipReason);
        // The N format gives 32 hex digits without hyphens, and the prefix makes the name start
        // with a letter, so it can stand unquoted in CREATE SCHEMA.
        var schema = "zs_" + Guid.NewGuid().ToString("N");
        await using var connection = new NpgsqlConnection(connectionString);
        await connection.OpenAsync();
        await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
        await create.ExecuteNonQueryAsync();
        // With the search path set to the new schema, unqualified table names resolve there, which
        // keeps tests sharing one database out of each other's data.
        return new NpgsqlConnectionStringBuilder(connectionString) { SearchPath = schema }.ToString();
    }
}

/*
 * Starts a social service on a temporary data directory, points the game's registry at it and
 * drives the game's main scene against it. Tests obtain an instance from StartAsync, act as the
 * first player through SignIn, and create further players over plain HTTP with OtherPlayerAsync
 * and BefriendAsync. Game requests finish only as the game is pumped, so steps that start them
 * wait with UntilWebIdle. Disposal takes everything down again, including the data directory.
 */
using Zelvorine.Engine;
using Zelvorine.Game.Online;
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.SocialServer;
using Zelvorine.SocialServer.Settings;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Online.Social;

namespace Zelvorine.Game.Tests.Social;

/// <summary>The headless game beside a real social service on loopback, with accounts made through the service itself.</summary>
internal sealed class SocialGame : IAsyncDisposable
{
    private readonly SocialServerHost service;
    private readonly DirectoryInfo data;

    private SocialGame(SocialServerHost service, DirectoryInfo data, MainGameDriver main, MemoryCredentialStore credentials)
    {
        this.service = service;
        this.data = data;
        Main = main;
        Credentials = credentials;
    }

    public MainGameDriver Main { get; }

    public MemoryCredentialStore Credentials { get; }

    /// <summary>
    /// Read from the static Current on each use, so it follows whichever controller is live and
    /// throws when there is none.
    /// </summary>
    public FacebookController Social => FacebookController.Current ?? throw new InvalidOperationException("The main scene has no social link.");

    public static async Task<SocialGame> StartAsync(IPreferenceStore? store = null, Action? beforeLoad = null)
    {
        var data = Directory.CreateTempSubdirectory("zelvorine-social-game-");
        // Port 0 asks the system for a free port, so the real address is known only from
        // BaseAddress once the service has started.
        var service = await SocialServerHost.StartAsync(new SocialServerOptions
        {
            Port = 0,
            DataDirectory = data.FullName,
            PasswordIterations = 1_000,
            PerAddressPerMinute = 0,
            SignInsPerNamePerMinute = 0,
            WritesPerAccountPerMinute = 0,
        });
        var credentials = new MemoryCredentialStore();
        // The host and the credential store are set inside this callback, before the caller's own,
        // so beforeLoad can override either of them.
        var main = new MainGameDriver(store, () =>
        {
            Modules.SetSocialHost(service.BaseAddress.ToString());
            Modules.credentials = credentials;
            beforeLoad?.Invoke();
        });
        var game = new SocialGame(service, data, main, credentials);
        // Lets requests begun while the scene loads finish, so a test starts from a settled state.
        main.Game.UntilWebIdle();
        return game;
    }

    /// <summary>Signs in through the dialog's own path, making the account when a name is given.</summary>
    public void SignIn(string login, string password, string? newAccountName = null)
    {
        // Without a new account name this signs in to an existing account, so the login must have
        // been created earlier.
        Social.SignIn(login, password, newAccountName);
        Main.Game.UntilWebIdle();
    }

    /// <summary>Another player: an account made straight on the service, with a best score and, when asked, friends with the first.</summary>
    public async Task<(string Id, string Token)> OtherPlayerAsync(string login, string name, int score)
    {
        // Creates the account and posts its score without touching the game; friendship takes a
        // separate BefriendAsync call.
        using var http = new HttpClient { BaseAddress = service.BaseAddress };
        using var created = await http.PostAsync("accounts", new FormUrlEncodedContent(
            [new("login", login), new("name", name), new("password", "long enough secret")]));
        var body = System.Text.Json.JsonDocument.Parse(await created.Content.ReadAsStringAsync()).RootElement;
        var id = body.GetProperty("id").GetString()!;
        var token = body.GetProperty("access_token").GetString()!;
        // The score is written with the invariant culture so the form field does not vary with the
        // machine's regional settings.
        await SendAsync(http, token, "me/scores", ("score", score.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return (id, token);
    }

    /// <summary>Makes the signed-in player and the other one friends, both sides asking.</summary>
    public async Task BefriendAsync((string Id, string Token) other)
    {
        using var http = new HttpClient { BaseAddress = service.BaseAddress };
        // Each side sends its own request with its own token. The first player must already be
        // signed in, since both Social.Token and Modules.fbID are needed here.
        await SendAsync(http, Social.Token!, "me/friends", ("id", other.Id));
        await SendAsync(http, other.Token, "me/friends", ("id", Modules.fbID));
    }

    public async Task<string> PageAsync(string id)
    {
        using var http = new HttpClient { BaseAddress = service.BaseAddress };
        return await http.GetStringAsync($"u/{id}");
    }

    public async ValueTask DisposeAsync()
    {
        // The game goes first because it talks to the service, and the directory last because the
        // service keeps its data there.
        Main.Dispose();
        await service.DisposeAsync();
        data.Delete(recursive: true);
    }

    private static async Task SendAsync(HttpClient http, string token, string path, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new FormUrlEncodedContent(fields.Select(field => new KeyValuePair<string, string>(field.Name, field.Value))),
        };
        request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", token);
        using var reply = await http.SendAsync(request);
        // A refused request throws here, so a failed setup step stops the test instead of
        // surfacing later as a wrong board.
        reply.EnsureSuccessStatusCode();
    }
}

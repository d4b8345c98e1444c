namespace Zelvorine.ScoreServer.Settings;

/// <summary>Everything an operator can set on the score server; each value has a default that serves one player on loopback.</summary>
public sealed class ScoreServerOptions
{
    /// <summary>The key the server's identifiers are hashed with when nobody sets one.</summary>
    public const string DefaultIdentifierHashKey = "zelvorine-score-server-local-key";

    /// <summary>The address Kestrel listens on; loopback unless an operator opens it up.</summary>
    public string ListenAddress { get; set; } = "127.0.0.1";

    /// <summary>The port; 0 takes a free one.</summary>
    public int Port { get; set; }

    /// <summary>Where the SQLite file and the offers file live; empty means the user's local application data.</summary>
    public string DataDirectory { get; set; } = "";

    /// <summary>When set, scores go to this PostgreSQL database instead of the SQLite file.</summary>
    public string? PostgresConnectionString { get; set; }

    /// <summary>
    /// The key the race relay signs its race reports with. Empty (the default) refuses every report, so the multiplayer
    /// board stays empty: the desktop game makes a fresh key at each start and gives it to the relay it runs beside.
    /// Never logged.
    /// </summary>
    public string RaceResultKey { get; set; } = "";

    /// <summary>The key of the keyed hash that stands in for each device identifier in storage.</summary>
    public string IdentifierHashKey { get; set; } = DefaultIdentifierHashKey;

    /// <summary>The operator's offers file; empty means "offers.json" in the data folder, written from the shipped default on first start.</summary>
    public string OffersFile { get; set; } = "";

    /// <summary>The time zone whose calendar day decides the daily offers.</summary>
    public string OfferTimeZone { get; set; } = "UTC";

    /// <summary>The most rows a top list returns, whatever limit a request asks for.</summary>
    public int MaxListLimit { get; set; } = 100;

    /// <summary>How long a cached top list may be served without a write; bounds staleness when several servers share one database.</summary>
    public double ListCacheSeconds { get; set; } = 5;

    /// <summary>The highest score a post may carry.</summary>
    public long MaxScore { get; set; } = 1_000_000_000;

    /// <summary>The most wins, losses or abandons one post may add.</summary>
    public int MaxRacesPerPost { get; set; } = 1_000;

    /// <summary>Names longer than this are cut.</summary>
    public int MaxNameLength { get; set; } = 32;

    /// <summary>Picture addresses are kept only as one of these prefixes, a numeric user id and "/picture?g&amp;width=128&amp;height=128".</summary>
    public string[]? AllowedAvatarPrefixes { get; set; }

    /// <summary>
    /// Where the link server's redirect page ("Others/ChangeLink.php?index=N") leads, by index: index 0 is the
    /// game's page the rating dialog opens. Each is an http(s) address or a path on this server; empty keeps the
    /// game's own page, served here.
    /// </summary>
    public string[]? StoreLinks { get; set; }

    /// <summary>The largest form body accepted, in bytes: room for a score post with the record of a long run.</summary>
    public int MaxRequestBodyBytes { get; set; } = 8_192;

    public ScoreGrowthOptions ScoreGrowth { get; set; } = new();

    public RateLimitOptions RateLimits { get; set; } = new();

    public ConnectionLimitOptions Connections { get; set; } = new();

    public ReplayOptions Replays { get; set; } = new();

    internal static readonly string[] DefaultAvatarPrefixes = ["https://graph.facebook.com/"];

    internal IReadOnlyList<string> AvatarPrefixes => AllowedAvatarPrefixes is { Length: > 0 } prefixes ? prefixes : DefaultAvatarPrefixes;

    internal string ResolvedDataDirectory => string.IsNullOrWhiteSpace(DataDirectory)
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Zelvorine", "ScoreServer")
        : Path.GetFullPath(DataDirectory);

    internal string ResolvedOffersFile => string.IsNullOrWhiteSpace(OffersFile)
        ? Path.Combine(ResolvedDataDirectory, "offers.json")
        : Path.GetFullPath(OffersFile);

    internal bool UsesPostgres => !string.IsNullOrWhiteSpace(PostgresConnectionString);
}

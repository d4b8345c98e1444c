/*
 * Assembles the whole server and owns what must be released with it. CreateAsync sets up Kestrel,
 * the connection gate, form limits and log filters, builds the web application, opens the store,
 * and then wires the services and maps their routes. Server settings and services have to be in
 * place before Build, and the store is initialised before any route that uses it is mapped. The
 * helpers below fit the connection limit to the process's open files, resolve the offer time zone
 * and warn about the default key.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Geocoding;
using Zelvorine.ScoreServer.Hosting;
using Zelvorine.ScoreServer.Limits;
using Zelvorine.ScoreServer.Offers;
using Zelvorine.ScoreServer.Protocol;
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Storage;
using Zelvorine.ScoreServer.Verification;

namespace Zelvorine.ScoreServer;

/// <summary>The configured web application with its store; both ways of running the server build it here.</summary>
internal sealed class ScoreServerApp : IAsyncDisposable
{
    /// <summary>
    /// Caps the fields of one form. A form with more makes the form reader throw, which ScriptGate
    /// answers as too large, so a script that needs more fields needs a higher number here.
    /// </summary>
    private const int MaxFormFields = 16;

    /// <summary>
    /// Held only so that DisposeAsync can release them; requests reach both through the services
    /// built in CreateAsync.
    /// </summary>
    private readonly IScoreStore store;
    private readonly ReplayQueue replays;

    /// <summary>
    /// Private because opening the store is asynchronous: whoever holds an instance got it from
    /// CreateAsync, with the store initialised and the routes mapped.
    /// </summary>
    private ScoreServerApp(WebApplication web, IScoreStore store, ReplayQueue replays)
    {
        this.replays = replays;
        Web = web;
        this.store = store;
    }

    /// <summary>
    /// Built but not started; the caller runs it. Dispose this object and not just Web, or the
    /// replay queue and the store stay open.
    /// </summary>
    public WebApplication Web { get; }

    /// <summary>
    /// A caller may pass its own top list cache; without one, a TopListCache with the configured
    /// lifetime is made.
    /// </summary>
    public static async Task<ScoreServerApp> CreateAsync(
        WebApplicationBuilder builder, ScoreServerOptions options, TimeProvider clock, CancellationToken cancellationToken, ITopListCache? lists = null)
    {
        // Parsed first, so a malformed address throws before anything that needs disposing exists.
        var listenAddress = IPAddress.Parse(options.ListenAddress);
        var connections = options.Connections;
        // This callback runs when Kestrel's options are resolved, not on this line, which is why
        // it can ask ApplicationServices for a logger.
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The same number bounds the form reader below and the race endpoint's own body
            // reading, so all three change together with the one setting.
            kestrel.Limits.MaxRequestBodySize = options.MaxRequestBodyBytes;
            kestrel.Limits.MaxRequestLineSize = 4 * 1024;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            // Idle and slow connections are let go, and their number is bounded, so a flood of them cannot use up
            // the file descriptors: past the limit a new connection is closed as soon as it is accepted.
            kestrel.Limits.MaxConcurrentConnections = MaxConnections(connections, kestrel.ApplicationServices.GetRequiredService<ILoggerFactory>());
            // Zero leaves no room for upgraded connections such as WebSockets.
            kestrel.Limits.MaxConcurrentUpgradedConnections = 0;
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(connections.KeepAliveSeconds);
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(connections.RequestHeadersSeconds);
            // MinDataRate throws for a rate of zero or less and for a grace period of a second or
            // less, so such settings fail at startup.
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(connections.MinBodyBytesPerSecond, TimeSpan.FromSeconds(connections.BodyGraceSeconds));
            // Wrapped around the connection itself, ahead of HTTP, so the limit per address also
            // counts connections that never send a request.
            var perAddress = new ConnectionsPerAddress(
                connections.MaxConnectionsPerAddress,
                new FixedWindowLimiter(clock, 1),
                kestrel.ApplicationServices.GetRequiredService<ILoggerFactory>().CreateLogger("Zelvorine.ScoreServer"));
            kestrel.Listen(listenAddress, options.Port, listen => listen.Use(perAddress.Wrap));
        });
        // Past the files the process may open, connections wait in the system's queue instead of ending the process.
        builder.Services.AddSingleton(services =>
        {
            var gateLogger = services.GetRequiredService<ILoggerFactory>().CreateLogger("Zelvorine.ScoreServer");
            // ConnectionRoom ignores the configured maximum. The two limits act differently: the
            // Kestrel one above closes the surplus, while this gate makes it wait.
            return new ConnectionGate(ConnectionRoom(), max => gateLogger.LogWarning("The server holds {Max} connections, all its open files allow; new ones wait.", max));
        });
        // Kestrel takes its listeners from the registered IConnectionListenerFactory services, so
        // this registration is what puts the gate in front of accepting.
        builder.Services.AddSingleton<IConnectionListenerFactory, GatedListenerFactory>();
        // These limits apply where ScriptGate reads the form, and a breach surfaces there as an
        // exception. The race endpoint reads its body by hand and is not covered by them.
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = MaxFormFields;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = options.MaxRequestBodyBytes;
            form.MultipartBodyLengthLimit = options.MaxRequestBodyBytes;
            form.MultipartHeadersLengthLimit = 4 * 1024;
            form.BufferBodyLengthLimit = options.MaxRequestBodyBytes;
        });

        // Request lines carry query strings (the position asked of the geocoder): they stay out of the log.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Routing.EndpointMiddleware", LogLevel.Warning);

        var web = builder.Build();
        var logger = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Zelvorine.ScoreServer");
        WarnAboutDefaultKey(options, listenAddress, logger);


        var store = ScoreStoreFactory.Create(options, logger);
        try
        {
            await store.InitializeAsync(cancellationToken).ConfigureAwait(false);
        }
        catch
        {
            // No ScoreServerApp exists yet to own these two, so they are released here. The bare
            // catch covers cancellation too, and the rethrow keeps the original error.
            await store.DisposeAsync().ConfigureAwait(false);
            await web.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        var offersSource = new OfferCatalogSource(options.ResolvedOffersFile, logger);
        offersSource.EnsureFileExists();
        // One hasher serves score posts and race results alike. With different keys, the same
        // device would turn into two players.
        var hasher = new IdentifierHasher(options.IdentifierHashKey);
        // Scripts, replays and races share this one service, and with it one cache and one
        // new-player budget. That budget's window is 60 of the limiter's minutes, an hour. A list
        // limit of 0 or less is raised to 1.
        var scores = new ScoreService(
            store,
            lists ?? new TopListCache(clock, TimeSpan.FromSeconds(options.ListCacheSeconds)),
            new ScoreGrowthCap(options.ScoreGrowth),
            new FixedWindowLimiter(clock, options.RateLimits.NewPlayersPerAddressPerHour, 60 * FixedWindowLimiter.MinuteMs),
            Math.Max(1, options.MaxListLimit));
        var replays = new ReplayQueue(scores, options.Replays, clock, logger);
        // The gate's address budget is shared by all six scripts, while the limiter for posts per
        // identifier is a separate count.
        var scripts = new ScoreScripts(
            new ScriptGate(new FixedWindowLimiter(clock, options.RateLimits.PerAddressPerMinute), logger),
            new ScorePostReader(options, hasher),
            new FixedWindowLimiter(clock, options.RateLimits.PostsPerIdentifierPerMinute),
            scores,
            replays,
            new DailyOffers(offersSource, clock, ResolveTimeZone(options.OfferTimeZone, logger)),
            options,
            clock,
            logger);
        scripts.Map(web);
        // Mapped even when no race key is set; every report is then refused with 403.
        new Races.RaceResultEndpoint(options.RaceResultKey, hasher, scores, options, clock, logger).Map(web);
        new Links.LinkRedirectEndpoint(options.StoreLinks, logger).Map(web);
        // Has the same size of address budget as the scripts but its own limiter, so looking up
        // positions does not use up a player's score requests.
        new GeocodeEndpoint(
            GeocodeEndpoint.ShippedBorders(),
            new FixedWindowLimiter(clock, options.RateLimits.PerAddressPerMinute),
            logger).Map(web);

        logger.LogInformation("Score server storage: {Storage}; offers file: {Offers}.",
            options.UsesPostgres ? "PostgreSQL" : Path.Combine(options.ResolvedDataDirectory, "scores.db"), options.ResolvedOffersFile);
        return new ScoreServerApp(web, store, replays);
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: the web application goes first because its handlers use the queue and
        // the store, then the queue, whose jobs reach the store through ScoreService, and the
        // store last.
        await Web.DisposeAsync().ConfigureAwait(false);
        replays.Dispose();
        await store.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>The connections the process has files for, whatever the configured limit; counted as the server starts.</summary>
    private static int ConnectionRoom() => OpenFileLimit.ConnectionsWithin(0, OpenFileLimit.Read(), OpenFileLimit.CountOpen()) is > 0 and var room ? room : int.MaxValue;

    /// <summary>The connection limit, kept within the files the process may open; null for none. Read as the server starts, once the runtime's libraries are open.</summary>
    private static long? MaxConnections(ConnectionLimitOptions connections, ILoggerFactory loggers)
    {
        var openFiles = OpenFileLimit.Read();
        var openNow = OpenFileLimit.CountOpen();
        // A configured maximum of 0 or less means unlimited. If 0 is configured and the open files
        // leave room for 900, the result is 900, which differs from 0 and so is logged as "not
        // unlimited".
        var limit = OpenFileLimit.ConnectionsWithin(connections.MaxConnections, openFiles, openNow);
        if (limit != connections.MaxConnections)
        {
            loggers.CreateLogger("Zelvorine.ScoreServer").LogWarning(
                "This process may open {OpenFiles} files and holds {OpenNow}: at most {Connections} connections are held at once, not {Configured}.",
                openFiles, openNow, limit, connections.MaxConnections > 0 ? connections.MaxConnections : "unlimited");
        }

        // Kestrel takes null as unlimited and throws on zero or a negative number, so those must
        // not be passed on.
        return limit > 0 ? limit : null;
    }

    private static TimeZoneInfo ResolveTimeZone(string id, ILogger logger)
    {
        // A wrong zone costs only the time at which the offers change, so an unknown or corrupt
        // one is logged and startup goes on; other exceptions still stop it.
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception exception) when (exception is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            logger.LogError("Offer time zone {Zone} is unknown; the daily offers follow UTC.", id);
            return TimeZoneInfo.Utc;
        }
    }

    // The default key is fine for one player's local board; a shared server should have its own.
    private static void WarnAboutDefaultKey(ScoreServerOptions options, IPAddress listenAddress, ILogger logger)
    {
        if (options.IdentifierHashKey == ScoreServerOptions.DefaultIdentifierHashKey && (!IPAddress.IsLoopback(listenAddress) || options.UsesPostgres))
        {
            logger.LogWarning("The identifier hash key is the built-in default; set ScoreServer:IdentifierHashKey for a shared server.");
        }
    }
}

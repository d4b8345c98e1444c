/*
 * Builds the social service: server limits, logging, storage, rate limiting and routes, in that
 * order. Kestrel, form and logging settings go on the builder and must come before it is built,
 * while middleware and endpoints go on the finished application. The tables are created before any
 * route is mapped, so no request can meet an empty database. The endpoint groups share one context
 * holding the store, options, clock and logger. The caller runs the returned application and
 * disposes it.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Limits;
using Zelvorine.SocialServer.Accounts;
using Zelvorine.SocialServer.Graph;
using Zelvorine.SocialServer.Pages;
using Zelvorine.SocialServer.Settings;
using Zelvorine.SocialServer.Storage;

namespace Zelvorine.SocialServer;

/// <summary>The configured web application with its store; both ways of running the service build it here.</summary>
internal sealed class SocialServerApp : IAsyncDisposable
{
    private SocialServerApp(WebApplication web, SocialStore store)
    {
        Web = web;
        Store = store;
    }

    public WebApplication Web { get; }

    public SocialStore Store { get; }

    public static async Task<SocialServerApp> CreateAsync(WebApplicationBuilder builder, SocialServerOptions options, TimeProvider clock, CancellationToken cancellationToken)
    {
        // Takes an IP address only; a host name such as localhost throws here, before anything is
        // built.
        var listenAddress = IPAddress.Parse(options.ListenAddress);
        var largest = Math.Max(options.MaxImageBytes, options.MaxVideoBytes);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The body limit leaves 64 KB above the largest file and the multipart limit below
            // leaves 16 KB, room for the other fields and boundaries. With the default 64 MB video
            // that is 67,174,400 and 67,125,248 bytes.
            kestrel.Limits.MaxRequestBodySize = largest + (64 * 1024);
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
            kestrel.Limits.MaxConcurrentConnections = 1_000;
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
            kestrel.Listen(listenAddress, options.Port);
        });
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueCountLimit = 16;
            form.KeyLengthLimit = 64;
            form.ValueLengthLimit = 8 * 1024;
            form.MultipartBodyLengthLimit = largest + (16 * 1024);
            form.MultipartHeadersLengthLimit = 4 * 1024;
        });
        // Request lines are not logged: they are noise, and a shared address is nobody's business.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Routing.EndpointMiddleware", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Http.Result", LogLevel.Warning);

        var web = builder.Build();
        var logger = web.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Zelvorine.SocialServer");
        var store = new SocialStore(options.UsesPostgres
            ? SqlDialect.Postgres(options.PostgresConnectionString!)
            : SqlDialect.Sqlite(SqliteFile(options)));
        // No SocialServerApp exists yet to own the web application, so a failed table setup must
        // dispose it here before the exception goes on.
        try
        {
            await store.InitializeAsync(cancellationToken).ConfigureAwait(false);
        }
        catch
        {
            await web.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        // The check runs ahead of the endpoint handlers, so a refused address costs no database
        // work; returning without calling next ends the request.
        var addresses = new FixedWindowLimiter(clock, options.PerAddressPerMinute);
        web.Use(async (context, next) =>
        {
            if (!addresses.TryAcquire(AddressKey.Of(context.Connection.RemoteIpAddress)))
            {
                await GraphError.Busy().ExecuteAsync(context).ConfigureAwait(false);
                return;
            }

            await next(context).ConfigureAwait(false);
        });

        var social = new SocialContext(store, options, clock, logger);
        new AccountEndpoints(social).Map(web);
        new GraphEndpoints(social).Map(web);
        new FriendEndpoints(social).Map(web);
        new PlayerPage(social).Map(web);
        logger.LogInformation("Social service storage: {Storage}.", options.UsesPostgres ? "PostgreSQL" : SqliteFile(options));
        return new SocialServerApp(web, store);
    }

    public async ValueTask DisposeAsync() => await Web.DisposeAsync().ConfigureAwait(false);

    private static string SqliteFile(SocialServerOptions options)
    {
        // SQLite can create the file but not its directory, so this must run before the first
        // connection opens. Creating a directory that exists does nothing.
        Directory.CreateDirectory(options.ResolvedDataDirectory);
        return Path.Combine(options.ResolvedDataDirectory, "social.db");
    }
}

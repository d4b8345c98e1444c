using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Zelvorine.SocialServer;

/// <summary>
/// The social service running inside another program, such as the desktop game when no address is configured:
/// it listens where the options say (loopback, a free port by default) until it is stopped or disposed.
/// </summary>
public sealed class SocialServerHost : IAsyncDisposable
{
    private readonly SocialServerApp app;
    private int stopped;

    private SocialServerHost(SocialServerApp app, Uri baseAddress)
    {
        this.app = app;
        BaseAddress = baseAddress;
    }

    /// <summary>The graph's base address, ending in "/": a path such as "me/scores" follows it.</summary>
    public Uri BaseAddress { get; }

    public static Task<SocialServerHost> StartAsync(SocialServerOptions options, CancellationToken cancellationToken = default) =>
        StartAsync(options, TimeProvider.System, logging => logging.AddConsole().SetMinimumLevel(LogLevel.Warning), cancellationToken);

    internal static async Task<SocialServerHost> StartAsync(
        SocialServerOptions options, TimeProvider clock, Action<ILoggingBuilder> configureLogging, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(options);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(SocialServerHost).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddRoutingCore();
        configureLogging(builder.Logging);

        var app = await SocialServerApp.CreateAsync(builder, options, clock, cancellationToken).ConfigureAwait(false);
        try
        {
            await app.Web.StartAsync(cancellationToken).ConfigureAwait(false);
            var address = app.Web.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
            return new SocialServerHost(app, new Uri(address.TrimEnd('/') + "/"));
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Stops listening, letting requests in flight finish.</summary>
    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        if (Interlocked.Exchange(ref stopped, 1) == 0)
        {
            await app.Web.StopAsync(cancellationToken).ConfigureAwait(false);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }
}

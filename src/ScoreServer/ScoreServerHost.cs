using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Zelvorine.ScoreServer;

/// <summary>
/// The score server running inside another program, such as the desktop game when no server address is configured:
/// it listens where the options say (loopback, a free port by default) until it is stopped or disposed.
/// </summary>
public sealed class ScoreServerHost : IAsyncDisposable
{
    private readonly ScoreServerApp app;
    private int stopped;

    private ScoreServerHost(ScoreServerApp app, Uri baseAddress)
    {
        this.app = app;
        BaseAddress = baseAddress;
    }

    /// <summary>The address the scripts live under, ending in "/": the script name follows it.</summary>
    public Uri BaseAddress { get; }

    public static Task<ScoreServerHost> StartAsync(ScoreServerOptions options, CancellationToken cancellationToken = default) =>
        StartAsync(options, TimeProvider.System, logging => logging.AddConsole().SetMinimumLevel(LogLevel.Warning), cancellationToken);

    internal static async Task<ScoreServerHost> StartAsync(
        ScoreServerOptions options, TimeProvider clock, Action<ILoggingBuilder> configureLogging, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(options);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(ScoreServerHost).Assembly.GetName().Name,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddRoutingCore();
        configureLogging(builder.Logging);

        var app = await ScoreServerApp.CreateAsync(builder, options, clock, cancellationToken).ConfigureAwait(false);
        try
        {
            await app.Web.StartAsync(cancellationToken).ConfigureAwait(false);
            var address = app.Web.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
            return new ScoreServerHost(app, new Uri(address.TrimEnd('/') + "/"));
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

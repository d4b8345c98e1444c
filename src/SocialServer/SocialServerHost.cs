using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Hosting;
using Zelvorine.SocialServer.Settings;

namespace Zelvorine.SocialServer;

/// <summary>
/// The social service running inside another program, such as the desktop game when no address is configured:
/// it listens where the options say (loopback, a free port by default) until it is stopped or disposed.
/// </summary>
public sealed class SocialServerHost : IAsyncDisposable
{
    private readonly InProcessWebHost host;

    private SocialServerHost(InProcessWebHost host)
    {
        this.host = host;
    }

    /// <summary>The graph's base address, ending in "/": a path such as "me/scores" follows it.</summary>
    public Uri BaseAddress => host.BaseAddress;

    public static Task<SocialServerHost> StartAsync(SocialServerOptions options, CancellationToken cancellationToken = default) =>
        StartAsync(options, TimeProvider.System, logging => logging.AddConsole().SetMinimumLevel(LogLevel.Warning), cancellationToken);

    internal static async Task<SocialServerHost> StartAsync(
        SocialServerOptions options, TimeProvider clock, Action<ILoggingBuilder> configureLogging, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(options);
        var builder = InProcessWebHost.CreateBuilder(typeof(SocialServerHost).Assembly.GetName().Name!, configureLogging);
        var app = await SocialServerApp.CreateAsync(builder, options, clock, cancellationToken).ConfigureAwait(false);
        return new SocialServerHost(await InProcessWebHost.StartAsync(app.Web, app, cancellationToken).ConfigureAwait(false));
    }

    /// <summary>Stops listening, letting requests in flight finish.</summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => host.StopAsync(cancellationToken);

    public ValueTask DisposeAsync() => host.DisposeAsync();
}

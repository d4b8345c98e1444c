using Microsoft.Extensions.Logging;
using Zelvorine.ScoreServer.Hosting;
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer;

/// <summary>
/// The score server running inside another program, such as the desktop game when no server address is configured:
/// it listens where the options say (loopback, a free port by default) until it is stopped or disposed.
/// </summary>
public sealed class ScoreServerHost : IAsyncDisposable
{
    private readonly InProcessWebHost host;

    private ScoreServerHost(InProcessWebHost host)
    {
        this.host = host;
    }

    /// <summary>The address the scripts live under, ending in "/": the script name follows it.</summary>
    public Uri BaseAddress => host.BaseAddress;

    public static Task<ScoreServerHost> StartAsync(ScoreServerOptions options, CancellationToken cancellationToken = default) =>
        StartAsync(options, TimeProvider.System, logging => logging.AddConsole().SetMinimumLevel(LogLevel.Warning), cancellationToken);

    /// <param name="lists">How the top lists are cached; the server's own way when null (the benchmark measures another against it).</param>
    internal static async Task<ScoreServerHost> StartAsync(
        ScoreServerOptions options, TimeProvider clock, Action<ILoggingBuilder> configureLogging, CancellationToken cancellationToken, ITopListCache? lists = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        var builder = InProcessWebHost.CreateBuilder(typeof(ScoreServerHost).Assembly.GetName().Name!, configureLogging);
        var app = await ScoreServerApp.CreateAsync(builder, options, clock, cancellationToken, lists).ConfigureAwait(false);
        return new ScoreServerHost(await InProcessWebHost.StartAsync(app.Web, app, cancellationToken).ConfigureAwait(false));
    }

    /// <summary>Stops listening, letting requests in flight finish.</summary>
    public Task StopAsync(CancellationToken cancellationToken = default) => host.StopAsync(cancellationToken);

    public ValueTask DisposeAsync() => host.DisposeAsync();
}

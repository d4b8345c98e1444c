using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Zelvorine.ScoreServer.Hosting;

/// <summary>
/// A web application running inside another program: built on Kestrel alone, started, asked where it listens,
/// stopped once and then disposed with what owns it. Shared by the score server and the social service.
/// </summary>
internal sealed class InProcessWebHost : IAsyncDisposable
{
    private readonly WebApplication web;
    private readonly IAsyncDisposable owner;
    private int stopped;

    private InProcessWebHost(WebApplication web, IAsyncDisposable owner, Uri baseAddress)
    {
        this.web = web;
        this.owner = owner;
        BaseAddress = baseAddress;
    }

    /// <summary>Where the application listens, ending in "/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>A builder with Kestrel and routing only, its content root beside the program.</summary>
    public static WebApplicationBuilder CreateBuilder(string applicationName, Action<ILoggingBuilder> configureLogging)
    {
        ArgumentNullException.ThrowIfNull(configureLogging);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions
        {
            ApplicationName = applicationName,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.WebHost.UseKestrelCore();
        builder.Services.AddRoutingCore();
        configureLogging(builder.Logging);
        return builder;
    }

    /// <summary>Starts the application; if it cannot start, <paramref name="owner"/> is disposed and the failure goes on.</summary>
    public static async Task<InProcessWebHost> StartAsync(WebApplication web, IAsyncDisposable owner, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(web);
        ArgumentNullException.ThrowIfNull(owner);
        try
        {
            await web.StartAsync(cancellationToken).ConfigureAwait(false);
            var address = web.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
            return new InProcessWebHost(web, owner, new Uri(address.TrimEnd('/') + "/"));
        }
        catch
        {
            await owner.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Stops listening, letting requests in flight finish.</summary>
    public async Task StopAsync(CancellationToken cancellationToken = default)
    {
        if (Interlocked.Exchange(ref stopped, 1) == 0)
        {
            await web.StopAsync(cancellationToken).ConfigureAwait(false);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync().ConfigureAwait(false);
        await owner.DisposeAsync().ConfigureAwait(false);
    }
}

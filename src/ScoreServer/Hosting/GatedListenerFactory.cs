/*
 * Binds endpoints through the ordinary socket transport and wraps each listener so that its
 * accepts pass the gate.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Hosting;

/// <summary>Kestrel's socket transport, taking connections only through the <see cref="ConnectionGate"/>.</summary>
internal sealed class GatedListenerFactory(IOptions<SocketTransportOptions> options, ILoggerFactory loggers, ConnectionGate gate) : IConnectionListenerFactory
{
    private readonly SocketTransportFactory sockets = new(options, loggers);

    /// <summary>
    /// Listeners from this factory share one gate, so their connections draw on the same places. A
    /// failed bind throws before any wrapper exists.
    /// </summary>
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new GatedListener(await sockets.BindAsync(endpoint, cancellationToken).ConfigureAwait(false), gate);
}

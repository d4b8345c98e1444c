/*
 * Takes a gate place before each accept and passes it on to the GatedConnection it returns, so
 * every path that yields no connection must give the place back.
 */
using System.Net;
using Microsoft.AspNetCore.Connections;
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Hosting;

internal sealed class GatedListener(IConnectionListener inner, ConnectionGate gate) : IConnectionListener
{
    public EndPoint EndPoint => inner.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        // Entered first, so that with the gate full no further connection is accepted.
        await gate.EnterAsync(cancellationToken).ConfigureAwait(false);
        ConnectionContext? connection;
        try
        {
            connection = await inner.AcceptAsync(cancellationToken).ConfigureAwait(false);
        }
        catch
        {
            // Covers cancellation as well as socket errors.
            gate.Leave();
            throw;
        }

        if (connection is null)
        {
            // Null means the listener has stopped accepting, so no connection will ever free this
            // place.
            gate.Leave();
            return null;
        }

        return new GatedConnection(connection, gate);
    }

    public ValueTask UnbindAsync(CancellationToken cancellationToken = default) => inner.UnbindAsync(cancellationToken);

    public ValueTask DisposeAsync() => inner.DisposeAsync();
}

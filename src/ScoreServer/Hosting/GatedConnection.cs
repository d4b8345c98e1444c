/*
 * Forwards a connection's members to the wrapped one and adds a single duty: giving back the gate
 * place that GatedListener took before accepting it. The place belongs to this object from
 * construction until DisposeAsync, which returns it once.
 */
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Hosting;

/// <summary>A connection taken through the gate; letting it go frees its place. Everything else is the socket's own.</summary>
internal sealed class GatedConnection(ConnectionContext inner, ConnectionGate gate) : ConnectionContext
{
    /// <summary>
    /// Becomes 1 when the place has been given back; an int so that Interlocked can swap it.
    /// </summary>
    private int disposed;

    public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

    public override IFeatureCollection Features => inner.Features;

    public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

    public override IDuplexPipe Transport { get => inner.Transport; set => inner.Transport = value; }

    public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

    public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

    public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

    /// <summary>
    /// Aborting does not free the place; that waits for DisposeAsync.
    /// </summary>
    public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

    public override void Abort() => inner.Abort();

    public override async ValueTask DisposeAsync()
    {
        try
        {
            // Closed before the place is freed, so a connection still shutting down keeps
            // counting. The finally block frees it even when closing throws.
            await inner.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            // Exchange returns 0 to the first caller only, so a second disposal cannot free a
            // place twice.
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                gate.Leave();
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;

namespace Zelvorine.ScoreServer.Limits;

/// <summary>
/// Closes a new connection at once when its address already holds its share, so one client's idle connections
/// cannot take every slot of the server. The refusals of an address are logged at most once a minute.
/// </summary>
internal sealed class ConnectionsPerAddress(int limit, FixedWindowLimiter logBudget, ILogger logger)
{
    private readonly ConcurrentDictionary<string, int> open = new(StringComparer.Ordinal);

    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        if (limit <= 0)
        {
            await next(connection).ConfigureAwait(false);
            return;
        }

        var address = AddressKey.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        var count = open.AddOrUpdate(address, 1, static (_, held) => held + 1);
        try
        {
            if (count > limit)
            {
                if (logBudget.TryAcquire(address))
                {
                    logger.LogWarning("Address {Address} holds {Limit} connections already; further ones are closed.", address, limit);
                }

                connection.Abort(new ConnectionAbortedException("Too many connections from one address."));
                return;
            }

            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            open.AddOrUpdate(address, 0, static (_, held) => held - 1);
            open.TryRemove(new KeyValuePair<string, int>(address, 0));
        }
    };
}

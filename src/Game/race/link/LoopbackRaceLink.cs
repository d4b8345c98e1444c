/*
 * Joins a client to a RelayCore in the same process by playing both ends of the connection. Client
 * calls go directly into the core, while the core's replies and closures are queued in _inbox and
 * reach the sink in Poll. An inbox entry with a null message stands for a closure.
 */
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Link;

/// <summary>
/// A connection into a relay running in the same process: what the client sends goes straight into the
/// relay's rules, and what the relay sends waits in an inbox until the client's next poll.
/// </summary>
internal sealed class LoopbackRaceLink(LoopbackRaceHub hub) : IRaceLink, IRelayLink
{
    private readonly object _inboxGate = new();
    private readonly Queue<(byte[]? Message, RaceDisconnectReason Closure)> _inbox = new();
    private RelayPeer? _peer;

    public int RoundTripTimeMs { get; set; }

    public bool Open(ReadOnlySpan<byte> connectRequest)
    {
        ClearInbox();
        ConnectRequest? request = hub.Core.Admit(connectRequest, out WireCloseReason refusal);
        if (request is null)
        {
            // A refusal is queued and Open still returns true, so the client hears of it through
            // Poll, as it would over UDP.
            Enqueue(null, CloseReasons.FromWire((byte)refusal));
            return true;
        }

        _peer = hub.Core.AddPeer(this, request);
        return true;
    }

    public void Send(ReadOnlySpan<byte> message, bool stream)
    {
        if (_peer is { } peer)
        {
            hub.Core.Receive(peer, message);
        }
    }

    public void Close()
    {
        RelayPeer? peer = _peer;
        _peer = null;
        ClearInbox();
        if (peer is not null)
        {
            hub.Core.RemovePeer(peer, RelayDepartureKind.Disconnected);
        }
    }

    /// <summary>The connection dies without a word, as when a phone loses its network.</summary>
    public void Drop()
    {
        RelayPeer? peer = _peer;
        if (peer is null)
        {
            return;
        }

        _peer = null;
        hub.Core.RemovePeer(peer, RelayDepartureKind.TimedOut);
        // Cleared after the removal and before the closure is queued, so unread messages are lost
        // and the timeout is the next thing the client hears.
        ClearInbox();
        Enqueue(null, RaceDisconnectReason.TimedOut);
    }

    public void Poll(IRaceLinkSink sink)
    {
        // Polling also drives the relay's timed work.
        hub.Core.Tick();
        while (true)
        {
            (byte[]? Message, RaceDisconnectReason Closure) item;
            // The lock covers only the dequeue. The relay enqueues while holding its own lock, so
            // calling a sink that sends with this one held would take the two in opposite order
            // and could deadlock.
            lock (_inboxGate)
            {
                if (!_inbox.TryDequeue(out item))
                {
                    return;
                }
            }

            if (item.Message is { } message)
            {
                sink.OnLinkMessage(message);
            }
            else
            {
                sink.OnLinkClosed(item.Closure);
            }
        }
    }

    public void Flush()
    {
    }

    public void Dispose() => Close();

    /// <summary>
    /// Copied because the span can point into the relay's shared writer, which the next message
    /// overwrites.
    /// </summary>
    void IRelayLink.Send(ReadOnlySpan<byte> message, bool stream) => Enqueue(message.ToArray(), default);

    void IRelayLink.Close(WireCloseReason reason)
    {
        _peer = null;
        Enqueue(null, CloseReasons.FromWire((byte)reason));
    }

    private void Enqueue(byte[]? message, RaceDisconnectReason closure)
    {
        lock (_inboxGate)
        {
            _inbox.Enqueue((message, closure));
        }
    }

    private void ClearInbox()
    {
        lock (_inboxGate)
        {
            _inbox.Clear();
        }
    }
}

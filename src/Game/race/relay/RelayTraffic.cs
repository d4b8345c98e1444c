/*
 * Turns a peer's requests into messages for the other members of its room. The handlers follow one
 * pattern: look up the room, test the request against the rule tables and the room's objects, then
 * either drop it silently, hand the peer to core.CutOff, or pass it on. Silent drops cover
 * requests that a departure or removal may have overtaken; cut-offs cover broken rules.
 * CreateObject and DestroyObject maintain room.Objects, which Call and Stream consult. Outgoing
 * messages other than picture pieces are built in the shared core.Writer, so it must be filled
 * before the sends that read its span.
 */
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Relay;

/// <summary>Network objects, remote calls and the picture stream inside a room, under the core's lock.</summary>
internal sealed class RelayTraffic(RelayCore core)
{
    public void CreateObject(RelayPeer peer, int viewId, string template)
    {
        RelayRoom? room = peer.Room;
        if (room is null)
        {
            return;
        }

        string? problem = ObjectRules.Check(template, peer.IsHost);
        if (problem is not null)
        {
            // Asking again with the role flipped tells a wrong role from a wrong template: a host
            // creating "PreSyncClient" passes the second check, an unknown template fails both.
            RefuseRole(peer, problem, ObjectRules.Check(template, !peer.IsHost) is null);
            return;
        }

        // Integer division puts each actor in its own block of ids, and the block's first id is
        // never usable. Were the block size 1000, actor 2 could use 2001 to 2999.
        if (viewId / RaceWire.ViewIdsPerActor != peer.Actor || viewId % RaceWire.ViewIdsPerActor == 0)
        {
            core.CutOff(peer, $"view id {viewId} is outside its own block");
            return;
        }

        if (room.Objects.ContainsKey(viewId))
        {
            core.CutOff(peer, $"view id {viewId} is already in use");
            return;
        }

        // Counted before the new object is added, so with a limit of 2 the third creation is the
        // one refused.
        if (room.Objects.Values.Count(o => o.Owner == peer) >= core.Settings.Limits.MaxObjectsPerPlayer)
        {
            core.CutOff(peer, $"creates more than {core.Settings.Limits.MaxObjectsPerPlayer} network objects");
            return;
        }

        room.Objects.Add(viewId, new RelayObject(viewId, peer, template));
        RaceMessages.ObjectCreated(core.Writer, new WireObject(viewId, peer.Actor, template));
        SendToOthers(room, peer);
    }

    public void DestroyObject(RelayPeer peer, int viewId)
    {
        RelayRoom? room = peer.Room;
        // Destroying an id that is already gone is ignored, so a repeated request costs the peer
        // nothing.
        if (room is null || !room.Objects.TryGetValue(viewId, out RelayObject? obj))
        {
            return;
        }

        if (obj.Owner != peer)
        {
            core.CutOff(peer, $"destroys view {viewId}, which it does not own");
            return;
        }

        room.Objects.Remove(viewId);
        RaceMessages.ObjectRemoved(core.Writer, viewId);
        SendToOthers(room, peer);
    }

    public void Call(RelayPeer peer, ref WireReader reader, long now)
    {
        // These reads must keep the order of the fields in the message, and End comes only after
        // the last of them.
        int viewId = reader.Int32();
        WireTarget target = RaceMessages.ReadTarget(ref reader);
        string name = reader.String(RaceWire.MaxCallNameLength);
        object?[] args = CallArguments.Read(ref reader, core.Settings.Limits.MaxCallBytes);
        reader.End();

        if (!peer.Calls.TryTake(now))
        {
            core.CutOff(peer, $"makes more than {core.Settings.Limits.MaxCallsPerSecond} calls a second");
            return;
        }

        RelayRoom? room = peer.Room;
        if (room is null)
        {
            // A call that crossed the player's own departure on the way; nobody is left to hear it.
            return;
        }

        RelayLimits limits = core.Settings.Limits;
        string? problem = CallRules.Check(name, target, args, peer.IsHost, limits, out CallRule? rule);
        if (problem is not null)
        {
            // The rule is null only for an unknown name. Check stops at the role before it looks
            // at the arguments, so the second run with the role flipped also proves that the
            // arguments fit.
            RefuseRole(peer, problem, rule is not null && CallRules.Check(name, target, args, !peer.IsHost, limits, out _) is null);
            return;
        }

        // Ids below the first actor's block pass without a lookup; from there up the object must
        // still exist in the room.
        if (viewId <= 0 || (viewId >= RaceWire.ViewIdsPerActor && !room.Objects.ContainsKey(viewId)))
        {
            if (viewId <= 0)
            {
                core.CutOff(peer, $"calls on view id {viewId}");
            }

            // Otherwise the object went with its owner while the call was on its way.
            return;
        }

        // Asked before the announcement changes the peer and before anything is written, so a
        // refused call leaves neither a new name nor a message.
        if (core.Rooms.Refuses(room, peer, rule!, args))
        {
            return;
        }

        if (rule!.Effect == CallEffect.JoinAnnouncement)
        {
            if (peer.Announced)
            {
                core.CutOff(peer, "announces itself to the room twice");
                return;
            }

            // The cast holds because Check has already matched the single argument to a player
            // name.
            string announced = (string)args[0]!;
            if (RoomNames.IsTaken(room, announced, peer))
            {
                core.CutOff(peer, "announces itself by the name of another player in the room");
                return;
            }

            peer.Announced = true;
            peer.Name = announced;
        }

        // Written once; each send below reads the same span. The switch can use the rule's target
        // because Check refused a call whose own target differed.
        RaceMessages.CallDelivered(core.Writer, viewId, peer.Actor, name, args);
        switch (rule.Target)
        {
            case WireTarget.Others:
                SendToOthers(room, peer);
                break;
            case WireTarget.Host:
                if (room.Host is { } host)
                {
                    core.Send(host, core.Writer.Span);
                }

                break;
            case WireTarget.All:
                // Unlike SendToOthers, this includes the sender, who gets its own call back
                // through the relay.
                foreach (RelayPeer member in room.Members)
                {
                    core.Send(member, core.Writer.Span);
                }

                break;
        }

        // Effects run after delivery, so a guest being kicked is still a member when the kick
        // message goes out.
        if (rule.Effect == CallEffect.Kick)
        {
            core.Rooms.Kick(peer, (string)args[0]!);
        }
        else if (rule.Effect == CallEffect.RaceStart)
        {
            core.Rooms.StartRace(room);
        }
    }

    /// <summary>Forwards one piece of a picture frame, unchanged, to the other player; older frames are dropped.</summary>
    public void Stream(RelayPeer peer, ReadOnlySpan<byte> message, long now)
    {
        StreamChunk chunk = StreamChunk.Parse(message, core.Settings.Limits.MaxFrameBytes, out _);
        // Only a frame's first piece draws on the frame budget: a frame split into five pieces
        // costs one.
        if (chunk.Index == 0 && !peer.Frames.TryTake(now))
        {
            core.CutOff(peer, $"streams more than {core.Settings.Limits.MaxFramesPerSecond} frames a second");
            return;
        }

        RelayRoom? room = peer.Room;
        if (room is null || !room.Objects.TryGetValue(chunk.ViewId, out RelayObject? obj))
        {
            return;
        }

        if (obj.Owner != peer)
        {
            core.CutOff(peer, $"streams into view {chunk.ViewId}, which it does not own");
            return;
        }

        // Pieces of one frame share a sequence number and equal is not older, so later pieces
        // still pass. Across the wrap, 2 after 4294967295 differs by 3 and counts as newer.
        if (obj.HasFrames && IsOlder(chunk.FrameSequence, obj.LastFrameSequence))
        {
            return;
        }

        obj.HasFrames = true;
        obj.LastFrameSequence = chunk.FrameSequence;
        foreach (RelayPeer member in room.Members)
        {
            if (member != peer)
            {
                core.SendStream(member, message);
            }
        }
    }

    /// <summary>Sequence numbers wrap; "older" means up to half the range behind.</summary>
    internal static bool IsOlder(uint candidate, uint reference) => (int)(candidate - reference) < 0;

    /// <summary>
    /// A call or creation from the wrong role is cut off, except when its sender is alone in the room:
    /// then it is the honest tail of a host change (the host left while the guest's call was on its way).
    /// </summary>
    private void RefuseRole(RelayPeer peer, string problem, bool onlyTheRoleIsWrong)
    {
        // The room is not null here, since both callers return earlier when the peer has none.
        if (onlyTheRoleIsWrong && peer.Room!.Members.Count == 1)
        {
            return;
        }

        core.CutOff(peer, problem);
    }

    private void SendToOthers(RelayRoom room, RelayPeer sender)
    {
        foreach (RelayPeer member in room.Members)
        {
            if (member != sender)
            {
                core.Send(member, core.Writer.Span);
            }
        }
    }
}

/*
 * Creates, removes and finds the network objects of the current room, and sends remote calls.
 * Instantiate, Destroy and SendCall first take the room from ActiveRoom, so they refuse while
 * disconnected, outside a room or leaving one. They then encode one message into the shared
 * _writer and hand it to SendReliable, without waiting for an answer from the relay. The uses of
 * _limits and _callBudget rest on ActiveRoom, which is null until Welcome has filled them.
 */
using Zelvorine.Game.Race.Rules;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race;

/// <summary>Network objects and the game's remote calls, both checked against the relay's rules before they go.</summary>
public sealed partial class RaceClient
{
    public RaceNetworkObject? Instantiate(string templateName)
    {
        RoomState? room = ActiveRoom;
        if (room is null)
        {
            return null;
        }

        string? problem = ObjectRules.Check(templateName, IsHost);
        if (problem is not null)
        {
            _log($"race: not created: {problem}");
            return null;
        }

        if (room.Objects.Count(o => o.IsMine) >= _limits!.MaxObjectsPerPlayer)
        {
            _log($"race: not created: at most {_limits.MaxObjectsPerPlayer} network objects per player");
            return null;
        }

        // The object is in the local list before the message goes, so FindObject and SendCall can
        // use it at once.
        int viewId = NextViewId(room);
        var obj = new RaceNetworkObject(viewId, room.LocalActor, templateName, isMine: true);
        room.Objects.Add(obj);
        RaceMessages.CreateObject(_writer, viewId, templateName);
        SendReliable();
        return obj;
    }

    public bool Destroy(RaceNetworkObject networkObject)
    {
        RoomState? room = ActiveRoom;
        if (room is null || !networkObject.IsMine || !room.Objects.Remove(networkObject))
        {
            return false;
        }

        // SendStreams walks a copy of the list and tests this flag, so a frame just written for a
        // removed object is not sent.
        networkObject.IsAlive = false;
        RaceMessages.DestroyObject(_writer, networkObject.ViewId);
        SendReliable();
        return true;
    }

    /// <summary>
    /// Reads _room, not ActiveRoom, so it still answers while leaving. The first match may be the
    /// player's own object; callers check IsMine.
    /// </summary>
    public RaceNetworkObject? FindObject(string templateName) =>
        _room?.Objects.Find(o => string.Equals(o.TemplateName, templateName, StringComparison.Ordinal));

    public bool SendCall(int viewId, string name, RaceCallTarget target, params object?[] args)
    {
        RoomState? room = ActiveRoom;
        if (room is null)
        {
            return false;
        }

        if (!Array.TrueForAll(args, CallArguments.IsSupported))
        {
            // The name has not passed CallRules.Check yet, hence Printable.
            _log($"race: call \"{CallRules.Printable(name)}\" not sent: unsupported argument type");
            return false;
        }

        string? problem = CallRules.Check(name, (WireTarget)target, args, IsHost, _limits!, out _);
        if (problem is not null)
        {
            _log($"race: call not sent: {problem}");
            return false;
        }

        // Ids below ViewIdsPerActor, such as RoomView, need no object; higher ones belong to an
        // actor's object, which must be in the room.
        if (viewId <= 0 || (viewId >= RaceWire.ViewIdsPerActor && room.FindObject(viewId) is null))
        {
            _log($"race: call \"{name}\" not sent: no view {viewId} in the room");
            return false;
        }

        // Taken last, so a call refused above uses up no budget.
        if (!_callBudget!.TryTake(_options.Time.GetTimestamp()))
        {
            _log($"race: call \"{name}\" not sent: more than {_limits!.MaxCallsPerSecond} calls a second");
            return false;
        }

        RaceMessages.Call(_writer, viewId, (WireTarget)target, name, args);
        SendReliable();
        return true;
    }

    /// <summary>
    /// Were ViewIdsPerActor 1000, actor 2 would get 2001 to 2999: suffix 998 is followed by 999,
    /// and 999 by 1, never 0. Ids still in use are skipped.
    /// </summary>
    private static int NextViewId(RoomState room)
    {
        while (true)
        {
            int suffix = room.NextViewSuffix;
            room.NextViewSuffix = suffix % (RaceWire.ViewIdsPerActor - 1) + 1;
            int viewId = (room.LocalActor * RaceWire.ViewIdsPerActor) + suffix;
            if (room.FindObject(viewId) is null)
            {
                return viewId;
            }
        }
    }
}

using System.Collections.Frozen;

namespace Zelvorine.Game.Race.Rules;

/// <summary>
/// The templates a player may create across the network: the host's picture object and the guest's.
/// A guest creating a "PreSyncServer" would be taken by the host for its own picture source.
/// </summary>
internal static class ObjectRules
{
    public const string HostPicture = "PreSyncServer";
    public const string GuestPicture = "PreSyncClient";

    private static readonly FrozenDictionary<string, CallSender> Templates = new Dictionary<string, CallSender>
    {
        [HostPicture] = CallSender.Host,
        [GuestPicture] = CallSender.Guest,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Returns why the creation is refused, or null when it may pass.</summary>
    public static string? Check(string template, bool senderIsHost)
    {
        if (!Templates.TryGetValue(template, out CallSender sender))
        {
            return $"\"{CallRules.Printable(template)}\" is not one of the game's network templates";
        }

        if (sender == CallSender.Host && !senderIsHost)
        {
            return $"\"{template}\" may only be created by the host";
        }

        if (sender == CallSender.Guest && senderIsHost)
        {
            return $"\"{template}\" may only be created by the guest";
        }

        return null;
    }
}

/*
 * Holds the table of permitted remote calls and the checks that measure a call against it. Check
 * looks the name up, then compares target, sender role, argument count and finally each argument,
 * and returns the first mismatch as text, or null. CheckArgument picks the test for a value from
 * its declared kind and takes the caps from the limits passed in. Nothing here changes state, so a
 * caller may run Check twice with different roles, as RelayTraffic does.
 */
using System.Collections.Frozen;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Rules;

/// <summary>
/// The game's remote calls: nothing else passes the relay. Each call has its sender, its target and
/// its arguments fixed; the client checks the same table before sending so an honest game is never cut off.
/// </summary>
internal static class CallRules
{
    /// <summary>
    /// Lookup is by exact, case-sensitive name: "sendimage" finds nothing. The argument kinds are
    /// positional, so their order in a row is the order a sender must use.
    /// </summary>
    public static readonly FrozenDictionary<string, CallRule> ByName = new[]
    {
        new CallRule("AskJoinRoom", CallSender.Guest, WireTarget.Host, CallEffect.JoinAnnouncement, [CallArgument.PlayerName]),
        new CallRule("SendJoinRoom", CallSender.Host, WireTarget.Others, CallEffect.None, [CallArgument.PlayerList]),
        new CallRule("SendKickPlayer", CallSender.Host, WireTarget.Others, CallEffect.Kick, [CallArgument.PlayerName]),
        new CallRule("SendSyncAvatar", CallSender.Anyone, WireTarget.Others, CallEffect.None, [CallArgument.Avatar]),
        new CallRule("SendNullAvatar", CallSender.Anyone, WireTarget.Others, CallEffect.None, []),
        new CallRule("SendSyncServer", CallSender.Host, WireTarget.Others, CallEffect.None, []),
        new CallRule("SendSyncClient", CallSender.Guest, WireTarget.Host, CallEffect.None, []),
        new CallRule("SendStartGame", CallSender.Host, WireTarget.All, CallEffect.RaceStart, []),
        new CallRule("SendImage", CallSender.Anyone, WireTarget.All, CallEffect.None, [CallArgument.Picture]),
    }.ToFrozenDictionary(rule => rule.Name, StringComparer.Ordinal);

    /// <summary>Returns why the call is refused, or null when it may pass.</summary>
    public static string? Check(string name, WireTarget target, IReadOnlyList<object?> args, bool senderIsHost, RelayLimits limits, out CallRule? rule)
    {
        // Once the name is found, the rule stays set even if a later check refuses the call;
        // RelayTraffic relies on that to judge wrong roles.
        if (!ByName.TryGetValue(name, out rule))
        {
            return $"\"{Printable(name)}\" is not one of the game's calls";
        }

        if (target != rule.Target)
        {
            return $"\"{name}\" must go to {rule.Target}, not {target}";
        }

        // A rule open to anyone matches neither this test nor the next, so it passes in both
        // roles.
        if (rule.Sender == CallSender.Host && !senderIsHost)
        {
            return $"\"{name}\" may only come from the host";
        }

        if (rule.Sender == CallSender.Guest && senderIsHost)
        {
            return $"\"{name}\" may only come from the guest";
        }

        // Must precede the loop, which uses one index for both lists.
        if (args.Count != rule.Arguments.Count)
        {
            return $"\"{name}\" takes {rule.Arguments.Count} arguments, not {args.Count}";
        }

        for (int i = 0; i < args.Count; i++)
        {
            string? problem = CheckArgument(rule.Arguments[i], args[i], limits);
            if (problem is not null)
            {
                return $"\"{name}\" argument {i}: {problem}";
            }
        }

        return null;
    }

    private static string? CheckArgument(CallArgument kind, object? value, RelayLimits limits)
    {
        // Null or a value of another type fails the type patterns and comes back as a refusal, not
        // an exception. A new kind needs its own case here, or calls using it are refused.
        switch (kind)
        {
            case CallArgument.PlayerName:
                return value is string name ? NameRules.CheckPlayer(name, limits.MaxNameLength) : "expected a name";
            case CallArgument.PlayerList:
                return value is string list ? CheckPlayerList(list, limits) : "expected a player list";
            case CallArgument.Avatar:
                return CheckBytes(value, limits.MaxAvatarBytes, "avatar picture");
            case CallArgument.Picture:
                return CheckBytes(value, limits.MaxFrameBytes, "picture");
            default:
                return "unknown argument kind";
        }
    }

    private static string? CheckPlayerList(string list, RelayLimits limits)
    {
        // Measured before splitting, so an overlong list is never cut into strings.
        if (list.Length > limits.MaxPlayerListLength)
        {
            return $"player list of {list.Length} characters over the limit of {limits.MaxPlayerListLength}";
        }

        // Empty entries are kept and then refused as empty names: "Hana;" gives "Hana" and "", and
        // an empty list gives one empty name.
        string[] names = list.Split(RaceWire.PlayerListSeparator);
        if (names.Length > limits.MaxPlayerListNames)
        {
            return $"player list of {names.Length} names over the limit of {limits.MaxPlayerListNames}";
        }

        foreach (string name in names)
        {
            string? problem = NameRules.CheckPlayer(name, limits.MaxNameLength);
            if (problem is not null)
            {
                return problem;
            }
        }

        return null;
    }

    private static string? CheckBytes(object? value, int max, string what)
    {
        if (value is not byte[] bytes)
        {
            return $"expected an {what}";
        }

        // The cap is inclusive, and an empty array passes.
        return bytes.Length > max ? $"{what} of {bytes.Length} bytes over the limit of {max}" : null;
    }

    /// <summary>Keeps a hostile call name from putting control characters into the log.</summary>
    internal static string Printable(string text)
    {
        // Each control character becomes one question mark, so a line break between a and b gives
        // "a?b". The dots come on top of the cap, making the longest result three characters
        // longer than it.
        var clean = new string(text.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return clean.Length > RaceWire.MaxCallNameLength ? clean[..RaceWire.MaxCallNameLength] + "..." : clean;
    }
}

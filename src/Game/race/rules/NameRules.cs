using System.Globalization;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Rules;

/// <summary>What a player or room name may hold. An empty room name means "pick one for me".</summary>
internal static class NameRules
{
    /// <summary>As <see cref="Check"/>, and a player shown to others must have a name: an empty one reads as nobody.</summary>
    public static string? CheckPlayer(string name, int maxLength) => name.Length == 0 ? "name is empty" : Check(name, maxLength);

    /// <summary>Returns why the name is refused, or null when it is fine.</summary>
    public static string? Check(string name, int maxLength)
    {
        if (name.Length > maxLength)
        {
            return $"name of {name.Length} characters is over the limit of {maxLength}";
        }

        foreach (char c in name)
        {
            if (char.IsControl(c))
            {
                return "name holds a control character";
            }

            // Bidirectional controls and zero-width characters let a name pass for another player's, as on the score boards.
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.Format)
            {
                return "name holds an invisible format character";
            }

            // The room's player list is the names joined with ';': one inside a name would split it in two.
            if (c == RaceWire.PlayerListSeparator)
            {
                return "name holds the player-list separator ';'";
            }
        }

        return null;
    }
}

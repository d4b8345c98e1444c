using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Missions;

/// <summary>The limits an offer must fit in this game: its registered mission items and letters, and its save store.</summary>
public static class OfferRules
{
    /// <summary>Everything the game knows now: an item or a letter it has no definition for is refused.</summary>
    public static OfferLimits Current() => new(Modules.listMissions.Count, HasLetterToken, SaveLoadData.Keeps);

    /// <summary>The limits of a record read back from the save, before the definitions are registered.</summary>
    public static OfferLimits Saved() => new(null, null, SaveLoadData.Keeps);

    private static bool HasLetterToken(string letter)
    {
        foreach (var record in Modules.listChallenge)
        {
            if (record != null && record.value == letter && record.model is { IsDestroyed: false })
            {
                return true;
            }
        }

        return false;
    }
}

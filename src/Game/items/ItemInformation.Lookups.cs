/*
 * Answers a token's two model look-ups through the ref argument, which stays null when no live
 * model is found; a letter token then hides, while a mission token keeps the model it has.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>Where the token models come from: the registry's letter records and mission item records.</summary>
public sealed partial class ItemInformation
{
    static partial void FindLetterModel(string letter, ref GameObject? model)
    {
        foreach (var record in Modules.listChallenge)
        {
            if (record != null && record.value == letter)
            {
                // The first matching record decides: if its model is missing or destroyed, the
                // result is null and later records with the same letter are not tried.
                model = record.model is { IsDestroyed: false } found ? found : null;
                return;
            }
        }
    }

    static partial void FindMissionModel(int index, ref GameObject? model)
    {
        var records = Modules.listMissions;
        // The range test comes first, so an index such as -1 or one equal to the count never
        // reaches the list and leaves model untouched.
        if (index >= 0 && index < records.Count && records[index]?.model is { IsDestroyed: false } found)
        {
            model = found;
        }
    }
}

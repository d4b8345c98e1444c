using Zelvorine.Game.Platform;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.State;

/// <summary>
/// Which device identifier the saved game is scrambled with. The save keeps a copy of it, so an identifier its values
/// were scrambled with is never silently replaced: a device that lost its own takes the saved one back, and a save
/// made under another identifier is kept aside as a foreign save instead of reading as defaults and being overwritten.
/// </summary>
public static class SaveOwner
{
    /// <summary>The identifier the save's values are scrambled with; a plain entry, it is the key's source, not a value.</summary>
    public const string OwnerKey = "SaveDeviceOwner";

    /// <summary>Scrambled entries every start writes or most saves hold; one that checks out proves whose save it is.</summary>
    private static readonly string[] WitnessKeys =
    [
        "SaveOldDay", "SaveCoin", "SaveScore", "SaveSetLanguage", "SaveSetVolumeBG", "SaveCheckInviteFB", "SaveSkis",
        "SaveHeadStart", "SaveKey", "SaveBonusWinFirst", "SaveHeroUnlock", "SaveCheckLanguage",
    ];

    /// <summary>Sets the scrambling key for this start; what to tell the player about the save, if anything.</summary>
    public static SaveNotice Settle(IDevice device, ILog? log)
    {
        var store = SaveLoadData.store;
        var notice = store.Damage switch
        {
            null => SaveNotice.none,
            { EntriesKept: 0 } => SaveNotice.unreadable,
            _ => SaveNotice.damaged,
        };
        var identifier = device.UniqueIdentifier;
        var owner = store.GetString(OwnerKey, string.Empty);
        bool foreign;
        if (owner.Length > 0 && owner != identifier)
        {
            foreign = !device.TryAdopt(owner);
            identifier = device.UniqueIdentifier;
        }
        else
        {
            SaveLoadData.SetKeyFromDevice(identifier);
            // A save from before the copy was kept: it is ours if anything in it checks out under our key.
            foreign = owner.Length == 0 && HasCheckedValues(store) && !WitnessKeys.Any(k => SaveLoadData.LoadData(k, true).Length > 0);
        }

        if (foreign)
        {
            var keptAs = store.SetAside("foreign");
            if (keptAs.Length > 0)
            {
                log?.Warn($"The saved game was made under another device identifier; it was kept as '{keptAs}' and a new game begins.");
                notice = SaveNotice.foreign;
            }
            else
            {
                log?.Error("The saved game was made under another device identifier and could not be kept aside; its values read as defaults.");
            }
        }

        SaveLoadData.SetKeyFromDevice(identifier);
        store.SetString(OwnerKey, identifier);
        return notice;
    }

    private static bool HasCheckedValues(IPreferenceStore store) =>
        WitnessKeys.Any(k => store.GetString(k, string.Empty).Length > 0 && store.GetString(k + "mh", string.Empty).Length > 0);
}

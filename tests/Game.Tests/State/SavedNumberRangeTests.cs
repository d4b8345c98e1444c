/*
 * Launches the game twice over one preference store and checks which number the second launch
 * reads back. Between the two, a test writes a raw text under a save key. Launch resets the static
 * registry before it loads, so the asserted value can come only from the stored text or from the
 * field's default. A whole number outside the field's range ends at the nearest limit, while a
 * text that is no whole number leaves the default.
 */
using Zelvorine.Game.Platform;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Game.Tests.State;

/// <summary>Every saved number is read strictly and brought into its field's range; a text that is no decimal reads as absent.</summary>
public sealed class SavedNumberRangeTests
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so rows share no saved text, while both
    /// launches of a row use this one store.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();
    private readonly FixedDevice device = new() { UniqueIdentifier = "dev01abcdef" };

    /// <summary>
    /// Rows with unreadable text expect a default that differs from the digits in it: 3a gives 5,
    /// not 3, and 6.0 gives 60, not 6. SaveBonusWinFirst holds parts split by semicolons; the first
    /// goes to bonusFirst and the third to totalWin.
    /// </summary>
    [Theory]
    [InlineData("SaveCoin", "-5", nameof(Modules.totalCoin), 0)]
    [InlineData("SaveCoin", "2147483648", nameof(Modules.totalCoin), Modules.MaxBalance)]
    [InlineData("SaveCoin", "99999999999999999999999", nameof(Modules.totalCoin), Modules.MaxBalance)]
    [InlineData("SaveCoin", "1-2", nameof(Modules.totalCoin), 0)]
    [InlineData("SaveCoin", "999999999", nameof(Modules.totalCoin), Modules.MaxBalance)]
    [InlineData("SaveKey", "-1", nameof(Modules.totalKey), 0)]
    [InlineData("SaveSkis", "-3", nameof(Modules.totalSkis), 0)]
    [InlineData("SaveSkis", "3a", nameof(Modules.totalSkis), 5)]
    [InlineData("SaveHeadStart", "-", nameof(Modules.totalHeadStart), 3)]
    [InlineData("SaveLevelMagnet", "11", nameof(Modules.levelUpgradeMagnet), 10)]
    [InlineData("SaveLevelMagnet", "10", nameof(Modules.levelUpgradeMagnet), 10)]
    [InlineData("SaveSensitivity", "101", nameof(Modules.valueSensitivity), 100)]
    [InlineData("SaveSensitivity", "-1", nameof(Modules.valueSensitivity), 0)]
    [InlineData("SaveSensitivity", "6.0", nameof(Modules.valueSensitivity), 60)]
    [InlineData("SaveSetVolumeBG", "2", nameof(Modules.volumeBackground), 1)]
    [InlineData("SaveReducedEffect", "3", nameof(Modules.reducedEffect), 2)]
    [InlineData("SaveReducedEffect", "2", nameof(Modules.reducedEffect), 2)]
    [InlineData("SaveCheckInviteFB", "-4", nameof(Modules.coinMaxInvite), 0)]
    [InlineData("SaveCheckInviteFB", "4x", nameof(Modules.coinMaxInvite), 5000)]
    [InlineData("SaveIndexRunTerrain", "-7", nameof(Modules.indexRunTerrain), 0)]
    [InlineData("SaveBonusWinFirst", "-1;2;3", nameof(Modules.bonusFirst), 0)]
    [InlineData("SaveBonusWinFirst", "1;2;-3", nameof(Modules.totalWin), 0)]
    [InlineData("SaveBonusWinFirst", "1;2;2147483648", nameof(Modules.totalWin), int.MaxValue)]
    [InlineData("SaveBonusWinFirst", "1;2;3", nameof(Modules.totalWin), 3)]
    public void ASavedNumberIsReadInItsFieldsRange(string key, string text, string field, int expected)
    {
        // This launch must precede the save, because it puts the store in place that SaveData
        // writes to.
        Launch();
        SaveLoadData.SaveData(key, text, true);

        Launch();

        Assert.Equal(expected, Convert.ToInt32(typeof(Modules).GetField(field)!.GetValue(null), System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// 4294967396 is 2^32 + 100, so a read that wrapped at 32 bits would give 100 instead of the
    /// upper limit.
    /// </summary>
    [Theory]
    [InlineData("-1", 0f)]
    [InlineData("4294967396", int.MaxValue)]
    [InlineData("12.5", 100f)]
    [InlineData("2500", 2500f)]
    public void TheBestScoreIsReadAsAWholeNumberFromZeroUp(string text, float expected)
    {
        Launch();
        SaveLoadData.SaveData("SaveScore", text, true);

        Launch();

        Assert.Equal(expected, Modules.totalScore);
    }

    /// <summary>
    /// The saved whole number counts thousandths, so -250 reads as -0.25; a second minus sign
    /// anywhere makes the text unreadable and gives 0.
    /// </summary>
    [Theory]
    [InlineData("--250", 0f)]
    [InlineData("-2-50", 0f)]
    [InlineData("-250", -0.25f)]
    public void ATrackPointTakesOneLeadingSignOnly(string text, float expected)
    {
        Launch();
        SaveLoadData.SaveData("SavePointRunTerrain", text, true);

        Launch();

        Assert.Equal(expected, Modules.pointRunTerrain, 4);
    }

    private void Launch()
    {
        // The reset comes first, as it would undo the device set below; the load comes last, as it
        // reads through the store.
        RegistryReset.Apply();
        SaveLoadData.store = store;
        Modules.device = device;
        Modules.LoadDataSave();
    }
}

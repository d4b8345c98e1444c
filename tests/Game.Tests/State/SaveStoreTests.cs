/*
 * Checks SaveLoadData, which keeps a plain copy of a value under its key and a scrambled copy
 * under the key plus "mh", and gives the value back only when the two agree under the current key.
 * The constructor resets the registry, then puts in a memory store and a key, so a test can save
 * through SaveLoadData and inspect or alter either copy through the store. Store and key are
 * static, so a change of key inside a test affects the reads that follow it.
 */
using Zelvorine.Engine.Storage;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.State;

/// <summary>The scrambled store: every value twice, and a checked read that rejects anything tampered with.</summary>
public sealed class SaveStoreTests
{
    private readonly MemoryPreferenceStore store = new();

    public SaveStoreTests()
    {
        RegistryReset.Apply();
        SaveLoadData.store = store;
        SaveLoadData.SetKeyFromDevice("a1B2c3D4");
    }

    [Fact]
    public void TheAlphabetHoldsEachOfTheSixtySevenCharactersOnce()
    {
        var letters = string.Concat(SaveLoadData.banKyTu);
        Assert.Equal(67, letters.Length);
        Assert.Equal(67, letters.Distinct().Count());
        Assert.All("0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ,-./;", c => Assert.Contains(c, letters));
    }

    /// <summary>
    /// Scrambling gives one character for each character of the value: "001;002" leaves seven
    /// characters under "Keymh".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("001;002")]
    [InlineData("-250")]
    [InlineData("Play123")]
    [InlineData("m1;Collectcoins;50;0;100;coin")]
    public void AValueOfAlphabetCharactersRoundTrips(string value)
    {
        SaveLoadData.SaveData("Key", value, true);

        Assert.Equal(value, SaveLoadData.LoadData("Key", true));
        Assert.Equal(value, store.GetString("Key"));
        Assert.Equal(value.Length, store.GetString("Keymh").Length);
    }

    [Fact]
    public void ATamperedMissingOrForeignValueReadsAsAbsent()
    {
        SaveLoadData.SaveData("SaveCoin", "120", true);
        // Only the plain copy changes; "SaveCoinmh" still holds the scrambled "120", so the pair
        // disagrees.
        store.SetString("SaveCoin", "99999");
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveCoin", true));

        SaveLoadData.SaveData("SaveKey", "7", true);
        store.DeleteKey("SaveKeymh");
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveKey", true));

        SaveLoadData.SaveData("SaveSkis", "12", true);
        // The key turns from "a1B2c" into "zzzzz", under which the copy scrambled before no longer
        // matches its plain text.
        SaveLoadData.SetKeyFromDevice("zzzzzOther");
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveSkis", true));
    }

    /// <summary>
    /// A space is not in the alphabet, so the write succeeds but the check on reading cannot.
    /// </summary>
    [Fact]
    public void ANameWithASpaceIsStoredButReadsBackAsAbsent()
    {
        SaveLoadData.SaveData("NetworkNamePlay", "Big Joe", true);

        Assert.Equal("Big Joe", store.GetString("NetworkNamePlay"));
        Assert.Equal(string.Empty, SaveLoadData.LoadData("NetworkNamePlay", true));
    }

    /// <summary>
    /// The key supplies one alphabet position per text character: three letters use "123" of
    /// "12345", and twelve letters run through it twice and then take "12".
    /// </summary>
    [Theory]
    [InlineData("abc", "12345", "123")]
    [InlineData("abcdefghijkl", "12345", "123451234512")]
    [InlineData("abcde", "12345", "12345")]
    public void TheKeyIsCutOrRepeatedToTheTextsLength(string text, string key, string stretched)
    {
        var positions = SaveLoadData.ViTriPhanTuKhoa(text, key);
        var expected = stretched.Select(c => Array.IndexOf(SaveLoadData.banKyTu, c.ToString())).ToArray();

        Assert.Equal(expected, positions);
    }

    /// <summary>
    /// The space in "1 23" is skipped without leaving a gap, so 2 and 3 move down one place and the
    /// unfilled last position stays 0.
    /// </summary>
    [Fact]
    public void AKeyCharacterOutsideTheAlphabetShiftsTheLaterPositionsDown()
    {
        var positions = SaveLoadData.ViTriPhanTuKhoa("abcd", "1 23");

        Assert.Equal(new[] { Index('1'), Index('2'), Index('3'), 0 }, positions);
    }

    [Fact]
    public void DeleteVarRemovesBothEntries()
    {
        SaveLoadData.SaveData("SaveCoin", "5", true);
        SaveLoadData.DeleteVar("SaveCoin");

        Assert.False(store.HasKey("SaveCoin"));
        Assert.False(store.HasKey("SaveCoinmh"));
        Assert.Equal(string.Empty, SaveLoadData.LoadData("SaveCoin", true));
    }

    /// <summary>
    /// Long identifiers are cut to five characters and short ones repeated until they fill five:
    /// "abc" gives "abcab". A space may end up in the key, as in "a-b c", and values still
    /// round-trip.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "abcde")]
    [InlineData("abc", "abcab")]
    [InlineData("ab", "ababa")]
    [InlineData("x", "xxxxx")]
    [InlineData("", SaveLoadData.PlaceholderKey + "")]
    [InlineData("a-b c:9", "a-b c")]
    [InlineData("3f2a9c0e41d84b7c", "3f2a9")]
    public void TheKeyAlwaysHasFiveCharactersEvenFromAShortIdentifier(string deviceId, string expectedStart)
    {
        SaveLoadData.SetKeyFromDevice(deviceId);

        Assert.Equal(5, SaveLoadData.khoaBiMat.Length);
        Assert.Equal(expectedStart[..5], SaveLoadData.khoaBiMat);
        SaveLoadData.SaveData("SaveCoin", "42", true);
        Assert.Equal("42", SaveLoadData.LoadData("SaveCoin", true));
    }

    /// <summary>
    /// Pairs written by the shipped game on a device whose identifier starts with "dev01": the alphabet's
    /// order and the shift must stay as they are, or every player's save would read as defaults.
    /// </summary>
    [Theory]
    [InlineData("1234", "2pdZ")]
    [InlineData("001;003", "IJrvKIO")]
    [InlineData("-250", "Gp2l")]
    [InlineData("Play42", "6qiogV")]
    public void ASaveWrittenByAnEarlierBuildStillReadsBack(string plain, string scrambled)
    {
        SaveLoadData.SetKeyFromDevice("dev01abcdef");
        store.SetString("Saved", plain);
        store.SetString("Savedmh", scrambled);

        Assert.Equal(plain, SaveLoadData.LoadData("Saved", true));
        // LoadData above covers reading an old pair; this covers writing, which must yield the
        // same scrambled text for the key "dev01".
        Assert.Equal(scrambled, SaveLoadData.MaHoaVigenere(plain, "dev01"));
    }

    private static int Index(char c) => Array.IndexOf(SaveLoadData.banKyTu, c.ToString());
}

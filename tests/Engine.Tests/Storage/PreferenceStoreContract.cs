/*
 * Defines checks that hold for different preference stores; a derived class supplies the store
 * through Open and Reopen, and inherits the tests. Each test writes through one store, swaps it
 * for the result of Reopen and asserts on that. Reopen may return the same instance or build a new
 * one over the same saved data, so a test must not go on using the reference it held before.
 */
using Zelvorine.Engine.Storage;

namespace Zelvorine.Engine.Tests.Storage;

/// <summary>
/// What every preference store does. Each check reads back through <see cref="Reopen"/>, so the file
/// store is also shown to keep each value across a restart.
/// </summary>
public abstract class PreferenceStoreContract
{
    [Fact]
    public void TextAndNumbersReadBackAndMissingKeysGiveTheDefault()
    {
        var store = Open();
        store.SetString("Name", "Runner");
        store.SetInt("Coins", 250);

        store = Reopen(store);

        Assert.Equal("Runner", store.GetString("Name"));
        Assert.Equal(250, store.GetInt("Coins"));
        // A caller's default is returned for an absent key; without one, the two getters give an
        // empty text and 0.
        Assert.Equal("fallback", store.GetString("Missing", "fallback"));
        Assert.Equal(-7, store.GetInt("Missing", -7));
        Assert.Equal(string.Empty, store.GetString("Missing"));
        Assert.Equal(0, store.GetInt("Missing"));
    }

    [Fact]
    public void AKeyHoldsOneKindOfValueAndTheOtherKindReadsAsTheDefault()
    {
        var store = Open();
        // Both directions are covered: Level goes from text to number and Title from number to
        // text. The later write replaces the kind as well as the value, so GetString on Level must
        // give "none", not "five" or "5".
        store.SetString("Level", "five");
        store.SetInt("Level", 5);
        store.SetInt("Title", 1);
        store.SetString("Title", "One");

        store = Reopen(store);

        Assert.Equal(5, store.GetInt("Level"));
        Assert.Equal("none", store.GetString("Level", "none"));
        Assert.Equal("One", store.GetString("Title"));
        Assert.Equal(-1, store.GetInt("Title", -1));
    }

    [Fact]
    public void KeysAreCaseSensitive()
    {
        var store = Open();
        store.SetString("coin", "a");
        store.SetString("Coin", "b");

        store = Reopen(store);

        Assert.Equal("a", store.GetString("coin"));
        Assert.Equal("b", store.GetString("Coin"));
        Assert.False(store.HasKey("COIN"));
    }

    [Fact]
    public void DeletingOneKeyLeavesTheOthersAndDeletingAllLeavesNone()
    {
        var store = Open();
        store.SetString("A", "1");
        store.SetInt("B", 2);
        // Starts with the other deleted key's name, so a delete that matched by prefix would
        // remove it too.
        store.SetString("Amh", "x");

        store.DeleteKey("A");
        // Deleting an absent key must neither throw nor disturb the rest.
        store.DeleteKey("NeverThere");
        store = Reopen(store);
        Assert.False(store.HasKey("A"));
        Assert.True(store.HasKey("B"));
        Assert.True(store.HasKey("Amh"));

        store.DeleteAll();
        store = Reopen(store);
        Assert.False(store.HasKey("B"));
        Assert.False(store.HasKey("Amh"));
    }

    [Fact]
    public void AnEmptyTextIsStoredAsAValue()
    {
        var store = Open();
        store.SetString("Empty", string.Empty);

        store = Reopen(store);

        // HasKey tells a stored empty text from a missing key, and the default must not take its
        // place.
        Assert.True(store.HasKey("Empty"));
        Assert.Equal(string.Empty, store.GetString("Empty", "default"));
    }

    [Fact]
    public void ABatchSavesItsChangesWhenItCloses()
    {
        var store = Open();
        using (store.BeginBatch())
        {
            store.SetString("Name", "Zed");
            // Batches nest. Closing the inner one must not end the outer one's work: Keys is set
            // after that point and still has to be saved.
            using (store.BeginBatch())
            {
                store.SetInt("Coins", 3);
            }

            store.SetInt("Keys", 1);
        }

        store = Reopen(store);

        Assert.Equal("Zed", store.GetString("Name"));
        Assert.Equal(3, store.GetInt("Coins"));
        Assert.Equal(1, store.GetInt("Keys"));
    }

    /// <summary>
    /// Must give a store without the keys that the tests expect to be missing, such as COIN.
    /// </summary>
    protected abstract IPreferenceStore Open();

    /// <summary>The store as the next run of the game would find it.</summary>
    protected abstract IPreferenceStore Reopen(IPreferenceStore store);
}

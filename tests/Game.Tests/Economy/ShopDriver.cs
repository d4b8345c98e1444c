using Zelvorine.Game.Economy;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Tests.Economy;

/// <summary>The game headless with its shop opened from the menu's SHOP tile.</summary>
internal sealed class ShopDriver : IDisposable
{
    public ShopDriver(IPreferenceStore? store = null, Action? beforeLoad = null)
    {
        Main = new MainGameDriver(store, beforeLoad);
        Main.TapOn("ButtonShop");
        Main.Game.Frames(2);
        Page = Modules.GetChildGameObject(Modules.containShopItem, "MainCamera")!.GetComponent<PageShopItems>()!;
    }

    public MainGameDriver Main { get; }

    public PageShopItems Page { get; }

    public void Dispose() => Main.Dispose();

    /// <summary>A finger on the buy button of the named row of the open tab.</summary>
    public void Buy(string row, string button = "ButBuy")
    {
        var found = Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.containShopItem, row), button)
            ?? throw new InvalidOperationException($"No button {button} on the row {row}.");
        Main.TapOn(found);
    }

    public void ShowUpgrades() => Main.TapOn("TabUpgrades");

    /// <summary>The line under the row's title (its stock, or a refusal).</summary>
    public string Line(string row) => Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.containShopItem, row), "TextNote")!.GetComponent<Label>()!.Text;

    public string Price(string row) => Modules.GetChildGameObject(Modules.GetChildGameObject(Modules.containShopItem, row), "TextCost")!.GetComponent<Label>()!.Text;

    public string Saved(string key) => SaveLoadData.LoadData(key, true);

    /// <summary>Entries written into the saved game before it is loaded, as an earlier session left them.</summary>
    public static Action SavedBefore(params (string Key, string Text)[] entries) => () =>
    {
        SaveLoadData.SetKeyFromDevice(Modules.device.UniqueIdentifier);
        foreach (var (key, text) in entries)
        {
            SaveLoadData.SaveData(key, text, true);
        }
    };
}

/*
 * Walks through the choice of a language by taps: the gear, the language row of the settings, then
 * a row of the list. The waits between the taps let a dialog open first, since the next control
 * lies on it. The choice must then have reached Modules, the saved game, the menu behind and the
 * settings, which stay open under the closed list.
 */
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>Choosing the language from the menu: the gear, the settings' language row, then a row of the list.</summary>
public sealed class MenuLanguageTests
{
    [Fact]
    public void TheSettingsOpenTheLanguageListAndARowSwitchesTheMenuAndTheSettingsAndSavesTheCode()
    {
        using var main = new MainGameDriver();
        // Starting from index 0 makes the later switch to 7 a real change, whatever language the
        // start-up picked.
        Modules.indexLanguage = 0;
        main.Page.ChangeAllLanguage();

        main.TapOn("ButtonSetting");
        main.Game.Seconds(0.5f);
        var settings = main.Page.mesSetting!.GetComponent<MessageSetting>()!;
        Assert.True(settings.IsShown, "the gear did not open the settings");
        main.TapOn("ButtonLanguage");
        main.Game.Seconds(0.5f);
        var list = Modules.mesListLanguage!.GetComponent<MessageListLanguage>()!;
        Assert.True(list.IsShown, "the language row did not open the language list");
        Assert.Equal(11, list.RowCount);
        Assert.False(main.Page.CheckNoMessageShow());

        // The row is found by its indexLang and not by its place in the list. If no row had 7,
        // this would stay null and the tap below would throw.
        ButtonLanguage? japanese = null;
        foreach (var row in list.contentList!.Children)
        {
            var button = row.GameObject.GetComponent<ButtonLanguage>();
            if (button is { indexLang: 7 })
            {
                japanese = button;
            }
        }

        main.TapOn(japanese!.GameObject);
        main.Game.Seconds(1f);

        Assert.Equal(7, Modules.indexLanguage);
        Assert.Equal("JP", main.Store.GetString("SaveSetLanguage"));
        Assert.Equal(AllLanguages.menuTapToPlay[7], main.Page.textTapToPlay!.Text);
        Assert.False(list.IsShown, "the list stayed open after the choice");
        Assert.True(settings.IsShown, "the settings closed with the list");
        Assert.Equal("JP", settings.valueLanguage!.Text);
        Assert.Equal(AllLanguages.menuSetting[7], settings.textTitle!.Text);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }
}

using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>Choosing the language from the menu while the game has no settings dialog of its own.</summary>
public sealed class MenuLanguageTests
{
    [Fact]
    public void TheGearOpensTheLanguageListAndARowSwitchesTheMenuAndSavesTheCode()
    {
        using var main = new MainGameDriver();
        Modules.indexLanguage = 0;
        main.Page.ChangeAllLanguage();

        main.TapOn("ButtonSetting");
        main.Game.Seconds(0.5f);
        var list = Modules.mesListLanguage!.GetComponent<MessageListLanguage>()!;
        Assert.True(list.IsShown, "the gear did not open the language list");
        Assert.Equal(11, list.RowCount);
        Assert.False(main.Page.CheckNoMessageShow());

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
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }
}

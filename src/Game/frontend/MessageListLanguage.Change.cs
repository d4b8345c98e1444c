using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>Switching the game to another language: saved at once, the open screens refreshed, the list closed.</summary>
public sealed partial class MessageListLanguage
{
    /// <summary>Makes <paramref name="indexLang"/> the game's language; an index outside the table or not supported changes nothing.</summary>
    public void ChangeLanguage(int indexLang)
    {
        if (indexLang < 0 || indexLang >= AllLanguages.listSupport.Count || !AllLanguages.listSupport[indexLang])
        {
            World.Log.Warn($"The language list was asked for language {indexLang}, which is not in the table; the language stays.");
            CloseListLanguage();
            return;
        }

        Modules.indexLanguage = indexLang;
        Modules.SaveSettingValue();
        RefreshScreens();
        CloseListLanguage();
    }

    /// <summary>The screens that stay open across a change speak the new language at once; the others pick it up when they next open.</summary>
    private void RefreshScreens()
    {
        if (settingBox != null && !settingBox.IsDestroyed)
        {
            settingBox.SendMessage("StartShowMessage");
        }

        var pause = pauseBox;
        if (pause == null && Modules.mesPauseGame != null && !Modules.mesPauseGame.IsDestroyed)
        {
            pause = Modules.mesPauseGame.GetComponent<MessagePauseGame>();
        }

        if (pause != null && !pause.IsDestroyed)
        {
            pause.UpdateLanguages();
        }

        var page = pageMainGame ?? FindMainPage();
        if (page != null && !page.IsDestroyed)
        {
            page.SendMessage("ChangeAllLanguage");
        }
    }

    private GameObject? FindMainPage()
    {
        foreach (var root in World.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<PageMainGame>(true);
            if (found != null)
            {
                return found.GameObject;
            }
        }

        return null;
    }
}

using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The language list: one row per language that may be chosen, each with its flag and its name in
/// its own script and font. Choosing a row switches the game to that language (see the Change
/// part); the close button and the back key close the list.
/// </summary>
public sealed partial class MessageListLanguage : Dialog
{
    /// <summary>The name of the row template under <see cref="contentList"/>.</summary>
    public const string TemplateName = "Item";

    /// <summary>The settings dialog; refreshed after a change through its "StartShowMessage".</summary>
    public GameObject? settingBox;

    /// <summary>The pause dialog; refreshed after a change. The registered one is used when unset.</summary>
    public MessagePauseGame? pauseBox;

    /// <summary>The main page's object; refreshed after a change through its "ChangeAllLanguage". Found in the scene when unset.</summary>
    public GameObject? pageMainGame;

    /// <summary>The scrolling list's content; its child "Item" is the row template.</summary>
    public Transform? contentList;

    public Label? textTitle;

    private readonly List<GameObject> stale = new();

    /// <summary>Fills the title and the rows: the template for the first language, a copy of it for each further one.</summary>
    public void StartShowMessage()
    {
        if (textTitle != null && !textTitle.IsDestroyed)
        {
            textTitle.Font = AllLanguages.CurrentFontA;
            textTitle.Text = AllLanguages.Current(AllLanguages.menuLanguage);
        }

        var template = Template();
        if (contentList == null || template == null)
        {
            World.Log.Warn("The language list has no row template named \"Item\"; it shows no languages.");
            return;
        }

        // Rows of an earlier showing go; the template stays and is reused for the first language.
        stale.Clear();
        foreach (var child in contentList.Children)
        {
            if (child.GameObject != template)
            {
                stale.Add(child.GameObject);
            }
        }

        foreach (var row in stale)
        {
            World.DestroyImmediate(row);
        }

        var first = true;
        for (var i = 0; i < AllLanguages.listLanguage.Count; i++)
        {
            if (i >= AllLanguages.listSupport.Count || !AllLanguages.listSupport[i])
            {
                continue;
            }

            var row = first ? template : World.Instantiate(template, contentList);
            first = false;
            FillRow(row, i);
        }
    }

    /// <summary>Closes the list with its closing motion and the button sound.</summary>
    public void CloseListLanguage()
    {
        Close();
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    /// <summary>The number of rows the list shows now.</summary>
    public int RowCount
    {
        get
        {
            var count = 0;
            if (contentList != null)
            {
                foreach (var child in contentList.Children)
                {
                    count += child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed ? 1 : 0;
                }
            }

            return count;
        }
    }

    protected override void Prepare() => StartShowMessage();

    private GameObject? Template()
    {
        if (contentList == null || contentList.GameObject.IsDestroyed)
        {
            return null;
        }

        foreach (var child in contentList.Children)
        {
            if (child.GameObject.Name == TemplateName)
            {
                return child.GameObject;
            }
        }

        return null;
    }

    private void FillRow(GameObject row, int index)
    {
        row.SetActive(true);
        var avatar = row.Transform.Find("Avatar")?.GameObject.GetComponent<RawImage>();
        if (avatar != null && index < AllLanguages.listIconLang.Count)
        {
            avatar.Texture = AllLanguages.listIconLang[index];
        }

        var name = row.Transform.Find("Name")?.GameObject.GetComponent<Label>();
        if (name != null)
        {
            // Each name in its own script and its own language's font, whatever the current language.
            name.Font = index < AllLanguages.listFontLangA.Count ? AllLanguages.listFontLangA[index] : LanguageFonts.A(index);
            name.Text = AllLanguages.listLanguage[index];
        }

        var button = row.GetComponent<ButtonLanguage>();
        if (button != null)
        {
            button.indexLang = index;
            button.listLanguageBox = this;
        }
    }
}

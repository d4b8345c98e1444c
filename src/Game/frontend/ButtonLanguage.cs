using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>One row of the language list: a click asks the list to switch to the row's language.</summary>
public sealed class ButtonLanguage : Component
{
    /// <summary>The language of the row, as an index of the text lists.</summary>
    public int indexLang;

    /// <summary>The list the row belongs to.</summary>
    public MessageListLanguage? listLanguageBox;

    public void ClickButton()
    {
        if (listLanguageBox != null && !listLanguageBox.IsDestroyed)
        {
            listLanguageBox.ChangeLanguage(indexLang);
        }
    }

    protected override void Awake() => BindButton();

    protected override void Start() => BindButton();

    /// <summary>
    /// Binds the row's button to this row. A row copied from the template carries the template's
    /// handler along with its button, so the copy drops it and binds its own.
    /// </summary>
    private void BindButton()
    {
        var button = GetComponent<Button>();
        if (button == null)
        {
            return;
        }

        button.OnClick.RemoveAll(static action => action.Target is ButtonLanguage);
        button.OnClick.Add(ClickButton);
    }
}

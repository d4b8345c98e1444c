using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>Fills the dialogs' labels in the player's language and its first font.</summary>
internal static class MessageTexts
{
    /// <summary>The current language's first font: the one the resource list registered, else the built-in one.</summary>
    public static FontAsset FirstFont()
    {
        var index = Modules.indexLanguage;
        var registered = AllLanguages.listFontLangA;
        return index >= 0 && index < registered.Count ? registered[index] : LanguageFonts.A(index);
    }

    /// <summary>The current language's second font, for the longer notes.</summary>
    public static FontAsset SecondFont()
    {
        var index = Modules.indexLanguage;
        var registered = AllLanguages.listFontLangB;
        return index >= 0 && index < registered.Count ? registered[index] : LanguageFonts.B(index);
    }

    /// <summary>The current language's entry of <paramref name="texts"/> in the second font.</summary>
    public static void ShowNote(Label? label, string text)
    {
        if (label == null || label.IsDestroyed)
        {
            return;
        }

        label.Text = text;
        label.Font = SecondFont();
    }

    /// <summary>The current language's entry of <paramref name="texts"/> in the first font.</summary>
    public static void Show(Label? label, IReadOnlyList<string> texts) => Show(label, AllLanguages.Current(texts));

    public static void Show(Label? label, string text)
    {
        if (label == null || label.IsDestroyed)
        {
            return;
        }

        label.Text = text;
        label.Font = FirstFont();
    }
}

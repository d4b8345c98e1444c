using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.UI.Text;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>The flags and the two fonts of each language, handed over by the resource list at start-up.</summary>
public static partial class AllLanguages
{
    /// <summary>
    /// Fills the flags and the font lists: with the pictures and fonts given (the scene's own), or with
    /// the flags drawn in code and the shipped fonts of each language. A list given with fewer than
    /// eleven entries is completed from the built-in ones, so every language has its flag and fonts.
    /// </summary>
    public static void RegisterResources(
        IReadOnlyList<Texture2D>? flags = null,
        IReadOnlyList<FontAsset>? fontsA = null,
        IReadOnlyList<FontAsset>? fontsB = null)
    {
        Fill(listIconLang, flags, FlagPictures.All);
        Fill(listFontLangA, fontsA, LanguageFonts.FontsA);
        Fill(listFontLangB, fontsB, LanguageFonts.FontsB);
    }

    /// <summary>The current language's first font (titles, buttons), registered or built in.</summary>
    public static FontAsset CurrentFontA => FontOf(listFontLangA, LanguageFonts.FontsA);

    /// <summary>The current language's second font (longer texts), registered or built in.</summary>
    public static FontAsset CurrentFontB => FontOf(listFontLangB, LanguageFonts.FontsB);

    /// <summary>Gives a label the current language's entry of <paramref name="texts"/> in font A (or B for longer texts).</summary>
    public static void Show(Label? label, IReadOnlyList<string> texts, bool longText = false)
    {
        if (label == null || label.IsDestroyed)
        {
            return;
        }

        label.Text = Current(texts);
        label.Font = longText ? CurrentFontB : CurrentFontA;
    }

    private static FontAsset FontOf(List<FontAsset> registered, IReadOnlyList<FontAsset> builtIn)
    {
        var index = Modules.indexLanguage is >= 0 and < 11 ? Modules.indexLanguage : 0;
        return index < registered.Count ? registered[index] : builtIn[index];
    }

    private static void Fill<T>(List<T> target, IReadOnlyList<T>? given, IReadOnlyList<T> builtIn)
    {
        target.Clear();
        for (var i = 0; i < builtIn.Count; i++)
        {
            target.Add(given != null && i < given.Count && given[i] != null ? given[i] : builtIn[i]);
        }
    }
}

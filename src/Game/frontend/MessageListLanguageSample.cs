using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The settings-like card of the language scenes: labels bound to text keys, filled in the current
/// language and filled again when the language list reports a change ("ChangeAllLanguage").
/// </summary>
public sealed class MessageListLanguageSample : Component
{
    private readonly List<(Label Label, IReadOnlyList<string> Texts, bool LongText)> bound = new();

    /// <summary>Shows <paramref name="texts"/> on <paramref name="label"/> now and after every change of language.</summary>
    public void Bind(Label label, IReadOnlyList<string> texts, bool longText = false)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(texts);
        bound.Add((label, texts, longText));
        AllLanguages.Show(label, texts, longText);
    }

    public void ChangeAllLanguage()
    {
        foreach (var (label, texts, longText) in bound)
        {
            AllLanguages.Show(label, texts, longText);
        }
    }
}

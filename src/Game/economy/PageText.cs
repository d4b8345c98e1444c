using Zelvorine.Game.Frontend;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Economy;

/// <summary>
/// A label of an economy page that speaks the player's language: its text from the table (titles in the
/// language's first font, notes in its second), optionally followed by a blank and a second text.
/// </summary>
public sealed class PageText : Component
{
    public IReadOnlyList<string>? texts;

    /// <summary>Shown after a blank (the upgrade notes name their power-up).</summary>
    public IReadOnlyList<string>? after;

    /// <summary>A longer note, in the second font.</summary>
    public bool note;

    public void Apply()
    {
        var label = GetComponent<Label>();
        if (label == null || texts == null)
        {
            return;
        }

        var text = AllLanguages.Current(texts);
        if (after != null)
        {
            text += " " + AllLanguages.Current(after);
        }

        if (note)
        {
            MessageTexts.ShowNote(label, text);
        }
        else
        {
            MessageTexts.Show(label, text);
        }
    }

    /// <summary>Every such label under <paramref name="root"/>, shown or not, in the current language.</summary>
    public static void ApplyAll(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var found = new List<PageText>();
        root.GetComponentsInChildren(found, includeInactive: true);
        foreach (var text in found)
        {
            text.Apply();
        }
    }
}

using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Widens a label's background with its text: 100 units plus 7 a character, the label keeping its
/// margin inside. Texts differ a lot in length between languages, so a button caption or a name tag
/// fits its words in every one. With <see cref="widthMax"/> set, the background stops growing there
/// and a longer text shrinks its letters to fit instead.
/// </summary>
public sealed class AutoScaleUILabel : Component
{
    public float widthStart = 100f;
    public float widthPerUnit = 7f;

    /// <summary>The rectangle behind the label.</summary>
    public UIRect? background;

    /// <summary>The label; the one on this object when unset.</summary>
    public Label? myText;

    /// <summary>The background's width less the label's, kept as the label's margin.</summary>
    public float deltaWidth;

    /// <summary>The widest the background may grow (0: no limit); past it the text is shrunk to fit.</summary>
    public float widthMax;

    private UIRect? labelRect;
    private string? measuredText;
    private int characters;
    private int fontSize;

    protected override void Start()
    {
        myText ??= GetComponent<Label>();
        if (myText == null || background == null)
        {
            World.Log.Warn($"AutoScaleUILabel on '{GameObject.Name}' has no label or no background; it leaves the sizes alone.");
            return;
        }

        labelRect = myText.GetComponent<UIRect>();
        fontSize = myText.FontSize;
        deltaWidth = background.Width - (labelRect?.Width ?? 0f);
        Resize();
    }

    protected override void Update() => Resize();

    /// <summary>Sets the background's and the label's widths from the label's current text.</summary>
    public void Resize()
    {
        if (myText == null || background == null || labelRect == null || myText.IsDestroyed || background.IsDestroyed)
        {
            return;
        }

        if (!ReferenceEquals(measuredText, myText.Text))
        {
            measuredText = myText.Text;
            characters = CountCharacters(measuredText);
        }

        var width = widthStart + characters * widthPerUnit;
        var capped = widthMax > 0f && width > widthMax;
        if (capped)
        {
            width = widthMax;
        }

        if (background.Width != width)
        {
            background.Width = width;
        }

        if (labelRect.Width != width - deltaWidth)
        {
            labelRect.Width = width - deltaWidth;
        }

        // Only a capped text shrinks; one that fits keeps the label's own size.
        if (myText.BestFit != capped)
        {
            myText.BestFit = capped;
            myText.MaxSize = fontSize;
            myText.MinSize = Math.Max(1, fontSize / 3);
        }
    }

    /// <summary>The characters of a text as a reader counts them (a letter outside the basic plane is one).</summary>
    private static int CountCharacters(string text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
        {
            count++;
        }

        return count;
    }
}

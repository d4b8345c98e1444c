using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The run's score as a row of digit labels, at least seven ("0000513"). Each label takes one of ten
/// ready-made one-character texts, so the counter follows the score every frame without making new text.
/// Extra digits on the left appear only for scores of eight digits and more.
/// </summary>
public sealed class ScoreCounter : Component
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The digit labels from the left; the first ones beyond seven are hidden until needed.</summary>
    public List<Label> digitLabels = new();

    private readonly char[] buffer = new char[ScoreDisplay.MaximumLength];
    private int shown = int.MinValue;

    /// <summary>The whole score now shown.</summary>
    public int Shown => shown;

    /// <summary>The counter's text as it reads now (for tests and the log; allocates).</summary>
    public string Text
    {
        get
        {
            var text = string.Empty;
            foreach (var label in digitLabels)
            {
                if (label.GameObject.ActiveSelf)
                {
                    text += label.Text;
                }
            }

            return text;
        }
    }

    public void Show(int score)
    {
        if (score == shown)
        {
            return;
        }

        shown = score;
        var length = ScoreDisplay.Write(Math.Max(score, 0), buffer);
        var count = digitLabels.Count;
        var start = count - length;
        for (var i = 0; i < count; i++)
        {
            var label = digitLabels[i];
            var index = i - start;
            var visible = index >= 0;
            if (label.GameObject.ActiveSelf != visible)
            {
                label.GameObject.SetActive(visible);
            }

            if (visible)
            {
                label.Text = Digits[buffer[index] - '0'];
            }
        }
    }
}

using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// Makes a number label count up from 0 to a new value over a few physics steps, while the text swells
/// yellow and shrinks back. The count stops on the value itself: it never shows more than it ends on.
/// </summary>
public sealed class EffectUpScore : Component
{
    /// <summary>Physics steps over which the number counts up.</summary>
    public int timeEffect = 10;

    /// <summary>Steps in the current half of the pulse, and the length of each half.</summary>
    public int runTime;
    public int timeHalfEffect = 5;

    /// <summary>Colour and added font size at the top of the pulse.</summary>
    public Color colorEffect = Color.Yellow;
    public int addSizeFont = 5;

    public Label? myText;

    /// <summary>An effect is running.</summary>
    public bool mesEffect;

    /// <summary>The text's own colour and size, taken when the component starts.</summary>
    public Color oldColor = Color.White;
    public float oldSize = 20f;

    public float stepScore;
    public Color stepColor = Color.White;
    public float stepSize;

    /// <summary>The first, growing half of the pulse.</summary>
    public bool runUp = true;

    public float scoreNew;
    public float scoreRun;

    private bool started;

    protected override void Start() => TakeOwnLook();

    /// <summary>Starts counting up to <paramref name="value"/>.</summary>
    public void StartEffect(float value)
    {
        TakeOwnLook();
        if (mesEffect && myText != null)
        {
            // A new count during one under way starts from the text's own look, not from the pulse.
            myText.Color = oldColor;
            myText.FontSize = MathUtil.RoundToInt(oldSize);
        }

        scoreNew = value;
        stepScore = timeEffect > 0 ? value / timeEffect : value;
        var half = Math.Max(timeHalfEffect, 1);
        stepColor = new Color((colorEffect.R - oldColor.R) / half, (colorEffect.G - oldColor.G) / half, (colorEffect.B - oldColor.B) / half, (colorEffect.A - oldColor.A) / half);
        stepSize = addSizeFont / (float)half;
        scoreRun = 0f;
        runTime = 0;
        mesEffect = true;
        runUp = true;
    }

    protected override void FixedUpdate()
    {
        if (!mesEffect)
        {
            return;
        }

        // Up to the value and no further, even while the pulse runs on for two more steps.
        scoreRun += stepScore;
        if ((stepScore >= 0f && scoreRun > scoreNew) || (stepScore < 0f && scoreRun < scoreNew))
        {
            scoreRun = scoreNew;
        }

        Show(scoreRun);
        if (runTime < timeHalfEffect)
        {
            runTime += 1;
            var sign = runUp ? 1f : -1f;
            if (myText != null)
            {
                var c = myText.Color;
                myText.Color = new Color(c.R + (sign * stepColor.R), c.G + (sign * stepColor.G), c.B + (sign * stepColor.B), c.A + (sign * stepColor.A));
                myText.FontSize = MathUtil.RoundToInt(myText.FontSize + (sign * stepSize));
            }

            return;
        }

        if (runUp)
        {
            runUp = false;
            runTime = 0;
            return;
        }

        mesEffect = false;
        Show(scoreNew);
        if (myText != null)
        {
            myText.Color = oldColor;
            myText.FontSize = MathUtil.RoundToInt(oldSize);
        }
    }

    private void Show(float value)
    {
        if (myText != null)
        {
            myText.Text = MathUtil.RoundToInt(value).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void TakeOwnLook()
    {
        if (started)
        {
            return;
        }

        started = true;
        timeHalfEffect = timeEffect / 2;
        myText ??= GetComponent<Label>();
        if (myText != null)
        {
            oldColor = myText.Color;
            oldSize = myText.FontSize;
        }
    }
}

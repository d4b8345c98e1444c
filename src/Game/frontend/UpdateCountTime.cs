using System.Globalization;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The counting effect of the resume countdown. Its animation runs in real time, because time stands still
/// while it counts, and calls <see cref="UpdateValueCount"/> once per step; at 0 time runs again.
/// </summary>
public sealed class UpdateCountTime : Component
{
    /// <summary>The countdown object, hidden when the count ends.</summary>
    public GameObject? parentMe;

    public int timeBegin = 3;
    public Label? myText;

    protected override void Start() => ShowValue();

    /// <summary>One count step: the number falls by one; at 0 the run goes on and the effect is gone.</summary>
    public void UpdateValueCount()
    {
        if (IsDestroyed || !Enabled)
        {
            return;
        }

        timeBegin -= 1;
        ShowValue();
        if (timeBegin > 0)
        {
            return;
        }

        Time.TimeScale = 1f;
        if (parentMe != null && !parentMe.IsDestroyed)
        {
            parentMe.SetActive(false);
        }

        // Stopped at once, so no later step of its animation can count again.
        Enabled = false;
        World.Destroy(GameObject);
    }

    private void ShowValue()
    {
        if (myText != null && !myText.IsDestroyed)
        {
            myText.Text = timeBegin.ToString(CultureInfo.InvariantCulture);
        }
    }
}

using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// A button's enabled and disabled looks: a disabled button takes no taps and its background, caption and
/// icon take the disabled colours. The icon follows the caption's colour, never the background's.
/// </summary>
public sealed class ButtonStatus : Component
{
    public Picture? myBackground;
    public Label? myText;
    public Picture? myIcon;
    public Color enableColorBackground = MessageWidgets.Blue;
    public Color disableColorBackground = Color.FromBytes(92, 98, 112);
    public Color enableColorText = Color.White;
    public Color disableColorText = Color.FromBytes(170, 174, 184);

    public void Enable() => Apply(true);

    public void Disable() => Apply(false);

    /// <summary>Gives <paramref name="button"/> its enabled or disabled look; without looks of its own it only stops taking taps.</summary>
    public static void SetEnabled(GameObject? button, bool enabled)
    {
        if (button == null || button.IsDestroyed)
        {
            return;
        }

        var looks = button.GetComponent<ButtonStatus>();
        if (looks != null)
        {
            looks.Apply(enabled);
            return;
        }

        var control = button.GetComponent<Button>();
        if (control != null)
        {
            control.Interactable = enabled;
        }
    }

    private void Apply(bool enabled)
    {
        var control = GetComponent<Button>();
        if (control != null)
        {
            control.Interactable = enabled;
            // These colours are the look; the button's own tint would grey them a second time.
            control.UseColorTint = false;
        }

        if (myBackground != null)
        {
            myBackground.Color = enabled ? enableColorBackground : disableColorBackground;
        }

        var text = enabled ? enableColorText : disableColorText;
        if (myText != null)
        {
            myText.Color = text;
        }

        if (myIcon != null)
        {
            myIcon.Color = text;
        }
    }
}

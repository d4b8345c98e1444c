using Zelvorine.Engine;
using Zelvorine.Engine.UI;
using Zelvorine.Game.State;
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Dialogs;
using Zelvorine.Engine.UI.Widgets;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The rows a computer adds, shown only where the device has the thing: fullscreen on or off, the keys
/// of the moves (changed in the key list over the dialog) and the gamepad in use.
/// </summary>
public sealed partial class MessageSetting
{
    public GameObject? rowFullscreen;
    public GameObject? rowKeys;
    public GameObject? rowGamepad;
    public Label? textFullscreen;
    public Label? valueFullscreen;
    public Label? textKeys;
    public Label? valueKeys;
    public Label? textGamepad;
    public Label? valueGamepad;

    /// <summary>The key list opened by the keys row.</summary>
    public MessageKeyBindings? keyBindings;

    public void ButtonFullscreenClick()
    {
        var display = Modules.display;
        if (!display.CanChangeFullscreen)
        {
            return;
        }

        display.SetFullscreen(!display.IsFullscreen);
        MessageTexts.Show(valueFullscreen, OnOff(display.IsFullscreen));
        Modules.PlayAudioClipFree(Modules.audioButton, false);
    }

    public void ButtonKeysClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (keyBindings == null || keyBindings.IsDestroyed || Modules.keyBindings.Actions.Count == 0)
        {
            return;
        }

        keyBindings.GameObject.SetActive(true);
        keyBindings.Animator?.SetTrigger(UIAnimator.OpenTrigger);
        keyBindings.StartShowMessage();
    }

    /// <summary>The gamepad row follows a pad plugged in or out while the dialog is open.</summary>
    protected override void Update()
    {
        if (rowGamepad != null && rowGamepad.ActiveSelf)
        {
            ShowGamepad();
        }
    }

    private void ShowDesktopRows()
    {
        rowFullscreen?.SetActive(Modules.display.CanChangeFullscreen);
        MessageTexts.Show(textFullscreen, AllLanguages.setFullscreen);
        MessageTexts.Show(valueFullscreen, OnOff(Modules.display.IsFullscreen));

        rowKeys?.SetActive(Modules.keyBindings.Actions.Count > 0);
        MessageTexts.Show(textKeys, AllLanguages.setKeys);
        MessageTexts.Show(valueKeys, AllLanguages.setChange);

        rowGamepad?.SetActive(Modules.gamepad.IsSupported);
        MessageTexts.Show(textGamepad, AllLanguages.setGamepad);
        ShowGamepad();
    }

    private void ShowGamepad()
    {
        var name = Modules.gamepad.ConnectedName;
        var text = name switch
        {
            null => AllLanguages.Current(AllLanguages.setGamepadNone),
            "" => AllLanguages.Current(AllLanguages.setGamepadConnected),
            _ => name,
        };
        if (valueGamepad != null && valueGamepad.Text != text)
        {
            MessageTexts.Show(valueGamepad, text);
        }
    }
}

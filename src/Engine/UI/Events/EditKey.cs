namespace Zelvorine.Engine.UI.Events;

/// <summary>Editing keys a host passes to the focused text field.</summary>
public enum EditKey
{
    Backspace,
    Enter,
}

namespace Zelvorine.Engine.UI.Dialogs;

/// <summary>The states of a dialog's animator, named as their state-name queries answer.</summary>
public enum UIAnimatorState
{
    Hidden,
    Open,
    Shown,
    Close,
}

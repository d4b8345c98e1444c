namespace Zelvorine.Engine.UI.Dialogs;

public enum UIUpdateMode
{
    /// <summary>Follows the game's time: stops while the game is paused.</summary>
    Normal,

    /// <summary>Follows real time: runs while the game is paused (the resume countdown).</summary>
    UnscaledTime,
}

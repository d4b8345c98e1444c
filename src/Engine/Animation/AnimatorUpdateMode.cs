namespace Zelvorine.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: stands still while the game is paused.</summary>
    Normal,

    /// <summary>Real time: runs on while the time scale is 0 (pause dialogs, the resume countdown).</summary>
    UnscaledTime,
}

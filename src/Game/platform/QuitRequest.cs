namespace Zelvorine.Game.Platform;

/// <summary>
/// The game asks to be closed; the program's loop sees it after the frame and ends cleanly, as closing
/// the window does. Nothing is saved at exit: every change was saved when it was made.
/// </summary>
public sealed class QuitRequest
{
    public bool IsRequested { get; private set; }

    public void Quit() => IsRequested = true;
}

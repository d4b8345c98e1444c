using Zelvorine.Engine;
using Zelvorine.Engine.Scheduling;

namespace Zelvorine.Game.Platform;

/// <summary>A screen picture on its way: done once the PNG is there, or once the capture failed (no PNG).</summary>
public sealed class ScreenShot : CustomYieldInstruction
{
    private volatile byte[]? png;
    private volatile bool done;

    public bool IsDone => done;

    public byte[]? Png => png;

    public override bool KeepWaiting => !done;

    /// <summary>Hands over the picture (null when it could not be taken); callable from any thread.</summary>
    public void Complete(byte[]? picture)
    {
        png = picture;
        done = true;
    }
}

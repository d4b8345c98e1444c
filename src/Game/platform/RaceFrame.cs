using Zelvorine.Engine.Scheduling;

namespace Zelvorine.Game.Platform;

/// <summary>A race picture on its way: done once the JPEG is there, or once the capture failed (no JPEG).</summary>
public sealed class RaceFrame : CustomYieldInstruction
{
    private volatile byte[]? jpeg;
    private volatile bool done;

    public bool IsDone => done;

    public byte[]? Jpeg => jpeg;

    public override bool KeepWaiting => !done;

    /// <summary>Hands over the picture (null when it could not be taken); callable from any thread.</summary>
    public void Complete(byte[]? picture)
    {
        jpeg = picture;
        done = true;
    }
}

/*
 * Supplies the sequences that the coroutine tests start, and keeps what they leave behind: the
 * frame of a resume, a count of frames, or journal lines stamped with the frame number.
 */
using System.Collections;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Audio;

namespace Zelvorine.Engine.Tests.Scheduling;

internal sealed class Waiter : Component
{
    /// <summary>
    /// Stays 0 until WaitOnce or AwaitOther gets past its wait.
    /// </summary>
    public long ResumedAtFrame { get; private set; }

    public int Counted { get; private set; }

    public IEnumerator WaitOnce(object? wait)
    {
        yield return wait;
        ResumedAtFrame = World.Time.FrameCount;
    }

    public IEnumerator CountFrames()
    {
        while (true)
        {
            yield return null;
            // Counts after the yield, so starting the sequence adds nothing and each resumed frame
            // adds one.
            Counted++;
        }
    }

    public IEnumerator Outer()
    {
        Note("outer begins");
        // Yields the bare enumerator, which the scheduler runs in place; AwaitOther instead yields
        // the handle of a sequence started on its own.
        yield return Inner();
        Note("outer ends");
    }

    public IEnumerator AwaitOther(int frames)
    {
        yield return StartCoroutine(Frames(frames));
        ResumedAtFrame = World.Time.FrameCount;
    }

    public IEnumerator FailsAfterAFrame()
    {
        // The yield puts the exception into a later frame's update, outside the StartCoroutine
        // call.
        yield return null;
        throw new InvalidOperationException("broken on purpose");
    }

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return null;
        }
    }

    private IEnumerator Inner()
    {
        Note("inner begins");
        yield return null;
        yield return null;
        Note("inner ends");
    }

    private void Note(string what) => CallJournal.Write(this, what + " " + World.Time.FrameCount);
}

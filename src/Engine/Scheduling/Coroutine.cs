using System.Collections;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Scheduling;

/// <summary>A running timed sequence; yield it from another sequence to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner) => Owner = owner;

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal Stack<IEnumerator> Frames { get; } = new();

    internal CoroutineWaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal long YieldFrame { get; set; }

    internal CustomYieldInstruction? Custom { get; set; }

    internal Coroutine? Child { get; set; }
}

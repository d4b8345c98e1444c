using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Counts the triggers its object enters and leaves, keeping nothing else (so counting allocates nothing).</summary>
internal sealed class TriggerCounter : Component
{
    public int Entered { get; private set; }

    public int Left { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Entered++;

    protected internal override void OnTriggerExit(Collider other) => Left++;
}

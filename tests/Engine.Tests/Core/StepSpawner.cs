/*
 * Creates one object with a Recorder from inside its first fixed step; the flag keeps later steps
 * from spawning more.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class StepSpawner : Component
{
    private bool done;

    protected internal override void FixedUpdate()
    {
        if (!done)
        {
            done = true;
            World.CreateObject("Spawned").AddComponent<Recorder>();
        }
    }
}

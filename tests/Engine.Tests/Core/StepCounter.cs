/*
 * Counts the fixed steps and frames its object receives and keeps the Time.DeltaTime read in the
 * latest of each, so a test can compare the two.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class StepCounter : Component
{
    public int Steps { get; private set; }

    public int Frames { get; private set; }

    public float DeltaInStep { get; private set; }

    public float DeltaInUpdate { get; private set; }

    protected internal override void FixedUpdate()
    {
        Steps++;
        DeltaInStep = Time.DeltaTime;
    }

    protected internal override void Update()
    {
        Frames++;
        DeltaInUpdate = Time.DeltaTime;
    }
}

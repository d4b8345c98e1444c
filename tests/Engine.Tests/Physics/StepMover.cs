using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>Moves its object by a fixed offset before every physics step, as game code moves the track.</summary>
internal sealed class StepMover : Component
{
    public Vector3 PerStep { get; set; }

    protected internal override void FixedUpdate() => Transform.Position += PerStep;
}

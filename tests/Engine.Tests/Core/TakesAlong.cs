/*
 * Destroys the object held in other when this component itself is destroyed.
 */
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

internal sealed class TakesAlong : Component
{
    public GameObject? other;

    protected internal override void OnDestroy() => World.Destroy(other);
}

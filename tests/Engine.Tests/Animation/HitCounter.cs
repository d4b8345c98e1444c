using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Animation;

/// <summary>Counts the calls it receives without allocating, for the steady-state checks.</summary>
internal sealed class HitCounter : Component
{
    public int Hits { get; private set; }

    public void OnHit() => Hits++;
}

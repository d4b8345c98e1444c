using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Physics;

/// <summary>Which layers meet: every pair does unless told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly int[] ignored = new int[32];

    public void Set(int a, int b, bool ignore)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(a, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(b, 31);
        if (ignore)
        {
            ignored[a] |= 1 << b;
            ignored[b] |= 1 << a;
        }
        else
        {
            ignored[a] &= ~(1 << b);
            ignored[b] &= ~(1 << a);
        }
    }

    /// <summary>Layers outside 0..31 (a bad value in scene data) meet everything.</summary>
    public bool Collide(int a, int b) =>
        a is < 0 or > 31 || b is < 0 or > 31 || (ignored[a] & (1 << b)) == 0;
}

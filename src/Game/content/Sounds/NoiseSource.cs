using System.Runtime.CompilerServices;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Repeatable white noise and random picks (xorshift): each sound seeds its own, so every build of the
/// game makes the same samples.
/// </summary>
internal struct NoiseSource
{
    private uint state;

    public NoiseSource(uint seed)
    {
        state = seed == 0 ? 0x2545F491u : seed;
    }

    /// <summary>A value from −1 to 1.</summary>
    public float Next() => NextUnit() * 2f - 1f;

    /// <summary>A value from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue;
    }

    public float Range(float low, float high) => low + (high - low) * NextUnit();
}

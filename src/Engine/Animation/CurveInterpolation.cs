namespace Zelvorine.Engine.Animation;

/// <summary>How a curve moves from one key to the next.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight from key to key (spherical for rotations).</summary>
    Linear,

    /// <summary>Eases out of each key and into the next (a cubic with flat ends), for pops and settles.</summary>
    Smooth,
}

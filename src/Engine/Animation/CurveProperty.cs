using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>What an animation curve drives on the object it is bound to.</summary>
public enum CurveProperty
{
    LocalPosition,

    /// <summary>Rotation keys stored as quaternions and blended along the shortest arc.</summary>
    LocalRotation,

    /// <summary>Euler degrees blended number by number, for turns of more than half a circle between keys.</summary>
    LocalEulerAngles,

    LocalScale,

    /// <summary>A named number of the animated object itself (a dialog's "scale" or "alpha"), read back by name.</summary>
    Float,
}

/*
 * Keeps one bone property's running blend, which PoseMixer changes in place by reference.
 */
using System.Numerics;

namespace Zelvorine.Engine;

internal struct PoseSlot
{
    public Transform Target;
    public CurveProperty Property;
    public string FloatName;
    public Vector4 Value;
    /// <summary>
    /// Sum of shares blended since Begin; at 0 the next sample replaces Value.
    /// </summary>
    public float Weight;
    public float FloatValue;
    public bool HasFloat;
}

/*
 * Accumulates one bone property's weighted blend until PoseMixer writes it out.
 */
using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Animation;

internal struct PoseSlot
{
    public Transform Target;
    public CurveProperty Property;
    public string FloatName;
    public Vector4 Value;
    /// <summary>
    /// Sum of shares since Begin; at 0, Apply skips the slot.
    /// </summary>
    public float Weight;
    public float FloatValue;
    public bool HasFloat;
}

namespace Zelvorine.Engine.Rendering;

/// <summary>The shapes the renderer can draw, each one unit across, centred on its object.</summary>
public enum PrimitiveShape
{
    /// <summary>A unit cube, faces at ±0.5.</summary>
    Box,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>An upright cylinder of diameter 1 and height 1.</summary>
    Cylinder,

    /// <summary>An upright capsule of diameter 1 and height 2, as humanoid limbs use.</summary>
    Capsule,

    /// <summary>A flat square of side 1 lying in the XZ plane, facing up.</summary>
    Plane,

    /// <summary>A cone of base diameter 1 and height 1, point up.</summary>
    Cone,
}

using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Rendering;

/// <summary>Draws its object's transform as a primitive shape in a material.</summary>
public sealed class MeshRenderer : Component
{
    [field: SerializeField]
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;

    [field: SerializeField]
    public Material? Material { get; set; }

    /// <summary>Whether the fake shadows and the lighting treat it as solid.</summary>
    [field: SerializeField]
    public bool CastShadows { get; set; } = true;
}

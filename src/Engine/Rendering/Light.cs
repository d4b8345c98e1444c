using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Rendering;

/// <summary>A directional light shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    [field: SerializeField]
    public Color Color { get; set; } = Color.White;

    [field: SerializeField]
    public float Intensity { get; set; } = 1f;
}

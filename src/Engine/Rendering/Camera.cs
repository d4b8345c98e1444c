using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Rendering;

/// <summary>A perspective view from its object, looking along its forward (+Z) axis.</summary>
public sealed class Camera : Component
{
    [field: SerializeField]
    public float FieldOfView { get; set; } = 60f;

    [field: SerializeField]
    public float NearClip { get; set; } = 0.3f;

    [field: SerializeField]
    public float FarClip { get; set; } = 1000f;

    /// <summary>Layers this camera draws.</summary>
    [field: SerializeField]
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw in rising depth order; the lowest clears the screen to the sky.</summary>
    [field: SerializeField]
    public int Depth { get; set; }

    /// <summary>Where on the screen it draws, in 0-1 of the screen (x, y from the bottom left, width, height).</summary>
    [field: SerializeField]
    public System.Numerics.Vector4 Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The main camera of the scene: the one the window shows full screen.</summary>
    [field: SerializeField]
    public bool IsMain { get; set; } = true;
}

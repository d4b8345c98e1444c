using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Keeps a stage in view at any window shape: the camera looks at <see cref="target"/> along its own
/// direction and backs off until <see cref="halfWidth"/> either side of it fits across the screen, never
/// closer than <see cref="nearest"/>. A tall window sees the whole row smaller instead of cut at its ends.
/// </summary>
[ExecutionOrder(1000)]
public sealed class GalleryFraming : Component
{
    public Vector3 target;
    public float halfWidth = 6.4f;
    public float nearest = 10f;

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        var input = World.Input;
        if (camera == null || input.ScreenWidth <= 0 || input.ScreenHeight <= 0)
        {
            return;
        }

        Transform.Position = target - Transform.Forward * Distance(camera.FieldOfView, input.ScreenWidth / (float)input.ScreenHeight);
    }

    /// <summary>How far back the camera stands for a vertical field of view (degrees) and a width-to-height ratio.</summary>
    public float Distance(float fieldOfView, float aspect)
    {
        var across = MathF.Tan(fieldOfView * MathF.PI / 360f) * aspect;
        return across > 0f ? MathF.Max(nearest, halfWidth / across) : nearest;
    }
}

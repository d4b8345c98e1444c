using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Bending;

/// <summary>Turns the sky slowly about the vertical, except on the lowest effects level, where it stays put.</summary>
public sealed class RotateSkyBox : Component
{
    public const string RotationProperty = "_Rotation";

    public Material? myMatSky;

    /// <summary>Degrees per second.</summary>
    public float speed = 1f;

    protected override void Update()
    {
        if (Modules.reducedEffect >= 2)
        {
            return;
        }

        var degrees = (float)(Time.FrameTime * speed);
        myMatSky?.SetFloat(RotationProperty, degrees);
        var scene = GameObject.Scene;
        if (scene != null)
        {
            // The scene's sky dome is drawn from its render settings.
            scene.RenderSettings.SkyRotation = degrees;
        }
    }
}

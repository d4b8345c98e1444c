using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Frontend;

/// <summary>Turns the speed lines by the screen's shape: −135° on a portrait screen, −110° on a wide one.</summary>
public sealed class RotateParticleSpeed : Component
{
    /// <summary>Strength of the turn in degrees.</summary>
    public float numChange = 15f;

    /// <summary>The y angle for a screen of that size.</summary>
    public static float AngleFor(int width, int height, float numChange)
    {
        var q = height > 0 ? width / height : 0;
        var angle = -120f - numChange + numChange * q * 5f / 3f;
        return Math.Clamp(angle, -135f, -110f);
    }

    protected override void Update()
    {
        var input = World.Input;
        Transform.EulerAngles = new Vector3(0f, AngleFor(input.ScreenWidth, input.ScreenHeight, numChange), 0f);
    }
}

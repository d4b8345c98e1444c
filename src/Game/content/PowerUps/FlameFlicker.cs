/*
 * Stretches its object along local Y each frame by two mixed sine waves, around the scale found in
 * Awake.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>A thruster flame that flickers in length, so a flight trail looks alive.</summary>
public sealed class FlameFlicker : Component
{
    public float rate = 18f;
    public float amount = 0.25f;
    private Vector3 baseScale;
    private float phase;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        phase = Modules.lookRandom.Range(0f, 6.28f);
    }

    protected override void Update()
    {
        var t = (float)Time.FrameTime * rate + phase;
        // The weights 0.6 and 0.4 sum to 1, so k stays within 1 ± amount: 0.75 to 1.25 by default.
        var k = 1f + (amount * (0.6f * MathF.Sin(t) + 0.4f * MathF.Sin(t * 2.7f)));
        Transform.LocalScale = new Vector3(baseScale.X, baseScale.Y * k, baseScale.Z);
    }
}

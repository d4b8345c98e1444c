/*
 * Adds a sine offset to the local position read in Start, so the swing stays centred there and
 * position changes made elsewhere are overwritten on the next Update.
 */
using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Floats its object up and down around where it was placed.</summary>
internal sealed class DemoBob : Component
{
    public float Height = 0.18f;
    public float CyclesPerSecond = 0.6f;
    private Vector3 origin;

    protected override void Start() => origin = Transform.LocalPosition;

    protected override void Update()
    {
        var phase = (float)(Time.Time * CyclesPerSecond * 2.0 * Math.PI);
        Transform.LocalPosition = origin + new Vector3(0f, MathF.Sin(phase) * Height, 0f);
    }
}

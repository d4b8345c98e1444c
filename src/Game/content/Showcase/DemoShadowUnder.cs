using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Keeps a shadow disc on the road under its target, tighter the lower the target comes.</summary>
internal sealed class DemoShadowUnder : Component
{
    public Transform? Target;
    public float RoadHeight = 0.012f;
    public float RestSpread = 1.1f;
    public float RestHeight = 0.45f;

    protected override void LateUpdate()
    {
        if (Target == null || Target.GameObject.IsDestroyed)
        {
            return;
        }

        var p = Target.Position;
        var spread = RestSpread + MathF.Max(p.Y - RestHeight, 0f) * 0.18f;
        Transform.Position = new Vector3(p.X, RoadHeight, p.Z);
        Transform.LocalScale = new Vector3(spread, 0.01f, spread);
    }
}

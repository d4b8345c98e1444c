using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>Turns its object about the world's vertical axis.</summary>
internal sealed class DemoSpin : Component
{
    public float DegreesPerSecond = 90f;

    protected override void Update()
        => Transform.Rotation = Rotation.Euler(0f, DegreesPerSecond * Time.DeltaTime, 0f) * Transform.Rotation;
}

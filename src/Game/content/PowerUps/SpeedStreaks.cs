using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>
/// The speed effect of a flight: thin streaks in front of the camera rushing past toward it. Each streak
/// wraps back to the far end once it is behind the near end, so the same few objects run for ever.
/// </summary>
public sealed class SpeedStreaks : Component
{
    public float speed = 60f;
    public float near = 1.5f;
    public float far = 30f;

    protected override void Update()
    {
        var step = speed * Time.DeltaTime;
        var span = far - near;
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var p = child.LocalPosition;
            var z = p.Z - step;
            if (z < near)
            {
                z += span;
            }

            child.LocalPosition = new Vector3(p.X, p.Y, z);
        }
    }
}

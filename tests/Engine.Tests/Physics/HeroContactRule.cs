using System.Numerics;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Physics;

/// <summary>
/// The hero's reading of a contact (its geometric part): the last contact point in the local space
/// of the hero's collision box; below −0.4 is the floor unless the point lies more than 1.5 below the
/// struck object's top; beyond ±0.05 sideways is a side; anything else is head-on.
/// </summary>
internal static class HeroContactRule
{
    public static string Classify(Vector3 point, Transform heroBox, Transform struck)
    {
        var local = heroBox.InverseTransformPoint(point);
        if (local.Y < -0.4f)
        {
            var top = struck.Position.Y + (0.5f * struck.LocalScale.Y);
            return point.Y < top - 1.5f ? "front" : "bottom";
        }

        if (local.X < -0.05f)
        {
            return "left";
        }

        return local.X > 0.05f ? "right" : "front";
    }
}

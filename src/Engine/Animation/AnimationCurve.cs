using System.Numerics;
using Zelvorine.Engine.Input;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// Keys over time for one property of one object under the animated root, addressed by a path of
/// child names ("hips/spine/chest"; "" is the animated object itself). Created through <see cref="AnimationClip"/>.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = new();
    private readonly AnimationClip owner;

    internal AnimationCurve(AnimationClip owner, string path, CurveProperty property, string floatName)
    {
        this.owner = owner;
        Path = path;
        Property = property;
        FloatName = floatName;
    }

    public string Path { get; }

    public CurveProperty Property { get; }

    /// <summary>The number's name for <see cref="CurveProperty.Float"/> curves; empty otherwise.</summary>
    public string FloatName { get; }

    public CurveInterpolation Interpolation { get; set; }

    /// <summary>The keys, sorted by time.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>The value at <paramref name="time"/>; before the first key and after the last the end keys hold.</summary>
    public Vector4 Sample(float time)
    {
        var count = keys.Count;
        if (count == 0)
        {
            return Property == CurveProperty.LocalRotation ? new Vector4(0f, 0f, 0f, 1f) : Vector4.Zero;
        }

        if (count == 1 || time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[count - 1].Time)
        {
            return keys[count - 1].Value;
        }

        // The last key at or before the time; the guards above keep it inside the list.
        int lo = 0, hi = count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var a = keys[lo];
        var b = keys[hi];
        var span = b.Time - a.Time;
        var t = span > 0f ? (time - a.Time) / span : 1f;
        if (Interpolation == CurveInterpolation.Smooth)
        {
            t = t * t * (3f - 2f * t);
        }

        if (Property == CurveProperty.LocalRotation)
        {
            var q = Quaternion.Slerp(ToQuaternion(a.Value), ToQuaternion(b.Value), t);
            return new Vector4(q.X, q.Y, q.Z, q.W);
        }

        return Vector4.Lerp(a.Value, b.Value, t);
    }

    internal static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Adds a key, keeping the keys sorted; a key at the time of an existing one replaces it.</summary>
    internal void AddKey(float time, Vector4 value)
    {
        if (!float.IsFinite(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Key times of '{Path}' must be finite and not negative.");
        }

        var index = keys.Count;
        while (index > 0 && keys[index - 1].Time > time)
        {
            index--;
        }

        if (index > 0 && keys[index - 1].Time == time)
        {
            keys[index - 1] = new Keyframe(time, value);
        }
        else
        {
            keys.Insert(index, new Keyframe(time, value));
        }

        owner.OnKeysChanged();
    }
}

using System.Numerics;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// A named motion: curves of bone positions, rotations and scales and of named numbers, plus calls at set
/// times. Clips are assets: every player that holds one shares it, so they are built once and not changed
/// while playing. Built in code, e.g.
/// <code>
/// var jump = new AnimationClip("Jump")
///     .AddRotationKeys("hips/spine", (0f, new Vector3(5, 0, 0)), (0.3f, new Vector3(-5, 0, 0)))
///     .AddPositionKeys("hips", (0f, Vector3.Zero), (0.15f, new Vector3(0, 0.4f, 0)), (0.3f, Vector3.Zero))
///     .AddEvent(0.3f, "OnLand");
/// </code>
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationCurve> curves = new();
    private readonly List<AnimationEvent> events = new();
    private float? explicitLength;
    private float keyedLength;

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>The wrap a player's state starts with; each state may change its own.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Seconds from start to end: the latest key or event unless set explicitly.</summary>
    public float Length
    {
        get => explicitLength ?? keyedLength;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"The length of clip '{Name}' must be finite and not negative.");
            }

            explicitLength = value;
        }
    }

    public IReadOnlyList<AnimationCurve> Curves => curves;

    /// <summary>The timed calls, sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Bumped when a curve is added, so players know to bind the new one.</summary>
    internal int CurveRevision { get; private set; }

    public AnimationClip AddPositionKeys(string path, params (float Time, Vector3 Value)[] keys)
        => AddVectorKeys(path, CurveProperty.LocalPosition, keys);

    /// <summary>Rotation keys given as Euler degrees (Z, then X, then Y), blended along the shortest arc.</summary>
    public AnimationClip AddRotationKeys(string path, params (float Time, Vector3 EulerDegrees)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var curve = GetOrAddCurve(path, CurveProperty.LocalRotation);
        foreach (var (time, euler) in keys)
        {
            var q = Rotation.Euler(euler);
            curve.AddKey(time, new Vector4(q.X, q.Y, q.Z, q.W));
        }

        return this;
    }

    public AnimationClip AddRotationKeys(string path, params (float Time, Quaternion Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var curve = GetOrAddCurve(path, CurveProperty.LocalRotation);
        foreach (var (time, value) in keys)
        {
            var q = Quaternion.Normalize(value);
            curve.AddKey(time, new Vector4(q.X, q.Y, q.Z, q.W));
        }

        return this;
    }

    /// <summary>Euler keys blended degree by degree, so (0, 0, 0) to (0, 360, 0) is a full turn.</summary>
    public AnimationClip AddEulerKeys(string path, params (float Time, Vector3 EulerDegrees)[] keys)
        => AddVectorKeys(path, CurveProperty.LocalEulerAngles, keys);

    public AnimationClip AddScaleKeys(string path, params (float Time, Vector3 Value)[] keys)
        => AddVectorKeys(path, CurveProperty.LocalScale, keys);

    /// <summary>Keys of a named number of the animated object itself (see <see cref="AnimatedFloats"/>).</summary>
    public AnimationClip AddFloatKeys(string name, params (float Time, float Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var curve = GetOrAddCurve(string.Empty, CurveProperty.Float, name);
        foreach (var (time, value) in keys)
        {
            curve.AddKey(time, new Vector4(value, 0f, 0f, 0f));
        }

        return this;
    }

    /// <summary>Sends <paramref name="functionName"/> to the animated object's components when the time passes.</summary>
    public AnimationClip AddEvent(float time, string functionName, string? parameter = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        if (!float.IsFinite(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event times of clip '{Name}' must be finite and not negative.");
        }

        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }

        events.Insert(index, new AnimationEvent(time, functionName, parameter));
        keyedLength = MathF.Max(keyedLength, time);
        return this;
    }

    /// <summary>Makes every curve of the clip ease between its keys.</summary>
    public AnimationClip Smooth()
    {
        foreach (var curve in curves)
        {
            curve.Interpolation = CurveInterpolation.Smooth;
        }

        return this;
    }

    /// <summary>The curve for that path and property, created empty if there is none yet.</summary>
    public AnimationCurve GetOrAddCurve(string path, CurveProperty property, string? floatName = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = property == CurveProperty.Float ? floatName ?? string.Empty : string.Empty;
        if (property == CurveProperty.Float && name.Length == 0)
        {
            throw new ArgumentException($"A number curve of clip '{Name}' needs a name.", nameof(floatName));
        }

        var found = FindCurve(path, property, name);
        if (found != null)
        {
            return found;
        }

        var curve = new AnimationCurve(this, path.Trim('/'), property, name);
        curves.Add(curve);
        CurveRevision++;
        return curve;
    }

    public AnimationCurve? FindCurve(string path, CurveProperty property, string? floatName = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        path = path.Trim('/');
        var name = floatName ?? string.Empty;
        foreach (var curve in curves)
        {
            if (curve.Property == property && curve.Path == path && curve.FloatName == name)
            {
                return curve;
            }
        }

        return null;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {WrapMode})";

    internal void OnKeysChanged()
    {
        var end = 0f;
        foreach (var curve in curves)
        {
            end = MathF.Max(end, curve.EndTime);
        }

        keyedLength = events.Count == 0 ? end : MathF.Max(end, events[^1].Time);
    }

    private AnimationClip AddVectorKeys(string path, CurveProperty property, (float Time, Vector3 Value)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var curve = GetOrAddCurve(path, property);
        foreach (var (time, value) in keys)
        {
            curve.AddKey(time, new Vector4(value, 0f));
        }

        return this;
    }
}

using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Mathematics;

namespace Zelvorine.Engine.Animation;

/// <summary>
/// Blends the poses of the clips playing on one object and writes them to its bones. Each distinct
/// (bone, property) that any clip animates is a slot; bones are found by path once, when a clip is first
/// bound, and kept. A frame clears the weights, adds each playing clip with its weight and applies the
/// slots that received any; nothing is allocated once every clip is bound.
/// </summary>
internal sealed class PoseMixer
{
    private readonly Transform root;
    private readonly ILog log;
    private readonly Dictionary<PoseSlotKey, int> slotIndex = new();
    private readonly HashSet<string> reportedPaths = new(StringComparer.Ordinal);
    private PoseSlot[] slots = new PoseSlot[8];
    private int slotCount;

    public PoseMixer(Transform root, ILog log)
    {
        this.root = root;
        this.log = log;
    }

    /// <summary>Whether every bone the clip animates is under the root, so binding it warns of nothing.</summary>
    public bool CanBindAll(AnimationClip clip)
    {
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var path = curves[i].Path;
            if (path.Length != 0 && root.Find(path) == null)
            {
                return false;
            }
        }

        return true;
    }

    public ClipBinding Bind(AnimationClip clip)
    {
        var curves = clip.Curves;
        var result = new int[curves.Count];
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var target = curve.Path.Length == 0 ? root : root.Find(curve.Path);
            if (target == null)
            {
                if (reportedPaths.Add(curve.Path))
                {
                    log.Warn($"Clip '{clip.Name}' animates '{curve.Path}', which is not under '{root.GameObject.Name}'; that curve is skipped.");
                }

                result[i] = -1;
                continue;
            }

            var key = new PoseSlotKey(target, curve.Property, curve.FloatName);
            if (!slotIndex.TryGetValue(key, out var index))
            {
                index = AddSlot(target, curve.Property, curve.FloatName);
                slotIndex[key] = index;
            }

            result[i] = index;
        }

        return new ClipBinding(clip, result);
    }

    /// <summary>Starts a new blend: no slot has received a value yet.</summary>
    public void Begin()
    {
        for (var i = 0; i < slotCount; i++)
        {
            slots[i].Weight = 0f;
        }
    }

    /// <summary>Adds a clip sampled at <paramref name="clipTime"/> with a share of <paramref name="weight"/>.</summary>
    public void Accumulate(ClipBinding binding, float clipTime, float weight)
    {
        if (!(weight > 0f))
        {
            return;
        }

        var curves = binding.Clip.Curves;
        var map = binding.Slots;
        var count = Math.Min(curves.Count, map.Length);
        for (var i = 0; i < count; i++)
        {
            var index = map[i];
            if (index < 0)
            {
                continue;
            }

            ref var slot = ref slots[index];
            var value = curves[i].Sample(clipTime);
            var total = slot.Weight + weight;
            if (slot.Weight == 0f)
            {
                slot.Value = value;
            }
            else if (slot.Property == CurveProperty.LocalRotation)
            {
                // Folding one rotation at a time into the running blend keeps it on the shortest arc.
                var q = Quaternion.Slerp(AnimationCurve.ToQuaternion(slot.Value), AnimationCurve.ToQuaternion(value), weight / total);
                slot.Value = new Vector4(q.X, q.Y, q.Z, q.W);
            }
            else
            {
                slot.Value = Vector4.Lerp(slot.Value, value, weight / total);
            }

            slot.Weight = total;
        }
    }

    /// <summary>Writes every slot that received a value to its bone.</summary>
    public void Apply()
    {
        for (var i = 0; i < slotCount; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Weight == 0f || slot.Target.GameObject.IsDestroyed)
            {
                continue;
            }

            var v = slot.Value;
            switch (slot.Property)
            {
                case CurveProperty.LocalPosition:
                    slot.Target.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                    break;
                case CurveProperty.LocalRotation:
                    slot.Target.LocalRotation = AnimationCurve.ToQuaternion(v);
                    break;
                case CurveProperty.LocalEulerAngles:
                    slot.Target.LocalRotation = Rotation.Euler(v.X, v.Y, v.Z);
                    break;
                case CurveProperty.LocalScale:
                    slot.Target.LocalScale = new Vector3(v.X, v.Y, v.Z);
                    break;
                case CurveProperty.Float:
                    slot.FloatValue = v.X;
                    slot.HasFloat = true;
                    break;
            }
        }
    }

    /// <summary>The last applied value of a named number of the animated object.</summary>
    public bool TryGetFloat(string name, out float value)
    {
        for (var i = 0; i < slotCount; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Property == CurveProperty.Float && slot.HasFloat && slot.Target == root && string.Equals(slot.FloatName, name, StringComparison.Ordinal))
            {
                value = slot.FloatValue;
                return true;
            }
        }

        value = 0f;
        return false;
    }

    private int AddSlot(Transform target, CurveProperty property, string floatName)
    {
        if (slotCount == slots.Length)
        {
            Array.Resize(ref slots, slots.Length * 2);
        }

        slots[slotCount] = new PoseSlot { Target = target, Property = property, FloatName = floatName };
        return slotCount++;
    }
}

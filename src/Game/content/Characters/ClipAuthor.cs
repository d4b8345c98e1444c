using System.Numerics;
using Zelvorine.Engine.Animation;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// Turns a pose that changes with time into a keyframed clip on the figure's bones. Clips are written in
/// real seconds at the speed the hero will play them, so a run cycle meant to last 0.62 s on screen and
/// played at 1.75 gets a clip of 1.085 s. Every clip keys every bone, so whatever clip plays next finds
/// no bone left in the previous clip's pose.
/// </summary>
internal static class ClipAuthor
{
    /// <summary>Keys per second of screen time: fine enough that a somersault keeps turning the right way.</summary>
    private const float KeysPerSecond = 30f;

    private const int MinimumIntervals = 8;

    /// <param name="poseAt">The pose at a phase from 0 (start) to 1 (end).</param>
    public static AnimationClip Build(string name, float screenSeconds, float playSpeed, bool loop, Func<float, Pose> poseAt)
    {
        var length = screenSeconds * playSpeed;
        var intervals = Math.Max(MinimumIntervals, (int)MathF.Ceiling(screenSeconds * KeysPerSecond));
        var count = intervals + 1;
        var bones = HeroBones.Count;
        var rotations = new (float, Vector3)[bones][];
        for (var b = 0; b < bones; b++)
        {
            rotations[b] = new (float, Vector3)[count];
        }

        var rootKeys = new (float, Vector3)[count];
        var hipsKeys = new (float, Vector3)[count];
        for (var i = 0; i < count; i++)
        {
            var phase = i / (float)intervals;
            var time = phase * length;
            var pose = poseAt(phase);
            for (var b = 0; b < bones; b++)
            {
                rotations[b][i] = (time, pose[(HeroBone)b]);
            }

            rootKeys[i] = (time, HeroBones.RestPosition(HeroBone.Root) + pose.RootOffset);
            hipsKeys[i] = (time, HeroBones.RestPosition(HeroBone.Hips) + pose.HipsOffset);
        }

        var clip = new AnimationClip(name, loop ? WrapMode.Loop : WrapMode.Once);
        for (var b = 0; b < bones; b++)
        {
            clip.AddRotationKeys(HeroBones.PathOf((HeroBone)b), rotations[b]);
        }

        clip.AddPositionKeys(HeroBones.PathOf(HeroBone.Root), rootKeys);
        clip.AddPositionKeys(HeroBones.PathOf(HeroBone.Hips), hipsKeys);
        clip.Length = length;
        return clip;
    }
}

namespace Zelvorine.Engine.Animation;

/// <summary>A clip's curves matched to the mixer's slots of one animated object (−1: the bone is missing).</summary>
internal sealed class ClipBinding
{
    public ClipBinding(AnimationClip clip, int[] slots)
    {
        Clip = clip;
        Slots = slots;
        CurveRevision = clip.CurveRevision;
    }

    public AnimationClip Clip { get; }

    public int[] Slots { get; }

    public int CurveRevision { get; }
}

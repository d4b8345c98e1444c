using Zelvorine.Engine.Audio;

namespace Zelvorine.Desktop.Audio;

/// <summary>One sounding clip in the mixer: where it is, how fast it goes and how loud it is now and is heading to.</summary>
internal struct MixerVoice
{
    /// <summary>0 marks a free slot.</summary>
    public long Id;

    public AudioClip? Clip;

    /// <summary>Frames into the clip, with the fraction between two frames.</summary>
    public double Position;

    /// <summary>Clip frames per output frame: the sample-rate ratio times the pitch.</summary>
    public double Step;

    public float Pitch;

    public float Volume;

    /// <summary>The gain applied now; it slides toward the target so volume changes, pauses and stops never click.</summary>
    public float Gain;

    public bool Loop;

    public bool Paused;

    /// <summary>Fading out, then freed.</summary>
    public bool Stopping;

    public readonly bool IsFree => Id == 0;
}

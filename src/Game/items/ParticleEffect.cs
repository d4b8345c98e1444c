using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items;

/// <summary>A pooled pick-up effect: its sound, then every spark burst below it at once.</summary>
public sealed class ParticleEffect : Component
{
    public AudioClip? sound;

    private readonly List<ParticleBurst> bursts = new();

    /// <summary>Some burst below is still flying.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!GameObject.ActiveInHierarchy)
            {
                return false;
            }

            bursts.Clear();
            GameObject.GetComponentsInChildren(bursts);
            foreach (var burst in bursts)
            {
                if (burst.IsPlaying)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Seconds the longest burst below lasts; 0 without any.</summary>
    public float Duration
    {
        get
        {
            bursts.Clear();
            GameObject.GetComponentsInChildren(bursts, includeInactive: true);
            var longest = 0f;
            foreach (var burst in bursts)
            {
                longest = MathF.Max(longest, burst.duration);
            }

            return longest;
        }
    }

    /// <summary>Plays the sound (a coin's with the streak's rising pitch when <paramref name="typeCoin"/>), then the sparks.</summary>
    public void Play(bool typeCoin)
    {
        GameObject.SetActive(true);
        Modules.PlayAudioClipFree(sound, typeCoin);
        bursts.Clear();
        GameObject.GetComponentsInChildren(bursts);
        foreach (var burst in bursts)
        {
            burst.Play();
        }
    }
}
